namespace Vardelune.Game;

/// <summary>Owns every sprite-animation effect, addressed by an int handle plus the scene kind it was made for.</summary>
/// <remarks>Records are pooled and handles stay valid across a scene's clear, so callers keep plain ints.</remarks>
public sealed partial class EffectManager : SingletonComponent<EffectManager>
{
    public const int SCENE_KIND_ALL = 0;
    public const int SCENE_KIND_MAP = 1;
    public const int SCENE_KIND_BATTLE = 2;
    public const int SCENE_KIND_MENU = 3;
    public const int SCENE_KIND_TITLE = 4;
    public const int SCENE_KIND_TALK_CHARA_LEFT = 10;
    public const int SCENE_KIND_TALK_CHARA_RIGHT = 11;
    public const int SCENE_KIND_EVENT_MAP = 20;
    public const int SCENE_KIND_EVENT_MAP_NON_DESTROY = 21;
    public const int SCENE_KIND_ENCOUNT = 30;
    public const int SCENE_KIND_REWARD = 31;
    public const int SCENE_KIND_DEBUG = 99;

    public const string RES_PATH = "Effects_";
    public const string RES_CHARA_PATH = "Effects_Chara_";
    public const string RES_ENEMY_PATH = "Effects_Enemy_";

    public const int TRAKING_KIND_CAMERA = 0;

    public const int USER_DATA_KIND_DAMAGE = 0;
    public const int USER_DATA_KIND_SE = 1;
    public const int USER_DATA_KIND_SHAKE = 2;
    public const int USER_DATA_KIND_ZOOM_ON = 3;
    public const int USER_DATA_KIND_ZOOM_OFF = 4;
    public const int USER_DATA_KIND_EFFECT = 5;

    /// <summary>Loads an effect template by asset key and calls back with it, or with null when it cannot be had.</summary>
    public delegate void TemplateLoader(string _key, Action<GameObject?> _done);

    /// <summary>Makes the draw-layer entry of an effect's object; the field's draw layers provide it.</summary>
    [ThreadStatic]
    public static Func<GameObject, IEffectLayerEntry?>? LayerEntryFactory;

    public EffectManagerObject? SelfData;
    public readonly List<EffectViewCtrl> ViewList = new();
    public readonly List<int> IndexList = new();
    public readonly List<int> RemoveIndexList = new();

    /// <summary>Where templates come from; the world's asset store unless a test gives its own.</summary>
    public TemplateLoader? Loader;

    public int TrakingSceneKind { get; set; }

    protected override void OnCreate()
    {
        if (!CheckInstance())
            return;
        if (!SelfData.IsAlive())
        {
            var data = Util.GetSettingsData<EffectManagerObject>();
            SelfData = data.IsAlive() ? data : new EffectManagerObject();
        }
    }

    protected override void OnStart()
    {
        TrakingSceneKind = SCENE_KIND_MAP;
        Loader ??= LoadFromAssets;
    }

    /// <summary>Loads an effect template by key through this manager's loader, for callers that build effects themselves.</summary>
    public void LoadTemplate(string _key, Action<GameObject?> _done) => (Loader ?? LoadFromAssets)(_key, _done);

    void LoadFromAssets(string _key, Action<GameObject?> _done)
    {
        var store = World.GetSystem<AssetStore>();
        if (store is null)
            _done(null);
        else
            store.LoadKeyed<GameObject>(_key, load => _done(load.Result));
    }

    public static string GetLoadPath(string _name) => RES_PATH + _name;

    public static string GetLoadPath_AtChara(string _name) => RES_CHARA_PATH + _name;

    public static string GetLoadPath_AtEnemy(string _name) => RES_ENEMY_PATH + _name;

    /// <summary>The record a handle names; null for a free or unknown handle.</summary>
    public EffectViewCtrl? GetViewList(int _index) => RecordIndex(_index) is int i and >= 0 ? ViewList[i] : null;

    /// <summary>The record index behind a handle, or -1.</summary>
    int RecordIndex(int _index)
    {
        if (_index < 0 || _index >= IndexList.Count)
            return -1;
        int i = IndexList[_index];
        return i >= 0 && i < ViewList.Count ? i : -1;
    }

    /// <summary>The record behind a handle when it matches the scene filter and, unless only its state is read, still has its player.</summary>
    EffectViewCtrl? Matching(int _index, int _scene, bool _needPlayer = true)
    {
        var view = GetViewList(_index);
        return view is not null && view.IsCheckSceneKind(_scene) && (view.HasPlayer || !_needPlayer) ? view : null;
    }

    /// <summary>Every record that matches the scene filter, in list order.</summary>
    IEnumerable<EffectViewCtrl> AllMatching(int _scene)
    {
        for (int i = 0; i < ViewList.Count; i++)
            if (ViewList[i].IsCheckSceneKind(_scene) && ViewList[i].HasPlayer)
                yield return ViewList[i];
    }

    public static void Log(object _message) => Engine.Log.Info($"EffectManager: {_message}");
}

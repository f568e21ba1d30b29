namespace Vardelune.Game;

/// <summary>The field's people and event triggers as templates: a picture or an effect holder, a controller and a balloon.</summary>
public static class NpcLayout
{
    public const string SINGLE_PATH = "Field/Npc/Single";
    public const string MULTI_PATH = "Field/Npc/Multi";
    public const string EFFECT_PATH = "Field/Npc/Effect";
    public const string EVENT_PATH = "Field/Event";
    const string BALLOON = "Balloon";

    /// <summary>The NPC sheets of "CharaAnim": eight facing rows of 24-pixel cells, four frames a set.</summary>
    const int SHEET_FRAMES = 4;

    public static void Register(AssetStore _assets)
    {
        _assets.RegisterTemplate(SINGLE_PATH, shelf => Animated(shelf, "NpcSingle"));
        _assets.RegisterTemplate(MULTI_PATH, shelf => Animated(shelf, "NpcMulti"));
        _assets.RegisterTemplate(EFFECT_PATH, Effect);
        _assets.RegisterTemplate(EVENT_PATH, Event);
        _assets.RegisterLoader(LoadSheet);
    }

    public static GameObject Animated(Transform _shelf, string _name)
    {
        var go = new GameObject(_shelf.GameObject.World, _name, _shelf);
        go.AddComponent<DirectionalAnimation>();
        go.AddComponent<NPCController>();
        Balloon(go.Transform);
        return go;
    }

    public static GameObject Effect(Transform _shelf)
    {
        var go = new GameObject(_shelf.GameObject.World, "NpcEffect", _shelf);
        go.AddComponent<NPCController>();
        Balloon(go.Transform);
        return go;
    }

    public static GameObject Event(Transform _shelf)
    {
        var go = new GameObject(_shelf.GameObject.World, "Event", _shelf);
        go.AddComponent<EventController>();
        Balloon(go.Transform);
        return go;
    }

    static void Balloon(Transform _parent)
    {
        var go = new GameObject(_parent.GameObject.World, BALLOON, _parent);
        go.AddComponent<SpriteRenderer>();
        go.AddComponent<EmotionController>();
    }

    /// <summary>A walking sheet of the character folder as an animation set named by its file; other folders are not sheets.</summary>
    static DirectionalAnimationSet? LoadSheet(AssetStore _store, string _path)
    {
        if (!_path.StartsWith(CacheManager.CHARA_ANIM_PATH + "/", StringComparison.Ordinal))
            return null;
        var sheet = _store.Load<Texture>(_path);
        if (!sheet.IsAlive())
            return null;
        int size = CharacterManager.MAP_CHIP_SIZE;
        if (sheet.Width < size * SHEET_FRAMES || sheet.Height < size * Facing.Count)
        {
            Log.Warning($"{_path} is too small for a walking sheet of {Facing.Count} rows of {SHEET_FRAMES} frames");
            return null;
        }
        sheet.Filter = TextureFilter.Point;
        return DirectionalAnimationSet.FromSheet(Path.GetFileName(_path), sheet, size, size, SHEET_FRAMES);
    }
}

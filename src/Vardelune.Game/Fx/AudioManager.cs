namespace Vardelune.Game;

/// <summary>The game's sound: one looping music channel and a pool of sound-effect channels, fed by two clip caches.</summary>
public sealed partial class AudioManager : SingletonComponent<AudioManager>, ISoundEffectStop
{
    /// <summary>Starts loading the clip with an asset key and calls back with it, or with null when it cannot be had.</summary>
    public delegate void ClipLoader(string _key, Action<AudioClip?> _done);

    public const string AUDIO_OBJECT_TAG = "AudioObject";

    /// <summary>Clip names that ring on when every sound effect stops at a scene switch or map load.</summary>
    public static readonly string[] SE_CANCEL_ENTRY = ["se00", "se01", "se72_コミカル3", "se97_セーブ確定"];

    /// <summary>One sound-effect channel and the own name of the clip last started on it.</summary>
    public sealed class cSeSource(AudioSource _source)
    {
        public readonly AudioSource m_source = _source;
        public string m_name = "";
    }

    public AudioManagerObject? SelfData;

    /// <summary>Where clips come from; the world's asset store unless a test gives its own.</summary>
    public ClipLoader? Loader;

    AudioSource? m_bgm_source;
    public readonly List<cSeSource> m_se_source_list = new();
    AudioCache? m_bgm_dic;
    AudioCache? m_se_dic;

    AudioManagerObject Data
    {
        get
        {
            if (!SelfData.IsAlive())
                SelfData = new AudioManagerObject();
            return SelfData;
        }
    }

    /// <summary>The object tagged "AudioObject" that the channels belong to; null when the root carries none.</summary>
    public GameObject? m_audio_object;

    protected override void OnStart()
    {
        m_audio_object = GetAudioObject();
        if (!m_audio_object.IsAlive())
            Log("no object tagged AudioObject; the channels are made on the world's sound service alone");
        var audio = World.GetSystem<AudioService>() ?? World.AddSystem(new AudioService(World.GetSystem<AssetStore>()?.Audio, 0));
        Loader ??= LoadFromAssets;
        m_bgm_source = audio.CreateSource();
        m_bgm_source.Loop = true;
        for (int i = 0; i < Data.m_se_channelCount; i++)
            m_se_source_list.Add(new cSeSource(audio.CreateSource()));
        UpdateVolume();
        BGM_SetMute(Data.m_bgm_mute);
        SE_SetMute(Data.m_se_mute);
        m_se_update = true;
        m_se_mute_parent = false;
        ConnectTables();
    }

    protected override void Step()
    {
        BGM_Update(World.Clocks.DeltaTime);
        SE_Update();
    }

    void LoadFromAssets(string _key, Action<AudioClip?> _done)
    {
        var store = World.GetSystem<AssetStore>();
        if (store is null)
            _done(null);
        else
            store.LoadKeyed<AudioClip>(_key, load => _done(load.Result));
    }

    /// <summary>The music channel; null before the manager has started.</summary>
    public AudioSource? BgmSource => m_bgm_source;

    // Made on first use, so a sound asked for in the step the manager is created waits in the cache instead of failing.
    AudioCache BgmCache => m_bgm_dic ??= new AudioCache(() => Data.m_bgm_loadMaxCount, LoadClip);

    AudioCache SeCache => m_se_dic ??= new AudioCache(() => Data.m_se_loadMaxCount, LoadClip);

    void LoadClip(string _key, Action<AudioClip?> _done) => (Loader ?? LoadFromAssets)(_key, _done);

    public GameObject? GetAudioObject() => GameWorld.Current?.FindWithTag(AUDIO_OBJECT_TAG);

    public void UpdateVolume()
    {
        BGM_UpdateVolume();
        SE_UpdateVolume();
    }

    public static void Log(object _message) => Engine.Log.Info($"AudioManager: {_message}");
}

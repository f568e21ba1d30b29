namespace Vardelune.Game;

/// <summary>Tuning asset of the master tables; it has no fields.</summary>
public sealed class LoadDataManagerObject : SettingsAsset;

/// <summary>The 23 read-only master tables, loaded from the data event file and read by row and named column.</summary>
public sealed partial class LoadDataManager : SingletonComponent<LoadDataManager>
{
    /// <summary>The event file that carries every table.</summary>
    public const string DATA_FILE_NAME = "ev_data";

    public const int LOAD_DATA_LENGTH = 23;

    public LoadDataManagerObject? SelfData;

    protected override void OnCreate()
    {
        if (!CheckInstance())
            return;
        SelfData = Util.GetSettingsData<LoadDataManagerObject>();
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            Music = audio;
    }
}

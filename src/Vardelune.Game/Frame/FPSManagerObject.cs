namespace Vardelune.Game;

/// <summary>Frame pacing and game speed applied when the frame counter starts.</summary>
public sealed class FPSManagerObject : SettingsAsset
{
    public eFpsSyncType SyncTypeAndroid = eFpsSyncType.Sync;
    public eFpsSyncType SyncTypeiOS = eFpsSyncType.Sync;
    public eFpsSyncType SyncTypeStandalone = eFpsSyncType.Sync;

    /// <summary>Frame-rate cap, applied only without vertical sync.</summary>
    public int TargetFrameRate = 60;

    /// <summary>The game's time scale; play time counts real seconds whatever it is.</summary>
    public float GameSpeed = 1f;
}

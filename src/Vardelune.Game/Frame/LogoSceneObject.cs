namespace Vardelune.Game;

/// <summary>Which logos the logo scene shows and how long each wait and fade lasts.</summary>
public sealed class LogoSceneObject : SettingsAsset
{
    /// <summary>Image templates, shown in order.</summary>
    public GameObject[] Logos = [];
    public float InitWaitTime = 0.5f;
    public float LogoViewTime = 1f;

    /// <summary>A logo's opacity over its view time, read at 0 (start) to 1 (end).</summary>
    public AnimationCurve LogoAlphaMotion = new();
    public float BackEndTime = 0.15f;
    public float IntervalTime = 0.25f;
}

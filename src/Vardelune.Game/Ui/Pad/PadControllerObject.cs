namespace Vardelune.Game;

/// <summary>Tuning of the on-screen pad; lengths in millimetres so that it has one physical size on every screen.</summary>
public sealed class PadControllerObject : SettingsAsset
{
    public bool UseFadeIn = true;
    public bool UseFadeOut = true;
    public float FadeInTime = 1;
    public float FadeOutTime = 1;
    public float InitAlpha = 0;
    public float MaxAlpha = 1;
    public float MinAlpha = 0;
    public bool IsNonHide = false;
    public float TargetSize = 20;
    public float ShowLimitRate = 1.5f;
    public float FixedEdgeTargetDistanceW = 5;
    public float FixedEdgeTargetDistanceH = 2.5f;
    public float FixedAnchorX = 0;
    public float FixedAnchorY = 0;
    public float LeverProcMinDistance = 0.1f;
    public float LeverProcMaxDistance = 10;
    public float DashDistanceRate = 0.5f;
}

/// <summary>The system settings the pad reads and writes: input kind, pad kind, opacity and size.</summary>
public interface IPadSettings
{
    /// <summary>Input kind 0 is the pad, 1 touch.</summary>
    bool Sys_CheckInputKind(int _kind);

    /// <summary>Pad kind 0 is fixed, 1 floating.</summary>
    bool Sys_CheckPadKind(int _kind);

    void Sys_SetPadKind(int _kind);

    /// <summary>Opacity in percent.</summary>
    int Sys_GetPadAlpha();

    /// <summary>0 small, 1 normal, 2 big, 3 extra.</summary>
    int Sys_GetPadSize();
}

namespace Vardelune.Game;

/// <summary>What the field camera follows and how: on or off, the target, the smoothing time, and whether it keeps inside the map.</summary>
public sealed class CameraTracking
{
    public bool IsMove = true;
    public Transform? TargetObject;
    public float LateSpeed = 0.1f;
    public bool IsKeepInside = true;
}

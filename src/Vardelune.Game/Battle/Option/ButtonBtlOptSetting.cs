using System.Numerics;

namespace Vardelune.Game;

/// <summary>The timings of the battle's option fan: gather, grow and spread when opening, the reverse when closing.</summary>
public sealed class ButtonBtlOptSetting
{
    public Vector2 MinScale = new(0.7f, 0.7f);
    public float CenterInTime = 0.05f;
    public float ScaleBigTime = 0.05f;
    public float EdgeInTime = 0.05f;
    public float CenterOutTime = 0.05f;
    public float ScaleMinTime = 0.05f;
    public float EdgeOutTime = 0.05f;
    public float ObstacleGuideInTime = 0.1f;
    public float ObstacleGuideOutTime = 0.1f;
}

using System.Numerics;

namespace Vardelune.Engine;

/// <summary>Sizes a root canvas so that a layout made for the reference resolution fits the screen.</summary>
public class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(Screen.DefaultWidth, Screen.DefaultHeight);

    /// <summary>0 keeps the reference width, 1 the reference height, between blends them.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>Screen pixels per canvas unit for a screen of this size.</summary>
    public virtual float ComputeScale(Vector2 screenSize)
    {
        float w = MathF.Log2(screenSize.X / ReferenceResolution.X);
        float h = MathF.Log2(screenSize.Y / ReferenceResolution.Y);
        float t = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
        return MathF.Pow(2f, w + (h - w) * t);
    }

    protected internal override void OnCreate()
    {
        if (GetComponent<Canvas>() is { } canvas && canvas.IsRoot)
            CanvasSystem.Of(World).FitRoot(canvas);
    }
}

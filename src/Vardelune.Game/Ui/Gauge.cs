using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>Shows a share from 0 to 1 by the width of its fill, so the fill's rounded ends keep their shape.</summary>
public sealed class Gauge : Component
{
    float _value = 1f;

    /// <summary>The fill, stretched over the track from its left edge.</summary>
    public RectTransform? Fill { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            if (!Fill.IsAlive())
                return;
            Fill.AnchorMin = Vector2.Zero;
            Fill.AnchorMax = new Vector2(_value, 1f);
            Fill.SizeDelta = Vector2.Zero;
            Fill.AnchoredPosition = Vector2.Zero;
            Fill.GameObject.SetActive(_value > 0f);
        }
    }
}

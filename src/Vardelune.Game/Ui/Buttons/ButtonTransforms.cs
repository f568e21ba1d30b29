using System.Numerics;

namespace Vardelune.Game;

/// <summary>The two-dimensional scale and size changes the button motions make, keeping z as it is.</summary>
internal static class ButtonTransforms
{
    public static Vector2 XY(this Vector3 _v) => new(_v.X, _v.Y);

    public static Vector2 ScaleXY(this Transform _self) => _self.LocalScale.XY();

    public static void SetScaleXY(this Transform _self, Vector2 _scale) => _self.LocalScale = new Vector3(_scale, _self.LocalScale.Z);

    /// <summary>Sets the rect's width and height, keeping its anchors.</summary>
    public static void SetSize(this RectTransform _self, Vector2 _size)
    {
        _self.SetSizeWithCurrentAnchors(Axis.Horizontal, _size.X);
        _self.SetSizeWithCurrentAnchors(Axis.Vertical, _size.Y);
    }
}

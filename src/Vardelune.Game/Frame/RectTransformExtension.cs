using System.Numerics;

namespace Vardelune.Game;

/// <summary>Rect changes that keep the rect where it is on screen.</summary>
public static class RectTransformExtension
{
    /// <summary>Moves the pivot and shifts the anchored position by the same amount, so the rect stays in place.</summary>
    public static void SetPivotFixPosition(this RectTransform _self, Vector2 _pivot)
    {
        var delta = _self.Pivot - _pivot;
        if (delta.LengthSquared() < 1e-10f)
            return;
        var size = _self.SizeDelta;
        var scale = _self.LocalScale;
        _self.Pivot = _pivot;
        _self.AnchoredPosition -= new Vector2(delta.X * size.X * scale.X, delta.Y * size.Y * scale.Y);
    }

    public static void SetPivotFixPosition(this RectTransform _self, float _pivotX, float _pivotY) =>
        SetPivotFixPosition(_self, new Vector2(_pivotX, _pivotY));
}

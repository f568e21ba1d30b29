namespace Vardelune.Game;

/// <summary>Small setters and tests on engine types used all over the game.</summary>
public static partial class UtilExtension
{
    /// <summary>Sets the alpha of the material's main colour, keeping red, green and blue.</summary>
    public static void SetAlpha(this Material _mat, float _alpha) => _mat.Color = _mat.Color.WithAlpha(_alpha);

    public static void SetAnchoredPositionY(this RectTransform _self, float _y) => _self.AnchoredPosition = _self.AnchoredPosition with { Y = _y };

    /// <summary>Containment, not overlap: both corners of <paramref name="_other"/> lie in the half-open <paramref name="_self"/>, so a rect never holds itself.</summary>
    public static bool Overlaps_2(this Rect _self, Rect _other) => _self.Contains(_other.Min) && _self.Contains(_other.Max);
}

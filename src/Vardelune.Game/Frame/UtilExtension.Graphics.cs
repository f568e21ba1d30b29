namespace Vardelune.Game;

public static partial class UtilExtension
{
    /// <summary>Sets the renderer colour's alpha, keeping red, green and blue.</summary>
    public static void SetAlpha(this SpriteRenderer _self, float _alpha) => _self.Color = _self.Color.WithAlpha(_alpha);

    /// <summary>Sets the alpha of an image, raw image or text, keeping red, green and blue.</summary>
    public static void SetAlpha(this Graphic _self, float _alpha) => _self.Color = _self.Color.WithAlpha(_alpha);

    /// <summary>Sets red, green and blue, keeping the alpha.</summary>
    public static void SetColor(this Graphic _self, float _r, float _g, float _b) => _self.Color = _self.Color with { R = _r, G = _g, B = _b };

    /// <summary>Sets the whole colour, alpha included.</summary>
    public static void SetColor(this Graphic _self, Color _color) => _self.Color = _color;

    /// <summary>The curve at <paramref name="_rate"/> × <paramref name="_total_scale"/>, less 1 once when that passes 1: a single wrap.</summary>
    public static float EvaluateRepeatCorrect(this AnimationCurve _self, float _rate, float _total_scale)
    {
        float r = _rate * _total_scale;
        return _self.Evaluate(r > 1f ? r - 1f : r);
    }
}

using System.Globalization;

namespace Vardelune.Game;

public static partial class Util
{
    /// <summary>The decimal text with "," every three digits from the right; values below 1000, negatives too, stay plain.</summary>
    public static string ConvertSeparator_1000(int _value)
    {
        string s = _value.ToString(CultureInfo.InvariantCulture);
        if (_value < 1000)
            return s;
        int length = s.Length;
        if (length - 1 <= 2)
            return s;
        var builder = new System.Text.StringBuilder(s);
        for (int at = length - 3, n = (length - 1) / 3; n > 0; at -= 3, n--)
            builder.Insert(at, ',');
        return builder.ToString();
    }

    /// <summary>The text wrapped in a colour tag, each channel truncated to 0..255 and written as RRGGBBAA.</summary>
    public static string ConvertColorText(string _text, Color _color) =>
        "<color=#" + Hex(_color.R) + Hex(_color.G) + Hex(_color.B) + Hex(_color.A) + ">" + _text + "</color>";

    static string Hex(float channel) => Math.Clamp((int)(channel * 255f), 0, 255).ToString("X2", CultureInfo.InvariantCulture);
}

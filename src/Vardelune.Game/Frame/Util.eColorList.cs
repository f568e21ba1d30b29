/*
 * Pairs a numbered colour list with two lookups, one giving a Color for drawing and one giving
 * hexadecimal text. Each lookup is its own switch and neither is derived from the other, so a new
 * member needs an arm in both; without them it comes out white in one and empty in the other. The
 * text carries no "#" and no alpha.
 */
namespace Vardelune.Game;

public static partial class Util
{
    /// <summary>The named colours of captions, fades and the debug overlay.</summary>
    public enum eColorList
    {
        /// <summary>
        /// Being 0, this is what a default eColorList holds, so an unset field gives black, not the
        /// white fallback.
        /// </summary>
        Black = 0,
        White = 1,
        Red = 2,
        Blue = 3,
        Yellow = 4,
        Orange = 5,
        /// <summary>
        /// GetColor's 0.5 becomes 7F through ConvertColorText, since 127.5 truncates to 127, while
        /// GetString gives 80; compare colours from one route only.
        /// </summary>
        Purple = 6,
        Green = 7,
        /// <summary>
        /// The four-digit channels can also land one step lower: 0.7529 × 255 is 191.99, cut to BF,
        /// against C0 in GetString.
        /// </summary>
        Pink = 8,
        SkyBlue = 9,
        GreenYellow = 10,
        Gray = 11,
        Brown = 12,
    }
}

/// <summary>The colour and the six-digit hexadecimal name of each listed colour.</summary>
public static class eColorListExtension
{
    /// <summary>The colour with alpha 1; white for a value not in the list.</summary>
    public static Color GetColor(this Util.eColorList _color) =>
        _color switch
        {
            Util.eColorList.Black => new Color(0, 0, 0),
            Util.eColorList.White => new Color(1, 1, 1),
            Util.eColorList.Red => new Color(1, 0, 0),
            Util.eColorList.Blue => new Color(0, 0, 1),
            Util.eColorList.Yellow => new Color(1, 1, 0),
            Util.eColorList.Orange => new Color(1, 0.6471f, 0),
            Util.eColorList.Purple => new Color(0.5f, 0, 0.5f),
            Util.eColorList.Green => new Color(0, 0.5f, 0),
            Util.eColorList.Pink => new Color(1, 0.7529f, 0.7961f),
            Util.eColorList.SkyBlue => new Color(0.5294f, 0.8078f, 0.9216f),
            Util.eColorList.GreenYellow => new Color(0.6784f, 1, 0.1843f),
            Util.eColorList.Gray => new Color(0.5f, 0.5f, 0.5f),
            Util.eColorList.Brown => new Color(0.6471f, 0.1647f, 0.1647f),
            _ => Color.White,
        };

    /// <summary>The colour's RRGGBB name; "" for a value not in the list.</summary>
    public static string GetString(this Util.eColorList _color) =>
        _color switch
        {
            Util.eColorList.Black => "000000",
            Util.eColorList.White => "FFFFFF",
            Util.eColorList.Red => "FF0000",
            Util.eColorList.Blue => "0000FF",
            Util.eColorList.Yellow => "FFFF00",
            Util.eColorList.Orange => "FFA500",
            Util.eColorList.Purple => "800080",
            Util.eColorList.Green => "008000",
            Util.eColorList.Pink => "FFC0CB",
            Util.eColorList.SkyBlue => "87CEEB",
            Util.eColorList.GreenYellow => "ADFF2F",
            Util.eColorList.Gray => "808080",
            Util.eColorList.Brown => "A52A2A",
            _ => "",
        };
}

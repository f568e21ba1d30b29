namespace Vardelune.Game;

public sealed partial class JpnHyphenation
{
    /// <summary>Characters that never begin a line.</summary>
    public const string HYP_FRONT = ",)]｝、）〕〉》」』】〙〗〟’”｠»ァィゥェォッャュョヮヵヶっぁぃぅぇぉっゃゅょゎ‐゠–〜ー?!！？‼⁇⁈⁉・:;%";

    /// <summary>Pieces that may pass the width rather than begin a line.</summary>
    public static readonly string[] HYP_FRONT_CONNECT = ["。", "."];

    /// <summary>Characters that never end a line.</summary>
    public const string HYP_BACK = "(（[｛〔〈《「『【〘〖〝‘“｟«";

    /// <summary>Characters of Latin words and numbers, which stay whole.</summary>
    public const string HYP_LATIN = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789=/().,'";

    /// <summary>Characters that may follow "&lt;" to open a rich-text tag.</summary>
    public const string RICTH_CHECK_NEXT = "csbi/";

    public static bool IsHypFront(char _c) => HYP_FRONT.Contains(_c, StringComparison.Ordinal);

    public static bool IsHypBack(char _c) => HYP_BACK.Contains(_c, StringComparison.Ordinal);

    public static bool IsLatin(char _c) => HYP_LATIN.Contains(_c, StringComparison.Ordinal);

    public static bool IsRichtNext(char _c) => RICTH_CHECK_NEXT.Contains(_c, StringComparison.Ordinal);

    static bool IsFrontConnect(string piece) => Array.IndexOf(HYP_FRONT_CONNECT, piece) >= 0;
}

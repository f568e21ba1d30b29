namespace Vardelune.Engine;

/// <summary>Decides where a wrapped line may end; the layout asks it before each character.</summary>
public interface ILineBreaker
{
    /// <summary>Whether a line may end just before <paramref name="index"/> (always at least 1).</summary>
    bool CanBreakBefore(IReadOnlyList<StyledChar> text, int index);
}

/// <summary>Breaks after spaces, and between any two characters where either is a CJK one.</summary>
public sealed class DefaultLineBreaker : ILineBreaker
{
    public static readonly DefaultLineBreaker Instance = new();

    public bool CanBreakBefore(IReadOnlyList<StyledChar> text, int index)
    {
        int prev = text[index - 1].CodePoint,
            cur = text[index].CodePoint;
        if (IsSpace(cur))
            return false;
        return IsSpace(prev) || IsWide(prev) || IsWide(cur);
    }

    public static bool IsSpace(int c) => c is ' ' or '\t';

    /// <summary>Characters that set solid, one per cell: kana, kanji, full- and half-width forms, CJK symbols.</summary>
    public static bool IsWide(int c) =>
        c
            is (>= 0x1100 and <= 0x11FF)
                or 0x203B
                or (>= 0x25A0 and <= 0x25FF)
                or (>= 0x2E80 and <= 0xA4CF)
                or (>= 0xAC00 and <= 0xD7A3)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFE30 and <= 0xFE4F)
                or (>= 0xFF00 and <= 0xFFEF)
                or (>= 0x20000 and <= 0x3FFFF);
}

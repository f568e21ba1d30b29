namespace Vardelune.Game;

/// <summary>Ordinal tests that compare two strings over the shorter one's length, so either may be the prefix or suffix.</summary>
public static class StringExtension
{
    /// <summary>True when one string begins the other; an empty string on either side gives true.</summary>
    public static bool CustomStartsWith(this string _a, string _b)
    {
        int n = Math.Min(_a.Length, _b.Length);
        return _a.AsSpan(0, n).SequenceEqual(_b.AsSpan(0, n));
    }

    /// <summary>True when one string ends the other; an empty string on either side gives true.</summary>
    public static bool CustomEndsWith(this string _a, string _b)
    {
        int n = Math.Min(_a.Length, _b.Length);
        return _a.AsSpan(_a.Length - n).SequenceEqual(_b.AsSpan(_b.Length - n));
    }
}

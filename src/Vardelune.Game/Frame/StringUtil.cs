namespace Vardelune.Game;

/// <summary>A home for string helpers; the ordinal tests live in <see cref="StringExtension"/>.</summary>
public static class StringUtil;

namespace Vardelune.Game;

/// <summary>One row of the UI text source: the line it came from, its id and name, and both texts unescaped.</summary>
public readonly record struct LocaleTextRow(int Line, int Id, string Name, string Ja, string En);

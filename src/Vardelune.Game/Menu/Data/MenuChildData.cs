namespace Vardelune.Game;

/// <summary>A plain record of the menu that holds nothing and is used nowhere; it exists only as a type.</summary>
public sealed class MenuChildData { }

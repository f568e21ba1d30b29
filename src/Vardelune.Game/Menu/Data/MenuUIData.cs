namespace Vardelune.Game;

/// <summary>Marks the root of a menu canvas's authored layout; it carries nothing of its own.</summary>
public sealed class MenuUIData : Component { }

/// <summary>Marks a part within a menu canvas's authored layout.</summary>
public sealed class MenuUIChildData : Component { }

namespace Vardelune.Game;

/// <summary>Marks a UI element that authored fades look for; it does nothing by itself.</summary>
public sealed class UIFadeSetting : Component;

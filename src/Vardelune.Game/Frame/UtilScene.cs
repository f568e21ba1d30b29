namespace Vardelune.Game;

/// <summary>A scene helper that authored scenes carry; pausing and resuming the app needs nothing from it.</summary>
public sealed class UtilScene : Component;

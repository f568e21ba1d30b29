namespace Vardelune.Game;

/// <summary>The settings asset of the field menu; it holds no values.</summary>
public sealed class MenuSceneObject : SettingsAsset { }

namespace Vardelune.Game;

/// <summary>The settings asset of the menu's layout data; it holds no values.</summary>
public sealed class MenuUIDataObject : SettingsAsset { }

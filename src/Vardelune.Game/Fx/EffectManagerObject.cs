namespace Vardelune.Game;

/// <summary>The effect manager's settings asset; it holds nothing yet.</summary>
public sealed class EffectManagerObject : SettingsAsset;

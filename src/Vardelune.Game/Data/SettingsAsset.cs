using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>Base of the authored tuning assets named after their user plus "Object"; copies share them.</summary>
[SharedOnCopy]
public abstract class SettingsAsset : EngineObject;

namespace Vardelune.Game;

/// <summary>Sorts the field's walkers by depth on the persistent root; the field fills in its operations.</summary>
public sealed partial class ObjectLayerManager : SingletonComponent<ObjectLayerManager> { }

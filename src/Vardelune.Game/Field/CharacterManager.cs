namespace Vardelune.Game;

/// <summary>Keeps the field's leader, followers and NPCs on the persistent root; the field fills in its operations.</summary>
public sealed partial class CharacterManager : SingletonComponent<CharacterManager> { }

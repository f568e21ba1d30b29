namespace Vardelune.Game;

/// <summary>A behaviourless component that authored objects may carry as a marker.</summary>
public sealed class dummy_sprite : Component;

namespace Vardelune.Game;

/// <summary>The event map effects the field clears with its map objects; the interpreter provides them.</summary>
public interface IMapEventEffects
{
    void Map_Effect_Destroy(bool _all);
}

public sealed partial class CharacterManager
{
    /// <summary>The interpreter's map effects; none until it offers them.</summary>
    public IMapEventEffects? MapEvents;
}

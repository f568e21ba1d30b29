using System.Numerics;

namespace Vardelune.Game;

/// <summary>A map event trigger as the field tests it each frame; the map events' controller provides it.</summary>
public interface IMapEventTrigger
{
    /// <summary>True when the trigger started its event this frame.</summary>
    bool CheckEventer(EventManager _evt);

    void RequestEmotionHide();

    void Debug_DrawRect(Texture _tex);
}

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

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

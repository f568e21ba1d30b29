using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>A row button that can hand a drag that begins on it over to another handler.</summary>
public interface IInitializeDragHandOver
{
    Action<PointerEventData>? GetInitializeDragAction();

    void SetInitializeDragAction(Action<PointerEventData>? action);
}

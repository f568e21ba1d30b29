namespace Vardelune.Game;

/// <summary>What the key cursor asks of a recycling scroll list whose visible rows it moves over.</summary>
public interface IHardkeyScrollList
{
    /// <summary>Scrolls towards the row after <paramref name="node"/> in the pushed direction; true when the list wrapped to its other end.</summary>
    bool HardkeyScroll(GameObject node, int sign_x, int sign_y, bool prev_moved);

    /// <summary>Whether the content does not fit in its view.</summary>
    bool CheckNeedScroll();
}

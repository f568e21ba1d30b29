using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>The tuning of the recycling lists that share it: type, pool, grid and scrolling.</summary>
/// <remarks>Lists write their type back into it, so every list on one asset sees the last type written.</remarks>
public sealed class ScrollListSetting : SettingsAsset
{
    public ScrollListController.eListType ListType = ScrollListController.eListType.LimitScroll;

    /// <summary>Rows cloned.</summary>
    public int NodeLength = 10;

    /// <summary>Rows per line: columns of a vertical list, rows of a horizontal one.</summary>
    public int RowCount = 1;

    public ScrollListController.eScrollDirection ScrollDirection = ScrollListController.eScrollDirection.Vertical;

    /// <summary>The scroll view's deceleration rate; inertia is on above 0.</summary>
    public float ScrollSpeed = 0.0001f;

    /// <summary>Kept with the asset; nothing reads it.</summary>
    public float LimitScrollUpRate = 0.5f;

    /// <summary>Share of a line a horizontal node-limited list may run past its end before recycling stops.</summary>
    public float LimitScrollDownRate = 0.5f;

    /// <summary>Lines that may leave the view before the first recycle.</summary>
    public int NodeHideCount = 2;

    public Padding LayoutPadding;

    /// <summary>Row size.</summary>
    public Vector2 LayoutCellSize;

    public Vector2 LayoutSpacing;

    public TextAnchor LayoutChildAlignment = TextAnchor.UpperLeft;
}

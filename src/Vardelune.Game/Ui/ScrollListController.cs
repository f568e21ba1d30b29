using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>A list of any length shown by a small fixed pool of rows, which move to the far end and refill as they scroll out of view.</summary>
/// <remarks>Sits on the content of a <see cref="ScrollRectCustom"/>; subclasses say how many rows exist and fill a row for a data index.</remarks>
public partial class ScrollListController : Component, IHardkeyScrollList
{
    public enum eListType
    {
        /// <summary>Rows recycle without end; the view is unrestricted.</summary>
        InfiniteScroll = 0,

        /// <summary>Every row exists and nothing recycles; the view is elastic.</summary>
        LimitScroll = 1,

        /// <summary>Rows recycle within <see cref="NodeLimitLength"/> data rows; rows outside it hide; elastic.</summary>
        LimitScroll_NodeLimit = 2,
    }

    public enum eScrollDirection
    {
        Vertical = 0,
        Horizontal = 1,
    }

    /// <summary>Pairs a row with an index.</summary>
    public sealed class NodeCtrl
    {
        public RectTransform? rect;
        public int id = -1;
    }

    public ScrollListSetting SelfData = new();

    /// <summary>The template row; it must lie outside the content, whose children tear-down destroys.</summary>
    public RectTransform? Node;

    protected LinkedList<RectTransform> m_nodeList = new();
    public RectTransform? SelfRect;
    public RectTransform? ParentRect;
    public ScrollRectCustom? SelfScrollRect;
    public int CurrentItemNo;
    public int NowSelectID = -1;
    public Vector2 InitAnchoredPosition;
    public float PrevPosition;
    public int NodeLimitLength;
    public int CreateLength;
    public int PrevNodeLength = -1;
    public bool IsStart;
    public bool IsInitCreateList;
    public bool IsCreateList;
    public bool IsGridDisable;
    public eListType UserSettingListType = eListType.LimitScroll;
    protected OnItemPositionChange? onUpdateItem = new();
    float nodeScale = -1f;
    float nodeScaleReverse = -1f;

    public LinkedList<RectTransform> NodeList
    {
        get => m_nodeList;
        set => m_nodeList = value;
    }

    public OnItemPositionChange? OnUpdateItem
    {
        get => onUpdateItem;
        set => onUpdateItem = value;
    }

    bool IsVertical => SelfData.ScrollDirection == eScrollDirection.Vertical;

    /// <summary>Content x of a horizontal list, minus content y of a vertical one: it falls as later rows come into view.</summary>
    public float AnchoredPosition
    {
        get => IsVertical ? -SelfRect!.AnchoredPosition.Y : SelfRect!.AnchoredPosition.X;
        set
        {
            var p = SelfRect!.AnchoredPosition;
            SelfRect.AnchoredPosition = IsVertical ? new Vector2(p.X, value) : new Vector2(value, p.Y);
        }
    }

    public float AnchoredPositionReverse => IsVertical ? SelfRect!.AnchoredPosition.X : -SelfRect!.AnchoredPosition.Y;

    /// <summary>The line pitch along the scroll axis: cell plus spacing.</summary>
    public float NodeScale
    {
        get
        {
            if (nodeScale < 0f && Node.IsAlive())
                nodeScale = IsVertical ? SelfData.LayoutCellSize.Y + SelfData.LayoutSpacing.Y : SelfData.LayoutCellSize.X + SelfData.LayoutSpacing.X;
            return nodeScale;
        }
        set => nodeScale = value;
    }

    /// <summary>The pitch across the scroll axis.</summary>
    public float NodeScaleReverse
    {
        get
        {
            if (nodeScaleReverse < 0f && Node.IsAlive())
                nodeScaleReverse = IsVertical
                    ? SelfData.LayoutCellSize.X + SelfData.LayoutSpacing.X
                    : SelfData.LayoutCellSize.Y + SelfData.LayoutSpacing.Y;
            return nodeScaleReverse;
        }
        set => nodeScaleReverse = value;
    }

    /// <summary>The grid's leading padding: left for a horizontal list, top for a vertical one.</summary>
    public float GetPadding => IsVertical ? SelfData.LayoutPadding.Top : SelfData.LayoutPadding.Left;

    protected override void OnCreate()
    {
        m_nodeList = new LinkedList<RectTransform>();
        SelfRect = Transform as RectTransform;
        ParentRect = Transform.Parent as RectTransform;
        SelfScrollRect = ParentRect.IsAlive() ? ParentRect.GameObject.GetComponent<ScrollRectCustom>() : null;
        CurrentItemNo = 0;
        NowSelectID = -1;
        InitAnchoredPosition = Vector2.Zero;
        PrevPosition = 0f;
        CreateLength = SelfData.NodeLength;
        PrevNodeLength = -1;
        IsStart = IsCreateList = IsGridDisable = false;
        IsInitCreateList = true;
        UserSettingListType = SelfData.ListType;
    }

    protected override void OnStart() => IsStart = true;

    protected override void OnDestroyed()
    {
        onUpdateItem?.RemoveAllListeners();
        onUpdateItem = null;
    }

    /// <summary>Sets <see cref="CreateLength"/> and, for a long list, <see cref="NodeLimitLength"/> and the list type.</summary>
    public virtual void SetNodeCreateLength(int _id) { }

    /// <summary>Fills row <paramref name="_obj"/> for data index <paramref name="_index"/>.</summary>
    public virtual void SetNodeUnique(int _index, GameObject _obj) { }

    /// <summary>Lets a drag that starts on a row scroll the list, unless the row already hands its drags elsewhere.</summary>
    public void SetDragEvent(IInitializeDragHandOver _button)
    {
        if (_button.GetInitializeDragAction() is null && SelfScrollRect.IsAlive())
            _button.SetInitializeDragAction(SelfScrollRect.ChangeDragObject);
    }

    public void GridLayOutGroupActive(bool _active)
    {
        var grid = GetComponent<GridLayoutGroup>();
        if (grid.IsAlive())
            grid.Enabled = _active;
    }
}

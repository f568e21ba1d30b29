using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

public partial class ScrollListController
{
    /// <summary>Clones the pool, lays it out once and fills each row; nothing happens while a list exists.</summary>
    public void CreateList(int _id)
    {
        if (IsCreateList)
            return;
        IsCreateList = true;
        if (SelfScrollRect.IsAlive() && SelfRect.IsAlive())
            SelfRect.AnchoredPosition = new Vector2(SelfRect.AnchoredPosition.X, 0f);
        SetNodeCreateLength(_id);
        nodeScale = nodeScaleReverse = -1f;
        NowSelectID = -1;
        SetUpScrollView();
        SetUpGrid();
        CloneRows();
        SetPostNode();
        if (IsInitCreateList)
        {
            InitAnchoredPosition = SelfRect!.AnchoredPosition;
            IsInitCreateList = false;
        }
        else
            SelfRect!.AnchoredPosition = InitAnchoredPosition;
        PrevPosition = AnchoredPosition;
        CurrentItemNo = 0;
        IsGridDisable = false;
        // The grid places the rows in this step's layout; from the next one the rows are moved by hand.
        StartRoutine(Util.DelayMethodFrame(1, AllowRecycling));
    }

    void AllowRecycling()
    {
        if (!IsCreateList)
            return;
        // A list built between steps meets this before any layout ran; nothing has recycled yet, so the grid's places stand.
        var grid = GetComponent<GridLayoutGroup>();
        if (grid.IsAlive() && grid.Enabled)
            grid.SettleLayout();
        GridLayOutGroupActive(false);
        IsGridDisable = true;
    }

    void SetUpScrollView()
    {
        if (!SelfScrollRect.IsAlive())
            return;
        SelfScrollRect.Content = SelfRect;
        SelfScrollRect.Horizontal = !IsVertical;
        SelfScrollRect.Vertical = IsVertical;
        SelfScrollRect.Movement = MovementOf(SelfData.ListType);
        SelfScrollRect.DecelerationRate = SelfData.ScrollSpeed;
        SelfScrollRect.Inertia = SelfData.ScrollSpeed > 0f;
    }

    static ScrollMovement MovementOf(eListType type) => type == eListType.InfiniteScroll ? ScrollMovement.Unrestricted : ScrollMovement.Elastic;

    void SetUpGrid()
    {
        var grid = GetComponent<GridLayoutGroup>();
        if (!grid.IsAlive())
            grid = GameObject.AddComponent<GridLayoutGroup>();
        grid.Enabled = true;
        grid.Padding = SelfData.LayoutPadding;
        grid.CellSize = SelfData.LayoutCellSize;
        grid.Spacing = SelfData.LayoutSpacing;
        grid.StartCorner = GridCorner.UpperLeft;
        grid.StartAxis = IsVertical ? Axis.Horizontal : Axis.Vertical;
        grid.ChildAlignment = SelfData.LayoutChildAlignment;
        grid.Constraint = IsVertical ? GridConstraint.FixedColumnCount : GridConstraint.FixedRowCount;
        grid.ConstraintCount = SelfData.RowCount;
    }

    void CloneRows()
    {
        if (!Node.IsAlive())
            return;
        Node.GameObject.SetActive(false);
        for (int i = 0; i < CreateLength; i++)
        {
            var row = World.Instantiate(Node.GameObject, SelfRect);
            row.SetActive(true);
            m_nodeList.AddLast((RectTransform)row.Transform);
            SetUpdateNode(i, row);
        }
    }

    /// <summary>Fills a row for a data index; a node-limited list hides the rows that fall outside its data.</summary>
    void SetUpdateNode(int _index, GameObject _row)
    {
        if (SelfData.ListType == eListType.LimitScroll_NodeLimit)
        {
            bool inside = _index >= 0 && _index < NodeLimitLength;
            _row.SetActive(inside);
            if (!inside)
                return;
        }
        SetNodeUnique(_index, _row);
    }

    // The content is as long as all its lines, so the bar and the elastic ends see the whole list.
    void SetPostNode()
    {
        onUpdateItem?.AddListener(SetUpdateNode);
        int n = SelfData.ListType == eListType.LimitScroll_NodeLimit ? NodeLimitLength : CreateLength;
        int rows = Math.Max(1, SelfData.RowCount);
        int lines = n / rows + (n % rows != 0 ? 1 : 0);
        var pad = SelfData.LayoutPadding;
        float size = IsVertical
            ? NodeScale * lines - SelfData.LayoutSpacing.Y + pad.Top + pad.Bottom
            : NodeScale * lines - SelfData.LayoutSpacing.X + pad.Left + pad.Right;
        SelfRect!.SetSizeWithCurrentAnchors(IsVertical ? Axis.Vertical : Axis.Horizontal, size);
    }

    /// <summary>Destroys the rows and puts the content back; nothing happens when no list exists.</summary>
    public void RemoveList()
    {
        if (!IsCreateList)
            return;
        IsCreateList = false;
        onUpdateItem?.RemoveAllListeners();
        m_nodeList.Clear();
        foreach (var child in Transform.Children.ToArray())
        {
            // Hidden at once, so a list rebuilt in this step does not lay the dying rows out beside the new ones.
            child.GameObject.SetActive(false);
            World.Destroy(child.GameObject);
        }
        SelfRect!.AnchoredPosition = InitAnchoredPosition;
        PrevPosition = AnchoredPosition;
        PrevNodeLength = -1;
        IsGridDisable = false;
        GridLayOutGroupActive(true);
    }
}

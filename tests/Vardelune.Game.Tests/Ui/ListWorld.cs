using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>A list of numbered rows that fills each row with its data index and records the index of every click.</summary>
public sealed class NumberList : ScrollListController
{
    public int DataLength;
    public readonly Dictionary<GameObject, int> Shown = new();
    public readonly List<int> Clicks = new();

    // As the menu's lists do: every row exists while the data fits the pool, else the pool recycles over the data.
    public override void SetNodeCreateLength(int _id)
    {
        if (SelfData.ListType == eListType.InfiniteScroll)
            CreateLength = SelfData.NodeLength;
        else if (DataLength <= SelfData.NodeLength)
        {
            SelfData.ListType = eListType.LimitScroll;
            CreateLength = DataLength;
        }
        else
        {
            SelfData.ListType = eListType.LimitScroll_NodeLimit;
            CreateLength = SelfData.NodeLength;
            NodeLimitLength = DataLength;
        }
    }

    public override void SetNodeUnique(int _index, GameObject _obj)
    {
        bool first = !Shown.ContainsKey(_obj);
        Shown[_obj] = _index;
        if (first)
            _obj.GetComponent<Button>()!.AddListener(() => Clicks.Add(Shown[_obj]));
    }

    /// <summary>The data index each live row shows, in display order.</summary>
    public int[] Indices => NodeList.Select(r => Shown[r.GameObject]).ToArray();
}

/// <summary>A 400 x 300 scroll view at the screen's centre whose content holds a <see cref="NumberList"/> of 80-high rows.</summary>
public sealed class ListWorld : IDisposable
{
    public const float RowHeight = 80;
    public readonly ThemeWorld Ui = new();
    public readonly ScrollRectCustom View;
    public readonly NumberList List;
    public readonly ScrollListSetting Setting;

    public ListWorld(
        int dataLength,
        int pool = 8,
        int rowCount = 1,
        ScrollListController.eListType type = ScrollListController.eListType.LimitScroll,
        bool sideways = false
    )
    {
        Setting = new ScrollListSetting
        {
            ListType = type,
            NodeLength = pool,
            RowCount = rowCount,
            ScrollDirection = sideways ? ScrollListController.eScrollDirection.Horizontal : ScrollListController.eScrollDirection.Vertical,
            LayoutCellSize = sideways ? new Vector2(RowHeight, 300f / rowCount) : new Vector2(400f / rowCount, RowHeight),
        };
        new GameObject(Ui.World, "pad").AddComponent<GamePadManager>();
        var view = Engine.Ui.Node(Ui.Canvas, "list", (400, 300));
        view.AddComponent<Image>(i => i.Color = Color.Clear);
        view.AddComponent<Mask>();
        View = view.AddComponent<ScrollRectCustom>();
        var row = Engine.Ui.Panel(Ui.Canvas, "row", (400, 80)).Pivot(0.5f, 1f);
        row.AddComponent<Button>();
        var content = Engine.Ui.Node(view, "content").Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        content.Rect().SizeDelta = Vector2.Zero;
        content.Rect().AnchoredPosition = Vector2.Zero;
        List = content.AddComponent<NumberList>(l =>
        {
            l.SelfData = Setting;
            l.Node = row.Rect();
            l.DataLength = dataLength;
        });
        Ui.Step();
        List.CreateList(0);
        Ui.Step(3);
    }

    /// <summary>The content's y: 0 at the top, growing as the list scrolls down.</summary>
    public float ContentY
    {
        get => List.SelfRect!.AnchoredPosition.Y;
        set => List.SelfRect!.AnchoredPosition = new Vector2(0, value);
    }

    public static Vector2 Centre => new(960, 540);

    /// <summary>The rows whose centres lie inside the view, top first, as the data indices they show.</summary>
    public int[] VisibleIndices() =>
        List
            .NodeList.Where(r => r.GameObject.ActiveSelf)
            .Select(r => (Y: ThemeWorld.CentreOf(r.GameObject).Y, I: List.Shown[r.GameObject]))
            .Where(p => p.Y < Centre.Y + 150 && p.Y > Centre.Y - 150)
            .OrderByDescending(p => p.Y)
            .Select(p => p.I)
            .ToArray();

    public void Dispose() => Ui.Dispose();
}

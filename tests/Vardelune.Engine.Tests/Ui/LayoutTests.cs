/*
 * Checks that layout groups, size fitters and grids have placed their children by the time
 * World.Step returns. The tests build a container under UiFixture's root, step once to let the
 * layout settle, then read sizes and edges from the rects. Containers are centred on their pivot,
 * so a 400 high column has its top edge at 200. Expected positions are edges in the container's
 * space, worked out from padding, spacing and child sizes.
 */
using System.Numerics;

namespace Vardelune.Engine.Tests.Ui;

public class LayoutTests
{
    /// <summary>
    /// Flips its target on each step, so the change happens in the middle of a step and not between
    /// two. Target must be set before the first step.
    /// </summary>
    sealed class Toggler : Component
    {
        public GameObject? Target;

        protected internal override void Step() => Target!.SetActive(!Target.ActiveSelf);
    }

    /// <summary>
    /// Reports whatever preferred size it is given. The setters are plain and tell the layout
    /// nothing, so a later change needs a MarkDirty.
    /// </summary>
    sealed class Sized : Component, ILayoutSize
    {
        public float PreferredWidth { get; set; }
        public float PreferredHeight { get; set; }
    }

    /// <summary>
    /// The top edge in the parent's space, independent of the pivot; it holds as long as the object
    /// is neither scaled nor rotated.
    /// </summary>
    static float Top(GameObject go)
    {
        var rt = go.Rect();
        return go.Transform.LocalPosition.Y + rt.Rect.YMax;
    }

    /// <summary>
    /// Three rows 50 high with gaps of 10 in a 400 high column: with all of them active their tops
    /// lie at 200, 140 and 80.
    /// </summary>
    static (UiFixture F, GameObject Column, GameObject[] Rows) Column()
    {
        var f = new UiFixture();
        var col = Engine.Ui.Column(f.Root, "column", spacing: 10, size: (200, 400));
        var rows = Enumerable.Range(0, 3).Select(i => Engine.Ui.Node(col, $"row{i}", (100, 50))).ToArray();
        return (f, col, rows);
    }

    [Fact]
    public void VerticalGroupSettlesWithinTheStepAndSkipsInactiveChildren()
    {
        var (f, _, rows) = Column();
        rows[1].SetActive(false);
        f.Step();
        Assert.Equal(200, Top(rows[0]), 3);
        // With the middle row inactive neither its height nor its gap is counted, so the last row
        // moves up to 200 - 50 - 10.
        Assert.Equal(140, Top(rows[2]), 3);
        Assert.Equal(new Vector2(100, 50), rows[2].Rect().Size);
    }

    [Fact]
    public void ToggledChildReflowsInTheSameStepAndSwitchedOffGroupLeavesChildren()
    {
        var (f, col, rows) = Column();
        f.Step();
        rows[0].AddComponent<Toggler>(t => t.Target = rows[1]);
        // The toggler switches the middle row off during this step, and the last row has already
        // moved up when the step ends.
        f.Step();
        Assert.Equal(140, Top(rows[2]), 3);
        f.Step();
        Assert.Equal(80, Top(rows[2]), 3);

        // The next step hides the middle row again, but with the group off the last row stays at
        // 80 and does not move to 140.
        col.GetComponent<VerticalLayoutGroup>()!.Enabled = false;
        f.Step();
        Assert.Equal(80, Top(rows[2]), 3);
    }

    [Fact]
    public void ControlledHorizontalGroupSharesSpareWidthByFlexibility()
    {
        var f = new UiFixture();
        var row = Engine.Ui.Row(f.Root, "row", spacing: 0, size: (300, 40));
        var g = row.GetComponent<HorizontalLayoutGroup>()!;
        g.ChildControlWidth = true;
        var a = Engine.Ui.Node(row, "a").With<LayoutElement>(e => e.PreferredWidth = 100);
        var b = Engine
            .Ui.Node(row, "b")
            .With<LayoutElement>(e =>
            {
                e.PreferredWidth = 50;
                e.FlexibleWidth = 1;
            });
        f.Step();
        // The preferred widths take 100 + 50 of 300. The spare 150 goes to b, the only child with
        // a flexible width, which ends at 200 and starts where a stops.
        Assert.Equal(100, a.Rect().Size.X, 3);
        Assert.Equal(200, b.Rect().Size.X, 3);
        Assert.Equal(-150 + 100, b.Transform.LocalPosition.X + b.Rect().Rect.XMin, 3);
    }

    [Fact]
    public void ContentSizeFitterTakesTheGroupsOrTheContentsPreferredSize()
    {
        var (f, col, rows) = Column();
        col.GetComponent<VerticalLayoutGroup>()!.Padding = Padding.All(5);
        col.AddComponent<ContentSizeFitter>(c => c.VerticalFit = FitMode.PreferredSize);
        f.Step();
        // The column shrinks from 400 to 180: two paddings, three rows and two gaps.
        Assert.Equal(5 + 50 * 3 + 10 * 2 + 5, col.Rect().Size.Y, 3);

        var label = Engine.Ui.Node(f.Root, "label");
        var size = label.AddComponent<Sized>(s => s.PreferredWidth = 123);
        label.AddComponent<ContentSizeFitter>(c => c.HorizontalFit = FitMode.PreferredSize);
        f.Step();
        Assert.Equal(123, label.Rect().Size.X, 3);
        size.PreferredWidth = 77;
        // Requests the new pass by hand, since setting PreferredWidth on Sized notifies nobody.
        f.World.Layout.MarkDirty(label.Rect());
        f.Step();
        Assert.Equal(77, label.Rect().Size.X, 3);
    }

    [Theory]
    [InlineData(GridCorner.UpperLeft, 0, 0)]
    [InlineData(GridCorner.UpperRight, 110, 0)]
    [InlineData(GridCorner.LowerLeft, 0, 60)]
    public void GridFillsCellsFromItsStartCorner(GridCorner corner, float firstX, float firstY)
    {
        var f = new UiFixture();
        // Two columns of 100 and two rows of 50 with gaps of 10 fill 210 by 110 exactly, so the
        // start corner alone decides where the first cell goes.
        var grid = Engine.Ui.Grid(f.Root, "grid", cell: (100, 50), columns: 2, spacing: (10, 10), size: (210, 110));
        grid.GetComponent<GridLayoutGroup>()!.StartCorner = corner;
        var cells = Enumerable.Range(0, 4).Select(i => Engine.Ui.Node(grid, $"c{i}", (5, 5))).ToArray();
        f.Step();
        var rt = cells[0].Rect();
        Assert.Equal(new Vector2(100, 50), rt.Size);
        // The grid's left edge is at -105 and its top at 55. Starting on the right moves the first
        // cell by 100 + 10, starting at the bottom by 50 + 10.
        Assert.Equal(-105 + firstX, cells[0].Transform.LocalPosition.X + rt.Rect.XMin, 3);
        Assert.Equal(55 - firstY, cells[0].Transform.LocalPosition.Y + rt.Rect.YMax, 3);
    }
}

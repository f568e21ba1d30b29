/*
 * Builds windows, dialogs, gauges and lists from the Pieces calls, shows them in a ThemeWorld and
 * measures the result. Elements are found by their path of names, and EdgesOf gives left, right,
 * bottom and top with y growing upwards. Expected positions come from the Theme's own constants,
 * so a change of theme moves both sides of a comparison, while a change in how pieces stack or are
 * named breaks the tests.
 */
using Vardelune.Engine;
using static Vardelune.Game.Pieces;
using static Vardelune.Game.Tests.ThemeWorld;

namespace Vardelune.Game.Tests;

/// <summary>The pieces build the tree their calls describe, at the theme's sizes and spacing.</summary>
public sealed class LayoutPieceTests : IDisposable
{
    readonly ThemeWorld _ui = new();

    [Fact]
    public void AFixedWindowStacksTitleMessageAndButtonsWithTheMessageTakingTheSpareHeight()
    {
        var window = _ui.Show(
            Window(
                "window",
                size: (850, 550),
                Title("title", "Rest"),
                Message("text", "Stay the night?"),
                Row(Button("yes", "Yes"), Button("no", "No"))
            )
        );

        Assert.Equal(["title", "text", "row"], window.Transform.Children.Select(t => t.GameObject.Name));
        var (left, right, bottom, top) = EdgesOf(window.Rect());
        Assert.Equal((850f, 550f), (right - left, top - bottom));
        var title = EdgesOf(RectOf(window, "title"));
        var text = EdgesOf(RectOf(window, "text"));
        var yes = EdgesOf(RectOf(window, "row/yes"));
        var no = EdgesOf(RectOf(window, "row/no"));
        float pad = Theme.WindowPadding;
        // The title hangs from the top inside the padding and the buttons stand on the bottom
        // padding. The message fills what lies between, one medium space from each.
        Assert.Equal((left + pad, right - pad, top - pad, Theme.TitleHeight), (title.Left, title.Right, title.Top, title.Top - title.Bottom), Near);
        Assert.Equal(title.Bottom - Theme.Space.M, text.Top, 0.01f);
        Assert.Equal(bottom + pad, yes.Bottom, 0.01f);
        Assert.Equal(text.Bottom - Theme.Space.M, yes.Top, 0.01f);
        Assert.Equal(Theme.ButtonSize, (yes.Right - yes.Left, yes.Top - yes.Bottom));
        Assert.Equal(Theme.Space.M, no.Left - yes.Right, 0.01f);
        // The midpoint of the two buttons together matches the window's, so the row is centred as
        // a group.
        Assert.Equal((left + right) / 2, (yes.Left + no.Right) / 2, 0.01f);
    }

    /// <summary>
    /// The English text can break at spaces while the Japanese has none, so both ways of wrapping
    /// are covered. The first argument only labels the case.
    /// </summary>
    [Theory]
    [InlineData("en", "Outside, the silver moon quietly lights the town while the travellers sleep at the inn by the old bridge.")]
    [InlineData("ja", "窓の外では、銀色の月が静かに街を照らしています。旅人たちは古い橋のそばの宿で眠っています。")]
    public void AWindowOfFixedWidthGrowsToHoldAWrappedTextWhole(string _, string text)
    {
        // Only the width is given, so the height has to follow from the wrapped label and the
        // button.
        var window = _ui.Show(Window("window", width: 600, Label("text", text), Button("ok", "OK")));

        var label = RectOf(window, "text").GameObject.GetComponent<Label>()!;
        var (left, right, bottom, top) = EdgesOf(window.Rect());
        Assert.Equal(600, right - left, 0.01f);
        Assert.True(label.Layout.Lines.Count >= 2, "the text should wrap");
        // A preferred height above the label's real height would mean that lines are cut off.
        Assert.True(label.PreferredHeight <= label.RectTransform.Rect.Height + 0.01f, "the text is clipped");
        Assert.Equal(bottom + Theme.WindowPadding, EdgesOf(RectOf(window, "ok")).Bottom, 0.01f);
        // The label also has to stay below the top padding, which shows that the window grew and
        // the text did not spill out of it.
        Assert.True(EdgesOf(label.RectTransform).Top <= top - Theme.WindowPadding + 0.01f);
    }

    [Fact]
    public void ATextIdShowsNothingUntilTheGameGivesItsLookupAndThenItsText()
    {
        var before = _ui.Show(Label("before", 3150));
        Theme.TextById = id => id == 3150 ? "Yes" : "";
        var after = _ui.Show(Button("after", 3150));

        // The first label was shown before the lookup existed and is still empty after it is set:
        // the text is fetched when the piece is built and not refreshed.
        Assert.Equal("", before.GetComponent<Label>()!.Text);
        Assert.Equal("Yes", RectOf(after, "text").GameObject.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void ADialogIsOneWindowOverABlockerWithItsTextAndButtonsWhereTheScreensLookForThem()
    {
        var dialog = _ui.Show(Dialogs.Confirm("confirm", "Leave the party?", "Yes", "No"));
        var notice = _ui.Show(Dialogs.Notice("notice", "Saved.", "OK"));

        Assert.Equal(["blocker", "window"], dialog.Transform.Children.Select(t => t.GameObject.Name));
        string Text(GameObject root, string path) => RectOf(root, path).GameObject.GetComponent<Label>()!.Text;
        Assert.Equal(
            ("Leave the party?", "Yes", "No"),
            (Text(dialog, "window/text"), Text(dialog, "window/buttons/yes/text"), Text(dialog, "window/buttons/no/text"))
        );
        // A notice has a single button, found under the name "yes" as in a confirm dialog, so code
        // that looks for that path works with both. Renaming it would break such lookups.
        Assert.Equal(("Saved.", "OK"), (Text(notice, "window/text"), Text(notice, "window/buttons/yes/text")));
        Assert.Null(notice.Transform.Find("window/buttons/no"));
        var screen = EdgesOf(RectOf(dialog, "blocker"));
        // The blocker covers the whole 1920 × 1080 screen, and the window sits at its middle.
        Assert.Equal((0f, 1920f, 0f, 1080f), screen);
        Assert.Equal(new System.Numerics.Vector2(960, 540), CentreOf(RectOf(dialog, "window").GameObject));
    }

    [Fact]
    public void AGaugeFillsItsShareOfTheTrackAndHidesItsFillAtNothing()
    {
        var gauge = _ui.Show(Gauge("hp", (400, 28), 0.25f, Theme.Health));
        var fill = RectOf(gauge, "fill");
        float Width(RectTransform rt) => EdgesOf(rt).Right - EdgesOf(rt).Left;

        // A quarter of the 400 wide track is 100, measured from the left edge.
        Assert.Equal(100, Width(fill), 0.01f);
        Assert.Equal(EdgesOf(gauge.Rect()).Left, EdgesOf(fill).Left, 0.01f);
        var g = gauge.GetComponent<Gauge>()!;
        foreach (
            var (value, width, shown) in new[] { (1.5f, 400f, true), (0.5f, 200f, true), (0f, 0f, false), (-1f, 0f, false), (float.NaN, 0f, false) }
        )
        {
            g.Value = value;
            // The new width is read after a step, once the layout has run.
            _ui.Step();
            Assert.Equal((width, shown), (Width(fill), fill.GameObject.ActiveSelf));
        }
    }

    [Fact]
    public void AListStacksItsRowsFromTheTopInsideAMaskAndShowsItsBarOnlyWhenTheyOverflow()
    {
        var few = _ui.Show(ListFrame("few", (600, 300), ListRow("a", "Moonstone Ring"), ListRow("b", "Silver Dagger")));
        // Two rows fit in the 300 high frame and eight do not, which is the one difference that
        // matters for the scrollbar.
        var many = _ui.Show(ListFrame("many", (600, 300), Enumerable.Range(0, 8).Select(i => ListRow($"r{i}", $"Item {i}")).ToArray()));

        var viewport = EdgesOf(RectOf(few, "viewport"));
        var a = EdgesOf(RectOf(few, "viewport/content/a"));
        var b = EdgesOf(RectOf(few, "viewport/content/b"));
        Assert.NotNull(RectOf(few, "viewport").GameObject.GetComponent<Mask>());
        // The first row touches the top of the viewport and spans its full width, and the second
        // starts where it ends, with no gap.
        Assert.Equal((viewport.Top, viewport.Left, viewport.Right), (a.Top, a.Left, a.Right));
        Assert.Equal((a.Bottom, Theme.ListRowHeight), (b.Top, b.Top - b.Bottom));
        Assert.Equal(1f, RectOf(few, "viewport/content/a").Pivot.Y);
        Assert.False(RectOf(few, "scrollbar").GameObject.ActiveSelf);
        Assert.True(RectOf(many, "scrollbar").GameObject.ActiveSelf);
        var handle = EdgesOf(RectOf(many, "scrollbar/handle"));
        var track = EdgesOf(RectOf(many, "scrollbar"));
        Assert.Equal((track.Left, track.Right, track.Top), (handle.Left, handle.Right, handle.Top));
        // The handle starts at the top of its track and is shorter than it, since only part of the
        // rows is in view.
        Assert.True(handle.Top - handle.Bottom < track.Top - track.Bottom);
    }

    static readonly NearComparer Near = new();

    /// <summary>
    /// Layout results carry float rounding, so four edges are compared together with a tolerance of
    /// 0.01 each.
    /// </summary>
    sealed class NearComparer : IEqualityComparer<(float, float, float, float)>
    {
        public bool Equals((float, float, float, float) a, (float, float, float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 0.01f
            && MathF.Abs(a.Item2 - b.Item2) < 0.01f
            && MathF.Abs(a.Item3 - b.Item3) < 0.01f
            && MathF.Abs(a.Item4 - b.Item4) < 0.01f;

        /// <summary>
        /// Tuples that are equal within the tolerance may differ in their bits, and equal items
        /// must share a hash, so one constant serves for all.
        /// </summary>
        public int GetHashCode((float, float, float, float) obj) => 0;
    }

    public void Dispose() => _ui.Dispose();
}

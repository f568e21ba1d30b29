/*
 * Measures when each rect of a group begins to move and how long a whole transition takes, counted
 * in steps of 1/60 s. MoveSteps plays a transition and notes the first step at which each alpha
 * changes, and Sequence turns those steps into a readable order. Showing has to come before hiding
 * in a test, because a built group starts out hidden.
 */
namespace Vardelune.Game.Tests;

/// <summary>A group plays its rects in slots: in one of six orders, one after another or on a timer, each over its own time.</summary>
public sealed class PanelSlotTests : IDisposable
{
    readonly PanelPage _page = new();

    public void Dispose() => _page.Dispose();

    /// <summary>The steps at which each rect's alpha is first seen away from where the transition found it.</summary>
    int[] MoveSteps(ChildUIGroup group, bool show)
    {
        int n = group.UIs.Length;
        // Comparing with the starting alpha lets the same check serve both directions, from 0 when
        // showing and from 0.8 when hiding. A rect that does not move keeps -1.
        var start = Enumerable.Range(0, n).Select(i => PanelPage.Alpha(group, i)).ToArray();
        var moved = Enumerable.Repeat(-1, n).ToArray();
        _page.Play(
            show,
            step =>
            {
                for (int i = 0; i < n; i++)
                    if (moved[i] < 0 && MathF.Abs(PanelPage.Alpha(group, i) - start[i]) > 0.01f)
                        moved[i] = step;
            }
        );
        return moved;
    }

    /// <summary>Positions in the order they start moving, "+" joining those that start together.</summary>
    static string Sequence(int[] moved, int[] positions) =>
        string.Join(
            ",",
            moved
                .Select((step, rect) => (step, pos: positions[rect]))
                .GroupBy(x => x.step)
                .OrderBy(g => g.Key)
                .Select(g => string.Join("+", g.Select(x => x.pos).Order()))
        );

    /// <summary>
    /// Center starts in the middle and alternates outwards, higher position first; BothEnds works
    /// inwards from the edges. An even count has two middles or two ends, which share the first
    /// slot. Hiding swaps the two orders instead of reading the list backwards: Center with four
    /// shows 1+2,3,0 and hides 0+3,1,2.
    /// </summary>
    [Theory]
    [InlineData(eChildUIOrderType.All, 3, "0+1+2", "0+1+2")]
    [InlineData(eChildUIOrderType.Normal, 3, "0,1,2", "2,1,0")]
    [InlineData(eChildUIOrderType.Reverse, 3, "2,1,0", "0,1,2")]
    [InlineData(eChildUIOrderType.Center, 4, "1+2,3,0", "0+3,1,2")]
    [InlineData(eChildUIOrderType.Center, 5, "2,3,1,4,0", "0,4,1,3,2")]
    [InlineData(eChildUIOrderType.BothEnds, 4, "0+3,1,2", "1+2,3,0")]
    [InlineData(eChildUIOrderType.BothEnds, 5, "0,4,1,3,2", "2,3,1,4,0")]
    [InlineData(eChildUIOrderType.BothEnds, 1, "0", "0")]
    public void SlotsFollowTheOrderByPlayPositionAndGoOutInReverse(eChildUIOrderType order, int n, string showing, string hiding)
    {
        // Positions run against the rects, so an order read from the rects instead would show.
        var positions = Enumerable.Range(0, n).Reverse().ToArray();
        var group = _page.Group(n, order: order, positions: positions, time: 0.1f);
        _page.Build(group);

        Assert.Equal(showing, Sequence(MoveSteps(group, true), positions));
        Assert.Equal(hiding, Sequence(MoveSteps(group, false), positions));
    }

    [Fact]
    public void ARandomOrderPlaysEveryRectOnceAndOneAtATime()
    {
        var group = _page.Group(6, order: eChildUIOrderType.Random, time: 0.05f);
        _page.Build(group);

        var moved = MoveSteps(group, true);
        // Six distinct steps mean no two rects share a slot. One unmoved rect would still count as
        // distinct through its -1, hence the next check.
        Assert.Equal(6, moved.Distinct().Count());
        Assert.DoesNotContain(-1, moved);
        Assert.Equal(Enumerable.Range(0, 6).Order(), group.ProcIndexs!.Order());
    }

    /// <summary>
    /// In turn, three slots of 0.2 s add up to 0.6 s. On a 0.1 s timer the last rect starts at 0.2
    /// and ends at 0.4; on a 0.5 s timer it starts at 1.0 and ends at 1.2, and the group must
    /// report itself running through the idle gaps. Zero or negative times finish within two to
    /// four steps.
    /// </summary>
    [Theory]
    [InlineData(eChildUIOrderType.Normal, eChildUIDelayType.FrontProcEnd, 0f, 0.2f, 0.6f)]
    [InlineData(eChildUIOrderType.All, eChildUIDelayType.FrontProcEnd, 0f, 0.2f, 0.2f)]
    [InlineData(eChildUIOrderType.Normal, eChildUIDelayType.Time, 0.1f, 0.2f, 0.4f)]
    [InlineData(eChildUIOrderType.Normal, eChildUIDelayType.Time, 0.5f, 0.2f, 1.2f)]
    [InlineData(eChildUIOrderType.Normal, eChildUIDelayType.FrontProcEnd, 0f, 0f, 0.03f)]
    [InlineData(eChildUIOrderType.Normal, eChildUIDelayType.FrontProcEnd, 0f, -1f, 0.03f)]
    public void ThreeRectsTakeTheirSlotTimesInTurnOrOnTheTimer(
        eChildUIOrderType order,
        eChildUIDelayType delay,
        float unit,
        float time,
        float seconds
    )
    {
        var group = _page.Group(3, order: order, time: time);
        group.DelayType = delay;
        group.DelayTime = unit;
        _page.Build(group);

        float took = _page.Play(true) / 60f;
        Assert.InRange(took, seconds - 0.001f, seconds + 0.05f);
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(PanelPage.RestAlpha, PanelPage.Alpha(group, i)));
    }

    [Fact]
    public void RandomDelaysStayWithinTheirUnitPerSlotAndAreDrawnAnewEachTime()
    {
        var group = _page.Group(4, time: 0.05f);
        group.DelayType = eChildUIDelayType.TimeRandom;
        group.DelayTime = 0.5f;
        _page.Build(group);

        var first = MoveSteps(group, true);
        // Hides the group again so that the second showing starts from zero alpha.
        MoveSteps(group, false);
        var second = MoveSteps(group, true);
        foreach (var moved in new[] { first, second })
            for (int k = 0; k < 4; k++)
                Assert.InRange(moved[k], 1, 2 + 30 * k);
        // A unit of 0.5 s is 30 steps, so slot 3 may start as late as step 92, while slot 0 has no
        // delay to draw. The two runs must therefore differ in the later slots.
        Assert.NotEqual(first, second);
    }
}

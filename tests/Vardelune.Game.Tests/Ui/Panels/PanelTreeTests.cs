/*
 * Checks how a ChildUIController passes turns between groups linked by ParentIndex and
 * ChildIndexs, which are positions in the array given to Build. Spans plays a transition and
 * records when each group's running flag is up, and the tests compare those spans. The later tests
 * cover what interrupts the plain order: groups that take no part, lack their data, start on their
 * own or free their data afterwards.
 */
namespace Vardelune.Game.Tests;

/// <summary>Panel groups take their turns along the tree: roots first going in, leaves first going out.</summary>
public sealed class PanelTreeTests : IDisposable
{
    readonly PanelPage _page = new();

    public void Dispose() => _page.Dispose();

    /// <summary>For each group, the first and last sampled steps at which it was transitioning.</summary>
    static (int First, int Last)[] Spans(PanelPage page, ChildUIGroup[] groups, bool show)
    {
        // A group that does not run keeps (-1, -1). Step 0 is sampled before any frame, so a First
        // of 0 means the group started within the InProc or OutProc call itself.
        var spans = groups.Select(_ => (First: -1, Last: -1)).ToArray();
        page.Play(
            show,
            step =>
            {
                for (int g = 0; g < groups.Length; g++)
                    if (show ? groups[g].IsNowPorcIn : groups[g].IsNowPorcOut)
                        spans[g] = (spans[g].First < 0 ? step : spans[g].First, step);
            }
        );
        return spans;
    }

    [Fact]
    public void ParentsShowBeforeTheirChildrenAndHideOnlyAfterAllOfThem()
    {
        // Indices follow the array below: 0 is the root, 1 and 2 its children, 3 the child of 1.
        // Hiding 3 and then 1 takes about 0.4 s, so slowChild at 0.5 s is the last to finish and
        // the root has to wait for it.
        var root = _page.Group(1, children: [1, 2]);
        var child = _page.Group(1, parent: 0, children: [3]);
        var slowChild = _page.Group(1, time: 0.5f, parent: 0);
        var grandchild = _page.Group(1, parent: 1);
        ChildUIGroup[] groups = [root, child, slowChild, grandchild];
        _page.Build(groups);

        var show = Spans(_page, groups, true);
        Assert.Equal(0, show[0].First);
        Assert.True(show[1].First > show[0].Last);
        Assert.Equal(show[1].First, show[2].First);
        Assert.True(show[3].First > show[1].Last);
        Assert.All(groups, g => Assert.True(g.NowStateIn && !g.NowStateOut));

        var hide = Spans(_page, groups, false);
        Assert.Equal(0, hide[3].First);
        Assert.Equal(0, hide[2].First);
        Assert.True(hide[1].First > hide[3].Last);
        // The root waits for the slower of its two children, not the first one back.
        Assert.True(hide[2].Last > hide[1].Last);
        Assert.True(hide[0].First > hide[2].Last);
        Assert.All(groups, g => Assert.True(g.NowStateOut && !g.NowStateIn));
        Assert.Equal(0f, PanelPage.Alpha(root, 0));
    }

    [Fact]
    public void AGroupThatTakesNoPartPassesItsTurnOnAtOnceAndKeepsItsLook()
    {
        var idle = _page.Group(2, children: [1]);
        // Set before Build, so preparing the page leaves this group at its rest alpha instead of
        // hiding it.
        idle.IsProc = false;
        var child = _page.Group(1, parent: 0);
        _page.Build(idle, child);

        var show = Spans(_page, [idle, child], true);
        Assert.Equal((-1, -1), show[0]);
        Assert.Equal(0, show[1].First);
        Assert.Equal(PanelPage.RestAlpha, PanelPage.Alpha(idle, 1));
        Assert.Equal(PanelPage.RestAlpha, PanelPage.Alpha(child, 0));

        var hide = Spans(_page, [idle, child], false);
        Assert.Equal(0, hide[1].First);
        Assert.Equal(0f, PanelPage.Alpha(child, 0));
        Assert.Equal(PanelPage.RestAlpha, PanelPage.Alpha(idle, 1));
    }

    // A child listed before its parent has already had its frame when the parent ends, so it starts a frame late.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void APollSeesNothingRunningForAFrameOnlyWhenAChildIsListedBeforeItsParent(bool parentFirst, bool gap)
    {
        // The links must match the listing order: with the parent first they are child 1 and
        // parent 0, otherwise child 0 and parent 1.
        var parent = _page.Group(1, parent: -1, children: [parentFirst ? 1 : 0]);
        var child = _page.Group(1, parent: parentFirst ? 0 : 1);
        _page.Build(parentFirst ? [parent, child] : [child, parent]);

        var idle = new List<int>();
        int end = _page.Play(
            true,
            step =>
            {
                if (step > 0 && !_page.Controller.CheckNowInProc())
                    idle.Add(step);
            }
        );
        // Play returns the last running step plus one, so end - 1 is that last running step. An
        // idle poll before it is a gap in the middle; those from end onwards are just the tail
        // that Play polls before it stops.
        Assert.Equal(gap, idle.Any(s => s < end - 1));
        Assert.True(child.NowStateIn);
    }

    [Fact]
    public void AGroupAuthoredAsPreparedButWithoutRestsPassesItsTurnRatherThanHanging()
    {
        var authored = _page.Group(1, children: [1]);
        var child = _page.Group(1, parent: 0);
        _page.Build(authored, child);
        // Build prepares the group properly, so its data is dropped first and the flags are raised
        // afterwards. The group then claims to be prepared and hidden but has no rests to animate
        // towards.
        authored.FreeInitializeData();
        authored.IsUIsInitialize = true;
        authored.NowStateOut = true;

        _page.Play(true);
        Assert.False(_page.Controller.CheckNowInProc());
        Assert.True(child.NowStateIn);
        Assert.False(authored.NowStateIn);
    }

    [Fact]
    public void AControllerLeftToStartOnItsOwnShowsAPreparedPageAndLeavesAnUnpreparedOneAlone()
    {
        var prepared = _page.Group(1);
        var unprepared = _page.Group(1);
        // Build is bypassed because it turns the automatic start off. Each group is alone on its
        // own controller, so both have index 0.
        prepared.SelfIndex = unprepared.SelfIndex = 0;
        var first = _page.Canvas.AddComponent<ChildUIController>(c => c.UIList = [prepared]);
        first.RequestInitialize();
        // No RequestInitialize here, so when this controller starts it finds no prepared group and
        // leaves the alpha at rest.
        var other = Vardelune.Engine.Ui.Node(_page.Canvas, "other").AddComponent<ChildUIController>(c => c.UIList = [unprepared]);

        _page.Driver.Wait(0.5f);
        Assert.True(prepared.NowStateIn);
        Assert.Equal(PanelPage.RestAlpha, PanelPage.Alpha(prepared, 0));
        Assert.False(unprepared.NowStateIn || other.CheckNowInProc());
        Assert.Equal(PanelPage.RestAlpha, PanelPage.Alpha(unprepared, 0));
    }

    /// <summary>
    /// The routines are run directly on the group, with the last argument asking it to free its
    /// data. With an out bit of 0 it cannot hide, so the data goes as soon as it has shown; with 1
    /// the data is still needed for hiding and goes only after that.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AGroupAskedToFreeItsDataKeepsItAfterShowingOnlyWhileItCanStillHide(int outBit, bool keptAfterShowing)
    {
        var group = _page.Group(2);
        group.UseOutBit = outBit;
        _page.Build(group);
        int[] bits = [1];

        _page.Controller.StartRoutine(group.InProcControll(bits, true));
        _page.Driver.StepUntil(() => group.NowStateIn);
        Assert.Equal(keptAfterShowing, group.IsAllocUIsInitializeData && group.PrevData is not null);
        Assert.Equal(keptAfterShowing, group.IsAllocProcData && group.ProcIndexs is not null);
        if (!keptAfterShowing)
            return;

        _page.Controller.StartRoutine(group.OutProcControll(bits, [0], true));
        _page.Driver.StepUntil(() => group.NowStateOut);
        Assert.False(group.IsAllocUIsInitializeData || group.IsAllocProcData);
        Assert.Null(group.PrevData);
        // Rect 1 plays in the second slot, and it must stay hidden even though the data that hid
        // it has been freed.
        Assert.Equal(0f, PanelPage.Alpha(group, 1));
    }
}

/*
 * Checks the choice list through the window manager. A test opens it with Select_Setting and has
 * WindowWorld poll Select_Proc, whose return values gather in Results: -1 while there is no
 * answer, otherwise the chosen index. Clicks, keys and waits follow, and the test reads the
 * results, the fade or the visible buttons. Polling must begin before the input whose answer is to
 * be recorded.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The choice list: its buttons, its input wait, keys and pointer, and the options it has no button for.</summary>
public sealed class ChoiceListTests : IDisposable
{
    readonly WindowWorld _w = new();

    public void Dispose() => _w.Dispose();

    GameObject Option(int i) => _w.Find($"Panel_Select/list/select{i}");

    /// <summary>
    /// Goes through the buttons in order and keeps the active ones, so one left over from an
    /// earlier list would show up here.
    /// </summary>
    string[] Shown() =>
        Enumerable
            .Range(0, SharedWindows.ChoiceButtonCount)
            .Where(i => Option(i).ActiveSelf)
            .Select(i => Option(i).GetComponentInChildren<Label>()!.Text)
            .ToArray();

    void Open(params string[] texts) => _w.Manager.Select_Setting(texts.Length, texts, texts.Select(_ => true).ToArray(), 0);

    [Fact]
    public void AListOpenedAfterAShorterOneShowsEachOptionWithItsText()
    {
        Open("Stay", "Leave");
        _w.Poll(_w.Manager.Select_Proc);
        _w.Wait(0.4f).Click(Option(1));
        Assert.Contains(1, _w.Results);

        Open("North", "East", "South");
        Assert.Equal(["North", "East", "South"], Shown());
        Assert.True(_w.Manager.Select_CheckProc());
    }

    [Fact]
    public void AChoiceMadeDuringTheFadeAndWaitIsReportedOnceInTheFirstStepAfterThem()
    {
        Open("Yes", "No");
        _w.Poll(_w.Manager.Select_Proc);
        // One step in, the list is still fading, so this click has to be kept until the wait is
        // over.
        _w.Step().Click(Option(1));
        int clickedAt = _w.Results.Count;
        _w.Wait(0.5f);

        var reports = _w.Results.Select((r, i) => (r, i)).Where(x => (int)x.r != -1).ToList();
        Assert.Single(reports);
        Assert.Equal(1, reports[0].r);
        // Polling began as the list opened, so an entry's place in Results times the step length
        // is its time: about 0.3 seconds, within two steps.
        float reportedAt = reports[0].i * WorldDriver.StepSeconds;
        Assert.InRange(reportedAt, 0.3f - 2 * WorldDriver.StepSeconds, 0.3f + 2 * WorldDriver.StepSeconds);
        Assert.True(reports[0].i > clickedAt);
        Assert.False(_w.Manager.Select_CheckProc());
    }

    [Fact]
    public void TheListFadesInAndAfterAChoiceFadesOutAndHides()
    {
        Open("Yes", "No");
        _w.Step(3);
        float partway = _w.Alpha("Panel_Select");
        _w.Wait(0.2f);
        Assert.InRange(partway, 0.01f, 0.99f);
        Assert.Equal(1f, _w.Alpha("Panel_Select"));

        _w.Poll(_w.Manager.Select_Proc);
        _w.Wait(0.3f).Click(Option(0));
        _w.Wait(0.2f);
        Assert.False(_w.Find("Panel_Select").ActiveSelf);
        Assert.Equal(0f, _w.Alpha("Panel_Select"));
    }

    [Fact]
    public void KeysStartOnTheFirstUsableOptionAndCircleChoosesTheOneUnderTheCursor()
    {
        _w.Manager.Select_Setting(3, ["Fight", "Run", "Talk"], [false, true, true], 0);
        _w.Poll(_w.Manager.Select_Proc);
        _w.Wait(0.4f);
        // Option 0 is disabled, so the cursor belongs on 1. The centres are compared after
        // TransformPoint because the two rects have different parents.
        var cursor = _w.Find("Panel_Select/cursor").Rect();
        var target = Option(1).Rect();
        Assert.Equal(target.TransformPoint(target.Rect.Center), cursor.TransformPoint(cursor.Rect.Center));
        _w.Press(Pad.Circle);
        Assert.Equal([1], _w.Results.Where(r => (int)r != -1));
    }

    [Fact]
    public void AnOptionWithNoButtonIsLoggedAndTheOthersAreShown()
    {
        var lines = new List<string>();
        var sink = Log.Sink;
        // Log.Sink is static and outlives the test, so the old one is put back even when the call
        // throws.
        Log.Sink = (_, line) => lines.Add(line);
        try
        {
            string[] texts = ["1", "2", "3", "4", "5", "6", "7"];
            _w.Manager.Select_Setting(7, texts, texts.Select(_ => true).ToArray(), 0);
        }
        finally
        {
            Log.Sink = sink;
        }
        // Six buttons cover the indices 0 to 5, so the seventh text is the one logged, as option
        // 6.
        Assert.Equal(["1", "2", "3", "4", "5", "6"], Shown());
        Assert.Single(lines, l => l.Contains("option 6", StringComparison.Ordinal));
    }
}

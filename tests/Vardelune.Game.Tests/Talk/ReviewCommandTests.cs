/*
 * Plays a short event script that offers the review prompt, waits for the answer and then either
 * falls through or jumps, and reads the outcome from two script flags. A test calls Offer to start
 * the script and, where a prompt is expected, Answer to wait for it and reply. The saved
 * review-used mark decides the branch, so it has to be set before Offer runs.
 */
using Vardelune.Game.Tests.Events;
using Vardelune.Testing;
using static Vardelune.Game.EventNames;
using static Vardelune.Game.Tests.Events.EventBytes;

namespace Vardelune.Game.Tests.Talk;

/// <summary>The review prompt a script offers: answered by the player, waited for, and skipped once it has been used.</summary>
public sealed class ReviewCommandTests : IDisposable
{
    const int FLAG_DONE = 5;
    const int FLAG_SKIPPED = 6;

    readonly TalkWorld _w = new();

    public ReviewCommandTests()
    {
        _w.Events.UseFieldCommands();
        // Using the review saves; these tests write no files.
        _w.Events.ms_EV_EF_ON(ConstantName.FLAG_AUTOSAVE_CANCEL);
    }

    public void Dispose() => _w.Dispose();

    SaveDataManager Save => SaveDataManager.Instance!;

    /// <summary>Offers the prompt, waits for it, then skips to block 0 when the review has been used.</summary>
    void Offer()
    {
        // The block table's one entry is the length of main, so block 0 starts right behind main's
        // EV_FINISH. That EV_FINISH keeps the two endings apart: without it the fall-through path
        // would raise both flags.
        var main = Code(EV_MAP_REVIEW_ON, EV_MAP_REVIEW_WAIT, EV_MAP_CHECK_SKIP_REVIEW, (byte)0, EV_EF_ON, FLAG_DONE, EV_FINISH);
        _w.RunCode([(short)main.Length], [.. main, .. Code(EV_EF_ON, FLAG_SKIPPED, EV_FINISH)]);
    }

    void Answer(string answer)
    {
        _w.StepUntil(() => _w.Ui.m_sys_mes_proc, what: "the prompt to open").Wait(0.5f);
        if (answer == "yes")
            _w.Click(_w.Ui.m_sys_mes_window!.Find(UIManager.SYSMES_BTN_DOUBLE_PATH + "/yes")!);
        else
            _w.Press(Pad.Cross);
    }

    [Theory]
    [InlineData("yes", true)]
    [InlineData("no", false)]
    public void TheWaitHoldsTheScriptUntilThePromptIsAnsweredAndOnlyAWrittenReviewSkipsNextTime(string answer, bool used)
    {
        Offer();
        Answer(answer);
        // The answer alone must not have moved the script on yet; the steps that follow let the
        // wait command end.
        Assert.False(_w.Events.CheckFlag(FLAG_DONE) || _w.Events.CheckFlag(FLAG_SKIPPED));
        _w.StepUntil(() => _w.Events.CheckFlag(FLAG_DONE) || _w.Events.CheckFlag(FLAG_SKIPPED), what: "the script to end");
        Assert.Equal(used, _w.Events.CheckFlag(FLAG_SKIPPED));
        Assert.Equal(used, Save.Sys_GetReviewUsed());
        // The store call is seen only through its log line, so a refused review must leave none.
        Assert.Equal(used, _w.Lines.Any(l => l.Line.StartsWith("native: " + Review.STORE_CLASS + ".open", StringComparison.Ordinal)));
    }

    [Fact]
    public void OnceUsedThePromptIsNotShownTheWaitDoesNotWaitAndTheSkipJumps()
    {
        Save.Sys_SetReviewUsed(true);
        Offer();
        // Nobody answers here, so a wait that still held the script would leave FLAG_SKIPPED down.
        _w.Step(5);
        Assert.False(_w.Ui.m_sys_mes_proc);
        Assert.True(_w.Events.CheckFlag(FLAG_SKIPPED));
    }

    [Fact]
    public void ThePromptClosesOnTheFieldWhileTheScriptHoldsTheInput()
    {
        MapCommandTests.OpenFieldScene(_w.World);
        _w.Events.m_chara_inputEnable = false;
        Offer();
        Answer("no");
        _w.StepUntil(() => _w.Events.CheckFlag(FLAG_DONE), maxSteps: 60, what: "the wait to end");
        Assert.False(_w.Ui.m_sys_mes_proc);
    }
}

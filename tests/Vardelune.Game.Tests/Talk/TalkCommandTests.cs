/*
 * Plays one script from start to end: a talk with a portrait, a choice of two, and the caption of
 * the branch chosen. The constructor's effect loader keeps its callback instead of answering, so
 * the test can hold the talk on its loading and release it by passing in the object Portrait
 * builds. After that each stage is reached by stepping until its sign appears, then answered with
 * a key or a click. The stages depend on each other, so their order cannot change.
 */
using Vardelune.Engine;
using Vardelune.Testing;
using static Vardelune.Game.EventNames;
using static Vardelune.Game.Tests.Events.EventBytes;

namespace Vardelune.Game.Tests.Talk;

/// <summary>The talk, choice and caption commands played through the interpreter, answered by taps and keys.</summary>
public sealed class TalkCommandTests : IDisposable
{
    readonly TalkWorld _w = new();
    /// <summary>
    /// Counts the requests for a portrait, to show that a talk waiting on its loading does not ask
    /// again at each step.
    /// </summary>
    int _portraitLoads;
    /// <summary>
    /// The callback of the pending load; null until the script has asked for the portrait, so step
    /// the world before calling it.
    /// </summary>
    Action<GameObject?>? _portraitArrives;

    public TalkCommandTests()
    {
        _w.Root.AddComponent<LoadDataManager>(d =>
        {
            d.m_talk_s = new string[,]
            {
                { "Elio", "Chara_00" },
                { "Mireille", "Chara_01" },
            };
            d.m_talk_f = new float[,]
            {
                { 1, 0, 0 },
                { 1, 0, 0 },
            };
        });
        // Portraits arrive when the test says so, to hold the talk on its loading.
        _w.Effects.Loader = (key, done) =>
        {
            Assert.Equal(EffectManager.GetLoadPath_AtChara("Chara_01"), key);
            _portraitLoads++;
            _portraitArrives = done;
        };
    }

    public void Dispose() => _w.Dispose();

    GameObject Portrait()
    {
        var frame = new EffectFrame(1f, []);
        var template = new EffectTemplate("Chara_01", [new EffectAction("stand", [frame], [])]);
        var shelf = new GameObject(_w.World, "shelf");
        // The shelf is switched off before the portrait goes under it, so the template is never
        // active in the scene although its own object is.
        shelf.SetActive(false);
        var go = new GameObject(_w.World, "Chara_01", shelf.Transform);
        go.AddComponent<EffectPlayer>(p => p.Template = template);
        return go;
    }

    /// <summary>
    /// Searches the canvases in turn and takes the first live match; First throws when none has the
    /// path.
    /// </summary>
    GameObject Find(string path) =>
        _w.World.FindObjectsOfType<Canvas>().Select(c => c.GameObject.Transform.Find(path)).First(t => t.IsAlive())!.GameObject;

    GameObject Option(int i) => Find($"Panel_Select/list/select{i}");

    [Fact]
    public void AScriptTalksWithAPortraitAsksAChoiceAndShowsTheCaptionOfTheChosenBranch()
    {
        // talk 1 on the right; choose between two; branch to one of two captions, each waited out.
        short[] blocks = [30, 46];
        // The block table holds byte offsets into this code. Plain numbers take two bytes and the
        // (byte) ones take one: up to the first EV_FINISH there are 14 of the former and 2 of the
        // latter, so block 0 starts at 30. Its eight numbers take 16 bytes, which puts block 1 at
        // 46. Adding or removing an operand means recounting both.
        var code = Code(
            EV_TALK_2,
            1,
            0,
            MessageManager.CHARA_RIGHT,
            1,
            EV_SELECT_SET,
            2,
            0,
            2,
            3,
            EV_SELECT_WAIT,
            EV_CHECK_NUMBER,
            2,
            (byte)0,
            (byte)1,
            EV_FINISH,
            EV_TELOP,
            4,
            10,
            40,
            80,
            20,
            EV_TELOP_WAIT,
            EV_FINISH,
            EV_TELOP,
            5,
            10,
            40,
            80,
            20,
            EV_TELOP_WAIT,
            EV_FINISH
        );
        _w.RunCode(blocks, code, "The moon is up.%w%k", "Stay", "Leave", "They stayed.", "They left.");

        _w.Step(5);
        Assert.Equal(1, _portraitLoads);
        // The message must not open while the portrait is still on its way.
        Assert.False(_w.Talk.CheckActive());
        _portraitArrives!(Portrait());
        _w.WaitForText("The moon is up.");
        Assert.Equal("Mireille", _w.Talk.m_title!.Text);
        Assert.True(_w.Talk.m_chara_eff[MessageManager.CHARA_RIGHT].HasPortrait);

        _w.StepUntil(_w.Talk.CheckNowWaiting, 120, "the tap wait").Press(Pad.Circle);
        _w.StepUntil(() => Option(1).ActiveSelf, 60, "the choice list");
        Assert.Equal("Leave", Option(1).GetComponentInChildren<Label>()!.Text);
        // 5 is a number neither option gives, so finding it unchanged after ten steps shows that
        // the script is still waiting for the choice.
        _w.Events.m_jumpNumber = 5;
        _w.Step(10);
        Assert.Equal(5, _w.Events.m_jumpNumber);
        _w.Wait(0.4f).Click(Option(1));

        _w.WaitForText("They left.");
        // The second option stores 1, and EV_CHECK_NUMBER uses it to pick block 1 from its two
        // targets.
        Assert.Equal(1, _w.Events.m_jumpNumber);
        Assert.DoesNotContain("They stayed.", _w.ShownTexts());
        // The caption holds the script through these steps; it ends only after the longer wait and
        // the click.
        _w.Step(30);
        Assert.True(_w.Events.CheckNowEventPlaying());
        _w.Wait(1).Click(960, 540).Step(5);
        Assert.False(_w.Events.CheckNowEventPlaying());
    }
}

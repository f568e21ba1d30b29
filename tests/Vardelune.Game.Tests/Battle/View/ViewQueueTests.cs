/*
 * Drives the scene's view queue by hand: commands are added with View_Add, the first is permitted
 * with PlayPermitOn, and each World.Step is followed by a ViewDataProc pass that starts, advances
 * and removes commands. Queue turns a short text into a command, and EndFrames plays a whole list
 * and notes the frame in which each one ended. The order of step and pass matters, because a pass
 * measures time by the world's clock. Later tests cover the hand-over to the turn state, the
 * status icon timer and the background fade.
 */
using Vardelune.Engine;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.View;

/// <summary>The view queue starts each command as its predecessor allows, ends timed ones on time and lets the turn go on once it empties.</summary>
public sealed class ViewQueueTests : IDisposable
{
    /// <summary>
    /// A quarter second is exact in binary, so summed frames meet durations such as 0.5 or 0.75
    /// without rounding and the expected frame numbers are firm.
    /// </summary>
    const float FRAME = 0.25f;

    readonly BattleWorld _w = new();

    /// <summary>
    /// The tests call ViewDataProc themselves. A scene that also updated itself during World.Step
    /// would run extra passes and upset the frame counts.
    /// </summary>
    public ViewQueueTests() => _w.Scene.Enabled = false;

    public void Dispose() => _w.Dispose();

    BattleScene Scene => _w.Scene;

    /// <summary>"w0.5-" is a wait of 0.5 s after which the next starts, "w1+" one the next starts with, "i" an immediate command.</summary>
    BattleViewData Queue(string _spec)
    {
        bool next = _spec.EndsWith('+');
        if (_spec == "i")
            return Scene.View_Add(VIEW_KIND_PLAYER_UI_DARK_OFF, false);
        var data = Scene.View_Add(VIEW_KIND_WAIT, next);
        // The slice drops the leading letter and the trailing sign, so "w0.5-" gives 0.5.
        data.Wait_Setting(float.Parse(_spec[1..^1], System.Globalization.CultureInfo.InvariantCulture));
        return data;
    }

    /// <summary>The frame in which each command ended, the first being permitted before frame 1 as the view state does.</summary>
    int[] EndFrames(string[] _commands)
    {
        var queued = _commands.Select(Queue).ToArray();
        // Frames count from 1, so 0 means not ended yet. A command still running after 20 frames
        // keeps its 0 and fails the comparison.
        var ends = new int[queued.Length];
        queued[0].PlayPermitOn(Scene);
        for (int frame = 1; frame <= 20 && ends.Contains(0); frame++)
        {
            _w.World.Step(FRAME);
            Scene.ViewDataProc();
            for (int i = 0; i < queued.Length; i++)
                if (ends[i] == 0 && queued[i].PlayEnd)
                    ends[i] = frame;
        }
        return ends;
    }

    /// <summary>
    /// In "w1+ w0.5- i" the first wait starts at time 0 and lets the second start during the pass
    /// of frame 1, at 0.25 s. The second therefore ends at 0.75 s, frame 3, the immediate command
    /// ends in that same pass, and the first wait ends at 1 s, frame 4. Permission can thus travel
    /// down several commands within one pass.
    /// </summary>
    [Theory]
    [InlineData("a command starts in the frame its predecessor ends, and an immediate one lets the next start too", "w0.5- i w0.5-", "2 2 4")]
    [InlineData("one that lets the next start with it runs beside it", "w1+ w0.5- i", "4 3 3")]
    [InlineData("a zero duration ends at its first frame step", "w0- w0.25-", "1 2")]
    [InlineData("a later command waits even when it is shorter", "w0.75- w0.25- w0.25+ w0.25-", "3 4 5 5")]
    public void Commands_start_and_end_in_order(string _why, string _commands, string _frames)
    {
        Assert.True(_frames.Split(' ').Select(int.Parse).SequenceEqual(EndFrames(_commands.Split(' '))), _why);
        Assert.Empty(Scene.ViewList);
    }

    /// <summary>
    /// Two neighbours ending in the same pass are the telling case: removing them while walking
    /// forward by index would skip the second. Command d is permitted in this pass too, but its own
    /// second has only begun.
    /// </summary>
    [Fact]
    public void Ended_commands_leave_after_the_pass_and_the_rest_keep_their_order()
    {
        var a = Queue("w1+");
        var b = Queue("i");
        var c = Queue("i");
        var d = Queue("w1-");
        a.PlayPermitOn(Scene);
        _w.World.Step(FRAME);
        Scene.ViewDataProc();
        Assert.Equal([a, d], Scene.ViewList);
        Assert.True(b.PlayEnd && c.PlayEnd);
        Assert.True(d.PlayPermit && !d.PlayEnd);
    }

    /// <summary>
    /// The first pass finds nobody behind the wait to permit. The late command stays unpermitted
    /// until another pass walks the list, and that pass both permits and ends it, with no clock
    /// step between.
    /// </summary>
    [Fact]
    public void A_command_appended_during_a_pass_is_first_seen_in_the_next()
    {
        var a = Queue("w1+");
        a.PlayPermitOn(Scene);
        _w.World.Step(FRAME);
        Scene.ViewDataProc();
        var late = Queue("i");
        Assert.False(late.PlayPermit);
        Scene.ViewDataProc();
        Assert.True(late.PlayEnd);
    }

    /// <summary>
    /// TurnView permits the head of the queue and keeps the state while commands remain. Once a
    /// pass has removed the finished wait, the next call moves m_turn_state on to
    /// m_turn_next_state.
    /// </summary>
    [Fact]
    public void The_view_state_waits_for_the_queue_and_an_empty_one_resumes_at_once()
    {
        Scene.m_turn_state = TURN_VIEW;
        Scene.m_turn_next_state = TURN_CALC_ORDER;
        var wait = Queue("w0.5-");
        Scene.TurnView();
        Assert.True(wait.PlayPermit);
        Assert.Equal(TURN_VIEW, Scene.m_turn_state);
        _w.World.Step(0.5f);
        Scene.ViewDataProc();
        Scene.TurnView();
        Assert.Equal(TURN_CALC_ORDER, Scene.m_turn_state);
    }

    /// <summary>
    /// The periods are 1.5 s divided by 1, 1.5 and 2. A page turn shows as a change of the stored
    /// next time, and only gaps between turns are judged, so the moment of the first one does not
    /// matter. Turns fall on frames of 1/60 s, about 0.017, hence the 0.02 tolerance; 240 frames
    /// give 4 s, enough for two turns at the slowest speed.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(1, 1f)]
    [InlineData(2, 0.75f)]
    public void Status_icon_pages_turn_faster_at_higher_speeds(int _speed, float _period)
    {
        Scene.m_battle_speed = _speed;
        var turns = new List<float>();
        float seen = Scene.exFloat[F_BUFF_UPDATE_NEXT_TIME];
        for (int frame = 0; frame < 240; frame++)
        {
            _w.World.Step(1f / 60f);
            Scene.ViewDataProc();
            if (Scene.exFloat[F_BUFF_UPDATE_NEXT_TIME] != seen)
                turns.Add(_w.World.Clocks.Time);
            seen = Scene.exFloat[F_BUFF_UPDATE_NEXT_TIME];
        }
        var gaps = turns.Zip(turns.Skip(1), (x, y) => y - x).ToArray();
        Assert.NotEmpty(gaps);
        Assert.All(gaps, g => Assert.InRange(g, _period - 0.02f, _period + 0.02f));
    }

    /// <summary>
    /// The fade finds its image by the tag. Halfway through 0.5 s the colour is halfway from 1 to
    /// 0.5, so 0.75. The second step reaches 0.55 s, where an unclamped line would give 0.45, so
    /// the exact 0.5 shows that the end level is set and not overshot.
    /// </summary>
    [Fact]
    public void The_background_greys_by_the_timed_rule_and_ends_exactly_on_its_level()
    {
        var bg = new GameObject(_w.World, "bg") { Tag = BattleViewData.BG_MAIN_TAG };
        var image = bg.AddComponent<Image>();
        var fade = Scene.View_Add(VIEW_KIND_BG_COLOR_FADE, false);
        fade.BG_ColorFade_Setting(0.5f, 0.5f);
        fade.PlayPermitOn(Scene);
        _w.World.Step(0.25f);
        Scene.ViewDataProc();
        Assert.Equal(0.75f, image.Color.R, 3);
        Assert.False(fade.PlayEnd);
        _w.World.Step(0.3f);
        Scene.ViewDataProc();
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), image.Color);
        Assert.True(fade.PlayEnd);
    }
}

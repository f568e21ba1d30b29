/*
 * Drives the battle's talk states by hand on a scene that is switched off, so each test decides
 * when a handler runs. Talk_Entry queues lines, RequestTurnChange enters the talk state and keeps
 * the wanted state for later, and PlayTalk alternates the handlers with frames that advance the
 * typewriter until the turn moves on. The remaining tests read the view queue, where timed waits
 * land, and the log of QuestView to check the order of the quest effect.
 */
using Vardelune.Engine;
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Battle;

/// <summary>Battle talk shown line by line before the pending turn state, event waits, and the quest-target effect.</summary>
public sealed class BattleTalkTests : IDisposable
{
    readonly PassiveWorld _p = new();
    readonly Label _title;

    public BattleTalkTests()
    {
        GameWorld.Current = _p.W.World;
        // The frames below only run the typewriter; the test calls the talk handlers itself.
        Scene.Enabled = false;
        CanvasSystem.Of(_p.W.World);
        var canvas = Ui.Canvas(_p.W.World, "talk");
        _title = Ui.Node(canvas, "title", (600, 80)).AddComponent<Label>();
        // The talk code finds its window parts by tag, so the tags must be set before the talk
        // starts; a missing one keeps it in its first state.
        _title.GameObject.Tag = TALK_TITLE_TAG;
        var text = Ui.Node(canvas, "text", (1400, 300)).AddComponent<Label>();
        text.GameObject.Tag = TALK_TEXT_TAG;
        Ui.Node(canvas, "pen", (0, 0)).Tag = TALK_PENSCROLL_TAG;
        Scene.m_talk_canvas = canvas;
        Scene.Talk_Initialize();
    }

    public void Dispose() => _p.Dispose();

    BattleScene Scene => _p.Scene;

    /// <summary>The lengths of the timed waits in the view queue.</summary>
    float[] Waits() => [.. Scene.ViewList.Where(v => v.SelfKind == VIEW_KIND_WAIT).Select(v => v.exFloat_0)];

    /// <summary>Steps the talk states until the turn leaves them, noting each title shown.</summary>
    List<string> PlayTalk()
    {
        var titles = new List<string>();
        // The pattern covers both talk states, so the frame limit applies to either and a stuck
        // line ends the loop.
        for (int frame = 0; frame < 2000 && Scene.m_turn_state is TURN_EVENT_TALK_INIT or TURN_EVENT_TALK_MAIN; frame++)
        {
            if (Scene.m_turn_state == TURN_EVENT_TALK_INIT)
            {
                Scene.Turn_Talk_Initialize();
                // The title is read right after the handler has set it, before a later line can
                // replace it.
                titles.Add(_title.Text);
            }
            else
                Scene.Turn_Talk_Main();
            _p.W.State.EventWorld.Frame();
        }
        return titles;
    }

    [Fact]
    public void Queued_lines_play_in_order_before_the_requested_state_and_a_title_is_cut_at_its_first_separator()
    {
        Scene.Talk_Entry(1, "Rook", "Hold");
        // Title and text act as one string cut at the first underscore: "Mira_the_bold" with "Go"
        // shows the title "Mira" and the text "the_bold_Go".
        Scene.Talk_Entry(2, "Mira_the_bold", "Go");

        Scene.RequestTurnChange(TURN_COMMAND_INIT, false);
        int entered = Scene.m_turn_state;
        var titles = PlayTalk();

        Assert.Equal(TURN_EVENT_TALK_INIT, entered);
        Assert.Equal(["Rook", "Mira"], titles);
        Assert.Equal("the_bold_Go", Scene.m_penscroll!.m_printing_text);
        Assert.Equal(TURN_COMMAND_INIT, Scene.m_turn_state);
        Assert.False(Scene.Talk_CheckEntry());
        Assert.True(Scene.m_talk_canvas!.ActiveSelf, "a line that does not close keeps the window");
    }

    [Fact]
    public void A_line_that_asks_to_close_hides_the_window_and_one_queued_while_showing_comes_next()
    {
        Scene.Talk_Entry(1, "Rook", "Hold%F");
        Scene.RequestTurnChange(TURN_CALC_ORDER, false);
        // The first line is opened by hand, so PlayTalk notes only the title of the line queued
        // while it was showing.
        Scene.Turn_Talk_Initialize();
        Scene.Talk_Entry(2, "Mira", "Go%F");

        var titles = PlayTalk();

        Assert.Equal(["Mira"], titles);
        Assert.Equal(TURN_CALC_ORDER, Scene.m_turn_state);
        Assert.False(Scene.m_talk_canvas!.ActiveSelf);
    }

    /// <summary>
    /// An empty text and a lone control code leave nothing to type, so the line is over before the
    /// main talk state has waited on it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("%k")]
    public void A_line_done_in_its_first_step_still_moves_the_turn_on(string _text)
    {
        Scene.Talk_Entry(1, "Rook", _text);
        Scene.RequestTurnChange(TURN_COMMAND_INIT, false);

        PlayTalk();

        Assert.Equal(TURN_COMMAND_INIT, Scene.m_turn_state);
        Assert.False(Scene.Talk_CheckEntry());
    }

    [Fact]
    public void The_talk_state_waits_for_its_window_parts()
    {
        Scene.Talk_Entry(1, "Rook", "Hold");
        // Without its tag the title can't be found, so the handler must leave both the state and
        // the queued line untouched for a later try.
        _title.GameObject.Tag = "";
        Scene.RequestTurnChange(TURN_COMMAND_INIT, false);

        Scene.Turn_Talk_Initialize();

        Assert.Equal(TURN_EVENT_TALK_INIT, Scene.m_turn_state);
        Assert.True(Scene.Talk_CheckEntry());
    }

    /// <summary>
    /// Each speed step adds half of the asked time: 1 second becomes 1.5 at speed 1 and 2 at speed
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 1.5f)]
    [InlineData(2, 2f)]
    public void An_event_wait_grows_with_the_battle_speed(int _speed, float _seconds)
    {
        Scene.m_battle_speed = _speed;

        Scene.SetWaitEvent(1f);

        Assert.Equal([_seconds], Waits());
    }

    [Fact]
    public void The_quest_effect_marks_the_lowest_quest_target_and_without_its_sprite_the_turn_starts()
    {
        _p.Data.m_enemy_b![1, ENEMY_B_QUEST] = true;
        // Two of the three enemies come from the flagged row 1, at places 1 and 2, so place 1 must
        // be chosen.
        var enemies = new[] { _p.W.Enemy(0, 0), _p.W.Enemy(1, 1), _p.W.Enemy(1, 2) };
        _p.W.Fielded(_p.Party, enemies);

        Scene.QuestEff_Proc_Init();

        Assert.True(Scene.m_quest_eff_proc);
        Assert.Equal(1, Scene.m_quest_eff_enemy_index);
        Assert.Equal(TURN_COMMAND_INIT_PREV, Scene.m_turn_state);
    }

    [Fact]
    public void The_quest_effect_zooms_in_blinks_the_mark_through_its_wait_and_zooms_back()
    {
        var view = new QuestView();
        view.Bind(Scene);
        Scene.m_view = view;
        _p.Data.m_enemy_b![0, ENEMY_B_QUEST] = true;

        Scene.QuestEff_Proc_Init();
        // The state is kept before the second call, because QuestEff_Proc_After replaces it with
        // TURN_VIEW.
        int after = Scene.m_turn_state;
        Scene.QuestEff_Proc_After();

        Assert.Equal(TURN_QUEST_EFF_AFTER, after);
        // The zoom back finds one entry already queued, the 3 second wait, so it can't start
        // before the mark has finished blinking.
        Assert.Equal(["in 0 1.3 0.5 0.5", "mark 0 3", "out 1 0.3 1 after 1 queued"], view.Log);
        Assert.Equal([3f], Waits());
        Assert.Equal((TURN_VIEW, TURN_COMMAND_INIT_PREV), (Scene.m_turn_state, Scene.m_turn_next_state));
    }

    sealed class QuestView : HeadlessBattleView
    {
        public List<string> Log { get; } = [];

        public override bool QuestEff_ZoomIn(int _enemy_index, float _rate, float _time, float _bg_level)
        {
            Log.Add($"in {_enemy_index} {_rate} {_time} {_bg_level}");
            // Returning true reports that the zoom has begun; the test without a sprite shows the
            // turn starting directly instead.
            return true;
        }

        public override void QuestEff_ZoomOut(float _rate, float _time, float _bg_level) =>
            Log.Add($"out {_rate} {_time} {_bg_level} after {Scene.ViewList.Count} queued");

        public override void EnemyUI_RequestStartQuestEff(int _enemy_index, float _time) => Log.Add($"mark {_enemy_index} {_time}");
    }
}

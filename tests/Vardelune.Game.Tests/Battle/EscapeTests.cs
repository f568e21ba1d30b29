/*
 * Drives a BattleScene through its escape and game-over methods and checks the state they leave,
 * with no real screen behind it. The constructor puts forced rolls and a text-recording view into
 * the scene, fields one member against two enemies and sets the turn state by hand. Tests then
 * call Esc_SetActive to open the window and Esc_Decide once per page. A roll must be queued before
 * the decision that draws it, because an empty queue fails the test.
 */
using Vardelune.Engine;
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Battle;

/// <summary>The escape window's roll and pages, surrender, and the game-over choices of retry and revival.</summary>
public sealed class EscapeTests : IDisposable
{
    sealed class TextView : HeadlessBattleView
    {
        /// <summary>
        /// Results and questions go into one list in the order they are set; the yes and no labels
        /// are dropped. A test that compares the whole list has to clear it first.
        /// </summary>
        public readonly List<string> Texts = [];

        public override void Esc_SetResultText(string _text) => Texts.Add(_text);

        public override void Esc_SetCheckTexts(string _question, string _yes, string _no) => Texts.Add(_question);
    }

    readonly BattleFlowWorld _b = new(0, 1);
    readonly TextView _view = new();
    readonly PlayerData _p;
    readonly EnemyData[] _e;

    public EscapeTests()
    {
        var w = _b.W;
        w.Scene.m_random = w.Rolls;
        _view.Bind(w.Scene);
        w.Scene.m_view = _view;
        _p = w.Player(0, 0);
        _e = [w.Enemy(0, 0), w.Enemy(1, 1)];
        w.Fielded([_p], _e);
        // The member's 200 equals both enemies together, which gives an even chance unless a test
        // changes the powers.
        Power(_p, 200);
        Power(_e[0], 100);
        Power(_e[1], 100);
        w.Scene.m_turn_state = TURN_COMMAND;
    }

    public void Dispose() => _b.Dispose();

    /// <summary>
    /// With attack, guard and speed at zero, maximum HP is the only one of these stats left to set
    /// a fighter's strength, so the cases can use round numbers.
    /// </summary>
    static void Power(BaseData _c, int _hp)
    {
        _c.m_hp_max = _hp;
        _c.m_attack_default = _c.m_guard_default = _c.m_speed_default = 0;
    }

    void EscKind(int _kind) => _b.W.Data.m_encount_i![0, ENCOUNT_I_ESC_KIND] = _kind;

    /// <summary>
    /// The rows fit a chance of 50 × party power / summed enemy power, won by a roll below it: 200
    /// against 100 + 100 gives 50, so 49 escapes and 50 does not. The fallen enemy still counts, or
    /// its row would have a chance of 100 and escape.
    /// </summary>
    [Theory]
    // party power, a fallen enemy, the roll: whether the party gets away
    [InlineData(200, false, 49, true)]
    [InlineData(200, false, 50, false)]
    [InlineData(200, true, 50, false)]
    [InlineData(400, false, 99, true)]
    [InlineData(100, false, 24, true)]
    [InlineData(100, false, 25, false)]
    public void The_roll_weighs_the_party_against_every_enemy(int _party, bool _fallen, int _roll, bool _away)
    {
        Power(_p, _party);
        _e[1].m_now_alive = !_fallen;
        _b.W.Rolls.Then(_roll);
        _b.Scene.Esc_CalcProc();
        Assert.Equal(_away, _b.Scene.m_esc_success);
    }

    [Fact]
    public void A_quest_monster_can_always_be_escaped()
    {
        EscKind(ENCOUNT_ESC_KIND_SUCCESS);
        Power(_p, 1);
        _b.Scene.Esc_SetActive(true);
        Assert.Equal(ESC_CHECK_KIND_ESC_SUCCESS, _b.Scene.m_esc_check_proc);
        // With power 1 against 200 a roll of 99 would lose, so success here must come from the
        // encounter's escape kind.
        _b.W.Rolls.Then(99);
        _b.Scene.Esc_Decide((int)eButtonUniqueType.Menu_Common_Yse);
        Assert.True(_b.Scene.m_esc_success);
        // The first decision settles the escape and shows its result; this second one closes the
        // result page and sends the turn on.
        _b.Scene.Esc_Decide((int)eButtonUniqueType.Menu_Common_Yse);
        Assert.False(_b.Scene.m_esc_proc);
        Assert.Equal(TURN_BATTLE_END, _b.Scene.m_turn_next_state);
    }

    [Fact]
    public void A_failed_escape_bars_another_try_until_the_next_turn()
    {
        _b.Scene.Esc_SetActive(true);
        Assert.Equal(ESC_CHECK_KIND_ESC, _b.Scene.m_esc_check_proc);
        _b.W.Rolls.Then(99);
        _b.Scene.Esc_Decide((int)eButtonUniqueType.Menu_Common_Yse);
        // Closing the failure page is what leaves the party in the command state with the bar set.
        _b.Scene.Esc_Decide((int)eButtonUniqueType.Menu_Common_Yse);
        Assert.True(_b.Scene.m_esc_next_turn);
        Assert.Equal(TURN_COMMAND, _b.Scene.m_turn_state);

        _view.Texts.Clear();
        _b.Scene.Esc_SetActive(true);
        Assert.Equal(ESC_CEHCK_KIND_NONE, _b.Scene.m_esc_check_proc);
        Assert.Equal([LocaleTextNames.GetLocaleText(264)], _view.Texts);

        _b.Scene.Esc_Decide((int)eButtonUniqueType.Menu_Back);
        // Closing the window does not lift the bar; this reset does, and the next opening offers
        // an escape again.
        _b.Scene.Esc_NextTurnReset();
        _b.Scene.Esc_SetActive(true);
        Assert.Equal(ESC_CHECK_KIND_ESC, _b.Scene.m_esc_check_proc);
    }

    [Fact]
    public void Where_escape_is_barred_the_window_offers_surrender_which_is_a_defeat()
    {
        EscKind(ENCOUNT_ESC_KIND_DISABLE);
        _b.Scene.Esc_SetActive(true);
        Assert.Equal(ESC_CHECK_KIND_GIVEUP, _b.Scene.m_esc_check_proc);
        _b.Scene.Esc_Decide((int)eButtonUniqueType.Menu_Common_Yse);
        Assert.False(_b.Scene.m_esc_proc);
        // If views are queued the scene is in TURN_VIEW and the defeat waits in m_turn_next_state;
        // otherwise it is already the current state.
        Assert.Equal(TURN_PARTY_DEAD, _b.Scene.m_turn_state == TURN_VIEW ? _b.Scene.m_turn_next_state : _b.Scene.m_turn_state);
        // No roll is queued in this test, and the empty record shows that surrender is not left to
        // chance.
        Assert.Empty(_b.W.Rolls.Draws);
        // The input look leaves the screen before the defeat is shown.
        Assert.Contains(VIEW_KIND_PLAYER_UI_AC_WINDOW_HIDE, _b.Scene.ViewList.Select(v => v.SelfKind));
        Assert.Contains(VIEW_KIND_PLAYER_UI_ALL_GRAY_OFF, _b.Scene.ViewList.Select(v => v.SelfKind));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Revival_switches_automatic_battle_off_and_its_button_shows_it(bool _auto)
    {
        var button = new GameObject(_b.W.World, "auto").AddComponent<RawImage>();
        button.UvRect = new Rect(0f, 0f, 0.5f, 1f);
        _b.Scene.m_option_ui_auto = button;
        _b.Scene.exBool[B_AUTO_MODE] = _auto;
        // Draws the sprite for the starting mode, so in the true case the button begins on the
        // other frame and only a redraw during revival can bring it back.
        _b.Scene.Option_Auto_SetSprite();

        _b.Scene.GameOver_Proc_Decide(GAMEOVER_BTN_KIND_REVIVAL);

        Assert.False(_b.Scene.exBool[B_AUTO_MODE]);
        Assert.Equal(AUTO_SPRITE_OFF * 0.5f, button.UvRect.X);
    }

    [Fact]
    public void Revival_after_a_defeat_stands_the_party_up_whole_and_leaves_the_enemies_as_they_were()
    {
        // HP and the alive flag are set directly, without the damage path, so both must be set for
        // the member to count as fallen.
        _p.m_hp = 0;
        _p.m_now_alive = false;
        // 40 is below the enemy's maximum of 100, so a revival that also healed enemies would
        // show.
        _e[0].m_hp = 40;
        _b.Scene.GameOver_Proc_Decide(GAMEOVER_BTN_KIND_REVIVAL);
        Assert.True(_p.m_now_alive);
        Assert.Equal(_p.m_hp_max, _p.m_hp);
        Assert.Equal(40, _e[0].m_hp);
        Assert.Equal(TURN_COMMAND_INIT_PREV, _b.Scene.m_turn_next_state);
    }

    [Fact]
    public void A_retry_marks_the_enemies_to_be_fought_again()
    {
        _b.Scene.GameOver_Proc_Decide(GAMEOVER_BTN_KIND_RETRY);
        Assert.True(_b.TableCache.m_encount_enemy_id_use);
        Assert.Equal(TURN_BATTLE_END_AFTER, _b.Scene.m_turn_state);
    }
}

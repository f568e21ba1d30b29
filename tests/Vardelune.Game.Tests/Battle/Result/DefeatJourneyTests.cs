/*
 * Drives the defeat and escape windows from the outside, through pad presses, mouse clicks and
 * stepped frames, and judges them by the battle's state fields and the text on screen. The defeat
 * tests begin with LoseBattle, which strengthens the enemies and lets the party fall, then answer
 * a choice and its yes/no question through Choice, ConfirmYes and WaitForQuestion. The escape
 * tests edit encounter row 0 instead, because that is the row StartBattle uses. Table edits come
 * after Opening and before StartBattle, and each press follows a wait for the state that accepts
 * it.
 */
using Vardelune.Engine;
using Vardelune.Testing;
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Battle.Result;

/// <summary>A lost battle's window by real input: retry with the same enemies, revival on the spot, or the title; and the escape window.</summary>
public sealed class DefeatJourneyTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test plays its own new game
    /// and Dispose ends it.
    /// </summary>
    readonly ResultJourney _j = new();

    public void Dispose() => _j.Dispose();

    /// <summary>The opening, then a battle against enemies no party survives.</summary>
    BattleScene LoseBattle()
    {
        _j.Opening();
        // Covers every enemy id the encounter row can roll, since the one that will appear is not
        // known until the battle starts.
        foreach (int enemy in _j.EncounterEnemies())
        {
            // The high HP keeps the party from winning while FightUntil presses attack orders, and
            // the high attack on the next line brings the party down well within its step limit.
            _j.Data.m_enemy_i![enemy, ENEMY_I_HP] = 99999;
            _j.Data.m_enemy_i[enemy, ENEMY_I_ATTACK] = 99999;
        }
        var battle = _j.StartBattle();
        _j.FightUntil(TURN_GAMEOVER);
        _j.Game.WaitForText("What will you do?");
        // The text alone does not prove that the choices take input, so the state is awaited too;
        // a press sent earlier could be lost.
        _j.WaitFor(() => battle.m_gameover_proc == GAMEOVER_PROC_KIND_BTN_SELECT, "the choices");
        return battle;
    }

    GameObject Choice(string _name) => _j.Game.World.FindWithTag(TAG_GAMEOVER_BTN_SPACE)!.Find(_name)!;

    GameObject ConfirmYes() => _j.Game.World.FindWithTag(TAG_GAMEOVER_WINDOW)!.Find("buttons/yes")!;

    void WaitForQuestion(BattleScene _battle, string _text)
    {
        // The state is checked before the text, so a caller can answer as soon as this returns.
        _j.WaitFor(() => _battle.m_gameover_proc == GAMEOVER_PROC_KIND_CHECK, "the question");
        _j.Game.WaitForText(_text);
    }

    [Fact]
    public void Retry_chosen_by_pad_fights_the_same_enemies_again()
    {
        var battle = LoseBattle();
        // Copied to an array now, because the retry replaces the scene and the ids must outlive
        // it.
        int[] enemies = battle.EnemyDatas.Select(e => e.m_self_id).ToArray();
        // The axis is held for one step and released for one step, which moves the selection once.
        // Without this move Circle would ask about the title, as the cancel test shows.
        _j.Game.Input.SetAxis("6thAxis", 1f);
        _j.Game.Step();
        _j.Game.Input.SetAxis("6thAxis", 0f);
        _j.Game.Step();
        _j.Game.Press(Pad.Circle);
        WaitForQuestion(battle, "Restart the battle from the beginning?");
        _j.Game.Press(Pad.Circle);
        // The old scene may still be found for a while, so the wait also demands a different
        // object that has reached its command state.
        _j.WaitFor(() => _j.Battle() is { } next && next != battle && next.m_turn_state == TURN_COMMAND, "the battle again", 4000);
        Assert.Equal(enemies, _j.Battle()!.EnemyDatas.Select(e => e.m_self_id));
        Assert.All(_j.Battle()!.PlayerDatas, p => Assert.True(p.m_now_alive));
    }

    [Fact]
    public void Revival_chosen_by_mouse_stands_the_party_up_for_a_new_turn_against_the_same_wounded_enemies()
    {
        var battle = LoseBattle();
        // A snapshot, since the revival goes on in this same scene and a lazy query would compare
        // the HP with itself.
        int[] enemyHp = battle.EnemyDatas.Select(e => e.m_hp).ToArray();
        _j.Game.Click(Choice("revival"));
        WaitForQuestion(battle, "and continue the battle?");
        _j.Game.Click(ConfirmYes());
        _j.WaitFor(() => battle.m_turn_state == TURN_COMMAND, "a new turn");
        // Unlike a retry, a revival keeps the scene object; only the party is healed, and the
        // enemies keep the damage they had taken.
        Assert.Same(battle, _j.Battle());
        Assert.All(battle.PlayerDatas, p => Assert.Equal(p.m_hp_max, p.m_hp));
        Assert.Equal(enemyHp, battle.EnemyDatas.Select(e => e.m_hp));
        Assert.False(battle.m_gameover_space!.ActiveSelf);
    }

    [Fact]
    public void Cancel_returns_to_the_choices_and_the_title_is_reached_by_keys()
    {
        var battle = LoseBattle();
        _j.Game.Press(Pad.Circle);
        WaitForQuestion(battle, "Return to the title screen?");
        _j.Game.Press(Pad.Cross);
        _j.WaitFor(() => battle.m_gameover_proc == GAMEOVER_PROC_KIND_BTN_SELECT, "the choices again");
        // The second pass shows that a cancelled question leaves the choices usable and the title
        // still selected.
        _j.Game.Press(Pad.Circle);
        WaitForQuestion(battle, "Return to the title screen?");
        _j.Game.Press(Pad.Circle);
        _j.WaitFor(() => _j.Game.World.FindObjectOfType<TitleScene>() is { } t && t.IsAlive(), "the title", 4000);
        Assert.False(_j.Battle().IsAlive());
    }

    [Fact]
    public void The_escape_window_opens_from_its_button_under_a_veil_and_answers_by_pad_and_touch()
    {
        _j.Opening();
        // Written before the battle starts, so that this encounter allows an escape whatever its
        // table row held.
        _j.Data.m_encount_i![0, ENCOUNT_I_ESC_KIND] = ENCOUNT_ESC_KIND_DEF;
        var battle = _j.StartBattle();
        _j.Game.Press(Pad.R1);
        _j.Game.WaitForText("Retreat from battle?");
        Assert.True(battle.m_option_back_hide!.GameObject.ActiveInHierarchy);
        _j.Game.Click(battle.m_esc_window!.Find($"{ESC_WINDOW_BODY}/{ESC_CHECK_SPACE}/no")!);
        // The click is followed by a wait because the window may need some steps to close; the
        // pad's cancel further down is checked at once.
        _j.WaitFor(() => !battle.m_esc_proc, "the window closed by its cancel");
        Assert.False(battle.m_esc_window.ActiveSelf);
        Assert.False(battle.m_option_back_hide.GameObject.ActiveSelf);

        _j.Game.Click(_j.Game.World.FindWithTag(TAG_OPTION_ESCAPE)!);
        _j.Game.WaitForText("Retreat from battle?");
        _j.Game.Press(Pad.Cross);
        Assert.False(battle.m_esc_proc);
        Assert.False(battle.m_option_back_btn!.GameObject.ActiveSelf);

        _j.Game.Press(Pad.R1);
        _j.Game.WaitForText("Retreat");
        _j.Game.Press(Pad.Circle);
        Assert.Equal(ESC_CEHCK_KIND_NONE, battle.m_esc_check_proc);
        // The retreat is decided by chance, so the expected message is picked from the outcome,
        // which is read only after the check has returned to its idle kind.
        _j.Game.WaitForText(battle.m_esc_success ? "Retreated from battle!" : "Couldn't retreat!");
        _j.Game.Press(Pad.Circle);
        Assert.False(battle.m_esc_proc);
        // Success must lead back to the field. Failure keeps the battle going, and a further R1 in
        // the same turn must be refused with a message.
        if (battle.m_esc_success)
            _j.WaitForField();
        else
        {
            _j.Game.Press(Pad.R1);
            _j.Game.WaitForText("You can't retreat until the next turn.");
        }
    }

    [Fact]
    public void Where_escape_is_barred_the_window_offers_surrender_which_is_a_defeat()
    {
        _j.Opening();
        _j.Data.m_encount_i![0, ENCOUNT_I_ESC_KIND] = ENCOUNT_ESC_KIND_DISABLE;
        var battle = _j.StartBattle();
        // Opened by a direct call, so this test covers what the window offers and not the button
        // that opens it.
        battle.Esc_SetActive(true);
        _j.Game.WaitForText("Surrender?");
        _j.Game.Step(5);
        _j.Game.Click(battle.m_esc_window!.Find($"{ESC_WINDOW_BODY}/{ESC_CHECK_SPACE}/yes")!);
        _j.WaitFor(() => !battle.m_esc_proc, "the window closed");
        // Saying yes closes the window first and then brings the same state and question as a
        // party wiped out in combat.
        _j.WaitFor(() => battle.m_turn_state == TURN_GAMEOVER, "the defeat");
        _j.Game.WaitForText("What will you do?");
    }
}

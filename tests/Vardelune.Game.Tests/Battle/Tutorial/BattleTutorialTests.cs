/*
 * Plays the game through a driver, using real input steps, to check when the battle tutorial
 * appears. The first battle must show three pages, each waiting for OK, before the command list
 * opens and a flag records that it was seen. That flag is what silences the tutorial in later
 * battles, and it has to survive saving, closing the game and loading. A quest battle has its own
 * page and its own flag, independent of the first.
 */
using Vardelune.Engine;
using Vardelune.Testing;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.Tutorial;

/// <summary>The opening's battle explains the situation button, the action order and the SP gauge once, through OK; no later battle does, also after a restart.</summary>
public sealed class BattleTutorialTests : IDisposable
{
    /// <summary>
    /// The folder outlives a single driver, so a second one can load what the first saved.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("vardelune-tuto").FullName;
    GameDriver _game;

    public BattleTutorialTests() => _game = new("en", dataDir: _folder);

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Null while no battle exists; the property patterns used on it then simply give false.
    /// </summary>
    BattleScene? Battle() => _game.World.FindObjectOfType<BattleScene>();

    GameObject Ok(BattleScene _battle) => _battle.Tuto_GetWindow()!.Find(TUTO_WINDOW_BTN)!;

    /// <summary>A field encounter, and whether the battle passed through the tutorial on its way to the command list.</summary>
    bool FieldBattleShowsTutorial()
    {
        _game.RequestBattle();
        bool seen = false;
        _game.StepUntil(
            () =>
            {
                // Sampled on every step and never reset, because the tutorial state would be over
                // by the time the command list is reached.
                seen |= Battle() is { m_turn_state: TURN_TUTORIAL };
                return Battle() is { m_turn_state: TURN_COMMAND };
            },
            3000,
            "the command list"
        );
        return seen;
    }

    [Fact]
    public void The_first_command_turn_walks_three_pages_by_circle_and_click_and_never_returns()
    {
        _game.ClickNewGame();
        _game.TapUntil(() => Battle() is { m_turn_state: TURN_TUTORIAL }, "the tutorial", taps: 1500);
        var battle = Battle()!;
        Assert.Equal(TURN_TUTORIAL, battle.m_turn_state);
        var pages = new List<int>();
        for (int page = 0; page < 3; page++)
        {
            // Each page first waits with OK locked, and its target is read here, before OK can
            // move on to the next page.
            _game.StepUntil(() => battle.m_tuto_proc == TUTO_PROC_BTN_WAIT, 600, $"page {page}");
            pages.Add(battle.m_tuto_target);
            Assert.True(battle.Tuto_GetWindow()!.ActiveInHierarchy);
            Assert.Contains(_game.ShownTexts(), t => t.StartsWith('【'));
            // OK stays locked for a moment, so an early press reads on.
            _game.Press(Pad.Circle);
            Assert.Equal(TUTO_PROC_BTN_WAIT, battle.m_tuto_proc);
            _game.StepUntil(() => battle.m_tuto_proc == TUTO_PROC_BTN, 200, "OK to open");
            // The second page is confirmed by a click and the others by the pad, so both inputs
            // are covered in one walk.
            if (page == 1)
                _game.Click(Ok(battle));
            else
                _game.Press(Pad.Circle);
            Assert.NotEqual(TUTO_PROC_BTN, battle.m_tuto_proc);
        }
        Assert.Equal([TUTO_TARGET_SITUATION, TUTO_TARGET_ORDER, TUTO_TARGET_SP], pages);
        _game.StepUntil(() => battle.m_turn_state == TURN_COMMAND, 300, "the command list after the tutorial");
        Assert.True(EventManager.Instance!.CheckFlag(FLAG_TUTO_BTL));
        Assert.False(battle.m_tuto_canvas!.GameObject.ActiveSelf);

        _game.TapUntil(() => _game.HandedOver(), "the hall handed over", taps: 1500);
        Assert.False(FieldBattleShowsTutorial());
        // Saves to slot 2 after the flag is set; the load after the restart reads the same slot.
        Assert.True(SaveDataManager.Instance!.SaveLoadProc(true, 2, false));

        // The first game is closed before another opens on the same folder. Storing the new driver
        // in the field lets Dispose close it too.
        _game.Dispose();
        _game = new GameDriver("en", dataDir: _folder);
        _game.StartAtTitle();
        Assert.True(SaveDataManager.Instance!.SaveLoadProc(false, 2, false));
        Assert.True(EventManager.Instance!.CheckFlag(FLAG_TUTO_BTL));
    }

    [Fact]
    public void A_quest_monster_battle_on_a_save_that_saw_the_tutorial_shows_only_the_quest_page_once()
    {
        _game.PlayOpening();
        Assert.True(EventManager.Instance!.CheckFlag(FLAG_TUTO_BTL));
        _game.RequestBattle();
        // Stops as soon as the battle is set up, so the quest mark below is in place before the
        // scene decides whether to show a tutorial.
        _game.StepUntil(() => Battle() is { m_turn_state: >= TURN_INITIALIZE }, 3000, "the battle");
        var battle = Battle()!;
        // This encounter has no quest monster, so the battle is told it introduced one, as its quest effect would.
        battle.m_quest_eff_proc = true;
        // Waiting for either state makes a missing tutorial fail on the next check instead of
        // running out the step limit.
        _game.StepUntil(() => battle.m_turn_state is TURN_TUTORIAL or TURN_COMMAND, 3000, "the tutorial");
        Assert.Equal(TURN_TUTORIAL, battle.m_turn_state);
        _game.StepUntil(() => battle.m_tuto_proc == TUTO_PROC_BTN, 600, "the quest page's OK");
        Assert.Equal(TUTO_TARGET_QUEST, battle.m_tuto_target);
        _game.Press(Pad.Circle);
        // One OK ends the tutorial, so the three opening pages were not added to the quest page.
        Assert.Equal(TUTO_PROC_END, battle.m_tuto_proc);
        _game.StepUntil(() => battle.m_turn_state == TURN_COMMAND, 300, "the command list");
        Assert.True(EventManager.Instance!.CheckFlag(FLAG_TUTO_BTL_QURST));
        Assert.False(battle.Tuto_CheckNeedQuest());
    }
}

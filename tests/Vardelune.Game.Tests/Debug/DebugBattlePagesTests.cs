using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The battle pages over the opening's battle, by pad and touch: statuses, values and slots change, and the battle ends from the page.</summary>
public sealed class DebugBattlePagesTests : DebugOverlayGameTests
{
    BattleScene AtTheOpeningsBattle()
    {
        _game.ClickNewGame();
        _game.WaitForText(GameDriverOpening.FIRST_WORDS, 2400);
        _game.TapUntil(
            () => _game.World.FindObjectOfType<BattleScene>() is { m_turn_state: BattleScene.TURN_COMMAND },
            "the battle's commands",
            1500
        );
        var scene = _game.World.FindObjectOfType<BattleScene>()!;
        _game.OpenByPad();
        Assert.Equal(DebugManager.TURN_DEBUG_ON, _game.Overlay().GUIState);
        return scene;
    }

    [Fact]
    public void Every_battle_page_opens_and_changes_the_running_battle_and_the_battle_ends_from_the_page()
    {
        var scene = AtTheOpeningsBattle();
        var member = scene.GetPlayerData(0);

        // The status kind page, then the apply page: the first kind to the first member.
        _game.Choose(502, DebugManager.TURN_DEBUG_BUFF).Choose(1, DebugManager.TURN_DEBUG_BUFF_SET).Choose(1);
        Assert.True(member.Buff_CheckActive(BattleScene.eBuffKind.Attack_Buff));
        _game.ClickBack().ClickBack();
        Assert.Equal(DebugManager.TURN_DEBUG_ON, _game.Overlay().GUIState);

        _game.Choose(501, DebugManager.TURN_DEBUG_BATTLE);

        // Status page: the first member, then "+10" on the HP row fills HP to the new maximum on its panel too.
        int max = member.m_hp_max;
        _game.Choose(201, DebugManager.TURN_DEBUG_STATUS).Choose(1).Choose(7);
        Assert.Equal((max + 10, max + 10), (member.m_hp_max, member.m_hp));
        var panel = scene.PlayerUI_GetController(0)!;
        Assert.Equal((max + 10, max + 10), (panel.m_hp_max_value, panel.Hp_GetNowValue()));
        _game.ClickBack().ClickBack();
        Assert.Equal(DebugManager.TURN_DEBUG_BATTLE, _game.Overlay().GUIState);

        // Skill page: the first slot of the first member, emptied by "-1".
        _game.Choose(301, DebugManager.TURN_DEBUG_SKILL).Choose(2).Choose(1);
        Assert.Equal(-1, member.m_skill_ids[0]);
        _game.ClickBack();

        // Passive page: the first slot set to passive 0, the first value after "-1".
        _game.Choose(302, DebugManager.TURN_DEBUG_PASSIVE).Choose(2).Choose(2);
        Assert.Equal(0, member.m_passiveIDs[0]);
        _game.ClickBack();

        // Element page: the member's row opens the list, whose second value is fire.
        _game.Choose(401, DebugManager.TURN_DEBUG_ELEMENT).Choose(1).Choose(2);
        Assert.Equal(BattleScene.eElementKind.Fire, member.m_element_default);
        _game.ClickBack();

        // Tribe page: enemies only; the first enemy's first tribe becomes Human.
        _game.Choose(402, DebugManager.TURN_DEBUG_TRIBE).Choose(2).Choose(2);
        Assert.Equal(BattleScene.eTribeKind.Human, scene.GetEnemyData(0).Status_GetTribe(0));
        _game.ClickBack();

        // The unbuilt sub-pages: the two settings keep only their back button, the others an empty content area; the enemy
        // positions, while the battle runs, their note and nothing the cursor can reach but the back button and the note.
        foreach (
            var (widget, proc, boxes, widgets) in (ReadOnlySpan<(int, int, int, int)>)
                [
                    (501, DebugManager.BATTLE_PROC_SELECT, 1, 1),
                    (502, DebugManager.BATTLE_PROC_SELECT, 1, 1),
                    (601, DebugManager.BATTLE_PROC_CALC, 2, 1),
                    (602, DebugManager.BATTLE_DROP, 2, 1),
                    (701, DebugManager.BATTLE_ENEMY_POS, 2, 2),
                    (801, DebugManager.BATTLE_AUTO_INTEND, 2, 1),
                ]
        )
        {
            _game.Choose(widget);
            Assert.Equal(
                (widget, proc, boxes, widgets),
                (widget, _game.Overlay().m_battle_proc, _game.BoxesDrawn(), _game.Overlay().m_hard_count_list.Count)
            );
            Assert.Equal(0, _game.Overlay().m_hard_count_list[0]);
            _game.ClickBack();
            Assert.Equal(DebugManager.BATTLE_PROC_TOP, _game.Overlay().m_battle_proc);
        }

        _game.Choose(1001);
        var bg = _game.World.FindWithTag(BattleScene.BattleViewData.BG_MAIN_TAG)!.GetComponent<Image>()!;
        Assert.Equal(new Color(0, 1, 0, 1), bg.Color);

        _game.Choose(101);
        _game.StepUntil(() => !scene.IsAlive(), 1200, "the battle to end");
        _failures.AssertNone();
    }

    [Theory]
    [InlineData(201, DebugManager.TURN_DEBUG_STATUS)]
    [InlineData(301, DebugManager.TURN_DEBUG_SKILL)]
    [InlineData(401, DebugManager.TURN_DEBUG_ELEMENT)]
    public void A_battle_page_entered_as_the_battle_ends_keeps_only_its_back_button_once_it_is_over(int widget, int page)
    {
        var scene = AtTheOpeningsBattle();
        _game.Choose(501, DebugManager.TURN_DEBUG_BATTLE);
        var pageButton = _game.GoTo(widget).FocusedPoint();
        var endButton = _game.GoTo(101).FocusedPoint();

        // "戦闘終了", then at once the page's button, by touch, while the battle is still on its way out.
        _game.Click(endButton).Click(pageButton);
        Assert.Equal(page, _game.Overlay().GUIState);
        Assert.True(scene.IsAlive());
        Assert.Equal(2, _game.BoxesDrawn());

        _game.StepUntil(() => !scene.IsAlive(), 1200, "the battle to end");
        _game.Step(2);
        Assert.Equal(page, _game.Overlay().GUIState);
        Assert.Equal(1, _game.BoxesDrawn());
        Assert.Equal([0], _game.Overlay().m_hard_count_list);
        _failures.AssertNone();
    }
}

/// <summary>The status page's HP share buttons: a tenth-share of the maximum HP, as a whole number.</summary>
public sealed class DebugHpShareTests
{
    [Theory]
    [InlineData(1, 95, 9)]
    [InlineData(7, 100, 70)]
    [InlineData(10, 95, 95)]
    [InlineData(5, 0, 0)]
    [InlineData(5, -40, 0)]
    public void The_hp_share_buttons_take_the_whole_part_of_the_share_within_zero_and_the_maximum(int tenths, int max, int hp) =>
        Assert.Equal(hp, DebugManager.DebugStatus_HpShare(tenths, max));
}

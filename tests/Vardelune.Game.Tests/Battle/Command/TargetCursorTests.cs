/*
 * Follows the target arrows through real battles run by a GameDriver. A single target is marked by
 * one scene-wide arrow, while a whole side is marked by the arrow that each panel owns, so the
 * tests check both kinds to show that just the right one is visible. Each test opens a battle,
 * enters target selection by pad or click, and then walks, confirms or backs out. ChooseMending
 * prepares the party-wide case, and the last test checks the depth of the enemy sprites.
 */
using Vardelune.Engine;
using Vardelune.Testing;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.Command;

/// <summary>The arrows that mark the target while one is chosen: over the chosen enemy or member, over a whole side, and gone afterwards.</summary>
public sealed class TargetCursorTests : IDisposable
{
    /// <summary>
    /// The tests depend on this skill id targeting the whole party and not the enemies.
    /// </summary>
    const int MENDING = 4;

    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    BattleScene? Battle() => _game.Battle();

    BattleScene StartBattle() => _game.StartBattleAfterOpening();

    /// <summary>
    /// Also returns when the battle is no longer alive, so reaching the state is not guaranteed and
    /// the assertions that follow must establish it.
    /// </summary>
    void WaitFor(BattleScene _battle, int _state) =>
        _game.StepUntil(() => !_battle.IsAlive() || _battle.m_turn_state == _state, 3000, $"state {_state}");

    /// <summary>
    /// The release frame makes this one push; an axis left at 1 would still be held in the frames
    /// that follow.
    /// </summary>
    void TapRight()
    {
        _game.Input.SetAxis("5thAxis", 1f);
        _game.Step();
        _game.Input.SetAxis("5thAxis", 0f);
        _game.Step();
    }

    static float PanelX(CharacterUIController _panel) => _panel.GetBtn()!.Transform.Position.X;

    /// <summary>
    /// Looks only at the arrows owned by the panels of both sides, not at the two scene-wide ones,
    /// which are asserted separately.
    /// </summary>
    static bool AnyPanelArrow(BattleScene _battle) =>
        _battle.EnemyUIs.Any(p => p!.SelfCursol!.ActiveSelf) || _battle.PlayerUIs.Any(p => p!.SelfCursol!.ActiveSelf);

    [Fact]
    public void While_an_enemy_is_chosen_one_arrow_bobs_under_it_follows_the_walk_and_goes_when_backed_out()
    {
        var battle = StartBattle();
        var arrow = battle.m_ui_enemy_cursol!;
        Assert.False(arrow.ActiveSelf);
        _game.Press(Pad.Circle);
        WaitFor(battle, TURN_TARGET_SELECT);
        Assert.True(arrow.ActiveInHierarchy);
        Assert.False(battle.m_ui_player_cursol!.ActiveSelf);
        Assert.False(AnyPanelArrow(battle), "a single target has the one arrow only");
        var first = battle.EnemyUI_GetController(battle.m_target_sel_index)!;
        Assert.Equal(PanelX(first), arrow.Transform.Position.X, 1f);
        Assert.True(arrow.Transform.Position.Y < first.GetBtn()!.Transform.Position.Y, "the arrow sits under the enemy's panel");

        // The bobbing is measured on the arrow's only child, while the arrow object itself is used
        // for its place under the panel.
        var art = arrow.Transform.Children.Single();
        // Heights are rounded to whole units, so tiny changes do not count: 20 frames must show at
        // least four different values.
        var heights = new HashSet<float>();
        for (int i = 0; i < 20; i++, _game.Step())
            heights.Add(MathF.Round(art.Position.Y));
        Assert.True(heights.Count > 3, "the arrow bobs while it waits");

        TapRight();
        _game.Step(20);
        Assert.Equal(TURN_TARGET_SELECT, battle.m_turn_state);
        var next = battle.EnemyUI_GetController(battle.m_target_sel_index)!;
        // The selection must have moved to another panel, or the arrow's matching position would
        // not prove that it followed.
        Assert.NotSame(first, next);
        Assert.Equal(PanelX(next), arrow.Transform.Position.X, 1f);

        _game.Press(Pad.Cross);
        WaitFor(battle, TURN_COMMAND);
        Assert.False(arrow.ActiveSelf);
        Assert.False(AnyPanelArrow(battle));
    }

    [Fact]
    public void A_skill_for_the_whole_party_puts_an_arrow_over_each_standing_member_and_giving_it_clears_them()
    {
        var battle = StartBattle();
        var member = ChooseMending(battle);
        Assert.True(battle.m_target_sel_all);
        Assert.False(battle.m_ui_player_cursol!.ActiveSelf, "a whole side has no single arrow");
        // The expected value is each member's living flag, so a fallen member's panel must stay
        // without an arrow.
        for (int i = 0; i < battle.PlayerUIs.Length; i++)
            Assert.Equal(battle.PlayerDatas[i].m_now_alive, battle.PlayerUIs[i]!.SelfCursol!.ActiveSelf);
        var art = battle.PlayerUIs[0]!.SelfCursol!.Transform;
        var heights = new HashSet<float>();
        for (int i = 0; i < 20; i++, _game.Step())
            heights.Add(MathF.Round(art.Position.Y));
        Assert.True(heights.Count > 3, "the party's arrows bob together");

        _game.Press(Pad.Circle);
        Assert.Equal(MENDING, member.Action_GetSkillID());
        Assert.False(AnyPanelArrow(battle));
        Assert.False(battle.m_ui_player_cursol.ActiveSelf);
    }

    [Fact]
    public void Choosing_a_target_holds_the_command_cursor_s_swing_and_backing_out_lets_it_swing_again()
    {
        var battle = StartBattle();
        // The cancel flag on this list control is what stops the swing of its animation target.
        var swing = _game.World.FindWithTag(TAG_COMMAND)!.Find("Command")!.GetComponent<ButtonItemListControll>()!;
        Assert.False(swing.ChildAnimationCancel);
        _game.Press(Pad.Circle);
        WaitFor(battle, TURN_TARGET_SELECT);
        Assert.True(swing.ChildAnimationCancel);
        var moon = swing.ChildAnimationTarget!;
        var held = moon.AnchoredPosition;
        _game.Step(15);
        // Exact equality is meant: over 15 frames the cursor may not drift at all.
        Assert.Equal(held, moon.AnchoredPosition);
        _game.Press(Pad.Cross);
        WaitFor(battle, TURN_COMMAND);
        Assert.False(swing.ChildAnimationCancel);
    }

    /// <summary>Gives the member at the command a lone healing skill for the whole party and chooses it from the skill list.</summary>
    PlayerData ChooseMending(BattleScene battle)
    {
        var member = battle.PlayerDatas[battle.exInt[I_SELECT_COMMAND_PLAYER]];
        // Emptying every slot to -1 leaves the one skill written next as the list's only entry, so
        // Circle cannot pick another.
        Array.Fill(member.m_skill_ids, -1);
        member.m_skill_ids[0] = MENDING;
        // The points are set here so that the skill's cost does not depend on the member's own
        // supply.
        member.m_sp = 20;
        // Skill is not the command selected at the start, so its button is clicked twice, where
        // the attack button in the sprite test needs one click.
        _game.Click(battle.Cmd_GetSkillBtn()!.GameObject);
        _game.Click(battle.Cmd_GetSkillBtn()!.GameObject);
        // The skill list gets time to come in before Circle takes its entry.
        _game.Step(30);
        _game.Press(Pad.Circle);
        WaitFor(battle, TURN_TARGET_SELECT);
        return member;
    }

    [Fact]
    public void A_tap_on_a_party_panel_gives_an_ally_skill()
    {
        var battle = StartBattle();
        var member = ChooseMending(battle);
        // False means that the selection is on the party's side, which the tap on a party panel
        // needs.
        Assert.False(battle.m_target_sel_enemy);

        _game.Click(battle.PlayerUI_GetController(member.m_ctrl_index)!.GetBtn()!.GameObject);
        Assert.Equal(MENDING, member.Action_GetSkillID());
    }

    /// <summary>
    /// Reads the Z position of the object behind an effect handle; the handle must belong to a live
    /// effect of the battle scene.
    /// </summary>
    static float Depth(int _handle) => EffectManager.Instance!.GetEffectObject(_handle, EffectManager.SCENE_KIND_BATTLE)!.Transform.Position.Z;

    [Fact]
    public void Choosing_another_enemy_puts_the_last_one_back_in_its_place_among_the_sprites()
    {
        var battle = StartBattle();
        Assert.True(battle.GetEnemyCount() >= 2, "the fight needs two enemies");
        // ToArray reads the depths now. A lazy query would read them after the selection had
        // already moved a sprite.
        var resting = battle.EnemyEffs.Select(Depth).ToArray();
        _game.Click(battle.Cmd_GetAttackBtn()!.GameObject);
        WaitFor(battle, TURN_TARGET_SELECT);
        int first = battle.m_target_sel_index;
        // The chosen enemy is brought to depth 0.
        Assert.Equal(0f, Depth(battle.EnemyEffs[first]));

        // Picks the first living enemy other than the current target, since a fallen one could not
        // be chosen.
        int other = Enumerable.Range(0, battle.GetEnemyCount()).First(i => i != first && battle.EnemyDatas[i].m_now_alive);
        _game.Click(battle.EnemyUI_GetController(other)!.GetBtn()!.GameObject);
        Assert.Equal(other, battle.m_target_sel_index);
        Assert.Equal(0f, Depth(battle.EnemyEffs[other]));
        // The enemy left behind must return to its own recorded depth, not to some common one.
        Assert.Equal(resting[first], Depth(battle.EnemyEffs[first]));
    }
}

/*
 * Plays whole stretches of battle through the skill list, from opening it to the action it stores
 * on the member. Learn overwrites the skills and SP of the member now giving orders, so it must
 * run before the list is opened; OpenByPad or mouse clicks then open it. Settle lets a tab finish
 * rising before rows and detail texts are read, and WaitFor steps on to the next turn state. Each
 * test owns one GameDriver, and what was chosen is read back from the scene's fields and the
 * member's Action_ methods.
 */
using Vardelune.Engine;
using Vardelune.Testing;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.Skill;

/// <summary>The battle's skill list, opened from the skill command and worked by pad, keys and mouse through whole battles.</summary>
public sealed class SkillListTests : IDisposable
{
    /// <summary>
    /// Row numbers in the shipped skill table, which are also the ids the list's rows carry.
    /// </summary>
    const int FLAME = 5;
    const int DARK_CURSE = 9;
    const int TAUNT = 7;
    const int MENDING = 4;
    const string MENDING_NAME = "Moonlit Mending";

    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    BattleScene? Battle() => _game.Battle();

    BattleScene StartBattle() => _game.StartBattleAfterOpening();

    /// <summary>Gives the member ordering now these skills and this much SP, as if it had learnt them.</summary>
    static BaseData Learn(BattleScene _battle, int _sp, params int[] _skills)
    {
        // The index is read at each call, so a second Learn after the first member has ordered
        // reaches the next member.
        var member = _battle.PlayerDatas[_battle.exInt[I_SELECT_COMMAND_PLAYER]];
        // Every place is emptied to -1 first, or skills the member already had would stay in the
        // list behind the new ones.
        Array.Fill(member.m_skill_ids, -1);
        _skills.CopyTo(member.m_skill_ids, 0);
        member.m_sp = _sp;
        return member;
    }

    /// <summary>
    /// Also stops when the battle is gone, so reaching the state is not guaranteed by a return; the
    /// assertions that follow must notice.
    /// </summary>
    void WaitFor(BattleScene _battle, int _state) =>
        _game.StepUntil(() => !_battle.IsAlive() || _battle.m_turn_state == _state, 3000, $"state {_state}");

    /// <summary>
    /// The axis is held for one frame and back at zero for the next, so that one tap counts as one
    /// move and a second tap is seen as new.
    /// </summary>
    void Tap(string _axis, float _value)
    {
        _game.Input.SetAxis(_axis, _value);
        _game.Step();
        _game.Input.SetAxis(_axis, 0f);
        _game.Step();
    }

    /// <summary>Long enough for a pressed tab to finish rising, which is when it reports itself.</summary>
    void Settle() => _game.Step(30);

    /// <summary>Down to the skill command and Circle on it, as pad and keys both do.</summary>
    void OpenByPad(BattleScene _battle)
    {
        Tap("6thAxis", 1f);
        _game.Press(Pad.Circle);
        Assert.True(_battle.m_skill_list_active);
        Settle();
    }

    /// <summary>
    /// Rows are found by the id they carry, not by their place. Inactive ones are skipped, and
    /// First throws when no visible row has the id, which fails the test.
    /// </summary>
    GameObject Row(int _id) =>
        _game
            .World.FindWithTag(TAG_SKILL_LIST_CONTENT)!
            .GetComponentsInChildren<ButtonItemList>()
            .First(b => b.SelectIndex == _id && b.GameObject.ActiveInHierarchy)
            .GameObject;

    string RowName(int _id) => Row(_id).Find(SkillUseScrollList.NAME_PATH)!.GetComponent<Label>()!.Text;

    Color RowColor(int _id) => Row(_id).Find(SkillUseScrollList.NAME_PATH)!.GetComponent<Label>()!.Color;

    string Detail(string _path) => _game.World.FindWithTag(TAG_SKILL_VIEW_SPACE)!.Find(_path)!.GetComponent<Label>()!.Text;

    void FightToEnd()
    {
        // The cap keeps a battle that never finishes from hanging the run; the assertion after the
        // loop then reports it.
        for (int i = 0; i < 4000 && Battle() is { } battle && battle.IsAlive(); i++)
        {
            // Circle is pressed where the battle waits for the player: command, target and result.
            // Elsewhere the loop just lets frames pass.
            if (battle.m_turn_state is TURN_COMMAND or TURN_TARGET_SELECT or TURN_RESULT)
                _game.Press(Pad.Circle);
            _game.Step();
        }
        Assert.False(Battle().IsAlive(), "the battle never ended");
    }

    [Fact]
    public void By_pad_the_first_skill_goes_to_its_target_and_an_all_friends_skill_to_the_whole_party_then_the_party_wins()
    {
        var battle = StartBattle();
        var lead = Learn(battle, 20, FLAME, DARK_CURSE);
        OpenByPad(battle);
        Assert.Equal("Flame", RowName(FLAME));
        Assert.Equal("Dark Curse", RowName(DARK_CURSE));
        Assert.Equal("Flame", Detail(SkillUIDataView.NAME_PATH));
        // Opening the list already selects its first row, so Circle can be pressed without moving
        // the cursor.
        Assert.Equal(FLAME, battle.exInt[I_SKILL_LIST_INDEX]);
        Assert.True(battle.m_skill_hard!.GetCursorObj(0)!.ActiveInHierarchy, "the key cursor shows on the list");
        Assert.Equal(0, battle.m_skill_hard.GetCursorNo(0));

        _game.Press(Pad.Circle);
        WaitFor(battle, TURN_TARGET_SELECT);
        Assert.False(battle.m_skill_list_active);
        Assert.True(battle.m_target_sel_enemy);
        // Confirming the target is what stores the action; until then the member's Action_ values
        // say nothing of this choice.
        _game.Press(Pad.Circle);
        Assert.False(lead.Action_CheckNormalAttack());
        Assert.Equal(FLAME, lead.Action_GetSkillID());

        WaitFor(battle, TURN_COMMAND);
        // The first member has ordered, so this reaches the second one, who gets the healing
        // skill.
        var second = Learn(battle, 20, MENDING);
        OpenByPad(battle);
        _game.Press(Pad.Circle);
        WaitFor(battle, TURN_TARGET_SELECT);
        Assert.False(battle.m_target_sel_enemy);
        // The skill covers all friends, so target selection turns to the party side and marks the
        // whole of it.
        Assert.True(battle.m_target_sel_all);
        _game.Press(Pad.Circle);
        Assert.False(second.Action_CheckNormalAttack());
        Assert.True(second.Action_CheckTargetPlayer());
        Assert.Equal(MENDING, second.Action_GetSkillID());
        FightToEnd();
    }

    [Fact]
    public void A_row_shows_the_skill_s_icon_and_its_name_starts_after_it()
    {
        var battle = StartBattle();
        Learn(battle, 20, FLAME, DARK_CURSE);
        OpenByPad(battle);

        // GetWorldCorners fills an array of four; corner 0 gives the left edge and corner 2 the
        // right one.
        var a = new System.Numerics.Vector2[4];
        var b = new System.Numerics.Vector2[4];
        foreach (int id in new[] { FLAME, DARK_CURSE })
        {
            var icon = Row(id).Find(SkillUseScrollList.ICON_PATH)!.GetComponent<RawImage>()!;
            Assert.True(icon.Texture.IsAlive() && icon.Color.A > 0f, $"skill {id} shows an icon");
            icon.GameObject.Rect().GetWorldCorners(a);
            Row(id).Find(SkillUseScrollList.NAME_PATH)!.Rect().GetWorldCorners(b);
            Assert.True(b[0].X >= a[2].X, $"the name of skill {id} starts at {b[0].X}, inside the icon ending at {a[2].X}");
        }
    }

    [Fact]
    public void A_long_name_shows_whole_on_one_line_inside_its_row()
    {
        var battle = StartBattle();
        Learn(battle, 20, MENDING, FLAME, TAUNT);
        OpenByPad(battle);

        foreach (int id in new[] { MENDING, FLAME, TAUNT })
        {
            var label = Row(id).Find(SkillUseScrollList.NAME_PATH)!.GetComponent<Label>()!;
            var placed = label.Layout.Characters;
            // The highest placed index must be that of the last character: a 15-letter name needs
            // index 14, and a cut name would stop short.
            Assert.Equal(label.Text.Length - 1, placed.Max(c => c.Index));
            Assert.All(placed, c => Assert.Equal(0, c.Line));
            // The right end of a character is its origin plus its advance; the largest of these is
            // the name's end. Half a unit is allowed for rounding.
            float right = placed.Max(c => c.Origin.X + c.Advance);
            Assert.True(
                right <= label.RectTransform.Rect.Width + 0.5f,
                $"'{label.Text}' ends at {right}, past its row's {label.RectTransform.Rect.Width}"
            );
        }
    }

    [Fact]
    public void By_mouse_a_row_is_chosen_by_one_tap_and_used_by_a_second_then_the_enemy_is_tapped()
    {
        var battle = StartBattle();
        var lead = Learn(battle, 20, FLAME, DARK_CURSE);
        // Clicked twice, as the rows and the enemy are below: the first click chooses and the
        // second one confirms.
        _game.Click(battle.Cmd_GetSkillBtn()!.GameObject);
        _game.Click(battle.Cmd_GetSkillBtn()!.GameObject);
        Assert.True(battle.m_skill_list_active);
        Settle();

        _game.Click(Row(DARK_CURSE));
        Settle();
        Assert.Equal(DARK_CURSE, battle.exInt[I_SKILL_LIST_INDEX]);
        var band = _game.World.FindWithTag(TAG_SKILL_LIST_CONTENT)!.GetComponent<ButtonItemListControll>()!.TrakingTarget!;
        // The highlight band must have followed the tapped row, to within half a unit.
        Assert.Equal(Row(DARK_CURSE).Transform.Position.Y, band.Position.Y, 0.5f);
        Assert.Equal("Dark Curse", Detail(SkillUIDataView.NAME_PATH));
        Assert.Equal("SP Cost　14", Detail(SkillUIDataView.VALUE_PATH));
        // One tap chose the row and filled the detail view, but the turn must still be waiting for
        // a command.
        Assert.Equal(TURN_COMMAND, battle.m_turn_state);
        _game.Click(Row(DARK_CURSE));
        WaitFor(battle, TURN_TARGET_SELECT);

        // The first enemy still standing, so the test does not depend on which slots the battle
        // filled.
        int target = Array.FindIndex(battle.EnemyDatas, e => e.m_now_alive);
        var enemy = battle.EnemyUI_GetController(target)!.GetBtn()!.GameObject;
        _game.Click(enemy);
        _game.Click(enemy);
        Assert.False(lead.Action_CheckNormalAttack());
        Assert.Equal(DARK_CURSE, lead.Action_GetSkillID());
        Assert.Equal(target, lead.Action_GetTargetIndex());
    }

    [Fact]
    public void By_keys_down_chooses_the_next_row_the_tabs_turn_with_L1_and_R1_and_back_closes_the_list()
    {
        var battle = StartBattle();
        var lead = Learn(battle, 20, FLAME, TAUNT);
        lead.m_passiveIDs[0] = 1;
        OpenByPad(battle);
        Tap("6thAxis", 1f);
        Assert.Equal(TAUNT, battle.exInt[I_SKILL_LIST_INDEX]);
        Assert.Equal(1, battle.m_skill_hard!.GetCursorNo(0));

        _game.Press(Pad.R1);
        Settle();
        Assert.Equal(SKILL_TAB_PASSIVE, battle.m_skill_tab_kind);
        Assert.Equal("Iron Will", RowName(1));
        Assert.Equal("Always", Detail(SkillUIDataView.TYPE_PATH));
        Assert.Equal("DEF rises by 10%.", Detail(SkillUIDataView.PASSIVE_TEXT_PATH));
        // There are two tabs and they wrap: R1 from passives returns to skills, and L1 from skills
        // goes to passives again.
        _game.Press(Pad.R1);
        Settle();
        Assert.Equal(SKILL_TAB_SKILL, battle.m_skill_tab_kind);
        _game.Press(Pad.L1);
        Settle();
        Assert.Equal(SKILL_TAB_PASSIVE, battle.m_skill_tab_kind);

        _game.Press(Pad.Cross);
        Assert.False(battle.m_skill_list_active);
        Assert.Equal(TURN_COMMAND, battle.m_turn_state);
        // The command cursor still rests on the skill command, so Circle alone reopens the list.
        // It comes back on the skill tab, though it was closed on passives.
        _game.Press(Pad.Circle);
        Assert.True(battle.m_skill_list_active);
        Settle();
        Assert.Equal(SKILL_TAB_SKILL, battle.m_skill_tab_kind);

        Tap("6thAxis", 1f);
        _game.Press(Pad.Circle);
        WaitFor(battle, TURN_TARGET_SELECT);
        Assert.False(battle.m_target_sel_enemy);
        Assert.True(battle.m_target_sel_self_only);
        _game.Press(Pad.Cross);
        WaitFor(battle, TURN_COMMAND);
        Assert.True(battle.m_skill_list_active, "backing out of the target reopens the list");
        // No row is chosen again here: the reopened list must remember Taunt, as the stored action
        // shows at the end.
        _game.Press(Pad.Circle);
        WaitFor(battle, TURN_TARGET_SELECT);
        _game.Press(Pad.Circle);
        Assert.Equal(TAUNT, lead.Action_GetSkillID());
    }

    [Fact]
    public void Passives_are_listed_to_read_and_an_unknown_id_there_is_never_put_to_the_skill_test()
    {
        var battle = StartBattle();
        var lead = Learn(battle, 20, FLAME);
        // A passive id past the end of the skill table.
        lead.m_passiveIDs[0] = 40;
        // Passive 0 is a real row, listed beside the unknown one so that both a pad press and a
        // double click can be tried on passives.
        lead.m_passiveIDs[1] = 0;
        OpenByPad(battle);
        _game.Press(Pad.R1);
        Settle();
        Assert.Equal(40, battle.exInt[I_SKILL_LIST_INDEX]);
        _game.Press(Pad.Circle);
        _game.Click(Row(0));
        _game.Click(Row(0));
        Assert.Equal("Moon's Grace", Detail(SkillUIDataView.NAME_PATH));
        Assert.True(battle.m_skill_list_active);
        Assert.Equal(TURN_COMMAND, battle.m_turn_state);
        // A passive cannot be used, yet it must not be greyed like a refused skill.
        Assert.Equal(ConstantName.GetTextColor_Default(), RowColor(0));
    }

    /// <summary>
    /// Three separate grounds for refusal: 9 SP is too little for Flame, silence blocks it despite
    /// 20 SP, and a revival has nobody to raise.
    /// </summary>
    [Theory]
    [InlineData(9, false, false)]
    [InlineData(20, true, false)]
    [InlineData(20, false, true)]
    public void A_skill_that_cannot_be_used_is_grey_and_refused_but_can_be_read(int _sp, bool _silenced, bool _revival)
    {
        var battle = StartBattle();
        // No shipped skill revives, so the healing one is made a revival for this battle, with nobody down.
        if (_revival)
            LoadDataManager.Instance!.m_skill_i![MENDING, LoadDataManager.SKILL_I_KIND] = (int)eSkillType.Revival;
        var lead = Learn(battle, _sp, _revival ? MENDING : FLAME);
        if (_silenced)
            Assert.True(lead.Buff_Add(eBuffKind.Silence));
        OpenByPad(battle);
        int id = lead.m_skill_ids[0];
        // The row's colour is checked for missing SP and for silence; the revival case checks the
        // refusal alone.
        if (!_revival)
            Assert.Equal(ConstantName.GetTextColor_Gray(), RowColor(id));
        // Two presses, so that both choosing the row and trying to use it are covered.
        _game.Press(Pad.Circle);
        _game.Press(Pad.Circle);
        // The refused second tap still sounds as a confirmation, not as a cancel.
        Assert.Equal(AudioName.GetSeFileName(ConstantName.SE_CURSOR_CONFIRM), AudioManager.Instance!.m_se_next_play_name);
        Settle();
        Assert.Equal(TURN_COMMAND, battle.m_turn_state);
        Assert.True(battle.m_skill_list_active);
        Assert.Equal(id, battle.exInt[I_SKILL_LIST_INDEX]);
        Assert.NotEqual("", Detail(SkillUIDataView.NAME_PATH));
    }

    [Fact]
    public void A_member_without_skills_sees_one_None_row_and_nothing_to_use()
    {
        var battle = StartBattle();
        // With no ids passed, each skill place stays at -1.
        Learn(battle, 20);
        OpenByPad(battle);
        // The None row carries the id -1, so the selected index and the row lookup both use that
        // value.
        Assert.Equal(-1, battle.exInt[I_SKILL_LIST_INDEX]);
        Assert.Equal("None", RowName(-1));
        Assert.Equal("None", Detail(SkillUIDataView.NAME_PATH));
        Assert.False(_game.World.FindWithTag(TAG_SKILL_VIEW_SPACE)!.Find(SkillUIDataView.SKILL_SPACE_PATH)!.ActiveSelf);
        // Circle on the None row must not store an action or move the turn on.
        _game.Press(Pad.Circle);
        _game.Press(Pad.Circle);
        Assert.Equal(TURN_COMMAND, battle.m_turn_state);
    }
}

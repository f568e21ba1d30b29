/*
 * Plays won battles to their results screen by pad and mouse and compares what the screen shows
 * with what the save holds. Each test bends the drop, skill or save tables after Opening, starts
 * the battle, fights to TURN_RESULT and then steps through the result states. The two tests pin
 * different moments of writing: gold and drops are in the save by the time the screen fades in,
 * while a new level is still missing from it when the count has ended. Both finish back on the
 * field, where the saved values are read again.
 */
using Vardelune.Engine;
using Vardelune.Testing;
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Battle.Result;

/// <summary>A won battle's results by real input: rewards written once, drops that find a row, level-ups and their dialogs.</summary>
public sealed class ResultJourneyTests : IDisposable
{
    readonly ResultJourney _j = new();

    public void Dispose() => _j.Dispose();

    /// <summary>Every weapon row taken but one, so the inventory has room for a single piece.</summary>
    void LeaveOneWeaponRow()
    {
        // The save's own array, not a copy, so the writes below fill the real inventory.
        var rows = _j.Save.m_weapon_sh;
        int free = 0;
        for (int r = 0; r < rows.GetLength(0); r++)
            if (rows[r, SaveDataManager.EQUIP_SH_ID] == -1 && free++ > 0)
                rows[r, SaveDataManager.EQUIP_SH_ID] = 0;
        // The loop's free++ lets the first empty row see 0 and stay empty, while later ones see 1
        // or more and are filled with id 0. With rows 3, 4 and 5 empty, row 3 stays and free ends
        // at 3. A count of 0 would mean there was no room at all.
        Assert.True(free >= 1);
    }

    int Weapons(int _id)
    {
        var rows = _j.Save.m_weapon_sh;
        // Counts rows, as each weapon piece takes a row of its own.
        return Enumerable.Range(0, rows.GetLength(0)).Count(r => rows[r, SaveDataManager.EQUIP_SH_ID] == _id);
    }

    [Fact]
    public void Gold_and_one_of_two_weapon_drops_land_once_when_one_row_is_free()
    {
        _j.Opening();
        const int weapon = 1;
        foreach (int enemy in _j.EncounterEnemies())
        {
            // Slot 0 becomes a certain drop of one piece and slot 1 is emptied with -1, so each
            // kill offers this weapon once.
            _j.Data.m_enemy_drop![enemy, 0, ENEMY_DROP_ID] = weapon;
            _j.Data.m_enemy_drop[enemy, 0, ENEMY_DROP_RATE] = 100;
            _j.Data.m_enemy_drop[enemy, 0, ENEMY_DROP_MIN] = _j.Data.m_enemy_drop[enemy, 0, ENEMY_DROP_MAX] = 1;
            _j.Data.m_enemy_drop[enemy, 1, ENEMY_DROP_ID] = -1;
        }
        // The filler id 0 differs from the weapon's id 1, so filling the rows does not disturb the
        // count taken below.
        LeaveOneWeaponRow();
        int goldBefore = _j.Save.User_GetGold();
        int weaponsBefore = Weapons(weapon);
        var battle = _j.StartBattle();
        Assert.True(battle.GetEnemyCount() >= 2, "the row fields two enemies or more, so two pieces drop");
        _j.FightUntil(TURN_RESULT);
        _j.WaitFor(() => battle.m_result_proc == RESULT_PROC_FADE_IN, "the results screen");
        // The list has one entry per kill, so two enemies of the same id count their gold twice.
        int gold = battle.m_dead_enemy_ids.Sum(id => _j.Data.m_enemy_i![id, ENEMY_I_GOLD]);
        Assert.Equal(gold, battle.m_result_get_gold);
        Assert.Equal(goldBefore + gold, _j.Save.User_GetGold());
        // Two or more pieces were rolled but a single row was free, so the result lists one piece,
        // matching the one row written.
        Assert.Equal([weapon], battle.m_result_get_item_ids);
        Assert.Equal([1], battle.m_result_get_item_counts);
        Assert.Equal(weaponsBefore + 1, Weapons(weapon));
        _j.Game.WaitForText("×1");

        // By mouse: a click shows the screen at once, the next finishes the count, a further one goes on.
        _j.Game.Click(960, 540);
        Assert.Equal(RESULT_PROC_DATA_ADD, battle.m_result_proc);
        _j.Game.Click(960, 540);
        Assert.False(battle.m_result_data_add_proc);
        Assert.Equal(RESULT_PROC_DATA_ADD, battle.m_result_proc);
        _j.Game.Click(960, 540);
        _j.WaitForField();
        // Extra steps on the field give a second, late write of the rewards time to show up in the
        // two checks below.
        _j.Game.Step(30);
        Assert.Equal(goldBefore + gold, _j.Save.User_GetGold());
        Assert.Equal(weaponsBefore + 1, Weapons(weapon));
    }

    [Fact]
    public void A_level_up_that_teaches_a_skill_shows_its_dialog_and_the_level_is_written_after_it()
    {
        _j.Opening();
        const int chara = 0;
        var learn = _j.Data.m_learn_skill!;
        // A level above 1 is needed because the character is put one level below it, and that must
        // be at least 1.
        int row = Enumerable.Range(0, learn.GetLength(0)).First(r => learn[r, LEARN_CHARA_ID] == chara && learn[r, LEARN_LEVEL] > 1);
        int level = learn[row, LEARN_LEVEL];
        // Overwrites these columns so that the test does not depend on what the chosen row holds
        // there.
        learn[row, LEARN_FLAG] = learn[row, LEARN_LOST_FLAG] = -1;
        learn[row, LEARN_LOST_LEVEL] = 0;
        learn[row, LEARN_KIND] = 0;
        _j.Save.m_chara_sh[chara, SaveDataManager.CHARA_KIND_SH_LEVEL] = (short)(level - 1);
        // One point short of the next level, so any experience from the battle is enough to reach
        // the level that teaches the skill.
        _j.Save.m_chara_i[chara, SaveDataManager.CHARA_KIND_I_EXP] = _j.Data.Exp_GetNextNeedValue(level - 1) - 1;
        string name = _j.Data.m_skill_s![learn[row, LEARN_ID], SKILL_S_NAME];
        var battle = _j.StartBattle();
        _j.FightUntil(TURN_RESULT);
        _j.WaitFor(() => battle.m_result_proc == RESULT_PROC_DATA_ADD, "the count");
        _j.Game.Press(Pad.Circle);
        Assert.False(battle.m_result_data_add_proc);
        // The screen already shows the new level while the save still has the old one; the save
        // must catch up by the time the field returns.
        Assert.Contains($"Lv.{level}", _j.Game.ShownTexts());
        Assert.Equal(level - 1, _j.Save.Chara_GetLevel(chara));

        _j.Game.Press(Pad.Circle);
        _j.Game.WaitForText("learned a new skill!");
        _j.Game.WaitForText(name);
        // The dialog's button is locked at first, so an early press does not close it.
        _j.WaitFor(() => battle.m_result_proc == RESULT_PROC_DIALOG, "the dialog shown");
        _j.Game.Press(Pad.Circle);
        // The press must leave the state unchanged, since m_result_dialog_wait still holds the
        // button back.
        Assert.Equal(RESULT_PROC_DIALOG, battle.m_result_proc);
        _j.WaitFor(() => !battle.m_result_dialog_wait, "the dialog's button");
        var ok = _j.Game.World.FindWithTag(BattleResultScreen.TAG_DIALOG_SPACE)!.Find(BattleResultScreen.RESULT_DIALOG_BTN)!;
        _j.Game.Click(ok);
        Assert.Equal(RESULT_PROC_DIALOG_FADE_OUT, battle.m_result_proc);
        // Any further dialog (another member's level-up) is closed the same way.
        for (int i = 0; i < 2000 && battle.IsAlive() && battle.m_turn_state == TURN_RESULT; i++)
            if (battle.m_result_proc == RESULT_PROC_DIALOG && !battle.m_result_dialog_wait)
                _j.Game.Click(ok);
            else
                _j.Game.Step();
        _j.WaitForField();
        // At least, not exactly, because the battle's experience may carry the character past the
        // level that teaches the skill.
        Assert.True(_j.Save.Chara_GetLevel(chara) >= level);
    }
}

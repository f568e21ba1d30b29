/*
 * Brings a battle scene that BattleSample has built to one of its closing screens. It sets the
 * scene's state fields directly, then drives the scene's own procedures frame by frame until the
 * moment to be shown. Show returns false for other screens, and BattleSample then poses the scene
 * itself. Results writes into the loaded tables and the save, which stay changed afterwards.
 */
using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Dev;

/// <summary>The battle's closing screens for their screenshots: the results counted out, a learning dialog, the defeat choices and the escape question.</summary>
static class BattleEndSample
{
    const float Step = 1f / 60f;

    /// <summary>Plays the scene to "battle-result", "battle-dialog", "battle-lose", "battle-lose-check" (revival asked) or "battle-escape"; false for any other screen.</summary>
    public static bool Show(World world, BattleScene scene, LoadDataManager data, SaveDataManager save, string screen)
    {
        switch (screen)
        {
            case "battle-result" or "battle-dialog":
                Results(world, scene, data, save, screen == "battle-dialog");
                return true;
            case "battle-lose" or "battle-lose-check":
                scene.m_gameover_proc = BattleScene.GAMEOVER_PROC_KIND_INITIALIZE;
                // 90 frames are a second and a half of game time. The revival button is clicked
                // after them, and the 10 frames that follow let the procedure take up the click.
                Run(world, 90, scene.Turn_GameOver_MainProc);
                if (screen == "battle-lose-check")
                {
                    UIManager.RequestBtnClick(world.FindWithTag(BattleScene.TAG_GAMEOVER_BTN_SPACE)!.Find("revival"));
                    Run(world, 10, scene.Turn_GameOver_MainProc);
                }
                return true;
            case "battle-escape":
                scene.Esc_SetActive(true);
                Run(world, 10, () => scene.Esc_MainProc());
                return true;
        }
        return false;
    }

    /// <summary>The three enemies beaten, a drop from each kind, and the lead a breath short of a level that brings a skill.</summary>
    static void Results(World world, BattleScene scene, LoadDataManager data, SaveDataManager save, bool dialog)
    {
        // Writes over the first drop of both enemy kinds in the beaten list below: 300, from the
        // material ids, for enemy 2, and 1, from the equipment ids, for enemy 4.
        foreach (var (enemy, item) in (ReadOnlySpan<(int, int)>)[(2, 300), (4, 1)])
        {
            data.m_enemy_drop![enemy, 0, LoadDataManager.ENEMY_DROP_ID] = item;
            data.m_enemy_drop[enemy, 0, LoadDataManager.ENEMY_DROP_RATE] = 100;
        }
        int lead = scene.GetPlayerData(0).m_self_id;
        var learn = data.m_learn_skill!;
        // Without a matching row this gives 0, so row 0 is read whoever it belongs to; the
        // Math.Max below then keeps the level at 2 or more.
        int row = Enumerable
            .Range(0, learn.GetLength(0))
            .FirstOrDefault(r => learn[r, LoadDataManager.LEARN_CHARA_ID] == lead && learn[r, LoadDataManager.LEARN_LEVEL] > 1);
        int level = Math.Max(2, learn[row, LoadDataManager.LEARN_LEVEL]);
        // For a skill learnt at level 5 the lead is put at level 4, with 5 experience less than
        // the value Exp_GetNextNeedValue gives for level 4.
        save.m_chara_sh[lead, SaveDataManager.CHARA_KIND_SH_LEVEL] = (short)(level - 1);
        save.m_chara_i[lead, SaveDataManager.CHARA_KIND_I_EXP] = data.Exp_GetNextNeedValue(level - 1) - 5;
        scene.m_dead_enemy_ids.AddRange([2, 4, 2]);
        scene.m_result_proc = BattleScene.RESULT_PROC_INIT;
        Run(world, dialog ? 130 : 100, scene.TurnResult_MainProc);
        if (!dialog)
            return;
        // The frames just run may have moved these positions on, so they go back to 0 before the
        // check looks for a dialog. If it finds none, the results stay as they are.
        scene.m_result_check_dialog_chara_id = 0;
        scene.m_result_check_dialog_kind = 0;
        scene.m_result_check_dialog_index = 0;
        if (!scene.TurnResult_CheckDialogProc())
            return;
        scene.m_result_screen!.SetDialogActive(true);
        scene.m_result_proc = BattleScene.RESULT_PROC_DIALOG_INIT;
        Run(world, 40, scene.TurnResult_MainProc);
    }

    static void Run(World world, int frames, Action proc)
    {
        // The procedure goes before the step, so the world steps with what it set in the same
        // frame.
        for (int i = 0; i < frames; i++)
        {
            proc();
            world.Step(Step);
        }
    }
}

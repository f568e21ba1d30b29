/*
 * Points out a quest-target enemy before orders begin, in two turn states. QuestEff_Proc_Init
 * picks the enemy and zooms in, and QuestEff_Proc_After uses the index stored there to blink the
 * mark, wait and zoom out. With or without the effect, the turn goes on to TURN_COMMAND_INIT_PREV.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    public const float QUEST_EFF_ZOOM_IN_TIME = 0.5f;
    public const float QUEST_EFF_ZOOM_IN_RATE = 1.3f;
    public const float QUEST_EFF_BF_COLOR_INT = 0.5f;
    public const float QUEST_EFF_ZOOM_OUT_TIME = 0.3f;
    public const float QUEST_EFF_ZOOM_OUT_RATE = 1.0f;
    public const float QUEST_EFF_BF_COLOR_OUT = 1.0f;
    public const float QUEST_EFF_WAIT_TIME = 3.0f;
    const int QUEST_EFF_SE = 98;

    public int m_quest_eff_enemy_index = -1;
    public bool m_quest_eff_proc;

    /// <summary>Zooms onto the first quest-target enemy; without one, or without its sprite, the turn starts at once.</summary>
    public void QuestEff_Proc_Init()
    {
        m_quest_eff_proc = true;
        m_quest_eff_enemy_index = -1;
        var data = LoadDataManager.Instance;
        // Without the data manager the loop body never runs, so the index stays -1 and the effect
        // is skipped.
        for (int i = 0; i < GetEnemyCount() && data.IsAlive(); i++)
            if (data.m_enemy_b![EnemyDatas[i].m_self_id, LoadDataManager.ENEMY_B_QUEST])
            {
                m_quest_eff_enemy_index = i;
                break;
            }
        // The index is tested first, so -1 never reaches the zoom.
        bool shown =
            m_quest_eff_enemy_index >= 0
            && View.QuestEff_ZoomIn(m_quest_eff_enemy_index, QUEST_EFF_ZOOM_IN_RATE, QUEST_EFF_ZOOM_IN_TIME, QUEST_EFF_BF_COLOR_INT);
        RequestTurnChange(shown ? TURN_QUEST_EFF_AFTER : TURN_COMMAND_INIT_PREV, false);
    }

    /// <summary>The quest mark blinks through a fixed wait, then the view zooms back; these times ignore the battle speed.</summary>
    public void QuestEff_Proc_After()
    {
        View.EnemyUI_RequestStartQuestEff(m_quest_eff_enemy_index, QUEST_EFF_WAIT_TIME);
        // Has to be added before the zoom back, or the view would return without the pause.
        View_Add(VIEW_KIND_WAIT, false).Wait_Setting(QUEST_EFF_WAIT_TIME);
        View.QuestEff_ZoomOut(QUEST_EFF_ZOOM_OUT_RATE, QUEST_EFF_ZOOM_OUT_TIME, QUEST_EFF_BF_COLOR_OUT);
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            audio.SE_Play(AudioName.GetSeFileName(QUEST_EFF_SE));
        RequestTurnChange(TURN_COMMAND_INIT_PREV, false);
    }
}

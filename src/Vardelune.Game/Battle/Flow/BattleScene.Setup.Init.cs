/*
 * Opens the battle once the enemy sprites and backdrop have loaded. TurnInitialize runs once per
 * battle: it shifts the panels, turns the loaded templates into effects, hides the enemies still
 * to be summoned and queues the opening views. The helpers share EnemyEffs, EnemyDatas and the
 * view queue, so their order matters: sprites come before summons, and the zoomed-out start before
 * the opening that zooms in.
 */
using System.Numerics;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game;

public partial class BattleScene
{
    public const int TEXT_ENEMY_APPEARED = 156;

    /// <summary>State 1: the enemies are placed and the opening shown, then the first turn begins.</summary>
    public void TurnInitialize()
    {
        // Lifts the mute that ChangeBattleScene sets for a retry.
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            audio.m_se_mute_parent = false;
        exBool[B_COMMAND_FIRST_PROC] = true;
        exInt[I_TURN_COUNT] = 0;
        View.EnemyUI_ShiftPositions(EnemyUI_Offsets(GetEnemyCount(), SelfData.EnemyUIPositionCorrectX, SelfData.EnemyUIPositionCorrectY));
        View.PlayerUI_LiftPortraits();
        TurnInitialize_EnemySprites();
        // The templates are needed just to create the effects, so this must follow
        // TurnInitialize_EnemySprites, which indexes them by enemy.
        m_enemy_eff_objs = [];
        TurnInitialize_Zoom();
        TurnInitialize_Summons();
        View.EnemyUI_RequestOrder();
        TurnInitialize_Opening();
        Situation_DataSetting();
        RequestTurnChange(TurnInitialize_HasQuestEnemy() ? TURN_QUEST_EFF_INIT : TURN_COMMAND_INIT_PREV);
    }

    /// <summary>How far each enemy panel moves from its laid-out place, so that two to five enemies spread out and stagger.</summary>
    public static Vector2[] EnemyUI_Offsets(int _count, float _x, float _y)
    {
        // With _x 10 and _y 5, three enemies move by X -20, 0 and 20. Five move by X 10, 5, 0, -5
        // and -10, with Y 5 on the first, third and fifth. Four get the Y stagger alone, and a
        // single enemy stays put.
        var offsets = new Vector2[_count];
        if (_count is 2 or 3)
        {
            offsets[0].X -= 2 * _x;
            offsets[_count - 1].X += 2 * _x;
        }
        if (_count >= 4)
            for (int i = 0; i < _count; i += 2)
                offsets[i].Y += _y;
        if (_count == 5)
        {
            offsets[0].X += _x;
            offsets[1].X += 0.5f * _x;
            offsets[3].X -= 0.5f * _x;
            offsets[4].X -= _x;
        }
        return offsets;
    }

    void TurnInitialize_EnemySprites()
    {
        var data = Tables();
        EnemyEffs = new int[GetEnemyCount()];
        for (int i = 0; i < GetEnemyCount(); i++)
        {
            var template = m_enemy_eff_objs[i];
            // The table holds a percentage: 150 gives a scale of 1.5.
            float scale = data.m_enemy_i![EnemyDatas[i].m_self_id, ENEMY_I_SCALE] / 100f;
            // A template that failed to load gives -1, which keeps EnemyEffs in step with
            // EnemyDatas.
            EnemyEffs[i] = template.IsAlive() ? View.Effect_Create(template, i, scale) : -1;
            View_Add(VIEW_KIND_EFF_PLAY, true).EffectPlay_Setting(EnemyEffs[i]);
        }
    }

    /// <summary>Slots not present at the start wait, hidden, for a summon.</summary>
    void TurnInitialize_Summons()
    {
        var data = Tables();
        for (int i = 0; i < GetEnemyCount(); i++)
        {
            var enemy = EnemyDatas[i];
            // The table is read by m_encount_index rather than i, because Setup_Enemies skips
            // empty slots when it packs the enemies; effects and panels go by i.
            if (data.m_encount_enemy![m_encount_id, enemy.m_encount_index, ENCOUNT_ENEMY_ALIVE] == 1)
                continue;
            View_Add(VIEW_KIND_EFF_HIDE_ALPHA, true).EffectHideAlpha_Setting(EnemyEffs[i], 0f);
            View_Add(VIEW_KIND_ENEMY_UI_HIDE_AT_INDEX, true).EnemyUIHideAtIndex_Setting(i, 0f);
            enemy.SummonSetup();
        }
    }

    /// <summary>The picture starts zoomed out, so the opening zooms in to it.</summary>
    void TurnInitialize_Zoom()
    {
        var pinchi = PinchiCtrl;
        if (!pinchi.IsAlive())
            return;
        pinchi.SetCenterPositoonAtView(new Vector3(SelfData.DefaultZoomCenterViewPort, 0f));
        pinchi.SetZoomRate(SelfData.InitZoomRate);
        pinchi.UpdatePinchi(1f);
    }

    void TurnInitialize_Opening()
    {
        float r = GetBattleSpeedRate();
        View_Add(VIEW_KIND_ENEMY_UI_HIDE, true).EnemyUIHide_Setting(0f);
        View_AddZoom(r * SelfData.InitZoomTime, 1f);
        // Added with false, so the banner and the enemy panels wait for the fade to finish.
        View_Add(VIEW_KIND_FADE_OUT, false).FadeOut_Setting(r * SelfData.InitFadeOutTime, Color.Black);
        View_Add(VIEW_KIND_HEADER_MESSAGE, true)
            .HeaderMessage_Setting(
                TableText.Get(TEXT_ENEMY_APPEARED),
                r * SelfData.MessageInTime,
                r * SelfData.MessageShowTime,
                r * SelfData.MessageOutTime
            );
        View_Add(VIEW_KIND_ENEMY_UI_SHOW, true).EnemyUIShow_Setting(r * SelfData.EnemyUIInTime);
    }

    bool TurnInitialize_HasQuestEnemy()
    {
        var data = Tables();
        // Enemies still waiting for a summon count too, as EnemyDatas holds them from the start.
        foreach (var enemy in EnemyDatas)
            if (data.m_enemy_b![enemy.m_self_id, ENEMY_B_QUEST])
                return true;
        return false;
    }
}

/*
 * Queues the second half of a turn-view run, called step by step from TurnView_ViewProc_Async over
 * one snapshot of the records. The steps append commands to ViewList, so the order of the calls is
 * the order of play. TurnView_Numbers also creates the numbers at once and keeps their handles in
 * m_turn_view_num_dic, which TurnView_NumberWaits reads, so it has to run first. TurnView_Deaths
 * likewise needs the last fallen target that TurnView_Hits returned. The flag given to View_Add
 * says whether the next command starts along with this one.
 */
using System.Numerics;

namespace Vardelune.Game;

// The later steps of a turn-view run: numbers, gauges, revivals, element icons, defeats, number waits and the step back.
public partial class BattleScene
{
    const int NUMBER_MOTION_DEFAULT = 0;
    const int NUMBER_MOTION_MISS = 1;
    const int NUMBER_MOTION_LABEL = 2;
    const int NUMBER_MOTION_BIG = 3;
    const int NUMBER_MOTION_SP = 4;
    const float NUMBER_SPREAD_BIG = 1.25f;
    static readonly Vector2 NumberLabelOffset = new(0f, 80f);

    /// <summary>Enemy panels spread wider when more than this many enemies stand.</summary>
    const int NUMBER_WIDE_ENEMY_COUNT = 4;

    void TurnView_Numbers(sTurnViewData[] _records, TurnViewRates _r)
    {
        // The map and its key list outlive a run and are cleared together; a key left only in the
        // list would make the lookup in TurnView_NumberWaits throw.
        m_turn_view_num_dic.Clear();
        m_turn_view_num_keys.Clear();
        foreach (var data in _records)
        {
            if (data.m_view_kind != TURN_VIEW_KIND_NUMBER_VIEW)
                continue;
            int kind = data.m_i_temp_2;
            var (motion, spread) = kind switch
            {
                NUMBER_VIEW_KIND_SP_RECOVARY => (NUMBER_MOTION_SP, 1f),
                NUMBER_VIEW_KIND_MISS => (NUMBER_MOTION_MISS, 1f),
                NUMBER_VIEW_KIND_DAMAGE_BIG => (NUMBER_MOTION_BIG, NUMBER_SPREAD_BIG),
                _ => (NUMBER_MOTION_DEFAULT, 1f),
            };
            // Taken once per record, so that a big hit's label and its digits share one spot even
            // when the position is random.
            var position = TurnView_NumberPosition(data, spread);
            float delay = data.m_delay_time * _r.t;
            if (kind == NUMBER_VIEW_KIND_DAMAGE_BIG)
            {
                // A big hit makes two numbers: the label, created from NUMBER_VALUE_CRITICAL and
                // set off by NumberLabelOffset, and then the damage itself. Both are queued under
                // the same key, so both are waited for.
                int label = BattleNumber_Create(
                    NUMBER_VIEW_KIND_CRITICAL,
                    NUMBER_VALUE_CRITICAL,
                    NUMBER_MOTION_LABEL,
                    position,
                    delay,
                    _r.t,
                    NumberLabelOffset
                );
                TurnView_QueueNumber(data, label);
            }
            TurnView_QueueNumber(data, BattleNumber_Create(kind, data.m_i_temp_1, motion, position, delay, _r.t, Vector2.Zero));
        }
    }

    Vector3 TurnView_NumberPosition(sTurnViewData _data, float _spread)
    {
        // Only a value above 0 asks for a random position; the record's default of -1 does not.
        bool random = _data.m_i_temp_3 > 0;
        if (_data.m_target_player)
        {
            var member = PlayerUI_GetController(_data.m_target_index);
            if (!member.IsAlive())
                return Vector3.Zero;
            // An SP number has its own place on the panel and ignores the spread.
            return _data.m_i_temp_2 == NUMBER_VIEW_KIND_SP_RECOVARY
                ? member.GetSpNumberCreatePosition(random)
                : member.GetEffectCreatePosition(random, _spread, true);
        }
        var enemy = EnemyUI_GetController(_data.m_target_index);
        // The wide flag is set from five enemies on.
        return enemy.IsAlive() ? enemy.GetEffectCreatePosition(random, _spread, exInt[I_ENEMY_COUNT] > NUMBER_WIDE_ENEMY_COUNT) : Vector3.Zero;
    }

    /// <summary>
    /// Queues the start of a created number and files its handle for the later waits. Without a
    /// number service the handle is -1, which is queued and filed all the same;
    /// BattleNumber_CheckPlayEnd then reports it as ended.
    /// </summary>
    void TurnView_QueueNumber(sTurnViewData _data, int _handle)
    {
        View_Add(VIEW_KIND_BT_NUM_PLAY_AT_INDEX, true).BattleNumberPlayAtIndex_Setting(_handle);
        int key = _data.m_i_temp_4;
        // A key enters the list only with its first number, so TurnView_NumberWaits visits each
        // group once.
        if (!m_turn_view_num_dic.TryGetValue(key, out var list))
        {
            m_turn_view_num_dic[key] = list = new List<sTurnViewDmgNum>();
            m_turn_view_num_keys.Add(key);
        }
        list.Add(new sTurnViewDmgNum(_handle, _data.m_i_temp_5));
    }

    void TurnView_Gauges(sTurnViewData[] _records, TurnViewRates _r)
    {
        // HP gauges come in a pass of their own before the SP gauges, whatever the order of the
        // records, and they run together.
        foreach (var data in _records)
            if (data.m_view_kind == TURN_VIEW_KIND_HPUI)
            {
                if (data.m_target_player)
                    View_Add(VIEW_KIND_PLAYER_UI_HP_UPDATE, true)
                        .PlayerUIHpUpdate_Setting(data.m_target_index, SelfData.PlayerHitPointProcTime * _r.t);
                else
                    View_Add(VIEW_KIND_ENEMY_UI_HP_UPDATE, true).EnemyUIHPUpdate_Setting(data.m_target_index, SelfData.EnemyHitPointProcTime * _r.t);
            }
        foreach (var data in _records)
            if (data.m_view_kind == TURN_VIEW_KIND_SPUI)
            {
                // The previous, current and maximum SP are read now, when the command is queued,
                // not when it plays.
                var member = GetPlayerData(data.m_target_index);
                View_Add(VIEW_KIND_PLAYER_UI_SP_GAUGE, false)
                    .PlayerUISpGuage_Setting(data.m_target_index, member.m_sp_prev, member.m_sp, member.m_sp_max, SelfData.m_sp_gaugeProcTime * _r.t);
            }
    }

    void TurnView_Revivals(sTurnViewData[] _records, TurnViewRates _r)
    {
        foreach (var data in _records)
        {
            // The state tested is that of this moment, not of when the record was made, so a
            // target that was revived and has fallen again shows no revival.
            if (data.m_view_kind != TURN_VIEW_KIND_REVIVAL || !TurnView_Target(data).m_now_alive)
                continue;
            int index = data.m_target_index;
            if (data.m_target_player)
            {
                View_Add(VIEW_KIND_PLAYER_UI_DARK_OFF, true).PlayerUIDarkCancel_Setting(index);
                continue;
            }
            // An index outside EnemyEffs gives -1, and the commands are still queued with it.
            int h = TurnView_EnemyEff(index);
            float fade = SelfData.EnemyDeadFadeTime * _r.t;
            // Undoes what TurnView_Deaths did to an enemy: the red tint goes, the effect and the
            // panel come back over the same fade time, and the stand action replaces the defeat.
            View_Add(VIEW_KIND_EFF_COLOR_OFF, true).EffectColorOff_Setting(h);
            View_Add(VIEW_KIND_EFF_SHOW_ALPHA, true).EffectShowAlpha_Setting(h, fade);
            View_Add(VIEW_KIND_ENEMY_UI_SHOW_AT_INDEX, true).EnemyUIShowAtIndex_Setting(index, fade);
            View_Add(VIEW_KIND_EFF_CHANGE, true).EffectChange_Setting(h, ENEMY_ACTION_STAND, _r.p, true, false);
        }
    }

    void TurnView_Elements(sTurnViewData[] _records)
    {
        foreach (var data in _records)
            if (data.m_view_kind == TURN_VIEW_KIND_ELEMENT)
                View_Add(VIEW_KIND_CHARA_UI_ELEMENT, true).CharaUIElement_Setting(data.m_target_player, data.m_target_index);
    }

    /// <summary>Defeats run together; only the last one holds back the number waits.</summary>
    void TurnView_Deaths(sTurnViewData[] _records, TurnViewRates _r, (bool Player, int Index) _last)
    {
        foreach (var data in _records)
        {
            // Records with m_i_temp_1 equal to 1 are left out here just as TurnView_Hits leaves
            // them out when it picks the last target; the two tests must stay alike, or no defeat
            // would match _last.
            if (data.m_view_kind != TURN_VIEW_KIND_CHARA_DAMAGE || data.m_i_temp_1 == 1 || TurnView_Target(data).m_now_alive)
                continue;
            int index = data.m_target_index;
            // If enemies 0 and 2 fell in that order, _last is (false, 2): enemy 0 gets true and
            // lets the queue go on, enemy 2 gets false and holds it.
            bool next = (data.m_target_player, index) != _last;
            if (data.m_target_player)
            {
                View_Add(VIEW_KIND_PLAYER_UI_DARK_ON, next).PlayerUIDark_Setting(index);
                continue;
            }
            int h = TurnView_EnemyEff(index);
            float fade = SelfData.EnemyDeadFadeTime * _r.t;
            View_Add(VIEW_KIND_EFF_RED_ON, true).EffectRedOn_Setting(h);
            View_Add(VIEW_KIND_EFF_HIDE_ALPHA, true).EffectHideAlpha_Setting(h, fade);
            View_Add(VIEW_KIND_AUDIO_PLAY_SE, true).AudioPlaySE_Setting(AudioName.GetSeFileName(DEATH_SE_ID));
            View_Add(VIEW_KIND_ENEMY_UI_HIDE_AT_INDEX, next).EnemyUIHideAtIndex_Setting(index, fade);
        }
    }

    void TurnView_NumberWaits()
    {
        // Each wait holds the queue, so the step back that follows starts only when the numbers
        // have ended.
        foreach (int key in m_turn_view_num_keys)
        foreach (var number in m_turn_view_num_dic[key])
            View_Add(VIEW_KIND_BT_NUM_WAIT_AT_INDEX, false).BattleNumberWaitAtIndex_Setting(number.m_ctrl_index);
    }

    void TurnView_StepBack(sTurnViewData[] _records, TurnViewRates _r)
    {
        foreach (var data in _records)
        {
            if (data.m_view_kind != TURN_VIEW_KIND_CHARA_ACTION)
                continue;
            if (data.m_target_player)
            {
                View_Add(VIEW_KIND_PLAYER_UI_SELECT_OFF, false).PlayerUISelectOff_Setting(data.m_target_index);
                continue;
            }
            int count = exInt[I_ENEMY_COUNT];
            // Gives the enemies their draw orders back after TurnView_Actors set the acting one to
            // 0. With three enemies, the one at place 0 gets 3 and the one at place 2 gets 1.
            for (int j = 0; j < count; j++)
                View_Add(VIEW_KIND_EFF_ORDER_SET, true).EffectOrderSet_Setting(TurnView_EnemyEff(EnemyUI_GetOrderCount(j)), count - j);
            // The negated distance and the same time as the step forward in TurnView_Actors;
            // changing one side alone would leave the enemy out of place.
            View_Add(VIEW_KIND_EFF_MOVE_POS, true)
                .EffectMovePos_Setting(TurnView_EnemyEff(data.m_target_index), -SelfData.EnemyMovePosition, SelfData.EnemyMovePositionTime * _r.t);
        }
    }
}

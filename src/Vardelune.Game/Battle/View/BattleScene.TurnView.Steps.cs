/*
 * Queues the first half of a turn-view run, called by TurnView_ViewProc_Async once template
 * loading is over. Each step scans the same snapshot of records for its own kind and appends
 * commands to ViewList. TurnView_Effects also creates the effects at once and files their handles
 * in m_turn_view_eff_dic, which TurnView_HitWaits reads along with the flag it returned.
 * TurnView_Hits chooses each reaction, and TurnView_HitWaits repeats its test to know which ones
 * to wait for. Its returned target goes on to TurnView_Deaths.
 */
using System.Numerics;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game;

// The first steps of a turn-view run: banners, actors stepping forward, effects, hit reactions and their waits.
public partial class BattleScene
{
    public const string EFFECT_SPACE_TAG = "Battle/View/EffectSpace";

    /// <summary>The draw layer of effects shown over the battle.</summary>
    public const int SORTING_LAYER_BATTLE_VIEW = 613405993;

    const int FX = EffectManager.SCENE_KIND_BATTLE;
    const int ENEMY_ACTION_STAND = 0;
    const int ENEMY_ACTION_HIT = 1;
    const int ENEMY_ACTION_DEAD = 2;
    const int USER_ENTRY_EFFECT = 0;
    const int USER_ENTRY_ENEMY_MOTION = 5;

    void TurnView_Banners(sTurnViewData[] _records, TurnViewRates _r)
    {
        foreach (var data in _records)
        {
            if (data.m_view_kind != TURN_VIEW_KIND_ACTION_VIEW)
                continue;
            // The position is fixed when the banner is queued; without a live panel it is zero.
            // The banners start together and are set apart only by their own delays.
            var panel = TurnView_Panel(data);
            var position = panel.IsAlive() ? panel.ActionView_GetCreatePosition() : Vector3.Zero;
            View_Add(VIEW_KIND_ACTION_VIEW_SHOW, true)
                .ActionViewShow_Setting(
                    data.m_i_temp_3,
                    position,
                    ACTION_VIEW_PROC_TIME * _r.t,
                    data.m_delay_time * _r.t,
                    data.m_text,
                    data.m_i_temp_4
                );
        }
    }

    void TurnView_Actors(sTurnViewData[] _records, TurnViewRates _r)
    {
        foreach (var data in _records)
        {
            if (data.m_view_kind != TURN_VIEW_KIND_CHARA_ACTION)
                continue;
            if (data.m_target_player)
            {
                // Selecting a party member lets the queue go on at once, so the wait after it is
                // what gives the selection time to be seen.
                View_Add(VIEW_KIND_PLAYER_UI_SELECT_ON, true).PlayerUISelectOn_Setting(data.m_target_index);
                View_Add(VIEW_KIND_WAIT, false).Wait_Setting(PARTY_ACTOR_WAIT * _r.t);
                continue;
            }
            int h = TurnView_EnemyEff(data.m_target_index);
            View_Add(VIEW_KIND_EFF_ORDER_SET, true).EffectOrderSet_Setting(h, 0);
            // The move holds the queue, so the enemy's action begins only after the step forward.
            View_Add(VIEW_KIND_EFF_MOVE_POS, false).EffectMovePos_Setting(h, SelfData.EnemyMovePosition, SelfData.EnemyMovePositionTime * _r.t);
            var fx = EffectManager.Instance;
            // The stand loops and a missing action never plays, so waiting on either would hold the turn for ever.
            if (data.m_i_temp_1 <= ENEMY_ACTION_STAND || !fx.IsAlive() || !fx.HasAction(h, FX, data.m_i_temp_1))
                continue;
            View_Add(VIEW_KIND_EFF_CHANGE, true).EffectChange_Setting(h, data.m_i_temp_1, _r.p, false, true);
            // Set on the effect right now, not through the queue, so it is in place before the
            // queued action starts.
            fx.SetUserEntryID(h, FX, USER_ENTRY_ENEMY_MOTION, data.m_i_temp_2);
            View_Add(VIEW_KIND_EFF_END_WAIT_AT_ACTION, false).EffectEndWaitAtAction_Setting(h, data.m_i_temp_1, false);
        }
    }

    /// <summary>Creates each effect waiting to be played; true when one of them is the kind nobody waits for.</summary>
    bool TurnView_Effects(sTurnViewData[] _records, TurnViewRates _r)
    {
        // Both are emptied together, since TurnView_HitWaits looks up every listed key in the map.
        m_turn_view_eff_dic.Clear();
        m_turn_view_eff_keys.Clear();
        bool unwaited = false;
        foreach (var data in _records)
        {
            if (data.m_view_kind != TURN_VIEW_KIND_EFFECT_VIEW)
                continue;
            // Noted before the creation is tried, so the effect counts even when its template
            // failed and nothing is played.
            unwaited |= data.m_i_temp_1 == EFFECT_ID_UNWAITED;
            if (TurnView_CreateEffect(data, _r) is not int h)
                continue;
            View_Add(VIEW_KIND_EFF_PLAY, true).EffectPlay_Setting(h);
            // Handles are grouped by m_i_temp_4, and a key is listed only when its group is made,
            // so no handle is waited for twice.
            if (!m_turn_view_eff_dic.TryGetValue(data.m_i_temp_4, out var list))
            {
                m_turn_view_eff_dic[data.m_i_temp_4] = list = new List<int>();
                m_turn_view_eff_keys.Add(data.m_i_temp_4);
            }
            list.Add(h);
        }
        return unwaited;
    }

    /// <summary>An effect whose template failed is left out; the numbers and gauges of its hits still play.</summary>
    int? TurnView_CreateEffect(sTurnViewData _data, TurnViewRates _r)
    {
        var tables = LoadDataManager.Instance;
        int id = _data.m_i_temp_1;
        // A missing entry, a template that is no longer alive or absent tables all give null; the
        // caller then queues neither a play nor a wait for this record.
        if (!m_turn_view_eff_obj_dic.TryGetValue(TurnView_EffectKey(id), out var template) || !template.IsAlive() || !tables.IsAlive())
            return null;
        var panel = TurnView_Panel(_data);
        var position = panel.IsAlive() ? panel.GetEffectCreatePosition(_data.m_i_temp_3 > 0, 1f, false) : Vector3.Zero;
        // Only X is replaced for a whole-side effect, while Y and Z stay those of the target's
        // panel. With a view filling a screen 1920 pixels wide, X becomes 960.
        var camera = Camera.Main(World);
        // Effects play on overlay canvases, whose world is the screen's pixels, so a whole-side effect takes the screen's middle there.
        if (_data.m_i_temp_2 == 1 && camera.IsAlive())
            position.X = camera.ViewportToScreenPoint(new Vector3(0.5f, 0.5f, 0f)).X;
        // Each side has its own parent object, found by tag; when there is none the effect is
        // created without a parent.
        var space = World.FindWithTag(_data.m_target_player ? TAG_PLAYER_EFFECT_SPACE : EFFECT_SPACE_TAG);
        float scale = tables.m_effect_f![id, EFFECT_F_BATTLE_SCALE];
        int h = Effect_Create(
            template,
            space.IsAlive() ? space.Transform : null,
            true,
            position,
            new Vector3(scale, scale, 1f),
            SORTING_LAYER_BATTLE_VIEW,
            tables.m_effect_i![id, EFFECT_I_ACTION],
            _r.e * tables.m_effect_f[id, EFFECT_F_SPEED],
            _data.m_delay_time * _r.t,
            false,
            true
        );
        var fx = EffectManager.Instance;
        if (fx.IsAlive())
            fx.SetUserEntryID(h, FX, USER_ENTRY_EFFECT, _data.m_i_temp_5);
        return h;
    }

    /// <summary>Hit reactions; the last target that fell, whose defeat the number waits follow.</summary>
    (bool Player, int Index) TurnView_Hits(sTurnViewData[] _records, TurnViewRates _r)
    {
        // Index -1 means that nobody fell.
        var last = (false, -1);
        foreach (var data in _records)
        {
            if (data.m_view_kind != TURN_VIEW_KIND_CHARA_DAMAGE)
                continue;
            // A record marked 1 plays the plain hit even if its target is down by now. The others
            // go by the target's present state, so when two records fell the same enemy, both ask
            // for the defeat action.
            bool after = data.m_i_temp_1 == 1,
                alive = TurnView_Target(data).m_now_alive;
            if (data.m_target_player)
            {
                View_Add(VIEW_KIND_PLAYER_UI_SHAKE, true).PlayerUIShake_Setting(data.m_target_index, 0, SelfData.PlayerUIShakeTime * _r.t);
                // Later records overwrite earlier ones: if enemy 0 falls and then party member 1,
                // the result is (true, 1).
                if (!after && !alive)
                    last = (true, data.m_target_index);
                continue;
            }
            int h = TurnView_EnemyEff(data.m_target_index);
            if (!after && !alive)
            {
                View_Add(VIEW_KIND_EFF_CHANGE, true).EffectChange_Setting(h, ENEMY_ACTION_DEAD, _r.p, false, false);
                last = (false, data.m_target_index);
            }
            else
                View_Add(VIEW_KIND_EFF_CHANGE, true).EffectChange_Setting(h, ENEMY_ACTION_HIT, _r.p, false, true);
        }
        return last;
    }

    void TurnView_HitWaits(sTurnViewData[] _records, TurnViewRates _r, bool _unwaited)
    {
        // The exact opposite of the defeat test in TurnView_Hits. A fallen enemy was given
        // ENEMY_ACTION_DEAD, so a wait for ENEMY_ACTION_HIT would name an action it was not told
        // to play; change both tests together.
        foreach (var data in _records)
            if (data.m_view_kind == TURN_VIEW_KIND_CHARA_DAMAGE && !data.m_target_player)
                if (data.m_i_temp_1 == 1 || TurnView_Target(data).m_now_alive)
                    View_Add(VIEW_KIND_EFF_END_WAIT_AT_ACTION, false)
                        .EffectEndWaitAtAction_Setting(TurnView_EnemyEff(data.m_target_index), ENEMY_ACTION_HIT, true);
        // A single such effect drops the waits for all effects of the run, and one short fixed
        // wait takes their place. The hit waits above are queued in either case.
        if (_unwaited)
        {
            View_Add(VIEW_KIND_WAIT, false).Wait_Setting(EFFECT_UNWAITED_WAIT * _r.e);
            return;
        }
        // These waits hold the queue one after another, so the numbers queued next start once the
        // effects have ended.
        foreach (int key in m_turn_view_eff_keys)
        foreach (int h in m_turn_view_eff_dic[key])
            View_Add(VIEW_KIND_EFF_END_WAIT_AT_ACTION, false).EffectEndWaitAtAction_Setting(h, ENEMY_ACTION_STAND, false);
    }
}

/*
 * Records what an action has to show, such as banners, motions, hits, numbers and panel updates,
 * as entries in m_turn_view_list. Each method first searches the list for entries of the same kind
 * and target, then skips the new one, replaces the old one or adds the new one with a longer
 * delay. The calls must come in the order things happen, because delays, sequence numbers and
 * merging depend on what is already in the list. The m_i_temp fields mean something different for
 * each view kind.
 */
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game;

// The turn-view builders: the presentation's side of the records the rules describe an action with (TurnView_Add_ and its view).
public partial class BattleScene
{
    /// <summary>
    /// These are ids for TableText.Get, so they must agree with the text table.
    /// </summary>
    public const int TEXT_ACTION_ATTACK = 306;
    public const int TEXT_ACTION_GUARD = 303;
    public const int TEXT_ACTION_CRITICAL = 342;
    public const int TEXT_ACTION_MISS = 343;
    public const int TEXT_ACTION_SP_SHORT = 406;
    public const int TEXT_ACTION_SILENCE = 5;
    public const int TEXT_ACTION_RESIST = 25;
    /// <summary>
    /// Guard has a fixed icon because its banner does not look up a skill row.
    /// </summary>
    const int GUARD_ICON = 83;

    /// <summary>
    /// Adds a banner unless an earlier one on the same target already covers it. Banners on one
    /// target are staggered: with two earlier ones and _add_delay at 0.5, the new one starts at 0.5
    /// + 2 * ACTION_VIEW_DELAY.
    /// </summary>
    public void TurnView_Record_ActionView(bool _target_player, int _target_index, int _kind, int _id, float _add_delay)
    {
        int earlier = 0;
        foreach (var data in m_turn_view_list)
        {
            if (!data.IsTarget(TURN_VIEW_KIND_ACTION_VIEW, _target_player, _target_index))
                continue;
            earlier++;
            // Leaving here, before ActionView_GetCreateIndex is called, means that a merged banner
            // asks for no index.
            if (ActionView_Merges(_kind, _id, data))
                return;
        }
        var (text, icon) = ActionView_TextIcon(_kind, _id);
        // A resist banner ignores the caller's delay but is still staggered behind the earlier
        // ones.
        float start = _kind == ACTION_VIEW_KIND_RESIST ? RESIST_VIEW_DELAY : _add_delay;
        m_turn_view_list.Add(
            new sTurnViewData(TURN_VIEW_KIND_ACTION_VIEW, _target_player, _target_index, start + ACTION_VIEW_DELAY * earlier)
            {
                m_text = text,
                m_i_temp_1 = _kind,
                m_i_temp_2 = _id,
                m_i_temp_3 = ActionView_GetCreateIndex(),
                m_i_temp_4 = icon,
            }
        );
    }

    /// <summary>Critical, miss, buff and resist banners always show; a skill or passive once per id; the rest once per kind.</summary>
    static bool ActionView_Merges(int _kind, int _id, sTurnViewData _earlier) =>
        _kind switch
        {
            ACTION_VIEW_KIND_CRITICAL or ACTION_VIEW_KIND_MISS or ACTION_VIEW_KIND_BUFF or ACTION_VIEW_KIND_RESIST => false,
            ACTION_VIEW_KIND_SKILL or ACTION_VIEW_KIND_PASSIVE => _earlier.m_i_temp_1 == _kind && _earlier.m_i_temp_2 == _id,
            _ => _earlier.m_i_temp_1 == _kind,
        };

    /// <summary>
    /// Finds a banner's text and icon by kind, with -1 for no icon. The id is a skill row, a
    /// passive row or a buff kind, depending on _kind; the buff icon is the id shifted by
    /// ACTION_VIEW_ICON_BUFF_KIND, so it shares one number range with the table icons.
    /// </summary>
    static (string Text, int Icon) ActionView_TextIcon(int _kind, int _id)
    {
        var data = LoadDataManager.Instance;
        // Only the name table is measured, so m_skill_i must be loaded with at least as many rows.
        // A negative id turns into a huge uint and fails the test, which leaves an attack with its
        // text but no icon and a skill with neither.
        bool skill = data.IsAlive() && data.m_skill_s is { } names && (uint)_id < (uint)names.GetLength(0);
        bool passive = data.IsAlive() && data.m_passive_s is { } passives && (uint)_id < (uint)passives.GetLength(0);
        return _kind switch
        {
            ACTION_VIEW_KIND_ATTACK => (TableText.Get(TEXT_ACTION_ATTACK), skill ? data!.m_skill_i![_id, SKILL_I_ICON_ID] : -1),
            ACTION_VIEW_KIND_GUARD => (TableText.Get(TEXT_ACTION_GUARD), GUARD_ICON),
            ACTION_VIEW_KIND_SKILL => skill ? (data!.m_skill_s![_id, SKILL_S_NAME], data.m_skill_i![_id, SKILL_I_ICON_ID]) : ("", -1),
            ACTION_VIEW_KIND_PASSIVE => passive ? (data!.m_passive_s![_id, PASSIVE_S_NAME], data.m_passive_sh![_id, PASSIVE_SH_ICON_ID]) : ("", -1),
            ACTION_VIEW_KIND_CRITICAL => (TableText.Get(TEXT_ACTION_CRITICAL), -1),
            ACTION_VIEW_KIND_MISS => (TableText.Get(TEXT_ACTION_MISS), -1),
            ACTION_VIEW_KIND_BUFF => (((eBuffKind)_id).GetName(), _id + ACTION_VIEW_ICON_BUFF_KIND),
            ACTION_VIEW_KIND_SP_SHORT => (TableText.Get(TEXT_ACTION_SP_SHORT), -1),
            ACTION_VIEW_KIND_SILENCE => (TableText.Get(TEXT_ACTION_SILENCE), -1),
            ACTION_VIEW_KIND_RESIST => (TableText.Get(TEXT_ACTION_RESIST), -1),
            _ => ("", -1),
        };
    }

    /// <summary>
    /// Records one motion per target and returns its sequence number, or -1 when the target already
    /// has one, whose effect value then stays.
    /// </summary>
    public int TurnView_Record_CharaAction(bool _target_player, int _target_index, int _action_eff)
    {
        int seq = 0;
        foreach (var data in m_turn_view_list)
        {
            if (data.m_view_kind != TURN_VIEW_KIND_CHARA_ACTION)
                continue;
            if (data.IsTarget(TURN_VIEW_KIND_CHARA_ACTION, _target_player, _target_index))
                return -1;
            // The number runs across all targets: after motions numbered 0 and 1, the next target
            // gets 2.
            seq = Math.Max(seq, data.m_i_temp_2 + 1);
        }
        m_turn_view_list.Add(
            new sTurnViewData(TURN_VIEW_KIND_CHARA_ACTION, _target_player, _target_index) { m_i_temp_1 = _action_eff, m_i_temp_2 = seq }
        );
        return seq;
    }

    /// <summary>A later hit replaces an earlier one only when it comes after a revival, and goes to the end of the list.</summary>
    public void TurnView_Record_CharaDamage(bool _target_player, int _target_index, bool _after_revival)
    {
        int found = m_turn_view_list.FindIndex(d => d.IsTarget(TURN_VIEW_KIND_CHARA_DAMAGE, _target_player, _target_index));
        if (found >= 0)
        {
            // m_i_temp_1 is 1 for a hit after a revival. Such an entry is final, and an ordinary
            // entry gives way only to a hit after a revival, so a target keeps one entry.
            if (m_turn_view_list[found].m_i_temp_1 == 1 || !_after_revival)
                return;
            // Removing and adding again, rather than editing in place, puts the hit behind a
            // revival recorded in between.
            m_turn_view_list.RemoveAt(found);
        }
        m_turn_view_list.Add(new sTurnViewData(TURN_VIEW_KIND_CHARA_DAMAGE, _target_player, _target_index) { m_i_temp_1 = _after_revival ? 1 : 0 });
    }

    /// <summary>
    /// Numbers are not merged: each call adds one, delayed by NUMBER_VIEW_DELAY for every earlier
    /// number on the target, so the third waits _add_delay + 2 * NUMBER_VIEW_DELAY.
    /// </summary>
    public void TurnView_Record_Number(
        bool _target_player,
        int _target_index,
        int _value,
        int _number_kind,
        int _eff_entry,
        int _digit,
        bool _crtical,
        float _add_delay
    )
    {
        int n = CountTargets(TURN_VIEW_KIND_NUMBER_VIEW, _target_player, _target_index);
        // The critical and miss kinds replace the caller's value with a marker constant. _crtical
        // changes only the stored kind, so damage of 120 with it set keeps 120 and becomes
        // NUMBER_VIEW_KIND_DAMAGE_BIG.
        int value = _number_kind switch
        {
            NUMBER_VIEW_KIND_CRITICAL => NUMBER_VALUE_CRITICAL,
            NUMBER_VIEW_KIND_MISS => NUMBER_VALUE_MISS,
            _ => _value,
        };
        m_turn_view_list.Add(
            new sTurnViewData(TURN_VIEW_KIND_NUMBER_VIEW, _target_player, _target_index, _add_delay + NUMBER_VIEW_DELAY * n)
            {
                m_i_temp_1 = value,
                m_i_temp_2 = _crtical ? NUMBER_VIEW_KIND_DAMAGE_BIG : _number_kind,
                m_i_temp_3 = n,
                m_i_temp_4 = _eff_entry,
                m_i_temp_5 = _digit,
            }
        );
    }

    public void TurnView_Record_HpUI(bool _target_player, int _target_index) =>
        TurnView_Record_Once(TURN_VIEW_KIND_HPUI, _target_player, _target_index);

    /// <summary>
    /// The side is fixed to the player's, so the index is a party index.
    /// </summary>
    public void TurnView_Record_SpUI(int _target_index) => TurnView_Record_Once(TURN_VIEW_KIND_SPUI, true, _target_index);

    public void TurnView_Record_Revival(bool _target_player, int _target_index) =>
        TurnView_Record_Once(TURN_VIEW_KIND_REVIVAL, _target_player, _target_index);

    public void TurnView_Record_Element(bool _target_player, int _target_index) =>
        TurnView_Record_Once(TURN_VIEW_KIND_ELEMENT, _target_player, _target_index);

    /// <summary>
    /// Keeps the first entry and its place in the list. No amount is stored, so a repeated request
    /// on the same target would add nothing new.
    /// </summary>
    void TurnView_Record_Once(int _kind, bool _target_player, int _target_index)
    {
        if (!HasTarget(_kind, _target_player, _target_index))
            m_turn_view_list.Add(new sTurnViewData(_kind, _target_player, _target_index));
    }
}

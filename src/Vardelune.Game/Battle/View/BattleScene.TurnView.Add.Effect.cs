using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>An effect on a target, its template loading from then on; its entry number, or -1 when nothing was added.</summary>
    public int TurnView_Record_Effect(bool _target_player, int _target_index, int _eff_id, bool _one_draw, int _ac_entry_id, float _add_delay)
    {
        if (_eff_id == -1)
            return -1;
        int entry = 0,
            n = 0;
        foreach (var data in m_turn_view_list)
        {
            if (data.m_view_kind != TURN_VIEW_KIND_EFFECT_VIEW)
                continue;
            if (_one_draw && data.m_i_temp_1 == _eff_id)
                return -1;
            entry = Math.Max(entry, data.m_i_temp_5 + 1);
            if (data.IsTarget(TURN_VIEW_KIND_EFFECT_VIEW, _target_player, _target_index))
                n++;
        }
        m_turn_view_list.Add(
            new sTurnViewData(TURN_VIEW_KIND_EFFECT_VIEW, _target_player, _target_index, _add_delay + EFFECT_VIEW_DELAY * n)
            {
                m_i_temp_1 = _eff_id,
                m_i_temp_2 = _one_draw ? 1 : 0,
                m_i_temp_3 = n,
                m_i_temp_4 = _ac_entry_id,
                m_i_temp_5 = entry,
            }
        );
        TurnView_LoadEffect(TurnView_EffectKey(_eff_id));
        return entry;
    }

    /// <summary>The template key of an effect row: its prefab column is the whole key.</summary>
    static string TurnView_EffectKey(int _eff_id)
    {
        var data = LoadDataManager.Instance;
        if (!data.IsAlive() || data.m_effect_s is not { } rows || (uint)_eff_id >= (uint)rows.GetLength(0))
            return "";
        return rows[_eff_id, EFFECT_S_PREFAB] ?? "";
    }

    /// <summary>Starts loading a template once; a load that ends without an object is logged and left behind, so no action waits on it.</summary>
    void TurnView_LoadEffect(string _key)
    {
        if (m_turn_view_eff_obj_dic.ContainsKey(_key))
            return;
        m_turn_view_eff_obj_dic[_key] = null;
        var fx = EffectManager.Instance;
        if (_key.Length == 0 || !fx.IsAlive())
        {
            TurnView_EffectFailed(_key, "there is nothing to load it with");
            return;
        }
        fx.LoadTemplate(
            _key,
            template =>
            {
                if (template.IsAlive())
                    m_turn_view_eff_obj_dic[_key] = template;
                else
                    TurnView_EffectFailed(_key, "it did not load");
            }
        );
    }

    void TurnView_EffectFailed(string _key, string _why)
    {
        m_turn_view_eff_failed.Add(_key);
        Log($"the effect template \"{_key}\" is shown without: {_why}");
    }

    /// <summary>True while any template asked for has neither arrived nor failed.</summary>
    bool TurnView_CheckEffectLoading()
    {
        foreach (var (key, template) in m_turn_view_eff_obj_dic)
            if (!template.IsAlive() && !m_turn_view_eff_failed.Contains(key))
                return true;
        return false;
    }
}

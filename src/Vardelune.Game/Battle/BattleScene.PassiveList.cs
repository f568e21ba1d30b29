namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>The passive effects in force, which the combatants' formulas consult.</summary>
    public List<sBattlePassiveData> m_passive_activeList = new(100);

    public bool Passive_ActiveList_CheckEffActive(eSkillEff _e, int _value, bool _self_player, int _self_index) =>
        Passive_ActiveList_CheckEffCount(_e, _value, _self_player, _self_index) > 0;

    public int Passive_ActiveList_CheckEffCount(eSkillEff _e, int _value, bool _self_player, int _self_index)
    {
        int count = 0;
        foreach (var record in m_passive_activeList)
            if (record.m_eff == _e && record.m_value == _value && Covers(record, _self_player, _self_index))
                count++;
        return count;
    }

    public int Passive_ActiveList_CheckEffValue(eSkillEff _e, bool _self_player, int _self_index)
    {
        int sum = 0;
        foreach (var record in m_passive_activeList)
            if (record.m_eff == _e && Covers(record, _self_player, _self_index))
                sum += record.m_value;
        return sum;
    }

    static bool Covers(in sBattlePassiveData _record, bool _player, int _index) =>
        _record.m_target_player == _player && (_record.m_target_all || _record.m_target_index == _index);
}

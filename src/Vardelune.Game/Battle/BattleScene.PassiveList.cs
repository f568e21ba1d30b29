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

    public void Passive_AddActiveList(sBattlePassiveData _data) => m_passive_activeList.Add(_data);

    /// <summary>The position of the record of an owner's passive slot and effect, or -1.</summary>
    public int Passive_CheckActiveList(bool _self_player, int _self_index, int _data_index_0, int _data_index_1) =>
        m_passive_activeList.FindIndex(r =>
            r.m_self_player == _self_player && r.m_self_index == _self_index && r.m_data_index_0 == _data_index_0 && r.m_data_index_1 == _data_index_1
        );

    public void Passive_Duplicate(int _index, int _value)
    {
        var record = m_passive_activeList[_index];
        record.SetValue(record.m_value + _value);
        m_passive_activeList[_index] = record;
    }

    public void Passive_RemoveActiveList(int _index) => m_passive_activeList.RemoveAt(_index);

    /// <summary>The side a standing effect covers: the enemy kinds the other side, the action target's side, else the owner's.</summary>
    public bool Passive_CheckTargetPlayer(bool _self_player, int _self_index, ePassiveFlagTarget _target, ePassiveFlagTarget _flag_target) =>
        RecordKind(_target, _flag_target) switch
        {
            ePassiveFlagTarget.Enemy or ePassiveFlagTarget.EnemyAll => !_self_player,
            ePassiveFlagTarget.Target => Combatant(_self_player, _self_index).Action_CheckTargetPlayer(),
            _ => _self_player,
        };

    /// <summary>Whether a standing effect covers its whole side.</summary>
    public bool Passive_CheckTargetAll(bool _self_player, int _self_index, ePassiveFlagTarget _target, ePassiveFlagTarget _flag_target) =>
        RecordKind(_target, _flag_target) switch
        {
            ePassiveFlagTarget.FriendAll or ePassiveFlagTarget.EnemyAll => true,
            ePassiveFlagTarget.Target => Combatant(_self_player, _self_index).Action_CheckTargetAll(),
            _ => false,
        };

    // An effect on the condition's own set covers what the condition's set kind covers.
    static ePassiveFlagTarget RecordKind(ePassiveFlagTarget _target, ePassiveFlagTarget _flag_target) =>
        _target == ePassiveFlagTarget.FlagTarget ? _flag_target : _target;

    static bool Covers(in sBattlePassiveData _record, bool _player, int _index) =>
        _record.m_target_player == _player && (_record.m_target_all || _record.m_target_index == _index);
}

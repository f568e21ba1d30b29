using static Vardelune.Game.BattleScene.ePassiveFlagTarget;

namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>The set a passive's condition or effect works on, with each member's slot on its side.</summary>
    public List<BaseData> m_passive_Targets = new(10);

    public List<int> m_passive_TargetIDs = new(10);

    /// <summary>Builds the set of a set kind; false when the kind builds none. A condition on the condition's own set always fails.</summary>
    public bool PassiveFlag_GetTargetData(ePassiveFlagTarget _target, int _index, bool _player, bool _eff_correct)
    {
        if (_target >= FlagTarget)
            return _eff_correct;
        ClearPassiveTargets();
        switch (_target)
        {
            case Self:
                AddPassiveTarget(_player, _index);
                return true;
            case Friend:
            case Enemy:
                bool side = _target == Friend ? _player : !_player;
                if (_eff_correct)
                    AddOneOf(side, LivingOf(side), true);
                else
                    AddEach(side, AllOf(side));
                return true;
            case FriendAll:
            case EnemyAll:
                bool whole = _target == FriendAll ? _player : !_player;
                AddEach(whole, _eff_correct ? LivingOf(whole) : AllOf(whole));
                return true;
            case FriendDead:
                AddOneOf(_player, AllOf(_player).Where(i => FallenCounts(_player, i)).ToList(), false);
                return true;
            case FriendHpMin:
                AddOneOf(_player, LowestHpRate(_player), false);
                return true;
            case ePassiveFlagTarget.Target:
                AddActionTarget(Combatant(_player, _index));
                return true;
            default:
                return false;
        }
    }

    /// <summary>Keeps only the members at the listed positions, in the listed order.</summary>
    public void PassiveFlag_TargetEffCorrect(List<int> _indexs)
    {
        var targets = _indexs.Select(i => m_passive_Targets[i]).ToList();
        var ids = _indexs.Select(i => m_passive_TargetIDs[i]).ToList();
        ClearPassiveTargets();
        m_passive_Targets.AddRange(targets);
        m_passive_TargetIDs.AddRange(ids);
    }

    public bool Passive_Proc_GetTarget(ePassiveFlagTarget _target, int _index, bool _player) =>
        PassiveFlag_GetTargetData(_target, _index, _player, true);

    void ClearPassiveTargets()
    {
        m_passive_Targets.Clear();
        m_passive_TargetIDs.Clear();
    }

    void AddPassiveTarget(bool _side, int _index)
    {
        m_passive_Targets.Add(Combatant(_side, _index));
        m_passive_TargetIDs.Add(_index);
    }

    void AddEach(bool _side, List<int> _indexes)
    {
        foreach (int i in _indexes)
            AddPassiveTarget(_side, i);
    }

    /// <summary>One of the candidates; a plain friend or enemy is always drawn, the others only when several tie.</summary>
    void AddOneOf(bool _side, List<int> _candidates, bool _always_draw)
    {
        if (_candidates.Count == 0)
            return;
        int pick = _always_draw || _candidates.Count > 1 ? RandomInt(0, _candidates.Count) : 0;
        AddPassiveTarget(_side, _candidates[pick]);
    }

    List<int> AllOf(bool _side) => Enumerable.Range(0, SideCount(_side)).ToList();

    List<int> LivingOf(bool _side) => AllOf(_side).Where(i => Combatant(_side, i).m_now_alive).ToList();

    // A summoned enemy that has fallen is gone, not a fallen friend to raise.
    bool FallenCounts(bool _side, int _index) => Combatant(_side, _index) is var c && !c.m_now_alive && (_side || !c.m_summon_active);

    List<int> LowestHpRate(bool _side)
    {
        var living = LivingOf(_side);
        if (living.Count == 0)
            return living;
        float lowest = living.Min(i => Combatant(_side, i).Status_GetHpRate());
        return living.Where(i => Combatant(_side, i).Status_GetHpRate() == lowest).ToList();
    }

    /// <summary>The owner's action target while it stands, or every living member of that side for an all-target action.</summary>
    void AddActionTarget(BaseData _owner)
    {
        bool side = _owner.Action_CheckTargetPlayer();
        if (_owner.Action_CheckTargetAll())
        {
            AddEach(side, LivingOf(side));
            return;
        }
        int index = _owner.Action_GetTargetIndex();
        if (index >= 0 && index < SideCount(side) && Combatant(side, index).m_now_alive)
            AddPassiveTarget(side, index);
    }
}

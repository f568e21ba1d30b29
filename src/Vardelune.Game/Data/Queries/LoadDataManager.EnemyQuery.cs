using static Vardelune.Game.BattleScene;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    /// <summary>The attack motion of the first of the enemy's skill slots that holds the skill, else -1.</summary>
    public int Enemy_GetSkillMotion(int _id, int _skill_id)
    {
        for (int slot = 0; slot < ENEMY_SKILL_LENGTH; slot++)
            if (m_enemy_skill![_id, slot, ENEMY_SKILL_ID] == _skill_id)
                return m_enemy_skill[_id, slot, ENEMY_SKILL_MOTION];
        return -1;
    }

    /// <summary>Resistance to an element 0 to 5; 0 for any other value.</summary>
    public int Enemy_GetElementResist(int _id, int _element) => _element is >= 0 and <= 5 ? m_enemy_resist![_id, _element] : 0;

    /// <summary>Resistance to a state: the general one for weakening states, plus the state's own column where it has one.</summary>
    public int Enemy_GetWeakResist(int _id, int _state)
    {
        int resist = ((eBuffKind)_state).CheckWeak() ? m_enemy_resist![_id, ENEMY_RESIST_WEAK] : 0;
        int own = _state switch
        {
            >= (int)eBuffKind.Faint and <= (int)eBuffKind.Poison => _state,
            >= (int)eBuffKind.Jam and <= (int)eBuffKind.Brand => _state - 1,
            _ => -1,
        };
        return own < 0 ? resist : resist + m_enemy_resist![_id, own];
    }

    public int Enemy_GetDeathResist(int _id) => m_enemy_resist![_id, ENEMY_RESIST_DEATH];
}

namespace Vardelune.Game;

// The skill list is not drawn yet: choosing skills leaves the member to the automatic choice.
#pragma warning disable CA1822

public partial class BattleScene
{
    /// <summary>Opens the skill list; until it exists the member takes the automatic action and the next member gives orders.</summary>
    public void Skill_SetActive(bool _active, bool _init)
    {
        if (!_active || !_init)
            return;
        PlayerDatas[exInt[I_SELECT_COMMAND_PLAYER]].Action_Set(UndecidedAction());
        TurnTarget_PlayerChange(true, -1, -1, false);
    }

    /// <summary>A frame of the open skill list.</summary>
    public void Skill_MainProc() => m_skill_list_active = false;
}

namespace Vardelune.Game;

public partial class BattleScene
{
    public const int TURN_VIEW_ROUTINE_COUNT = 30;

    /// <summary>The turn-view routine slots; a busy one holds the turn flow back.</summary>
    public bool[] m_turn_view_wait_routine = new bool[TURN_VIEW_ROUTINE_COUNT];

    /// <summary>From the battle's start until its first command input, the records wait.</summary>
    public void TurnView_CalcViewProc()
    {
        if (exBool[B_COMMAND_FIRST_PROC])
            return;
        TurnView_ViewProc();
    }

    public void TurnView_ViewProc()
    {
        if (m_turn_view_list.Count == 0)
            return;
        int slot = TurnView_GetFreeIndex();
        m_turn_view_wait_routine[slot] = true;
        StartRoutine(TurnView_ViewProc_Async(slot));
    }

    public void TurnView_Initialize() => Array.Fill(m_turn_view_wait_routine, false);

    /// <summary>The lowest free slot; with every slot busy, slot 0 again.</summary>
    public int TurnView_GetFreeIndex()
    {
        int free = Array.IndexOf(m_turn_view_wait_routine, false);
        return free < 0 ? 0 : free;
    }

    public bool TurnView_CheckNowWait() => Array.IndexOf(m_turn_view_wait_routine, true) >= 0;

    public void TurnView_Reset() => m_turn_view_list.Clear();

    /// <summary>The digit sprites of a number kind.</summary>
    public Sprite?[] TurnView_GetNumberSprite(int _kind) =>
        _kind switch
        {
            NUMBER_VIEW_KIND_MISS or NUMBER_VIEW_KIND_CRITICAL => SelfData.m_numberSprites_Other,
            NUMBER_VIEW_KIND_SP_RECOVARY => SelfData.m_numberSprites_SpRecovary,
            NUMBER_VIEW_KIND_HP_RECOVARY => SelfData.m_numberSprites_HpRecovary,
            _ => SelfData.m_numberSprites_Default,
        };

    public void BattleNumber_Play(int _index)
    {
        var numbers = BattleNumberCtrl;
        if (numbers.IsAlive())
            numbers.PlayWaitingAnimation(_index, false);
    }

    /// <summary>A number with no number service counts as ended.</summary>
    public bool BattleNumber_CheckPlayEnd(int _index)
    {
        var numbers = BattleNumberCtrl;
        return !numbers.IsAlive() || numbers.CheckPlayEndAtIndex(_index);
    }

    int BattleNumber_Create(
        int _kind,
        int _value,
        int _motion,
        System.Numerics.Vector3 _position,
        float _delay,
        float _rate,
        System.Numerics.Vector2 _offset
    )
    {
        var numbers = BattleNumberCtrl;
        return numbers.IsAlive() ? numbers.Create(TurnView_GetNumberSprite(_kind), _value, _motion, _position, _delay, _rate, _offset) : -1;
    }
}

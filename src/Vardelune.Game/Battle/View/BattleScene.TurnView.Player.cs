namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>Effect handles created for each acting character's sequence number, in the order they were made.</summary>
    public Dictionary<int, List<int>> m_turn_view_eff_dic = new();

    /// <summary>Damage numbers made for each effect entry, which the effects' hit markers start.</summary>
    public Dictionary<int, List<sTurnViewDmgNum>> m_turn_view_num_dic = new();

    // Insertion order of the two maps' keys, which the waits follow.
    readonly List<int> m_turn_view_eff_keys = new();
    readonly List<int> m_turn_view_num_keys = new();

    public const float ACTION_VIEW_PROC_TIME = 1.5f;
    const int EFFECT_ID_UNWAITED = 298;
    const float EFFECT_UNWAITED_WAIT = 0.2f;
    const float PARTY_ACTOR_WAIT = 0.5f;
    const int DEATH_SE_ID = 47;

    /// <summary>The speed factors of one run, taken once the templates are in.</summary>
    readonly record struct TurnViewRates(float t, float p, float e);

    /// <summary>Turns every record now listed into commands, in a fixed order, then frees its slot; it waits only for templates.</summary>
    public IEnumerator<object?> TurnView_ViewProc_Async(int _index)
    {
        while (TurnView_CheckEffectLoading())
            yield return null;
        var rates = new TurnViewRates(GetBattleSpeedRate(), 1f / GetBattleSpeedRate_AtEnemy(), GetEffectSpeedRate());
        var records = m_turn_view_list.ToArray();
        TurnView_Banners(records, rates);
        TurnView_Actors(records, rates);
        bool unwaited = TurnView_Effects(records, rates);
        var last = TurnView_Hits(records, rates);
        TurnView_HitWaits(records, rates, unwaited);
        TurnView_Numbers(records, rates);
        TurnView_Gauges(records, rates);
        TurnView_Revivals(records, rates);
        TurnView_Elements(records);
        TurnView_Deaths(records, rates, last);
        TurnView_NumberWaits();
        TurnView_StepBack(records, rates);
        // Every record kind is visited by one of the steps above, so any record earns the closing wait.
        if (records.Length > 0)
            View_Add(VIEW_KIND_WAIT, false).Wait_Setting(SelfData.IntervalTime * rates.t);
        TurnView_Reset();
        m_turn_view_wait_routine[_index] = false;
    }

    CharacterUIController? TurnView_Panel(sTurnViewData _data) =>
        _data.m_target_player ? PlayerUI_GetController(_data.m_target_index) : EnemyUI_GetController(_data.m_target_index);

    int TurnView_EnemyEff(int _index) => (uint)_index < (uint)EnemyEffs.Length ? EnemyEffs[_index] : -1;

    BaseData TurnView_Target(sTurnViewData _data) => Combatant(_data.m_target_player, _data.m_target_index);
}

namespace Vardelune.Game;

public sealed partial class DebugManager
{
    /// <summary>
    /// One value row of the status page: its caption, whether only party members have it, how many steps each way,
    /// the largest minus step and the smallest plus step, and the change a step makes.
    /// </summary>
    sealed record StatusRow(
        Func<BattleScene.BaseData, string> Text,
        bool PartyOnly,
        int Length,
        int Value1,
        int Value2,
        Action<DebugManager, BattleScene, int, BattleScene.BaseData, int> Change
    );

    static StatusRow Plain(
        string _label,
        Func<BattleScene.BaseData, int> _value,
        int _length,
        int _value1,
        Action<BattleScene.BaseData, int> _add,
        bool _partyOnly = false
    ) => new(d => _label + _value(d), _partyOnly, _length, _value1, 1, (_, _, _, d, v) => _add(d, v));

    static readonly StatusRow[] s_statusRows =
    [
        new(d => "HP：　" + d.m_hp_max, false, 4, 10000, 10, (m, s, i, d, v) => m.DebugStatus_AddHpMax(s, i, d, v)),
        new(d => "SP：　" + d.m_sp, true, 2, 10, 1, (m, s, i, d, v) => DebugStatus_AddSp(s, i, d, v)),
        Plain("攻撃力：　", d => d.m_attack_default, 4, 1000, (d, v) => d.Status_AddDefaultAttack(v)),
        Plain("防御力：　", d => d.m_guard_default, 4, 1000, (d, v) => d.Status_AddDefaultGuard(v)),
        Plain("敏捷力：　", d => d.m_speed_default, 4, 1000, (d, v) => d.Status_AddDefaultSpeed(v)),
        Plain("精神力：　", d => d.m_split_default, 3, 100, (d, v) => d.Status_AddDefaultSplit(v)),
        Plain("回避率：　", d => d.m_avoid_default, 3, 100, (d, v) => d.Status_AddDefaultAvoid(v)),
        Plain("クリティカル率：　", d => d.m_critical_rate_default, 3, 100, (d, v) => d.Status_AddDefaultCriticalRate(v)),
        Plain("クリティカルダメージ：　", d => d.m_critical_damage_default, 4, 1000, (d, v) => d.Status_AddDefaultCriticalDamage(v)),
        Plain("スタミナ：　", d => d.m_stamina_default, 3, 100, (d, v) => d.Status_AddDefaultStamina(v), true),
    ];

    /// <summary>A new maximum fills HP to it, and the combatant's panel shows the full gauge.</summary>
    void DebugStatus_AddHpMax(BattleScene _scene, int _index, BattleScene.BaseData _data, int _value)
    {
        _data.Status_AddHPMax(_value);
        int max = _data.m_hp_max;
        _data.m_hp = max;
        if (m_status_select_player)
        {
            var panel = _scene.PlayerUI_GetController(_index);
            if (panel.IsAlive())
            {
                panel.Hp_SetNowImage(max, max, max);
                panel.Hp_SetMaxImage(max);
            }
        }
        else
        {
            var panel = _scene.EnemyUI_GetController(_index);
            if (panel.IsAlive())
            {
                panel.Hp_SetNowImage(max, max, max);
                panel.Hp_SetMaxImage(max);
            }
        }
    }

    static void DebugStatus_AddSp(BattleScene _scene, int _index, BattleScene.BaseData _data, int _value)
    {
        _data.Status_AddSP(_value);
        var panel = _scene.PlayerUI_GetController(_index);
        if (panel.IsAlive())
            panel.Sp_SetUI(_scene, _data.m_sp, _data.m_sp_max);
    }

    /// <summary>Sets HP and shows it on the combatant's panel.</summary>
    void DebugStatus_SetHp(BattleScene _scene, int _index, BattleScene.BaseData _data, int _hp)
    {
        _data.m_hp = _hp;
        if (m_status_select_player)
        {
            var panel = _scene.PlayerUI_GetController(_index);
            if (panel.IsAlive())
                panel.Hp_SetNowImage(_hp, _hp, _hp);
        }
        else
        {
            var panel = _scene.EnemyUI_GetController(_index);
            if (panel.IsAlive())
                panel.Hp_SetNowImage(_hp, _hp, _hp);
        }
    }

    /// <summary>The whole part of a tenth-share of the maximum, kept between 0 and the maximum; a maximum below 0 gives 0.</summary>
    public static int DebugStatus_HpShare(int _tenths, int _hp_max)
    {
        long hp = (long)_tenths * _hp_max / 10;
        return hp < 0 ? 0 : (int)Math.Min(hp, _hp_max);
    }
}

/*
 * Applies a script's changes to the combatants of a running battle. Battle_SetDataCommand reads
 * the operands, keeps kind, mode and value in fields, and calls Battle_SetData for each chosen
 * combatant; that method takes the change from those fields, so they must be filled first. HP and
 * maximum HP have their own setters that redraw the panel, SP and the base stats go through a
 * table of getters and adders, and the remaining kinds reach Battle_SetAction, where mode and
 * value take a different meaning for each kind.
 */
namespace Vardelune.Game;

public sealed partial class EventManager
{
    public const int BTL_DATA_KIND_HP = 0;
    /// <summary>
    /// The kinds from here to stamina, 1 to 9, index s_btl_stats once 1 is subtracted, so they must
    /// stay contiguous and in the order of its rows.
    /// </summary>
    public const int BTL_DATA_KIND_SP = 1;
    public const int BTL_DATA_KIND_ATTACK = 2;
    public const int BTL_DATA_KIND_GUARD = 3;
    public const int BTL_DATA_KIND_SPEED = 4;
    public const int BTL_DATA_KIND_SPLIT = 5;
    public const int BTL_DATA_KIND_AVOID = 6;
    public const int BTL_DATA_KIND_CRITICAL = 7;
    public const int BTL_DATA_KIND_CRITICAL_DAMAGE = 8;
    public const int BTL_DATA_KIND_STAMINA = 9;
    public const int BTL_DATA_KIND_HP_RATE = 10;
    public const int BTL_DATA_KIND_HP_MAX = 11;
    public const int BTL_DATA_KIND_ELEMENT_CHANGE = 12;
    public const int BTL_DATA_ACTION = 50;
    public const int BTL_DATA_REVIVAL = 51;
    public const int BTL_DATA_SUMMON = 52;
    public const int BTL_DATA_EFFECT = 53;
    public const int BTL_DATA_REACTION = 54;
    /// <summary>
    /// The three target kinds must stay contiguous: subtracting the first gives the effect slot, 0
    /// to 2.
    /// </summary>
    public const int BTL_DATA_ACTION_TARGET_MAIN = 100;
    public const int BTL_DATA_ACTION_TARGET_SUB_1 = 101;
    public const int BTL_DATA_ACTION_TARGET_SUB_2 = 102;
    public const int BTL_DATA_ACTION_KIND_ATTACK = 0;
    public const int BTL_DATA_ACTION_KIND_GUARD = 1;
    public const int BTL_DATA_ACTION_KIND_SKILL = 2;

    /// <summary>
    /// Both party sides must stay below the enemy side, because SetFixedTargets tells party from
    /// enemy by that comparison.
    /// </summary>
    const int BTL_SIDE_PARTY_BY_CHARA = 0;
    const int BTL_SIDE_PARTY_BY_POSITION = 1;
    const int BTL_SIDE_ENEMY = 2;

    /// <summary>
    /// The change last read. It stays until the next such command, and Battle_SetData applies it to
    /// whichever combatant it is given.
    /// </summary>
    int m_btl_data_kind;
    int m_btl_data_mode;
    int m_btl_data_value;

    /// <summary>Reads a combatant change and applies it to the combatants its side and target choose; nothing outside a battle.</summary>
    void Battle_SetDataCommand(BattleScene? _battle)
    {
        // All five operands are read before the battle is tested, or the script would go on in the
        // middle of them. The value takes four bytes, the others are shorts.
        int side = ReadEventShort();
        int target = ReadEventShort();
        m_btl_data_kind = ReadEventShort();
        m_btl_data_mode = ReadEventShort();
        m_btl_data_value = ReadEvent(4);
        if (!_battle.IsAlive())
            return;
        foreach (var combatant in ChosenCombatants(_battle, side, target))
            Battle_SetData(_battle, combatant);
    }

    /// <summary>
    /// A target of -1 takes the whole side. Otherwise at most one combatant is chosen: an enemy by
    /// its encounter index rather than its list position, a member by zero-based position or by
    /// character id. No match, a position past the end, another negative position or an unknown
    /// side gives an empty list.
    /// </summary>
    static List<BattleScene.BaseData> ChosenCombatants(BattleScene _battle, int _side, int _target)
    {
        var party = Enumerable.Range(0, _battle.GetPlayerCount()).Select(i => (BattleScene.BaseData)_battle.GetPlayerData(i));
        var enemies = Enumerable.Range(0, _battle.GetEnemyCount()).Select(i => (BattleScene.BaseData)_battle.GetEnemyData(i));
        return _side switch
        {
            BTL_SIDE_ENEMY => _target == -1
                ? enemies.ToList()
                : enemies.Where(e => ((BattleScene.EnemyData)e).m_encount_index == _target).Take(1).ToList(),
            BTL_SIDE_PARTY_BY_POSITION => _target == -1 ? party.ToList() : party.Skip(Math.Max(_target, 0)).Take(_target >= 0 ? 1 : 0).ToList(),
            BTL_SIDE_PARTY_BY_CHARA => _target == -1 ? party.ToList() : party.Where(p => p.m_self_id == _target).Take(1).ToList(),
            _ => [],
        };
    }

    /// <summary>Applies the change last read to one combatant; mode 0 sets, any other mode adds.</summary>
    public void Battle_SetData(BattleScene _scene, BattleScene.BaseData _data)
    {
        int kind = m_btl_data_kind;
        int mode = m_btl_data_mode;
        int value = m_btl_data_value;
        // Mode means set or add only for the HP, SP, stat and maximum HP kinds; the element and
        // action kinds read it as a parameter of their own.
        bool add = mode != 0;
        switch (kind)
        {
            case BTL_DATA_KIND_HP:
            case BTL_DATA_KIND_HP_RATE:
                // A rate is a percentage of maximum HP, cut to a whole number: 33 with a maximum
                // of 250 gives 82. The product is taken as a long so that a large value cannot
                // overflow.
                int amount = kind == BTL_DATA_KIND_HP ? value : (int)((long)value * _data.Status_GetHPMax() / 100);
                // The sum is held between 0 and the maximum: adding 82 to 200 of 250 stores 250.
                // The upper bound is kept from going negative because Math.Clamp throws when its
                // bounds are reversed.
                SetCombatantHp(
                    _scene,
                    _data,
                    (int)Math.Clamp((long)amount + (add ? _data.Status_GetHP() : 0), 0, Math.Max(_data.Status_GetHPMax(), 0))
                );
                break;
            case >= BTL_DATA_KIND_SP and <= BTL_DATA_KIND_STAMINA:
                // Stats are changed only through adders, so setting one adds the difference: an
                // attack of 80 set to 100 adds 20.
                AddStat(_data, kind, add ? value : value - StatOf(_data, kind));
                break;
            case BTL_DATA_KIND_HP_MAX:
                // Setting works by difference here too: a maximum of 300 set to 250 passes -50.
                SetCombatantHpMax(_scene, _data, add ? value : value - _data.Status_GetHPMax());
                break;
            case BTL_DATA_KIND_ELEMENT_CHANGE:
                // Mode carries the new element here and value is not used. An unchanged element
                // adds nothing to the turn view.
                if ((int)_data.m_element_default == mode)
                    break;
                _data.m_element_default = (BattleScene.eElementKind)mode;
                _scene.TurnView_Add_Element(_data.m_self_player, _data.m_ctrl_index);
                break;
            default:
                Battle_SetAction(_scene, _data, kind, mode, value);
                break;
        }
    }

    /// <summary>The SP and base stats a script can change, by kind: the current value and how to add to it.</summary>
    static readonly (Func<BattleScene.BaseData, int> Get, Action<BattleScene.BaseData, int> Add)[] s_btl_stats =
    [
        (d => d.m_sp, (d, v) => d.Status_AddSP(v)),
        (d => d.m_attack_default, (d, v) => d.Status_AddDefaultAttack(v)),
        (d => d.m_guard_default, (d, v) => d.Status_AddDefaultGuard(v)),
        (d => d.m_speed_default, (d, v) => d.Status_AddDefaultSpeed(v)),
        (d => d.m_split_default, (d, v) => d.Status_AddDefaultSplit(v)),
        (d => d.m_avoid_default, (d, v) => d.Status_AddDefaultAvoid(v)),
        (d => d.m_critical_rate_default, (d, v) => d.Status_AddDefaultCriticalRate(v)),
        (d => d.m_critical_damage_default, (d, v) => d.Status_AddDefaultCriticalDamage(v)),
        (d => d.m_stamina_default, (d, v) => d.Status_AddDefaultStamina(v)),
    ];

    /// <summary>
    /// The kind must lie between SP and stamina, as the case in Battle_SetData ensures; any other
    /// would index outside the table. Attack, kind 2, uses row 1.
    /// </summary>
    static int StatOf(BattleScene.BaseData _data, int _kind) => s_btl_stats[_kind - BTL_DATA_KIND_SP].Get(_data);

    static void AddStat(BattleScene.BaseData _data, int _kind, int _value) => s_btl_stats[_kind - BTL_DATA_KIND_SP].Add(_data, _value);

    /// <summary>Stores a new HP and redraws the combatant's panel; an unchanged HP redraws nothing.</summary>
    static void SetCombatantHp(BattleScene _scene, BattleScene.BaseData _data, int _hp)
    {
        // The HP is stored as given, so the caller must have clamped it already.
        if (_hp == _data.m_hp)
            return;
        _data.m_hp = _hp;
        _scene.Panel_ShowHp(_data.m_self_player, _data.m_ctrl_index, _data.m_hp, _data.Status_GetHPMax());
    }

    /// <summary>Changes the maximum HP, bringing the HP down to it, and redraws the panel when either changed.</summary>
    static void SetCombatantHpMax(BattleScene _scene, BattleScene.BaseData _data, int _add)
    {
        // The old maximum is kept so that the redraw depends on what Status_AddHPMax really left,
        // not on the amount asked for. With HP 280 of 300 and -50 applied in full, both end at
        // 250.
        int max = _data.Status_GetHPMax();
        _data.Status_AddHPMax(_add);
        bool clipped = _data.m_hp > _data.Status_GetHPMax();
        if (clipped)
            _data.m_hp = _data.Status_GetHPMax();
        if (clipped || max != _data.Status_GetHPMax())
            _scene.Panel_ShowHp(_data.m_self_player, _data.m_ctrl_index, _data.m_hp, _data.Status_GetHPMax());
    }

    /// <summary>
    /// Handles the kinds that act on a combatant's turn rather than its stats. A kind without a
    /// case here is ignored.
    /// </summary>
    static void Battle_SetAction(BattleScene _scene, BattleScene.BaseData _data, int _kind, int _mode, int _value)
    {
        switch (_kind)
        {
            case BTL_DATA_ACTION:
                _data.SetActionFix(_mode, _value);
                break;
            case BTL_DATA_REVIVAL:
                _data.CalcRevival(_scene, _value);
                break;
            // Only enemies summon; for a party member the guard fails, no other case matches and
            // nothing happens.
            case BTL_DATA_SUMMON when !_data.m_self_player:
                _data.CalcSummon(_scene, _value);
                break;
            case BTL_DATA_EFFECT:
                // Mode is in hundredths here, so 150 is passed as 1.5.
                _scene.TurnView_Add_Effect(_data.m_self_player, _data.m_ctrl_index, _value, false, -1, _mode / 100f);
                break;
            case BTL_DATA_REACTION:
                _data.m_action_re_count = _value;
                break;
            case >= BTL_DATA_ACTION_TARGET_MAIN and <= BTL_DATA_ACTION_TARGET_SUB_2:
                // Kind 101 becomes slot 1. Mode now names the side, with the same numbers as the
                // side operand.
                SetFixedTargets(_scene, _data, _kind - BTL_DATA_ACTION_TARGET_MAIN, _mode, _value);
                break;
        }
    }

    /// <summary>Fixes the targets of one effect slot of the forced action: a whole side, a slot, or a member by character.</summary>
    static void SetFixedTargets(BattleScene _scene, BattleScene.BaseData _data, int _slot, int _mode, int _value)
    {
        bool party = _mode < BTL_SIDE_ENEMY;
        int count = party ? _scene.GetPlayerCount() : _scene.GetEnemyCount();
        // A negative mode counts as party in the test above, so it has to be turned away here
        // before any target is set.
        if (_mode is < BTL_SIDE_PARTY_BY_CHARA or > BTL_SIDE_ENEMY)
            return;
        if (_value == -1)
        {
            for (int i = 0; i < count; i++)
                _data.SetActionFixTarget(_slot, party, i);
            return;
        }
        // An enemy is named by its position here, not by its encounter index as in
        // ChosenCombatants. A character not in the party gives -1, which the range test below
        // rejects, as it does position 4 in a party of four.
        int position = _mode == BTL_SIDE_PARTY_BY_CHARA ? PartyPositionOf(_scene, _value) : _value;
        if (position >= 0 && position < count)
            _data.SetActionFixTarget(_slot, party, position);
    }

    static int PartyPositionOf(BattleScene _scene, int _chara)
    {
        for (int i = 0; i < _scene.GetPlayerCount(); i++)
            if (_scene.GetPlayerData(i).m_self_id == _chara)
                return i;
        return -1;
    }
}

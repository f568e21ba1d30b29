/*
 * Works out a character's stats for display, either with the items worn or with other inventory
 * rows tried in the three slots. HP, attack and guard start from level growth and go through
 * RatedStat, which also adds the base value of one slot. SP, split, avoid, critical and stamina
 * are fixed table values that go through TableStat. Speed is summed on its own, while the HP
 * growth and the element ignore equipment altogether. The row arguments travel in an EquipRows,
 * where -1 picks the worn item and CALC_NO_ITEM empties the slot, and they count only when
 * _equip_calc is true.
 */
using static Vardelune.Game.ConstantName;
using static Vardelune.Game.LoadDataManager;
using Eff = Vardelune.Game.ItemEffData.eItemEffKind;

namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    /// <summary>A row argument meaning "no item in this slot"; -1 means the item worn.</summary>
    public const int CALC_NO_ITEM = 9999;

    /// <summary>Maximum HP from level, growth and the materials, plus the ring (or a ring's master row alone) with equipment.</summary>
    public int Chara_GetHPAtMenu(
        int _id,
        bool _equip_calc,
        int _calc_weapon_index = -1,
        int _calc_armor_index = -1,
        int _calc_ring_index = -1,
        bool _data_only = false,
        int _data_id = -1
    )
    {
        int level = Chara_GetLevel(_id);
        // The product is taken before the integer division, so the fraction is dropped only once.
        // Level 10 with a growth of 33 gives 330 / 5 + 200 + 100 = 366, while dividing first would
        // give 360.
        int basic = level * Chara_GetPhycicalAtMenu(_id, _equip_calc) / 5 + 20 * level + 100;
        // Naming the ring slot makes RatedStat add the ring's base value, and lets _data_id stand
        // in for the ring alone. The weapon and armor still add their HP effects from inventory
        // rows.
        var rows = new EquipRows(_calc_weapon_index, _calc_armor_index, _calc_ring_index, CHARA_KIND_SH_RING, _data_only, _data_id);
        return RatedStat(_id, basic, Eff.HpMax, Eff.HpMaxRate, _equip_calc, rows, PLAYER_HP_MAX);
    }

    /// <summary>The HP growth at the character's level; equipment plays no part.</summary>
    public int Chara_GetPhycicalAtMenu(
        int _id,
        bool _equip_calc = false,
        int _calc_weapon_index = -1,
        int _calc_armor_index = -1,
        int _calc_ring_index = -1,
        bool _data_only = false,
        int _data_id = -1
    ) => Math.Clamp(Grow(_id, CHARA_I_GROW_HP, 0), 0, PLAYER_PHYSICAL_MAX);

    /// <summary>
    /// The material bonus and rate apply before the weapon's value, the equipment bonus and rate
    /// after it. Growth 100 with material +10 and 20% gives 132; a weapon of 50 makes 182, and an
    /// equipment rate of 10% gives 200.2, cut to 200.
    /// </summary>
    public int Chara_GetAttackAtMenu(
        int _id,
        bool _equip_calc,
        int _calc_weapon_index = -1,
        int _calc_armor_index = -1,
        int _calc_ring_index = -1,
        bool _data_only = false,
        int _data_id = -1
    )
    {
        // CALC_NO_ITEM is tested before _data_only, so a weapon argument of CALC_NO_ITEM gives 0
        // even when a master row is named. Leave that argument at -1 to preview a master row.
        var rows = new EquipRows(_calc_weapon_index, _calc_armor_index, _calc_ring_index, CHARA_KIND_SH_WEAPON, _data_only, _data_id);
        return RatedStat(_id, Grow(_id, CHARA_I_GROW_ATTACK, 1), Eff.Attack, Eff.AttackRate, _equip_calc, rows, PLAYER_ATTACK_MAX);
    }

    public int Chara_GetGuardAtMenu(
        int _id,
        bool _equip_calc,
        int _calc_weapon_index = -1,
        int _calc_armor_index = -1,
        int _calc_ring_index = -1,
        bool _data_only = false,
        int _data_id = -1
    )
    {
        // Here the armor is the slot whose base value counts and which a master row may replace;
        // weapon and ring add only their guard effects.
        var rows = new EquipRows(_calc_weapon_index, _calc_armor_index, _calc_ring_index, CHARA_KIND_SH_ARMOR, _data_only, _data_id);
        return RatedStat(_id, Grow(_id, CHARA_I_GROW_GUARD, 2), Eff.Guard, Eff.GuardRate, _equip_calc, rows, PLAYER_GUARD_MAX);
    }

    /// <summary>Speed takes every material and equipment bonus, negative ones too.</summary>
    public int Chara_GetSpeedAtMenu(int _id, bool _equip_calc, int _calc_weapon_index = -1, int _calc_armor_index = -1, int _calc_ring_index = -1)
    {
        // RatedStat is not used because it skips bonuses of 0 or less. Growth 50 with material -5
        // and equipment -10 gives 35 here, and the clamp comes only after the whole sum.
        float x = Grow(_id, CHARA_I_GROW_SPEED, 3);
        x += ItemEff_GetValue((int)Eff.Speed, -1);
        if (_equip_calc)
            x += EquipOptionSum(_id, Eff.Speed, new EquipRows(_calc_weapon_index, _calc_armor_index, _calc_ring_index));
        return Math.Clamp((int)x, 0, PLAYER_SPEED_MAX);
    }

    /// <summary>
    /// Level plays no part. A negative material bonus lowers the value, but the equipment bonus is
    /// first summed over the three slots and dropped unless positive: +5 and -8 make -3, which
    /// changes nothing.
    /// </summary>
    public int Chara_GetSPAtMenu(int _id, bool _equip_calc, int _calc_weapon_index = -1, int _calc_armor_index = -1, int _calc_ring_index = -1) =>
        TableStat(_id, CHARA_I_SP, Eff.Sp, _equip_calc, new EquipRows(_calc_weapon_index, _calc_armor_index, _calc_ring_index), PLAYER_SP_MAX);

    public int Chara_GetSplitAtMenu(int _id, bool _equip_calc, int _calc_weapon_index = -1, int _calc_armor_index = -1, int _calc_ring_index = -1) =>
        TableStat(
            _id,
            CHARA_I_SPLIT,
            Eff.Split,
            _equip_calc,
            new EquipRows(_calc_weapon_index, _calc_armor_index, _calc_ring_index),
            PLAYER_SPLIT_MAX
        );

    public int Chara_GetAvoidAtMenu(int _id, bool _equip_calc, int _calc_weapon_index = -1, int _calc_armor_index = -1, int _calc_ring_index = -1) =>
        TableStat(
            _id,
            CHARA_I_AVOID_RATE,
            Eff.Avoid,
            _equip_calc,
            new EquipRows(_calc_weapon_index, _calc_armor_index, _calc_ring_index),
            PLAYER_AVOID_MAX
        );

    public int Chara_GetCriticalRateAtMenu(
        int _id,
        bool _equip_calc,
        int _calc_weapon_index = -1,
        int _calc_armor_index = -1,
        int _calc_ring_index = -1
    ) =>
        TableStat(
            _id,
            CHARA_I_CRITICAL_RATE,
            Eff.Critical,
            _equip_calc,
            new EquipRows(_calc_weapon_index, _calc_armor_index, _calc_ring_index),
            PLAYER_CRITICAL_RATE_MAX
        );

    public int Chara_GetCriticalDamageAtMenu(
        int _id,
        bool _equip_calc,
        int _calc_weapon_index = -1,
        int _calc_armor_index = -1,
        int _calc_ring_index = -1
    ) =>
        TableStat(
            _id,
            CHARA_I_CRITICAL_DAMAGE,
            Eff.CriticalDamage,
            _equip_calc,
            new EquipRows(_calc_weapon_index, _calc_armor_index, _calc_ring_index),
            PLAYER_CRITICAL_DAMAGE_MAX
        );

    public int Chara_GetStaminaAtMenu(
        int _id,
        bool _equip_calc,
        int _calc_weapon_index = -1,
        int _calc_armor_index = -1,
        int _calc_ring_index = -1
    ) =>
        TableStat(
            _id,
            CHARA_I_STAMINA,
            Eff.Stamina,
            _equip_calc,
            new EquipRows(_calc_weapon_index, _calc_armor_index, _calc_ring_index),
            PLAYER_STAMINA_MAX
        );

    /// <summary>
    /// The element comes straight from the master table, with no clamp; the equipment arguments
    /// have no effect on it.
    /// </summary>
    public int Chara_GetElementAtMenu(
        int _id,
        bool _equip_calc = false,
        int _calc_weapon_index = -1,
        int _calc_armor_index = -1,
        int _calc_ring_index = -1
    ) => Master().m_chara_i![_id, CHARA_I_ELEMENT];
}

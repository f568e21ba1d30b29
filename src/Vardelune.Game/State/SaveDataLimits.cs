namespace Vardelune.Game;

/// <summary>How many ids of each kind a loaded save may name: the master tables' rows when they are loaded, else the record's own ranges.</summary>
public readonly record struct SaveDataLimits(int Weapons, int Armors, int Rings, int Passives, int Materials, int Enemies, int[]? MapIds)
{
    /// <summary>Passive ids also index a 480-bit achievement set, so no more than that can be valid.</summary>
    public const int PASSIVE_ID_MAX = SaveDataManager.ACHIEVE_KIND_BIT_LENGTH * 32;

    /// <summary>Each material row's carry limit, from the material table; null while it is not loaded.</summary>
    public int[]? MaterialLimits { get; init; }

    public static SaveDataLimits Record =>
        new(
            SaveDataManager.WEAPON_SIZE,
            SaveDataManager.ARMOR_SIZE,
            SaveDataManager.RING_SIZE,
            PASSIVE_ID_MAX,
            SaveDataManager.MATERIAL_SIZE,
            short.MaxValue,
            null
        );

    /// <summary>The limits of the loaded master tables, each falling back to the record's range while its table is not loaded.</summary>
    public static SaveDataLimits Current()
    {
        var data = LoadDataManager.Instance;
        var limits = Record;
        if (!data.IsAlive())
            return limits;
        if (data.m_equip_i is { } equip)
            limits = limits with
            {
                Weapons = Math.Min(limits.Weapons, equip[LoadDataManager.EQUIP_KIND_WEAPON].Length),
                Armors = Math.Min(limits.Armors, equip[LoadDataManager.EQUIP_KIND_ARMOR].Length),
                Rings = Math.Min(limits.Rings, equip[LoadDataManager.EQUIP_KIND_RING].Length),
            };
        if (data.m_passive_b is { } passive)
            limits = limits with { Passives = Math.Min(limits.Passives, passive.GetLength(0)) };
        if (data.m_material_i is { } material)
            limits = limits with
            {
                Materials = Math.Min(limits.Materials, material.GetLength(0)),
                MaterialLimits = [.. Enumerable.Range(0, material.GetLength(0)).Select(row => material[row, LoadDataManager.MATERIAL_I_HAVE_LIMIT])],
            };
        if (data.m_enemy_i is { } enemy)
            limits = limits with { Enemies = enemy.GetLength(0) };
        if (data.m_map_data_i is { } map)
            limits = limits with { MapIds = [.. Enumerable.Range(0, map.GetLength(0)).Select(row => map[row, LoadDataManager.MAP_DATA_I_ID])] };
        return limits;
    }

    /// <summary>A map id a save may hold: -1 for none, else one the map table knows (any when it is not loaded).</summary>
    public bool CheckMapID(int _id) => _id == -1 || (_id >= 0 && (MapIds is null || Array.IndexOf(MapIds, _id) >= 0));

    /// <summary>An equipment master id of the given kind, or -1 for a free row.</summary>
    public bool CheckEquipID(int _kind, int _id)
    {
        if (_id == -1)
            return true;
        int first = _kind * SaveDataManager.WEAPON_SIZE;
        int count = _kind switch
        {
            SaveDataManager.ITEM_KIND_WEAPON => Weapons,
            SaveDataManager.ITEM_KIND_ARMOR => Armors,
            _ => Rings,
        };
        return _id >= first && _id < first + count;
    }
}

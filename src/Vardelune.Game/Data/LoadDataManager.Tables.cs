namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    /// <summary>Names that other tables refer to by row key.</summary>
    public const string SKILL_NAME = "SKILL";
    public const string PASSIVE_NAME = "PASSIVE";
    public const string ENEMY_NAME = "ENEMY";
    public const string EFFECT_NAME = "EFFECT";
    public const string MAP_DATA_NAME = "MAP_DATA";
    public const string MAP_EFF_NAME = "MAP_EFF";
    public const string QUEST_NAME = "QUEST";
    public const string WEAPON_NAME = "WEAPON";
    public const string ARMOR_NAME = "ARMOR";
    public const string RING_NAME = "RING";

    /// <summary>Any item: a weapon, armour, ring or material, by its id.</summary>
    public const string ITEM_NAME = "ITEM";

    static TableSchema[]? s_tables;

    /// <summary>Every table in load order: the eventer names of the data file.</summary>
    public static IReadOnlyList<TableSchema> Tables =>
        s_tables ??= [
            TalkTable,
            PassiveTable,
            SkillTable,
            ExpTable,
            WeaponTable,
            ArmorTable,
            RingTable,
            MaterialTable,
            CharaTable,
            GrowTable,
            QuestTable,
            EncountTable,
            EffectTable,
            EnemyTable,
            MapTable,
            MapTextTable,
            MapEffTable,
            ShopTable,
            TreasureTable,
            LearnSkillTable,
            LearnPassiveTable,
            WarpTable,
            MapIconTable,
        ];

    /// <summary>The table a load command reads, or null outside 500 to 522.</summary>
    public static TableSchema? TableOf(int _command)
    {
        foreach (var table in Tables)
            if (table.Command == _command)
                return table;
        return null;
    }

    /// <summary>Runs the loader of a load command on the reader; false for a number with no table.</summary>
    public bool Load_Command(int _command, ITableReader _ev)
    {
        if (TableOf(_command) is not { } table)
            return false;
        LoadTable(table, _ev);
        return true;
    }
}

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    public const int EV_LOAD_TALK = 500;
    public const int EV_LOAD_STATUS = 501;
    public const int EV_LOAD_GROW = 502;
    public const int EV_LOAD_EXP = 503;
    public const int EV_LOAD_WEAPON = 504;
    public const int EV_LOAD_ARMOR = 505;
    public const int EV_LOAD_RING = 506;
    public const int EV_LOAD_MATERIAL = 507;
    public const int EV_LOAD_SHOP = 508;
    public const int EV_LOAD_ENEMY = 509;
    public const int EV_LOAD_SKILL = 510;
    public const int EV_LOAD_PASSIVE = 511;
    public const int EV_LOAD_QUEST = 512;
    public const int EV_LOAD_ENCOUNT = 513;
    public const int EV_LOAD_EFFECT = 514;
    public const int EV_LOAD_MAP_TEXT = 515;
    public const int EV_LOAD_MAP_DATA = 516;
    public const int EV_LOAD_TREASURE = 517;
    public const int EV_LOAD_LEARN_SKILL = 518;
    public const int EV_LOAD_LEARN_PASSIVE = 519;
    public const int EV_LOAD_MAP_EFF = 520;
    public const int EV_LOAD_WARP = 521;
    public const int EV_LOAD_MAP_ICON = 522;

    /// <summary>Names that other tables refer to by row key.</summary>
    public const string SKILL_NAME = "SKILL";
    public const string PASSIVE_NAME = "PASSIVE";
    public const string ENEMY_NAME = "ENEMY";
    public const string EFFECT_NAME = "EFFECT";
    public const string MAP_DATA_NAME = "MAP_DATA";
    public const string MAP_EFF_NAME = "MAP_EFF";

    /// <summary>Any item: a weapon, armour, ring or material, by its id.</summary>
    public const string ITEM_NAME = "ITEM";

    static TableSchema[]? s_tables;

    /// <summary>Every table in load order: the eventer names of the data file.</summary>
    public static IReadOnlyList<TableSchema> Tables =>
        s_tables ??=
        [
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

namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    public const int ITEM_KIND_WEAPON = 0;
    public const int ITEM_KIND_ARMOR = 1;
    public const int ITEM_KIND_RING = 2;

    /// <summary>Passive skills; their ids overlap the weapon ids, so the kind travels with the id.</summary>
    public const int ITEM_KIND_SKILL = 3;
    public const int ITEM_KIND_MATERIAL = 4;
    public const int ITEM_KIND_LENGTH = 5;

    public const int WEAPON_SIZE = 100;
    public const int ARMOR_SIZE = 100;
    public const int RING_SIZE = 100;
    public const int SKILL_SIZE = 200;
    public const int MATERIAL_SIZE = 200;

    /// <summary>Master id, -1 for a free row.</summary>
    public const int EQUIP_SH_ID = 0;

    /// <summary>-1 never strengthened, 0 none, 1 to 5.</summary>
    public const int EQUIP_SH_STR_LEVEL = 1;
    public const int EQUIP_SH_NEW_FLAG = 2;
    public const int EQUIP_SH_DATA_SIZE = 3;

    public const int SKILL_SH_ID = 0;
    public const int SKILL_SH_NEW_FLAG = 1;
    public const int SKILL_SH_DATA_SIZE = 2;

    /// <summary>Material rows are indexed by material id minus 300.</summary>
    public const int MATERIAL_SH_COUNT = 0;
    public const int MATERIAL_SH_GET_FLAG = 1;
    public const int MATERIAL_SH_DATA_SIZE = 2;

    /// <summary>A material is known while its get-flag is NEW or OLD, whatever its count.</summary>
    public const int MAT_SH_GET_FLG_TYPE_NONE = 0;
    public const int MAT_SH_GET_FLG_TYPE_NEW = 1;
    public const int MAT_SH_GET_FLG_TYPE_OLD = 2;
}

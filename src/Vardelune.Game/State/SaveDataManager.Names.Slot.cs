namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    public const int SLOT_I_ACTIVE = 0;

    /// <summary>-1 none.</summary>
    public const int SLOT_I_MAP_ID = 1;
    public const int SLOT_I_GOLD = 2;
    public const int SLOT_I_GEM = 3;
    public const int SLOT_I_TIME = 4;
    public const int SLOT_I_CLEAR = 5;
    public const int SLOT_I_DATA_SIZE = 6;

    public const int SLOT_CLEAR_KIND_NONE = 0;
    public const int SLOT_CLEAR_KIND_CLEAR_1 = 1;

    /// <summary>The story was finished in a way that offers the carry-over new game.</summary>
    public const int SLOT_CLEAR_KIND_CLEAR_2 = 2;

    /// <summary>Character entries per slot summary.</summary>
    public const int SLOT_CHARA_LENGTH = 10;
    public const int SLOT_CHARA_ID = 0;
    public const int SLOT_CHARA_LEVEL = 1;
    public const int SLOT_CHARA_DATA_SIZE = 2;
}

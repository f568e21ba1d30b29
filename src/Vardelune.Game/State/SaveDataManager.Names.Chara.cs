namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    /// <summary>Character ids 0 to 9.</summary>
    public const int CHARA_LENGTH = ConstantName.PLAYER_MAX_LENGTH;

    public const int CHARA_KIND_SH_LEVEL = 0;
    public const int CHARA_KIND_SH_ENTRY = 1;
    public const int CHARA_KIND_SH_ACTIVE = 2;

    /// <summary>Equipment columns hold an inventory row, -1 none.</summary>
    public const int CHARA_KIND_SH_WEAPON = 3;
    public const int CHARA_KIND_SH_ARMOR = 4;
    public const int CHARA_KIND_SH_RING = 5;
    public const int CHARA_KIND_SH_SKILL_0 = 6;
    public const int CHARA_KIND_SH_SKILL_1 = 7;
    public const int CHARA_KIND_SH_PARTY_LOCK = 8;

    /// <summary>Column 9 is spare: it only keeps its place in the saved layout.</summary>
    public const int CHARA_KIND_SH_LENGTH = 10;

    public const int CHARA_KIND_I_EXP = 0;
    public const int CHARA_KIND_I_LENGTH = 1;

    /// <summary>Party positions 0 to 3.</summary>
    public const int PARTY_LENGTH = ConstantName.PARTY_MAX_LENGTH;

    /// <summary>Column 0 is the current party; columns 1 to 3 are temporary parties set up by event scripts.</summary>
    public const int PARTY_KIND_SH_ID = 0;
    public const int PARTY_KIND_SH_ID_TEMP_A = 1;
    public const int PARTY_KIND_SH_ID_TEMP_B = 2;
    public const int PARTY_KIND_SH_ID_TEMP_C = 3;
    public const int PARTY_KIND_SH_LENGTH = 4;
}

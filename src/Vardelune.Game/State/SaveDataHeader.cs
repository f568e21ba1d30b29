/*
 * Fixes the numbering of the save files, their slots and the sections inside the shared and the
 * private file.
 */
namespace Vardelune.Game.Use_SaveDataHeader;

/// <summary>File numbers, names and section names of the save files.</summary>
public static class SaveDataHeader
{
    public const int FILE_SHARE = 0;
    public const int FILE_PRIVATE = 1;

    /// <summary>Slot index (not file number) of the auto-save slot.</summary>
    public const int FILE_PRIVATE_AUTO = 0;
    public const int FILE_PRIVATE_MANUAL = 1;
    public const int FILE_PRIVATE_MANUAL_COUNT = 3;

    public const string FILE_NAME_SHARE = "SD_SHARE";
    public const string FILE_NAME_PRIVATE = "SD_PRIVATE_";

    /// <summary>
    /// One auto-save slot plus three manual ones: slot 0 is automatic, slots 1 to 3 are manual.
    /// </summary>
    public const int SLOT_LENGTH = 4;

    public const int SHARE_KIND_VERSION = 0;
    public const int SHARE_KIND_SIZE_TEMP = 1;
    public const int SHARE_KIND_SYS = 2;
    /// <summary>
    /// One more than the last section number, here 2 + 1.
    /// </summary>
    public const int SHARE_MAX_LENGTH = 3;

    public const int PRIVATE_KIND_VERSION = 0;
    public const int PRIVATE_KIND_SIZE_TEMP = 1;
    public const int PRIVATE_KIND_USER = 2;
    public const int PRIVATE_KIND_FLAG = 3;
    public const int PRIVATE_KIND_WEAPON = 4;
    public const int PRIVATE_KIND_ARMOR = 5;
    public const int PRIVATE_KIND_RING = 6;
    public const int PRIVATE_KIND_SKILL = 7;
    public const int PRIVATE_KIND_MATERIAL = 8;
    public const int PRIVATE_KIND_CHARA = 9;
    public const int PRIVATE_KIND_PARTY = 10;
    public const int PRIVATE_KIND_QUEST = 11;
    /// <summary>
    /// Sections run from 0 to 11, so the length is 12; a section added at the end must raise it
    /// too.
    /// </summary>
    public const int PRIVATE_MAX_LENGTH = 12;
}

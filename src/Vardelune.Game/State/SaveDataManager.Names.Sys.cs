/*
 * Numbers the words of m_sys_i, the settings array in the shared half of the save, and names the
 * values that some of those words take. Sys_Initialize writes the defaults through these indexes,
 * Share_FirstPlayCheck tests word 0, and the slot summaries take their gems from SYS_POINT. The
 * settings are kept by position, so renumbering a word would make an existing shared file be read
 * as different settings.
 */
namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    /// <summary>
    /// Stays 0 until Share_FirstPlayCheck has set up the shared half, then holds 1; Sys_Initialize
    /// leaves it alone.
    /// </summary>
    public const int SYS_FIRST_PLAY = 0;
    public const int SYS_INPUT_TYPE = 1;
    public const int SYS_PAD_FIXED = 2;
    public const int SYS_TOUCH_HOLD = 3;

    /// <summary>The language words belong to the language choice; these are the same numbers.</summary>
    public const int SYS_LOCALE = LocaleManager.SYS_LOCALE;
    public const int SYS_POINT = 5;
    public const int SYS_BGM_MUTE = 6;
    public const int SYS_SE_MUTE = 7;
    public const int SYS_BGM_VOLUME = 8;
    /// <summary>
    /// Each boost takes two words, its value and then its switch: 17 and 18 here. Sys_Initialize
    /// reaches the switch as kind + 1, so the pairs must stay adjacent.
    /// </summary>
    public const int SYS_SE_VOLUME = 9;
    public const int SYS_BATTLE_SPEED = 10;
    public const int SYS_TALK_SPEED = 11;
    public const int SYS_MINIMAP_SIZE = 12;
    public const int SYS_MINIMAP_ALPHA = 13;
    public const int SYS_PAD_ALPHA = 14;
    public const int SYS_PAD_SIZE = 15;
    public const int SYS_LOW_MODE = 16;
    public const int SYS_BOOST_EXP = 17;
    public const int SYS_BOOST_EXP_ACTIVE = 18;
    public const int SYS_BOOST_GOLD = 19;
    public const int SYS_BOOST_GOLD_ACTIVE = 20;
    public const int SYS_BOOST_ENCOUNT = 21;
    public const int SYS_BOOST_ENCOUNT_ACTIVE = 22;
    public const int SYS_BOOST_DAMAGE = 23;
    public const int SYS_BOOST_DAMAGE_ACTIVE = 24;
    public const int SYS_REVIEW_USED = 25;
    public const int SYS_LOCALE_INIT = LocaleManager.SYS_LOCALE_INIT;
    public const int SYS_LOCALE_NEXT_PLAY_SET = LocaleManager.SYS_LOCALE_NEXT_PLAY_SET;
    public const int SYS_DATA_SIZE = 28;

    public const int SYS_INPUT_KIND_PAD = 0;
    public const int SYS_INPUT_KIND_TOUCH = 1;
    public const int SYS_PAD_KIND_FIXED = 0;
    public const int SYS_PAD_KIND_FLOAT = 1;
    public const int SYS_TOUCH_KIND_HOLD = 0;
    public const int SYS_TOUCH_KIND_CLICK = 1;
    public const int SYS_MINIMAP_SIZE_SMALL = 0;
    public const int SYS_MINIMAP_SIZE_NORMAL = 1;
    public const int SYS_MINIMAP_SIZE_BIG = 2;
    public const int SYS_PAD_SIZE_SMALL = 0;
    public const int SYS_PAD_SIZE_NORMAL = 1;
    public const int SYS_PAD_SIZE_BIG = 2;
    public const int SYS_PAD_SIZE_EX = 3;

    /// <summary>Low mode is on at 0: animated map tiles stop.</summary>
    public const int SYS_LOW_MODE_ON = 0;
    public const int SYS_LOW_MODE_OFF = 1;

    /// <summary>A boost switch word is 0 when the boost is on and 1 when it is off.</summary>
    public const int SYS_BOOST_ON = 0;
    /// <summary>
    /// A zeroed word reads as on, so the defaults have to write this 1 into all four switches.
    /// </summary>
    public const int SYS_BOOST_OFF = 1;
}

/*
 * Gathers the fixed ids and tuning values that fit no other group: effects, skill icons, event and
 * map names, notification delays, walking chips, the experience gauge, enemy motions and status
 * text kinds. They are compile-time constants without any logic, so an assembly that uses one
 * keeps the old number until it is rebuilt.
 */
namespace Vardelune.Game;

public static partial class ConstantName
{
    public const int EFF_ENCOUNT_ID = 63;
    public const int EFF_REWARD_ID = 76;
    public const int EFF_PASSIVE_ACTIVE_ID = 298;
    public const int EFF_POISON = 299;
    public const int EFF_CURSE = 300;
    public const int EFF_AUTO_RECOVERY = 309;

    public const int SKILL_ICON_GUARD = 83;
    public const int SKILL_ICON_GOLD = 84;
    public const int SKILL_ICON_GEM = 85;

    public const string BTL_EV_NAME = "ev_battle";
    public const string FIRST_MAP_NAME = "E00_闇の霊廟_聖櫃の間";

    /// <summary>Delays of the local notifications in seconds: 3, 7 and 31 days.</summary>
    public const long NOTIFICATION_TIME_1 = 259200;
    public const long NOTIFICATION_TIME_2 = 604800;
    public const long NOTIFICATION_TIME_3 = 2678400;

    /// <summary>Experience rate of characters outside the party.</summary>
    public const float BACK_UP_PLAYER_GET_EXP_RATE = 1.0f;

    public const int CHIP_INIT_NUMBER = 2;
    public const int CHIP_MAX_LENGTH = 6;
    public const float CHIP_ANIM_TIME = 0.15f;

    /// <summary>
    /// The four parts make one opaque pale yellow: full red and green with half blue.
    /// </summary>
    public const float EXP_GAUGE_MAX_COLOR_R = 1.0f;
    public const float EXP_GAUGE_MAX_COLOR_G = 1.0f;
    public const float EXP_GAUGE_MAX_COLOR_B = 0.5f;
    public const float EXP_GAUGE_MAX_COLOR_A = 1.0f;

    /// <summary>
    /// Motion numbers start at 1, so a zero matches none of the three.
    /// </summary>
    public const int ENEMY_MOTION_DAMAGE = 1;
    public const int ENEMY_MOTION_DEAD = 2;
    public const int ENEMY_MOTION_ATTACK = 3;

    /// <summary>
    /// The kinds run from 0 to 11 without a gap, so a new one continues at 12.
    /// </summary>
    public const int CHARA_STATUS_TEXT_KIND_NAME = 0;
    public const int CHARA_STATUS_TEXT_KIND_LEVEL = 1;
    public const int CHARA_STATUS_TEXT_KIND_HP = 2;
    public const int CHARA_STATUS_TEXT_KIND_SP = 3;
    public const int CHARA_STATUS_TEXT_KIND_PHYSICAL = 4;
    public const int CHARA_STATUS_TEXT_KIND_ATTACK = 5;
    public const int CHARA_STATUS_TEXT_KIND_GUARD = 6;
    public const int CHARA_STATUS_TEXT_KIND_SPEED = 7;
    public const int CHARA_STATUS_TEXT_KIND_SPLIT = 8;
    public const int CHARA_STATUS_TEXT_KIND_CRITICAL_RATE = 9;
    public const int CHARA_STATUS_TEXT_KIND_CRITICAL_DAMAGE = 10;
    public const int CHARA_STATUS_TEXT_KIND_STAMINA = 11;
}

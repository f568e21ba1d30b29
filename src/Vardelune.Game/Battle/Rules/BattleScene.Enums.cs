/*
 * Names the numeric codes the battle rules use for statuses, elements, tribes, skills and
 * passives. The values are written out because the numbers matter: eBuffKind is the index into the
 * row table of eBuffKindExtension, so its order and that table's must change together. The place
 * of None differs between the enums, so a zero value does not mean "none" in all of them.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>Status kinds a combatant can carry.</summary>
    public enum eBuffKind
    {
        /// <summary>
        /// Kinds 0 to 6 form the normal group, four strengthening and three weakening, matching its
        /// seven slots.
        /// </summary>
        Attack_Buff = 0,
        Guard_Buff = 1,
        Speed_Buff = 2,
        Critical_Buff = 3,
        Attack_Debuff = 4,
        Guard_Debuff = 5,
        Speed_Debuff = 6,
        /// <summary>
        /// From here to Brand the kinds belong to the bad group, except Miasma, which has a group
        /// of its own. That makes eleven, the group's slot count.
        /// </summary>
        Faint = 7,
        Sleep = 8,
        Freeze = 9,
        Blind = 10,
        Silence = 11,
        Poison = 12,
        /// <summary>
        /// Shares the bad group but is ruled a strengthening status, so the group alone does not
        /// tell whether a status is harmful.
        /// </summary>
        Provoke = 13,
        Jam = 14,
        Miasma = 15,
        Curse = 16,
        Vanish = 17,
        Brand = 18,
        /// <summary>
        /// The twelve kinds from here to Veil share the good group, which has just five slots.
        /// </summary>
        AutoCure = 19,
        AutoRevival = 20,
        Runaway = 21,
        Immune = 22,
        Shield = 23,
        Invincible = 24,
        Fight = 25,
        Reflect = 26,
        Secret = 27,
        Protect = 28,
        Rage = 29,
        Veil = 30,
        AntiBody = 31,
        MindEye = 32,
        /// <summary>
        /// One past the last table row, so GetRow answers with the empty row. A new kind added
        /// before it shifts this value and needs its own row and a wider range check there.
        /// </summary>
        None = 33,
    }

    /// <summary>Elements of skills, characters and enemies.</summary>
    public enum eElementKind
    {
        /// <summary>
        /// Lies outside the run from 0, so it must not be used as an array index; Normal is a
        /// separate, real value.
        /// </summary>
        None = -1,
        Fire = 0,
        Water = 1,
        Earth = 2,
        Light = 3,
        Dark = 4,
        Normal = 5,
    }

    /// <summary>Tribes of enemies.</summary>
    public enum eTribeKind
    {
        None = -1,
        Human = 0,
        Angel = 1,
        Fly = 2,
        Monster = 3,
        Beast = 4,
        Bug = 5,
        /// <summary>
        /// Not the same number as Water in eElementKind, which is 1, so the two enums cannot be
        /// cast into each other.
        /// </summary>
        Water = 6,
        Machine = 7,
        Mineral = 8,
        God = 9,
        Magic = 10,
    }

    /// <summary>How a skill's outcome is calculated.</summary>
    public enum eSkillCalcType
    {
        Damage = 0,
        DamageRate = 1,
        HpRecovary = 2,
        SpRecovary = 3,
        None = 4,
        DamageTransfix = 5,
        DamageMindEye = 6,
        SpRecovaryAlive = 7,
        SpRecovaryBuff = 8,
        Revival = 9,
        Death = 10,
        Damage_FixHP = 11,
        Damage_FixSP = 12,
    }

    /// <summary>Skill kinds as the skill lists name them.</summary>
    public enum eSkillType
    {
        Attack = 0,
        Recovary = 1,
        Revival = 2,
        Cure = 3,
        Jamning = 4,
        Dispel = 5,
        Buff = 6,
        Other = 7,
    }

    /// <summary>Which stacks a skill consumes.</summary>
    public enum sSkillStackLost
    {
        /// <summary>
        /// These numbers are neither status kinds nor slot groups: MindEye is 1 here, 32 in
        /// eBuffKind and 4 as BUFF_KIND_MIND_EYE.
        /// </summary>
        All = 0,
        MindEye = 1,
        Anti = 2,
        Miasma = 3,
    }

    /// <summary>When a passive skill is checked.</summary>
    public enum ePassiveTiming
    {
        Always = 0,
        BattleStart = 1,
        Action = 2,
        NormalAttack = 3,
        Attack = 4,
        Guard = 5,
        Escape = 6,
        /// <summary>
        /// The number in the name is not the value: Turn_2, for example, is 9.
        /// </summary>
        Turn_0 = 7,
        Turn_1 = 8,
        Turn_2 = 9,
        Turn_3 = 10,
        Flag = 11,
    }

    /// <summary>The condition a passive skill tests.</summary>
    public enum ePassiveFlagKind
    {
        Always = 0,
        Hp_Up = 1,
        Hp_Down = 2,
        Sp_Up = 3,
        Sp_Down = 4,
        Satus = 5,
        Kill = 6,
        Attack_Set = 7,
        Attack_Get = 8,
        Dead = 9,
        Guard = 10,
        Critical_Set = 11,
        Critical_Get = 12,
        Avoid_Set = 13,
        Avoid_Get = 14,
        Element = 15,
        Tribe = 16,
        ElementSkill_Use = 17,
        State_Attack_Get = 18,
        Hp_Recovary = 19,
        Sp_Recovary = 20,
        Revival = 21,
        Flag = 22,
        Status_Str = 23,
        Status_Weak = 24,
        None = 25,
    }

    /// <summary>Whom a passive skill's condition or effect is about.</summary>
    public enum ePassiveFlagTarget
    {
        /// <summary>
        /// None is the zero value here, whereas in ePassiveFlagKind zero is Always and None is 25.
        /// </summary>
        None = 0,
        Self = 1,
        Friend = 2,
        FriendAll = 3,
        FriendDead = 4,
        FriendHpMin = 5,
        Enemy = 6,
        EnemyAll = 7,
        Target = 8,
        FlagTarget = 9,
    }
}

/*
 * Keeps the flags that tell a passive what happened to a combatant, together with the bit values
 * that qualify them. Several events pair a bool with a type field of kind bits, and CheckType
 * tests such a pair. Initialize clears the record for reuse, but AllocArray must have run first,
 * because Array.Clear throws on a null array.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>
    /// The kind values are bits, but CheckType takes a position counted from 1: asking for 3 tests
    /// 1 &lt;&lt; 2 = 4, ATTACK_KIND_EL_GOOD, and asking for 4 tests 8, ATTACK_KIND_EL_BAD.
    /// </summary>
    public const int ATTACK_KIND_ALL = 0;
    public const int ATTACK_KIND_NORMAL = 1;
    public const int ATTACK_KIND_SKILL = 2;
    public const int ATTACK_KIND_EL_GOOD = 4;
    public const int ATTACK_KIND_EL_BAD = 8;
    public const int KILL_KIND_ALL = 0;
    public const int KILL_KIND_CR = 1;
    public const int KILL_KIND_EL = 2;
    public const int KILL_KIND_CR_EL = 4;
    public const int CRITICAL_KIND_ALL = 0;
    public const int CRITICAL_KIND_NORMAL = 1;
    public const int CRITICAL_KIND_SKILL = 2;
    public const int AVOID_KIND_ALL = 0;
    public const int AVOID_KIND_NORMAL = 1;
    public const int AVOID_KIND_SKILL = 2;

    /// <summary>The battle events about one combatant, as one observing passive has yet to consume them.</summary>
    public struct sBattlePassiveFlagData
    {
        public bool m_attack_set;
        public int m_attack_set_type;
        public bool m_attack_get;
        public int m_attack_get_type;
        public bool m_kill_target;
        public int m_kill_type;
        /// <summary>
        /// Survives Initialize, so only m_kill_target tells whether it belongs to a current event.
        /// </summary>
        public int m_kinn_index;
        public bool m_dead;
        public bool m_revival;
        public bool m_guard;
        public bool m_critical_set;
        public int m_critical_set_type;
        public bool m_critical_get;
        public int m_critical_get_type;
        public bool m_avoid_set;
        public int m_avoid_set_type;
        public bool m_avoid_get;
        public int m_avoid_get_type;
        public eElementKind m_use_skill_element;
        /// <summary>
        /// Indexed by buff kind. Copies of the struct share this array, so clearing it through one
        /// copy clears it for the others.
        /// </summary>
        public bool[] m_attack_get_buffs;
        public bool m_hp_recovary;
        public bool m_sp_recovary;

        public void AllocArray() => m_attack_get_buffs = new bool[BUFF_KIND_COUNT];

        /// <summary>Forgets every event; the index of the last felled target stays.</summary>
        public void Initialize()
        {
            m_attack_set = m_attack_get = m_kill_target = m_dead = m_revival = m_guard = false;
            m_critical_set = m_critical_get = m_avoid_set = m_avoid_get = m_hp_recovary = m_sp_recovary = false;
            m_attack_set_type = m_attack_get_type = m_kill_type = 0;
            m_critical_set_type = m_critical_get_type = m_avoid_set_type = m_avoid_get_type = 0;
            m_use_skill_element = eElementKind.None;
            Array.Clear(m_attack_get_buffs);
        }

        /// <summary>A typed event: 0 asks for any kind, n for the bit of value 2^(n-1).</summary>
        public static bool CheckType(bool _flag, int _type, int _value) =>
            _flag && (_value == 0 || _value is >= 1 and <= 31 && (_type & (1 << (_value - 1))) != 0);
    }
}

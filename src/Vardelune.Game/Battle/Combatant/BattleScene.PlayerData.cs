/*
 * Holds the battle state that a party member adds to BaseData: one slot for each item effect, kept
 * as a plain number or as an array indexed by buff, tribe or element kind. The values start at
 * zero and nothing here computes them; they are public for other code to fill and read. The
 * command check depends only on the member being alive.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>A party member in battle, carrying the effects of the party's items and of its own equipment.</summary>
    public partial class PlayerData : BaseData, IItemEffTarget
    {
        /// <summary>
        /// Magic's value plus one makes Magic the last valid index of m_item_eff_tribe_up, so a
        /// kind with a greater value would overrun the array.
        /// </summary>
        const int TRIBE_KIND_COUNT = (int)eTribeKind.Magic + 1;
        const int ELEMENT_KIND_COUNT = (int)eElementKind.Normal + 1;

        public int m_item_eff_recovary_up;
        public int m_item_eff_dispel;
        public int m_item_eff_blood;
        public int m_item_eff_auto_recovary;
        public int m_item_eff_reflect;
        public int[] m_item_eff_buf_attack_self = new int[BUFF_KIND_COUNT];
        public int[] m_item_eff_buf_attack_enemy = new int[BUFF_KIND_COUNT];
        public int[] m_item_eff_buf_damage_self = new int[BUFF_KIND_COUNT];
        public int[] m_item_eff_buf_damage_enemy = new int[BUFF_KIND_COUNT];
        public int[] m_item_eff_buf_attack_self_2 = new int[BUFF_KIND_COUNT];
        public int[] m_item_eff_buf_attack_enemy_2 = new int[BUFF_KIND_COUNT];
        public int[] m_item_eff_buf_damage_self_2 = new int[BUFF_KIND_COUNT];
        public int[] m_item_eff_buf_damage_enemy_2 = new int[BUFF_KIND_COUNT];
        public int m_item_eff_btl_power;
        public int[] m_item_eff_tribe_up = new int[TRIBE_KIND_COUNT];
        public int[] m_item_eff_element_up = new int[ELEMENT_KIND_COUNT];
        public int m_item_eff_boss_up;
        public int m_item_eff_exp;
        public int m_item_eff_gold;

        /// <summary>A party member is on the party's side whatever the first argument says.</summary>
        public PlayerData(bool _self_player, int _self_index, int _id)
            : base(true, _self_index, _id) { }

        /// <summary>
        /// A stop status does not refuse input here; Command_ShowOrder only shows its name in place
        /// of the order.
        /// </summary>
        public bool CheckCommandSeletcEnable() => m_now_alive;
    }
}

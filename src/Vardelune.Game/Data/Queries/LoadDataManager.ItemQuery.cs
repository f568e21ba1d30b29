/*
 * Answers item questions from a single id whose range picks the table: up to 99 weapons, 100 to
 * 199 armour, 200 to 299 rings, 300 and up materials. Equipment is read by kind, row and column,
 * with EquipKindOf giving the kind and Item_GetID the row, while materials have tables of their
 * own. The Material_ methods other than Material_GetIndex take a row, so an id must go through
 * that conversion first.
 */
using System.Globalization;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    public const int TEXT_HP = 8;
    public const int TEXT_ATK = 11;
    public const int TEXT_DEF = 12;
    public const int TEXT_EQUIP_VALUE = 48;
    const string VALUE_TAG = "【値】";
    const string LINE_CODE = "%r";

    /// <summary>
    /// Indexed by the material kind, 0 to 3. The text ids have a gap, so kind 2 gives 542 and a
    /// base plus offset would not do.
    /// </summary>
    static readonly int[] s_materialKindTexts = [393, 394, 542, 543];

    /// <summary>The equipment kind of an item id below 300: 0 weapon, 1 armour, 2 ring.</summary>
    static int EquipKindOf(int _id) =>
        _id > 199 ? EQUIP_KIND_RING
        : _id > 99 ? EQUIP_KIND_ARMOR
        : EQUIP_KIND_WEAPON;

    /// <summary>
    /// Kind and row must come from the same bounds: 150 is armour, at row 150 - ARMOR_ID_SUB.
    /// Changing a bound in one helper only would read a wrong row.
    /// </summary>
    public string Item_GetName(int _id) =>
        _id > 299 ? m_material_s![_id - MATERIAL_ID_SUB, MATERIAL_S_NAME] : m_equip_s![EquipKindOf(_id)][Item_GetID(_id)][EQUIP_S_NAME];

    /// <summary>The row of an item within its own table.</summary>
    public int Item_GetID(int _id) =>
        _id > 299 ? _id - MATERIAL_ID_SUB
        : _id > 199 ? _id - RING_ID_SUB
        : _id > 99 ? _id - ARMOR_ID_SUB
        : _id;

    public int Item_GetBuyPrice(int _id) =>
        _id > 299 ? m_material_i![_id - MATERIAL_ID_SUB, MATERIAL_I_BUY] : m_equip_i![EquipKindOf(_id)][Item_GetID(_id)][EQUIP_I_BUY];

    public int Item_GetSellPrice(int _id) =>
        _id > 299 ? m_material_i![_id - MATERIAL_ID_SUB, MATERIAL_I_SELL] : m_equip_i![EquipKindOf(_id)][Item_GetID(_id)][EQUIP_I_SELL];

    /// <summary>A material's description, or an equipment's value line and its own effect.</summary>
    public string Item_GetText(int _id)
    {
        // Materials must leave here, since EquipKindOf would take an id of 300 or more for a ring.
        if (_id > 299)
            return m_material_s![_id - MATERIAL_ID_SUB, MATERIAL_S_TEXT].Replace(LINE_CODE, "\n", StringComparison.Ordinal);
        int kind = EquipKindOf(_id);
        var row = m_equip_i![kind][Item_GetID(_id)];
        int label =
            kind == EQUIP_KIND_WEAPON ? TEXT_ATK
            : kind == EQUIP_KIND_ARMOR ? TEXT_DEF
            : TEXT_HP;
        string text = TableText.Get(label) + "　+" + row[EQUIP_I_VALUE].ToString(CultureInfo.InvariantCulture);
        // Kind 0 is a real effect (max. HP); only None (-1) means the item has none.
        if (row[EQUIP_I_EFF] != (int)ItemEffData.eItemEffKind.None)
            text += "\n" + eItemEffKindExtension.GetEquipText(row[EQUIP_I_EFF], row[EQUIP_I_EFF_VALUE_1], row[EQUIP_I_EFF_VALUE_2]);
        return text;
    }

    public int Material_GetIndex(int _id) => _id - MATERIAL_ID_SUB;

    public int Material_GetLimitCount(int _row) => m_material_i![_row, MATERIAL_I_HAVE_LIMIT];

    /// <summary>
    /// A kind outside the text array gives an empty name instead of an index error.
    /// </summary>
    public string Material_GetKindName(int _row) =>
        m_material_i![_row, MATERIAL_I_KIND] is var kind && kind >= 0 && kind < s_materialKindTexts.Length
            ? TableText.Get(s_materialKindTexts[kind])
            : "";

    public string Material_GetEffText(int _row) =>
        eItemEffKindExtension.GetMaterialText(
            m_material_i![_row, MATERIAL_I_EFF_TYPE],
            m_material_i[_row, MATERIAL_I_EFF_VALUE_1],
            m_material_i[_row, MATERIAL_I_EFF_VALUE_2]
        );
}

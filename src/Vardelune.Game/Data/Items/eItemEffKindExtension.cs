using System.Globalization;

namespace Vardelune.Game;

/// <summary>Texts of item effect kinds, and whether two effects count as the same one when totals are summed.</summary>
public static class eItemEffKindExtension
{
    /// <summary>Appended to every treasure text: the effect works while the item is owned, and stacks.</summary>
    public const int MATERIAL_NOTE_TEXT_ID = 150;

    const string VALUE_TAG = "【値】";
    const string BUFF_TAG = "【バフ】";
    const string TRIBE_TAG = "【種族】";
    const string ELEMENT_TAG = "【属性】";

    // Per kind from None (-1) to BossUp (32): the short equipment text and the long treasure text.
    static readonly (int Equip, int Material)[] s_texts =
    [
        (90, 91),
        (92, 93),
        (94, 95),
        (96, 97),
        (98, 99),
        (100, 101),
        (102, 103),
        (105, 104),
        (106, 107),
        (108, 109),
        (110, 111),
        (112, 113),
        (114, 115),
        (116, 117),
        (118, 119),
        (120, 121),
        (122, 123),
        (124, 125),
        (126, 127),
        (128, 129),
        (130, 131),
        (132, 133),
        (134, 135),
        (138, 139),
        (136, 137),
        (140, 141),
        (134, 135),
        (138, 139),
        (136, 137),
        (140, 141),
        (142, 143),
        (144, 145),
        (146, 147),
        (148, 149),
    ];

    /// <summary>The short text of an item's own effect; a negative amount loses its plus signs.</summary>
    public static string GetEquipText(int _kind, int _value1, int _value2)
    {
        if (!TryTexts(_kind, out var ids))
            return "";
        string text = Fill(TableText.Get(ids.Equip), _kind, _value1, _value2);
        return _value2 < 0 ? text.Replace("+", "", StringComparison.Ordinal) : text;
    }

    /// <summary>The party-wide text of a treasure item, followed by the note that it works while owned.</summary>
    public static string GetMaterialText(int _kind, int _value1, int _value2)
    {
        if (!TryTexts(_kind, out var ids))
            return "";
        return Fill(TableText.Get(ids.Material), _kind, _value1, _value2) + TableText.Get(MATERIAL_NOTE_TEXT_ID);
    }

    /// <summary>
    /// True when two effects are the same one: kinds with a sub-kind (buffs, tribe, element) need equal sub-kinds too.
    /// None and unknown kinds never match.
    /// </summary>
    public static bool CheckEqual(int _kind, int _sub, int _kind2, int _sub2)
    {
        if (_kind < (int)ItemEffData.eItemEffKind.HpMax || _kind > (int)ItemEffData.eItemEffKind.BossUp)
            return false;
        return HasSubKind(_kind) ? _kind == _kind2 && _sub == _sub2 : _kind == _kind2;
    }

    static bool HasSubKind(int _kind) =>
        _kind
            is >= (int)ItemEffData.eItemEffKind.Buf_Attack_Self
                and <= (int)ItemEffData.eItemEffKind.Buf_Damage_Enemy_2
                or (int)ItemEffData.eItemEffKind.TribeUp
                or (int)ItemEffData.eItemEffKind.ElementUp;

    static bool TryTexts(int _kind, out (int Equip, int Material) _ids)
    {
        int index = _kind + 1;
        bool known = index >= 0 && index < s_texts.Length;
        _ids = known ? s_texts[index] : default;
        return known;
    }

    static string Fill(string _text, int _kind, int _value1, int _value2)
    {
        string text = _text.Replace(VALUE_TAG, _value2.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        if (text.Contains(BUFF_TAG, StringComparison.Ordinal))
            text = text.Replace(BUFF_TAG, eBuffKindExtension.GetName((BattleScene.eBuffKind)_value1), StringComparison.Ordinal);
        if (text.Contains(TRIBE_TAG, StringComparison.Ordinal))
            text = text.Replace(TRIBE_TAG, eTribeKindExtension.GetName((BattleScene.eTribeKind)_value1), StringComparison.Ordinal);
        if (text.Contains(ELEMENT_TAG, StringComparison.Ordinal))
            text = text.Replace(ELEMENT_TAG, eElementKindExtension.GetName((BattleScene.eElementKind)_value1), StringComparison.Ordinal);
        return text;
    }
}

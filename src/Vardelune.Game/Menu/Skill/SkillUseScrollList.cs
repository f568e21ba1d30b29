using System.Globalization;

namespace Vardelune.Game;

/// <summary>The recycling list of one character's skills or passives; in battle it greys the skills the character cannot pay for or is silenced out of.</summary>
public sealed class SkillUseScrollList : ScrollListController
{
    public const string ICON_PATH = "Icon";
    public const string NAME_PATH = "Name";
    public const string SP_PATH = "SP";
    public const int LIST_KIND_SKILL = 0;
    public const int LIST_KIND_PASSIVE = 1;

    /// <summary>The ids in display order; the lone -1 stands for an empty list once it is built.</summary>
    public readonly List<int> m_indexs = new();
    public int m_list_kind;
    public bool m_check_can_use;
    public int m_player_sp_value;
    public bool m_player_silence;

    /// <summary>Empties the list and says whether, and against what SP and silence, skills are greyed.</summary>
    public void ClearIndexs(bool _check_can_use, int _player_sp_value, bool _player_silence)
    {
        m_indexs.Clear();
        m_check_can_use = _check_can_use;
        m_player_sp_value = _player_sp_value;
        m_player_silence = _player_silence;
    }

    public void SetIndexs(int _index) => m_indexs.Add(_index);

    public int GetFirstIndex() => m_indexs.Count > 0 ? m_indexs[0] : -1;

    /// <summary>The ids listed; 0 for the placeholder alone. Only right once the list is built.</summary>
    public int GetListLength() => m_indexs.Count == 1 && m_indexs[0] == -1 ? 0 : m_indexs.Count;

    public override void SetNodeCreateLength(int _id)
    {
        m_list_kind = _id;
        if (m_indexs.Count == 0)
            m_indexs.Add(-1);
        SizeFor(this, m_indexs.Count);
    }

    /// <summary>A list longer than its pool recycles its rows over all its entries; a shorter one makes a row for each.</summary>
    public static void SizeFor(ScrollListController _list, int _count)
    {
        if (_count > _list.SelfData.NodeLength)
        {
            _list.SelfData.ListType = eListType.LimitScroll_NodeLimit;
            _list.NodeLimitLength = _count;
            _list.CreateLength = _list.SelfData.NodeLength;
        }
        else
        {
            _list.SelfData.ListType = eListType.LimitScroll;
            _list.CreateLength = _count;
        }
    }

    /// <summary>Whether the character can use the skill now; passives and the placeholder are never greyed.</summary>
    public bool CheckCanUse(int _id, int _cost) =>
        m_list_kind != LIST_KIND_SKILL || _id < 0 || !m_check_can_use || (m_player_sp_value >= _cost && !m_player_silence);

    public override void SetNodeUnique(int _index, GameObject _obj)
    {
        if ((uint)_index >= (uint)m_indexs.Count)
            return;
        int id = m_indexs[_index];
        bool skill = m_list_kind == LIST_KIND_SKILL;
        int cost = skill && id >= 0 ? SkillTableText.SkillCost(id) : -1;
        bool usable = CheckCanUse(id, cost);
        var color = usable ? ConstantName.GetTextColor_Default() : ConstantName.GetTextColor_Gray();
        int kind = skill ? SkillTableText.ITEM_KIND_SKILL : SkillTableText.ITEM_KIND_PASSIVE;
        var icon = Child<RawImage>(_obj, ICON_PATH);
        if (icon.IsAlive())
            ItemUIDataView.SetIconData(icon, false, kind, -1, id, GetListLength(), !usable, false);
        string name =
            id < 0 ? LocaleTextNames.GetLocaleText(LocaleTextNames.UTIL_NOT_LIST_ID)
            : skill ? SkillTableText.SkillName(id)
            : SkillTableText.PassiveName(id);
        SetText(Child<Label>(_obj, NAME_PATH), name, color);
        SetCost(_obj, cost, color);
        SetButton(_obj, id);
    }

    static void SetCost(GameObject _obj, int _cost, Color _color)
    {
        var sp = _obj.Find(SP_PATH);
        if (!sp.IsAlive())
            return;
        sp.SetActive(_cost >= 0);
        if (_cost >= 0)
            SetText(sp.GetComponent<Label>(), _cost.ToString(CultureInfo.InvariantCulture), _color);
        foreach (var unit in sp.GetComponentsInChildren<Label>(true))
            unit.Color = _color;
    }

    void SetButton(GameObject _obj, int _id)
    {
        var button = _obj.GetComponentInChildren<ButtonController>(includeInactive: true);
        if (!button.IsAlive())
            return;
        button.SelectIndex = _id;
        if (button is IInitializeDragHandOver drag)
            SetDragEvent(drag);
    }

    static void SetText(Label? _label, string _text, Color _color)
    {
        if (!_label.IsAlive())
            return;
        _label.Text = _text;
        _label.Color = _color;
    }

    public static T? Child<T>(GameObject _obj, string _path)
        where T : Component
    {
        var child = _obj.Find(_path);
        return child.IsAlive() ? child.GetComponent<T>() : null;
    }
}

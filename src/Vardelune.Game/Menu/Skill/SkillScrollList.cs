using System.Globalization;

namespace Vardelune.Game;

/// <summary>A plain recycling list of skills fed with an id array: name and SP cost, nothing greyed.</summary>
public sealed class SkillScrollList : ScrollListController
{
    public int[]? m_skill_ids;

    /// <summary>Kept with the list; the rows do not depend on it.</summary>
    public int m_player_sp;

    /// <summary>Kept with the list; the rows do not depend on it.</summary>
    public bool m_player_silence;

    /// <summary>Keeps the ids that are 0 or more, in order; no array leaves no list.</summary>
    public void SetSkillIDs(int[]? _ids, int _player_sp, bool _player_silence)
    {
        m_skill_ids = _ids?.Where(id => id >= 0).ToArray();
        m_player_sp = _player_sp;
        m_player_silence = _player_silence;
    }

    public override void SetNodeCreateLength(int _id) => SkillUseScrollList.SizeFor(this, m_skill_ids?.Length ?? 0);

    public override void SetNodeUnique(int _index, GameObject _obj)
    {
        if (m_skill_ids is not { } ids || (uint)_index >= (uint)ids.Length)
            return;
        int id = ids[_index];
        var name = SkillUseScrollList.Child<Label>(_obj, SkillUseScrollList.NAME_PATH);
        if (name.IsAlive())
            name.Text = SkillTableText.SkillName(id);
        var sp = SkillUseScrollList.Child<Label>(_obj, SkillUseScrollList.SP_PATH);
        if (sp.IsAlive())
            sp.Text = SkillTableText.SkillCost(id).ToString(CultureInfo.InvariantCulture);
        var button = _obj.GetComponentInChildren<ButtonController>(includeInactive: true);
        if (!button.IsAlive())
            return;
        button.SelectIndex = id;
        if (button is IInitializeDragHandOver drag)
            SetDragEvent(drag);
    }
}

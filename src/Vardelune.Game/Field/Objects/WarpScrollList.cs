/*
 * Fills the rows of the warp list from the warp table. SetNodeCreateLength decides how many nodes
 * to make and builds m_index_list, which maps a place in the list to a table row; SetNodeUnique
 * then reads it to fill one node, so it must be built first.
 */
using System.Numerics;

namespace Vardelune.Game;

/// <summary>The move page's list of unlocked warp points, in their sort order; choosing a row hands the menu its warp row.</summary>
public sealed class WarpScrollList : ScrollListController
{
    public const string NAME_PATH = "text";
    public const string ICON_PATH = "icon";

    public readonly List<int> m_index_list = new();

    public override void SetNodeCreateLength(int _id)
    {
        var data = LoadDataManager.Instance;
        int count = data.IsAlive() && data.m_warp_i is not null ? data.Warp_GetLength() : 0;
        // With more warps than NodeLength only that many nodes are made and NodeLimitLength holds
        // the full count. For a NodeLength of 8, 12 warps give 8 nodes and a limit of 12, while 5
        // warps simply give 5 nodes.
        if (SelfData.NodeLength < count)
        {
            SelfData.ListType = eListType.LimitScroll_NodeLimit;
            NodeLimitLength = count;
            CreateLength = SelfData.NodeLength;
        }
        else
        {
            SelfData.ListType = eListType.LimitScroll;
            CreateLength = count;
        }
        BuildIndexList(data);
    }

    void BuildIndexList(LoadDataManager? _data)
    {
        // Cleared before the checks, so missing data leaves an empty list and not the rows of an
        // earlier build.
        m_index_list.Clear();
        var rows = _data.IsAlive() ? _data.m_warp_i : null;
        var ev = EventManager.Instance;
        if (rows is null || !ev.IsAlive())
            return;
        for (int row = 0; row < rows.GetLength(0); row++)
            if (!ev.CheckFlag(rows[row, LoadDataManager.WARP_I_FLAG]))
                m_index_list.Add(row);
        // A stable sort: equal sort ids keep table order.
        var sorted = m_index_list.OrderBy(r => rows[r, LoadDataManager.WARP_I_SORT_ID]).ToList();
        // The sorted copy is complete by now; OrderBy runs lazily, so without ToList this Clear
        // would empty its source.
        m_index_list.Clear();
        m_index_list.AddRange(sorted);
    }

    public override void SetNodeUnique(int _index, GameObject _obj)
    {
        if (_index < 0 || _index >= m_index_list.Count)
            return;
        int row = m_index_list[_index];
        var button = _obj.GetComponentInChildren<ButtonController>(includeInactive: true);
        if (button.IsAlive())
        {
            // The button carries the table row, not the place in the list: with m_index_list 4, 0,
            // 2 the first node selects row 4.
            button.SelectIndex = row;
            if (button is IInitializeDragHandOver drag)
                SetDragEvent(drag);
        }
        var data = LoadDataManager.Instance;
        var text = _obj.Find(NAME_PATH);
        if (!text.IsAlive())
            return;
        var label = text.GetComponent<Label>();
        if (label.IsAlive() && data.IsAlive() && data.m_warp_text is { } names && row < names.Length)
        {
            label.Text = names[row];
            // The size is read after the text is set, so the rectangle fits the new name.
            if (text.Transform is RectTransform rect)
                rect.SizeDelta = new Vector2(label.PreferredWidth, label.PreferredHeight);
        }
        // The icon is a child of the text object, so a node without that object gets no icon
        // either.
        var icon = text.Find(ICON_PATH);
        var image = icon.IsAlive() ? icon.GetComponent<RawImage>() : null;
        if (image.IsAlive() && data.IsAlive())
            ItemUIDataView.SetIconDataAtTexture(image, data.m_warp_i![row, LoadDataManager.WARP_I_ICON_ID], Color.White);
    }

    /// <summary>The warp row shown first; -1 while the list is empty.</summary>
    public int GetFirstIndex() => m_index_list.Count > 0 ? m_index_list[0] : -1;
}

namespace Vardelune.Game;

/// <summary>A screen's key cursors and the button lists they move over.</summary>
public sealed partial class HardkeyCursolEntry : Component
{
    /// <summary>Button number that keeps the cursor where it is and only redraws it.</summary>
    public const int CUR_NO_KEEP = -99;

    /// <summary>One cursor: its image, its settings and the button it is on.</summary>
    public sealed class cCursorEntry
    {
        public GameObject? m_cur_obj;
        public Hardkey_CursorSC? m_sc;
        public bool m_start_show;
        public int m_start_btn_kind;
        public int m_start_btn_index;
        public int m_cur_no = -1;
    }

    /// <summary>One button list, searched by anchored or world positions.</summary>
    public sealed class cBtnEntry
    {
        public Button[] m_btns = [];
        public bool m_use_anchored_pos;
    }

    public cCursorEntry[]? m_cur_list;
    public cBtnEntry[]? m_btn_list;

    /// <summary>Shows or hides each cursor as authored, places the shown ones and hooks their start lists' buttons.</summary>
    public void Initialize()
    {
        if (m_cur_list is not { Length: > 0 })
            return;
        for (int i = 0; i < m_cur_list.Length; i++)
        {
            var cur = m_cur_list[i];
            SetCursolActive(i, cur.m_start_show);
            cur.m_cur_no = -1;
            if (cur.m_start_show)
                StartCursor(i, false);
            if (m_btn_list is { Length: > 0 } && (uint)cur.m_start_btn_kind < m_btn_list.Length)
                for (int b = 0; b < m_btn_list[cur.m_start_btn_kind].m_btns.Length; b++)
                    AddBtnClickEvent(i, cur.m_start_btn_kind, b);
        }
    }

    public void StartCursor(int index, bool serach_init)
    {
        var cur = m_cur_list![index];
        RequestRefresh(index, cur.m_start_btn_kind, cur.m_start_btn_index, serach_init, false);
    }

    /// <summary>A touch or synthetic click on the button moves the cursor onto it.</summary>
    public void AddBtnClickEvent(int cur_index, int btn_index, int btn_no)
    {
        var button = m_btn_list![btn_index].m_btns[btn_no];
        if (button.IsAlive())
            button.AddListener(() => RequestRefresh(cur_index, btn_index, btn_no, false, false));
    }

    public void SetCursolActive(int index, bool active)
    {
        var obj = m_cur_list![index].m_cur_obj;
        if (obj.IsAlive())
            obj.SetActive(active);
    }

    /// <summary>Replaces a list's buttons, hooks them to the cursor and puts its number on the first (none for an empty list); nothing is redrawn.</summary>
    public void SetBtns(int cur_index, int btn_index, Button[] btns)
    {
        m_btn_list![btn_index].m_btns = btns;
        for (int b = 0; b < btns.Length; b++)
            AddBtnClickEvent(cur_index, btn_index, b);
        m_cur_list![cur_index].m_cur_no = btns.Length > 0 ? 0 : -1;
    }

    public GameObject? GetCursorObj(int cur_index) => m_cur_list![cur_index].m_cur_obj;

    public GameObject? GetBtnObj(int cur_index, int btn_index)
    {
        var btns = m_btn_list![btn_index].m_btns;
        int no = m_cur_list![cur_index].m_cur_no;
        return (uint)no < btns.Length && btns[no].IsAlive() ? btns[no].GameObject : null;
    }

    public int GetCursorNo(int cur_index) => m_cur_list![cur_index].m_cur_no;

    Button[] ButtonsOf(int btn_index) => m_btn_list is not null && (uint)btn_index < m_btn_list.Length ? m_btn_list[btn_index].m_btns : [];

    bool AnchoredOf(int btn_index) => m_btn_list is not null && (uint)btn_index < m_btn_list.Length && m_btn_list[btn_index].m_use_anchored_pos;
}

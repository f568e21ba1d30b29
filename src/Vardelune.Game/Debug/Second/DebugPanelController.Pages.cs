/*
 * Fills the panel's two layers and answers their clicks. CreateUI calls Top_Create or Flag_Create
 * only when the layer does not exist yet; while a layer is open, Turn_Update runs Top_Proc or
 * Flag_Proc, which use the stored click and then clear it. Buttons keep the colour and number they
 * were created with, so a new page or a turned flag becomes visible by removing the layer and
 * building it again. The page number lives in the controller and survives that rebuild.
 */
namespace Vardelune.Game;

public sealed partial class DebugPanelController
{
    public const int FLAG_PAGE_DRAW_LENGTH = 100;
    /// <summary>
    /// Index of the last page, not the number of pages: they run from 0 to 9, hence the + 1 where
    /// Flag_Proc wraps.
    /// </summary>
    public const int FLAG_PAGE_MAX_LENGTH = 9;

    /// <summary>Event flags the pages show: the last page stops before this number.</summary>
    const int FLAG_SHOWN_MAX = 960;

    /// <summary>
    /// A top button passes one of these as its first click value. A new entry needs a button in
    /// Top_Create and a branch in Top_Proc that tests the same number.
    /// </summary>
    public const int TOP_BTN_VIEW = 0;
    public const int TOP_BTN_FLAG = 1;
    public const int TOP_BTN_AUDIO = 2;
    public const int TOP_BTN_SAVE = 3;
    public const int TOP_BTN_CHARA = 4;
    public const int TOP_BTN_PARTY = 5;
    public const int TOP_BTN_ITEM = 6;
    public const int TOP_BTN_OTHER = 7;
    public const int TOP_BTN_FIELD = 8;
    public const int TOP_BTN_ENCOUNT = 9;
    public const int TOP_BTN_BATTLE = 10;
    public const int TOP_BTN_BUFF = 11;
    public const int TOP_BTN_RECT = 12;
    public const int TOP_BTN_MOVE = 13;
    public const int TOP_BTN_QUEST = 14;
    public const int TOP_BTN_HARDKEY = 15;

    /// <summary>The top layer: one button that opens the flag pages, and the close button.</summary>
    public bool Top_Create(Transform _layer)
    {
        float width = DEF_WIN_W * PANEL_DEF_W_RATE;
        var content = CreateScrollView(_layer, 0, 0, 0, 1, 1, 1, 0, 0, width, DEF_WIN_H, DEF_BTN_W, DEF_BTN_H, DEF_SPACE, DEF_SPACE, DEF_COUNT);
        m_create_count = 0;
        CreateButton(content, GetColor_Gray(), TOP_BTN_FLAG, -1, -1, DEF_BTN_FONT_SIZE, TextAnchor.MiddleCenter, Color.White, "フラグ管理");
        SetScrollHeight(content.GameObject);
        CreateBackBtnUI(_layer, TURN_TOP, TURN_INIT);
        return false;
    }

    /// <summary>The flag layer: page buttons, then a hundred flags of the page, red while set.</summary>
    public bool Flag_Create(Transform _layer)
    {
        float width = DEF_WIN_W * PANEL_DEF_W_RATE;
        var panel = CreatePanel(_layer, 0, 0, 0, 1, 1, 1, 0, 0, width, DEF_BTN_H, DEF_BTN_W, DEF_BTN_H, DEF_SPACE, DEF_SPACE, DEF_COUNT);
        m_create_count = 0;
        // The first click value tells Flag_Proc the kind of button, 0 for paging and 1 for a flag.
        // The second is the direction, 1 being forward, or the flag's number.
        CreateButton(panel, GetColor_Gray(), 0, 0, -1, DEF_BTN_FONT_SIZE, TextAnchor.MiddleCenter, Color.White, "前のページ");
        CreateButton(panel, GetColor_Gray(), 0, 1, -1, DEF_BTN_FONT_SIZE, TextAnchor.MiddleCenter, Color.White, "次のページ");
        SetScrollHeight(panel.GameObject);
        // One row of page buttons is 150 + 10 high, so a is 160 and the scroll view below starts
        // at -160 with a height of 920.
        float a = GetScrollSize(panel.GameObject);
        var content = CreateScrollView(_layer, 0, 0, 0, 1, 1, 1, 0, -a, width, DEF_WIN_H - a, 140, 90, 5, 5, 10);
        // Started again for the second container; with the two page buttons included, 102 would
        // give the flag grid an eleventh, empty row.
        m_create_count = 0;
        var events = EventManager.Instance;
        for (int k = 0; k < FLAG_PAGE_DRAW_LENGTH; k++)
        {
            int n = m_flag_page * FLAG_PAGE_DRAW_LENGTH + k;
            // Cuts the last page short: page 9 starts at 900 and ends with flag 959, after 60
            // buttons.
            if (n >= FLAG_SHOWN_MAX)
                break;
            bool on = events.IsAlive() && events.CheckFlag(n);
            CreateButton(
                content,
                on ? GetColor_Red() : GetColor_Gray(),
                1,
                n,
                -1,
                DEF_BTN_FONT_SIZE,
                TextAnchor.MiddleCenter,
                Color.White,
                Decimal(n)
            );
        }
        SetScrollHeight(content.GameObject);
        CreateBackBtnUI(_layer, TURN_FLAG, TURN_TOP);
        return false;
    }

    public void Top_Proc()
    {
        // The flag layer is stacked on the top layer, which stays built beneath it and is shown
        // again on closing.
        if (m_btn_click && m_btn_proc_temp_1 == TOP_BTN_FLAG)
            CreateUI(TURN_FLAG, Flag_Create);
        // Must be cleared even after opening the flag layer: TOP_BTN_FLAG is 1, which Flag_Proc
        // would read in the next step as a click on a flag button, with -1 as the flag.
        m_btn_click = false;
    }

    /// <summary>Page buttons wrap round the ten pages and rebuild the layer; a flag button turns its flag over and recolours the page.</summary>
    public void Flag_Proc()
    {
        int before = m_flag_page;
        bool turned = false;
        if (m_btn_click && m_btn_proc_temp_1 == 0)
        {
            int step = m_btn_proc_temp_2 == 1 ? 1 : -1;
            // Adding the ten pages before the remainder keeps it from going negative: back from
            // page 0 is (0 - 1 + 10) % 10 = 9, and forward from page 9 is 20 % 10 = 0.
            m_flag_page = (m_flag_page + step + FLAG_PAGE_MAX_LENGTH + 1) % (FLAG_PAGE_MAX_LENGTH + 1);
        }
        else if (m_btn_click && m_btn_proc_temp_1 == 1)
            turned = Flag_Turn(m_btn_proc_temp_2);
        if (m_flag_page != before || turned)
        {
            // Removal comes first, because CreateUI leaves an existing layer as it is and would
            // skip the builder.
            RemoveUI(TURN_FLAG);
            CreateUI(TURN_FLAG, Flag_Create);
        }
        m_btn_click = false;
    }

    /// <summary>Sets a clear flag or clears a set one; false when there is no interpreter to hold flags.</summary>
    static bool Flag_Turn(int _flag)
    {
        var events = EventManager.Instance;
        if (!events.IsAlive())
            return false;
        if (events.CheckFlag(_flag))
            events.ms_EV_EF_OFF(_flag);
        else
            events.ms_EV_EF_ON(_flag);
        return true;
    }
}

namespace Vardelune.Game;

public sealed partial class MenuScene
{
    public const int TOP_CHECK_KIND_PARTY_DISABLE = 0;

    public const string TOP_CHECK_SPACE_PATH = "check_space";
    public const string TOP_CHECK_TEXT_PATH = "check_space/window/text";
    public const string TOP_CHECK_YES_TEXT_PATH = "check_space/window/yes/text";

    public bool m_top_check_proc;

    /// <summary>Shows or hides the notice window; the party notice reads its text and its OK.</summary>
    public void Top_SetCheckWindowActive(bool _active, int _kind)
    {
        var space = TopChild(TOP_CHECK_SPACE_PATH);
        if (space.IsAlive())
            space.SetActive(_active);
        m_top_check_proc = _active;
        if (!_active)
            return;
        bool party = _kind == TOP_CHECK_KIND_PARTY_DISABLE;
        Top_SetChildText(TOP_CHECK_TEXT_PATH, party ? LocaleTextNames.GetLocaleText(LocaleTextNames.MENU_TOP_PARTY_DISABLE_ID) : "");
        Top_SetChildText(TOP_CHECK_YES_TEXT_PATH, party ? LocaleTextNames.GetLocaleText(LocaleTextNames.MENU_TOP_PARTY_DISABLE_BTN_ID) : "");
        if (m_top_hard.IsAlive())
            m_top_hard.StartCursor(TOP_CUR_KIND_CHECK, false);
    }

    /// <summary>The notice's step; true while it is open.</summary>
    public bool Top_CheckWindowProc()
    {
        if (!m_top_check_proc)
            return false;
        Top_ModalKeys(TOP_CUR_KIND_CHECK);
        int id = UI.IsAlive() ? UI.GetButtonEvent(eButtonActionType.Unique, false) : -1;
        if (id is (int)eButtonUniqueType.Menu_Common_Yse or (int)eButtonUniqueType.Menu_Back)
            Top_SetCheckWindowActive(false, -1);
        return true;
    }

    /// <summary>A window's cursor step; Cross clicks the page's back button, which every window answers as its own back.</summary>
    void Top_ModalKeys(int _cursor)
    {
        if (m_top_hard.IsAlive())
            m_top_hard.RequestProc(_cursor, _cursor, false, false);
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(TopChild(TOP_BACK_BUTTON_PATH));
    }

    void Top_SetChildText(string _path, string _text)
    {
        var label = TopChild<Label>(_path);
        if (label.IsAlive())
            label.Text = _text;
    }
}

using System.Numerics;

namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>The topic list: keys move the cursor and select as they go; a tap on the selected topic opens its page.</summary>
    void Help_BtnSelProc()
    {
        if (m_help_size_update || !UI.IsAlive())
            return;
        if (m_help_hard.IsAlive())
        {
            int result = m_help_hard.RequestProc(HELP_CUR_KIND_SEL, HELP_BTN_KIND_SEL, false, true);
            if (result is >= 0 and < GamePadManager.RESULT_PRESSED)
                Help_ShowCursorTopic();
        }
        int topic = UI.GetButtonEvent(eButtonActionType.Select, false);
        if (topic >= 0)
        {
            bool again = topic == m_help_btn_sel_index;
            Top_PlaySE(ConstantName.GetSE_Cursor(!again));
            m_help_btn_sel_index = topic;
            if (again)
                Help_ChangeMainPage();
            UI.ResetButtonData();
            return;
        }
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(Help_GetBackBtn());
        if (UI.GetButtonEvent(eButtonActionType.Unique, false) == (int)eButtonUniqueType.Menu_Back)
            RequestChangeMenu(MENU_TOP);
    }

    /// <summary>Scrolls the topic list so the button under the cursor shows whole.</summary>
    void Help_ShowCursorTopic()
    {
        var view = Help_Child(HELP_SEL_SCROLL_PATH);
        var scroll = view.IsAlive() ? view.GetComponent<ScrollRectCustom>() : null;
        var button = m_help_hard.IsAlive() ? m_help_hard.GetBtnObj(HELP_CUR_KIND_SEL, HELP_BTN_KIND_SEL) : null;
        if (scroll.IsAlive() && button.IsAlive())
            scroll.SelectNodeShowPosMove(button, 0f, true, new Vector2(0.5f, 1f));
    }

    /// <summary>Shows the selected topic's page at its top, loading it unless it is the page already there.</summary>
    public void Help_ChangeMainPage()
    {
        m_help_btn_sel = false;
        Help_SetActive(HELP_BTN_SEL_PATH, false);
        Help_SetActive(HELP_MAIN_SPACE_PATH, true);
        var content = Help_Child(HELP_MAIN_CONTENT_PATH);
        if (!content.IsAlive())
            return;
        content.Rect().AnchoredPosition = new(content.Rect().AnchoredPosition.X, 0);
        if (m_help_btn_sel_index == m_help_btn_prev_sel)
            return;
        if (content.Transform.ChildCount > 0)
            World.DestroyImmediate(content.Transform.GetChild(0).GameObject);
        m_help_btn_prev_sel = m_help_btn_sel_index;
        var template = Help_GetMainObject(m_help_btn_sel_index);
        var page = template.IsAlive() ? World.Instantiate(template, content.Transform) : null;
        Help_SetTitle(Help_GetMainTitle(m_help_btn_sel_index));
        if (page.IsAlive())
            Help_LayoutPage(page);
        m_help_size_update = true;
        StartRoutine(Util.DelayMethodFrame(1, Help_SizeSettled));
    }

    void Help_SetTitle(string _title)
    {
        var title = Help_Child(HELP_MAIN_TITLE_PATH);
        var label = title.IsAlive() ? title.GetComponentInChildren<Label>(true) : null;
        if (label.IsAlive())
            label.Text = _title;
    }

    /// <summary>The topic list again; the page stays loaded beneath it.</summary>
    public void Hele_ChangeSelPage()
    {
        m_help_btn_sel = true;
        Help_SetActive(HELP_BTN_SEL_PATH, true);
        Help_SetActive(HELP_MAIN_SPACE_PATH, false);
    }

    /// <summary>The open page: held direction keys scroll it, and back returns to the topic list.</summary>
    void Help_PageProc()
    {
        if (m_help_size_update || !UI.IsAlive())
            return;
        if (m_help_scroll.IsAlive())
            m_help_scroll.HardkeyScroll(false, 0f, true, 20f);
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(Help_GetBackBtn());
        if (UI.GetButtonEvent(eButtonActionType.Unique, false) == (int)eButtonUniqueType.Menu_Back)
            Hele_ChangeSelPage();
    }
}

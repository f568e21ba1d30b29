/*
 * Runs the download scene's question, progress and failure panels. Each method that opens a panel
 * prepares it, sets m_end_time and moves m_turn_state to a show turn; Step then fades the panel in
 * and calls CheckProc or FailedProc each frame. Those read the unique button event and choose the
 * next turn.
 */
using System.Globalization;

namespace Vardelune.Game;

public sealed partial class DLScene
{
    /// <summary>The total size of what is listed, in megabytes.</summary>
    public float ListedSize() => m_dl_index_list.Sum(i => SIZE_LIST[i]);

    /// <summary>The question: the size with one decimal, and the Wi-Fi advice once it reaches the line.</summary>
    public string CheckText()
    {
        // One decimal with the invariant culture, so 12.34 shows as "12.3" with a point in every
        // locale.
        float total = ListedSize();
        string text = LocaleTextNames
            .GetLocaleText(LocaleTextNames.LOAD_DL_CHECK_TEXT_ID)
            .Replace("【サイズ】", total.ToString("F1", CultureInfo.InvariantCulture), StringComparison.Ordinal);
        // Tests the unrounded total, and reaching the line exactly is enough.
        if (total >= WIFI_RECOMMEND_LINE)
            text += "\n" + LocaleTextNames.GetLocaleText(LocaleTextNames.LOAD_DL_WIFI_RECOMMEND_ID);
        return text;
    }

    void ShowCheck()
    {
        ShowPanel(m_check_space, true);
        var text = m_check_space.IsAlive() ? m_check_space.GameObject.Find(CHECK_TEXT) : null;
        var label = text.IsAlive() ? text.GetComponent<Label>() : null;
        if (label.IsAlive())
            label.Text = CheckText();
        StartCursor(CUR_KIND_CHECK);
        // The same duration must be passed to FadeGroup in the matching turn, because the fade is
        // worked out backwards from this end time.
        m_end_time = Now + CHECK_SHOW_TIME;
        m_turn_state = TURN_CHECK_SHOW;
    }

    void CheckProc()
    {
        // The cross button only requests a click on the cancel button. Pad and screen input
        // therefore both arrive as the same unique event below.
        StepCursor(CUR_KIND_CHECK);
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(m_check_cancel_btn);
        switch (TakeUnique())
        {
            case eButtonUniqueType.Menu_Common_No:
                m_turn_state = TURN_BACK_LOGO;
                break;
            case eButtonUniqueType.Menu_Common_Yse:
                // Closes the panel to input while it fades out, since FadeGroup changes only the
                // opacity.
                if (m_check_space.IsAlive())
                    m_check_space.Interactable = false;
                m_end_time = Now + CHECK_HIDE_TIME;
                m_turn_state = TURN_CHECK_HIDE;
                break;
        }
    }

    void ShowLoading()
    {
        ShowPanel(m_check_space, false);
        ShowPanel(m_loading_space, true);
        // Set directly, because ShowRate ignores any rate that is not above the last one shown.
        SetProgressUI(0f);
        m_end_time = Now + LOAD_SHOW_TIME;
        m_turn_state = TURN_LOAD_SHOW;
    }

    void AfterLoading()
    {
        ShowPanel(m_loading_space, false);
        // Reached only once the load has ended in success or failure, so everything but failure
        // goes on to the next scene.
        if (m_load_state != LOAD_STATE_FAILED)
        {
            m_turn_state = TURN_NEXT_SCENE;
            return;
        }
        ShowPanel(m_failed_space, true);
        StartCursor(CUR_KIND_FAILED);
        m_end_time = Now + FAILED_SHOW_TIME;
        m_turn_state = TURN_FAILED_SHOW;
    }

    void FailedProc()
    {
        StepCursor(CUR_KIND_FAILED);
        // The failure panel has one way on: the cross button clicks m_failed_btn, and only the Yes
        // event starts the fade after which the application quits.
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(m_failed_btn);
        if (TakeUnique() != eButtonUniqueType.Menu_Common_Yse)
            return;
        if (m_failed_space.IsAlive())
            m_failed_space.Interactable = false;
        m_end_time = Now + FAILED_HIDE_TIME;
        m_turn_state = TURN_FAILED_HIDE;
    }

    static eButtonUniqueType? TakeUnique()
    {
        var ui = UIManager.Instance;
        int unique = ui.IsAlive() ? ui.GetButtonEvent(eButtonActionType.Unique, false) : -1;
        // Maps the negative "no button" value to null, so it is never cast to an enum value.
        return unique < 0 ? null : (eButtonUniqueType)unique;
    }

    void StartCursor(int _kind)
    {
        if (m_hard.IsAlive())
            m_hard.StartCursor(_kind, true);
    }

    void StepCursor(int _kind)
    {
        if (m_hard.IsAlive())
            m_hard.RequestProc(_kind, 0, false, false);
    }
}

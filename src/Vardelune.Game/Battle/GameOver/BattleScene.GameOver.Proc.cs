/*
 * Runs the battle's defeat screen as a step machine: Turn_GameOver_MainProc is called once a frame
 * and m_gameover_proc says which step it runs. The veil darkens, the choices fade in, and a chosen
 * one opens a question that either returns to the choices or hands the choice to
 * GameOver_Proc_Decide, with a fade first for a revival. Each timed step reads
 * m_gameover_proc_end_time, so whichever step hands over to it must set that time along with
 * m_gameover_proc. The veil and back button belong to the option panel and are only borrowed here.
 */
using static Vardelune.Game.GamePadController;

namespace Vardelune.Game;

public partial class BattleScene
{
    public const int GAMEOVER_PROC_KIND_INITIALIZE = 0;
    public const int GAMEOVER_PROC_KIND_BACK_HIDE = 1;
    public const int GAMEOVER_PROC_KIND_BTN_FADE = 2;
    public const int GAMEOVER_PROC_KIND_BTN_SELECT = 3;
    public const int GAMEOVER_PROC_KIND_CHECK_SHOW = 4;
    public const int GAMEOVER_PROC_KIND_CHECK = 5;
    public const int GAMEOVER_PROC_KIND_CHECK_HIDE = 6;
    public const int GAMEOVER_PROC_KIND_REVIVAL_FADE = 7;
    /// <summary>
    /// Cursor group numbers, which must match the order in which GameOverLayout.Build passes the
    /// groups to MenuPieces.Cursors: choices first, question window second.
    /// </summary>
    public const int GAMEOVER_CUR_KIND_SEL = 0;
    public const int GAMEOVER_CUR_KIND_CHECK = 1;
    public const float GAMEOVER_BACKHIDE_FADE_TIME = 1.0f;
    public const float GAMEOVER_BTN_FADE_TIME = 0.25f;
    public const float GAMEOVER_CHECK_SHOW_TIME = 0.05f;
    public const float GAMEOVER_CHECK_HIDE_TIME = 0.025f;
    public const float GAMEOVER_REVIVAL_FADE_TIME = 0.1f;
    public const string TAG_GAMEOVER_SPACE = "Battle/Option/Lose/Space";
    public const string TAG_GAMEOVER_BTN_SPACE = "Battle/Option/Lose/BtnSpace";
    public const string TAG_GAMEOVER_WINDOW = "Battle/Option/Lose/Window";
    public const string TAG_GAMEOVER_WINDOW_TEXT = "Battle/Option/Lose/WindowText";
    public const string TAG_GAMEOVER_CONFIRM_BUTTON = "Battle/Option/Lose/ConfirmButton";
    const int TEXT_GAMEOVER_QUESTION = 294;
    const int TEXT_GAMEOVER_CONFIRM = 295;

    public GameObject? m_gameover_space;
    public CanvasGroup? m_gameover_btn_grop;
    public CanvasGroup? m_gameover_check_window;
    /// <summary>
    /// The World.Clocks.Time at which the running fade ends; one field serves every fade, as only
    /// one runs at a time.
    /// </summary>
    public float m_gameover_proc_end_time;
    public HardkeyCursolEntry? m_gameover_hard;
    /// <summary>
    /// Keeps the cursor's Initialize to a single call, although GameOver_Initialize can run many
    /// times.
    /// </summary>
    bool m_gameover_hard_ready;

    float GameOverNow => World.Clocks.Time;

    /// <summary>
    /// The share of a fade still to come, from 1 at its start to 0 at its end. With 0.1 left of a
    /// 0.25 fade it gives 0.4, so a part fading in stands at 0.6. The length passed must be the one
    /// that was added to the end time.
    /// </summary>
    float GameOverLeft(float _time) => Math.Clamp((m_gameover_proc_end_time - GameOverNow) / _time, 0f, 1f);

    /// <summary>Finds the defeat screen's parts and hides it.</summary>
    public void GameOver_Initialize()
    {
        // References already handed over by the layout are kept, because a tag search cannot find
        // these parts while they are hidden.
        if (!m_gameover_space.IsAlive())
            m_gameover_space = World.FindWithTag(TAG_GAMEOVER_SPACE);
        if (!m_gameover_btn_grop.IsAlive())
            m_gameover_btn_grop = TaggedComponent<CanvasGroup>(TAG_GAMEOVER_BTN_SPACE);
        if (!m_gameover_check_window.IsAlive())
            m_gameover_check_window = TaggedComponent<CanvasGroup>(TAG_GAMEOVER_WINDOW);
        if (!m_gameover_hard.IsAlive() && m_gameover_space.IsAlive())
            m_gameover_hard = m_gameover_space.GetComponent<HardkeyCursolEntry>();
        if (!m_gameover_hard_ready && m_gameover_hard.IsAlive())
        {
            m_gameover_hard.Initialize();
            m_gameover_hard_ready = true;
        }
        if (m_gameover_space.IsAlive())
            m_gameover_space.SetActive(false);
        if (m_gameover_check_window.IsAlive())
            m_gameover_check_window.GameObject.SetActive(false);
    }

    public void PlayerDead_Initialize() => GameOver_Initialize();

    /// <summary>State 13: the defeat screen, one step a frame; without one the battle goes back to the title.</summary>
    public void Turn_GameOver_MainProc()
    {
        // Done before the check below, so that the lookups get their chance before the screen is
        // judged missing. It also hides the screen, which the initialize step then shows again in
        // the same frame.
        if (m_gameover_proc == GAMEOVER_PROC_KIND_INITIALIZE)
            GameOver_Initialize();
        // The steps below use these three parts without checking them again, so this test has to
        // stay ahead of the switch.
        if (!m_gameover_space.IsAlive() || !m_gameover_btn_grop.IsAlive() || !m_gameover_check_window.IsAlive())
        {
            TurnGotoTitle();
            return;
        }
        switch (m_gameover_proc)
        {
            case GAMEOVER_PROC_KIND_INITIALIZE:
                GameOver_Proc_Initialize();
                break;
            case GAMEOVER_PROC_KIND_BACK_HIDE:
                GameOver_Proc_BackHide();
                break;
            case GAMEOVER_PROC_KIND_BTN_FADE:
                m_gameover_btn_grop.Alpha = 1f - GameOverLeft(GAMEOVER_BTN_FADE_TIME);
                // The clamp gives exactly 0 once the time is up, so alpha reaches exactly 1 and
                // the choices accept input only when fully shown.
                if (m_gameover_btn_grop.Alpha < 1f)
                    break;
                m_gameover_btn_grop.Interactable = true;
                m_gameover_proc = GAMEOVER_PROC_KIND_BTN_SELECT;
                break;
            case GAMEOVER_PROC_KIND_BTN_SELECT:
                GameOver_Proc_RootSelect();
                break;
            case GAMEOVER_PROC_KIND_CHECK_SHOW:
                GameOver_Proc_CheckShow();
                break;
            case GAMEOVER_PROC_KIND_CHECK:
                GameOver_Proc_ConfirmCheck();
                break;
            case GAMEOVER_PROC_KIND_CHECK_HIDE:
                GameOver_Proc_CheckHide();
                break;
            case GAMEOVER_PROC_KIND_REVIVAL_FADE:
                GameOver_Proc_RevivalFade();
                break;
        }
    }

    public void GameOver_Proc_Initialize()
    {
        GameOver_SetBackHide(true, 0f, false);
        GameOver_SetBackBtn(false, 0f);
        m_gameover_space!.SetActive(true);
        m_gameover_btn_grop!.GameObject.SetActive(true);
        m_gameover_btn_grop.Alpha = 0f;
        m_gameover_btn_grop.Interactable = false;
        m_gameover_check_window!.GameObject.SetActive(false);
        m_gameover_proc_end_time = GameOverNow + GAMEOVER_BACKHIDE_FADE_TIME;
        m_gameover_proc = GAMEOVER_PROC_KIND_BACK_HIDE;
    }

    void GameOver_Proc_BackHide()
    {
        // Not divided by the fade's length, unlike GameOverLeft; this is a share only because
        // GAMEOVER_BACKHIDE_FADE_TIME is 1. Another length would make the veil wait or start
        // partly dark.
        float left = Math.Clamp(m_gameover_proc_end_time - GameOverNow, 0f, 1f);
        GameOver_SetBackHide(true, (1f - left) * OPTION_BACK_HIDE_ALPHA_RATE, false);
        if (left > 0f)
            return;
        m_gameover_proc_end_time = GameOverNow + GAMEOVER_BTN_FADE_TIME;
        if (m_gameover_hard.IsAlive())
            m_gameover_hard.StartCursor(GAMEOVER_CUR_KIND_SEL, false);
        m_gameover_proc = GAMEOVER_PROC_KIND_BTN_FADE;
    }

    /// <summary>Title, retry or revival chosen: its question opens, with its own confirm label.</summary>
    public void GameOver_Proc_RootSelect()
    {
        GameOver_HardKeyProc(GAMEOVER_CUR_KIND_SEL);
        var ui = UIManager.Instance;
        int select = ui.IsAlive() ? ui.GetButtonEvent(eButtonActionType.Select, false) : -1;
        // Without a UIManager the event is -1; a number outside the three choices leaves the step
        // waiting for the next frame.
        if (select is < GAMEOVER_BTN_KIND_TITLE_BACK or > GAMEOVER_BTN_KIND_REVIVAL)
            return;
        // Kept for GameOver_Proc_ConfirmCheck, which reads it in a later frame, when the answer
        // arrives.
        m_gameover_btn_select = select;
        // The window must be active before its texts are set, since both labels are looked up by
        // tag and tags find active objects only.
        m_gameover_check_window!.GameObject.SetActive(true);
        m_gameover_check_window.Alpha = 0f;
        // Question and confirm texts lie in pairs, two ids apart for each choice: choice 1 takes
        // 296 for its question and 297 for its button.
        SetTaggedText(TAG_GAMEOVER_WINDOW_TEXT, Text(TEXT_GAMEOVER_QUESTION + 2 * select));
        SetTaggedText(TAG_GAMEOVER_CONFIRM_BUTTON, Text(TEXT_GAMEOVER_CONFIRM + 2 * select));
        GameOver_SetBackBtn(true, 0f);
        m_gameover_btn_grop!.Interactable = false;
        m_gameover_proc_end_time = GameOverNow + GAMEOVER_CHECK_SHOW_TIME;
        if (m_gameover_hard.IsAlive())
            m_gameover_hard.StartCursor(GAMEOVER_CUR_KIND_CHECK, false);
        m_gameover_proc = GAMEOVER_PROC_KIND_CHECK_SHOW;
    }

    void GameOver_Proc_CheckShow()
    {
        // One value drives a crossfade: the window and back button come in exactly as the choices
        // go out.
        float t = GameOverLeft(GAMEOVER_CHECK_SHOW_TIME);
        m_gameover_check_window!.Alpha = 1f - t;
        m_gameover_btn_grop!.Alpha = t;
        GameOver_SetBackBtn(true, 1f - t);
        if (t > 0f)
            return;
        // The veil starts catching touches only now that the question is fully shown.
        GameOver_SetBackHide(true, OPTION_BACK_HIDE_ALPHA_RATE, true);
        m_gameover_proc = GAMEOVER_PROC_KIND_CHECK;
    }

    /// <summary>The question's answer: back to the choice, or the choice carried out.</summary>
    public void GameOver_Proc_ConfirmCheck()
    {
        GameOver_HardKeyProc(GAMEOVER_CUR_KIND_CHECK);
        // Cross clicks the back button instead of changing the step itself, so key and touch share
        // the event handling below.
        if (PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(m_option_back_btn);
        var ui = UIManager.Instance;
        int unique = ui.IsAlive() ? ui.GetButtonEvent(eButtonActionType.Unique, false) : -1;
        switch ((eButtonUniqueType)unique)
        {
            case eButtonUniqueType.Menu_Back or eButtonUniqueType.Menu_Common_No:
                GameOver_SetBackHide(true, OPTION_BACK_HIDE_ALPHA_RATE, false);
                m_gameover_proc_end_time = GameOverNow + GAMEOVER_CHECK_HIDE_TIME;
                m_gameover_proc = GAMEOVER_PROC_KIND_CHECK_HIDE;
                break;
            // The revival case has to precede the plain one, which would otherwise take its
            // answer; title and retry are carried out at once, with no fade.
            case eButtonUniqueType.Menu_Common_Yse when m_gameover_btn_select == GAMEOVER_BTN_KIND_REVIVAL:
                m_gameover_proc_end_time = GameOverNow + GAMEOVER_REVIVAL_FADE_TIME;
                m_gameover_proc = GAMEOVER_PROC_KIND_REVIVAL_FADE;
                break;
            case eButtonUniqueType.Menu_Common_Yse:
                GameOver_Proc_Decide(m_gameover_btn_select);
                break;
        }
    }

    /// <summary>
    /// The reverse crossfade of GameOver_Proc_CheckShow. It ends at the choice step and not at the
    /// start, so the veil stays dark and the choices do not replay their entrance.
    /// </summary>
    void GameOver_Proc_CheckHide()
    {
        float t = GameOverLeft(GAMEOVER_CHECK_HIDE_TIME);
        m_gameover_check_window!.Alpha = t;
        m_gameover_btn_grop!.Alpha = 1f - t;
        GameOver_SetBackBtn(true, t);
        if (t > 0f)
            return;
        m_gameover_check_window.GameObject.SetActive(false);
        GameOver_SetBackBtn(false, 0f);
        // Switched off when the question opened; without this the choices would be visible again
        // but refuse input.
        m_gameover_btn_grop.Interactable = true;
        if (m_gameover_hard.IsAlive())
            m_gameover_hard.StartCursor(GAMEOVER_CUR_KIND_SEL, false);
        m_gameover_proc = GAMEOVER_PROC_KIND_BTN_SELECT;
    }

    /// <summary>The question fades with the veil, and the party stands again for a new turn.</summary>
    public void GameOver_Proc_RevivalFade()
    {
        // The choices are left out of this fade, as GameOver_Proc_CheckShow already brought them
        // to alpha 0.
        float t = GameOverLeft(GAMEOVER_REVIVAL_FADE_TIME);
        m_gameover_check_window!.Alpha = t;
        // The veil goes on catching touches until the fade is over.
        GameOver_SetBackHide(true, t * OPTION_BACK_HIDE_ALPHA_RATE, true);
        GameOver_SetBackBtn(true, t);
        if (t > 0f)
            return;
        // Everything is put away before the revival is carried out, including the option panel's
        // veil and back button, which would otherwise stay over the resumed battle.
        GameOver_SetBackHide(false, 0f, false);
        GameOver_SetBackBtn(false, 0f);
        m_gameover_space!.SetActive(false);
        m_gameover_check_window.GameObject.SetActive(false);
        m_gameover_btn_grop!.GameObject.SetActive(false);
        GameOver_Proc_Decide(GAMEOVER_BTN_KIND_REVIVAL);
    }

    /// <summary>The key step over one button group; the cursor is laid on its button again first, as the window settles its layout after it opens.</summary>
    void GameOver_HardKeyProc(int _kind)
    {
        if (!m_gameover_hard.IsAlive())
            return;
        m_gameover_hard.RequestRefresh(_kind, _kind, HardkeyCursolEntry.CUR_NO_KEEP, false, false);
        m_gameover_hard.RequestProc(_kind, _kind, false, false);
    }

    /// <summary>The option panel's veil at a fading alpha; it catches touches only while the question stands.</summary>
    void GameOver_SetBackHide(bool _active, float _alpha, bool _hit)
    {
        UI_Option_SetBackHideActive(_active);
        if (!m_option_back_hide.IsAlive())
            return;
        // Only the alpha changes; the veil keeps its own colour.
        m_option_back_hide.Color = m_option_back_hide.Color.WithAlpha(_alpha);
        m_option_back_hide.RaycastTarget = _hit;
    }

    /// <summary>The option panel's back button, fading as one through its group.</summary>
    void GameOver_SetBackBtn(bool _active, float _alpha)
    {
        UI_Option_SetBackBtnActive(_active);
        var group = m_option_back_btn.IsAlive() ? m_option_back_btn.GetComponent<CanvasGroup>() : null;
        if (group.IsAlive())
            group.Alpha = _alpha;
    }

    void SetTaggedText(string _tag, string _text)
    {
        // Does nothing when no active object carries the tag, so the label's parents must be shown
        // first.
        var label = TaggedComponent<Label>(_tag);
        if (label.IsAlive())
            label.Text = _text;
    }
}

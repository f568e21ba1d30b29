/*
 * Runs the title as a state machine: Step calls TurnProc, which dispatches on m_turn_state, and a
 * handler moves to the next state itself once its condition holds. The path goes from the load
 * wait through the fade-in, the blinking caption and the command fade-in to the commands, where it
 * stays until Main_RequestChangeMap selects the fade-out that ends in the map load. The timed
 * states share m_end_time, so whoever enters one must set the deadline together with the state.
 */
namespace Vardelune.Game;

public sealed partial class TitleScene
{
    void TurnProc()
    {
        switch (m_turn_state)
        {
            case TURN_LOAD_WAIT:
                Turn_LoadWait();
                break;
            case TURN_FADE_IN_WAIT:
                Turn_FadeInWait();
                break;
            case TURN_TOUCH_SCREEN:
                Turn_TouchScreen();
                break;
            case TURN_MAIN_FADE_IN_WAIT:
                Turn_MainFadeInWait();
                break;
            case TURN_MAIN:
                MainProc();
                break;
            case TURN_LOAD_FADE_OUT_WAIT:
                Turn_LoadFadeOutWait();
                break;
        }
    }

    void Turn_LoadWait()
    {
        if (!CheckLoadsDone())
            return;
        SetBackground();
        CreateEffects();
        var fade = FadeManager.Instance;
        // FadeOut uncovers the screen here, while Main_RequestChangeMap covers it with FadeIn. The
        // deadline below uses the same duration, so the caption waits for the uncovering even when
        // there is no fade manager.
        if (fade.IsAlive())
            fade.FadeOut(FADE_IN_TIME, null, null, 0f, 1f);
        m_end_time = Now + FADE_IN_TIME;
        m_turn_state = TURN_FADE_IN_WAIT;
    }

    void Turn_FadeInWait()
    {
        if (Now < m_end_time)
            return;
        Main_SetCanvasActive(true);
        if (m_touch_screen.IsAlive())
        {
            m_touch_screen.GameObject.SetActive(true);
            FitToText(m_touch_screen.GameObject, TOUCH_SCREEN_ADD_SIZE, TOUCH_SCREEN_ADD_SIZE);
            m_touch_screen.Alpha = 0f;
        }
        m_touch_screen_sign = true;
        m_end_time = Now + TOUCH_SCREEN_WAIT_TIME;
        m_turn_state = TURN_TOUCH_SCREEN;
    }

    void Turn_TouchScreen()
    {
        if (m_touch_screen.IsAlive())
        {
            var (alpha, brighter) = Blink(m_touch_screen.Alpha, m_touch_screen_sign, World.Clocks.DeltaTime * TOUCH_SCREEN_FLASH_SPEED);
            m_touch_screen.Alpha = alpha;
            m_touch_screen_sign = brighter;
        }
        // The deadline is tested first, so input is not even polled during the first 0.6 seconds
        // of the caption.
        if (Now < m_end_time || !CheckStartInput())
            return;
        PlaySe(TOUCH_SE);
        if (m_touch_screen.IsAlive())
            m_touch_screen.GameObject.SetActive(false);
        if (m_main_group.IsAlive())
        {
            m_main_group.GameObject.SetActive(true);
            m_main_group.Alpha = 0f;
            m_main_group.Interactable = false;
        }
        CopyRightUpdate();
        // This hides the unusable commands while the layout group is still enabled;
        // FreezeCommandLayout later fixes the positions, so hiding them after that would leave
        // gaps.
        Main_CheckCantUseBtnDisable();
        m_end_time = Now + MAIN_FADE_IN_TIME;
        m_turn_state = TURN_MAIN_FADE_IN_WAIT;
    }

    /// <summary>Moves an opacity by <paramref name="_step"/>, bouncing off 1 and 0 as often as the step reaches past them.</summary>
    public static (float Alpha, bool Brighter) Blink(float _alpha, bool _brighter, float _step)
    {
        // From 0.9 rising with step 0.3, 1.2 reflects to 0.8 and turns to falling. A long frame
        // can need several passes: from 0 rising with step 2.5, 2.5 becomes -0.5 and then 0.5,
        // rising again.
        float a = _alpha + (_brighter ? _step : -_step);
        while (a > 1f || a < 0f)
        {
            if (a > 1f)
            {
                a = 2f - a;
                _brighter = false;
            }
            else
            {
                a = -a;
                _brighter = true;
            }
        }
        return (a, _brighter);
    }

    static bool CheckStartInput()
    {
        var touch = MultiTouchManager.Instance;
        return (touch.IsAlive() && touch.CheckTouch(eTouch.Click, true)) || GamePadController.PUSH_CIRCLE_ONE();
    }

    void Turn_MainFadeInWait()
    {
        // The fraction of the fade still left: with 0.075 of 0.3 seconds to go it is 0.25, giving
        // an opacity of 0.75. Clamping makes it exactly 0 once the deadline has passed, which ends
        // the state.
        float r = Math.Clamp((m_end_time - Now) / MAIN_FADE_IN_TIME, 0f, 1f);
        if (m_main_group.IsAlive())
            m_main_group.Alpha = 1f - r;
        if (r > 0f)
            return;
        if (m_main_group.IsAlive())
        {
            m_main_group.Alpha = 1f;
            m_main_group.Interactable = true;
        }
        ResetButtonData();
        FreezeCommandLayout();
        m_turn_state = TURN_MAIN;
        if (m_hard.IsAlive())
            m_hard.StartCursor(CUR_KIND_CMD, true);
        // Comes after the command cursor starts, because opening the notice moves the cursor to
        // its own window.
        TellRefusedSharedFile();
    }

    /// <summary>The settings and slot list were refused at start and began anew: said once, over the commands.</summary>
    void TellRefusedSharedFile()
    {
        var save = SaveDataManager.Instance;
        if (!save.IsAlive() || !save.m_share_refused_pending)
            return;
        // The flag lives on the save manager, so clearing it keeps a later visit to the title from
        // repeating the notice.
        save.m_share_refused_pending = false;
        SetNoticeActive(true);
    }

    /// <summary>The buttons keep their laid-out places from now on, so each push motion comes back to where it started.</summary>
    void FreezeCommandLayout()
    {
        var space = CommandSpace();
        if (!space.IsAlive())
            return;
        var layout = space.GetComponent<VerticalLayoutGroup>();
        if (layout.IsAlive())
            layout.Enabled = false;
        foreach (var button in space.GetComponentsInChildren<ButtonDownAnimation>())
            button.SetStartData();
    }

    void Turn_LoadFadeOutWait()
    {
        if (Now < m_end_time)
            return;
        var loading = Util.GetSingletonObjectComponent<LoadingManager>();
        // TurnProc has no case for this state, so the load is started only once. Setting it before
        // the manager check also keeps the failure from being logged again each frame.
        m_turn_state = TURN_MAP_LOAD_AFTER;
        if (!loading.IsAlive())
        {
            Log("there is no loading manager to run the map load");
            return;
        }
        loading.InitAction(true, false);
        loading.SetAction(Load_MapLoadAsync, LOAD_PROC_LENGTH);
        loading.LoadStart(-1, -1);
    }

    static void PlaySe(int _id)
    {
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            audio.SE_Play(AudioName.GetSeFileName(_id));
    }

    static void ResetButtonData()
    {
        var ui = UIManager.Instance;
        if (ui.IsAlive())
            ui.ResetButtonData();
    }
}

namespace Vardelune.Game;

/// <summary>The title: backdrop and animated title effects, a blinking caption, then the commands that lead into the field.</summary>
public sealed partial class TitleScene : BaseScene
{
    public const int TURN_LOAD_WAIT = 0;
    public const int TURN_FADE_IN_WAIT = 1;
    public const int TURN_TOUCH_SCREEN = 2;
    public const int TURN_MAIN_FADE_IN_WAIT = 3;
    public const int TURN_MAIN = 4;
    public const int TURN_LOAD_FADE_OUT_WAIT = 5;
    public const int TURN_MAP_LOAD_AFTER = 99;

    public const int CMD_KIND_CONTINUE = 1;
    public const int CMD_KIND_NEW = 2;
    public const int CMD_KIND_LOAD = 3;
    public const int CMD_KIND_OPTION = 4;
    public const int CMD_KIND_DEBUG = 5;
    public const int CMD_KIND_TRANSFOR = 6;

    public const int CUR_KIND_CMD = 0;
    public const int CUR_KIND_EULA = 1;
    public const int CUR_KIND_QUIT = 2;
    public const int CUR_KIND_CHECK = 3;

    /// <summary>The notice that a save cannot be read.</summary>
    public const int CUR_KIND_NOTICE = 4;
    public const int BTN_KIND_CMD = CUR_KIND_CMD;
    public const int BTN_KIND_EULA = CUR_KIND_EULA;
    public const int BTN_KIND_QUIT = CUR_KIND_QUIT;
    public const int BTN_KIND_CHECK = CUR_KIND_CHECK;
    public const int BTN_KIND_NOTICE = CUR_KIND_NOTICE;

    public const string ASSET_BG = "Texture_title_bg";
    public const string ASSET_EFF = "Effects_Title_title_Control";
    public const string ASSET_EFF_EN = "Effects_Title_title_EN_Control";
    public const string BG_IMG = "bg";
    public const string EFF_LOGO = "logo";
    public const string EFF_FIGURE_A = "figure_a";
    public const string EFF_FIGURE_B = "figure_b";
    public const int EFF_KIND_LOGO = 1;
    public const int EFF_KIND_FIGURE_B_1 = 2;
    public const int EFF_KIND_FIGURE_A = 3;
    public const int EFF_KIND_FIGURE_B_2 = 4;

    public const float FADE_IN_TIME = 1.5f;
    public const float TOUCH_SCREEN_WAIT_TIME = 0.6f;
    public const float TOUCH_SCREEN_FLASH_SPEED = 1.5f;
    public const float TOUCH_SCREEN_ADD_SIZE = 50.0f;
    public const float MAIN_FADE_IN_TIME = 0.3f;
    public const float LOAD_FADE_OUT_TIME = 1.0f;
    public const string COPY_RIGHT = "copy_right_back";
    public const float COPY_RIGHT_ADD_W = 50.0f;
    public const float COPY_RIGHT_ADD_H = 15.0f;
    public const string MAIN_BTN_SPACE = "btn_space";
    public const string CMD_CONTINUE = "continue";
    public const string CMD_LOADGME = "loadgame";
    public const string CMD_DEBUG = "debug_space";
    public const string EULA_VERSION = "window/version/text";
    public const string EULA_CANCEL_BTN = "window/cancel";
    public const string QUIT_CANCEL_BTN = "window/cancel";
    public const string CHECK_CANCEL_BTN = "window/cancel";
    public const string NOTICE_OK_BTN = "window/yes";

    public const string START_MAP_NAME = "E00_闇の霊廟_聖櫃の間";
    public const string DEBUG_MAP_NAME = "TestTown";

    /// <summary>The sound of the tap that brings up the commands.</summary>
    public const int TOUCH_SE = 72;
    public const int TITLE_BGM = 1;

    /// <summary>Steps the map-load routine declares to the loading gauge.</summary>
    public const int LOAD_PROC_LENGTH = 10;

    public HardkeyCursolEntry? m_hard;
    public Sprite? m_bg;
    public GameObject? m_eff_obj;
    public GameObject? m_canvas_bg;
    public GameObject? m_canvas_eff;
    public GameObject? m_canvas_main;
    public CanvasGroup? m_main_group;
    public CanvasGroup? m_touch_screen;
    public bool m_touch_screen_sign;
    public GameObject? m_canvas_eula;
    public GameObject? m_canvas_quit;
    public bool m_quit_proc;
    public GameObject? m_check_window;
    public bool m_check_proc;
    public float m_end_time;
    public ZandelNews? m_zandel_news;
    public GameObject? m_config_obj;
    public ConfigController? m_config_ctrl;
    public bool m_config_proc;
    public bool m_eula_proc;
    public int m_cmd_select;
    public bool m_auto_slot_exsist;
    public GameObject? m_save_obj;
    public SaveUIController? m_save_ctrl;
    public bool m_save_proc;

    /// <summary>The window that says a save cannot be read, and whether it is open.</summary>
    public GameObject? m_notice_window;
    public bool m_notice_proc;

    /// <summary>Set when the background or the effect template failed to load, so the title goes on without it.</summary>
    bool m_bg_failed;
    bool m_eff_failed;

    /// <summary>Real time in seconds, which drives every wait of the title.</summary>
    float Now => (float)World.Clocks.RealTime;

    protected override void OnCreate()
    {
        SelfKind = eUserSceneKind.Title;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        m_turn_state = TURN_LOAD_WAIT;
        ClearScreenFields();
        Eula_Initialize();
        HideAtStart();
        ResetEvents();
        EnablePointer();
        PlayMusic();
        StartLoads();
        if (!m_hard.IsAlive())
            m_hard = GetComponent<HardkeyCursolEntry>();
        if (m_hard.IsAlive())
            m_hard.Initialize();
        NewsCreate();
        NewsShow();
    }

    protected override void Step()
    {
        if (IsNowSceneChange())
            return;
        TurnProc();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_bg = null;
        m_eff_obj = null;
        var effects = EffectManager.Instance;
        if (effects.IsAlive())
            effects.DataClear(EffectManager.SCENE_KIND_TITLE);
        NewsDestroy();
        Save_Destroy();
        Config_Destroy();
    }

    /// <summary>The news panel shows itself again on resume, so hide it again under the slot and settings screens.</summary>
    public void OnApplicationResume()
    {
        if (m_save_proc || m_config_proc)
            StartRoutine(Util.DelayMethodFrame(1, NewsHide));
    }

    void ClearScreenFields()
    {
        m_save_obj = null;
        m_save_ctrl = null;
        m_save_proc = false;
        m_config_obj = null;
        m_config_ctrl = null;
        m_config_proc = false;
    }

    void HideAtStart()
    {
        if (m_main_group.IsAlive())
            m_main_group.GameObject.SetActive(false);
        Main_SetCanvasActive(false);
        SetQuitActive(false);
        SetCheckActive(false);
        SetNoticeActive(false);
    }

    /// <summary>A script still running from the last game, or the input it locked, must not follow the player into the next one.</summary>
    static void ResetEvents()
    {
        var events = EventManager.Instance;
        if (!events.IsAlive())
            return;
        events.DeleteAllEventer();
        // Ending every slot leaves -1, which the next sub-event start would take for its own second giving and swallow.
        events.m_nowSubEvent = -2;
        events.Talk_Initialize();
        events.m_chara_inputEnable = true;
        events.m_chara_event_now_proc = false;
        events.m_t[EventManager.T_PLAYING_EV_COUNT] = 0;
    }

    /// <summary>The command that left the title last switched the pointer off; a title entered again must answer it.</summary>
    static void EnablePointer()
    {
        var ui = UIManager.Instance;
        if (ui.IsAlive())
            ui.SetEventSystemEnable(true);
    }

    static void PlayMusic()
    {
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            audio.BGM_Play(AudioName.GetBgmFileName(TITLE_BGM), -1f, -1f);
    }

    static void Log(string _message) => Engine.Log.Info($"TitleScene: {_message}");
}

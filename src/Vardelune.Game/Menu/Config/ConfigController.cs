namespace Vardelune.Game;

/// <summary>The settings screen: a game tab of sound, controls, talk and display settings and an other tab of version and language.</summary>
/// <remarks>Every value is stored in the save manager's system settings the moment it changes; writing the shared file is the opener's.</remarks>
public sealed partial class ConfigController : Component
{
    public const int PROC_KIND_GAME = 0;
    public const int PROC_KIND_OTHER = 1;

    public const int CUR_KIND_GAME = 0;
    public const int CUR_KIND_OTHER = 1;
    public const int CUR_KIND_CEHCK = 2;

    public const int CHECK_KIND_NONE = -1;
    public const int CHECK_KIND_TITLE_BACK = 0;
    public const int CHECK_KIND_LANGUAGE = 6;

    public const int VERSION_KIND_VERSION = 0;
    public const int VERSION_KIND_TIME = 1;

    public const float FADE_OUT_TIME = 0.15f;
    public const float FADE_IN_TIME = 0.15f;

    /// <summary>How far the minus and plus buttons move a slider.</summary>
    public const int SLIDER_STEP = 10;

    public const int SELECT_MUTE = 0;
    public const int SELECT_SOUND = 1;
    public const int SELECT_MINUS = 10;
    public const int SELECT_PLUS = 11;

    public const string HEADER_TAG = "Menu/Config/Header/Text";
    public const string TAB_SPACE_TAG = "Menu/Config/TabSpace";
    public const string VERSION_TAG = "Menu/Config/Other/Version";
    public const string CHECK_TEXT_TAG = "Menu/Config/Check/Text";
    public const string CHECK_CONFIRM_TAG = "Menu/Config/Check/Confirm";
    public const string CHECK_CANCEL_TAG = "Menu/Config/Check/Cancel";
    public const string BACK_BUTTON_PATH = "Panel_BackBtn/BacKButton";
    public const string LEFT_ARROW_PATH = "data_space/arrow_space/Left";
    public const string RIGHT_ARROW_PATH = "data_space/arrow_space/Right";
    public const string FILTER_PATH = "BackHideFilter";
    public const string UPDATE_GUIDE_PATH = "Content/update_guide";
    public const string TITLE_BACK_PATH = "Content/title_back";

    public ScrollRectCustom? m_gameSpace;
    public ScrollRectCustom? m_otherSpace;
    public GameObject? m_checkSpace;
    public RectTransform? m_gameScrollGuideT;
    public RectTransform? m_gameScrollGuideB;
    public RectTransform? m_gameCursorGuideT;
    public RectTransform? m_gameCursorGuideB;
    public RectTransform? m_otherScrollGuideT;
    public RectTransform? m_otherScrollGuideB;
    public RectTransform? m_otherCursorGuideT;
    public RectTransform? m_otherCursorGuideB;

    int m_proc_kind;
    int m_tab_count;
    bool m_check_proc;
    int m_check_kind = CHECK_KIND_NONE;
    HardkeyCursolEntry? m_hard;
    Action? m_func_back;
    Action? m_func_data_change;
    Action? m_func_title_back;
    bool m_fade_proc;
    int m_fade_remove_permit;
    int m_version_kind;
    eLocaleLanguage m_change_language;

    /// <summary>The tab whose step runs: 0 game, 1 other.</summary>
    public int ProcKind => m_proc_kind;

    /// <summary>True while the opening fade runs and input is not read.</summary>
    public bool IsFading => m_fade_proc;

    /// <summary>Opens the screen on the game tab behind a short fade through black; a null title-back action means the title opened it.</summary>
    public void Initialize(Action? _func_back, Action? _func_data_change, Action? _func_title_back)
    {
        var group = GetComponent<CanvasGroup>();
        if (group.IsAlive())
            group.Alpha = 0;
        m_fade_remove_permit = 2;
        m_fade_proc = true;
        var fade = FadeManager.Instance;
        if (fade.IsAlive())
            fade.FadeIn(FADE_IN_TIME, null, Color.Black);
        SetInputEnable(false);
        m_func_back = _func_back;
        m_func_data_change = _func_data_change;
        m_func_title_back = _func_title_back;
        SetFilter(_func_title_back is not null);
        if (!m_hard.IsAlive())
            m_hard = GetComponent<HardkeyCursolEntry>();
        if (m_hard.IsAlive())
            m_hard.Initialize();
        Game_Initialize(true);
        Other_Initialize(true);
        SetCheckWindow(false, CHECK_KIND_NONE, "", "", "");
        m_tab_count = 0;
    }

    /// <summary>The dimmer is clear over the menu, which has its own backdrop, and twice as dark as built over the title.</summary>
    void SetFilter(bool _fromMenu)
    {
        var filter = GameObject.Find(FILTER_PATH);
        var image = filter.IsAlive() ? filter.GetComponent<Image>() : null;
        if (image.IsAlive())
            image.Color = image.Color.WithAlpha(_fromMenu ? 0 : Math.Min(1, image.Color.A * 2));
    }

    /// <summary>Drops the callbacks; the opener calls it before it destroys the canvas.</summary>
    public void RequestDestroy()
    {
        m_func_back = null;
        m_func_data_change = null;
        m_func_title_back = null;
    }

    protected override void OnDestroyed() => RequestDestroy();

    static void SetInputEnable(bool _enable)
    {
        var ui = UIManager.Instance;
        if (ui.IsAlive())
            ui.SetEventSystemEnable(_enable);
    }

    static SaveDataManager? Save => SaveDataManager.Instance;

    GameObject? Tagged(string _tag) => World.FindWithTag(_tag);

    static void SetText(GameObject? _obj, string _text)
    {
        var label = _obj.IsAlive() ? _obj.GetComponent<Label>() : null;
        if (label.IsAlive())
            label.Text = _text;
    }

    static string Text(int _id) => LocaleTextNames.GetLocaleText(_id);

    static void Show(GameObject? _obj, bool _active)
    {
        if (_obj.IsAlive())
            _obj.SetActive(_active);
    }
}

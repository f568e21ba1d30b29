namespace Vardelune.Game;

/// <summary>The save and load slot screen: four slot summaries, the confirmations around a save or a load, and the carry-over offer.</summary>
public sealed partial class SaveUIController : Component
{
    public const int BACK_BTN_KIND_NONE = 0;
    public const int BACK_BTN_KIND_CLOSE_CHECK = 1;
    public const int BACK_BTN_KIND_GOTO_TITLE = 2;

    public const int CUR_KIND_CHECK = 0;
    public const int CUR_KIND_SAVE = 1;
    public const int CUR_KIND_LOAD = 2;
    public const int CUR_KIND_BACK_DIALOG = 3;
    public const int CUR_KIND_NG_CHOISE = 4;
    public const int CUR_KIND_NG_WINDOW = 5;

    /// <summary>The notice that a save failed or a slot cannot be read.</summary>
    public const int CUR_KIND_FAIL = 6;

    public const int SLOT_COUNT = 4;

    /// <summary>Tags of the four slot buttons, by slot index.</summary>
    public static readonly string[] SLOT_TAGS = ["Menu/Save/AutoButton", "Menu/Save/Slot_1", "Menu/Save/Slot_2", "Menu/Save/Slot_3"];

    public const string CHECK_SLOT_TAG = "Menu/Save/CheckSlot";
    public const string CHECK_TEXT_SLOT_TAG = "Menu/Save/CheckTextSlot";
    public const string DIALOG_TEXT_TAG = "Menu/Save/DialogText";
    public const string SCROLL_VIEW_TAG = "Menu/Save/ScrollView";

    public const string BACK_BUTTON_PATH = "Panel_3/BacKButton";
    public const string HEADER_TEXT_PATH = "HeaderSpace/Text";
    public const string CHECK_SPACE_PATH = "CheckSpace";
    public const string SLOT_SPACE_PATH = "CheckSpace/Panel_2/slot_space";
    public const string DIALOG_SPACE_PATH = "CheckSpace/Panel_2/dialog_space";
    public const string BACK_DIALOG_PATH = "back_dialog_space";
    public const string NEW_GAME_PATH = "new_game_space";
    public const string FAIL_PATH = "fail_space";
    public const string FILTER_PATH = "BackHideFilter";

    /// <summary>Seconds each walking frame of the selected slot's chips shows.</summary>
    const float CHIP_FRAME_TIME = 0.15f;

    const int CHIP_FRAMES = 6;
    const int CHIP_REST_FRAME = 2;

    /// <summary>How fast the selected slot's highlight swells and fades, in opacity a second.</summary>
    const float FILTER_SPEED = 1.9f;

    static readonly Color FilterColor = Color.FromBytes(86, 210, 230);

    /// <summary>The screen's canvas object, set in the template; it holds the header, the check space and the back button.</summary>
    public GameObject? m_canvas;

    HardkeyCursolEntry? m_hard;
    bool m_is_load;
    int m_back_btn_kind;
    int m_select_slot = -1;
    bool m_check_window_proc;
    bool m_dialog_proc;
    bool m_back_log_proc;
    bool m_ng_choise_proc;
    bool m_ng_window_proc;
    bool m_fail_proc;
    RawImage?[] m_slot_chara_chips = [];
    bool m_slot_chara_anim;
    float m_slot_chara_anim_time;
    int m_slot_chara_anim_index;
    readonly Image?[] m_filter_imgs = new Image?[SLOT_COUNT];
    bool m_filter_sign;
    Action? m_func_proc_end;
    Action<int>? m_func_load;
    Action<int>? m_func_newgame;

    /// <summary>The selected slot index, -1 for none.</summary>
    public int SelectSlot => m_select_slot;

    /// <summary>Opens the screen for saving or loading, with nothing selected and every window closed.</summary>
    public void Initialize(bool _is_load, int _back_btn_kind, Action? _func_prod_end, Action<int>? _func_load, Action<int>? _func_newgame)
    {
        if (!m_hard.IsAlive() && m_canvas.IsAlive())
            m_hard = m_canvas.GetComponent<HardkeyCursolEntry>();
        if (m_hard.IsAlive())
            m_hard.Initialize();
        m_is_load = _is_load;
        m_back_btn_kind = _back_btn_kind;
        m_func_proc_end = _func_prod_end;
        m_func_load = _func_load;
        m_func_newgame = _func_newgame;
        m_select_slot = -1;
        m_check_window_proc = m_dialog_proc = m_slot_chara_anim = false;
        SetTexts();
        CloseCheckSpace();
        SetBackDialogActive(false);
        SetNewGameActive(false);
        SetFailActive(false, 0);
        for (int slot = 0; slot < SLOT_COUNT; slot++)
        {
            var button = World.FindWithTag(SLOT_TAGS[slot]);
            if (!button.IsAlive())
                continue;
            SetSlotDataUI(button, slot, false, false);
            m_filter_imgs[slot] = ComponentAt<Image>(button, "bg_filter");
        }
        SetFilterInit();
    }

    void SetTexts()
    {
        SetText(CanvasChild(HEADER_TEXT_PATH), m_is_load ? LocaleTextNames.SAVE_HEADER_LOAD_TEXT_ID : LocaleTextNames.SAVE_HEADER_SAVE_TEXT_ID);
        SetText(
            CanvasChild(SLOT_SPACE_PATH + "/" + HEADER_TEXT_PATH),
            m_is_load ? LocaleTextNames.SAVE_CHECK_LOAD_TEXT_ID : LocaleTextNames.SAVE_CHECK_SAVE_TEXT_ID
        );
        SetText(
            CanvasChild(SLOT_SPACE_PATH + "/ButtonSpace/overwrite/Text"),
            m_is_load ? LocaleTextNames.SAVE_BUTTON_LOAD_ID : LocaleTextNames.SAVE_BUTTON_SAVE_ID
        );
    }

    /// <summary>Drops the chips and the callbacks; the opener calls it before it destroys the canvas.</summary>
    public void RequestDestroy()
    {
        m_slot_chara_chips = [];
        m_slot_chara_anim = false;
        m_func_proc_end = null;
        m_func_load = null;
        m_func_newgame = null;
    }

    protected override void OnDestroyed() => RequestDestroy();

    /// <summary>The opacity (0 to 1) of the full-screen dimmer behind the screen.</summary>
    public void SetBackHideFilterAlhpa(float _alpha)
    {
        var filter = ComponentAt<Image>(GameObject, FILTER_PATH);
        if (filter.IsAlive())
            filter.Color = filter.Color.WithAlpha(Math.Clamp(_alpha, 0f, 1f));
    }

    /// <summary>The component on the object at a path below a parent, or null when either is missing.</summary>
    static T? ComponentAt<T>(GameObject? _parent, string _path)
        where T : Component
    {
        var obj = _parent.IsAlive() ? _parent.Find(_path) : null;
        return obj.IsAlive() ? obj.GetComponent<T>() : null;
    }

    GameObject? CanvasChild(string _path) => m_canvas.IsAlive() ? m_canvas.Find(_path) : null;

    GameObject? Child(string _path) => GameObject.Find(_path);

    static void SetText(GameObject? _obj, int _id) => SetText(_obj, UiText.Get(_id));

    static void SetText(GameObject? _obj, string _text)
    {
        var label = _obj.IsAlive() ? _obj.GetComponent<Label>() : null;
        if (label.IsAlive())
            label.Text = _text;
    }

    static void Show(GameObject? _obj, bool _active)
    {
        if (_obj.IsAlive())
            _obj.SetActive(_active);
    }

    static void PlaySE(int _id)
    {
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            audio.SE_Play(AudioName.GetSeFileName(_id));
    }

    static void Log(string _message) => Engine.Log.Warning("SaveUIController: " + _message);
}

/*
 * Holds the party screen's settings, references and mode flags, and prepares them for each
 * opening. Initialize stores its arguments, shows the two panels, has the save align the party and
 * sets up both character spaces, then Initialize_Modes puts the flags back to the party row.
 * MainProc picks its handler from those flags, so one left set would keep input away from the row.
 * RequestDestroy lets go of what belongs to the canvas, and an Initialize with _new_create looks
 * the cursors up again.
 */
namespace Vardelune.Game;

/// <summary>The party formation screen: four party positions filled from the entered characters, with its refusals, status window and closing question.</summary>
public sealed partial class PartyUIController : Component
{
    /// <summary>
    /// MainSelectProc raises NOT_EDIT when the chosen position holds a locked member. BackProc
    /// raises NEED_ONE_CHARA for an empty party, and PROC_END when leaving has to be confirmed.
    /// </summary>
    public const int DIALOG_KIND_NOT_EDIT = 0;
    public const int DIALOG_KIND_NOT_RELEASE = 1;
    public const int DIALOG_KIND_PROC_END = 2;
    public const int DIALOG_KIND_NEED_ONE_CHARA = 3;

    public const int CUR_KIND_SIN = 0;
    public const int CUR_KIND_DUB = 1;

    public const int CHANGE_KIND_OTHER_HIDE = 0;
    public const int CHANGE_KIND_PUSH = 1;
    public const int CHANGE_KIND_PULL = 2;
    public const int CHANGE_KIND_OTHER_SHOW = 3;

    public const float CHANGE_MOVE_UP = 45;
    public const float CHANGE_MOVE_DOWN = -115;
    public const float PARTY_MASK_ALPHA = 0.3f;

    public const int MAIN_SIZE = SaveDataManager.PARTY_LENGTH;
    public const int BACKUP_SIZE = SaveDataManager.CHARA_LENGTH;

    public const string BAND_TAG = "Menu/Party/Band";
    public const string BUTTON_SPACE_TAG = "Menu/Party/Button/Space";
    public const string BACKUP_CURSOL_TAG = "Menu/Party/Backup/Cursol";
    public const string CHECK_TEXT_TAG = "Menu/Party/Check/Text";
    public const string STATUS_BUTTON_TAG = "Menu/Char/ChangeButton";
    /// <summary>
    /// BackButton() looks for this exact spelling below m_backBtnSpace, and CommonKeys presses what
    /// it finds.
    /// </summary>
    public const string BACK_BUTTON_NAME = "BacKButton";
    public const string FILTER_PATH = "BackHideFilter";
    public const string NAME_KEY = "【キャラクター名】";

    public GameObject? m_mainSpace;
    public GameObject? m_backupSpace;
    public GameObject? m_checkSpace;
    public GameObject? m_statusSpace;
    public CanvasGroup? m_backBtnSpace;
    public GameObject? m_dialogBtnSingle;
    public GameObject? m_dialogBtnDouble;

    bool m_party_main_proc;
    /// <summary>
    /// BackProc refreshes the player's animations on leaving only if this is set and the current
    /// party (-1) was edited.
    /// </summary>
    bool m_party_member_change;
    /// <summary>
    /// MainRowProc clamps this to 1..MAIN_SIZE and wraps the keys over it: with two entered, right
    /// from index 1 gives (1 + 1) % 2 = 0, and left from 0 gives (0 + 2 - 1) % 2 = 1.
    /// </summary>
    int m_entryed_chara_count;
    int m_edit_kind = -1;
    bool m_use_proc_end_dialog;
    Action? m_data_change_callback;
    /// <summary>
    /// While this is null, BackProc neither leaves nor asks the closing question.
    /// </summary>
    Action? m_proc_end_callback;
    HardkeyCursolEntry? m_hard;
    Image?[] m_mask_main_images = [];
    Image?[] m_mask_backup_images = [];
    Image? m_backup_cursol_image;
    Image? m_main_cursol_image;
    bool m_dialog_proc;
    int m_dialog_kind;
    int m_dialog_cur_kind;
    int m_dialog_btn_kind;
    bool m_status_proc;

    /// <summary>True while the party row takes the input, false while a character is chosen in the reserve grid.</summary>
    public bool MainMode => m_party_main_proc;

    public bool DialogOpen => m_dialog_proc;

    /// <summary>
    /// Initialize_Modes clears the open flag but not the kind, so read this together with
    /// DialogOpen.
    /// </summary>
    public int DialogKind => m_dialog_kind;

    public bool StatusOpen => m_status_proc;

    public bool Changing => m_change_proc;

    /// <summary>Opens the screen on a party column (-1 the current party, 1 to 3 a temporary one); callbacks are taken only with a new canvas.</summary>
    public void Initialize(
        int _temp_kind,
        bool _new_create,
        bool _use_proc_end_dialog,
        Action? _data_change,
        Action? _proc_end,
        bool _back_filter_hide
    )
    {
        if (!m_hard.IsAlive())
            m_hard = GetComponent<HardkeyCursolEntry>();
        if (m_hard.IsAlive())
            m_hard.Initialize();
        m_use_proc_end_dialog = _use_proc_end_dialog;
        m_edit_kind = _temp_kind;
        // Reopening on the same canvas keeps the callbacks and the entered count of the last
        // creation, while the column and the closing question are taken anew each time.
        if (_new_create)
        {
            m_data_change_callback = _data_change;
            m_proc_end_callback = _proc_end;
            m_entryed_chara_count = CountEntered();
        }
        Show(m_mainSpace, true);
        Show(m_backupSpace, true);
        Show(m_checkSpace, false);
        Show(m_statusSpace, false);
        Anim_Reset();
        if (_new_create)
        {
            m_mask_main_images = new Image?[2];
            m_mask_backup_images = new Image?[2];
        }
        // The save aligns the column before the two spaces are set up, so whatever they read from
        // it is already in its final order.
        if (Save() is var save && save.IsAlive())
            save.Party_RequestAlign(m_edit_kind);
        CharacterSpaceInitialize(true);
        CharacterSpaceInitialize(false);
        Initialize_Modes(_new_create, _back_filter_hide);
    }

    void Initialize_Modes(bool _new_create, bool _back_filter_hide)
    {
        TakeHomes();
        SetPanelOffsets(0);
        m_change_proc = false;
        m_party_main_proc = true;
        m_party_member_change = false;
        m_dialog_proc = false;
        m_status_proc = false;
        m_change_remove_mes_hide_index = -1;
        // A new canvas brings new cursor objects, so the cached image is replaced even if the old
        // one still lives; otherwise the lookup runs only when the reference is dead.
        if (_new_create || !m_backup_cursol_image.IsAlive())
            m_backup_cursol_image = CursorImage(World.FindWithTag(BACKUP_CURSOL_TAG));
        if (_new_create || !m_main_cursol_image.IsAlive())
            m_main_cursol_image = CursorImage(m_mainSpace.IsAlive() ? m_mainSpace.Find("window/Cursol") : null);
        SetHideGroupsAlpha(1, false);
        // The party row takes the input first, so the reserve grid's cursor starts out invisible.
        SetCursorAlpha(m_backup_cursol_image, 0);
        // The filter is only ever hidden here; passing false leaves it as it stands.
        if (_back_filter_hide)
            Show(GameObject.Find(FILTER_PATH), false);
        SetPointerInput(true);
        SetButtonGroups();
    }

    /// <summary>
    /// Counts the ids the save reports as entered, gaps allowed: 0, 1 and 4 give 3. Without a save
    /// the loop does not start and the count is 0.
    /// </summary>
    static int CountEntered()
    {
        var save = Save();
        int count = 0;
        for (int id = 0; save.IsAlive() && id < SaveDataManager.CHARA_LENGTH; id++)
            if (save.Chara_CheckEntry(id))
                count++;
        return count;
    }

    /// <summary>Drops the chip, mask, cursor and group references; the opener calls it before it destroys the canvas.</summary>
    public void RequestDestroy()
    {
        // The callbacks stay, because the controller may outlive the canvas; OnDestroyed drops
        // them as well.
        m_anim_main_chip = null;
        m_anim_back_chip = null;
        m_mask_main_images = [];
        m_mask_backup_images = [];
        m_backup_cursol_image = null;
        m_main_cursol_image = null;
        m_change_hide_groups = null;
    }

    protected override void OnDestroyed()
    {
        RequestDestroy();
        m_data_change_callback = null;
        m_proc_end_callback = null;
    }

    /// <summary>
    /// Turns a dead instance into null, so callers need a single IsAlive check before they use the
    /// result.
    /// </summary>
    static SaveDataManager? Save()
    {
        var save = SaveDataManager.Instance;
        return save.IsAlive() ? save : null;
    }

    static void Show(GameObject? _obj, bool _active)
    {
        if (_obj.IsAlive())
            _obj.SetActive(_active);
    }

    static void SetText(GameObject? _obj, string _text)
    {
        var label = _obj.IsAlive() ? _obj.GetComponent<Label>() : null;
        if (label.IsAlive())
            label.Text = _text;
    }

    static void PlaySE(int _id)
    {
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            audio.SE_Play(AudioName.GetSeFileName(_id));
    }
}

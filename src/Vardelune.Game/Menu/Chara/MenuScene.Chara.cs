/*
 * Runs the character page of the menu: its opening, its step and its way back from other pages.
 * Chara_Initialize registers the page's objects by slot number, and later code reaches them
 * through GetObjectToIndex, so it has to run before anything else here. Chara_MainProc then gives
 * each step to the first that claims it: an open window, a character change, a selection, and last
 * the page's own buttons in Chara_ButtonProc. The open tab is kept in exInt[I_PAGE_COUNT], and two
 * exBool flags say whether a selection is on.
 */
namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>
    /// These numbers are positions in s_charaSlotTags: Chara_Initialize registers the tag at index
    /// n as slot n. A new slot needs its constant and its tag at the same position, or later
    /// lookups return the wrong object.
    /// </summary>
    public const int O_CHAR_PAGE_STATUS = 0;
    public const int O_CHAR_PAGE_EQUIP = 1;
    public const int O_CHAR_PAGE_COUNT = 2;
    public const int O_CHAR_PAGE_CURSOL = 3;
    public const int O_CHAR_UNDER_BAND = 4;
    public const int O_CHAR_BACK_HIDE = 5;
    public const int O_CHAR_DEF_BUTTON = 6;
    public const int O_CHAR_EQUIP_BUTTON = 7;
    public const int O_CHAR_CHANGE_BUTTON = 8;
    public const int O_CHAR_VALUE_WINDOW = 9;
    public const int O_CHAR_VALUE_BUTTON = 10;
    public const int O_CHARA_CHECK_WINDOW = 11;

    public const string CHARA_PAGE_STATUS_TAG = "Menu/Char/PageStatus";
    public const string CHARA_PAGE_EQUIP_TAG = "Menu/Char/PageEquip";
    public const string CHARA_PAGE_COUNT_TAG = "Menu/Char/PageCount";
    public const string CHARA_PAGE_CURSOL_TAG = "Menu/Char/PageCursol";
    public const string CHARA_UNDER_BAND_TAG = "Menu/Char/UnderBand";
    public const string CHARA_BACK_HIDE_TAG = "Menu/Char/BackHide";
    public const string CHARA_DEF_BUTTON_TAG = "Menu/Char/DefaultButtonSpace";
    public const string CHARA_EQUIP_BUTTON_TAG = "Menu/Char/EquipButtonSpace";
    public const string CHARA_CHANGE_BUTTON_TAG = "Menu/Char/ChangeButton";
    public const string CHARA_VALUE_WINDOW_TAG = "Menu/Char/ValueWindow";
    public const string CHARA_VALUE_BUTTON_TAG = "Menu/Char/ValueWindowButton";
    public const string CHARA_CHECK_WINDOW_TAG = "Menu/Char/CheckWindow";
    /// <summary>
    /// Not one of the slot tags: the face strip looks this object up by tag each time it needs it.
    /// </summary>
    public const string CHARA_ICON_CURSOL_TAG = "Menu/Char/IconCursol";

    /// <summary>The slot tags in slot order, registered together when the page opens.</summary>
    static readonly string[] s_charaSlotTags =
    [
        CHARA_PAGE_STATUS_TAG,
        CHARA_PAGE_EQUIP_TAG,
        CHARA_PAGE_COUNT_TAG,
        CHARA_PAGE_CURSOL_TAG,
        CHARA_UNDER_BAND_TAG,
        CHARA_BACK_HIDE_TAG,
        CHARA_DEF_BUTTON_TAG,
        CHARA_EQUIP_BUTTON_TAG,
        CHARA_CHANGE_BUTTON_TAG,
        CHARA_VALUE_WINDOW_TAG,
        CHARA_VALUE_BUTTON_TAG,
        CHARA_CHECK_WINDOW_TAG,
    ];

    /// <summary>
    /// Paths are resolved below the page's canvas by CharaChild and have to match the object names
    /// letter for letter, odd capitals included.
    /// </summary>
    public const string CHARA_BACK_BUTTON_PATH = "Panel_3/BacKButton";
    public const string CHARA_ICON_SPACE_PATH = "Panel_1/chara_icon_space";
    public const string CHARA_ARROW_SPACE_PATH = "Panel_1/chara_icon_space/arrow_space";
    public const string CHARA_ARROW_LEFT_PATH = "Panel_1/chara_icon_space/arrow_space/left";
    public const string CHARA_ARROW_RIGHT_PATH = "Panel_1/chara_icon_space/arrow_space/right";
    public const string CHARA_IMG_PATH = "chara_space/chara_img";
    public const string CHARA_LOADING_PATH = "chara_space/loading_space/loading";
    public const string CHARA_LOADING_TEXT_PATH = "chara_space/loading_space/text";
    /// <summary>
    /// Looked up below the value window, not below the canvas.
    /// </summary>
    public const string CHARA_PASSIVE_PATH = "chara_passive";
    public const string CHARA_EQUIP_BUTTON_NAME = "EquipButton_";

    /// <summary>
    /// The tabs count up from 0 without a gap, because the change button steps through them modulo
    /// PAGE_MAX_COUNT.
    /// </summary>
    public const int PAGE_KIND_STATUS = 0;
    public const int PAGE_KIND_EQUIP = 1;
    public const int PAGE_KIND_PASSIVE = 2;
    public const int PAGE_MAX_COUNT = 3;

    public const int CHARA_CUR_KIND_TOP = 0;
    public const int CHARA_CUR_KIND_SLOT = 1;
    public const int CHARA_CUR_KIND_CHECK = 2;
    public const int CHARA_CUR_KIND_LIST = 3;
    public const int CHARA_CUR_KIND_TUTO = 4;
    /// <summary>
    /// Button kinds share the numbers of the cursor kinds, so each cursor works on the button list
    /// of the same number.
    /// </summary>
    public const int CHARA_BTN_KIND_TOP = CHARA_CUR_KIND_TOP;
    public const int CHARA_BTN_KIND_SLOT = CHARA_CUR_KIND_SLOT;
    public const int CHARA_BTN_KIND_CHECK = CHARA_CUR_KIND_CHECK;
    public const int CHARA_BTN_KIND_LIST = CHARA_CUR_KIND_LIST;
    public const int CHARA_BTN_KIND_TUTO = CHARA_CUR_KIND_TUTO;

    /// <summary>Event flag under which equipment and passives cannot be changed.</summary>
    public const int CHARA_EQUIP_LOCK_FLAG = 280;

    /// <summary>
    /// Null when the canvas has no such component; the calls made on it are guarded with IsAlive.
    /// </summary>
    public HardkeyCursolEntry? m_chara_hard;
    /// <summary>
    /// Position among the active characters, not a character id; Chara_ShownID makes the id from
    /// it.
    /// </summary>
    public int m_chara_select_index;
    /// <summary>
    /// Taken when the face strip is built and not counted again on a move, so the strip has to be
    /// rebuilt if the party changes.
    /// </summary>
    public int m_chara_entry_count;
    public bool m_chara_check_window_proc;

    /// <summary>The equipment icons' authored top offset, caught the first time an empty slot centres its icon; -1 until then.</summary>
    public float m_chara_icon_def_pos = -1;

    /// <summary>Opens the page on its new canvas: the faces, no window, no selection, the status tab and the first character's picture.</summary>
    void Chara_Initialize()
    {
        // The empty path stands for the canvas itself, so the component may sit on it or below it.
        m_chara_hard = CharaChild<HardkeyCursolEntry>("");
        if (m_chara_hard.IsAlive())
            m_chara_hard.Initialize();
        // Comes before the calls below, which find their objects by slot number.
        for (int slot = 0; slot < s_charaSlotTags.Length; slot++)
            SetObjectToIndex(s_charaSlotTags[slot], slot);
        // Sets the selection to 0 before the status tab is filled and the picture requested, since
        // both depend on it.
        Chara_SetCharaIcon();
        foreach (int slot in (int[])[O_CHAR_VALUE_BUTTON, O_CHAR_EQUIP_BUTTON, O_CHAR_PAGE_CURSOL, O_CHAR_BACK_HIDE, O_CHAR_UNDER_BAND])
            Chara_SetSlotActive(slot, false);
        Chara_CheckWindowActive(false);
        Tuto_SetActive(false, -1, m_chara_hard, CHARA_CUR_KIND_TUTO);
        exInt[I_PAGE_COUNT] = PAGE_KIND_STATUS;
        Chara_SetPage(PAGE_KIND_STATUS, false, false);
        exBool[B_CHAR_EQUIP_SEL] = false;
        exBool[B_CHAR_GODS_SEL] = false;
        // What was loaded belonged to an earlier canvas.
        m_chara_load_complated = false;
        // No selection has the index -1.
        m_chara_load_index = -1;
        // Hides the old picture and the spinner before the request, so the load routine fades the
        // spinner in from nothing.
        Chara_LoadInitialize(false);
        Chara_RequestLoad();
        if (m_chara_hard.IsAlive())
            m_chara_hard.StartCursor(CHARA_CUR_KIND_TOP, false);
    }

    /// <summary>The page's step: an open window first, then the character arrows, then the selection or the page's own buttons.</summary>
    void Chara_MainProc()
    {
        // The tutorial is asked first, and while it claims the step the check window is not asked
        // at all. Either one keeps input from the page below.
        if (Tuto_Proc(m_chara_hard, CHARA_CUR_KIND_TUTO, CHARA_BTN_KIND_TUTO) || Chara_CheckWindowProc())
            return;
        // Read once, since the character change and the branch below both need it; it keeps a
        // redrawn tab in selection mode.
        bool selecting = exBool[B_CHAR_EQUIP_SEL] || exBool[B_CHAR_GODS_SEL];
        if (Chara_ChangeCharaProc(selecting))
            return;
        if (selecting)
        {
            // Returns before the cross and triangle tests, so during a selection they neither
            // leave the page nor turn the tab here.
            Chara_SelectProc();
            return;
        }
        if (m_chara_hard.IsAlive())
            m_chara_hard.RequestProc(CHARA_CUR_KIND_TOP, CHARA_BTN_KIND_TOP, false, false);
        // Pad buttons only click the button on screen; what the click does is decided in
        // Chara_ButtonProc, the same as for a pointer.
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(CharaChild(CHARA_BACK_BUTTON_PATH));
        if (GamePadController.PUSH_TRIANGLE_ONE())
            UIManager.RequestBtnClick(GetObjectToIndex(O_CHAR_CHANGE_BUTTON));
        Chara_ButtonProc();
    }

    void Chara_ButtonProc()
    {
        if (!UI.IsAlive())
            return;
        switch ((eButtonUniqueType)UI.GetButtonEvent(eButtonActionType.Unique, false))
        {
            case eButtonUniqueType.Menu_Back:
                RequestChangeMenu(MENU_TOP);
                break;
            case eButtonUniqueType.Menu_Char_Change:
                // Goes 0, 1, 2 and back to 0, since (2 + 1) % 3 is 0.
                exInt[I_PAGE_COUNT] = (exInt[I_PAGE_COUNT] + 1) % PAGE_MAX_COUNT;
                Chara_SetPage(exInt[I_PAGE_COUNT], false, false);
                break;
            case eButtonUniqueType.Menu_Char_Equip_Strength:
                RequestChangeMenu(MENU_STR);
                break;
            case eButtonUniqueType.Menu_Char_Skill:
                RequestChangeMenu(MENU_SKILL);
                break;
            case eButtonUniqueType.Menu_Char_Equip_Change:
                // The check is not a mere question: when locked, it has already opened the notice
                // by the time it returns.
                if (!Chara_CheckLocked())
                    MenuCharChangEquipSelectButton(true);
                break;
            case eButtonUniqueType.Menu_Char_Gods:
                if (Chara_CheckLocked())
                    break;
                // The selection is turned on before the tutorial opens over it, so it is there
                // once the tutorial closes.
                Chara_ChangePassiveSelect(true);
                if (Tuto_CheckNeed(TUTO_KIND_PASSIVE))
                    Tuto_SetActive(true, TUTO_KIND_PASSIVE, m_chara_hard, CHARA_CUR_KIND_TUTO);
                break;
        }
    }

    /// <summary>While the story holds the party's gear, the notice opens instead; true then.</summary>
    bool Chara_CheckLocked()
    {
        var ev = EventManager.Instance;
        // Without an event manager nothing counts as locked.
        if (!ev.IsAlive() || !ev.CheckFlag(CHARA_EQUIP_LOCK_FLAG))
            return false;
        Chara_CheckWindowActive(true);
        return true;
    }

    /// <summary>Coming back over the change page keeps the selection drawn; from strengthening the tab is simply redrawn.</summary>
    void MenuChara_ComeBack(int _state)
    {
        // The last argument makes the passive tab leave its buttons and cursor alone. MENU_SKILL
        // has no branch here, so that return only asks for the picture.
        if (_state == MENU_CHANGE_EQUIP)
            Chara_SetPage(exInt[I_PAGE_COUNT], true, true);
        else if (_state == MENU_STR)
            Chara_SetPage(exInt[I_PAGE_COUNT], false, false);
        // Leaving stopped the picture; one cut short starts again.
        if (_state is MENU_CHANGE_EQUIP or MENU_STR or MENU_SKILL)
            Chara_RequestLoad();
    }

    /// <summary>The frame's leave and destroy steps: the picture load stops with the page.</summary>
    void Chara_ImageLoadStop() => Chara_LoadStopRoutine();

    /// <summary>
    /// Stopping also raises the load count, so a picture that arrives late is dropped. The
    /// completed mark is kept, so a finished picture is not loaded again on return.
    /// </summary>
    public void Chara_Remove(int _state) => Chara_LoadStopRoutine();

    public void Chara_Destroy() => Chara_LoadStopRoutine();

    /// <summary>
    /// A slot without a living object is passed over, so callers need no check of their own.
    /// </summary>
    void Chara_SetSlotActive(int _slot, bool _active)
    {
        var go = GetObjectToIndex(_slot);
        if (go.IsAlive())
            go.SetActive(_active);
    }

    /// <summary>The object at a path below the character page's canvas; the canvas itself for an empty path.</summary>
    GameObject? CharaChild(string _path)
    {
        // Fetched from the list on each call and not kept, so a new canvas is picked up at once.
        var canvas = m_canvas_list[GetCanvasLayer(MENU_CHAR)];
        if (!canvas.IsAlive())
            return null;
        return _path.Length == 0 ? canvas : canvas.Find(_path);
    }

    T? CharaChild<T>(string _path)
        where T : Component
    {
        var go = CharaChild(_path);
        // Takes the first match on the object or below it, inactive ones included, so parts can be
        // reached while they are hidden.
        return go.IsAlive() ? go.GetComponentInChildren<T>(true) : null;
    }
}

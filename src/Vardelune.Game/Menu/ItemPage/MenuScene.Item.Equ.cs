/*
 * Runs the window that puts the selected item on a character. Item_Equ_SetActive opens it and,
 * when marked for update, refills the nodes through Item_Equ_FillNode. Item_Equ_MainProc then
 * passes each step to the character choice or to the question over it, and Item_Equ_Yes writes the
 * result to the save and redraws the wearers in the list. Characters count from 0 in the save but
 * nodes from 1, so m_item_equ_sel_index is lowered by one wherever a character or cursor position
 * is needed.
 */
using System.Globalization;

namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>
    /// Must match the nodes the canvas builds, which loops over this same constant.
    /// </summary>
    public const int ITEM_EQU_NODE_LENGTH = 10;
    public const string ITEM_EQU_SPACE_PATH = "equ_space";
    public const string ITEM_EQU_CHARA_PATH = "equ_space/sel_space/chara_space";
    public const string ITEM_EQU_CHECK_PATH = "equ_space/check_space";
    public const string ITEM_EQU_CHECK_TEXT_PATH = "equ_space/check_space/window/text";

    public bool m_item_equ_proc;
    public bool m_item_equ_check_proc;
    /// <summary>
    /// Marks the nodes as out of date. It is cleared only by an opening that refills them, so it
    /// survives any number of closings.
    /// </summary>
    public bool m_item_equ_update;
    /// <summary>
    /// Asks the next refill to set the faces too; other refills leave them as they are.
    /// </summary>
    public bool m_item_equ_initialize;

    /// <summary>The chosen character node, 1 to 10; 0 for none.</summary>
    public int m_item_equ_sel_index;

    /// <summary>Marks the equip window for a full rebuild, faces included, and closes it.</summary>
    public void Item_Equ_Initialize()
    {
        m_item_equ_update = true;
        m_item_equ_initialize = true;
        Item_Equ_SetActive(false);
    }

    /// <summary>
    /// Takes effect at the next opening. It has to be set when the selected item changes, or the
    /// nodes would still show the stats for the earlier one.
    /// </summary>
    public void Item_Equ_SetUpdate() => m_item_equ_update = true;

    /// <summary>Opens the window of who may wear the selected item, rebuilt when marked, or closes it.</summary>
    public void Item_Equ_SetActive(bool _active)
    {
        m_item_equ_proc = _active;
        Item_SetChildActive(ITEM_EQU_SPACE_PATH, _active);
        var nodes = ItemChild(ITEM_EQU_CHARA_PATH);
        var bob = nodes.IsAlive() ? nodes.GetComponent<ButtonItemListControll>() : null;
        if (bob.IsAlive())
            bob.RequestChildAnimationCancel(!_active);
        // The question starts closed on each opening and never outlives the window.
        Item_Equ_SetCheckActive(false);
        // Reopening an unmarked window ends here, keeping the nodes and the chosen index from
        // before.
        if (!_active || !m_item_equ_update || !nodes.IsAlive())
            return;
        m_item_equ_update = false;
        // Waits a frame, so the list control is reset only after the nodes below have been filled,
        // hidden and laid out.
        StartRoutine(Util.DelayMethodFrame(1, () => Item_Equ_Settled(bob)));
        m_item_equ_sel_index = 0;
        // Item_Equ_FillNode stands first in the condition so that it runs for all ten nodes, even
        // after the first shown one is found. If only characters 2 and 5 can wear the item, the
        // index becomes 3.
        for (int c = 0; c < ITEM_EQU_NODE_LENGTH; c++)
            if (Item_Equ_FillNode(nodes, c) && m_item_equ_sel_index == 0)
                m_item_equ_sel_index = c + 1;
        // Cleared after the loop, because each call in it reads this flag.
        m_item_equ_initialize = false;
        // The nodes that stay close up now, so the key cursor lands on the first one's real place.
        var grid = nodes.GetComponent<GridLayoutGroup>();
        if (grid.IsAlive())
            grid.SettleLayout();
        if (m_item_hard.IsAlive() && m_item_equ_sel_index > 0)
            m_item_hard.RequestRefresh(ITEM_CUR_KIND_EQU_SEL, ITEM_CUR_KIND_EQU_SEL, m_item_equ_sel_index - 1, false, false);
    }

    /// <summary>
    /// The window may have been destroyed during the frame's wait, so the control is checked again.
    /// </summary>
    void Item_Equ_Settled(ButtonItemListControll? _bob)
    {
        if (_bob.IsAlive())
            _bob.ResetData();
    }

    /// <summary>Fills one character's node; true when it is shown: the character is active and may wear the item.</summary>
    bool Item_Equ_FillNode(GameObject _nodes, int _chara)
    {
        var node = _nodes.Find("chara_" + (_chara + 1));
        var save = SaveDataManager.Instance;
        var data = LoadDataManager.Instance;
        if (!node.IsAlive() || !save.IsAlive() || !data.IsAlive())
            return false;
        // Done before the node can be hidden: the flag lasts for one pass, and a character hidden
        // for this item may be shown for the next.
        if (m_item_equ_initialize)
            Item_Equ_SetFace(node, _chara);
        int kind = m_item_list_kind;
        int row = exInt[I_ITEM_LIST_INDEX];
        // The save's row gives the item's master index, by which the table of permitted wearers is
        // read. The order of the tests below matters: a negative index or a kind beyond rings
        // stops before the table is touched.
        int master = save.Item_GetDataListIndex(kind, row);
        bool shown =
            master >= 0 && kind <= ItemUIDataView.ITEM_KIND_RING && data.m_equip_user![kind][master][_chara] && save.Chara_CheckActive(_chara);
        node.SetActive(shown);
        if (!shown)
            return false;
        // Relies on the weapon, armour and ring columns following each other in the order of the
        // kinds.
        int column = SaveDataManager.CHARA_KIND_SH_WEAPON + kind;
        Item_SetText(
            node,
            "name",
            save.Chara_CheckEquip(_chara, column)
                ? save.Item_GetName(kind, save.m_chara_sh[_chara, column])
                : Item_Text(LocaleTextNames.UTIL_NOT_LIST_ID)
        );
        Item_SetText(node, "title", Item_Text(Item_StatTitle(kind)));
        // Row -1 asks for the stat as dressed now, the selected row for the stat with that item.
        // With 120 now and 135 next, the second number gets the colour for a rise; equal values
        // keep the default.
        int now = Item_Equ_Stat(_chara, kind, -1);
        int next = Item_Equ_Stat(_chara, kind, row);
        Item_SetText(node, "now", now.ToString(CultureInfo.InvariantCulture));
        var label = Item_SetText(node, "next", next.ToString(CultureInfo.InvariantCulture));
        if (label.IsAlive())
            label.Color =
                next > now ? ConstantName.GetTextColor_StatusUp()
                : next < now ? ConstantName.GetTextColor_StatusDown()
                : ConstantName.GetTextColor_Default();
        return true;
    }

    static void Item_Equ_SetFace(GameObject _node, int _chara)
    {
        var face = _node.Find("icon/chara");
        var image = face.IsAlive() ? face.GetComponent<Image>() : null;
        var cache = CacheManager.Instance;
        if (image.IsAlive() && cache.IsAlive())
            image.Sprite = cache.GetCharaIcon(_chara);
    }

    /// <summary>
    /// Names the stat that Item_Equ_Stat returns for the same kind, so the two must change
    /// together. Rings take the last case, HP.
    /// </summary>
    static int Item_StatTitle(int _kind) =>
        _kind switch
        {
            ItemUIDataView.ITEM_KIND_WEAPON => LocaleTextNames.UTIL_ATTACK_ID,
            ItemUIDataView.ITEM_KIND_ARMOR => LocaleTextNames.UTIL_GUARD_ID,
            _ => LocaleTextNames.UTIL_HP_ID,
        };

    /// <summary>The stat the kind acts on: with what the character wears (row -1), or with that inventory row in the slot.</summary>
    static int Item_Equ_Stat(int _chara, int _kind, int _row)
    {
        var save = SaveDataManager.Instance!;
        // Only the slot of the item's own kind gets the row and the others stay -1. Armour in row
        // 4 gives -1, 4, -1 and reads the guard value.
        int weapon = _kind == ItemUIDataView.ITEM_KIND_WEAPON ? _row : -1;
        int armor = _kind == ItemUIDataView.ITEM_KIND_ARMOR ? _row : -1;
        int ring = _kind == ItemUIDataView.ITEM_KIND_RING ? _row : -1;
        return _kind switch
        {
            ItemUIDataView.ITEM_KIND_WEAPON => save.Chara_GetAttackAtMenu(_chara, true, weapon, armor, ring),
            ItemUIDataView.ITEM_KIND_ARMOR => save.Chara_GetGuardAtMenu(_chara, true, weapon, armor, ring),
            _ => save.Chara_GetHPAtMenu(_chara, true, weapon, armor, ring),
        };
    }

    /// <summary>The equip window's step, its question first; true while it is open.</summary>
    bool Item_Equ_MainProc()
    {
        if (!m_item_equ_proc)
            return false;
        if (m_item_equ_check_proc)
            Item_Equ_MainProc_Check();
        else
            Item_Equ_MainProc_Sel();
        // The flag was read on entry, so the step that closes the window still returns true.
        return true;
    }

    /// <summary>The character choice: a tap picks a character, a second tap on the same one asks.</summary>
    void Item_Equ_MainProc_Sel()
    {
        Item_RunCursor(ITEM_CUR_KIND_EQU_SEL, true);
        if (GamePadController.PUSH_CROSS_ONE())
            Item_ClickChild(ITEM_BACK_BUTTON_PATH);
        if (!UI.IsAlive())
            return;
        int node = UI.GetButtonEvent(eButtonActionType.Select, false);
        if (node > 0)
        {
            // Compared before the index is overwritten. Opening has already chosen the first shown
            // node, so one tap on that node asks at once, while another node needs two.
            bool again = node == m_item_equ_sel_index;
            Item_PlaySE(ConstantName.GetSE_Cursor(!again));
            m_item_equ_sel_index = node;
            if (again)
                Item_Equ_SetCheckActive(true);
            // Drops the tap now that it is handled, so it is not read a second time.
            UI.ResetButtonData();
        }
        else if (UI.GetButtonEvent(eButtonActionType.Unique, false) == (int)eButtonUniqueType.Menu_Back)
            Item_Equ_SetActive(false);
    }

    /// <summary>Opens the question "Equip this character with this?" for the chosen node, or closes it.</summary>
    public void Item_Equ_SetCheckActive(bool _active)
    {
        m_item_equ_check_proc = _active;
        Item_SetChildActive(ITEM_EQU_CHECK_PATH, _active);
        if (!_active)
            return;
        var data = LoadDataManager.Instance;
        int chara = m_item_equ_sel_index - 1;
        // The unsigned comparison covers both ends of the range: with no node chosen, -1 becomes
        // 4294967295, fails the test and gives an empty name.
        string name =
            data.IsAlive() && data.m_chara_s is { } names && (uint)chara < (uint)names.GetLength(0) ? names[chara, LoadDataManager.CHARA_S_NAME] : "";
        var text = ItemChild(ITEM_EQU_CHECK_TEXT_PATH);
        var label = text.IsAlive() ? text.GetComponent<Label>() : null;
        if (label.IsAlive())
            label.Text = Item_Text(LocaleTextNames.MENU_ITEM_EQU_TEXT_ID).Replace(PartyUIController.NAME_KEY, name, StringComparison.Ordinal);
        if (m_item_hard.IsAlive())
            m_item_hard.StartCursor(ITEM_CUR_KIND_EQU_CHECK, false);
    }

    /// <summary>
    /// No, or back, closes only the question and returns the key cursor to the chosen node; the
    /// window beneath stays open for another choice.
    /// </summary>
    void Item_Equ_MainProc_Check()
    {
        Item_RunCursor(ITEM_CUR_KIND_EQU_CHECK);
        if (GamePadController.PUSH_CROSS_ONE())
            Item_ClickChild(ITEM_BACK_BUTTON_PATH);
        int id = UI.IsAlive() ? UI.GetButtonEvent(eButtonActionType.Unique, false) : -1;
        if (id is (int)eButtonUniqueType.Menu_Back or (int)eButtonUniqueType.Menu_Common_No)
        {
            Item_Equ_SetCheckActive(false);
            if (m_item_hard.IsAlive())
                m_item_hard.RequestRefresh(ITEM_CUR_KIND_EQU_SEL, ITEM_CUR_KIND_EQU_SEL, m_item_equ_sel_index - 1, false, false);
        }
        else if (id == (int)eButtonUniqueType.Menu_Common_Yse)
            Item_Equ_Yes();
    }

    /// <summary>Puts the item on the chosen character, off whoever wore it, and redraws every row's wearer; the list keeps its order.</summary>
    void Item_Equ_Yes()
    {
        // The item worn is about to change, so the next opening must refill the nodes. Closing
        // does not use up the mark.
        m_item_equ_update = true;
        Item_Equ_SetActive(false);
        var save = SaveDataManager.Instance;
        if (!save.IsAlive())
            return;
        // The save takes the character, the column for the kind and the inventory row.
        save.Chara_SetEquip(m_item_equ_sel_index - 1, SaveDataManager.CHARA_KIND_SH_WEAPON + m_item_list_kind, exInt[I_ITEM_LIST_INDEX]);
        m_data_changed = true;
        var list = Item_List();
        if (!list.IsAlive())
            return;
        // All rows are redrawn, since the item may have left one character and replaced another
        // item. The inventory row is read from each node's button, not from its place in the list;
        // a node without one gets -1.
        foreach (var node in list.NodeList)
        {
            var button = node.GameObject.GetComponent<ButtonController>();
            int row = button.IsAlive() ? button.SelectIndex : -1;
            list.SetEquipUserIcon(node.GameObject, row < 0 ? -1 : save.Item_GetEquipUserID(m_item_list_kind, row));
        }
        if (m_item_hard.IsAlive())
            m_item_hard.RequestRefresh(ITEM_CUR_KIND_SEL, ITEM_CUR_KIND_SEL, HardkeyCursolEntry.CUR_NO_KEEP, false, false);
    }

    static string Item_Text(int _id) => LocaleTextNames.GetLocaleText(_id);

    /// <summary>
    /// Writes to the label at the path and returns it, so the caller can colour it; null when the
    /// object or its label is missing, and then nothing is written.
    /// </summary>
    static Label? Item_SetText(GameObject _node, string _path, string _text)
    {
        var go = _node.Find(_path);
        var label = go.IsAlive() ? go.GetComponent<Label>() : null;
        if (label.IsAlive())
            label.Text = _text;
        return label;
    }
}

/*
 * Fills the passive tab of the character shown, learnt passives first and equip slots after them.
 * Chara_SetPage_Passive gets the entries from Chara_PassiveRows, writes each with
 * Chara_FillPassiveRow and sets up its button with Chara_SetPassiveRowButton. When a selection
 * begins, it also hands the slot buttons to m_chara_hard and starts the cursor a frame later.
 * Coming back from another page redraws what the rows say but leaves buttons and cursor as they
 * were.
 */
namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>
    /// Matches the row objects space_1 to space_4; entries past the fourth are not drawn.
    /// </summary>
    public const int CHARA_PASSIVE_ROW_COUNT = 4;
    public const int CHARA_PASSIVE_SLOT_COUNT = 2;

    /// <summary>One passive row: an individual passive, or a slot with its number and whether the level has opened it.</summary>
    readonly record struct CharaPassiveRow(int PassiveId, int Slot, bool Open);

    /// <summary>The individual passives learnt by now, then the two slots, over four rows; rows past them are hidden.</summary>
    public void Chara_SetPage_Passive(bool _select, bool _come_back)
    {
        var value = GetObjectToIndex(O_CHAR_VALUE_WINDOW);
        var area = value.IsAlive() ? value.Find(CHARA_PASSIVE_PATH) : null;
        var save = SaveDataManager.Instance;
        int id = Chara_ShownID();
        if (!area.IsAlive() || !save.IsAlive() || id < 0)
            return;
        // Comes before the rows are built, because they read whether each slot is open.
        save.Chara_AllCheckSlotRelease(id);
        var rows = Chara_PassiveRows(save, id);
        var buttons = new List<Button>();
        for (int n = 0; n < CHARA_PASSIVE_ROW_COUNT; n++)
        {
            var row = area.Find("space_" + (n + 1));
            if (!row.IsAlive())
                continue;
            // Set both ways, since the same rows serve one character after another: one learnt
            // passive makes 3 entries and hides row 4.
            row.SetActive(n < rows.Count);
            if (n >= rows.Count)
                continue;
            Chara_FillPassiveRow(row, rows[n]);
            // Null for a learnt passive, so the list holds slot buttons only: with two learnt
            // passives, rows 3 and 4 give buttons 0 and 1.
            var button = _come_back ? null : Chara_SetPassiveRowButton(row, rows[n], n, _select);
            if (button.IsAlive())
                buttons.Add(button);
        }
        if (!_select || _come_back)
            return;
        var list = area.GetComponent<ButtonItemListControll>();
        // By the next frame SetBtns below has run, so the cursor starts on the new buttons.
        StartRoutine(Util.DelayMethodFrame(1, () => Chara_PassiveCursorStart(list)));
        if (m_chara_hard.IsAlive())
            m_chara_hard.SetBtns(CHARA_CUR_KIND_LIST, CHARA_BTN_KIND_LIST, [.. buttons]);
        exInt[I_CHAR_EQUIP_SEL_INDEX] = 0;
    }

    void Chara_PassiveCursorStart(ButtonItemListControll? _list)
    {
        if (_list.IsAlive())
            _list.ResetData_2();
        // The flag is read when the delayed call runs, so a selection that ended in the meantime
        // gets no cursor.
        if (m_chara_hard.IsAlive() && exBool[B_CHAR_GODS_SEL])
            m_chara_hard.StartCursor(CHARA_CUR_KIND_LIST, true);
    }

    static List<CharaPassiveRow> Chara_PassiveRows(SaveDataManager _save, int _id)
    {
        var rows = new List<CharaPassiveRow>();
        var data = LoadDataManager.Instance;
        if (data.IsAlive())
        {
            // Handed by ref to both calls below, so the search keeps its place from one to the
            // next; -1 ends it.
            int start = 0;
            for (
                int learnt = data.Learn_GetLearnID(_id, true, _save.Chara_GetLevel(_id), ref start, -1);
                learnt != -1;
                learnt = data.Learn_GetLearnID(_id, true, _save.Chara_GetLevel(_id), ref start, -1)
            )
                rows.Add(new CharaPassiveRow(learnt, -1, true));
        }
        // The slots are listed even when closed or empty, and even without the data tables. Slot n
        // reads kind CHARA_KIND_SH_SKILL_0 + n, so those kinds have to be consecutive.
        for (int slot = 0; slot < CHARA_PASSIVE_SLOT_COUNT; slot++)
            rows.Add(
                new CharaPassiveRow(
                    _save.Chara_GetEquipID(_id, SaveDataManager.CHARA_KIND_SH_SKILL_0 + slot),
                    slot,
                    _save.Chara_CheckSlotRelese(_id, slot)
                )
            );
        return rows;
    }

    void Chara_FillPassiveRow(GameObject _row, CharaPassiveRow _entry)
    {
        // Chara_PassiveRows gives a learnt passive the slot -1; a passive id of -1 means the slot
        // holds nothing.
        bool slot = _entry.Slot >= 0;
        bool empty = _entry.PassiveId == -1;
        var title = Chara_Label(_row, "title");
        if (title.IsAlive())
        {
            title.Text = slot
                ? LocaleTextNames
                    .GetLocaleText(LocaleTextNames.MENU_CHARA_PASSIVE_NAME_EQUIP_ID)
                    .Replace("【番号】", Number(_entry.Slot + 1), StringComparison.Ordinal)
                : LocaleTextNames.GetLocaleText(LocaleTextNames.MENU_CHARA_PASSIVE_NAME_ORIGINAL_ID);
            title.Color = slot ? ConstantName.GetTextColor_Blue() : ConstantName.GetTextColor_Red();
        }
        var iconGo = _row.Find("Icon");
        var icon = iconGo.IsAlive() ? iconGo.GetComponent<RawImage>() : null;
        if (icon.IsAlive())
            ItemUIDataView.SetIconData(icon, false, ItemUIDataView.ITEM_KIND_PASSIVE, -1, _entry.PassiveId, empty ? 0 : 1, false, false);
        var data = LoadDataManager.Instance;
        // The test for an empty entry comes first, so the table is not indexed with -1.
        Chara_SetRowText(_row, "name", empty || !data.IsAlive() ? "" : data.m_passive_s![_entry.PassiveId, LoadDataManager.PASSIVE_S_NAME]);
        var text = Chara_Label(_row, "text");
        // GetFormatedText needs the label as well as the text, so Chara_SetRowText does not serve
        // here.
        if (text.IsAlive())
            text.Text = empty || !data.IsAlive() ? "" : JpnHyphenation.GetFormatedText(text, data.Passive_GetText(_entry.PassiveId));
        var none = Chara_Label(_row, "text_empty");
        if (!none.IsAlive())
            return;
        // A filled row blanks this label; an empty one tells an open slot from a closed one by its
        // text and colour.
        none.Text = !empty
            ? ""
            : LocaleTextNames.GetLocaleText(
                _entry.Open ? LocaleTextNames.MENU_CHARA_EQUIP_SLOT_NOT_ID : LocaleTextNames.MENU_CHARA_EQUIP_SLOT_RELEASE_ID
            );
        none.Color = _entry.Open ? ConstantName.GetTextColor_Default() : ConstantName.GetTextColor_Gray();
    }

    /// <summary>The rule under the row and its slot button, which works only on an opened slot during the selection.</summary>
    static Button? Chara_SetPassiveRowButton(GameObject _row, CharaPassiveRow _entry, int _n, bool _select)
    {
        // With one learnt passive the entries are that passive, slot 0 and slot 1, so the rule
        // shows under rows 1 and 2 and not under the last slot.
        var line = _row.Find("line");
        if (line.IsAlive())
            line.SetActive(_n != CHARA_PASSIVE_ROW_COUNT - 1 && _entry.Slot != CHARA_PASSIVE_SLOT_COUNT - 1);
        var go = _row.Find("button");
        if (!go.IsAlive())
            return null;
        // Switched off for a learnt passive, since the same row may have held a slot for the
        // character before.
        go.SetActive(_entry.Slot >= 0);
        if (_entry.Slot < 0)
            return null;
        var button = go.GetComponent<Button>();
        if (button.IsAlive())
            button.Interactable = _entry.Open && _select;
        // The event follows the slot number, which needs the Menu_Common_Slot values to be
        // consecutive; slot 1 sends the one after Menu_Common_Slot_0.
        var controller = go.GetComponent<ButtonController>();
        if (controller.IsAlive())
            controller.UniqueType = eButtonUniqueType.Menu_Common_Slot_0 + _entry.Slot;
        return button;
    }

    static Label? Chara_Label(GameObject _row, string _path)
    {
        var go = _row.Find(_path);
        return go.IsAlive() ? go.GetComponent<Label>() : null;
    }

    static void Chara_SetRowText(GameObject _row, string _path, string _text)
    {
        var label = Chara_Label(_row, _path);
        if (label.IsAlive())
            label.Text = _text;
    }
}

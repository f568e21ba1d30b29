/*
 * Runs the reserve grid, where a character is picked for the position chosen in the party row.
 * Arrow keys and Circle are turned into clicks on card buttons, so BackupProc handles keys and
 * pointer through the same select event. A first click on a card moves the choice there, and a
 * click on the card already chosen goes on to BackupConfirm. That method checks the change, writes
 * it to the save, redraws the party cards and starts the switch back to the party row.
 */
namespace Vardelune.Game;

public sealed partial class PartyUIController
{
    void BackupProc()
    {
        Anim_MainProc(false);
        BackupKeys();
        if (!(UI() is var ui && ui.IsAlive()))
            return;
        int index = ui.GetButtonEvent(eButtonActionType.Select, true);
        if (index >= 0)
        {
            BackupSelectProc(index);
            ui.ResetButtonData();
        }
        CommonKeys();
        switch ((eButtonUniqueType)ui.GetButtonEvent(eButtonActionType.Unique, false))
        {
            case eButtonUniqueType.Menu_Char_Change:
                Status_SetCharaData(Save() is var save && save.IsAlive() ? save.Chara_GetCharacterIDAtOrder(m_anim_back_select_index) : -1);
                break;
            case eButtonUniqueType.Menu_Back:
                ChangeProcInitialize(false);
                break;
        }
    }

    /// <summary>The arrows move over the grid of five a row, wrapping; a move clicks its target, Circle always clicks the chosen entry.</summary>
    void BackupKeys()
    {
        // With 12 entries last is 11: left from 0 goes to 11, up from 1 goes to 6 as no row lies
        // above, and down from 9 goes to 4 because 14 is past the end. With no entries last is -1
        // and no move is requested.
        int last = m_entryed_chara_count - 1;
        int now = m_anim_back_select_index;
        int target = -1;
        if (GamePadController.PUSH_LEFT())
            target = now > 0 ? now - 1 : last;
        else if (GamePadController.PUSH_RIGHT())
            target = now + 1 <= last ? now + 1 : 0;
        else if (GamePadController.PUSH_UP())
            target =
                now - BACKUP_COLUMNS >= 0 ? now - BACKUP_COLUMNS
                : now + BACKUP_COLUMNS <= last ? now + BACKUP_COLUMNS
                : 0;
        else if (GamePadController.PUSH_DOWN())
            target =
                now + BACKUP_COLUMNS <= last ? now + BACKUP_COLUMNS
                : now - BACKUP_COLUMNS >= 0 ? now - BACKUP_COLUMNS
                : last;
        else if (GamePadController.PUSH_CIRCLE_ONE())
        {
            UIManager.RequestBtnClick(CardButton(m_backupSpace, now));
            return;
        }
        // A click on the chosen entry would confirm it, so a move that ends where it began is
        // dropped.
        if (target >= 0 && target != now)
            UIManager.RequestBtnClick(CardButton(m_backupSpace, target));
    }

    void BackupSelectProc(int _index)
    {
        PlaySE(_index == m_anim_back_select_index ? SE_CHANGE : ConstantName.GetSE_Cursor(true));
        if (_index != m_anim_back_select_index)
        {
            Anim_ChangeChipTarget(false, _index);
            PlaceCursor(false, _index);
        }
        else
            BackupConfirm(_index);
        // Stored last, because the tests above compare the click with the previous choice.
        m_anim_back_select_index = _index;
    }

    /// <summary>Sound effect 72, the sound of a change of party.</summary>
    const int SE_CHANGE = 72;

    /// <summary>Puts the chosen character at the chosen position: out again when it is there already, swapped when it is elsewhere in the party.</summary>
    void BackupConfirm(int _index)
    {
        if (!(Save() is var save && save.IsAlive()))
            return;
        int b = save.Chara_GetCharacterIDAtOrder(_index);
        int position = m_anim_main_select_index;
        int m = save.Party_GetID(position, m_edit_kind);
        if (b == -1)
            return;
        // The same test marks the card as blocked in SetCardHeader, so change both together.
        if (!save.Chara_CheckActive(b) || save.Party_CheckUseOtherTemp(b, m_edit_kind))
        {
            Dialog_SetEnable(DIALOG_KIND_NOT_EDIT, b);
            return;
        }
        // The last member cannot be taken out, though it can still be replaced by another
        // character.
        if (save.Party_GetCount(m_edit_kind) == 1 && m == b)
        {
            Dialog_SetEnable(DIALOG_KIND_NOT_RELEASE, b);
            return;
        }
        m_party_member_change = true;
        // The position the character already holds in this party, or -1 when it holds none.
        int p = save.Party_CheckEntryChara(b, -1, m_edit_kind);
        if (m == b)
            save.Party_Release(position, false, m_edit_kind);
        else if (p == -1)
            save.Party_Entry(position, b, m_edit_kind);
        else
        {
            save.Party_ChangeNumber(position, p, m_edit_kind);
            // After a swap the other position holds the former member m, or shows dashes if m was
            // -1. The chosen position is redrawn below.
            SetCharacterData(true, false, Card(m_mainSpace, p), p, m);
        }
        RedrawMainPosition(save, position, m);
        ChangeProcInitialize(false);
        m_data_change_callback?.Invoke();
    }

    /// <summary>The chosen position shows its new member, whose chip walks from now on.</summary>
    void RedrawMainPosition(SaveDataManager _save, int _position, int _before)
    {
        int now = _save.Party_GetID(_position, m_edit_kind);
        var card = Card(m_mainSpace, _position);
        SetCharacterData(true, false, card, _position, now);
        // While the position was empty the chip field was not pointed at this card, so it is set
        // now.
        if (_before == -1 && now != -1)
            m_anim_main_chip = Component<RawImage>(card, "chip");
        m_anim_main_chara_id = now;
        m_anim_main_num = CHIP_REST_FRAME;
        m_anim_main_time = -1;
    }
}

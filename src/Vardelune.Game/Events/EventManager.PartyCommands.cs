/*
 * Carries out the script commands that change the party and its characters or drive the party
 * panel. PartyCommand sends panel commands to PartyEditCommand; the rest need the save data and go
 * to PartyMemberCommand, then to PartyCharaCommand if that returns false. Operands come from the
 * running slot in the order the script stores them, so reordering the reads would change their
 * meaning. Character ids and party positions are range-checked as they are read, and a bad one
 * throws, which Play turns into the end of that slot's event.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class EventManager
{
    /// <summary>Set by every party command; the end of a staged event rebuilds the party's field sprites when it is set.</summary>
    public bool m_party_changed;

    /// <summary>The party commands change the game state and go on; only the party panel's commands yield.</summary>
    bool PartyCommand(int _command)
    {
        m_party_changed = true;
        if (_command is >= EV_PARTY_EDIT_ON and <= EV_PARTY_EDIT_WAIT_2)
        {
            PartyEditCommand(_command);
            return true;
        }
        var save = SaveDataManager.Instance;
        if (!save.IsAlive())
        {
            // Without save data the command's operands still have to be passed over, or the next
            // read would take an operand for a command number.
            if (EventCommands.Find(_command) is { } command)
                EventCommands.Skip(this, command);
            return false;
        }
        if (!PartyMemberCommand(_command, save))
            PartyCharaCommand(_command, save);
        return false;
    }

    /// <summary>Joining, leaving and reordering the current party, and the checks on it; false for any other number.</summary>
    bool PartyMemberCommand(int _command, SaveDataManager _save)
    {
        switch (_command)
        {
            case EV_PARTY_ADD:
            case EV_PARTY_ADD_2:
                _save.Party_Entry(ReadCharaId(), _command == EV_PARTY_ADD_2);
                return true;
            case EV_PARTY_ADD_3:
                // The position precedes the character id in the script, so it is read first.
                int position = ReadPartyPosition();
                _save.Party_Entry(position, ReadCharaId(), -1);
                return true;
            case EV_PARTY_CHANGE:
                int first = ReadPartyPosition();
                _save.Party_ChangeNumber(first, ReadPartyPosition(), -1);
                return true;
            case EV_PARTY_RELEASE:
                _save.Party_Release(ReadPartyPosition(), false, -1);
                return true;
            case EV_PARTY_RELEASE_2:
                _save.Party_RelaseAtCharaID(ReadCharaId());
                return true;
            case EV_PARTY_CHARA_CHECK:
            case EV_PARTY_CHARA_CHECK_2:
                int block = ReadEvent(1);
                int chara = ReadCharaId();
                // Read before the test, so the script stands at the next command when no jump is
                // taken. The plain form has no position operand and passes -1 instead.
                int at = _command == EV_PARTY_CHARA_CHECK_2 ? ReadPartyPosition() : -1;
                if (_save.Party_CheckEntryChara(chara, at, -1) != -1)
                    ms_EV_JUMP(block, 0);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Characters joining the game, their activity and locks, and the temporary parties.</summary>
    void PartyCharaCommand(int _command, SaveDataManager _save)
    {
        switch (_command)
        {
            case EV_PARTY_CHARA_ENTRY:
                _save.Chara_NewEntry(ReadCharaId());
                break;
            case EV_PARTY_CHARA_REMOVE:
                _save.Chara_Release(ReadCharaId(), false, true);
                break;
            case EV_PARTY_CHARA_ON:
            case EV_PARTY_CHARA_OFF:
                _save.Chara_SetActive(ReadCharaId(), _command == EV_PARTY_CHARA_ON);
                break;
            case EV_PARTY_CHARA_LOCK_ON:
            case EV_PARTY_CHARA_LOCK_OFF:
                _save.Chara_SetPartyLock(ReadCharaId(), _command == EV_PARTY_CHARA_LOCK_ON);
                break;
            case EV_PARTY_CHARA_LOCK_ON_2:
                _save.Party_NowEntryCharaLock();
                break;
            case EV_PARTY_CHARA_LOCK_OFF_2:
                _save.Chara_LockAllRelease();
                break;
            case EV_PARTY_TEMP_CLAER:
                _save.Party_ResetTemp();
                break;
            case >= EV_PARTY_INIT_A and <= EV_PARTY_INIT_C:
                // Gives 1 for EV_PARTY_INIT_A and one more for each number after it.
                int kind = _command - EV_PARTY_INIT_A + 1;
                // The list carries no count: -1 ends it, and is tested before CheckCharaId, which
                // would throw on it. The values 4, 7, -1 give two calls. An id outside the roster
                // throws midway, with the ids before it already handled.
                for (int chara = ReadEventShort(); chara != -1; chara = ReadEventShort())
                    _save.Party_TempInitialize(kind, CheckCharaId(chara));
                break;
            case >= EV_PARTY_COPY_A and <= EV_PARTY_COPY_C:
                _save.Party_TempCopy(_command - EV_PARTY_COPY_A + 1);
                break;
        }
    }

    /// <summary>Opens or steps the party panel on the field; off the field the commands only yield.</summary>
    void PartyEditCommand(int _command)
    {
        var scene = FieldScene();
        if (!scene.IsAlive())
            return;
        if (_command <= EV_PARTY_EDIT_ON_C)
        {
            // EV_PARTY_EDIT_ON passes -1; a later number passes its distance from it, so the one
            // right after gives 1.
            scene.PartyEdit_SetEnable(_command == EV_PARTY_EDIT_ON ? -1 : _command - EV_PARTY_EDIT_ON);
            return;
        }
        // True means the panel still needs the wait: the read position returns to this command,
        // and as PartyCommand returns true the slot yields and runs it again next turn. Once it is
        // false, only EV_PARTY_EDIT_WAIT destroys the panel.
        if (scene.PartyEdit_MainProc())
            ReverseNowEvent(2);
        else if (_command == EV_PARTY_EDIT_WAIT)
            scene.PartyEdit_Destroy();
    }

    int ReadCharaId() => CheckCharaId(ReadEventShort());

    /// <summary>A character id as a script gives it: one outside the roster is the script's fault.</summary>
    static int CheckCharaId(int _id)
    {
        if (_id < 0 || _id >= SaveDataManager.CHARA_LENGTH)
            throw FailEvent($"character {_id} is outside 0 to {SaveDataManager.CHARA_LENGTH - 1}");
        return _id;
    }

    int ReadPartyPosition()
    {
        // The value is signed, so the bytes FF FF arrive as -1 and fail the lower bound.
        int position = ReadEventShort();
        if (position < 0 || position >= SaveDataManager.PARTY_LENGTH)
            throw FailEvent($"party position {position} is outside 0 to {SaveDataManager.PARTY_LENGTH - 1}");
        return position;
    }
}

/*
 * Runs the script commands for speech, speaker portraits and the talk window's visibility.
 * TalkCommand reads a command's operands in script order and hands them to the message manager;
 * they are read even when no manager is alive, so that the script position still lands on the next
 * command. A command that must wait steps the position back over itself and the operands read so
 * far, and is then read again from its start. A portrait talk waits this way until Talk_EffPreLoad
 * reports nothing left to load, then passes its message to Talk_Entry.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class EventManager
{
    bool TalkCommand(int _command)
    {
        var window = MessageManager.Instance;
        switch (_command)
        {
            case EV_TALK:
                PlayerStop();
                string title = ReadEventString();
                // With id -1 no table name is looked up and no portrait is entered, so the
                // script's title stands even when it is empty.
                Talk_Entry(-1, title, -1, -1, ReadEventString(), true);
                break;
            case EV_TALK_2:
                // The 8 bytes are the command's own 2 plus the 2-byte id, action and slot. The
                // message is not counted, being still unread when the wait is decided.
                TalkWithPortrait(ReadEventShort(), "", 8);
                break;
            case EV_TALK_3:
                int id = ReadEventShort();
                // The title's string number is read before the wait as well, which makes 10 bytes
                // instead of 8.
                TalkWithPortrait(id, ReadEventString(), 10);
                break;
            case EV_TALK_C_FAD_IN:
            case EV_TALK_C_FAD_OUT:
                PortraitFade(window, _command == EV_TALK_C_FAD_IN);
                break;
            case EV_TALK_C_SHAKE:
                int slot = ReadEventShort();
                float seconds = ReadEventTime();
                if (window.IsAlive())
                    window.Chara_Shake(slot, seconds);
                break;
            case EV_TALK_WINDOW_ON:
            case EV_TALK_WINDOW_OFF:
                float fade = ReadEventTime();
                if (window.IsAlive())
                    window.Window_SetActive_CharaFade(_command == EV_TALK_WINDOW_ON, fade);
                break;
        }
        return true;
    }

    /// <summary>Talk with a speaker's portrait: stays on the command while the portrait loads, and reads the message only then.</summary>
    void TalkWithPortrait(int _id, string _title, int _back)
    {
        PlayerStop();
        int action = ReadEventShort();
        int slot = ReadEventShort();
        if (Talk_EffPreLoad(_id, slot))
        {
            // The count must match the bytes already read, or the script would resume in the
            // middle of a command.
            ReverseNowEvent(_back);
            return;
        }
        Talk_Entry(_id, _title, action, slot, ReadEventString(), false);
    }

    /// <summary>
    /// Waits while the slot's portrait is still busy; 6 bytes back covers the command, slot and
    /// time. The fade it then starts is not waited for here.
    /// </summary>
    void PortraitFade(MessageManager? _window, bool _in)
    {
        int slot = ReadEventShort();
        float seconds = ReadEventTime();
        if (!_window.IsAlive())
            return;
        if (_window.Chara_CheckNowProc(slot))
            ReverseNowEvent(6);
        else
            _window.Chara_Fade(_in, slot, seconds);
    }

    /// <summary>Opens the talk window on a message for the running slot, with the speaker's name and portrait when a talk id is given.</summary>
    public void Talk_Entry(int _id, string _title, int _action, int _slot, string _message, bool _hidePortraits)
    {
        MessagePlayEventer = m_playingNumber;
        var window = MessageManager.Instance;
        if (_hidePortraits && window.IsAlive())
            window.Chara_Hide();
        if (_id >= 0)
        {
            // A title from the script wins over the table's name, so the table is read here just
            // for an empty one.
            if (string.IsNullOrEmpty(_title))
                _title = TalkRow(_id, LoadDataManager.TALK_S_NAME);
            if (window.IsAlive())
                window.Chara_EntryData(_id, _slot, _action);
        }
        if (LocaleManager.CurrentLanguage == eLocaleLanguage.EN)
            _message = EnglishLineFeedConverter_2(ENGLISH_MES_CONV_TYPE_0, _message);
        if (window.IsAlive())
            window.SetMessage(_title, _message);
    }

    /// <summary>Starts loading the speaker's portrait; true while it is still loading.</summary>
    public bool Talk_EffPreLoad(int _id, int _slot)
    {
        if (_id < 0)
            return false;
        var window = MessageManager.Instance;
        if (!window.IsAlive())
            return false;
        if (_slot < 0 || _slot >= MessageManager.CHARA_MAX_LENGTH)
            throw FailEvent($"portrait side {_slot} is neither left (0) nor right (1)");
        return window.Chara_EffPreLoad(TalkRow(_id, LoadDataManager.TALK_S_EFF), _id, _slot);
    }

    /// <summary>A text column of the talk table; an id outside it is the script's fault.</summary>
    static string TalkRow(int _id, int _column)
    {
        var table = LoadDataManager.Instance.IsAlive() ? LoadDataManager.Instance.m_talk_s : null;
        // Callers must rule out negative ids first, as both do here. A missing table fails the
        // same way as an id past its last row.
        if (table is null || _id >= table.GetLength(0))
            throw FailEvent($"talk id {_id} is not in the talk table");
        return table[_id, _column] ?? "";
    }

    static void PlayerStop()
    {
        var characters = CharacterManager.Instance;
        if (characters.IsAlive())
            characters.Player_Stop();
    }
}

using System.Numerics;
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class EventManager
{
    /// <summary>Gives the character commands their handler: the leader's and the NPCs' moves, turns and looks, and staged scenes.</summary>
    public void UseCharaCommands() => SetCommandHandler(EventCommandGroup.Chara, CharaCommand);

    /// <summary>Runs one character command; false lets the slot go on in the same frame.</summary>
    bool CharaCommand(int _command)
    {
        var chara = CharacterManager.Instance;
        if (_command <= EV_C_EV_END_FADOUT_SKIP)
            return CharaPlayerCommand(_command, chara);
        return CharaNpcCommand(_command, chara);
    }

    bool CharaPlayerCommand(int _command, CharacterManager? _chara)
    {
        switch (_command)
        {
            case EV_C_INPUT_ENABLE:
                m_chara_inputEnable = true;
                Talk_RequestMapUISetActive(true);
                return false;
            case EV_C_INPUT_DISABLE:
                m_chara_inputEnable = false;
                if (_chara.IsAlive())
                    _chara.Player_Stop();
                Talk_RequestMapUISetActive(false);
                return false;
            case EV_C_PLAYER_MOVE:
            case EV_C_PLAYER_MOVE_3:
                PlayerGoto(_chara, _command == EV_C_PLAYER_MOVE_3, true);
                return true;
            case EV_C_PLAYER_MOVE_2:
            case EV_C_PLAYER_MOVE_4:
                PlayerGoto(_chara, _command == EV_C_PLAYER_MOVE_4, false);
                return true;
            case EV_C_PLAYER_STOP:
                if (_chara.IsAlive())
                    _chara.Player_Stop();
                return true;
            case EV_C_PLAYER_MOVE_WAIT:
                if (_chara.IsAlive() && _chara.MainPlayer_MoveWait())
                    ReverseNowEvent(2);
                return true;
            default:
                return CharaStageCommand(_command);
        }
    }

    void PlayerGoto(CharacterManager? _chara, bool _facing, bool _to_chip)
    {
        int a = ReadEventShort();
        int b = ReadEventShort();
        int facing = _facing ? ReadEventShort() : -1;
        if (!_chara.IsAlive())
            return;
        if (_to_chip)
            _chara.MainPlayer_GotoMapIndex(a, b, facing);
        else
            _chara.MainPlayer_GotoDirection(a, b, facing);
    }

    /// <summary>The NPC ids that follow, up to the closing -1.</summary>
    List<int> ReadNpcIds()
    {
        var ids = new List<int>();
        for (int id = ReadEventShort(); id != -1; id = ReadEventShort())
            ids.Add(id);
        return ids;
    }

    /// <summary>Shows or hides the field UI for a script, unless a staged scene holds it or no field is open.</summary>
    public void Talk_RequestMapUISetActive(bool _show)
    {
        if (m_chara_event_now_proc)
            return;
        var scene = FieldScene();
        if (!scene.IsAlive())
            return;
        if (_show)
            scene.UI_RequestShowProc(false, false);
        else
            scene.UI_RequestHideProc(false, false);
    }

    static Vector2 ChipShift(float _dx, float _dy) => new(_dx * CharacterManager.MAP_CHIP_SIZE_UNIT, _dy * CharacterManager.MAP_CHIP_SIZE_UNIT);
}

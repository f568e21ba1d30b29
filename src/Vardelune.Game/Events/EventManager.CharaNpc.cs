/*
 * Carries out the script commands that show, move, turn and adjust NPCs, with a few that place the
 * player or party. CharaNpcCommand handles those with id lists, waits or speeds itself. The rest
 * go to CharaNpcPlaceCommand, which reads their operands into an array by the command table, and
 * then to CharaNpcPlace and CharaNpcSwitch, which turn the array into character manager calls.
 * Operands are read even when there is no manager, so the script position stays right.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class EventManager
{
    /// <summary>
    /// Only the two speed commands return false and let the slot go on in the same frame; the
    /// others yield.
    /// </summary>
    bool CharaNpcCommand(int _command, CharacterManager? _chara)
    {
        switch (_command)
        {
            case EV_C_ACTIVE_ON or EV_C_ACTIVE_OFF:
            {
                int id = ReadEventShort();
                if (_chara.IsAlive())
                    _chara.Npc_SetActive(id, _command == EV_C_ACTIVE_ON);
                return true;
            }
            case EV_C_ACTIVE_ON_2 or EV_C_ACTIVE_OFF_2:
                // The whole list is read up to its closing -1 before the loop starts, so no ids
                // stay unread when the manager is missing. An empty list changes nothing.
                foreach (int id in ReadNpcIds())
                    if (_chara.IsAlive())
                        _chara.Npc_SetActive(id, _command == EV_C_ACTIVE_ON_2);
                return true;
            case EV_C_IMAGE_ON or EV_C_IMAGE_OFF:
            {
                int id = ReadEventShort();
                if (_chara.IsAlive())
                    _chara.Npc_SetImageActive(id, _command == EV_C_IMAGE_ON);
                return true;
            }
            case EV_C_IMAGE_ON_2 or EV_C_IMAGE_OFF_2:
                foreach (int id in ReadNpcIds())
                    if (_chara.IsAlive())
                        _chara.Npc_SetImageActive(id, _command == EV_C_IMAGE_ON_2);
                return true;
            case EV_C_MOVE_WAIT:
            {
                int id = ReadEventShort();
                // While the NPC still moves, the script steps back four bytes, two for the command
                // number and two for the id, so the same wait is read again. The distance must
                // change if the operands do.
                if (_chara.IsAlive() && _chara.Npc_MoveWait(id))
                    ReverseNowEvent(4);
                return true;
            }
            case EV_C_MOVE_SPEED:
            case EV_C_SET_ANIM_SPEED:
            {
                // Both speed commands have the same operands, so they are read once and the
                // command number picks the setter.
                int id = ReadEventShort();
                float speed = ReadEventTime();
                if (_chara.IsAlive() && _command == EV_C_MOVE_SPEED)
                    _chara.Npc_SetMoveSpeed(id, speed);
                else if (_chara.IsAlive())
                    _chara.Npc_SetAnimSpeed(id, speed);
                return false;
            }
            default:
                return CharaNpcPlaceCommand(_command, _chara);
        }
    }

    bool CharaNpcPlaceCommand(int _command, CharacterManager? _chara)
    {
        var command = EventCommands.Find(_command);
        // A number missing from the table has no known operands, so nothing is read and the slot
        // just yields.
        if (command is null)
            return true;
        // Every remaining command takes only 16-bit values, speeds and shifts in hundredths, read in the table's order.
        var args = new int[command.Operands.Count];
        for (int i = 0; i < args.Length; i++)
            args[i] = command.Operands[i].Kind is EventOperandKind.Name ? ReadEvent(2) : ReadEventShort();
        if (_chara.IsAlive())
            CharaNpcPlace(_command, _chara, args);
        return true;
    }

    /// <summary>
    /// The array positions follow the operand order of the command table, so a change to a
    /// command's operands there must be matched in its case here.
    /// </summary>
    static void CharaNpcPlace(int _command, CharacterManager _c, int[] _a)
    {
        switch (_command)
        {
            case EV_C_POS:
                _c.Npc_SetPosition(_a[0], _a[1], _a[2]);
                break;
            case EV_C_POS_2:
                _c.Npc_SetPositionAtNpcPosition(_a[0], _a[1]);
                break;
            case EV_C_MOVE:
                // The shorter move forms have no fourth operand and pass -1 in its place, as
                // PlayerGoto does for a missing facing.
                _c.Npc_SetMoveToPosition(_a[0], _a[1], _a[2], -1);
                break;
            case EV_C_MOVE_2:
                _c.Npc_SetMoveToDirection(_a[0], _a[1], _a[2], -1);
                break;
            case EV_C_MOVE_3:
                _c.Npc_SetMoveToPosition(_a[0], _a[1], _a[2], _a[3]);
                break;
            case EV_C_MOVE_4:
                _c.Npc_SetMoveToDirection(_a[0], _a[1], _a[2], _a[3]);
                break;
            case EV_C_DIR:
                _c.Npc_SetDirection(_a[0], _a[1]);
                break;
            case EV_C_DIR_2:
                _c.Npc_SetDirectionMulti(_a[0], _a[1], _a[2]);
                break;
            case EV_C_DIR_NPC:
                // The 1 says that the character to face is an NPC, whose id follows; the player
                // forms pass 0 with an id of -1.
                _c.Npc_SetDirectionToChara(_a[0], 1, _a[1]);
                break;
            case EV_C_DIR_2_NPC:
                _c.Npc_SetDirectionMultiToChara(_a[0], 1, _a[1], _a[2]);
                break;
            case EV_C_DIR_PLAYER:
                _c.Npc_SetDirectionToChara(_a[0], 0, -1);
                break;
            case EV_C_DIR_2_PLAYER:
                // Without a target id among the operands, the last argument comes from position 1,
                // not 2 as in the NPC form.
                _c.Npc_SetDirectionMultiToChara(_a[0], 0, -1, _a[1]);
                break;
            default:
                CharaNpcSwitch(_command, _c, _a);
                break;
        }
    }

    /// <summary>
    /// Takes the commands CharaNpcPlace has no case for. One without a case here either does
    /// nothing, though its operands have been read.
    /// </summary>
    static void CharaNpcSwitch(int _command, CharacterManager _c, int[] _a)
    {
        switch (_command)
        {
            case EV_C_STOP:
                _c.Npc_Stop(_a[0]);
                break;
            case EV_C_AUTO_MOVE_ON or EV_C_AUTO_MOVE_OFF:
                // The sense is reversed: the call cancels automatic movement, so the off command
                // passes true.
                _c.Npc_SetAutoCancel(_a[0], _command == EV_C_AUTO_MOVE_OFF);
                break;
            case EV_C_COLL_ON or EV_C_COLL_OFF:
                _c.Npc_SetCollProc(_a[0], _command == EV_C_COLL_ON);
                break;
            case EV_C_PARTY_POS_TO_NPC:
                _c.Party_SetPositionToNpc(_a[0]);
                break;
            case EV_C_SHIFT_SPRITE:
                // The shifts are in hundredths of a chip: 50 becomes 0.5, which ChipShift
                // multiplies by the chip size.
                _c.Nps_ShiftSprite(_a[0], ChipShift(_a[1] / 100f, _a[2] / 100f));
                break;
            case EV_C_PLAYER_POS:
                // There is no NPC id here; both operands belong to the player's position.
                _c.Player_SetPosition(_a[0], _a[1]);
                break;
        }
    }
}

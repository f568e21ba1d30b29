/*
 * Lets a script load, play, pause, move, change and await map effects, which it names by entry
 * number. An entry leads to an effect handle in m_map_eff_indexs, with -1 for a free one, and to
 * its kind in m_map_eff_kinds. Loading fills an entry through Map_Effect_Create, and most later
 * commands reach the effect through WithMapEffect. Commands that must wait rewind the script by
 * the exact number of bytes they have read, so they run again from their own number.
 */
using System.Numerics;
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class EventManager
{
    /// <summary>The map-effect commands; false for any other number.</summary>
    bool MapEffectCommand(int _command)
    {
        switch (_command)
        {
            case EV_MAP_EFF_LOAD:
            case EV_MAP_EFF_LOAD_2:
            case EV_MAP_EFF_LOAD_3:
                MapEffectLoad(_command);
                return true;
            case EV_MAP_EFF_MOVE:
                // Operands go into locals before the effect is looked up, so the script moves past
                // them even when the entry is free.
                int moved = ReadMapEffectEntry();
                float seconds = ReadEventTime();
                int column = ReadEventShort();
                var to = ChipCentre(column, ReadEventShort());
                WithMapEffect(moved, (fx, h, k) => StartRoutine(fx.MovePositionOverTime(h, k, new Vector2(to.X, to.Y), seconds)));
                return true;
            case EV_MAP_EFF_END_WAIT:
                if (Map_Effect_EndWait(ReadMapEffectEntry()))
                    ReverseNowEvent(4);
                return true;
            case EV_MAP_EFF_CHANGE:
                int changed = ReadMapEffectEntry();
                int action = ReadEventShort();
                WithMapEffect(changed, (fx, h, k) => fx.ChangeAction(h, k, action));
                return true;
            case EV_MAP_EFF_SHIFT_POS:
                int shifted = ReadMapEffectEntry();
                // Shifts are in hundredths of a chip, so 150 means one and a half chips. The
                // second value keeps its sign, whereas ChipCentre negates rows.
                float dx = ReadEventTime();
                var by = new Vector2(dx, ReadEventTime()) * CHIP_UNITS;
                WithMapEffect(shifted, (fx, h, k) => fx.ShiftPosition(h, k, by));
                return true;
            default:
                return MapEffectPlayCommand(_command);
        }
    }

    /// <summary>
    /// A false result must leave the operands unread, because MapCommand then offers the same
    /// number to ReviewCommand.
    /// </summary>
    bool MapEffectPlayCommand(int _command)
    {
        switch (_command)
        {
            case EV_MAP_EFF_PLAY:
                Map_Effect_Play(ReadMapEffectEntry());
                return true;
            case EV_MAP_EFF_PAUSE_ON:
                WithMapEffect(ReadMapEffectEntry(), (fx, h, k) => fx.PauseOn(h, k));
                return true;
            case EV_MAP_EFF_PAUSE_OFF:
                WithMapEffect(ReadMapEffectEntry(), (fx, h, k) => fx.PauseOff(h, k));
                return true;
            default:
                return false;
        }
    }

    /// <summary>Waits on the command until the row's template has come, then makes the effect at the chip, waiting to be played.</summary>
    void MapEffectLoad(int _command)
    {
        int entry = ReadMapEffectEntry();
        int row = ReadEffectRow();
        // ReadEffectRow has thrown already if the data manager is not alive, so the instance can
        // be used here without another test.
        var data = LoadDataManager.Instance!;
        if (Map_EffPreLoad(data.m_effect_s![row, LoadDataManager.EFFECT_S_PREFAB]))
        {
            // Six bytes: the command number, the entry and the effect row. The chip's column and
            // row are read only after the wait; reading them earlier would need a longer rewind.
            ReverseNowEvent(6);
            return;
        }
        int column = ReadEventShort();
        var at = ChipCentre(column, ReadEventShort());
        // The second load command picks the kind that the end of a character event leaves
        // standing.
        int kind = _command == EV_MAP_EFF_LOAD_2 ? MAP_EFF_KIND_NON_DESTROY : EffectManager.SCENE_KIND_EVENT_MAP;
        Map_Effect_Create(m_map_eff_obj, kind, entry, row, at, _command != EV_MAP_EFF_LOAD_3, null);
        Map_EffPreLoaf_Reset();
    }

    /// <summary>The middle of a chip, where map effects stand.</summary>
    static Vector3 ChipCentre(int _column, int _row) => new(0.12f + CHIP_UNITS * _column, -CHIP_UNITS * _row - 0.12f, 0f);

    /// <summary>Calls on the entry's effect with its handle and kind; a free entry has none and nothing happens.</summary>
    void WithMapEffect(int _entry, Action<EffectManager, int, int> _call)
    {
        // The entry is used as an index without a check here, so callers must pass one that came
        // through ReadMapEffectEntry.
        var effects = EffectManager.Instance;
        if (effects.IsAlive() && m_map_eff_indexs[_entry] != -1)
            _call(effects, m_map_eff_indexs[_entry], m_map_eff_kinds[_entry]);
    }

    /// <summary>
    /// Takes two bytes from the script, which the rewinds of the end wait and the load count on.
    /// </summary>
    int ReadMapEffectEntry()
    {
        int entry = ReadEventShort();
        CheckMapEffectEntry(entry);
        return entry;
    }

    /// <summary>An effect row as a script names it: one outside the effect table is the script's fault.</summary>
    int ReadEffectRow()
    {
        int row = ReadEventShort();
        var data = LoadDataManager.Instance;
        if (!data.IsAlive() || !HasEffectRow(data, row))
            throw FailEvent($"effect {row} is not in the effect table");
        return row;
    }
}

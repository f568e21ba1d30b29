/*
 * Runs the script commands for choices, system messages, telops and screen fades, passing their
 * operands to the UI and fade managers. Showing and waiting are separate commands: one that shows
 * goes straight on, while one that waits steps back over its own 2 bytes and is read again until
 * the UI manager reports an end. Operands are read before the manager is checked, which keeps the
 * script position right when none is alive.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class EventManager
{
    bool SelectCommand(int _command)
    {
        var ui = UIManager.Instance;
        if (_command == EV_SELECT_SET)
        {
            // A negative count becomes 0: the array size stays valid and no texts are read.
            int count = Math.Max(ReadEventShort(), 0);
            int selected = ReadEventShort();
            var texts = new string[count];
            for (int i = 0; i < count; i++)
                texts[i] = ReadEventString();
            if (ui.IsAlive())
                ui.Select_Setting(count, texts, Enumerable.Repeat(true, count).ToArray(), selected);
        }
        else if (_command == EV_SELECT_WAIT)
        {
            // Here -1 covers both a choice still open and no live UI manager, and either repeats
            // the command. A result of 0 or more ends the wait and is kept in m_jumpNumber.
            int chosen = ui.IsAlive() ? ui.Select_Proc() : -1;
            if (chosen < 0)
                ReverseNowEvent(2);
            else
                m_jumpNumber = chosen;
        }
        return true;
    }

    bool SysMesCommand(int _command)
    {
        var ui = UIManager.Instance;
        if (_command == EV_SYS_MES)
        {
            string text = ReadEventString();
            if (ui.IsAlive())
                ui.SysMes_Show(true, text, 0, "", "", null, null);
        }
        else if (_command == EV_SYS_MES_WAIT && !(ui.IsAlive() && ui.SysMes_Proc()))
            ReverseNowEvent(2);
        return true;
    }

    bool TelopCommand(int _command)
    {
        var ui = UIManager.Instance;
        switch (_command)
        {
            case EV_TELOP:
            case EV_TELOP_2:
            case EV_TELOP_3:
                TelopShow(ui, _command);
                break;
            case EV_TELOP_WAIT:
                if (!(ui.IsAlive() && ui.Telop_Proc()))
                    ReverseNowEvent(2);
                break;
            case EV_TELOP_HIDE_TIME:
                float seconds = ReadEventTime();
                if (ui.IsAlive())
                    ui.Telop_SetHideTime(seconds);
                break;
        }
        return true;
    }

    void TelopShow(UIManager? _ui, int _command)
    {
        string text = ReadEventString();
        // The rectangle is written in hundredths like the times, so 150 in the script gives 1.5.
        float x = ReadEventTime();
        float y = ReadEventTime();
        float w = ReadEventTime();
        float h = ReadEventTime();
        Color? color = null;
        // A plain telop carries no colour operand and passes null; reading one would swallow the
        // next command.
        if (_command != EV_TELOP)
            color = ((Util.eColorList)ReadEvent(2)).GetColor();
        // Alpha follows the colour in the script and so is read after it, 50 giving 0.5. The
        // colour is set by now, as this command also passed the test above.
        if (_command == EV_TELOP_3)
            color = color!.Value with { A = ReadEventTime() };
        if (_ui.IsAlive())
            _ui.Telop_Show(text, x, y, w, h, color);
    }

    bool FadeCommand(int _command)
    {
        var fade = FadeManager.Instance;
        switch (_command)
        {
            case EV_FAD_COLOR:
                var color = ((Util.eColorList)ReadEventShort()).GetColor();
                if (fade.IsAlive())
                    fade.SetFadeColor(color);
                break;
            case EV_FAD_IN:
            case EV_FAD_OUT:
                Fade(fade, _command == EV_FAD_IN, ReadEventTime(), 0f, 1f);
                break;
            case EV_FAD_IN_2:
            case EV_FAD_OUT_2:
                // The operands lie in the order seconds, from, to; the last is read in the call
                // itself, after these two.
                float seconds = ReadEventTime();
                float from = ReadEventTime();
                Fade(fade, _command == EV_FAD_IN_2, seconds, from, ReadEventTime());
                break;
        }
        return true;
    }

    /// <summary>Covering is a fade in, uncovering a fade out; neither is waited for.</summary>
    static void Fade(FadeManager? _fade, bool _cover, float _seconds, float _from, float _to)
    {
        if (!_fade.IsAlive())
            return;
        if (_cover)
            _fade.FadeIn(_seconds, null, null, _from, _to);
        else
            _fade.FadeOut(_seconds, null, null, _from, _to);
    }
}

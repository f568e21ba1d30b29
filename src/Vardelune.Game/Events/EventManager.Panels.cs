/*
 * Runs the save panel's script commands against the map scene. Operands are read before the scene
 * is tested, so the script's read position moves on correctly even when no scene is alive.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class EventManager
{
    /// <summary>The save panel's commands; the party panel's are with the party commands.</summary>
    void SaveCommand(int _command, MapScene? _scene)
    {
        switch (_command)
        {
            case EV_MAP_SAVE_UI_ON:
                int back = ReadEvent(2);
                if (_scene.IsAlive())
                    _scene.Save_SetEnable(back);
                break;
            case EV_MAP_SAVE_UI_WAIT:
                if (_scene.IsAlive())
                {
                    // While Save_MainProc returns true, the step back over the two-byte command
                    // number makes this command the next one read.
                    if (_scene.Save_MainProc())
                        ReverseNowEvent(2);
                    else
                        _scene.Save_Destroy();
                }
                break;
            case EV_MAP_SAVE_BACK_ALPHA:
                float alpha = ReadEventTime();
                if (_scene.IsAlive())
                    _scene.Save_SetBackHideFilterAlhpa(alpha);
                break;
        }
    }
}

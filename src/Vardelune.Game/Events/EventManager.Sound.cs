/*
 * Turns the script's music and sound-effect commands into requests to the AudioManager. BgmCommand
 * and SeCommand handle playback, volume and muting, and pass other numbers on to BgmCacheCommand
 * and SeCacheCommand for loading and deleting. Each case takes its operands from the running slot
 * first and only then hands a request to Audio, so the script stays in step when the request is
 * dropped.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class EventManager
{
    bool BgmCommand(int _command)
    {
        var audio = AudioManager.Instance;
        switch (_command)
        {
            case EV_BGM_PLAY:
                string played = AudioName.GetBgmFileName(ReadEventShort());
                // This form carries no fade times, so -1 fills both arguments.
                Audio(audio, a => a.BGM_Play(played, -1f, -1f));
                break;
            case EV_BGM_PLAY_FADE:
                string name = AudioName.GetBgmFileName(ReadEventShort());
                // The fade-in time comes before the fade-out time in the script. Both are read
                // here and not inside the request, which may not run.
                float fadeIn = ReadEventTime();
                float fadeOut = ReadEventTime();
                Audio(audio, a => a.BGM_Play(name, fadeIn, fadeOut));
                break;
            case EV_BGM_VOL:
                float volume = ReadEventTime();
                Audio(audio, a => a.BGM_SetVolume(volume));
                break;
            case EV_BGM_MUTE_ON:
            case EV_BGM_MUTE_OFF:
                // Both commands share one request; the comparison gives true for the mute and
                // false for its release.
                Audio(audio, a => a.BGM_SetMute(_command == EV_BGM_MUTE_ON));
                break;
            case EV_BGM_STOP:
                Audio(audio, a => a.BGM_Stop());
                break;
            case EV_BGM_STOP_FADE:
                float speed = ReadEventTime();
                Audio(audio, a => a.BGM_FadeOut(speed, -1f));
                break;
            default:
                BgmCacheCommand(audio, _command);
                break;
        }
        return true;
    }

    /// <summary>
    /// A number not listed here reads nothing and requests nothing, yet BgmCommand still returns
    /// true for it.
    /// </summary>
    void BgmCacheCommand(AudioManager? _audio, int _command)
    {
        switch (_command)
        {
            case EV_BGM_LOAD:
                string name = AudioName.GetBgmFileName(ReadEventShort());
                Audio(_audio, a => a.BGM_Load(name, null));
                break;
            case EV_BGM_LOAD_MULTI:
                // The whole list is read before the request is made, so its bytes are consumed
                // even without a manager.
                var names = ReadNames(AudioName.GetBgmFileName);
                Audio(_audio, a => a.BGM_Load(names, false));
                break;
            case EV_BGM_LOAD_COUNT:
                int count = ReadEventShort();
                Audio(_audio, a => a.BGM_SetLoadMaxCount(count));
                break;
            case EV_BGM_DELETE:
                int delete = ReadEventShort();
                Audio(_audio, a => a.BGM_Delete(delete));
                break;
            case EV_BGM_DELETE_ALL:
                Audio(_audio, a => a.BGM_Reset());
                break;
        }
    }

    bool SeCommand(int _command)
    {
        var audio = AudioManager.Instance;
        switch (_command)
        {
            case EV_SE_PLAY:
                string name = AudioName.GetSeFileName(ReadEventShort());
                Audio(audio, a => a.SE_Play(name));
                break;
            case EV_SE_PLAY_DELAY:
                string delayed = AudioName.GetSeFileName(ReadEventShort());
                // Both operands must be read now, because the script has moved on by the time the
                // delay ends. The manager is looked up again at that point, as the one found above
                // may be gone by then.
                float delay = ReadEventTime();
                // Real time, so a slowed game clock does not hold the sound back.
                StartRoutine(Util.DelayMethodTime(delay, true, () => Audio(AudioManager.Instance, a => a.SE_Play(delayed))));
                break;
            case EV_SE_VOL:
                float volume = ReadEventTime();
                Audio(audio, a => a.SE_SetVolume(volume));
                break;
            case EV_SE_MUTE_ON:
            case EV_SE_MUTE_OFF:
                Audio(audio, a => a.SE_SetMute(_command == EV_SE_MUTE_ON));
                break;
            case EV_SE_PLAY_LOOP:
                string loop = AudioName.GetSeFileName(ReadEventShort());
                Audio(audio, a => a.SE_PlayLoop(loop));
                break;
            case EV_SE_STOP_LOOP:
                // No number is read and no name is passed, so the script does not choose here
                // which loop stops.
                Audio(audio, a => a.SE_StopLoop());
                break;
            default:
                SeCacheCommand(audio, _command);
                break;
        }
        return true;
    }

    /// <summary>
    /// Mirrors BgmCacheCommand, but takes its names from GetSeFileName, so the same number can mean
    /// a different file here.
    /// </summary>
    void SeCacheCommand(AudioManager? _audio, int _command)
    {
        switch (_command)
        {
            case EV_SE_LOAD:
                string name = AudioName.GetSeFileName(ReadEventShort());
                Audio(_audio, a => a.SE_Load(name, null));
                break;
            case EV_SE_LOAD_MULTI:
                var names = ReadNames(AudioName.GetSeFileName);
                Audio(_audio, a => a.SE_Load(names, false));
                break;
            case EV_SE_LOAD_COUNT:
                int count = ReadEventShort();
                Audio(_audio, a => a.SE_SetLoadMaxCount(count));
                break;
            case EV_SE_DELETE:
                int delete = ReadEventShort();
                Audio(_audio, a => a.SE_Delete(delete));
                break;
            case EV_SE_DELETE_ALL:
                Audio(_audio, a => a.SE_Reset());
                break;
        }
    }

    /// <summary>Runs a sound request when the audio manager is there; the operands are read either way.</summary>
    static void Audio(AudioManager? _audio, Action<AudioManager> _request)
    {
        // The request runs before this method returns, so what it throws during a slot's turn
        // reaches the catch in Play and ends that slot's event.
        if (_audio.IsAlive())
            _request(_audio);
    }
}

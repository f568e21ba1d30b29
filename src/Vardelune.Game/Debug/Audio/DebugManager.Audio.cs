/*
 * Draws the debug menu's audio page, where a tester mutes, sets volumes and plays single tracks or
 * effects. m_audio_proc picks the sub-page on each draw: the top page's buttons set it to one of
 * the two play lists, and going back resets it. Both lists share one grid builder and differ only
 * in the names they pass and the play call. Sound changes go straight to the audio manager, which
 * is looked up afresh and skipped when it is not alive.
 */
using System.Globalization;

namespace Vardelune.Game;

public sealed partial class DebugManager
{
    public const int AUDIO_PROC_TOP = 0;
    public const int AUDIO_PROC_BGM_PLAY = 1;
    public const int AUDIO_PROC_SE_PLAY = 2;

    const float AUDIO_LIST_W = 477.36f;
    const float AUDIO_LIST_H = 117;

    public int m_audio_proc;

    public bool DebugAudio_Init()
    {
        // Opening the page starts at the top even if it was last left inside a play list.
        m_audio_proc = AUDIO_PROC_TOP;
        return true;
    }

    /// <summary>The audio page: mute switches and volumes of the sound manager, or a list of music or sound effects to play.</summary>
    public void DebugAudio_GUI() =>
        UsePageFrame(
            () =>
            {
                // Back climbs one level: a play list returns to the top page, and only the top
                // page hands control back to the main debug menu.
                if (m_audio_proc == AUDIO_PROC_TOP)
                    TurnState = TURN_DEBUG_ON;
                else
                    m_audio_proc = AUDIO_PROC_TOP;
            },
            () =>
            {
                switch (m_audio_proc)
                {
                    case AUDIO_PROC_TOP:
                        DebugAudio_Top();
                        break;
                    case AUDIO_PROC_BGM_PLAY:
                        DebugAudio_BgmPlay();
                        break;
                    case AUDIO_PROC_SE_PLAY:
                        DebugAudio_SePlay();
                        break;
                }
            }
        );

    public void DebugAudio_Top()
    {
        var audio = AudioManager.Instance;
        if (!audio.IsAlive())
            return;
        // Both mute states are read once before drawing, so labels, colours and layout agree
        // within this call even if a button flips a mute midway; a press sends the opposite of the
        // value read here.
        bool bgmMute = audio.BGM_CheckMute();
        bool seMute = audio.SE_CheckMute();
        UseHorizontalScope(
            null,
            () =>
            {
                AudioButton(bgmMute ? "BGM ミュート ON" : "BGM ミュート OFF", () => audio.BGM_SetMute(!bgmMute), bgmMute);
                AudioButton(seMute ? "SE ミュート ON" : "SE ミュート OFF", () => audio.SE_SetMute(!seMute), seMute);
            }
        );
        UseHorizontalScope(
            null,
            () =>
            {
                // A filler of button width takes the place of the hidden BGM button, so the SE
                // button stays in the right column. The SE side comes last and needs no filler.
                if (bgmMute)
                    UseSpace(BTN_MAIN_W, 1);
                else
                    AudioButton("BGM再生", () => m_audio_proc = AUDIO_PROC_BGM_PLAY, false);
                if (!seMute)
                    AudioButton("SE再生", () => m_audio_proc = AUDIO_PROC_SE_PLAY, false);
            }
        );
        UseHorizontalScope(
            null,
            () =>
            {
                // The slider's result is written back on each draw, moved or not. A muted channel
                // has no slider, so its volume is left untouched here.
                if (bgmMute)
                    UseSpace(BTN_MAIN_W, 1);
                else
                    audio.BGM_SetVolume(VolumeSlider("BGM音量：", audio.BGM_GetVolume()));
                if (!seMute)
                    audio.SE_SetVolume(VolumeSlider("SE音量：", audio.SE_GetVolume()));
            }
        );
    }

    /// <summary>
    /// Red marks a switch that is on, which for the mute buttons means silenced; gray is used
    /// otherwise.
    /// </summary>
    void AudioButton(string _text, Action _method, bool _on) =>
        UseButton(
            _text,
            BTN_MAIN_FONT,
            GetOptionsRect(BTN_MAIN_W, BTN_MAIN_H),
            _method,
            _on ? Util.eColorList.Red : Util.eColorList.Gray,
            TextAnchor.MiddleCenter,
            false
        );

    /// <summary>A volume slider from 0 to 1; the value it returns is the volume, so its change callback has nothing to do.</summary>
    float VolumeSlider(string _caption, float _volume) =>
        UseSlider(_caption + _volume.ToString("G7", CultureInfo.InvariantCulture), SLI_MAIN_FONT, _volume, 0, 1, BTN_MAIN_W, BTN_MAIN_H, _ => { });

    /// <summary>Every music name, three a row; a press plays it with the sound manager's own fades.</summary>
    public void DebugAudio_BgmPlay() =>
        DebugAudio_List(
            Enum.GetValues<AudioName.eBgmName>().Select(n => AudioName.GetBgmFileName((int)n)),
            name =>
            {
                // The manager is fetched at the press, not when the list is built, so a manager
                // that has gone by then is simply not called.
                var audio = AudioManager.Instance;
                if (audio.IsAlive())
                    audio.BGM_Play(name, -1, -1);
            }
        );

    public void DebugAudio_SePlay() =>
        DebugAudio_List(
            Enum.GetValues<AudioName.eSeName>().Select(n => AudioName.GetSeFileName((int)n)),
            name =>
            {
                var audio = AudioManager.Instance;
                if (audio.IsAlive())
                    audio.SE_Play(name);
            }
        );

    void DebugAudio_List(IEnumerable<string> _names, Action<string> _play)
    {
        // Members with an empty file name get no button. Filtering into an array first gives the
        // grid its count and keeps cell indices free of gaps: seven names left make rows of 3, 3
        // and 1.
        var names = _names.Where(n => n.Length > 0).ToArray();
        UseGrid(
            names.Length,
            3,
            i =>
            {
                // The grid wants to know whether this cell was pressed, but the button tells it
                // only through its callback. The local carries that out, which needs the callback
                // to run before PageButton returns.
                bool pressed = false;
                string name = names[i];
                PageButton(
                    name,
                    AUDIO_LIST_W,
                    AUDIO_LIST_H,
                    () =>
                    {
                        pressed = true;
                        _play(name);
                    }
                );
                return pressed;
            }
        );
    }
}

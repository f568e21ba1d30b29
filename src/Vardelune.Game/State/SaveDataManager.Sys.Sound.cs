/*
 * Keeps the volume and mute settings in m_sys_i and passes them on to Audio. A setter stores its
 * word first and calls Audio only when the word changed, whereas Sys_Update sends all four words
 * regardless. Sys_Update is therefore the call to make after m_sys_i was filled directly or Audio
 * was replaced, since setting an equal value sends nothing.
 */
namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    /// <summary>Where sound settings go when they change; the audio manager takes this place once it exists.</summary>
    public ISettingsAudio Audio { get; set; } = new SilentSettingsAudio();

    /// <summary>
    /// The percentage is stored as given, without a clamp, and sent as a fraction: 80 goes out as
    /// 0.8.
    /// </summary>
    public void Sys_SetBgmVolume(int _value)
    {
        int old = m_sys_i[SYS_BGM_VOLUME];
        m_sys_i[SYS_BGM_VOLUME] = _value;
        if (old != _value)
            Audio.BGM_SetVolume(_value * 0.01f);
    }

    public int Sys_GetBgmVolume() => m_sys_i[SYS_BGM_VOLUME];

    public void Sys_SetSeVolume(int _value)
    {
        int old = m_sys_i[SYS_SE_VOLUME];
        m_sys_i[SYS_SE_VOLUME] = _value;
        if (old != _value)
            Audio.SE_SetVolume(_value * 0.01f);
    }

    public int Sys_GetSeVolume() => m_sys_i[SYS_SE_VOLUME];

    public void Sys_SetBgmMute(bool _mute)
    {
        // The flag is turned into 0 or 1 first so that it can be compared with the stored word.
        int value = _mute ? 1 : 0;
        int old = m_sys_i[SYS_BGM_MUTE];
        m_sys_i[SYS_BGM_MUTE] = value;
        if (old != value)
            Audio.BGM_SetMute(_mute);
    }

    public bool Sys_GetBgmMute() => m_sys_i[SYS_BGM_MUTE] != 0;

    public void Sys_SetSeMute(bool _mute)
    {
        int value = _mute ? 1 : 0;
        int old = m_sys_i[SYS_SE_MUTE];
        m_sys_i[SYS_SE_MUTE] = value;
        if (old != value)
            Audio.SE_SetMute(_mute);
    }

    public bool Sys_GetSeMute() => m_sys_i[SYS_SE_MUTE] != 0;

    /// <summary>Hands the stored volumes and mutes to the audio manager.</summary>
    public void Sys_Update()
    {
        Audio.BGM_SetVolume(m_sys_i[SYS_BGM_VOLUME] / 100f);
        Audio.BGM_SetMute(m_sys_i[SYS_BGM_MUTE] == 1);
        Audio.SE_SetVolume(m_sys_i[SYS_SE_VOLUME] / 100f);
        Audio.SE_SetMute(m_sys_i[SYS_SE_MUTE] == 1);
    }

    public void Share_AllUpdate() => Sys_Update();
}

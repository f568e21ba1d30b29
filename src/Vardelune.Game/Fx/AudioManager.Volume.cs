/*
 * Changes the volume, mute and cache-size settings kept in Data and passes volume and mute on to
 * the live channels. The values are stored even before OnStart has made any channel. OnStart then
 * applies them through UpdateVolume and the two mute setters, so an early call is not lost.
 */
namespace Vardelune.Game;

public sealed partial class AudioManager
{
    /// <summary>
    /// The player's volume times a tuning rate: 0.5 with a rate of 0.8 plays at 0.4, while
    /// BGM_GetVolume still answers 0.5.
    /// </summary>
    float BgmFullVolume => Data.m_bgm_volume * Data.m_bgmVolumeRate;

    float SeFullVolume => Data.m_se_volume * Data.m_seVolumeRate;

    public void BGM_SetVolume(float _volume)
    {
        Data.m_bgm_volume = _volume;
        BGM_UpdateVolume();
    }

    public float BGM_GetVolume() => Data.m_bgm_volume;

    public void BGM_UpdateVolume()
    {
        if (m_bgm_source is not null)
            m_bgm_source.Volume = BgmFullVolume;
    }

    /// <summary>A muted channel keeps playing and fading, at no volume.</summary>
    public void BGM_SetMute(bool _active)
    {
        Data.m_bgm_mute = _active;
        if (m_bgm_source is not null)
            m_bgm_source.Mute = _active;
    }

    public bool BGM_CheckMute() => Data.m_bgm_mute;

    public void SE_SetVolume(float _volume)
    {
        Data.m_se_volume = _volume;
        SE_UpdateVolume();
    }

    public float SE_GetVolume() => Data.m_se_volume;

    public void SE_UpdateVolume()
    {
        foreach (var se in m_se_source_list)
            se.m_source.Volume = SeFullVolume;
    }

    public void SE_SetMute(bool _active)
    {
        Data.m_se_mute = _active;
        foreach (var se in m_se_source_list)
            se.m_source.Mute = _active;
    }

    public bool SE_CheckMute() => Data.m_se_mute;

    /// <summary>
    /// The cache reads this number through a callback, so a change needs no new cache.
    /// </summary>
    public void BGM_SetLoadMaxCount(int _value) => Data.m_bgm_loadMaxCount = _value;

    public void SE_SetLoadMaxCount(int _value) => Data.m_se_loadMaxCount = _value;
}

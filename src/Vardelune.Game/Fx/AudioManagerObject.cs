namespace Vardelune.Game;

/// <summary>Tuning of the sound service; it also holds the run's live volumes, mutes and cache sizes.</summary>
public sealed class AudioManagerObject : SettingsAsset
{
    public int m_se_channelCount = 10;
    public bool m_bgm_mute;
    public float m_bgm_volume = 1f;
    public bool m_se_mute;
    public float m_se_volume = 1f;
    public float m_bgmVolumeRate = 1f;
    public float m_seVolumeRate = 1f;
    public bool m_bgm_playFadeIn = true;
    public float m_bgm_playFadeInSpeed = 0.5f;
    public bool m_bgm_playFadeOut = true;
    public float m_bgm_playFadeOutSpeedNow = 0.5f;
    public float m_bgm_playFadeOutSpeedOld = 0.9f;
    public int m_bgm_loadMaxCount = 1;
    public int m_se_loadMaxCount = 1;
}

namespace Vardelune.Game;

public sealed partial class AudioManager
{
    public string m_bgm_now_play_name = "";
    public string m_bgm_next_play_name = "";
    public bool m_bgm_now_fade_in;
    public bool m_bgm_now_fade_out;
    public float m_bgm_now_fade_in_speed;
    public float m_bgm_now_fade_out_speed;

    static bool IsNoName(string? _name) => string.IsNullOrEmpty(_name) || _name == "none";

    /// <summary>Plays music by name: the playing one fades out first, the new one fades in; a negative speed takes the setting.</summary>
    public void BGM_Play(string _bgmName, float _fadeInSpeed = -1f, float _fadeOutSpeed = -1f)
    {
        if (IsNoName(_bgmName) || m_bgm_source is null)
            return;
        if (!m_bgm_source.IsPlaying)
        {
            m_bgm_now_play_name = _bgmName;
            m_bgm_next_play_name = "";
            // A fade-out left over from before a stop would pull this music down to nothing and stop it.
            m_bgm_now_fade_out = false;
            BGM_Load(_bgmName, clip => BGM_Start(_bgmName, clip, _fadeInSpeed));
            return;
        }
        if (m_bgm_now_play_name == _bgmName)
            return;
        m_bgm_next_play_name = _bgmName;
        BGM_FadeOut(_fadeOutSpeed < 0 ? Data.m_bgm_playFadeOutSpeedOld : _fadeOutSpeed, _fadeInSpeed);
    }

    void BGM_Start(string _name, AudioClip? _clip, float _fadeInSpeed)
    {
        // A load that lands after a stop, or after other music was asked for, starts nothing; one asked for again still starts.
        if (m_bgm_source is null || m_bgm_now_play_name != _name || m_bgm_source.IsPlaying)
            return;
        m_bgm_source.Clip = _clip;
        m_bgm_source.Loop = _name.Contains("bgm", StringComparison.Ordinal);
        float speed = _fadeInSpeed < 0 ? Data.m_bgm_playFadeInSpeed : _fadeInSpeed;
        bool fadeIn = Data.m_bgm_playFadeIn && speed > 0;
        // The volume goes first: a sound server fills its buffer the moment a stream starts, at the volume it starts with.
        m_bgm_source.Volume = fadeIn ? 0f : BgmFullVolume;
        m_bgm_source.Play();
        if (fadeIn)
        {
            m_bgm_now_fade_in_speed = speed;
            m_bgm_now_fade_in = true;
        }
    }

    /// <summary>Silences the music and forgets its name, so a load still on its way starts nothing; fades and the queued name stay.</summary>
    public void BGM_Stop()
    {
        m_bgm_source?.Stop();
        m_bgm_now_play_name = "";
        BGM_UpdateVolume();
    }

    /// <summary>Fades the music out; when it ends, the queued music starts with <paramref name="_fadeInSpeed"/>.</summary>
    public void BGM_FadeOut(float _fadeOutSpeed = -1f, float _fadeInSpeed = -1f)
    {
        if (Data.m_bgm_playFadeOut)
        {
            float speed = _fadeOutSpeed < 0 ? Data.m_bgm_playFadeOutSpeedNow : _fadeOutSpeed;
            if (speed > 0)
            {
                m_bgm_now_fade_out_speed = speed;
                m_bgm_now_fade_in_speed = _fadeInSpeed;
                m_bgm_now_fade_out = true;
                return;
            }
        }
        BGM_Stop();
        if (m_bgm_next_play_name.Length > 0)
            BGM_Play(m_bgm_next_play_name, _fadeInSpeed, _fadeOutSpeed);
    }

    /// <summary>Runs the fades by <paramref name="_delta"/> seconds; the two may overlap, the fade-in adding first.</summary>
    public void BGM_Update(float _delta)
    {
        if (m_bgm_source is null)
            return;
        if (m_bgm_now_fade_in)
        {
            m_bgm_source.Volume += _delta * m_bgm_now_fade_in_speed;
            if (m_bgm_source.Volume >= BgmFullVolume)
            {
                m_bgm_source.Volume = BgmFullVolume;
                m_bgm_now_fade_in = false;
            }
        }
        if (!m_bgm_now_fade_out)
            return;
        float volume = m_bgm_source.Volume - _delta * m_bgm_now_fade_out_speed;
        m_bgm_source.Volume = volume;
        if (volume > 0)
            return;
        BGM_Stop();
        m_bgm_now_fade_out = false;
        if (m_bgm_next_play_name.Length > 0)
            BGM_Play(m_bgm_next_play_name, m_bgm_now_fade_in_speed, -1f);
    }

    public void BGM_Load(string _bgmName, Action<AudioClip?>? _play_method) => BgmCache.Load(_bgmName, _play_method);

    public void BGM_Load(string[] _bgmNames, bool _isReset) => BgmCache.Load(_bgmNames, _isReset);

    public void BGM_Delete(int _delete_count) => BgmCache.Delete(_delete_count);

    public void BGM_Reset() => BgmCache.Reset();

    /// <summary>The music cache, for the debug tools and tests.</summary>
    public AudioCache BGM_Cache => BgmCache;
}

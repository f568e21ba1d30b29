namespace Vardelune.Game;

/// <summary>Where the sound settings go when they change: the audio manager's volume and mute of music and effects.</summary>
public interface ISettingsAudio
{
    void BGM_SetVolume(float _volume);

    void BGM_SetMute(bool _mute);

    void SE_SetVolume(float _volume);

    void SE_SetMute(bool _mute);
}

/// <summary>Sound settings with nowhere to go, until an audio manager takes them.</summary>
public sealed class SilentSettingsAudio : ISettingsAudio
{
    public void BGM_SetVolume(float _volume) { }

    public void BGM_SetMute(bool _mute) { }

    public void SE_SetVolume(float _volume) { }

    public void SE_SetMute(bool _mute) { }
}

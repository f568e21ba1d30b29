/*
 * Puts a streamed loop and a one-shot alias behind the same calls, with _isMusic, fixed at
 * construction, choosing the branch. A voice comes from Looping or OneShot, which give null when
 * the clip cannot be opened, and is then started, fed each frame and finally unloaded.
 */
using Raylib_cs;

namespace Vardelune.Desktop;

/// <summary>One playing sound: a streamed loop or an alias of a decoded one-shot.</summary>
sealed class Voice
{
    Music _music;
    Sound _sound;
    readonly bool _isMusic;
    bool _paused;

    Voice(Music music)
    {
        _music = music;
        _music.Looping = true;
        _isMusic = true;
    }

    Voice(Sound sound) => _sound = sound;

    public static Voice? Looping(EncodedClip clip)
    {
        var m = clip.OpenStream();
        return Raylib.IsMusicValid(m) ? new Voice(m) : null;
    }

    /// <summary>
    /// Each call makes its own alias, so a clip can overlap itself while sharing one set of decoded
    /// samples.
    /// </summary>
    public static Voice? OneShot(EncodedClip clip) => clip.Decoded() is { } s ? new Voice(Raylib.LoadSoundAlias(s)) : null;

    public void Start()
    {
        if (_isMusic)
            Raylib.PlayMusicStream(_music);
        else
            Raylib.PlaySound(_sound);
    }

    public void SetVolume(float volume)
    {
        volume = Math.Clamp(volume, 0f, 1f);
        if (_isMusic)
            Raylib.SetMusicVolume(_music, volume);
        else
            Raylib.SetSoundVolume(_sound, volume);
    }

    public void SetPaused(bool paused)
    {
        _paused = paused;
        if (_isMusic && paused)
            Raylib.PauseMusicStream(_music);
        else if (_isMusic)
            Raylib.ResumeMusicStream(_music);
        else if (paused)
            Raylib.PauseSound(_sound);
        else
            Raylib.ResumeSound(_sound);
    }

    /// <summary>Refills a stream; false once a one-shot has played to its end.</summary>
    public bool Feed()
    {
        if (_isMusic)
            Raylib.UpdateMusicStream(_music);
        // Raylib reports a paused sound as not playing, so _paused keeps it from being taken for
        // finished. A loop always returns true and ends only through Unload.
        return _isMusic || _paused || Raylib.IsSoundPlaying(_sound);
    }

    public void Unload()
    {
        if (_isMusic)
        {
            Raylib.StopMusicStream(_music);
            Raylib.UnloadMusicStream(_music);
        }
        else
        {
            Raylib.StopSound(_sound);
            // Frees the alias only; the samples stay with the EncodedClip.
            Raylib.UnloadSoundAlias(_sound);
        }
    }
}

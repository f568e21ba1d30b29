/*
 * Hands out integer ids for playing sounds and routes later stop, volume and pause calls to the
 * matching Voice. Update has to run every frame, because it refills the streams and drops
 * one-shots that have ended.
 */
using Raylib_cs;
using Vardelune.Engine;

namespace Vardelune.Desktop;

public sealed partial class RaylibAudioDevice
{
    public int Play(AudioClip clip, float volume, bool loop)
    {
        if (clip.DeviceData is not EncodedClip encoded)
            return 0;
        var voice = loop ? Voice.Looping(encoded) : Voice.OneShot(encoded);
        if (voice is null)
            return 0;
        voice.SetVolume(volume);
        voice.Start();
        // Incrementing first makes 1 the first id, leaving 0 to mean that nothing started.
        _voices[++_next] = voice;
        return _next;
    }

    public void Stop(int voice)
    {
        // Removing the id along with the unload makes later calls with it do nothing.
        if (_voices.Remove(voice, out var v))
            v.Unload();
    }

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v))
            v.SetVolume(volume);
    }

    public void SetPaused(int voice, bool paused)
    {
        if (_voices.TryGetValue(voice, out var v))
            v.SetPaused(paused);
    }

    /// <summary>Feeds the streams and lets go of one-shots that have ended.</summary>
    public void Update()
    {
        _finished.Clear();
        foreach (var (id, v) in _voices)
            if (!v.Feed())
                _finished.Add(id);
        foreach (int id in _finished)
            Stop(id);
    }
}

namespace Vardelune.Engine;

/// <summary>A decoded sound the device can play; its name may differ from the key it was loaded by.</summary>
public sealed class AudioClip : EngineObject
{
    public AudioClip(string name, float length, object? deviceData = null)
    {
        Name = name;
        Length = length;
        DeviceData = deviceData;
    }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    /// <summary>Whatever the device made of the file; null on the silent device.</summary>
    public object? DeviceData { get; }

    /// <summary>The encoded file, kept so that a device can decode it late.</summary>
    public byte[]? Encoded { get; init; }
}

/// <summary>The sound output. The silent device plays nothing and keeps time like a real one.</summary>
public interface IAudioDevice
{
    bool IsSilent { get; }

    /// <summary>Decodes an Ogg Vorbis or WAV file; null when it cannot.</summary>
    AudioClip? Decode(string name, byte[] bytes);

    /// <summary>Starts a voice; returns a voice id.</summary>
    int Play(AudioClip clip, float volume, bool loop);

    void Stop(int voice);

    void SetVolume(int voice, float volume);

    void SetPaused(int voice, bool paused);

    /// <summary>Called once a step, for streaming.</summary>
    void Update() { }
}

/// <summary>Plays nothing; used with no sound device and in tests.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    int _next;

    public bool IsSilent => true;

    public AudioClip? Decode(string name, byte[] bytes) => new(name, OggLength.Estimate(bytes));

    public int Play(AudioClip clip, float volume, bool loop) => ++_next;

    public void Stop(int voice) { }

    public void SetVolume(int voice, float volume) { }

    public void SetPaused(int voice, bool paused) { }
}

/// <summary>Reads a clip's length from its container without decoding it.</summary>
public static class OggLength
{
    /// <summary>Seconds, from the last Ogg page's granule position and the header's sample rate; 0 when unknown.</summary>
    public static float Estimate(byte[] bytes)
    {
        if (bytes.Length < 64 || bytes[0] != 'O' || bytes[1] != 'g' || bytes[2] != 'g' || bytes[3] != 'S')
            return 0f;
        // Identification header: "\x01vorbis", version (4), channels (1), rate (4).
        int rate = 0;
        for (int i = 0; i + 16 < bytes.Length && i < 200; i++)
            if (bytes[i] == 1 && bytes[i + 1] == 'v' && bytes[i + 2] == 'o' && bytes[i + 3] == 'r')
            {
                rate = BitConverter.ToInt32(bytes, i + 12);
                break;
            }
        if (rate <= 0)
            return 0f;
        for (int i = bytes.Length - 14; i >= 0; i--)
            if (bytes[i] == 'O' && bytes[i + 1] == 'g' && bytes[i + 2] == 'g' && bytes[i + 3] == 'S')
            {
                long granule = BitConverter.ToInt64(bytes, i + 6);
                return granule > 0 ? (float)granule / rate : 0f;
            }
        return 0f;
    }
}

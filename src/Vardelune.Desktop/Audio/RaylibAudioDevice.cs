using System.Runtime.InteropServices;
using Raylib_cs;
using Vardelune.Engine;

namespace Vardelune.Desktop;

/// <summary>Sound through Raylib: one-shots play decoded copies, loops stream from the encoded file.</summary>
public sealed unsafe partial class RaylibAudioDevice : IAudioDevice, IDisposable
{
    readonly Dictionary<int, Voice> _voices = new();
    readonly List<int> _finished = new();
    int _next;

    RaylibAudioDevice() { }

    public bool IsSilent => false;

    /// <summary>The real device when one is ready, else the silent one, with a line saying so.</summary>
    public static IAudioDevice Open()
    {
        if (!SoundOutputPossible(Environment.GetEnvironmentVariable))
            return Silent();
        // Our own line says it better than the library's warning.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Raylib.IsAudioDeviceReady())
            return new RaylibAudioDevice();
        return Silent();
    }

    static SilentAudioDevice Silent()
    {
        Console.Error.WriteLine("Vardelune: no sound device is ready; playing silent.");
        return new SilentAudioDevice();
    }

    /// <summary>
    /// False on a Linux machine with neither a sound card nor a sound server, where opening the device would only
    /// fill the terminal with the sound library's complaints before failing.
    /// </summary>
    public static bool SoundOutputPossible(Func<string, string?> env)
    {
        if (!OperatingSystem.IsLinux())
            return true;
        if (!string.IsNullOrEmpty(env("PULSE_SERVER")))
            return true;
        string? runtime = env("XDG_RUNTIME_DIR");
        if (
            !string.IsNullOrEmpty(runtime)
            && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")))
        )
            return true;
        return Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd", "pcm*").Any();
    }

    public AudioClip? Decode(string name, byte[] bytes)
    {
        string? type = FileType(bytes);
        if (type is null)
            return null;
        var clip = new EncodedClip(type, bytes);
        var music = clip.OpenStream();
        if (!Raylib.IsMusicValid(music))
        {
            clip.Dispose();
            return null;
        }
        float length = music.FrameCount / (float)Math.Max(1u, music.Stream.SampleRate);
        Raylib.UnloadMusicStream(music);
        return new AudioClip(name, length, clip) { Encoded = bytes };
    }

    static string? FileType(byte[] b) =>
        b.Length < 12 ? null
        : b[0] == 'O' && b[1] == 'g' && b[2] == 'g' && b[3] == 'S' ? ".ogg"
        : b[0] == 'R' && b[1] == 'I' && b[2] == 'F' && b[3] == 'F' ? ".wav"
        : null;

    public void Dispose()
    {
        foreach (var v in _voices.Values)
            v.Unload();
        _voices.Clear();
        Raylib.CloseAudioDevice();
    }
}

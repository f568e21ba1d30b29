namespace Vardelune.Engine;

/// <summary>The world's sound: one looping music source, a pool of one-shot sources, and any channels the game makes.</summary>
public sealed class AudioService : IWorldSystem
{
    readonly List<AudioSource> _sources = new();
    readonly List<AudioSource> _pool = new();
    World? _world;

    public AudioService(IAudioDevice? device = null, int oneShotCount = 8)
    {
        Device = device ?? new SilentAudioDevice();
        Music = CreateSource();
        Music.Loop = true;
        for (int i = 0; i < oneShotCount; i++)
            _pool.Add(CreateSource());
    }

    public IAudioDevice Device { get; }

    /// <summary>The looping music source.</summary>
    public AudioSource Music { get; }

    /// <summary>Sources for fire-and-forget sounds, in the order they are tried.</summary>
    public IReadOnlyList<AudioSource> OneShots => _pool;

    /// <summary>Sound runs on the unscaled clock: slowing the game does not slow its music.</summary>
    internal float Now => _world?.Clocks.UnscaledTime ?? 0f;

    /// <summary>A new channel of the game's own, kept for the whole run.</summary>
    public AudioSource CreateSource()
    {
        var source = new AudioSource(this);
        _sources.Add(source);
        return source;
    }

    /// <summary>Plays a clip once on the first idle pooled source; false, and silence, when every one is busy.</summary>
    public bool PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        if (!clip.IsAlive())
            return false;
        var idle = _pool.Find(s => !s.IsPlaying);
        if (idle is null)
            return false;
        idle.Volume = volume;
        idle.PlayOneShot(clip);
        return true;
    }

    /// <summary>Silences every source.</summary>
    public void StopAll()
    {
        foreach (var s in _sources)
            s.Stop();
    }

    void IWorldSystem.Attach(World world) => _world = world;

    void IWorldSystem.Detach()
    {
        StopAll();
        _world = null;
    }

    void IWorldSystem.AfterStep()
    {
        foreach (var s in _sources)
            s.Sweep();
        Device.Update();
    }
}

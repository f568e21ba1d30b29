namespace Vardelune.Engine;

/// <summary>One sound channel: a clip of its own that may loop, plus any number of overlapping one-shots.</summary>
/// <remarks>Every voice counts as playing for its clip's length on the unscaled clock, so a silent device keeps time too.</remarks>
public sealed class AudioSource
{
    readonly AudioService _service;
    readonly List<Voice> _oneShots = new();
    Voice? _main;
    float _volume = 1f;
    bool _mute;
    bool _loop;

    internal AudioSource(AudioService service) => _service = service;

    /// <summary>A voice on the device and the unscaled time it started.</summary>
    sealed record Voice(int Id, AudioClip Clip, float Start, float Scale, bool Loop)
    {
        public float End { get; set; } = Loop ? float.PositiveInfinity : Start + Clip.Length;
    }

    /// <summary>The channel's own clip; clearing it silences the clip (not the one-shots).</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (ReferenceEquals(field, value))
                return;
            field = value;
            StopMain();
        }
    }

    /// <summary>Turning the loop off lets the current pass finish.</summary>
    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (!value && _main is { Loop: true } main && main.Clip.Length > 0)
                main.End = main.Start + MathF.Ceiling(Math.Max(_service.Now - main.Start, 1e-4f) / main.Clip.Length) * main.Clip.Length;
        }
    }

    /// <summary>Held within 0..1.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    /// <summary>A muted channel goes on playing, and keeping time, at no volume.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolume();
        }
    }

    /// <summary>True while the clip or any one-shot is still within its length.</summary>
    public bool IsPlaying => Rings(_main) || _oneShots.Exists(Rings);

    /// <summary>Seconds into the channel's own clip, within one pass of a loop; 0 when it is not playing.</summary>
    public float Time => Rings(_main) && _main!.Clip.Length > 0 ? (_service.Now - _main.Start) % _main.Clip.Length : 0f;

    /// <summary>Starts the channel's own clip from the beginning.</summary>
    public void Play()
    {
        StopMain();
        if (Clip is { } clip && clip.IsAlive())
            _main = Start(clip, 1f, _loop);
    }

    /// <summary>Plays a clip once over whatever the channel plays; the channel's own clip is left as it is.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip.IsAlive())
            _oneShots.Add(Start(clip, Math.Clamp(volumeScale, 0f, 1f), loop: false));
    }

    /// <summary>Silences the clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        foreach (var v in _oneShots)
            _service.Device.Stop(v.Id);
        _oneShots.Clear();
    }

    Voice Start(AudioClip clip, float scale, bool loop) => new(_service.Device.Play(clip, Effective(scale), loop), clip, _service.Now, scale, loop);

    void StopMain()
    {
        if (_main is not null)
            _service.Device.Stop(_main.Id);
        _main = null;
    }

    bool Rings(Voice? v) => v is not null && _service.Now < v.End;

    float Effective(float scale) => _mute ? 0f : _volume * scale;

    void ApplyVolume()
    {
        if (_main is not null)
            _service.Device.SetVolume(_main.Id, Effective(_main.Scale));
        foreach (var v in _oneShots)
            _service.Device.SetVolume(v.Id, Effective(v.Scale));
    }

    /// <summary>Lets the device go of voices whose time is up.</summary>
    internal void Sweep()
    {
        if (_main is not null && !Rings(_main))
            StopMain();
        for (int i = _oneShots.Count - 1; i >= 0; i--)
            if (!Rings(_oneShots[i]))
            {
                _service.Device.Stop(_oneShots[i].Id);
                _oneShots.RemoveAt(i);
            }
    }
}

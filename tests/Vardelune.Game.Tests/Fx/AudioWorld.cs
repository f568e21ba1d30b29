using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>A sound manager on a fresh persistent root whose clip loads land only when the test says so.</summary>
public sealed class AudioWorld : IDisposable
{
    readonly List<(string Key, Action<AudioClip?> Done)> _pending = new();

    public AudioWorld(Action<AudioManagerObject>? tune = null, IAudioDevice? device = null)
    {
        if (device is not null)
            Game.World.AddSystem(new AudioService(device, 0));
        var data = new AudioManagerObject
        {
            m_se_channelCount = 2,
            m_bgm_loadMaxCount = 3,
            m_se_loadMaxCount = 3,
        };
        tune?.Invoke(data);
        Audio = Game.Root.AddComponent<AudioManager>(m =>
        {
            m.SelfData = data;
            m.Loader = (key, done) =>
            {
                Asked.Add(key);
                _pending.Add((key, done));
            };
        });
        Game.Step();
    }

    public FrameWorld Game { get; } = new();

    public AudioManager Audio { get; }

    public AudioSource Music => Audio.BgmSource!;

    /// <summary>Keys asked of the loader so far, in order.</summary>
    public List<string> Asked { get; } = new();

    /// <summary>Clip lengths by key; a key missing here fails to load.</summary>
    public Dictionary<string, float> Clips { get; } = new();

    /// <summary>Own names of clips whose name differs from their key.</summary>
    public Dictionary<string, string> Names { get; } = new();

    /// <summary>Completes every pending load, in the order asked.</summary>
    public void Land()
    {
        var now = _pending.ToList();
        _pending.Clear();
        foreach (var (key, done) in now)
            done(Clips.TryGetValue(key, out var length) ? new AudioClip(Names.GetValueOrDefault(key, key), length) : null);
    }

    public int Pending => _pending.Count;

    /// <summary>Plays and lands the load, then steps once.</summary>
    public void PlayNow(string bgm)
    {
        Audio.BGM_Play(bgm, -1, -1);
        Land();
        Game.Step();
    }

    public void Dispose() => Game.Dispose();
}

namespace Vardelune.Game;

/// <summary>Loads one clip by its asset key and hands it to whoever waits; a cache entry of the sound service.</summary>
/// <remarks>Dropping the entry from its cache does not stop a pending load: the load still stores the clip and calls back.</remarks>
public sealed class AudioKeepData
{
    public readonly string m_key;
    public readonly string m_res_name;
    public AudioClip? m_clip;

    public AudioKeepData(string _key, string _res_name, AudioManager.ClipLoader _loader, Action<AudioClip?>? _action)
    {
        m_key = _key;
        m_res_name = _res_name;
        _loader(_res_name, clip => Complete(clip, _action));
    }

    /// <summary>False while the load is on its way; a failed load counts as done, with no clip.</summary>
    public bool IsDone { get; private set; }

    void Complete(AudioClip? _clip, Action<AudioClip?>? _action)
    {
        IsDone = true;
        m_clip = _clip;
        if (!_clip.IsAlive())
            AudioManager.Log($"the sound \"{m_res_name}\" did not load; it stays silent");
        _action?.Invoke(_clip);
    }
}

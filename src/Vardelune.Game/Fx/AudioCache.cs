namespace Vardelune.Game;

/// <summary>One clip cache of the sound service: entries by name in the order they were added, within a size limit.</summary>
public sealed class AudioCache(Func<int> _limit, AudioManager.ClipLoader _loader)
{
    readonly List<AudioKeepData> m_entries = new();

    public int Count => m_entries.Count;

    public IReadOnlyList<AudioKeepData> Entries => m_entries;

    /// <summary>The entry of a name; a plain loop, since a capturing lambda would allocate on every sound played.</summary>
    public AudioKeepData? Find(string _name)
    {
        foreach (var entry in m_entries)
            if (entry.m_key == _name)
                return entry;
        return null;
    }

    /// <summary>Hands the cached clip to the action at once (empty while its own load runs), or makes room and loads it.</summary>
    public void Load(string _name, Action<AudioClip?>? _action)
    {
        if (Find(_name) is { } cached)
        {
            _action?.Invoke(cached.m_clip);
            return;
        }
        Delete(1);
        m_entries.Add(new AudioKeepData(_name, _name, _loader, _action));
    }

    /// <summary>Loads a list ahead of use; a list longer than the cache holds is ignored whole.</summary>
    public void Load(string[] _names, bool _isReset)
    {
        if (_names.Length > _limit())
            return;
        if (_isReset)
            Reset();
        Delete(_names.Length);
        foreach (var name in _names)
            if (Find(name) is null)
                m_entries.Add(new AudioKeepData(name, name, _loader, null));
    }

    /// <summary>Makes room for <paramref name="_count"/> new entries by dropping the oldest.</summary>
    public void Delete(int _count)
    {
        if (_count <= 0 || m_entries.Count == 0)
            return;
        if (m_entries.Count < _count)
        {
            Reset();
            return;
        }
        int k = _count + m_entries.Count - _limit();
        if (k > 0)
            m_entries.RemoveRange(0, Math.Min(k, m_entries.Count));
    }

    public void Reset() => m_entries.Clear();
}

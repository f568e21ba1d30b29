namespace Vardelune.Game;

public sealed partial class AudioManager
{
    public string m_se_next_play_name = "";
    public bool m_se_update;
    public readonly List<string> m_se_entry_list = new();
    public bool m_se_mute_parent;

    // Kept, so a sound played again and again does not build a new callback each time.
    Action<AudioClip?>? m_se_play_loaded;

    /// <summary>Plays a sound effect once on the first idle channel; one start per name between two steps.</summary>
    public void SE_Play(string _seName)
    {
        if (m_se_mute_parent || IsNoName(_seName))
            return;
        if (m_se_update)
        {
            m_se_update = false;
            m_se_entry_list.Clear();
        }
        if (m_se_entry_list.Contains(_seName))
            return;
        m_se_entry_list.Add(_seName);
        m_se_next_play_name = _seName;
        SE_Load(_seName, m_se_play_loaded ??= clip => SE_PlayOnIdle(clip, true));
    }

    /// <summary>Plays a clip the caller holds, with no cache and no per-frame check; the channel keeps its name.</summary>
    public void SE_Play_UnLoadData(AudioClip? _clip) => SE_PlayOnIdle(_clip, false);

    void SE_PlayOnIdle(AudioClip? _clip, bool _takeName)
    {
        if (!_clip.IsAlive() || FindIdleSe() is not { } channel)
            return;
        channel.m_source.PlayOneShot(_clip);
        if (_takeName)
            channel.m_name = _clip.Name;
    }

    cSeSource? FindIdleSe() => m_se_source_list.Find(s => !s.m_source.IsPlaying);

    /// <summary>Loops a sound effect on the first idle channel until <see cref="SE_StopLoop"/> or a stop of all.</summary>
    public void SE_PlayLoop(string _se_name)
    {
        if (IsNoName(_se_name))
            return;
        m_se_next_play_name = _se_name;
        SE_Load(
            _se_name,
            clip =>
            {
                if (FindIdleSe() is not { } channel)
                    return;
                channel.m_source.Clip = clip;
                channel.m_source.Loop = true;
                channel.m_source.Play();
                channel.m_name = clip.IsAlive() ? clip.Name : "";
            }
        );
    }

    public void SE_StopLoop()
    {
        foreach (var se in m_se_source_list)
            if (se.m_source.Loop)
            {
                se.m_source.Stop();
                se.m_source.Loop = false;
                se.m_source.Clip = null;
                se.m_name = "";
            }
    }

    /// <summary>Silences every loop and every one-shot; with <paramref name="_entry_se_cancel"/> the clips of the keep list ring on.</summary>
    public void SE_AllStop(bool _entry_se_cancel)
    {
        foreach (var se in m_se_source_list)
        {
            if (se.m_source.Loop)
            {
                se.m_source.Loop = false;
                se.m_source.Clip = null;
            }
            if (!se.m_source.IsPlaying)
                continue;
            if (_entry_se_cancel && se.m_name.Length > 0 && Array.IndexOf(SE_CANCEL_ENTRY, se.m_name) >= 0)
                continue;
            se.m_source.Stop();
            se.m_name = "";
        }
    }

    public void SE_SetMuteParent(bool _active) => m_se_mute_parent = _active;

    public void SE_Initialize()
    {
        m_se_mute_parent = false;
        m_se_update = true;
    }

    public void SE_Update() => m_se_update = true;

    public void SE_Load(string _seName, Action<AudioClip?>? _action) => SeCache.Load(_seName, _action);

    public void SE_Load(string[] _seNames, bool _isReset) => SeCache.Load(_seNames, _isReset);

    public void SE_Delete(int _delete_count) => SeCache.Delete(_delete_count);

    public void SE_Reset() => SeCache.Reset();

    /// <summary>The sound-effect cache, for the debug tools and tests.</summary>
    public AudioCache SE_Cache => SeCache;
}

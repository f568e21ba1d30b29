namespace Vardelune.Game;

public sealed partial class MapScene
{
    /// <summary>
    /// After a load: the init event runs alone behind the cover, then the cover lifts and the start event begins. True while the
    /// init event holds the frame. A script that talks or walks the party needs the whole frame, so its phase ends there.
    /// </summary>
    public bool Load_AfterEventPlaying(EventManager _evt)
    {
        if (m_load_after_event_init)
        {
            m_load_after_event_init = false;
            // A map may have no entry event (the fields have none): there is nothing to start then.
            if (
                m_load_after_event_init_file_name.Length > 0
                && _evt.SetEventer(m_load_after_event_init_file_name, m_load_after_event_init_event_name) >= 0
            )
                m_load_after_event_init_playing = true;
        }
        if (m_load_after_event_init_playing)
        {
            _evt.PlayEventAll();
            if (_evt.CheckNowEventPlaying() && !Load_InitEventNeedsField(_evt))
                return true;
            m_load_after_event_init_playing = false;
        }
        Load_AfterEventUncover(_evt);
        return false;
    }

    /// <summary>Lifts the cover a load left and starts the map's start event and banner; with no interpreter there is no event to start.</summary>
    void Load_AfterEventUncover(EventManager? _evt)
    {
        if (!m_load_after_fade_out)
            return;
        m_load_after_fade_out = false;
        var fade = FadeManager.Instance;
        if (fade.IsAlive())
            fade.FadeOut(SelfData.InitEventFadeOutTime);
        if (m_load_after_event_start)
        {
            m_load_after_event_start = false;
            if (_evt.IsAlive() && m_load_after_event_start_file_name.Length > 0)
                _evt.SetEventer(m_load_after_event_start_file_name, m_load_after_event_start_event_name);
        }
        MenuText_ProcCheck();
    }

    /// <summary>The init event waits on the talk window or on a walk of the leader or an NPC, which only the rest of the frame moves on.</summary>
    bool Load_InitEventNeedsField(EventManager _evt)
    {
        if (_evt.TalkWindow is { IsActive: true })
            return true;
        var chara = CharacterManagerOrNull();
        return chara.IsAlive() && (chara.MainPlayer_MoveWait() || chara.m_npcList.Exists(n => n.IsAlive() && n.Move_CheckMoving()));
    }
}

namespace Vardelune.Game;

public sealed partial class EventController
{
    const float BALLOON_NEAR_ALPHA = 0.5f;

    /// <summary>Starts the eventer when the flags allow, the rectangle test holds and it is not already running; true when it set about starting it.</summary>
    public bool CheckEventer(EventManager _evt)
    {
        if (SelfData is not { } data || !GameObject.ActiveInHierarchy)
            return false;
        if (data.m_useDisableFlags && data.m_disableFlags.Check(_evt))
            return false;
        if (data.m_useFlag && !data.m_flagData.Check(_evt))
            return false;
        if (data.m_useColl && !CheckColl(_evt))
            return false;
        if (_evt.IsPlayingEventer(data.m_dataName, data.m_fileName))
            return false;
        // A start with no free slot or no such eventer still answers true; say so once rather than every frame.
        if (_evt.SetEventer(data.m_dataName, data.m_fileName) < 0)
        {
            if (!m_warnedNoSlot)
                Log($"\"{data.m_fileName}\" of \"{data.m_dataName}\" did not start");
            m_warnedNoSlot = true;
        }
        else
            m_warnedNoSlot = false;
        var manager = CharacterManager.Instance;
        if (data.m_playerStop && manager.IsAlive())
            manager.Player_Stop();
        return true;
    }

    /// <summary>The rectangle test; a facing trigger with a balloon also shows it near or in front of the leader.</summary>
    public bool CheckColl(EventManager _evt)
    {
        if (SelfData is not { } data)
            return false;
        var manager = CharacterManager.Instance;
        bool front = data.m_collTrigger == MapDataEvent.eCollTriggerKind.PlayerFront;
        var trigger = TriggerRect(manager, data);
        var self = GetCollRect();
        bool hit = Test(data.m_collCheck, self, trigger, true);
        if (front && m_emo_ctrl.IsAlive() && !UpdateBalloon(_evt, manager, data, self, hit))
            return false;
        return hit && (!front || (manager.IsAlive() && manager.m_playerFrontCheck));
    }

    static Rect TriggerRect(CharacterManager? _manager, MapDataEvent _data)
    {
        if (!_manager.IsAlive())
            return default;
        return _data.m_collTrigger switch
        {
            MapDataEvent.eCollTriggerKind.Player => _manager.GetMainCollRect(),
            MapDataEvent.eCollTriggerKind.PlayerFront => _manager.GetMainPlayerFrontCheckRect(),
            MapDataEvent.eCollTriggerKind.Npc => _manager.Npc_GetCollRect(_data.m_collTriggerID),
            _ => default,
        };
    }

    /// <summary>One rectangle test; a halved trigger keeps its lower-left corner.</summary>
    static bool Test(MapDataEvent.eCollCheckKind _kind, Rect _self, Rect _trigger, bool _halve)
    {
        var half = _halve ? _trigger with { Width = _trigger.Width / 2f, Height = _trigger.Height / 2f } : _trigger;
        return _kind switch
        {
            MapDataEvent.eCollCheckKind.Collision => _self.Overlaps(_trigger),
            MapDataEvent.eCollCheckKind.Contain => _self.Overlaps_2(half),
            MapDataEvent.eCollCheckKind.CollisionReverse => !_self.Overlaps(_trigger),
            MapDataEvent.eCollCheckKind.ContainReverse => !_self.Overlaps_2(half),
            _ => false,
        };
    }

    /// <summary>Full in front, faint nearby, hidden away; false when the balloon went, which also ends the test.</summary>
    bool UpdateBalloon(EventManager _evt, CharacterManager? _manager, MapDataEvent _data, Rect _self, bool _hit)
    {
        float alpha = 1f;
        if (!_hit)
        {
            var around = _manager.IsAlive() ? _manager.GetMainPlayerSerachAroundRect() : default;
            // Near is the record's own test on the larger rectangle: for a reverse kind, the plain test failing.
            if (!Test(_data.m_collCheck, _self, around, false))
            {
                m_emo_ctrl!.RequestHideProc(false);
                return false;
            }
            alpha = BALLOON_NEAR_ALPHA;
        }
        var cache = CacheManager.Instance;
        bool busy = _evt.m_chara_event_now_proc || (cache.IsAlive() && cache.m_now_encount_proc);
        if (!busy)
            m_emo_ctrl!.RequestShowProc(alpha);
        return true;
    }
}

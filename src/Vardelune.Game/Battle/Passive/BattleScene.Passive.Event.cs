using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game;

public partial class BattleScene
{
    public const string BATTLE_EVENT_FILE = "ev_battle";

    /// <summary>A battle event gets this many turns within its frame; one still running after them is waiting, and is ended.</summary>
    public const int PASSIVE_EVENT_PASS_MAX = 64;

    /// <summary>Starts the passive's battle event and runs that one script to its end within this frame; field scripts stay untouched.</summary>
    void Passive_RunEvent(int _id, int _index, LoadDataManager _data, int _slot, bool _player, int _player_index, bool _banner)
    {
        var events = EventManager.Instance;
        if (!events.IsAlive())
            return;
        string name = _data.m_passive_s![_id, _index == 0 ? PASSIVE_S_EV_0 : PASSIVE_S_EV_1];
        int eventer = events.SetEventer(BATTLE_EVENT_FILE, name);
        if (eventer == -1)
            return;
        var self = Combatant(_player, _player_index);
        if (PassiveBannerSpent(_id, _index, _data, self, _slot))
            m_passive_eff_show_skip = true;
        else if (_banner)
            PassiveBanner(_id, _player, _player_index);
        RunEventToEnd(events, eventer, name);
        self.Passive_SetNowTurnUse(_slot, _index);
    }

    static void RunEventToEnd(EventManager _events, int _slot, string _name)
    {
        for (int pass = 0; pass < PASSIVE_EVENT_PASS_MAX && _events.m_isEventActive[_slot]; pass++)
            _events.Play(_slot);
        if (!_events.m_isEventActive[_slot])
            return;
        _events.DeleteEventer(_slot);
        Engine.Log.Warning($"BattleScene: the battle event \"{_name}\" still waited after {PASSIVE_EVENT_PASS_MAX} turns and was ended");
    }
}

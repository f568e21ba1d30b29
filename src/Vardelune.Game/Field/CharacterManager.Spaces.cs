namespace Vardelune.Game;

public sealed partial class CharacterManager
{
    public const string WARP_SPACE_TAG = "Map/WarpData";
    public const string TREASURE_SPACE_TAG = "Map/TreasureData";
    public const string ENCOUNT_SPACE_TAG = "Map/EncountData";
    public const string NPC_SPACE_TAG = "Map/NpcData";
    public const string EVENT_SPACE_TAG = "Map/EventData";
    public const string EFFECT_SPACE_TAG = "Map/EffectData";

    /// <summary>Makes every create space that is missing and shows all of them, with the party too when asked.</summary>
    public void RequestAllCreateSpaceEnable(bool _player_include)
    {
        if (_player_include)
            SetPartyObjectsActive(true);
        m_warp_create_space = EnableSpace(m_warp_create_space, SelfData.m_warpCreateTemplate, WARP_SPACE_TAG);
        m_treasure_create_space = EnableSpace(m_treasure_create_space, SelfData.m_treasureCreateTemplate, TREASURE_SPACE_TAG);
        m_encount_create_space = EnableSpace(m_encount_create_space, SelfData.m_encountCreateTemplate, ENCOUNT_SPACE_TAG);
        m_npc_create_space = EnableSpace(m_npc_create_space, SelfData.m_npcCreateTemplate, NPC_SPACE_TAG);
        m_event_create_space = EnableSpace(m_event_create_space, SelfData.m_eventCreateTemplate, EVENT_SPACE_TAG);
        m_effect_create_space = EnableSpace(m_effect_create_space, SelfData.m_effectCreateTemplate, EFFECT_SPACE_TAG);
    }

    /// <summary>Hides the spaces, keeping them and everything in them, with the party too when asked.</summary>
    public void RequestAllCreateSpaceDisable(bool _player_include)
    {
        if (_player_include)
            SetPartyObjectsActive(false);
        foreach (var space in Spaces())
            if (space.IsAlive() && space.ActiveSelf)
                space.SetActive(false);
    }

    /// <summary>Destroys every space and forgets what was in it, with every map effect.</summary>
    public void RequestAllCreateSpaceDestroy()
    {
        foreach (var space in Spaces())
            World.Destroy(space);
        m_warp_create_space = m_treasure_create_space = m_encount_create_space = null;
        m_npc_create_space = m_event_create_space = m_effect_create_space = null;
        Warp_Clear();
        Treasure_Clear();
        Encount_Clear();
        Npc_Clear();
        Event_Clear();
        Effect_Clear();
        var events = EventManager.Instance;
        if (events.IsAlive())
            events.Map_Effect_Destroy(false);
        var effects = EffectManager.Instance;
        if (effects.IsAlive())
            effects.DataClear(1);
    }

    GameObject?[] Spaces() =>
        [m_warp_create_space, m_treasure_create_space, m_encount_create_space, m_npc_create_space, m_event_create_space, m_effect_create_space];

    /// <summary>The leader's object and the followers' holder, found through the first follower.</summary>
    void SetPartyObjectsActive(bool _active)
    {
        if (m_mainCtrl.IsAlive() && m_mainCtrl.GameObject.ActiveSelf != _active)
            m_mainCtrl.GameObject.SetActive(_active);
        var holder = m_subList.Count > 0 && m_subList[0].IsAlive() ? m_subList[0].Transform.Parent : null;
        if (holder.IsAlive() && holder.GameObject.ActiveSelf != _active)
            holder.GameObject.SetActive(_active);
    }

    /// <summary>The space itself when it is alive, else a new one kept across scene changes; shown either way.</summary>
    GameObject EnableSpace(GameObject? _space, GameObject? _template, string _tag)
    {
        if (!_space.IsAlive())
        {
            _space = _template.IsAlive() ? World.Instantiate(_template) : new GameObject(World, _tag.Replace("Map/", "", StringComparison.Ordinal));
            _space.Tag = _tag;
            if (!_space.GetComponent<DontDestroyObject>().IsAlive())
                _space.AddComponent<DontDestroyObject>();
        }
        if (!_space.ActiveSelf)
            _space.SetActive(true);
        return _space;
    }
}

namespace Vardelune.Game;

public sealed partial class EventManager
{
    /// <summary>The template of the pending map-effect load, once it has come.</summary>
    public GameObject? m_map_eff_obj;

    public bool m_map_eff_create_start;
    public bool m_map_eff_created;

    /// <summary>The pending load came back without a template; the effect is then left out.</summary>
    public bool m_map_eff_failed;

    // Counts loads, so that one answering after a reset is not taken for the next.
    int m_map_eff_load_number;

    /// <summary>Starts loading the template on the first call; true while the caller must wait for it.</summary>
    /// <remarks>A template that fails to load ends the wait too; the caller finds no template and goes on without the effect.</remarks>
    public bool Map_EffPreLoad(string _key)
    {
        if (m_map_eff_created)
            return false;
        if (!m_map_eff_create_start)
        {
            m_map_eff_create_start = true;
            StartMapEffectLoad(_key, ++m_map_eff_load_number);
            return true;
        }
        if (!m_map_eff_obj.IsAlive() && !m_map_eff_failed)
            return true;
        m_map_eff_created = true;
        return false;
    }

    public void Map_EffPreLoaf_Reset()
    {
        m_map_eff_obj = null;
        m_map_eff_create_start = false;
        m_map_eff_created = false;
        m_map_eff_failed = false;
        m_map_eff_load_number++;
    }

    void StartMapEffectLoad(string _key, int _number)
    {
        var effects = EffectManager.Instance;
        if (!effects.IsAlive())
        {
            MapEffectLoaded(_key, _number, null);
            return;
        }
        effects.LoadTemplate(_key, template => MapEffectLoaded(_key, _number, template));
    }

    void MapEffectLoaded(string _key, int _number, GameObject? _template)
    {
        if (_number != m_map_eff_load_number)
            return;
        if (_template.IsAlive())
            m_map_eff_obj = _template;
        else
        {
            m_map_eff_failed = true;
            Engine.Log.Warning($"EventManager: the map effect \"{_key}\" did not load; the script goes on without it");
        }
    }
}

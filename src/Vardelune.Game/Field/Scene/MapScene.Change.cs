using System.Collections.Generic;

namespace Vardelune.Game;

public sealed partial class MapScene
{
    /// <summary>Changes the field to a map at an entry location through the loading screen, fading to black first when asked.</summary>
    /// <remarks>A map that cannot be shown is refused at once, before anything is covered or cleared.</remarks>
    public void Load_RequestMapChange(string _map_name, int _location_number, bool _use_fade)
    {
        if (!Load_CheckMap(_map_name).IsAlive())
            return;
        m_fade_complate_waiting = false;
        var fade = FadeManager.Instance;
        if (_use_fade && fade.IsAlive())
        {
            m_load_proc = true;
            m_fade_complate_waiting = true;
            m_turn_state = TURN_INIT;
            fade.FadeIn(
                MAP_CHANGE_FADE_TIME,
                () =>
                {
                    Load_MapChangeSetup();
                    m_fade_complate_waiting = false;
                },
                Color.Black
            );
        }
        else
            Load_MapChangeSetup();
        m_load_map_name_temp = _map_name;
        m_load_location_temp = _location_number;
        var loading = Util.GetSingletonObjectComponent<LoadingManager>();
        if (loading.IsAlive())
        {
            loading.InitAction(true, false);
            loading.SetAction(Load_MapChangeProc, LOAD_COUNT_MAP_CHANGE);
            loading.LoadStart(-1, -1);
        }
        else
            StartRoutine(Load_MapChangeProc());
    }

    public IEnumerator<float> Load_MapChangeProc() => Load_MapData(m_load_map_name_temp, m_load_location_temp, false, false);

    /// <summary>Clears the old map's effects and pad before a change.</summary>
    public void Load_MapChangeSetup()
    {
        m_load_proc = true;
        var events = EventManager.Instance;
        if (events.IsAlive())
            events.Map_Effect_Destroy(false);
        var chara = CharacterManagerOrNull();
        if (chara.IsAlive())
            chara.Effect_Clear();
        var effects = EffectManager.Instance;
        if (effects.IsAlive())
            effects.DataClear(1);
        Movement_ReleaseUI();
        m_turn_state = TURN_INIT;
    }
}

using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>A real field that never starts, so what the menu asks of it stays there to be read.</summary>
public static class IdleField
{
    public static MapScene Create(World _world)
    {
        var go = new GameObject(_world, "field");
        go.SetActive(false);
        return go.AddComponent<MapScene>();
    }

    /// <summary>The load the field was asked to make once the menu has closed, or "none".</summary>
    public static string PendingLoad(this MapScene _field) =>
        _field.m_request_load
            ? $"load {_field.m_request_load_save_data} {_field.m_request_load_index} '{_field.m_request_load_map_name}' {_field.m_request_load_location_index} {_field.m_request_load_newgame}"
            : "none";
}

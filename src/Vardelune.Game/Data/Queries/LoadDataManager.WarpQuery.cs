/*
 * Walks the loaded warp and map-icon tables to switch warp flags in bulk, count unlocked warps and
 * place minimap icons. Each call scans its whole table and keeps no result, so the tables must be
 * loaded first. Icon names built from map id and row tie a creating call to the later updating
 * ones.
 */
using System.Globalization;
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    const float MAP_CHIP = 0.24f;

    /// <summary>Sets (locks) or clears every warp's flag; rows with flag 0 are left alone.</summary>
    public void Warp_SetAllFlag(bool _active)
    {
        var ev = EventManager.Instance;
        if (!ev.IsAlive())
            return;
        for (int row = 0; row < m_warp_i!.GetLength(0); row++)
        {
            int flag = m_warp_i[row, WARP_I_FLAG];
            if (flag == 0)
                continue;
            if (_active)
                ev.ms_EV_EF_ON(flag);
            else
                ev.ms_EV_EF_OFF(flag);
        }
    }

    /// <summary>The number of unlocked warp points; a row with flag 0 counts as locked.</summary>
    public int Warp_GetLength()
    {
        int count = 0;
        for (int row = 0; row < m_warp_i!.GetLength(0); row++)
            if (!CheckFlag(m_warp_i[row, WARP_I_FLAG]))
                count++;
        return count;
    }

    /// <summary>Creates, or with update_only moves, the minimap icons of a map whose flags pass.</summary>
    public void MapIcon_Create(IMinimapIcons _map, int _map_id, bool _update_only)
    {
        for (int row = 0; row < m_map_icon!.GetLength(0); row++)
        {
            int flag = m_map_icon[row, MAP_ICON_FLAG];
            // Flag 0 shows the icon without any check; another flag must be on.
            if (m_map_icon[row, MAP_ICON_ID] != _map_id || (flag != 0 && !CheckFlag(flag)))
                continue;
            // Gives the centre of the cell, with table rows running downwards: x 2, y 3 becomes
            // 0.60, -0.84.
            var position = new Vector2(m_map_icon[row, MAP_ICON_X] * MAP_CHIP + MAP_CHIP / 2, m_map_icon[row, MAP_ICON_Y] * -MAP_CHIP - MAP_CHIP / 2);
            // Both branches rely on this name, so map 3, row 12 is map_icon_3_12 in each; an
            // update that finds no such icon does nothing.
            string name = "map_icon_" + _map_id.ToString(CultureInfo.InvariantCulture) + "_" + row.ToString(CultureInfo.InvariantCulture);
            int image = m_map_icon[row, MAP_ICON_IMG];
            if (!_update_only)
                _map.Minimap_OtherIconCreate(
                    new Vector3(position, 0f),
                    image,
                    name,
                    m_map_icon_name![row],
                    m_map_icon[row, MAP_ICON_TEXT_X],
                    m_map_icon[row, MAP_ICON_TEXT_Y]
                );
            else if (_map.Minimap_GetOtherIcon_AtName(name) is { } icon)
                _map.Minimap_OtherIconUpdate(icon, position, image);
        }
    }
}

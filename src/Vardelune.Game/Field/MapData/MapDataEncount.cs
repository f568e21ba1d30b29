namespace Vardelune.Game;

/// <summary>An encounter area: where steps count towards a battle from one encounter table.</summary>
public sealed class MapDataEncount
{
    public bool m_all_map_collision = true;

    /// <summary>The area in absolute world coordinates, when it does not cover the whole map.</summary>
    public Rect m_collsionData;

    /// <summary>The encounter rows whose table number (ENCOUNT_I_CTRL) equals this.</summary>
    public int m_encountTableNumber = -1;

    /// <summary>Event flag that must pass for the area to count steps; 0 always.</summary>
    public int m_encountEnableFlag;
}

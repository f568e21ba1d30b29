namespace Vardelune.Game;

/// <summary>A warp area: stepping into it changes to another map's location while its flag passes.</summary>
public sealed class MapDataWarp
{
    /// <summary>The area in absolute world coordinates.</summary>
    public Rect CollisionData;
    public string GotoMapName = "";
    public int GotoLocationNumber = -1;

    /// <summary>Event flag that must pass for the warp to work; 0 always.</summary>
    public int m_warpEnbaleFlag;
}

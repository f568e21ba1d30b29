/*
 * Ties a rectangle on the map to a destination. The component enters itself with the character
 * manager when created and leaves it when destroyed; in between it answers whether a rectangle
 * touches it and where it leads. SetWrapData has to supply the data first: until then nothing
 * collides, the map name is empty and the location is -1.
 */
using System.Numerics;

namespace Vardelune.Game;

/// <summary>A warp area: a door or map edge that takes the party to another map's entry location while its flag passes.</summary>
public sealed class WarpContlloer : Component
{
    public MapDataWarp? SelfData;

    protected override void OnCreate()
    {
        var chara = CharacterManager.Instance;
        if (chara.IsAlive())
            chara.Warp_Entry(this);
    }

    protected override void OnDestroyed()
    {
        var chara = CharacterManager.Instance;
        if (chara.IsAlive())
            chara.Warp_Remove(this);
    }

    public void SetWrapData(MapDataWarp _data, bool _new_entry)
    {
        SelfData = _data;
        var chara = CharacterManager.Instance;
        if (_new_entry && chara.IsAlive())
            chara.Warp_Entry(this);
    }

    public bool CheckCollision(Rect _other_rect)
    {
        if (SelfData is null)
            return false;
        // Flag 0 means the warp has no condition. With another flag the event manager must be
        // there and report it set, so without the manager such a warp stays shut.
        int flag = SelfData.m_warpEnbaleFlag;
        var ev = EventManager.Instance;
        if (flag != 0 && !(ev.IsAlive() && ev.CheckFlag(flag)))
            return false;
        return SelfData.CollisionData.Overlaps(_other_rect);
    }

    public string GetChangeMapName() => SelfData is null ? "" : SelfData.GotoMapName;

    public int GetChangeMapLocationNumber() => SelfData is null ? -1 : SelfData.GotoLocationNumber;

    public void Debug_DrawRect(Texture _tex)
    {
        if (SelfData is null)
            return;
        var r = SelfData.CollisionData;
        Util.WorldPositionToScreenDrawGUIRect(new Vector3(r.Min, 0f), new Vector3(r.Max, 0f), _tex);
    }
}

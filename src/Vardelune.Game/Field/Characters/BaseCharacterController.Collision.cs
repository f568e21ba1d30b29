using System.Numerics;

namespace Vardelune.Game;

public partial class BaseCharacterController
{
    const int PROBE_LAST = CharacterManager.DO_COLL_MAP_DIVISION - 1;

    public Rect GetCollRect() => GetCollRect(Transform.Position);

    /// <summary>The collision rectangle centred half a chip above the feet at a position; the empty rectangle while hidden.</summary>
    public Rect GetCollRect(Vector3 _pos)
    {
        if (!m_isActive)
            return EmptyRect;
        float w = CollRect.Width,
            h = CollRect.Height;
        return new Rect(_pos.X - w / 2f, _pos.Y + CharacterManager.MAP_CHIP_SIZE_UNIT_HALF - h / 2f, w, h);
    }

    /// <summary>The rectangle the collision test probes: 96% of the walker's, its lower-left corner kept.</summary>
    Rect ProbeRect(Vector3 _pos)
    {
        var r = GetCollRect(_pos);
        return r with { Width = r.Width * MAP_COL_RECT_COR, Height = r.Height * MAP_COL_RECT_COR };
    }

    /// <summary>Whether the walker at a position is blocked by the map's edge (leader only), an NPC or chest, or a tile.</summary>
    /// <remarks>The trims keep only the middle probe columns or rows, for the corner assist to test one side at a time.</remarks>
    public bool IsCollisionMap(Vector3 _pos, int _sub_w, int _sub_h, bool _npc_check)
    {
        var r = ProbeRect(_pos);
        var manager = Manager;
        var map = manager.IsAlive() ? manager.GetTileMap() : null;
        if (SelfKind == eCharacterKind.Main && map.IsAlive() && IsOutside(r, map.Grid))
            return true;
        if (_npc_check && manager.IsAlive() && IsBlockedByCharacters(manager, r))
            return true;
        if (map.IsAlive() && AnyProbeBlocks(map, r, _sub_w, _sub_h) && !m_start_contain_map)
            return true;
        m_start_contain_map = false;
        return false;
    }

    static bool IsOutside(Rect _r, TileGrid _grid) => _r.X < _grid.Left || _r.YMax > _grid.Top || _r.XMax > _grid.Right || _r.Y < _grid.Bottom;

    /// <summary>NPCs block unless the walker was placed on one; chests likewise, and walking clear of both ends the exemption.</summary>
    bool IsBlockedByCharacters(CharacterManager _manager, Rect _r)
    {
        if (_manager.CheckCollCharacter(_r, -1, false, true, true))
            return !m_start_contain_npc;
        bool chest = _manager.Treasure_CheckCollision(_r, true);
        if (!chest && m_start_contain_npc)
            m_start_contain_npc = false;
        return chest && !m_start_contain_npc;
    }

    static bool AnyProbeBlocks(TileMapComponent _map, Rect _r, int _sub_w, int _sub_h)
    {
        float left = _r.X,
            right = _r.XMax,
            bottom = _r.Y,
            top = _r.YMax;
        for (int i = _sub_w; i <= PROBE_LAST - _sub_w; i++)
        for (int j = _sub_h; j <= PROBE_LAST - _sub_h; j++)
        {
            var point = new Vector2(left + (right - left) * i / PROBE_LAST, bottom + (top - bottom) * j / PROBE_LAST);
            if (_map.GetCollisionKind(point).IsBlocking())
                return true;
        }
        return false;
    }

    /// <summary>Undoes the part of a move that ran into something: x first, then y, then both.</summary>
    public virtual void DoCollision()
    {
        var p = Transform.Position;
        if (IsCollisionMap(p, 0, 0, true))
        {
            if (IsCollisionMap(new Vector3(p.X, PrevPosition.Y, p.Z), 0, 0, true))
            {
                float y = IsCollisionMap(new Vector3(PrevPosition.X, p.Y, p.Z), 0, 0, true) ? PrevPosition.Y : p.Y;
                p = new Vector3(PrevPosition.X, y, p.Z);
            }
            else
                p = new Vector3(p.X, PrevPosition.Y, p.Z);
            Transform.Position = p;
        }
        PrevPosition = p;
    }

    /// <summary>After a placement: notes whether the leader stands on an NPC, chest or blocking tile, so it can walk off.</summary>
    public void CheckStartContain()
    {
        m_start_contain_npc = false;
        m_start_contain_map = false;
        if (SelfKind != eCharacterKind.Main)
            return;
        var r = ProbeRect(Transform.Position);
        var manager = Manager;
        if (!manager.IsAlive())
            return;
        m_start_contain_npc = manager.CheckCollCharacter(r, -1, false, true, false) || manager.Treasure_CheckCollision(r, false);
        var map = manager.GetTileMap();
        m_start_contain_map = map.IsAlive() && AnyProbeBlocks(map, r, 0, 0);
        if (m_start_contain_map && NearestFreeSpot(map!, Transform.Position) is { } free)
        {
            SetPosition(free);
            m_start_contain_map = false;
        }
    }

    /// <summary>Whether the walker could stand at a position of the loaded map: inside it, on free ground or a hair from it.</summary>
    public bool CheckCanStandAt(Vector3 _pos)
    {
        var manager = Manager;
        var map = manager.IsAlive() ? manager.GetTileMap() : null;
        if (!map.IsAlive() || !m_isActive)
            return true;
        var r = ProbeRect(_pos);
        if (IsOutside(r, map.Grid))
            return false;
        return !AnyProbeBlocks(map, r, 0, 0) || NearestFreeSpot(map, _pos) is not null;
    }

    const float NUDGE_STEP = 0.01f;
    const int NUDGE_STEPS = 5;

    /// <summary>
    /// A start a hair inside a wall (a saved spot rounded, a location on a tile's edge) moves to the nearest free spot a few
    /// hundredths away; deeper inside, the one-test exemption lets the leader walk out instead.
    /// </summary>
    Vector3? NearestFreeSpot(TileMapComponent _map, Vector3 _pos)
    {
        for (int k = 1; k <= NUDGE_STEPS; k++)
        for (int f = 0; f < Facing.Count; f++)
        {
            var p = _pos + new Vector3(Facing.ToVector(f) * (k * NUDGE_STEP), 0f);
            var r = ProbeRect(p);
            if (!AnyProbeBlocks(_map, r, 0, 0) && !IsOutside(r, _map.Grid))
                return p;
        }
        return null;
    }
}

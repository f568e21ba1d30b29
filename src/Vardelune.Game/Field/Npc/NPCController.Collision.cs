using System.Numerics;

namespace Vardelune.Game;

public sealed partial class NPCController
{
    const int PROBE_LAST = CharacterManager.DO_COLL_MAP_DIVISION - 1;

    public Rect Coll_GetRect() => Coll_GetRect(Transform.Position);

    /// <summary>The collision rectangle standing on a position; the far empty one while hidden or with collision off.</summary>
    public Rect Coll_GetRect(Vector3 _pos) => m_isActive && m_isCollProc ? RectAt(_pos) : BaseCharacterController.EmptyRect;

    /// <summary>The rectangle the NPC covers at a position, whether or not it is shown.</summary>
    Rect RectAt(Vector3 _pos) => new(_pos.X + m_collRect.X - m_collRect.Width / 2f, _pos.Y + m_collRect.Y, m_collRect.Width, m_collRect.Height);

    public Rect Coll_GetSelfRectData() => SelfData is { } d ? d.CollisionRect : default;

    /// <summary>
    /// Whether the NPC blocks a rectangle. Without the skip a hidden NPC counts where it stands, so a leader placed on it
    /// before the entry event shows it can still walk off.
    /// </summary>
    public bool Coll_CheckCollision(Rect _rect, bool _disable_skip)
    {
        if (SelfData is not { IsCollisionPlayer: true } || !m_isCollProc)
            return false;
        if (_disable_skip)
            return m_isActive && Coll_GetRect().Overlaps(_rect);
        return RectAt(Transform.Position).Overlaps(_rect);
    }

    /// <summary>Whether the NPC at a position runs past the map's edge, onto a blocking tile, or into a character or chest.</summary>
    public bool IsCollisionMap(Vector3 _pos)
    {
        if (SelfData is not { } data)
            return false;
        var r = Coll_GetRect(_pos);
        var manager = CharacterManager.Instance;
        if (!manager.IsAlive())
            return false;
        if (data.IsCollisionMap && BlockedByMap(manager.GetTileMap(), r))
            return true;
        if (!data.IsCollisionPlayer)
            return false;
        return manager.CheckCollCharacter(r, data.SelfID, true, true, true) || manager.Treasure_CheckCollision(r, true);
    }

    static bool BlockedByMap(TileMapComponent? _map, Rect _r)
    {
        if (!_map.IsAlive())
            return false;
        var g = _map.Grid;
        if (_r.X < g.Left || _r.YMax > g.Top || _r.XMax > g.Right || _r.Y < g.Bottom)
            return true;
        for (int i = 0; i <= PROBE_LAST; i++)
        for (int j = 0; j <= PROBE_LAST; j++)
        {
            var point = new Vector2(_r.X + _r.Width * i / PROBE_LAST, _r.Y + _r.Height * j / PROBE_LAST);
            if (_map.GetCollisionKind(point).IsBlocking())
                return true;
        }
        return false;
    }

    /// <summary>After a movement step: back to the last free spot and a pause when the NPC now collides.</summary>
    public void Coll_DoCollision()
    {
        if (!m_isCollProc || SelfData is not { } data || !(data.IsCollisionMap || data.IsCollisionPlayer))
            return;
        if (IsCollisionMap(Transform.Position))
        {
            Transform.Position = m_movePrevPosition;
            Move_Stop(true, data.AutoMovingIntervalMax > 0f);
        }
        m_movePrevPosition = Transform.Position;
    }

    public void Coll_SetProcActive(bool _active) => m_isCollProc = _active;

    public void Coll_SetProcActiveTemp() => m_isCollProcTemp = m_isCollProc;

    public void Coll_ProcTempReverse() => m_isCollProc = m_isCollProcTemp;
}

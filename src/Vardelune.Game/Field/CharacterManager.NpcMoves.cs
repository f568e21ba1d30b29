/*
 * Places, walks and turns single NPCs picked by id, turning chip coordinates and facing numbers
 * into world positions and vectors. The commands go through Npc_ForId or Npc_Find, so an id with
 * no live NPC does nothing, and a negative id does not mean every NPC here. Placing takes effect
 * at once, while a walk only hands a target to the NPC, whose progress Npc_MoveWait reports.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class CharacterManager
{
    /// <summary>The feet position on a chip, at a depth.</summary>
    static Vector3 ChipPosition(int _x, int _y, float _z) =>
        new(MAP_CHIP_SIZE_UNIT_HALF + MAP_CHIP_SIZE_UNIT * _x, -MAP_CHIP_SIZE_UNIT * (_y + 1), _z);

    /// <summary>
    /// Chip rows run downwards, so y is negative: chip (2, 3) gives x at 2.5 chips and y at -4, the
    /// chip's lower edge. The NPC keeps its own depth.
    /// </summary>
    public void Npc_SetPosition(int _id, int _x, int _y) => Npc_ForId(_id, n => PlaceNpc(n, ChipPosition(_x, _y, n.Transform.Position.Z)));

    /// <summary>
    /// Takes over the target's whole position, depth included.
    /// </summary>
    public void Npc_SetPositionAtNpcPosition(int _id, int _target_id)
    {
        var target = Npc_Find(_target_id);
        if (target.IsAlive())
            Npc_ForId(_id, n => PlaceNpc(n, target.Transform.Position));
    }

    /// <summary>Moves an NPC, and its collision response's last free spot with it.</summary>
    static void PlaceNpc(NPCController _npc, Vector3 _pos)
    {
        _npc.Transform.Position = _pos;
        // Left at the old spot, this could let the collision response send the NPC back to where
        // it stood before.
        _npc.m_movePrevPosition = _pos;
    }

    public void Npc_SetMoveToPosition(int _id, int _x, int _y, int _dir_fix) =>
        Npc_ForId(_id, n => n.Move_SetTargetPosition(ChipPosition(_x, _y, n.Transform.Position.Z), _dir_fix));

    /// <summary>
    /// Counts from where the NPC stands, not from a chip centre, so any offset within its chip
    /// carries over to the target. The added depth is 0.
    /// </summary>
    public void Npc_SetMoveToDirection(int _id, int _dir, int _len, int _dir_fix) =>
        Npc_ForId(
            _id,
            n =>
                n.Move_SetTargetPosition(
                    n.Transform.Position + new Vector3(_len * MAP_CHIP_SIZE_UNIT * NPCController.FacingVector(_dir), 0f),
                    _dir_fix
                )
        );

    public bool Npc_MoveWait(int _id)
    {
        var npc = Npc_Find(_id);
        // A missing NPC counts as not moving, so a wait on it ends.
        return npc.IsAlive() && npc.Move_CheckMoving();
    }

    public void Npc_SetDirection(int _id, int _dir) => Npc_ForId(_id, n => n.SetAnimDirectionToSingle(NPCController.FacingVector(_dir)));

    public void Npc_SetDirectionMulti(int _id, int _dir, int _motion) =>
        Npc_ForId(_id, n => n.SetAnimDirectionToMulti(NPCController.FacingVector(_dir), _motion));

    public void Npc_SetDirectionToChara(int _id, int _target_kind, int _target_id)
    {
        var npc = Npc_Find(_id);
        // The pattern unwraps the direction only when there is one; with the target missing, the
        // NPC keeps its facing.
        if (npc.IsAlive() && TowardChara(npc, _target_kind, _target_id) is { } dir)
            npc.SetAnimDirectionToSingle(dir);
    }

    public void Npc_SetDirectionMultiToChara(int _id, int _target_kind, int _target_id, int _motion)
    {
        var npc = Npc_Find(_id);
        if (npc.IsAlive() && TowardChara(npc, _target_kind, _target_id) is { } dir)
            npc.SetAnimDirectionToMulti(dir, _motion);
    }

    /// <summary>From an NPC to the leader (kind 0) or to another NPC; none when that one is missing.</summary>
    Vector2? TowardChara(NPCController _npc, int _target_kind, int _target_id)
    {
        Vector3 target;
        // Kind 0 ignores the target id; any other kind reads it as an NPC id.
        if (_target_kind == 0)
        {
            if (!m_mainCtrl.IsAlive())
                return null;
            target = m_mainCtrl.Transform.Position;
        }
        else
        {
            var other = Npc_Find(_target_id);
            if (!other.IsAlive())
                return null;
            target = other.Transform.Position;
        }
        // Only the plane counts, and the length is the distance, not 1: from (1, 2) to (4, 2)
        // gives (3, 0). Both on one spot give a zero vector.
        var d = target - _npc.Transform.Position;
        return new Vector2(d.X, d.Y);
    }
}

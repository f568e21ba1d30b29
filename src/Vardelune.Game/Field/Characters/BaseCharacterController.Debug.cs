/*
 * Draws a walker's front rectangle and target-move points over the screen for debugging,
 * converting world corners through Util.
 */
using System.Numerics;

namespace Vardelune.Game;

public partial class BaseCharacterController
{
    const float DEBUG_RELAY_HALF = 0.1f;
    const float DEBUG_TARGET_HALF = 0.1f;
    const float DEBUG_TARGET_HALF_WITH_RELAY = 0.07f;
    const float MAP_CHIP_SIZE = CharacterManager.MAP_CHIP_SIZE_UNIT;

    /// <summary>Debug overlay: the rectangle the front check tests and, during a target move, its relay and target points.</summary>
    public virtual void DebugDrawRect(Texture _tex)
    {
        // Drawn at full size, whereas Treasure_CheckGet halves the width and height before testing
        // chests.
        var r = GetCollRect();
        var front = MAP_CHIP_SIZE * GetAnimDirection();
        Util.WorldPositionToScreenDrawGUIRect(
            new Vector3(r.X + front.X, r.Y + front.Y, 0f),
            new Vector3(r.XMax + front.X, r.YMax + front.Y, 0f),
            _tex
        );
        if (!m_now_target_move)
            return;
        if (m_target_move_relay)
            DrawSquare(TargetRelayPosition, DEBUG_RELAY_HALF, _tex);
        // With a relay the target square shrinks from 0.2 to 0.14 wide, so the two can be told
        // apart.
        DrawSquare(m_target_move_pos, m_target_move_relay ? DEBUG_TARGET_HALF_WITH_RELAY : DEBUG_TARGET_HALF, _tex);
    }

    /// <summary>
    /// The half size is added on both sides of the centre, so 0.1 gives a square 0.2 wide.
    /// </summary>
    static void DrawSquare(Vector3 _centre, float _half, Texture _tex) =>
        Util.WorldPositionToScreenDrawGUIRect(_centre - new Vector3(_half, _half, 0f), _centre + new Vector3(_half, _half, 0f), _tex);
}

/*
 * Derives from the leader's collision rectangle the areas the field tests chests and warps
 * against; without a live leader they start from the empty rectangle.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class CharacterManager
{
    const float SEARCH_AROUND_GROW = 0.36f;

    public Rect GetMainCollRect() => m_mainCtrl.IsAlive() ? m_mainCtrl.GetCollRect() : BaseCharacterController.EmptyRect;

    /// <summary>The leader's rectangle one chip along its facing; diagonals move 0.17 on each axis.</summary>
    public Rect GetMainPlayerFrontCheckRect()
    {
        var r = GetMainCollRect();
        if (!m_mainCtrl.IsAlive())
            return r;
        var d = MAP_CHIP_SIZE_UNIT * m_mainCtrl.GetAnimDirection();
        return r with { X = r.X + d.X, Y = r.Y + d.Y };
    }

    public Rect GetMainCollRectFront() => m_playerFrontCheck ? GetMainPlayerFrontCheckRect() : BaseCharacterController.EmptyRect;

    public Rect GetMainPlayerSerachAroundRect()
    {
        var r = GetMainCollRect();
        var grow = new Vector2(SEARCH_AROUND_GROW, SEARCH_AROUND_GROW);
        // Half the growth goes to each side, 0.18 per edge, so a rectangle 0.24 wide becomes 0.60
        // wide around the same centre.
        return Rect.FromMinMax(r.Min - grow / 2f, r.Max + grow / 2f);
    }
}

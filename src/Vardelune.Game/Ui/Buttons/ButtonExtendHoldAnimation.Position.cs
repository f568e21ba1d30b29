using System.Numerics;

namespace Vardelune.Game;

public sealed partial class ButtonExtendHoldAnimation
{
    public Vector2 GetInitPosition()
    {
        CheckGetPosition();
        return InitPotision;
    }

    public Vector2 GetXMovePosition()
    {
        CheckGetPosition();
        return XMovePosition;
    }

    public Vector2 GetYMovePosition()
    {
        CheckGetPosition();
        return YMovePosition;
    }

    /// <summary>Moves the button in the world, once its slid-out places have been captured.</summary>
    public void SetPosition(Vector3 _pos)
    {
        CheckGetPosition();
        Transform.Position = _pos;
    }

    /// <summary>Captures the rest place and the places beside the left and below the down guide, once; later moves change nothing.</summary>
    public void CheckGetPosition()
    {
        if (IsGetPosition)
            return;
        var at = Transform.Position;
        InitPotision = new Vector2(at.X, at.Y);
        XMovePosition = new Vector2(MoveLeftGuide.IsAlive() ? MoveLeftGuide.Position.X : at.X, at.Y);
        YMovePosition = new Vector2(at.X, MoveDownGuide.IsAlive() ? MoveDownGuide.Position.Y : at.Y);
        IsGetPosition = true;
    }
}

/*
 * Gives a walker's speed: zero while IsMove is off, otherwise NowSpeed, or Speed when NowSpeed is
 * not positive; CharacterMoveCustom overrides this with acceleration.
 */
namespace Vardelune.Game;

/// <summary>A walker's speed: constant, in world units a second.</summary>
public class BaseCharacterMove : Component
{
    public bool IsMove = true;
    public float Speed = 0.8f;
    public float NowSpeed;

    public virtual void SetMoveSpeed(bool _isMove) => NowSpeed = _isMove ? Speed : 0f;

    public virtual float GetMoveSpeed() =>
        !IsMove ? 0f
        : NowSpeed > 0f ? NowSpeed
        : Speed;

    public virtual bool CheckMinSpeed() => NowSpeed < Speed;
}

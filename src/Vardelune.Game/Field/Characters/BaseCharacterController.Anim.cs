/*
 * Turns a walker's wanted direction into its facing, motion and walk frame rate. The leader enters
 * through UpdateDirectionUseDash each step, and UpdateDirection stores the direction before
 * passing it to the animation. A fixed facing sets m_isAnimChangeSkip, which blocks those
 * direction updates until AnimDirectionFixedRelease or AnimStop clears it.
 */
using System.Numerics;

namespace Vardelune.Game;

public partial class BaseCharacterController
{
    public virtual void UpdateDirection() { }

    public virtual void UpdateDirection(Vector2 _dir)
    {
        // During a target move the passed direction is ignored, so player input does not replace
        // MoveDirection here.
        if (m_now_target_move)
            TargetMove_Update();
        else
            MoveDirection = _dir;
        UpdateDirectionAnimation();
    }

    /// <summary>The leader's entry each frame: the direction, then the walk rate of walking or dashing.</summary>
    public void UpdateDirectionUseDash(Vector2 _dir)
    {
        UpdateDirection(_dir);
        UpdateAnimationSpeedToDash();
    }

    public virtual void UpdateDirectionToFollow(Vector3 _pos, ePlayerAnimationKind _e) { }

    public virtual void UpdateFollowPosition(Vector2 _pos, ePlayerAnimationKind _e) { }

    /// <summary>
    /// Empty here, yet StopMove and braking to rest both call it, so an override runs in either
    /// case.
    /// </summary>
    public virtual void UpdateFollowStop() { }

    public void UpdateDirectionAnimation() => UpdateDirectionAnimation(MoveDirection);

    public void UpdateDirectionAnimation(Vector2 _dir)
    {
        if (!AnimCtrl.IsAlive() || !AnimCtrl.Playing || m_isAnimChangeSkip)
            return;
        // A direction too small to move by is passed as exactly zero.
        AnimCtrl.SetDirection(CheckVectorCanMove(_dir) ? _dir : Vector2.Zero);
    }

    public void UpdateAnimationSpeedToDash()
    {
        var manager = Manager;
        if (AnimCtrl.IsAlive() && manager.IsAlive())
            AnimCtrl.SetFrameRate(DirectionalAnimation.MotionWalk, manager.GetCharacterAnimationSpeedUseDash());
    }

    public void UpdateAnimationSpeedSetWalk(ePlayerAnimationKind _e)
    {
        var manager = Manager;
        // Idle returns early and leaves the walk rate as it was; by default Run sets 12 and Walk
        // 6.
        if (!AnimCtrl.IsAlive() || !manager.IsAlive() || _e == ePlayerAnimationKind.Idle)
            return;
        var data = manager.GetSelfData();
        AnimCtrl.SetFrameRate(DirectionalAnimation.MotionWalk, _e == ePlayerAnimationKind.Run ? data.DashAnimSpeed : data.NormalAnimSpeed);
    }

    public void StopMove()
    {
        IsNowMove = false;
        UpdateFollowStop();
        // Must be zeroed before AnimStop, which feeds MoveDirection to the animation.
        MoveDirection = Vector2.Zero;
        AnimStop();
    }

    public void AnimStop()
    {
        if (m_isAnimChangeSkip)
        {
            var manager = Manager;
            if (manager.IsAlive())
                manager.Player_AnimDirectionFixedRelease();
        }
        // Cleared before the update below, which would otherwise return early and leave the old
        // motion running.
        m_isAnimChangeSkip = false;
        UpdateDirectionAnimation();
    }

    /// <summary>The unit vector of the current facing; down without a picture.</summary>
    public Vector2 GetAnimDirection() => AnimCtrl.IsAlive() ? AnimCtrl.FacingVector : -Vector2.UnitY;

    public void AnimDirectionFixed(int _dir)
    {
        if (AnimCtrl.IsAlive())
            AnimCtrl.Facing = _dir;
        // Set even without a picture, so the hold also applies to one that arrives later.
        m_isAnimChangeSkip = true;
    }

    public void AnimDirectionFixedRelease() => m_isAnimChangeSkip = false;

    public ePlayerAnimationKind GetPlayerAnimationKind()
    {
        // The motion decides first: an idle walker reports Idle even while the dash flag is on.
        if (!AnimCtrl.IsAlive() || AnimCtrl.Motion == DirectionalAnimation.MotionIdle)
            return ePlayerAnimationKind.Idle;
        var manager = Manager;
        return manager.IsAlive() && manager.GetNowDash() ? ePlayerAnimationKind.Run : ePlayerAnimationKind.Walk;
    }

    /// <summary>The eight-way unit vector nearest a direction; zero stays zero.</summary>
    public static Vector3 MoveDirectionConvertEight(Vector2 _dir) =>
        CheckVectorCanMove(_dir) ? new Vector3(Facing.ToVector(Facing.FromVector(_dir)), 0f) : Vector3.Zero;
}

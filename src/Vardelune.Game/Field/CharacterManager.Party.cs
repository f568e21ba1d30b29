/*
 * Steers the leader and the followers as one party: stored input, walks to a target, placing,
 * stopping, showing and hiding. The leader in m_mainCtrl may be missing and is tested before use,
 * whereas entries of m_subList are called untested, so the list must hold only usable followers.
 * The move vector and dash flag are only recorded here, and the dash helpers derive speeds from
 * the flag. Placing the party stops and moves everyone first and restarts the follow chain
 * afterwards.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class CharacterManager
{
    public void SetMainPlayerMoveDirection(Vector2 _dir, bool _isDash)
    {
        m_playerMoveVector = _dir;
        m_isPlayerDash = _isDash;
    }

    public bool GetNowDash() => m_isPlayerDash;

    /// <summary>
    /// With a DashSpeedRate of 1.5, a speed of 4 becomes 6 while dashing and stays 4 otherwise.
    /// </summary>
    public float CalcDashMove(float _speed) => m_isPlayerDash ? _speed * SelfData.DashSpeedRate : _speed;

    public float GetCharacterAnimationSpeedUseDash() => m_isPlayerDash ? SelfData.DashAnimSpeed : SelfData.NormalAnimSpeed;

    public void SetMainPlayerTargetMoving(Vector3 _pos)
    {
        if (m_mainCtrl.IsAlive())
            m_mainCtrl.TargetMove_SetPosition(_pos, false);
    }

    public void StopMainPlayerTargetMoving()
    {
        if (m_mainCtrl.IsAlive())
            m_mainCtrl.TargetMove_Stop(m_mainCtrl.Transform.Position);
    }

    /// <summary>
    /// False without a leader too, so a wait on it cannot hang on a missing one.
    /// </summary>
    public bool GetMainPlayerTargetMoving() => m_mainCtrl.IsAlive() && m_mainCtrl.TargetMove_CheckProc();

    public bool MainPlayer_MoveWait() => GetMainPlayerTargetMoving();

    /// <summary>Walks the leader to a chip; the snap to the chip centre aims it there under eight-way movement.</summary>
    public void MainPlayer_GotoMapIndex(int _x, int _y, int _dir_fix)
    {
        if (!m_mainCtrl.IsAlive())
            return;
        // This y is the chip's upper edge, one chip above the spot Player_SetPosition uses: for
        // (2, 3) it is -3 chips against -4.
        m_mainCtrl.TargetMove_SetPosition(new Vector3(MAP_CHIP_SIZE_UNIT_HALF + MAP_CHIP_SIZE_UNIT * _x, -MAP_CHIP_SIZE_UNIT * _y, 0f), false);
        // A negative value leaves the facing free; otherwise the followers are fixed along with
        // the leader.
        if (_dir_fix >= 0)
            Player_AnimDirectionFixed(_dir_fix);
    }

    public void MainPlayer_GotoDirection(int _dir, int _length, int _dir_fix)
    {
        if (!m_mainCtrl.IsAlive())
            return;
        var p = m_mainCtrl.Transform.Position;
        var step = MAP_CHIP_SIZE_UNIT * _length * Facing.ToVector(_dir);
        // The half chip lifts the target from the feet line to mid-chip: a purely sideways walk
        // with the feet at y = -4 chips aims at y = -3.5.
        var target = new Vector3(p.X + step.X, p.Y + step.Y + MAP_CHIP_SIZE_UNIT_HALF, 0f);
        m_mainCtrl.TargetMove_SetPosition(target, true);
        if (_dir_fix >= 0)
            Player_AnimDirectionFixed(_dir_fix);
    }

    public void Player_AnimDirectionFixed(int _dir)
    {
        if (m_mainCtrl.IsAlive())
            m_mainCtrl.AnimDirectionFixed(_dir);
        foreach (var sub in m_subList)
            sub.AnimDirectionFixed(_dir);
    }

    /// <summary>
    /// Reaches the followers only; the leader's facing is not touched here.
    /// </summary>
    public void Player_AnimDirectionFixedRelease()
    {
        foreach (var sub in m_subList)
            sub.AnimDirectionFixedRelease();
    }

    /// <summary>Puts the leader alone on a chip; the followers stay where they are.</summary>
    public void Player_SetPosition(int _x, int _y)
    {
        if (!m_mainCtrl.IsAlive())
            return;
        float z = m_mainCtrl.Transform.Position.Z;
        m_mainCtrl.SetPosition(new Vector3(MAP_CHIP_SIZE_UNIT_HALF + MAP_CHIP_SIZE_UNIT * _x, -MAP_CHIP_SIZE_UNIT * (_y + 1), z));
    }

    /// <summary>Stacks the whole party on a spot and facing, and restarts the follow chain from there.</summary>
    public void Party_SetPosition(Vector3 _pos, int _dir)
    {
        if (m_mainCtrl.IsAlive())
            Place(m_mainCtrl, _pos, _dir);
        foreach (var sub in m_subList)
            Place(sub, _pos, _dir);
        // A second pass, because restarting the chain while some walkers still stood at their old
        // places could mix old and new positions.
        if (m_mainCtrl.IsAlive())
            m_mainCtrl.RequestFollowInitialize();
        foreach (var sub in m_subList)
            sub.RequestFollowInitialize();
    }

    static void Place(BaseCharacterController _walker, Vector3 _pos, int _dir)
    {
        // Movement and any running routine are stopped before the move, so that neither carries on
        // from the old place.
        _walker.StopMove();
        if (_walker is MainPlayerController main)
            main.RequestStopRoutine();
        else if (_walker is SubPlayerController sub)
            sub.RequestStopRoutine();
        _walker.SetPosition(_pos);
        if (_walker.AnimCtrl.IsAlive())
            _walker.AnimCtrl.Facing = _dir;
        // Comes last so that it runs with the walker already on the new spot.
        _walker.CheckStartContain();
    }

    public void Party_SetPositionToNpc(int _id)
    {
        // Without such an NPC the party stays where it is and keeps moving.
        if (Npc_GetPositionAndFacing(_id) is { } npc)
            Party_SetPosition(npc.Position, npc.Facing);
    }

    /// <summary>Stops the leader, its target move and every follower; the party stands still.</summary>
    public void Player_Stop()
    {
        if (m_mainCtrl.IsAlive())
        {
            m_mainCtrl.StopMove();
            m_mainCtrl.TargetMove_Stop(m_mainCtrl.Transform.Position);
        }
        // Cleared even without a leader, or the last recorded direction would outlast the stop.
        // The dash flag is kept.
        m_playerMoveVector = Vector2.Zero;
        foreach (var sub in m_subList)
            sub.StopMove();
    }

    public void CharacterAllStopMoving()
    {
        Player_Stop();
        // An id below 0 reaches every live NPC.
        Npc_Stop(-1);
    }

    public void Player_SetActive(bool _active) => ForParty(w => w.SetActive(_active));

    public void Player_SetActiveTemp() => ForParty(w => w.SetActiveTemp());

    public void Player_ActiveTempReverse() => ForParty(w => w.ActiveTempReverse());

    /// <summary>
    /// Runs the operation on the leader first, then on the followers in list order.
    /// </summary>
    void ForParty(Action<BaseCharacterController> _action)
    {
        if (m_mainCtrl.IsAlive())
            _action(m_mainCtrl);
        foreach (var sub in m_subList)
            _action(sub);
    }

    /// <summary>
    /// Switching on does not show everybody: it hands each walker back its remembered state, so one
    /// hidden beforehand can stay hidden. Each switch on therefore relies on an earlier switch off.
    /// </summary>
    public void CharacterAllSetActive(bool _active)
    {
        if (_active)
        {
            Player_ActiveTempReverse();
            Npc_ActiveTempReverse();
            return;
        }
        // The states must be remembered before hiding; the other way round, the hidden state would
        // be the one remembered.
        Player_SetActiveTemp();
        Player_SetActive(false);
        Npc_SetActiveTemp();
        Npc_SetActive(-1, false);
    }

    public MainPlayerController? MainPlayer_GetCtrl() => m_mainCtrl;

    public void MainPlayer_SetFrontCheck(bool _check) => m_playerFrontCheck = _check;

    public bool GetMainPlayerFrontCheck() => m_playerFrontCheck;

    public GameObject? GetCharacterObject(int _kind, int _id)
    {
        // Kind 0 means the leader and ignores the id; any other kind looks up an NPC. Null when
        // the one asked for is missing.
        if (_kind == 0)
            return m_mainCtrl.IsAlive() ? m_mainCtrl.GameObject : null;
        return Npc_GetObject(_id);
    }

    public void HideEmotion()
    {
        Event_HideEmotion();
        Treasure_HideEmotion();
    }

    /// <summary>Hides every map event trigger's balloon at once.</summary>
    public void Event_HideEmotion()
    {
        foreach (var trigger in m_eventList)
            if (trigger.IsAlive())
                trigger.RequestEmotionHide();
    }
}

/*
 * Carries out a script's camera commands on the field camera: zoom, tracking and moves to a map
 * chip. CameraCommand reads the operands first and then looks the camera up, so a command without
 * a field camera logs a warning and has no effect, but the script position stays right. Timed
 * zooms and moves are handed to StartRoutine and continue over later frames, while the command
 * itself returns at once.
 */
using System.Numerics;
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class EventManager
{
    /// <summary>World units of one map chip.</summary>
    const float CHIP_UNITS = 0.24f;

    /// <summary>
    /// The result is true for every command, and the camera group is not among those whose handler
    /// decides, so the slot yields in any case.
    /// </summary>
    bool CameraCommand(int _command)
    {
        switch (_command)
        {
            case EV_CAM_ZOOM:
                float zoom = ReadEventTime();
                float seconds = ReadEventTime();
                CameraZoom(zoom, seconds);
                break;
            case EV_CAM_TRAKING_ON:
            case EV_CAM_TRAKING_OFF:
                var tracked = FieldCamera();
                if (tracked.IsAlive())
                    tracked.TrakingSetting.IsMove = _command == EV_CAM_TRAKING_ON;
                break;
            case EV_CAM_TRAKING_TARGET:
                int kind = ReadEventShort();
                CameraTarget(kind, ReadEventShort());
                break;
            case EV_CAM_TRAKING_LATE:
                float late = ReadEventTime();
                var lagging = FieldCamera();
                if (lagging.IsAlive())
                    lagging.TrakingSetting.LateSpeed = late;
                break;
            case EV_CAM_MOVE_POSITION:
            case EV_CAM_MOVE_POSITION_2:
                // Column 3 and row 2 give x = 0.12 + 0.72 = 0.84 and y = -0.72. The 0.12 is half a
                // chip, which centres x; y falls as rows grow.
                int column = ReadEventShort();
                int row = ReadEventShort();
                float time = ReadEventTime();
                // The target is the chip's lower edge, not its centre as map effects use.
                StartRoutine(Camera_MoveProc(0.12f + CHIP_UNITS * column, -CHIP_UNITS * (row + 1), time, _command == EV_CAM_MOVE_POSITION_2));
                break;
        }
        return true;
    }

    void CameraZoom(float _zoom, float _seconds)
    {
        var camera = FieldCamera();
        if (!camera.IsAlive())
            return;
        // A duration of zero or less sets the zoom at once, without a routine.
        if (_seconds > 0)
            StartRoutine(camera.SetZoomFade(_zoom, _seconds, null));
        else
            camera.SetZoom(_zoom);
    }

    /// <summary>
    /// When no such character is found, the camera is given a null target instead of keeping the
    /// previous one.
    /// </summary>
    void CameraTarget(int _kind, int _id)
    {
        var characters = CharacterManager.Instance;
        var target = characters.IsAlive() ? characters.GetCharacterObject(_kind, _id) : null;
        var camera = FieldCamera();
        if (camera.IsAlive())
            camera.SetTrakingTarget(target.IsAlive() ? target.Transform : null);
    }

    /// <summary>Moves the field camera to a point over game seconds, with tracking left off; eased by the slow-down curve when asked.</summary>
    public IEnumerator<object?> Camera_MoveProc(float _x, float _y, float _seconds, bool _slowDown)
    {
        var camera = FieldCamera();
        if (!camera.IsAlive())
            yield break;
        // Nothing in this routine turns tracking on again; a script that wants it back must give
        // the tracking command after the move.
        camera.TrakingSetting.IsMove = false;
        var start = camera.Transform.Position;
        var end = new Vector3(_x, _y, start.Z);
        float finish = World.Clocks.Time + _seconds;
        // A duration of zero or less skips the loop, which also avoids dividing by it, and the
        // camera jumps straight to the end point.
        while (_seconds > 0)
        {
            // This is the share of time left, falling from 1 to 0: half a second into a two-second
            // move it is 0.75, so progress is 0.25.
            float k = Math.Clamp((finish - World.Clocks.Time) / _seconds, 0f, 1f);
            // The camera is tested again on each pass because it may have gone while the routine
            // was suspended.
            if (k <= 0 || !camera.IsAlive())
                break;
            float p = _slowDown ? SelfData.m_util_slowDonwCurve.Evaluate(1 - k) : 1 - k;
            camera.Transform.Position = start + p * (end - start);
            camera.RequestKeepInside();
            yield return null;
        }
        if (!camera.IsAlive())
            yield break;
        // The loop stops without placing the camera for the last step, so the exact end point is
        // set here.
        camera.Transform.Position = end;
        camera.RequestKeepInside();
    }

    /// <summary>The field's camera: the main camera's mover; absent off the field, where scripts give no camera commands.</summary>
    MoveCamera? FieldCamera()
    {
        var camera = World.MainCamera();
        var mover = camera.IsAlive() ? camera.GetComponent<MoveCamera>() : null;
        if (!mover.IsAlive())
            Engine.Log.Warning("EventManager: a camera command came with no field camera; it is ignored");
        return mover.IsAlive() ? mover : null;
    }
}

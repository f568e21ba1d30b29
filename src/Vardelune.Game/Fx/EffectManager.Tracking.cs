/*
 * Moves effects, either along with the camera or to a point over time. TrakingSet stores the
 * target and the offset to it in the record, and LateStep then calls Follow on the records that
 * are in view, running and of the tracked scene kind. Pausing keeps the offset, while releasing
 * clears the target. MovePositionOverTime is separate: a routine that the caller runs, writing
 * world positions where Follow writes local ones.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class EffectManager
{
    /// <summary>Follows the camera (kind 0) at the offset the effect has now; other kinds have no target.</summary>
    public void TrakingSet(int _index, int _scene, int _traking_kind)
    {
        if (Matching(_index, _scene) is { } view)
            _TrakingSet(view, _traking_kind);
    }

    public void TrakingSet(int _scene, int _traking_kind)
    {
        foreach (var view in AllMatching(_scene))
            _TrakingSet(view, _traking_kind);
    }

    void _TrakingSet(EffectViewCtrl _view, int _kind)
    {
        // Setting a target again also lifts a tracking pause.
        _view.IsTrakingPause = false;
        _view.IsTraking = true;
        _view.TrakingKind = _kind;
        _view.TrakingTarget = FindTarget(_kind);
        // Without a target the record still counts as tracking, but Follow skips it until
        // TrakingPauseOff finds one.
        if (!_view.TrakingTarget.IsAlive())
            return;
        var target = Flat(_view.TrakingTarget.LocalPosition);
        _view.TrakingPrevPosition = target;
        // With the camera at (10, 0) and the effect at (4, 2) the offset is (6, -2); when the
        // camera reaches (13, 0), Follow puts the effect at (7, 2).
        _view.TrakingInitDistance = target - Flat(_view.ViewObject!.Transform.LocalPosition);
    }

    Transform? FindTarget(int _kind)
    {
        var camera = _kind == TRAKING_KIND_CAMERA ? Camera.Main(World) : null;
        return camera.IsAlive() ? camera.Transform : null;
    }

    static Vector2 Flat(Vector3 _v) => new(_v.X, _v.Y);

    public void TrakingRelease(int _index, int _scene) => Matching(_index, _scene)?.TrakingClear();

    public void TrakingRelease(int _scene)
    {
        foreach (var view in AllMatching(_scene))
            view.TrakingClear();
    }

    public void TrakingPauseOn(int _index, int _scene)
    {
        if (Matching(_index, _scene) is { IsTraking: true } view)
            view.IsTrakingPause = true;
    }

    public void TrakingPauseOn(int _scene)
    {
        foreach (var view in AllMatching(_scene))
            if (view.IsTraking)
                view.IsTrakingPause = true;
    }

    public void TrakingPauseOff(int _index, int _scene)
    {
        if (Matching(_index, _scene) is { IsTraking: true } view)
            _TrakingPauseOff(view);
    }

    public void TrakingPauseOff(int _scene)
    {
        foreach (var view in AllMatching(_scene))
            if (view.IsTraking)
                _TrakingPauseOff(view);
    }

    void _TrakingPauseOff(EffectViewCtrl _view)
    {
        // The camera is looked up again, as it may have been replaced during the pause. The offset
        // is not taken anew, so the effect catches up with the whole camera movement at the next
        // Follow.
        _view.TrakingTarget = FindTarget(_view.TrakingKind);
        _view.IsTrakingPause = false;
    }

    // After every other step of the frame, so the camera has already moved.
    protected override void LateStep()
    {
        // The scene test uses IsCheckSceneKind, so with the map as tracked kind the talk portraits
        // and effects of kind 0 follow too.
        foreach (var view in ViewList)
            if (view.IsView && !view.IsWaiting && !view.IsPause && view.IsTraking && view.HasPlayer && view.IsCheckSceneKind(TrakingSceneKind))
                Follow(view);
    }

    static void Follow(EffectViewCtrl _view)
    {
        if (_view.IsTrakingPause || !_view.TrakingTarget.IsAlive())
            return;
        var target = Flat(_view.TrakingTarget.LocalPosition);
        // While the camera rests, a position set by other code stays; the next camera movement
        // replaces its x and y.
        if (target == _view.TrakingPrevPosition)
            return;
        _view.TrakingPrevPosition = target;
        var t = _view.ViewObject!.Transform;
        var to = target - _view.TrakingInitDistance;
        t.LocalPosition = new Vector3(to, t.LocalPosition.Z);
    }

    /// <summary>Moves the effect's x and y to <paramref name="_pos"/> over game seconds; run it once a frame.</summary>
    public IEnumerator<object?> MovePositionOverTime(int _index, int _scene_kind, Vector2 _pos, float _time)
    {
        // As an iterator, this runs nothing until its first step, so start position and end time
        // are taken then. Only a live object is required, not a player.
        var view = GetViewList(_index);
        if (view is null || (_scene_kind != SCENE_KIND_ALL && !view.IsCheckSceneKind(_scene_kind)) || !view.ViewObject.IsAlive())
            yield break;
        var t = view.ViewObject.Transform;
        var start = Flat(t.Position);
        float end = World.Clocks.Time + _time;
        while (true)
        {
            // The effect may have been destroyed between two frames.
            if (!t.IsAlive())
                yield break;
            // k is the share of time left. Moving x from 0 to 10 in 2 seconds, after 0.5 seconds k
            // is 0.75 and x is 2.5. A time of zero or less gives 0 and jumps to the goal in the
            // first step.
            float k = _time > 0 ? Math.Clamp((end - World.Clocks.Time) / _time, 0f, 1f) : 0f;
            // At the end the goal itself is used, so no rounding error remains.
            var at = k > 0 ? start + (1 - k) * (_pos - start) : _pos;
            t.Position = new Vector3(at, t.Position.Z);
            if (k <= 0)
                yield break;
            yield return null;
        }
    }
}

/*
 * Starts, restarts, pauses and ends effects by driving the EffectPlayer of their record. The
 * public methods resolve a handle through Matching, or a whole scene kind through AllMatching, and
 * do nothing when no record fits. The record's flags decide what is allowed: a waiting effect
 * ignores restart and pause until PlayWaiting releases it, and PauseOff acts only on a record
 * marked as paused. IsPlayEnd is what callers poll through PlayEndCheck.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class EffectManager
{
    /// <summary>Starts a waiting effect, after its delay in game seconds.</summary>
    public void PlayWaiting(int _index, int _scene)
    {
        if (Matching(_index, _scene) is { } view)
            _PlayWaiting(view);
    }

    public void PlayWaiting(int _scene)
    {
        // The matches are collected before the first start, so whatever a start changes in the
        // records cannot alter which ones are visited.
        foreach (var view in AllMatching(_scene).ToList())
            _PlayWaiting(view);
    }

    void _PlayWaiting(EffectViewCtrl _view)
    {
        if (!_view.IsWaiting)
            return;
        // Cleared before the delay runs, not after it, so a second call during the delay does not
        // schedule a second start.
        _view.IsWaiting = false;
        // The delayed call holds the player, not the record, because a pooled record may serve
        // another effect by then.
        var player = _view.Player!;
        if (_view.DelayTime > 0)
            StartRoutine(Util.DelayMethodTime(_view.DelayTime, false, () => ShowAndPlay(player)));
        else
            ShowAndPlay(player);
    }

    // A delayed start whose effect went in the meantime does nothing.
    static void ShowAndPlay(EffectPlayer _player)
    {
        if (!_player.IsAlive())
            return;
        _player.ForceHide = false;
        _player.Play();
    }

    public void PlayRestart(int _index, int _scene)
    {
        if (Matching(_index, _scene) is { IsWaiting: false } view)
            view.Player!.Play();
    }

    public void PlayUpdatePosition(int _index, int _scene, Vector3 _position)
    {
        if (Matching(_index, _scene) is not { IsView: true } view)
            return;
        // An earlier end is forgotten before playing, so PlayEndCheck does not report it for the
        // new run.
        view.IsPlayEnd = false;
        view.ViewObject!.Transform.Position = _position;
        view.Player!.Play();
    }

    public void ChangeAction(int _index, int _scene, int _action)
    {
        if (Matching(_index, _scene) is not { } view)
            return;
        view.IsPlayEnd = false;
        view.Player!.ForceHide = false;
        view.Player.ActionIndex = _action;
        view.Player.Play();
    }

    /// <summary>Plays another action; with <paramref name="_after_restore"/> the effect goes back to its saved action when it ends.</summary>
    public void ChangeAction(int _index, int _scene, int _action, float _play_scale, bool _loop, bool _after_restore)
    {
        if (Matching(_index, _scene) is not { } view)
            return;
        var player = view.Player!;
        // The current action, play count and end behaviour are saved before the lines below
        // overwrite them; saved later, they would describe the temporary action.
        view.PrevAnimationIndex = player.ActionIndex;
        view.PrevLoopState = player.PlayCount;
        // Delegates compare by target and method, so this is true exactly when the player's end
        // callback is this manager's PlayEnd.
        view.PrevPlayEndDestroy = player.EndCallback == (Func<EffectPlayer, EffectEndAnswer>)PlayEnd;
        player.ActionIndex = _action;
        // A play count of 0 loops without end; 1 plays a single pass.
        player.PlayCount = _loop ? 0 : 1;
        player.SpeedRate = _play_scale;
        if (_after_restore)
            player.EndCallback = PlayEndRestore;
        player.Play();
    }

    public void SetPlayScale(int _index, int _sceneKind, float _play_scale)
    {
        if (Matching(_index, _sceneKind) is { } view)
            view.Player!.SpeedRate = _play_scale;
    }

    public void PauseOn(int _index, int _scene)
    {
        if (Matching(_index, _scene) is { } view)
            _PauseOn(view);
    }

    public void PauseOn(int _scene)
    {
        foreach (var view in AllMatching(_scene))
            _PauseOn(view);
    }

    void _PauseOn(EffectViewCtrl _view)
    {
        // The pause check keeps a repeated call from stopping the player twice, and a waiting
        // effect is left for PlayWaiting to show.
        if (_view.IsWaiting || _view.IsPause || !_view.IsView)
            return;
        _view.IsPause = true;
        _view.Player!.ForceHide = true;
        _view.Player.Stop();
    }

    public void PauseOff(int _index, int _scene)
    {
        if (Matching(_index, _scene) is { } view)
            _PauseOff(view);
    }

    public void PauseOff(int _scene)
    {
        foreach (var view in AllMatching(_scene))
            _PauseOff(view);
    }

    void _PauseOff(EffectViewCtrl _view)
    {
        if (_view.IsWaiting || !_view.IsPause || !_view.IsView)
            return;
        _view.IsPause = false;
        _view.Player!.ForceHide = false;
        _view.Player.Play();
    }

    /// <summary>Hides the effect and lets it end by its own end mode after one more pass; endless effects become one-shots.</summary>
    public void RequestDestroy(int _index, int _scene)
    {
        if (Matching(_index, _scene) is not { } view || !(view.IsView || view.IsWaiting))
            return;
        // With the waiting flag gone, a later PlayWaiting passes this effect over.
        view.IsWaiting = false;
        var player = view.Player!;
        player.ForceHide = true;
        // Only a missing end callback is filled in, so an effect that already has its own end mode
        // keeps it.
        player.EndCallback ??= PlayEnd;
        player.PlayCount = 1;
    }

    /// <summary>
    /// True only while the effect is in view and still on the given action; an unknown handle or a
    /// lost player gives false.
    /// </summary>
    public bool EndWaitAtAction(int _index, int _scene, int _action) =>
        Matching(_index, _scene) is { IsView: true } view && view.Player!.ActionIndex == _action;

    /// <summary>
    /// The unsigned cast folds both bounds into one test: -1 becomes 4294967295 and fails against
    /// any count.
    /// </summary>
    public bool HasAction(int _index, int _scene, int _action) =>
        Matching(_index, _scene) is { } view && view.Player!.Template is { } t && (uint)_action < (uint)t.Actions.Count;

    /// <summary>
    /// The player is not required, so the end can still be read after the player is gone. A free or
    /// unknown handle gives false.
    /// </summary>
    public bool PlayEndCheck(int _index, int _scene) => Matching(_index, _scene, _needPlayer: false) is { IsPlayEnd: true };
}

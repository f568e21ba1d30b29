/*
 * Follows effects through EffectManager from creation to their end: hidden waiting, delayed start,
 * pause, temporary actions, loading, camera tracking and timed moves. Effects are addressed by
 * handle and scene number, and some calls take the scene alone to reach its effects together.
 * EffectWorld supplies the world and the players, and time passes only when a test steps or waits.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

public sealed class EffectPlayTests : IDisposable
{
    readonly EffectWorld _w = new();

    public void Dispose() => _w.Dispose();

    EffectManager Effects => _w.Effects;

    [Fact]
    public void AnEffectWaitsHiddenThenPlaysAfterItsDelayAndEndsKept()
    {
        int h = _w.Create(1, delay: 0.5f);
        var player = _w.Player(h);
        Assert.True(player.ForceHide);
        Assert.False(player.Playing);
        Effects.PauseOn(h, 1);
        // A pause asked for before the effect plays is not recorded, so it cannot hold up the
        // later start.
        Assert.False(Effects.GetViewList(h)!.IsPause);

        Effects.PlayWaiting(1);
        // The delay is 0.5 seconds: still hidden at 0.4, playing at 0.6 and over by 1.6.
        _w.Game.Wait(0.4f);
        Assert.True(player.ForceHide);
        _w.Game.Wait(0.2f);
        Assert.False(player.ForceHide);
        Assert.True(player.Playing);
        _w.Game.Wait(1f);
        Assert.True(Effects.PlayEndCheck(h, 1));
        Assert.False(Effects.GetViewList(h)!.IsEventWait);
        // It was created without the destroy option, so it stays in the view list after its end.
        Assert.True(Effects.GetViewList(h)!.IsView);
    }

    [Fact]
    public void PauseHidesAndStopsAndResumeShowsAndPlays()
    {
        int h = _w.Create(1, loop: true);
        Effects.PlayWaiting(h, 1);
        Effects.PauseOn(1);
        Assert.Equal((true, false), (_w.Player(h).ForceHide, _w.Player(h).Playing));
        Effects.PauseOff(h, 1);
        Assert.Equal((false, true), (_w.Player(h).ForceHide, _w.Player(h).Playing));
    }

    [Fact]
    public void ATemporaryActionRestoresTheSavedOneWhenItEnds()
    {
        int h = _w.Create(1, destroy: true, loop: true);
        Effects.PlayWaiting(h, 1);
        // Action 1 replaces the looping action 0 for one run. It ends within the 0.6 second wait,
        // and then the saved action must return.
        Effects.ChangeAction(h, 1, 1, 2f, false, true);
        Assert.True(Effects.EndWaitAtAction(h, 1, 1));
        _w.Game.Wait(0.6f);
        Assert.True(Effects.EndWaitAtAction(h, 1, 0));
        Assert.Equal(0, _w.Player(h).PlayCount);
        // The end of the temporary action must not count as the end of the effect, although the
        // effect is set to be destroyed when it ends.
        Assert.False(Effects.PlayEndCheck(h, 1));

        Effects.RequestDestroy(h, 1);
        // A destroy request hides the effect at once, but its entry is released only later, within
        // the wait below.
        Assert.True(_w.Player(h).ForceHide);
        _w.Game.Wait(1.1f);
        Assert.False(Effects.GetViewList(h)!.IsView);
    }

    [Fact]
    public void ATemplateThatFailsToLoadCountsAsAnEndedEffect()
    {
        var lines = new List<string>();
        var sink = Log.Sink;
        Log.Sink = (_, line) => lines.Add(line);
        // Starts at a value the callback is not expected to deliver, so a callback that never came
        // would be noticed.
        int got = -2;
        try
        {
            Effects.CreateEffectAtResource(h => got = h, 30, "missing", null, false, Vector3.Zero, Vector3.One, 0, 0, 1f, 0f, false, true);
            _w.Game.Step();
        }
        finally
        {
            Log.Sink = sink;
        }
        Assert.Equal(0, got);
        // A failed load reports as ended, so code that waits for the effect does not wait for
        // ever.
        Assert.True(Effects.PlayEndCheck(got, 30));
        Assert.Contains(lines, l => l.Contains("Effects_missing"));
    }

    [Fact]
    public void ATemplateIsLoadedByItsKeyAndCreatedWithItsHandle()
    {
        string? asked = null;
        Effects.Loader = (key, done) =>
        {
            asked = key;
            // Answers within the call, so the handle is already delivered when the checks run,
            // without a step.
            done(_w.NewEffect());
        };
        int got = -1;
        Effects.CreateEffectAtResourceEnemy(h => got = h, 2, "enemy_wolf", null, false, Vector3.One, Vector3.One, 0, 1, 1f, 0f, true, false);
        Assert.Equal("Effects_Enemy_enemy_wolf", asked);
        Assert.Equal(1, _w.Player(got).ActionIndex);
        Assert.Equal(0, _w.Player(got).PlayCount);
        Assert.Equal("Effects_Chara_x", EffectManager.GetLoadPath_AtChara("x"));
    }

    [Fact]
    public void ATrackedMapEffectKeepsItsOffsetFromTheCamera()
    {
        // Tracking follows the camera carrying the main tag, so the tag is needed here.
        var camera = new GameObject(_w.Game.World, "camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        int battle = _w.Create(2);
        int map = _w.Create(1);
        Effects.SetPosition(map, 1, new Vector3(1, 1, 0.5f));
        Effects.PlayWaiting(0);
        Effects.TrakingSet(battle, 2, EffectManager.TRAKING_KIND_CAMERA);
        Effects.TrakingSet(map, 1, EffectManager.TRAKING_KIND_CAMERA);
        camera.Transform.Position = new Vector3(2, 3, -10);
        _w.Game.Step();
        // The offset (1, 1) is taken with the camera at the origin; at (2, 3) the effect lands on
        // (3, 4) and keeps its own depth of 0.5. The battle effect stays put although tracking was
        // set for it too.
        Assert.Equal(new Vector3(3, 4, 0.5f), Effects.GetEffectObject(map, 1)!.Transform.Position);
        Assert.Equal(Vector3.Zero, Effects.GetEffectObject(battle, 2)!.Transform.Position);

        Effects.TrakingPauseOn(1);
        camera.Transform.Position = new Vector3(5, 3, -10);
        _w.Game.Step();
        Assert.Equal(3, Effects.GetEffectObject(map, 1)!.Transform.Position.X);
        // The offset survives the pause: the effect held at 3 jumps to 5 + 1 = 6 on the next step.
        Effects.TrakingPauseOff(map, 1);
        _w.Game.Step();
        Assert.Equal(6, Effects.GetEffectObject(map, 1)!.Transform.Position.X);
    }

    [Fact]
    public void AMoveOverTimeGoesStraightAndLandsExactly()
    {
        int h = _w.Create(1);
        Effects.SetPosition(h, 1, new Vector3(0, 0, 0.2f));
        var host = new GameObject(_w.Game.World, "h").AddComponent<EffectWorldHost>();
        host.StartRoutine(Effects.MovePositionOverTime(h, 1, new Vector2(10, -10), 1f));
        _w.Game.Wait(0.5f);
        // Half-way is 5, with a margin because time moves in whole steps. The end is compared
        // exactly, so the last step must set the target itself. The target has no Z, so 0.2 must
        // remain.
        Assert.InRange(Effects.GetEffectObject(h, 1)!.Transform.Position.X, 4.8f, 5.2f);
        _w.Game.Wait(0.6f);
        Assert.Equal(new Vector3(10, -10, 0.2f), Effects.GetEffectObject(h, 1)!.Transform.Position);
    }

    sealed class EffectWorldHost : Component;
}

/*
 * Exercises the battle's screen shake and its zoom, the Pinchi methods, against two-entry tables
 * set up in the constructor. A request starts a routine, Steps advances the world, and the EndWait
 * methods return false once nothing is running. The tests pin down opposite policies: a shake
 * asked for during another is dropped, while a valid new zoom replaces the running one.
 */
using System.Numerics;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.Panels;

public sealed class ZoomShakeTests : IDisposable
{
    readonly PanelWorld _w = new();

    /// <summary>
    /// The curve is a constant 1 and the repeat scale is 1, so a shake's offset is its full level,
    /// 10, at whatever moment it is sampled. Entry 1 has a time of 0 to cover a shake without
    /// duration.
    /// </summary>
    public ZoomShakeTests()
    {
        var s = _w.Settings;
        s.m_shakeTimes = [0.4f, 0f];
        s.m_shakeLevels = [10f, 10f];
        s.m_shakeCurveRepeatScales = [1f, 1f];
        s.m_shakeCurve = Engine.AnimationCurve.Linear(0, 1, 1, 1);
        s.m_zoomTimes = [0.2f, 0.2f];
        s.m_zoomValues = [1.2f, 1.4f];
    }

    public void Dispose() => _w.Dispose();

    Engine.RectTransform Target => _w.Scene.m_shake_targets[0]!;

    [Fact]
    public void A_shake_moves_its_targets_sideways_only_and_puts_them_back()
    {
        var home = Target.Position;
        _w.Scene.Shake_Proc(0);
        // Three steps have to fall inside the 0.4 second shake and the twenty after them past its
        // end, so a change of step length or shake time affects both halves.
        _w.Steps(3);
        Assert.Equal(home.X + 10f, Target.Position.X, 3);
        Assert.Equal(home.Y, Target.Position.Y);
        _w.Steps(20);
        Assert.False(_w.Scene.Shake_ProcEndWait());
        Assert.Equal(home, Target.Position);
    }

    [Fact]
    public void A_shake_asked_for_during_another_is_dropped_and_one_of_no_time_ends_at_once()
    {
        _w.Scene.Shake_Proc(0);
        var running = _w.Scene.m_shake_routine;
        _w.Scene.Shake_Proc(0);
        Assert.Same(running, _w.Scene.m_shake_routine);
        // The first shake must be over before home is read, or the position taken would include
        // its offset.
        _w.Steps(30);
        var home = Target.Position;
        _w.Scene.Shake_Proc(1);
        Assert.False(_w.Scene.Shake_ProcEndWait());
        Assert.Equal(home, Target.Position);
    }

    [Fact]
    public void A_zoom_on_an_enemy_then_off_returns_about_the_same_centre_and_ends_at_rest()
    {
        _w.Scene.Pinchi_RequestProc(1, PINCHI_TARGET_KIND_SELECT, new Vector3(300, 500, 0));
        Assert.Equal(PINCHI_TARGET_KIND_SELECT, _w.Scene.m_pinchi_prevKind);
        _w.Steps(20);
        Assert.False(_w.Scene.Pinchi_ProcEndWait());
        // Switching off passes a zero position, yet the stored centre must stay at (300, 500), so
        // the way back runs about the point zoomed in on.
        _w.Scene.Pinchi_RequestProc(-1, PINCHI_TARGET_KIND_OFF, Vector3.Zero);
        Assert.Equal(new Vector3(300, 500, 0), _w.Scene.m_pinchi_prevPos);
        _w.Steps(40);
        Assert.Equal(-1, _w.Scene.m_pinchi_prevKind);
        Assert.False(_w.Scene.Pinchi_ProcEndWait());
    }

    [Fact]
    public void A_new_zoom_replaces_the_running_one()
    {
        _w.Scene.Pinchi_RequestProc(0, PINCHI_TARGET_KIND_CENTER_BOTTOM, Vector3.Zero);
        var first = _w.Scene.m_pinchi_routine;
        _w.Scene.Pinchi_RequestProc(1, PINCHI_TARGET_KIND_CENTER_TOP, Vector3.Zero);
        Assert.False(first!.IsRunning);
        Assert.Equal(PINCHI_TARGET_KIND_CENTER_TOP, _w.Scene.m_pinchi_prevKind);
    }

    /// <summary>
    /// With two entries, 2 is the first index past the end. Level -1 is accepted together with the
    /// OFF kind, but with another kind it is rejected like any missing level.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void A_zoom_level_the_tables_lack_leaves_the_running_zoom_alone(int _level)
    {
        _w.Scene.Pinchi_RequestProc(1, PINCHI_TARGET_KIND_SELECT, new Vector3(300, 500, 0));
        var running = _w.Scene.m_pinchi_routine;
        _w.Scene.Pinchi_RequestProc(_level, PINCHI_TARGET_KIND_CENTER_TOP, Vector3.Zero);
        Assert.Same(running, _w.Scene.m_pinchi_routine);
        Assert.True(running!.IsRunning);
        Assert.Equal((PINCHI_TARGET_KIND_SELECT, new Vector3(300, 500, 0)), (_w.Scene.m_pinchi_prevKind, _w.Scene.m_pinchi_prevPos));
    }

    [Fact]
    public void A_shake_level_the_tables_lack_moves_nothing()
    {
        var home = Target.Position;
        _w.Scene.Shake_Proc(5);
        _w.Steps(3);
        Assert.False(_w.Scene.Shake_ProcEndWait());
        Assert.Equal(home, Target.Position);
    }
}

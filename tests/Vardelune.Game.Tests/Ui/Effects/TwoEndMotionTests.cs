/*
 * Runs the scaling and moving routines on a host component and lets world time drive them. A
 * routine reads its start through a getter and writes each step through a setter, both bound here
 * to _value, while the end callbacks add to _arrived. Reverse and cancel are requests made from
 * outside, which the running routine acts on when the world next steps.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>Scaling and sliding between two ends over time, with reverse and cancel.</summary>
public sealed class TwoEndMotionTests : IDisposable
{
    sealed class Host : Component;

    readonly FrameWorld _world = new();
    readonly Host _host;
    Vector2 _value;
    readonly List<string> _arrived = new();

    public TwoEndMotionTests() => _host = new GameObject(_world.World, "host").AddComponent<Host>();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Both legs get the same time, the maximum is (1, 1) and the minimum (0, 0). As _value begins
    /// at zero, an upward run covers the full distance unless a test sets it first.
    /// </summary>
    void Start(ScalingUpDown motion, bool up, float time = 0.5f) =>
        _host.StartRoutine(
            motion.ScalingProc(
                up,
                time,
                time,
                false,
                Vector2.One,
                Vector2.Zero,
                v => _value = v,
                () => _value,
                () => _arrived.Add("max"),
                () => _arrived.Add("min")
            )
        );

    [Fact]
    public void AFullLegReachesMaxExactlyAtItsEndAndCallsBackOnce()
    {
        var motion = new ScalingUpDown();
        Start(motion, up: true);
        Assert.True(motion.IsScalingUpProc());
        _world.Wait(0.25f);
        Assert.InRange(_value.X, 0.4f, 0.6f);
        Assert.Equal(_value.X, _value.Y);
        _world.Wait(0.3f);
        // Exact equality is meant: the last write has to be the end value itself, not an
        // interpolated value close to it.
        Assert.Equal(Vector2.One, _value);
        Assert.Equal(["max"], _arrived);
        Assert.False(motion.IsScalingProc());
    }

    [Fact]
    public void AHalfwayStartTakesHalfTheTime()
    {
        // Half of the distance remains, so a one-second leg needs 0.5 s. It is still running at
        // 0.45 s and finished by 0.55 s.
        _value = new Vector2(0.5f, 0.5f);
        var motion = new MovingShowHide();
        _host.StartRoutine(motion.MovingProc(true, 1f, 1f, false, Vector2.One, Vector2.Zero, v => _value = v, () => _value));
        _world.Wait(0.45f);
        Assert.True(motion.IsMovingShowProc());
        _world.Wait(0.1f);
        Assert.Equal((Vector2.One, false), (_value, motion.IsMovingProc()));
    }

    [Fact]
    public void ACancelStopsWithoutAFinalValueOrCallback()
    {
        var motion = new ScalingUpDown();
        Start(motion, up: true);
        _world.Wait(0.2f);
        motion.RequestCancel();
        // One step lets the routine see the request; the value read after it must then hold still
        // for longer than the leg would have taken.
        _world.Step();
        var stopped = _value;
        _world.Wait(0.5f);
        Assert.Equal(stopped, _value);
        Assert.True(stopped.X < 1f);
        Assert.Empty(_arrived);
        Assert.False(motion.IsScalingProc());
    }

    [Fact]
    public void AReverseReturnsFromWhereItIsInTheRemainingShareOfTheOtherLeg()
    {
        var motion = new ScalingUpDown();
        Start(motion, up: true, time: 1f);
        _world.Wait(0.3f);
        motion.RequestReverse();
        _world.Step();
        Assert.True(motion.IsScalingDownProc());
        // After 0.3 s of a one-second leg the value is about 0.3, so the way back takes about 0.3
        // s and not a whole second. The 0.35 s wait covers it.
        _world.Wait(0.35f);
        Assert.Equal(Vector2.Zero, _value);
        Assert.Equal(["min"], _arrived);
    }

    [Fact]
    public void RequestsWhileIdleAreIgnored()
    {
        var motion = new ScalingUpDown();
        motion.RequestReverse();
        motion.RequestCancel();
        // A request kept while idle would reverse or cancel the next run as soon as it started.
        Assert.Equal((false, false), (motion.IsReverse, motion.IsCancel));
    }
}

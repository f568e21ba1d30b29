/*
 * Covers Util's delayed calls, which run as routines on a Host component inside a stepped
 * FrameWorld, and its array, deep-copy and enum helpers, which need no world.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

public sealed class UtilRoutineAndArrayTests : IDisposable
{
    sealed class Host : Component;

    sealed class Node
    {
        public int Value;
        public int[] Numbers = [];
        public Node? Next;
        /// <summary>
        /// Private and readonly behind a getter, so a deep copy must reach fields and not just
        /// settable properties.
        /// </summary>
        readonly List<string> _names = new();

        public List<string> Names => _names;
    }

    enum Three
    {
        A,
        B,
        C,
    }

    readonly FrameWorld _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Zero and negative delays call back on frame 0, before any step.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void DelayMethodFrameCallsAfterThatManyFrames(int delay, int framesUntilCalled)
    {
        var host = _game.Root.AddComponent<Host>();
        // Minus one marks "not called", since frame 0 is a valid result.
        int calledAt = -1;
        host.StartRoutine(Util.DelayMethodFrame(delay, () => calledAt = _game.World.Clocks.FrameCount));
        _game.StepUntil(() => calledAt >= 0, 10);
        Assert.Equal(framesUntilCalled, calledAt);
    }

    [Fact]
    public void DelayMethodTimeWaitsGameOrRealSeconds()
    {
        var host = _game.Root.AddComponent<Host>();
        // Stopped game time means that only the real-time delay can finish within the 0.6 seconds.
        _game.World.Clocks.TimeScale = 0;
        bool game = false,
            real = false;
        host.StartRoutine(Util.DelayMethodTime(0.5f, false, () => game = true));
        host.StartRoutine(Util.DelayMethodTime(0.5f, true, () => real = true));
        _game.Wait(0.6f);
        Assert.False(game);
        Assert.True(real);
    }

    [Fact]
    public void DelayedCallDiesWithItsComponent()
    {
        var host = _game.Root.AddComponent<Host>();
        bool called = false;
        host.StartRoutine(Util.DelayMethodFrame(2, () => called = true));
        _game.World.Destroy(host);
        _game.Step(3);
        Assert.False(called);
    }

    [Fact]
    public void ArrayAddAppendsAFreshElementAndRemoveDropsOne()
    {
        // A null array counts as empty, and the added element is a new object, not null.
        Assert.Single(Util.ArrayAdd<List<int>>(null));
        var grown = Util.ArrayAdd(new[] { new Node { Value = 1 } });
        // The new node has the default value 0, so it is not a copy of the last one.
        Assert.Equal([1, 0], grown.Select(n => n.Value));
        Assert.Equal([1, 3], Util.ArrayRemoveAtIndex(new[] { 1, 2, 3 }, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => Util.ArrayRemoveAtIndex(new[] { 1 }, 1));
    }

    [Fact]
    public void DeepCopySharesNothingWithTheOriginalAndKeepsCycles()
    {
        var a = new Node { Value = 1, Numbers = [1, 2] };
        a.Names.Add("x");
        // Closes a loop from a to its next node and back, which a naive recursive copy would
        // follow without end.
        a.Next = new Node { Value = 2, Next = a };

        var copy = Util.DeepCopy(a);
        // The original is changed after copying; any shared array, list or node would show up in
        // the checks below.
        a.Numbers[0] = 9;
        a.Names.Add("y");
        a.Next.Value = 7;

        Assert.Equal([1, 2], copy.Numbers);
        Assert.Equal(["x"], copy.Names);
        Assert.Equal(2, copy.Next!.Value);
        // The loop must close on the copy itself, not on the original.
        Assert.Same(copy, copy.Next.Next);
        Assert.Throws<NotSupportedException>(() => Util.DeepCopy(new Action(() => { })));
    }

    [Fact]
    public void EnumLengthCountsNamedValues() => Assert.Equal(3, Util.GetEnumLength<Three>());
}

/*
 * Checks how the effect manager hands out handles, stores effects and applies operations to them.
 * Each test creates effects through EffectWorld and keeps the integer handles it gets back.
 * IndexList maps a handle to its place in ViewList, with -1 for a free handle, so both lists have
 * to change together when effects go. xUnit builds a new instance for each test case, so handles
 * start from 0 every time.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

public sealed class EffectPoolTests : IDisposable
{
    readonly EffectWorld _w = new();

    public void Dispose() => _w.Dispose();

    EffectManager Effects => _w.Effects;

    [Fact]
    public void AClearRemovesItsKindAndRenumbersTheRecordsWhileHandlesKeepTheirEffects()
    {
        foreach (int kind in new[] { 1, 2, 1, 2 })
            _w.Create(kind);
        var third = Effects.GetEffectObject(2, 1);
        // Handles 1 and 3 hold kind 2. Clearing them moves handle 2 from record 2 to record 1,
        // while the object behind it stays the same.
        Effects.DataClear(2);
        Assert.Equal([0, -1, 1, -1], Effects.IndexList);
        Assert.Equal(2, Effects.ViewList.Count);
        Assert.Same(third, Effects.GetEffectObject(2, 1));
        Assert.Null(Effects.GetEffectObject(1, 0));
        _w.Game.Step();
        Assert.Equal(2, _w.Game.World.FindObjectsOfType<EffectPlayer>().Count);
    }

    [Fact]
    public void TheMapClearTakesKindZeroAndTalkPortraitsAndClearingAllStartsHandlesAgain()
    {
        foreach (int kind in new[] { 0, 10, 11, 2, 1 })
            _w.Create(kind);
        // Clearing kind 1 also takes kinds 0, 10 and 11, so only handle 3, of kind 2, is left, at
        // record 0. Clearing kind 0 then empties the list.
        Effects.DataClear(1);
        Assert.Equal([-1, -1, -1, 0, -1], Effects.IndexList);
        Effects.DataClear(0);
        Assert.Empty(Effects.IndexList);
        Assert.Equal(0, _w.Create(2));
    }

    [Fact]
    public void AnEffectThatEndsInDestroyModeGivesItsHandleAndRecordToTheNextEvenWithALowerHandleFree()
    {
        foreach (int kind in new[] { 1, 2, 1 })
            _w.Create(kind);
        int destroyed = _w.Create(1, destroy: true);
        Assert.Equal(3, destroyed);
        // This frees handle 1, so two handles are open once handle 3 ends; the next create takes
        // 3, and the one after it takes 1.
        Effects.DataClear(2);
        Assert.Equal([0, -1, 1, 2], Effects.IndexList);
        Effects.PlayWaiting(destroyed, 1);
        _w.Game.Wait(1.1f);
        Assert.True(Effects.PlayEndCheck(destroyed, 1));
        Assert.False(Effects.GetViewList(destroyed)!.IsView);
        Assert.Equal(3, _w.Create(1));
        Assert.Equal(3, Effects.ViewList.Count);
        Assert.Equal(1, _w.Create(1));
    }

    [Fact]
    public void OperationsReachOnlyTheirSceneKindAndTheMapReachesPortraits()
    {
        int map = _w.Create(1);
        int portrait = _w.Create(11);
        // The kind has to match: 2 does not reach an effect of kind 1, which goes on waiting,
        // while 1 reaches kind 11 as well.
        Effects.PlayWaiting(map, 2);
        Assert.True(Effects.GetViewList(map)!.IsWaiting);
        Effects.PlayWaiting(portrait, 1);
        Assert.False(Effects.GetViewList(portrait)!.IsWaiting);
        Assert.False(_w.Player(portrait).ForceHide);
        Assert.Null(Effects.GetEffectObject(99, 0));
    }

    /// <summary>
    /// Opacity keeps the clamped value even when the effect is hidden: 0.005 is stored as it is,
    /// yet ForceHide is set.
    /// </summary>
    [Theory]
    [InlineData(0.005f, 0.005f, true)]
    [InlineData(1.7f, 1f, false)]
    [InlineData(-1f, 0f, true)]
    public void AlphaClampsAndHidesBelowOnePercent(float alpha, float opacity, bool hidden)
    {
        int h = _w.Create(1);
        Effects.SetAlpha(h, 1, alpha);
        Assert.Equal((opacity, hidden), (_w.Player(h).Opacity, _w.Player(h).ForceHide));
    }

    [Fact]
    public void OrderColourAndPositionReachTheEffect()
    {
        int h = _w.Create(1);
        // Order becomes depth at 0.001 a step, so order 3 gives z 0.003, which the later shift in
        // x and y must leave alone.
        Effects.OrderSet(h, 1, 3);
        Assert.Equal(0.003f, Effects.GetEffectObject(h, 1)!.Transform.Position.Z, 6);
        Effects.ColorOn(1, EffectBlend.Multiply, Color.White);
        Assert.Equal(new EffectColorOverlay(EffectBlend.Multiply, Color.White), _w.Player(h).AdditionalColor);
        Effects.ColorOff(h, 1);
        Assert.Null(_w.Player(h).AdditionalColor);
        Effects.ShiftPosition(h, 1, new(1, 2));
        Assert.Equal(new System.Numerics.Vector3(1, 2, 0.003f), Effects.GetEffectObject(h, 1)!.Transform.Position);
    }
}

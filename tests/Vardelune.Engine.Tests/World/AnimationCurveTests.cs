/*
 * Checks how AnimationCurve evaluates between its keys, outside them and at the keys themselves.
 * The curves have three keys at most and the expected values can be worked out by hand.
 */
namespace Vardelune.Engine.Tests;

public class AnimationCurveTests
{
    [Fact]
    public void EmptyIsZeroAndOneKeyIsConstant()
    {
        Assert.Equal(0f, new AnimationCurve().Evaluate(3f));
        // The tangents of 5 must not matter: with one key there is no segment to bend, and the
        // value does not run on along the slope.
        var one = new AnimationCurve(new Keyframe(1f, 7f, 5f, 5f));
        Assert.Equal(7f, one.Evaluate(-10f));
        Assert.Equal(7f, one.Evaluate(1f));
        Assert.Equal(7f, one.Evaluate(10f));
    }

    [Theory]
    [InlineData(0f, 2f)]
    [InlineData(0.5f, 4f)]
    [InlineData(1.5f, 8f)]
    [InlineData(-1f, 2f)]
    [InlineData(3f, 10f)]
    public void LinearInterpolatesAndClampsOutside(float t, float expected)
    {
        // From 2 at time 0 to 10 at time 2 the slope is 4, so time 0.5 gives 2 + 2 = 4.
        var curve = AnimationCurve.Linear(0f, 2f, 2f, 10f);
        Assert.Equal(expected, curve.Evaluate(t), 4);
    }

    [Fact]
    public void HermiteUsesTheTangentsBetweenKeys()
    {
        var flat = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        Assert.Equal(0.5f, flat.Evaluate(0.5f), 4);
        // With flat tangents the curve is 3t² - 2t³: 0.1875 - 0.03125 at a quarter.
        Assert.Equal(0.15625f, flat.Evaluate(0.25f), 4);
        var steep = new AnimationCurve(new Keyframe(0, 0, 0, 4), new Keyframe(1, 1, 0, 0));
        // The outgoing tangent of 4 adds 4 * 0.140625 to 0.15625, about 0.72, where the flat curve
        // is still far below a half.
        Assert.True(steep.Evaluate(0.25f) > 0.5f);
    }

    [Fact]
    public void AnInfiniteTangentHoldsTheValueUntilTheNextKey()
    {
        var step = new AnimationCurve(new Keyframe(0, 1, 0, float.PositiveInfinity), new Keyframe(1, 3, float.PositiveInfinity, 0));
        // The infinite tangents make a step: no blending just before the key, and the new value
        // exactly on it.
        Assert.Equal(1f, step.Evaluate(0.99f));
        Assert.Equal(3f, step.Evaluate(1f));
    }

    [Theory]
    [InlineData(CurveWrap.Loop, 2.5f, 5f)]
    [InlineData(CurveWrap.Loop, -0.5f, 5f)]
    [InlineData(CurveWrap.PingPong, 2.5f, 5f)]
    [InlineData(CurveWrap.PingPong, 1.75f, 2.5f)]
    [InlineData(CurveWrap.PingPong, -0.25f, 2.5f)]
    [InlineData(CurveWrap.Clamp, 2.5f, 10f)]
    public void WrapModesRepeatTheCurveOutsideItsKeys(CurveWrap wrap, float t, float expected)
    {
        // The value is ten times the time. Loop maps 2.5 and -0.5 to 0.5; PingPong runs back on
        // odd passes, so 1.75 becomes 0.25, and -0.25 mirrors to 0.25.
        var curve = AnimationCurve.Linear(0f, 0f, 1f, 10f);
        curve.PreWrap = wrap;
        curve.PostWrap = wrap;
        if (wrap == CurveWrap.Clamp && t < 0)
            expected = 0;
        Assert.Equal(expected, curve.Evaluate(t), 4);
    }

    [Fact]
    public void KeysStayInTimeOrderAndAKeyAtTheSameTimeReplaces()
    {
        var curve = new AnimationCurve(new Keyframe(2, 20), new Keyframe(0, 0));
        curve.AddKey(new Keyframe(1, 5));
        curve.AddKey(new Keyframe(2, 30));
        // The constructor was given its keys out of order, and the second key at time 2 took the
        // place of the first, so three remain.
        Assert.Equal([0f, 1f, 2f], curve.Keys.Select(k => k.Time));
        // Past the last key the curve holds its value, which is now the replacement's 30.
        Assert.Equal(30f, curve.Evaluate(5f));
    }
}

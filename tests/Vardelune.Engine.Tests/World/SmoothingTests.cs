/*
 * Runs SmoothDamp on floats and vectors with fixed time steps. The caller owns the velocity and
 * passes it by ref, so it must be kept between steps of one motion.
 */
using System.Numerics;

namespace Vardelune.Engine.Tests;

public class SmoothingTests
{
    [Theory]
    [InlineData(0.3f, 1 / 60f)]
    [InlineData(0.05f, 1 / 60f)]
    [InlineData(0.3f, 0.5f)]
    public void ConvergesWithoutOvershoot(float smoothTime, float dt)
    {
        var target = new Vector3(5, -3, 0);
        var position = Vector3.Zero;
        var velocity = Vector3.Zero;
        float lastDistance = float.MaxValue;
        for (int i = 0; i < 600; i++)
        {
            position = Smoothing.SmoothDamp(position, target, ref velocity, smoothTime, dt);
            // X rises to 5 and Y falls to -3, so passing the target means opposite signs on the
            // two axes.
            Assert.True(position.X <= target.X && position.Y >= target.Y, $"overshot at step {i}: {position}");
            float d = Vector3.Distance(position, target);
            Assert.True(d <= lastDistance);
            lastDistance = d;
        }
        Assert.True(lastDistance < 1e-3f);
    }

    [Fact]
    public void AZeroSmoothTimeReachesTheTargetWithinOneStep()
    {
        var velocity = new Vector2(3, 0);
        var p = Smoothing.SmoothDamp(Vector2.Zero, new Vector2(2, 1), ref velocity, 0f, 1 / 60f);
        Assert.True(Vector2.Distance(p, new Vector2(2, 1)) < 1e-4f, $"{p}");
    }

    [Fact]
    public void AStepThatWouldPassTheTargetLandsOnItWithNoVelocity()
    {
        // At speed 50 one step would cover about 0.83, but only 0.1 is left.
        float velocity = 50f;
        float x = Smoothing.SmoothDamp(9.9f, 10f, ref velocity, 0.3f, 1 / 60f);
        Assert.Equal(10f, x);
        Assert.Equal(0f, velocity);
    }

    [Fact]
    public void MaxSpeedLimitsTheApproach()
    {
        float velocity = 0;
        float x = 0;
        for (int i = 0; i < 60; i++)
            x = Smoothing.SmoothDamp(x, 100f, ref velocity, 0.1f, 1 / 60f, maxSpeed: 2f);
        // One second at 2 per second allows 2 units; the extra 0.05 is tolerance.
        Assert.InRange(x, 1f, 2.05f);
    }
}

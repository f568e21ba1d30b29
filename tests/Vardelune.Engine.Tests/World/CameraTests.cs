/*
 * Checks the camera's conversions between world, screen and viewport coordinates, and how a world
 * picks its main camera. MakeCamera builds a tagged camera at a given position, size, viewport and
 * rotation, and the tests convert known points through it. The screen is 1920 by 1080 with y
 * pointing up, and viewport coordinates run from 0 to 1 across the camera's own part of it. Where
 * rounding is expected, the comparison goes through Near.
 */
using System.Numerics;

namespace Vardelune.Engine.Tests;

public class CameraTests
{
    /// <summary>
    /// The orthographic size is half the visible height in world units: 5.4 shows 10.8 units on
    /// 1080 pixels, which is 100 pixels a unit. The rotation is in degrees.
    /// </summary>
    static Camera MakeCamera(World world, Vector2 position, float ortho = 5.4f, Rect? viewport = null, float rotation = 0)
    {
        var go = new GameObject(world, "camera") { Tag = Camera.MainTag };
        go.Transform.Position = new Vector3(position, -10);
        go.Transform.LocalRotationZ = rotation;
        return go.AddComponent<Camera>(c =>
        {
            c.OrthographicSize = ortho;
            c.Viewport = viewport ?? new Rect(0, 0, 1, 1);
        });
    }

    [Fact]
    public void AtDefaultSizeOneWorldUnitIsOneHundredScreenPixelsAroundTheCentre()
    {
        var camera = MakeCamera(new World(), new Vector2(3, 2));
        Assert.Equal(new Vector3(960, 540, 0), camera.WorldToScreenPoint(new Vector3(3, 2, 0)));
        // One unit right adds 100 pixels and half a unit down takes 50 off y.
        Assert.Equal(new Vector3(1060, 490, 0), camera.WorldToScreenPoint(new Vector3(4, 1.5f, 0)));
        // The view is 19.2 by 10.8 units, so its bottom-left corner lies 9.6 and 5.4 from the
        // camera.
        Assert.Equal(new Vector3(0, 0, 0), camera.WorldToViewportPoint(new Vector3(3 - 9.6f, 2 - 5.4f, 0)), Near);
    }

    [Fact]
    public void ViewportAndOrthographicSizeScaleTheMapping()
    {
        var camera = MakeCamera(new World(), Vector2.Zero, ortho: 1.2f, viewport: new Rect(0.5f, 0, 0.5f, 1));
        // 1080 pixels show 2.4 units; the right half of the screen is 960 wide, so 2.4 * 960 / 1080 units across.
        Assert.Equal(450f, camera.PixelsPerUnit, 3);
        // The camera's position falls in the centre of its viewport, 960 + 480, not in the centre
        // of the screen.
        Assert.Equal(new Vector3(1440, 540, 0), camera.WorldToScreenPoint(Vector3.Zero), Near);
        Assert.Equal(new Vector3(1, 1, 0), camera.WorldToViewportPoint(new Vector3(960f / 450 / 2, 1.2f, 0)), Near);
        Assert.Equal(new Rect(-960f / 900, -1.2f, 960f / 450, 2.4f), camera.VisibleWorldRect);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(3.5f, -2f, 30f)]
    [InlineData(-7f, 11f, -90f)]
    public void ConversionsRoundTripUnderRotation(float x, float y, float rotation)
    {
        var camera = MakeCamera(new World(), new Vector2(x, y), ortho: 2f, viewport: new Rect(0.1f, 0.2f, 0.6f, 0.5f), rotation: rotation);
        // The depth of 4 has to survive the round trip as well, since Near compares all three
        // components.
        var world = new Vector3(x + 1.25f, y - 0.75f, 4f);
        Assert.Equal(world, camera.ScreenToWorldPoint(camera.WorldToScreenPoint(world)), Near);
        Assert.Equal(world, camera.ViewportToWorldPoint(camera.WorldToViewportPoint(world)), Near);
        var viewport = camera.WorldToViewportPoint(world);
        // Going through the viewport must reach the same pixel as the direct way.
        Assert.Equal(camera.WorldToScreenPoint(world), camera.ViewportToScreenPoint(viewport), Near);
    }

    [Fact]
    public void ARotatedCameraTurnsTheViewTheOtherWay()
    {
        var camera = MakeCamera(new World(), Vector2.Zero, rotation: 90);
        // Turned a quarter counter-clockwise, the camera sees the world turned clockwise: +x lies below the centre.
        var p = camera.WorldToScreenPoint(new Vector3(1, 0, 0));
        Assert.Equal(new Vector3(960, 440, 0), p, Near);
    }

    [Fact]
    public void MainIsTheFirstEnabledTaggedCamera()
    {
        var world = new World();
        var first = MakeCamera(world, Vector2.Zero);
        var second = MakeCamera(world, Vector2.One);
        // Both cameras carry the main tag, and the one created first wins.
        Assert.Same(first, world.MainCamera());
        first.Enabled = false;
        Assert.Same(second, world.MainCamera());
        // The second camera is still enabled, but without the tag it does not count, and with the
        // first disabled there is no main camera.
        second.GameObject.Tag = "";
        Assert.Null(world.MainCamera());
    }

    static readonly IEqualityComparer<Vector3> Near = new NearComparer();

    /// <summary>
    /// Treats points less than 0.001 apart as equal. The hash is constant because two near points
    /// must not get different hashes; any finer hash could separate them.
    /// </summary>
    sealed class NearComparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        public int GetHashCode(Vector3 v) => 0;
    }
}

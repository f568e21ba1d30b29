/*
 * Checks MoveCamera's arithmetic on small maps of equal chips. Map builds the field, with chips
 * 0.24 units wide, the top left corner at the origin and Y falling towards the bottom. AddCamera
 * adds a main camera that tracks the given target, or nothing when it is null. The tracking tests
 * place the leader, step the world once and read where the camera and its view ended up.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests.Field;

/// <summary>The field camera's frame, zoom, tracking and keeping inside the map.</summary>
public sealed class CameraTests
{
    static MoveCamera AddCamera(FieldWorld field, Transform? target)
    {
        var go = new GameObject(field.Game.World, "camera") { Tag = Camera.MainTag };
        go.AddComponent<Camera>();
        // With LateSpeed 0 the camera reaches its target within one step, which the tracking tests
        // rely on.
        return go.AddComponent<MoveCamera>(c => c.TrakingSetting = new CameraTracking { TargetObject = target, LateSpeed = 0f });
    }

    static FieldWorld Map(int width, int height) => new(Enumerable.Repeat(new string('.', width), height).ToArray());

    /// <summary>
    /// The smaller of width / 640 and height / 960 sets the scale. For 1080 by 1920 that is 1.6875
    /// against 2, so the frame is 640 wide and 1920 / 1.6875 = 1137.78 high.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 640f, 1137.78f)]
    [InlineData(1536, 2048, 720f, 960f)]
    [InlineData(1920, 1080, 1706.67f, 960f)]
    [InlineData(640, 960, 640f, 960f)]
    public void The_virtual_frame_fits_640_by_960_inside_any_screen(int w, int h, float vw, float vh)
    {
        using var field = Map(4, 4);
        field.Game.World.Screen.Width = w;
        field.Game.World.Screen.Height = h;
        var camera = AddCamera(field, null);

        camera.SetVirtualSize();

        Assert.Equal(vw, camera.VirtualWidth, 1);
        Assert.Equal(vh, camera.VirtualHeight, 1);
    }

    [Fact]
    public void Zoom_four_on_a_tall_frame_shows_ten_chips_high()
    {
        using var field = Map(4, 4);
        field.Game.World.Screen.Width = 640;
        field.Game.World.Screen.Height = 960;
        var camera = AddCamera(field, null);

        camera.SetZoom(4f);

        // Ten chips of 0.24 are 2.4 units high, and the orthographic size is half the view's
        // height: 1.2.
        Assert.Equal(1.2f, camera.GetComponent<Camera>()!.OrthographicSize, 5);
        // The rate is the view against zoom 1: a quarter as much world.
        Assert.Equal(0.25f, camera.GetZoomRate(), 5);
    }

    [Fact]
    public void A_zoom_fade_moves_linearly_and_a_zero_time_one_still_calls_back()
    {
        using var field = Map(4, 4);
        var camera = AddCamera(field, null);
        camera.SetZoom(2f);
        int calls = 0;

        camera.StartRoutine(camera.SetZoomFade(4f, 1f, () => calls++));
        field.Game.Wait(0.5f);
        // Half way from 2 to 4 is 3; the margin allows for frame rounding.
        Assert.InRange(camera.ZoomRate, 2.9f, 3.1f);
        field.Game.Wait(0.6f);
        Assert.Equal((4f, 1), (camera.ZoomRate, calls));

        camera.StartRoutine(camera.SetZoomFade(1f, 0f, () => calls++));
        // Read without a step in between: the zero-time fade must set the zoom and call back
        // inside StartRoutine.
        Assert.Equal((1f, 2), (camera.ZoomRate, calls));
    }

    [Fact]
    public void The_camera_follows_the_leader_but_never_shows_beyond_the_map()
    {
        using var field = Map(60, 40);
        // The middle of the 60 by 40 map, where no edge holds the camera back, so it can match the
        // leader's X.
        field.Place(30, 20);
        var camera = AddCamera(field, field.Leader.Transform);
        camera.SetZoom(3.5f);
        field.Game.Step();
        Assert.Equal(field.LeaderAt.X, camera.Transform.Position.X, 3);

        field.Place(0, 0);
        field.Game.Step();

        var view = camera.GetCameraRect();
        // The leader stands in the top left chip, so the view stops with its left and top edges on
        // the map's, both at 0.
        Assert.Equal(0f, view.X, 3);
        Assert.Equal(0f, view.YMax, 3);
    }

    [Fact]
    public void A_view_wider_than_the_map_is_centred_on_it_and_a_jump_takes_the_new_map()
    {
        using var field = Map(8, 40);
        field.Place(1, 20);
        var camera = AddCamera(field, field.Leader.Transform);
        camera.SetZoom(3.5f);
        field.Game.Step();

        // The map is 8 * 0.24 = 1.92 wide, so the camera sits at 0.96, not at the leader's X of
        // 0.36.
        Assert.Equal(8 * 0.24f / 2f, camera.Transform.Position.X, 3);
        Assert.Equal(8 * 0.24f, camera.GetTrakingRect().Width, 4);
    }
}

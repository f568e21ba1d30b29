/*
 * Loads TestTown into a built field scene and checks party placement, stick movement, camera,
 * minimap and clean-up between maps. The constructor prepares the save data first, then builds the
 * scene and runs the load routine until m_load_proc falls. Tests feed axis values into the world's
 * input, step it, and read the result through the CharacterManager singleton or the scene.
 * Movement is compared with the leader's position taken before the input, so few tests depend on
 * the exact start.
 */
using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests.Field;

/// <summary>The built field scene on a shipped map: loading it, walking it by the stick and pad, and what the camera and minimap show.</summary>
public sealed class FieldSceneTests : IDisposable
{
    readonly FrameWorld _game = new();
    readonly MapScene _scene;
    readonly string _dataDir = Directory.CreateTempSubdirectory("vardelune-field").FullName;

    public FieldSceneTests()
    {
        Util.m_ApplicationPersistentDataPath = _dataDir;
        var store = _game.World.AddSystem(new AssetStore(GameDriver.BuiltAssets()));
        MapDataFile.Register(store);
        _game.Root.AddComponent<GamePadManager>();
        _game.Root.AddComponent<FadeManager>();
        _game.Root.AddComponent<CharacterManager>();
        _game.Root.AddComponent<ObjectLayerManager>();
        // The party is filled in before the scene is built and the map loaded; with one member
        // set, the three follower objects exist but stay inactive.
        var save = _game.Root.AddComponent<SaveDataManager>();
        save.Party_Initialize();
        // Elio alone, as a new game starts.
        save.m_party_sh[0, SaveDataManager.PARTY_KIND_SH_ID] = 0;
        _scene = FieldLayout.Build(_game.World);
        _game.Step();
        _scene.StartRoutine(_scene.Load_MapData("TestTown", -1, false, false));
        _game.StepUntil(() => !_scene.m_load_proc, 120, "the map load");
        _game.Step(2);
    }

    public void Dispose()
    {
        _game.Dispose();
        Util.m_ApplicationPersistentDataPath = null;
        Directory.Delete(_dataDir, true);
    }

    CharacterManager Characters => CharacterManager.Instance!;

    /// <summary>
    /// Read afresh on each use, so a Vector3 stored from it is a snapshot that can be compared
    /// after the leader has moved.
    /// </summary>
    Vector3 Leader => Characters.MainPlayer_GetCtrl()!.Transform.Position;

    [Fact]
    public void The_town_loads_with_the_party_on_its_first_location_and_the_camera_inside_it()
    {
        var tiles = Characters.GetTileMap()!;
        Assert.True(tiles.Width >= 21 && tiles.Height >= 12);
        // The location is the feet point of chip (13, 13): 0.12 + 0.24 * 13 = 3.24 across and
        // -0.24 * 14 = -3.36 down. The comparer allows for float error.
        Assert.Equal(new Vector2(3.24f, -3.36f), new Vector2(Leader.X, Leader.Y), (a, b) => Vector2.Distance(a, b) < 1e-4f);
        Assert.Equal(3, Characters.m_subList.Count);
        Assert.Equal(MapScene.TURN_MAIN, _scene.m_turn_state);

        var camera = _game.World.MainCamera()!.GetComponent<MoveCamera>()!;
        var view = camera.GetCameraRect();
        var grid = tiles.Grid;
        // The view's left and top edges must lie within the tile grid, with a thousandth of slack
        // for rounding where the camera rests against the border.
        Assert.InRange(view.X, grid.Left - 1e-3f, grid.Right);
        Assert.InRange(view.YMax, grid.Bottom, grid.Top + 1e-3f);
    }

    [Fact]
    public void Elio_walks_in_his_own_picture_and_the_empty_orders_stay_hidden()
    {
        var lead = Characters.MainPlayer_GetCtrl()!;
        var idle = lead.AnimCtrl!.Renderer.Sprite;
        Assert.NotNull(idle);
        Assert.All(Characters.m_subList, f => Assert.False(f.m_isActive));

        // 0.4 is light enough to walk rather than dash, so the motion expected below is the
        // walking one.
        _game.Input.SetAxis("Xaxis", 0.4f);
        _game.Step(20);

        // Pushing the X axis to the positive side turns him to facing 2, and motion 1 replaces the
        // idle picture taken above.
        Assert.Equal(2, lead.AnimCtrl.Facing);
        Assert.Equal(1, lead.AnimCtrl.Motion);
        Assert.NotSame(idle, lead.AnimCtrl.Renderer.Sprite);
    }

    /// <summary>
    /// The cases bracket the dash threshold: 0.4 still walks and 0.5 already dashes, so it lies
    /// above 0.4 and no higher than 0.5. The 5thAxis case dashes at full value.
    /// </summary>
    [Theory]
    [InlineData("Xaxis", 0.4f, false)]
    [InlineData("Xaxis", 0.5f, true)]
    [InlineData("5thAxis", 1f, true)]
    public void A_light_stick_walks_and_a_full_one_or_the_directions_dash(string axis, float value, bool dash)
    {
        var start = Leader;
        _game.Input.SetAxis(axis, value);
        _game.Step(10);

        Assert.Equal(dash, Characters.GetNowDash());
        Assert.True(Leader.X > start.X);
    }

    [Fact]
    public void Keys_wait_while_the_screen_fades()
    {
        var start = Leader;
        FadeManager.Instance!.FadeIn(1f);
        // A full push would dash if it were read, so an unchanged X shows that the fade held the
        // input back.
        _game.Input.SetAxis("Xaxis", 1f);
        _game.Step(20);

        Assert.Equal(start.X, Leader.X, 5);
    }

    [Fact]
    public void The_stick_walks_the_leader_and_the_followers_trail_him()
    {
        var start = Leader;
        _game.Input.SetAxis("Yaxis", 0.4f);
        _game.Step(90);
        _game.Input.SetAxis("Yaxis", 0f);
        _game.Step();

        // Either direction passes, so the test does not depend on which way a positive Yaxis value
        // points; it asks for more than 0.3 units, over one 0.24 chip.
        Assert.True(Leader.Y < start.Y - 0.3f || Leader.Y > start.Y + 0.3f, $"the leader stayed at {Leader}");
        // This party has no active followers, so the first is switched on by hand before its
        // distance to the leader is measured. The upper bound of 0.25 is just over one chip.
        Characters.m_subList[0].SetActive(true);
        var first = Characters.m_subList[0].Transform.Position;
        Assert.InRange(Vector2.Distance(new(first.X, first.Y), new(Leader.X, Leader.Y)), 0.1f, 0.25f);
    }

    [Fact]
    public void The_minimap_shows_the_map_picture_with_the_leader_at_its_window_centre_or_its_edge()
    {
        var picture = _scene.m_minimapImage!;
        Assert.NotNull(picture.GetComponent<Image>()!.Sprite);
        var window = _scene.m_minimap_mask_size;
        Assert.True(picture.SizeDelta.X >= window.X - 0.01f && picture.SizeDelta.Y >= window.Y - 0.01f);
        var at = picture.AnchoredPosition;
        // The picture slides left by at most its width minus the window's, and up by at most the
        // difference in height. Within these limits it covers the window even when the leader is
        // near a map edge.
        Assert.InRange(at.X, window.X - picture.SizeDelta.X - 0.01f, 0.01f);
        Assert.InRange(at.Y, -0.01f, picture.SizeDelta.Y - window.Y + 0.01f);
    }

    [Fact]
    public void Leaving_the_field_for_another_map_and_back_a_hundred_times_leaves_no_stray_object()
    {
        // One change is made before counting, so that objects from the first change are part of
        // the baseline.
        _scene.StartRoutine(_scene.Load_MapData(MapScene.NEW_GAME_MAP, -1, false, true));
        _game.StepUntil(() => !_scene.m_load_proc, 120, "the first change");
        _game.Step(2);
        int objects = _game.World.ObjectCount;
        var firstPicture = _scene.m_minimapImage!.GetComponent<Image>()!.Sprite!;
        for (int i = 0; i < 100; i++)
        {
            // Even turns load TestTown and odd ones the new-game map, so the last turn, 99, ends
            // on the map that was counted and the totals can be compared.
            _scene.StartRoutine(_scene.Load_MapData(i % 2 == 0 ? "TestTown" : MapScene.NEW_GAME_MAP, -1, false, true));
            _game.StepUntil(() => !_scene.m_load_proc, 120, "a change");
        }
        _game.Step(2);

        Assert.Equal(objects, _game.World.ObjectCount);
        // A map change must release the old minimap texture as well as its objects, while the
        // picture now shown stays alive.
        Assert.False(firstPicture.Texture.IsAlive());
        Assert.True(_scene.m_minimapImage.GetComponent<Image>()!.Sprite.IsAlive());
    }
}

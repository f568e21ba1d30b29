/*
 * Loads TestTown into a built field scene and plays pad buttons against it, checking the scene's
 * state after each press. The constructor does the shared work: it registers the asset store and
 * managers, builds the scene, starts the load routine and steps until the field takes input. Each
 * test then presses a button, steps the world and reads the scene's flags and canvases. Dispose
 * undoes the static data path and the temp directory that the constructor set up.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests.Field;

/// <summary>The field's own buttons played by the pad: the big map opens and closes, and the menu button covers the field.</summary>
public sealed class FieldJourneyTests : IDisposable
{
    readonly FrameWorld _game = new();
    readonly MapScene _scene;
    readonly string _dataDir = Directory.CreateTempSubdirectory("vardelune-field").FullName;

    public FieldJourneyTests()
    {
        // The path is static and outlives the world, so it points at this test's own directory
        // before anything is built and is cleared again in Dispose.
        Util.m_ApplicationPersistentDataPath = _dataDir;
        var store = _game.World.AddSystem(new AssetStore(GameDriver.BuiltAssets()));
        CanvasSystem.Of(_game.World);
        _game.World.AddSystem(new EventSystem());
        MapDataFile.Register(store);
        _game.Root.AddComponent<GamePadManager>();
        _game.Root.AddComponent<MultiTouchManager>();
        _game.Root.AddComponent<UIManager>();
        _game.Root.AddComponent<FadeManager>();
        _game.Root.AddComponent<CharacterManager>();
        _game.Root.AddComponent<ObjectLayerManager>();
        _scene = FieldLayout.Build(_game.World);
        _game.Step();
        _scene.StartRoutine(_scene.Load_MapData("TestTown", -1, false, false));
        _game.StepUntil(() => !_scene.m_load_proc, 120, "the map load");
        // The end of the load is not enough: the map's first event must also finish and the turn
        // state reach TURN_MAIN before a press is tried.
        _game.StepUntil(() => _scene.m_turn_state == MapScene.TURN_MAIN && _scene.CheckMapFirstEventEnd(), 60, "the main state");
        _game.Wait(0.3f);
    }

    public void Dispose()
    {
        _game.Dispose();
        Util.m_ApplicationPersistentDataPath = null;
        Directory.Delete(_dataDir, true);
    }

    /// <summary>
    /// Reads the canvas itself, so the tests can check what is drawn apart from the scene's own
    /// m_bigmap_show flag.
    /// </summary>
    bool BigMapShown => _scene.m_bigmapCanvas!.GetComponent<Canvas>()!.Enabled;

    [Fact]
    public void L1_opens_the_big_map_over_the_field_and_cross_closes_it()
    {
        _game.Press((int)Pad.L1);
        _game.Step(2);
        Assert.True(_scene.m_bigmap_show);
        Assert.True(BigMapShown);
        Assert.False(_scene.m_map_ui_group!.Interactable);

        _game.Press((int)Pad.Cross);
        _game.Step(2);
        Assert.False(_scene.m_bigmap_show);
        Assert.False(BigMapShown);
        Assert.True(_scene.m_map_ui_group.Interactable);
    }

    [Fact]
    public void Triangle_presses_the_menu_button_which_stops_the_party_and_covers_the_field()
    {
        _game.Press((int)Pad.Triangle);

        // Either state passes, because the press may leave the scene still in the menu's init turn
        // or already past it.
        Assert.True(_scene.m_turn_state is MapScene.TURN_MENU_INIT or MapScene.TURN_MENU);
        _game.Wait(0.2f);
        Assert.True(FadeManager.Instance!.m_fade_range > 0f);
    }
}

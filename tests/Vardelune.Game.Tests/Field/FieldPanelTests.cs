/*
 * Checks that the field carries on when the party and save screens are absent, and that the menu
 * button is held back while a talk portrait is being created. The constructor builds the scene
 * with its managers, loads TestTown and steps to the main state, so each test starts from a field
 * that accepts input. The tests call the scene's panel methods directly or press the pad, then
 * read the turn state and the UI group's opacity.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests.Field;

/// <summary>The panels scripts open on the field when a build lacks their screens: the script goes on and the field is not left waiting.</summary>
public sealed class FieldPanelTests : IDisposable
{
    readonly FrameWorld _game = new();
    readonly MapScene _scene;
    readonly string _dataDir = Directory.CreateTempSubdirectory("vardelune-field").FullName;

    public FieldPanelTests()
    {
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
        // Both tests press Triangle from TURN_MAIN, so setup waits for that state and for the
        // map's first event to end.
        _game.StepUntil(() => _scene.m_turn_state == MapScene.TURN_MAIN && _scene.CheckMapFirstEventEnd(), 60, "the main state");
    }

    public void Dispose()
    {
        _game.Dispose();
        Util.m_ApplicationPersistentDataPath = null;
        Directory.Delete(_dataDir, true);
    }

    [Fact]
    public void Panels_whose_screens_are_missing_end_at_once_and_leave_the_field_uncovered()
    {
        _scene.PartyEdit_SetEnable(-1);
        // False from a MainProc means the panel is over, so a script waiting on it goes on at
        // once. Save_MainProc below answers in the same way.
        Assert.False(_scene.PartyEdit_MainProc());
        _scene.Save_SetEnable(SaveUIController.BACK_BTN_KIND_NONE);
        Assert.False(_scene.Save_MainProc());
        Assert.False(_scene.m_party_obj.IsAlive() || _scene.m_save_ui.IsAlive());
        // Asks for a half-strength filter with no save screen alive; after 0.3 seconds the map UI
        // must still be at full opacity.
        _scene.Save_SetBackHideFilterAlhpa(0.5f);
        _game.Wait(0.3f);
        Assert.Equal(1f, _scene.m_map_ui_group!.Alpha);

        // The menu opening shows that neither missing panel has left the field in a state that
        // blocks input.
        _game.Press((int)Pad.Triangle);
        Assert.True(_scene.m_turn_state is MapScene.TURN_MENU_INIT or MapScene.TURN_MENU);
    }

    [Fact]
    public void While_a_talk_portrait_is_being_made_the_menu_button_waits()
    {
        var talk = _game.Root.AddComponent<MessageManager>();
        _game.Step();
        // Sets the flag by hand in place of a real portrait load, so the test decides exactly when
        // the wait begins and ends.
        talk.m_chara_eff_create_start = true;

        _game.Press((int)Pad.Triangle);
        Assert.Equal(MapScene.TURN_MAIN, _scene.m_turn_state);

        talk.m_chara_eff_create_start = false;
        // The first press is not kept for later: the flag is cleared and the button pressed again
        // before the menu is expected.
        _game.Press((int)Pad.Triangle);
        Assert.True(_scene.m_turn_state is MapScene.TURN_MENU_INIT or MapScene.TURN_MENU);
    }
}

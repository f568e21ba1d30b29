/*
 * Loads maps into a small field and checks what a load changes and what a refused load leaves
 * alone. The constructor builds the scene with a camera, a fade and a save manager, and registers
 * two maps, Town and Wide, in a map cache. Tests start a load directly, through a map change
 * request, from the menu or from a script, then step the game until m_load_proc falls. Save files
 * go to a temporary folder whose path is held in a static, so Dispose must reset it. Refusal tests
 * first load Town, let the fade clear and delete the auto save, so that whatever appears later
 * comes from the second attempt.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests.Field;

/// <summary>Loading maps into the field: placement, camera, the tiles, refusals and the player record.</summary>
public sealed class MapLoadTests : IDisposable
{
    readonly FieldWorld _field = new("....", "....");
    readonly FieldMaps _maps = new();
    readonly MapScene _scene;
    readonly MoveCamera _camera;
    readonly FadeManager _fade;

    /// <summary>
    /// A new folder for each test instance, so save files from one case cannot satisfy or spoil a
    /// check in another.
    /// </summary>
    readonly string _dataDir = Directory.CreateTempSubdirectory("vardelune-field").FullName;

    public MapLoadTests()
    {
        Util.m_ApplicationPersistentDataPath = _dataDir;
        _fade = _field.Game.Root.AddComponent<FadeManager>();
        _field.Game.Root.AddComponent<SaveDataManager>();
        var camera = new GameObject(_field.Game.World, "camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>();
        // The camera follows the leader with no lag, and its tracking rectangle is read later to
        // see the size of the loaded map.
        _camera = camera.AddComponent<MoveCamera>(c =>
            c.TrakingSetting = new CameraTracking { TargetObject = _field.Leader.Transform, LateSpeed = 0f }
        );
        _scene = _field.Scene;
        _scene.Cache = _maps;
        _scene.Enabled = true;
        // Town has a single location, numbered 5, so asking for 5 and falling back to the first
        // give the same place.
        _maps.Assets["Town"] = FieldMaps.Map(
            MapDataObject.eMapType.Town,
            30,
            20,
            new MapDataLocation
            {
                Position = FieldPoint(3, 4),
                Direction = 6,
                SelfNumber = 5,
            }
        );
        // Wide lists location 1 first and location 2 second. A test that lands on (20, 10)
        // therefore proves a lookup by number, while (2, 2) is also what the fallback gives.
        _maps.Assets["Wide"] = FieldMaps.Map(
            MapDataObject.eMapType.Field,
            40,
            30,
            new MapDataLocation { Position = FieldPoint(2, 2), SelfNumber = 1 },
            new MapDataLocation
            {
                Position = FieldPoint(20, 10),
                Direction = 4,
                SelfNumber = 2,
            }
        );
        _field.Game.Step();
    }

    public void Dispose()
    {
        // The field goes first, then the static path is cleared, and the folder is deleted last
        // with all that was saved in it.
        _field.Dispose();
        Util.m_ApplicationPersistentDataPath = null;
        Directory.Delete(_dataDir, true);
    }

    /// <summary>
    /// The auto save is the file of slot 1. Loading a map normally writes it, so a test that wants
    /// to see no save must delete it after its first load.
    /// </summary>
    bool AutoSaved => File.Exists(Path.Combine(_dataDir, "SD_PRIVATE_1.sav"));

    static Vector2 FieldPoint(int x, int y) => new(FieldWorld.Chip(x, y).X, FieldWorld.Chip(x, y).Y);

    void Load(string name, int location, bool fromSave = false)
    {
        // The flag also falls when a load is refused, so returning from here does not mean that
        // the map changed; callers check the outcome themselves.
        _scene.StartRoutine(_scene.Load_MapData(name, location, false, fromSave));
        _field.Game.StepUntil(() => !_scene.m_load_proc, 120, "the map load");
    }

    Vector2 LeaderXy => new(_field.LeaderAt.X, _field.LeaderAt.Y);

    [Fact]
    public void A_load_shows_the_map_places_the_party_on_its_location_and_sets_the_camera_for_the_map_type()
    {
        Load("Wide", 2);

        Assert.Same(_maps.Assets["Wide"].TileMap, _field.TileMap.Map);
        Assert.Equal(FieldPoint(20, 10), LeaderXy);
        Assert.Equal(4, _field.Leader.AnimCtrl!.Facing);
        Assert.All(_field.Followers, f => Assert.Equal(FieldPoint(20, 10), new Vector2(f.Transform.Position.X, f.Transform.Position.Y)));
        Assert.Equal(4f, _camera.ZoomRate);
        Assert.Equal((0.5f, 0.3f), (_field.LeaderSpeed.SpeedMax, _field.LeaderSpeed.SpeedMin));
        // The tracking width is the map's 40 chips times 0.24 units, which is 9.6.
        Assert.Equal(40 * 0.24f, _camera.GetTrakingRect().Width, 4);
        Assert.Equal("Wide", _maps.m_mapDataName);
        Assert.True(AutoSaved);
    }

    [Fact]
    public void A_load_from_save_data_stands_the_leader_where_the_record_says_and_writes_no_auto_save()
    {
        // The record differs from location 1, at (2, 2), in both place and facing, so the result
        // shows that the record wins over the location number passed below.
        SaveDataManager.Instance!.User_SetMainPlayerData("Wide", 1.32f, -2.4f, 0f, 2);

        Load("Wide", 1, fromSave: true);

        Assert.Equal(new Vector2(1.32f, -2.4f), LeaderXy, (a, b) => Vector2.Distance(a, b) < 0.01f);
        Assert.Equal(2, _field.Leader.AnimCtrl!.Facing);
        Assert.False(AutoSaved);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(9)]
    public void No_location_or_an_unknown_one_takes_the_first(int location)
    {
        // Neither -1 nor 9 is a number in Wide, so both end on its first entry.
        Load("Wide", location);

        Assert.Equal(FieldPoint(2, 2), LeaderXy);
    }

    [Fact]
    public void Followers_hide_on_the_world_field_and_show_again_in_a_town()
    {
        // Wide is of the Field type, which hides followers; loading Town afterwards shows that the
        // hiding is undone and does not stick.
        Load("Wide", 1);
        Assert.All(_field.Followers, f => Assert.False(f.m_isActive));

        Load("Town", 5);
        Assert.All(_field.Followers, f => Assert.True(f.m_isActive));
        Assert.Equal(3.5f, _camera.ZoomRate);
    }

    [Fact]
    public void A_map_with_no_asset_is_refused_before_the_screen_is_covered_and_the_field_stays()
    {
        Load("Town", 5);
        // The wait lets the first load's fade clear. Without it, the fade check at the end could
        // see that cover instead of one from the refused load.
        _field.Game.Wait(0.5f);
        var before = LeaderXy;
        File.Delete(Path.Combine(_dataDir, "SD_PRIVATE_1.sav"));

        Load("Nowhere", -1);
        // Waiting again gives a cover that was started by mistake time to show in the fade range.
        _field.Game.Wait(0.5f);

        Assert.False(_scene.m_load_proc);
        Assert.Equal(before, LeaderXy);
        Assert.Same(_maps.Assets["Town"].TileMap, _field.TileMap.Map);
        Assert.Equal(0f, _fade.m_fade_range);
        Assert.False(AutoSaved);
    }

    [Fact]
    public void A_map_without_a_location_is_refused_too()
    {
        // No location is passed, so there is nowhere to put the leader. Width 21 is unlike the
        // field's own 4 columns, so it would show up if the tiles had been loaded before the
        // refusal.
        _maps.Assets["Empty"] = FieldMaps.Map(MapDataObject.eMapType.Town, 21, 12);

        Load("Empty", -1);

        Assert.False(_scene.m_load_proc);
        Assert.NotEqual(21, _field.TileMap.Width);
    }

    [Fact]
    public void The_player_record_takes_the_map_and_the_leaders_place_and_facing()
    {
        Load("Town", 5);
        var save = SaveDataManager.Instance!;

        _scene.SaveDataCreate();

        // The position is compared within 0.01 and not exactly, as it comes back through the save
        // record.
        Assert.Equal(FieldPoint(3, 4), save.User_GetMainPlayerPosition(), (a, b) => Vector2.Distance(a, b) < 0.01f);
        Assert.Equal(6, save.User_GetMainPlayerDirection());
    }

    [Fact]
    public void Tiles_already_shown_are_not_loaded_again_and_new_ones_are()
    {
        Load("Town", 5);
        // A different map object holding the same tile map and tile set, so skipping the load must
        // depend on the tiles and not on the object.
        var sameTiles = new MapDataObject { TileMap = _maps.Assets["Town"].TileMap, TileSet = _maps.Assets["Town"].TileSet };

        Assert.True(_scene.Load_MapData_MapData(sameTiles));
        Assert.False(_field.TileMap.IsLoading);

        Assert.True(_scene.Load_MapData_MapData(_maps.Assets["Wide"]));
        Assert.True(_field.TileMap.IsLoading);
        // The new width is in place while the tiles are still loading.
        Assert.Equal(40, _field.TileMap.Width);
    }

    /// <summary>Opens the field's own menu and, once it runs, asks for a slot load as its load page does, which ends the menu.</summary>
    void LoadFromMenu(int slot, bool newgame = false)
    {
        // The menu component is added on first use and reused after that.
        if (!_scene.GetComponent<MenuScene>().IsAlive())
            _scene.AddComponent<MenuScene>();
        _scene.m_turn_state = MapScene.TURN_MENU_INIT;
        // The request is made only once the menu is running. Nothing is stepped after the end
        // request, so callers must step the game before they look at the result.
        _field.Game.StepUntil(_scene.CheckMenuActive, 120, "the menu");
        _scene.RequestLoadProc(true, slot, "", -1, newgame);
        _scene.RequestMenuEnd();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slot_load_from_the_menu_that_cannot_be_read_keeps_the_running_game_uncovered_and_unsaved(bool corrupt)
    {
        Load("Town", 5);
        _field.Game.Wait(0.5f);
        var save = SaveDataManager.Instance!;
        // An odd amount marks the running game; any load or reset of the user data would replace
        // it.
        save.m_user_i[SaveDataManager.USER_GOLD] = 1234;
        File.Delete(Path.Combine(_dataDir, "SD_PRIVATE_1.sav"));
        // The two cases are no file at all for slot 2 and a file of three bytes, too short to be a
        // save.
        if (corrupt)
            File.WriteAllBytes(Path.Combine(_dataDir, "SD_PRIVATE_2.sav"), [1, 2, 3]);
        var before = LeaderXy;

        LoadFromMenu(2);
        // One second covers the menu's closing and the attempted load, so the checks see the
        // settled state.
        _field.Game.Wait(1f);

        Assert.Equal(1234, save.m_user_i[SaveDataManager.USER_GOLD]);
        Assert.Equal(before, LeaderXy);
        Assert.Equal(MapScene.TURN_MAIN, _scene.m_turn_state);
        Assert.False(_scene.m_load_proc);
        Assert.Equal(0f, _fade.m_fade_range);
        Assert.False(AutoSaved);
    }

    [Fact]
    public void A_readable_slot_whose_map_cannot_be_shown_keeps_the_running_game_as_it_was()
    {
        Load("Town", 5);
        _field.Game.Wait(0.5f);
        var save = SaveDataManager.Instance!;
        // A whole slot file whose saved map this field has no map table to name.
        save.Private_AllInitialize(false);
        save.m_user_i[SaveDataManager.USER_FIRST_PLAY] = 1;
        save.m_user_i[SaveDataManager.USER_MAP_ID] = 4;
        save.m_chara_sh[0, SaveDataManager.CHARA_KIND_SH_ENTRY] = 1;
        save.m_chara_sh[0, SaveDataManager.CHARA_KIND_SH_ACTIVE] = 1;
        Assert.True(save.SaveLoadProc(true, 2, false));
        Assert.True(save.Slot_CheckReadable(1));
        File.Delete(Path.Combine(_dataDir, "SD_PRIVATE_1.sav"));
        // Set after the file is written, so the file and the running game differ in gold and the
        // check can tell which one was kept.
        save.m_user_i[SaveDataManager.USER_GOLD] = 1234;
        var before = LeaderXy;

        LoadFromMenu(2);
        _field.Game.Wait(1f);

        Assert.Equal(1234, save.m_user_i[SaveDataManager.USER_GOLD]);
        Assert.Equal(before, LeaderXy);
        Assert.Equal((MapScene.TURN_MAIN, false, 0f), (_scene.m_turn_state, _scene.m_load_proc, _fade.m_fade_range));
        Assert.False(AutoSaved);
    }

    [Fact]
    public void A_new_game_from_the_menu_on_a_slot_with_no_file_starts_at_the_opening_maps_first_location_and_auto_saves()
    {
        // The opening map has one location, at (7, 8), a place that neither Town nor Wide uses, so
        // the leader's position identifies the map.
        _maps.Assets[MapScene.NEW_GAME_MAP] = FieldMaps.Map(
            MapDataObject.eMapType.Dungeon,
            30,
            20,
            new MapDataLocation { Position = FieldPoint(7, 8), SelfNumber = 3 }
        );
        Load("Town", 5);
        _field.Game.Wait(0.5f);
        // A new game is set up from the shipped master tables.
        string bin = Path.Combine(Vardelune.Testing.GameDriver.BuiltAssets(), "Bin");
        // The files are read into memory at once and keyed with the "Bin/" prefix under which
        // resources are asked for; an unknown path gives null.
        var files = Directory.GetFiles(bin).ToDictionary(f => "Bin/" + Path.GetFileName(f), File.ReadAllBytes, StringComparer.Ordinal);
        _field.Game.Root.AddComponent<SystemLibrary>(l => l.ResourceLoader = path => files.GetValueOrDefault(path));
        _field.Game.Root.AddComponent<EventManager>(e => e.SelfData = new EventManagerObject { EventMaxNumber = 5 }).Initialize();
        var data = _field.Game.Root.AddComponent<LoadDataManager>();
        // The tables come after the loader is set, since they are read through it.
        foreach (var table in LoadDataManager.Tables)
            data.LoadDataEvent(table.Name);
        File.Delete(Path.Combine(_dataDir, "SD_PRIVATE_1.sav"));
        Assert.False(File.Exists(Path.Combine(_dataDir, "SD_PRIVATE_3.sav")));
        SaveDataManager.Instance!.m_user_i[SaveDataManager.USER_GOLD] = 1234;

        LoadFromMenu(3, newgame: true);
        // The load begins only after the menu has closed. Waiting straight for the flag to be
        // false would succeed at once, before anything had started.
        _field.Game.StepUntil(() => _scene.m_load_proc, 120, "the load");
        _field.Game.StepUntil(() => !_scene.m_load_proc, 120, "the load's end");

        Assert.Equal(FieldPoint(7, 8), LeaderXy);
        // The marked gold must be gone, which shows that the new game reset the user data instead
        // of just changing the map.
        Assert.NotEqual(1234, SaveDataManager.Instance!.m_user_i[SaveDataManager.USER_GOLD]);
        Assert.True(AutoSaved);
    }

    [Fact]
    public void A_map_change_with_fade_freezes_the_field_covers_in_half_a_second_then_loads()
    {
        Load("Town", 5);
        _field.Game.Wait(0.5f);

        _scene.Load_RequestMapChange("Wide", 2, true);
        Assert.True(_scene.m_load_proc);
        // At 0.3 seconds the half-second cover is not complete, so the leader must still be at
        // Town's location.
        _field.Game.Wait(0.3f);
        Assert.True(_scene.m_fade_complate_waiting);
        Assert.Equal(FieldPoint(3, 4), LeaderXy);

        _field.Game.StepUntil(() => !_scene.m_load_proc, 120, "the change");
        Assert.Equal(FieldPoint(20, 10), LeaderXy);
        // The change ends in the scene's initial turn; the main turn and a clear screen follow
        // within the next half second.
        Assert.Equal(MapScene.TURN_INIT, _scene.m_turn_state);
        _field.Game.Wait(0.5f);
        Assert.Equal((MapScene.TURN_MAIN, 0f), (_scene.m_turn_state, _fade.m_fade_range));
    }

    [Fact]
    public void A_map_change_to_a_map_that_cannot_be_shown_is_refused_with_nothing_covered_or_cleared()
    {
        Load("Town", 5);
        _field.Game.Wait(0.5f);

        _scene.Load_RequestMapChange("Nowhere", -1, true);

        Assert.False(_scene.m_load_proc);
        Assert.Equal(MapScene.TURN_MAIN, _scene.m_turn_state);
        // Longer than the half-second cover, so a fade begun despite the refusal would be visible
        // by now.
        _field.Game.Wait(0.6f);
        Assert.Equal(0f, _fade.m_fade_range);
    }

    [Fact]
    public void A_script_changes_the_map_at_once_and_the_change_frees_the_scripts_map_effects()
    {
        Load("Town", 5);
        var scripts = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        // The loader looks in the dictionary at each call, so the script files added further down
        // are still found.
        _field.Game.Root.AddComponent<SystemLibrary>(l => l.ResourceLoader = path => scripts.GetValueOrDefault(path));
        var events = _field.Game.Root.AddComponent<EventManager>(e => e.SelfData = new EventManagerObject { EventMaxNumber = 2 });
        events.Initialize();
        events.UseFieldCommands();
        // The scene is entered as the map scene so that the script's map command has a scene to
        // act on.
        _field.Game.Root.AddComponent<UserSceneManager>().EntryList(_scene, eUserSceneKind.Map);
        // Marks one map effect slot as used; the change must set it back to -1, the free value.
        events.m_map_eff_indexs[3] = 7;
        scripts["Bin/ev_m"] = Events.EventBytes.File(("main", [], Events.EventBytes.Code(EventNames.EV_MAP_CHANGE_2, 1, 2, EventNames.EV_FINISH)));
        scripts["Bin/ev_str_ev_m_jp"] = Events.EventBytes.Strings("Wide");
        events.SetEventer("ev_m", "main");

        // A single step is enough for the script to start the load and free the effect, with no
        // fade to wait for.
        _field.Game.Step();
        Assert.True(_scene.m_load_proc);
        Assert.Equal(-1, events.m_map_eff_indexs[3]);
        _field.Game.StepUntil(() => !_scene.m_load_proc, 120, "the change");
        Assert.Equal(FieldPoint(20, 10), LeaderXy);
    }
}

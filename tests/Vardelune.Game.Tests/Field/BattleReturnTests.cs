/*
 * Builds the field scene twice under one set of managers, as happens around a battle, and checks
 * that the second build brings back the map and the leader's place. The managers sit on the game's
 * root, and CacheManager carries the noted position and direction from the first field to the
 * second. OpenField loads the registered scene and runs Load_MapData to its end, first as a plain
 * entry and then with the come-back flag.
 */
using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests.Field;

/// <summary>The field built again after a battle: it shows the map the party left and the leader walks on it.</summary>
public sealed class BattleReturnTests : IDisposable
{
    const string FIELD = "field";

    readonly FrameWorld _game = new();
    readonly CacheManager _cache;
    readonly string _dataDir = Directory.CreateTempSubdirectory("vardelune-field").FullName;

    public BattleReturnTests()
    {
        // This path is static, so it is pointed at a temporary directory before the managers are
        // added, and Dispose sets it back to null.
        Util.m_ApplicationPersistentDataPath = _dataDir;
        var store = _game.World.AddSystem(new AssetStore(GameDriver.BuiltAssets()));
        MapDataFile.Register(store);
        _game.Root.AddComponent<GamePadManager>();
        _game.Root.AddComponent<FadeManager>();
        _game.Root.AddComponent<CharacterManager>();
        _game.Root.AddComponent<ObjectLayerManager>();
        _cache = _game.Root.AddComponent<CacheManager>();
        var save = _game.Root.AddComponent<SaveDataManager>();
        save.Party_Initialize();
        save.m_party_sh[0, SaveDataManager.PARTY_KIND_SH_ID] = 0;
        _game.World.Scenes.Register(FIELD, _ => FieldLayout.Build(_game.World));
    }

    public void Dispose()
    {
        // The world goes first, so that nothing in it still uses the directory when that is
        // deleted.
        _game.Dispose();
        Util.m_ApplicationPersistentDataPath = null;
        Directory.Delete(_dataDir, true);
    }

    /// <summary>
    /// Looked up at each use, because opening the field again can put another controller in the
    /// leader's place.
    /// </summary>
    MainPlayerController Leader => CharacterManager.Instance!.MainPlayer_GetCtrl()!;

    /// <summary>A fresh field scene, as the title and the battle's hand-back open it, then one map build on it.</summary>
    MapScene OpenField(string _map, bool _come_back_battle)
    {
        _game.World.Scenes.Load(FIELD);
        _game.Step();
        var scene = _game.World.FindObjectOfType<MapScene>()!;
        scene.StartRoutine(scene.Load_MapData(_map, -1, _come_back_battle, false));
        _game.StepUntil(() => !scene.m_load_proc, 120, "the map build");
        _game.Step(2);
        return scene;
    }

    [Fact]
    public void Back_from_a_battle_the_field_shows_the_map_last_entered_and_the_leader_walks_from_where_he_stood()
    {
        var scene = OpenField("TestTown", false);
        // Moving on to a second map makes the map last entered differ from the one the field was
        // opened with.
        scene.StartRoutine(scene.Load_MapData(MapScene.NEW_GAME_MAP, -1, false, false));
        _game.StepUntil(() => !scene.m_load_proc, 120, "the change of map");
        _game.Step(2);
        var hall = scene.GetSceneCache().GetMapData(MapScene.NEW_GAME_MAP)!.TileMap;
        var stood = Leader.Transform.Position;
        // What the field notes as it hands over to the battle.
        _cache.m_playerPrevPosition = stood;
        _cache.m_playerPrevDirection = Leader.AnimCtrl!.Facing;

        OpenField(MapScene.NEW_GAME_MAP, true);

        var tiles = CharacterManager.Instance!.GetTileMap()!;
        // Compares by reference: the rebuilt field must show the very tile map the first one held
        // in its cache.
        Assert.Same(hall, tiles.Map);
        Assert.Equal(new Vector2(stood.X, stood.Y), new Vector2(Leader.Transform.Position.X, Leader.Transform.Position.Y));
        _game.Input.SetAxis("Yaxis", 1f);
        _game.Step(20);
        // A positive Yaxis walks him down, where Y falls; 0.1 is under half a chip of 0.24, so 20
        // steps are ample.
        Assert.True(Leader.Transform.Position.Y < stood.Y - 0.1f, $"the leader stayed at {Leader.Transform.Position}");
    }
}

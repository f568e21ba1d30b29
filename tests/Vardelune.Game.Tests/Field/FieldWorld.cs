using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests.Field;

/// <summary>
/// A field in miniature: the character and layer managers on a fresh root, a tile map drawn from text ('.' floor, '#' wall),
/// and a leader with three followers in a chain, stepped the way the field scene steps them.
/// </summary>
public sealed class FieldWorld : IDisposable
{
    public FieldWorld(params string[] rows)
    {
        Characters = Game.Root.AddComponent<CharacterManager>();
        Layers = Game.Root.AddComponent<ObjectLayerManager>();
        var tiles = new TileSet("none", [new Tile(0), new Tile(1, TileCollisionKind.Wall)]);
        var cells = rows.Select(r => r.Select(c => c == '#' ? 1 : 0).ToArray()).ToArray();
        var map = new GameObject(Game.World, "tilemap") { Tag = CharacterManager.TILE_MAP_TAG };
        TileMap = map.AddComponent<TileMapComponent>(t => t.SelfData = TileMapAsset.FromArrays(tiles, cells));
        // The scene is handed to the character step but does not run its own frame here.
        Scene = new GameObject(Game.World, "scene").AddComponent<MapScene>(s => s.Enabled = false);
        Followers = BuildParty();
        Game.Step();
    }

    public FrameWorld Game { get; } = new();
    public CharacterManager Characters { get; }
    public ObjectLayerManager Layers { get; }
    public TileMapComponent TileMap { get; }
    public MapScene Scene { get; }
    public MainPlayerController Leader { get; private set; } = null!;
    public CharacterMoveCustom LeaderSpeed { get; private set; } = null!;
    public SubPlayerController[] Followers { get; }

    SubPlayerController[] BuildParty()
    {
        var lead = new GameObject(Game.World, "leader") { Tag = CharacterManager.MAIN_PLAYER_TAG };
        lead.AddComponent<DirectionalAnimation>();
        LeaderSpeed = lead.AddComponent<CharacterMoveCustom>(m => m.SpeedMin = m.SpeedMax = 0.9f);
        Leader = lead.AddComponent<MainPlayerController>();
        var holder = new GameObject(Game.World, "followers") { Tag = CharacterManager.SUB_PLAYER_TAG };
        var subs = new SubPlayerController[3];
        BaseCharacterController front = Leader;
        for (int i = 0; i < 3; i++)
        {
            var go = new GameObject(Game.World, $"sub{i + 1}", holder.Transform);
            go.AddComponent<DirectionalAnimation>();
            int order = i + 1;
            subs[i] = go.AddComponent<SubPlayerController>(s => s.m_parthNumber = order);
            var link = front.GameObject.AddComponent<FollowController>(f => f.FollowTarget = subs[i]);
            if (front is MainPlayerController m)
                m.FollowCtrl = link;
            else
                ((SubPlayerController)front).FollowCtrl = link;
            front = subs[i];
        }
        return subs;
    }

    /// <summary>The feet position of a walker standing on a chip.</summary>
    public static Vector3 Chip(int x, int y) => new(0.12f + 0.24f * x, -0.24f * (y + 1), 0f);

    public Vector3 LeaderAt => Leader.Transform.Position;

    /// <summary>Stacks the party on a chip and restarts the chain, as a map load does.</summary>
    public FieldWorld Place(int x, int y, int facing = 0)
    {
        Characters.Party_SetPosition(Chip(x, y), facing);
        return this;
    }

    /// <summary>Steps the field with a wanted direction held, the character step running after the world's own.</summary>
    public FieldWorld Walk(Vector2 direction, int steps, bool dash = false)
    {
        for (int i = 0; i < steps; i++)
        {
            Characters.SetMainPlayerMoveDirection(direction, dash);
            Game.Step();
            Characters.DoUpdate(Scene, false, false);
        }
        return this;
    }

    public FieldWorld Release(int steps = 1) => Walk(Vector2.Zero, steps);

    public void Dispose() => Game.Dispose();
}

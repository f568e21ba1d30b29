using System.Numerics;
using Vardelune.Testing;
using static Vardelune.Engine.Tests.TileMap.TileMapFixture;

namespace Vardelune.Engine.Tests;

/// <summary>Drawing runs every frame, so once warm it must make no garbage: not in the hierarchy walks, not in the tile map's buffers.</summary>
public class DrawAllocationTests
{
    [Fact]
    public void A_warm_world_draws_without_allocating_while_its_camera_moves_over_a_map()
    {
        using var d = new WorldDriver();
        d.World.AddSystem(new WorldRenderer());
        Spawn(d, Filled(PlainSet(), 128, 128));
        var camera = new GameObject(d.World, "camera").AddComponent<Camera>(c => c.OrthographicSize = 3.5f);
        var sprite = new Sprite(Atlas(), new Rect(0, 0, TexelsPerCell, TexelsPerCell), new Vector2(0.5f, 0f));
        var party = new GameObject(d.World, "party");
        for (int i = 0; i < 4; i++)
            new GameObject(d.World, $"walker{i}", party.Transform).AddComponent<SpriteRenderer>(s => s.Sprite = sprite);
        d.Step();
        var list = new DrawList();

        // A pass over the path first, so every buffer has grown to the largest view on it.
        Pan(d.World, camera, list);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Pan(d.World, camera, list);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // Steps of a third of a cell, so the visible columns and rows change in count as well as place.
    static void Pan(World world, Camera camera, DrawList list)
    {
        for (int i = 0; i < 60; i++)
        {
            camera.Transform.Position = new Vector3(6f + 0.08f * i, -6f - 0.08f * i, -10f);
            world.Draw(list);
        }
    }
}

/*
 * Checks when a tile map component becomes usable and visible: on creation, on loading another
 * map, on being switched off and on, and on being copied. Size and collisions come from the asset
 * at once, while the drawing waits for a world step, with IsLoading true in between. The tests
 * therefore assert before and after d.Step(), and leaving a step out changes what they prove.
 */
using Vardelune.Testing;
using static Vardelune.Engine.Tests.TileMap.TileMapFixture;

namespace Vardelune.Engine.Tests.TileMap;

public class TileMapLifecycleTests
{
    [Fact]
    public void SizeAndCollisionsAnswerAsSoonAsTheMapIsCreatedAndDrawingFollowsTheStart()
    {
        using var d = new WorldDriver();
        var tm = Spawn(d, Filled(PlainSet(), 21, 12));
        Assert.Equal((21, 12), (tm.Width, tm.Height));
        Assert.Equal(0.24f, tm.CellSize);
        // The point falls in column 20 and row 11, the last cell of the 21 by 12 map, so the whole
        // grid is in place before any step.
        Assert.Equal(TileCollisionKind.Passable, tm.GetCollisionKind(new(5f, -2.8f)));
        Assert.True(tm.IsLoading);
        Assert.False(tm.LayerRenderers[0].IsVisible);
        d.Step();
        Assert.False(tm.IsLoading);
        Assert.True(tm.LayerRenderers[0].IsVisible);
    }

    [Fact]
    public void LoadingAnotherMapChangesTheSizeAtOnceAndRedrawsAfterAStep()
    {
        using var d = new WorldDriver();
        var tm = Spawn(d, Filled(PlainSet(), 21, 12));
        d.Step();
        var two = TileMapAsset.FromArrays(
            PlainSet(),
            [
                [0, 0],
                [0, 0],
            ],
            [
                [1, -1],
                [-1, 1],
            ]
        );
        tm.SelfData = two;
        // Loads the asset just assigned and puts the component back into its loading state, so the
        // new layers need another step to show.
        tm.LoadMap();
        Assert.Equal((2, 2), (tm.Width, tm.Height));
        Assert.True(tm.IsLoading);
        d.Step();
        Assert.False(tm.IsLoading);
        Assert.Equal(2, tm.LayerRenderers.Count(r => r.IsVisible));
        // Lists all the renderers, so one left over from the first map would show up here as a
        // third entry.
        Assert.Equal([1f, 0.5f], tm.LayerRenderers.Select(r => r.SortZ));
    }

    [Fact]
    public void TheChunkPoolSwitchAndTheComponentSwitchHideTheDrawingButKeepCollisions()
    {
        using var d = new WorldDriver();
        var tm = Spawn(d, Filled(PlainSet(TileCollisionKind.Wall), 4, 4));
        d.Step();
        // Both switches act on visibility immediately, with no step between, and the wall still
        // answers while the pool is off.
        tm.SetTileChunkPoolActive(false);
        Assert.False(tm.LayerRenderers[0].IsVisible);
        Assert.Equal(TileCollisionKind.Wall, tm.GetCollisionKind(new(0.1f, -0.1f)));
        tm.SetTileChunkPoolActive(true);
        Assert.True(tm.LayerRenderers[0].IsVisible);
        tm.Enabled = false;
        Assert.False(tm.LayerRenderers[0].IsVisible);
        tm.Enabled = true;
        Assert.True(tm.LayerRenderers[0].IsVisible);
    }

    [Fact]
    public void ACopyOfTheMapObjectDrawsWithItsOwnLayersAndSharesTheAsset()
    {
        using var d = new WorldDriver();
        var tm = Spawn(d, Filled(PlainSet(), 4, 4));
        d.Step();
        // The copy needs a step of its own before its layers draw.
        var copy = d.World.Instantiate(tm);
        d.Step();
        Assert.Same(tm.SelfData, copy.SelfData);
        Assert.Same(copy, copy.LayerRenderers[0].Owner);
        // Layer objects sit two levels down, under a single child of the map object. A copy that
        // kept the cloned child and also built a new one would have two children, which the counts
        // below rule out.
        Assert.Same(copy.GameObject.Transform.GetChild(0).GetChild(0).GameObject, copy.LayerRenderers[0].GameObject);
        Assert.Single(copy.LayerRenderers);
        Assert.NotSame(tm.LayerRenderers[0], copy.LayerRenderers[0]);
        Assert.True(copy.LayerRenderers[0].IsVisible);
        Assert.Equal(1, copy.GameObject.Transform.ChildCount);
        Assert.Equal(1, tm.GameObject.Transform.ChildCount); // the original keeps its own
        Assert.True(tm.LayerRenderers[0].IsVisible);
    }
}

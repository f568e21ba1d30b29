/*
 * Checks how ObjectLayerManager turns an object's kind, height on the map and priority into its Z
 * position, where a smaller Z is nearer. Each test makes its own five-row field, 1.2 units high,
 * registers objects through Entry or uses the party's walkers, and steps the world so that the
 * depths are written. The remaining tests cover who is in the list: repeated entries, removals and
 * destroyed objects.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests.Field;

/// <summary>Draw depth of field objects by layer, height on the map and priority.</summary>
public sealed class LayerTests
{
    static FieldWorld Field() => new("....", "....", "....", "....", "....");

    /// <summary>
    /// Places an object and registers it with the layers; the Z given in the position stays until a
    /// step replaces it, except for kind None, which keeps it.
    /// </summary>
    Transform Entry(FieldWorld field, Vector3 at, eObjectLayerKind kind, int priority = 0)
    {
        var go = new GameObject(field.Game.World, "object");
        go.Transform.Position = at;
        field.Layers.EntryList(go.Transform, new eObjectLayerData(kind, priority));
        return go.Transform;
    }

    [Fact]
    public void Lower_on_the_map_is_nearer_and_priority_breaks_a_tie()
    {
        using var field = Field();
        var high = Entry(field, new Vector3(0.1f, -0.3f, 5), eObjectLayerKind.Default);
        var low = Entry(field, new Vector3(0.1f, -0.9f, 5), eObjectLayerKind.Default);
        // Shares its height with the object before it, so priority 2 alone must bring it nearer.
        var lowFirst = Entry(field, new Vector3(0.3f, -0.9f, 5), eObjectLayerKind.Default, priority: 2);

        field.Game.Step();

        Assert.True(low.Position.Z < high.Position.Z);
        Assert.True(lowFirst.Position.Z < low.Position.Z);
        // Default depth falls from 0.3 at the top edge by 1.1 over the map's 1.2 units of height:
        // 0.3 - 0.9 / 1.2 * 1.1 = -0.525.
        Assert.Equal(0.3f - 0.9f / 1.2f * 1.1f, low.Position.Z, 5);
    }

    /// <summary>
    /// The four ranges do not overlap, so between these kinds the kind decides and height only
    /// orders objects within one. Each bottom value is lower than its top, which keeps objects
    /// further down the map in front.
    /// </summary>
    [Theory]
    [InlineData(eObjectLayerKind.Default, 0.3f, -0.8f)]
    [InlineData(eObjectLayerKind.OverlayTopOverMap, -1.1f, -1.2f)]
    [InlineData(eObjectLayerKind.OverlayUnderMap, -0.9f, -1.0f)]
    [InlineData(eObjectLayerKind.GroundUnderMap, 1.1f, 1.0f)]
    public void Each_kind_spans_its_range_from_the_top_edge_to_the_bottom(eObjectLayerKind kind, float top, float bottom)
    {
        using var field = Field();
        // Heights 0 and -1.2 are the exact edges of five rows of 0.24.
        var a = Entry(field, new Vector3(0, 0, 0), kind);
        var b = Entry(field, new Vector3(0, -1.2f, 0), kind);

        field.Game.Step();

        Assert.Equal(top, a.Position.Z, 5);
        Assert.Equal(bottom, b.Position.Z, 5);
    }

    [Fact]
    public void A_party_on_one_cell_draws_its_leader_in_front_and_the_followers_behind_in_their_order()
    {
        using var field = Field();
        var cell = new Vector3(0.36f, -0.6f, 0);
        field.Leader.Transform.Position = cell;
        // All four walkers share one cell, so height cannot separate them and the order must come
        // from their layer data.
        foreach (var follower in field.Followers)
            follower.Transform.Position = cell;

        field.Game.Step();

        float[] depths = [field.Leader.Transform.Position.Z, .. field.Followers.OrderBy(f => f.m_parthNumber).Select(f => f.Transform.Position.Z)];
        Assert.Equal(depths.Order(), depths);
        // A sorted list may still hold equal values, so this also rules out two walkers at the
        // same depth.
        Assert.Equal(depths.Length, depths.Distinct().Count());
    }

    [Fact]
    public void None_keeps_its_depth_a_second_entry_is_ignored_and_a_destroyed_one_skipped()
    {
        using var field = Field();
        var none = Entry(field, new Vector3(0, -0.5f, 7), eObjectLayerKind.None);
        var twice = Entry(field, new Vector3(0, 0, 0), eObjectLayerKind.Default);
        // The first registration wins: the object stays at 0.3, the top of the Default range.
        field.Layers.EntryList(twice, new eObjectLayerData(eObjectLayerKind.GroundOverMap, 0));
        var gone = Entry(field, new Vector3(0, 0, 0), eObjectLayerKind.Default);
        // Destroyed without being removed from the list, so the steps below must get past a dead
        // entry.
        field.Game.World.Destroy(gone.GameObject);

        field.Game.Step(2);

        Assert.Equal(7f, none.Position.Z);
        Assert.Equal(0.3f, twice.Position.Z, 5);
        field.Layers.RemoveList(gone);
        // Removing an entry that is already gone must not throw.
        field.Layers.RemoveList(gone);
    }

    [Fact]
    public void Walkers_enter_the_layers_when_they_start_and_leave_when_destroyed()
    {
        using var field = Field();
        Assert.Contains(field.Leader.Transform, field.Layers.PositionList);

        field.Game.World.Destroy(field.Followers[2].GameObject);
        field.Game.Step();

        // The destroyed follower must leave both lists, since the layer manager and the character
        // manager each keep their own.
        Assert.DoesNotContain(field.Followers[2].Transform, field.Layers.PositionList);
        Assert.DoesNotContain(field.Followers[2], field.Characters.m_subList);
    }
}

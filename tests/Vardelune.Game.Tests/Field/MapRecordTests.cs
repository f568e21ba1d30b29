/*
 * Checks the plain rules of map records without running a field. Template tests merge a row into
 * an NPC record through CopyTemplateData, where a row of values is paired with a row of switches
 * that says which values to take. The others cover finding a location by number, the settings that
 * follow from a map type, and the defaults of new records.
 */
using System.Numerics;
using Vardelune.Engine;
using static Vardelune.Game.MapDataObject;

namespace Vardelune.Game.Tests.Field;

/// <summary>Map records: template merges, location numbers and the per-type table.</summary>
public sealed class MapRecordTests
{
    /// <summary>
    /// One value row and one switch row, matched by their place in the two arrays.
    /// </summary>
    static MapDataNPCTemplate Template(MapDataNPC row, MapDataNpcUseData use) => new() { Datas = [row], UseDatas = [use] };

    [Fact]
    public void A_template_merges_only_its_switched_fields_and_never_shares_arrays()
    {
        // Scale is filled in but not switched on, so the NPC must keep its own scale of one. A
        // single interval switch carries both the minimum and the maximum.
        var row = new MapDataNPC
        {
            SelfID = 4,
            Position = new Vector3(1, 2, 3),
            Scale = new Vector2(2, 2),
            AutoMovingIntervalMin = 1,
            AutoMovingIntervalMax = 3,
        };
        row.CanAutoMoveRects = [new Rect(0, 0, 1, 1), new Rect(1, 1, 1, 1)];
        var template = Template(
            row,
            new MapDataNpcUseData
            {
                Use_Position = true,
                Use_AutoMovingInterval = true,
                Use_CanAutoMoveRects = true,
            }
        );
        var npc = new MapDataNPC { CanAutoMoveRects = [new Rect(5, 5, 5, 5)] };

        template.CopyTemplateData(npc, 4);

        Assert.Equal((new Vector3(1, 2, 3), Vector2.One), (npc.Position, npc.Scale));
        Assert.Equal((1f, 3f), (npc.AutoMovingIntervalMin, npc.AutoMovingIntervalMax));
        Assert.Equal(row.CanAutoMoveRects, npc.CanAutoMoveRects);
        // Equal content in a separate array: a later change to one NPC's rectangles must not reach
        // the template or other NPCs made from it.
        Assert.NotSame(row.CanAutoMoveRects, npc.CanAutoMoveRects);
    }

    [Fact]
    public void A_longer_name_list_keeps_its_tail_and_an_absent_route_clears_the_npc_route()
    {
        var template = Template(
            new MapDataNPC
            {
                SelfID = 1,
                AnimCtrlNames = ["idle", "walk"],
                AutoMovingLines = null,
            },
            new MapDataNpcUseData { Use_AnimCtrlNames = true, Use_AutoMovingLines = true }
        );
        var npc = new MapDataNPC { AnimCtrlNames = ["a", "b", "c"], AutoMovingLines = [Vector2.One] };

        template.CopyTemplateData(npc, 1);

        // Names are copied over by index, so the template's two replace "a" and "b" while "c"
        // stays. Rectangles differ, as the test above shows a longer template list taken whole.
        Assert.Equal(["idle", "walk", "c"], npc.AnimCtrlNames);
        // The route's switch is on and its value is null, so the null is copied too and not
        // skipped.
        Assert.Null(npc.AutoMovingLines);
    }

    [Fact]
    public void Only_the_first_row_of_an_id_merges_and_an_unknown_id_changes_nothing()
    {
        var template = new MapDataNPCTemplate
        {
            Datas = [new MapDataNPC { SelfID = 2, AutoMovingSpeed = 3 }, new MapDataNPC { SelfID = 2, AutoMovingSpeed = 9 }],
            UseDatas = [new MapDataNpcUseData { Use_AutoMovingSpeed = true }, new MapDataNpcUseData { Use_AutoMovingSpeed = true }],
        };
        var npc = new MapDataNPC();

        // The unknown id goes first, while the speed is still its default of 1, so an unwanted
        // merge would show. Id 2 then takes 3 from the first row and not 9 from the second.
        template.CopyTemplateData(npc, 7);
        Assert.Equal(1f, npc.AutoMovingSpeed);
        template.CopyTemplateData(npc, 2);
        Assert.Equal(3f, npc.AutoMovingSpeed);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(5, 1)]
    [InlineData(9, 0)]
    public void A_location_number_names_its_first_match_or_the_first_location(int number, int index)
    {
        var map = new MapDataObject { LocationDatas = [new MapDataLocation { SelfNumber = 5 }, new MapDataLocation { SelfNumber = 5 }] };
        // The numbers are now 3 and 5. Asking for 5 gives index 1, which the fallback could not,
        // while -1 and 9 match nothing and give index 0.
        map.LocationDatas[0].SelfNumber = 3;
        Assert.Same(map.LocationDatas[index], map.GetLocation(number));
    }

    [Theory]
    [InlineData(eMapType.Town, 0.9f, 0.5f, 3.5f, 1f, true)]
    [InlineData(eMapType.Dungeon, 0.9f, 0.5f, 3.5f, 1f, true)]
    [InlineData(eMapType.Field, 0.5f, 0.3f, 4f, 0.75f, false)]
    [InlineData((eMapType)3, 0f, 0f, 0f, 0f, true)]
    public void Map_types_set_speed_zoom_scale_followers_and_steps(eMapType type, float max, float min, float zoom, float scale, bool town)
    {
        // The value 3 lies outside the three types listed above it: its speeds, zoom and scale are
        // zero, yet followers and step sounds stay on, as they are off only for Field here.
        Assert.Equal(
            (max, min, zoom, scale),
            (type.GetPlayerMoveSpeedMax(), type.GetPlayerMoveSpeedMin(), type.GetCameraZoom(), type.GetPlayerScale())
        );
        Assert.Equal((town, town), (type.GetSubPlayerShow(), type.GetStepSeEnable()));
    }

    [Fact]
    public void New_records_start_from_their_authored_defaults()
    {
        var ev = new MapDataEvent();
        var npc = new MapDataNPC();
        // The default rectangle is one chip in size, and an event uses its own body's rectangle
        // unless told otherwise.
        Assert.Equal((new Rect(0, 0, 0.24f, 0.24f), true, -1), (ev.m_collRect, ev.m_useSelfCollRect, ev.m_collTriggerID));
        Assert.Equal((0.5f, 1, 0.24f, true), (npc.Position.Z, npc.LayerKind, npc.AutoMovingDistanceMax, npc.IsAnimPlaying));
        // The warp's default of -1 is a number that GetLocation answers with the first location.
        Assert.Equal((true, -1), (new MapDataEncount().m_all_map_collision, new MapDataWarp().GotoLocationNumber));
    }
}

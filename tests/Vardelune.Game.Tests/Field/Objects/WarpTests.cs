/*
 * Covers two users of warp data. The door tests put doors into Hall's data before loading it, walk
 * the leader right and watch the scene's load state, location and map name. The list tests need no
 * walk: WarpList fills the warp tables and builds a bare list with one node, SetNodeCreateLength
 * collects the unlocked rows, and SetNodeUnique fills the node for a position in that list. Flags
 * work in opposite senses: a door needs its flag condition to hold, while a warp point is hidden
 * as long as its lock flag holds.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests.Field.Objects;

/// <summary>Doors that change the map, and the move page's list of unlocked warp points.</summary>
public sealed class WarpTests : IDisposable
{
    readonly ObjectField _f = new();

    public void Dispose()
    {
        _f.Dispose();
        _f.DeleteData();
    }

    /// <summary>
    /// A positive flag lets the door work while that flag is set, a negative one while it is clear,
    /// and the default 0 sets no condition.
    /// </summary>
    static MapDataWarp Door(Rect area, string map, int location, int flag = 0) =>
        new()
        {
            CollisionData = area,
            GotoMapName = map,
            GotoLocationNumber = location,
            m_warpEnbaleFlag = flag,
        };

    [Fact]
    public void Walking_into_a_door_changes_the_map_with_its_banner_and_an_auto_save()
    {
        _f.Hall.WarpDatas = [Door(ObjectField.Chips(6, 1, 1, 3), "Yard", 3)];
        _f.Load("Hall");
        // Removes any save already there once Hall is loaded, so that a save file found at the end
        // comes from the walk through the door. File.Delete does not mind a missing file.
        File.Delete(Path.Combine(_f.DataDir, "SD_PRIVATE_1.sav"));

        _f.WalkUntil(Vector2.UnitX, () => _f.Scene.m_load_proc);
        // The map name alone is not enough: the load must also have finished before the leader's
        // place and the door list are read.
        _f.Field.Game.StepUntil(() => _f.MapName == "Yard" && !_f.Scene.m_load_proc, 240, "the new map");

        Assert.Equal(ObjectField.Feet(10, 8), new Vector2(_f.Field.LeaderAt.X, _f.Field.LeaderAt.Y));
        Assert.Equal("Moon Yard", _f.Scene.m_map_text_request_name);
        Assert.True(_f.AutoSaved);
        Assert.Empty(_f.Characters.m_warpList);
    }

    [Theory]
    // Both doors lie ahead; the first in the list wins unless its flag (-430: while 430 is clear) fails.
    [InlineData(false, 3)]
    [InlineData(true, 7)]
    public void Of_two_doors_the_first_that_works_is_taken(bool set430, int location)
    {
        var ahead = ObjectField.Chips(5, 1, 2, 3);
        _f.Hall.WarpDatas = [Door(ahead, "Yard", 3, -430), Door(ahead, "Yard", 7)];
        _f.Load("Hall");
        // With 430 clear the first door's -430 holds and location 3 is taken; setting 430 makes it
        // fail, and the second door, at the same place, leads to location 7.
        if (set430)
            _f.Events.ms_EV_EF_ON(430);

        _f.WalkUntil(Vector2.UnitX, () => _f.Scene.m_load_proc);

        Assert.Equal(location, _f.Scene.m_load_location_temp);
    }

    [Fact]
    public void A_door_whose_flag_fails_is_walked_over()
    {
        _f.Hall.WarpDatas = [Door(ObjectField.Chips(4, 1, 1, 3), "Yard", 3, 431)];
        _f.Load("Hall");

        // At 0.24 units a chip the walk ends past x 1.44, beyond the door's column, so the leader
        // has crossed it. Flag 431 is never set here.
        _f.WalkUntil(Vector2.UnitX, () => _f.Field.LeaderAt.X > 0.24f * 6);

        Assert.False(_f.Scene.m_load_proc);
        Assert.Equal("Hall", _f.MapName);
    }

    /// <summary>A warp list on its own, with rows of (sort id, lock flag) and a node of a button and a named text.</summary>
    (WarpScrollList List, GameObject Node) WarpList(int nodes, params (int Sort, int Flag)[] rows)
    {
        // Row r of the number table and text r belong together, and the list refers to points by
        // this row index. Tests that need an icon id write it into the table afterwards.
        _f.Data.m_warp_i = new int[rows.Length, LoadDataManager.WARP_I_LENGTH];
        _f.Data.m_warp_text = rows.Select((_, i) => $"Place {i}").ToArray();
        for (int r = 0; r < rows.Length; r++)
        {
            _f.Data.m_warp_i[r, LoadDataManager.WARP_I_SORT_ID] = rows[r].Sort;
            _f.Data.m_warp_i[r, LoadDataManager.WARP_I_FLAG] = rows[r].Flag;
        }
        var world = _f.Field.Game.World;
        var list = new GameObject(world, "list").AddComponent<WarpScrollList>(l => l.SelfData.NodeLength = nodes);
        var node = new GameObject(world, "node");
        node.AddComponent<ButtonController>();
        // The label has to be a child of the node with exactly this name, because the list finds
        // it by path when it fills the node.
        new GameObject(world, WarpScrollList.NAME_PATH, node.Transform).AddComponent<Label>();
        return (list, node);
    }

    [Fact]
    public void The_list_shows_unlocked_points_by_sort_id_keeping_table_order_on_ties()
    {
        var (list, node) = WarpList(10, (5, 301), (2, 302), (2, 303));

        list.SetNodeCreateLength(0);
        // Sort ids 5, 2, 2 give rows 1 and 2 first, in table order, then row 0. Position 2 of the
        // list is therefore table row 0, which the button's index and the text below must show.
        Assert.Equal([1, 2, 0], list.m_index_list);
        Assert.Equal(3, list.CreateLength);
        Assert.Equal(ScrollListController.eListType.LimitScroll, list.SelfData.ListType);

        list.SetNodeUnique(2, node);
        Assert.Equal(0, node.GetComponent<ButtonController>()!.SelectIndex);
        Assert.Equal("Place 0", node.Find(WarpScrollList.NAME_PATH)!.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void A_row_shows_its_icon_cell_from_the_shared_sheets_and_none_without_a_sheet()
    {
        var (list, node) = WarpList(10, (0, 301), (1, 302));
        // With 64 cells a sheet, 88 is cell 24 of sheet 1. In eight columns that is column 0 of
        // the fourth row from the top, whose lower edge is 1 - 4 / 8 = 0.5; the expected rectangle
        // is drawn in by 0.001. 64 * 9 points to sheet 9, which does not exist among the two, so
        // the icon is emptied and made transparent.
        _f.Data.m_warp_i![0, LoadDataManager.WARP_I_ICON_ID] = 88;
        _f.Data.m_warp_i[1, LoadDataManager.WARP_I_ICON_ID] = 64 * 9;
        var icon = new GameObject(
            _f.Field.Game.World,
            WarpScrollList.ICON_PATH,
            node.Find(WarpScrollList.NAME_PATH)!.Transform,
            rect: true
        ).AddComponent<RawImage>();
        _f.Cache.SelfData.m_equipIcons = [new Texture(8, 8), new Texture(8, 8)];
        list.SetNodeCreateLength(0);

        list.SetNodeUnique(0, node);
        Assert.Same(_f.Cache.SelfData.m_equipIcons[1], icon.Texture);
        Assert.Equal(new Rect(0, 0.501f, 0.124f, 0.124f), icon.UvRect);
        Assert.Equal(1f, icon.Color.A);

        list.SetNodeUnique(1, node);
        Assert.Null(icon.Texture);
        Assert.Equal(0f, icon.Color.A);
    }

    [Fact]
    public void A_new_game_locks_every_point_and_clearing_one_lock_lists_only_that_point()
    {
        var (list, _) = WarpList(10, (0, 301), (1, 302), (2, 303));
        _f.Data.Warp_SetAllFlag(true);

        list.SetNodeCreateLength(0);
        Assert.Empty(list.m_index_list);

        // Clearing the flag does not touch a list already built, so it is collected again.
        // GetFirstIndex gives the table row, 1, not the list position, 0.
        _f.Events.ms_EV_EF_OFF(302);
        list.SetNodeCreateLength(0);
        Assert.Equal([1], list.m_index_list);
        Assert.Equal(1, list.GetFirstIndex());
    }

    [Fact]
    public void More_points_than_the_list_has_rows_make_it_recycle_over_them()
    {
        var (list, _) = WarpList(2, (0, 301), (1, 302), (2, 303), (3, 0));

        list.SetNodeCreateLength(0);

        // Flag 0 always holds, so its row counts as locked for ever.
        Assert.Equal([0, 1, 2], list.m_index_list);
        Assert.Equal(ScrollListController.eListType.LimitScroll_NodeLimit, list.SelfData.ListType);
        // Three unlocked points against two nodes: only two nodes are created, and the limit of
        // three is what they are recycled over.
        Assert.Equal((2, 3), (list.CreateLength, list.NodeLimitLength));
    }
}

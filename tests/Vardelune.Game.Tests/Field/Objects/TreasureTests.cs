/*
 * Checks chests against a field fixture: chest rows are written straight into the data tables,
 * loading a map gives that map's rows their chest objects, and a test then walks the leader up to
 * a chest and presses the check button, or calls SetOpen directly. A test that needs other
 * contents edits _rows and calls Reload, which writes the tables again before loading Hall.
 * Results are read from the shown message, the save manager and the chest's own state. The field,
 * its tables and its save are all reached through _f, which one test replaces halfway to play a
 * restart.
 */
using System.Numerics;
using Vardelune.Engine;
using Vardelune.Game.Tests.Events;
using Vardelune.Testing;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Field.Objects;

/// <summary>Chests: opened once by the check button in front of them, granted, reported, blocking, and kept open in the save.</summary>
public sealed class TreasureTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the restart test disposes this field and puts a second one in its
    /// place; helpers read _f afresh on each call, so they follow the swap.
    /// </summary>
    ObjectField _f = new();

    public TreasureTests()
    {
        UiTextSource.Use();
        Prepare();
    }

    /// <summary>
    /// Gives the current field its language and its chest tables. It has to run again for a field
    /// that replaces the first, and before a map is loaded, since the load reads the tables. The
    /// expected messages are English, hence the fixed language.
    /// </summary>
    void Prepare()
    {
        _f.Field.Game.Root.AddComponent<LocaleManager>(l => l.m_now_language = eLocaleLanguage.EN);
        Tables(_f.Data);
    }

    /// <summary>Empties the inventory, for chests that hold equipment; the characters' worn rows are left as they are.</summary>
    void EmptyInventory() => _f.Save.Item_Initialize(false);

    /// <summary>
    /// Works on whichever field _f holds at the end, so a test that swaps the field has to dispose
    /// the earlier one itself. The data folder goes only with the separate DeleteData call.
    /// </summary>
    public void Dispose()
    {
        _f.Dispose();
        _f.DeleteData();
    }

    /// <summary>Chest rows as (map, x, y, picture set, two contents of (kind, id, count)).</summary>
    static readonly List<(int Map, int X, int Y, string Anim, (int, int, int) A, (int, int, int) B)> s_rows =
    [
        (0, 5, 2, FieldObjectLayout.TREASURE_ANIM_NAME, (TREASURE_ITEM_KIND_GOLD, -1, 1500), (TREASURE_ITEM_KIND_NONE, -1, 0)),
        (1, 3, 3, FieldObjectLayout.TREASURE_ANIM_NAME, (TREASURE_ITEM_KIND_GOLD, -1, 5), (TREASURE_ITEM_KIND_NONE, -1, 0)),
    ];

    /// <summary>
    /// A copy for this test instance. xUnit makes a new instance for each test case, so replacing a
    /// row here leaves s_rows unchanged for the others.
    /// </summary>
    readonly List<(int Map, int X, int Y, string Anim, (int, int, int) A, (int, int, int) B)> _rows = [.. s_rows];

    /// <summary>
    /// Builds the tables from _rows, with the row's index as the chest's id: the Hall chest (map 0)
    /// gets id 0 and the Yard chest (map 1) id 1. The save's open flag is asked for by that same
    /// id.
    /// </summary>
    void Tables(LoadDataManager _data)
    {
        int n = _rows.Count;
        _data.m_treasure_i = new int[n, TREASURE_I_LENGTH];
        _data.m_treasure_s = new string[n, TREASURE_S_LENGTH];
        _data.m_treasure_item = new int[n, TREASURE_ITEM_LENGTH, TREASURE_ITEM_KIND_LENGTH];
        for (int r = 0; r < n; r++)
        {
            var row = _rows[r];
            _data.m_treasure_i[r, TREASURE_I_ID] = r;
            _data.m_treasure_i[r, TREASURE_I_MAP_ID] = row.Map;
            _data.m_treasure_i[r, TREASURE_I_MAP_X] = row.X;
            _data.m_treasure_i[r, TREASURE_I_MAP_Y] = row.Y;
            _data.m_treasure_i[r, TREASURE_I_ANIM_OPEN_ID] = 1;
            _data.m_treasure_i[r, TREASURE_I_ICON_KIND] = 1;
            _data.m_treasure_s[r, TREASURE_S_ANIM_NAME] = row.Anim;
            // Pairs each content with its slot, so A lands in slot 0 and B in slot 1; the reward
            // message lists them in this order.
            foreach (var (k, (kind, id, count)) in new[] { (0, row.A), (1, row.B) })
            {
                _data.m_treasure_item[r, k, TREASURE_ITEM_KIND] = kind;
                _data.m_treasure_item[r, k, TREASURE_ITEM_ID] = id;
                _data.m_treasure_item[r, k, TREASURE_ITEM_COUNT] = count;
            }
        }
        // Only the first equipment group has names, so an item content with id 0 reads as Moon
        // Blade and id 1 as Dusk Saber. Other ids have no name here.
        _data.m_equip_s =
        [
            [
                ["Moon Blade", ""],
                ["Dusk Saber", ""],
            ],
            [],
            [],
        ];
    }

    /// <summary>
    /// Needed after any change to _rows, since the tables hold copies of the values. The tables
    /// must be written before the load that makes the chests.
    /// </summary>
    void Reload()
    {
        Tables(_f.Data);
        _f.Load("Hall");
    }

    TreasureController Chest(int index) => _f.Characters.m_treasureList[index];

    float LeaderX => _f.Field.LeaderAt.X;

    /// <summary>Walks right until the leader stands still against what is ahead.</summary>
    void WalkIntoChest()
    {
        // NaN equals nothing, not even itself, so the first check cannot report a standstill
        // before there is an earlier position to compare with.
        float last = float.NaN;
        _f.WalkUntil(
            Vector2.UnitX,
            () =>
            {
                // Exact equality is meant: the walk ends when two checks in a row see the very
                // same x, which happens once something blocks the leader.
                bool still = LeaderX == last;
                last = LeaderX;
                return still;
            }
        );
        _f.Field.Game.Step(2);
    }

    [Fact]
    public void The_check_button_before_a_chest_opens_it_once_grants_it_and_shows_the_reward()
    {
        _f.Load("Hall");
        Assert.Single(_f.Characters.m_treasureList);
        WalkIntoChest();
        // The chest's chip starts at x 1.2; the leader stops against it, and its balloon shows in full.
        Assert.InRange(LeaderX, 1.0f, 1.2f);
        Assert.True(Chest(0).m_emo_ctrl!.m_now_show);
        Assert.Equal(1f, Chest(0).m_emo_ctrl!.m_last_alpha);
        Assert.True(Chest(0).m_minimap_icon.IsAlive());

        // The first press opens the chest, the second closes the message, and the third shows that
        // an opened chest no longer answers: no message, and the gold stays at 1500.
        _f.Field.Game.Press((int)Pad.Circle);
        _f.Field.Game.Wait(0.4f);

        Assert.Equal("1500G gained.", _f.Message);
        Assert.Equal(1500, _f.Save.User_GetGold());
        Assert.True(_f.Save.Treasure_CheckOpen(0));
        Assert.False(Chest(0).m_close);
        Assert.False(Chest(0).m_minimap_icon.IsAlive());
        Assert.False(Chest(0).m_emo_ctrl!.m_now_show);

        _f.Field.Game.Press((int)Pad.Circle);
        _f.Field.Game.Wait(0.4f);
        Assert.Null(_f.Message);
        _f.Field.Game.Press((int)Pad.Circle);
        _f.Field.Game.Wait(0.4f);
        Assert.Null(_f.Message);
        Assert.Equal(1500, _f.Save.User_GetGold());
    }

    /// <summary>The world height of a sprite's highest or lowest painted row, as drawn on its renderer.</summary>
    static float PaintedEdge(SpriteRenderer _renderer, bool _top)
    {
        // Texture rows count upward from the bottom, so the top edge is the highest painted row
        // plus one and the bottom edge is the lowest row itself. With a height of 24, a pivot of
        // 0.5, 100 pixels per unit and a highest painted row of 20, the top lies (21 - 12) / 100 =
        // 0.09 above the transform. A pixel counts as painted above half alpha, and at least one
        // must, as Max and Min throw on an empty list.
        var sprite = _renderer.Sprite!;
        var rows = Enumerable
            .Range(0, (int)sprite.Rect.Height)
            .Where(y =>
                Enumerable.Range(0, (int)sprite.Rect.Width).Any(x => sprite.Texture.GetPixel((int)sprite.Rect.X + x, (int)sprite.Rect.Y + y).A > 0.5f)
            )
            .ToList();
        float row = _top ? rows.Max() + 1 : rows.Min();
        return _renderer.Transform.Position.Y + (row - sprite.Pivot.Y * sprite.Rect.Height) / sprite.PixelsPerUnit;
    }

    [Fact]
    public void The_question_balloon_is_drawn_just_over_the_chest_lid()
    {
        _f.Load("Hall");
        // The chest set up again with the shipped chest and balloon pictures in place of the fixture's blank ones.
        var assets = new AssetStore(GameDriver.BuiltAssets());
        Chest(0).Initialize([FieldObjectLayout.TreasureSet(assets)!], false, FieldObjectLayout.Balloons(assets));
        WalkIntoChest();
        _f.Field.Game.Wait(0.3f);

        float lid = PaintedEdge(Chest(0).GetComponent<DirectionalAnimation>()!.Renderer, true);
        float tail = PaintedEdge(Chest(0).m_emo_ctrl!.GetComponent<SpriteRenderer>()!, false);

        // The balloon's lowest painted row may touch the lid or float up to 0.02 units over it; a
        // negative gap would mean that the two overlap.
        Assert.InRange(tail - lid, 0f, 0.02f);
    }

    [Fact]
    public void An_opened_chest_is_kept_in_the_saved_record_and_a_restarted_field_shows_it_open_and_blocking()
    {
        _f.Load("Hall");
        Chest(0).SetOpen();
        // The record is a plain byte buffer of the size the save manager asks for. It outlives the
        // first field and is the only carrier of the open flag and the gold to the second.
        var record = new byte[SaveDataManager.Private_GetSaveDataSize(true)];
        Assert.True(_f.Save.Private_DataReadWrite(true, record));
        string dir = _f.DataDir;
        _f.Dispose();

        _f = new ObjectField(dir);
        Prepare();
        // The record is read back before Hall is loaded, so that the load already finds chest 0
        // marked as open.
        Assert.True(_f.Save.Private_DataReadWrite(false, record));
        _f.Load("Hall");

        Assert.False(Chest(0).m_close);
        WalkIntoChest();
        Assert.InRange(LeaderX, 1.0f, 1.2f);
        _f.Field.Game.Press((int)Pad.Circle);
        _f.Field.Game.Wait(0.4f);
        Assert.Null(_f.Message);
        // The 1500 gold comes from the record; a second grant would make it 3000.
        Assert.Equal(1500, _f.Save.User_GetGold());
    }

    [Theory]
    [InlineData(TREASURE_ITEM_KIND_NONE, -1, 0, TREASURE_ITEM_KIND_NONE, -1, 0, "Nothing in this.")]
    [InlineData(TREASURE_ITEM_KIND_GOLD, -1, 20, TREASURE_ITEM_KIND_ITEM, 1, 1, "20G gained.\n(Weapons) <color=#F01E00FF>Dusk Saber</color> gained.")]
    [InlineData(
        TREASURE_ITEM_KIND_ITEM,
        0,
        1,
        TREASURE_ITEM_KIND_GOLD,
        -1,
        12345,
        "(Weapons) <color=#F01E00FF>Moon Blade</color> gained.\n12345G gained."
    )]
    public void The_message_names_each_content_in_order(int k0, int i0, int c0, int k1, int i1, int c1, string expected)
    {
        // The row is replaced before Reload and the inventory emptied before SetOpen, so that a
        // weapon content finds free rows. SetOpen is called without a walk, as only the message's
        // wording is under test.
        _rows[0] = _rows[0] with { A = (k0, i0, c0), B = (k1, i1, c1) };
        Reload();
        EmptyInventory();

        Chest(0).SetOpen();

        Assert.Equal(expected, _f.Message);
    }

    [Fact]
    public void Two_weapons_need_two_free_rows_so_one_free_row_keeps_the_chest_closed()
    {
        _rows[0] = _rows[0] with { A = (TREASURE_ITEM_KIND_ITEM, 0, 1), B = (TREASURE_ITEM_KIND_ITEM, 1, 1) };
        Reload();
        EmptyInventory();
        int rows = _f.Save.m_weapon_sh.GetLength(0);
        // Fills all weapon rows but the last with an id, leaving one free row, marked by -1, for
        // two weapons. The grant is all or nothing: the last row must still be -1 afterwards, not
        // hold the first weapon.
        for (int r = 0; r < rows - 1; r++)
            _f.Save.m_weapon_sh[r, SaveDataManager.EQUIP_SH_ID] = 5;

        Chest(0).SetOpen();

        Assert.Equal("You can't carry any more Weapons.", _f.Message);
        Assert.True(Chest(0).m_close);
        Assert.False(_f.Save.Treasure_CheckOpen(0));
        Assert.Equal(-1, _f.Save.m_weapon_sh[rows - 1, SaveDataManager.EQUIP_SH_ID]);
    }

    [Fact]
    public void With_the_check_button_before_two_chests_only_the_first_opens()
    {
        // Both rows now name the same map and chip, so one press reaches two chests. The list
        // keeps table order, and only its first chest may open.
        _rows[1] = _rows[0];
        Reload();
        WalkIntoChest();

        _f.Field.Game.Press((int)Pad.Circle);

        Assert.Equal([false, true], _f.Characters.m_treasureList.Select(c => c.m_close));
    }

    /// <summary>A check-button event over the chest, which starts a waiting script when the leader checks in front of it.</summary>
    void Busy()
    {
        // Stands in for the resource files: the loader looks paths up here and gets null for any
        // other. The script's wait of 60 keeps it running while the test looks at it 0.4 seconds
        // after the press.
        var resources = new Dictionary<string, byte[]>(StringComparer.Ordinal)
        {
            ["Bin/ev_t"] = EventBytes.File(("a", [], EventBytes.Code(EventNames.EV_WAIT, 60, EventNames.EV_FINISH))),
            ["Bin/ev_str_ev_t_jp"] = EventBytes.Strings(),
            // The field runs in English, and a script without its English strings does not start.
            ["Bin/ev_str_ev_t_en"] = EventBytes.Strings(),
        };
        _f.Field.Game.Root.AddComponent<SystemLibrary>(l => l.ResourceLoader = path => resources.GetValueOrDefault(path));
        var trigger = new GameObject(_f.Field.Game.World, "busy").AddComponent<EventController>();
        // Taken from the chest itself, so a map with a chest must be loaded before Busy is called.
        // Sharing the spot lets one press reach both the trigger and the chest.
        var chest = Chest(0).Transform.Position;
        trigger.SetEventData(
            new MapDataEvent
            {
                // A trigger takes its place from its record, as a map's does.
                m_position = new Vector2(chest.X, chest.Y),
                m_dataName = "ev_t",
                m_fileName = "a",
                m_useColl = true,
                m_collTrigger = MapDataEvent.eCollTriggerKind.PlayerFront,
            },
            true
        );
        trigger.Initialize(null, null);
    }

    [Fact]
    public void A_step_in_which_a_map_event_starts_opens_no_chest()
    {
        _f.Load("Hall");
        WalkIntoChest();
        Busy();

        _f.Field.Game.Press((int)Pad.Circle);
        _f.Field.Game.Wait(0.4f);

        Assert.True(_f.Events.IsPlayingEventer("ev_t", "a"));
        Assert.True(Chest(0).m_close);
        Assert.Null(_f.Message);
    }

    [Fact]
    public void A_chest_without_its_picture_neither_shows_nor_blocks()
    {
        _rows[0] = _rows[0] with { Anim = "no_such_set" };
        Reload();

        Assert.True(Chest(0).m_invisible);
        // The chest's chip spans x 1.2 to 1.44, so passing 1.5 proves that the leader crossed it.
        // A blocking chest would hold him at 1.2 or less.
        _f.WalkUntil(Vector2.UnitX, () => LeaderX > 1.5f);
    }

    [Fact]
    public void While_flag_280_is_set_the_map_has_no_chests()
    {
        _f.Load("Hall");
        var space = _f.Field.Game.World.FindWithTag(CharacterManager.TREASURE_SPACE_TAG)!;
        Assert.Equal(1, space.Transform.ChildCount);
        // The flag is set while the first chest stands and takes effect at the next load, which
        // must also clear that chest's object away.
        _f.Events.ms_EV_EF_ON(ConstantName.FLAG_NON_EDIT);

        _f.Load("Hall");

        Assert.Empty(_f.Characters.m_treasureList);
        Assert.Equal(0, space.Transform.ChildCount);
    }

    [Fact]
    public void A_map_change_reuses_the_chest_object_for_the_next_maps_chest()
    {
        _f.Load("Hall");
        var first = Chest(0);

        _f.Load("Yard");

        Assert.Same(first, Chest(0));
        Assert.Equal(1, first.m_self_id);
        // The chest's own z is overwritten with 0.5 before comparing, so its real depth is not
        // checked, only x and y.
        Assert.Equal(TreasureController.ChipPosition(3, 3), first.Transform.Position with { Z = 0.5f });
    }
}

/*
 * Runs the cache against a real asset store over a temporary folder, so loading, holding and
 * releasing are checked together. The constructor writes small pictures and a catalogue, opens the
 * store on them, then adds the tables and the cache to one object and points the cache at map row
 * 0. Background loads are requested first and finish during a world step, so tests request, step
 * and then read. HeldCount shows how many holds the store counts on a sprite, which is how leaks
 * and early releases are noticed.
 */
using SkiaSharp;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

public sealed class CacheManagerTests : IDisposable
{
    readonly string _assets = Directory.CreateTempSubdirectory("vardelune-cache").FullName;
    readonly FrameWorld _world = new();
    readonly AssetStore _store;
    readonly CacheManager _cache;
    readonly LoadDataManager _tables;
    /// <summary>
    /// Each path the map loader was asked for, in order, so a test can tell a cached answer from a
    /// new load.
    /// </summary>
    readonly List<string> _mapLoads = new();

    public CacheManagerTests()
    {
        var catalog = new ContentCatalog();
        // Each picture is as many pixels wide as the number in its key, so a loaded sprite's width
        // tells which background it is.
        foreach (
            var (key, width) in new[] { ("Texture_menu_bg_03", 3), ("Texture_menu_bg_05", 5), ("Texture_btlbg_07", 7), ("Texture_btlbg_12", 12) }
        )
        {
            File.WriteAllBytes(Path.Combine(_assets, key + ".png"), Png(width));
            catalog.Add(key, key + ".png", []);
        }
        // The catalogue must be on disk before the store is opened on the folder.
        File.WriteAllText(Path.Combine(_assets, ContentCatalog.FileName), catalog.ToJson());
        _store = _world.World.AddSystem(new AssetStore(_assets));
        // A path ending in "missing" stands for a map that cannot be loaded; any other gives a new
        // object named after the last part of its path.
        _store.RegisterLoader<MapDataObject>(
            (_, path) =>
            {
                _mapLoads.Add(path);
                return path.EndsWith("missing", StringComparison.Ordinal) ? null : new MapDataObject { Name = Path.GetFileName(path) };
            }
        );
        _tables = _world.Root.AddComponent<LoadDataManager>();
        _tables.m_map_data_i = new int[1, LoadDataManager.MAP_DATA_I_LENGTH];
        // With -1 the map row names no menu background of its own, which sends LoadMenuBG to its
        // fallbacks.
        _tables.m_map_data_i[0, LoadDataManager.MAP_MENU_BG] = -1;
        _tables.m_map_data_s = new string[1, LoadDataManager.MAP_DATA_S_LENGTH];
        _cache = _world.Root.AddComponent<CacheManager>(c => c.Store = _store);
        _cache.m_mapDataIndex = 0;
    }

    static byte[] Png(int width)
    {
        using var bitmap = new SKBitmap(width, 1);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// The chosen number is stored at once, but the sprite arrives only with the next step; until
    /// then CheckLoadingMenuBG stays true.
    /// </summary>
    [Theory]
    [InlineData(-1, 5)]
    [InlineData(3, 3)]
    public void TheMenuBackgroundFallsBackToTheLastEncounterAreaThenToFive(int lastArea, int expectedWidth)
    {
        _cache.m_encount_last_menu_bg = lastArea;
        Assert.Same(_cache, _tables.Cache);
        Assert.Equal(-1, _cache.m_menu_bg_prev_index);

        _cache.LoadMenuBG();
        Assert.Equal(expectedWidth, _cache.m_menu_bg_prev_index);
        Assert.True(_cache.CheckLoadingMenuBG());
        _world.Step();

        Assert.False(_cache.CheckLoadingMenuBG());
        Assert.Equal(expectedWidth, _cache.GetMenuBG()!.Rect.Width);
    }

    /// <summary>
    /// Asking again for number 7 must neither load a new sprite nor take another hold, so the count
    /// stays 1 after three requests. A new number is recorded immediately, before its picture has
    /// loaded.
    /// </summary>
    [Fact]
    public void TheSameBattleBackgroundLoadsOnceAndAnotherNumberReplacesIt()
    {
        Assert.Equal(-1, _cache.m_battle_bg_now_number);
        _cache.LoadBattleBG(7);
        _world.Step();
        var seven = _cache.GetBattleBG()!;
        Assert.Equal(7, _cache.m_battle_bg_now_number);
        _cache.LoadBattleBG(7);
        _cache.LoadBattleBG(7);
        _world.Step();

        Assert.Same(seven, _cache.GetBattleBG());
        Assert.Equal(1, _store.HeldCount(seven));

        _cache.LoadBattleBG(12);
        Assert.Equal(12, _cache.m_battle_bg_now_number);
        Assert.True(_cache.CheckLoadingBattleBG());
        _world.Step();
        Assert.Equal(12, _cache.GetBattleBG()!.Rect.Width);
    }

    /// <summary>
    /// AllRelease drops the menu background but keeps the battle one with its single hold. Weak
    /// references show that nothing else still keeps the menu sprite or its texture in memory.
    /// </summary>
    [Fact]
    public void AMenuBackgroundReleasedAndSweptIsGoneWhileTheBattleBackgroundStays()
    {
        var (menu, picture) = LoadMenuBackground();
        _cache.LoadBattleBG(7);
        _world.Step();
        var battle = _cache.GetBattleBG()!;

        _cache.AllRelease();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Null(_cache.GetMenuBG());
        Assert.False(menu.IsAlive, "the menu background is still referenced");
        Assert.False(picture.IsAlive, "its picture is still referenced");
        Assert.Same(battle, _cache.GetBattleBG());
        Assert.Equal(1, _store.HeldCount(battle));
    }

    /// <summary>
    /// The map row and the last area give 5 at first, then 3. The old sprite stays in a local only
    /// so that its count can be read after the switch.
    /// </summary>
    [Fact]
    public void AMenuBackgroundOfAnotherNumberGivesTheOldOneBack()
    {
        _cache.LoadMenuBG();
        _world.Step();
        var five = _cache.GetMenuBG()!;
        _cache.m_encount_last_menu_bg = 3;

        _cache.LoadMenuBG();
        _world.Step();

        Assert.Equal(0, _store.HeldCount(five));
        Assert.Equal(1, _store.HeldCount(_cache.GetMenuBG()!));
    }

    /// <summary>
    /// The strong references live only in this method's frame. If it were inlined, a local could
    /// keep the sprite alive in the caller and the collection check would fail for no fault of the
    /// cache.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    (WeakReference Menu, WeakReference Picture) LoadMenuBackground()
    {
        _cache.LoadMenuBG();
        _world.Step();
        var sprite = _cache.GetMenuBG()!;
        Assert.Equal(1, _store.HeldCount(sprite));
        return (new WeakReference(sprite), new WeakReference(sprite.Texture));
    }

    /// <summary>
    /// No picture 99 is in the catalogue. The failed load must still end the wait, or a caller
    /// polling CheckLoadingBattleBG would never go on.
    /// </summary>
    [Fact]
    public void ABackgroundThatCannotLoadEndsTheWaitWithNothingHeld()
    {
        _cache.LoadBattleBG(99);
        _world.Step();

        Assert.False(_cache.CheckLoadingBattleBG());
        Assert.Null(_cache.GetBattleBG());

        _cache.RequestEffLoad();
        Assert.False(_cache.CheckEffLoadWait());
    }

    /// <summary>
    /// Asking for B twice loads it once. A failed load is not remembered as a result, so the second
    /// request for "missing" runs the loader again, yet its name is still reported as the last one
    /// asked for.
    /// </summary>
    [Fact]
    public void OneMapIsCachedAtATime()
    {
        var a = _cache.GetMapData("A")!;
        var b = _cache.GetMapData("B")!;
        Assert.Same(b, _cache.GetMapData("B"));
        Assert.Equal("B", b.Name);
        Assert.NotSame(a, b);
        Assert.Equal(["MapData/A", "MapData/B"], _mapLoads);

        Assert.Null(_cache.GetMapData("missing"));
        Assert.Null(_cache.GetMapData("missing"));
        Assert.Equal(2, _mapLoads.Count(p => p.EndsWith("missing", StringComparison.Ordinal)));
        Assert.Equal("missing", _cache.GetMapDataLoadName());
    }

    /// <summary>
    /// The name is looked up in the MAP_DATA_S_RES column; an unknown name sets the index to -1 and
    /// does not keep the previous row.
    /// </summary>
    [Fact]
    public void SetMapDataFindsTheMapRowByName()
    {
        _tables.m_map_data_s![0, LoadDataManager.MAP_DATA_S_RES] = "Town";
        _cache.SetMapData("Town", MapDataObject.eMapType.Dungeon, true, "Field", 2);
        Assert.Equal(
            (0, MapDataObject.eMapType.Dungeon, true, "Field", 2),
            (_cache.m_mapDataIndex, _cache.m_mapType, _cache.m_escapeUse, _cache.m_escapeMapName, _cache.m_escapeLocationIndex)
        );
        _cache.SetMapData("Nowhere", MapDataObject.eMapType.Field, false, "", -1);
        Assert.Equal(-1, _cache.m_mapDataIndex);
    }

    /// <summary>
    /// The atlas is the icon number divided by 64: 63 falls in atlas 0, 64 in atlas 1 and 130 in
    /// atlas 2, which gives null when only two atlases exist. Integer division turns -1 / 64 into
    /// 0, so a negative icon needs its own check.
    /// </summary>
    [Theory]
    [InlineData(130, 2, 3)]
    [InlineData(130, -1, 2)]
    [InlineData(63, 0, 2)]
    [InlineData(64, 1, 2)]
    [InlineData(-1, -1, 3)]
    public void AnEquipIconComesFromItsAtlasOfSixtyFour(int icon, int atlas, int atlasCount)
    {
        var atlases = Enumerable.Range(0, atlasCount).Select(_ => new Texture(1, 1)).ToArray();
        _cache.SelfData.m_equipIcons = atlases;
        Assert.Same(atlas < 0 ? null : atlases[atlas], _cache.GetEquipIcon(icon));
    }

    /// <summary>
    /// The tribe icons are left unset here, so index 0 is already outside them and gives null. For
    /// stars only 0 as silver and 3 as gold are pinned.
    /// </summary>
    [Fact]
    public void IconsOutsideTheirListAreNoneAndStarsPickSilverOrGold()
    {
        var fire = Sprite.Whole(new Texture(1, 1));
        _cache.SelfData.m_elementIcons = [fire];
        _cache.SelfData.m_equipIconStarSilver = Sprite.Whole(new Texture(1, 1));
        _cache.SelfData.m_equipIconStarGold = Sprite.Whole(new Texture(1, 1));
        Assert.Same(fire, _cache.GetElementIcon(0));
        Assert.Null(_cache.GetElementIcon(-1));
        Assert.Null(_cache.GetTribeIcon(0));
        Assert.Same(_cache.SelfData.m_equipIconStarSilver, _cache.GetEquipStar(0));
        Assert.Same(_cache.SelfData.m_equipIconStarGold, _cache.GetEquipStar(3));
    }

    /// <summary>
    /// The template's root is only a holder; the canvas handed out is the object its
    /// LoadTemplateOnly points to. An undefined kind and a kind without a registered template both
    /// give null. After AllRelease the same canvas comes back and the builder has still run only
    /// once.
    /// </summary>
    [Fact]
    public void MenuCanvasesLoadByKindOnceAndAReleaseForgetsThem()
    {
        int builds = 0;
        _store.RegisterTemplate(
            CacheManager.CANVAS_SAVE_PATH,
            shelf =>
            {
                builds++;
                var holder = new GameObject(shelf.GameObject.World, "canvas_save", parent: shelf);
                holder.AddComponent<LoadTemplateOnly>().m_obj = new GameObject(shelf.GameObject.World, "canvas", parent: holder.Transform);
                return holder;
            }
        );
        var save = _cache.GetPrefabCanvas(CacheManager.ePrefabCanvas.Save)!;
        Assert.Equal("canvas", save.Name);
        Assert.Same(save, _cache.GetPrefabCanvas(CacheManager.ePrefabCanvas.Save));
        Assert.Null(_cache.GetPrefabCanvas((CacheManager.ePrefabCanvas)13));
        Assert.Null(_cache.GetPrefabCanvas(CacheManager.ePrefabCanvas.Config));

        _cache.AllRelease();
        Assert.Same(save, _cache.GetPrefabCanvas(CacheManager.ePrefabCanvas.Save));
        Assert.Equal(1, builds);
    }

    /// <summary>
    /// The constructor adds the tables before the cache; this world adds them the other way round,
    /// and the link must still be there after a step.
    /// </summary>
    [Fact]
    public void TheTablesFindTheCacheWhicheverIsAddedFirst()
    {
        using var world = new FrameWorld();
        var cache = world.Root.AddComponent<CacheManager>();
        var tables = world.Root.AddComponent<LoadDataManager>();
        world.Step();
        Assert.Same(cache, tables.Cache);
    }

    /// <summary>
    /// The padding has to match the picture keys, such as Texture_menu_bg_03; longer numbers are
    /// kept whole.
    /// </summary>
    [Theory]
    [InlineData(5, "05")]
    [InlineData(0, "00")]
    [InlineData(12, "12")]
    [InlineData(123, "123")]
    public void BackgroundNumbersHaveTwoDigitsAtLeast(int number, string written) => Assert.Equal(written, CacheManager.TwoDigits(number));

    /// <summary>
    /// The world goes first, since its store works on the folder that is deleted next.
    /// </summary>
    public void Dispose()
    {
        _world.Dispose();
        Directory.Delete(_assets, recursive: true);
    }
}

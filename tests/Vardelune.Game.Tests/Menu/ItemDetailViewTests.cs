/*
 * Fills the item detail panel from the built game tables and reads back its labels, icons, stars
 * and faces. The constructor loads the tables, starts a save and lets characters 1 and 2 join,
 * giving the party of three that the tests pass on. Panel builds the view and registers the face
 * images in the shared _faces array; SetViewData or SetIconData then writes into that view, and
 * the test looks up the results by path. Several tests overwrite table cells or user flags before
 * filling the panel, which works because the view reads the tables on each call.
 */
using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;
using static Vardelune.Game.ItemUIDataView;

namespace Vardelune.Game.Tests;

/// <summary>The item detail panel filled from the shipped tables and icon sheets: names, values, texts, stars, faces and the shop's arrows.</summary>
public sealed class ItemDetailViewTests : IDisposable
{
    readonly MenuWorld _w = new();
    readonly GameObject _canvas;
    /// <summary>
    /// First index is the face slot, second tells the character's picture from its frame. Panel
    /// fills it through EntryCharaIcons, and SetViewData later works on the same images.
    /// </summary>
    readonly Image?[,] _faces = new Image?[CHARA_ICON_SLOT_LENGTH, 2];

    public ItemDetailViewTests()
    {
        // Table tests on this thread may have left their own texts behind.
        TableText.Source = LocaleTextNames.GetLocaleText;
        string bin = Path.Combine(GameDriver.BuiltAssets(), "Bin");
        // Reads the built files once into memory under keys such as "Bin/name", with a forward
        // slash on every platform. A path that is not among them gives null from the loader.
        var files = Directory.GetFiles(bin).ToDictionary(f => "Bin/" + Path.GetFileName(f), File.ReadAllBytes, StringComparer.Ordinal);
        var root = _w.World.FindWithTag(Util.SINGLETON_OBJECT_TAG)!;
        // The loader is set while the component is added, ahead of the table loading below that
        // needs the files.
        root.AddComponent<SystemLibrary>(l => l.ResourceLoader = path => files.GetValueOrDefault(path));
        root.AddComponent<EventManager>(e => e.SelfData = new EventManagerObject { EventMaxNumber = 5 }).Initialize();
        root.AddComponent<MaterialManager>();
        foreach (var table in LoadDataManager.Tables)
            _w.Data.LoadDataEvent(table.Name);
        // Tables come first, then the reset, the first-play values and the two new members. Faces
        // 0, 1 and 2 therefore stand for characters 0, 1 and 2.
        _w.Save.Private_AllInitialize(false);
        _w.Save.Private_FirstPlaySetting();
        _w.Save.Chara_NewEntry(1);
        _w.Save.Chara_NewEntry(2);
        _canvas = Ui.Canvas(_w.World, "menu");
        _w.Step();
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Must run before SetViewData, which is handed the _faces filled here. The 3 is the party
    /// size, so later slots are hidden.
    /// </summary>
    GameObject Panel(bool shop = false)
    {
        var panel = ItemDetailPanel.Build(_canvas, "detail", shop);
        EntryCharaIcons(panel, _faces, 3);
        _w.Step();
        return panel;
    }

    static string Text(GameObject panel, string path) => panel.Find(path)!.GetComponent<Label>()!.Text;

    static RawImage IconOf(GameObject panel) => panel.Find(EQUIP_ICON_PATH)!.GetComponent<RawImage>()!;

    /// <summary>
    /// Returns the save row, which is not the item's row in the tables; equipment tests look that
    /// one up or pass it separately. A level of 0 leaves the new item unstrengthened.
    /// </summary>
    int Owned(int kind, int id, int level = 0)
    {
        int row = _w.Save.Item_NewAdd(kind, id, 1, true);
        if (level > 0)
            _w.Save.Item_AddStrengthLevel(kind, row, level);
        return row;
    }

    [Theory]
    [InlineData(ITEM_KIND_WEAPON, 0, "Keeper's Sword+3", "Weapons", "ATK", "A sword handed down by the keepers.")]
    [InlineData(ITEM_KIND_ARMOR, 101, "Grey Robe+3", "Armor", "DEF", "A robe of the mausoleum's keepers.")]
    [InlineData(ITEM_KIND_RING, 201, "Crescent Ring+3", "Rings", "HP", "A ring carved with a crescent.")]
    public void EquipmentShowsItsNameKindValuesAndDescription(int kind, int id, string name, string label, string stat, string text)
    {
        var panel = Panel();
        // Strengthening to level 3 is what puts "+3" behind each expected name.
        int row = Owned(kind, id, 3);
        // Equipment needs two indexes: the save row gives the level, the master row gives the
        // name, texts and icon. Ids such as 101 are neither, so the master row is looked up.
        int master = _w.Save.Item_GetDataListIndex(kind, row);
        SetViewData(true, panel, kind, LIST_KIND_NORMAL, row, master, 1, _faces, 3, false, 34);

        Assert.Equal(name, Text(panel, "equip_icon/name"));
        Assert.Equal(label, Text(panel, "equip_icon/type"));
        Assert.Equal("", Text(panel, "equip_icon/value"));
        Assert.Equal(stat, Text(panel, "equip_space/tab_area/tab_0/title"));
        // The expected number is computed from the tables at level 3, and only contained in the
        // label, which may show more than the bare value.
        int value = _w.Data.Equip_GetValueAtStrength(kind, master, 3);
        Assert.Contains(value.ToString(System.Globalization.CultureInfo.InvariantCulture), Text(panel, "equip_space/tab_area/tab_0/name"));
        Assert.StartsWith(text, Text(panel, EQUIP_TEXT_PATH), StringComparison.Ordinal);
        Assert.True(panel.Find(EQUIP_SPACE_PATH)!.ActiveSelf);
        Assert.False(panel.Find(OTHER_SPACE_PATH)!.ActiveSelf);
        var icon = IconOf(panel);
        // Compares the texture by reference with the one cached for the table's icon id, so an
        // equal-looking copy would fail.
        Assert.Same(_w.Cache.GetEquipIcon(_w.Data.m_equip_i![kind][master][LoadDataManager.EQUIP_I_ICON_ID]), icon.Texture);
        Assert.Equal(1f, icon.Color.A);
    }

    [Fact]
    public void AMaterialShowsItsKindCountAndBothTexts()
    {
        var panel = Panel();
        // For materials the save row and the table row are the same number, which is why row is
        // passed twice. The 7 must come back as "Owned: 7".
        int row = _w.Save.Item_NewAdd(ITEM_KIND_MATERIAL, 1, 7, true);
        SetViewData(true, panel, ITEM_KIND_MATERIAL, LIST_KIND_NORMAL, row, row, 1, _faces, 3, false, 34);

        Assert.Equal("Rat Tail", Text(panel, "equip_icon/name"));
        Assert.Equal(_w.Data.Material_GetKindName(row), Text(panel, "equip_icon/type"));
        Assert.Equal("Owned: 7", Text(panel, "equip_icon/value"));
        // A drop item with no effect says so under its description, with the note all materials carry; the panel may wrap it.
        Assert.Equal(
            "A grave rat's tail. None When owned, effects are triggered all the time. *Effects stack.",
            System.Text.RegularExpressions.Regex.Replace(Text(panel, OTHER_TEXT_PATH), @"\s+", " ")
        );
        // Materials use the other text space and have no stars; equipment uses the equip space, so
        // exactly one of the two is active.
        Assert.False(panel.Find(EQUIP_SPACE_PATH)!.ActiveSelf);
        Assert.True(panel.Find(OTHER_SPACE_PATH)!.ActiveSelf);
        Assert.Same(_w.Cache.GetEquipIcon(41), IconOf(panel).Texture);
        Assert.False(panel.Find("equip_icon/star_space")!.ActiveSelf);

        int shard = _w.Save.Item_NewAdd(ITEM_KIND_MATERIAL, 4, 1, true);
        SetViewData(true, panel, ITEM_KIND_MATERIAL, LIST_KIND_NORMAL, shard, shard, 1, _faces, 3, false, 34);
        // A treasure shows its description, then its effect and the note that it works while owned.
        Assert.StartsWith("A faintly shining shard.", Text(panel, OTHER_TEXT_PATH), StringComparison.Ordinal);
        Assert.EndsWith("*Effects stack.", Text(panel, OTHER_TEXT_PATH), StringComparison.Ordinal);
    }

    /// <summary>
    /// The first '$' parts type from description. "Always$Max. HP..." gives both, a text without
    /// '$' is all description, and a leading '$' leaves the type empty without showing the sign.
    /// </summary>
    [Theory]
    [InlineData("Always$Max. HP rises by 10%.", "Always", "Max. HP rises by 10%.")]
    [InlineData("No type at all.", "", "No type at all.")]
    [InlineData("$Starts with the mark.", "", "Starts with the mark.")]
    public void APassiveSplitsItsTypeFromItsDescription(string column, string type, string description)
    {
        var panel = Panel();
        _w.Data.m_passive_s![0, LoadDataManager.PASSIVE_S_TEXT] = column;
        // A save row of -1 with master row 0 shows a catalogue entry the player need not own.
        SetViewData(true, panel, ITEM_KIND_PASSIVE, LIST_KIND_NORMAL, -1, 0, 1, _faces, 3, false, 34);

        Assert.Equal(type, Text(panel, "equip_icon/type"));
        // Only the line breaks of the wrapping are removed, and nothing is put in their place, so
        // the spaces of the description must have survived the wrapping.
        Assert.Equal(description, Text(panel, OTHER_TEXT_PATH).Replace("\n", "", StringComparison.Ordinal));
    }

    [Fact]
    public void AnEmptyListAndTheRemoveRowReadTheirOwnNames()
    {
        var panel = Panel();
        // Neither a save row nor a master row is given, which reads as an empty list: the name
        // "None", an invisible icon and no equip space.
        SetViewData(true, panel, ITEM_KIND_WEAPON, LIST_KIND_NORMAL, -1, -1, 0, _faces, 3, false, 34);
        Assert.Equal("None", Text(panel, "equip_icon/name"));
        Assert.Equal(0f, IconOf(panel).Color.A);
        Assert.False(panel.Find(EQUIP_SPACE_PATH)!.ActiveSelf);

        // The removal row is known by its special save index alone; its master row is -1 just as
        // in the empty list, so the index has to be tested before the master row is used.
        SetViewData(true, panel, ITEM_KIND_WEAPON, LIST_KIND_CHARA_EQUIP, EQUIP_RELEASE_INDEX, -1, 1, _faces, 3, false, 34);
        Assert.Equal("Remove Equipment", Text(panel, "equip_icon/name"));
    }

    /// <summary>
    /// A sheet holds 64 icons in 8 columns of 0.125, with rows counted from the top while y runs
    /// from the bottom. Id 88 is cell 24 of sheet 1: column 0, row 3, so y is 1 - 4 × 0.125 = 0.5.
    /// A margin of 0.001 is added to y and taken off the width, giving 0.501 and 0.124.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 0.125f, 0.751f)]
    [InlineData(64, 1, 0f, 0.876f)]
    [InlineData(88, 1, 0f, 0.501f)]
    public void AnIconIdPicksItsSheetAndCell(int id, int sheet, float x, float y)
    {
        var image = Ui.Node(_canvas, "icon", (64, 64)).AddComponent<RawImage>();
        SetIconDataAtTexture(image, id, Color.White);
        Assert.Same(_w.Cache.SelfData.m_equipIcons[sheet], image.Texture);
        Assert.NotNull(image.Texture);
        Assert.Equal(x, image.UvRect.X, 3);
        Assert.Equal(y, image.UvRect.Y, 3);
        Assert.Equal(0.124f, image.UvRect.Width, 3);
    }

    [Fact]
    public void AnIconWithoutASheetIsLoggedAndShowsNothing()
    {
        // The log sink is shared by everything that logs, so the earlier one is kept and put back
        // in the finally block even when an assertion fails.
        var lines = new List<string>();
        var before = Log.Sink;
        Log.Sink = (level, line) => lines.Add(line);
        try
        {
            var image = Ui.Node(_canvas, "icon", (64, 64)).AddComponent<RawImage>();
            // 64 × 7 + 3 = 451 asks for cell 3 of sheet 7, which has no texture. The white passed
            // in must not show: the alpha drops to 0, and the log line names the id.
            SetIconDataAtTexture(image, 64 * 7 + 3, Color.White);
            Assert.Null(image.Texture);
            Assert.Equal(0f, image.Color.A);
        }
        finally
        {
            Log.Sink = before;
        }
        Assert.Contains(lines, l => l.Contains("icon 451", StringComparison.Ordinal));
    }

    /// <summary>
    /// Columns are the level, the stars shown, their sprite and whether the next level is
    /// previewed. Level 4 with the preview shows 5 stars, and reaching 5 turns them from silver to
    /// gold. Level 0 shows none and hides the whole star space.
    /// </summary>
    [Theory]
    [InlineData(5, 5, EQUIP_STAR_KIND_GOLD, false)]
    [InlineData(3, 3, EQUIP_STAR_KIND_SILVER, false)]
    [InlineData(4, 5, EQUIP_STAR_KIND_GOLD, true)]
    [InlineData(0, 0, EQUIP_STAR_KIND_SILVER, false)]
    public void StrengthLevelsShowAsOverlappingStars(int level, int shown, int kind, bool next)
    {
        var panel = Panel();
        var stars = panel.Find("equip_icon/star_space")!;
        // At the reference width the steps are those the art was drawn for.
        foreach (var star in stars.GetComponentsInChildren<Image>(true))
            star.RectTransform.SizeDelta = new Vector2(64, 64);
        int row = Owned(ITEM_KIND_WEAPON, 0, level);
        SetIconData(IconOf(panel), false, ITEM_KIND_WEAPON, row, 0, 1, false, next);

        Assert.Equal(shown > 0, stars.ActiveSelf);
        var visible = Enumerable.Range(1, EQUIP_STAR_MAX_COUNT).Select(k => stars.Find(STAR_NAME + k)!).Where(s => s.ActiveInHierarchy).ToArray();
        Assert.Equal(shown, visible.Length);
        // The gap narrows as stars are added, and both gaps are below the star width of 64, hence
        // the overlap. With no stars the loop below has no pair to measure.
        float step = shown switch
        {
            3 => 26.3f,
            5 => 18.86f,
            _ => 0f,
        };
        for (int k = 1; k < visible.Length; k++)
            Assert.Equal(step, visible[k].Rect().AnchoredPosition.X - visible[k - 1].Rect().AnchoredPosition.X, 1);
        Assert.All(visible, s => Assert.Same(_w.Cache.GetEquipStar(kind), s.GetComponent<Image>()!.Sprite));
    }

    [Fact]
    public void ALongDescriptionShrinksInStepsButNeverBelowTheMinimum()
    {
        var panel = Panel();
        // About 2,300 characters, enough to run through all the shrinking steps and stop at the
        // minimum size.
        string longText = string.Join(" ", Enumerable.Repeat("A tale of keepers and moons told far too long for its box.", 40));
        _w.Data.m_equip_s![ITEM_KIND_WEAPON][0][LoadDataManager.EQUIP_S_TEXT] = longText;
        SetViewData(true, panel, ITEM_KIND_WEAPON, LIST_KIND_NORMAL, -1, 0, 1, _faces, 3, false, 34);
        var label = panel.Find(EQUIP_TEXT_PATH)!.GetComponent<Label>()!;
        Assert.Equal(TEXT_MINIMUM_FONT_SIZE, label.FontSize);
        // Vertical scrolling is off even for a text that has reached the minimum size.
        Assert.False(panel.Find("equip_space/scroll_view")!.GetComponent<ScrollRect>()!.Vertical);

        _w.Data.m_equip_s[ITEM_KIND_WEAPON][0][LoadDataManager.EQUIP_S_TEXT] = "Short.";
        SetViewData(true, panel, ITEM_KIND_WEAPON, LIST_KIND_NORMAL, -1, 0, 1, _faces, 3, false, 34);
        // The last argument is the starting font size. Getting 34 back shows that each fill starts
        // from it again and not from the size the long text left behind.
        Assert.Equal(34, label.FontSize);
    }

    [Fact]
    public void ShopFacesShowWhoGainsOrLosesAndGreyThoseWhoMayNot()
    {
        var panel = Panel(shop: true);
        // One flag per character for master row 1 of the weapons. The array belongs to the loaded
        // tables, so setting its entries changes who may hold the staff.
        var users = _w.Data.m_equip_user![ITEM_KIND_WEAPON][1];
        // The lantern staff (8) is weaker than Elio's sword (12) and the same as Mireille's staff; Bram may not hold it.
        users[0] = true;
        users[1] = true;
        users[2] = false;
        SetViewData(true, panel, ITEM_KIND_WEAPON, LIST_KIND_SHOP, -1, 1, 1, _faces, 3, false, 34);

        // Each picture's parent carries the two arrows and the animation control, so the faces
        // lead to them without a path.
        var arrows = Enumerable.Range(0, 3).Select(s => _faces[s, CHARA_ICON_KIND_CHARA]!.Transform.Parent!.GameObject).ToArray();
        (bool Up, bool Down, bool On, bool Grey)[] expected = [(false, true, true, false), (false, false, true, false), (false, false, false, true)];
        // Character 0 would go from 12 to 8 and gets the down arrow. Character 1 stays equal: no
        // arrow, but the control is still enabled. Character 2 may not hold it, so the control is
        // off and the face is drawn at half brightness with the grey material.
        for (int s = 0; s < 3; s++)
        {
            Assert.Equal(expected[s].Up, arrows[s].Find(ItemDetailPanel.UP_ARROW_NAME)!.ActiveSelf);
            Assert.Equal(expected[s].Down, arrows[s].Find(ItemDetailPanel.DOWN_ARROW_NAME)!.ActiveSelf);
            Assert.Equal(expected[s].On, arrows[s].GetComponent<Shop_IconAnimCtrl>()!.Enabled);
            Assert.Equal(expected[s].Grey ? 0.5f : 1f, _faces[s, CHARA_ICON_KIND_CHARA]!.Color.R);
            Assert.Equal(expected[s].Grey, _faces[s, CHARA_ICON_KIND_CHARA]!.Material == Material.GreyScale);
        }

        // A ring only Mireille may wear raises her HP: the up arrow is on her face alone.
        var ring = _w.Data.m_equip_user[ITEM_KIND_RING][0];
        // Clearing all flags first leaves character 1 as the sole wearer; the others must then
        // show no arrow in either direction.
        Array.Fill(ring, false);
        ring[1] = true;
        SetViewData(true, panel, ITEM_KIND_RING, LIST_KIND_SHOP, -1, 0, 1, _faces, 3, false, 34);
        Assert.Equal([false, true, false], arrows.Select(a => a.Find(ItemDetailPanel.UP_ARROW_NAME)!.ActiveSelf).ToArray());
        Assert.All(arrows, a => Assert.False(a.Find(ItemDetailPanel.DOWN_ARROW_NAME)!.ActiveSelf));
    }

    [Fact]
    public void FacesPastThePartyAreHiddenAndTheOthersShowTheirCharacter()
    {
        // Building the panel is enough, as EntryCharaIcons sets pictures and visibility without
        // any item shown. With a party of 3, slot 2 is the last visible and slot 3 the first
        // hidden one.
        Panel();
        Assert.Same(_w.Cache.GetCharaIcon(1), _faces[1, CHARA_ICON_KIND_CHARA]!.Sprite);
        Assert.NotNull(_faces[1, CHARA_ICON_KIND_CHARA]!.Sprite);
        Assert.Equal(1f, _faces[2, CHARA_ICON_KIND_FRAME]!.Color.A);
        Assert.Equal(0f, _faces[3, CHARA_ICON_KIND_FRAME]!.Color.A);
        Assert.Equal(0f, _faces[9, CHARA_ICON_KIND_CHARA]!.Color.A);
    }

    [Fact]
    public void TheStrengtheningListShowsTheNextCostBesideTheGold()
    {
        var panel = Panel();
        _w.Save.m_user_i[SaveDataManager.USER_GOLD] = 12345;
        // At level 2 the price shown is that of the step to level 3.
        int row = Owned(ITEM_KIND_WEAPON, 0, 2);
        SetViewData(true, panel, ITEM_KIND_WEAPON, LIST_KIND_STRENGTH, row, 0, 1, _faces, 3, false, 34);
        Assert.Equal("150G", Text(panel, "equip_space/cost_space/cost_gold"));
        Assert.Equal("12,345G", Text(panel, "equip_space/cost_space/have_gold"));

        // At the top level there is no further step to price.
        _w.Save.Item_AddStrengthLevel(ITEM_KIND_WEAPON, row, 3);
        // Strengthening adds to the level, so the row now stands at 2 + 3 = 5, the top.
        SetViewData(true, panel, ITEM_KIND_WEAPON, LIST_KIND_STRENGTH, row, 0, 1, _faces, 3, false, 34);
        Assert.Equal("", Text(panel, "equip_space/cost_space/cost_gold"));
    }
}

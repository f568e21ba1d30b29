/*
 * Builds the scene for the item screenshots inside a world the caller supplies. Build adds the
 * managers to the root, loads the tables, prepares the save, then fills detail panels through
 * SetViewData, which like EntryCharaIcons and SetIconDataAtTexture comes from the static import of
 * ItemUIDataView. One shared array of face images links the icon set-up to the panel calls. The
 * shop screen also gets the icon board from Gallery, and the world is stepped on before it is
 * returned.
 */
using Vardelune.Engine;
using Vardelune.Game;
using static Vardelune.Game.ItemUIDataView;

namespace Vardelune.Dev;

/// <summary>The item detail panel over the shipped tables and icon sheets, for its screenshots.</summary>
static class ItemSample
{
    const float Step = 1f / 60f;

    /// <summary>"item": a strengthened sword beside a material; "item-shop": a ring in the shop with the faces' arrows, beside every icon.</summary>
    public static World Build(World world, GameObject root, AssetStore assets, LoadDataManager data, SaveDataManager save, string screen)
    {
        root.AddComponent<SystemLibrary>(l => l.ResourceLoader = path => assets.Load<byte[]>(path));
        root.AddComponent<EventManager>(e => e.SelfData = new EventManagerObject { EventMaxNumber = 5 }).Initialize();
        root.AddComponent<MaterialManager>();
        var cache = root.AddComponent<CacheManager>();
        foreach (var table in LoadDataManager.Tables)
            data.LoadDataEvent(table.Name);
        save.Private_AllInitialize(false);
        save.Private_FirstPlaySetting();
        // Adds ids 1 to 4 only; the face row below is built for five.
        for (int id = 1; id < 5; id++)
            save.Chara_NewEntry(id);
        var canvas = Ui.Canvas(world, "menu");
        var left = ItemDetailPanel.Build(canvas, "left", screen == "item-shop").Anchor(AnchorPoint.Left, 80, 0);
        var faces = new Image?[CHARA_ICON_SLOT_LENGTH, 2];
        EntryCharaIcons(left, faces, 5);
        world.Step(Step);
        // Any name other than "item-shop" falls to the sword and material pair.
        if (screen == "item-shop")
        {
            // The ring is never added to the save, so -1 goes where the sword passes its row.
            SetViewData(true, left, ITEM_KIND_RING, LIST_KIND_SHOP, -1, 1, 1, faces, 5, false, 34);
            Gallery(canvas, cache);
        }
        else
        {
            // Item_NewAdd returns the row that the strengthening and the panel both need, so the
            // sword is added first and raised by 3 before it is shown.
            int sword = save.Item_NewAdd(ITEM_KIND_WEAPON, 0, 1, true);
            save.Item_AddStrengthLevel(ITEM_KIND_WEAPON, sword, 3);
            SetViewData(true, left, ITEM_KIND_WEAPON, LIST_KIND_NORMAL, sword, 0, 1, faces, 5, false, 34);
            var right = ItemDetailPanel.Build(canvas, "right", false).Anchor(AnchorPoint.Right, -80, 0);
            int moon = save.Item_NewAdd(ITEM_KIND_MATERIAL, 4, 3, true);
            SetViewData(true, right, ITEM_KIND_MATERIAL, LIST_KIND_NORMAL, moon, moon, 1, faces, 0, false, 34);
        }
        // Twenty steps of 1/60 run a third of a second after the panels are filled.
        for (int i = 0; i < 20; i++)
            world.Step(Step);
        return world;
    }

    /// <summary>Every icon the tables name, and the element icons, on a parchment board.</summary>
    static void Gallery(GameObject canvas, CacheManager cache)
    {
        // Only the ids listed here are drawn, so a new icon must be added by hand.
        int[] ids =
        [
            0,
            1,
            2,
            3,
            4,
            5,
            6,
            8,
            9,
            10,
            16,
            17,
            24,
            25,
            26,
            27,
            28,
            40,
            41,
            42,
            43,
            44,
            45,
            48,
            49,
            50,
            51,
            52,
            53,
            54,
            55,
            56,
            57,
            88,
            89,
        ];
        var board = Ui.Node(canvas, "icons", (840, 900)).Anchor(AnchorPoint.Right, -80, 0);
        ThemeArt.Of(canvas.World).Paint(board.AddComponent<Image>(), ThemeSprite.Window);
        const float cell = 112;
        for (int n = 0; n < ids.Length; n++)
        {
            // Six to a row, 112 apart: n = 8 is column 2, row 1, at (308, -182). The 35 ids end on
            // row 5 at -630; a seventh row at -742 would run into the element icons.
            var icon = Ui.Node(board, "icon_" + ids[n], (96, 96)).Anchor(AnchorPoint.TopLeft, 84 + n % 6 * cell, -70 - n / 6 * cell);
            SetIconDataAtTexture(icon.AddComponent<RawImage>(), ids[n], Color.White);
        }
        // Laid from the bottom edge in a single row that does not wrap.
        for (int e = 0; e < CacheManager.ELEMENT_ICON_NAMES.Length; e++)
            Ui.Image(board, "element_" + e, cache.GetElementIcon(e), (88, 88)).Anchor(AnchorPoint.BottomLeft, 84 + e * cell, 70);
    }
}

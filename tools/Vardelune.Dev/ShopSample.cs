using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Dev;

/// <summary>The field shop over the shipped tables, with a party of four and some treasures to sell, for its screenshots.</summary>
static class ShopSample
{
    const float Step = 1f / 60f;

    /// <summary>"shop-choice": the buy-or-sell choice; "shop-buy": the inn's armor; "shop-sell": the party's treasures; "shop-count", "shop-check" and "shop-compare": the count, the question and the comparison over them.</summary>
    public static World Build(World world, GameObject root, AssetStore assets, LoadDataManager data, SaveDataManager save, string screen)
    {
        root.AddComponent<SystemLibrary>(l => l.ResourceLoader = path => assets.Load<byte[]>(path));
        root.AddComponent<EventManager>(e => e.SelfData = new EventManagerObject { EventMaxNumber = 5 }).Initialize();
        root.AddComponent<MaterialManager>();
        root.AddComponent<CacheManager>();
        root.AddComponent<EffectManager>();
        foreach (var table in LoadDataManager.Tables)
            data.LoadDataEvent(table.Name);
        save.Private_AllInitialize(false);
        save.Private_FirstPlaySetting();
        for (int id = 1; id < 4; id++)
        {
            save.Chara_NewEntry(id);
            save.Party_Entry(id, false);
        }
        save.m_user_i[SaveDataManager.USER_GOLD] = 1480;
        save.Item_NewAdd(ItemUIDataView.ITEM_KIND_MATERIAL, 0, 12, true);
        save.Item_NewAdd(ItemUIDataView.ITEM_KIND_MATERIAL, 1, 5, true);
        save.Item_NewAdd(ItemUIDataView.ITEM_KIND_MATERIAL, 2, 3, true);
        new GameObject(world, "scenes").AddComponent<UserSceneManager>();
        var field = new GameObject(world, "MapScene").AddComponent<MapScene>(s => s.Enabled = false);
        ShopCanvas.Build(world).Join(field);
        world.Step(Step);
        field.Shop_RequestProcStart(0);
        Frames(world, field, 2);
        if (screen == "shop-choice")
        {
            Frames(world, field, 30);
            return world;
        }
        bool buy = screen is "shop-buy" or "shop-check" or "shop-compare";
        UIManager.RequestBtnClick(field.m_shopChoiseObject!.Find(buy ? "buttons/buy" : "buttons/sell"));
        Frames(world, field, 20);
        // Buying shows the armor, a tab to the right; selling the treasures, a tab to the left.
        UIManager.RequestBtnClick(field.m_shopListObject!.Find(buy ? MapScene.SHOP_TAB_R_BTN_PATH : MapScene.SHOP_TAB_L_BTN_PATH));
        Frames(world, field, 30);
        string? next = screen switch
        {
            "shop-count" or "shop-check" => "Panel/ViewSpace/ConfirmButton",
            "shop-compare" => MapScene.SHOP_LIST_DELTA_PATH,
            _ => null,
        };
        if (next is not null)
            UIManager.RequestBtnClick(field.m_shopListObject!.Find(next));
        Frames(world, field, 40);
        return world;
    }

    static void Frames(World world, MapScene field, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // No frame counter runs here, and the tabs count frames between presses.
            FPSManager.FRAME_COUNT++;
            field.Shop_MainProc();
            world.Step(Step);
        }
    }
}

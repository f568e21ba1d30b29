using System.Numerics;
using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Dev;

/// <summary>The field menu's top page over its camp, with three of the party by the fire, for its screenshots.</summary>
static class MenuSample
{
    const float Step = 1f / 60f;

    /// <summary>"menu-top": the page shown in the Reliquary Hall, its clock running; "menu-top-system": its system commands open and the level cards up; "menu-top-warp": on the field, its warp list open.</summary>
    public static World Build(World world, GameObject root, AssetStore assets, LoadDataManager data, SaveDataManager save, string screen)
    {
        root.AddComponent<SystemLibrary>(l => l.ResourceLoader = path => assets.Load<byte[]>(path));
        root.AddComponent<EventManager>(e => e.SelfData = new EventManagerObject { EventMaxNumber = 5 }).Initialize();
        var cache = root.AddComponent<CacheManager>();
        root.AddComponent<EffectManager>();
        foreach (var table in LoadDataManager.Tables)
            data.LoadDataEvent(table.Name);
        save.Private_AllInitialize(false);
        save.Private_FirstPlaySetting();
        for (int id = 1; id < 3; id++)
        {
            save.Chara_NewEntry(id);
            save.Party_Entry(id, false);
        }
        MenuItemSample.Stock(save);
        save.m_user_i[SaveDataManager.USER_GOLD] = 12840;
        save.m_user_i[SaveDataManager.USER_PLAY_TIME] = 3 * 3600 + 27 * 60 + 5;
        bool warp = screen == "menu-top-warp";
        if (warp)
        {
            data.Warp_SetAllFlag(false);
            EventManager.Instance!.ms_EV_EF_OFF(MenuScene.TOP_WARP_LOCK_FLAG);
            EventManager.Instance!.ms_EV_EF_ON(MenuScene.TUTO_FLAG_FIRST + MenuScene.TUTO_KIND_WARP);
        }
        cache.SetMapData(
            data.Map_GetResName(warp ? 2 : 0),
            warp ? MapDataObject.eMapType.Field : MapDataObject.eMapType.Dungeon,
            true,
            data.Map_GetResName(1),
            0
        );
        // The camp is the backdrop here; the sample's plain sky would cover it.
        world.Roots.First(r => r.Name == "backdrop").SetActive(false);
        Camera(world);
        var menu = FieldLayout.MenuCamp(new GameObject(world, "MapScene"));
        world.Step(Step);
        menu.Initialize(IdleField(world));
        Frames(world, menu, 90);
        var canvas = menu.GetNowCanvas()!;
        if (MenuPageSample.Show(menu, canvas, screen, n => Frames(world, menu, n)))
            return world;
        if (warp)
        {
            UIManager.RequestBtnClick(canvas.Find("Panel_1/ButtonSpace/Button_5"));
            Frames(world, menu, 20);
            return world;
        }
        if (screen.StartsWith("menu-item", StringComparison.Ordinal))
            MenuItemSample.Show(world, menu, screen, n => Frames(world, menu, n));
        if (screen.StartsWith("menu-skill", StringComparison.Ordinal))
            return Skill(world, menu, screen == "menu-skill-passive");
        if (screen.StartsWith("menu-help", StringComparison.Ordinal))
            return Help(world, menu, canvas, screen == "menu-help-page");
        if (screen != "menu-top-system")
            return world;
        UIManager.RequestBtnClick(canvas.Find("Panel_1/ButtonSpace/Button_7"));
        Frames(world, menu, 2);
        UIManager.RequestBtnClick(canvas.Find("Panel_2/cards"));
        Frames(world, menu, 30);
        return world;
    }

    /// <summary>"menu-skill": the first character's skills with the second highlighted; "menu-skill-passive": its passives.</summary>
    static World Skill(World world, MenuScene menu, bool passive)
    {
        // The character page hands over its chosen character this way; this one has learnt two skills and a passive, and wears another.
        menu.m_chara_select_index = 0;
        var save = SaveDataManager.Instance!;
        save.m_chara_sh[0, SaveDataManager.CHARA_KIND_SH_LEVEL] = 8;
        int row = save.Item_NewAdd(SaveDataManager.Chara_GetSaveEquipKind(SaveDataManager.CHARA_KIND_SH_SKILL_0), 1, 1, true);
        save.Chara_SetEquip(0, SaveDataManager.CHARA_KIND_SH_SKILL_0, row);
        // Tabs tell presses apart by the frame counter, which this ticks.
        new GameObject(world, "FPSManager").AddComponent<FPSManager>();
        menu.RequestChangeMenu(MenuScene.MENU_SKILL);
        Frames(world, menu, 30);
        var canvas = menu.GetNowCanvas()!;
        if (passive)
            UIManager.RequestBtnClick(canvas.Find(MenuScene.SKILL_TAB_R_BTN_PATH));
        else
        {
            var rows = world.FindWithTag(MenuScene.SKILL_LIST_TAG)!.GetComponentsInChildren<ButtonItemList>();
            if (rows.Count > 1)
                UIManager.RequestBtnClick(rows[1].GameObject);
        }
        Frames(world, menu, 30);
        return world;
    }

    /// <summary>"menu-help": the topic list from the top page's help button; "menu-help-page": the field's controls, opened by two taps.</summary>
    static World Help(World world, MenuScene menu, GameObject top, bool page)
    {
        // From here the menu steps inside the world's step, as on the field, so a page is laid out before its cursors settle.
        new GameObject(world, "MenuTurns").AddComponent<Turns>(t => t.Menu = menu);
        UIManager.RequestBtnClick(top.Find("Panel_1/ButtonSpace/Button_6"));
        Steps(world, 30);
        if (!page)
            return world;
        var topic = menu.GetNowCanvas()!.Find(MenuScene.HELP_SEL_CONTENT_PATH + "/topic_" + MenuScene.HELP_KIND_FIELD);
        for (int tap = 0; tap < 2; tap++)
        {
            UIManager.RequestBtnClick(topic);
            Steps(world, 4);
        }
        Steps(world, 20);
        return world;
    }

    static void Steps(World world, int count)
    {
        for (int i = 0; i < count; i++)
            world.Step(Step);
    }

    /// <summary>Runs the menu's frame in the world's step.</summary>
    sealed class Turns : Component
    {
        public MenuScene? Menu;

        protected override void Step() => Menu!.TurnProc();
    }

    static void Frames(World world, MenuScene menu, int count)
    {
        for (int i = 0; i < count; i++)
        {
            menu.TurnProc();
            world.Step(Step);
        }
    }

    static void Camera(World world)
    {
        var go = new GameObject(world, "FieldCamera") { Tag = Vardelune.Engine.Camera.MainTag };
        go.Transform.Position = new Vector3(0f, 0f, -10f);
        go.AddComponent<Camera>(c =>
        {
            c.ClearsBackground = true;
            c.Background = Theme.NightDeep;
        });
    }

    /// <summary>A field that never starts, so what the menu asks of it goes nowhere.</summary>
    static MapScene IdleField(World world)
    {
        var go = new GameObject(world, "field");
        go.SetActive(false);
        return go.AddComponent<MapScene>();
    }
}

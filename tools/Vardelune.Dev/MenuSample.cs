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
        save.m_user_i[SaveDataManager.USER_GOLD] = 12840;
        save.m_user_i[SaveDataManager.USER_PLAY_TIME] = 3 * 3600 + 27 * 60 + 5;
        bool warp = screen == "menu-top-warp";
        if (warp)
        {
            data.Warp_SetAllFlag(false);
            EventManager.Instance!.ms_EV_EF_OFF(MenuScene.TOP_WARP_LOCK_FLAG);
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
        menu.Initialize(new Field());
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
        if (screen != "menu-top-system")
            return world;
        UIManager.RequestBtnClick(canvas.Find("Panel_1/ButtonSpace/Button_7"));
        Frames(world, menu, 2);
        UIManager.RequestBtnClick(canvas.Find("Panel_2/cards"));
        Frames(world, menu, 30);
        return world;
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

    /// <summary>A field that asks nothing of the menu.</summary>
    sealed class Field : IMenuField
    {
        public void RequestLoadProc(bool _isLoad, int _fileNumber, string _mapName, int _location, bool _newGame) { }

        public void RequestTitleBack() { }

        public void MapText_RequestProc(int _index, bool _come_back_btl) { }

        public void MenuText_ProcCheck() { }
    }
}

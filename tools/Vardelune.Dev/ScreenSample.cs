using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Dev;

/// <summary>The menu's shared screens as a player meets them, with two saved games, for their screenshots.</summary>
static class ScreenSample
{
    /// <summary>A world showing the slot screen ("save", or "save-check" with its question open), the settings ("config", "config-other"), the party ("party", "party-reserve", "party-status", "party-check") or the menu's top page ("menu-top", "menu-top-system"), in one language.</summary>
    public static World Build(string assetDir, string lang, string screen, string dataDir)
    {
        var world = new World(1);
        var assets = world.AddSystem(new AssetStore(assetDir));
        world.AddSystem(new WorldRenderer());
        CanvasSystem.Of(world);
        world.AddSystem(new EventSystem());
        GameWorld.Current = world;
        Util.m_ApplicationPersistentDataPath = dataDir;
        SystemLibrary.DefaultResourceLoader = path => assets.Load<byte[]>(path);
        GameTemplates.Register(assets);
        var sky = Ui.Canvas(world, "backdrop", sortOrder: -1);
        Ui.Panel(sky, "sky", color: Color.FromBytes(20, 24, 58)).Stretch();
        var root = new GameObject(world, "SingletonObject") { Tag = Util.SINGLETON_OBJECT_TAG };
        root.AddComponent<UIManager>();
        root.AddComponent<GamePadManager>();
        root.AddComponent<LocaleManager>(l => l.m_now_language = lang == "ja" ? eLocaleLanguage.JP : eLocaleLanguage.EN);
        // Set as the game sets it with its language, so English lines wrap as players see them.
        JpnHyphenation.CURRENT_ENGLISH = lang != "ja";
        var data = root.AddComponent<LoadDataManager>();
        var save = root.AddComponent<SaveDataManager>();
        world.Step(1f / 60f);
        if (screen.StartsWith("party", StringComparison.Ordinal))
            return PartySample.Build(world, root, assets, data, save, screen);
        if (screen.StartsWith("item", StringComparison.Ordinal))
            return ItemSample.Build(world, root, assets, data, save, screen);
        if (screen.StartsWith("battle", StringComparison.Ordinal))
            return BattleSample.Build(world, root, assets, data, save, screen);
        if (screen.StartsWith("menu-chara", StringComparison.Ordinal) || screen.StartsWith("menu-equip", StringComparison.Ordinal))
            return CharaSample.Build(world, root, assets, data, save, screen);
        if (screen.StartsWith("shop", StringComparison.Ordinal))
            return ShopSample.Build(world, root, assets, data, save, screen);
        if (screen.StartsWith("menu-", StringComparison.Ordinal))
            return MenuSample.Build(world, root, assets, data, save, screen);
        // The slots take their walking chips from the scene cache, as on the title and in the menu.
        root.AddComponent<CacheManager>();
        world.Step(1f / 60f);
        Saves(save, data, lang);
        var holder = assets.Load<LoadTemplateOnly>(
            screen.StartsWith("config", StringComparison.Ordinal) ? ConfigCanvas.TEMPLATE_PATH : SaveCanvas.TEMPLATE_PATH
        )!;
        var canvas = world.Instantiate(holder.m_obj!);
        return screen.StartsWith("config", StringComparison.Ordinal)
            ? ShowSettings(world, canvas, screen == "config-other")
            : ShowSlots(world, canvas, screen == "save-check");
    }

    /// <summary>The slots with slot 1 selected; with <paramref name="confirm"/> its second tap has opened the overwrite question.</summary>
    static World ShowSlots(World world, GameObject canvas, bool confirm)
    {
        var slots = canvas.GetComponent<SaveUIController>()!;
        slots.Initialize(false, SaveUIController.BACK_BTN_KIND_NONE, null, null, null);
        world.Step(1f / 60f);
        // The first tap selects the slot, so its highlight glows and its chips walk.
        for (int tap = 0; tap < (confirm ? 2 : 1); tap++)
        {
            UIManager.RequestBtnClick(world.FindWithTag(SaveUIController.SLOT_TAGS[1]));
            for (int i = 0; i < 20; i++)
            {
                slots.MainProc();
                world.Step(1f / 60f);
            }
        }
        return world;
    }

    /// <summary>The settings as the title opens them, on the game tab or turned to the other tab.</summary>
    static World ShowSettings(World world, GameObject canvas, bool other)
    {
        var settings = canvas.GetComponent<ConfigController>()!;
        settings.Initialize(null, null, null);
        // The page runs inside the step, as in the game, so a tab's press reaches it in the step it is made.
        new GameObject(world, "SettingsTurns")
            .AddComponent<SettingsTurns>()
            .Screen = settings;
        for (int i = 0; i < 90; i++)
        {
            if (other && i == 50)
                MenuScene.RequestChangeTab(ConfigController.TAB_SPACE_TAG, 0, 1, 0, 1);
            world.Step(1f / 60f);
        }
        return world;
    }

    /// <summary>Runs the settings page's frame in the world's step, and counts the frames a tab's press is told apart by.</summary>
    sealed class SettingsTurns : Component
    {
        public ConfigController? Screen;

        protected override void Step()
        {
            FPSManager.FRAME_COUNT++;
            Screen!.MainProc();
        }
    }

    /// <summary>The auto-save and slot 1 hold games; slots 2 and 3 are empty.</summary>
    static void Saves(SaveDataManager save, LoadDataManager data, string lang)
    {
        data.m_map_text_i = new int[,]
        {
            { 0, 0 },
            { 1, 0 },
        };
        data.m_map_text_s =
            lang == "ja" ? ["闇の霊廟・聖櫃の間", "灯りの町ハーロウ"] : ["Dusk Mausoleum: Reliquary Hall", "Harlow, Town of Lanterns"];
        save.Private_AllInitialize(false);
        save.Sys_SetBgmVolume(80);
        save.Sys_SetSeVolume(60);
        save.Sys_SetMinimapAlpha(70);
        save.Sys_SetPadAlpha(50);
        save.Sys_SetTalkSpeed(1);
        save.Sys_SetMinimapSize(1);
        Game(save, 0, 1840, 2 * 3600 + 14 * 60 + 9, 3, 12);
        save.SaveLoadProc(true, 1, false);
        Game(save, 1, 48210, 9 * 3600 + 51 * 60 + 30, 7, 31);
        save.SaveLoadProc(true, 2, false);
    }

    static void Game(SaveDataManager save, int map, int gold, int seconds, int party, int level)
    {
        save.m_user_i[SaveDataManager.USER_MAP_ID] = map;
        save.m_user_i[SaveDataManager.USER_GOLD] = gold;
        save.m_user_i[SaveDataManager.USER_PLAY_TIME] = seconds;
        for (int id = 0; id < SaveDataManager.CHARA_LENGTH; id++)
        {
            save.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_ACTIVE] = (short)(id < party ? 1 : 0);
            save.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_LEVEL] = (short)(level - id);
        }
    }
}

using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Dev;

/// <summary>The character page and the equipment change over the camp, reached through the menu as a player would, for their screenshots.</summary>
static class CharaSample
{
    const float Step = 1f / 60f;

    /// <summary>
    /// "menu-chara": the status tab; "menu-chara-equip": the equipment tab in the slot selection; "menu-chara-passive": the passive tab;
    /// "menu-chara-tuto": the passive tutorial over the passive selection; "menu-equip": the weapon change with a stronger weapon highlighted,
    /// "menu-equip-detail" with its detail open; "menu-equip-check": the question before taking a ring from another.
    /// </summary>
    public static World Build(World world, GameObject root, AssetStore assets, LoadDataManager data, SaveDataManager save, string screen)
    {
        MenuSample.Build(world, root, assets, data, save, "menu-top");
        var (sword, ring) = Gear(save);
        // The samples show each page as it is met after its tutorial, but for the tutorial's own.
        if (screen != "menu-chara-tuto")
            EventManager.Instance!.ms_EV_EF_ON(MenuScene.TUTO_FLAG_FIRST + MenuScene.TUTO_KIND_PASSIVE);
        var menu = world.FindObjectOfType<MenuScene>()!;
        Click(world, menu, "Panel_1/ButtonSpace/Button_0", 40);
        switch (screen)
        {
            case "menu-chara-equip":
                Click(world, menu, "DefaultButtonSpace/equip", 30);
                break;
            case "menu-chara-passive":
                Click(world, menu, "ChangeButton", 5);
                Click(world, menu, "ChangeButton", 20);
                break;
            case "menu-chara-tuto":
                Click(world, menu, "DefaultButtonSpace/passive", 30);
                break;
            case "menu-equip" or "menu-equip-detail":
                Click(world, menu, "DefaultButtonSpace/equip", 5);
                Click(world, menu, "ValueWindow/ValueWindowButton/EquipButton_0", 60);
                Click(world, menu, Row(menu, sword), 20);
                if (screen == "menu-equip-detail")
                    Click(world, menu, "Panel/ChangeButton", 20);
                break;
            case "menu-equip-check":
                Click(world, menu, "DefaultButtonSpace/equip", 5);
                Click(world, menu, "ValueWindow/ValueWindowButton/EquipButton_2", 5);
                Click(world, menu, "ValueWindow/ValueWindowButton/EquipButton_2", 60);
                Click(world, menu, Row(menu, ring), 20);
                break;
        }
        return world;
    }

    /// <summary>A stronger sword to try, and a ring that the second of the party wears.</summary>
    static (int Sword, int Ring) Gear(SaveDataManager save)
    {
        // The first of the party wields only the Keeper's Sword: the second one is strengthened.
        int sword = save.Item_NewAdd(SaveDataManager.ITEM_KIND_WEAPON, 0, 1, true);
        save.Item_AddStrengthLevel(SaveDataManager.ITEM_KIND_WEAPON, sword, 2);
        int ring = save.Item_NewAdd(SaveDataManager.ITEM_KIND_RING, 201, 1, true);
        save.Chara_SetEquip(save.Chara_GetEntryIDAtIndex(1, true), SaveDataManager.CHARA_KIND_SH_RING, ring);
        return (sword, ring);
    }

    /// <summary>The change page's list row that carries an inventory row.</summary>
    static GameObject Row(MenuScene menu, int row) =>
        menu.GetNowCanvas()!
            .Find("list_window/Scroll View/Content")!
            .GetComponentsInChildren<ButtonController>()
            .First(b => b.SelectIndex == row)
            .GameObject;

    static void Click(World world, MenuScene menu, string path, int frames) => Click(world, menu, menu.GetNowCanvas()!.Find(path)!, frames);

    static void Click(World world, MenuScene menu, GameObject target, int frames)
    {
        UIManager.RequestBtnClick(target);
        for (int i = 0; i < frames; i++)
        {
            menu.TurnProc();
            // In the game the turn runs inside a step whose layout settles before the next; outside one, settle it here.
            world.Layout.Settle();
            world.Step(Step);
        }
    }
}

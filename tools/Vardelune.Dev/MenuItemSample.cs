using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Dev;

/// <summary>The menu's item page over the camp, with a strengthened sword, worn gear and treasures held, for its screenshots.</summary>
static class MenuItemSample
{
    /// <summary>"menu-item": the weapons tab; "menu-item-equip": the equip window for the sword; "menu-item-mat": the treasure summary.</summary>
    public static void Stock(SaveDataManager save)
    {
        int sword = save.Item_NewAdd(0, 0, 1, true);
        save.Item_AddStrengthLevel(0, sword, 3);
        int axe = save.Item_NewAdd(0, 2, 1, true);
        save.Chara_SetEquip(2, SaveDataManager.CHARA_KIND_SH_WEAPON, axe);
        for (int id = 1; id < 7; id++)
            save.Item_NewAdd(0, id, 1, true);
        save.Item_NewAdd(4, 0, 12, true);
        save.Item_NewAdd(4, 4, 1, true);
    }

    public static void Show(World world, MenuScene menu, string screen, Action<int> frames)
    {
        UIManager.RequestBtnClick(menu.GetNowCanvas()!.Find("Panel_1/ButtonSpace/Button_1"));
        frames(60);
        var canvas = menu.GetNowCanvas()!;
        if (screen == "menu-item-mat")
        {
            // The treasure tutorial has been seen in this save, so the summary shows alone.
            EventManager.Instance!.ms_EV_EF_ON(MenuScene.TUTO_FLAG_FIRST + MenuScene.TUTO_KIND_ITEM);
            // A tab takes no push so soon after the page opened, so the sample builds the treasures tab itself.
            menu.Item_SetList(MenuScene.ITEM_LIST_TAB_3, true);
            frames(10);
            UIManager.RequestBtnClick(canvas.Find(MenuScene.ITEM_CHANGE_BUTTON_PATH));
            frames(10);
        }
        else if (screen == "menu-item-equip")
        {
            var row = world.FindWithTag(MenuScene.ITEM_LIST_CONTENT_TAG)!.Transform.Children.First().GameObject;
            UIManager.RequestBtnClick(row);
            frames(4);
            UIManager.RequestBtnClick(canvas.Find("select_space/window/ButtonSpace/equip"));
            frames(20);
        }
    }
}

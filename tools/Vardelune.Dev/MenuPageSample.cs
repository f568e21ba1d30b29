using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Dev;

/// <summary>The menu's quest, boost and strengthening pages opened from the top page with something on them, for their screenshots.</summary>
static class MenuPageSample
{
    /// <summary>"menu-quest": two open quests and an achieved one; "menu-boost": two boosts on; "menu-strength": a few weapons, one strengthened twice.</summary>
    public static bool Show(MenuScene menu, GameObject top, string screen, Action<int> frames)
    {
        var save = SaveDataManager.Instance!;
        switch (screen)
        {
            case "menu-quest":
                save.Quest_SetReleaseActive(0, true);
                save.Quest_SetReleaseActive(1, true);
                save.Quest_SetReleaseActive(2, true);
                save.Quest_SetClearActive(2, true);
                save.Quest_SetReleaseActive(3, true);
                UIManager.RequestBtnClick(top.Find("Panel_1/ButtonSpace/Button_4"));
                break;
            case "menu-boost":
                save.Sys_Initialize();
                save.Sys_SetBoostActive(SaveDataManager.SYS_BOOST_ON, SaveDataManager.SYS_BOOST_GOLD);
                save.Sys_SetBoostActive(SaveDataManager.SYS_BOOST_ON, SaveDataManager.SYS_BOOST_ENCOUNT);
                UIManager.RequestBtnClick(top.Find("Panel_1/ButtonSpace/Button_3"));
                break;
            case "menu-strength":
                foreach (int id in (int[])[0, 2, 4])
                    save.Item_NewAdd(SaveDataManager.ITEM_KIND_WEAPON, id, 1, true);
                save.Item_AddStrengthLevel(SaveDataManager.ITEM_KIND_WEAPON, 0, 2);
                // The character and item pages lead here; the top page stands in for them.
                menu.RequestChangeMenu(MenuScene.MENU_STR);
                break;
            default:
                return false;
        }
        frames(60);
        return true;
    }
}

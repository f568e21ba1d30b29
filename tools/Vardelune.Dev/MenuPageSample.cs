using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Dev;

/// <summary>The menu's quest, boost and strengthening pages opened from the top page with something on them, for their screenshots.</summary>
static class MenuPageSample
{
    /// <summary>
    /// "menu-quest": three open quests and an achieved one; "menu-quest-reward": the achieved one collected; "menu-quest-back": back on
    /// the open tab after that; "menu-quest-004" and "menu-quest-014": those quests' long goals; "menu-boost": two boosts on;
    /// "menu-strength": a few weapons, one strengthened twice; "menu-strength-check": its confirmation open.
    /// </summary>
    public static bool Show(MenuScene menu, GameObject top, string screen, Action<int> frames)
    {
        var save = SaveDataManager.Instance!;
        switch (screen.StartsWith("menu-quest", StringComparison.Ordinal) ? "menu-quest" : screen.Replace("-check", "", StringComparison.Ordinal))
        {
            case "menu-quest":
                save.Quest_SetReleaseActive(0, true);
                save.Quest_SetReleaseActive(1, true);
                save.Quest_SetReleaseActive(2, true);
                save.Quest_SetClearActive(2, true);
                save.Quest_SetReleaseActive(3, true);
                save.Quest_SetReleaseActive(13, true);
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
        if (screen is "menu-quest-reward" or "menu-quest-back")
            Collect(menu, frames);
        if (screen == "menu-quest-back")
        {
            UIManager.RequestBtnClick(GameWorld.Current!.FindWithTag(MenuScene.QUEST_GET_WINDOW_TAG)!.Find("Window/ok"));
            frames(20);
            menu.Quest_SetList(MenuScene.QUEST_TAB_RELEASE, true, false);
            frames(20);
        }
        if (screen is "menu-quest-004" or "menu-quest-014")
            Choose(int.Parse(screen[^3..], System.Globalization.CultureInfo.InvariantCulture) - 1, frames);
        if (screen == "menu-strength-check")
        {
            UIManager.RequestBtnClick(GameWorld.Current!.FindWithTag(MenuScene.STR_LIST_TAG)!.GetComponentInChildren<ButtonController>());
            frames(20);
        }
        return true;
    }

    static void Choose(int quest, Action<int> frames)
    {
        var list = GameWorld.Current!.FindWithTag(MenuScene.QUEST_LIST_TAG)!.GetComponent<QuestScrollList>()!;
        UIManager.RequestBtnClick(list.GetAllButtons()[list.m_index_list.IndexOf(quest)].GameObject);
        frames(20);
    }

    static void Collect(MenuScene menu, Action<int> frames)
    {
        // The sample has no frame counter, which a tab's press waits on, so the tab is built straight away.
        menu.Quest_SetList(MenuScene.QUEST_TAB_CLEAR, true, false);
        frames(10);
        UIManager.RequestBtnClick(GameWorld.Current!.FindWithTag(MenuScene.QUEST_GET_BUTTON_TAG));
        frames(30);
    }
}

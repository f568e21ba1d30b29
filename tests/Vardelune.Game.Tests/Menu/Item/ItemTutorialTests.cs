using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The item page's treasure tutorial: it opens over the page the first time the treasures tab shows, and never again in that save.</summary>
public sealed class ItemTutorialTests : IDisposable
{
    const int Slot = 2;
    readonly string _folder = Directory.CreateTempSubdirectory("vardelune-tutorial").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    static GameObject Page(CampWorld camp, string path) => camp.Menu.m_canvas_list[1]!.Find(path)!;

    static string Words(string text) => string.Concat(text.Where(c => !char.IsWhiteSpace(c)));

    static bool TutorialShown(CampWorld camp) => Page(camp, MenuScene.TUTO_PATH).ActiveInHierarchy;

    /// <summary>The item page by touch from the top page, then the treasures tab.</summary>
    static void OpenTreasures(CampWorld camp)
    {
        // Table tests on this thread may have left their own texts behind.
        TableText.Source = LocaleTextNames.GetLocaleText;
        // Tabs tell presses apart by the frame counter, which starts again in a new world.
        ButtonTabAnimation.PUSH_PROC_FRAME = -1;
        camp.OpenTop();
        camp.W.Click(camp.Top("Panel_1/ButtonSpace/Button_1"));
        camp.W.StepUntil(() => camp.Menu.m_menu_state == MenuScene.MENU_ITEM && camp.Menu.m_turn_state == MenuScene.TURN_MAIN, 120, "the item page");
        camp.W.Step(2);
        Assert.False(TutorialShown(camp));
        camp.W.Click(Page(camp, "Panel_1/ListTabSpace/tab3")).Wait(0.5f);
    }

    [Fact]
    public void The_treasure_tutorial_shows_once_its_ok_waits_and_it_stays_away_after_the_game_is_saved_and_started_again()
    {
        using (var first = new CampWorld(_folder))
        {
            OpenTreasures(first);
            Assert.Equal((3, true, true), (first.Menu.exInt[MenuScene.I_ITEM_TAB_COUNT], first.Menu.m_tuto_proc, TutorialShown(first)));
            // The window breaks the text into lines where it fits, so only the words are compared.
            var text = Page(first, MenuScene.TUTO_TEXT_PATH).GetComponent<Label>()!.Text;
            Assert.Equal(Words(LocaleTextNames.GetLocaleText(LocaleTextNames.TUTO_MENU_ITEM_ID)), Words(text));
            Assert.False(Page(first, MenuScene.TUTO_OK_PATH).GetComponent<Button>()!.Interactable);
            first.W.Wait(MenuScene.TUTO_WAIT_TIME + 0.1f).Press(Pad.Circle).Step();
            Assert.False(TutorialShown(first));

            first.W.Click(Page(first, "Panel_1/ListTabSpace/tab0")).Wait(0.5f);
            first.W.Click(Page(first, "Panel_1/ListTabSpace/tab3")).Wait(0.5f);
            Assert.False(TutorialShown(first));
            Assert.True(first.W.Save.SaveLoadProc(true, Slot, false));
        }

        using var second = new CampWorld(_folder);
        Assert.True(second.W.Save.SaveLoadProc(false, Slot, false));
        OpenTreasures(second);
        Assert.False(TutorialShown(second));
        Assert.Equal(MenuScene.ITEM_LIST_TAB_3, second.Menu.exInt[MenuScene.I_ITEM_TAB_COUNT]);
    }
}

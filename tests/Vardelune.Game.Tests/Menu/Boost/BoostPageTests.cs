/*
 * Drives the menu's boost page with simulated clicks and key presses, then checks both the stored
 * settings and the look of the on and off buttons. xUnit builds the class anew for each test case,
 * so a test starts from its own CampWorld with freshly initialised settings. OpenBoost must come
 * first: it clicks through from the top page and returns once the page takes input. The page runs
 * as the shop state of MenuScene, which is why its state, canvas and paths carry shop names.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The boost page: four switches stored in the settings, reached from the top page by touch and by keys.</summary>
public sealed class BoostPageTests : IDisposable
{
    readonly CampWorld _camp = new();
    MenuWorld W => _camp.W;
    MenuScene Menu => _camp.Menu;

    // A first play: the settings as a new install writes them.
    public BoostPageTests() => W.Save.Sys_Initialize();

    public void Dispose() => _camp.Dispose();

    /// <summary>
    /// The canvas list is indexed by layer, not by menu state, so the state goes through
    /// GetCanvasLayer first.
    /// </summary>
    GameObject Page(string path) => Menu.m_canvas_list[MenuScene.GetCanvasLayer(MenuScene.MENU_SHOP)]!.Find(path)!;

    GameObject Switch(string row, string state) => Page($"{MenuScene.SHOP_FUNC_SPACE_PATH}/{row}/{state}");

    void OpenBoost()
    {
        _camp.OpenTop();
        W.Click(_camp.Top("Panel_1/ButtonSpace/Button_3"));
        WaitForPage("the boost page");
    }

    void WaitForPage(string what)
    {
        // The state and turn already match while the cover is still fading and taps are ignored,
        // so the fade flag has to be clear as well.
        W.StepUntil(() => Menu.m_menu_state == MenuScene.MENU_SHOP && Menu.m_turn_state == MenuScene.TURN_MAIN && !Menu.m_shop_fade_proc, 120, what);
        W.Step();
    }

    bool Chosen(string row, string state) => Switch(row, state).GetComponent<ThemeButton>()!.Look == ButtonLook.Command;

    [Fact]
    public void A_first_play_shows_every_switch_off_and_tapping_on_stores_it_and_greys_off()
    {
        OpenBoost();
        foreach (var row in (string[])["exp", "gold", "encount", "damage"])
        {
            Assert.True(Chosen(row, "off"));
            Assert.False(Chosen(row, "on"));
        }
        W.Click(Switch("encount", "on")).Step();
        Assert.Equal(SaveDataManager.SYS_BOOST_ON, W.Save.m_sys_i[SaveDataManager.SYS_BOOST_ENCOUNT_ACTIVE]);
        Assert.True(W.Save.Sys_CheckCanUseBoost(SaveDataManager.SYS_BOOST_ENCOUNT));
        Assert.True(Chosen("encount", "on"));
        Assert.False(Chosen("encount", "off"));
        Assert.True(Menu.m_data_changed);
        // A boost left untouched stays off, so the tap did not spill over to another row.
        Assert.False(W.Save.Sys_CheckCanUseBoost(SaveDataManager.SYS_BOOST_EXP));
    }

    [Theory]
    [InlineData("exp", SaveDataManager.SYS_BOOST_EXP)]
    [InlineData("gold", SaveDataManager.SYS_BOOST_GOLD)]
    [InlineData("encount", SaveDataManager.SYS_BOOST_ENCOUNT)]
    [InlineData("damage", SaveDataManager.SYS_BOOST_DAMAGE)]
    public void Each_row_switches_its_own_boost_on_and_off_again(string row, int kind)
    {
        OpenBoost();
        W.Click(Switch(row, "on")).Step();
        Assert.True(W.Save.Sys_CheckCanUseBoost(kind));
        // With the tapped boost on, a count of one over the four kinds rules out a row that
        // switches a neighbour too.
        Assert.Equal(1, new[] { 17, 19, 21, 23 }.Count(W.Save.Sys_CheckCanUseBoost));
        W.Click(Switch(row, "off")).Step();
        Assert.False(W.Save.Sys_CheckCanUseBoost(kind));
        Assert.True(Chosen(row, "off"));
    }

    [Fact]
    public void Tapping_the_chosen_switch_changes_nothing_but_still_marks_the_menu_for_saving()
    {
        OpenBoost();
        W.Click(Switch("gold", "off")).Step();
        Assert.Equal(SaveDataManager.SYS_BOOST_OFF, W.Save.Sys_GetBoostActive(SaveDataManager.SYS_BOOST_GOLD));
        Assert.True(Chosen("gold", "off"));
        Assert.True(Menu.m_data_changed);
    }

    [Fact]
    public void Keys_alone_switch_a_boost_and_leave_for_the_top_page_and_the_page_opens_again()
    {
        OpenBoost();
        // The cursor starts on the first row's "on".
        W.Press(Pad.Circle).Step();
        Assert.True(W.Save.Sys_CheckCanUseBoost(SaveDataManager.SYS_BOOST_EXP));
        // One push down goes from the "on" of exp to the "on" of gold, the next row.
        W.Push(MenuWorld.Down).Press(Pad.Circle).Step();
        Assert.True(W.Save.Sys_CheckCanUseBoost(SaveDataManager.SYS_BOOST_GOLD));
        W.Press(Pad.Cross);
        W.StepUntil(() => Menu.m_menu_state == MenuScene.MENU_TOP && Menu.m_turn_state == MenuScene.TURN_MAIN, 120, "the top page");
        W.Step(2);
        // The menu is still running, so the button is clicked directly; OpenTop would initialise
        // the menu a second time.
        W.Click(_camp.Top("Panel_1/ButtonSpace/Button_3"));
        WaitForPage("the boost page again");
        Assert.True(Chosen("gold", "on"));
        W.Click(Switch("gold", "off")).Step();
        Assert.False(W.Save.Sys_CheckCanUseBoost(SaveDataManager.SYS_BOOST_GOLD));
    }

    [Fact]
    public void Taps_during_the_cover_are_ignored()
    {
        _camp.OpenTop();
        W.Click(_camp.Top("Panel_1/ButtonSpace/Button_3"));
        // WaitForPage would wait the cover out, so this waits for the state and turn alone and
        // stops while the fade is still running.
        W.StepUntil(() => Menu.m_menu_state == MenuScene.MENU_SHOP && Menu.m_turn_state == MenuScene.TURN_MAIN, 120, "the boost page's cover");
        Assert.True(Menu.m_shop_fade_proc);
        Assert.False(W.UI.GetEventSystemEnable());
        W.Click(Switch("exp", "on"));
        // Checking after the uncovering shows that the tap was dropped and not held back until the
        // page took input.
        WaitForPage("the uncovering");
        Assert.False(W.Save.Sys_CheckCanUseBoost(SaveDataManager.SYS_BOOST_EXP));
    }
}

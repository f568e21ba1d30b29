/*
 * Opens the settings through the top page's system commands and checks that a tab tapped during
 * the fade-in is dropped, while the same tap works afterwards. ConfigController supplies the fade
 * and the current tab; Tab and Raised read the tab buttons themselves.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The settings page as the menu opens it from the top page's system commands.</summary>
public sealed class ConfigPageTests : IDisposable
{
    readonly CampWorld _camp = new();
    MenuWorld W => _camp.W;
    MenuScene Menu => _camp.Menu;

    /// <summary>
    /// The field is static and outlives a test's world, so a frame number left by an earlier one
    /// could block a tap here.
    /// </summary>
    public ConfigPageTests() => ButtonTabAnimation.PUSH_PROC_FRAME = -1;

    public void Dispose() => _camp.Dispose();

    ConfigController Screen => Menu.GetNowCanvas()!.GetComponentInChildren<ConfigController>(true)!;

    /// <summary>
    /// The tab types are numbered in a row from Menu_Common_Tab_0, so adding the index gives the
    /// type.
    /// </summary>
    ButtonTabAnimation Tab(int index) =>
        W.Tagged(ConfigController.TAB_SPACE_TAG)
            .GetComponentsInChildren<ButtonTabAnimation>()
            .First(t => t.UniqueType == eButtonUniqueType.Menu_Common_Tab_0 + index);

    static bool Raised(ButtonTabAnimation tab) => tab.GetComponent<Image>()!.RectTransform.AnchoredPosition.Y > tab.m_start_position.Y;

    [Fact]
    public void A_tab_tapped_while_the_page_fades_itself_in_is_not_acted_on_once_it_has_shown()
    {
        _camp.OpenTop();
        W.Click(_camp.Top("Panel_1/ButtonSpace/Button_7"));
        W.Click(_camp.Top("SystemSelect/config"));
        W.StepUntil(() => Menu.m_menu_state == MenuScene.MENU_CONFIG && Menu.m_turn_state == MenuScene.TURN_MAIN, 120, "the settings page");
        Assert.True(Screen.IsFading);
        W.Click(Tab(1).GameObject);
        W.StepUntil(() => !Screen.IsFading, 60, "the uncovering");
        // The wait gives a wrongly kept tap time to turn the page before the checks.
        W.Wait(0.5f);
        Assert.Equal(ConfigController.PROC_KIND_GAME, Screen.ProcKind);
        Assert.True(W.Shows("Game Settings"));
        Assert.False(Raised(Tab(1)));
        Assert.True(W.UI.GetEventSystemEnable());

        // Once it has faded in, the same tap turns to the other tab.
        W.Click(Tab(1).GameObject).Wait(0.5f);
        Assert.Equal(ConfigController.PROC_KIND_OTHER, Screen.ProcKind);
        Assert.True(Raised(Tab(1)));
    }
}

/*
 * Drives one game through the prologue to the gate, past the warden to the fields and back into
 * the cloisters, opening the menu in the cloisters before and after. The two menu visits are
 * compared: the same button must be disabled first and usable later. Each step builds on the state
 * left by the one before, so their order matters.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>Stepping out of the mausoleum frees the menu's Escape and opens the mausoleum's warp point.</summary>
public sealed class MausoleumExitTests : IDisposable
{
    const int MAUSOLEUM_WARP = 1;

    readonly GameDriver _game = new("en", seed: 7) { FightOnAuto = true };

    public void Dispose() => _game.Dispose();

    static EventManager Events => EventManager.Instance!;

    MenuScene Menu => _game.World.FindObjectOfType<MenuScene>()!;

    MapScene Field => _game.World.FindObjectOfType<MapScene>()!;

    /// <summary>
    /// Looked up on every read, because the menu is closed and reopened during the test and a kept
    /// reference could belong to the earlier one.
    /// </summary>
    GameObject PlaceButton => Menu.m_canvas_list[0]!.Find("Panel_1/ButtonSpace/Button_5")!;

    /// <summary>
    /// Waits for the field's menu button to accept input before pressing Triangle, then until field
    /// and menu both report the top page ready, so callers can read its buttons at once.
    /// </summary>
    void OpenMenu()
    {
        _game.StepUntil(() => Field.UI_GetMenuBtn()!.GetComponent<Button>()!.IsInteractable(), 120, "the field's buttons");
        _game.Press(Pad.Triangle);
        _game.StepUntil(
            () => Field.m_turn_state == MapScene.TURN_MENU && Menu.m_menu_state == MenuScene.MENU_TOP && Menu.m_turn_state == MenuScene.TURN_MAIN,
            240,
            "the menu's top page"
        );
    }

    [Fact]
    public void Back_in_the_cloisters_after_the_prologue_the_menu_offers_escape_and_the_mausoleum_is_a_warp_point()
    {
        Prologue.ToTheGate(_game);
        // This flag works in reverse: while it is on, Escape is barred.
        Assert.True(Events.CheckFlag(ConstantName.FLAG_MENU_ESCAPE));
        OpenMenu();
        // In the prologue the cloisters may not be left by the menu.
        Assert.False(PlaceButton.GetComponent<Button>()!.Interactable);
        _game.Press(Pad.Cross);
        _game.StepUntil(() => Field.m_turn_state == MapScene.TURN_MAIN && Field.m_menu_ctrl is null, 240, "the field");
        _game.WaitHandedOver();

        Prologue.PastTheWarden(_game);
        _game.WaitHandedOver();
        Assert.Equal(Prologue.FIELDS, StoryPilot.MapName);
        Assert.False(Events.CheckFlag(ConstantName.FLAG_MENU_ESCAPE));
        var data = LoadDataManager.Instance!;
        // The warp's flag number comes from the warp table, and off means the point is open.
        Assert.False(Events.CheckFlag(data.m_warp_i![MAUSOLEUM_WARP, LoadDataManager.WARP_I_FLAG]));

        // The mausoleum door leads back into the cloisters, where Escape now works.
        _game.WalkTo(13, 18);
        Assert.Equal(Prologue.CLOISTERS, StoryPilot.MapName);
        OpenMenu();
        Assert.True(Menu.m_canvas_list[0]!.Find("Panel_1/ButtonSpace/Button_5/escape")!.ActiveSelf);
        Assert.True(PlaceButton.GetComponent<Button>()!.Interactable);
    }
}

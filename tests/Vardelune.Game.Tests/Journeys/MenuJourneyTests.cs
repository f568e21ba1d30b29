using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The field menu played by input: it opens on the camp, reaches its shared pages and comes back, and gives the field back.</summary>
public sealed class MenuJourneyTests : IDisposable
{
    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    MenuScene Menu => _game.World.FindObjectOfType<MenuScene>()!;

    MapScene Field => _game.World.FindObjectOfType<MapScene>()!;

    /// <summary>Triangle on the field, then the steps until the top page takes input.</summary>
    MenuScene OpenMenu()
    {
        // The field's buttons take input once its UI has faded back in.
        _game.StepUntil(() => Field.UI_GetMenuBtn()!.GetComponent<Button>()!.IsInteractable(), 120, "the field's buttons");
        _game.Press(Pad.Triangle);
        _game.StepUntil(() => Field.m_turn_state == MapScene.TURN_MENU && Menu.m_turn_state == MenuScene.TURN_MAIN, 240, "the top page");
        _game.Step();
        return Menu;
    }

    GameObject TopButton(string path) => Menu.m_canvas_list[0]!.Find(path)!;

    [Fact]
    public void The_menu_opens_on_the_camp_with_gold_place_and_a_ticking_clock_and_gives_the_field_back()
    {
        _game.PlayOpening();
        var menu = OpenMenu();

        Assert.True(menu.m_effectSpace!.ActiveSelf);
        Assert.Equal([0, 1], Enumerable.Range(0, 10).Where(i => menu.m_eff_indexs![i] >= 0));
        Assert.NotNull(menu.m_bgSprite!.Sprite);
        var shown = _game.ShownTexts().ToList();
        Assert.Contains(SaveDataManager.Instance!.User_GetGoldString(), shown);
        Assert.Contains("Dusk Mausoleum: Reliquary Hall", shown);
        string before = _game.World.FindWithTag(MenuScene.TOP_TIME_TAG)!.GetComponentInChildren<Label>()!.Text;
        _game.Wait(1.1f);
        Assert.NotEqual(before, _game.World.FindWithTag(MenuScene.TOP_TIME_TAG)!.GetComponentInChildren<Label>()!.Text);

        _game.Press(Pad.Cross);
        _game.StepUntil(() => Field.m_turn_state == MapScene.TURN_MAIN, 60, "the field");
        Assert.Null(menu.m_map_scene);
        Assert.False(menu.m_effectSpace.ActiveSelf);
        Assert.Empty(_game.TakeErrors());
    }
}

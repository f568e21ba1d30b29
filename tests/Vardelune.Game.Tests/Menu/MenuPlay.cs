using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The field menu reached and paged through real input, for the tests of its pages.</summary>
sealed class MenuPlay(GameDriver game)
{
    public MenuScene Menu => game.World.FindObjectOfType<MenuScene>()!;

    public MapScene Field => game.World.FindObjectOfType<MapScene>()!;

    /// <summary>Triangle on the field, then the steps until the top page takes input.</summary>
    public MenuScene Open()
    {
        game.StepUntil(() => Field.UI_GetMenuBtn()!.GetComponent<Button>()!.IsInteractable(), 120, "the field's buttons");
        game.Press(Pad.Triangle);
        return OnPage(MenuScene.MENU_TOP);
    }

    public MenuScene OnPage(int page)
    {
        game.StepUntil(
            () => Menu.m_menu_state == page && Menu.m_turn_state == MenuScene.TURN_MAIN && !FadeManager.Instance!.CheckNowFadeProc(),
            240,
            $"page {page}"
        );
        // The page's cursors settle a frame after it opens.
        game.Step(3);
        return Menu;
    }

    public GameObject Page(string path) => Menu.GetNowCanvas()!.Find(path) ?? throw new InvalidOperationException($"no {path} on the page");

    /// <summary>Pushes a direction on the pad's cross for one step, then lets go for a few: 0 up, 1 down, 2 left, 3 right.</summary>
    public void Push(int dir, int times = 1)
    {
        string axis = dir < 2 ? "6thAxis" : "5thAxis";
        float value = dir is 1 or 3 ? 1f : -1f;
        for (int i = 0; i < times; i++)
        {
            game.Input.SetAxis(axis, value);
            game.Step();
            game.Input.SetAxis(axis, 0f);
            game.Step(6);
        }
    }
}

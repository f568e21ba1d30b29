using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The story's scenes are written with Elio at the head of the party, so the party screen will not take him out of it.</summary>
public sealed class ElioLeadsTests : IDisposable
{
    readonly GameDriver _game = new("en", seed: 4);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void After_the_opening_the_party_page_refuses_to_move_Elio_and_lets_Mireille_go_to_the_reserve()
    {
        _game.PlayOpening();
        var menu = new MenuPlay(_game);
        menu.Open();
        _game.Click(menu.Page("Panel_1/ButtonSpace/Button_2"));
        menu.OnPage(MenuScene.MENU_PARTY);
        var save = SaveDataManager.Instance!;

        // The cursor opens on Elio's place, so one Circle asks for him and is refused.
        _game.Press(Pad.Circle).Wait(0.4f);
        Assert.Contains(_game.ShownTexts(), t => t.Contains("Elio cannot be changed.", StringComparison.Ordinal));
        _game.Press(Pad.Circle).Wait(0.4f);
        Assert.Equal(0, save.Party_GetID(0, -1));

        // Mireille is free to step back: her place, then her own card among the reserve, takes her out.
        menu.Push(3);
        _game.Press(Pad.Circle).Wait(0.4f);
        menu.Push(3);
        _game.Press(Pad.Circle).Wait(0.4f);
        Assert.Equal([0, -1], Enumerable.Range(0, 2).Select(p => save.Party_GetID(p, -1)));
    }
}

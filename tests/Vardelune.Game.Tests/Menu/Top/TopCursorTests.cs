using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The top page's key cursor, played by keys over the field's menu opened more than once.</summary>
public sealed class TopCursorTests : IDisposable
{
    readonly GameDriver _game = new("en");
    readonly MenuPlay _play;

    public TopCursorTests() => _play = new MenuPlay(_game);

    public void Dispose() => _game.Dispose();

    MapScene Field => _play.Field;

    [Fact]
    public void Every_opening_starts_the_cursor_on_the_first_command_so_five_downs_reach_help()
    {
        _game.PlayOpening();
        for (int visit = 0; visit < 2; visit++)
        {
            var menu = _play.Open();
            var cursor = menu.m_top_hard!;
            Assert.Equal((visit, 0), (visit, cursor.GetCursorNo(MenuScene.TOP_CUR_KIND_MENU)));
            // The hall forbids leaving, so the greyed place button is passed over on the way down.
            _play.Push(1, 5);
            Assert.Equal("Button_6", cursor.GetBtnObj(MenuScene.TOP_CUR_KIND_MENU, MenuScene.TOP_BTN_KIND_MENU)!.Name);
            _game.Press(Pad.Cross);
            _game.StepUntil(() => Field.m_turn_state == MapScene.TURN_MAIN && Field.m_menu_ctrl is null, 120, "the field");
        }
        Assert.Empty(_game.TakeErrors());
    }
}

using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>From the title into the field by input: a new game opens in the hall with Elio alone, on the scene of his waking.</summary>
public sealed class NewGameFieldJourneyTests : IDisposable
{
    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_game_opens_in_the_hall_with_elio_alone_on_its_opening_scene()
    {
        var title = _game.StartAtTitle();
        _game.WaitForText("Click or press Enter to start", 300);
        _game.Wait(TitleScene.TOUCH_SCREEN_WAIT_TIME);
        _game.Press(Pad.Circle);
        _game.StepUntil(() => title.m_turn_state == TitleScene.TURN_MAIN, 60, "the commands");

        _game.Click(title.m_main_group!.GameObject.Find($"{TitleScene.MAIN_BTN_SPACE}/newgame")!);
        _game.StepUntil(
            () => _game.World.FindObjectOfType<MapScene>() is { m_load_proc: false, m_turn_state: MapScene.TURN_MAIN },
            1200,
            "the field"
        );

        var chara = CharacterManager.Instance!;
        var lead = chara.MainPlayer_GetCtrl()!;
        Assert.Equal(MapScene.NEW_GAME_MAP, CacheManager.Instance!.m_mapDataName);
        Assert.True(lead.m_isActive);
        Assert.NotNull(lead.AnimCtrl!.Renderer.Sprite);
        Assert.All(chara.m_subList, f => Assert.False(f.m_isActive));

        // The opening holds the field: the hall's caption, then Elio's first words in the talk window.
        _game.WaitForText("The Dusk Mausoleum", 600);
        _game.WaitForText("...Cold. Stone, under my back.", 1200);
    }
}

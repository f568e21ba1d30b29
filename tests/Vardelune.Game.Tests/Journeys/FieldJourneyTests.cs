using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>From the title into the field by input: a new game opens in the hall with Elio alone, plays its opening, and hands the hall over.</summary>
public sealed class NewGameFieldJourneyTests : IDisposable
{
    const int MIREILLE_NPC = 1;

    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_game_opens_in_the_hall_with_elio_alone_on_its_opening_scene()
    {
        _game.ClickNewGame();
        // The opening holds the field: the hall's caption first, its main state only when the opening hands over.
        _game.WaitForText("The Dusk Mausoleum", 1800);
        Assert.NotEqual(MapScene.TURN_MAIN, _game.World.FindObjectOfType<MapScene>()!.m_turn_state);

        var chara = CharacterManager.Instance!;
        var lead = chara.MainPlayer_GetCtrl()!;
        Assert.Equal(MapScene.NEW_GAME_MAP, CacheManager.Instance!.m_mapDataName);
        Assert.True(lead.m_isActive);
        Assert.NotNull(lead.AnimCtrl!.Renderer.Sprite);
        Assert.All(chara.m_subList, f => Assert.False(f.m_isActive));

        // Then Elio's first words in the talk window.
        _game.WaitForText(GameDriverOpening.FIRST_WORDS, 1200);
    }

    [Fact]
    public void Played_through_the_opening_hands_over_the_hall_with_mireille_in_the_line_and_the_camera_on_elio()
    {
        _game.PlayOpening();

        var chara = CharacterManager.Instance!;
        var save = SaveDataManager.Instance!;
        Assert.Equal([0, 1, -1, -1], Enumerable.Range(0, 4).Select(p => save.Party_GetID(p, -1)));
        Assert.True(Assert.Single(chara.m_subList, f => f.m_parthNumber == 1).m_isActive);
        Assert.False(chara.m_npcList.Single(n => n.GetSelfID() == MIREILLE_NPC).GameObject.ActiveInHierarchy);

        // The camera follows Elio again: a few steps down and it has moved with him.
        var camera = _game.World.FindObjectOfType<MoveCamera>()!;
        Assert.True(camera.TrakingSetting.IsMove);
        float before = camera.Transform.Position.Y;
        _game.Input.SetAxis("Yaxis", 1f);
        _game.Step(40);
        _game.Input.SetAxis("Yaxis", 0f);
        _game.Step(30);
        Assert.True(camera.Transform.Position.Y < before - 0.1f, $"the camera stayed at {camera.Transform.Position.Y}");
    }
}

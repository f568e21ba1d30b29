using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The opening's battle by input: the map load has the encounter and reward effects ready, and the encounter plays once before the battle.</summary>
public sealed class EncounterEffectJourneyTests : IDisposable
{
    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_encounter_of_the_openings_battle_swirls_once_then_the_battle_loads()
    {
        var title = _game.StartAtTitle();
        _game.WaitForText("～ START ～", 300);
        _game.Wait(TitleScene.TOUCH_SCREEN_WAIT_TIME);
        _game.Press(Pad.Circle);
        _game.StepUntil(() => title.m_turn_state == TitleScene.TURN_MAIN, 60, "the commands");
        _game.Click(title.m_main_group!.GameObject.Find($"{TitleScene.MAIN_BTN_SPACE}/newgame")!);
        _game.WaitForText("...Cold. Stone, under my back.", 1200);
        var cache = CacheManager.Instance!;
        Assert.NotNull(cache.GetEncountEffect());
        Assert.NotNull(cache.GetRewardEffect());

        var scene = _game.World.FindObjectOfType<MapScene>()!;
        for (int i = 0; i < 200 && scene.m_turn_state != MapScene.TURN_BATTLE; i++)
        {
            _game.Press(Pad.Circle);
            for (int step = 0; step < 20 && scene.m_turn_state != MapScene.TURN_BATTLE; step++)
                _game.Step();
        }
        Assert.Equal(MapScene.TURN_BATTLE, scene.m_turn_state);
        var events = EventManager.Instance!;
        int entry = scene.encount_eff_index;
        var shown = EffectManager.Instance!.GetEffectObject(events.m_map_eff_indexs[entry], EffectManager.SCENE_KIND_ENCOUNT)!;
        var player = shown.GetComponent<EffectPlayer>()!;
        Assert.True(player.IsVisible);

        int frames = 0;
        while (scene.m_turn_state == MapScene.TURN_BATTLE && frames < 300)
        {
            _game.Step();
            frames++;
        }
        // About a second and a quarter: long enough to see, and it does not loop.
        Assert.InRange(frames, 60, 90);
    }
}

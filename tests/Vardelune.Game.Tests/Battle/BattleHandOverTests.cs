using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests.Battle;

/// <summary>The field hands over to a battle of an encounter row, and the battle, played out windowless, hands the field back.</summary>
public sealed class BattleHandOverTests : IDisposable
{
    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    MapScene? Field() => _game.World.FindObjectOfType<MapScene>();

    [Fact]
    public void A_battle_started_on_the_field_returns_the_party_to_the_same_place()
    {
        _game.PlayOpening();
        var place = CharacterManager.Instance!.MainPlayer_GetCtrl()!.Transform.Position;

        // A battle that may be lost goes back to the field either way.
        EventManager.Instance!.ms_EV_EF_ON(ConstantName.FLAG_GAMEOVER_SKIP);
        _game.RequestBattle();
        _game.StepUntil(
            () => _game.World.FindObjectOfType<BattleScene>() is { m_turn_state: BattleScene.TURN_COMMAND_INIT_PREV },
            1200,
            "the battle"
        );
        var battle = _game.World.FindObjectOfType<BattleScene>()!;
        Assert.NotEmpty(battle.EnemyDatas);
        Assert.Equal(SaveDataManager.Instance!.Party_GetCount(-1), battle.GetPlayerCount());

        // Circle attacks the first target and confirms it, turn after turn.
        _game.TapUntil(() => Field() is { m_load_proc: false, m_turn_state: MapScene.TURN_MAIN }, "the field again", taps: 3000);
        Assert.False(_game.World.FindObjectOfType<BattleScene>().IsAlive());
        Assert.Equal(place, CharacterManager.Instance!.MainPlayer_GetCtrl()!.Transform.Position);
    }
}

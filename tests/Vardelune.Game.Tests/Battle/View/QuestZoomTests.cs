using Vardelune.Testing;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.View;

/// <summary>The shipped quest monster in the whole game: the battle opens on a zoom onto it with its mark blinking, then zooms back and the turn starts.</summary>
public sealed class QuestZoomTests : IDisposable
{
    const int OLD_HORN_TABLE = 2;
    const int OLD_HORN_ROW = 1;

    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Old_Horn_is_introduced_by_a_zoom_onto_it_and_its_blinking_quest_mark()
    {
        _game.PlayOpening();
        _game.RequestBattle(LoadDataManager.Instance!.Encount_GetEventBattleIndex(OLD_HORN_TABLE, OLD_HORN_ROW));
        BattleScene? battle = null;
        float zoom = 0f;
        bool marked = false;
        _game.StepUntil(
            () =>
            {
                battle = _game.World.FindObjectOfType<BattleScene>();
                if (battle is not { PinchiCtrl.TargetRects.Length: > 0 })
                    return false;
                zoom = Math.Max(zoom, battle.PinchiCtrl.TargetRects[0].LocalScale.X);
                if (battle.m_quest_eff_enemy_index >= 0)
                    marked |= battle
                        .EnemyUI_GetController(battle.m_quest_eff_enemy_index)!
                        .Transform.Find(EnemyUIController.QUEST_ICON)!
                        .GameObject.ActiveSelf;
                // The first quest monster also brings its tutorial page, which Circle closes.
                if (battle.m_turn_state == TURN_TUTORIAL)
                    _game.Press(Pad.Circle);
                return battle.m_turn_state == TURN_COMMAND;
            },
            1800,
            "the first command after the quest zoom"
        );

        Assert.Equal(0, battle!.m_quest_eff_enemy_index);
        Assert.Equal(QUEST_EFF_ZOOM_IN_RATE, zoom, 3);
        Assert.True(marked, "the quest mark blinked");
        Assert.Equal(1f, battle.PinchiCtrl!.TargetRects[0].LocalScale.X, 3);
    }
}

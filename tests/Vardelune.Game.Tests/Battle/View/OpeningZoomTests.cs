using System.Numerics;
using Vardelune.Testing;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.View;

/// <summary>A battle in the whole game opens zoomed out and zooms in to the picture before the first orders.</summary>
public sealed class OpeningZoomTests : IDisposable
{
    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_opening_zooms_in_about_the_screen_s_middle_from_the_set_up_rate_to_the_whole_picture()
    {
        _game.PlayOpening();
        _game.RequestBattle();
        float smallest = float.MaxValue;
        var middleThen = Vector3.Zero;
        BattleScene? battle = null;
        _game.StepUntil(
            () =>
            {
                battle = _game.World.FindObjectOfType<BattleScene>();
                if (battle is not { PinchiCtrl.TargetRects.Length: > 0 })
                    return false;
                var picture = battle.PinchiCtrl.TargetRects[0];
                if (picture.LocalScale.X < smallest)
                    (smallest, middleThen) = (picture.LocalScale.X, picture.Position);
                return battle.m_turn_state == TURN_COMMAND;
            },
            3000,
            "the command list"
        );
        Assert.Equal(battle!.SelfData.InitZoomRate, smallest, 0.01f);
        // The picture's pivot is the screen's middle, so a zoom about that middle leaves it where it stands.
        Assert.Equal((960f, 540f), (MathF.Round(middleThen.X), MathF.Round(middleThen.Y)));
        Assert.Equal(1f, battle.PinchiCtrl!.TargetRects[0].LocalScale.X, 0.001f);
    }
}

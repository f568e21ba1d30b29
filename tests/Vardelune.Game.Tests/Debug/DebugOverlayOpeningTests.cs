using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The frame that opens the overlay over the field, and the one after it, keep their pad keys from the field.</summary>
public sealed class DebugOverlayOpeningTests
{
    /// <summary>Starts the opening: a release over "デバッグ", or R1 and Square held together.</summary>
    static void BeginOpening(GameDriver game, bool byTouch)
    {
        if (byTouch)
        {
            game.Input.Pointer = DebugOverlayDriver.DebugButton;
            game.Input.TouchHeld = true;
            game.Step();
            game.Input.TouchHeld = false;
        }
        else
        {
            game.Input.Hold((int)Pad.R1);
            game.Input.Hold((int)Pad.Square);
        }
    }

    // Depth follows the row the leader stands on and is settled apart from walking.
    static Vector2 Flat(Vector3 _p) => new(_p.X, _p.Y);

    [Fact]
    public void NeitherTheMenuKeyNorADirectionReachesTheFieldAsTheOverlayOpens()
    {
        using var game = DebugPageDriver.PlayedOpening();
        var overlay = game.Overlay();
        var lead = CharacterManager.Instance!.MainPlayer_GetCtrl()!;
        var field = game.World.FindObjectOfType<MapScene>()!;

        foreach (var (byTouch, triangleFrame) in new[] { (true, 0), (true, 1), (false, 0), (false, 1) })
        {
            var stood = Flat(lead.Transform.Position);
            BeginOpening(game, byTouch);
            game.Input.SetAxis("Yaxis", 1f);
            for (int frame = 0; frame < 2; frame++)
            {
                if (frame == triangleFrame)
                    game.Input.Hold((int)Pad.Triangle);
                game.Step();
                game.Input.Release((int)Pad.Triangle);
            }
            game.Input.ReleaseAll();
            game.Input.SetAxis("Yaxis", 0f);
            game.Step(30);

            string opening = $"opened by {(byTouch ? "touch" : "pad")}, Triangle in frame {triangleFrame}";
            Assert.True(overlay.GUIState == DebugManager.TURN_DEBUG_ON, opening);
            Assert.True(field.m_turn_state != MapScene.TURN_MENU, $"the menu opened ({opening})");
            Assert.True(stood == Flat(lead.Transform.Position), $"the leader walked from {stood} to {lead.Transform.Position} ({opening})");
            game.Back().Step(2);
            Assert.Equal(DebugManager.TURN_DEBUG_OFF, overlay.GUIState);
        }

        // Closed again, the same key opens the menu: the field was listening all along.
        game.Press(Pad.Triangle).StepUntil(() => field.m_turn_state == MapScene.TURN_MENU, 120, "the menu");
        game.NoErrors();
    }
}

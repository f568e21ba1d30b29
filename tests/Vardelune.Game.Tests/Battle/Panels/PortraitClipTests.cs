/*
 * Plays a real battle through GameDriver up to command input and then target choice, checking the
 * lead's portrait at both points. AssertClippedInPanel finds the Mask above the portrait and
 * compares world rectangles.
 */
using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests.Battle.Panels;

/// <summary>The chosen member's enlarged portrait, in a real battle, stays inside its frame on its panel.</summary>
public sealed class PortraitClipTests : IDisposable
{
    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    static Rect WorldRect(Transform t)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        ((RectTransform)t).GetWorldCorners(c);
        // Corners 0 and 2 are the bottom left and top right, which describe the whole rectangle as
        // long as it is not rotated.
        return Rect.FromMinMax(c[0], c[2]);
    }

    static void AssertClippedInPanel(PlayerUIController member)
    {
        var face = member.PlayerImage!;
        // Without an enlarged portrait the check would prove nothing, so this is asserted first.
        Assert.True(face.Transform.LocalScale.X > member.InitScale.X, "the chosen member's portrait should be enlarged");
        var window = face.GetComponentInParent<Mask>();
        Assert.True(window.IsAlive(), "the enlarged portrait has no window to clip it");
        var clip = WorldRect(window.Transform);
        var panel = WorldRect(member.Transform);
        // The mask's rectangle is compared, not the portrait's: the enlarged image may overhang,
        // since the mask cuts it off.
        Assert.True(
            clip.XMin >= panel.XMin && clip.XMax <= panel.XMax && clip.YMin >= panel.YMin && clip.YMax <= panel.YMax,
            $"the portrait's window {clip} left its panel {panel}"
        );
    }

    [Fact]
    public void The_enlarged_portrait_is_clipped_to_its_frame_at_command_input_and_target_choice()
    {
        var battle = _game.StartBattleAfterOpening();
        _game.Wait(1f);
        var lead = battle.PlayerUI_GetController(0)!;
        AssertClippedInPanel(lead);
        // Attack leads to the choice of its target, the lead still enlarged.
        _game.Press(Pad.Circle).Wait(0.5f);
        AssertClippedInPanel(lead);
    }
}

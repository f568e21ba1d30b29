/*
 * Checks how a party panel changes its portrait: growing on selection, shrinking aside during a
 * turn, dark tinting, and the place where numbers appear. Selection, shrink and tint all act on
 * the same PlayerImage, so the tests mix them to see that one does not undo another. A shrink is
 * prepared by SetTurnSmallData and applied by TurnSmallProc, and its return uses the matching
 * Reverse pair in the same order.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests.Battle.Panels;

public sealed class PortraitLookTests : IDisposable
{
    readonly PanelWorld _w = new();

    public void Dispose() => _w.Dispose();

    PlayerUIController Member => _w.Scene.PlayerUI_GetController(0)!;

    Vector2 Scale
    {
        // Reading this property advances the world by ten frames, so that a requested scale has
        // settled before it is returned.
        get
        {
            _w.Steps(10);
            var s = Member.PlayerImage!.Transform.LocalScale;
            return new Vector2(s.X, s.Y);
        }
    }

    [Fact]
    public void Selecting_grows_the_portrait_and_releasing_brings_it_back()
    {
        // The resting scale is read before any request, so the release is compared with the actual
        // start and not with a fixed number.
        var rest = Scale;
        Member.RequestSelectOn(new Vector2(1.2f, 1.2f), 1f);
        Assert.Equal(new Vector2(1.2f, 1.2f), Scale);
        Assert.True(Member.FlashOn);
        Member.RequestSelectOff(false, 1f);
        Assert.Equal(rest, Scale);
    }

    [Fact]
    public void While_shrunk_aside_selection_aims_past_the_shrink_and_release_returns_to_it()
    {
        Member.SetTurnSmallData();
        Member.TurnSmallProc(1f);
        Assert.Equal(Member.TurnSmallScale, Scale);
        Member.RequestSelectOn(new Vector2(1.2f, 1.2f), 1f);
        // Selection keeps its growth relative to InitScale and adds it to the shrunk scale. With
        // InitScale 1 and TurnSmallScale 0.8, for example, a request for 1.2 ends at 1.0.
        Assert.Equal(new Vector2(1.2f, 1.2f) - Member.InitScale + Member.TurnSmallScale, Scale);
        Member.RequestSelectOff(false, 1f);
        Assert.Equal(Member.TurnSmallScale, Scale);
        Member.SetTurnSmallReverseData();
        Member.TurnSmallProcReverse(1f);
        Assert.False(Member.IsNowSmall);
        Assert.Equal(Member.InitScale, Scale);
        Assert.Equal(Member.PrevTurnSmallPosition, Member.PlayerImage!.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void A_face_shrunk_aside_stays_centred_in_its_frame()
    {
        var face = Member.PlayerImage!.Transform;
        var centre = face.Position;
        Member.SetTurnSmallData();
        Member.TurnSmallProc(1f);
        var at = face.Position;
        // Scaling about a pivot away from the middle would shift the face, so its world position
        // is compared before, during and after the shrink.
        Assert.Equal(centre.X, at.X, 0.01f);
        Assert.Equal(centre.Y, at.Y, 0.01f);
        Member.SetTurnSmallReverseData();
        Member.TurnSmallProcReverse(1f);
        Assert.Equal(centre.X, face.Position.X, 0.01f);
        Assert.Equal(centre.Y, face.Position.Y, 0.01f);
    }

    [Fact]
    public void The_battle_dark_tint_dims_the_face_without_fading_it_out()
    {
        // RequestDark puts the colour on the face as given, alpha included, so this guards the
        // configured PlayerUIDarkColor: it must be as opaque as the default and neither black nor
        // unchanged.
        Member.RequestDark(_w.Scene.SelfData.PlayerUIDarkColor);
        var c = Member.PlayerImage!.Color;
        Assert.Equal(Member.DefaultColor.A, c.A);
        Assert.InRange(c.R, 0.1f, 0.9f);
        Assert.InRange(c.G, 0.1f, 0.9f);
        Assert.InRange(c.B, 0.1f, 0.9f);
    }

    [Fact]
    public void Selecting_clears_a_dark_tint_and_a_release_told_so_keeps_one()
    {
        var dark = new Color(0, 0, 0, 0.71f);
        Member.RequestDark(dark);
        Assert.Equal(dark, Member.PlayerImage!.Color);
        Member.RequestSelectOn(new Vector2(1.2f, 1.2f), 1f);
        Assert.False(Member.DarkOn);
        Member.RequestDark(dark);
        // The first argument decides whether the tint outlives the release; true keeps it until
        // RequestDarkCancel restores DefaultColor.
        Member.RequestSelectOff(true, 1f);
        Assert.True(Member.DarkOn);
        Assert.Equal(dark, Member.PlayerImage.Color);
        Member.RequestDarkCancel();
        Assert.Equal(Member.DefaultColor, Member.PlayerImage.Color);
    }

    [Fact]
    public void A_number_on_the_last_party_slot_keeps_clear_of_the_right_edge()
    {
        using var four = new PanelWorld(4, 1);
        var panel = four.Scene.PlayerUI_GetController(3)!;
        // With the scatter turned off the method returns the bare guide position, from which the
        // random offsets are measured.
        var guide = panel.GetEffectCreatePosition(false, 0, true);
        for (int i = 0; i < 200; i++)
        {
            var at = panel.GetEffectCreatePosition(true, 1f, true);
            // The range is lopsided on purpose: up to 90 to the left but just 20 to the right,
            // where the last slot is near the screen's edge. The extra 0.01 absorbs float
            // rounding.
            Assert.InRange(at.X - guide.X, -90.01f, 20.01f);
            Assert.InRange(at.Y - guide.Y, -50.01f, 90.01f);
        }
    }
}

/*
 * Checks the up and down arrows that bob on the shop's icon faces. Face builds a small face whose
 * arrows rest at 40 and -40, and the tests advance the world's time and read the arrows' heights.
 * The animation phase is shared by the faces, so enabling one also moves the arrows of the others.
 */
using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The shop faces' arrows: one shared bobbing phase, restarted whenever a face is switched on.</summary>
public sealed class ShopArrowTests : IDisposable
{
    readonly WorldDriver _w = new();
    readonly GameObject _canvas;

    public ShopArrowTests() => _canvas = Ui.Canvas(_w.World, "shop");

    public void Dispose() => _w.Dispose();

    Shop_IconAnimCtrl Face(string name)
    {
        var face = Ui.Node(_canvas, name, (60, 60));
        var up = Ui.Node(face, "up", (20, 20)).At(0, 40).AddComponent<Image>();
        var down = Ui.Node(face, "down", (20, 20)).At(0, -40).AddComponent<Image>();
        return face.AddComponent<Shop_IconAnimCtrl>(c =>
        {
            c.m_upImage = up;
            c.m_downImage = down;
        });
    }

    static float Up(Shop_IconAnimCtrl c) => c.m_upImage!.RectTransform.AnchoredPosition.Y;

    static float Down(Shop_IconAnimCtrl c) => c.m_downImage!.RectTransform.AnchoredPosition.Y;

    [Fact]
    public void ArrowsMoveApartAndBackInATriangleOfSixTenths()
    {
        var a = Face("a");
        _w.Step();
        // One ANIM_TIME carries the arrows from rest to their widest, 40 to 50 and -40 to -50, and
        // a second one brings them back. Comparing at zero decimals absorbs the small offset left
        // by whole frames.
        _w.Wait(Shop_IconAnimCtrl.ANIM_TIME);
        Assert.Equal(50f, Up(a), 0);
        Assert.Equal(-50f, Down(a), 0);
        _w.Wait(Shop_IconAnimCtrl.ANIM_TIME);
        Assert.Equal(40f, Up(a), 0);
        Assert.Equal(-40f, Down(a), 0);
    }

    [Fact]
    public void EnablingASecondFaceRestartsThePhaseForBoth()
    {
        var a = Face("a");
        _w.Step();
        _w.Wait(0.2f);
        var b = Face("b");
        // Switching the second face off for a step lets the first move on alone. If each face kept
        // its own phase, the heights would differ once the second came back on.
        b.Enabled = false;
        _w.Step();
        b.Enabled = true;
        for (int i = 0; i < 30; i++)
        {
            _w.Step();
            Assert.Equal(Up(a), Up(b), 3);
            Assert.Equal(Down(a), Down(b), 3);
        }
    }

    [Fact]
    public void AFaceSwitchedOffKeepsItsPlaceAndSnapsBackToRestWhenOn()
    {
        var a = Face("a");
        _w.Step();
        _w.Wait(0.15f);
        a.Enabled = false;
        float held = Up(a);
        _w.Wait(0.5f);
        Assert.Equal(held, Up(a));
        // Proves that the arrow had really left its rest place, without which the snap back to 40
        // would show nothing.
        Assert.NotEqual(40f, held);
        a.Enabled = true;
        // No step runs between enabling and this check, so the arrows must return to rest at the
        // moment of enabling, not on the next frame.
        Assert.Equal(40f, Up(a));
        Assert.Equal(-40f, Down(a));
        a.SetImageActive(true, false);
        Assert.True(a.m_upImage!.GameObject.ActiveSelf);
        Assert.False(a.m_downImage!.GameObject.ActiveSelf);
    }
}

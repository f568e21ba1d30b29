/*
 * Exercises the UIManager's talk window and caption in a windowless world. xUnit builds a new
 * instance for each test, so no fade, caption or recorded answer carries over. The caption tests
 * call Telop_Show first, and some then hand Telop_Proc to Poll, whose owner component calls it
 * once a step and keeps the answers in Results. Time passes only through the Wait, Press and Click
 * calls, so each outcome depends on their order and lengths.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The talk window's fades and parts, and the caption: its place, its tap, its hide time, its blinking mark and its spaces.</summary>
public sealed class TalkAndCaptionTests : IDisposable
{
    readonly WindowWorld _w = new();

    /// <summary>
    /// Also clears the static GameWorld.Current, which the next test's world sets again.
    /// </summary>
    public void Dispose() => _w.Dispose();

    GameObject Talk => _w.Find("Panel_Talk");

    [Fact]
    public void ATalkFadeInAskedForAgainGoesOnAndAFadeOutReversesIt()
    {
        _w.Manager.Talk_WindowSetActive(true, false, 0.5f);
        // Half of the 0.5 s fade, so it is still running when the second request arrives.
        _w.Wait(0.25f);
        var running = _w.Manager.m_talk_coroutine;
        _w.Manager.Talk_WindowSetActive(true, false, 0.5f);
        Assert.Same(running, _w.Manager.m_talk_coroutine);

        _w.Manager.Talk_WindowSetActive(false, false, 0.5f);
        Assert.False(running!.IsRunning);
        // Longer than the 0.5 s fade-out, which deactivates the panel only at its end.
        _w.Wait(0.6f);
        Assert.False(Talk.ActiveSelf);

        _w.Manager.Talk_WindowSetActive(true, true, -1);
        Assert.Equal((true, 1f), (Talk.ActiveSelf, _w.Alpha("Panel_Talk")));
        Assert.Null(_w.Manager.m_talk_coroutine);
    }

    [Fact]
    public void TheTalkPartsAreFoundWhileTheWindowIsHiddenAndItStaysHidden()
    {
        _w.Manager.Talk_GetTextCtrl(out var title, out var message, out var tap);
        Assert.True(title.IsAlive() && message.IsAlive() && tap.IsAlive());
        Assert.NotSame(title, message);
        Assert.False(Talk.ActiveSelf);
    }

    [Fact]
    public void ACaptionIgnoresTapsUntilItsHideTimeAndClosesInTheFirstStepAfterIt()
    {
        _w.Manager.Telop_Show("Dawn", 0.1f, 0.5f, 0.5f, 0.1f);
        _w.Manager.Telop_SetHideTime(1f);
        _w.Poll(_w.Manager.Telop_Proc);
        // Both inputs fall before the 1 s hide time, so neither may produce a true answer.
        _w.Wait(0.4f).Press(Pad.Circle).Click(960, 540);
        Assert.DoesNotContain(true, _w.Results);
        // Brings the total past 1.1 s, beyond the hide time.
        _w.Wait(0.7f);
        // The poller drops its step after a true answer, so one is the most there can be; this
        // proves that the close came.
        Assert.Single(_w.Results, r => (bool)r);
    }

    [Fact]
    public void ACaptionClosesOnATapAndItsMarkBlinksUntilThen()
    {
        _w.Manager.Telop_Show("Dawn", 0.1f, 0.5f, 0.5f, 0.1f, Color.White);
        _w.Poll(_w.Manager.Telop_Proc);
        var mark = _w.Find("Panel_Telop/tap_img_area/tap_img");
        _w.Wait(0.5f);
        Assert.True(mark.ActiveSelf);
        Assert.InRange(mark.GetComponent<Image>()!.Color.A, 0.05f, 1f);

        _w.Click(960, 540).Wait(0.2f);
        Assert.Single(_w.Results, r => (bool)r);
        Assert.False(mark.ActiveSelf);
        Assert.False(_w.Find("Panel_Telop/telop").ActiveSelf);
    }

    [Fact]
    public void ACaptionSitsWhereItsSharesOfTheScreenSay()
    {
        _w.Manager.Telop_Show("Dawn%rDusk", 0.25f, 0.5f, 0.5f, 0.2f);
        var rect = _w.Find("Panel_Telop/telop").Rect();
        // On the 1920 by 1080 canvas: 0.25 × 1920 = 480 and 0.5 × 1080 = 540; the size below is
        // 0.5 × 1920 = 960 by 0.2 × 1080 = 216.
        Assert.Equal((480f, 540f), (rect.AnchoredPosition.X, rect.AnchoredPosition.Y));
        Assert.Equal((960f, 216f), (rect.SizeDelta.X, rect.SizeDelta.Y));
        Assert.Equal("Dawn\nDusk", _w.Find("Panel_Telop/telop/text").GetComponent<Label>()!.Text);
    }

    /// <summary>
    /// Alpha bounces between 0 and 1. From 0.9 rising by 0.3 it spends 0.1 reaching 1 and 0.2
    /// coming back, giving 0.8. The 2.2 step turns twice: 0.5 up, 1 down, then 0.7 up, so it ends
    /// rising.
    /// </summary>
    [Theory]
    [InlineData(0.9f, true, 0.3f, 0.8f, false)]
    [InlineData(0.1f, false, 0.3f, 0.2f, true)]
    [InlineData(0.5f, true, 0.2f, 0.7f, true)]
    [InlineData(0.5f, true, 2.2f, 0.7f, true)]
    public void TheTapMarkTurnsBackAtEitherEndWithTheRestOfItsStep(float alpha, bool rising, float step, float expected, bool risingAfter)
    {
        _w.Manager.Telop_Show("x", 0, 0, 0.1f, 0.1f);
        var image = _w.Manager.m_telop_tap_img!;
        image.Color = image.Color.WithAlpha(alpha);
        _w.Manager.m_telop_tap_fade_sign = rising;
        // The method takes a time, so dividing by the speed makes alpha travel exactly the step.
        _w.Manager.Telop_FlashTapImage(step / UIManager.TELOP_TAP_IMG_FLASH_SPEED);
        Assert.Equal(expected, image.Color.A, 0.0001f);
        Assert.Equal(risingAfter, _w.Manager.m_telop_tap_fade_sign);
    }

    /// <summary>
    /// The whole run of spaces before the mark goes, not just one, and a half-width space in the
    /// code also removes full-width ones, as the third case shows.
    /// </summary>
    [Theory]
    [InlineData("月が昇る　%r夜", "　%r", "月が昇る%r夜")]
    [InlineData("Night  %rfalls", " %r", "Night%rfalls")]
    [InlineData("a 　 ,b ,c", " ,", "a,b,c")]
    [InlineData("Night%rfalls", " %r", "Night%rfalls")]
    [InlineData("", " %r", "")]
    public void SpacesBeforeABreakOrCommaAreRemoved(string text, string code, string expected) =>
        Assert.Equal(expected, UIManager.Telop_ConvertToLeftAline(text, code));
}

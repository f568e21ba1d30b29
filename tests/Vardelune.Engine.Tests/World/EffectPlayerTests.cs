/*
 * Plays a small text-defined effect and checks its timing, markers, end handling, bounds and
 * vertices. Template parses the shared Text and fails the test on any parse fault; MakePlayer puts
 * the result on an EffectPlayer in a new World, starts it, and returns the list that its marker
 * callback fills. Tests then push time in with Advance directly, or through World.Step. Expected
 * numbers come from Text: the action hit lasts 0.3 seconds over two frames and carries markers 1,
 * 2 and 3 at 0, 0.15 and 0.3, so changing Text shifts many results.
 */
using System.Numerics;

namespace Vardelune.Engine.Tests;

public class EffectPlayerTests
{
    const string Text = """
        # a hit: two frames, markers on both and at the very end
        sprite spark fx 0 0 8 8
        sprite ring fx 8 0 8 8 0 0
        action hit
        frame 0.1
        part spark offset=4,0
        frame 0.2
        part ring scale=2,2 alpha=0.5 color=FF000080
        marker 0 int=1 text=se12
        marker 0.15 int=2 at=3,-4
        marker 0.3 int=3
        action idle
        frame 1
        part spark
        """;

    static EffectTemplate Template()
    {
        var errors = new List<string>();
        // 16 by 8 texels hold the two 8 by 8 sprites of Text side by side; the lookup answers only
        // to the key fx.
        var texture = new Texture(16, 8, filter: TextureFilter.Point);
        var t = EffectTemplateParser.Parse("hit", Text, key => key == "fx" ? texture : null, errors);
        Assert.Empty(errors);
        return t;
    }

    static (World World, EffectPlayer Player, List<int> Fired) MakePlayer(int playCount = 1)
    {
        var world = new World();
        var fired = new List<int>();
        var player = new GameObject(world, "effect").AddComponent<EffectPlayer>(p =>
        {
            // Template, count and callback are in place before Play, so the marker at time 0
            // cannot be missed. A marker without an int would be logged as -1.
            p.Template = Template();
            p.PlayCount = playCount;
            p.MarkerCallback = (_, m) => fired.Add(m.Int ?? -1);
        });
        player.Play();
        return (world, player, fired);
    }

    [Fact]
    public void TheTextFormatGivesActionsFramesPartsAndMarkers()
    {
        var t = Template();
        Assert.Equal(["hit", "idle"], t.Actions.Select(a => a.Name));
        var hit = t.Actions[0];
        // Frame times are lengths, not start points: 0.1 + 0.2 gives 0.3.
        Assert.Equal(0.3f, hit.Duration, 5);
        var ring = hit.Frames[1].Parts[0];
        // The colour's hex digits are read as red, green, blue, alpha, so the final 80 becomes
        // 128.
        Assert.Equal((new Vector2(2, 2), 0.5f, Color.FromBytes(255, 0, 0, 128)), (ring.Scale, ring.Alpha, ring.Color));
        Assert.Equal(new EffectMarker(0.15f, 2, null, new Vector2(3, -4)), hit.Markers[1]);
        Assert.Equal("se12", hit.Markers[0].Text);
    }

    [Fact]
    public void FaultsAreListedWithTheirLines()
    {
        var errors = new List<string>();
        EffectTemplateParser.Parse("bad", "sprite a nofile 0 0 1 1\naction x\nframe 0\npart b\nmarker 0.1 loud=yes\nwobble", _ => null, errors);
        Assert.Equal(5, errors.Count);
        Assert.StartsWith("bad:1: ", errors[0], StringComparison.Ordinal);
        Assert.StartsWith("bad:6: ", errors[4], StringComparison.Ordinal);
    }

    [Fact]
    public void ALargeStepFiresEveryMarkerOnceInOrderForEachPass()
    {
        var (_, player, fired) = MakePlayer(playCount: 0);
        player.Advance(0.05f);
        Assert.Equal([1], fired);
        // The total is now 0.65: two whole passes of 0.3 and 0.05 of a third. Marker 3, at the
        // very end of a pass, fires before marker 1 of the next.
        player.Advance(0.3f + 0.3f);
        Assert.Equal([1, 2, 3, 1, 2, 3, 1], fired);
    }

    [Theory]
    [InlineData(EffectEndAnswer.Keep)]
    [InlineData(EffectEndAnswer.Destroy)]
    [InlineData(EffectEndAnswer.Restart)]
    public void TheEndCallbackDecidesWhatHappensAtThePlayCount(EffectEndAnswer answer)
    {
        var (world, player, fired) = MakePlayer(playCount: 2);
        int ends = 0;
        player.EndCallback = _ =>
        {
            ends++;
            return answer;
        };
        // Two passes end at 0.6, so 0.5 gives no callback and 0.7 gives exactly one.
        player.Advance(0.5f);
        Assert.Equal(0, ends);
        player.Advance(0.2f);
        Assert.Equal(1, ends);
        // A step of zero time lets the world run once without moving the effect's clock.
        world.Step(0);
        switch (answer)
        {
            case EffectEndAnswer.Keep:
                Assert.True(player.IsAlive() && player.IsPlayEnd && !player.Playing);
                Assert.Same(player.CurrentAction!.Frames[1], player.CurrentFrame);
                break;
            case EffectEndAnswer.Destroy:
                Assert.False(player.IsAlive());
                break;
            case EffectEndAnswer.Restart:
                Assert.True(player.Playing);
                // The 0.1 seconds past the end at 0.6 carry over into the restarted play, which is
                // why marker 1 fires again.
                Assert.Equal(0.1f, player.PassTime, 4);
                Assert.Equal([1, 2, 3, 1, 2, 3, 1], fired);
                break;
        }
    }

    [Fact]
    public void AHiddenEffectStillAdvancesAndEnds()
    {
        var (world, player, fired) = MakePlayer();
        player.ForceHide = true;
        player.Opacity = 0;
        bool ended = false;
        player.EndCallback = _ =>
        {
            ended = true;
            return EffectEndAnswer.Keep;
        };
        // 30 steps make 0.5 seconds, well past the single pass of 0.3.
        for (int i = 0; i < 30; i++)
            world.Step(1 / 60f);
        Assert.True(ended);
        Assert.Equal([1, 2, 3], fired);
        Assert.False(player.IsVisible);
    }

    [Fact]
    public void SpeedRateScalesTimeAndStopAtStartRewinds()
    {
        var (_, player, _) = MakePlayer();
        player.SpeedRate = 2f;
        player.Advance(0.075f);
        Assert.Equal(0.15f, player.PassTime, 4);
        player.StopAtStart = true;
        player.Stop();
        // Once stopped, the player ignores added time: it stays at 0 and does not reach its end.
        player.Advance(1f);
        Assert.Equal(0f, player.PassTime);
        Assert.False(player.IsPlayEnd);
    }

    [Fact]
    public void OneArtPixelIsOneLocalUnitAndBoundsFollowTheFrame()
    {
        var (_, player, _) = MakePlayer();
        // The spark names no pivot and is centred on its offset: x 4 - 4 = 0, y 0 - 4 = -4. The
        // ring's pivot of 0 0 makes its doubled 8 by 8 area start at the origin.
        Assert.Equal(new Rect(0, -4, 8, 8), player.DrawnBounds);
        player.Advance(0.15f);
        Assert.Equal(new Rect(0, 0, 16, 16), player.DrawnBounds);
    }

    [Theory]
    [InlineData(EffectBlend.Multiply, 1)]
    [InlineData(EffectBlend.Add, 2)]
    [InlineData(EffectBlend.Replace, 2)]
    public void AColourOverlayTintsOrAddsAPass(EffectBlend blend, int quads)
    {
        var (_, player, _) = MakePlayer();
        player.AdditionalColor = new EffectColorOverlay(blend, new Color(0, 0, 1, 1));
        var list = new DrawList();
        player.DrawOverlay(list, Matrix3x2.Identity);
        // The first frame has one part, so one pass is one quad of six vertices. Multiply tints
        // that quad; Add and Replace leave it white and draw a second one.
        Assert.Equal(quads * 6, list.VertexCount);
        var first = list.Vertices[0].Color;
        Assert.Equal(blend == EffectBlend.Multiply ? new Color(0, 0, 1, 1).ToRgba32() : Color.White.ToRgba32(), first);
    }
}

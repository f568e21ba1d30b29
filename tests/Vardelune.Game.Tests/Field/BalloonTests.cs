/*
 * Checks the balloon's scale animation on a bare object in a world stepped by hand. Each test
 * requests a show or a hide, lets game time pass and reads the local X scale, where 0 is hidden
 * and 1 is full size on an owner of scale one. Waits for an end state run a little past the
 * duration, so that the closing frame is included.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests.Field;

/// <summary>The balloon over chests and map events: popping in, shrinking away and interrupting either.</summary>
public sealed class BalloonTests : IDisposable
{
    readonly FrameWorld _game = new();
    readonly EmotionController _balloon;

    public BalloonTests()
    {
        var go = new GameObject(_game.World, "balloon");
        go.AddComponent<SpriteRenderer>();
        _balloon = go.AddComponent<EmotionController>();
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    float Scale => _balloon.Transform.LocalScale.X;

    [Fact]
    public void It_starts_hidden_pops_in_within_a_fifth_of_a_second_and_shrinks_away()
    {
        Assert.Equal(0f, Scale);

        _balloon.RequestShowProc(1f);
        _game.Wait(0.1f);
        Assert.InRange(Scale, 0.3f, 0.7f);
        // 0.1 s and 0.12 s make 0.22 s, just past the 0.2 s a full pop-in takes.
        _game.Wait(0.12f);
        Assert.Equal(1f, Scale);

        _balloon.RequestHideProc(false);
        _game.Wait(0.22f);
        Assert.Equal(0f, Scale);
        Assert.False(_balloon.m_now_show);
    }

    [Fact]
    public void Caught_half_way_it_turns_back_in_half_the_time()
    {
        _balloon.RequestShowProc(1f);
        _game.Wait(0.1f);
        float half = Scale;

        _balloon.RequestHideProc(false);
        // A full shrink takes 0.2 s, so from a scale of about 0.5 it needs about 0.1 s; the added
        // 0.02 s covers frame rounding.
        _game.Wait(half * 0.2f + 0.02f);

        Assert.Equal(0f, Scale);
    }

    [Fact]
    public void Showing_a_shown_balloon_only_changes_its_alpha()
    {
        _balloon.RequestShowProc(1f);
        _game.Wait(0.3f);

        _balloon.RequestShowProc(0.5f);

        Assert.Equal(0.5f, _balloon.GetComponent<SpriteRenderer>()!.Color.A);
        Assert.Equal(1f, Scale);
        // Null here means the second request left no pop-in routine running.
        Assert.Null(_balloon.m_stop_show_routine);
    }

    [Fact]
    public void On_an_owner_of_scale_two_it_grows_to_half_and_sits_raised()
    {
        _balloon.SetPosition(2f, new Vector3(0.1f, 0.2f, 0.5f), false);
        _balloon.RequestShowProc(1f);
        _game.Wait(0.3f);

        // Full size is 1 / 2 = 0.5 on this owner. Y rises from 0.2 to 0.6 and Z goes from 0.5 to
        // -1.5.
        Assert.Equal(0.5f, Scale);
        Assert.Equal(new Vector3(0.1f, 0.6f, -1.5f), _balloon.Transform.LocalPosition, (a, b) => Vector3.Distance(a, b) < 1e-5f);
    }

    [Fact]
    public void Hidden_at_once_or_deactivated_it_drops_to_nothing()
    {
        _balloon.RequestShowProc(1f);
        _game.Wait(0.1f);
        _balloon.RequestHideProc(true);
        Assert.Equal(0f, Scale);

        _balloon.RequestShowProc(1f);
        _game.Wait(0.1f);
        _balloon.GameObject.SetActive(false);
        Assert.Equal((0f, false), (Scale, _balloon.m_now_show));
    }
}

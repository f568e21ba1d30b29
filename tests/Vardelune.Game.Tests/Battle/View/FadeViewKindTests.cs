using Vardelune.Engine;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.View;

/// <summary>The screen fade commands end with their fade, and also when the fade service refuses or breaks off theirs.</summary>
public sealed class FadeViewKindTests : IDisposable
{
    readonly BattleWorld _w = new();
    readonly FadeManager _fade;

    public FadeViewKindTests()
    {
        _w.Scene.Enabled = false;
        _fade = new GameObject(_w.World, "Fade").AddComponent<FadeManager>();
    }

    public void Dispose() => _w.Dispose();

    BattleViewData Fade(int _kind, float _time)
    {
        var view = _w.Scene.View_Add(_kind, false);
        view.FadeIn_Setting(_time, Color.Black);
        view.PlayPermitOn(_w.Scene);
        return view;
    }

    void Frames(int _n)
    {
        for (int i = 0; i < _n; i++)
        {
            _w.World.Step(0.1f);
            _w.Scene.ViewDataProc();
        }
    }

    [Fact]
    public void A_cover_ends_with_its_fade_not_before()
    {
        var cover = Fade(VIEW_KIND_FADE_IN, 0.5f);
        Frames(2);
        Assert.False(cover.PlayEnd);
        Frames(5);
        Assert.True(cover.PlayEnd);
    }

    [Theory]
    [InlineData(VIEW_KIND_FADE_IN, VIEW_KIND_FADE_IN)] // refused: a cover already runs
    [InlineData(VIEW_KIND_FADE_OUT, VIEW_KIND_FADE_IN)] // broken off by a cover
    public void A_fade_that_never_calls_back_ends_once_no_fade_runs(int _first, int _second)
    {
        var first = Fade(_first, 0.3f);
        var second = Fade(_second, 0.3f);
        Frames(8);
        Assert.False(_fade.CheckNowFadeProc());
        Assert.True(first.PlayEnd);
        Assert.True(second.PlayEnd);
    }
}

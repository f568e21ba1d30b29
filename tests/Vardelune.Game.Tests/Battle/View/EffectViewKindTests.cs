using System.Numerics;
using Vardelune.Engine;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.View;

/// <summary>The view commands that move, fade and wait on one of the battle's sprite effects.</summary>
public sealed class EffectViewKindTests : IDisposable
{
    readonly BattleWorld _w = new();
    readonly EffectManager _effects;
    readonly int _handle;

    public EffectViewKindTests()
    {
        _w.Scene.Enabled = false;
        _effects = new GameObject(_w.World, "Effects").AddComponent<EffectManager>();
        var frame = new EffectFrame(1f, []);
        var template = new EffectTemplate("test", [new EffectAction("a", [frame], []), new EffectAction("b", [frame], [])]);
        var go = new GameObject(_w.World, "effect");
        go.AddComponent<EffectPlayer>(p => p.Template = template);
        _handle = _effects.Create(EffectManager.SCENE_KIND_BATTLE, go, null, true, Vector3.Zero, Vector3.One, 0, 0, 1f, 0f, true, false, false);
        _effects.SetAnchordPosition(_handle, EffectManager.SCENE_KIND_BATTLE, new Vector2(100f, 20f));
    }

    public void Dispose() => _w.Dispose();

    BattleViewData Start(int _kind) => _w.Scene.View_Add(_kind, false);

    void Frame(float _seconds)
    {
        _w.World.Step(_seconds);
        _w.Scene.ViewDataProc();
    }

    Vector2 Position => _effects.GetAnchordPosition(_handle, EffectManager.SCENE_KIND_BATTLE);

    [Fact]
    public void A_move_eases_from_where_the_effect_stood_and_ends_exactly_at_the_offset()
    {
        var move = Start(VIEW_KIND_EFF_MOVE_POS);
        move.EffectMovePos_Setting(_handle, new Vector2(-60f, 0f), 0.5f);
        move.PlayPermitOn(_w.Scene);
        Frame(0.25f);
        Assert.Equal(70f, Position.X, 3);
        Assert.Equal(20f, Position.Y, 3);
        Frame(0.3f);
        Assert.Equal(new Vector2(40f, 20f), Position);
        Assert.True(move.PlayEnd);
    }

    [Fact]
    public void A_fade_out_follows_the_remaining_time_and_ends_hidden()
    {
        var fade = Start(VIEW_KIND_EFF_HIDE_ALPHA);
        fade.EffectHideAlpha_Setting(_handle, 1f);
        fade.PlayPermitOn(_w.Scene);
        Frame(0.25f);
        var player = _effects.GetViewList(_handle)!.Player!;
        Assert.Equal(0.75f, player.Opacity, 3);
        Frame(1f);
        Assert.Equal(0f, player.Opacity);
        Assert.True(fade.PlayEnd);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_wait_on_an_action_the_effect_no_longer_plays_ends_at_once_unless_it_skips_a_frame(bool _skip, int _frames)
    {
        var wait = Start(VIEW_KIND_EFF_END_WAIT_AT_ACTION);
        wait.EffectEndWaitAtAction_Setting(_handle, 1, _skip);
        wait.PlayPermitOn(_w.Scene);
        int frames = 0;
        while (!wait.PlayEnd && frames < 5)
        {
            Frame(1f / 60f);
            frames++;
        }
        Assert.Equal(_frames, frames);
    }

    [Fact]
    public void A_wait_on_the_action_being_played_holds_the_queue()
    {
        var wait = Start(VIEW_KIND_EFF_END_WAIT_AT_ACTION);
        wait.EffectEndWaitAtAction_Setting(_handle, 0, false);
        wait.PlayPermitOn(_w.Scene);
        for (int i = 0; i < 10; i++)
            Frame(1f / 60f);
        Assert.False(wait.PlayEnd);
    }
}

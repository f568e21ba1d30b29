using System.Numerics;
using Vardelune.Engine;
using Vardelune.Game.Tests.Battle.Panels;

namespace Vardelune.Game.Tests.Battle.View;

/// <summary>The drawn battle's set-up puts the backdrop in, stands each enemy's sprite on its panel and keeps the panels where it moves them.</summary>
public sealed class DrawnSetupTests : IDisposable
{
    readonly PanelWorld _w = new(_party: 1, _enemies: 2);
    readonly SceneBattleView _view = new();

    public DrawnSetupTests()
    {
        new GameObject(_w.World, "Effects").AddComponent<EffectManager>();
        _view.Bind(_w.Scene);
    }

    public void Dispose() => _w.Dispose();

    [Fact]
    public void An_enemy_sprite_stands_on_its_panels_guide_in_the_enemies_layer()
    {
        var template = new GameObject(_w.World, "moth");
        Assert.NotEqual(-1, _view.Effect_Create(template, 1, 0.8f));
        var space = _w.World.FindWithTag(BattleScene.TAG_ENEMY_EFFECT_SPACE)!.Transform;
        Assert.Equal(1, space.ChildCount);
        var sprite = space.GetChild(0);
        var at = _w.Scene.EnemyUI_GetController(1)!.GetEnemyCreatePosition();
        Assert.Equal(at.X, sprite.Position.X, 2);
        Assert.Equal(at.Y, sprite.Position.Y, 2);
        Assert.Equal(0.8f, sprite.LocalScale.X);
    }

    [Fact]
    public void The_backdrop_shows_the_loaded_picture_and_keeps_its_colour_when_none_came()
    {
        var image = _w.Scene.TaggedComponent<Image>(BattleScene.BattleViewData.BG_MAIN_TAG)!;
        var before = image.Color;
        _view.BG_SetMain(null);
        Assert.Equal(before, image.Color);
        var picture = new Sprite(new Texture(4, 4), new Rect(0, 0, 4, 4), new Vector2(0.5f, 0.5f));
        _view.BG_SetMain(picture);
        Assert.Same(picture, image.Sprite);
        Assert.Equal(Color.White, image.Color);
    }

    [Fact]
    public void Shifted_enemy_panels_keep_their_new_places_through_later_layout()
    {
        var panel = _w.Scene.EnemyUI_GetController(0)!.GameObject.Rect();
        var laid = panel.AnchoredPosition;
        _view.EnemyUI_ShiftPositions([new Vector2(-80, 0), new Vector2(80, 0)]);
        _w.Steps(3);
        Assert.Equal(laid + new Vector2(-80, 0), panel.AnchoredPosition);
    }

    [Fact]
    public void A_lifted_portrait_keeps_its_place_and_comes_back_to_it_after_a_shake()
    {
        var panel = _w.Scene.PlayerUI_GetController(0)!;
        // Its place on its panel, which the lift sends aside to wait.
        var rest = panel.PlayerImage!.Transform.Position - panel.Transform.Position;
        _view.PlayerUI_LiftPortraits();
        // The portrait goes up in the window that clips it.
        Assert.Same(_w.World.FindWithTag(BattleScene.TAG_PLAYER_CHARA_IMAGES)!.Transform, panel.PortraitWindow!.Parent);
        Assert.Same(panel.PortraitWindow, panel.PlayerImage.Transform.Parent);
        panel.ShakeCharaImage(false, new Vector2(12, 0));
        panel.ShakeCharaImage(true, Vector2.Zero);
        var at = panel.PlayerImage.Transform.Position - panel.Transform.Position;
        Assert.Equal(rest.X, at.X, 2);
        Assert.Equal(rest.Y, at.Y, 2);
    }
}

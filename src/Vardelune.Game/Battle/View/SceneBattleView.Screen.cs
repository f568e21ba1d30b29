using System.Numerics;

namespace Vardelune.Game;

// The battle screen's set-up as the drawn battle shows it: backdrop, enemy sprites on their panels' guides, panel places and orders.
public partial class SceneBattleView
{
    /// <summary>An enemy's standing sprite, looping, on the guide of its panel in the enemies' layer.</summary>
    public override int Effect_Create(GameObject _template, int _enemy_index, float _scale)
    {
        var s = Scene;
        var space = s.World.FindWithTag(BattleScene.TAG_ENEMY_EFFECT_SPACE);
        var panel = s.EnemyUI_GetController(_enemy_index);
        var at = panel.IsAlive() ? panel.GetEnemyCreatePosition() : Vector3.Zero;
        return s.Effect_Create(
            _template,
            space.IsAlive() ? space.Transform : null,
            true,
            at,
            new Vector3(_scale, _scale, 1f),
            0,
            0,
            1f,
            0f,
            true,
            false
        );
    }

    public override void EnemyUI_RequestOrder() => Scene.EnemyUI_RequestOrder();

    public override void OrderUI_AlineOrder() => Scene.OrderUI_AlineOrder();

    public override void BG_SetMain(Sprite? _bg)
    {
        var image = Scene.TaggedComponent<Image>(BattleScene.BattleViewData.BG_MAIN_TAG);
        if (!_bg.IsAlive() || !image.IsAlive())
            return;
        image.Sprite = _bg;
        image.Color = Color.White;
    }

    // The panels stay where they rest; sliding them out of sight and back in belongs to the command window.
    public override void PlayerUI_LiftPortraits()
    {
        foreach (var panel in Scene.PlayerUIs)
            if (panel.IsAlive())
                panel.RequestCharaImageChangeParent();
    }

    /// <summary>The rows stop laying out, so the panels keep the places given here from then on.</summary>
    public override void EnemyUI_ShiftPositions(Vector2[] _offsets)
    {
        var s = Scene;
        foreach (var tag in (string[])[BattleScene.TAG_PLAYER_SPACE, BattleScene.TAG_ENEMY_SPACE])
        {
            var row = s.TaggedComponent<LayoutGroup>(tag);
            if (row.IsAlive())
                row.Enabled = false;
        }
        for (int i = 0; i < _offsets.Length; i++)
        {
            var panel = s.EnemyUI_GetController(i);
            if (panel.IsAlive())
                panel.GameObject.Rect().AnchoredPosition += _offsets[i];
        }
    }
}

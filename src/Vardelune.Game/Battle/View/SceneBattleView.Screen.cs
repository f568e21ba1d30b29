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

    /// <summary>Each portrait moves to the shared layer, and each panel waits beside the screen, at its own height, until the first orders slide it in.</summary>
    public override void PlayerUI_LiftPortraits()
    {
        var guide = Scene.World.FindWithTag(BattleScene.TAG_PLAYER_HIDE_GUIDE);
        foreach (var panel in Scene.PlayerUIs)
        {
            if (!panel.IsAlive())
                continue;
            panel.RequestCharaImageChangeParent();
            if (guide.IsAlive())
                panel.RequestMoveUIToTarget(guide.Transform.Position, 1f, true, true);
        }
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

    /// <summary>A battle script's HP or maximum change is shown on the combatant's panel at once, with no damage bar.</summary>
    public override void Panel_ShowHp(bool _player, int _index, int _hp, int _hp_max)
    {
        var s = Scene;
        if (_player)
        {
            var panel = s.PlayerUI_GetController(_index);
            if (!panel.IsAlive())
                return;
            if (panel.m_hp_max_value != _hp_max)
                panel.Hp_SetMaxImage(_hp_max);
            panel.Hp_SetNowImage(_hp, _hp, _hp);
            return;
        }
        var enemy = s.EnemyUI_GetController(_index);
        if (!enemy.IsAlive())
            return;
        enemy.m_hp_max_value = _hp_max;
        enemy.m_hp_now_value = _hp;
        enemy.Hp_SetImage(_hp, _hp);
    }
}

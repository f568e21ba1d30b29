using System.Numerics;

namespace Vardelune.Game;

// The quest target's introduction as the drawn battle shows it: a zoom onto the enemy with the backdrop greyed, its mark blinking, and back.
public partial class SceneBattleView
{
    /// <summary>False when the enemy has no sprite to zoom onto, so the turn starts at once.</summary>
    public override bool QuestEff_ZoomIn(int _enemy_index, float _rate, float _time, float _bg_level)
    {
        var s = Scene;
        var fx = EffectManager.Instance;
        if ((uint)_enemy_index >= (uint)s.EnemyEffs.Length || !fx.IsAlive())
            return false;
        var sprite = fx.GetEffectObject(s.EnemyEffs[_enemy_index], EffectManager.SCENE_KIND_BATTLE);
        if (!sprite.IsAlive())
            return false;
        s.View_Add(BattleScene.VIEW_KIND_PINCHI_UPDATE, true)
            .PinchiUpdate_Setting(_time, true, BodyCentre(_enemy_index, sprite), true, _rate, false, Vector3.Zero);
        s.View_Add(BattleScene.VIEW_KIND_BG_COLOR_FADE, true).BG_ColorFade_Setting(_bg_level, _time);
        return true;
    }

    public override void QuestEff_ZoomOut(float _rate, float _time, float _bg_level)
    {
        var s = Scene;
        var camera = Camera.Main(s.World);
        var centre = camera.IsAlive() ? camera.ViewportToScreenPoint(new Vector3(0.5f, 0.5f, 0f)) : Vector3.Zero;
        s.View_Add(BattleScene.VIEW_KIND_PINCHI_UPDATE, true).PinchiUpdate_Setting(_time, camera.IsAlive(), centre, true, _rate, false, Vector3.Zero);
        s.View_Add(BattleScene.VIEW_KIND_BG_COLOR_FADE, true).BG_ColorFade_Setting(_bg_level, _time);
    }

    public override void EnemyUI_RequestStartQuestEff(int _enemy_index, float _time)
    {
        var panel = Scene.EnemyUI_GetController(_enemy_index);
        if (panel.IsAlive())
            panel.RequestStartQuestEff(_time);
    }

    /// <summary>Halfway between the sprite's feet and the banner place above its head: the middle of its body.</summary>
    Vector3 BodyCentre(int _enemy_index, GameObject _sprite)
    {
        var panel = Scene.EnemyUI_GetController(_enemy_index);
        var feet = _sprite.Transform.Position;
        return panel.IsAlive() ? (feet + panel.ActionView_GetCreatePosition()) / 2f : feet;
    }
}

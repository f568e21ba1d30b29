/*
 * Passes the battle's effect requests on to the shared EffectManager, adding the battle scene kind
 * to each so that callers need only a handle. The two Effect_Create overloads make effects, one
 * from a template with the handle returned, the other by name with the handle given to a callback.
 * The short methods below change an existing effect through WithEffects.
 * EffectView_EnemyMotionPlay starts effects that wait in m_turn_view_eff_dic under an id.
 */
using System.Numerics;

namespace Vardelune.Game;

public partial class BattleScene : IEffectBattleView
{
    /// <summary>
    /// Runs the action at once, or drops it silently when no manager is alive, so callers need no
    /// check of their own and get no sign that nothing happened.
    /// </summary>
    static void WithEffects(Action<EffectManager> _act)
    {
        var effects = EffectManager.Instance;
        if (effects.IsAlive())
            _act(effects);
    }

    /// <summary>Adopts an instantiated template into the battle's effects; its handle, or -1 without an effect service.</summary>
    public int Effect_Create(
        GameObject _template,
        Transform? _parent,
        bool _gui,
        Vector3 _pos,
        Vector3 _scale,
        int _layer_id,
        int _action_id,
        float _play_scale,
        float _delay,
        bool _loop,
        bool _play_after_destroy
    )
    {
        var effects = EffectManager.Instance;
        // Tested before the template is instantiated, so that a missing manager leaves no
        // ownerless copy in the world.
        if (!effects.IsAlive())
            return -1;
        var obj = World.Instantiate(_template);
        return effects.Create(
            EffectManager.SCENE_KIND_BATTLE,
            obj,
            _parent,
            _gui,
            _pos,
            _scale,
            _layer_id,
            _action_id,
            _play_scale,
            _delay,
            _loop,
            _play_after_destroy,
            false
        );
    }

    /// <summary>Loads an effect by name and adopts it when it arrives; enemies' names load from the enemy folder.</summary>
    public void Effect_Create(
        Action<int>? _result,
        string _name,
        Transform? _parent,
        bool _gui,
        Vector3 _pos,
        Vector3 _scale,
        int _layer_id,
        int _action_id,
        float _play_scale,
        float _delay,
        bool _loop,
        bool _play_after_destroy
    )
    {
        var effects = EffectManager.Instance;
        if (!effects.IsAlive())
        {
            // The callback runs here before the method returns, so a caller must be ready for its
            // answer already during the call; without this, one waiting for a handle would wait
            // forever.
            _result?.Invoke(-1);
            return;
        }
        var create = effects.CreateEffectAtResource;
        // Both loaders take the same arguments, so only the method is chosen here and the call is
        // written once. The ordinal comparison matches the prefix exactly, by case and regardless
        // of culture.
        if (_name.StartsWith(ENEMY_EFFECT_PREFIX, StringComparison.Ordinal))
            create = effects.CreateEffectAtResourceEnemy;
        create(
            _result,
            EffectManager.SCENE_KIND_BATTLE,
            _name,
            _parent,
            _gui,
            _pos,
            _scale,
            _layer_id,
            _action_id,
            _play_scale,
            _delay,
            _loop,
            _play_after_destroy
        );
    }

    /// <summary>Darkens an enemy's sprite with the settings' dark colour at the given strength.</summary>
    public void Effect_DarkOn(int _handle, float _alpha) =>
        WithEffects(e => e.ColorOn(_handle, EffectManager.SCENE_KIND_BATTLE, EffectBlend.Replace, SelfData.EffectDarkColor.WithAlpha(_alpha)));

    public void Effect_ColorOff(int _handle) => WithEffects(e => e.ColorOff(_handle, EffectManager.SCENE_KIND_BATTLE));

    public void Effect_OrderSet(int _handle, int _order) => WithEffects(e => e.OrderSet(_handle, EffectManager.SCENE_KIND_BATTLE, _order));

    public void Effect_SetPlayScale(int _handle, float _scale) => WithEffects(e => e.SetPlayScale(_handle, EffectManager.SCENE_KIND_BATTLE, _scale));

    public void Effect_SetAlpha(int _handle, float _alpha) => WithEffects(e => e.SetAlpha(_handle, EffectManager.SCENE_KIND_BATTLE, _alpha));

    public void Effect_Change(int _handle, int _animation, float _play_scale, bool _loop, bool _after_restore) =>
        WithEffects(e => e.ChangeAction(_handle, EffectManager.SCENE_KIND_BATTLE, _animation, _play_scale, _loop, _after_restore));

    /// <summary>An enemy's attack reached the moment its skill effect begins: the effects waiting for it start, once.</summary>
    public void EffectView_EnemyMotionPlay(int _id)
    {
        // An id of -1 stands for no marker, and an id with no entry has nothing waiting; both
        // return without effect.
        if (_id == -1 || !m_turn_view_eff_dic.TryGetValue(_id, out var list))
            return;
        foreach (int handle in list)
            WithEffects(e => e.PlayWaiting(handle, EffectManager.SCENE_KIND_BATTLE));
        // Emptying the list is what makes the start happen once: a second call with the same id
        // finds the entry but no handles. The list stays in the dictionary and can be filled
        // again.
        list.Clear();
    }
}

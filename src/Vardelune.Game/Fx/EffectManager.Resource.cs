/*
 * Builds effects from templates that are loaded by key. Both public methods only choose the key
 * prefix, so "Fire" becomes "Effects_Fire" or "Effects_Enemy_Fire", and pass the rest to
 * CreateFromTemplate. The loader's callback then instantiates the template, registers the object
 * through Create and hands the handle to the caller. When no template arrives, StandIn supplies an
 * empty effect and EndAtOnce runs its end callback, so the caller gets a handle either way.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class EffectManager
{
    /// <summary>Loads "Effects_" + name, instantiates it when it arrives and creates it; a template that fails counts as an effect already ended.</summary>
    public void CreateEffectAtResource(
        Action<int>? _result_method,
        int _scene,
        string _name,
        Transform? _parent,
        bool _uiRect,
        Vector3 _position,
        Vector3 _scale,
        int _layer_id,
        int _action_id,
        float _play_scale,
        float _delay_time,
        bool _loop,
        bool _play_after_destroy
    ) =>
        CreateFromTemplate(
            GetLoadPath(_name),
            _result_method,
            _scene,
            _parent,
            _uiRect,
            _position,
            _scale,
            _layer_id,
            _action_id,
            _play_scale,
            _delay_time,
            _loop,
            _play_after_destroy
        );

    /// <summary>As <see cref="CreateEffectAtResource"/>, from "Effects_Enemy_" + name.</summary>
    public void CreateEffectAtResourceEnemy(
        Action<int>? _result_method,
        int _scene,
        string _name,
        Transform? _parent,
        bool _uiRect,
        Vector3 _position,
        Vector3 _scale,
        int _layer_id,
        int _action_id,
        float _play_scale,
        float _delay_time,
        bool _loop,
        bool _play_after_destroy
    ) =>
        CreateFromTemplate(
            GetLoadPath_AtEnemy(_name),
            _result_method,
            _scene,
            _parent,
            _uiRect,
            _position,
            _scale,
            _layer_id,
            _action_id,
            _play_scale,
            _delay_time,
            _loop,
            _play_after_destroy
        );

    /// <summary>
    /// Nothing is returned, because the handle exists only once the loader calls back. That can be
    /// later or before this method returns: with no asset store, LoadFromAssets calls back at once.
    /// </summary>
    void CreateFromTemplate(
        string _key,
        Action<int>? _result_method,
        int _scene,
        Transform? _parent,
        bool _uiRect,
        Vector3 _position,
        Vector3 _scale,
        int _layer_id,
        int _action_id,
        float _play_scale,
        float _delay_time,
        bool _loop,
        bool _play_after_destroy
    )
    {
        // Loader is filled in by OnStart, so the fallback covers a call made before that.
        var loader = Loader ?? LoadFromAssets;
        loader(
            _key,
            template =>
            {
                var obj = template.IsAlive() ? World.Instantiate(template) : StandIn(_key);
                int handle = Create(
                    _scene,
                    obj,
                    _parent,
                    _uiRect,
                    _position,
                    _scale,
                    _layer_id,
                    _action_id,
                    _play_scale,
                    _delay_time,
                    _loop,
                    _play_after_destroy,
                    false
                );
                // Records are pooled, so an entry id from an earlier use must not stay; the damage
                // and effect markers pass this id to the battle. The lookup relies on Create
                // returning a valid handle.
                ViewList[IndexList[handle]].user_entry_id = -1;
                // The end comes after Create, which registers the object, and before the caller is
                // told, so the end callback has already run when the handle arrives.
                if (!template.IsAlive())
                    EndAtOnce(obj);
                _result_method?.Invoke(handle);
            }
        );
    }

    // Whoever waits on a missing effect must not wait for ever: it gets a handle to an empty effect that has already ended.
    GameObject StandIn(string _key)
    {
        Log($"the effect template \"{_key}\" did not load; it counts as ended");
        var obj = new GameObject(World, _key);
        obj.AddComponent<EffectPlayer>();
        return obj;
    }

    /// <summary>
    /// Calls the end callback by hand, as nothing will play to its end here. The object is
    /// destroyed only on the answer Destroy; with no callback or another answer it stays.
    /// </summary>
    static void EndAtOnce(GameObject _obj)
    {
        var player = _obj.GetComponent<EffectPlayer>();
        if (player.IsAlive() && player.EndCallback?.Invoke(player) == EffectEndAnswer.Destroy)
            player.World.Destroy(_obj);
    }
}

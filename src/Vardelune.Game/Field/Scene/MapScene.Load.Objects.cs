using System.Collections.Generic;
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class MapScene
{
    IEnumerable<float> WaitForSpace(string _tag, Action<GameObject> _found)
    {
        GameObject? space;
        while (!(space = World.FindWithTag(_tag)).IsAlive())
            yield return -1f;
        _found(space);
    }

    /// <summary>Waits for the create space of a tag, then runs the load its builder gives (none while the builder is missing).</summary>
    IEnumerable<float> Load_Space(string _tag, Func<GameObject, IEnumerable<float>?> _load)
    {
        GameObject? space = null;
        foreach (var v in WaitForSpace(_tag, s => space = s))
            yield return v;
        if (!space.IsAlive() || _load(space) is not { } load)
            yield break;
        foreach (var v in load)
            yield return v;
    }

    /// <summary>What the character manager gives, or none while there is no character manager.</summary>
    T? WithCharacterManager<T>(Func<CharacterManager, T?> _read)
        where T : class
    {
        var chara = CharacterManagerOrNull();
        return chara.IsAlive() ? _read(chara) : null;
    }

    /// <summary>
    /// Fills a create space with one controller a record, reusing what the last map left: the surplus is destroyed (and waited
    /// for), the list is cleared, then record i goes to the i-th controller kept (reused, it rejoins the list at once) or to a new
    /// copy of the template (it joins by itself when created).
    /// </summary>
    public IEnumerable<float> Load_ReuseObjects<T>(GameObject _space, int _count, GameObject? _template, Action _clear, Action<T, int, bool> _hand)
        where T : Component
    {
        var existing = _space.GetComponentsInChildren<T>(includeInactive: true);
        for (int i = existing.Count - 1; i >= _count; i--)
            World.Destroy(existing[i].GameObject);
        while (existing.Count > _count && _space.Transform.ChildCount > _count)
            yield return -1f;
        _clear();
        for (int i = 0; i < _count; i++)
        {
            if (i < existing.Count)
            {
                _hand(existing[i], i, true);
                continue;
            }
            var made = _template.IsAlive() ? World.Instantiate(_template, _space.Transform).GetComponent<T>() : null;
            if (made.IsAlive())
                _hand(made, i, false);
            else
                Log($"no {typeof(T).Name} template to copy for record {i}");
        }
    }

    /// <summary>The map row's effects whose flags hold, each from its loaded template; one that never arrives is skipped.</summary>
    public IEnumerable<float> Load_MapData_EffectData(int _map_index)
    {
        var data = LoadDataManager.Instance;
        var effects = EffectManager.Instance;
        if (!data.IsAlive() || !effects.IsAlive() || _map_index < 0 || !data.Map_CheckEff(_map_index))
            yield break;
        GameObject? space = null;
        foreach (var v in WaitForSpace(CharacterManager.EFFECT_SPACE_TAG, s => space = s))
            yield return v;
        var camera = World.MainCamera();
        var centre = camera.IsAlive() ? camera.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, 0f)) : Vector3.Zero;
        int n = data.Map_GetEffLength(_map_index);
        for (int k = 0; k < n; k++)
        {
            int id = data.Map_GetEffID(_map_index, k);
            if (id == -1)
                continue;
            GameObject? template = null;
            foreach (var v in Load_Template(EffectManager.GetLoadPath(data.m_map_eff_s![id]), t => template = t))
                yield return v;
            if (template.IsAlive())
                Load_CreateMapEffect(data, effects, id, template, space!, centre);
        }
    }

    void Load_CreateMapEffect(LoadDataManager _data, EffectManager _effects, int _id, GameObject _template, GameObject _space, Vector3 _centre)
    {
        var i = _data.m_map_eff_i!;
        var b = _data.m_map_eff_b!;
        bool loop = b[_id, LoadDataManager.MAP_EFF_B_LOOP];
        bool restart = b[_id, LoadDataManager.MAP_EFF_B_RESTART];
        var entry = new CharacterManager.cMapEffData
        {
            m_restart = restart && !loop,
            m_pos = new Vector2(i[_id, LoadDataManager.MAP_EFF_POS_X], i[_id, LoadDataManager.MAP_EFF_POS_Y]) / 100f,
            m_pos_z = i[_id, LoadDataManager.MAP_EFF_LAYER_Z] / 100f,
            m_pos_kind = i[_id, LoadDataManager.MAP_EFF_POS_KIND],
        };
        var pos = new Vector3(entry.m_pos, entry.m_pos_z);
        if (entry.m_pos_kind == 1)
            pos += m_load_main_player_pos_temp;
        else if (entry.m_pos_kind == 0)
            pos += new Vector3(_centre.X, _centre.Y, 0f);
        var scale = new Vector3(i[_id, LoadDataManager.MAP_EFF_SCALE_X] / 100f, i[_id, LoadDataManager.MAP_EFF_SCALE_Y] / 100f, 1f);
        var copy = World.Instantiate(_template);
        int handle = _effects.Create(
            1,
            copy,
            _space.Transform,
            false,
            pos,
            scale,
            0,
            i[_id, LoadDataManager.MAP_EFF_AC],
            1f,
            0f,
            loop,
            false,
            !loop && !restart
        );
        entry.m_create_index = handle;
        _effects.PlayWaiting(handle, 1);
        entry.m_traking = b[_id, LoadDataManager.MAP_EFF_B_TRAKING];
        if (entry.m_traking)
            _effects.TrakingSet(handle, 1, EffectManager.TRAKING_KIND_CAMERA);
        var chara = CharacterManagerOrNull();
        if (chara.IsAlive())
            chara.Effect_Entry(entry);
    }

    /// <summary>
    /// Loads an effect template through the effect manager and waits for it; one that does not come within a few seconds, or
    /// fails, is logged and answered as none, so the map goes on without that picture.
    /// </summary>
    public IEnumerable<float> Load_Template(string _key, Action<GameObject?> _found)
    {
        var effects = EffectManager.Instance;
        var load = new TemplateWait();
        if (effects.IsAlive())
            effects.LoadTemplate(_key, load.Done);
        else
            load.Done(null);
        foreach (var v in load.Wait(World))
            yield return v;
        if (!load.Template.IsAlive())
            Log($"the template {_key} never arrived; the map goes on without it");
        _found(load.Template.IsAlive() ? load.Template : null);
    }

    /// <summary>A template load awaited by a routine; a load that does not report within a few seconds counts as failed.</summary>
    sealed class TemplateWait
    {
        const float GIVE_UP_SECONDS = 5f;
        bool _done;
        public GameObject? Template;

        public void Done(GameObject? _template)
        {
            Template = _template;
            _done = true;
        }

        public IEnumerable<float> Wait(World _world)
        {
            float until = _world.Clocks.UnscaledTime + GIVE_UP_SECONDS;
            while (!_done && _world.Clocks.UnscaledTime < until)
                yield return -1f;
        }
    }
}

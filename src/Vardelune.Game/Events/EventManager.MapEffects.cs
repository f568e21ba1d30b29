using System.Numerics;

namespace Vardelune.Game;

public sealed partial class EventManager
{
    /// <summary>The map-effect kind that a staged event's end keeps.</summary>
    public const int MAP_EFF_KIND_NON_DESTROY = EffectManager.SCENE_KIND_EVENT_MAP_NON_DESTROY;

    /// <summary>The first free map-effect entry, or -1 when all are used.</summary>
    public int Map_Effect_SerachFreeCtrlIndex() => Array.IndexOf(m_map_eff_indexs, -1);

    /// <summary>Copies the template as an effect of the row, waiting to be played; without a template the entry stays free.</summary>
    /// <remarks>The row's fixed z is used whatever z the position has.</remarks>
    public void Map_Effect_Create(GameObject? _eff_obj, int _kind, int _ctrl_index, int _eff_id, Vector3 _pos, bool _after_hide, Transform? _parent)
    {
        CheckMapEffectEntry(_ctrl_index);
        m_map_eff_kinds[_ctrl_index] = _kind;
        var effects = EffectManager.Instance;
        var data = LoadDataManager.Instance;
        if (!_eff_obj.IsAlive() || !effects.IsAlive() || !data.IsAlive())
        {
            Engine.Log.Warning($"EventManager: map effect {_eff_id} has no template to show; it is left out");
            return;
        }
        if (!HasEffectRow(data, _eff_id))
        {
            Engine.Log.Warning($"EventManager: effect {_eff_id} is not in the effect table; it is left out");
            return;
        }
        var parent = _parent.IsAlive() ? _parent : EffectSpace();
        var f = data.m_effect_f!;
        var i = data.m_effect_i!;
        var b = data.m_effect_b!;
        float scale = f[_eff_id, LoadDataManager.EFFECT_F_FIELD_SCALE];
        int handle = effects.Create(
            _kind,
            World.Instantiate(_eff_obj),
            parent,
            false,
            new Vector3(_pos.X, _pos.Y, f[_eff_id, LoadDataManager.EFFECT_F_FIXED_Z]),
            new Vector3(scale, scale, 1f),
            0,
            i[_eff_id, LoadDataManager.EFFECT_I_ACTION],
            f[_eff_id, LoadDataManager.EFFECT_F_SPEED],
            0f,
            b[_eff_id, LoadDataManager.EFFECT_B_LOOP],
            false,
            _after_hide
        );
        m_map_eff_indexs[_ctrl_index] = handle;
        m_map_eff_ids[_ctrl_index] = _eff_id;
        if (b[_eff_id, LoadDataManager.EFFECT_B_LAYER_ENTRY])
            effects.EntryLayerManager(
                handle,
                _kind,
                i[_eff_id, LoadDataManager.EFFECT_I_LAYER_KIND],
                i[_eff_id, LoadDataManager.EFFECT_I_LAYER_PRIORITY]
            );
    }

    public void Map_Effect_Play(int _ctrl_index)
    {
        var effects = EffectManager.Instance;
        if (effects.IsAlive() && m_map_eff_indexs[_ctrl_index] != -1)
            effects.PlayWaiting(m_map_eff_indexs[_ctrl_index], m_map_eff_kinds[_ctrl_index]);
    }

    /// <summary>True while the entry's effect still plays; a free entry or an effect already gone has nothing to wait for.</summary>
    public bool Map_Effect_EndWait(int _ctrl_index)
    {
        int handle = m_map_eff_indexs[_ctrl_index];
        int kind = m_map_eff_kinds[_ctrl_index];
        var effects = EffectManager.Instance;
        if (handle == -1 || !effects.IsAlive() || !effects.GetEffectObject(handle, kind).IsAlive())
            return false;
        return !effects.PlayEndCheck(handle, kind);
    }

    /// <summary>Frees every used entry, keeping those of the non-destroy kind when asked, and clears their effects.</summary>
    public void Map_Effect_Destroy(bool _non_destroy_cancel)
    {
        bool freed = false;
        for (int e = 0; e < MAP_EFF_LENGTH; e++)
        {
            if (m_map_eff_indexs[e] == -1 || (_non_destroy_cancel && m_map_eff_kinds[e] == MAP_EFF_KIND_NON_DESTROY))
                continue;
            m_map_eff_indexs[e] = -1;
            m_map_eff_ids[e] = -1;
            freed = true;
        }
        var effects = EffectManager.Instance;
        if (!freed || !effects.IsAlive())
            return;
        effects.DataClear(EffectManager.SCENE_KIND_EVENT_MAP);
        if (!_non_destroy_cancel)
            effects.DataClear(MAP_EFF_KIND_NON_DESTROY);
    }

    /// <summary>Takes a free entry (the first when none is) and plays the row's effect at the middle of the field's view.</summary>
    public int Map_Effect_PlayAtCentre(GameObject? _eff_obj, int _kind, int _eff_id, Transform? _parent)
    {
        int entry = Math.Max(0, Map_Effect_SerachFreeCtrlIndex());
        var camera = World.MainCamera();
        var centre = camera.IsAlive() ? camera.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, 0f)) : Vector3.Zero;
        Map_Effect_Create(_eff_obj, _kind, entry, _eff_id, centre, false, _parent);
        Map_Effect_Play(entry);
        return entry;
    }

    /// <summary>A map-effect entry as a script names it: outside the table it is the script's fault.</summary>
    static void CheckMapEffectEntry(int _ctrl_index)
    {
        if (_ctrl_index < 0 || _ctrl_index >= MAP_EFF_LENGTH)
            throw FailEvent($"map effect {_ctrl_index} is outside 0 to {MAP_EFF_LENGTH - 1}");
    }

    static bool HasEffectRow(LoadDataManager _data, int _eff_id) =>
        _data.m_effect_s is { } rows && _eff_id >= 0 && _eff_id < rows.GetLength(0) && _data.m_effect_f is not null;

    /// <summary>The field's space for event effects; the world's root when the field has none.</summary>
    Transform? EffectSpace()
    {
        var space = World.FindWithTag(CharacterManager.EFFECT_SPACE_TAG);
        return space.IsAlive() ? space.Transform : null;
    }
}

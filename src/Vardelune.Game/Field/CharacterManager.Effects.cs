using System.Numerics;

namespace Vardelune.Game;

public sealed partial class CharacterManager
{
    /// <summary>One map effect of the current map: its handle and where it plays again.</summary>
    public sealed class cMapEffData
    {
        public int m_create_index = -1;
        public bool m_restart;

        /// <summary>0 an offset from the screen centre, 1 from the leader, anything else an absolute position.</summary>
        public int m_pos_kind;
        public Vector2 m_pos;
        public bool m_traking;
        public float m_pos_z;
    }

    const int MAP_SCENE_KIND = 1;

    public void Effect_Entry(cMapEffData _data) => m_eff_list.Add(_data);

    public void Effect_Remove(cMapEffData _data) => m_eff_list.Remove(_data);

    public void Effect_Clear() => m_eff_list.Clear();

    Vector3 EffectPosition(cMapEffData _data)
    {
        var p = _data.m_pos;
        var camera = World.MainCamera();
        if (_data.m_pos_kind == 1 && m_mainCtrl.IsAlive())
        {
            var lead = m_mainCtrl.Transform.Position;
            p += new Vector2(lead.X, lead.Y);
        }
        else if (_data.m_pos_kind == 0 && camera.IsAlive())
        {
            var c = camera.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, 0f));
            p += new Vector2(c.X, c.Y);
        }
        return new Vector3(p, _data.m_pos_z);
    }

    /// <summary>Plays each restartable effect again once it has finished, where it belongs now.</summary>
    public void Effect_MainProc()
    {
        var effects = EffectManager.Instance;
        if (!effects.IsAlive())
            return;
        foreach (var data in m_eff_list)
            if (data.m_create_index != -1 && data.m_restart && effects.PlayEndCheck(data.m_create_index, MAP_SCENE_KIND))
                effects.PlayUpdatePosition(data.m_create_index, MAP_SCENE_KIND, EffectPosition(data));
    }

    /// <summary>Back from a battle: the kept effects move to their places and follow the new camera.</summary>
    public void Effect_BattleComeback()
    {
        var effects = EffectManager.Instance;
        if (!effects.IsAlive())
            return;
        foreach (var data in m_eff_list)
        {
            if (data.m_create_index == -1)
                continue;
            effects.SetPosition(data.m_create_index, MAP_SCENE_KIND, EffectPosition(data));
            if (data.m_traking)
                effects.TrakingSet(data.m_create_index, MAP_SCENE_KIND, EffectManager.TRAKING_KIND_CAMERA);
        }
    }

    public void Effect_SetAllActive(bool _active)
    {
        var effects = EffectManager.Instance;
        if (!effects.IsAlive())
            return;
        foreach (var data in m_eff_list)
        {
            if (data.m_create_index == -1)
                continue;
            var obj = effects.GetEffectObject(data.m_create_index, MAP_SCENE_KIND);
            if (obj.IsAlive())
                obj.SetActive(_active);
        }
    }
}

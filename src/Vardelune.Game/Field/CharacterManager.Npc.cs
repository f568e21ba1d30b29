using System.Numerics;

namespace Vardelune.Game;

public sealed partial class CharacterManager
{
    /// <summary>The live NPCs in creation order.</summary>
    public readonly List<NPCController> m_npcList = new();

    public void Npc_Entry(NPCController _ctrl)
    {
        if (!m_npcList.Contains(_ctrl))
            m_npcList.Add(_ctrl);
    }

    public void Npc_Remove(NPCController _ctrl) => m_npcList.Remove(_ctrl);

    public void Npc_Clear()
    {
        m_createNpcList.Clear();
        m_npcList.Clear();
    }

    public int Npc_SerachID(int _id) => m_npcList.FindIndex(n => n.IsAlive() && n.GetSelfID() == _id);

    NPCController? Npc_Find(int _id)
    {
        int i = Npc_SerachID(_id);
        return i < 0 ? null : m_npcList[i];
    }

    /// <summary>Runs an operation on the NPC of that id, or on every NPC for an id below 0.</summary>
    void Npc_ForIdOrAll(int _id, Action<NPCController> _action)
    {
        if (_id >= 0)
        {
            Npc_ForId(_id, _action);
            return;
        }
        foreach (var n in m_npcList.ToArray())
            if (n.IsAlive())
                _action(n);
    }

    void Npc_ForId(int _id, Action<NPCController> _action)
    {
        var npc = Npc_Find(_id);
        if (npc.IsAlive())
            _action(npc);
    }

    public void Npc_MoveProc()
    {
        for (int i = 0; i < m_npcList.Count; i++)
            if (m_npcList[i].IsAlive())
                m_npcList[i].Move_Update();
    }

    public void Npc_Stop(int _id) => Npc_ForIdOrAll(_id, n => n.Move_Stop(false, true));

    public void Npc_SetActive(int _id, bool _active) => Npc_ForIdOrAll(_id, n => n.SetActive(_active));

    public void Npc_SetActiveTemp() => Npc_ForIdOrAll(-1, n => n.SetActiveTemp());

    public void Npc_ActiveTempReverse() => Npc_ForIdOrAll(-1, n => n.ActiveTempReverse());

    public void Npc_SetImageActive(int _id, bool _active) => Npc_ForIdOrAll(_id, n => n.SetImageActive(_active));

    public void Npc_SetAutoCancel(int _id, bool _active) => Npc_ForIdOrAll(_id, n => n.Move_SetAutoCancel(_active));

    public Rect Npc_GetCollRect(int _id)
    {
        var npc = Npc_Find(_id);
        return npc.IsAlive() ? npc.Coll_GetRect() : BaseCharacterController.EmptyRect;
    }

    public void Npc_SetCollProc(int _id, bool _active) => Npc_ForIdOrAll(_id, n => n.Coll_SetProcActive(_active));

    /// <summary>Off: every NPC remembers its collision switch and all go off; on: each takes back what it remembered.</summary>
    public void Npc_SetAllCollProc(bool _active)
    {
        if (_active)
        {
            Npc_ForIdOrAll(-1, n => n.Coll_ProcTempReverse());
            return;
        }
        Npc_ForIdOrAll(-1, n => n.Coll_SetProcActiveTemp());
        Npc_ForIdOrAll(-1, n => n.Coll_SetProcActive(false));
    }

    public void Npc_SetMoveSpeed(int _id, float _speed) => Npc_ForId(_id, n => n.Move_SetSpeed(_speed));

    public void Npc_SetAnimSpeed(int _id, float _speed) => Npc_ForId(_id, n => n.SetAnimSpeed(_speed));

    public void Nps_ShiftSprite(int _id, Vector2 _shitf) => Npc_ForId(_id, n => n.ShiftSprite(_shitf));

    /// <summary>Destroys the NPCs made while the game ran, empties their list and lets the scene cache go.</summary>
    public void Npc_CreateDataAllDestroy()
    {
        foreach (int id in m_createNpcList)
        {
            var npc = Npc_Find(id);
            if (npc.IsAlive())
                World.Destroy(npc.GameObject);
        }
        m_createNpcList.Clear();
        var cache = CacheManager.Instance;
        if (cache.IsAlive())
            cache.AllRelease();
    }

    /// <summary>Whether a rectangle meets an NPC other than the one named (a negative id names none); hidden NPCs count only without the skip.</summary>
    bool Npc_CheckCollision(Rect _r, int _self_id, bool _disable_skip)
    {
        foreach (var npc in m_npcList)
            if (npc.IsAlive() && (_self_id < 0 || npc.GetSelfID() != _self_id) && npc.Coll_CheckCollision(_r, _disable_skip))
                return true;
        return false;
    }

    (Vector3 Position, int Facing)? Npc_GetPositionAndFacing(int _id)
    {
        var npc = Npc_Find(_id);
        return npc.IsAlive() ? (npc.Transform.Position, npc.GetAnimDirection()) : null;
    }

    GameObject? Npc_GetObject(int _id)
    {
        var npc = Npc_Find(_id);
        return npc.IsAlive() ? npc.GameObject : null;
    }
}

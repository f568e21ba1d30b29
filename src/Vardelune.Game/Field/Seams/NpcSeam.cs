/*
 * Passes the character manager's questions and orders about the map's people on to whatever object
 * sits in Npcs; with none there, the calls give false or null or do nothing. Loading starts from
 * the scene, which gives Load_Space the tag of the NPC space and a callback that asks the same
 * object for its loading steps.
 */
using System.Collections.Generic;
using System.Numerics;

namespace Vardelune.Game;

/// <summary>The map's people as the field asks them; none until they are built, and then nothing blocks and no one is found.</summary>
public interface IFieldNpcs
{
    IEnumerable<float> Load_NpcData(MapScene _scene, GameObject _space, MapDataObject _map);
    bool Npc_CheckCollision(Rect _rect, int _self_id, bool _disable_skip);
    (Vector3 Position, int Facing)? Npc_GetPositionAndFacing(int _id);
    GameObject? Npc_GetObject(int _id);
    void Npc_MoveProc();
    void Npc_Stop(int _id);
    void Npc_SetActive(int _id, bool _active);
    void Npc_SetActiveTemp();
    void Npc_ActiveTempReverse();
    void Npc_Clear();
}

public sealed partial class CharacterManager
{
    public IFieldNpcs? Npcs;

    /// <summary>
    /// The ?. turns the answer into a nullable bool, and ?? false makes a missing Npcs count as no
    /// collision.
    /// </summary>
    bool Npc_CheckCollision(Rect _r, int _id, bool _skip) => Npcs?.Npc_CheckCollision(_r, _id, _skip) ?? false;

    (Vector3 Position, int Facing)? Npc_GetPositionAndFacing(int _id) => Npcs?.Npc_GetPositionAndFacing(_id);

    GameObject? Npc_GetObject(int _id) => Npcs?.Npc_GetObject(_id);

    public void Npc_MoveProc() => Npcs?.Npc_MoveProc();

    public void Npc_Stop(int _id) => Npcs?.Npc_Stop(_id);

    public void Npc_SetActive(int _id, bool _active) => Npcs?.Npc_SetActive(_id, _active);

    public void Npc_SetActiveTemp() => Npcs?.Npc_SetActiveTemp();

    public void Npc_ActiveTempReverse() => Npcs?.Npc_ActiveTempReverse();

    public void Npc_Clear()
    {
        // This list belongs to the manager, so it is emptied even when Npcs is null.
        m_createNpcList.Clear();
        Npcs?.Npc_Clear();
    }
}

public sealed partial class MapScene
{
    public IEnumerable<float> Load_MapData_NpcData(MapDataObject _map_data) =>
        Load_Space(CharacterManager.NPC_SPACE_TAG, s => CharacterSeam(c => c.Npcs)?.Load_NpcData(this, s, _map_data));
}

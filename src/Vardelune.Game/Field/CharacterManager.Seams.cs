using System.Numerics;

namespace Vardelune.Game;

/// <summary>A map event trigger as the field tests it each frame; the map events' controller provides it.</summary>
public interface IMapEventTrigger
{
    /// <summary>True when the trigger started its event this frame.</summary>
    bool CheckEventer(EventManager _evt);

    void RequestEmotionHide();

    void Debug_DrawRect(Texture _tex);
}

/// <summary>The event map effects the field clears with its map objects; the interpreter provides them.</summary>
public interface IMapEventEffects
{
    void Map_Effect_Destroy(bool _all);
}

/// <summary>
/// What the field's people, chests, warps and encounter areas answer the party. Until those arrive the field has none of them:
/// nothing blocks, nothing is found, nothing fires.
/// </summary>
public interface IFieldMapObjects
{
    bool Npc_CheckCollision(Rect _rect, int _self_id, bool _disable_skip);
    (Vector3 Position, int Facing)? Npc_GetPositionAndFacing(int _id);
    GameObject? Npc_GetObject(int _id);
    void Npc_MoveProc();
    void Npc_Stop(int _id);
    void Npc_SetActive(int _id, bool _active);
    void Npc_SetActiveTemp();
    void Npc_ActiveTempReverse();
    void Npc_Clear();
    bool Treasure_CheckCollision(Rect _rect, bool _disable_skip);
    void Treasure_CheckGet();
    void Treasure_HideEmotion();
    void Treasure_Clear();
    void Warp_CollCheckPlayer(MapScene _scene);
    void Warp_Clear();
    void Encount_CheckEncount(MapScene _scene);
    void Encount_Clear();
    void Encount_AllUpdateMenuBGID();
    void Treature_CreateMinimapIcon(MapScene _scene);
    void Treature_UpdateMinimapIcon(MapScene _scene);
}

public sealed partial class CharacterManager
{
    /// <summary>The people, chests, warps and encounter areas of the map; none until they are built.</summary>
    public IFieldMapObjects? MapObjects;

    /// <summary>The interpreter's map effects; none until it offers them.</summary>
    public IMapEventEffects? MapEvents;

    bool Npc_CheckCollision(Rect _r, int _id, bool _skip) => MapObjects?.Npc_CheckCollision(_r, _id, _skip) ?? false;

    (Vector3 Position, int Facing)? Npc_GetPositionAndFacing(int _id) => MapObjects?.Npc_GetPositionAndFacing(_id);

    GameObject? Npc_GetObject(int _id) => MapObjects?.Npc_GetObject(_id);

    public void Npc_MoveProc() => MapObjects?.Npc_MoveProc();

    public void Npc_Stop(int _id) => MapObjects?.Npc_Stop(_id);

    public void Npc_SetActive(int _id, bool _active) => MapObjects?.Npc_SetActive(_id, _active);

    public void Npc_SetActiveTemp() => MapObjects?.Npc_SetActiveTemp();

    public void Npc_ActiveTempReverse() => MapObjects?.Npc_ActiveTempReverse();

    public void Npc_Clear()
    {
        m_createNpcList.Clear();
        MapObjects?.Npc_Clear();
    }

    public bool Treasure_CheckCollision(Rect _rect, bool _disable_skip) => MapObjects?.Treasure_CheckCollision(_rect, _disable_skip) ?? false;

    public void Treasure_CheckGet() => MapObjects?.Treasure_CheckGet();

    public void Treasure_HideEmotion() => MapObjects?.Treasure_HideEmotion();

    public void Treasure_Clear() => MapObjects?.Treasure_Clear();

    public void Warp_CollCheckPlayer(MapScene _scene) => MapObjects?.Warp_CollCheckPlayer(_scene);

    public void Warp_Clear() => MapObjects?.Warp_Clear();

    public void Encount_CheckEncount(MapScene _scene) => MapObjects?.Encount_CheckEncount(_scene);

    public void Encount_Clear() => MapObjects?.Encount_Clear();

    public void Encount_AllUpdateMenuBGID() => MapObjects?.Encount_AllUpdateMenuBGID();

    public void Treature_CreateMinimapIcon(MapScene _scene) => MapObjects?.Treature_CreateMinimapIcon(_scene);

    public void Treature_UpdateMinimapIcon(MapScene _scene) => MapObjects?.Treature_UpdateMinimapIcon(_scene);
}

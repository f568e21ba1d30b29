/*
 * Passes the field's chest calls on to whatever implementation sits in CharacterManager.Treasures,
 * so callers need no null check of their own. While that field is null, the collision check
 * answers false and the other forwarders do nothing.
 */
using System.Collections.Generic;

namespace Vardelune.Game;

/// <summary>The map's chests as the field asks them; none until they are built, and then nothing blocks or opens.</summary>
public interface IFieldTreasures
{
    IEnumerable<float> Load_TreasureData(MapScene _scene, GameObject _space);
    bool Treasure_CheckCollision(Rect _rect, bool _disable_skip);
    void Treasure_CheckGet();
    void Treasure_HideEmotion();
    void Treasure_Clear();
    void Treature_CreateMinimapIcon(MapScene _scene);
    void Treature_UpdateMinimapIcon(MapScene _scene);
}

public sealed partial class CharacterManager
{
    public IFieldTreasures? Treasures;

    public bool Treasure_CheckCollision(Rect _rect, bool _disable_skip) => Treasures?.Treasure_CheckCollision(_rect, _disable_skip) ?? false;

    public void Treasure_CheckGet() => Treasures?.Treasure_CheckGet();

    public void Treasure_HideEmotion() => Treasures?.Treasure_HideEmotion();

    public void Treasure_Clear() => Treasures?.Treasure_Clear();

    public void Treature_CreateMinimapIcon(MapScene _scene) => Treasures?.Treature_CreateMinimapIcon(_scene);

    public void Treature_UpdateMinimapIcon(MapScene _scene) => Treasures?.Treature_UpdateMinimapIcon(_scene);
}

public sealed partial class MapScene
{
    /// <summary>
    /// CharacterSeam picks Treasures out of the character manager for each space handed to the
    /// callback. When it gives null, the callback returns null and not an empty sequence, so
    /// Load_Space has to accept that.
    /// </summary>
    public IEnumerable<float> Load_MapData_TreasureData() =>
        Load_Space(CharacterManager.TREASURE_SPACE_TAG, s => CharacterSeam(c => c.Treasures)?.Load_TreasureData(this, s));
}

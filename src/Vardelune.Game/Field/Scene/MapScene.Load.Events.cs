/*
 * Rebuilds the map's free-standing event triggers as one step of the load, yielding while their
 * space is missing or surplus objects are still being removed.
 */
using System.Collections.Generic;

namespace Vardelune.Game;

public sealed partial class MapScene
{
    /// <summary>Puts the map's event triggers into their create space, reusing what the last map left there.</summary>
    public IEnumerable<float> Load_MapData_EventData(MapDataObject _map_data)
    {
        GameObject? space = null;
        foreach (var v in WaitForSpace(CharacterManager.EVENT_SPACE_TAG, s => space = s))
            yield return v;
        var chara = CharacterManagerOrNull();
        if (!space.IsAlive() || !chara.IsAlive())
            yield break;
        // A missing record list counts as empty, so the last map's triggers are still destroyed
        // and their list cleared.
        var records = _map_data.EventDatas ?? [];
        var sprites = SelfData.m_emotionSprites;
        foreach (
            var v in Load_ReuseObjects<EventController>(
                space,
                records.Length,
                chara.GetEventTemplate(),
                chara.Event_Clear,
                (trigger, i, reused) =>
                {
                    trigger.SetEventData(records[i], reused);
                    // Null means no owner; a trigger carried by an NPC gets that NPC here instead.
                    trigger.Initialize(null, sprites);
                }
            )
        )
            yield return v;
    }
}

using System.Collections.Generic;

namespace Vardelune.Game;

public sealed partial class MapScene
{
    /// <summary>
    /// Puts the map's NPCs into their create space: an object of the same view kind is reused and loses the trigger it carried,
    /// others are destroyed and new ones made from the kind's template; each is set up and given its own trigger when it has one.
    /// </summary>
    public IEnumerable<float> Load_MapData_NpcData(MapDataObject _map_data)
    {
        GameObject? space = null;
        foreach (var v in WaitForSpace(CharacterManager.NPC_SPACE_TAG, s => space = s))
            yield return v;
        var chara = CharacterManagerOrNull();
        if (!space.IsAlive() || !chara.IsAlive())
            yield break;
        var records = _map_data.NPCDatas ?? [];
        var existing = space.GetComponentsInChildren<NPCController>(includeInactive: true);
        if (records.Length == 0)
        {
            foreach (var npc in existing)
                World.Destroy(npc.GameObject);
            chara.Npc_Clear();
            yield break;
        }
        // The template merge can change a record's view kind, so merge before comparing kinds.
        foreach (var record in records)
            Load_MergeNpcTemplate(record);
        var kept = new NPCController?[records.Length];
        int destroyed = 0;
        for (int i = 0; i < existing.Count; i++)
        {
            if (i < records.Length && records[i].ViewKind == existing[i].GetViewKind())
            {
                kept[i] = existing[i];
                Load_DropNpcTrigger(existing[i]);
                continue;
            }
            World.Destroy(existing[i].GameObject);
            destroyed++;
        }
        while (destroyed > 0 && space.Transform.ChildCount > existing.Count - destroyed)
            yield return -1f;
        chara.Npc_Clear();
        for (int i = 0; i < records.Length; i++)
            foreach (var v in Load_SetUpNpc(chara, space, records[i], kept[i]))
                yield return v;
        // The new NPCs join the list when they start, which must happen before the load hides them all.
        yield return -1f;
    }

    static void Load_MergeNpcTemplate(MapDataNPC _record)
    {
        if (!_record.UseTemplateData)
            return;
        var cache = CacheManager.Instance;
        var templates = cache.IsAlive() ? cache.GetNPCTemplateData() : null;
        if (templates.IsAlive())
            templates.CopyTemplateData(_record, _record.UseTemplateID);
    }

    void Load_DropNpcTrigger(NPCController _npc)
    {
        if (!_npc.GetUseEventData())
            return;
        var trigger = _npc.GetComponent<EventController>();
        if (trigger.IsAlive())
            World.DestroyImmediate(trigger);
    }

    IEnumerable<float> Load_SetUpNpc(CharacterManager _chara, GameObject _space, MapDataNPC _record, NPCController? _kept)
    {
        var npc = _kept;
        if (npc.IsAlive())
            npc.SetNPCData(_record, true);
        else
        {
            var template = _chara.GetNpcTemplate(_record.ViewKind);
            npc = template.IsAlive() ? World.Instantiate(template, _space.Transform).GetComponent<NPCController>() : null;
            if (!npc.IsAlive())
            {
                Log($"no NPC template of view kind {_record.ViewKind} to copy; NPC {_record.SelfID} is left out");
                yield break;
            }
            npc.SetNPCData(_record, false);
        }
        GameObject? effect = null;
        if (npc.CheckEffLoad())
            foreach (var v in Load_Template(npc.GetEffName(), t => effect = t))
                yield return v;
        var cache = CacheManager.Instance;
        npc.Initialize(cache.IsAlive() ? cache.GetCharacterAnims() : null, effect, false);
        if (_record.m_useEventData)
        {
            var trigger = npc.GameObject.AddComponent<EventController>();
            trigger.SetEventData(_record.m_eventData, false);
            trigger.Initialize(npc, SelfData.m_emotionSprites);
        }
    }
}

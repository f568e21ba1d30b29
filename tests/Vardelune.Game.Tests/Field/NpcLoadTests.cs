/*
 * Checks how a map load fills the NPC space of an NpcField. The constructor captures the log,
 * serves a template table the tests can edit and adds an effect manager that gets no answers. A
 * test builds records with Npc, pushes them through the scene's own load with Load, and reads the
 * outcome from Placed and the character manager's lists. Reuse shows only on a second Load, which
 * finds the NPCs of the first still in place.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests.Field;

/// <summary>A map load filling the NPC space: reuse by view kind after the template merge, triggers, pictures and missing effects.</summary>
public sealed class NpcLoadTests : IDisposable
{
    readonly NpcField _w = new("......", "......", "......");
    readonly MapDataNPCTemplate _templates = new();
    readonly List<string> _log = new();
    /// <summary>
    /// Read by the field initializer, before the constructor swaps the static sink, so Dispose can
    /// put the earlier one back.
    /// </summary>
    readonly Action<LogLevel, string> _sink = Log.Sink;

    public NpcLoadTests()
    {
        Log.Sink = (_, line) => _log.Add(line);
        _w.Store.RegisterLoader((_, path) => path == CacheManager.NPC_TEMP_PATH ? _templates : null);
        _w.Field.Game.Root.AddComponent<CacheManager>();
        // Effects that never deliver their template.
        _w.Field.Game.Root.AddComponent<EffectManager>(e => e.Loader = (_, _) => { });
        _w.Field.Scene.SelfData.m_emotionSprites = [];
        _w.Field.Game.Step();
    }

    public void Dispose()
    {
        Log.Sink = _sink;
        _w.Dispose();
    }

    static MapDataNPC Npc(int id, MapDataNPC.eNpcViewkind kind, bool talks = false)
    {
        // The id doubles as the chip column on row 1, so placed ids must stay within 0 to 5 on
        // this six-chip-wide field; id 9 serves only as a template.
        var npc = NpcField.Person(id, id, 1);
        npc.ViewKind = kind;
        // Both kinds get two names, so the motion count tells them apart: SingleAnim ends with one
        // motion, MultiAnim with two.
        npc.AnimCtrlNames = [NpcField.SHEET, NpcField.SHEET];
        npc.m_useEventData = talks;
        // Event data is filled in even for an NPC that does not talk, so the flag alone decides
        // whether it gets a trigger.
        npc.m_eventData = new MapDataEvent { m_dataName = "ev_m", m_fileName = "talk" };
        return npc;
    }

    /// <summary>Runs the load to its end, a step for each pause; the number of pauses.</summary>
    int Load(params MapDataNPC[] npcs)
    {
        int pauses = 0;
        // The load is lazy: its body advances only as this loop asks for the next pause, and the
        // game steps in between.
        foreach (var _ in _w.Field.Scene.Load_MapData_NpcData(new MapDataObject { NPCDatas = npcs }))
        {
            _w.Field.Game.Step();
            pauses++;
        }
        return pauses;
    }

    NPCController[] Placed => [.. _w.Space.GetComponentsInChildren<NPCController>(includeInactive: true)];

    [Fact]
    public void An_npc_of_the_same_kind_is_reused_with_a_fresh_trigger_and_one_of_another_kind_replaced()
    {
        Load(Npc(1, MapDataNPC.eNpcViewkind.SingleAnim), Npc(2, MapDataNPC.eNpcViewkind.MultiAnim, talks: true));
        var before = Placed;
        var oldTrigger = before[1].GetComponent<EventController>();
        // The map load hides every NPC once they are set up.
        _w.Characters.Npc_SetActive(-1, false);

        Load(
            Npc(3, MapDataNPC.eNpcViewkind.MultiAnim),
            Npc(4, MapDataNPC.eNpcViewkind.MultiAnim, talks: true),
            Npc(5, MapDataNPC.eNpcViewkind.SingleAnim)
        );

        var after = Placed;
        // The second record meets an old NPC of its own kind and reuses it. With the old first NPC
        // destroyed, that survivor moves up to the front of the children, hence before[1] equals
        // after[0].
        Assert.False(before[0].IsAlive());
        Assert.Same(before[1], after[0]);
        Assert.False(oldTrigger.IsAlive());
        var trigger = after[0].GetComponent<EventController>();
        Assert.Contains(trigger!, _w.Characters.m_eventList);
        Assert.False(after[2].GetComponent<EventController>().IsAlive());
        // The reused NPC takes the second record and rejoins the list at once; the new ones join as they start.
        Assert.Equal([4, 3, 5], _w.Characters.m_npcList.Select(n => n.GetSelfID()));
        Assert.Equal([2, 2, 1], after.Select(n => n.AnimCtrl!.Motions.Length));
    }

    [Fact]
    public void The_template_merge_comes_before_the_kind_is_compared()
    {
        var shared = Npc(9, MapDataNPC.eNpcViewkind.MultiAnim);
        _templates.Datas = [shared];
        _templates.UseDatas = [new MapDataNpcUseData { Use_ViewKind = true }];
        Load(Npc(1, MapDataNPC.eNpcViewkind.SingleAnim));
        var single = Placed[0];

        // Taken alone, this record matches the placed SingleAnim NPC and would allow reuse.
        // Template 9 overrides the view kind with MultiAnim, so the NPC has to be replaced.
        var record = Npc(1, MapDataNPC.eNpcViewkind.SingleAnim);
        (record.UseTemplateData, record.UseTemplateID) = (true, 9);
        Load(record);

        Assert.False(single.IsAlive());
        Assert.Equal(MapDataNPC.eNpcViewkind.MultiAnim, Placed[0].GetViewKind());
        Assert.Equal(2, Placed[0].AnimCtrl!.Motions.Length);
    }

    [Fact]
    public void A_map_without_npcs_destroys_them_all_without_waiting()
    {
        Load(Npc(1, MapDataNPC.eNpcViewkind.SingleAnim), Npc(2, MapDataNPC.eNpcViewkind.SingleAnim));

        // With zero pauses the helper has not stepped the game, so the step below comes before the
        // lists are read.
        Assert.Equal(0, Load());
        _w.Field.Game.Step();

        Assert.Empty(Placed);
        Assert.Empty(_w.Characters.m_npcList);
    }

    [Fact]
    public void An_effect_npc_whose_template_never_arrives_is_logged_and_the_load_goes_on()
    {
        var ghost = Npc(1, MapDataNPC.eNpcViewkind.Effect);
        ghost.EffFileName = "npc_wisp";

        Load(ghost, Npc(2, MapDataNPC.eNpcViewkind.SingleAnim));

        Assert.Equal(2, _w.Characters.m_npcList.Count);
        // The ghost is still placed and listed; an index of -1 shows that no effect was attached.
        Assert.Equal(-1, Placed[0].SelfEffectIndex);
        Assert.Contains(_log, l => l.Contains("Effects_npc_wisp") && l.Contains("never arrived"));
    }
}

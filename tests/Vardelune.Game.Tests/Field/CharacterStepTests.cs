using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests.Field;

/// <summary>The character step's order: triggers before chests, nothing before the first event, and the create spaces' lives.</summary>
public sealed class CharacterStepTests : IDisposable
{
    sealed class Trigger(List<string> log, string name, bool starts) : IMapEventTrigger
    {
        public bool CheckEventer(EventManager _evt)
        {
            log.Add(name);
            return starts;
        }

        public void RequestEmotionHide() => log.Add(name + " hidden");

        public void Debug_DrawRect(Texture _tex) { }
    }

    sealed class Objects(List<string> log) : IFieldNpcs
    {
        public IEnumerable<float> Load_NpcData(MapScene _scene, GameObject _space, MapDataObject _map) => [];

        public bool Npc_CheckCollision(Rect _rect, int _self_id, bool _disable_skip) => false;

        public (Vector3 Position, int Facing)? Npc_GetPositionAndFacing(int _id) => _id == 7 ? (new Vector3(0.6f, -0.48f, 0), 2) : null;

        public GameObject? Npc_GetObject(int _id) => null;

        public void Npc_MoveProc() => log.Add("npcs");

        public void Npc_Stop(int _id) { }

        public void Npc_SetActive(int _id, bool _active) { }

        public void Npc_SetActiveTemp() { }

        public void Npc_ActiveTempReverse() { }

        public void Npc_Clear() => log.Add("npcs cleared");
    }

    readonly FieldWorld _field = new("....", "....");
    readonly List<string> _log = new();

    public CharacterStepTests()
    {
        _field.Game.Root.AddComponent<EventManager>();
        _field.Characters.Npcs = new Objects(_log);
        _field.Game.Step();
    }

    public void Dispose() => _field.Dispose();

    [Theory]
    [InlineData(false, new[] { "npcs", "a", "b" })]
    [InlineData(true, new[] { "npcs", "a" })]
    public void A_trigger_that_starts_its_event_ends_the_round(bool firstStarts, string[] expected)
    {
        _field.Characters.Event_Entry(new Trigger(_log, "a", firstStarts));
        _field.Characters.Event_Entry(new Trigger(_log, "b", false));

        _field.Characters.DoUpdate(_field.Scene, false, false);

        Assert.Equal(expected, _log);
    }

    [Fact]
    public void Before_the_maps_first_event_no_trigger_is_tested_and_held_npcs_do_not_move()
    {
        _field.Characters.Event_Entry(new Trigger(_log, "a", false));
        _field.Scene.m_load_after_event_start = true;

        _field.Characters.DoUpdate(_field.Scene, false, true);

        Assert.Empty(_log);
    }

    [Fact]
    public void The_front_check_lasts_one_step()
    {
        _field.Characters.m_playerFrontCheck = true;
        Assert.NotEqual(BaseCharacterController.EmptyRect, _field.Characters.GetMainCollRectFront());

        _field.Characters.DoUpdate(_field.Scene, false, false);

        Assert.Equal(BaseCharacterController.EmptyRect, _field.Characters.GetMainCollRectFront());
    }

    [Fact]
    public void The_party_stacks_on_an_npcs_spot_and_facing_and_an_unknown_npc_moves_nobody()
    {
        _field.Characters.Party_SetPositionToNpc(3);
        Assert.NotEqual(0.6f, _field.LeaderAt.X);

        _field.Characters.Party_SetPositionToNpc(7);

        Assert.Equal((0.6f, -0.48f), (_field.LeaderAt.X, _field.LeaderAt.Y));
        Assert.All(_field.Followers, f => Assert.Equal(2, f.AnimCtrl!.Facing));
    }

    [Fact]
    public void The_create_spaces_are_made_kept_hidden_with_the_party_and_destroyed_for_the_title()
    {
        _field.Characters.RequestAllCreateSpaceEnable(false);
        var npcs = _field.Game.World.FindWithTag(CharacterManager.NPC_SPACE_TAG);
        Assert.True(npcs.IsAlive());

        _field.Characters.RequestAllCreateSpaceDisable(true);
        Assert.False(npcs.ActiveSelf);
        Assert.False(_field.Leader.GameObject.ActiveSelf);
        Assert.False(_field.Followers[0].Transform.Parent!.GameObject.ActiveSelf);

        _field.Characters.RequestAllCreateSpaceEnable(true);
        Assert.True(npcs.ActiveSelf);
        Assert.True(_field.Leader.GameObject.ActiveSelf);
        Assert.Same(npcs, _field.Characters.m_npc_create_space);

        _field.Characters.RequestAllCreateSpaceDestroy();
        _field.Game.Step();
        Assert.False(npcs.IsAlive());
        Assert.Contains("npcs cleared", _log);
    }
}

/*
 * Checks how the save's party rows decide which field characters are shown. Each test writes
 * members into the rows that Party_Initialize has emptied, or hides a follower by hand, then calls
 * the character manager and reads the active flags. Position 0 is the leader and position n is
 * Followers[n - 1], so an empty position hides the follower one index lower.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests.Field;

/// <summary>The field party's pictures follow the party's order; empty orders hide, and a character event only remembers.</summary>
public sealed class PartySpriteTests : IDisposable
{
    readonly FieldWorld _field = new("....", "....");
    readonly SaveDataManager _save;
    readonly EventManager _events;

    public PartySpriteTests()
    {
        _save = _field.Game.Root.AddComponent<SaveDataManager>();
        _events = _field.Game.Root.AddComponent<EventManager>();
        // One step is run with both managers in place before the party rows are emptied and the
        // tests fill them.
        _field.Game.Step();
        _save.Party_Initialize();
    }

    public void Dispose() => _field.Dispose();

    // Written straight in: joining a character is the game state's concern, not the field's.
    void Member(int position, int id) => _save.m_party_sh[position, SaveDataManager.PARTY_KIND_SH_ID] = (short)id;

    [Fact]
    public void Each_order_shows_its_members_sprite_set_and_an_empty_order_hides()
    {
        Member(0, 0);
        Member(1, 6);

        _field.Characters.Player_AllAnimationSetting(false, false);

        Assert.True(_field.Leader.m_isActive);
        Assert.Equal(4, _field.Leader.AnimCtrl!.Motions[1].SetIndex);
        Assert.True(_field.Followers[0].m_isActive);
        Assert.Equal(0, _field.Followers[0].AnimCtrl!.Motions[0].SetIndex);
        Assert.False(_field.Followers[1].m_isActive);
        Assert.False(_field.Followers[1].AnimCtrl!.Renderer.Enabled);
    }

    [Fact]
    public void During_a_character_event_only_the_remembered_visibility_changes()
    {
        Member(0, 0);
        // While this is set, the empty position 3 leaves Followers[2] visible and only writes
        // m_activeTemp; Player_ActiveTempReverse later applies the remembered value.
        _events.m_chara_event_now_proc = true;

        _field.Characters.Player_AllAnimationSetting(false, false);

        Assert.True(_field.Followers[2].m_isActive);
        Assert.False(_field.Followers[2].m_activeTemp);
        _field.Characters.Player_ActiveTempReverse();
        Assert.False(_field.Followers[2].m_isActive);
    }

    [Fact]
    public void With_the_show_cancel_stored_the_followers_are_left_alone()
    {
        Member(0, 0);

        _field.Characters.Player_AllAnimationSetting(true, true);

        // Positions 1 to 3 are empty and would otherwise hide the followers, so their staying
        // active shows that they were skipped.
        Assert.All(_field.Followers, f => Assert.True(f.m_isActive));
        Assert.True(_field.Characters.m_subPlayer_show_cancel);
    }

    [Fact]
    public void Hiding_everyone_remembers_who_was_shown_and_showing_brings_back_only_them()
    {
        _field.Followers[1].SetActive(false);

        _field.Characters.CharacterAllSetActive(false);
        Assert.False(_field.Leader.m_isActive);
        // While the leader is hidden, his collision rectangle is the shared empty one.
        Assert.Equal(BaseCharacterController.EmptyRect, _field.Characters.GetMainCollRect());

        _field.Characters.CharacterAllSetActive(true);
        Assert.True(_field.Leader.m_isActive);
        Assert.False(_field.Followers[1].m_isActive);
    }
}

/*
 * Checks the party commands by running short scripts on a StateWorld and reading the result from
 * the SaveDataManager tables. Characters 0 to 5 have joined, and 0 and 1 stand in the first two of
 * four party positions; -1 marks an empty position. RunWords adds a flag at the end and steps one
 * frame, so a set flag also shows that the commands did not yield. The temporary parties are
 * further columns of the same party table.
 */
using Vardelune.Game.Tests.State;
using static Vardelune.Game.EventNames;
using static Vardelune.Game.SaveDataManager;
using static Vardelune.Game.Tests.Events.EventBytes;

namespace Vardelune.Game.Tests.Events;

/// <summary>Scripts changing who has joined, who stands in the party and in the temporary parties, and branching on it.</summary>
public sealed class PartyCommandTests : IDisposable
{
    const int FLAG_DONE = 5;
    const int FLAG_BRANCH = 6;

    readonly StateWorld _w = new();
    readonly ScriptRunner _run;
    readonly SaveDataManager _s;

    public PartyCommandTests()
    {
        _s = _w.Reset();
        _run = new ScriptRunner(_w.Script);
        _w.Events.UseFieldCommands();
        // Only 0 to 5 are entered, which leaves character 6 free for the test that enters and
        // removes one.
        for (int id = 0; id < 6; id++)
            _s.Chara_NewEntry(id);
        _s.m_party_sh[0, PARTY_KIND_SH_ID] = 0;
        _s.m_party_sh[1, PARTY_KIND_SH_ID] = 1;
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Reads one column of the party table in position order; the temporary parties use the same
    /// four rows in other columns.
    /// </summary>
    short[] Party(int column = PARTY_KIND_SH_ID) => Enumerable.Range(0, PARTY_LENGTH).Select(p => _s.m_party_sh[p, column]).ToArray();

    /// <summary>Runs the words, then sets the done flag, all in one frame unless a command yields.</summary>
    void RunWords(params int[] words)
    {
        _run.Start(Words([.. words, EV_EF_ON, FLAG_DONE, EV_FINISH]));
        _w.Script.Frame();
    }

    /// <summary>
    /// Add fills the first empty position and does nothing when the character is already there, is
    /// switched off or removed, or the party is full. With 0, 1, 2, 3 in place, EV_PARTY_ADD_2 with
    /// 4 overwrites the last position instead, and EV_PARTY_ADD_3 names the position itself, so 3,
    /// 5 leaves position 2 empty. Releasing leaves a gap and does not close up the party, and a
    /// lock makes a release do nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { EV_PARTY_ADD, 2 }, new short[] { 0, 1, 2, -1 })]
    [InlineData(new[] { EV_PARTY_ADD, 1 }, new short[] { 0, 1, -1, -1 })]
    [InlineData(new[] { EV_PARTY_ADD, 2, EV_PARTY_ADD, 3, EV_PARTY_ADD, 4 }, new short[] { 0, 1, 2, 3 })]
    [InlineData(new[] { EV_PARTY_ADD, 2, EV_PARTY_ADD, 3, EV_PARTY_ADD_2, 4 }, new short[] { 0, 1, 2, 4 })]
    [InlineData(new[] { EV_PARTY_ADD_3, 3, 5 }, new short[] { 0, 1, -1, 5 })]
    [InlineData(new[] { EV_PARTY_CHANGE, 0, 1 }, new short[] { 1, 0, -1, -1 })]
    [InlineData(new[] { EV_PARTY_RELEASE, 0 }, new short[] { -1, 1, -1, -1 })]
    [InlineData(new[] { EV_PARTY_RELEASE_2, 1 }, new short[] { 0, -1, -1, -1 })]
    [InlineData(new[] { EV_PARTY_CHARA_OFF, 1, EV_PARTY_ADD, 1 }, new short[] { 0, -1, -1, -1 })]
    [InlineData(new[] { EV_PARTY_CHARA_OFF, 2, EV_PARTY_CHARA_ON, 2, EV_PARTY_ADD, 2 }, new short[] { 0, 1, 2, -1 })]
    [InlineData(new[] { EV_PARTY_CHARA_LOCK_ON, 1, EV_PARTY_RELEASE, 1 }, new short[] { 0, 1, -1, -1 })]
    [InlineData(new[] { EV_PARTY_CHARA_LOCK_ON, 1, EV_PARTY_CHARA_LOCK_OFF, 1, EV_PARTY_RELEASE, 1 }, new short[] { 0, -1, -1, -1 })]
    [InlineData(new[] { EV_PARTY_CHARA_LOCK_ON_2, EV_PARTY_RELEASE, 0, EV_PARTY_RELEASE_2, 1 }, new short[] { 0, 1, -1, -1 })]
    [InlineData(new[] { EV_PARTY_CHARA_LOCK_ON_2, EV_PARTY_CHARA_LOCK_OFF_2, EV_PARTY_RELEASE, 0 }, new short[] { -1, 1, -1, -1 })]
    [InlineData(new[] { EV_PARTY_CHARA_REMOVE, 0, EV_PARTY_ADD, 0 }, new short[] { -1, 1, -1, -1 })]
    [InlineData(new[] { EV_PARTY_CHARA_REMOVE, 0, EV_PARTY_CHARA_ENTRY, 0, EV_PARTY_ADD, 0 }, new short[] { 0, 1, -1, -1 })]
    public void PartyCommandsChangeTheCurrentPartyAndGoOnInTheSameFrame(int[] code, short[] party)
    {
        RunWords(code);
        Assert.True(_w.Flag(FLAG_DONE));
        Assert.Equal(party, Party());
        // Expected even where the party ends as it began, as when character 1 is added again: the
        // mark means that a party command ran, not that something differs.
        Assert.True(_w.Events.m_party_changed);
    }

    [Fact]
    public void RemovingACharacterTakesItsEquipmentOutOfTheInventory()
    {
        // Gives character 6 a starting weapon in the loaded data before it joins, since joining is
        // what puts the weapon into the inventory.
        _w.SetChara(6, LoadDataManager.CHARA_I_WEAPON, 1);
        RunWords(EV_PARTY_CHARA_ENTRY, 6);
        // The character stores the inventory row, not the weapon's id; the id stands in that row.
        // The row number is kept because it is checked again once the character is gone, when its
        // id must read -1.
        int row = _s.m_chara_sh[6, CHARA_KIND_SH_WEAPON];
        Assert.NotEqual(-1, row);
        Assert.Equal(1, _s.m_weapon_sh[row, EQUIP_SH_ID]);

        RunWords(EV_PARTY_CHARA_REMOVE, 6);
        Assert.False(_s.Chara_CheckEntry(6));
        Assert.Equal(-1, _s.m_weapon_sh[row, EQUIP_SH_ID]);
    }

    /// <summary>
    /// Character 4 has joined but is not in the party, so joining alone must not satisfy the check.
    /// The second command also demands the position: character 1 stands at 1, so asking for 0 falls
    /// through. A position of -1 marks the command that takes no such operand.
    /// </summary>
    [Theory]
    [InlineData(EV_PARTY_CHARA_CHECK, 1, -1, true)]
    [InlineData(EV_PARTY_CHARA_CHECK, 4, -1, false)]
    [InlineData(EV_PARTY_CHARA_CHECK_2, 1, 1, true)]
    [InlineData(EV_PARTY_CHARA_CHECK_2, 1, 0, false)]
    public void ACheckJumpsToItsBlockOnlyWhenTheCharacterStandsThere(int command, int chara, int position, bool jumps)
    {
        // Block 0 sets the branch flag; falling through skips it.
        var check = position < 0 ? Code(command, (byte)0, chara) : Code(command, (byte)0, chara, position);
        var fall = Code(EV_EF_ON, FLAG_DONE, EV_FINISH);
        var block = Code(EV_EF_ON, FLAG_BRANCH, EV_FINISH);
        // The block starts right after the check and the fall-through code, so its offset is the
        // sum of their byte lengths. Both paths end with a finish, which keeps the two flags
        // exclusive.
        _run.Start([.. check, .. fall, .. block], [(short)(check.Length + fall.Length)]);
        _w.Script.Frame();
        Assert.Equal(jumps, _w.Flag(FLAG_BRANCH));
        Assert.Equal(!jumps, _w.Flag(FLAG_DONE));
    }

    [Fact]
    public void TemporaryPartiesAreFilledLockedCopiedInAndCleared()
    {
        // Each list ends at -1 and the positions left over are emptied. Filling a temporary party
        // also locks its members, as character 4 shows.
        RunWords(EV_PARTY_INIT_A, 1, 4, -1, EV_PARTY_INIT_B, 5, -1);
        Assert.Equal(new short[] { 1, 4, -1, -1 }, Party(PARTY_KIND_SH_ID_TEMP_A));
        Assert.Equal(new short[] { 5, -1, -1, -1 }, Party(PARTY_KIND_SH_ID_TEMP_B));
        Assert.True(_s.Chara_CheckPartyLock(4));

        RunWords(EV_PARTY_COPY_A);
        Assert.Equal(new short[] { 1, 4, -1, -1 }, Party());

        RunWords(EV_PARTY_TEMP_CLAER);
        Assert.Equal(new short[] { -1, -1, -1, -1 }, Party(PARTY_KIND_SH_ID_TEMP_A));
        // Clearing lifts the lock even though the copy has put character 4 into the current party.
        Assert.False(_s.Chara_CheckPartyLock(4));
    }

    [Fact]
    public void EvenAnUnnamedPartyNumberMarksThePartyChangedAndGoesOn()
    {
        // Reset first, so that the mark seen afterwards can come only from this script.
        _w.Events.m_party_changed = false;
        RunWords(3029);
        Assert.True(_w.Flag(FLAG_DONE));
        Assert.True(_w.Events.m_party_changed);
    }

    /// <summary>
    /// The roster holds ten characters and the party four positions. -2 is used for the list
    /// command because -1 would simply end the list; the -1 added after the value closes that list.
    /// </summary>
    [Theory]
    [InlineData(EV_PARTY_ADD, 10, "character 10 is outside 0 to 9")]
    [InlineData(EV_PARTY_RELEASE, 4, "party position 4 is outside 0 to 3")]
    [InlineData(EV_PARTY_INIT_C, -2, "character -2 is outside 0 to 9")]
    public void ACharacterOrPositionOutsideTheRosterEndsTheScript(int command, int value, string reason)
    {
        RunWords(command, value, -1);
        Assert.False(_w.Flag(FLAG_DONE));
        Assert.Contains(_w.Script.Errors, e => e.Contains(reason));
    }
}

using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>
/// The Mistmaw from the hunters' fire: it hides, calls its pack and flares, automatic battle brings it down, and plain blows alone can fall to it.
/// Orvan and Signe warn of its mist only when they fight; from the reserve they say nothing.
/// </summary>
public sealed class Chapter2BossTests : IDisposable
{
    const int MIST_LIFTED = 66;

    readonly GameDriver _game = new("en", seed: 3);

    public void Dispose() => _game.Dispose();

    const string SIGNE_WARNS = "It's hiding in its mist. Aim carefully!";
    const string ORVAN_WARNS = "The mist is breaking!";

    /// <summary>A new game taken to the fire with Orvan and Signe met, the fighting four at the given level; Orvan and Signe wait in reserve.</summary>
    void AtTheFire(int level, bool huntersFight = false)
    {
        _game.PlayOpening();
        var events = EventManager.Instance!;
        foreach (int flag in new[] { 20, 21, 30, 40, 59, 60, 61, 62, 63, 64 })
            events.ms_EV_EF_ON(flag);
        var save = SaveDataManager.Instance!;
        foreach (int chara in new[] { 2, 3, 4, 5 })
        {
            save.Chara_NewEntry(chara);
            save.Party_Entry(chara, false);
        }
        if (huntersFight)
        {
            // Orvan and Signe take Bram's and Neri's places in the fighting four.
            save.Party_Release(2, false, -1);
            save.Party_Release(3, false, -1);
            save.Party_Entry(2, 4, -1);
            save.Party_Entry(3, 5, -1);
        }
        for (int chara = 0; chara < 6; chara++)
            save.m_chara_sh[chara, SaveDataManager.CHARA_KIND_SH_LEVEL] = (short)level;
        var field = _game.World.FindObjectOfType<MapScene>()!;
        field.Load_RequestMapChange(Chapter2.WOOD, 3, false);
        _game.StepUntil(() => field.m_load_proc, 120, "the map change");
        _game.WaitHandedOver();
    }

    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    public void Automatic_battle_brings_the_Mistmaw_down_through_its_mist_its_pack_and_its_flare(int level)
    {
        AtTheFire(level);
        var said = new HashSet<string>();

        Assert.True(Chapter2.FightMistmaw(_game, auto: true, said));

        Assert.Contains("Hrooooooom...", said);
        Assert.DoesNotContain(SIGNE_WARNS, said);
        Assert.DoesNotContain(said, t => t.StartsWith(ORVAN_WARNS, StringComparison.Ordinal));
        _game.PlayThrough();
        Assert.True(EventManager.Instance!.CheckFlag(MIST_LIFTED));
    }

    [Fact]
    public void Orvan_and_Signe_warn_of_the_mist_when_they_fight()
    {
        AtTheFire(7, huntersFight: true);
        var said = new HashSet<string>();

        Assert.True(Chapter2.FightMistmaw(_game, auto: true, said));

        Assert.Contains(SIGNE_WARNS, said);
        Assert.Contains(said, t => t.StartsWith(ORVAN_WARNS, StringComparison.Ordinal));
    }

    [Fact]
    public void Plain_blows_that_leave_the_pack_standing_fall_to_the_Mistmaw()
    {
        // The level automatic battle wins at: the same four fall when they only swing at the Mistmaw.
        AtTheFire(6);

        Assert.False(Chapter2.FightMistmaw(_game, auto: false, new HashSet<string>()));
    }
}

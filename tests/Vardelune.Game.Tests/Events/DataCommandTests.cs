/*
 * Runs data commands against a reset save and reads gold, materials and levels back from it. The
 * constructor resets the state, installs the field commands and registers character 2, whom the
 * level cases use. Run appends a done flag and a finish to the given commands and plays one frame,
 * so a clear flag afterwards means that the script yielded or ended early.
 */
using Vardelune.Game.Tests.State;
using static Vardelune.Game.EventNames;
using static Vardelune.Game.SaveDataManager;
using static Vardelune.Game.Tests.Events.EventBytes;

namespace Vardelune.Game.Tests.Events;

/// <summary>Scripts checking and spending gold, handing out materials and setting levels.</summary>
public sealed class DataCommandTests : IDisposable
{
    const int FLAG_DONE = 5;
    const int FLAG_RICH = 6;

    readonly StateWorld _w = new();
    readonly ScriptRunner _run;
    readonly SaveDataManager _s;

    public DataCommandTests()
    {
        _s = _w.Reset();
        _run = new ScriptRunner(_w.Script);
        _w.Events.UseFieldCommands();
        _s.Chara_NewEntry(2);
    }

    public void Dispose() => _w.Dispose();

    void Run(params object[] code)
    {
        _run.Start(Code([.. code, EV_EF_ON, FLAG_DONE, EV_FINISH]));
        _w.Script.Frame();
    }

    [Theory]
    [InlineData(500, true)]
    [InlineData(499, false)]
    public void AGoldCheckJumpsAtOnceWhenThereIsEnoughAndElseGoesOnNextFrame(int gold, bool jumps)
    {
        _s.User_AddGold(gold);
        var check = Code(EV_MONEY_CHECK, 500L, (byte)0);
        var fall = Code(EV_EF_ON, FLAG_DONE, EV_FINISH);
        // The check takes 2 + 4 + 1 = 7 bytes and the fall-through 2 + 2 + 2 = 6, so block 0
        // starts at byte 13, where the rich branch lies.
        _run.Start([.. check, .. fall, .. Code(EV_EF_ON, FLAG_RICH, EV_FINISH)], [(short)(check.Length + fall.Length)]);
        _w.Script.Frame();
        Assert.Equal(jumps, _w.Flag(FLAG_RICH));
        // Clear in both cases after one frame: with 500 gold the jump passed it by, with 499 the
        // check yielded before it.
        Assert.False(_w.Flag(FLAG_DONE));
        _w.Script.Frame();
        Assert.Equal(!jumps, _w.Flag(FLAG_DONE));
    }

    [Fact]
    public void SpendingGoldTakesItAndStopsAtNone()
    {
        _s.User_AddGold(300);
        Run(EV_MONEY_LOST, 120L);
        Assert.Equal(180, _s.User_GetGold());
        Run(EV_MONEY_LOST, 1000L);
        Assert.Equal(0, _s.User_GetGold());
        Assert.True(_w.Flag(FLAG_DONE));
    }

    [Fact]
    public void AMaterialIsAddedByItsItemIdUpToItsCarryLimit()
    {
        _w.SetMaterial(2, 10);
        Run(EV_ADD_ITEM, 302, 4);
        Assert.Equal(4, _s.m_material_sh[2, MATERIAL_SH_COUNT]);
        // Item 302 is material row 2; 4 + 9 would make 13, which the limit of 10 set above cuts.
        Run(EV_ADD_ITEM, 302, 9);
        Assert.Equal(10, _s.m_material_sh[2, MATERIAL_SH_COUNT]);
        Assert.True(_w.Flag(FLAG_DONE));
    }

    [Theory]
    [InlineData(299)]
    [InlineData(305)]
    public void AnItemThatIsNoMaterialEndsTheScript(int item)
    {
        Run(EV_ADD_ITEM, item, 1);
        Assert.False(_w.Flag(FLAG_DONE));
        Assert.Contains(_w.Script.Errors, e => e.Contains($"item {item} is not a material"));
    }

    [Theory]
    [InlineData(EV_LEVEL_SET, 5, 42, 42)]
    [InlineData(EV_LEVEL_SET, 5, 120, 99)]
    [InlineData(EV_LEVEL_SET, 5, 0, 1)]
    [InlineData(EV_LEVEL_SET, 5, -5, 1)]
    [InlineData(EV_LEVEL_ADD, 3, 4, 7)]
    [InlineData(EV_LEVEL_ADD, 3, -5, 1)]
    [InlineData(EV_LEVEL_ADD, 60, 50, 99)]
    public void ALevelFromAScriptStaysWithinOneToNinetyNine(int command, int before, int value, int after)
    {
        // Written straight to the table so that the add cases have a known start: 3 - 5 = -2 is
        // raised to 1, and 60 + 50 = 110 is cut to 99.
        _s.m_chara_sh[2, CHARA_KIND_SH_LEVEL] = (short)before;
        Run(command, 2, value);
        Assert.Equal(after, _s.Chara_GetLevel(2));
        Assert.True(_w.Flag(FLAG_DONE));
    }

    [Fact]
    public void AnUnnamedDataNumberYieldsAndTheScriptGoesOnNextFrame()
    {
        Run(3505);
        Assert.False(_w.Flag(FLAG_DONE));
        _w.Script.Frame();
        Assert.True(_w.Flag(FLAG_DONE));
    }
}

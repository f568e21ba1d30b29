/*
 * Runs map commands through a ScriptRunner on a fresh EventWorld, first with no field scene open
 * and then with a disabled MapScene in it. Every script ends by setting flag 5, so the frame in
 * which that flag turns on tells whether a command yielded, waited or stalled. OpenFieldScene
 * gives a bare field, and OpenField joins a shop panel to it.
 */
using Vardelune.Engine;
using static Vardelune.Game.EventNames;
using static Vardelune.Game.Tests.Events.EventBytes;

namespace Vardelune.Game.Tests.Events;

/// <summary>Map commands off the field, and the save, party and shop panels they open on it.</summary>
public sealed class MapCommandTests : IDisposable
{
    const int FLAG_DONE = 5;

    readonly EventWorld _w = new();
    readonly ScriptRunner _run;

    public MapCommandTests()
    {
        _run = new ScriptRunner(_w);
        _w.Events.UseFieldCommands();
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Appends the flag and finish words, so flag 5 proves that the commands before them took
    /// exactly their own operands and let the script go on.
    /// </summary>
    void Run(object[] code, params string[] strings) => _run.Start(Code([.. code, EV_EF_ON, FLAG_DONE, EV_FINISH]), null, strings);

    void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            _w.Frame();
    }

    /// <summary>Makes a field scene the open one; it never steps by itself.</summary>
    public static MapScene OpenFieldScene(World _world)
    {
        new GameObject(_world, "scenes").AddComponent<UserSceneManager>();
        return new GameObject(_world, "field").AddComponent<MapScene>(s => s.Enabled = false);
    }

    /// <summary>A field scene carrying its shop panel.</summary>
    MapScene OpenField()
    {
        var scene = OpenFieldScene(_w.World);
        ShopCanvas.Build(_w.World).Join(scene);
        return scene;
    }

    /// <summary>
    /// Each command must yield once: flag 5 is off after the first frame and on after the second. A
    /// wrong operand count would make the script read the following words out of step. 2225 is
    /// passed as a bare number and must behave like the named commands.
    /// </summary>
    [Theory]
    [InlineData(new[] { EV_MAP_CHANGE, 1 })]
    [InlineData(new[] { EV_MAP_CHANGE_2, 1, 3 })]
    [InlineData(new[] { EV_MAP_SHOP_ON, 2 })]
    [InlineData(new[] { EV_MAP_BGM_PLAY })]
    [InlineData(new[] { EV_MAP_GOTO_TITLE })]
    [InlineData(new[] { EV_MAP_SAVE_UI_ON, 1 })]
    [InlineData(new[] { EV_MAP_SAVE_UI_WAIT })]
    [InlineData(new[] { EV_MAP_QUEST_UPDATE })]
    [InlineData(new[] { EV_MAP_QUEST_SHOW_LABEL })]
    [InlineData(new[] { EV_MAP_SAVE_BACK_ALPHA, 50 })]
    [InlineData(new[] { EV_MAP_EFF_ALL_SHOW })]
    [InlineData(new[] { EV_MAP_EFF_ALL_HIDE })]
    [InlineData(new[] { 2225 })]
    public void OffTheFieldAMapCommandReadsItsOperandsAndTheScriptGoesOnNextFrame(int[] code)
    {
        _run.Start(Words([.. code, EV_EF_ON, FLAG_DONE, EV_FINISH]), null, "TestTown");
        _w.Frame();
        Assert.False(_w.Events.CheckFlag(FLAG_DONE));
        _w.Frame();
        Assert.True(_w.Events.CheckFlag(FLAG_DONE));
        Assert.Empty(_w.Errors);
    }

    [Fact]
    public void TheShopOpensOnItsRowAndIsNotWaitedFor()
    {
        var scene = OpenField();
        // Row 7 must arrive in the scene, and the flag must be set while Shop_CheckProc is still
        // true, which shows that the script did not wait for the shop to close.
        Run([EV_MAP_SHOP_ON, 7]);
        Frames(2);
        Assert.True(scene.Shop_CheckProc());
        Assert.Equal(7, scene.m_shop_data_index);
        Assert.True(_w.Events.CheckFlag(FLAG_DONE));
    }

    [Fact]
    public void OnAFieldWithoutPanelsTheWaitsGoOn()
    {
        // No panel is joined here, so the waits have nothing that could end them and must pass by
        // themselves. Five frames leave one for each of the four commands and one for the flag.
        OpenFieldScene(_w.World);
        Run([EV_MAP_SAVE_UI_ON, 0, EV_MAP_SAVE_UI_WAIT, EV_PARTY_EDIT_ON, EV_PARTY_EDIT_WAIT]);
        Frames(5);
        Assert.True(_w.Events.CheckFlag(FLAG_DONE));
    }
}

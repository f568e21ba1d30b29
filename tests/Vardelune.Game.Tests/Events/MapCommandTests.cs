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
    readonly PanelProbe _panels = new();

    public MapCommandTests()
    {
        _run = new ScriptRunner(_w);
        _w.Events.UseFieldCommands();
    }

    public void Dispose() => _w.Dispose();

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

    /// <summary>A field scene with the probe as its panels.</summary>
    void OpenField()
    {
        OpenFieldScene(_w.World);
        _w.Events.FieldScriptPanels = _panels;
        _w.Events.FieldShop = _panels;
    }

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
    public void TheSavePanelOpensWithItsBackKindAndTheWaitHoldsUntilItClosesThenFreesIt()
    {
        OpenField();
        _panels.OpenFrames = 3;
        Run([EV_MAP_SAVE_UI_ON, 2, EV_MAP_SAVE_BACK_ALPHA, 40, EV_MAP_SAVE_UI_WAIT]);
        Frames(4);
        Assert.Equal(["save 2", "alpha 0.4", "save step", "save step"], _panels.Calls);
        Assert.False(_w.Events.CheckFlag(FLAG_DONE));
        Frames(3);
        Assert.Equal(["save step", "save step", "save destroy"], _panels.Calls.Skip(4));
        Assert.True(_w.Events.CheckFlag(FLAG_DONE));
    }

    [Theory]
    [InlineData(EV_PARTY_EDIT_ON, EV_PARTY_EDIT_WAIT, "party -1", true)]
    [InlineData(EV_PARTY_EDIT_ON_A, EV_PARTY_EDIT_WAIT, "party 1", true)]
    [InlineData(EV_PARTY_EDIT_ON_C, EV_PARTY_EDIT_WAIT_2, "party 3", false)]
    public void ThePartyPanelOpensOnItsPartyAndOnlyTheFirstWaitFreesIt(int open, int wait, string opened, bool freed)
    {
        OpenField();
        _panels.OpenFrames = 1;
        Run([open, wait]);
        Frames(4);
        Assert.True(_w.Events.CheckFlag(FLAG_DONE));
        string[] expected = freed ? [opened, "party step", "party step", "party destroy"] : [opened, "party step", "party step"];
        Assert.Equal(expected, _panels.Calls);
    }

    [Fact]
    public void TheShopOpensOnItsRowAndIsNotWaitedFor()
    {
        OpenField();
        Run([EV_MAP_SHOP_ON, 7]);
        Frames(2);
        Assert.Equal(["shop 7"], _panels.Calls);
        Assert.True(_w.Events.CheckFlag(FLAG_DONE));
    }

    [Fact]
    public void OnAFieldWithoutPanelsTheWaitsGoOn()
    {
        OpenFieldScene(_w.World);
        Run([EV_MAP_SAVE_UI_ON, 0, EV_MAP_SAVE_UI_WAIT, EV_PARTY_EDIT_ON, EV_PARTY_EDIT_WAIT]);
        Frames(5);
        Assert.True(_w.Events.CheckFlag(FLAG_DONE));
    }

    /// <summary>Records what the commands asked of the panels; each panel stays open for a number of its steps.</summary>
    sealed class PanelProbe : IFieldScriptPanels, IFieldShop
    {
        public List<string> Calls { get; } = new();
        public int OpenFrames;
        int _left;

        public void Save_SetEnable(int _back_kind)
        {
            Calls.Add($"save {_back_kind}");
            _left = OpenFrames;
        }

        public bool Save_MainProc()
        {
            Calls.Add("save step");
            return _left-- > 0;
        }

        public void Save_Destroy() => Calls.Add("save destroy");

        public void Save_SetBackHideFilterAlhpa(float _alpha) => Calls.Add($"alpha {_alpha:0.##}");

        public void PartyEdit_SetEnable(int _kind)
        {
            Calls.Add($"party {_kind}");
            _left = OpenFrames;
        }

        public bool PartyEdit_MainProc()
        {
            Calls.Add("party step");
            return _left-- > 0;
        }

        public void PartyEdit_Destroy() => Calls.Add("party destroy");

        public void Shop_RequestProcStart(int _shop_id) => Calls.Add($"shop {_shop_id}");
    }
}

/*
 * Drives map effect commands against a real EffectManager whose loader only records requests, so a
 * test chooses when a template arrives, or that it fails. A script names an entry from 0 to 29;
 * m_map_eff_indexs maps that entry to an EffectManager handle, with -1 for a free one, and
 * GetViewList turns the handle into the view and its player. The usual path is Run or Load, a
 * frame that asks for the template, the answer through the recorded callback, and further frames
 * that place and play the effect. The tests then read the entry tables, the view's transform and
 * the done flag.
 */
using System.Numerics;
using Vardelune.Engine;
using static Vardelune.Game.EventNames;
using static Vardelune.Game.LoadDataManager;
using static Vardelune.Game.Tests.Events.EventBytes;

namespace Vardelune.Game.Tests.Events;

/// <summary>Map effects placed, played, moved and waited for by scripts, and the table of entries they live in.</summary>
public sealed class MapEffectCommandTests : IDisposable
{
    const int ROW = 10;
    const int FLAG_DONE = 5;

    readonly EventWorld _w = new();
    readonly EffectManager _effects;
    readonly List<(string Key, Action<GameObject?> Done)> _asked = new();
    readonly GameObject _space;
    readonly ScriptRunner _run;

    public MapEffectCommandTests()
    {
        // The loader keeps the callback instead of answering, which leaves a load pending for as
        // long as the test likes.
        _effects = new GameObject(_w.World, "effects").AddComponent<EffectManager>(e => e.Loader = (key, done) => _asked.Add((key, done)));
        var data = new GameObject(_w.World, "data").AddComponent<LoadDataManager>();
        // The tables hold rows 0 to 10, so ROW is the last valid row and ROW + 1 is the first one
        // missing. The bounds test relies on this.
        data.m_effect_s = new string[ROW + 1, EFFECT_S_LENGTH];
        data.m_effect_i = new int[ROW + 1, EFFECT_I_LENGTH];
        data.m_effect_b = new bool[ROW + 1, EFFECT_B_LENGTH];
        data.m_effect_f = new float[ROW + 1, EFFECT_F_LENGTH];
        data.m_effect_s[ROW, EFFECT_S_PREFAB] = "Effects_glow";
        // Action 1 is the template's second action, so a player that ignored the row and stayed on
        // action 0 would be noticed.
        data.m_effect_i[ROW, EFFECT_I_ACTION] = 1;
        data.m_effect_f[ROW, EFFECT_F_SPEED] = 1f;
        data.m_effect_f[ROW, EFFECT_F_FIELD_SCALE] = 0.5f;
        data.m_effect_f[ROW, EFFECT_F_FIXED_Z] = -0.3f;
        _space = new GameObject(_w.World, "space") { Tag = CharacterManager.EFFECT_SPACE_TAG };
        _w.Events.UseFieldCommands();
        _run = new ScriptRunner(_w);
        _w.Frame();
    }

    public void Dispose() => _w.Dispose();

    /// <summary>An effect object with two one-second actions.</summary>
    GameObject Template()
    {
        var frame = new EffectFrame(1f, []);
        var go = new GameObject(_w.World, "template");
        go.AddComponent<EffectPlayer>(p =>
            p.Template = new EffectTemplate("t", [new EffectAction("a", [frame], []), new EffectAction("b", [frame], [])])
        );
        return go;
    }

    /// <summary>Runs the commands, then sets the done flag and finishes.</summary>
    void Run(params object[] code)
    {
        // The flag outlives a script, so it is cleared first; otherwise a second Run in the same
        // test would look done before it started.
        _w.Events.ms_EV_EF_OFF(FLAG_DONE);
        _run.Start(Code([.. code, EV_EF_ON, FLAG_DONE, EV_FINISH]));
    }

    bool Done => _w.Events.CheckFlag(FLAG_DONE);

    void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            _w.Frame();
    }

    /// <summary>
    /// Valid only while the entry holds a handle with a live view. On a free entry the handle is -1
    /// and the null-forgiving operators hide the failure until the player is used.
    /// </summary>
    EffectPlayer Player(int entry) => _effects.GetViewList(_w.Events.m_map_eff_indexs[entry])!.Player!;

    /// <summary>Loads the row into the entry at chip (4, 6) and answers the template once it has been asked for.</summary>
    void Load(int command, int entry, params object[] after)
    {
        // The first frame makes the script ask for its template, and the second, after the answer,
        // lets it place the effect. Commands passed in after follow in the same script, so they
        // may begin before this method returns.
        Run([command, entry, ROW, 4, 6, .. after]);
        _w.Frame();
        Assert.Equal("Effects_glow", Assert.Single(_asked).Key);
        _asked[0].Done(Template());
        // Emptied so that the next Load again finds exactly one request and answers its own.
        _asked.Clear();
        _w.Frame();
    }

    /// <summary>
    /// The first two commands differ in the kind they store, 20 or 21, and both hide the effect
    /// when it ends. The third shares kind 20 with the first but leaves the effect visible at its
    /// end.
    /// </summary>
    [Theory]
    [InlineData(EV_MAP_EFF_LOAD, 20, true)]
    [InlineData(EV_MAP_EFF_LOAD_2, 21, true)]
    [InlineData(EV_MAP_EFF_LOAD_3, 20, false)]
    public void ALoadWaitsForItsTemplateThenPlacesTheEffectOnTheChipWaitingToBePlayed(int command, int kind, bool hiddenAtEnd)
    {
        Run(command, 2, ROW, 4, 6);
        _w.Frame();
        _w.Frame();
        // Two frames without an answer must neither finish the script nor hand the entry a handle.
        Assert.False(Done);
        Assert.Equal(-1, _w.Events.m_map_eff_indexs[2]);

        _asked[0].Done(Template());
        Frames(2);
        Assert.True(Done);
        Assert.Equal((ROW, kind), (_w.Events.m_map_eff_ids[2], _w.Events.m_map_eff_kinds[2]));
        var view = _effects.GetViewList(_w.Events.m_map_eff_indexs[2])!;
        var t = view.ViewObject!.Transform;
        // Chips are 0.24 wide and positions are chip centres, with Y growing downwards as a
        // negative number: 4 * 0.24 + 0.12 = 1.08 and -(6 * 0.24 + 0.12) = -1.56. Z is the row's
        // fixed -0.3, and the row's scale of 0.5 applies to X and Y but not to Z.
        Assert.Equal(new Vector3(1.08f, -1.56f, -0.3f), t.Position, new Vector3Comparer(1e-5f));
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), t.LocalScale);
        Assert.Same(_space.Transform, t.Parent);
        Assert.True(view.IsWaiting);
        Assert.True(view.Player!.ForceHide);
        Assert.Equal(1, view.Player.ActionIndex);

        // Placing leaves the effect hidden and waiting; this call starts it. Seventy frames
        // outlast the one-second action, so ForceHide then shows the end behaviour of the load
        // command.
        _effects.PlayWaiting(_w.Events.m_map_eff_indexs[2], kind);
        Frames(70);
        Assert.Equal(hiddenAtEnd, view.Player.ForceHide);
    }

    [Fact]
    public void ATemplateThatFailsToLoadIsLoggedAndTheScriptGoesOnWithoutIt()
    {
        // A null answer leaves entry 2 free, and the play and end-wait that follow must pass over
        // it. The failure is logged as a warning, not an error, and does not end the script.
        Run(EV_MAP_EFF_LOAD, 2, ROW, 4, 6, EV_MAP_EFF_PLAY, 2, EV_MAP_EFF_END_WAIT, 2);
        _w.Frame();
        _asked[0].Done(null);
        Frames(6);
        Assert.True(Done);
        Assert.Equal(-1, _w.Events.m_map_eff_indexs[2]);
        Assert.Contains(_w.Lines, l => l.Level == LogLevel.Warning && l.Line.Contains("\"Effects_glow\" did not load"));
        Assert.Empty(_w.Errors);
    }

    [Fact]
    public void ALoadAnsweredAfterAResetIsNotTakenForTheNextOne()
    {
        Run(EV_MAP_EFF_LOAD, 2, ROW, 4, 6);
        _w.Frame();
        // Held across Initialize, which drops the script that asked. Answering it later must not
        // complete the load of entry 3, which waits for its own callback at _asked[1].
        var stale = _asked[0].Done;
        _w.Events.Initialize();
        Run(EV_MAP_EFF_LOAD, 3, ROW, 4, 6);
        _w.Frame();
        stale(Template());
        _w.Frame();
        Assert.False(Done);
        _asked[1].Done(Template());
        Frames(2);
        Assert.True(Done);
    }

    [Fact]
    public void TheEndWaitHoldsThePlayedEffectUntilItHasEnded()
    {
        Load(EV_MAP_EFF_LOAD, 0, EV_MAP_EFF_PLAY, 0, EV_MAP_EFF_END_WAIT, 0);
        _w.Frame();
        Assert.False(Player(0).ForceHide);
        _w.Frame();
        Assert.False(Done);
        // The end-wait still holds two frames after the load and lets go once the one-second
        // action has run out.
        Frames(70);
        Assert.True(Done);
    }

    [Fact]
    public void TheEndWaitOnAFreeEntryOrAClearedEffectGoesOn()
    {
        // Entry 4 was never loaded, so there is nothing to wait for.
        Run(EV_MAP_EFF_END_WAIT, 4);
        Frames(2);
        Assert.True(Done);

        Load(EV_MAP_EFF_LOAD, 0, EV_MAP_EFF_PLAY, 0, EV_WAIT, 1, EV_MAP_EFF_END_WAIT, 0);
        Frames(2);
        // Clears the effect while the script still refers to its entry. The few frames that follow
        // are far fewer than the action needs, so the flag can only come from the wait noticing
        // that the effect is gone.
        _effects.DataClear(EffectManager.SCENE_KIND_EVENT_MAP);
        Frames(3);
        Assert.True(Done);
    }

    [Fact]
    public void MoveShiftChangeAndPauseReachTheEntrysEffect()
    {
        // Move to chip (0, 0) over a second, then two chips right and one down.
        Load(EV_MAP_EFF_LOAD_3, 1, EV_MAP_EFF_PLAY, 1, EV_MAP_EFF_MOVE, 1, 100, 0, 0);
        var t = _effects.GetViewList(_w.Events.m_map_eff_indexs[1])!.ViewObject!.Transform;
        Frames(32);
        // The move runs from X 1.08 to 0.12, whose midpoint is 0.60, so a position between 0.3 and
        // 0.9 shows a gradual move rather than a jump.
        Assert.InRange(t.Position.X, 0.3f, 0.9f);
        Frames(40);
        Assert.Equal(new Vector2(0.12f, -0.12f), new Vector2(t.Position.X, t.Position.Y), new Vector2Comparer(1e-4f));

        // Shifts are in hundredths of a chip, relative to the present place: 0.12 + 2 * 0.24 =
        // 0.60 and -0.12 - 0.24 = -0.36. The change selects action 0 in place of the row's action
        // 1, and the pause hides the effect until it is lifted.
        Run(EV_MAP_EFF_SHIFT_POS, 1, 200, -100, EV_MAP_EFF_CHANGE, 1, 0, EV_MAP_EFF_PAUSE_ON, 1);
        Frames(3);
        Assert.Equal(new Vector2(0.6f, -0.36f), new Vector2(t.Position.X, t.Position.Y), new Vector2Comparer(1e-4f));
        Assert.Equal(0, Player(1).ActionIndex);
        Assert.True(Player(1).ForceHide);

        Run(EV_MAP_EFF_PAUSE_OFF, 1);
        _w.Frame();
        Assert.False(Player(1).ForceHide);
        Assert.True(Player(1).Playing);
    }

    /// <summary>
    /// Entry 1 is the one loaded with kind 21, so it alone survives when keep is true. Entries 0
    /// and 2 have kind 20 and are freed in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { false, true, false })]
    [InlineData(false, new[] { false, false, false })]
    public void DestroyFreesEveryEntryButKeepsTheNonDestroyKindWhenAsked(bool keep, bool[] used)
    {
        Load(EV_MAP_EFF_LOAD, 0);
        Load(EV_MAP_EFF_LOAD_2, 1);
        Load(EV_MAP_EFF_LOAD_3, 2);
        // Taken before the destroy, because the entry may no longer lead to the object afterwards.
        var kept = _effects.GetViewList(_w.Events.m_map_eff_indexs[1])!.ViewObject!;

        _w.Events.Map_Effect_Destroy(keep);
        _w.Frame();
        Assert.Equal(used, _w.Events.m_map_eff_indexs.Take(3).Select(h => h != -1).ToArray());
        Assert.Equal(keep, kept.IsAlive());
        // A freed entry has id -1 but reads kind 20, so the kind does not tell whether an entry is
        // in use. The search for a free one must return 0, the lowest.
        Assert.Equal(-1, _w.Events.m_map_eff_ids[0]);
        Assert.Equal(20, _w.Events.m_map_eff_kinds[0]);
        Assert.Equal(0, _w.Events.Map_Effect_SerachFreeCtrlIndex());
    }

    /// <summary>
    /// Both are script errors, unlike a template that fails to load. The play command reads just
    /// its entry, and the words after it are never run because the script has already ended.
    /// </summary>
    [Theory]
    [InlineData(EV_MAP_EFF_PLAY, 30, "map effect 30 is outside 0 to 29")]
    [InlineData(EV_MAP_EFF_LOAD, 0, "effect 11 is not in the effect table")]
    public void AnEntryOrRowOutsideItsTableEndsTheScript(int command, int entry, string reason)
    {
        Run(command, entry, ROW + 1, 0, 0);
        _w.Frame();
        Assert.False(Done);
        Assert.Contains(_w.Errors, e => e.Contains(reason));
    }

    [Fact]
    public void AnEffectAtTheViewsCentreTakesTheFirstFreeEntryAndPlaysThereAtOnce()
    {
        var camera = new GameObject(_w.World, "camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(2f, -3f, -10f);
        Load(EV_MAP_EFF_LOAD, 0);

        // Entry 0 is taken by the load above, so the first free one is 1. The effect takes X and Y
        // from the camera and skips the waiting state, so Map_Effect_EndWait reports true, meaning
        // still to be waited for, straight away.
        int entry = _w.Events.Map_Effect_PlayAtCentre(Template(), EffectManager.SCENE_KIND_ENCOUNT, ROW, null);
        Assert.Equal(1, entry);
        var view = _effects.GetViewList(_w.Events.m_map_eff_indexs[1])!;
        Assert.Equal(new Vector2(2f, -3f), new Vector2(view.ViewObject!.Transform.Position.X, view.ViewObject.Transform.Position.Y));
        Assert.False(view.IsWaiting);
        Assert.True(_w.Events.Map_Effect_EndWait(entry));

        // Without a template nothing shows and there is nothing to wait for, so a battle hand-over does not stall.
        int bare = _w.Events.Map_Effect_PlayAtCentre(null, EffectManager.SCENE_KIND_ENCOUNT, ROW, null);
        Assert.False(_w.Events.Map_Effect_EndWait(bare));
    }

    /// <summary>
    /// Compares by distance, since chip positions come from float arithmetic. Such equality gives
    /// no consistent hash, so GetHashCode returns one constant and equal values cannot differ in
    /// it.
    /// </summary>
    sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector3 v) => 0;
    }

    sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 v) => 0;
    }
}

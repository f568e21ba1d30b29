/*
 * Tests the parts added around buttons: group wiring, the dimmed state, the two hit areas and the
 * sound-only button. Most cases build objects on the ButtonWorld canvas and step once so the
 * components can set themselves up, then push, click or request a state. Results are read from the
 * members' log, the graphics' colours, click counters, the UI manager's record or the names of the
 * sounds played.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>Group wiring, the dimmed state, the small and big hit areas and the sound-only button.</summary>
public sealed class ButtonPartsTests : IDisposable
{
    readonly ButtonWorld _ui = new();

    /// <summary>A group member that notes what the group asks of it.</summary>
    sealed class Member : ButtonController, IButtonGroup
    {
        public List<string>? Log;
        /// <summary>
        /// Holds the action the group hands over through SetPullAnimation; until then Push does
        /// nothing.
        /// </summary>
        Action? _pulls;

        public void SetPullAnimation(Action? _method) => _pulls = _method;

        public void RequestPullAnimation() => Log!.Add("pull " + Name);

        public void AllInitialize() => Log!.Add("reset " + Name);

        public void Push() => _pulls?.Invoke();
    }

    /// <summary>
    /// With three members, pushing m1 pulls m0 and m2 but not m1 itself, and switching off logs two
    /// resets for each member. A member alone in its group gets neither pulls nor resets.
    /// </summary>
    [Theory]
    [InlineData(3, 1, new[] { "pull m0", "pull m2" }, new[] { "reset m0", "reset m0", "reset m1", "reset m1", "reset m2", "reset m2" })]
    [InlineData(1, 0, new string[0], new string[0])]
    public void PushingAMemberPullsTheOthersAndSwitchingTheGroupOffResetsEach(int count, int pushed, string[] pulls, string[] resets)
    {
        var log = new List<string>();
        var root = Ui.Node(_ui.Canvas, "group");
        var members = Enumerable.Range(0, count).Select(i => _ui.Add<Member>($"m{i}", m => m.Log = log, root)).ToList();
        root.AddComponent<ButtonGroupEntry>();
        // The step lets the group entry find its members and hand out their pull actions before
        // one is pushed.
        _ui.Step();

        members[pushed].Push();
        Assert.Equal(pulls, log);
        log.Clear();
        root.SetActive(false);
        // Sorted before comparing, so the test fixes how many resets each member gets but not
        // their order.
        Assert.Equal(resets, log.Order());
    }

    [Fact]
    public void ADimmedButtonDarkensItsGraphicsKeepsAlphaAndStopsTakingClicks()
    {
        var button = _ui.Add<ButtonController>("cmd", b => b.ActionType = eButtonActionType.Yes);
        var image = button.GetComponent<Image>()!;
        image.Color = new Color(0.8f, 0.6f, 0.4f, 0.5f);
        var icon = Ui.Panel(button.GameObject, "icon", (20, 20), color: Color.White).GetComponent<Image>()!;
        var dark = button.GameObject.AddComponent<ButtonDarkState>(d => d.SelfData = new ButtonDarkStateSetting { DarkRate = 0.5f });
        _ui.Step();

        dark.RequestChangeState(ButtonDarkState.STATE_DARK, false);
        // The rate multiplies colour only: 0.8, 0.6 and 0.4 become 0.4, 0.3 and 0.2 while alpha
        // stays 0.5. The child icon is dimmed the same way.
        Assert.Equal(new Color(0.4f, 0.3f, 0.2f, 0.5f), image.Color);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), icon.Color);
        _ui.ClickOn(button);
        Assert.Equal(-1, _ui.Manager.GetButtonEvent(eButtonActionType.Yes, false));

        // State 2 gives the colours back but leaves the button off, so colour and clickability
        // have to be treated separately.
        dark.RequestChangeState(2, false);
        Assert.Equal(new Color(0.8f, 0.6f, 0.4f, 0.5f), image.Color);
        Assert.False(button.GetComponent<Engine.Button>()!.Interactable);

        // Asking for the dark state twice, with either flag, keeps the button off, and a single
        // request for the default state is enough to make it clickable again.
        dark.RequestChangeState(ButtonDarkState.STATE_DARK, true);
        dark.RequestChangeState(ButtonDarkState.STATE_DARK, false);
        Assert.False(button.GetComponent<Engine.Button>()!.Interactable);
        dark.RequestChangeState(ButtonDarkState.STATE_DEFAULT, false);
        _ui.ClickOn(button);
        Assert.Equal(1, _ui.Manager.GetButtonEvent(eButtonActionType.Yes, false));
    }

    [Fact]
    public void ASmallHitAreaScalesWithTheScreenAndRefusesTouchesOutsideIt()
    {
        _ui.World.Screen.Width = 1280;
        _ui.World.Screen.Height = 720;
        var clicks = 0;
        var go = Ui.Panel(_ui.Canvas, "small", (300, 120), color: Color.White).At(0, 0);
        var button = go.AddComponent<BtnFilterRectSmall>(b => b.NewSize = new Vector2(300, 120));
        button.AddListener(() => clicks++);
        _ui.Step();

        var p = go.Rect().Position;
        Assert.True(button.IsHitValid(new Vector2(p.X, p.Y)));
        // At 1280 by 720 the size of 300 by 120 shrinks by two thirds to 200 by 80, centred on the
        // object, which puts the minimum corner 100 left and 40 below.
        Assert.Equal((200f, 80f), (button.CheckRect.Width, button.CheckRect.Height));
        Assert.Equal(new Vector2(p.X - 100, p.Y - 40), button.CheckRect.Min);

        // With a half width of 100, the click at 90 counts and the one at 110 does not. The click
        // at exactly 100 is refused too, so the right edge is outside.
        _ui.Click(new Vector2(p.X + 90, p.Y)).Click(new Vector2(p.X + 110, p.Y)).Click(new Vector2(p.X + 100, p.Y));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ABigHitAreaDrawsNothingButTakesTheTouch()
    {
        var clicks = 0;
        var area = Ui.Node(_ui.Canvas, "area", (400, 400));
        area.AddComponent<BtnRectBig>();
        area.AddComponent<Engine.Button>().AddListener(() => clicks++);
        _ui.Step();

        // 150 from the centre on both axes is still inside the 400 by 400 area, whose half size is
        // 200.
        _ui.Click(ButtonWorld.CentreOf(area.Transform) + new Vector2(150, 150));

        Assert.Equal(1, clicks);
        Assert.Empty(area.GetComponent<BtnRectBig>()!.Mesh);
    }

    [Fact]
    public void ASoundOnlyButtonPlaysItsClipAndWritesNoEvent()
    {
        var go = Ui.Panel(_ui.Canvas, "chime", (100, 100), color: Color.White);
        go.AddComponent<Engine.Button>();
        var chime = go.AddComponent<Btn_SePlayOnly>(b => b.m_clip = new AudioClip("chime", 0.5f));
        // A button with no clip must take its click without a sound or an error, which is why only
        // "chime" is expected.
        var bare = Ui.Panel(_ui.Canvas, "bare", (100, 100), color: Color.White).At(300, 0);
        bare.AddComponent<Engine.Button>();
        bare.AddComponent<Btn_SePlayOnly>();
        _ui.Step();

        _ui.ClickOn(chime).ClickOn(bare.Transform);

        Assert.Equal(["chime"], _ui.Sound.Played);
        // A group of -1 shows that neither click reached the UI manager's record.
        Assert.Equal(-1, _ui.Manager.GetButtonGroup());
    }

    public void Dispose() => _ui.Dispose();
}

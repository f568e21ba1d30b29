/*
 * Checks buttons that share a parent carrying a ButtonGroupEntry, above all what a push on one
 * does to the others. Set builds the members under a new root and attaches handlers that write
 * each acting button's name into _events. The tests push by calling ButtonProc or RequestStatePush
 * directly, move simulated time on with Wait, Step or StepUntil, and read scale, angle, width and
 * colour in mid-motion as well as at rest. An assertion that follows a push with no step between
 * proves that the effect happened inside the call.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>Held, rotating and colour buttons of one set: pushes pull back the others from wherever they stand.</summary>
public sealed class GroupButtonTests : IDisposable
{
    readonly ButtonWorld _ui = new();
    readonly List<string> _events = new();

    /// <summary>
    /// The around callback sees the root before any member or the group entry is added, so a test
    /// can put other components there first. The configure callback comes after the sound name is
    /// set and may therefore override it.
    /// </summary>
    T[] Set<T>(int count, Action<T>? configure = null, Action<GameObject>? around = null)
        where T : ButtonController, new()
    {
        var root = Ui.Node(_ui.Canvas, "set", (1200, 600));
        around?.Invoke(root);
        var members = Enumerable
            .Range(0, count)
            .Select(i =>
                _ui.Add<T>(
                    $"{typeof(T).Name}{i}",
                    b =>
                    {
                        b.SeName = AudioName.eSeName.SE00;
                        configure?.Invoke(b);
                    },
                    root,
                    y: -100f * i
                )
            )
            .ToArray();
        // The group entry joins the root only when all members already stand under it. One frame
        // then passes before the handlers are attached, so whatever a member does at start-up
        // leaves no name in _events.
        root.AddComponent<ButtonGroupEntry>();
        _ui.Step();
        foreach (var m in members)
            m.SetButtonEvent(() => _events.Add(m.Name));
        return members;
    }

    static float ScaleOf(Component c) => c.Transform.LocalScale.X;

    [Fact]
    public void AHeldButtonPushedMidSwellOfAnotherShrinksItBackOnlyFromWhereItStands()
    {
        var commands = Set<ButtonExtendHoldAnimation>(2);
        commands[0].ButtonProc();
        _ui.Wait(0.1f);
        // The full swell is 1.2, so about 1.1 after 0.1 s is the halfway point.
        Assert.InRange(ScaleOf(commands[0]), 1.08f, 1.12f);

        commands[1].ButtonProc();
        _ui.Wait(0.05f);
        // The pull-back starts at 1.1 and has lost about half of that extra 0.1 after 0.05 s. An
        // even shrink of the same length starting from the full 1.2 would still read about 1.1
        // here and fall outside the range.
        Assert.InRange(ScaleOf(commands[0]), 1.03f, 1.07f);
        _ui.Wait(0.06f);
        Assert.Equal(1f, ScaleOf(commands[0]));
        // The first button's swell was cut short, so its action must not have run, and the second
        // is still swelling.
        Assert.Empty(_events);

        _ui.StepUntil(() => _events.Count > 0);
        Assert.Equal(["ButtonExtendHoldAnimation1"], _events);
        Assert.Equal(1.2f, ScaleOf(commands[1]), 0.001f);

        // This button is already held at full size, so the push has no motion to wait for: the
        // second event is there with no step in between.
        commands[1].ButtonProc();
        Assert.Equal(["ButtonExtendHoldAnimation1", "ButtonExtendHoldAnimation1"], _events);
    }

    [Fact]
    public void AStatePushSwellsAtOnceAndPutsTheCursorOnTheButtonSilently()
    {
        ButtonItemListControll? cursor = null;
        var commands = Set<ButtonExtendHoldAnimation>(
            2,
            around: root =>
            {
                var mark = Ui.Panel(_ui.Canvas, "cursor", (40, 40), color: Color.White);
                cursor = root.AddComponent<ButtonItemListControll>(c => c.TrakingTarget = mark.Rect());
            }
        );
        commands[0].ButtonProc();
        _ui.Wait(0.5f);
        // The ordinary push above has left its own sound and event; clearing both makes the empty
        // checks at the end speak for the state push alone.
        _ui.Sound.Played.Clear();
        _events.Clear();

        commands[1].RequestStatePush(true);

        // No time passes between the request and these two checks, so both the full size and the
        // cursor's place must be set inside the call.
        Assert.Equal(1.2f, ScaleOf(commands[1]), 0.001f);
        Assert.Equal(commands[1].Transform.Position, cursor!.TrakingTarget!.Position);
        _ui.Wait(0.3f);
        Assert.Equal(1f, ScaleOf(commands[0]));
        Assert.Empty(_events);
        Assert.Empty(_ui.Sound.Played);
    }

    [Fact]
    public void ARotatingButtonActsAtEveryPushButSpinsOnceAndAPullSpinsItHomeFromItsAngle()
    {
        var icons = new List<RectTransform>();
        var rot = Set<ButtonRotateAnimation>(
            2,
            b =>
            {
                var icon = Ui.Node(b.GameObject, "icon", (30, 30)).Rect();
                icons.Add(icon);
                b.RotateTargets = [icon];
            }
        );
        rot[0].ButtonProc();
        _ui.Step(2);
        // The first spin is only two frames old, yet this push sounds and acts as well; unlike the
        // held buttons, the action does not wait for the motion.
        rot[0].ButtonProc();
        Assert.Equal(["ButtonRotateAnimation0", "ButtonRotateAnimation0"], _events);
        Assert.Equal(2, _ui.Sound.Played.Count);

        _ui.Wait(0.2f + 0.25f);
        float z0 = icons[0].LocalRotationZ;
        Assert.InRange(z0, 80f, 120f);
        Assert.Equal(0f, icons[1].LocalRotationZ);
        rot[1].ButtonProc();
        _ui.Wait(0.1f);
        // The pull keeps turning the icon forward instead of running it back. With z0 at 100, the
        // accepted range at 0.1 s is 284 to 376, around z0 plus half of z0 + 360; the angle then
        // ends at exactly 0.
        Assert.InRange(icons[0].LocalRotationZ, z0 + 0.4f * (z0 + 360), z0 + 0.6f * (z0 + 360));
        _ui.Wait(0.15f);
        Assert.Equal((0f, 1f), (icons[0].LocalRotationZ, ScaleOf(rot[0])));
    }

    [Fact]
    public void SwitchingOffTheSetStopsAndResetsASpinningMember()
    {
        var icon = Ui.Node(_ui.Canvas, "icon", (30, 30)).Rect();
        var rot = Set<ButtonRotateAnimation>(2, b => b.RotateTargets = [icon]);
        rot[0].ButtonProc();
        _ui.Wait(0.5f);

        // The parent is switched off, not the button, and nothing steps afterwards, so angle,
        // scale and coroutine must all be reset during SetActive itself.
        rot[0].Transform.Parent!.GameObject.SetActive(false);

        Assert.Equal((0f, 1f), (icon.LocalRotationZ, ScaleOf(rot[0])));
        Assert.Null(rot[0].ProcCoroutine);
    }

    [Fact]
    public void AColourButtonTakesItsHighlightAndWidensAndGivesBothBackWhenAnotherIsChosen()
    {
        var settings = new ButtonSelectColorSetting
        {
            ChangeColor = new Color(1, 0.8f, 0.3f),
            DefaultColor = Color.White,
            ExtendWidth = 400,
        };
        var rows = Set<ButtonSelectColorAnimation>(
            2,
            b =>
            {
                b.AnimData = settings;
                b.ColorChangeTarget = b.GetComponent<Image>();
            }
        );
        rows[0].ButtonProc();
        // The colour changes inside the push, while the width is only known to be complete when
        // the action fires.
        Assert.Equal(settings.ChangeColor, rows[0].ColorChangeTarget!.Color);
        _ui.StepUntil(() => _events.Count > 0);
        Assert.Equal(400f, rows[0].GameObject.Rect().Size.X);

        rows[1].ButtonProc();
        // Giving back follows the same split: the old row's colour returns at once, but its width
        // needs time to shrink from 400 to 200.
        Assert.Equal(settings.DefaultColor, rows[0].ColorChangeTarget!.Color);
        _ui.Wait(0.3f);
        Assert.Equal((200f, 400f), (rows[0].GameObject.Rect().Size.X, rows[1].GameObject.Rect().Size.X));
    }

    [Fact]
    public void AColourButtonWithItsWidthCancelledActsInsideThePushAndKeepsItsWidth()
    {
        var settings = new ButtonSelectColorSetting { ExtendCancel = true };
        var rows = Set<ButtonSelectColorAnimation>(1, b => b.AnimData = settings);

        rows[0].ButtonProc();

        // With no widening to wait for, the action runs before ButtonProc returns.
        Assert.Single(_events);
        Assert.Equal(200f, rows[0].GameObject.Rect().Size.X);
    }

    [Fact]
    public void AHeldButtonCapturesItsSlidOutPlacesOnceAndMovesBetweenThem()
    {
        var left = Ui.Node(_ui.Canvas, "left", (10, 10)).At(-600, 300).Rect();
        var down = Ui.Node(_ui.Canvas, "down", (10, 10)).At(600, -400).Rect();
        var command = Set<ButtonExtendHoldAnimation>(
            1,
            b =>
            {
                b.MoveLeftGuide = left;
                b.MoveDownGuide = down;
            }
        )[0];
        var home = command.Transform.Position;

        // The X guide lends only its X: the button goes to the guide's X but keeps its own Y, not
        // the guide's.
        command.SetPosition(new Vector3(command.GetXMovePosition(), home.Z));
        Assert.Equal(new Vector3(left.Position.X, home.Y, home.Z), command.Transform.Position);
        var y = command.GetYMovePosition();

        // The button now stands at the left guide, yet the second place still has the home X. Had
        // the home place been read again after the move, y.X would equal left.Position.X.
        Assert.Equal((home.X, down.Position.Y), (y.X, y.Y));
        Assert.Equal(new Vector2(home.X, home.Y), command.GetInitPosition());
    }

    [Fact]
    public void AColourButtonStartsChosenAndAStatePushChoosesAnotherAtOnce()
    {
        var settings = new ButtonSelectColorSetting { ChangeColor = new Color(1, 0.8f, 0.3f), ExtendWidth = 400 };
        var rows = Set<ButtonSelectColorAnimation>(
            2,
            b =>
            {
                b.AnimData = settings;
                b.ColorChangeTarget = b.GetComponent<Image>();
                // Member names end in their index, so only the first row starts chosen.
                b.IsInitPush = b.Name.EndsWith('0');
            }
        );
        Assert.Equal((400f, settings.ChangeColor), (rows[0].GameObject.Rect().Size.X, rows[0].ColorChangeTarget!.Color));

        rows[1].RequestStatePush();

        Assert.Equal((400f, settings.ChangeColor), (rows[1].GameObject.Rect().Size.X, rows[1].ColorChangeTarget!.Color));
        _ui.Wait(0.3f);
        Assert.Equal(200f, rows[0].GameObject.Rect().Size.X);
        Assert.Empty(_events);
        // Nothing clears the sound log in this test, so it covers the initial choice as well as
        // the state push. The handlers were attached after start-up, so the event check covers
        // only the state push.
        Assert.Empty(_ui.Sound.Played);
    }

    public void Dispose() => _ui.Dispose();
}

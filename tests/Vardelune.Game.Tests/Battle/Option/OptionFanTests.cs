/*
 * Builds a ButtonBtlOptAnimation by hand on an empty canvas and drives it frame by frame through
 * one open and one close. The constructor lays out three guides and four buttons, binds the event
 * and runs a single step, so the test begins with the fan already at rest. Each later phase is
 * requested and then stepped until CheckRoutine turns false, and only then are positions compared.
 */
using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests.Battle.Option;

/// <summary>The option fan on a bare canvas: four buttons rest on the line through the centre and open from it to the edge.</summary>
public sealed class OptionFanTests : IDisposable
{
    readonly WorldDriver _driver = new();
    readonly ButtonBtlOptAnimation _fan;
    readonly Button[] _buttons;
    /// <summary>
    /// With these guides the resting places are (1100,560), (1033.3,520), (966.7,480) and
    /// (900,440), so C lies midway between the outer two. The open places are x = 1000, 800, 600
    /// and 400 at y = 500.
    /// </summary>
    static readonly Vector3 C = new(1000, 500, 0),
        K = new(1100, 560, 0),
        E = new(400, 500, 0);

    public OptionFanTests()
    {
        var canvas = Ui.Canvas(_driver.World, "Fan");
        RectTransform Guide(string _name, Vector3 _at)
        {
            var rect = Ui.Node(canvas, _name, (1, 1)).Rect();
            rect.Position = _at;
            return rect;
        }
        _buttons = Enumerable.Range(0, 4).Select(i => Ui.Node(canvas, $"b{i}", (80, 80)).AddComponent<Button>()).ToArray();
        var parent = Ui.Node(canvas, "parent", (100, 100));
        var self = parent.AddComponent<Button>();
        _fan = parent.AddComponent<ButtonBtlOptAnimation>(f =>
        {
            f.ActionType = eButtonActionType.Unique;
            f.UniqueType = eButtonUniqueType.Battle_Option_Parent;
            f.SeCancel = true;
            f.CenterGuide = Guide("c", C);
            f.CornerGuide = Guide("k", K);
            f.EdgeGuide = Guide("e", E);
            f.SelfButton = self;
            f.Buttons = _buttons;
        });
        // Without a UI manager the event is bound by hand, as the manager would bind it.
        _fan.SetButtonEvent(() => { });
        // The test reads the resting positions without stepping again, so this frame has to place
        // the buttons.
        _driver.Step();
    }

    public void Dispose() => _driver.Dispose();

    Vector3[] Positions() => _buttons.Select(b => b.Transform.Position).ToArray();

    static void Near(Vector3[] _expected, Vector3[] _actual)
    {
        for (int i = 0; i < _expected.Length; i++)
            Assert.True(Vector3.Distance(_expected[i], _actual[i]) < 0.01f, $"button {i}: {_actual[i]} for {_expected[i]}");
    }

    [Fact]
    public void It_rests_on_the_line_through_the_centre_opens_to_the_edge_and_ignores_a_close_while_opening()
    {
        Near([K, K + (C - K) * 2 / 3, K + (C - K) * 4 / 3, 2 * C - K], Positions());
        Assert.All(_buttons, b => Assert.False(b.Interactable));
        _fan.ButtonProc();
        Assert.True(_fan.CheckRoutine());
        // Asked for while the opening still runs, this must have no effect; were it obeyed or
        // queued, the fan would not end at the edge below.
        _fan.RequestButtonProcHide();
        _driver.StepUntil(() => !_fan.CheckRoutine(), 120, "the fan to open");
        Near([C, C + (E - C) / 3, C + (E - C) * 2 / 3, E], Positions());
        Assert.True(_fan.CanOutProc);
        Assert.All(_buttons, b => Assert.True(b.Interactable));
        Assert.False(_fan.SelfButton!.Interactable);
        _fan.RequestButtonProcHide();
        _driver.StepUntil(() => !_fan.CheckRoutine(), 120, "the fan to fold");
        Near([K, K + (C - K) * 2 / 3, K + (C - K) * 4 / 3, 2 * C - K], Positions());
        Assert.True(_fan.SelfButton!.Interactable);
    }
}

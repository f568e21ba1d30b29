/*
 * Checks how ButtonArrowAnimation moves the ImageArrowTarget children of one parent. Arrow makes
 * such a child with a chosen pivot, and the tests then add the animation to the parent, let time
 * pass, and compare anchored positions with those noted beforehand. The second test uses a button
 * with its own push animation, which leaves the shared cycle and has to rejoin it without a jump.
 * The third covers taking a new rest position and pausing.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>The bobbing arrows: direction from the pivot, one shared cycle, and an arrow that leaves it for its own push.</summary>
public sealed class ArrowAnimationTests : IDisposable
{
    readonly ButtonWorld _ui = new();
    readonly GameObject _parent;

    public ArrowAnimationTests() => _parent = Ui.Node(_ui.Canvas, "arrows", (600, 600));

    Image Arrow(string name, float px, float py)
    {
        var go = Ui.Panel(_parent, name, (20, 20), color: Color.White).Pivot(px, py);
        go.AddComponent<ImageArrowTarget>();
        return go.GetComponent<Image>()!;
    }

    [Fact]
    public void EachArrowTravelsAlongTheEdgeItsPivotSitsOnAndComesBack()
    {
        var arrows = new[]
        {
            Arrow("right", 1, 0.5f),
            Arrow("left", 0, 0.5f),
            Arrow("up", 0.5f, 1),
            Arrow("down", 0.5f, 0),
            Arrow("centre", 0.5f, 0.5f),
        };
        // The rest positions are read before the animation is added, because afterwards the arrows
        // are already moving.
        var rests = arrows.Select(a => a.RectTransform.AnchoredPosition).ToArray();
        _parent.AddComponent<ButtonArrowAnimation>(a =>
            a.AnimData = new ButtonArrowSetting
            {
                MoveDistance = 20,
                MoveFrontTime = 0.5f,
                MoveBackTime = 0.5f,
            }
        );

        // Half a second is the whole outward half, so each arrow should be about 20 from rest; the
        // tolerance of one unit allows for time advancing in steps.
        _ui.Wait(0.5f);
        var moved = arrows.Select((a, i) => a.RectTransform.AnchoredPosition - rests[i]).ToArray();
        // Same order as the arrows above. A centred pivot gives no edge to follow and travels
        // right, like a pivot on the right edge.
        Vector2[] directions = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 0)];
        for (int i = 0; i < arrows.Length; i++)
            Assert.True(Vector2.Distance(moved[i], directions[i] * 20) < 1f, $"{arrows[i].Name} moved {moved[i]}");

        _ui.Wait(0.5f);
        Assert.True(Vector2.Distance(rests[0], arrows[0].RectTransform.AnchoredPosition) < 1f);
    }

    [Fact]
    public void AnArrowPushedMidCycleWaitsForTheCycleToReturnToWhereItLeft()
    {
        var go = Ui.Panel(_parent, "next", (40, 40), color: Color.White).Pivot(1, 0.5f);
        go.AddComponent<Engine.Button>();
        var button = go.AddComponent<ButtonExtendAnimation>(b => b.AnimData = new ButtonExtendSetting { ExtendTime = 0.1f, ReduceTime = 0.1f });
        var rest = go.Rect().AnchoredPosition;
        var cycle = _parent.AddComponent<ButtonArrowAnimation>(a =>
            a.AnimData = new ButtonArrowSetting
            {
                MoveDistance = 100,
                MoveFrontTime = 0.25f,
                MoveBackTime = 0.25f,
            }
        );
        _ui.Step();
        button.SetButtonEvent(() => { });
        // 0.2 s lies inside the 0.25 s outward half. The push then takes 0.1 s out and 0.1 s back,
        // ending near 0.4 s, inside the return half that runs from 0.25 s to 0.5 s.
        _ui.Wait(0.2f);
        float left = go.Rect().AnchoredPosition.X - rest.X;

        // The push ends in the return half, so the arrow waits for the next outward half to pass where it left.
        button.ButtonProc();
        _ui.StepUntil(() => !button.CheckNowAnimationProc());
        _ui.Step();
        Assert.Equal(left, go.Rect().AnchoredPosition.X - rest.X, 0.01f);
        Assert.False(cycle.m_move_front);

        // The exact comparison detects the first movement after the wait. By then the cycle must
        // be going outward again, and the arrow must continue from where it left or beyond, within
        // the full distance of 100.
        _ui.StepUntil(() => go.Rect().AnchoredPosition.X - rest.X != left, 200);
        Assert.True(cycle.m_move_front);
        Assert.InRange(go.Rect().AnchoredPosition.X - rest.X, left, 100f);
    }

    [Fact]
    public void AResetTakesTheDisplacedArrowsAsTheirNewRestAndAPauseHoldsThem()
    {
        var arrow = Arrow("right", 1, 0.5f);
        var rest = arrow.RectTransform.AnchoredPosition;
        var cycle = _parent.AddComponent<ButtonArrowAnimation>(a =>
            a.AnimData = new ButtonArrowSetting
            {
                MoveDistance = 20,
                MoveFrontTime = 0.5f,
                MoveBackTime = 0.5f,
            }
        );
        _ui.Wait(0.5f);
        var outward = arrow.RectTransform.AnchoredPosition;

        // The reset is made while the arrow is fully out, so that displaced place becomes the
        // stored rest position.
        cycle.RequestChildDataReset();
        Assert.Equal(outward, cycle.m_init_positions[0]);
        cycle.SetProcCancelActive(true);
        _ui.Wait(0.4f);
        Assert.Equal(outward, arrow.RectTransform.AnchoredPosition);
        cycle.SetProcCancelActive(false);
        _ui.Wait(0.05f);
        // Together the two checks put the arrow more than 29 from its first rest, farther than the
        // distance of 20 could carry it, so the movement must start from the new rest.
        Assert.True(arrow.RectTransform.AnchoredPosition.X > outward.X + 10);
        Assert.True(outward.X > rest.X + 19);
    }

    public void Dispose() => _ui.Dispose();
}

/*
 * Tests the pool of damage numbers behind BattleNumberCtrl and the markers that start them. Create
 * splits a value into digit objects and returns a pool index; the number then waits until
 * PlayWaitingAnimation or NumberView_Request starts it, and its index can be handed out again once
 * every digit has ended. NumberView_Request finds its numbers through m_turn_view_num_dic, keyed
 * by marker. The constructor fixes the digit delay and a one-entry shake table so that timings and
 * shakes are predictable.
 */
using System.Numerics;
using Vardelune.Engine;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.Panels;

public sealed class NumberTests : IDisposable
{
    readonly PanelWorld _w = new();

    public NumberTests()
    {
        Numbers.SelfData!.DigitDelayTime = 0.1f;
        var settings = _w.Settings;
        settings.m_shakeTimes = [0.4f];
        settings.m_shakeLevels = [10f];
        settings.m_shakeCurveRepeatScales = [1f];
        settings.m_shakeCurve = Engine.AnimationCurve.Linear(0, 1, 1, 1);
    }

    public void Dispose() => _w.Dispose();

    BattleNumberCreator Numbers => _w.Scene.BattleNumberCtrl!;

    /// <summary>
    /// The array index is the digit it stands for, so ten entries cover every decimal digit.
    /// </summary>
    static readonly Engine.Sprite?[] s_digits =
    [
        .. Enumerable.Range(0, 10).Select(_ => new Engine.Sprite(Engine.Texture.White, new Engine.Rect(0, 0, 1, 1), new(0.5f, 0.5f))),
    ];

    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(12345, new[] { 5, 4, 3, 2, 1 })]
    [InlineData(-250, new[] { 0, 5, 2 })]
    [InlineData(BattleNumberCreator.NUMBER_KIND_MISS, new[] { 0 })]
    [InlineData(BattleNumberCreator.NUMBER_KIND_CRITICAL, new[] { 1 })]
    [InlineData(int.MinValue, new[] { 8, 4, 6, 3, 8, 4, 7, 4, 1, 2 })]
    public void Digits_come_least_significant_first(int _value, int[] _digits)
    {
        Numbers.DivisionNumber(_value);
        Assert.Equal(_digits, Numbers.NumberDivList);
    }

    [Fact]
    public void Digits_start_after_their_delays_and_the_number_frees_only_when_the_leftmost_ends()
    {
        int n = Numbers.Create(s_digits, 123, BattleNumberCreator.MOTION_KIND_DEFAULT, Vector3.Zero, 0.2f, 0.5f, Vector2.Zero);
        // The start delay is 0.2 and each further digit adds DigitDelayTime times the 0.5 scale:
        // 0.1 * 0.5 = 0.05.
        Assert.Equal([0.2f, 0.25f, 0.3f], Numbers.ViewList[n].DelayTimeList.Select(d => MathF.Round(d, 4)));
        var roots = Numbers.ViewList[n].RootList.Select(r => r.GameObject.GetComponent<BattleNumberRoot>()!).ToArray();
        Assert.True(roots[0].GameObject.Rect().AnchoredPosition.X > roots[2].GameObject.Rect().AnchoredPosition.X);
        Numbers.PlayWaitingAnimation(n, false);
        // 14 frames are about 0.233 seconds, after the first delay of 0.2 but before the second of
        // 0.25.
        _w.Steps(14);
        Assert.Equal([true, false, false], roots.Select(r => r.IsPlaying || r.IsEnded));
        _w.Steps(60);
        Assert.All(roots, r => Assert.True(r.IsEnded));
        Assert.True(Numbers.CheckPlayEndAtIndex(n));
        // The ended number's slot is reused, so the new number gets the same index.
        Assert.Equal(n, Numbers.Create(s_digits, 7, 0, Vector3.Zero, 0, 1, Vector2.Zero));
    }

    [Fact]
    public void Markers_start_each_hit_in_turn_and_a_started_number_starts_once()
    {
        int first = Numbers.Create(s_digits, 10, 0, Vector3.Zero, 1f, 1f, Vector2.Zero);
        int second = Numbers.Create(s_digits, 20, 0, Vector3.Zero, 1f, 1f, Vector2.Zero);
        // The entries are listed out of order on purpose: the lower m_digit_count must start
        // first, whatever its place in the list.
        _w.Scene.m_turn_view_num_dic[4] =
        [
            new sTurnViewDmgNum { m_ctrl_index = second, m_digit_count = 1 },
            new sTurnViewDmgNum { m_ctrl_index = first, m_digit_count = 0 },
        ];
        _w.Scene.NumberView_Request(4);
        Assert.False(Numbers.ViewList[first].IsWaiting);
        Assert.True(Numbers.ViewList[second].IsWaiting);
        // No frame runs between the request and this check, so a marker starts even the second
        // digit at once, without the one second delay given to Create.
        Assert.True(Numbers.ViewList[first].RootList[1].GameObject.GetComponent<BattleNumberRoot>()!.IsPlaying);
        _w.Scene.NumberView_Request(4);
        Assert.False(Numbers.ViewList[second].IsWaiting);
        _w.Scene.NumberView_Request(4);
        _w.Scene.NumberView_Request(-1);
        // An entry that has been started is marked with -1, which is why the surplus requests find
        // nothing left to play.
        Assert.All(_w.Scene.m_turn_view_num_dic[4], e => Assert.Equal(-1, e.m_ctrl_index));
    }

    [Fact]
    public void A_critical_label_shakes_the_screen_when_its_marker_starts_it_but_not_from_its_command()
    {
        int byCommand = Numbers.Create(
            s_digits,
            BattleNumberCreator.NUMBER_KIND_CRITICAL,
            BattleNumberCreator.MOTION_KIND_CRITICAL,
            Vector3.Zero,
            0,
            1,
            Vector2.Zero
        );
        Numbers.PlayWaitingAnimation(byCommand, false);
        // Shake_ProcEndWait is true while a shake runs. The command case has to come first, since
        // the marker case leaves a shake running.
        Assert.False(_w.Scene.Shake_ProcEndWait());
        int byMarker = Numbers.Create(
            s_digits,
            BattleNumberCreator.NUMBER_KIND_CRITICAL,
            BattleNumberCreator.MOTION_KIND_CRITICAL,
            Vector3.Zero,
            0,
            1,
            Vector2.Zero
        );
        _w.Scene.m_turn_view_num_dic[9] = [new sTurnViewDmgNum { m_ctrl_index = byMarker, m_digit_count = 0 }];
        _w.Scene.NumberView_Request(9);
        Assert.True(_w.Scene.Shake_ProcEndWait());
    }

    [Fact]
    public void An_empty_pool_has_nothing_playing() => Assert.True(Numbers.CheckPlayEnd());
}

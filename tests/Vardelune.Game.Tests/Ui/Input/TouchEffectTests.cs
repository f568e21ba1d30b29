/*
 * Checks the marks that TouchEffect draws when TouchWorld taps or drags. Marks live in m_datas
 * with a timer; one whose timer has run out stays there hidden and is reused, so the list grows
 * only when every entry is still in use. The constructor builds an inactive template and a
 * separate canvas for the marks.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>Tap and swipe marks: where they appear, how they grow or shrink, and the pool's limit.</summary>
public sealed class TouchEffectTests : IDisposable
{
    readonly TouchWorld _world = new();
    readonly TouchEffect _marks;

    public TouchEffectTests()
    {
        var prefab = Ui.Panel(_world.Canvas, "mark", (10, 10), color: Color.White);
        prefab.SetActive(false);
        var layer = Ui.Canvas(_world.World, "marks", sortOrder: 10);
        layer.AddComponent<CanvasScaler>();
        _marks = layer.AddComponent<TouchEffect>(e =>
        {
            e.m_prefab = prefab;
            e.m_tap_img = Sprite.Whole(new Texture(64, 64));
            e.m_swipe_img = Sprite.Whole(new Texture(32, 32));
        });
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Finished marks remain in m_datas, so a live one is told by its timer and not by the length
    /// of the list.
    /// </summary>
    List<TouchEffect.cTouchEff> Alive() => _marks.m_datas.Where(d => d.m_timer > 0).ToList();

    [Fact]
    public void ATapLeavesOneGrowingMarkThatFadesAndHides()
    {
        _world.Down(new Vector2(400, 300)).Lift();
        var tap = Assert.Single(Alive());
        Assert.Equal(TouchEffect.KIND_TAP, tap.m_kind);
        Assert.Equal(new Vector2(400, 300), tap.m_img.RectTransform.AnchoredPosition);
        _world.Step();
        // One step later the mark has grown past its starting scale and is partly faded, but is
        // neither at its end nor gone.
        Assert.InRange(tap.m_img.Transform.LocalScale.X, TouchEffect.SCALE_TAP + 0.01f, 2.5f);
        Assert.InRange(tap.m_img.Color.A, 0.01f, 0.99f);

        _world.Wait(0.3f);
        Assert.Empty(Alive());
        Assert.False(tap.m_img.GameObject.ActiveSelf);
        Assert.False(_marks.m_entry);
    }

    [Fact]
    public void ADragAddsASwipeMarkEachFrameAndReusesFinishedOnes()
    {
        _world.Down(new Vector2(100, 100));
        for (int i = 1; i <= 10; i++)
            _world.MoveTo(new Vector2(100 + 10 * i, 100));
        // The press itself leaves no mark, so ten moves give ten.
        Assert.Equal(10, Alive().Count);
        Assert.All(Alive(), m => Assert.Equal(TouchEffect.KIND_SWIPE, m.m_kind));
        // The newest mark has not shrunk yet, which leaves nine of the ten below the starting
        // scale.
        Assert.Equal(9, Alive().Count(m => m.m_img.Transform.LocalScale.X < TouchEffect.SCALE_SWIPE));

        _world.Wait(0.5f);
        _world.MoveTo(new Vector2(50, 50));
        Assert.Single(Alive());
        // After the wait all ten are finished, and the new mark takes one of their places, so the
        // list does not grow.
        Assert.Equal(10, _marks.m_datas.Count);
    }

    [Fact]
    public void AFullPoolDropsNewMarks()
    {
        _world.Down(new Vector2(100, 100));
        for (int i = 1; i <= 70; i++)
        {
            _world.Input.Pointer = new Vector2(100 + i, 100);
            // Steps of a thousandth of a second keep all 70 moves within 0.07 s, so no mark ends
            // and frees its place before the limit is reached.
            _world.World.Step(0.001f);
        }
        Assert.Equal(TouchEffect.MAX_LENGTH, _marks.m_datas.Count);
    }
}

/*
 * Checks the drawing and layout helpers: the repeating curve, label fitting, colour setters, and
 * conversions between world, screen and canvas space. Objects live in a FrameWorld, and the
 * conversion tests place their own orthographic camera, so the expected pixels follow from its
 * size. The drawn rectangle is caught through a static hook on Util instead of a real screen.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

public sealed class GraphicExtensionTests : IDisposable
{
    readonly FrameWorld _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The rate times the scale has 1 taken off once if it exceeds 1: 0.8 * 2 = 1.6 gives 0.6, and
    /// 0.8 * 3 = 2.4 gives 1.4, not 0.4. Exactly 1 stays 1.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 2f, 0.6f)]
    [InlineData(0.8f, 3f, 1.4f)]
    [InlineData(0.5f, 2f, 1f)]
    [InlineData(0.25f, 2f, 0.5f)]
    public void CurveWrapsOnlyOnce(float rate, float totalScale, float evaluatedAt)
    {
        // The line runs to 2 so that 1.4 comes back as itself and is not held at the curve's end.
        var identity = AnimationCurve.Linear(0, 0, 2, 2);
        Assert.Equal(evaluatedAt, identity.EvaluateRepeatCorrect(rate, totalScale), 4);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void PreferredSizeFitsOnlyTheAxesAsked(bool width, bool height)
    {
        var go = new GameObject(_game.World, "text", rect: true);
        go.Rect().SizeDelta = new System.Numerics.Vector2(900, 300);
        var text = go.AddComponent<Label>(l =>
        {
            l.Text = "月の光 moonlight";
            l.FontSize = 30;
        });
        text.UpdatePreferredSize(width, height);
        var size = go.Rect().Rect.Size;
        Assert.Equal(width ? text.PreferredWidth : 900, size.X, 3);
        Assert.Equal(height ? text.PreferredHeight : 300, size.Y, 3);
        // Guards the checks above: the preferred size must differ from 900 by 300, or a fit that
        // did nothing would pass.
        Assert.True(text.PreferredWidth is > 100 and < 900 && text.PreferredHeight is > 20 and < 300);
    }

    [Fact]
    public void AlphaAndColourSettersKeepWhatTheyDoNotSet()
    {
        var image = new GameObject(_game.World, "image", rect: true).AddComponent<Image>(i => i.Color = new Color(0.1f, 0.2f, 0.3f, 0.4f));
        var sprite = new GameObject(_game.World, "sprite").AddComponent<SpriteRenderer>(s => s.Color = new Color(0.5f, 0.6f, 0.7f, 1f));

        image.SetAlpha(0.9f);
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.9f), image.Color);
        image.SetColor(1f, 0f, 1f);
        Assert.Equal(new Color(1f, 0f, 1f, 0.9f), image.Color);
        image.SetColor(new Color(0f, 1f, 0f, 0.25f));
        Assert.Equal(new Color(0f, 1f, 0f, 0.25f), image.Color);
        sprite.SetAlpha(0f);
        Assert.Equal(new Color(0.5f, 0.6f, 0.7f, 0f), sprite.Color);
    }

    [Fact]
    public void DebugRectangleHasItsLowerLeftAtTheFirstPointInTopDownPixels()
    {
        var go = new GameObject(_game.World, "camera") { Tag = Camera.MainTag };
        // Half the view is 5.4 units for 540 pixels, so one unit is 100 pixels and the world's
        // origin falls at (960, 540).
        var camera = go.AddComponent<Camera>(c => c.OrthographicSize = 5.4f);
        var drawn = new List<Rect>();
        Util.DebugGuiDrawTexture = (rect, _) => drawn.Add(rect);
        try
        {
            Util.WorldPositionToScreenDrawGUIRect(new Vector3(0, 0, 0), new Vector3(1, 2, 0), Texture.White);
        }
        finally
        {
            // The hook is static and would go on catching other tests' drawing.
            Util.DebugGuiDrawTexture = null;
        }
        // Screen y runs downwards, so a rect two units tall standing on y 540 has its top at 340.
        Assert.Equal([new Rect(960, 540 - 200, 100, 200)], drawn);
        Assert.Equal(new Rect(1060, 340, 100, 100), Util.ScreenGuiRect(camera, new Vector3(1, 1, 0), new Vector3(2, 2, 0)));
    }

    [Fact]
    public void RectWorldPointComesBackOnItsPlaneOrZeroWhenTheCameraCannotProject()
    {
        var camera = new GameObject(_game.World, "camera").AddComponent<Camera>();
        var canvas = new GameObject(_game.World, "canvas", rect: true).AddComponent<Canvas>(c =>
        {
            c.Mode = CanvasMode.Camera;
            c.Camera = camera;
        });
        var rect = (RectTransform)new GameObject(_game.World, "rect", canvas.Transform, rect: true).Transform;
        rect.Position = new Vector3(1.5f, -2f, 3f);

        var back = Util.ConvertRectToWorldPoint(canvas, rect);
        Assert.Equal(1.5f, back.X, 4);
        Assert.Equal(-2f, back.Y, 4);
        Assert.Equal(3f, back.Z, 4);

        // A view of no height cannot be projected, and the helper answers zero for it.
        camera.OrthographicSize = 0;
        Assert.Equal(Vector3.Zero, Util.ConvertRectToWorldPoint(canvas, rect));
    }
}

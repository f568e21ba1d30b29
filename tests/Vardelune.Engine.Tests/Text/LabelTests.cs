/*
 * Checks a text label's measurements, its mesh and its response to a changed rect. Most tests read
 * the label straight after setting a property, without a world step, so the values must be up to
 * date on access. Expected widths and heights come from the default font's own metrics rather than
 * fixed numbers.
 */
namespace Vardelune.Engine.Tests.Text;

public class LabelTests
{
    static Label MakeLabel(World world, bool active = true, float width = 400)
    {
        var go = new GameObject(world, "label", rect: true);
        // Deactivated before the label is added, so the label never sees an active object.
        if (!active)
            go.SetActive(false);
        ((RectTransform)go.Transform).SizeDelta = new(width, 200);
        return go.AddComponent<Label>();
    }

    [Fact]
    public void PreferredSizeIsRightAtOnceWhileHiddenAndWithNoWindow()
    {
        var label = MakeLabel(new World(), active: false);
        label.Text = "ステータス";
        float width = label.PreferredWidth;
        Assert.Equal(TextLayout.PreferredWidth(label.Settings), width, 3);
        // Five full-width characters at the label's starting size of 32. Doubling the size below
        // must double the width.
        Assert.Equal(5 * FontLibrary.Default.GetAdvance('ス', 32, FontStyle.Normal), width, 1f);
        label.FontSize = 64;
        Assert.Equal(2 * width, label.PreferredWidth, 1f);
        Assert.Equal(FontLibrary.Default.GetLineMetrics(64).LineHeight, label.PreferredHeight, 3);
        label.Text = " ";
        Assert.Equal(FontLibrary.Default.GetAdvance(' ', 64, FontStyle.Normal), label.PreferredWidth, 3);
        // Tags take no room, so text made only of tags measures 0, while the single space above
        // keeps its advance.
        label.Text = "<b></b>";
        Assert.Equal(0, label.PreferredWidth);
    }

    [Fact]
    public void MeasuresIgnoreTheWindowWhileGlyphsFollowIt()
    {
        var world = new World();
        var label = MakeLabel(world);
        label.Text = "漢字";
        float width = label.PreferredWidth;
        // Copied to an array so that the numbers survive the rebuild after the pixel scale
        // changes.
        var small = label.Mesh.ToArray();
        world.Screen.PixelScale = 2f;
        world.Step(1 / 60f);
        var big = label.Mesh.ToArray();
        Assert.Equal(width, label.PreferredWidth);
        Assert.Equal(small.Length, big.Length);
        float uvSmall = small[1].Uv.X - small[0].Uv.X,
            uvBig = big[1].Uv.X - big[0].Uv.X;
        float quadSmall = small[1].Position.X - small[0].Position.X,
            quadBig = big[1].Position.X - big[0].Position.X;
        // The glyph covers about twice as much of the texture at scale 2, while its quad stays the
        // same size within 4 units.
        Assert.InRange(uvBig / uvSmall, 1.7f, 2.3f);
        Assert.Equal(quadSmall, quadBig, 4f);
    }

    [Fact]
    public void ResizingTheRectRaisesTheCallbackAndRewrapsTheText()
    {
        var label = MakeLabel(new World(), width: 2000);
        label.Text = "あいうえおかきくけこ";
        var raised = new List<float>();
        label.Resized += l => raised.Add(l.RectTransform.Size.X);
        // Read while the rect is still 2000 wide and the text fits on one line.
        float oneLine = label.PreferredHeight;
        label.RectTransform.SizeDelta = new(2000, 200);
        label.RectTransform.SizeDelta = new(100, 200);
        // Setting the size it already has raises nothing, so only the change to 100 is heard.
        Assert.Equal([100f], raised);
        Assert.True(label.PreferredHeight > 2 * oneLine);
    }

    [Fact]
    public void VisibleCharactersLimitsTheDrawnGlyphs()
    {
        var label = MakeLabel(new World());
        label.Text = "a<color=#ff0000>bc</color>d";
        // Six vertices per glyph: four characters make 24, and a limit of two makes 12. Vertex 6
        // therefore opens the second glyph, the red "b".
        Assert.Equal(24, label.Mesh.Count);
        label.VisibleCharacters = 2;
        Assert.Equal(12, label.Mesh.Count);
        Assert.Equal(new Color(1, 0, 0).ToRgba32(), label.Mesh[6].Color);
        // The count leaves out the tags and is not cut by the limit.
        Assert.Equal(4, label.CharacterCount);
    }

    [Fact]
    public void TheMeshSitsInTheRectRelativeToItsPivot()
    {
        var label = MakeLabel(new World());
        label.Text = "A";
        label.Alignment = TextAnchor.LowerRight;
        var rect = label.RectTransform.Rect;
        var xs = label.Mesh.Select(v => v.Position.X).ToArray();
        var ys = label.Mesh.Select(v => v.Position.Y).ToArray();
        Assert.InRange(xs.Max(), rect.XMax - 6, rect.XMax + 3);
        // The letter stands on the baseline, which lies up to one descent above the rect's bottom
        // edge. The extra 3 allows for padding.
        Assert.InRange(ys.Min(), rect.YMin - 3, rect.YMin + FontLibrary.Default.GetLineMetrics(32).Descent + 3);
    }
}

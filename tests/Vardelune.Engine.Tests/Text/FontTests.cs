/*
 * Checks the default system font and sprite fonts: which characters they cover, how wide they
 * measure and what glyphs they draw. Advances and bounds are in layout units, while Uv is a share
 * of the font's texture, so the tests convert it to pixels where raster size matters. In the
 * comparisons, a whole number as last argument means decimal places and a float such as 1f means
 * an allowed difference.
 */
namespace Vardelune.Engine.Tests.Text;

public class FontTests
{
    static SystemFont Font => FontLibrary.Default;

    [Fact]
    public void TheGameFontIsFoundAndPrefersMPlusWithItsFallbackFace()
    {
        // The error text doubles as the assertion message, so a failed load says why.
        Assert.True(FontLibrary.TryLoad(out string error), error);
        Assert.Contains(Font.FamilyName, FontLibrary.PreferredFamilies);
        Assert.Equal(FontLibrary.FallbackFamilies, Font.FallbackFamilyNames);
    }

    [Theory]
    [InlineData("あ")]
    [InlineData("ア")]
    [InlineData("漢")]
    [InlineData("ｱ")]
    [InlineData("ﾟ")]
    [InlineData("【")]
    [InlineData("】")]
    [InlineData("『")]
    [InlineData("』")]
    [InlineData("※")]
    [InlineData("■")]
    [InlineData("×")]
    [InlineData("～")]
    [InlineData("’")]
    [InlineData("A")]
    public void JapaneseAndSymbolCharactersMeasureAndGetGlyphs(string s)
    {
        int c = char.ConvertToUtf32(s, 0);
        // The game's own faces, not whatever else this machine has installed.
        Assert.True(Font.HasOwnGlyph(c));
        Assert.True(Font.GetAdvance(c, 32, FontStyle.Normal) > 4);
        Assert.True(Font.TryGetGlyph(c, 32, FontStyle.Normal, 1f, out var g));
        Assert.True(g.Bounds.Width > 0 && g.Bounds.Height > 0 && g.Uv.Width > 0);
        // Upper limits for size 32 catch a glyph drawn at the wrong scale, which the checks above
        // would let through.
        Assert.True(g.Bounds.Width < 40 && g.Bounds.Height < 48);
    }

    [Theory]
    [InlineData("【", "（", 1f)]
    [InlineData("～", "ー", 1f)]
    [InlineData("ｱ", "ア", 0.5f)]
    public void FallbackGlyphsSitInTheCellsOfTheMainFace(string fallback, string main, float cells)
    {
        int f = char.ConvertToUtf32(fallback, 0),
            m = char.ConvertToUtf32(main, 0);
        // The half-width kana must take half the cell of its full-width form, and the other two a
        // whole one. Otherwise text mixing the faces would lose its column alignment.
        Assert.Equal(cells * Font.GetAdvance(m, 32, FontStyle.Normal), Font.GetAdvance(f, 32, FontStyle.Normal), 1f);
        Assert.True(Font.TryGetGlyph(f, 32, FontStyle.Normal, 1f, out var drawn));
        Assert.True(Font.TryGetGlyph(m, 32, FontStyle.Normal, 1f, out var beside));
        Assert.Equal(beside.Bounds.Center.Y, drawn.Bounds.Center.Y, 2f);
    }

    [Fact]
    public void TheIdeographicSpaceIsAFullCellOfNothing()
    {
        Assert.True(Font.HasGlyph('\u3000'));
        Assert.Equal(Font.GetAdvance('あ', 32, FontStyle.Normal), Font.GetAdvance('\u3000', 32, FontStyle.Normal), 1f);
        // False here means there is nothing to draw, not that the character is missing: HasGlyph
        // is true and the advance is a full cell.
        Assert.False(Font.TryGetGlyph('\u3000', 32, FontStyle.Normal, 1f, out _));
    }

    [Fact]
    public void RasterSizeFollowsThePixelScaleWhileMeasuresStay()
    {
        Assert.True(Font.TryGetGlyph('漢', 30, FontStyle.Normal, 1f, out var one));
        Assert.True(Font.TryGetGlyph('漢', 30, FontStyle.Normal, 2f, out var two));
        // Share of the texture times its width gives the glyph's raster pixels. Doubling the pixel
        // scale should about double them, and the range leaves room for padding and rounding.
        float pixelsOne = one.Uv.Width * Font.Texture.Width,
            pixelsTwo = two.Uv.Width * Font.Texture.Width;
        Assert.InRange(pixelsTwo / pixelsOne, 1.7f, 2.3f);
        Assert.Equal(one.Bounds.Width, two.Bounds.Width, 4f); // padding is in window pixels
        Assert.Equal(one.Bounds.Height, two.Bounds.Height, 4f);
    }

    [Theory]
    [InlineData(FontStyle.Bold)]
    [InlineData(FontStyle.Italic)]
    [InlineData(FontStyle.BoldItalic)]
    public void StyledGlyphsDifferFromRegularOnes(FontStyle style)
    {
        // A thin upright stroke shows both effects, since bold thickens it and italic slants it,
        // and either one widens its bounds.
        Assert.True(Font.TryGetGlyph('l', 40, FontStyle.Normal, 1f, out var regular));
        Assert.True(Font.TryGetGlyph('l', 40, style, 1f, out var styled));
        Assert.True(styled.Bounds.Width > regular.Bounds.Width);
    }

    [Fact]
    public void SpriteFontsScaleTheirSpritesToTheFontSize()
    {
        var tex = new Texture(40, 20);
        var font = new SpriteFont(
            new Dictionary<char, Sprite>
            {
                ['1'] = new(tex, new Rect(0, 0, 10, 20), new(0.5f, 0.5f)),
                ['2'] = new(tex, new Rect(10, 0, 14, 20), new(0.5f, 0.5f)),
            }
        );
        var layout = TextLayout.Layout(
            new TextSettings
            {
                Text = "12",
                Font = font,
                FontSize = 40,
                Size = new(500, 100),
            }
        );
        // The sprites are 20 high and the font size is 40, so the scale is 2 and the widths 10 and
        // 14 become 20 + 28 = 48.
        Assert.Equal(48, layout.Width, 3);
        Assert.Equal(40, layout.Height, 3);
        var glyphs = new List<PlacedGlyph>();
        TextGlyphs.Build(layout, font, 1f, -1, glyphs);
        // Y is set to zero on each rect so that only horizontal placement and size are compared.
        Assert.Equal([new Rect(0, 0, 20, 40), new Rect(20, 0, 28, 40)], glyphs.Select(g => g.Local with { Y = 0 }));
        // The second sprite starts at 10 of the texture's 40 pixels and is 14 wide: 10 / 40 = 0.25
        // and 14 / 40 = 0.35.
        Assert.Equal(new Rect(0.25f, 0, 0.35f, 1), glyphs[1].Uv);
    }
}

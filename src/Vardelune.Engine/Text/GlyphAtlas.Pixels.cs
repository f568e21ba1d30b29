/*
 * Makes space in the glyph texture, by doubling it or by emptying it once it is at full size, and
 * copies glyph coverage into it.
 */
namespace Vardelune.Engine;

sealed partial class GlyphAtlas
{
    /// <summary>Doubles the texture, keeping every glyph where it is; at the largest size starts the atlas afresh.</summary>
    void MakeRoom()
    {
        // Needed for growth too: pixels stay put, but texture coordinates are fractions, so pixel
        // 64 of 256 goes from 0.25 to 0.125.
        Generation++;
        if (Texture.Height < MaxSize)
        {
            Grow();
            return;
        }
        // Entries, pixels and shelf position reset together, or an entry would point at erased
        // pixels.
        _entries.Clear();
        Array.Clear(Texture.Pixels);
        _shelfX = _shelfY = _shelfHeight = 0;
        Texture.MarkChanged();
    }

    void Grow()
    {
        int w = Texture.Width * 2,
            h = Texture.Height * 2;
        var pixels = new byte[w * h * 4];
        int rowBytes = Texture.Width * 4;
        for (int y = 0; y < Texture.Height; y++)
            Buffer.BlockCopy(Texture.Pixels, y * rowBytes, pixels, y * w * 4, rowBytes);
        Texture.Resize(w, h, pixels);
    }

    void Blit(GlyphImage image, int x, int y)
    {
        var pixels = Texture.Pixels;
        int stride = Texture.Width * 4;
        for (int row = 0; row < image.Height; row++)
        {
            int o = (y + row) * stride + x * 4;
            for (int col = 0; col < image.Width; col++, o += 4)
            {
                pixels[o] = pixels[o + 1] = pixels[o + 2] = 255;
                pixels[o + 3] = image.Coverage[row * image.Width + col];
            }
        }
        // The loop writes Pixels directly, so the version must be bumped here for the backend to
        // upload again.
        Texture.MarkChanged();
    }
}

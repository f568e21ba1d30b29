namespace Vardelune.Engine;

/// <summary>One rasterised glyph on the atlas: its pixel rectangle (top row first) and its offset from the pen, y up.</summary>
readonly record struct AtlasEntry(int X, int Y, int Width, int Height, int Left, int Bottom);

/// <summary>Packs rasterised glyphs in shelves on one growing texture: white, with the coverage in alpha.</summary>
sealed partial class GlyphAtlas
{
    const int StartSize = 512;
    const int MaxSize = 4096;
    const int Gap = 1;

    readonly Dictionary<(int CodePoint, FontStyle Style, int Pixels), AtlasEntry> _entries = new();
    int _shelfX,
        _shelfY,
        _shelfHeight;

    public Texture Texture { get; } = new(StartSize, StartSize, filter: TextureFilter.Bilinear);

    /// <summary>Bumped when the texture grows or is cleared: coordinates handed out before are stale.</summary>
    public int Generation { get; private set; }

    public int GlyphCount => _entries.Count;

    public AtlasEntry Get(FontFace face, int codePoint, FontStyle style, int pixels)
    {
        if (_entries.TryGetValue((codePoint, style, pixels), out var entry))
            return entry;
        var image = GlyphRasterizer.Rasterize(face, codePoint, pixels);
        entry = Place(image);
        _entries[(codePoint, style, pixels)] = entry;
        return entry;
    }

    public Rect UvOf(AtlasEntry e)
    {
        float w = Texture.Width,
            h = Texture.Height;
        return new Rect(e.X / w, 1f - (e.Y + e.Height) / h, e.Width / w, e.Height / h);
    }

    AtlasEntry Place(GlyphImage image)
    {
        if (image.Width == 0)
            return new AtlasEntry(0, 0, 0, 0, image.Left, image.Bottom);
        var (x, y) = Reserve(image.Width, image.Height);
        Blit(image, x, y);
        return new AtlasEntry(x, y, image.Width, image.Height, image.Left, image.Bottom);
    }

    (int X, int Y) Reserve(int w, int h)
    {
        if (_shelfX + w + Gap > Texture.Width)
        {
            _shelfY += _shelfHeight + Gap;
            _shelfX = 0;
            _shelfHeight = 0;
        }
        if (_shelfY + h + Gap > Texture.Height)
        {
            MakeRoom();
            return Reserve(w, h);
        }
        var at = (_shelfX, _shelfY);
        _shelfX += w + Gap;
        _shelfHeight = Math.Max(_shelfHeight, h);
        return at;
    }
}

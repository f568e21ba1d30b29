namespace Vardelune.Engine;

public enum TextureFilter
{
    Point,
    Bilinear,
}

/// <summary>An RGBA image the backend uploads on first use and again whenever <see cref="Version"/> changes.</summary>
/// <remarks>Rows are stored top row first; texture coordinates have their origin at the bottom left.</remarks>
public sealed class Texture : EngineObject
{
    static int s_nextId;

    public Texture(int width, int height, byte[]? pixels = null, TextureFilter filter = TextureFilter.Bilinear)
    {
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * 4];
        if (Pixels.Length != width * height * 4)
            throw new ArgumentException("pixel data does not match the size", nameof(pixels));
        Filter = filter;
        Id = Interlocked.Increment(ref s_nextId);
    }

    public int Id { get; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public byte[] Pixels { get; private set; }
    public TextureFilter Filter { get; set; }

    /// <summary>Bumped by every change to the pixels.</summary>
    public int Version { get; private set; }

    /// <summary>Whether the pixels stay readable from code after upload.</summary>
    public bool Readable { get; set; } = true;

    public void MarkChanged() => Version++;

    /// <summary>Replaces the image with one of another size.</summary>
    public void Resize(int width, int height, byte[] pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
        Version++;
    }

    public Color GetPixel(int x, int y)
    {
        int i = ((Height - 1 - y) * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    /// <summary>Sets a pixel; y counts from the bottom.</summary>
    public void SetPixel(int x, int y, Color c)
    {
        int i = ((Height - 1 - y) * Width + x) * 4;
        uint v = c.ToRgba32();
        Pixels[i] = (byte)v;
        Pixels[i + 1] = (byte)(v >> 8);
        Pixels[i + 2] = (byte)(v >> 16);
        Pixels[i + 3] = (byte)(v >> 24);
        Version++;
    }

    static Texture? s_white;

    /// <summary>A shared 1 x 1 white texture for untextured quads.</summary>
    public static Texture White => s_white ??= new Texture(1, 1, [255, 255, 255, 255], TextureFilter.Point);
}

/// <summary>A rectangle of a texture with a pivot and nine-slice borders, in pixels.</summary>
public sealed class Sprite : EngineObject
{
    public Sprite(Texture texture, Rect rect, System.Numerics.Vector2 pivot, float pixelsPerUnit = 100f, Border border = default)
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
    }

    public Texture Texture { get; }

    /// <summary>The pixel rectangle inside the texture, origin bottom left.</summary>
    public Rect Rect { get; }

    /// <summary>The pivot as a fraction of the size; (0.5, 0.5) is the centre.</summary>
    public System.Numerics.Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }
    public Border Border { get; }

    public static Sprite Whole(Texture t, float pixelsPerUnit = 100f) => new(t, new Rect(0, 0, t.Width, t.Height), new(0.5f, 0.5f), pixelsPerUnit);

    /// <summary>Texture coordinates of the sprite's rectangle, origin bottom left.</summary>
    public Rect UvRect => new(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);
}

/// <summary>Nine-slice borders in pixels.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public bool IsZero => Left == 0 && Bottom == 0 && Right == 0 && Top == 0;
}

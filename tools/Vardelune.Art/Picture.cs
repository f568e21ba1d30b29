namespace Vardelune.Art;

/// <summary>A small canvas of palette indexes painted shape over shape, for pictures of several cells cut by <see cref="Sheet.Big"/>.</summary>
public sealed class Picture(int width, int height)
{
    readonly int[] _pixels = new int[width * height];

    public int Width => width;
    public int Height => height;

    /// <summary>The colour at a pixel; clear outside the canvas.</summary>
    public int At(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height ? _pixels[y * width + x] : Palette.Clear;

    public void Set(int x, int y, int color)
    {
        if ((uint)x < (uint)width && (uint)y < (uint)height && color >= 0)
            _pixels[y * width + x] = color;
    }

    public void Fill(int x0, int y0, int w, int h, int color)
    {
        for (int y = y0; y < y0 + h; y++)
        for (int x = x0; x < x0 + w; x++)
            Set(x, y, color);
    }

    /// <summary>A filled box ringed in ink.</summary>
    public void Box(int x0, int y0, int w, int h, int color)
    {
        Fill(x0, y0, w, h, Palette.Ink);
        Fill(x0 + 1, y0 + 1, w - 2, h - 2, color);
    }

    /// <summary>Paints every pixel from a function of its place, which returns -1 to keep what is there.</summary>
    public void Each(Func<int, int, int> color)
    {
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            Set(x, y, color(x, y));
    }
}

namespace Vardelune.Art;

/// <summary>One 24-pixel cell of a sheet being painted, x right and y down from its top left.</summary>
public sealed class Cell(byte[] pixels, int stride, int left, int top)
{
    public const int Size = 24;

    /// <summary>Paints one pixel; a negative colour, or a pixel outside the cell, leaves the cell as it is.</summary>
    public void Set(int x, int y, int color)
    {
        if ((uint)x < Size && (uint)y < Size && color >= 0)
            pixels[(top + y) * stride + left + x] = (byte)color;
    }

    public void Fill(int x0, int y0, int w, int h, int color)
    {
        for (int y = y0; y < y0 + h; y++)
        for (int x = x0; x < x0 + w; x++)
            Set(x, y, color);
    }

    /// <summary>Paints every pixel from a function of its place, which returns -1 to keep what is there.</summary>
    public void Each(Func<int, int, int> color)
    {
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
            Set(x, y, color(x, y));
    }
}

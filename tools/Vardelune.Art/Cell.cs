namespace Vardelune.Art;

/// <summary>One 24-pixel cell of a sheet being painted, x right and y down from its top left.</summary>
public sealed class Cell(byte[] pixels, int stride, int left, int top)
{
    public const int Size = 24;

    public void Set(int x, int y, int color)
    {
        if ((uint)x < Size && (uint)y < Size && color >= 0)
            pixels[(top + y) * stride + left + x] = (byte)color;
    }

    public int Get(int x, int y) => (uint)x < Size && (uint)y < Size ? pixels[(top + y) * stride + left + x] : Palette.Clear;

    public void Fill(int x0, int y0, int w, int h, int color)
    {
        for (int y = y0; y < y0 + h; y++)
        for (int x = x0; x < x0 + w; x++)
            Set(x, y, color);
    }

    public void Each(Func<int, int, int> color)
    {
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
            Set(x, y, color(x, y));
    }

    /// <summary>Rings every painted region with ink where it meets clear pixels, leaving the cell's own border open.</summary>
    public void Outline(int ink = Palette.Ink)
    {
        var copy = new int[Size, Size];
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
            copy[x, y] = Get(x, y);
        bool Clear(int x, int y) => (uint)x < Size && (uint)y < Size && copy[x, y] == Palette.Clear;
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
            if (copy[x, y] != Palette.Clear && (Clear(x - 1, y) || Clear(x + 1, y) || Clear(x, y - 1) || Clear(x, y + 1)))
                Set(x, y, ink);
    }
}

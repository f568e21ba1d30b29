using SkiaSharp;

namespace Vardelune.Art;

/// <summary>A sheet of 24-pixel cells, eight a row, painted in the order its tiles are added; each tile is named for the tile set.</summary>
public sealed class Sheet
{
    public const int Columns = 8;
    readonly List<(string Name, int Cell, int Count)> _tiles = new();
    readonly List<Action<Cell>> _painters = new();

    public Sheet(string name) => Name = name;

    public string Name { get; }

    /// <summary>Every tile by name: its first cell and how many cells it spans.</summary>
    public IReadOnlyList<(string Name, int Cell, int Count)> Tiles => _tiles;

    public int CellCount => _painters.Count;

    /// <summary>The first cell of a named tile; throws for a name the sheet lacks.</summary>
    public int this[string name] => _tiles.First(t => t.Name == name).Cell;

    public int Add(string name, Action<Cell> paint) => AddCells(name, [paint]);

    /// <summary>The five pieces of an auto-tile from one painter of the shape's inside.</summary>
    public int Auto(string name, AutoArt art) => AddCells(name, [.. AutoPieces.Painters(art, 0)]);

    /// <summary>An auto-tile whose pieces cycle: five cells a frame, frame after frame.</summary>
    public int AnimatedAuto(string name, int frames, AutoArt art) =>
        AddCells(name, [.. Enumerable.Range(0, frames).SelectMany(f => AutoPieces.Painters(art, f))]);

    public int Animated(string name, int frames, Action<Cell, int> paint) =>
        AddCells(name, [.. Enumerable.Range(0, frames).Select(f => (Action<Cell>)(c => paint(c, f)))]);

    /// <summary>A picture of several cells, cut row by row into tiles named name_0, name_1 and so on.</summary>
    public int Big(string name, int columns, int rows, Func<int, int, int> pixel)
    {
        int first = _painters.Count;
        for (int r = 0; r < rows; r++)
        for (int c = 0; c < columns; c++)
        {
            int left = c * Cell.Size,
                top = r * Cell.Size;
            Add($"{name}_{r * columns + c}", cell => cell.Each((x, y) => pixel(left + x, top + y)));
        }
        return first;
    }

    int AddCells(string name, Action<Cell>[] painters)
    {
        int first = _painters.Count;
        _tiles.Add((name, first, painters.Length));
        _painters.AddRange(painters);
        return first;
    }

    public int Width => Columns * Cell.Size;

    public int Height => Math.Max(1, (CellCount + Columns - 1) / Columns) * Cell.Size;

    /// <summary>Palette indexes of every pixel, rows from the top.</summary>
    public byte[] Paint()
    {
        var pixels = new byte[Width * Height];
        for (int i = 0; i < _painters.Count; i++)
            _painters[i](new Cell(pixels, Width, i % Columns * Cell.Size, i / Columns * Cell.Size));
        return pixels;
    }

    public byte[] ToPng()
    {
        var indexes = Paint();
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
        {
            uint c = Palette.Colors[indexes[y * Width + x]];
            bitmap.SetPixel(x, y, new SKColor((byte)(c >> 24), (byte)(c >> 16), (byte)(c >> 8), (byte)c));
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}

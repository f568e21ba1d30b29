using System.Numerics;

namespace Vardelune.Engine;

/// <summary>A block of cells, columns left to right and rows top to bottom, ends exclusive.</summary>
public readonly record struct CellRange(int Column0, int Row0, int Column1, int Row1)
{
    public int Columns => Math.Max(0, Column1 - Column0);
    public int Rows => Math.Max(0, Row1 - Row0);
    public bool IsEmpty => Columns == 0 || Rows == 0;
}

/// <summary>Where the cells of a map lie in the world: columns grow right from the origin, rows grow down from it.</summary>
public readonly record struct TileGrid(Vector2 Origin, float CellSize, int Width, int Height)
{
    /// <summary>
    /// Fraction of a cell by which a point may miss an edge and still count as on it,
    /// so that a walker's probes computed as position minus half a cell land in its own cell.
    /// </summary>
    public const float EdgeTolerance = 1e-3f;

    public float Left => Origin.X;
    public float Top => Origin.Y;
    public float Right => Origin.X + Width * CellSize;
    public float Bottom => Origin.Y - Height * CellSize;

    /// <summary>The column of x: a cell owns its left edge.</summary>
    public int ColumnAt(float x) => (int)MathF.Floor((x - Origin.X) / CellSize + EdgeTolerance);

    /// <summary>The row of y: a cell owns its bottom edge, so a point on a boundary belongs to the cell above.</summary>
    public int RowAt(float y) => (int)MathF.Ceiling((Origin.Y - y) / CellSize - EdgeTolerance) - 1;

    public bool Contains(int column, int row) => (uint)column < (uint)Width && (uint)row < (uint)Height;

    /// <summary>World x of a column's left edge; every user of an edge takes it from here so shared edges agree.</summary>
    public float ColumnEdge(int column) => Origin.X + column * CellSize;

    /// <summary>World y of a row's top edge.</summary>
    public float RowEdge(int row) => Origin.Y - row * CellSize;

    /// <summary>The world rectangle of a cell.</summary>
    public Rect CellRect(int column, int row) => new(ColumnEdge(column), RowEdge(row + 1), CellSize, CellSize);

    /// <summary>The cells a world rectangle overlaps, clamped to the map; a rectangle that only touches a cell leaves it out.</summary>
    public CellRange Overlapping(Rect world)
    {
        if (world.Width <= 0 || world.Height <= 0)
            return default;
        int c0 = (int)MathF.Floor((world.XMin - Origin.X) / CellSize);
        int c1 = (int)MathF.Ceiling((world.XMax - Origin.X) / CellSize);
        int r0 = (int)MathF.Floor((Origin.Y - world.YMax) / CellSize);
        int r1 = (int)MathF.Ceiling((Origin.Y - world.YMin) / CellSize);
        var range = new CellRange(Math.Max(0, c0), Math.Max(0, r0), Math.Min(Width, c1), Math.Min(Height, r1));
        return range.IsEmpty ? default : range;
    }
}

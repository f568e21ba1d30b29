namespace Vardelune.Art;

/// <summary>Paints one pixel of an auto-tile piece from where it lies against the sides its quarter leaves open.</summary>
public delegate int AutoArt(AutoPixel p);

/// <summary>A pixel of an auto-tile piece: its place in the cell, the animation frame, and its distances to the open sides.</summary>
/// <remarks>
/// Each quarter of a piece opens the sides the engine expects: outer corners both of its own, edges one, the inner
/// corner only its corner point, the fill none. <see cref="Across"/> is the distance to the open left or right side,
/// <see cref="Along"/> to the open top or bottom; both are infinite when that side joins.
/// </remarks>
public readonly record struct AutoPixel(int X, int Y, int Frame, float Across, float Along, bool InnerCorner)
{
    public bool IsTop => Y < Cell.Size / 2;
    public bool IsLeft => X < Cell.Size / 2;

    /// <summary>Signed distance inside the shape whose border lies <paramref name="inset"/> pixels in from the open sides.</summary>
    public float Inside(float inset, float radius = 4f)
    {
        float a = Across - inset,
            b = Along - inset;
        if (InnerCorner)
            return MathF.Max(a, b);
        if (float.IsInfinity(a) || float.IsInfinity(b))
            return MathF.Min(a, b);
        if (a < radius && b < radius)
            return radius - MathF.Sqrt((radius - a) * (radius - a) + (radius - b) * (radius - b));
        return MathF.Min(a, b);
    }

    /// <summary>How far below an open top side, or above an open bottom one; infinite when neither is open.</summary>
    public float FromTop => IsTop ? Along : float.PositiveInfinity;
    public float FromBottom => IsTop ? float.PositiveInfinity : Along;
}

/// <summary>The five pieces of an auto-tile strip in the engine's order: outer corners, left and right edges, top and bottom edges, inner corners, fill.</summary>
public static class AutoPieces
{
    public static IEnumerable<Action<Cell>> Painters(AutoArt art, int frame)
    {
        for (int piece = 0; piece < 5; piece++)
        {
            int p = piece;
            yield return cell => cell.Each((x, y) => art(Pixel(p, x, y, frame)));
        }
    }

    static AutoPixel Pixel(int piece, int x, int y, int frame)
    {
        float across = x < Cell.Size / 2 ? x + 0.5f : Cell.Size - 0.5f - x;
        float along = y < Cell.Size / 2 ? y + 0.5f : Cell.Size - 0.5f - y;
        float inf = float.PositiveInfinity;
        return piece switch
        {
            0 => new(x, y, frame, across, along, false),
            1 => new(x, y, frame, across, inf, false),
            2 => new(x, y, frame, inf, along, false),
            3 => new(x, y, frame, across, along, true),
            _ => new(x, y, frame, inf, inf, false),
        };
    }
}

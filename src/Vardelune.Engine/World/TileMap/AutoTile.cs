namespace Vardelune.Engine;

/// <summary>The piece each quarter of an auto-tile shows, from its neighbours of the same terrain.</summary>
/// <remarks>
/// An auto-tile's art is a strip of five atlas cells: 0 outer corners, 1 left and right edges, 2 top and bottom edges,
/// 3 inner corners, 4 plain fill. Each quarter of a cell is drawn from the same quarter of one piece, chosen by the
/// two neighbours beside that quarter (one across, one up or down) and the diagonal between them: neither joins, outer
/// corner; only the side one, top or bottom edge; only the upper or lower one, left or right edge; both but not the
/// diagonal, inner corner; all three, fill. Cells beyond the map count as joining, so the map's rim shows no border.
/// </remarks>
public static class AutoTile
{
    public const int PieceCount = 5;
    public const int OuterCorner = 0;
    public const int VerticalEdge = 1;
    public const int HorizontalEdge = 2;
    public const int InnerCorner = 3;
    public const int Fill = 4;

    /// <summary>Quarters in the order their pieces are packed: top left, top right, bottom left, bottom right.</summary>
    public const int TopLeft = 0,
        TopRight = 1,
        BottomLeft = 2,
        BottomRight = 3;

    /// <summary>The piece of one quarter from whether its side, vertical and diagonal neighbours join it.</summary>
    public static int Piece(bool side, bool vertical, bool diagonal) =>
        (side, vertical) switch
        {
            (false, false) => OuterCorner,
            (true, false) => HorizontalEdge,
            (false, true) => VerticalEdge,
            _ => diagonal ? Fill : InnerCorner,
        };

    /// <summary>Neighbour bits of <see cref="Pieces"/>, clockwise from the cell above.</summary>
    public const int Up = 1,
        UpRight = 2,
        Right = 4,
        DownRight = 8,
        Down = 16,
        DownLeft = 32,
        Left = 64,
        UpLeft = 128;

    /// <summary>The four quarters' pieces packed three bits each, from a mask of the neighbours that join.</summary>
    public static int Pieces(int neighbours)
    {
        bool Has(int bit) => (neighbours & bit) != 0;
        int tl = Piece(Has(Left), Has(Up), Has(UpLeft));
        int tr = Piece(Has(Right), Has(Up), Has(UpRight));
        int bl = Piece(Has(Left), Has(Down), Has(DownLeft));
        int br = Piece(Has(Right), Has(Down), Has(DownRight));
        return Pack(tl, tr, bl, br);
    }

    public static int Pack(int tl, int tr, int bl, int br) => tl | (tr << 3) | (bl << 6) | (br << 9);

    /// <summary>The piece of one quarter from a packed value.</summary>
    public static int PieceOf(int packed, int quarter) => (packed >> (3 * quarter)) & 7;
}

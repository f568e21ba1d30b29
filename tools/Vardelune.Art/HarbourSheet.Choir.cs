/*
 * Paints the choir's furniture and adds it to the sheet under four names. Each painter maps a
 * pixel to a colour and gives -1 outside its shape. The tests run from the outline inward and stop
 * at the first match, so small things such as books, candles and the crescent must be tested
 * before the surface they lie on.
 */
using static Vardelune.Art.Palette;

namespace Vardelune.Art;

public static partial class HarbourSheet
{
    /// <summary>The choir and the study: the moon altar, standing candles, a lectern of hymns and Zalven's desk.</summary>
    static void AddChoir(Sheet s)
    {
        s.Big("altar", 3, 2, Altar);
        s.Add("candles", c => c.Each(Candles));
        s.Add("lectern", c => c.Each(Lectern));
        s.Big("desk", 2, 1, Desk);
    }

    /// <summary>A white-clothed altar with a gold crescent, eclipsed by a dark disc: the high priest's sign.</summary>
    static int Altar(int x, int y)
    {
        // Row 46, just below the body, carries a thin ground shadow, inset one pixel at either
        // end.
        if (x < 3 || x > 68 || y < 14 || y > 45)
            return y == 46 && x > 3 && x < 68 ? Dusk0 : -1;
        if (x == 3 || x == 68 || y == 14 || y == 45)
            return Ink;
        if (y < 20)
            return y < 16 ? Plaster : Stone3;
        if (y > 40)
            return y == 41 ? Gold : Stone2;
        float dx = x + 0.5f - 36f,
            dy = y + 0.5f - 30f;
        float d = MathF.Sqrt(dx * dx + dy * dy);
        if (d < 8f)
        {
            // The dark disc sits 3 right of and 1 above the gold one, leaving a crescent at the
            // left and below. At x = 30, y = 30, d is about 5.5 and e about 8.6, so the pixel is
            // gold; at x = 38, y = 29, e is about 0.7, so it is dark.
            float e = MathF.Sqrt((dx - 3f) * (dx - 3f) + (dy + 1f) * (dy + 1f));
            if (e < 6.5f)
                return d > 7f ? Ink : Dusk0;
            // Both branches ink d > 7, which keeps the ring closed where the discs overlap.
            return d > 7f ? Ink : Gold;
        }
        if (x < 8 || x > 63)
            return x == 8 || x == 63 ? Gold : Stone3;
        return (x + y) % 7 == 0 ? Stone4 : Plaster;
    }

    /// <summary>An iron stand of three candles, the middle one tallest, each with its flame.</summary>
    static int Candles(int x, int y)
    {
        if (y >= 21 && Shade.InEllipse(x + 0.5f, y + 0.5f, 12f, 22f, 7f, 2f))
            return Dusk0;
        if (y >= 19 && y <= 21 && x >= 7 && x <= 17)
            return y == 19 || y == 21 || x == 7 || x == 17 ? Ink : Stone1;
        // The post comes before the crossbar, so its light core runs on through the bar's lower
        // edge.
        if (x >= 11 && x <= 13 && y >= 12 && y < 19)
            return x == 12 ? Stone1 : Ink;
        if (y >= 11 && y <= 13 && x >= 4 && x <= 20)
            return y == 12 ? Stone1 : Ink;
        // Each pair gives the column right of the candle's middle and the flame's top row. Wax
        // starts three rows below that and ends at row 10, so the outer candles show two rows of
        // it and the middle one five.
        foreach (var (cx, top) in new[] { (6, 6), (12, 3), (18, 6) })
        {
            if (x >= cx - 2 && x <= cx + 1 && y >= top + 3 && y < 11)
                return x == cx - 2 || x == cx + 1 ? Ink
                    : x == cx - 1 ? Plaster
                    : Stone4;
            if (x >= cx - 1 && x <= cx && y >= top && y < top + 3)
                return y == top ? Flame
                    : y == top + 1 ? Gold
                    : Ember;
        }
        return -1;
    }

    /// <summary>
    /// An open book on a post. The post is tested first and so breaks through the book's bottom
    /// edge at row 12.
    /// </summary>
    static int Lectern(int x, int y)
    {
        if (y >= 21 && Shade.InEllipse(x + 0.5f, y + 0.5f, 12f, 22f, 6f, 2f))
            return Dusk0;
        if (x >= 10 && x <= 14 && y >= 12 && y <= 21)
            return x == 10 || x == 14 || y == 21 ? Ink : Earth1;
        if (y >= 4 && y <= 12 && x >= 3 && x <= 21)
        {
            if (y == 4 || y == 12 || x == 3 || x == 21)
                return Ink;
            if (x == 12)
                return Stone2;
            // Odd rows carry the writing; the columns beside the spine and the outer margins stay
            // blank.
            if (y % 2 == 1 && x > 5 && x < 19 && x != 11 && x != 13)
                return Stone1;
            return x < 12 ? Bloom : Plaster;
        }
        return -1;
    }

    /// <summary>The high priest's dark desk, strewn with papers, a candle stub and an open book.</summary>
    static int Desk(int x, int y)
    {
        if (x < 2 || x > 45 || y < 6 || y > 21)
            return y == 22 && x > 2 && x < 45 ? Dusk0 : -1;
        if (x == 2 || x == 45 || y == 6 || y == 21)
            return Ink;
        // Below the top's front edge only the two ends are wood; the space between them is solid
        // ink. Everything on the desk must therefore stay within rows 7 to 14.
        if (y > 14)
            return y == 15 ? Ink
                : x < 6 || x > 41 ? Earth0
                : Ink;
        // The open book: spine at column 14, writing on even rows, blank outer columns.
        if (x >= 8 && x <= 20 && y >= 8 && y <= 13)
            return x == 14 ? Stone2
                : (y % 2 == 0 && x != 8 && x != 20) ? Stone1
                : Plaster;
        if (x >= 26 && x <= 33 && y >= 7 && y <= 12)
            return (x + y) % 5 == 0 ? Stone3 : Bloom;
        if (x >= 38 && x <= 40 && y >= 8 && y <= 12)
            return y == 8 ? Flame
                : x == 38 ? Ink
                : Plaster;
        return y == 7 ? Earth1 : Earth0;
    }
}

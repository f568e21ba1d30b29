/*
 * Draws the crypt's free-standing pieces and floor marks as rules that turn a pixel position into
 * a palette colour. AddFurniture registers them on the sheet: functions of x and y for Big, cell
 * painters for Add and Animated, and an AutoPixel rule for Auto. In the pixel functions the first
 * matching test wins, so the order of the tests settles what covers what. In the cell painters it
 * is the reverse, and later strokes cover earlier ones. Nothing is stored between calls.
 */
using static Vardelune.Art.Palette;

namespace Vardelune.Art;

public static partial class CryptSheet
{
    /// <summary>Pillars two cells tall, the reliquary three by two, candle stands, urns, a moon sigil and a shaft of moonlight.</summary>
    static void AddFurniture(Sheet s)
    {
        s.Big("pillar", 1, 2, Pillar);
        s.Big("reliquary", 3, 2, Reliquary);
        s.Animated("candles", 3, Candles);
        s.Add("urn", c => c.Each(Urn));
        s.Big("sigil", 2, 2, Sigil);
        s.Auto("moonbeam", Moonbeam);
        s.Add("rubble", Rubble);
    }

    /// <summary>A round column: capital, lit shaft and plinth, with its shadow cast to the lower right.</summary>
    static int Pillar(int x, int y)
    {
        // The shadow is tested first but gives way to the plinth, so it shows only at x 21 to 23
        // on rows 40 to 45 and at x 13 to 23 on row 46.
        if (y >= 40 && x >= 3 && x <= 23 && y < 47 && x + (46 - y) > 12)
        {
            bool plinth = x >= 3 && x <= 20 && y <= 45;
            if (!plinth)
                return Dusk0;
        }
        if (x >= 3 && x <= 20 && y >= 39 && y <= 45)
            return x == 3 || x == 20 || y == 39 || y == 45 ? Ink
                : y == 40 ? Stone4
                : x < 8 ? Stone3
                : Stone2;
        // Row 6 belongs both to this slab and to the block above it; testing the slab first puts
        // its ink outline there.
        if (x >= 2 && x <= 21 && y >= 6 && y <= 11)
            return x == 2 || x == 21 || y == 6 || y == 11 ? Ink
                : y == 7 ? Stone4
                : y == 10 ? Stone1
                : Stone3;
        if (x >= 4 && x <= 19 && y >= 1 && y <= 6)
            return x == 4 || x == 19 || y == 1 ? Ink
                : y == 2 ? Stone4
                : Stone2;
        if (x >= 5 && x <= 18 && y > 11 && y < 39)
        {
            if (x == 5 || x == 18)
                return Ink;
            // Light falls from 1 at x 6 to about 0.08 at x 17, and each fourth column loses 0.2 as
            // a groove: x 9 gets 0.75 - 0.2 = 0.55. At x 17 the result is about -0.12, so
            // Shade.Ramp is handed values below zero.
            float light = 1f - (x - 6) / 12f;
            int flute = (x - 6) % 4;
            if (flute == 3)
                light -= 0.2f;
            return Shade.Ramp(light, x, y, Stone0, Stone1, Stone2, Stone3, Stone4);
        }
        return Clear;
    }

    /// <summary>The stone reliquary, its lid carved with the moon and bound in gold; 72 by 48 pixels.</summary>
    static int Reliquary(int x, int y)
    {
        const int x0 = 2,
            x1 = 69,
            lidTop = 4,
            lidBottom = 27,
            baseBottom = 44;
        // Rows 45 and 46 lie below the box, so this shadow has to be tested before the bounds
        // check clears them.
        if (y > baseBottom && y <= baseBottom + 2 && x > x0 + 2 && x <= x1 + 2)
            return Dusk0;
        if (x < x0 || x > x1 || y < lidTop || y > baseBottom)
            return Clear;
        if (x == x0 || x == x1 || y == lidTop || y == baseBottom || y == lidBottom)
            return Ink;
        if (y < lidBottom)
            return Lid(x, y, x0, x1, lidTop, lidBottom);
        if (y == lidBottom + 1 || y == baseBottom - 2)
            return Gold;
        if (y == lidBottom + 2)
            return Ember;
        // A panel is 17 columns wide: x 40 gives panel 2 and px 4. Column px 0 is the groove
        // between panels, and of the four only the middle two carry the gold-striped inset.
        int panel = (x - x0) / 17;
        int px = (x - x0) % 17;
        if (px == 0 || y == lidBottom + 3)
            return Stone0;
        if (panel is 1 or 2 && px is > 4 and < 12 && y is > 33 and < 40)
            return (px + y) % 3 == 0 ? Gold : Dusk1;
        return px < 3 ? Stone3 : Stone2;
    }

    /// <summary>
    /// Expects a pixel strictly inside the ink border, which Reliquary has already handled. The
    /// bevel is tested before the gold bands, so the lit and dark edges run past them unbroken.
    /// </summary>
    static int Lid(int x, int y, int x0, int x1, int top, int bottom)
    {
        if (y == top + 1 || x == x0 + 1)
            return Stone4;
        if (y == bottom - 1 || x == x1 - 1)
            return Stone1;
        if (y == top + 3 || y == bottom - 3)
            return Gold;
        float cx = (x0 + x1) / 2f,
            cy = (top + bottom) / 2f;
        float mx = x + 0.5f - cx,
            my = y + 0.5f - cy;
        float r = MathF.Sqrt(mx * mx + my * my);
        // The moon is a disc of radius 7.5 less a disc of radius 6 set 3 left and 1.5 up, which
        // leaves the thick side at the lower right. At mx 7, my 0 the second sum is 102.25, over
        // 36, so the pixel stays, and r 7 makes it Ember.
        bool crescent = r <= 7.5f && (mx + 3f) * (mx + 3f) + (my + 1.5f) * (my + 1.5f) > 36f;
        if (crescent)
            return r > 6.5f ? Ember : Flame;
        if (r is > 8.5f and < 9.6f)
            return Gold;
        if (MathF.Abs(my) < 0.6f && MathF.Abs(mx) > 11f && MathF.Abs(mx) < 28f)
            return Dusk1;
        return Noise.Hash(x, y, 80) < 0.05f ? Stone2 : Stone3;
    }

    /// <summary>An iron stand of three candles whose flames sway frame by frame.</summary>
    static void Candles(Cell c, int frame)
    {
        c.Fill(6, 21, 13, 2, Dusk0);
        c.Fill(11, 12, 2, 10, Ink);
        c.Fill(8, 20, 8, 2, Ink);
        c.Fill(4, 12, 16, 2, Ink);
        c.Fill(5, 12, 14, 1, Stone2);
        // Each pair is a left column and a height. The candle's foot stays on row 11, just above
        // the tray, and the flame's tip lands on row 8 - h, so a height of 8 already reaches row
        // 0.
        foreach (var (x, h) in new[] { (5, 6), (11, 8), (17, 5) })
        {
            int top = 12 - h;
            c.Fill(x, top, 3, h, Ink);
            c.Fill(x + 1, top + 1, 1, h - 1, Plaster);
            CandleFlame(c, x + 1, top - 1, frame + x);
        }
    }

    /// <summary>
    /// Only the upper two pixels sway, so the flame stays rooted on its candle. Phase 5 gives a
    /// sway of 1, 6 gives -1 and 7 gives 0; a negative phase would leave that range, because %
    /// keeps the sign.
    /// </summary>
    static void CandleFlame(Cell c, int x, int y, int phase)
    {
        int sway = (phase % 3) - 1;
        c.Set(x, y, Gold);
        c.Set(x, y - 1, Flame);
        c.Set(x + sway, y - 2, Flame);
        c.Set(x + sway, y - 3, phase % 2 == 0 ? Bloom : Flame);
        c.Set(x - 1, y, Ember);
        c.Set(x + 1, y, Ember);
    }

    static int Urn(int x, int y)
    {
        if (Shade.InEllipse(x + 0.5f, y + 0.5f, 14f, 21.5f, 8f, 2f) && y > 20)
            return Dusk0;
        float cx = 12f;
        // Half the urn's width on this row: 4 at rim and foot, 3 at the neck, and a sine bulge
        // that reaches about 8 on rows 13 and 14. Zero means no urn here, and the test below must
        // catch it before half becomes a divisor.
        float half =
            y < 4 ? 0
            : y < 6 ? 4
            : y < 8 ? 3
            : y < 19 ? 3 + 5f * MathF.Sin((y - 8) / 11f * MathF.PI)
            : y < 21 ? 4
            : 0;
        float dx = x + 0.5f - cx;
        if (half <= 0 || MathF.Abs(dx) > half + 1f)
            return Clear;
        if (MathF.Abs(dx) > half || y == 20 || y == 4)
            return Ink;
        if (y == 12 || y == 13)
            return Gold;
        return Shade.Ramp(0.8f - dx / half * 0.5f - (y - 8) / 40f, x, y, Dusk0, Dusk1, Moon);
    }

    /// <summary>A moon sigil inlaid in the floor, 48 by 48 pixels, drawn over flagstones.</summary>
    static int Sigil(int x, int y)
    {
        float dx = x + 0.5f - 24f,
            dy = y + 0.5f - 24f;
        float r = MathF.Sqrt(dx * dx + dy * dy);
        // Wrapping x and y by the cell size gives the four corners the same flagstone pattern as a
        // single floor cell.
        if (r > 21f)
            return Shade.Flagstone(x % Cell.Size, y % Cell.Size, 57);
        if (r > 20f)
            return Ink;
        if (r > 18.5f)
            return Gold;
        if (r > 17.5f)
            return Ink;
        bool crescent = r <= 11f && (dx + 4.5f) * (dx + 4.5f) + (dy + 2f) * (dy + 2f) > 80f;
        if (crescent)
            return r > 10f ? Ember : Flame;
        float a = MathF.Atan2(dy, dx);
        // The sine of 4a crosses zero at 45-degree steps, giving eight spokes. The 0.12 limit
        // allows about 0.03 radians either side, roughly a pixel's width in all at r 15.
        float ray = MathF.Abs(MathF.Sin(a * 4f));
        if (r > 13f && ray < 0.12f)
            return Gold;
        return (x / 3 + y / 3) % 2 == 0 ? Dusk0 : Dusk1;
    }

    /// <summary>A pool of moonlight laid over floor and walkers, fading smoothly to nothing at its rim.</summary>
    static int Moonbeam(AutoPixel p)
    {
        float d = p.Inside(0f, 8f);
        if (d < 0f)
            return Clear;
        const float soft = 5f;
        // The value climbs over the first five pixels from the rim and then holds at 1. The cubic
        // flattens both ends of the climb: d 1 gives 0.104 and d 2.5 gives 0.5.
        float falloff = MathF.Min(1f, d / soft);
        return BeamAt(falloff * falloff * (3f - 2f * falloff));
    }

    /// <summary>The 4 x 4 ordered-dither threshold of a pixel, in [0, 1).</summary>
    internal static float Bayer(int x, int y)
    {
        int[] m = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];
        // The masks wrap any coordinate, negative ones too, into 0 to 3. For x 5, y 2 the index is
        // 9, so the threshold is 11 / 16 = 0.6875.
        return m[(y & 3) * 4 + (x & 3)] / 16f;
    }

    static void Rubble(Cell c)
    {
        foreach (var (x, y, r) in new[] { (6, 15, 3), (13, 17, 4), (18, 11, 2), (9, 8, 2) })
            c.Each(
                (px, py) =>
                {
                    float dx = px + 0.5f - x,
                        dy = py + 0.5f - y;
                    // Weighting dy by 1.4 flattens the stone: r 4 reaches 4 columns sideways but
                    // only about 3.4 rows. Returning -1 keeps what is there, so later stones
                    // overlap earlier ones.
                    float d = MathF.Sqrt(dx * dx + dy * dy * 1.4f);
                    if (d > r + 0.8f)
                        return -1;
                    return d > r ? Ink
                        : dx + dy < 0 ? Stone3
                        : Stone1;
                }
            );
    }
}

/*
 * Paints the town's standing props and registers them on the sheet that Paint is filling. The
 * props come in two kinds: functions that answer one colour per pixel, where the first matching
 * test wins and so the frontmost part is tested first, and painters that lay rectangles on a cell,
 * where a later fill covers an earlier one. Reordering tests or fills therefore changes what
 * overlaps what. Coordinates are fixed to a cell of 24 pixels, and the lamp stands on two cells,
 * one above the other. The wood's sheet registers Sign as well, so a change there shows in both
 * places.
 */
using static Vardelune.Art.Palette;

namespace Vardelune.Art;

public static partial class TownSheet
{
    /// <summary>A stone well, a lamp post two cells tall, a signpost, a barrel and a crate.</summary>
    static void AddProps(Sheet s)
    {
        // Where Well answers Clear the paving shows instead, so the well stands on cobbles that
        // match the square.
        s.Add("well", c => c.Each((x, y) => Well(x, y) is var w && w != Clear ? w : Cobble(x, y)));
        s.Big("lamp", 1, 2, Lamp);
        s.Add("sign", Sign);
        s.Add("barrel", c => c.Each(Barrel));
        s.Add("crate", Crate);
        s.Add("planter", Planter);
    }

    static int Well(int x, int y)
    {
        float cx = 12f,
            cy = 12f;
        float dx = x + 0.5f - cx,
            dy = y + 0.5f - cy;
        float d = MathF.Sqrt(dx * dx + dy * dy);
        // The ground shadow lies outside the ring, so it has to be tested before the cut at 11,
        // which would return Clear for it.
        if (Shade.InEllipse(x + 0.5f, y + 0.5f, 14f, 21f, 10f, 3f) && d > 10.5f)
            return Stone1;
        if (d > 11f)
            return Clear;
        if (d > 10f)
            return Ink;
        if (d > 6.5f)
        {
            int block = (int)((MathF.Atan2(dy, dx) + MathF.PI) / (2 * MathF.PI) * 12f);
            float a = MathF.Atan2(dy, dx) + MathF.PI;
            // The angle is measured in blocks of 30 degrees, and 0.12 of a block on either side of
            // a whole number is joint. That is about one pixel across at a radius of 8.
            if (MathF.Abs(a * 12f / (2 * MathF.PI) - MathF.Round(a * 12f / (2 * MathF.PI))) < 0.12f)
                return Stone0;
            return Shade.Ramp(Shade.Ball(dx, dy, 11f) + (block % 2) * 0.08f, x, y, Stone1, Stone2, Stone3, Stone4);
        }
        if (d > 5.5f)
            return Ink;
        return dy < -2f ? Sea0
            : (x + y) % 5 == 0 ? Sea2
            : Sea1;
    }

    internal static int Lamp(int x, int y)
    {
        if (y >= 42 && Shade.InEllipse(x + 0.5f, y + 0.5f, 13f, 45f, 8f, 2.5f))
            return x >= 10 && x < 14 && y < 45 ? Stone1 : Leaf0;
        if (x >= 10 && x < 14 && y >= 16 && y < 45)
            return x == 10 || x == 13 ? Ink
                : x == 11 ? Stone2
                : Stone0;
        // The post has already taken columns 10 to 13, so the foot appears just at 8, 9, 14 and
        // 15.
        if (x >= 8 && x < 16 && y >= 40 && y < 45)
            return x == 8 || x == 15 || y == 44 ? Ink : Stone1;
        if (x >= 6 && x < 18 && y >= 4 && y < 17)
        {
            if (x == 6 || x == 17 || y == 4 || y == 16)
                return Ink;
            if (y < 7)
                return Stone0;
            return x == 11 || x == 12 ? Ember
                : y < 10 ? Flame
                : Gold;
        }
        if (x >= 8 && x < 16 && y >= 1 && y < 4)
            return y == 1 ? Ink : Stone1;
        return Clear;
    }

    internal static void Sign(Cell c)
    {
        c.Fill(10, 12, 4, 10, Ink);
        c.Fill(11, 12, 1, 9, Earth2);
        c.Fill(12, 12, 1, 9, Earth1);
        // The board covers the post's top two rows, which start at 12, so the post seems to stand
        // behind it.
        c.Fill(3, 4, 18, 10, Ink);
        c.Fill(4, 5, 16, 8, Earth2);
        c.Fill(4, 5, 16, 1, Earth3);
        c.Fill(4, 12, 16, 1, Earth1);
        c.Fill(6, 7, 8, 1, Earth0);
        c.Fill(6, 9, 11, 1, Earth0);
        c.Fill(8, 22, 8, 1, Leaf0);
    }

    static int Barrel(int x, int y)
    {
        if (Shade.InEllipse(x + 0.5f, y + 0.5f, 13f, 21.5f, 9f, 2.5f) && y > 20)
            return Leaf0;
        if (x < 4 || x > 19 || y < 2 || y > 21)
            return Clear;
        float dx = x + 0.5f - 12f;
        bool edge = x == 4 || x == 19 || y == 2 || y == 21;
        if (edge)
            return Ink;
        if (y < 6)
            return y == 3 ? Earth3 : Earth0;
        if (y == 8 || y == 17)
            return Stone1;
        // Light falls from left to right across the staves, from about 1.18 at x = 5 to 0.32 at x
        // = 18.
        float light = 0.75f - dx / 12f * 0.8f;
        return Shade.Ramp(light, x, y, Earth0, Earth1, Earth2, Earth3);
    }

    static void Crate(Cell c)
    {
        c.Fill(3, 3, 18, 18, Ink);
        c.Fill(4, 4, 16, 16, Earth2);
        c.Fill(4, 4, 16, 2, Earth3);
        c.Fill(4, 18, 16, 2, Earth1);
        // The side strips come after the top and bottom ones and so own the corners: bottom left
        // ends light, top right dark.
        c.Fill(4, 4, 2, 16, Earth3);
        c.Fill(18, 4, 2, 16, Earth1);
        for (int i = 0; i < 12; i++)
        {
            c.Set(6 + i, 6 + i, Earth1);
            c.Set(7 + i, 6 + i, Earth0);
        }
        c.Fill(3, 21, 19, 1, Leaf0);
    }

    /// <summary>A stone planter of flowers set into the paving of a square.</summary>
    static void Planter(Cell c)
    {
        c.Each(Cobble);
        // The box drawn next hides this shadow except for row 20.
        c.Fill(3, 18, 19, 3, Stone1);
        c.Fill(2, 8, 20, 12, Ink);
        c.Fill(3, 9, 18, 10, Stone3);
        c.Fill(3, 9, 18, 1, Stone4);
        c.Fill(3, 16, 18, 3, Stone2);
        // Answering -1 keeps the stone beneath. The ellipse trims just the rows above 10, so the
        // plants are rounded on top and fill the box straight across below.
        c.Each(
            (x, y) =>
            {
                if (x < 4 || x > 19 || y < 5 || y > 14)
                    return -1;
                float dx = (x - 11.5f) / 9f,
                    dy = (y - 11f) / 6f;
                if (dx * dx + dy * dy > 1f && y < 10)
                    return -1;
                if (dx * dx + dy * dy > 0.8f && y < 10)
                    return Leaf0;
                // Blossoms sit on a slanted lattice and take their colour from bands three columns
                // wide: (9, 8) gives 25 and band 3, so Gold, while (12, 9) gives 30 and band 4, so
                // Rose.
                if ((x + 2 * y) % 5 == 0 && y < 12)
                    return (x / 3) % 3 == 0 ? Gold
                        : (x / 3) % 3 == 1 ? Rose
                        : Bloom;
                return Shade.Ramp(0.9f - (y - 5) / 10f - (x - 4) / 40f, x, y, Leaf0, Leaf1, Leaf2, Leaf3);
            }
        );
    }
}

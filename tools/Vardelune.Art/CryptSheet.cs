/*
 * Builds the crypt's tile sheet, from floors and walls to the door and stairs, and holds the wall
 * drawing that the tomb pieces reuse. Build creates the sheet, registers the tiles here, then
 * calls AddFurniture and AddTombs for the rest. Walls rest on FacePixel, which colours one pixel
 * of a wall two cells high; WallFace applies it to a cell, and overlays such as Ivy or Banner are
 * painted on top afterwards. Variation comes from Noise.Hash and Shade.Flagstone with fixed seed
 * numbers, so changing a seed changes the look of that tile.
 */
using static Vardelune.Art.Palette;

namespace Vardelune.Art;

/// <summary>The moonlit mausoleum: flagstone floors, thick walls and their faces, a carpet, pillars, the reliquary altar and candles.</summary>
public static partial class CryptSheet
{
    public const string Name = "mausoleum";

    /// <summary>
    /// Makes a new sheet on each call and keeps no reference to it.
    /// </summary>
    public static Sheet Build()
    {
        var s = new Sheet(Name);
        s.Add("floor0", c => c.Each((x, y) => Shade.Flagstone(x, y, 50)));
        s.Add("floor1", c => c.Each((x, y) => Shade.Flagstone(x, y, 51, split: true)));
        s.Add("floor_cracked", FloorCracked);
        s.Add("void", c => c.Each((x, y) => Noise.Hash(x, y, 52) < 0.03f ? Dusk0 : Ink));
        s.Auto("wall_top", WallTop);
        s.Auto("carpet", Carpet);
        // This tile and wall_base share seed 60 because they are two halves of one wall. The
        // course on rows 21 to 26 crosses the seam at row 24, and its blocks keep their shades
        // only if the seed is the same.
        s.Add("wall_face", c => WallFace(c, 60, 0));
        s.Add("wall_base", c => WallFace(c, 60, Cell.Size));
        s.Add(
            "wall_face_moss",
            c =>
            {
                // The wall must be painted before the overlay, which touches only its own pixels;
                // the other way round the wall would cover it.
                WallFace(c, 61, 0);
                Ivy(c);
            }
        );
        s.Add(
            "wall_window",
            c =>
            {
                WallFace(c, 62, 0);
                MoonWindow(c);
            }
        );
        s.Add(
            "wall_banner",
            c =>
            {
                WallFace(c, 63, 0);
                Banner(c);
            }
        );
        s.Big("sealed_door", 1, 2, SealedDoor);
        s.Add("stairs", Stairs);
        AddFurniture(s);
        AddTombs(s);
        return s;
    }

    /// <summary>
    /// Lays flagstones, then walks a crack down rows 2 to 21 with a light edge to its right.
    /// </summary>
    static void FloorCracked(Cell c)
    {
        c.Each((x, y) => Shade.Flagstone(x, y, 53));
        int x0 = 3;
        for (int y = 2; y < 22; y++)
        {
            // The crack steps right by one or stays, never left, so from 3 it can reach at most 23
            // after its 20 rows.
            x0 += Noise.Hash(y, 0, 54) < 0.5f ? 1 : 0;
            c.Set(x0, y, Ink);
            c.Set(x0 + 1, y, Stone2);
            // One side branch leaves at row 12, running five pixels left while i / 2 lowers it by
            // two rows.
            if (y == 12)
                for (int i = 1; i < 6; i++)
                    c.Set(x0 - i, y + i / 2, Ink);
        }
    }

    /// <summary>The top of a thick wall seen from above: dark coursed stone rimmed with moonlit edges.</summary>
    static int WallTop(AutoPixel p)
    {
        // The depth in from the wall's edge picks the band: ink, a rim lit on the top and left, a
        // dark line, then stonework.
        float d = p.Inside(0f, 2f);
        if (d < 1f)
            return Ink;
        if (d < 2.5f)
            return p.IsTop || p.IsLeft ? Stone3 : Stone1;
        if (d < 3.5f)
            return Stone1;
        int row = p.Y / 8;
        // Odd courses shift by half of the 12-pixel block so the joints don't line up: on row 0 a
        // joint falls at X 11, on row 1 at X 5.
        int bx = (p.X + (row % 2) * 6) % 12,
            by = p.Y % 8;
        if (bx == 11 || by == 7)
            return Ink;
        if (bx == 0 || by == 0)
            return Dusk0;
        return Noise.Hash(p.X, p.Y, 56) < 0.04f ? Dusk0 : Stone0;
    }

    /// <summary>A night-violet runner with a gold border and a repeating diamond.</summary>
    static int Carpet(AutoPixel p)
    {
        float d = p.Inside(3f, 2f);
        // Negative depths are outside the runner; the first 1.2 pixels there become its dark
        // fringe and the rest stays clear.
        if (d < 0f)
            return d > -1.2f ? Dusk0 : Clear;
        if (d < 1f)
            return Ink;
        if (d < 2.2f)
            return Gold;
        if (d < 3f)
            return Roof0;
        // Distances from the middle of a 12-pixel square. A sum of 4 traces the diamond's outline,
        // and a sum below 2 is a five-pixel gold cross at its heart.
        int dx = Math.Abs(p.X % 12 - 6),
            dy = Math.Abs(p.Y % 12 - 6);
        if (dx + dy == 4)
            return Dusk1;
        if (dx + dy < 2)
            return Gold;
        return Roof0;
    }

    /// <summary>One cell of a wall two cells high, <paramref name="top"/> pixels down from its coping.</summary>
    static void WallFace(Cell c, int seed, int top) => c.Each((x, y) => FacePixel(x, y + top, seed));

    /// <summary>Coursed stone blocks under a moulded coping, darkening to the floor; y runs 0 to 47 down the whole wall.</summary>
    static int FacePixel(int x, int y, int seed)
    {
        if (y < 3)
            return y == 0 ? Ink
                : y == 1 ? Stone3
                : Stone1;
        if (y >= 45)
            return y == 47 ? Ink : Dusk0;
        // Courses are six rows high from row 3, so rows 3 to 44 give courses 0 to 6. The coping
        // and foot have returned already, which keeps y - 3 from going negative.
        int row = (y - 3) / 6;
        int sx = (x + (row % 2) * 6) % 12,
            sy = (y - 3) % 6;
        if (sy == 5 || sx == 11)
            return Stone0;
        if (sy == 0 || sx == 0)
            return row < 3 ? Stone3 : Stone2;
        if (Noise.Hash(x, y, seed + 1) < 0.04f)
            return Stone0;
        // Hashing the block's number instead of the pixel gives a whole block one shade: x 8 on
        // course 1 is (8 + 6) / 12 = block 1. Course 6, the lowest, draws from the darker pair.
        float n = Noise.Hash((x + (row % 2) * 6) / 12, row, seed);
        return row >= 6 ? (n < 0.5f ? Dusk0 : Stone1)
            : n < 0.4f ? Stone1
            : Stone2;
    }

    /// <summary>
    /// Hangs three strands from row 2, with the hash varying their column and length. A hash of 0.5
    /// for the second strand gives x 4 + 7 + 1 = 12 and a length of 13, ending on row 14.
    /// </summary>
    static void Ivy(Cell c)
    {
        for (int i = 0; i < 3; i++)
        {
            int x = 4 + i * 7 + (int)(Noise.Hash(i, 0, 64) * 3);
            int len = 8 + (int)(Noise.Hash(0, i, 64) * 10);
            for (int y = 2; y < 2 + len; y++)
            {
                // The stem shifts sideways by a pixel every three rows. Leaves sprout on the first
                // row of such a run, so the right-hand one, a row lower, still touches the stem.
                int wx = x + (y / 3 % 2);
                c.Set(wx, y, Leaf1);
                if (y % 3 == 0)
                {
                    c.Set(wx - 1, y, Leaf2);
                    c.Set(wx + 1, y + 1, Leaf0);
                }
            }
        }
    }

    /// <summary>A tall arched window onto the night sky, the tarnished crescent in it.</summary>
    static void MoonWindow(Cell c)
    {
        c.Each(
            (x, y) =>
            {
                float dx = x - 11.5f;
                // Straight sides from row 9 down, and a half circle of radius 6 above them.
                bool inside = x >= 6 && x <= 17 && y <= 20 && (y >= 9 || dx * dx + (y - 9) * (y - 9) <= 36);
                if (!inside)
                    return -1;
                bool rim = x == 6 || x == 17 || y == 20 || (y < 9 && dx * dx + (y - 9) * (y - 9) > 24);
                if (rim)
                    return Ink;
                float mx = x - 13.5f,
                    my = y - 8.5f;
                // The moon is tested before the stars, so no star can fall on it.
                bool moon = mx * mx + my * my <= 9f && (mx + 1.6f) * (mx + 1.6f) + (my + 0.8f) * (my + 0.8f) > 7f;
                if (moon)
                    return Flame;
                if (Noise.Hash(x, y, 65) < 0.05f)
                    return Bloom;
                return y > 15 ? Dusk0 : Sea0;
            }
        );
        // The sill overwrites the window's bottom rim on row 20 and sticks out one pixel each
        // side, so it has to follow the window.
        c.Fill(5, 20, 14, 2, Stone3);
        c.Fill(5, 21, 14, 1, Stone1);
    }

    static void Banner(Cell c)
    {
        c.Fill(6, 3, 12, 1, Gold);
        c.Each(
            (x, y) =>
            {
                // Columns 7, 10, 13 and 16 hang one row lower than the rest, which gives the hem
                // its fringe.
                if (x < 7 || x > 16 || y < 4 || y > 19 + (x % 3 == 1 ? 1 : 0))
                    return -1;
                if (x == 7 || x == 16)
                    return Ink;
                if (x == 8)
                    return Dusk1;
                float mx = x - 11.5f,
                    my = y - 10f;
                bool moon = mx * mx + my * my <= 9f && (mx + 1.5f) * (mx + 1.5f) + my * my > 6f;
                return moon ? Gold
                    : y > 17 ? Dusk0
                    : Roof0;
            }
        );
    }

    /// <summary>The sealed inner door, two cells high: a heavy door in an arch, bound by a circle of gold.</summary>
    static int SealedDoor(int x, int y)
    {
        float dx = x - 11.5f;
        const float springs = 14f;
        bool arch = x >= 3 && x <= 20 && y >= 4 && y < 45 && (y >= springs || dx * dx + (y - springs) * (y - springs) <= 81);
        // Outside the arch the door's tile is plain wall, including the foot from row 45 down.
        if (!arch)
            return FacePixel(x, y, 66);
        float r2 = dx * dx + (y - springs) * (y - springs);
        // The frame is two columns wide at the sides; over the arch it fills the band between
        // radius 7 and radius 9.
        bool frame = x <= 4 || x >= 19 || (y < springs && r2 > 49);
        if (frame)
            return x == 3 || x == 20 || (y < springs && r2 > 72) ? Ink
                : x == 4 || y < springs ? Stone3
                : Stone2;
        float cx = x - 11.5f,
            cy = y - 24f;
        float r = MathF.Sqrt(cx * cx + cy * cy);
        // The seal, centred on row 24, is tested before the planks and the middle seam, so it lies
        // unbroken across both leaves.
        if (r is > 5f and < 6.6f)
            return Gold;
        if (r < 2.2f)
            return Flame;
        if (y > 42)
            return Dusk0;
        return x == 11 || x == 12 ? Ink
            : (y - 4) % 7 == 0 ? Stone1
            : x % 4 == 0 ? Dusk0
            : Stone0;
    }

    /// <summary>
    /// Six steps of four rows: a light lip, two rows of tread and an ink line. Shades darken by
    /// pairs of steps, so row 9 is step 2, second row, and gets Stone1.
    /// </summary>
    static void Stairs(Cell c) =>
        c.Each(
            (x, y) =>
            {
                if (x < 1 || x > 22)
                    return Ink;
                int step = y / 4;
                int sy = y % 4;
                if (sy == 0)
                    return step < 2 ? Stone3
                        : step < 4 ? Stone2
                        : Stone1;
                if (sy == 3)
                    return Ink;
                return step < 2 ? Stone2
                    : step < 4 ? Stone1
                    : Dusk0;
            }
        );
}

/*
 * Paints the one-cell pieces of a house front. AddHouse registers them, and most start from Wall,
 * which lays the whole cell as a base coat; Beam, Window and Door then paint over it, so Wall must
 * run first or it would wipe them out. Chimney lays no wall of its own. In the Each callbacks that
 * go over earlier paint, -1 leaves a pixel as it was.
 */
using static Vardelune.Art.Palette;

namespace Vardelune.Art;

public static partial class TownSheet
{
    /// <summary>Timber-framed plaster walls on a stone footing, with lit windows and a door; ends carry the corner posts.</summary>
    static void AddHouse(Sheet s)
    {
        s.Add("wall", c => Wall(c, Post.None));
        s.Add("wall_left", c => Wall(c, Post.Left));
        s.Add("wall_right", c => Wall(c, Post.Right));
        s.Add(
            "window",
            c =>
            {
                Wall(c, Post.None);
                Window(c);
            }
        );
        s.Add("door", Door);
        s.Add("chimney", Chimney);
    }

    enum Post
    {
        None,
        Left,
        Right,
    }

    static void Wall(Cell c, Post post)
    {
        c.Each(
            (x, y) =>
            {
                if (y < 3)
                    return y == 2 ? Earth0 : Earth1;
                if (y >= 18)
                    return FootingStone(x, y);
                if (y == 17)
                    return Earth0;
                int n = Noise.Hash(x, y, 31) < 0.06f ? Earth3 : Plaster;
                return y < 5 ? Earth3 : n;
            }
        );
        // Beams follow the plaster and stop at row 17, so the footing runs on beneath them.
        // Starting at 0 or 20, the four-pixel post sits flush with the cell's side.
        if (post == Post.Left)
            Beam(c, 0);
        if (post == Post.Right)
            Beam(c, 20);
    }

    static int FootingStone(int x, int y)
    {
        int row = (y - 18) / 3;
        // Each course shifts by half of an eight-pixel stone so joints don't line up: they fall at
        // x 7, 15 and 23 in the upper course and at 3, 11 and 19 in the lower. Expects y from 18
        // to 23.
        int sx = (x + row * 4) % 8;
        if (y == 23 || y == 20 || sx == 7)
            return Stone0;
        return sx == 0 || y == 18 || y == 21 ? Stone3 : Stone2;
    }

    /// <summary>An upright timber, lit on its left face.</summary>
    static void Beam(Cell c, int left)
    {
        for (int y = 0; y < 18; y++)
        {
            c.Set(left, y, Ink);
            c.Set(left + 1, y, Earth2);
            c.Set(left + 2, y, Earth1);
            c.Set(left + 3, y, Ink);
        }
    }

    /// <summary>A warm lit window with a cross of mullions, a sill and shutters.</summary>
    static void Window(Cell c)
    {
        c.Fill(5, 5, 14, 11, Ink);
        c.Fill(6, 6, 12, 9, Gold);
        c.Fill(7, 7, 4, 3, Flame);
        c.Fill(13, 7, 4, 3, Flame);
        c.Fill(6, 10, 12, 1, Earth0);
        c.Fill(11, 6, 2, 9, Earth0);
        c.Fill(4, 15, 16, 2, Earth1);
        c.Fill(4, 15, 16, 1, Earth2);
        // Shutters come after the sill and cover its ends on row 15; the outer edge is lighter on
        // the left one and darker on the right.
        c.Fill(2, 5, 3, 11, Roof1);
        c.Fill(19, 5, 3, 11, Roof1);
        c.Fill(2, 5, 1, 11, Roof2);
        c.Fill(21, 5, 1, 11, Roof0);
    }

    static void Door(Cell c)
    {
        Wall(c, Post.None);
        c.Each(
            (x, y) =>
            {
                float dx = x - 11.5f;
                // Below row 9 the opening is straight-sided; above it is a half circle of radius 6
                // around (11.5, 9), cut off at row 4, where only x 9 to 14 remain.
                bool arch = y >= 4 && (y >= 9 || dx * dx + (y - 9) * (y - 9) <= 36);
                if (!arch || x < 5 || x > 18)
                    return -1;
                // Between radius 5 and 6 the curve is outline. On row 4 the sum is at least 25.25,
                // so that whole row is Ink.
                bool edge = x == 5 || x == 18 || dx * dx + (y - 9) * (y - 9) > 25 && y < 9;
                if (edge)
                    return Ink;
                if (y >= 21)
                    return y == 21 ? Stone3 : Stone2;
                int plank = (x - 6) % 4;
                return plank == 3 ? Earth0
                    : plank == 0 ? Earth2
                    : Earth1;
            }
        );
        c.Set(15, 14, Gold);
        c.Set(15, 15, Ember);
    }

    /// <summary>A brick chimney stack with its cap, standing on a roof and casting a shadow down it.</summary>
    static void Chimney(Cell c)
    {
        // The shadow goes first; the stack then covers most of it, leaving two columns to its
        // right and row 22 below.
        c.Fill(9, 20, 10, 3, Roof0);
        c.Fill(8, 6, 9, 16, Ink);
        c.Each(
            (x, y) =>
            {
                if (x < 9 || x > 15 || y < 7 || y > 20)
                    return -1;
                int row = (y - 7) / 3;
                // Odd courses shift by two, half a four-pixel brick, to stagger the joints; the
                // third row of each course is mortar.
                int bx = (x - 9 + (row % 2) * 2) % 4;
                if ((y - 7) % 3 == 2 || bx == 3)
                    return Roof0;
                return x < 11 ? Roof2 : Roof1;
            }
        );
        c.Fill(7, 4, 11, 3, Ink);
        c.Fill(8, 5, 9, 1, Stone3);
        c.Fill(10, 2, 5, 2, Ink);
    }
}

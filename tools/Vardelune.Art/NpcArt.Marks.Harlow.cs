/*
 * Paints headgear, tools and clothing for three NPCs straight into a row-major cell of one-byte
 * palette indices. The Looks table hands each public painter over as a Props delegate, so all
 * three share one signature even though none reads the look. Each takes its anchors from the Pose,
 * so the details follow the figure's head, facing and bob. Every pixel goes through Put, and later
 * writes replace earlier ones, so the order of the loops decides what lies on top.
 */
namespace Vardelune.Art;

public static partial class NpcArt
{
    /// <summary>What Harlow's baker, farmer and the cathedral's guards wear or carry over the common figure.</summary>
    static class HarlowMarks
    {
        static int Hx(Pose p) => (int)p.HeadCx;

        static int Crown(Pose p) => (int)p.HeadCy - 5;

        /// <summary>
        /// Drops pixels outside the cell. Casting to uint turns a negative into a huge number, so
        /// one comparison covers both ends; without the column test, x = -1 would land in the last
        /// column of the row above.
        /// </summary>
        static void Put(byte[] c, int x, int y, int color)
        {
            if ((uint)x < Cell.Size && (uint)y < Cell.Size)
                c[y * Cell.Size + x] = (byte)color;
        }

        /// <summary>
        /// Back is tested first, so it wins over Side. Columns Cx - 7 and Cx + 6 mirror each other
        /// about the line between Cx - 1 and Cx.
        /// </summary>
        static int PoleX(Pose p) =>
            p.Back ? p.Cx - 7
            : p.Side == 2 ? p.Cx + 3
            : p.Cx + 6;

        /// <summary>A closed steel helm with a gold crest, and a spear whose head and collar are gilt.</summary>
        public static void CathedralGuard(byte[] c, Pose p, CharaLook _)
        {
            int hx = Hx(p),
                top = Crown(p);
            for (int y = top; y <= top + 3; y++)
            for (int x = hx - 5; x <= hx + 4; x++)
                Put(c, x, y, x < hx - 1 ? Palette.Stone4 : Palette.Stone3);
            // Only the slit's left end moves with Side: six pixels wide at Side 0, four at Side 2.
            if (!p.Back)
                for (int x = hx - 3 + p.Side; x <= hx + 2; x++)
                    Put(c, x, top + 4, Palette.Ink);
            for (int y = top - 2; y <= top - 1; y++)
                Put(c, hx, y, Palette.Gold);
            int px = PoleX(p);
            // The foot stays at row 21 while the top rises with Bob, so the shaft stretches
            // instead of lifting off the ground.
            for (int y = 3 - p.Bob; y <= 21; y++)
                Put(c, px, y, Palette.Earth1);
            Put(c, px, 0 - p.Bob, Palette.Moon);
            Put(c, px, 1 - p.Bob, Palette.Stone4);
            Put(c, px, 2 - p.Bob, Palette.Stone3);
            // Covers the shaft's top pixel, so it must come after the loop.
            Put(c, px, 3 - p.Bob, Palette.Gold);
        }

        /// <summary>A tall white cap, a flour-white apron and a loaf held against the chest.</summary>
        public static void Baker(byte[] c, Pose p, CharaLook _)
        {
            int hx = Hx(p),
                top = Crown(p);
            for (int y = top - 3; y <= top + 1; y++)
            for (int x = hx - 3; x <= hx + 2; x++)
                Put(
                    c,
                    x,
                    y,
                    y == top + 1 ? Palette.Bloom
                        : x == hx - 3 ? Palette.Moon
                        : Palette.Plaster
                );
            if (p.Back)
                return;
            int left = p.Side == 2 ? p.Cx + 1 : p.Cx - 2 + p.Side;
            int w = p.Side == 2 ? 2 : 4;
            for (int y = p.Top + 3; y <= 20 - p.Bob; y++)
            for (int x = left; x < left + w; x++)
                Put(c, x, y, x == left ? Palette.Bloom : Palette.Plaster);
            // The loaf shares row Top + 3 with the apron and has to be painted after it. At Side 0
            // it spans Cx - 3 to Cx, covering three of the apron's four columns there.
            int lx = p.Side == 2 ? p.Cx + 2 : p.Cx - 3 + p.Side;
            for (int x = lx; x <= lx + 3; x++)
            {
                Put(c, x, p.Top + 2, Palette.Earth2);
                Put(c, x, p.Top + 3, x == lx ? Palette.Earth3 : Palette.Earth2);
            }
        }

        /// <summary>A wide straw hat and a hayfork over the shoulder.</summary>
        public static void Farmer(byte[] c, Pose p, CharaLook _)
        {
            int hx = Hx(p),
                top = Crown(p);
            for (int x = hx - 2; x <= hx + 1; x++)
                Put(c, x, top - 1, Palette.Gold);
            for (int x = hx - 3; x <= hx + 2; x++)
                Put(c, x, top, x < hx ? Palette.Gold : Palette.Flame);
            for (int x = hx - 6; x <= hx + 5; x++)
                Put(c, x, top + 1, x < hx - 2 ? Palette.Gold : Palette.Flame);
            Put(c, hx - 6, top + 2, Palette.Ember);
            Put(c, hx + 5, top + 2, Palette.Ember);
            int px = PoleX(p);
            for (int y = 4 - p.Bob; y <= 22; y++)
                Put(c, px, y, Palette.Earth2);
            for (int dx = -1; dx <= 1; dx++)
            {
                Put(c, px + dx, 3 - p.Bob, Palette.Stone3);
                // Clear in the middle column erases anything already painted there, keeping the
                // outer tines apart.
                Put(c, px + dx, 2 - p.Bob, dx == 0 ? Palette.Clear : Palette.Stone4);
                Put(c, px + dx, 1 - p.Bob, dx == 0 ? Palette.Clear : Palette.Stone4);
            }
        }
    }
}

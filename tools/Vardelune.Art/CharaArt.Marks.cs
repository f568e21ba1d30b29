/*
 * Paints the details that tell one party member from another. A look names its painter in Props,
 * and Body invokes it after legs, torso and head, so these pixels cover the figure and are then
 * ringed by Outline. Positions hang on the pose's Cx, Top and head centre, or on fixed rows less
 * Bob, to follow the step. Left-facing rows are mirrored afterwards, so a mark changes sides with
 * them. Put drops whatever falls outside the cell.
 */
namespace Vardelune.Art;

public static partial class CharaArt
{
    /// <summary>What each member carries or wears that the common figure lacks, painted over it before the outline.</summary>
    static class Marks
    {
        /// <summary>
        /// Must round as Eyes does, or marks placed by the eyes drift away from them.
        /// </summary>
        static int EyeY(Pose p) => (int)(p.HeadCy + 1);

        static int Hx(Pose p) => (int)p.HeadCx;

        /// <summary>The gold crescent under the left eye, which shows while the face does.</summary>
        public static void Elio(byte[] c, Pose p, CharaLook _)
        {
            // One row below the right-hand eye on the chip, which Eyes puts at cx + 2 facing down
            // and cx + 3 half turned; that is the figure's own left.
            if (!p.Back && p.Side < 2)
                Put(c, Hx(p) + (p.Side == 0 ? 2 : 3), EyeY(p) + 1, Palette.Gold);
        }

        /// <summary>The lit brass lantern at her hip.</summary>
        public static void Mireille(byte[] c, Pose p, CharaLook _)
        {
            int x =
                p.Back ? p.Cx - 7
                : p.Side == 2 ? p.Cx - 1
                : p.Cx + 5;
            // In step frames Bob is 1 and so is Frame % 2, so they cancel: the lantern hangs at
            // row 16 while the body rises.
            int y = 16 - p.Bob + (p.Frame % 2);
            Put(c, x, y, Palette.Ember);
            Put(c, x + 1, y, Palette.Ember);
            Put(c, x, y + 1, p.Back ? Palette.Ember : Palette.Flame);
            Put(c, x + 1, y + 1, Palette.Gold);
            Put(c, x, y + 2, Palette.Ember);
            Put(c, x + 1, y + 2, Palette.Ember);
        }

        /// <summary>The red beard, the steel shoulders and the axe held upright.</summary>
        public static void Bram(byte[] c, Pose p, CharaLook look)
        {
            int hx = Hx(p),
                ey = EyeY(p);
            if (!p.Back)
                for (int x = hx - 3; x <= hx + 3; x++)
                {
                    // In side view the columns behind the head's centre are not chin, so the beard
                    // is cut there.
                    if (p.Side == 2 && x < hx)
                        continue;
                    Put(c, x, ey + 2, look.Hair[1]);
                    if (x > hx - 3 && x < hx + 3)
                        Put(c, x, ey + 3, look.Hair[0]);
                }
            // Equals the half width Torso gives a broad figure; the plates start at Cx - 6 and Cx
            // + 4 to cover the arm columns as well, and must change with it.
            int half = 5;
            foreach (int sx in p.Side == 2 ? new[] { p.Cx } : [p.Cx - half - 1, p.Cx + half - 1])
                for (int x = sx; x < sx + 3; x++)
                {
                    Put(c, x, p.Top, look.Trim[1]);
                    Put(c, x, p.Top + 1, look.Trim[0]);
                }
            // Front and back use opposite sides so that the axe stays in the same hand; blade then
            // points away from the body.
            int shaft =
                p.Side == 2 ? p.Cx + 3
                : p.Back ? p.Cx + 6
                : p.Cx - 7;
            for (int y = 7 - p.Bob; y <= 19 - p.Bob; y++)
                Put(c, shaft, y, Palette.Earth1);
            int blade =
                p.Side == 2 ? 1
                : p.Back ? 1
                : -1;
            // Bob is subtracted only when painting, so the y == 8 test finds the middle of the
            // blade in every frame.
            for (int y = 7; y <= 9; y++)
            {
                Put(c, shaft + blade, y - p.Bob, Palette.Stone4);
                Put(c, shaft + 2 * blade, y - p.Bob, y == 8 ? Palette.Stone4 : Palette.Stone3);
            }
        }

        /// <summary>The moon shard on its string and the bandaged hands.</summary>
        public static void Neri(byte[] c, Pose p, CharaLook _)
        {
            if (!p.Back && p.Side < 2)
            {
                Put(c, p.Cx - 1 + p.Side, p.Top + 2, Palette.Foam);
                Put(c, p.Cx - 1 + p.Side, p.Top + 3, Palette.Sea3);
            }
            // The 4 must match the half width Torso uses for a look that is not broad.
            Hands(c, p, 4, Palette.Plaster);
        }

        /// <summary>The bald crown, white whiskers, stars on the cloak and the brass telescope over one shoulder.</summary>
        public static void Orvan(byte[] c, Pose p, CharaLook look)
        {
            int hx = Hx(p),
                ey = EyeY(p);
            // Skin goes over the hair Head has painted, so the crown is bald from behind too.
            for (int x = hx - 2; x <= hx + 1; x++)
                Put(c, x, (int)p.HeadCy - 4, p.Back ? look.Skin[0] : look.Skin[1]);
            for (int x = hx - 1; x <= hx + 1; x++)
                Put(c, x, (int)p.HeadCy - 5, look.Skin[0]);
            if (!p.Back)
                for (int x = hx - 2; x <= hx + 2; x++)
                    if (p.Side < 2 || x > hx)
                        Put(c, x, ey + 2, Palette.Bloom);
            foreach (var (dx, dy) in new[] { (-2, 4), (2, 6), (-1, 8), (1, 3) })
                Put(c, p.Cx + dx, p.Top + dy, Palette.Gold);
            int dir = p.Back ? -1 : 1;
            // The tube climbs two rows per column, from (Cx + 3, Top + 3) to (Cx + 8, Top - 7)
            // when not seen from behind; the Ember pixel under each Gold one fills the row
            // skipped.
            for (int i = 0; i < 6; i++)
            {
                int x = p.Cx + dir * (3 + i),
                    y = p.Top + 3 - i * 2;
                Put(c, x, y, Palette.Gold);
                Put(c, x, y + 1, Palette.Ember);
            }
        }

        /// <summary>The fur mantle and, over her back, the quiver with its white owl feather.</summary>
        public static void Signe(byte[] c, Pose p, CharaLook look)
        {
            // Ten columns cover the torso and both arms. Even columns reach one row lower than odd
            // ones, giving the fur a ragged hem.
            for (int x = p.Cx - 5; x <= p.Cx + 4; x++)
            {
                Put(c, x, p.Top, look.Trim[1]);
                Put(c, x, p.Top + 1, (x & 1) == 0 ? look.Trim[1] : look.Trim[0]);
                if ((x & 1) == 0)
                    Put(c, x, p.Top + 2, look.Trim[0]);
            }
            int qx = p.Back ? p.Cx + 2 : p.Cx + 5;
            // From behind the whole quiver shows over the mantle, hence the later painting;
            // otherwise just its top three rows rise beside the shoulder.
            for (int y = p.Top - 2; y <= p.Top + (p.Back ? 6 : 0); y++)
                Put(c, qx, y, Palette.Earth1);
            for (int y = p.Top - 5; y <= p.Top - 3; y++)
            {
                Put(c, qx, y, Palette.Bloom);
                Put(c, qx + 1, y - 1, Palette.Bloom);
            }
        }

        /// <summary>The goggles on his brow and the leather apron.</summary>
        public static void Gunther(byte[] c, Pose p, CharaLook _)
        {
            int hx = Hx(p),
                gy = EyeY(p) - 3;
            if (!p.Back)
            {
                for (int x = hx - 4 + p.Side; x <= hx + 3; x++)
                    Put(c, x, gy, Palette.Ember);
                // Each lens is two pixels wide; in side view only the front one is left.
                foreach (int lens in p.Side == 2 ? new[] { hx + 2 } : [hx - 3 + p.Side, hx + 1 + p.Side])
                {
                    Put(c, lens, gy, Palette.Flame);
                    Put(c, lens + 1, gy, Palette.Gold);
                }
                int w = p.Side == 2 ? 2 : 4;
                int left = p.Side == 2 ? p.Cx + 1 : p.Cx - 2 + p.Side;
                // Row 18 - Bob is also where Torso ends a figure without a robe, so the apron
                // stops at the hem.
                for (int y = p.Top + 2; y <= 18 - p.Bob; y++)
                for (int x = left; x < left + w; x++)
                    Put(c, x, y, x == left ? Palette.Earth0 : Palette.Earth1);
            }
            else
                for (int x = p.Cx - 5; x <= p.Cx + 4; x++)
                    Put(c, x, EyeY(p) - 2, Palette.Ember);
        }

        /// <summary>The gold seam of the choir dress and the crescent harp at her side.</summary>
        public static void Lisette(byte[] c, Pose p, CharaLook _)
        {
            if (!p.Back)
                for (int y = p.Top + 1; y <= 20 - p.Bob; y++)
                    Put(c, p.Cx - 1 + (p.Side == 2 ? 2 : p.Side), y, Palette.Gold);
            // Here hx is the harp's left column, not the head's as in the other painters.
            int hx =
                p.Back ? p.Cx - 8
                : p.Side == 2 ? p.Cx - 2
                : p.Cx + 5;
            int top = 14 - p.Bob;
            for (int y = top; y <= top + 4; y++)
                Put(c, hx, y, Palette.Ember);
            foreach (var (dx, dy) in new[] { (1, 0), (2, 1), (2, 2), (2, 3), (1, 4) })
                Put(c, hx + dx, top + dy, Palette.Gold);
            Put(c, hx + 1, top + 2, Palette.Flame);
        }

        /// <summary>The sea-blue sash across the chest and the long hooked spear.</summary>
        public static void Kasim(byte[] c, Pose p, CharaLook look)
        {
            int span = p.Side == 2 ? 3 : 7;
            for (int i = 0; i <= span; i++)
            {
                // Integer division keeps the first two columns level, then drops one row per
                // column: i = 1 gives 0, i = 2 gives 1, i = 7 gives 6.
                int x = p.Cx - (p.Side == 2 ? 1 : 4) + i,
                    y = p.Top + 1 + i * 6 / 7;
                Put(c, x, y, look.Trim[0]);
                Put(c, x, y + 1, look.Trim[1]);
            }
            int shaft =
                p.Back ? p.Cx - 7
                : p.Side == 2 ? p.Cx + 3
                : p.Cx + 6;
            // The foot stays at row 21 while the top rises with Bob, so the spear looks planted as
            // he walks.
            for (int y = 3 - p.Bob; y <= 21; y++)
                Put(c, shaft, y, Palette.Earth1);
            // In a step frame the tip is at row 0, the top of the cell; a longer head would be
            // clipped.
            Put(c, shaft, 1 - p.Bob, Palette.Stone4);
            Put(c, shaft, 2 - p.Bob, Palette.Stone3);
            Put(c, shaft + 1, 3 - p.Bob, Palette.Stone4);
            Put(c, shaft + 2, 2 - p.Bob, Palette.Stone4);
        }

        /// <summary>The white streak in the black hair, the black sides of the violet gown and the grimoire at her hip.</summary>
        public static void Vesper(byte[] c, Pose p, CharaLook look)
        {
            int hx = Hx(p);
            for (int y = (int)p.HeadCy - 4; y <= (int)p.HeadCy - 2; y++)
                Put(c, hx + (p.Back ? -2 : 1), y, Palette.Bloom);
            // Recolours by what is already painted: only pixels holding a Cloth colour turn dark,
            // sparing skin and trim. From the front the columns Cx - 2 to Cx + 1 keep their
            // violet; from behind the offset is at least 0.5, so none do. The grimoire uses Cloth
            // colours too, so it must be painted after this.
            for (int y = p.Top + 2; y <= 20 - p.Bob; y++)
            for (int x = 0; x < Cell.Size; x++)
                if (Array.IndexOf(look.Cloth, (int)c[y * Cell.Size + x]) >= 0 && Math.Abs(x - p.Cx + 0.5f) > (p.Back ? 0 : 2))
                    Put(c, x, y, Palette.Stone0);
            int bx =
                p.Back ? p.Cx - 7
                : p.Side == 2 ? p.Cx - 1
                : p.Cx + 5;
            int by = 15 - p.Bob;
            for (int y = by; y < by + 3; y++)
            {
                Put(c, bx, y, Palette.Dusk1);
                Put(c, bx + 1, y, Palette.Dusk0);
            }
            Put(c, bx, by + 1, Palette.Gold);
        }

        /// <summary>Paints the last pixel of each arm, where the hand is.</summary>
        static void Hands(byte[] c, Pose p, int half, int color)
        {
            // Arm starts at Top + 2 and ends in skin three rows on, at Top + 5; the side view's
            // single arm, in column 13, sits one row lower. Change these together with Torso and
            // Arm.
            int y = p.Top + 5;
            if (p.Side == 2)
                Put(c, 13, y + 1, color);
            else
            {
                Put(c, p.Cx - half - 1, y, color);
                Put(c, p.Cx + half, y, color);
            }
        }
    }
}

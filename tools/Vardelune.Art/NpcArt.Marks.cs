namespace Vardelune.Art;

public static partial class NpcArt
{
    /// <summary>What each NPC carries or wears over the common figure, painted before the outline.</summary>
    static class Marks
    {
        static int Hx(Pose p) => (int)p.HeadCx;

        static int Crown(Pose p) => (int)p.HeadCy - 5;

        static void Put(byte[] c, int x, int y, int color)
        {
            if ((uint)x < Cell.Size && (uint)y < Cell.Size)
                c[y * Cell.Size + x] = (byte)color;
        }

        /// <summary>The column a long pole is held in: in front of the near hand, behind the back, or ahead on a side view.</summary>
        static int PoleX(Pose p) =>
            p.Back ? p.Cx - 7
            : p.Side == 2 ? p.Cx + 3
            : p.Cx + 6;

        static void Pole(byte[] c, Pose p, int top, int bottom, int color)
        {
            for (int y = top - p.Bob; y <= bottom; y++)
                Put(c, PoleX(p), y, color);
        }

        /// <summary>A white apron down the front, which the back hides.</summary>
        static void Apron(byte[] c, Pose p, int bottom)
        {
            if (p.Back)
                return;
            int left = p.Side == 2 ? p.Cx + 1 : p.Cx - 2 + p.Side;
            int w = p.Side == 2 ? 2 : 4;
            for (int y = p.Top + 3; y <= bottom - p.Bob; y++)
            for (int x = left; x < left + w; x++)
                Put(c, x, y, x == left ? Palette.Bloom : Palette.Plaster);
        }

        /// <summary>A pack on the back: whole from behind, its edge from the side, its straps from the front.</summary>
        static void Pack(byte[] c, Pose p)
        {
            if (p.Back)
                for (int y = p.Top; y <= p.Top + 6; y++)
                for (int x = p.Cx - 3; x <= p.Cx + 2; x++)
                    Put(c, x, y, y == p.Top || x == p.Cx - 3 ? Palette.Earth2 : Palette.Earth1);
            else if (p.Side == 2)
                for (int y = p.Top; y <= p.Top + 6; y++)
                for (int x = p.Cx - 6; x <= p.Cx - 4; x++)
                    Put(c, x, y, x == p.Cx - 6 ? Palette.Earth1 : Palette.Earth2);
            else
                for (int y = p.Top; y <= p.Top + 4; y++)
                {
                    Put(c, p.Cx - 3, y, Palette.Earth0);
                    Put(c, p.Cx + 2, y, Palette.Earth0);
                }
        }

        /// <summary>A gold crescent on the chest and a glaive whose blade curves like the new moon.</summary>
        public static void Warden(byte[] c, Pose p, CharaLook _)
        {
            if (!p.Back && p.Side < 2)
                foreach (var (dx, dy) in new[] { (0, 0), (-1, 1), (-1, 2), (0, 3), (1, 3) })
                    Put(c, p.Cx + dx + p.Side, p.Top + 2 + dy, Palette.Gold);
            Pole(c, p, 3, 21, Palette.Stone3);
            int x = PoleX(p),
                dir = p.Back ? -1 : 1;
            foreach (var (dx, dy) in new[] { (1, 0), (2, 1), (2, 2), (2, 3), (1, 4) })
                Put(c, x + dir * dx, 1 + dy - p.Bob, dy is 1 or 3 ? Palette.Flame : Palette.Gold);
        }

        /// <summary>A dark cap with a short brim and the lamplighter's pole with its flame held high.</summary>
        public static void Lamplighter(byte[] c, Pose p, CharaLook _)
        {
            int hx = Hx(p),
                top = Crown(p);
            for (int x = hx - 4; x <= hx + 3; x++)
            {
                Put(c, x, top, Palette.Stone0);
                Put(c, x, top + 1, Palette.Stone1);
            }
            if (!p.Back)
                for (int x = hx - 3 + p.Side * 2; x <= hx + 4; x++)
                    Put(c, x, top + 2, Palette.Stone0);
            Pole(c, p, 3, 21, Palette.Earth1);
            int px = PoleX(p);
            Put(c, px, 1 - p.Bob, Palette.Gold);
            Put(c, px, 2 - p.Bob, Palette.Flame);
            Put(c, px - 1, 2 - p.Bob, Palette.Ember);
            Put(c, px + 1, 2 - p.Bob, Palette.Ember);
        }

        /// <summary>A wide-brimmed hat, gold buttons and the pack of wares.</summary>
        public static void Trader(byte[] c, Pose p, CharaLook _)
        {
            int hx = Hx(p),
                top = Crown(p);
            for (int x = hx - 3; x <= hx + 3; x++)
            for (int y = top - 1; y <= top + 1; y++)
                Put(c, x, y, y == top - 1 ? Palette.Earth2 : Palette.Earth1);
            for (int x = hx - 6; x <= hx + 6; x++)
                Put(c, x, top + 2, Palette.Earth0);
            Pack(c, p);
            if (!p.Back && p.Side < 2)
                for (int y = p.Top + 1; y <= p.Top + 5; y += 2)
                    Put(c, p.Cx - 1 + p.Side, y, Palette.Gold);
        }

        /// <summary>A grey bun at the back of the head and a short cane.</summary>
        public static void Elder(byte[] c, Pose p, CharaLook look)
        {
            int hx = Hx(p),
                top = Crown(p);
            int bx = p.Side == 2 ? hx - 4 : hx - 1;
            for (int x = bx; x <= bx + 2; x++)
            {
                Put(c, x, top - 1, look.Hair[1]);
                Put(c, x, top, look.Hair[2]);
            }
            int cx =
                p.Back ? p.Cx - 6
                : p.Side == 2 ? p.Cx + 4
                : p.Cx + 6;
            for (int y = 15; y <= 22; y++)
                Put(c, cx, y, Palette.Earth1);
            Put(c, cx - 1, 15, Palette.Earth1);
        }

        /// <summary>A steel helmet with a blue crest and a spear with a bright head.</summary>
        public static void Guard(byte[] c, Pose p, CharaLook _)
        {
            int hx = Hx(p),
                top = Crown(p);
            for (int y = top; y <= top + 2; y++)
            for (int x = hx - 5; x <= hx + 4; x++)
                Put(c, x, y, x < hx - 1 ? Palette.Stone4 : Palette.Stone3);
            for (int x = hx - 1; x <= hx; x++)
                Put(c, x, top - 1, Palette.Sea2);
            Pole(c, p, 3, 21, Palette.Earth1);
            int px = PoleX(p);
            Put(c, px, 0 - p.Bob, Palette.Stone4);
            Put(c, px, 1 - p.Bob, Palette.Stone4);
            Put(c, px, 2 - p.Bob, Palette.Stone3);
        }

        /// <summary>The white apron and a dark moustache.</summary>
        public static void Innkeeper(byte[] c, Pose p, CharaLook look)
        {
            Apron(c, p, 19);
            if (p.Back)
                return;
            int hx = Hx(p),
                y = (int)(p.HeadCy + 3);
            for (int x = hx - 2 + p.Side; x <= hx + 1 + p.Side; x++)
                if (p.Side < 2 || x > hx)
                    Put(c, x, y, look.Hair[0]);
        }

        /// <summary>A white cap on the crown and the white apron over the dress.</summary>
        public static void Maid(byte[] c, Pose p, CharaLook _)
        {
            int hx = Hx(p),
                top = Crown(p);
            for (int x = hx - 3; x <= hx + 2; x++)
            {
                Put(c, x, top, Palette.Plaster);
                Put(c, x, top + 1, (x & 1) == 0 ? Palette.Plaster : Palette.Bloom);
            }
            Apron(c, p, 20);
        }

        /// <summary>A pack and a knobbed walking staff.</summary>
        public static void Traveller(byte[] c, Pose p, CharaLook _)
        {
            Pack(c, p);
            Pole(c, p, 6, 22, Palette.Earth1);
            Put(c, PoleX(p), 5 - p.Bob, Palette.Earth2);
        }

        /// <summary>An iron grille: gilt spikes on a top rail, dark bars with a lit left edge, two cross bands and a foot rail.</summary>
        public static byte[] Gate()
        {
            var c = new byte[Cell.Size * Cell.Size];
            for (int bar = 1; bar < Cell.Size; bar += 4)
            {
                for (int y = 2; y < Cell.Size; y++)
                {
                    Put(c, bar, y, Palette.Stone2);
                    Put(c, bar + 1, y, Palette.Stone0);
                }
                Put(c, bar, 1, Palette.Gold);
                Put(c, bar + 1, 1, Palette.Ember);
                Put(c, bar, 0, Palette.Flame);
            }
            foreach (int y in new[] { 3, 12, 22 })
                for (int x = 0; x < Cell.Size; x++)
                {
                    Put(c, x, y, Palette.Stone1);
                    Put(c, x, y + 1, Palette.Ink);
                }
            return c;
        }
    }
}

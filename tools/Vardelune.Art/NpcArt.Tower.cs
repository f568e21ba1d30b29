namespace Vardelune.Art;

public static partial class NpcArt
{
    /// <summary>The props of the tower's people and the stair the ending opens in the hall.</summary>
    static class TowerMarks
    {
        static void Put(byte[] c, int x, int y, int color)
        {
            if ((uint)x < Cell.Size && (uint)y < Cell.Size)
                c[y * Cell.Size + x] = (byte)color;
        }

        /// <summary>The eclipsed sun on Zalven's breast: a black disc in a ring of gold, which his back hides.</summary>
        public static void Zalven(byte[] c, Pose p, CharaLook look)
        {
            if (p.Back)
                return;
            int cx = p.Cx,
                cy = p.Top + 3;
            for (int dy = -2; dy <= 2; dy++)
            for (int dx = -2; dx <= 2; dx++)
            {
                int r2 = dx * dx + dy * dy;
                if (r2 <= 1)
                    Put(c, cx + dx, cy + dy, Palette.Ink);
                else if (r2 <= 5)
                    Put(c, cx + dx, cy + dy, dx + dy < 0 ? Palette.Flame : Palette.Gold);
            }
        }

        /// <summary>A stairwell broken open in the floor: a dark shaft, its steps going down, lit at the rim by the moon.</summary>
        public static byte[] Stairwell()
        {
            var c = new byte[Cell.Size * Cell.Size];
            for (int y = 1; y < Cell.Size - 1; y++)
            for (int x = 1; x < Cell.Size - 1; x++)
            {
                bool rim = x == 1 || x == Cell.Size - 2 || y == 1 || y == Cell.Size - 2;
                int step = (y - 2) / 4;
                int color =
                    rim ? Palette.Ink
                    : y == 2 ? Palette.Stone4
                    : (y - 2) % 4 == 3 ? Palette.Ink
                    : step < 1 ? Palette.Stone2
                    : step < 2 ? Palette.Stone1
                    : step < 3 ? Palette.Dusk1
                    : step < 4 ? Palette.Dusk0
                    : Palette.Ink;
                Put(c, x, y, color);
            }
            for (int x = 3; x < Cell.Size - 3; x += 5)
                Put(c, x, 2, Palette.Gold);
            return c;
        }
    }
}

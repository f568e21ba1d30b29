using static Vardelune.Art.Palette;

namespace Vardelune.Art;

public static partial class HarbourSheet
{
    /// <summary>Inside the cathedral: chequered flags, the stone mass of its walls, their inner face, coloured windows, pillars and pews.</summary>
    static void AddNave(Sheet s)
    {
        s.Add("nave", c => c.Each((x, y) => Shade.Flagstone(x, y, 103, false, Stone3, Stone4)));
        s.Add("nave_dark", c => c.Each((x, y) => Shade.Flagstone(x, y, 104, false, Stone2, Stone3)));
        s.Auto("masonry", Masonry);
        s.Add("stone_in", c => c.Each(StoneIn));
        s.Big("glass", 1, 2, (x, y) => Lancet(x, y) is var l && l >= 0 ? l : StoneIn(x, y % Cell.Size));
        s.Big("pillar", 1, 2, Pillar);
        s.Big("pew", 3, 1, Pew);
    }

    /// <summary>The top of a thick wall: dark blocks seen from above, ringed in ink, a lit rim at the upper left.</summary>
    static int Masonry(AutoPixel p)
    {
        float d = p.Inside(0f, 2f);
        if (d < 1f)
            return Ink;
        if (d < 2.5f)
            return p.IsTop || p.IsLeft ? Stone2 : Stone0;
        int course = p.Y / 8,
            sx = (p.X + (course % 2) * 6) % 12;
        if (p.Y % 8 == 7 || sx == 11)
            return Ink;
        return Noise.Hash((p.X + (course % 2) * 6) / 12, course, 105) < 0.3f ? Dusk0 : Stone0;
    }

    /// <summary>The inner face of the wall: blocks above a carved dado rail, darker stone below it.</summary>
    static int StoneIn(int x, int y)
    {
        if (y >= 17 && y <= 18)
            return y == 17 ? Stone4 : Ink;
        if (y > 18)
            return y == 23 ? Ink
                : (x % 8 == 0) ? Stone0
                : Stone1;
        int course = y / 6,
            sx = (x + (course % 2) * 6) % 12;
        if (y % 6 == 5 || sx == 11)
            return Stone0;
        if (y % 6 == 0 || sx == 0)
            return Stone3;
        return Stone2;
    }

    static int Pillar(int x, int y)
    {
        float dx = x + 0.5f - 12f;
        if (y >= 44 && Shade.InEllipse(x + 0.5f, y + 0.5f, 13f, 45f, 9f, 2.5f))
            return Dusk0;
        if (y < 4 || y > 45)
            return -1;
        if (y < 8 || y > 40)
        {
            float w = y < 8 ? 9f : 8.5f;
            if (MathF.Abs(dx) > w)
                return -1;
            return MathF.Abs(dx) > w - 1f || y == 4 || y == 45 || y == 7 || y == 41 ? Ink
                : dx < 0 ? Stone4
                : Stone2;
        }
        if (MathF.Abs(dx) > 6.5f)
            return -1;
        if (MathF.Abs(dx) > 5.5f)
            return Ink;
        if (((int)(dx + 6f)) % 3 == 2)
            return Stone1;
        return Shade.Ramp(0.8f - (dx + 5f) / 12f, x, y, Stone1, Stone2, Stone3, Stone4);
    }

    /// <summary>A long oak pew seen from the aisle behind: its back rail, the seat, carved ends.</summary>
    static int Pew(int x, int y)
    {
        if (x < 2 || x > 69 || y < 5)
            return -1;
        if (y > 20)
            return y == 21 && x > 2 && x < 69 ? Dusk0 : -1;
        bool end = x < 6 || x > 65;
        if (end)
            return x == 2 || x == 69 || y == 5 || y == 20 ? Ink
                : x < 4 || x == 66 ? Earth2
                : Earth1;
        if (y <= 11)
            return y == 5 || y == 11 ? Ink
                : y == 6 ? Earth3
                : Earth2;
        if (y <= 13)
            return Earth0;
        return y == 20 || y == 14 ? Ink
            : y < 16 ? Earth2
            : (x % 9 == 0) ? Earth0
            : Earth1;
    }
}

using static Vardelune.Art.Palette;

namespace Vardelune.Art;

public static partial class HarbourSheet
{
    /// <summary>Quay stone, the plank pier over the water, a mooring bollard, a coil of rope, a drying net and a spare anchor.</summary>
    static void AddQuay(Sheet s)
    {
        s.Add("quay", c => c.Each(Slab));
        s.Add("quay_edge", c => c.Each((x, y) => y < 12 ? Slab(x, y) : QuayFace(x, y - 12)));
        s.Add("pier", c => c.Each(Plank));
        s.Add("bollard", c => c.Each((x, y) => Bollard(x, y)));
        s.Add("rope", c => c.Each(Rope));
        s.Big("net", 2, 1, Net);
        s.Add("anchor", c => c.Each(Anchor));
    }

    /// <summary>Long granite slabs in offset courses, grouted dark, lit along their upper left edges and flecked with wear.</summary>
    static int Slab(int x, int y)
    {
        int course = y / 12,
            sx = (x + course * 8) % 16,
            sy = y % 12;
        if (sy == 11 || sx == 15)
            return Stone0;
        if (sy == 0 || sx == 0)
            return Stone3;
        float h = Noise.Hash(x, y, 92);
        if (h < 0.04f)
            return Stone1;
        if (h > 0.97f)
            return Stone3;
        return Noise.Hash((x + course * 8) / 16, course, 93) < 0.35f ? Stone1 : Stone2;
    }

    /// <summary>Weathered boards laid across the pier, dark gaps between them and a nail at each end.</summary>
    static int Plank(int x, int y)
    {
        int board = y / 6,
            r = y % 6;
        if (r == 5)
            return Ink;
        if (r == 4)
            return Earth0;
        if ((x == 2 || x == 21) && r == 2)
            return Stone0;
        if (Noise.Hash(x / 5, board, 94) < 0.15f && r == 1)
            return Earth1;
        return r == 0 ? Earth3
            : Noise.Hash(board, 0, 95) < 0.4f ? Earth1
            : Earth2;
    }

    /// <summary>A squat iron post for the ships' lines, rounded and lit from the upper left.</summary>
    static int Bollard(int x, int y)
    {
        if (y > 18 && Shade.InEllipse(x + 0.5f, y + 0.5f, 13f, 20f, 7f, 2.5f))
            return Dusk0;
        float dx = x + 0.5f - 12f;
        if (y >= 6 && y <= 19 && MathF.Abs(dx) <= 5.5f)
        {
            if (MathF.Abs(dx) > 4.5f || y == 19)
                return Ink;
            if (y < 9)
                return y == 6 ? Ink : Stone3;
            return Shade.Ramp(0.8f - (dx + 4f) / 10f, x, y, Stone0, Stone1, Stone2, Stone3);
        }
        if (y >= 4 && y < 7 && MathF.Abs(dx) <= 7.5f)
            return y == 4 || MathF.Abs(dx) > 6.5f ? Ink : Stone4;
        return -1;
    }

    /// <summary>A coil of hemp rope lying on the quay, its turns ringed in shadow.</summary>
    static int Rope(int x, int y)
    {
        float dx = x + 0.5f - 12f,
            dy = (y + 0.5f - 13f) * 1.4f;
        float d = MathF.Sqrt(dx * dx + dy * dy);
        if (d > 10f)
            return -1;
        if (d > 9f || d < 2.5f)
            return Ink;
        int turn = (int)(d / 2.2f);
        float f = d % 2.2f;
        if (f < 0.6f)
            return Earth0;
        return Shade.Ramp(0.85f - (dx + dy) / 24f - turn * 0.03f, x, y, Earth1, Earth2, Earth3);
    }

    /// <summary>A fishing net hung to dry between two poles, sagging, with red floats along its head rope.</summary>
    static int Net(int x, int y)
    {
        if (x >= 2 && x <= 4 && y >= 2)
            return x == 3 ? Earth1 : Ink;
        if (x >= 43 && x <= 45 && y >= 2)
            return x == 44 ? Earth1 : Ink;
        if (y >= 21 && x > 1 && x < 47)
            return y == 21 ? Leaf0 : -1;
        float sag = 3f + 3f * MathF.Sin((x - 3) / 41f * MathF.PI);
        if (x > 4 && x < 43)
        {
            if (MathF.Abs(y - sag) < 0.7f)
                return (x % 6 == 2) ? Roof2 : Earth2;
            if (y > sag && y < 18 + sag * 0.3f && ((x + y) % 4 == 0 || (x - y + 40) % 4 == 0))
                return Stone3;
            if (y > sag && y < 18 + sag * 0.3f && ((x + y) % 4 == 1 || (x - y + 40) % 4 == 1))
                return Dusk0;
        }
        return -1;
    }

    /// <summary>A spare iron anchor laid on the stones, flukes down.</summary>
    static int Anchor(int x, int y)
    {
        float dx = x + 0.5f - 12f;
        bool shank = MathF.Abs(dx) < 1.6f && y >= 4 && y <= 18;
        bool ring = MathF.Abs(MathF.Sqrt(dx * dx + (y - 3.5f) * (y - 3.5f)) - 2.5f) < 0.9f;
        bool stock = y >= 7 && y <= 8 && MathF.Abs(dx) < 6f;
        float arc = MathF.Sqrt(dx * dx + (y - 10f) * (y - 10f));
        bool flukes = y >= 12 && MathF.Abs(arc - 8.5f) < 1.4f;
        bool tips = y >= 11 && y <= 13 && (MathF.Abs(dx - 8.5f) < 1.5f || MathF.Abs(dx + 8.5f) < 1.5f);
        if (shank || ring || stock || flukes || tips)
            return dx < 0f && y < 14 ? Stone2 : Stone1;
        bool near =
            MathF.Abs(dx) < 2.6f && y >= 3 && y <= 19
            || MathF.Abs(MathF.Sqrt(dx * dx + (y - 3.5f) * (y - 3.5f)) - 2.5f) < 1.9f
            || y >= 6 && y <= 9 && MathF.Abs(dx) < 7f
            || y >= 11 && MathF.Abs(arc - 8.5f) < 2.4f;
        return near ? Ink : -1;
    }
}

using static Vardelune.Art.Palette;

namespace Vardelune.Art;

public static partial class HarbourSheet
{
    const int ShipW = 5 * Cell.Size,
        ShipH = 4 * Cell.Size;

    /// <summary>A ship rotting at anchor, seen broadside: a patched hull with a tarnished gold strake, a cabin aft and a torn sail.</summary>
    static void AddShip(Sheet s) => s.Big("ship", 5, 4, Ship);

    static int Ship(int x, int y)
    {
        if (Hull(x, y) is var h && h >= 0)
            return h;
        if (Sail(x, y) is var sail && sail >= 0)
            return sail;
        if (Spar(x, y) is var spar && spar >= 0)
            return spar;
        return Rigging(x, y) ? Ink : -1;
    }

    /// <summary>The top of the hull at a column: a raised stern cabin aft, a sheer rising to the bow.</summary>
    static float Deck(int x) =>
        x < 30 ? 46f
        : x > 92 ? 56f - (x - 92) * 0.55f
        : 56f;

    static float Keel(int x)
    {
        float t = (x - 62f) / 58f;
        return 90f - 16f * t * t;
    }

    static int Hull(int x, int y)
    {
        if (x < 5 || x > 116)
            return -1;
        float top = Deck(x),
            bottom = Keel(x);
        if (y < top - 1 || y > bottom + 1)
            return -1;
        if (y < top || y > bottom || x == 5 || x == 116)
            return Ink;
        if (y > bottom - 2)
            return Foam;
        if (x < 30 && y < 56)
            return Cabin(x, y);
        int row = (int)(y - top);
        if (row < 2)
            return Earth3;
        if (y >= 62 && y < 65)
            return y == 62 ? Gold : Ember;
        if (row % 5 == 4)
            return Earth0;
        if (Noise.Smooth(x, y, ShipW, 10, 96) < 0.16f)
            return ((x + y) & 1) == 0 ? Earth0 : Ink;
        if (y > 74 && Noise.Hash(x, y, 97) < 0.25f)
            return Leaf1;
        if (x > 40 && x < 110 && y == 68 && x % 12 < 4)
            return Ink;
        float light = 0.85f - (y - top) / (bottom - top) * 0.7f;
        return Shade.Ramp(light, x, y, Earth0, Earth1, Earth2);
    }

    /// <summary>The stern cabin: plank walls with two small lit windows.</summary>
    static int Cabin(int x, int y)
    {
        if (y < 48)
            return Earth3;
        if ((x is >= 10 and <= 14 or >= 20 and <= 24) && y is >= 49 and <= 53)
            return x is 10 or 14 or 20 or 24 || y is 49 or 53 ? Ink : Flame;
        return (y - 46) % 4 == 3 ? Earth0 : Earth1;
    }

    static int Spar(int x, int y)
    {
        bool mast = x >= 60 && x <= 64 && y >= 4 && y <= 57;
        bool yard = y >= 12 && y <= 15 && x >= 34 && x <= 90;
        bool top = x >= 57 && x <= 67 && y >= 6 && y <= 9;
        if (!mast && !yard && !top)
            return -1;
        if (mast && (x == 60 || x == 64) || yard && (y == 12 || y == 15) || top && (y == 6 || y == 9 || x == 57 || x == 67))
            return Ink;
        return mast && x == 61 || yard && y == 13 ? Earth3 : Earth1;
    }

    /// <summary>A grey, rotten sail hanging from the yard: a ragged foot and a hole torn through it.</summary>
    static int Sail(int x, int y)
    {
        if (x < 37 || x > 87 || y < 16)
            return -1;
        float foot = 42f + 4f * Noise.Smooth(x, 0, ShipW, 6, 98) - MathF.Abs(x - 62f) * 0.12f;
        if (y > foot)
            return -1;
        float hx = x - 72f,
            hy = y - 28f;
        float hole = hx * hx / 30f + hy * hy / 12f;
        if (hole < 1f)
            return -1;
        if (y > foot - 1f || x == 37 || x == 87 || hole < 1.6f)
            return Ink;
        if (x == 62 || x == 63)
            return -1;
        float light = 0.9f - (x - 37f) / 70f - (y - 16f) / 90f;
        if ((y - 16) % 9 == 8)
            return Stone2;
        return Shade.Ramp(light, x, y, Stone2, Stone3, Plaster);
    }

    /// <summary>Stays from the masthead down to stem and stern.</summary>
    static bool Rigging(int x, int y)
    {
        if (y < 7 || y > 56)
            return false;
        float fore = 62f + (y - 7f) * (112f - 62f) / (53f - 7f),
            aft = 62f - (y - 7f) * (62f - 8f) / (44f - 7f);
        return MathF.Abs(x - fore) < 0.6f && y < 53 || MathF.Abs(x - aft) < 0.6f && y < 44;
    }
}

using static Vardelune.Art.Palette;

namespace Vardelune.Art;

public static partial class TowerSheet
{
    /// <summary>The summit's ring altar, three cells square, and the crescent-topped standing stones around it.</summary>
    static void AddAltar(Sheet s)
    {
        s.Big("altar", 3, 3, Altar);
        s.Big("moon_stone", 1, 2, MoonStone);
    }

    /// <summary>A round dais of pale stone: two steps, a gold ring inlaid with runes, and the crescent socket at its heart; 72 by 72 pixels.</summary>
    static int Altar(int x, int y)
    {
        float dx = x + 0.5f - 36f,
            dy = (y + 0.5f - 36f) * 1.12f;
        float r = MathF.Sqrt(dx * dx + dy * dy);
        if (r > 35f)
        {
            // The dais casts its shadow to the lower right over the floor around it.
            float sx = dx - 3f,
                sy = dy - 3f;
            return MathF.Sqrt(sx * sx + sy * sy) <= 35f ? Dusk0 : Shade.Flagstone(x % Cell.Size, y % Cell.Size, 120, baseColor: Dusk1, light: Moon);
        }
        if (r > 34f)
            return Ink;
        float lit = -(dx + dy) / 50f;
        if (r > 29f)
            return lit > 0.2f ? Stone4
                : lit > -0.3f ? Stone3
                : Stone2;
        if (r > 28f)
            return Ink;
        if (r > 25f)
            return Rune(dx, dy, r);
        if (r > 24f)
            return Ink;
        if (r > 12f)
        {
            float a = MathF.Atan2(dy, dx);
            if (MathF.Abs(MathF.Sin(a * 6f)) < 0.06f)
                return Stone1;
            return lit > 0.25f ? Stone4 : Stone3;
        }
        if (r > 11f)
            return Ink;
        bool crescent = r <= 9f && (dx + 3.5f) * (dx + 3.5f) + (dy + 1.5f) * (dy + 1.5f) > 52f;
        if (crescent)
            return r > 8f ? Ember : Flame;
        return r < 9.5f ? Sea0 : Gold;
    }

    /// <summary>The ring's band: gold with marks cut into it at even steps.</summary>
    static int Rune(float dx, float dy, float r)
    {
        float a = (MathF.Atan2(dy, dx) + MathF.PI) / (2f * MathF.PI) * 24f;
        float f = a - MathF.Floor(a);
        if (f is > 0.35f and < 0.65f && r is > 25.8f and < 27.4f)
            return Ember;
        return r < 26f ? Ember : Gold;
    }

    /// <summary>A standing stone topped with a carved crescent, the moonlight catching its left face.</summary>
    static int MoonStone(int x, int y)
    {
        if (y >= 44 && y <= 46 && x >= 5 && x <= 22)
            return Dusk0;
        float cx = x + 0.5f - 12f,
            cy = y + 0.5f - 9f;
        float r = MathF.Sqrt(cx * cx + cy * cy);
        bool crescent = r <= 7f && (cx + 2.5f) * (cx + 2.5f) + (cy + 1.5f) * (cy + 1.5f) > 26f;
        if (crescent)
            return r > 6f ? Ink
                : cx < 0 ? Foam
                : Moon;
        if (y < 15 || y > 44 || x < 6 || x > 17)
            return Clear;
        if (x == 6 || x == 17 || y == 15 || y == 44)
            return Ink;
        if (y is > 20 and < 26 && x is > 9 and < 14)
            return y == 23 ? Gold : Stone1;
        return x < 9 ? Stone4
            : x < 14 ? Stone3
            : Stone2;
    }
}

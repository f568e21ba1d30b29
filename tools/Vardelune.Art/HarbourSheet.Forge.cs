/*
 * Paints the smithy's forge and anvil and adds them to the sheet. Both painters return the colour
 * of the first part that claims a pixel, or -1 where nothing is drawn, so reordering their tests
 * changes what overlaps what.
 */
using static Vardelune.Art.Palette;

namespace Vardelune.Art;

public static partial class HarbourSheet
{
    /// <summary>Gunther's smithy: a brick forge with a glowing mouth under its hood, an anvil on a stump and a rack of tongs.</summary>
    static void AddForge(Sheet s)
    {
        s.Big("forge", 2, 2, Forge);
        s.Add("anvil", c => c.Each(Anvil));
    }

    static int Forge(int x, int y)
    {
        if (x < 3 || x > 44)
            return -1;
        // The hood steps in one pixel a side every three rows, from columns 4 to 43 at the top to
        // 9 to 38 at row 17. The same bounds are worked out again below for the outline; change
        // both together.
        bool hood = y < 18 && x >= 10 + y / 3 - 6 && x <= 37 - y / 3 + 6;
        if (y < 18)
        {
            if (!hood)
                return -1;
            int l = 10 + y / 3 - 6,
                r = 37 - y / 3 + 6;
            if (x == l || x == r || y == 0 || y == 17)
                return Ink;
            return x < l + 3 ? Stone3
                : (y % 6 == 5) ? Stone0
                : Stone1;
        }
        if (x == 3 || x == 44 || y == 18 || y == 46)
            return Ink;
        if (y > 46)
            return y == 47 ? Leaf0 : -1;
        float mx = x + 0.5f - 24f,
            my = y + 0.5f - 36f;
        // Straight sides below row 31, a circle of radius 9 above it, cut flat at row 26.
        bool mouth = y >= 26 && y <= 42 && (MathF.Abs(mx) < 9f && (y > 31 || mx * mx + (y - 31f) * (y - 31f) < 81f));
        if (mouth)
        {
            // Heat fades sideways and downward: in the upper rows mx = 0.5 gives about 0.97,
            // Flame, and mx = 8.5 about 0.53, Ember.
            float glow = 1f - (MathF.Abs(mx) / 9f + MathF.Max(0f, my) / 8f) * 0.5f;
            if (y > 39)
                return (x + y) % 3 == 0 ? Flame : Ember;
            return glow > 0.75f ? Flame
                : glow > 0.55f ? Gold
                : Ember;
        }
        // Coming after the mouth, this wider circle inks only the brickwork around it.
        if (mx * mx + (y - 31f) * (y - 31f) < 110f && y <= 42)
            return Ink;
        // Odd courses shift by half a brick: upright joints fall at x = 7 and 15 in course 0, at
        // 11 and 19 in course 1.
        int course = (y - 19) / 4,
            bx = (x + (course % 2) * 4) % 8;
        if ((y - 19) % 4 == 3 || bx == 7)
            return Earth0;
        return x < 7 || (y - 19) % 4 == 0 ? Roof2
            : Noise.Hash(x / 8, course, 99) < 0.3f ? Roof0
            : Roof1;
    }

    static int Anvil(int x, int y)
    {
        if (y >= 20 && Shade.InEllipse(x + 0.5f, y + 0.5f, 12f, 21f, 8f, 2.5f))
            return Leaf0;
        if (y >= 13 && y <= 20 && x >= 8 && x <= 16)
            return x == 8 || x == 16 || y == 20 ? Ink
                : (y - 13) % 3 == 0 ? Earth0
                : x < 11 ? Earth2
                : Earth1;
        if (y >= 5 && y <= 12)
        {
            // Rows 5 to 8 form the broad face, its left end reaching from column 5 out to 3; below
            // it the body narrows to columns 7 to 17.
            int l = y < 9 ? 3 + (9 - y) / 2 : 7,
                r = y < 9 ? 21 : 17;
            if (y == 5 || y == 12 || x == l || x == r)
                return x >= l && x <= r ? Ink : -1;
            if (x > l && x < r)
                return y < 8 ? Stone4 : Stone1;
        }
        return -1;
    }
}

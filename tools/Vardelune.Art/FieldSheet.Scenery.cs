/*
 * Adds the world map's standing scenery to the sheet that Build fills, partly with TownSheet's
 * painters and partly with its own. The bridge, pine, rock and stones are functions from a pixel's
 * position to a palette colour; the first test that matches wins, so the order of the tests is the
 * layering. Reeds writes straight into the cell instead, so there the last write wins.
 */
using static Vardelune.Art.Palette;

namespace Vardelune.Art;

public static partial class FieldSheet
{
    /// <summary>Bridges both ways, lone trees, shrubs, rocks, flowers, reeds, fences and a signpost.</summary>
    static void AddScenery(Sheet s)
    {
        s.Add("bridge", TownSheet.Bridge);
        // Passing y as across lays the rails along the top and bottom rows and stands the plank
        // seams as columns.
        s.Add("bridge_v", c => c.Each((x, y) => BridgePlank(y, x)));
        s.Big("tree", 2, 2, (x, y) => TownSheet.Tree(x, y, false));
        s.Big("pine", 1, 2, Pine);
        s.Add("bush", c => c.Each(TownSheet.Shrub));
        s.Add("rock", c => c.Each(Rock));
        s.Add("flowers", c => TownSheet.Flowers(c, Rose, Bloom, 5));
        s.Add("tall_grass", TownSheet.TallGrass);
        s.Add("reeds", Reeds);
        s.Add("fence", c => TownSheet.Fence(c, true, true));
        s.Add("fence_left", c => TownSheet.Fence(c, false, true));
        s.Add("fence_right", c => TownSheet.Fence(c, true, false));
        s.Add("sign", TownSheet.Sign);
        s.Add("stones", Stones);
    }

    /// <summary>A plank bridge for walking up and down a stream: rails at the sides, planks laid across.</summary>
    static int BridgePlank(int across, int along)
    {
        if (across < 2 || across > 21)
            return TownSheet.Deep(along, across, 0, 9f);
        if (across == 2 || across == 21)
            return Ink;
        if (across < 5 || across > 18)
            return across == 3 || across == 19 ? Earth3
                : across == 4 || across == 20 ? Earth1
                : Earth0;
        // Planks repeat every six pixels, 0 the lit edge and 5 the dark seam, so a 24-pixel cell
        // holds four whole ones and meets its neighbour cleanly.
        int plank = along % 6;
        if (plank == 5)
            return Earth0;
        if (Noise.Hash(across, along, 45) < 0.05f)
            return Earth1;
        return plank == 0 ? Earth3 : Earth2;
    }

    /// <summary>A dark fir two cells tall: tiers of boughs lit on the left, a short trunk and its shadow.</summary>
    static int Pine(int x, int y)
    {
        float cx = 12f;
        // The shadow is tested before the trunk, so it has to draw the trunk's foot itself;
        // otherwise shade would cover rows 41 and 42.
        if (y >= 40 && Shade.InEllipse(x + 0.5f, y + 0.5f, 13.5f, 43.5f, 8f, 2.5f))
            return x >= 10 && x < 14 && y < 43 ? (x == 10 || x == 13 ? Ink : Earth1) : Leaf0;
        if (y >= 36 && y < 43 && x >= 10 && x < 14)
            return x == 10 || x == 13 ? Ink
                : x == 11 ? Earth2
                : Earth0;
        if (y < 2 || y >= 38)
            return Clear;
        float tier = (y - 2) % 12;
        // Each 12-row tier flares, then snaps back in: at y = 13 half is about 8.8, at y = 14 it
        // is 4. The middle term makes lower tiers wider.
        float half = 2f + (y - 2) / 36f * 6f + tier * 0.45f;
        float dx = x + 0.5f - cx;
        if (MathF.Abs(dx) > half + 1f)
            return Clear;
        if (MathF.Abs(dx) > half || (tier >= 11f))
            return Ink;
        float light = 0.75f - dx / (half + 1f) * 0.45f - tier / 30f;
        return Shade.Ramp(light, x, y, Leaf0, Leaf1, Leaf2, Leaf3);
    }

    /// <summary>
    /// A squat boulder whose rim swells in five lobes; wob shifts the fill and outline limits
    /// together, so the ink stays one unit wide.
    /// </summary>
    static int Rock(int x, int y)
    {
        float dx = x + 0.5f - 12f,
            dy = y + 0.5f - 13f;
        float wob = 0.8f * MathF.Sin(MathF.Atan2(dy, dx) * 5f);
        float d = MathF.Sqrt(dx * dx * 1.1f + dy * dy * 1.6f);
        if (d > 8.5f + wob)
            return Shade.InEllipse(x + 0.5f, y + 0.5f, 13.5f, 19f, 9.5f, 3.5f) && y > 17 ? Leaf0 : Clear;
        if (d > 7.5f + wob)
            return Ink;
        // A slanting crack, running down from just above the centre.
        if (MathF.Abs(dx - dy * 0.6f - 1f) < 0.6f && dy > -2f)
            return Stone0;
        return Shade.Ramp(Shade.Ball(dx, dy, 9f), x, y, Stone0, Stone1, Stone2, Stone3, Stone4);
    }

    /// <summary>Tall reeds with brown heads for the banks of the river.</summary>
    static void Reeds(Cell c)
    {
        for (int i = 0; i < 6; i++)
        {
            // With Hash below 1, x reaches 21 at most and y - h is at least 1, so the head fits
            // the cell.
            int x = 2 + (int)(Noise.Hash(i, 9, 150) * 20),
                y = 12 + (int)(Noise.Hash(9, i, 150) * 9);
            int h = 7 + (int)(Noise.Hash(i, i, 151) * 5);
            // The top two stem pixels step right, under the head drawn next, which overwrites the
            // uppermost.
            for (int k = 0; k < h; k++)
                c.Set(x + (k > h - 3 ? 1 : 0), y - k, k < 3 ? Leaf1 : Leaf2);
            c.Set(x + 1, y - h, Earth1);
            c.Set(x + 1, y - h + 1, Earth0);
            c.Set(x + 2, y - h + 1, Earth1);
            c.Set(x + 1, y + 1, Leaf0);
        }
    }

    static void Stones(Cell c)
    {
        // Three passes share one cell, so this relies on -1 leaving earlier stones in place.
        foreach (var (x, y, r) in new[] { (6, 16, 2.5f), (15, 9, 2f), (18, 18, 1.5f) })
            c.Each(
                (px, py) =>
                {
                    float dx = px + 0.5f - x,
                        dy = py + 0.5f - y;
                    float d = MathF.Sqrt(dx * dx + dy * dy * 1.5f);
                    // For r = 2.5 the ink ends at 3.5 and a grass fringe, on the lower half only,
                    // at 4.5.
                    if (d > r + 1f)
                        return dy > 0 && d < r + 2f ? Leaf1 : -1;
                    return d > r ? Ink
                        : dx + dy < -0.5f ? Stone4
                        : Stone2;
                }
            );
    }
}

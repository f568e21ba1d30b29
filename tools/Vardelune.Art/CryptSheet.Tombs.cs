/*
 * Paints the tombs, the save pedestal, the gate and the wall and corner details that AddTombs puts
 * on the crypt's sheet. The larger pieces are built as a Picture by layered strokes, and the sheet
 * then reads them through the picture's At method. The single-cell pieces draw straight into their
 * Cell. Both work from back to front: a later stroke covers an earlier one, and a pixel rule that
 * returns -1 leaves what is beneath. The niches and the gate start from the wall drawing shared
 * with the rest of the class, so they keep its courses.
 */
using static Vardelune.Art.Palette;

namespace Vardelune.Art;

public static partial class CryptSheet
{
    /// <summary>The cloisters' tombs: sarcophagi, walls of burial niches, the save pedestal, the Warden's gate and cobwebs.</summary>
    static void AddTombs(Sheet s)
    {
        // The call builds the picture once, here, and only its At method is passed on. The size in
        // cells must match the picture: 2 by 1 cells is 48 by 24 pixels.
        s.Big("tomb", 2, 1, Sarcophagus().At);
        s.Add(
            "wall_niches",
            c =>
            {
                // The wall goes down first, because Niches colours only the pixels inside its
                // arches.
                WallFace(c, 67, 0);
                Niches(c);
            }
        );
        s.Big("save_pedestal", 1, 2, SavePedestal().At);
        s.Big("warden_gate", 3, 2, WardenGate().At);
        s.Add("cobweb", Cobweb);
    }

    /// <summary>A stone coffin lying east to west, its lid carved with a sleeping keeper's crescent; 48 by 24 pixels.</summary>
    static Picture Sarcophagus()
    {
        var p = new Picture(48, 24);
        p.Fill(5, 20, 42, 3, Dusk0);
        p.Box(2, 3, 43, 18, Stone2);
        p.Box(3, 3, 41, 11, Stone3);
        p.Fill(4, 4, 39, 1, Stone4);
        p.Fill(4, 4, 1, 9, Stone4);
        p.Fill(4, 15, 39, 1, Stone1);
        p.Fill(4, 18, 39, 2, Stone1);
        foreach (int x in new[] { 9, 23, 37 })
            p.Fill(x, 15, 2, 5, Stone0);
        p.Each(
            (x, y) =>
            {
                float dx = x + 0.5f - 13f,
                    dy = y + 0.5f - 8.5f;
                // A disc of radius 3 loses a disc of squared radius 5 set up and to the left,
                // leaving a crescent open on that side.
                bool moon = dx * dx + dy * dy <= 9f && (dx + 1.5f) * (dx + 1.5f) + (dy + 0.5f) * (dy + 0.5f) > 5f;
                return moon ? Gold : -1;
            }
        );
        p.Fill(19, 8, 20, 1, Stone1);
        p.Fill(19, 9, 20, 1, Stone4);
        return p;
    }

    /// <summary>Two arched burial niches cut into the wall, each holding a sealed slab and a small votive flame.</summary>
    static void Niches(Cell c)
    {
        foreach (int x0 in new[] { 2, 13 })
            c.Each(
                (x, y) =>
                {
                    float dx = x - (x0 + 4.5f);
                    // The niche is ten columns wide with straight sides from row 8 down; above
                    // that a circle of radius 5 rounds it off. The centre falls between two
                    // columns, so the topmost row reached is 4.
                    bool inside = x >= x0 && x <= x0 + 9 && y <= 19 && (y >= 8 || dx * dx + (y - 8) * (y - 8) <= 25);
                    if (!inside)
                        return -1;
                    bool rim = x == x0 || x == x0 + 9 || y == 19 || (y < 8 && dx * dx + (y - 8) * (y - 8) > 16);
                    if (rim)
                        return Ink;
                    if (y >= 15)
                        return y == 15 ? Stone4 : Stone3;
                    if (y >= 11 && x > x0 + 1 && x < x0 + 8)
                        return y == 11 ? Stone3 : Stone1;
                    return Dusk0;
                }
            );
        // These columns are x0 + 4 of the two niches and must move with them. Rows 8 to 10 stand
        // the flame directly on the slab, whose top is row 11.
        foreach (int x in new[] { 6, 17 })
        {
            c.Set(x, 8, Flame);
            c.Set(x, 9, Gold);
            c.Set(x, 10, Ember);
        }
    }

    /// <summary>A stone pedestal under a floating crescent of moonlight that keeps the journey; 24 by 48 pixels.</summary>
    static Picture SavePedestal()
    {
        var p = new Picture(24, 48);
        p.Each((x, y) => Shade.InEllipse(x + 0.5f, y + 0.5f, 12f, 44f, 11f, 3.5f) ? Dusk1 : -1);
        p.Each((x, y) => Shade.InEllipse(x + 0.5f, y + 0.5f, 12f, 44f, 7f, 2f) ? Moon : -1);
        // Foot, shaft and cap overlap by one row at each join. The shaft covers the foot's row 38
        // and the cap covers the shaft's row 28, so swapping these steps changes the seams.
        p.Box(5, 38, 14, 6, Stone2);
        p.Fill(6, 39, 12, 1, Stone4);
        p.Box(7, 28, 10, 11, Stone3);
        p.Fill(8, 29, 2, 9, Stone4);
        p.Fill(15, 29, 1, 9, Stone1);
        p.Box(4, 25, 16, 4, Stone2);
        p.Fill(5, 26, 14, 1, Stone4);
        p.Each(
            (x, y) =>
            {
                float dx = x + 0.5f - 12f,
                    dy = y + 0.5f - 13f;
                float r = MathF.Sqrt(dx * dx + dy * dy);
                bool moon = r <= 7f && (dx + 3f) * (dx + 3f) + (dy + 2f) * (dy + 2f) > 30f;
                if (moon)
                    return r > 6f ? Ember
                        : r > 4.5f ? Gold
                        : Flame;
                // A broken halo: only pixels in a ring one pixel wide whose hash is below 0.5 are
                // lit.
                if (r > 9f && r < 10f && Noise.Hash(x, y, 68) < 0.5f)
                    return Moon;
                return -1;
            }
        );
        // The five sparks lie within the halo's ring, (12, 3) for one at r about 9.5, so they are
        // set last to stay on top of it.
        foreach (var (x, y) in new[] { (4, 6), (20, 9), (6, 20), (19, 19), (12, 3) })
            p.Set(x, y, Bloom);
        return p;
    }

    /// <summary>The Warden's gate, three cells wide: a deep arch under a keystone of the moon, its iron-bound leaves swung back.</summary>
    static Picture WardenGate()
    {
        var p = new Picture(72, 48);
        // x is wrapped to the cell, so the three cells of wall behind the gate repeat the same
        // blocks.
        p.Each((x, y) => FacePixel(x % Cell.Size, y, 69));
        p.Each(
            (x, y) =>
            {
                float dx = x + 0.5f - 36f;
                const float springs = 20f;
                // Squared distance from the arch's centre. A radius of 26 about row 20 would rise
                // to row -6, so the picture's top edge cuts the curve, and the keystone is drawn
                // over that part later.
                float r2 = dx * dx + (y - springs) * (y - springs);
                bool arch = MathF.Abs(dx) <= 26f && y < 46 && (y >= springs || r2 <= 26f * 26f);
                if (!arch)
                    return -1;
                bool frame = MathF.Abs(dx) > 21f || (y < springs && r2 > 21f * 21f);
                if (frame)
                    return MathF.Abs(dx) > 25f || (y < springs && r2 > 25f * 25f) ? Ink
                        : dx < 0 ? Stone3
                        : Stone2;
                // From 15 to 21 columns off centre stand the open leaves; anything nearer falls
                // through to the dark passage. Using the distance from the centre mirrors the
                // planks on both sides.
                if (MathF.Abs(dx) > 15f)
                {
                    if (y == 26 || y == 38)
                        return x % 6 == 0 ? Stone4 : Stone0;
                    int plank = (int)MathF.Abs(dx) % 3;
                    return MathF.Abs(dx) < 16.5f ? Ink
                        : plank == 0 ? Dusk0
                        : Roof0;
                }
                if (y > 40)
                    return (x + y) % 4 == 0 ? Stone0 : Dusk0;
                return y > 30 && Noise.Hash(x, y, 70) < 0.05f ? Dusk0 : Ink;
            }
        );
        p.Box(31, 0, 10, 9, Stone3);
        p.Each(
            (x, y) =>
            {
                float dx = x + 0.5f - 36f,
                    dy = y + 0.5f - 4.5f;
                return dx * dx + dy * dy <= 9f && (dx + 1.4f) * (dx + 1.4f) + (dy + 0.6f) * (dy + 0.6f) > 6f ? Gold : -1;
            }
        );
        // The arch stops above row 46, so this sill covers the wall's last two rows across the
        // same 52 columns, x 10 to 61.
        p.Fill(10, 46, 52, 2, Dusk0);
        return p;
    }

    /// <summary>
    /// Spins the web from the cell's upper left corner: a solid diagonal, dotted threads along the
    /// top and left edges, then two cross threads.
    /// </summary>
    static void Cobweb(Cell c)
    {
        for (int i = 0; i < 14; i++)
        {
            c.Set(i, i, Stone4);
            c.Set(i, 0, i % 2 == 0 ? Stone4 : -1);
            c.Set(0, i, i % 2 == 0 ? Stone4 : -1);
        }
        foreach (int r in new[] { 5, 10 })
            for (int t = 0; t <= r; t++)
            {
                // Halving t makes the thread fall one row for two columns, and the swapped call
                // mirrors it across the diagonal. For r 10 the two meet at (7, 7), where Stone3
                // replaces the diagonal's Stone4.
                c.Set(t, r - t / 2, Stone3);
                c.Set(r - t / 2, t, Stone3);
            }
    }
}

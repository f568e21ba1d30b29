using static Vardelune.Art.Palette;

namespace Vardelune.Art;

public static partial class TownSheet
{
    /// <summary>Inside the inn: plank floors, timber-topped walls, a rug, the counter, beds, tables, a hearth, shelves and the moon lantern.</summary>
    static void AddInn(Sheet s)
    {
        s.Add("floor_wood", c => c.Each((x, y) => Planks(x, y, 0)));
        s.Add("floor_wood_worn", c => c.Each((x, y) => Planks(x, y, 1)));
        s.Auto("timber", Timber);
        s.Add("wall_in", c => c.Each(InnerWall));
        s.Add(
            "wall_in_window",
            c =>
            {
                c.Each(InnerWall);
                NightWindow(c);
            }
        );
        s.Auto("rug", Rug);
        s.Add("counter_left", c => Counter(c, true, false));
        s.Add("counter", c => Counter(c, false, false));
        s.Add("counter_right", c => Counter(c, false, true));
        s.Big("bed", 1, 2, Bed().At);
        s.Big("table", 2, 1, Table().At);
        s.Add("stool", Stool);
        s.Big("hearth", 2, 2, Hearth().At);
        s.Big("shelf", 1, 2, Shelf().At);
        s.Big("moon_lantern", 1, 2, MoonLantern().At);
        s.Add("doormat", Doormat);
    }

    /// <summary>Floorboards running across, three to a cell, grained and butted at staggered joints; worn boards are set at other joints under a paler edge.</summary>
    static int Planks(int x, int y, int variant)
    {
        int board = y / 8,
            by = y % 8;
        int joint = (board * 9 + variant * 5) % 24;
        if (by == 7)
            return Earth0;
        if (x == joint)
            return Earth0;
        if (by == 0)
            return variant == 1 ? Earth3 : Earth2;
        float grain = Noise.Smooth(x, y * 4, Cell.Size, 6, 200 + variant);
        if (by == 1)
            return Earth2;
        return grain > 0.62f ? Earth2 : Earth1;
    }

    /// <summary>The top of an inner wall seen from above: a dark timber plate with a lit edge.</summary>
    static int Timber(AutoPixel p)
    {
        float d = p.Inside(0f, 2f);
        if (d < 1f)
            return Ink;
        if (d < 2.5f)
            return p.IsTop || p.IsLeft ? Earth2 : Earth0;
        int run = (p.X + p.Y / 12 * 7) % 12;
        if (run == 11)
            return Ink;
        return (p.Y % 12) < 2 ? Earth1 : Earth0;
    }

    /// <summary>Plaster over a panelled wainscot with a rail, as the inside face of a wall.</summary>
    static int InnerWall(int x, int y)
    {
        if (y < 2)
            return y == 0 ? Ink : Earth1;
        if (y < 13)
            return Noise.Hash(x, y, 205) < 0.04f ? Earth3
                : y == 2 ? Stone3
                : Plaster;
        if (y == 13)
            return Earth3;
        if (y == 14)
            return Earth0;
        if (y == 23)
            return Ink;
        int panel = x % 8;
        if (panel == 0)
            return Earth0;
        if (panel == 1 || y == 15)
            return Earth2;
        return y > 20 ? Earth0 : Earth1;
    }

    /// <summary>A small paned window onto the night, its crescent caught in the glass.</summary>
    static void NightWindow(Cell c)
    {
        c.Fill(5, 3, 14, 10, Ink);
        c.Fill(6, 4, 12, 8, Sea0);
        c.Fill(6, 8, 12, 4, Dusk0);
        c.Fill(11, 4, 2, 8, Earth1);
        c.Fill(6, 7, 12, 1, Earth1);
        c.Set(15, 5, Flame);
        c.Set(16, 5, Flame);
        c.Set(16, 6, Gold);
        c.Set(8, 5, Bloom);
        c.Fill(4, 12, 16, 2, Earth2);
    }

    /// <summary>A deep red rug bordered in gold, with a moon at every cell's heart.</summary>
    static int Rug(AutoPixel p)
    {
        float d = p.Inside(2f, 2f);
        if (d < 0f)
            return d > -1.2f ? Earth0 : Clear;
        if (d < 1f)
            return Ink;
        if (d < 2.5f)
            return Gold;
        if (d < 3.5f)
            return Roof0;
        int dx = Math.Abs(p.X % 12 - 6),
            dy = Math.Abs(p.Y % 12 - 6);
        if (dx + dy == 5)
            return Roof2;
        if (dx + dy < 2)
            return Gold;
        return Roof1;
    }

    /// <summary>A length of the inn's counter: a polished top over a panelled front; the ends are rounded off.</summary>
    static void Counter(Cell c, bool left, bool right)
    {
        int x0 = left ? 2 : 0,
            x1 = right ? 21 : 23;
        c.Fill(x0 + 1, 21, x1 - x0, 3, Earth0);
        c.Fill(x0, 2, x1 - x0 + 1, 20, Ink);
        c.Each(
            (x, y) =>
            {
                if (x <= x0 || x >= x1 || y < 3 || y > 20)
                    return -1;
                if (y < 10)
                    return y == 3 ? Earth3
                        : y == 9 ? Earth0
                        : Earth2;
                int panel = (x - x0) % 8;
                return panel == 0 ? Earth0
                    : panel == 1 ? Earth2
                    : y == 19 ? Earth0
                    : Earth1;
            }
        );
    }

    /// <summary>A bed with a quilt and pillow, head to the wall; 24 by 48 pixels.</summary>
    static Picture Bed()
    {
        var p = new Picture(24, 48);
        p.Fill(3, 44, 20, 3, Earth0);
        p.Box(1, 2, 22, 43, Earth1);
        p.Fill(2, 3, 20, 4, Earth2);
        p.Box(3, 7, 18, 9, Foam);
        p.Fill(4, 8, 16, 2, Bloom);
        p.Box(2, 15, 20, 27, Sea1);
        p.Each(
            (x, y) =>
                x > 2 && x < 21 && y > 15 && y < 41
                    ? (
                        (x + y) % 6 == 0 ? Sea2
                        : y == 16 ? Sea3
                        : x < 5 ? Sea2
                        : -1
                    )
                    : -1
        );
        p.Fill(3, 16, 18, 2, Foam);
        return p;
    }

    /// <summary>A tavern table with a candle and two tankards; 48 by 24 pixels.</summary>
    static Picture Table()
    {
        var p = new Picture(48, 24);
        p.Fill(4, 20, 42, 3, Earth0);
        p.Box(2, 4, 44, 14, Earth2);
        p.Fill(3, 5, 42, 2, Earth3);
        p.Fill(3, 15, 42, 2, Earth1);
        foreach (int x in new[] { 4, 41 })
            p.Box(x, 17, 3, 5, Earth1);
        p.Box(22, 4, 4, 6, Plaster);
        p.Set(23, 2, Flame);
        p.Set(23, 3, Gold);
        foreach (int x in new[] { 9, 33 })
        {
            p.Box(x, 7, 6, 6, Stone3);
            p.Fill(x + 1, 8, 4, 1, Plaster);
            p.Fill(x + 6, 9, 2, 1, Ink);
        }
        return p;
    }

    static void Stool(Cell c)
    {
        c.Fill(6, 19, 14, 2, Earth0);
        c.Fill(7, 12, 3, 8, Ink);
        c.Fill(14, 12, 3, 8, Ink);
        c.Fill(5, 7, 14, 7, Ink);
        c.Fill(6, 8, 12, 2, Earth3);
        c.Fill(6, 10, 12, 3, Earth1);
    }

    /// <summary>A stone hearth with a log fire, two cells wide and tall, set in the wall.</summary>
    static Picture Hearth()
    {
        var p = new Picture(48, 48);
        p.Each((x, y) => y < 24 ? InnerWall(x % Cell.Size, y) : -1);
        p.Box(6, 0, 36, 24, Stone2);
        p.Each(
            (x, y) =>
                x > 6 && x < 41 && y > 0 && y < 23
                    ? (
                        (y % 6 == 5 || (x + (y / 6) * 4) % 9 == 0) ? Stone1
                        : x < 12 ? Stone3
                        : -1
                    )
                    : -1
        );
        p.Box(2, 22, 44, 4, Stone3);
        p.Fill(3, 23, 42, 1, Stone4);
        p.Box(4, 25, 40, 20, Stone2);
        p.Box(10, 28, 28, 17, Ink);
        p.Each(
            (x, y) =>
            {
                if (x < 11 || x > 36 || y < 29 || y > 43)
                    return -1;
                float dx = x + 0.5f - 24f,
                    dy = y + 0.5f - 44f;
                float r = MathF.Sqrt(dx * dx * 0.5f + dy * dy);
                return r < 5f ? Bloom
                    : r < 8f ? Flame
                    : r < 11f ? Gold
                    : r < 13f ? Ember
                    : Dusk0;
            }
        );
        p.Box(14, 40, 20, 4, Earth1);
        p.Fill(2, 45, 44, 3, Earth0);
        return p;
    }

    /// <summary>A tall shelf of jars, bottles and books standing against the wall.</summary>
    static Picture Shelf()
    {
        var p = new Picture(24, 48);
        p.Fill(3, 44, 20, 3, Earth0);
        p.Box(1, 2, 22, 43, Earth0);
        int[] goods = [Roof1, Sea2, Gold, Leaf3, Dusk1, Plaster, Roof2, Stone3];
        for (int shelf = 0; shelf < 4; shelf++)
        {
            int top = 4 + shelf * 10;
            p.Fill(2, top + 8, 20, 2, Earth2);
            for (int i = 0; i < 5; i++)
            {
                int w = 2 + (int)(Noise.Hash(i, shelf, 210) * 2f),
                    h = 4 + (int)(Noise.Hash(shelf, i, 211) * 4f);
                int x = 3 + i * 4;
                p.Fill(x, top + 8 - h, w, h, goods[(i + shelf * 3) % goods.Length]);
                p.Set(x, top + 8 - h, Bloom);
            }
        }
        return p;
    }

    /// <summary>The brass moon lantern on its stand, where travellers set down their journey; 24 by 48 pixels.</summary>
    static Picture MoonLantern()
    {
        var p = new Picture(24, 48);
        p.Each((x, y) => Shade.InEllipse(x + 0.5f, y + 0.5f, 12f, 44f, 10f, 3f) ? Earth0 : -1);
        p.Box(7, 40, 10, 5, Stone1);
        p.Box(10, 20, 4, 21, Earth1);
        p.Fill(11, 21, 1, 19, Gold);
        p.Box(5, 4, 14, 17, Ember);
        p.Fill(6, 5, 12, 15, Gold);
        p.Each(
            (x, y) =>
            {
                float dx = x + 0.5f - 12f,
                    dy = y + 0.5f - 12.5f;
                bool moon = dx * dx + dy * dy <= 20f && (dx + 2f) * (dx + 2f) + (dy + 1f) * (dy + 1f) > 14f;
                return moon ? Bloom
                    : x > 6 && x < 17 && y > 5 && y < 19 ? Flame
                    : -1;
            }
        );
        p.Box(8, 1, 8, 4, Ember);
        p.Fill(9, 2, 6, 1, Gold);
        return p;
    }

    static void Doormat(Cell c)
    {
        c.Each(
            (x, y) =>
            {
                if (x < 2 || x > 21 || y < 6 || y > 19)
                    return -1;
                if (x == 2 || x == 21 || y == 6 || y == 19)
                    return Earth0;
                return (x + y) % 3 == 0 ? Earth1 : Earth2;
            }
        );
    }
}

using static Vardelune.Art.Palette;

namespace Vardelune.Art;

public static partial class FieldSheet
{
    /// <summary>The marks of places on the world map: a lantern town, the mausoleum's dome, the tower on its crag and its stair, the harbour.</summary>
    static void AddMarks(Sheet s)
    {
        var town = TownMark();
        s.Big("town_mark", 3, 3, town.At);
        var crypt = CryptMark();
        s.Big("crypt_mark", 2, 2, crypt.At);
        var tower = TowerMark();
        s.Big("tower_mark", 2, 3, tower.At);
        s.Big("cliff_stair", 2, 1, CliffStair);
        var harbour = HarbourMark();
        s.Big("harbour_mark", 3, 3, harbour.At);
    }

    /// <summary>Harlow from afar: roofs inside a low stone wall, lanterns glowing at its gate; 72 by 72 pixels.</summary>
    static Picture TownMark()
    {
        var p = Walled();
        LittleHouse(p, 8, 18, 20, 11, [Roof0, Roof1, Roof2]);
        LittleHouse(p, 27, 10, 20, 12, [Sea0, Dusk1, Moon]);
        LittleHouse(p, 46, 18, 18, 11, [Roof0, Roof1, Roof2]);
        LittleHouse(p, 14, 36, 18, 10, [Sea0, Dusk1, Moon]);
        LittleHouse(p, 40, 36, 20, 10, [Roof0, Roof1, Roof2]);
        Gate(p, 62);
        return p;
    }

    /// <summary>Marivelle from afar: its cathedral's spire among the roofs, the gate toward the road, a jetty out to the sea; 72 by 72 pixels.</summary>
    static Picture HarbourMark()
    {
        var p = Walled();
        Gate(p, 10);
        LittleHouse(p, 6, 34, 18, 10, [Roof0, Roof1, Roof2]);
        LittleHouse(p, 48, 34, 18, 10, [Sea0, Dusk1, Moon]);
        LittleHouse(p, 14, 48, 16, 8, [Sea0, Dusk1, Moon]);
        Cathedral(p);
        Jetty(p);
        return p;
    }

    /// <summary>A ring of low stone wall round a green; the marks of towns are drawn on it.</summary>
    static Picture Walled()
    {
        var p = new Picture(72, 72);
        p.Each(
            (x, y) =>
                Shade.InEllipse(x + 0.5f, y + 0.5f, 36f, 40f, 34f, 29f) ? (Shade.InEllipse(x + 0.5f, y + 0.5f, 36f, 40f, 31f, 26f) ? -1 : Ink) : -1
        );
        p.Each(
            (x, y) =>
            {
                if (!Shade.InEllipse(x + 0.5f, y + 0.5f, 36f, 40f, 33f, 28f) || Shade.InEllipse(x + 0.5f, y + 0.5f, 36f, 40f, 30f, 25f))
                    return -1;
                return y < 40 ? Stone3
                    : (x + y) % 5 == 0 ? Stone1
                    : Stone2;
            }
        );
        p.Each((x, y) => Shade.InEllipse(x + 0.5f, y + 0.5f, 36f, 40f, 30f, 25f) ? (Noise.Hash(x / 3, y / 3, 161) < 0.5f ? Leaf2 : Leaf1) : -1);
        return p;
    }

    /// <summary>The gate's road through the wall from <paramref name="top"/> down, with a lantern glowing on either side.</summary>
    static void Gate(Picture p, int top)
    {
        p.Fill(31, top, 10, 8, Earth2);
        p.Fill(31, top, 1, 8, Ink);
        p.Fill(40, top, 1, 8, Ink);
        foreach (int x in new[] { 27, 43 })
        {
            p.Each((px, py) => Shade.InEllipse(px + 0.5f, py + 0.5f, x + 1f, top, 6f, 5f) && p.At(px, py) != Ink ? Glow : -1);
            p.Fill(x, top - 6, 2, 12, Ink);
            p.Fill(x - 1, top - 9, 4, 4, Ink);
            p.Fill(x, top - 8, 2, 2, Flame);
        }
    }

    /// <summary>The cathedral at the heart of the harbour: a stone front under a blue gable, a lit rose window and a slim spire.</summary>
    static void Cathedral(Picture p)
    {
        p.Each(
            (x, y) =>
            {
                float half = (y - 19) * 0.35f;
                if (y < 19 || y > 30 || MathF.Abs(x + 0.5f - 36f) > half + 0.5f)
                    return -1;
                return MathF.Abs(x + 0.5f - 36f) > half - 1f ? Ink
                    : x < 36 ? Moon
                    : Dusk1;
            }
        );
        p.Set(35, 17, Gold);
        p.Set(36, 17, Gold);
        p.Set(35, 18, Ink);
        p.Set(36, 18, Ink);
        LittleHouse(p, 24, 28, 24, 10, [Sea0, Dusk1, Moon]);
        p.Box(24, 38, 24, 13, Stone2);
        p.Fill(25, 39, 22, 1, Stone3);
        p.Box(32, 43, 8, 8, Earth1);
        p.Fill(35, 43, 1, 8, Ink);
        p.Each((x, y) => (x - 35.5f) * (x - 35.5f) + (y - 40.5f) * (y - 40.5f) <= 5.5f ? ((x + y) % 2 == 0 ? Gold : Rose) : -1);
    }

    /// <summary>Planks out through the sea wall at the bottom, with a moored boat beside them.</summary>
    static void Jetty(Picture p)
    {
        p.Box(44, 56, 7, 16, Earth2);
        for (int y = 58; y < 71; y += 3)
            p.Fill(45, y, 5, 1, Earth0);
        // The hull narrows a pixel each side toward its keel; the sail widens down the mast.
        for (int y = 64; y <= 69; y++)
        {
            int inset = Math.Max(0, y - 66);
            p.Fill(53 + inset, y, 14 - 2 * inset, 1, y == 64 || y == 69 ? Ink : Earth1);
        }
        p.Fill(59, 52, 1, 12, Ink);
        for (int y = 53; y <= 62; y++)
        {
            int w = (int)((y - 53) * 0.6f);
            p.Fill(60, y, w + 1, 1, Ink);
            p.Fill(61, y, w - 1, 1, Plaster);
        }
    }

    /// <summary>A cottage seen from the front: a shingled roof over plaster, a door and a lit window.</summary>
    static void LittleHouse(Picture p, int x0, int y0, int w, int roofH, int[] roof)
    {
        int wallTop = y0 + roofH,
            wallH = 11;
        p.Box(x0 + 2, wallTop - 1, w - 4, wallH, Plaster);
        p.Fill(x0 + 3, wallTop + wallH - 4, w - 6, 2, Stone3);
        p.Box(x0 + 5, wallTop + 2, 5, 5, Gold);
        p.Set(x0 + 6, wallTop + 3, Flame);
        p.Box(x0 + w - 10, wallTop + 3, 5, wallH - 4, Earth1);
        p.Each(
            (x, y) =>
            {
                if (y < y0 || y >= wallTop || x < x0 || x >= x0 + w)
                    return -1;
                int inset = (wallTop - 1 - y) / 3;
                if (x < x0 + inset || x >= x0 + w - inset)
                    return -1;
                if (y == y0 || x == x0 + inset || x == x0 + w - inset - 1 || y == wallTop - 1)
                    return Ink;
                if ((y - y0) % 3 == 0)
                    return roof[0];
                return x < x0 + w / 2 ? roof[2] : roof[1];
            }
        );
    }

    static Picture CryptMark()
    {
        var p = new Picture(48, 48);
        p.Each((x, y) => Shade.InEllipse(x + 0.5f, y + 0.5f, 25f, 43f, 21f, 4.5f) ? Leaf0 : -1);
        p.Box(4, 38, 40, 7, Stone2);
        p.Fill(5, 39, 38, 1, Stone4);
        p.Box(8, 22, 32, 17, Stone1);
        foreach (int px in new[] { 10, 17, 28, 35 })
        {
            p.Fill(px, 23, 3, 15, Stone3);
            p.Fill(px + 2, 23, 1, 15, Stone0);
        }
        p.Fill(9, 23, 30, 2, Stone4);
        p.Each(
            (x, y) =>
            {
                float dx = x + 0.5f - 24f,
                    dy = y + 0.5f - 24f;
                if (y > 24 || dx * dx / 196f + dy * dy / 144f > 1f)
                    return -1;
                if (dx * dx / 169f + dy * dy / 121f > 1f || y == 24)
                    return Ink;
                return Shade.Ramp(Shade.Ball(dx, dy, 14f) + 0.1f, x, y, Dusk0, Dusk1, Moon);
            }
        );
        p.Box(22, 7, 4, 6, Stone3);
        p.Set(24, 5, Gold);
        p.Set(23, 4, Gold);
        p.Set(25, 4, Flame);
        p.Set(23, 6, Gold);
        p.Box(20, 27, 8, 12, Ink);
        p.Fill(21, 28, 6, 10, Dusk0);
        p.Set(23, 30, Gold);
        p.Set(24, 29, Flame);
        p.Set(24, 31, Gold);
        return p;
    }

    /// <summary>The Tower of the Fallen Moon on its crag, its crown broken open to the sky; 48 by 72 pixels.</summary>
    static Picture TowerMark()
    {
        var p = new Picture(48, 72);
        p.Each(
            (x, y) =>
            {
                float dx = x + 0.5f - 24f,
                    dy = y + 0.5f - 62f;
                float d = dx * dx / 484f + dy * dy / 100f;
                if (d > 1f || y < 54)
                    return -1;
                if (d > 0.85f)
                    return Ink;
                return Shade.Ramp(Shade.Ball(dx, dy, 18f) - (y - 54) / 40f, x, y, Earth0, Stone0, Stone1, Stone2);
            }
        );
        p.Each(
            (x, y) =>
            {
                int top = 10 + (int)(Noise.Hash(x / 2, 0, 160) * 6f) + (x > 24 ? 3 : 0);
                if (x < 14 || x > 33 || y < top || y > 58)
                    return -1;
                if (x == 14 || x == 33 || y == top)
                    return Ink;
                int course = (y - 10) / 5;
                if ((y - 10) % 5 == 4)
                    return Stone0;
                float light = 1f - (x - 15) / 18f;
                return Shade.Ramp(light + (course % 2) * 0.05f, x, y, Dusk0, Stone0, Stone1, Stone2, Stone3);
            }
        );
        foreach (var (wx, wy) in new[] { (19, 24), (26, 34), (19, 44) })
        {
            p.Box(wx, wy, 4, 6, Gold);
            p.Fill(wx + 1, wy + 1, 2, 2, Flame);
        }
        p.Box(12, 4, 4, 3, Stone2);
        p.Box(31, 1, 5, 4, Stone1);
        p.Each((x, y) => (x - 24) * (x - 24) + (y - 2) * (y - 2) <= 4 && (x - 23) * (x - 23) + (y - 1) * (y - 1) > 3 ? Moon : -1);
        return p;
    }
}

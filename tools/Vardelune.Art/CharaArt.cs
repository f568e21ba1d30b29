using SkiaSharp;

namespace Vardelune.Art;

/// <summary>How one party member looks on the field: hair, skin, clothes and boots, each a dark-to-light ramp of the palette.</summary>
public sealed record CharaLook(int[] Hair, int[] Skin, int[] Cloth, int[] Trim, int[] Legs, bool Robe);

/// <summary>
/// Paints the party's 24-pixel walking chips: eight facing rows, from down round to down-left, and for each member a set of four
/// frames (rest, step, rest, other step). Set n holds the member whose animation index is n; light comes from the upper left.
/// </summary>
public static class CharaArt
{
    public const int Facings = 8;
    public const int Frames = 4;
    public const int Sets = 10;
    public const string Name = "party_walk";

    /// <summary>Elio, in the sea-blue tunic of the hall's wardens; Mireille, in a moon-violet robe with pale gold hair.</summary>
    public static readonly IReadOnlyDictionary<int, CharaLook> Looks = new Dictionary<int, CharaLook>
    {
        [4] = new(
            [Palette.Ink, Palette.Earth0, Palette.Earth1],
            [Palette.Earth3, Palette.Plaster],
            [Palette.Sea0, Palette.Sea1, Palette.Sea2],
            [Palette.Gold, Palette.Flame],
            [Palette.Earth0, Palette.Earth1],
            false
        ),
        [5] = new(
            [Palette.Ember, Palette.Gold, Palette.Flame],
            [Palette.Earth3, Palette.Plaster],
            [Palette.Dusk0, Palette.Dusk1, Palette.Moon],
            [Palette.Gold, Palette.Flame],
            [Palette.Dusk0, Palette.Dusk1],
            true
        ),
    };

    public static int Width => Sets * Frames * Cell.Size;

    public static int Height => Facings * Cell.Size;

    /// <summary>Palette indexes of the whole sheet, rows from the top.</summary>
    public static byte[] Paint()
    {
        var pixels = new byte[Width * Height];
        foreach (var (set, look) in Looks)
            for (int facing = 0; facing < Facings; facing++)
            for (int frame = 0; frame < Frames; frame++)
            {
                var cell = new Cell(pixels, Width, (set * Frames + frame) * Cell.Size, facing * Cell.Size);
                var chip = new byte[Cell.Size * Cell.Size];
                Figure(chip, look, facing, frame);
                Outline(chip);
                for (int y = 0; y < Cell.Size; y++)
                for (int x = 0; x < Cell.Size; x++)
                    if (chip[y * Cell.Size + x] != Palette.Clear)
                        cell.Set(x, y, chip[y * Cell.Size + x]);
            }
        return pixels;
    }

    /// <summary>Left-facing rows are the right-facing ones mirrored, so a member turns the same way both sides.</summary>
    static void Figure(byte[] chip, CharaLook look, int facing, int frame)
    {
        bool mirror = facing is 5 or 6 or 7;
        int f = mirror ? 8 - facing : facing;
        var painted = new byte[chip.Length];
        Body(painted, look, f, frame);
        for (int y = 0; y < Cell.Size; y++)
        for (int x = 0; x < Cell.Size; x++)
            chip[y * Cell.Size + x] = painted[y * Cell.Size + (mirror ? Cell.Size - 1 - x : x)];
    }

    /// <summary>One chip facing down (0), down-right (1), right (2), up-right (3) or up (4).</summary>
    static void Body(byte[] c, CharaLook look, int f, int frame)
    {
        bool back = f is 3 or 4;
        int side = f switch
        {
            0 or 4 => 0,
            2 => 2,
            _ => 1,
        };
        int bob = frame % 2 == 1 ? 1 : 0;
        Legs(c, look, side, frame, bob);
        Torso(c, look, side, back, bob);
        Head(c, look, f, side, back, bob);
    }

    static void Legs(byte[] c, CharaLook look, int side, int frame, int bob)
    {
        int step =
            frame == 1 ? 1
            : frame == 3 ? -1
            : 0;
        int spread = side == 2 ? 0 : 2;
        for (int leg = -1; leg <= 1; leg += 2)
        {
            int x0 = 12 + leg * spread - (leg < 0 ? 2 : 0) + (side == 2 ? step * leg * 2 : side);
            int lift = step * leg > 0 ? 1 : 0;
            for (int y = 19 - bob; y <= 22 - lift; y++)
            for (int x = x0; x < x0 + 2; x++)
                Put(c, x, y, y >= 21 - lift ? look.Legs[0] : look.Legs[Math.Min(1, look.Legs.Length - 1)]);
        }
    }

    static void Torso(byte[] c, CharaLook look, int side, bool back, int bob)
    {
        int top = 12 - bob;
        int bottom = look.Robe ? 20 : 18;
        for (int y = top; y <= bottom - bob; y++)
        {
            int half =
                y < top + 2 ? 3
                : look.Robe ? 3 + (y - top) / 3
                : 4;
            int cx = 12 + (side == 2 ? 0 : side);
            for (int x = cx - half; x < cx + half; x++)
            {
                float light = Shade.Ball(x - cx + 0.5f, y - (top + bottom) / 2f, 6f);
                int color = Shade.Ramp(light, x, y, look.Cloth);
                bool belt = !look.Robe && y == top + 4;
                bool collar = y == top && !back;
                Put(c, x, y, belt || collar ? look.Trim[y == top ? 1 : 0] : color);
            }
        }
        // Arms swing a little with the steps; on a side view only the near arm shows.
        int armY = top + 2;
        if (side != 2)
        {
            Arm(c, look, 12 - 5 + side, armY);
            Arm(c, look, 12 + 4 + side, armY);
        }
        else
            Arm(c, look, 12 + 1, armY + 1);
    }

    static void Arm(byte[] c, CharaLook look, int x, int y)
    {
        for (int i = 0; i < 4; i++)
            Put(c, x, y + i, i == 3 ? look.Skin[0] : look.Cloth[0]);
    }

    static void Head(byte[] c, CharaLook look, int f, int side, bool back, int bob)
    {
        float cx = 12f + (side == 2 ? 0.5f : side * 0.5f),
            cy = 7.5f - bob;
        for (int y = 1; y < 14; y++)
        for (int x = 5; x < 20; x++)
        {
            if (!Shade.InEllipse(x + 0.5f, y + 0.5f, cx, cy, 5.2f, 5.4f))
                continue;
            float light = Shade.Ball(x + 0.5f - cx, y + 0.5f - cy, 5.4f);
            bool hair =
                back || y + 0.5f < cy - 1.2f || (side > 0 && x + 0.5f < cx - 2.5f + side) || (f == 0 && (x + 0.5f < cx - 4f || x + 0.5f > cx + 4f));
            Put(c, x, y, hair ? Shade.Ramp(light, x, y, look.Hair) : Shade.Ramp(light, x, y, look.Skin));
        }
        if (look.Robe)
            // Long hair falls to the shoulders.
            for (int y = (int)cy; y < (int)cy + 6; y++)
            {
                Put(c, (int)(cx - 5), y, look.Hair[1]);
                if (side < 2)
                    Put(c, (int)(cx + 4), y, look.Hair[1]);
                if (back)
                    for (int x = (int)cx - 4; x < (int)cx + 4; x++)
                        Put(c, x, y, x < (int)cx - 2 ? look.Hair[2] : look.Hair[1]);
            }
        if (back)
            return;
        int eyeY = (int)(cy + 1);
        switch (side)
        {
            case 0:
                Put(c, (int)cx - 3, eyeY, Palette.Ink);
                Put(c, (int)cx + 2, eyeY, Palette.Ink);
                break;
            case 1:
                Put(c, (int)cx - 1, eyeY, Palette.Ink);
                Put(c, (int)cx + 3, eyeY, Palette.Ink);
                break;
            default:
                Put(c, (int)cx + 3, eyeY, Palette.Ink);
                break;
        }
    }

    static void Put(byte[] c, int x, int y, int color)
    {
        if ((uint)x < Cell.Size && (uint)y < Cell.Size)
            c[y * Cell.Size + x] = (byte)color;
    }

    /// <summary>Rings the figure in ink, so it reads against any floor.</summary>
    static void Outline(byte[] c)
    {
        var ring = new List<int>();
        for (int y = 0; y < Cell.Size; y++)
        for (int x = 0; x < Cell.Size; x++)
        {
            if (c[y * Cell.Size + x] != Palette.Clear)
                continue;
            bool touches =
                (x > 0 && Filled(c, x - 1, y))
                || (x < Cell.Size - 1 && Filled(c, x + 1, y))
                || (y > 0 && Filled(c, x, y - 1))
                || (y < Cell.Size - 1 && Filled(c, x, y + 1));
            if (touches)
                ring.Add(y * Cell.Size + x);
        }
        foreach (int i in ring)
            c[i] = Palette.Ink;
    }

    static bool Filled(byte[] c, int x, int y) => c[y * Cell.Size + x] is not Palette.Clear and not Palette.Ink;

    public static byte[] ToPng()
    {
        var indexes = Paint();
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
        {
            uint c = Palette.Colors[indexes[y * Width + x]];
            bitmap.SetPixel(x, y, new SKColor((byte)(c >> 24), (byte)(c >> 16), (byte)(c >> 8), (byte)c));
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}

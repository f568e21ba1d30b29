using SkiaSharp;

namespace Vardelune.Art;

/// <summary>
/// Paints the party's 24-pixel walking chips: eight facing rows, from down round to down-left, and for each member a set of four
/// frames (rest, step, rest, other step). Set n holds the member whose animation index is n; light comes from the upper left.
/// </summary>
public static partial class CharaArt
{
    public const int Facings = 8;
    public const int Frames = 4;
    public const int Sets = 10;
    public const string Name = "party_walk";

    public static int Width => Sets * Frames * Cell.Size;

    public static int Height => Facings * Cell.Size;

    /// <summary>Palette indexes of the whole sheet, rows from the top.</summary>
    public static byte[] Paint()
    {
        var pixels = new byte[Width * Height];
        foreach (var (set, look) in Looks)
            for (int facing = 0; facing < Facings; facing++)
            for (int frame = 0; frame < Frames; frame++)
                Stamp(pixels, Width, (set * Frames + frame) * Cell.Size, facing * Cell.Size, Chip(look, facing, frame));
        return pixels;
    }

    /// <summary>One finished chip, outline and all.</summary>
    public static byte[] Chip(CharaLook look, int facing, int frame)
    {
        var chip = new byte[Cell.Size * Cell.Size];
        Figure(chip, look, facing, frame);
        Outline(chip);
        return chip;
    }

    static void Stamp(byte[] pixels, int stride, int left, int top, byte[] chip)
    {
        var cell = new Cell(pixels, stride, left, top);
        for (int y = 0; y < Cell.Size; y++)
        for (int x = 0; x < Cell.Size; x++)
            if (chip[y * Cell.Size + x] != Palette.Clear)
                cell.Set(x, y, chip[y * Cell.Size + x]);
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
        int side = f switch
        {
            0 or 4 => 0,
            2 => 2,
            _ => 1,
        };
        var pose = new Pose(f, side, f is 3 or 4, frame % 2 == 1 ? 1 : 0, frame);
        Legs(c, look, pose);
        Torso(c, look, pose);
        Head(c, look, pose);
        look.Props?.Invoke(c, pose, look);
    }

    static void Legs(byte[] c, CharaLook look, Pose p)
    {
        int step =
            p.Frame == 1 ? 1
            : p.Frame == 3 ? -1
            : 0;
        int spread = p.Side == 2 ? 0 : 2;
        for (int leg = -1; leg <= 1; leg += 2)
        {
            int x0 = 12 + leg * spread - (leg < 0 ? 2 : 0) + (p.Side == 2 ? step * leg * 2 : p.Side);
            int lift = step * leg > 0 ? 1 : 0;
            for (int y = 19 - p.Bob; y <= 22 - lift; y++)
            for (int x = x0; x < x0 + 2; x++)
                Put(c, x, y, y >= 21 - lift ? look.Legs[0] : look.Legs[Math.Min(1, look.Legs.Length - 1)]);
        }
    }

    static void Torso(byte[] c, CharaLook look, Pose p)
    {
        int top = p.Top;
        int bottom = look.Robe ? 20 : 18;
        int wide = look.Broad ? 5 : 4;
        for (int y = top; y <= bottom - p.Bob; y++)
        {
            int half =
                y < top + 2 ? wide - 1
                : look.Robe ? wide - 1 + (y - top) / 3
                : wide;
            for (int x = p.Cx - half; x < p.Cx + half; x++)
            {
                float light = Shade.Ball(x - p.Cx + 0.5f, y - (top + bottom) / 2f, 6f);
                int color = Shade.Ramp(light, x, y, look.Cloth);
                bool belt = !look.Robe && y == top + 4;
                bool collar = y == top && !p.Back;
                Put(c, x, y, belt || collar ? look.Trim[y == top ? 1 : 0] : color);
            }
        }
        // Arms swing a little with the steps; on a side view only the near arm shows.
        int armY = top + 2;
        if (p.Side != 2)
        {
            Arm(c, look, p.Cx - wide - 1, armY);
            Arm(c, look, p.Cx + wide, armY);
        }
        else
            Arm(c, look, 12 + 1, armY + 1);
    }

    static void Arm(byte[] c, CharaLook look, int x, int y)
    {
        for (int i = 0; i < 4; i++)
            Put(c, x, y + i, i == 3 ? look.Skin[0] : look.Cloth[0]);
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

    public static byte[] ToPng() => Encode(Paint(), Width, Height);

    /// <summary>A sheet of palette indexes as a PNG.</summary>
    internal static byte[] Encode(byte[] indexes, int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            uint c = Palette.Colors[indexes[y * width + x]];
            bitmap.SetPixel(x, y, new SKColor((byte)(c >> 24), (byte)(c >> 16), (byte)(c >> 8), (byte)c));
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}

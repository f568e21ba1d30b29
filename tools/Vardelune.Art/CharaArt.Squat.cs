namespace Vardelune.Art;

public static partial class CharaArt
{
    /// <summary>A chip whose head and shoulders sit <paramref name="squat"/> rows lower, for a figure shorter than the party.</summary>
    public static byte[] Chip(CharaLook look, int facing, int frame, int squat)
    {
        var chip = new byte[Cell.Size * Cell.Size];
        Figure(chip, look, facing, frame);
        if (squat > 0)
            Squash(chip, squat);
        Outline(chip);
        return chip;
    }

    /// <summary>The rows above the waist slide down over the torso while the legs stay, so the figure is shorter, not smaller.</summary>
    static void Squash(byte[] c, int rows)
    {
        const int Waist = 14;
        var upper = c[..(Waist * Cell.Size)];
        Array.Clear(c, 0, Waist * Cell.Size);
        for (int y = 0; y < Waist; y++)
        for (int x = 0; x < Cell.Size; x++)
            if (upper[y * Cell.Size + x] != Palette.Clear)
                c[(y + rows) * Cell.Size + x] = upper[y * Cell.Size + x];
    }
}

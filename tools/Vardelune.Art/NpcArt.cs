namespace Vardelune.Art;

/// <summary>
/// Paints the townsfolk's and the mausoleum's walking sheets in the party's frame layout: eight facing rows of four frames, one sheet
/// per look, each named after the animation the maps give their NPCs. A child is the common figure with its head set lower.
/// </summary>
public static partial class NpcArt
{
    public static int Width => CharaArt.Frames * Cell.Size;

    public static int Height => CharaArt.Facings * Cell.Size;

    /// <summary>Palette indexes of one look's sheet, rows from the top.</summary>
    public static byte[] Paint(NpcLook npc)
    {
        var pixels = new byte[Width * Height];
        for (int facing = 0; facing < CharaArt.Facings; facing++)
        for (int frame = 0; frame < CharaArt.Frames; frame++)
            Stamp(pixels, frame * Cell.Size, facing * Cell.Size, Chip(npc, facing, frame));
        return pixels;
    }

    /// <summary>One finished chip of a look; a painted chip (a gate) stands the same in every cell.</summary>
    public static byte[] Chip(NpcLook npc, int facing, int frame) =>
        npc.Painted is { } paint ? paint() : CharaArt.Chip(npc.Look!, facing, frame, npc.Squat);

    public static byte[] ToPng(string name) => CharaArt.Encode(Paint(Looks[name]), Width, Height);

    static void Stamp(byte[] pixels, int left, int top, byte[] chip)
    {
        var cell = new Cell(pixels, Width, left, top);
        for (int y = 0; y < Cell.Size; y++)
        for (int x = 0; x < Cell.Size; x++)
            if (chip[y * Cell.Size + x] != Palette.Clear)
                cell.Set(x, y, chip[y * Cell.Size + x]);
    }
}

/// <summary>One NPC's look: a figure with how many rows its head is set lower (a child), or a chip painted whole.</summary>
public sealed record NpcLook(CharaLook? Look, int Squat = 0, Func<byte[]>? Painted = null);

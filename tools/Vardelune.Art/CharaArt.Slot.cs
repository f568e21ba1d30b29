namespace Vardelune.Art;

public static partial class CharaArt
{
    public const string SlotName = "player_chip";

    /// <summary>The walking frame each of the slot card's six frames shows: the steps come round evenly, and frame 2 is at rest.</summary>
    static readonly int[] s_slotFrames = [0, 1, 0, 0, 3, 0];

    public static int SlotWidth => s_slotFrames.Length * Cell.Size;

    public static int SlotHeight => Sets * Cell.Size;

    /// <summary>The save slots' chips: each member facing down through six frames, one row a member by animation index from the top.</summary>
    public static byte[] PaintSlot()
    {
        var pixels = new byte[SlotWidth * SlotHeight];
        foreach (var (set, look) in Looks)
            for (int i = 0; i < s_slotFrames.Length; i++)
                Stamp(pixels, SlotWidth, i * Cell.Size, set * Cell.Size, Chip(look, 0, s_slotFrames[i]));
        return pixels;
    }

    public static byte[] ToSlotPng() => Encode(PaintSlot(), SlotWidth, SlotHeight);
}

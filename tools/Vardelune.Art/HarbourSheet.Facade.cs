using static Vardelune.Art.Palette;

namespace Vardelune.Art;

public static partial class HarbourSheet
{
    /// <summary>The cathedral's front: ashlar walls, a rose window, a tall lancet, the great door and the steps before it.</summary>
    static void AddFacade(Sheet s)
    {
        s.Add("ashlar", c => c.Each(Ashlar));
        s.Add("rose_window", c => c.Each((x, y) => RoseWindow(x, y) is var r && r >= 0 ? r : Ashlar(x, y)));
        s.Big("lancet", 1, 2, (x, y) => Lancet(x, y) is var l && l >= 0 ? l : Ashlar(x, y % Cell.Size));
        s.Big("great_door", 2, 1, GreatDoor);
        s.Add("steps", c => c.Each(Steps));
    }

    /// <summary>Pale dressed blocks in courses of six, weathered darker toward the foot.</summary>
    internal static int Ashlar(int x, int y)
    {
        int course = y / 6,
            sx = (x + (course % 2) * 6) % 12;
        if (y % 6 == 5)
            return Stone1;
        if (sx == 11)
            return Stone1;
        if (y % 6 == 0 || sx == 0)
            return Stone4;
        return Noise.Hash((x + (course % 2) * 6) / 12, course, 101) < 0.25f ? Stone2 : Stone3;
    }

    /// <summary>A round window of coloured glass in a stone ring, its panes split by lead like the spokes of a wheel.</summary>
    static int RoseWindow(int x, int y)
    {
        float dx = x + 0.5f - 12f,
            dy = y + 0.5f - 12f;
        float d = MathF.Sqrt(dx * dx + dy * dy);
        if (d > 11f)
            return -1;
        if (d > 9.5f)
            return d > 10.3f ? Ink : Stone4;
        if (d > 8.5f || d < 2f)
            return d < 1.2f ? Gold : Ink;
        int spoke = (int)((MathF.Atan2(dy, dx) + MathF.PI) / (2 * MathF.PI) * 8f);
        float a = (MathF.Atan2(dy, dx) + MathF.PI) / (2 * MathF.PI) * 8f;
        if (a - MathF.Floor(a) < 0.14f || MathF.Abs(d - 5.5f) < 0.5f)
            return Ink;
        return ((spoke + (d > 5.5f ? 1 : 0)) % 3) switch
        {
            0 => d > 5.5f ? Sea2 : Sea3,
            1 => Rose,
            _ => Gold,
        };
    }

    /// <summary>A tall pointed window two cells high, glazed in night blue and rose under a gold moon.</summary>
    static int Lancet(int x, int y)
    {
        float dx = x + 0.5f - 12f;
        if (y < 3 || y > 44 || MathF.Abs(dx) > 8f)
            return -1;
        float arch = 3f + 8f * (1f - MathF.Sqrt(MathF.Max(0f, 1f - dx * dx / 64f)));
        float archTop = y < 12 ? 12f - MathF.Sqrt(MathF.Max(0f, 64f - (MathF.Abs(dx) + 4f) * (MathF.Abs(dx) + 4f) / 2f)) : 0f;
        if (y < archTop || y < arch - 1)
            return -1;
        if (y < arch + 0.5f || MathF.Abs(dx) > 6.5f || y >= 43)
            return MathF.Abs(dx) > 7f || y >= 44 ? Ink : Stone4;
        if (MathF.Abs(dx) > 5.5f || y == 42)
            return Ink;
        if (x == 12 || (y - 6) % 8 == 0)
            return Ink;
        if (y > 10 && y < 18 && MathF.Abs(dx) < 3f && (dx + 1.5f) * (dx + 1.5f) + (y - 14f) * (y - 14f) > 4f)
            return Gold;
        int pane = (y - 6) / 8 + (x < 12 ? 0 : 1);
        return pane % 3 == 0 ? Dusk1
            : pane % 3 == 1 ? Sea2
            : Rose;
    }

    /// <summary>The great double door: oak leaves under a pointed arch, iron straps and two gold ring pulls.</summary>
    static int GreatDoor(int x, int y)
    {
        float dx = x + 0.5f - 24f;
        float top = 2f + 10f * (1f - MathF.Sqrt(MathF.Max(0f, 1f - dx * dx / 400f)));
        if (MathF.Abs(dx) > 21f || y < top - 2)
            return Ashlar(x % Cell.Size, y);
        if (y < top || MathF.Abs(dx) > 19f)
            return MathF.Abs(dx) > 20f || y < top - 1 ? Ink : Stone4;
        if (x == 23 || x == 24)
            return Ink;
        if (y == 9 || y == 18)
            return Stone0;
        if ((x == 20 || x == 27) && y == 14)
            return Gold;
        return (x - 4) % 5 == 0 ? Earth0
            : x < 23 ? Earth2
            : Earth1;
    }

    /// <summary>Wide stone steps, each tread lit along its nose and shadowed under it.</summary>
    static int Steps(int x, int y)
    {
        int r = y % 8;
        if (r == 7)
            return Stone0;
        if (r == 6)
            return Stone1;
        if (r == 0)
            return Stone4;
        return Noise.Hash(x, y, 102) < 0.05f ? Stone2 : Stone3;
    }
}

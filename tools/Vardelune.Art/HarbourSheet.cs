using static Vardelune.Art.Palette;

namespace Vardelune.Art;

/// <summary>Marivelle's tiles: the town's own tiles, then harbour water walled by quays, piers, ships, nets, the smithy and the cathedral.</summary>
public static partial class HarbourSheet
{
    public const string Name = "harbour";

    public static Sheet Build()
    {
        var s = TownSheet.Paint(new Sheet(Name));
        s.AnimatedAuto("dock", 3, Dock);
        AddQuay(s);
        AddShip(s);
        AddForge(s);
        AddFacade(s);
        AddNave(s);
        AddChoir(s);
        return s;
    }

    /// <summary>Harbour water held in by dressed stone: a quay face drops to the water at the top, a stone lip rims the other sides.</summary>
    static int Dock(AutoPixel p)
    {
        float d = p.Inside(0f, 1f);
        if (d < 0f)
            return Clear;
        if (p.FromTop < 10f)
            return QuayFace(p.X, (int)p.FromTop);
        if (d < 1f)
            return Ink;
        if (d < 3f)
            return p.IsLeft || p.IsTop ? Stone3 : Stone2;
        if (d < 4f)
            return Ink;
        float foam = 5f + 0.8f * MathF.Sin((p.X + p.Y) * 0.6f + p.Frame * 2.1f);
        if (d < foam || p.FromTop < 11.5f)
            return Foam;
        if (d < foam + 1.5f || p.FromTop < 13f)
            return Sea3;
        return TownSheet.Deep(p.X, p.Y, p.Frame, d);
    }

    /// <summary>The face of a quay wall a row deep: a lit coping, then courses of blocks darkening toward the water line.</summary>
    internal static int QuayFace(int x, int row)
    {
        if (row < 1)
            return Ink;
        if (row < 3)
            return Stone4;
        if (row == 3)
            return Ink;
        int course = (row - 4) / 3,
            sx = (x + course * 5) % 10;
        if ((row - 4) % 3 == 2 || sx == 9)
            return Stone0;
        if (row > 8 && Noise.Hash(x, row, 91) < 0.35f)
            return Leaf0;
        return sx == 0 ? Stone3
            : row > 7 ? Stone1
            : Stone2;
    }
}

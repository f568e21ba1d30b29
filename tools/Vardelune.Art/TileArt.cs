/*
 * Maps each sheet name to the function that builds it, so a sheet is painted only when a caller
 * invokes its entry. Main walks the same table, then adds the party's and the NPCs' sheets,
 * writing each as a PNG named after its sheet and replacing any file already there under that
 * name.
 */
namespace Vardelune.Art;

/// <summary>Paints the field's tile sheets; the content build calls it, and run alone it writes them to a folder to look at.</summary>
public static class TileArt
{
    /// <summary>Every sheet by name.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Sheet>> Sheets = new Dictionary<string, Func<Sheet>>(StringComparer.Ordinal)
    {
        [TownSheet.Name] = TownSheet.Build,
        [CryptSheet.Name] = CryptSheet.Build,
        [FieldSheet.Name] = FieldSheet.Build,
        [HarbourSheet.Name] = HarbourSheet.Build,
        [TowerSheet.Name] = TowerSheet.Build,
        [WoodSheet.Name] = WoodSheet.Build,
    };

    static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine(
                "usage: Vardelune.Art OUTDIR   writes every tile sheet and the party's walking and slot chips and the NPCs' walking sheets as OUTDIR/<name>.png and lists the tiles"
            );
            return 2;
        }
        Directory.CreateDirectory(args[0]);
        foreach (var (name, build) in Sheets)
        {
            // One built sheet serves both the image and the listing, so the printed cell numbers
            // match the PNG. A tile printed with cell 8 and count 5 fills cells 8 to 12.
            var sheet = build();
            File.WriteAllBytes(Path.Combine(args[0], name + ".png"), sheet.ToPng());
            foreach (var (tile, cell, count) in sheet.Tiles)
                Console.WriteLine($"{name} {cell} {count} {tile}");
        }
        File.WriteAllBytes(Path.Combine(args[0], CharaArt.Name + ".png"), CharaArt.ToPng());
        File.WriteAllBytes(Path.Combine(args[0], CharaArt.SlotName + ".png"), CharaArt.ToSlotPng());
        foreach (var name in NpcArt.Looks.Keys)
            File.WriteAllBytes(Path.Combine(args[0], name + ".png"), NpcArt.ToPng(name));
        return 0;
    }
}

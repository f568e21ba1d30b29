/*
 * Turns built tile maps into PNG files by loading each through an AssetStore and letting a
 * TileMapComponent in a throwaway World draw it. RenderAll goes through the map folder in ordinal
 * order and passes each loaded map to Render, which copies the picture pixel by pixel into a Skia
 * bitmap and encodes it.
 */
using SkiaSharp;
using Vardelune.Engine;

namespace Vardelune.Content;

/// <summary>Pictures of the built maps at full size, loaded back through the game's own loaders, to look at.</summary>
static class MapRender
{
    /// <summary>Writes DIR/&lt;map&gt;.png for every built map; returns the pictures written.</summary>
    public static IReadOnlyList<string> RenderAll(string assets, string folder)
    {
        Directory.CreateDirectory(folder);
        var store = new AssetStore(assets);
        var written = new List<string>();
        string maps = Path.Combine(assets, MapStage.TileMapFolder);
        if (!Directory.Exists(maps))
            return written;
        foreach (var file in Directory.EnumerateFiles(maps, "*" + AssetStore.TileMapExtension).Order(StringComparer.Ordinal))
        {
            string name = Path.GetFileNameWithoutExtension(file);
            // A map that loads as null is skipped, so it is also missing from the returned list.
            if (store.Load<TileMapAsset>(MapStage.TileMapFolder + name) is not { } map)
                continue;
            string output = Path.Combine(folder, name + ".png");
            File.WriteAllBytes(output, Render(map));
            written.Add(output);
        }
        return written;
    }

    public static byte[] Render(TileMapAsset map)
    {
        var world = new World();
        var component = new GameObject(world, "map").AddComponent<TileMapComponent>(c => c.SelfData = map);
        var picture = component.RenderPicture(map.TileSet?.TilePixels ?? TileMapAsset.ArtPixelsPerCell);
        using var bitmap = new SKBitmap(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (int y = 0; y < picture.Height; y++)
        for (int x = 0; x < picture.Width; x++)
        {
            // Rows are flipped: at a height of 32, bitmap row 0 takes picture row 31.
            var c = picture.GetPixel(x, picture.Height - 1 - y);
            bitmap.SetPixel(x, y, new SKColor(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A)));
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// 0.5 becomes 127.5 and rounds to 128; 1.2 becomes 306 and is clamped to 255 before the cast.
    /// </summary>
    static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
}

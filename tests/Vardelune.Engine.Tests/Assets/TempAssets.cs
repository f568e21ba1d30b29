/*
 * Gives each test its own folder under the system's temporary path, with helpers to fill it with
 * files and make small pictures. The GUID in the name keeps tests that run at the same time apart,
 * and disposing removes the whole tree.
 */
using SkiaSharp;

namespace Vardelune.Engine.Tests.Assets;

/// <summary>A throw-away folder of built assets, deleted after the test.</summary>
sealed class TempAssets : IDisposable
{
    public TempAssets()
    {
        Root = Path.Combine(Path.GetTempPath(), "vardelune-assets-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
    }

    public string Root { get; }

    public string Write(string relative, byte[] bytes)
    {
        string full = Path.Combine(Root, relative);
        // Parent folders are made on demand, so a test can write "Text/sub/c.txt" straight away.
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, bytes);
        return full;
    }

    public string Write(string relative, string text) => Write(relative, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>A PNG whose top row is red and the rest blue.</summary>
    public static byte[] Png(int width, int height)
    {
        // The differing top row lets a test tell whether a picture was flipped; a picture one
        // pixel high is all red.
        using var bitmap = new SKBitmap(width, height);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            bitmap.SetPixel(x, y, y == 0 ? SKColors.Red : SKColors.Blue);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}

/*
 * Checks the asset store from both ends: first how a relative path is normalised or refused, then
 * what a load returns for a given path and type. Each test builds a throw-away folder through
 * TempAssets, opens a store on it and compares the loaded values with the bytes just written.
 * Store paths carry no extension in most cases, so the requested type decides which file is
 * matched. Files, settings types and loaders are put in place before the load that needs them.
 */
namespace Vardelune.Engine.Tests.Assets;

public class AssetStoreTests
{
    /// <summary>
    /// Separators of both kinds and doubled slashes are tolerated, but a climb, a root, a drive
    /// letter or a NUL gives null. "Texture/.." is refused too, although it resolves to the root
    /// itself and not above it.
    /// </summary>
    [Theory]
    [InlineData("Bin/ev_data", true)]
    [InlineData("MapData/E00_闇の霊廟_聖櫃の間", true)]
    [InlineData("./Texture//player_chip", true)]
    [InlineData("Texture\\player_chip", true)]
    [InlineData("../secret", false)]
    [InlineData("Texture/../../secret", false)]
    [InlineData("Texture/..", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("\\etc\\passwd", false)]
    [InlineData("C:/Windows/win.ini", false)]
    [InlineData("Bin/ev\0data", false)]
    public void PathsNeverLeaveTheAssetFolder(string path, bool allowed)
    {
        using var assets = new TempAssets();
        string? normal = AssetPath.Normalize(assets.Root, path);
        Assert.Equal(allowed, normal is not null);
        // The trailing separator in the prefix matters: without it a sibling folder whose name
        // merely begins with the root's name would pass.
        if (normal is not null)
            Assert.StartsWith(
                assets.Root + Path.DirectorySeparatorChar,
                Path.GetFullPath(Path.Combine(assets.Root, normal)),
                StringComparison.Ordinal
            );
    }

    [Fact]
    public void AnEscapingPathLoadsNothingEvenWhenTheFileExists()
    {
        using var assets = new TempAssets();
        string inner = Path.Combine(assets.Root, "inner");
        Directory.CreateDirectory(inner);
        assets.Write("outside.txt", "secret");
        var store = new AssetStore(inner);
        Assert.Null(store.Load<string>("../outside"));
        // Path.Combine drops its first argument when the second is rooted, so an absolute path has
        // to be refused before it is joined to the root.
        Assert.Null(store.Load<string>(Path.Combine(assets.Root, "outside.txt")));
    }

    [Fact]
    public void AMissingAssetGivesNull()
    {
        using var assets = new TempAssets();
        var store = new AssetStore(assets.Root);
        Assert.Null(store.Load<Texture>("Texture/none"));
        Assert.Null(store.Load<byte[]>("Bin/none"));
        Assert.Null(store.Load<AudioClip>("none"));
    }

    [Fact]
    public void ExtensionlessJapanesePathsFindTheirFiles()
    {
        using var assets = new TempAssets();
        assets.Write("MapData/E00_闇の霊廟_聖櫃の間.json", "{\"map\":1}");
        assets.Write("Bin/ev_data", [1, 2, 3]);
        assets.Write("Texture/player_chip.png", TempAssets.Png(3, 2));
        var store = new AssetStore(assets.Root);

        Assert.Equal("{\"map\":1}", store.Load<string>("MapData/E00_闇の霊廟_聖櫃の間"));
        Assert.Equal([1, 2, 3], store.Load<byte[]>("Bin/ev_data"));
        var texture = store.Load<Texture>("Texture/player_chip")!;
        Assert.Equal((3, 2), (texture.Width, texture.Height));
        // Png paints the top row red, and red is read back at y = 1 of a picture two high, so
        // GetPixel counts rows from the bottom.
        Assert.Equal(new Color(1, 0, 0, 1), texture.GetPixel(0, 1));
        Assert.Same(texture, store.Load<Sprite>("Texture/player_chip.png")!.Texture);
    }

    [Fact]
    public void AFolderLoadsWholeInOrdinalOrderSkippingOtherTypes()
    {
        using var assets = new TempAssets();
        assets.Write("Text/b.txt", "b");
        assets.Write("Text/B.txt", "B");
        assets.Write("Text/あ.txt", "あ");
        assets.Write("Text/a.png", TempAssets.Png(1, 1));
        assets.Write("Text/sub/c.txt", "c");
        var store = new AssetStore(assets.Root);
        // Ordinal order puts "B" (0x42) before "b" (0x62) and both before "あ". The picture is
        // skipped as another type, and sub/c.txt is left out because subfolders are not searched.
        // The two names differ only in case, so this needs a case-sensitive file system.
        Assert.Equal(["B", "b", "あ"], store.LoadAll<string>("Text"));
        Assert.Single(store.LoadAll<Texture>("Text"));
        Assert.Empty(store.LoadAll<string>("../Text"));
    }

    sealed class Tuning : SettingsAsset
    {
        public int m_count = 1;
        public float m_speed = -1;
    }

    [Fact]
    public void SettingsAssetsAreSharedAndCustomLoadersPlugIn()
    {
        using var assets = new TempAssets();
        assets.Write("Settings/tuning.json", "{\"type\":\"Tuning\",\"m_count\":10,\"m_speed\":0.5}");
        assets.Write("Maps/town.map", "w=21");
        var store = new AssetStore(assets.Root);
        store.RegisterSettings<Tuning>();
        store.RegisterLoader((s, p) => s.ReadText(p, ".map") is { } t ? new Uri("map:" + t) : null);

        var all = store.LoadAll<SettingsAsset>("Settings");
        var tuning = Assert.IsType<Tuning>(Assert.Single(all));
        // Both values come from the JSON, replacing the initial 1 and -1, so a field that was not
        // read would show here.
        Assert.Equal((10, 0.5f), (tuning.m_count, tuning.m_speed));
        Assert.Same(tuning, store.Load<Tuning>("Settings/tuning"));
        Assert.Equal("map:w=21", store.Load<Uri>("Maps/town")!.OriginalString);
    }
}

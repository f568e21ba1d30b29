/*
 * Boots the game on a world without a window and inspects what it draws, shows, reads and saves.
 * Most tests call Start, which uses one temporary folder for both assets and saves, then step the
 * driver and examine the draw list or the world's objects. The last one runs a GameDriver on the
 * built assets instead, so that the logo is present.
 */
using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The game started with no window, driven by scripted input on a stepped clock.</summary>
public sealed class BootScreenTests : IDisposable
{
    readonly WorldDriver _driver = new(seed: 5);
    readonly string _assets = Directory.CreateTempSubdirectory("vardelune-assets").FullName;

    VardeluneGame Start() => VardeluneGame.Create(new GameOptions { DataDir = _assets, AssetDir = _assets }, new SilentAudioDevice(), _driver.World);

    /// <summary>
    /// Every quad takes six vertices in the list, so looking at the first of each six counts quads,
    /// not vertices.
    /// </summary>
    static int QuadsOf(DrawList list, Color color)
    {
        uint packed = color.ToRgba32();
        int found = 0;
        var vertices = list.Vertices;
        for (int i = 0; i < vertices.Length; i += 6)
            if (vertices[i].Color == packed)
                found++;
        return found;
    }

    [Fact]
    public void ConfirmFillsTheMoonAndATouchLeavesAStarWhereItLanded()
    {
        Start();
        _driver.Step(2);
        // Single also asserts that exactly one quad has the dim colour.
        var moon = _driver.Draw().Vertices.ToArray().Chunk(6).Single(q => q[0].Color == BootScreen.MoonDim.ToRgba32());
        // The six vertices are two triangles sharing a diagonal. The two corners counted twice lie
        // opposite each other, so the plain mean is still the centre.
        Assert.Equal(BootScreen.MoonCentre, moon.Aggregate(Vector2.Zero, (sum, v) => sum + v.Position) / 6);

        _driver.Press(0).Step();
        var drawn = _driver.Draw();
        // The full moon replaces the dim one and is not drawn over it. A button press has no
        // position, so no star may appear yet.
        Assert.Equal((0, 1), (QuadsOf(drawn, BootScreen.MoonDim), QuadsOf(drawn, BootScreen.MoonFull)));
        Assert.Equal(0, QuadsOf(drawn, BootScreen.Star));

        _driver.Click(300, 600).Step();
        var star = _driver.Draw().Vertices.ToArray().Chunk(6).Single(q => q[0].Color == BootScreen.Star.ToRgba32());
        var centre = star.Aggregate(Vector2.Zero, (sum, v) => sum + v.Position) / 6;
        Assert.True(Vector2.Distance(centre, new Vector2(300, 600)) < 1, $"star drawn at {centre}");
    }

    [Fact]
    public void TheGreetingIsInBothLanguagesAndTheLogoIsLeftOutWhenItsAssetIsMissing()
    {
        // The asset folder is still empty here, so the greeting has to come up without any file.
        Start();
        _driver.Step();
        var texts = _driver.World.FindObjectsOfType<Label>().Select(l => l.Text).ToList();
        Assert.Contains(texts, t => t.Contains("ヴァルデルーン"));
        Assert.Contains(texts, t => t.StartsWith("Welcome"));
        Assert.DoesNotContain(_driver.World.FindObjectsOfType<Image>(), i => i.GameObject.Name == "Logo");
    }

    [Fact]
    public void TheGameReadsResourcesFromItsAssetsAndSavesInItsDataFolder()
    {
        // The probe has to be in place before the game starts; it is then asked for by its bare
        // name, without the Bin folder.
        Directory.CreateDirectory(Path.Combine(_assets, "Bin"));
        File.WriteAllBytes(Path.Combine(_assets, "Bin", "ev_probe"), [1, 2, 3]);
        Start();
        var library = new GameObject(_driver.World, "library").AddComponent<SystemLibrary>();
        Assert.Equal([1, 2, 3], library.GetLoadResourceBuffer("ev_probe"));

        // The save gets the .sav ending and lands beside the assets, as Start passes the same
        // folder for both.
        Assert.True(Util.SaveDataFile("probe", [9, 8]));
        Assert.Equal([9, 8], File.ReadAllBytes(Path.Combine(_assets, "probe.sav")));
    }

    [Fact]
    public void TheBuiltGameOpensOnItsLogoAndAnswersTheConfirmButton()
    {
        using var game = new GameDriver(lang: "ja");
        game.WaitForText("ようこそ");
        Assert.Contains(game.World.FindObjectsOfType<Image>(), i => i.GameObject.Name == "Logo" && i.Sprite.IsAlive());
        var screen = game.World.FindObjectOfType<BootScreen>()!;
        game.Press(Pad.Circle);
        Assert.True(screen.MoonIsFull);
        // A click on the object hits its middle. The logo is 960 * 640 / 1200 = 512 high, so its
        // centre is at 1080 - 90 - 256 = 734, measured from the bottom.
        game.Click(game.World.FindObjectsOfType<Image>().Single(i => i.GameObject.Name == "Logo").GameObject);
        // The logo hangs 90 px below the top at 960 px wide, its art being 1200 x 640.
        Assert.Equal(new Vector2(960, 1080 - 90 - 512 / 2), screen.StarAt);
    }

    /// <summary>
    /// The world goes first, so nothing in it still uses the folder when that is deleted. Current
    /// is static and would otherwise outlive this test.
    /// </summary>
    public void Dispose()
    {
        _driver.Dispose();
        GameWorld.Current = null;
        Directory.Delete(_assets, recursive: true);
    }
}

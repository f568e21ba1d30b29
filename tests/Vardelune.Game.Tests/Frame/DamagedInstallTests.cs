/*
 * Checks that a broken installation halts the game with a window naming the broken file. For each
 * case DamagedCopy clones the built assets into a temporary folder and spoils one file, a
 * GameDriver starts on the clone and goes as far as Reached says, and the test waits for GameStop.
 * The built assets themselves are just read, so cases do not affect each other. A separate test
 * checks that the intact assets hold the battle's status fonts.
 */
using System.Buffers.Binary;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>A copy of the built assets with one file deleted, cut or garbled: the game stops on it and says so, in both languages.</summary>
public sealed class DamagedInstallTests
{
    public enum Damage
    {
        Delete,
        Cut,
        Garble,

        /// <summary>A PNG whose header claims 60000 x 60000 pixels.</summary>
        Huge,
    }

    /// <summary>Where the player meets the damage: at start-up, on the title, or on the field of a new game.</summary>
    public enum Reached
    {
        StartUp,
        Title,
        NewGame,
    }

    /// <summary>
    /// Has to be a constant, because the attributes below build their file names from it.
    /// </summary>
    const string Hall = "E00_闇の霊廟_聖櫃の間";

    /// <summary>
    /// The last argument is the text the window must contain. It is often the asset's name and not
    /// the path of the file: a tile set's PNG is reported by its texture name.
    /// </summary>
    [Theory]
    [InlineData("catalog.json", Damage.Delete, Reached.StartUp, "catalog.json")]
    [InlineData("catalog.json", Damage.Garble, Reached.StartUp, "catalog.json")]
    [InlineData("ui_text.tsv", Damage.Delete, Reached.StartUp, "ui_text.tsv")]
    [InlineData("ui_text.tsv", Damage.Cut, Reached.StartUp, "ui_text.tsv:")]
    [InlineData("Bin/ev_str_ev_data_en", Damage.Cut, Reached.StartUp, "Bin/ev_str_ev_data_en")]
    [InlineData("title/Texture_title_bg.png", Damage.Huge, Reached.Title, "Texture_title_bg")]
    [InlineData($"Bin/ev_str_{Hall}_en", Damage.Delete, Reached.NewGame, $"Bin/ev_str_{Hall}_en")]
    [InlineData($"Bin/ev_str_{Hall}_en", Damage.Cut, Reached.NewGame, $"Bin/ev_str_{Hall}_en")]
    [InlineData($"MapData/{Hall}.map", Damage.Delete, Reached.NewGame, $"MapData/{Hall}")]
    [InlineData($"MapData/{Hall}.map", Damage.Garble, Reached.NewGame, $"MapData/{Hall}")]
    [InlineData($"TileMaps/{Hall}.vtma", Damage.Delete, Reached.NewGame, $"TileMaps/{Hall}")]
    [InlineData($"TileMaps/{Hall}.vtma", Damage.Cut, Reached.NewGame, $"TileMaps/{Hall}")]
    [InlineData("TileSets/mausoleum.png", Damage.Delete, Reached.NewGame, "Texture_tiles_mausoleum")]
    [InlineData("TileSets/mausoleum.png", Damage.Garble, Reached.NewGame, "Texture_tiles_mausoleum")]
    [InlineData("TileSets/mausoleum.png", Damage.Huge, Reached.NewGame, "Texture_tiles_mausoleum")]
    public void WhatTheGameCannotGoOnWithoutStopsItWithTheFileNamed(string file, Damage damage, Reached reached, string named)
    {
        string assets = DamagedCopy(file, damage);
        try
        {
            using var game = new GameDriver(assetDir: assets);
            // A start-up case needs no input, as the stop has to come by itself.
            if (reached == Reached.Title)
                game.StartAtTitle();
            else if (reached == Reached.NewGame)
                game.ClickNewGame();
            game.StepUntil(() => GameStop.IsStopped(game.World), 2400, "the stop");
            game.Step(2);

            var shown = game.ShownTexts().ToList();
            Assert.Contains(GameStop.LOAD_ERROR_JA, shown);
            Assert.Contains(GameStop.LOAD_ERROR_EN, shown);
            Assert.Contains(shown, t => t.Contains(named, StringComparison.Ordinal));
            // Nothing behind the window goes on: the host's steps no longer reach the world, whose clock stands still.
            float time = game.World.Clocks.UnscaledTime;
            // The host's time moves on by a sixtieth of a second per call for about half a second,
            // yet the world's own clock must not follow.
            for (int i = 0; i < 30; i++)
                game.Game.Step(game.World.Clocks.RealTime + i / 60.0);
            Assert.Equal(time, game.World.Clocks.UnscaledTime);
            // Damage met at start-up has to stop the game before a title scene exists.
            if (reached == Reached.StartUp)
                Assert.Null(game.World.FindObjectOfType<TitleScene>());
        }
        finally
        {
            // The driver is declared inside the try block, so it is disposed before the copy is
            // deleted, even when an assertion fails.
            Directory.Delete(assets, recursive: true);
        }
    }

    [Fact]
    public void TheBattlesStatusFontsShipWithTheGame()
    {
        using var game = new GameDriver();
        var warnings = new List<string>();
        // The sink is static and shared, so the old one is kept and put back in the finally block.
        var sink = Log.Sink;
        Log.Sink = (level, line) =>
        {
            if (level >= LogLevel.Warning)
                warnings.Add(line);
        };
        try
        {
            game.StartAtTitle();
            var cache = CacheManager.Instance!;
            Assert.True(cache.GetStatusFontRed().IsAlive());
            Assert.True(cache.GetStatusFontBlue().IsAlive());
        }
        finally
        {
            Log.Sink = sink;
        }
        // Live font objects alone would not be enough: loading must not have logged a warning that
        // mentions the font folder either.
        Assert.DoesNotContain(warnings, w => w.Contains("Font/", StringComparison.Ordinal));
    }

    static string DamagedCopy(string file, Damage damage)
    {
        string built = GameDriver.BuiltAssets();
        string copy = Directory.CreateTempSubdirectory("vardelune-damaged").FullName;
        foreach (var f in Directory.EnumerateFiles(built, "*", SearchOption.AllDirectories))
        {
            string to = Path.Combine(copy, Path.GetRelativePath(built, f));
            // File.Copy does not create folders, so the target's folder has to be made first;
            // doing so again for an existing one does no harm.
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(f, to);
        }
        string target = Path.Combine(copy, file);
        // Read before the damage is chosen, so a misspelt file name in the test data throws here,
        // even for Delete.
        var bytes = File.ReadAllBytes(target);
        switch (damage)
        {
            case Damage.Delete:
                File.Delete(target);
                break;
            case Damage.Cut:
                // Keeps the first third, rounded down: 100 bytes become 33.
                File.WriteAllBytes(target, bytes[..(bytes.Length / 3)]);
                break;
            case Damage.Garble:
                // Flips bits in bytes 0, 7, 14 and so on. XOR with a value other than zero changes
                // each byte it touches, while the length stays the same.
                for (int i = 0; i < bytes.Length; i += 7)
                    bytes[i] ^= 0x5A;
                File.WriteAllBytes(target, bytes);
                break;
            case Damage.Huge:
                File.WriteAllBytes(target, HugeHeader(bytes));
                break;
        }
        return copy;
    }

    /// <summary>The PNG with its header's width and height set to 60000 and its checksum made good again, so only the size is wrong.</summary>
    static byte[] HugeHeader(byte[] png)
    {
        // A PNG has an 8 byte signature, then the header chunk's length at 8, its type at 12,
        // width at 16, height at 20 and checksum at 29. The checksum covers the type and 13 data
        // bytes, 17 from offset 12, so it must be computed after both sizes are written. The array
        // passed in is changed in place.
        BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(16), 60000);
        BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(20), 60000);
        BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(29), Crc32(png.AsSpan(12, 17)));
        return png;
    }

    /// <summary>
    /// The CRC-32 that PNG uses, worked bit by bit with the reflected polynomial, starting from all
    /// ones and inverted at the end. The ASCII digits 123456789 give 0xCBF43926, a handy check
    /// after any change.
    /// </summary>
    static uint Crc32(ReadOnlySpan<byte> data)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in data)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++)
                crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}

using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Testing;

/// <summary>
/// The whole game with no window: built assets, a fresh data folder, silent audio, scripted input, a stepped clock and a seed.
/// </summary>
public sealed class GameDriver : WorldDriver
{
    readonly string _dataDir;
    readonly bool _ownsDataDir;

    /// <param name="dataDir">A data folder to share with another game, as a restart does; kept when the driver is disposed.</param>
    /// <param name="assetDir">Assets other than the built ones, such as a damaged copy of them.</param>
    public GameDriver(string lang = "en", int seed = 1, string scene = "logo", string? dataDir = null, string? assetDir = null)
        : base(seed)
    {
        // A rule test earlier on this thread may have pointed the tables' texts at its stand-ins; the whole game reads its own.
        TableText.Source = LocaleTextNames.GetLocaleText;
        _ownsDataDir = dataDir is null;
        _dataDir = dataDir ?? Directory.CreateTempSubdirectory("vardelune-data").FullName;
        var options = new GameOptions
        {
            DataDir = _dataDir,
            AssetDir = assetDir ?? BuiltAssets(),
            Lang = lang,
            Seed = seed,
            Scene = scene,
        };
        Game = VardeluneGame.Create(options, new SilentAudioDevice(), World);
    }

    public VardeluneGame Game { get; }

    /// <summary>Whether the story pilot fights the battles it meets while walking and talking on automatic; off, it confirms every order.</summary>
    public bool FightOnAuto { get; init; }

    /// <summary>The data folder this game saves into; removed when the driver is disposed unless it was given.</summary>
    public string DataDir => _dataDir;

    /// <summary>The content build's output above the test's folder; building the solution writes it.</summary>
    public static string BuiltAssets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            string built = Path.Combine(dir.FullName, "build", "assets");
            if (Directory.Exists(built))
                return built;
        }
        throw new DirectoryNotFoundException("no build/assets above the tests: build the solution first");
    }

    public override void Dispose()
    {
        base.Dispose();
        GameWorld.Current = null;
        if (_ownsDataDir)
            Directory.Delete(_dataDir, recursive: true);
    }
}

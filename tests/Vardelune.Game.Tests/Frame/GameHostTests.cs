/*
 * Builds the whole game through VardeluneGame.Create on a driven world with silent audio, then
 * checks its file folders and its persistent root. One temporary folder serves as both asset and
 * data folder. It uses a bare WorldDriver because Create makes the root itself, so Dispose has to
 * clear GameWorld.Current by hand.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The game as a host builds it: where it reads and writes, and the root it builds before its first scene.</summary>
public sealed class GameHostTests : IDisposable
{
    readonly WorldDriver _driver = new(seed: 5);
    readonly string _assets = Directory.CreateTempSubdirectory("vardelune-assets").FullName;

    public void Dispose()
    {
        _driver.Dispose();
        GameWorld.Current = null;
        Directory.Delete(_assets, recursive: true);
    }

    VardeluneGame Start() => VardeluneGame.Create(new GameOptions { DataDir = _assets, AssetDir = _assets }, new SilentAudioDevice(), _driver.World);

    [Fact]
    public void TheGameReadsResourcesFromItsAssetsAndSavesInItsDataFolder()
    {
        Directory.CreateDirectory(Path.Combine(_assets, "Bin"));
        File.WriteAllBytes(Path.Combine(_assets, "Bin", "ev_probe"), [1, 2, 3]);
        Start();
        // No step has run, so the init scene has not added its library yet and the test adds one.
        var library = new GameObject(_driver.World, "library").AddComponent<SystemLibrary>();
        Assert.Equal([1, 2, 3], library.GetLoadResourceBuffer("ev_probe"));

        Assert.True(Util.SaveDataFile("probe", [9, 8]));
        // The helper is given a bare name and adds the .sav ending itself.
        Assert.Equal([9, 8], File.ReadAllBytes(Path.Combine(_assets, "probe.sav")));
    }

    [Fact]
    public void TheRootIsBuiltBeforeTheFirstSceneAndSurvivesTheChangeToTheNext()
    {
        var game = Start();
        var logo = _driver.World.FindObjectOfType<LogoScene>();
        Assert.True(logo.IsAlive());
        Assert.Same(game.Root, Util.GetSingletonObjectRoot());
        Assert.Same(UserSceneManager.Instance, game.Root.GetComponent<UserSceneManager>());
        Assert.Contains(logo, UserSceneManager.Instance!.SceneList);
        // The logo scene has to run its course before the init scene opens, hence the generous
        // step limit.
        _driver.StepUntil(() => _driver.World.FindObjectOfType<InitScene>().IsAlive(), maxSteps: 900);
        Assert.True(game.Root.IsAlive());
        Assert.False(logo.IsAlive());
    }
}

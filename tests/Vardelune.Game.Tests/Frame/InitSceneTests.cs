/*
 * Runs the start-up load and watches it from outside, once with sound data and once with a broken
 * master table. The first test steps a full GameDriver and looks at which managers are on the root
 * and how far the gauge has counted. The second builds the game on a bare WorldDriver with a
 * nearly empty asset folder, and catches the log to compare it with what the screen shows.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The init scene's load: managers one a frame, the gauge's count, and a start-up that stops with its reason.</summary>
public sealed class InitSceneTests
{
    [Fact]
    public void ManagersJoinTheRootOneAFrameAndTheRoutineReportsThirtyEightOfFortyEightSteps()
    {
        using var game = new GameDriver();
        // The load ends by opening the title, so an empty scene stands in where none is
        // registered.
        if (!game.World.Scenes.Has(eUserSceneKind.Title.GetPath()))
            game.World.Scenes.Register(eUserSceneKind.Title.GetPath(), _ => new GameObject(game.World, "title"));
        var root = game.Game.Root;
        game.StepUntil(() => root.GetComponent<FPSManager>().IsAlive(), maxSteps: 900, what: "the frame counter");
        // Checked in the very step the frame counter appears: the library must wait for the next
        // step, and the event manager for a later one.
        Assert.Null(root.GetComponent<SystemLibrary>());
        game.Step();
        Assert.NotNull(root.GetComponent<SystemLibrary>());
        Assert.Null(root.GetComponent<EventManager>());

        var loading = Util.GetSingletonObjectComponent<LoadingManager>()!;
        game.StepUntil(() => !loading.m_now_loading, maxSteps: 300, what: "the load's end");
        // The load ends with the gauge short of its maximum, so its end must not be judged by the
        // count reaching it.
        Assert.Equal((38, InitScene.LOAD_STEP_COUNT), (loading.m_procCount, loading.m_max_proc_count));
    }

    /// <summary>
    /// With null no data file is written at all, and the error has to name the first table missed;
    /// otherwise the bytes become the data file.
    /// </summary>
    [Theory]
    [InlineData(null, "TALK_ID")]
    [InlineData(new byte[] { 0, 1, 255, 7, 7, 7 }, "")]
    public void ABrokenMasterTableEndsStartUpWithOneReadableLineInBothLanguages(byte[]? dataFile, string named)
    {
        using var driver = new WorldDriver(seed: 3);
        string assets = Directory.CreateTempSubdirectory("vardelune-assets").FullName;
        // The loading screen's words come from the UI text table, which is sound here.
        File.Copy(Path.Combine(GameDriver.BuiltAssets(), LocaleTextNames.ASSET_PATH), Path.Combine(assets, LocaleTextNames.ASSET_PATH));
        if (dataFile is not null)
        {
            Directory.CreateDirectory(Path.Combine(assets, "Bin"));
            File.WriteAllBytes(Path.Combine(assets, "Bin", LoadDataManager.DATA_FILE_NAME), dataFile);
        }
        var errors = new List<string>();
        // The sink is static, so it is set before the game is built and put back in the finally
        // block.
        Log.Sink = (level, line) =>
        {
            if (level == LogLevel.Error)
                errors.Add(line);
        };
        try
        {
            VardeluneGame.Create(new GameOptions { DataDir = assets, AssetDir = assets }, new SilentAudioDevice(), driver.World);
            var init = (InitScene?)null;
            // The condition also stores the scene it finds, which the checks below read.
            driver.StepUntil(() => (init = driver.World.FindObjectOfType<InitScene>()) is { m_error_canvas: not null }, maxSteps: 900);
            // The error canvas can be up while the loading canvas is still closing, so the texts
            // are read after it has gone.
            driver.StepUntil(() => !driver.World.FindObjectOfType<LoadingCanvas>().IsAlive(), maxSteps: 60, what: "the gauge to go");

            var shown = driver.ShownTexts().ToList();
            Assert.Contains(InitScene.LOAD_ERROR_JA, shown);
            Assert.Contains(InitScene.LOAD_ERROR_EN, shown);
            Assert.Contains(init!.m_load_error!, shown);
            // Single demands exactly one error line, so a failure reported twice fails here.
            Assert.Contains(named, Assert.Single(errors));
            // Another 60 steps show that the game stays on the init scene and does not go on to
            // the title.
            driver.Step(60);
            Assert.Equal(eUserSceneKind.Init, UserSceneManager.Instance!.NowOpenScene);
        }
        finally
        {
            Log.Sink = null!;
            GameWorld.Current = null;
            Directory.Delete(assets, recursive: true);
        }
    }
}

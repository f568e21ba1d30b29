using Vardelune.Engine;
using Vardelune.Game;
using Vardelune.Testing;

namespace Vardelune.Dev;

/// <summary>The menu's top page over its camp, the figures breathing by the fire and the clock ticking: its windowless step and its frame in the real window.</summary>
static class MenuBench
{
    public readonly record struct Result(double StepMs, double FrameMs, double FrameRatio);

    public static Result Measure()
    {
        string data = Directory.CreateTempSubdirectory("vardelune-bench").FullName;
        var world = ScreenSample.Build(GameDriver.BuiltAssets(), "en", "menu-top", data);
        try
        {
            var menu = world.FindObjectOfType<MenuScene>() ?? throw new InvalidOperationException("the menu did not open");
            // The play-time counter, so the page's clock ticks as it does on the field.
            new GameObject(world, "FPSManager").AddComponent<FPSManager>();
            void Step()
            {
                menu.TurnProc();
                world.Step(1f / 60f);
            }
            var clock = world.FindWithTag(MenuScene.TOP_TIME_TAG)!.GetComponentInChildren<Label>()!;
            string before = clock.Text;
            double stepMs = FrameTimer.MedianStepMs(Step);
            if (menu.m_menu_state != MenuScene.MENU_TOP || menu.m_turn_state != MenuScene.TURN_MAIN || clock.Text == before)
                throw new InvalidOperationException("the menu's top page did not run with its clock ticking");
            using var timer = FrameTimer.Open() ?? throw new InvalidOperationException("the game's window could not be opened");
            var frameMs = new double[FieldBench.Rounds];
            var ratios = new double[FieldBench.Rounds];
            for (int round = 0; round < FieldBench.Rounds; round++)
            {
                double bare = BareLoop.FrameMsInOpenWindow();
                frameMs[round] = timer.MedianFrameMs(world, Step);
                ratios[round] = frameMs[round] / bare;
            }
            return new Result(stepMs, FieldBench.Middle(frameMs), FieldBench.Middle(ratios));
        }
        finally
        {
            world.TearDown();
            Directory.Delete(data, recursive: true);
        }
    }
}

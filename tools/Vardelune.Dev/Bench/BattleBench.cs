using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Dev;

/// <summary>The battle screen's windowless step and its frame: the Warden and its wisps breathing on their panels, the party, the order strip and the numbers, drawn in the real window.</summary>
static class BattleBench
{
    public readonly record struct Result(double StepMs, double FrameMs, double FrameRatio);

    public static Result Measure()
    {
        string data = Directory.CreateTempSubdirectory("vardelune-bench").FullName;
        var world = ScreenSample.Build(GameDriver.BuiltAssets(), "en", "battle", data);
        try
        {
            // Windowless first, so nothing the window sets up is counted.
            double stepMs = FrameTimer.MedianStepMs(() => world.Step(1f / 60f));
            using var timer = FrameTimer.Open() ?? throw new InvalidOperationException("the game's window could not be opened");
            var frameMs = new double[FieldBench.Rounds];
            var ratios = new double[FieldBench.Rounds];
            for (int round = 0; round < FieldBench.Rounds; round++)
            {
                double bare = BareLoop.FrameMsInOpenWindow();
                frameMs[round] = timer.MedianFrameMs(world, () => world.Step(1f / 60f));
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

namespace Vardelune.Dev;

/// <summary>The field's figures, measured on the built game in the town: its windowless step, its frame, a large map's frame and a walk's allocation.</summary>
/// <remarks>Frames are timed in rounds, each beside the frame it is a ratio of, and the middle round is kept, so a busy machine weighs on both alike.</remarks>
static class FieldBench
{
    public readonly record struct Result(double StepMs, double FrameMs, double FrameRatio, double BigMapRatio, double WalkBytesPerStep);

    public const int Rounds = 5;

    public static Result Measure()
    {
        using var play = FieldPlay.InTown();
        // Windowless first, so nothing the window sets up is counted.
        double bytes = WalkAllocation.BytesPerStep(play);
        double stepMs = FrameTimer.MedianStepMs(play.Step);
        using var timer = FrameTimer.Open() ?? throw new InvalidOperationException("the game's window could not be opened");
        var frameMs = new double[Rounds];
        var frameRatios = new double[Rounds];
        for (int round = 0; round < Rounds; round++)
        {
            // The yardstick in the same window, between the game's frames.
            double bare = BareLoop.FrameMsInOpenWindow();
            frameMs[round] = timer.MedianFrameMs(play.World, play.Step);
            frameRatios[round] = frameMs[round] / bare;
        }
        return new Result(stepMs, Middle(frameMs), Middle(frameRatios), BigMap.Ratio(play, timer), bytes);
    }

    public static double Middle(double[] values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}

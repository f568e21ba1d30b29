/*
 * Checks that PauseWatch notices when play was interrupted, either by a minimised window or by a
 * long gap between frames, and that such time never reaches the saved play time. The first test
 * feeds it flags and times alone; the second runs it with FixedStep and a driven game in the order
 * of a frame loop.
 */
using Vardelune.Engine;
using Vardelune.Game;
using Vardelune.Testing;

namespace Vardelune.Desktop.Tests;

public class PauseWatchTests
{
    const double Frame = 1.0 / 60;

    /// <summary>
    /// A gap is only known once it is over, so the frame at 60 pauses and resumes at once (B). If
    /// the minimise was seen first, the pause is already reported and the frame after the gap only
    /// resumes. Gaps of 0.9 seconds are still play.
    /// </summary>
    [Theory]
    // minimised flags and frame times, then the changes expected at each frame: P pause, R resume, B both, . none
    [InlineData("0000", "0,0.016,0.033,0.05", "....")]
    [InlineData("0110", "0,0.016,5,65", ".P.R")]
    [InlineData("0000", "0,0.016,60,60.016", "..B.")]
    [InlineData("0010", "0,0.016,60,120", "..PR")]
    [InlineData("0000", "0,0.9,1.8,2.7", "....")]
    public void AMinimisedWindowOrAGapBetweenFramesPausesTheGame(string minimised, string times, string expected)
    {
        var watch = new PauseWatch();
        var seen = minimised
            .Zip(times.Split(','), (m, t) => watch.Follow(m == '1', double.Parse(t, System.Globalization.CultureInfo.InvariantCulture)))
            .Select(c =>
                (c.Pause, c.Resume) switch
                {
                    (true, true) => 'B',
                    (true, false) => 'P',
                    (false, true) => 'R',
                    _ => '.',
                }
            );
        Assert.Equal(expected, new string(seen.ToArray()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMinuteHiddenIsNoPlayTimeEvenWhenTheMinimiseWasNeverSeen(bool minimiseSeen)
    {
        using var driver = new GameDriver();
        driver.StepUntil(() => driver.Game.Root.GetComponent<FPSManager>().IsAlive(), maxSteps: 900, what: "the frame counter");
        var watch = new PauseWatch();
        var steps = new FixedStep(VardeluneGame.StepSeconds);
        double now = driver.World.Clocks.RealTime;
        void Frames(int count, bool minimised = false)
        {
            for (int i = 0; i < count; i++)
            {
                now += Frame;
                // When Apply returns true the frame runs no steps, so Advance is not called for it
                // either.
                if (watch.Apply(driver.Game, steps, minimised, now))
                    continue;
                for (int n = steps.Advance(now); n > 0; n--)
                    driver.Game.Step(now);
            }
        }
        Frames(180);
        int before = SaveDataManager.Instance!.User_GetPlayTime();
        if (minimiseSeen)
            Frames(1, minimised: true);
        // The clock jumps a minute with no frames in between, as when the window system stops
        // drawing.
        now += 60;
        Frames(120);
        int counted = SaveDataManager.Instance!.User_GetPlayTime() - before;
        // The 120 frames after the gap last 2 seconds, with one either way for where whole seconds
        // fall; counting the hidden minute would give over 60.
        Assert.InRange(counted, 1, 3);
    }
}

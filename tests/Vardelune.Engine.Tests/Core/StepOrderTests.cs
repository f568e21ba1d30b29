/*
 * Fixes the order of work within one engine step and the touch phases that World.Input reports.
 * The Recorder component logs from its hooks, its routine and its layout call, and the whole log
 * is compared with the expected sequence. The touch tests change the driver's input, step, and
 * note the phase after each step, since a phase such as Began lasts for one step. Drawing is
 * checked by comparing two results, and the state before and after them.
 */
using System.Numerics;
using Vardelune.Testing;

namespace Vardelune.Engine.Tests.Core;

/// <summary>What happens within one step, in which order, and that drawing leaves everything as it was.</summary>
public class StepOrderTests
{
    sealed class Recorder : Component, ILayoutElement
    {
        public readonly List<string> Log = new();
        /// <summary>
        /// Null on the doomed recorder itself, so IsAlive must answer false for null.
        /// </summary>
        public Recorder? Doomed;

        protected internal override void OnStart()
        {
            Log.Add("start");
            StartRoutine(Routine());
        }

        protected internal override void Step()
        {
            Log.Add($"step:{World.Input.GetButton(0)}");
            if (Doomed.IsAlive())
            {
                World.Destroy(Doomed);
                // The mark brings a SettleLayout call later in this step. Doomed is gone by the
                // next step, so this branch runs once and the second step logs no layout.
                World.Layout.MarkDirty(this);
            }
        }

        IEnumerator<object?> Routine()
        {
            while (true)
            {
                yield return null;
                Log.Add("routine");
            }
        }

        protected internal override void LateStep() => Log.Add($"late:{(Doomed.IsAlive() ? "doomed alive" : "doomed gone")}");

        public void SettleLayout() => Log.Add($"layout:{(Doomed.IsAlive() ? "doomed alive" : "doomed gone")}");
    }

    [Fact]
    public void AStepReadsInputStartsStepsRunsRoutinesLateStepsDestroysThenLaysOut()
    {
        using var driver = new WorldDriver();
        var recorder = new GameObject(driver.World, "recorder").AddComponent<Recorder>();
        recorder.Doomed = new GameObject(driver.World, "doomed").AddComponent<Recorder>();
        driver.Input.Hold(0);

        driver.Step();
        // No routine entry yet: OnStart runs the routine only to its first yield, and it resumes
        // in the next step.
        Assert.Equal(["start", "step:True", "late:doomed alive", "layout:doomed gone"], recorder.Log);

        recorder.Log.Clear();
        driver.Step();
        Assert.Equal(["step:True", "routine", "late:doomed gone"], recorder.Log);
    }

    [Fact]
    public void DrawingTwiceGivesTheSameListAndChangesNoState()
    {
        using var driver = new WorldDriver();
        var canvas = Engine.Ui.Canvas(driver.World, "canvas");
        var panel = Engine.Ui.Panel(canvas, "panel", (300, 200), color: Color.FromBytes(200, 100, 50));
        var recorder = canvas.AddComponent<Recorder>();
        driver.Step(3);
        var stepped = recorder.Log.Count;
        var position = panel.Rect().AnchoredPosition;

        // ToArray copies the vertices, so the second Draw can't change what first holds.
        var first = driver.Draw().Vertices.ToArray();
        var second = driver.Draw().Vertices.ToArray();

        Assert.NotEmpty(first);
        Assert.Equal(first, second);
        Assert.Equal((stepped, position, 3), (recorder.Log.Count, panel.Rect().AnchoredPosition, driver.Steps));
    }

    [Fact]
    public void TouchZeroGoesThroughEachPhaseInAStepOfItsOwnAndHoveringIsNoTouch()
    {
        using var driver = new WorldDriver();
        var phases = new List<TouchPhase>();
        void Step()
        {
            driver.Step();
            phases.Add(driver.World.Input.TouchPhase);
        }

        driver.Input.Pointer = new Vector2(100, 100);
        Step();
        driver.Input.Pointer = new Vector2(300, 300);
        Step();
        // Holding gives Began, the 20 pixel move after it gives Moved, and the step without a move
        // gives Stationary.
        driver.Input.TouchHeld = true;
        Step();
        driver.Input.Pointer = new Vector2(320, 300);
        Step();
        Step();
        driver.Input.TouchHeld = false;
        Step();
        Step();

        Assert.Equal(
            [TouchPhase.None, TouchPhase.None, TouchPhase.Began, TouchPhase.Moved, TouchPhase.Stationary, TouchPhase.Ended, TouchPhase.None],
            phases
        );
    }

    [Fact]
    public void ACanceledTouchEndsWithoutALiftAndABeganWaitsUntilTheCancelIsOver()
    {
        using var driver = new WorldDriver();
        var phases = new List<TouchPhase>();
        void Step()
        {
            driver.Step();
            phases.Add(driver.World.Input.TouchPhase);
        }

        driver.Input.TouchHeld = true;
        Step();
        Step();
        // TouchHeld stays true through the cancel. The first canceled step reports Canceled and
        // the next None; clearing the flag then counts as a new touch, so Began comes again.
        driver.Input.TouchCanceled = true;
        Step();
        Step();
        driver.Input.TouchCanceled = false;
        Step();
        driver.Input.TouchHeld = false;
        Step();

        Assert.Equal([TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Canceled, TouchPhase.None, TouchPhase.Began, TouchPhase.Ended], phases);
    }
}

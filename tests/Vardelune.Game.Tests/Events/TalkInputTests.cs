/*
 * Drives the interpreter's talk step with a scripted input and a recording window, and checks what
 * each frame asks of that window. The constructor hands both to the event manager, and Steps then
 * gives one string per frame. Next and Held stay as a test sets them, so they read as pressed on
 * every frame of a run.
 */
namespace Vardelune.Game.Tests.Events;

public sealed class TalkInputTests : IDisposable
{
    sealed class Input : IEventTalkInput
    {
        public bool Next;
        public bool Held;

        public bool CheckNextPressed() => Next;

        public bool CheckHeld() => Held;
    }

    readonly EventWorld _w = new();
    readonly TalkWindowProbe _window = new() { IsActive = true };
    readonly Input _input = new();

    public TalkInputTests()
    {
        _w.Events.TalkWindow = _window;
        _w.Events.TalkInput = _input;
    }

    public void Dispose() => _w.Dispose();

    /// <summary>Runs the talk step for the frames and gives what each frame asked of the window.</summary>
    List<string> Steps(int frames)
    {
        var seen = new List<string>();
        for (int i = 0; i < frames; i++)
        {
            // Cleared before the frame, so each string holds that frame's calls alone, in order.
            _window.Calls.Clear();
            _w.Frame();
            Assert.False(_w.Events.MainProc());
            seen.Add(string.Join(" ", _window.Calls));
        }
        return seen;
    }

    [Fact]
    public void WithNoTalkWindowOpenTheStepReportsTrue()
    {
        _window.IsActive = false;
        Assert.True(_w.Events.MainProc());
        Assert.Empty(_window.Calls);
    }

    [Fact]
    public void ATapPassesToTheNextMessage()
    {
        _input.Next = true;
        Assert.Equal(["next slow draw"], Steps(1));
    }

    [Fact]
    public void HoldingPastHalfASecondTypesFastAndSwallowsTaps()
    {
        _input.Held = true;
        _input.Next = true;
        var frames = Steps(40);
        // Frames 27 and 31 lie on either side of half a second at about 60 frames a second, with
        // slack for rounding.
        Assert.Equal("next slow draw", frames[27]);
        Assert.Equal("fast draw", frames[31]);
    }

    [Fact]
    public void HoldingAtATapWaitPassesItAfterAFurtherWhile()
    {
        _input.Held = true;
        _window.Waiting = true;
        var frames = Steps(60);
        int firstFast = frames.IndexOf("fast draw");
        // 0.5 s of holding, then 0.3 s more at the wait
        Assert.InRange(firstFast, 45, 48);
        // Fast lasts a single frame here: passing the wait puts the speed back to slow though the
        // button is still held.
        Assert.Equal("slow draw", frames[firstFast + 1]);
    }
}

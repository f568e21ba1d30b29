/*
 * Drives the typewriter one step at a time and reads the label, the callbacks and the error log
 * after each. The constructor builds a small world with a canvas, a label, save data and the pen,
 * and points the pen's callbacks at lists. Frames types a text and records what the label shows
 * until the text is out or waits for a tap. Tests then call ReleaseWaiting to go on, or to hurry a
 * text still being typed.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests.Talk;

public sealed class PenscrollTests : IDisposable
{
    /// <summary>Fast enough for one character a step, so a step list reads character by character.</summary>
    const float OneAStep = 0.01f;

    readonly WorldDriver _w = new();
    readonly Label _label;
    readonly Penscroll _pen;
    readonly List<string> _printed = new();
    readonly List<bool> _taps = new();
    readonly List<bool> _completed = new();
    readonly List<string> _errors = new();
    /// <summary>
    /// Taken before the constructor replaces the sink, so Dispose can put it back; the sink is
    /// static and would outlive the test.
    /// </summary>
    readonly Action<LogLevel, string> _previousSink = Log.Sink;

    public PenscrollTests()
    {
        Log.Sink = (level, line) =>
        {
            if (level == LogLevel.Error)
                _errors.Add(line);
        };
        GameWorld.Current = _w.World;
        CanvasSystem.Of(_w.World);
        var canvas = Ui.Canvas(_w.World, "canvas");
        _label = Ui.Node(canvas, "message", (1400, 300)).AddComponent<Label>();
        var root = new GameObject(_w.World, "SingletonObject") { Tag = Util.SINGLETON_OBJECT_TAG };
        Save = root.AddComponent<SaveDataManager>();
        // These two characters get the longer punctuation delay that the delay test expects.
        _pen = new GameObject(_w.World, "pen").AddComponent<Penscroll>(p => p.PUNCTUTATION_CHARACTERS = ['。', '.']);
        // Three lines a page and no width limit; the width tests call Initialize again with a
        // limit.
        _pen.Initialize(_label, 3, false, 0);
        _pen.CharacterPrinted = _printed.Add;
        _pen.TapWaitImageSetActive = _taps.Add;
        _pen.PrintCompleted = _completed.Add;
        _w.Step();
    }

    SaveDataManager Save { get; }

    public void Dispose()
    {
        _w.Dispose();
        Log.Sink = _previousSink;
        GameWorld.Current = null;
    }

    /// <summary>What the control shows after typing starts and after each step, until the text is out or the typewriter waits.</summary>
    List<string> Frames(string text, float delay = OneAStep, int max = 40)
    {
        // The first character shows within TypeText itself, so the first frame is read before any
        // step.
        _pen.TypeText(text, delay);
        var frames = new List<string> { _label.Text };
        // The cap counts that first frame too: max 2 means a single step.
        while (_pen.IsTyping() && !_pen.CheckNowWaiting() && frames.Count < max)
        {
            _w.Step();
            frames.Add(_label.Text);
        }
        return frames;
    }

    /// <summary>
    /// A repeated last frame is a step spent on a closing tag alone. A line break comes with the
    /// character after it, and a fourth line pushes the first out. The unknown code "%x" stays in
    /// the text as written.
    /// </summary>
    [Theory]
    [InlineData("abc", new[] { "a", "ab", "abc" })]
    [InlineData("ab%xc", new[] { "a", "ab", "ab%xc" })]
    [InlineData("a%rb%rc%rd", new[] { "a", "a\nb", "a\nb\nc", "b\nc\nd" })]
    [InlineData("%Sabc%wdef", new[] { "abc" })]
    [InlineData("<b>ab</b>", new[] { "<b>a</b>", "<b>ab</b>", "<b>ab</b>" })]
    [InlineData("<color=#ff0000>ab</color>c", new[] { "<color=#ff0000>a</color>", "<color=#ff0000>ab</color>", "<color=#ff0000>ab</color>c" })]
    public void TextsAppearCharacterByCharacter(string text, string[] expected) => Assert.Equal(expected, Frames(text));

    public enum Pace
    {
        Typed,
        Tapped,
        Skipped,
    }

    // Each text ends however it is printed: one character at a time, hurried by a tap, or skipped with "%S".
    [Theory]
    [InlineData("<b>ab", "<b>ab</b>", Pace.Typed)]
    [InlineData("<b>ab", "<b>ab</b>", Pace.Tapped)]
    [InlineData("<b>ab", "<b>ab</b>", Pace.Skipped)]
    [InlineData("a<b", "a<b", Pace.Typed)]
    [InlineData("a<b", "a<b", Pace.Tapped)]
    [InlineData("a<b", "a<b", Pace.Skipped)]
    [InlineData("ab</b>", "ab", Pace.Typed)]
    [InlineData("ab</b>", "ab", Pace.Tapped)]
    [InlineData("ab</b>", "ab", Pace.Skipped)]
    [InlineData("<i>a</i>b</i>c", "<i>a</i>bc", Pace.Typed)]
    public void ATextWithUnpairedTagsStillCompletes(string text, string shown, Pace pace)
    {
        // ReleaseWaiting on a text that is not waiting prints the rest at the next step, which is
        // why one step is enough for the tapped case.
        _pen.TypeText(pace == Pace.Skipped ? "%S" + text : text, OneAStep);
        if (pace == Pace.Tapped)
            _pen.ReleaseWaiting();
        // A hurried text is out within the next step.
        _w.Step(pace == Pace.Typed ? 10 : 1);

        Assert.False(_pen.IsTyping());
        Assert.Equal([false], _completed);
        Assert.Equal(shown, _label.Text);
    }

    [Fact]
    public void AFullPageScrollsUpAndIsAnchoredToTheBottom()
    {
        Frames("a%rb%rc%rd%re");
        Assert.Equal("c\nd\ne", _label.Text);
        Assert.Equal(TextAnchor.LowerLeft, _label.Alignment);
    }

    [Fact]
    public void ATapWaitStopsWithTheMarkerAndANewPageStartsAtTheTop()
    {
        // The third frame repeats the second because the tap wait takes a step of its own.
        Assert.Equal(["a", "a\nb", "a\nb"], Frames("a%rb%w%cc%rd%re%rf"));
        Assert.True(_pen.CheckWaiting());
        Assert.Equal([true], _taps);
        _w.Step(5);
        Assert.Equal("a\nb", _label.Text);
        _pen.ReleaseWaiting();
        _w.Step();
        Assert.Equal("c", _label.Text);
        Assert.Equal([true, false], _taps);
        // Checked while the new page has one line; a page that has scrolled is anchored to the
        // bottom instead.
        Assert.Equal(TextAnchor.UpperLeft, _label.Alignment);
        _w.Step(10);
        // Four lines on the new page: only its last three stay.
        Assert.Equal("d\ne\nf", _label.Text);
        Assert.Equal([false], _completed);
    }

    [Fact]
    public void ATextEndingInATapWaitCompletesAtTheTap()
    {
        Frames("ab%w");
        Assert.True(_pen.CheckNowWaiting());
        // All the text is out, yet completion is held back until the tap.
        Assert.Empty(_completed);
        _pen.ReleaseWaiting();
        _w.Step();
        Assert.Equal([false], _completed);
        Assert.False(_pen.IsTyping());
    }

    [Fact]
    public void ReleasingWhileTypingPrintsTheRestAtOnceButStillStopsAtTheNextWait()
    {
        // Stops at "ab", with "cdef" still to type before the wait.
        Frames("abcdef%wghi", max: 2);
        _pen.ReleaseWaiting();
        _w.Step();
        Assert.Equal("abcdef", _label.Text);
        Assert.True(_pen.CheckNowWaiting());
        _pen.ReleaseWaiting();
        _w.Step();
        // The hurry ends at the wait: one step after the second release adds only "g", not "ghi".
        Assert.Equal("abcdefg", _label.Text);
    }

    [Fact]
    public void SkippedCharactersAreNotReported()
    {
        Frames("%Sab%wc");
        Assert.Empty(_printed);
        _pen.ReleaseWaiting();
        _w.Step(2);
        // The skip ends at the wait too, so "c" is typed and reported.
        Assert.Equal(["c"], _printed);
    }

    /// <summary>
    /// The last of "%F" and "%k" decides, and a text with neither leaves the window open.
    /// </summary>
    [Theory]
    [InlineData("a", false)]
    [InlineData("a%F", true)]
    [InlineData("a%F%k", false)]
    [InlineData("a%k%F", true)]
    public void TheCompletionSaysWhetherTheWindowCloses(string text, bool close)
    {
        Frames(text);
        Assert.Equal([close], _completed);
    }

    /// <summary>
    /// Speeds 0, 1 and 2 give 0.01, 0.02 and 0.04 seconds, and 7 gives the same as 1. Punctuation
    /// multiplies by 8 and fast mode by 0.9, so speed 1 with both is 0.02 × 0.9 × 8 = 0.144.
    /// </summary>
    [Theory]
    [InlineData(0, 'a', false, 0.01f)]
    [InlineData(1, 'a', false, 0.02f)]
    [InlineData(2, 'a', false, 0.04f)]
    [InlineData(7, 'a', false, 0.02f)]
    [InlineData(1, 'a', true, 0.018f)]
    [InlineData(1, '。', true, 0.144f)]
    [InlineData(2, '.', false, 0.32f)]
    public void TheDelayFollowsTheTalkSpeedPunctuationAndFastMode(int speed, char c, bool fast, float expected)
    {
        Save.Sys_SetTalkSpeed(speed);
        // A negative delay makes the pen take its pace from the saved talk speed.
        _pen.TypeText("x", -1);
        _pen.SetFastMode(fast);
        Assert.Equal(expected, _pen.GetPrintDelayForCharacter(c), 5);
    }

    [Fact]
    public void ADelayTagHoldsItsCharactersAndABadOneIsLogged()
    {
        var frames = Frames("<delay=0.1>a</delay>b");
        // At 60 steps a second, 0.1 seconds is six steps; with the first frame that makes seven,
        // and one more is allowed for rounding.
        Assert.InRange(frames.Count, 7, 8);
        Assert.Empty(_errors);
        Frames("<delay=soon>a</delay>b");
        Assert.Single(_errors, e => e.Contains("Invalid paramter format", StringComparison.Ordinal));
    }

    [Fact]
    public void AMismatchedClosingTagIsLoggedAndStillCloses()
    {
        // The tags come out in the order they were written, crossed as they are, and the error is
        // only logged.
        Assert.Equal("<b><i>ab</b></i>c", Frames("<b><i>ab</b></i>c")[^1]);
        Assert.NotEmpty(_errors);
    }

    [Fact]
    public void WithTheWidthLimitOnLongLinesBreakByThemselves()
    {
        _pen.Initialize(_label, 3, true, 300);
        Frames("one two three four five six", max: 200);
        Assert.Contains('\n', _label.Text);
        foreach (var line in _label.Text.Split('\n'))
        {
            // Trailing spaces are trimmed first, as a space left at a break may pass the limit
            // unseen.
            var probe = Ui.Node(_label.GameObject, "probe").AddComponent<Label>(l => l.Text = line.TrimEnd());
            Assert.True(probe.PreferredWidth <= 300, $"\"{line}\" is wider than the limit");
        }
        // Spaces and breaks are dropped before comparing, so this proves only that no letter was
        // lost or moved.
        Assert.Equal("onetwothreefourfivesix", _label.Text.Replace("\n", "", StringComparison.Ordinal).Replace(" ", "", StringComparison.Ordinal));
    }

    [Fact]
    public void ACharacterWiderThanTheLimitStillPrints()
    {
        // A limit of 5 is narrower than one "W", so each takes a line of its own and the text
        // still completes.
        _pen.Initialize(_label, 3, true, 5);
        Frames("WW", max: 20);
        Assert.Equal([false], _completed);
        Assert.Equal("W\nW", _label.Text);
    }
}

/*
 * Starts at the title to get a live talk window, then converts each English message to pages and
 * measures their lines with the window's own text measure. Faults are gathered in a list, so one
 * run reports them together.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests.Talk;

/// <summary>Every English talk message of the shipped scripts, laid out for the talk window, fills its width and stays inside it.</summary>
public sealed class EnglishStoryFitsTests : IDisposable
{
    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheLongestStoryLinesReachAcrossTheWindowWithoutPassingIt()
    {
        _game.StartAtTitle();
        var window = MessageManager.Instance!;
        window.CheckTextCtrlAlive();
        var message = window.m_message!;
        float box = message.RectTransform.Rect.Size.X;
        var frame = UIManager.Instance!.m_talk_window!.Rect();
        // Both widths are multiplied by their world scale, since the label and the frame may be
        // scaled differently.
        Assert.True(
            box * message.Transform.LossyScale.X > 0.85f * frame.Rect.Size.X * frame.LossyScale.X,
            "the box leaves much of the window unused"
        );
        var faults = new List<string>();
        float widest = 0;
        foreach (var (where, text) in StoryTalk.Messages(english: true))
        {
            foreach (var lines in StoryTalk.Pages(EventManager.EnglishLineFeedConverter_2(EventManager.ENGLISH_MES_CONV_TYPE_0, text)))
            {
                // A page holds three lines at most.
                if (lines.Length > 3)
                    faults.Add($"{where}: a page of {lines.Length} lines");
                foreach (var line in lines)
                {
                    float width = window.GetTextWidth(line.Trim());
                    widest = MathF.Max(widest, width);
                    if (width >= box)
                        faults.Add($"{where}: \"{line}\" is {width:0} wide in a box of {box:0}");
                }
            }
        }
        Assert.Empty(faults);
        // Guards against text that wraps far too early: in a box 900 wide, the widest line must
        // pass 600.
        Assert.True(widest > box * 2 / 3, $"the widest line is {widest:0} of a box {box:0} wide");
    }
}

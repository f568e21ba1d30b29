using Vardelune.Testing;

namespace Vardelune.Game.Tests.Talk;

/// <summary>Every Japanese talk message of the shipped scripts, broken by hand, fits the talk window: three lines a page, each within its width.</summary>
public sealed class StoryTextFitsTests : IDisposable
{
    readonly GameDriver _game = new("ja");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryJapaneseTalkPageHoldsThreeLinesThatFitTheWindow()
    {
        _game.StartAtTitle();
        var window = MessageManager.Instance!;
        window.CheckTextCtrlAlive();
        var faults = new List<string>();
        foreach (var (where, message) in StoryTalk.Messages(english: false))
        {
            foreach (var lines in StoryTalk.Pages(message))
            {
                if (lines.Length > 3)
                    faults.Add($"{where}: a page of {lines.Length} lines");
                foreach (var line in lines)
                    if (window.GetTextWidth(line) > EnglishLineFeed.LINE_WIDTH_MAX)
                        faults.Add($"{where}: \"{line}\" is {window.GetTextWidth(line):0} wide");
            }
        }
        Assert.True(window.GetTextWidth("あいうえお") > 0, "the talk window measures nothing");
        Assert.Empty(faults);
    }
}

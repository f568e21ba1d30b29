using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The opening played by input: tapping through Elio's waking to Mireille's question, whose answer the story remembers.</summary>
public sealed class OpeningJourneyTests : IDisposable
{
    const int ASKED_WHO = 10;

    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Who are you?", "Mireille. The last keeper of this mausoleum.", true)]
    [InlineData("What happened?", "...It's my fault.", false)]
    public void BothAnswersLeadOnAndOnlyAskingWhoSheIsIsRemembered(string answer, string reply, bool remembered)
    {
        StartNewGame();
        TapUntil(answer);
        var choice = _game.World.FindObjectsOfType<Label>().First(l => l.IsActiveAndEnabled && l.Text == answer);
        _game.Click(choice.GameObject);

        _game.WaitForText(reply, 600);
        Assert.Equal(remembered, EventManager.Instance!.CheckFlag(ASKED_WHO));
        // Either way the talk goes on through her confession to her joining.
        TapUntil("So I broke the seal.");
        TapUntil("Mireille joined the party.");
    }

    void StartNewGame()
    {
        _game.ClickNewGame();
        _game.WaitForText(GameDriverOpening.FIRST_WORDS, 2400);
    }

    /// <summary>Taps the talk on, a press every few steps, until one of the texts shows.</summary>
    void TapUntil(params string[] texts)
    {
        for (int i = 0; i < 200; i++)
        {
            if (_game.ShownTexts().Any(t => texts.Any(x => t.Contains(x, StringComparison.Ordinal))))
                return;
            _game.Press(Pad.Circle);
            _game.Step(6);
        }
        throw new TimeoutException($"tapped 200 times and never saw \"{string.Join("\" or \"", texts)}\"");
    }
}

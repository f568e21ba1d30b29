using System.Text.RegularExpressions;
using Vardelune.Testing;

namespace Vardelune.Game.Tests.Talk;

public sealed partial class EnglishTalkTests : IDisposable
{
    readonly TalkWorld _w = new(language: eLocaleLanguage.EN);

    public void Dispose() => _w.Dispose();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Space();

    static string Words(string text) => Space().Replace(text, " ").Trim();

    /// <summary>Plays the script's talk through, tapping at every wait, and gives each page as it stood at its wait.</summary>
    List<string> PlayThrough()
    {
        var pages = new List<string>();
        for (int i = 0; i < 20 && _w.Talk.CheckPlayerStop(); i++)
        {
            _w.StepUntil(() => _w.Talk.CheckNowWaiting() || !_w.Talk.CheckActive(), 1200, "a tap wait");
            pages.Add(_w.Shown);
            _w.Press(Pad.Circle);
        }
        return pages;
    }

    [Fact]
    public void ALongSpeechWrapsInsideTheWindowAndLosesNoWord()
    {
        const string speech =
            "Beasts roam the north forest by night,%rand the old road to the Moon Temple was washed away by last month's storm. "
            + "The innkeeper, Mr. Orvan, says the Moonshadowcrossingwatchtowerkeepers will not open the gate before dawn, "
            + "so we should rest, eat, and set out together when the bells ring. Are you ready?%w%k";
        _w.Run(("Mireille", speech));
        _w.Step();
        var pages = PlayThrough();
        Assert.True(pages.Count >= 2);
        Assert.Equal(
            Words(speech.Replace("%r", " ", StringComparison.Ordinal).Replace("%w%k", "", StringComparison.Ordinal)),
            Words(string.Join(" ", pages))
        );
        // Widths are summed a character at a time, each cut to whole units, so a line may come out a little past the limit; never past the box.
        float box = _w.Message.RectTransform.Rect.Size.X;
        foreach (var page in pages)
        {
            var lines = page.Split('\n');
            Assert.InRange(lines.Length, 1, 3);
            foreach (var line in lines)
            {
                float width = _w.Talk.GetTextWidth(line.Trim());
                Assert.True(width < box && (width < EnglishLineFeed.LINE_WIDTH_MAX * 1.05f || !line.Trim().Contains(' ')), $"\"{line}\" overflows");
            }
        }
        _w.Wait(1);
        Assert.False(_w.Window.ActiveSelf);
    }
}

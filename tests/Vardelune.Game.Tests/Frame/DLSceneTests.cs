/*
 * Fills a download scene's index list by hand and checks the question that CheckText builds from
 * it.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>The content check's question: the total size with one decimal, and the Wi-Fi advice past the line.</summary>
public sealed class DLSceneTests : IDisposable
{
    readonly FrameWorld _game = new();

    public DLSceneTests() => UiTextSource.Use();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// All seven entries add up to 102.9, past the line; entry 6 alone stays far below it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6 }, "102.9", true)]
    [InlineData(new[] { 6 }, "4.7", false)]
    public void TheQuestionGivesTheSizeAndAdvisesWiFiFromOneHundredMegabytes(int[] labels, string size, bool wifi)
    {
        var scene = new GameObject(_game.World, "dl").AddComponent<DLScene>();
        scene.m_dl_index_list.AddRange(labels);
        string text = scene.CheckText();
        string advice = LocaleTextNames.GetLocaleText(LocaleTextNames.LOAD_DL_WIFI_RECOMMEND_ID);
        Assert.Contains(size, text);
        // The size must have replaced its placeholder in the text.
        Assert.DoesNotContain("【サイズ】", text);
        // One comparison covers both cases: the advice closes the text on its own line, or is not
        // at its end.
        Assert.Equal(wifi, text.EndsWith("\n" + advice, StringComparison.Ordinal));
    }
}

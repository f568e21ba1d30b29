/*
 * Checks that LocaleText and LocaleRectTransform take their text, font size, size and position
 * from the current language at the moment they are created. A test usually calls RunIn first to
 * set the language, then adds the component to an object from Rect, filling in the ids in the
 * AddComponent callback. The order matters, because a language set later does not reach components
 * that already exist. The last two tests read the font size and rect tables directly, without
 * components.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

public sealed class LocaleComponentTests : IDisposable
{
    readonly FrameWorld _game = new();

    public LocaleComponentTests() => UiTextSource.Use();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The last argument is false so that the language is set without a save; these tests give the
    /// manager no settings store of their own.
    /// </summary>
    void RunIn(eLocaleLanguage language) =>
        new GameObject(_game.World, "locale")
            .AddComponent<LocaleManager>(m => m.m_selfObject = LocaleManagerObject.CreateShipped())
            .SetLocaleLanguage(language, true, false);

    GameObject Rect()
    {
        // Size (10, 20) and position (1, 2) differ from the table values used below, so a kept
        // value can be told from a replaced one.
        var go = new GameObject(_game.World, "ui", rect: true);
        ((RectTransform)go.Transform).SizeDelta = new(10, 20);
        ((RectTransform)go.Transform).AnchoredPosition = new(1, 2);
        return go;
    }

    [Theory]
    [InlineData(eLocaleLanguage.EN, "Settings", 30)]
    [InlineData(eLocaleLanguage.JP, "設定", 34)]
    public void ALocaleTextTakesItsTextAndFontSizeWhenCreated(eLocaleLanguage language, string text, int size)
    {
        RunIn(language);
        var label = Rect()
            .AddComponent<LocaleText>(t =>
            {
                // The ids are set inside the callback because the component looks them up while it
                // is being created; setting them on the returned label would be too late.
                t.m_textID = LocaleTextNames.MENU_TOP_SYS_CONFIG_ID;
                t.m_fontSizeID = LocaleFontSizeNames.MENU_CHARA_EQU_HEADER_ID;
            });
        Assert.Equal((text, size), (label.Text, label.FontSize));
    }

    [Theory]
    [InlineData(eLocaleLanguage.EN, GameTextNames.MENU_TOP_HELP_BTN_ID, "Help")]
    [InlineData(eLocaleLanguage.JP, GameTextNames.MENU_TOP_HELP_BTN_ID, "ヘルプ")]
    public void ALocaleTextShowsAGameTextToo(eLocaleLanguage language, int id, string text)
    {
        RunIn(language);
        Assert.Equal(text, Rect().AddComponent<LocaleText>(t => t.m_textID = id).Text);
    }

    [Fact]
    public void ALocaleTextWithNoTextIdKeepsItsAuthoredTextButTakesAFontSize()
    {
        RunIn(eLocaleLanguage.EN);
        var label = Rect()
            .AddComponent<LocaleText>(t =>
            {
                // With m_textID left alone the text set here survives, while the font size id
                // still takes effect: the two ids work independently.
                t.Text = "authored";
                t.m_fontSizeID = LocaleFontSizeNames.MENU_ITEM_TAG_ID;
            });
        Assert.Equal(("authored", 32), (label.Text, label.FontSize));
    }

    [Fact]
    public void WithoutAManagerComponentsAreJapaneseAndALaterChangeLeavesThemAsTheyWere()
    {
        // This label has to be created before RunIn adds a manager. It then takes the Japanese
        // text, and the later switch to English must not touch it.
        var label = Rect().AddComponent<LocaleText>(t => t.m_textID = LocaleTextNames.MENU_TOP_SYS_CONFIG_ID);
        Assert.Equal("設定", label.Text);
        RunIn(eLocaleLanguage.EN);
        Assert.Equal("設定", label.Text);
    }

    /// <summary>
    /// The English window is 44.4 taller and sits 22.2 lower, so with a centred pivot its top edge
    /// stays put: 354.19 + 150.3 and 331.99 + 172.5 both give 504.49.
    /// </summary>
    [Theory]
    [InlineData(eLocaleLanguage.JP, 683.8f, 300.6f, -485.35f, 354.19f)]
    [InlineData(eLocaleLanguage.EN, 683.8f, 345f, -485.35f, 331.99f)]
    public void ALocaleRectTakesItsSizeAndPositionWhenCreated(eLocaleLanguage language, float w, float h, float x, float y)
    {
        RunIn(language);
        var go = Rect();
        go.AddComponent<LocaleRectTransform>(r =>
        {
            r.m_size_delta_id = LocaleRectNames.MENU_EQU_PASSIVE_WINDOW_ID;
            r.m_anchored_pos_id = LocaleRectNames.MENU_EQU_PASSIVE_WINDOW_ID;
        });
        var rect = (RectTransform)go.Transform;
        Assert.Equal((new Vector2(w, h), new Vector2(x, y)), (rect.SizeDelta, rect.AnchoredPosition));
    }

    [Fact]
    public void ARectIdOfMinusOneKeepsTheAuthoredValue()
    {
        var go = Rect();
        // Only the size id is given. The position id keeps its default of -1, so (1, 2) must
        // remain while the size becomes (64, 64).
        go.AddComponent<LocaleRectTransform>(r => r.m_size_delta_id = LocaleRectNames.MENU_CHARA_EQU_HEADER_ID);
        var rect = (RectTransform)go.Transform;
        Assert.Equal((new Vector2(64, 64), new Vector2(1, 2)), (rect.SizeDelta, rect.AnchoredPosition));
    }

    /// <summary>
    /// An id of -1 must still give a usable size, 32, and not throw.
    /// </summary>
    [Theory]
    [InlineData(0, eLocaleLanguage.JP, 42)]
    [InlineData(0, eLocaleLanguage.EN, 32)]
    [InlineData(1, eLocaleLanguage.EN, 30)]
    [InlineData(5, eLocaleLanguage.JP, 32)]
    [InlineData(5, eLocaleLanguage.EN, 32)]
    [InlineData(-1, eLocaleLanguage.EN, 32)]
    public void FontSizesByIdAndLanguage(int id, eLocaleLanguage language, int size) =>
        Assert.Equal(size, LocaleFontSizeNames.GetLocaleFontSize(id, language));

    [Theory]
    [InlineData(0, eLocaleLanguage.EN, 64f, 64f, 125f, -11.6f)]
    [InlineData(0, eLocaleLanguage.JP, 64f, 64f, 89.6f, -11.6f)]
    [InlineData(2, eLocaleLanguage.JP, 0f, 0f, 0f, 0f)]
    [InlineData(2, eLocaleLanguage.EN, 0f, 0f, 0f, 0f)]
    public void RectsByIdAndLanguage(int id, eLocaleLanguage language, float w, float h, float x, float y) =>
        Assert.Equal(
            (new Vector2(w, h), new Vector2(x, y)),
            (LocaleRectNames.GetLocaleRect_Size(id, language), LocaleRectNames.GetLocaleRect_Pos(id, language))
        );
}

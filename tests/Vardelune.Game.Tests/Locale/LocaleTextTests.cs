/*
 * Checks the shipped interface texts and the tools that read them. UiTextSource.Use loads the
 * texts before a test; LocaleTextNames then answers for the ids of its own table, GameTextNames
 * for the ids of its range, and UiText for both. One group of tests reads texts by id and
 * language, including the placeholders that callers replace. Another hands LocaleTextCheck small
 * broken sources and looks for the fault and line it reports through its callback. The last test
 * covers the escaping that lets a text with line feeds or tabs fit into one column of a row.
 */
namespace Vardelune.Game.Tests;

public sealed class LocaleTextTests
{
    public LocaleTextTests() => UiTextSource.Use();

    /// <summary>
    /// Reads LocaleTextNames only, so an id of GameTextNames gives an empty string here; tests that
    /// need both ranges use UiText.
    /// </summary>
    static string Text(int id, eLocaleLanguage language) => LocaleTextNames.GetLocaleText(id, language);

    [Fact]
    public void TheShippedSourceHasNoFaultAndEveryNamedIdAnswersInBothLanguages()
    {
        var faults = new List<string>();
        LocaleTextCheck.Check(UiTextSource.Text, (line, message) => faults.Add($"{line}: {message}"));
        // The callback puts the line number before the message, so a failure here prints where the
        // source is broken.
        Assert.Empty(faults);
        for (int id = 0; id < GameTextNames.ID_END; id++)
        {
            // Named and non-empty must go together in both directions: a named id without text
            // fails, and so does a text under an id that has no name.
            bool named = LocaleTextCheck.Names[id] is not null;
            Assert.Equal(named, UiText.Get(id, eLocaleLanguage.JP).Length > 0);
            Assert.Equal(named, UiText.Get(id, eLocaleLanguage.EN).Length > 0);
        }
        // Below 561 every id is named but four; ids from 561 up are handed out as texts are added.
        int[] unnamed = [511, 512, 513, 546];
        Assert.Equal(unnamed, Enumerable.Range(0, 561).Where(id => LocaleTextCheck.Names[id] is null));
    }

    /// <summary>
    /// An unknown language such as 7 reads as English, while an id out of range or without a name
    /// gives an empty string and no exception. Spaces at the end of a text, as in 208, and line
    /// feeds at its start or end, as in 150 and 547, must come through untrimmed.
    /// </summary>
    [Theory]
    [InlineData(0, eLocaleLanguage.JP, "Now Loading")]
    [InlineData(0, eLocaleLanguage.EN, "Now Loading")]
    [InlineData(2, eLocaleLanguage.JP, "設定")]
    [InlineData(2, eLocaleLanguage.EN, "Settings")]
    [InlineData(2, (eLocaleLanguage)7, "Settings")]
    [InlineData(219, eLocaleLanguage.EN, "Miasma")]
    [InlineData(189, eLocaleLanguage.EN, "AGL Up")]
    [InlineData(193, eLocaleLanguage.EN, "AGL Down")]
    [InlineData(208, eLocaleLanguage.EN, "Abnormal States Ineffective ")]
    [InlineData(208, eLocaleLanguage.JP, "異常無効")]
    [InlineData(105, eLocaleLanguage.EN, "AGI +【値】")]
    [InlineData(104, eLocaleLanguage.EN, "All allies’ AGI 【値】 up.")]
    [InlineData(150, eLocaleLanguage.EN, "\nWhen owned, effects are triggered all the time.\n*Effects stack.")]
    [InlineData(150, eLocaleLanguage.JP, "\n所有しているだけで常に効果が発動。\n※重複可能")]
    [InlineData(62, eLocaleLanguage.JP, "～ START ～")]
    [InlineData(62, eLocaleLanguage.EN, "～ START ～")]
    [InlineData(
        547,
        eLocaleLanguage.JP,
        "【追加コンテンツ】\n便利な追加機能の設定を行うことができます。\nよりサクサクとプレイしたいユーザー向けの機能です。\n\n"
    )]
    [InlineData(LocaleTextNames.TEXT_COUNT, eLocaleLanguage.JP, "")]
    [InlineData(LocaleTextNames.TEXT_COUNT, eLocaleLanguage.EN, "")]
    [InlineData(-1, eLocaleLanguage.EN, "")]
    [InlineData(511, eLocaleLanguage.JP, "")]
    public void TextsByIdAndLanguage(int id, eLocaleLanguage language, string expected) => Assert.Equal(expected, Text(id, language));

    [Theory]
    [InlineData(GameTextNames.SAVE_FAILED_TEXT_ID, eLocaleLanguage.JP, "セーブできませんでした。")]
    [InlineData(GameTextNames.SAVE_DIALOG_OK_ID, eLocaleLanguage.EN, "OK")]
    [InlineData(GameTextNames.MENU_TOP_CLOSE_BTN_ID, eLocaleLanguage.JP, "閉じる")]
    [InlineData(GameTextNames.MENU_STR_GOLD_SHORTAGE_ID, eLocaleLanguage.EN, "Not enough gold.")]
    public void AGameTextIsNoneOfTheTablesButStillReachesItsScreen(int id, eLocaleLanguage language, string start)
    {
        // The table lookup must be empty for these ids, or the same id would have two sources;
        // UiText has to find the text in GameTextNames instead.
        Assert.Equal("", Text(id, language));
        Assert.StartsWith(start, GameTextNames.Get(id, language), StringComparison.Ordinal);
        Assert.Equal(GameTextNames.Get(id, language), UiText.Get(id, language));
    }

    [Theory]
    [InlineData(typeof(LocaleTextNames), 0, LocaleTextNames.TEXT_COUNT)]
    [InlineData(typeof(GameTextNames), GameTextNames.ID_FIRST, GameTextNames.ID_END)]
    public void EachClassNamesOnlyIdsOfItsOwnRange(Type names, int first, int end)
    {
        var ids = names
            .GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
            .Where(f => f.IsLiteral && f.Name.EndsWith("_ID", StringComparison.Ordinal))
            .Select(f => (int)f.GetRawConstantValue()!)
            .ToList();
        Assert.NotEmpty(ids);
        // The end of a range is exclusive, while InRange includes its upper bound, hence end - 1.
        // For the table that allows 0 to 554.
        Assert.All(ids, id => Assert.InRange(id, first, end - 1));
    }

    [Fact]
    public void TheTableHoldsTheIdsFrom0To554() => Assert.Equal(555, LocaleTextNames.TEXT_COUNT);

    /// <summary>
    /// No language manager is created in this class, so the call without a language has to settle
    /// on Japanese by itself.
    /// </summary>
    [Fact]
    public void WithNoLanguageManagerTextsAreJapanese() =>
        Assert.Equal("設定", LocaleTextNames.GetLocaleText(LocaleTextNames.MENU_TOP_SYS_CONFIG_ID));

    [Theory]
    // texts whose callers fill in a name: a text without the placeholder would drop it
    [InlineData(LocaleTextNames.RESULT_SKILL_LEARN_ID, "【キャラクター名】")]
    [InlineData(LocaleTextNames.RESULT_RELEASE_SLOT_ID, "【キャラクター名】")]
    [InlineData(LocaleTextNames.RESULT_PASSIVE_LEARN_ID, "【キャラクター名】")]
    [InlineData(LocaleTextNames.RESULT_SKILL_STR_ID, "【キャラクター名】")]
    [InlineData(LocaleTextNames.RESULT_PASSIVE_STR_ID, "【キャラクター名】")]
    [InlineData(LocaleTextNames.MENU_PARTY_CHECK_TEXT_NOT_RELEASE_ID, "【キャラクター名】")]
    [InlineData(LocaleTextNames.SAVE_DIALOG_SAVE_TEXT_ID, "【スロット】")]
    public void TextsThatNameSomethingCarryItsPlaceholderInBothLanguages(int id, string placeholder)
    {
        Assert.Contains(placeholder, Text(id, eLocaleLanguage.JP), StringComparison.Ordinal);
        Assert.Contains(placeholder, Text(id, eLocaleLanguage.EN), StringComparison.Ordinal);
    }

    /// <summary>
    /// Unlike the save dialog text, which must carry 【スロット】, this one is shown as it stands, so a
    /// bracket left in it would reach the player.
    /// </summary>
    [Fact]
    public void LoadingAnEmptySlotIsANoticeWithNothingToFillIn()
    {
        foreach (var language in new[] { eLocaleLanguage.JP, eLocaleLanguage.EN })
            Assert.DoesNotContain("【", Text(LocaleTextNames.SAVE_DIALOG_LOAD_TEXT_ID, language), StringComparison.Ordinal);
    }

    [Fact]
    public void OneReplacementOfAPlaceholderCompletesBothLanguages()
    {
        foreach (var language in new[] { eLocaleLanguage.JP, eLocaleLanguage.EN })
        {
            // The placeholder is the same Japanese 【値】 in the English text, so callers replace one
            // key whatever the language. A translated placeholder would leave a bracket behind and
            // fail the last check.
            string filled = Text(LocaleTextNames.ITEM_EFF_HP_2_ID, language).Replace("【値】", "30", StringComparison.Ordinal);
            Assert.Contains("30", filled, StringComparison.Ordinal);
            Assert.DoesNotContain("【", filled, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// The marker has to stay in both languages, as it shows where the extra paragraph goes; a
    /// translation that dropped it would leave no place for it.
    /// </summary>
    [Fact]
    public void TheMenuHelpHoldsTheMarkerForTheExtraContentParagraph()
    {
        Assert.Contains(
            LocaleTextNames.HELP_MENU_ADD_CONTENT_MARKER,
            Text(LocaleTextNames.HELP_MENU_TEXT_ID, eLocaleLanguage.JP),
            StringComparison.Ordinal
        );
        Assert.Contains(
            LocaleTextNames.HELP_MENU_ADD_CONTENT_MARKER,
            Text(LocaleTextNames.HELP_MENU_TEXT_ID, eLocaleLanguage.EN),
            StringComparison.Ordinal
        );
    }

    const string Header = "id\tname\tja\ten\n";

    /// <summary>
    /// Placeholders must match between the languages, as for id 92. The help texts 163 and 165 are
    /// looser: a bracketed heading may be translated, but 【値】 must not appear in English alone and
    /// the extra-content marker must not be lost. The row for 561 relies on that id having no name,
    /// so it needs another id once 561 is given out.
    /// </summary>
    [Theory]
    [InlineData("2\tMENU_TOP_SYS_CONFIG_ID\t設定\t", 2, "MENU_TOP_SYS_CONFIG_ID has no English text")]
    [InlineData("2\tMENU_TOP_SYS_CONFIG_ID\t\tSettings", 2, "MENU_TOP_SYS_CONFIG_ID has no Japanese text")]
    [InlineData("2\tMENU_TOP_SYS_CONFIG_ID\t設定\tSettings\n2\tMENU_TOP_SYS_CONFIG_ID\t設定\tSettings", 3, "id 2 is already on line 2")]
    [InlineData("561\tMORE_ID\ta\tb", 2, "unknown id 561")]
    [InlineData("511\tX_ID\ta\tb", 2, "unknown id 511")]
    [InlineData("2\tMENU_TOP_SYS_SAVE_ID\t設定\tSettings", 2, "id 2 is MENU_TOP_SYS_CONFIG_ID, not \"MENU_TOP_SYS_SAVE_ID\"")]
    [InlineData("92\tITEM_EFF_HP_1_ID\t最大HP +【値】\tMax. HP +【数値】", 2, "placeholders differ: Japanese has 【値】, English has 【数値】")]
    [InlineData("92\tITEM_EFF_HP_1_ID\t最大HP +【値】\tMax. HP +", 2, "placeholders differ: Japanese has 【値】, English has none")]
    [InlineData("92\tITEM_EFF_HP_1_ID\t最大HP +【値\tMax. HP +【値】", 2, "the Japanese text has an unclosed or nested 【 】")]
    [InlineData("163\tHELP_WORLD_TEXT_ID\t【世界】\t【World】【値】", 2, "the English text has 【値】, which the Japanese text lacks")]
    [InlineData("165\tHELP_MENU_TEXT_ID\t【追加コンテンツ置換】\t【Menu】", 2, "the English text lacks 【追加コンテンツ置換】")]
    [InlineData("2\tMENU_TOP_SYS_CONFIG_ID\t設定", 2, "has 3 columns")]
    [InlineData("x\tMENU_TOP_SYS_CONFIG_ID\t設定\tSettings", 2, "id \"x\" is not a number")]
    [InlineData("2\tMENU_TOP_SYS_CONFIG_ID\t設定\\q\tSettings", 2, "has a backslash")]
    public void ABrokenRowIsReportedWithItsLine(string rows, int line, string message)
    {
        var faults = new List<(int Line, string Message)>();
        LocaleTextCheck.Check(Header + rows, (l, m) => faults.Add((l, m)));
        // A source this short also gets a fault for the named ids it leaves out, so the test looks
        // for the expected fault among them and does not compare the whole list.
        Assert.Contains(faults, f => f.Line == line && f.Message.Contains(message, StringComparison.Ordinal));
    }

    [Fact]
    public void EveryMissingIdAndABadHeaderAreReported()
    {
        var faults = new List<(int Line, string Message)>();
        // The header has commas where tabs belong, yet the row after it must still be read, so id
        // 0 is not reported as missing.
        LocaleTextCheck.Check("id,name,ja,en\n0\tLOAD_NOW_LOADING_ID\tNow Loading\tNow Loading\n", (l, m) => faults.Add((l, m)));
        Assert.Contains(faults, f => f.Line == 1 && f.Message.Contains("header", StringComparison.Ordinal));
        Assert.Contains(faults, f => f.Message == "MENU_TOP_SYS_CONFIG_ID (id 2) has no row");
        Assert.DoesNotContain(faults, f => f.Message.Contains("LOAD_NOW_LOADING_ID", StringComparison.Ordinal));
        // One fault for each named id but the one given, and one for the header.
        Assert.Equal(LocaleTextCheck.Names.Count(n => n is not null), faults.Count);
    }

    /// <summary>
    /// The second text holds a backslash followed by n, not a line feed. Unless the backslash
    /// itself is escaped, reading it back would turn the pair into a line feed.
    /// </summary>
    [Theory]
    [InlineData("a\nb\tc\\d")]
    [InlineData("\\n is not a line feed")]
    [InlineData("")]
    public void EscapedTextsReadBackUnchanged(string text)
    {
        string escaped = LocaleTextTable.Escape(text);
        // A raw line feed would end the row and a raw tab would start a new column, so neither may
        // remain after escaping.
        Assert.DoesNotContain('\n', escaped);
        Assert.DoesNotContain('\t', escaped);
        Assert.Equal(text, LocaleTextTable.Unescape(escaped));
    }
}

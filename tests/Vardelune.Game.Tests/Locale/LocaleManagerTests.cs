/*
 * Checks how LocaleManager settles the language at start-up, from the words in the system
 * settings, the device language and a language named at launch, and how later changes are stored.
 * Manager builds the component on in-memory settings, so a test can preset Words, call Initialize
 * or a setter, and then read back the words, the save count and the language in use. Calls to the
 * platform locale are collected in _platform. The manager's inputs are static properties, so
 * Dispose puts them back for the next test.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

public sealed class LocaleManagerTests : IDisposable
{
    readonly FrameWorld _game = new();
    readonly MemorySystemSettingsWords _settings = new();
    readonly List<string> _platform = new();

    /// <summary>
    /// Collecting the calls in a list shows both which locale was passed on and how often, and an
    /// empty list proves that none was.
    /// </summary>
    public LocaleManagerTests() => LocaleManager.PlatformSetLocale = _platform.Add;

    public void Dispose()
    {
        LocaleManager.PlatformSetLocale = null;
        LocaleManager.SystemLanguage = "en";
        LocaleManager.ChosenLanguage = null;
        _game.Dispose();
    }

    LocaleManager Manager(LocaleManagerObject? settings = null) =>
        new GameObject(_game.World, "locale").AddComponent<LocaleManager>(m =>
        {
            // The settings object and the store are filled in inside the callback, before the
            // component is handed back, so a test can call Initialize at once.
            m.m_selfObject = settings ?? LocaleManagerObject.CreateShipped();
            m.SystemSettings = _settings;
        });

    int[] Words => _settings.Words;

    /// <summary>
    /// Word 26 is 0 on a first start and 1 afterwards. Word 4 holds the language, 0 for JP and 1
    /// for EN. Word 27 holds a pending choice one higher, 1 for JP and 2 for EN, with 0 for none. A
    /// first start takes the device language or the default and leaves word 27 alone; a later one
    /// moves a pending choice into word 4 and clears it. Values out of range, such as 7 or 9, end
    /// as EN.
    /// </summary>
    [Theory]
    // word 26, word 27, word 4, device, device flags, default -> word 4, word 27, language
    [InlineData(0, 0, 0, "en", true, eLocaleLanguage.JP, 1, 0, eLocaleLanguage.EN)]
    [InlineData(0, 0, 1, "ja", true, eLocaleLanguage.EN, 0, 0, eLocaleLanguage.JP)]
    [InlineData(0, 0, 0, "ja", false, eLocaleLanguage.EN, 1, 0, eLocaleLanguage.EN)]
    [InlineData(0, 2, 0, "en", false, eLocaleLanguage.JP, 0, 2, eLocaleLanguage.JP)]
    [InlineData(1, 2, 0, "ja", true, eLocaleLanguage.JP, 1, 0, eLocaleLanguage.EN)]
    [InlineData(1, 1, 1, "en", true, eLocaleLanguage.EN, 0, 0, eLocaleLanguage.JP)]
    [InlineData(1, 0, 0, "en", true, eLocaleLanguage.EN, 0, 0, eLocaleLanguage.JP)]
    [InlineData(1, 0, 7, "ja", true, eLocaleLanguage.JP, 1, 0, eLocaleLanguage.EN)]
    [InlineData(1, 9, 0, "ja", true, eLocaleLanguage.JP, 1, 0, eLocaleLanguage.EN)]
    public void InitializeChoosesFromFirstStartPendingChoiceAndStoredLanguage(
        int init,
        int next,
        int stored,
        string device,
        bool useDevice,
        eLocaleLanguage fallback,
        int word4,
        int word27,
        eLocaleLanguage language
    )
    {
        (Words[26], Words[27], Words[4]) = (init, next, stored);
        LocaleManager.SystemLanguage = device;
        var manager = Manager(
            new()
            {
                m_languageEnables = [true, true],
                m_initPlayUseDeviceLanguage = useDevice,
                m_defaultInitLanguage = fallback,
            }
        );

        manager.Initialize();

        Assert.Equal((word4, 1, word27), (Words[4], Words[26], Words[27]));
        Assert.Equal(language, manager.m_now_language);
        Assert.Equal(language, LocaleManager.CurrentLanguage);
        Assert.Equal(language == eLocaleLanguage.EN, JpnHyphenation.CURRENT_ENGLISH);
        // Initialize changes the words in memory only; writing them out is left to a later save.
        Assert.Equal(0, _settings.SaveCount);
        Assert.Equal([language == eLocaleLanguage.EN ? "en" : "ja"], _platform);
    }

    /// <summary>
    /// The launch language decides what runs, while word 4 ends as it would have without it. In the
    /// third row the pending 1 still moves into word 4 as 0 (JP), although the game runs in
    /// English. In the last row a first start stores the device's English as 1 while JP runs.
    /// </summary>
    [Theory]
    // word 26, word 27, word 4, the launch's language -> language, word 4 kept for the next start
    [InlineData(1, 0, 0, "en", eLocaleLanguage.EN, 0)]
    [InlineData(1, 0, 1, "ja", eLocaleLanguage.JP, 1)]
    [InlineData(1, 1, 1, "en", eLocaleLanguage.EN, 0)]
    [InlineData(0, 0, 0, "ja", eLocaleLanguage.JP, 1)]
    public void ALanguageNamedAtLaunchWinsOverTheStoredOneForThisStart(
        int init,
        int next,
        int stored,
        string chosen,
        eLocaleLanguage language,
        int word4
    )
    {
        (Words[26], Words[27], Words[4]) = (init, next, stored);
        // The device is set to the opposite language, so it can't produce the expected result by
        // accident.
        LocaleManager.SystemLanguage = chosen == "ja" ? "en" : "ja";
        LocaleManager.ChosenLanguage = chosen;
        var manager = Manager(new() { m_languageEnables = [true, true] });

        manager.Initialize();

        Assert.Equal(language, manager.m_now_language);
        Assert.Equal((word4, 0), (Words[4], Words[27]));
    }

    [Fact]
    public void AFirstStartOnAnEnglishDeviceShowsEnglishTextsAndBreaksLinesTheEnglishWay()
    {
        UiTextSource.Use();
        LocaleManager.SystemLanguage = "en";
        Manager().Initialize();

        Assert.Equal("Settings", LocaleTextNames.GetLocaleText(LocaleTextNames.MENU_TOP_SYS_CONFIG_ID));
        Assert.True(JpnHyphenation.CURRENT_ENGLISH);
    }

    [Theory]
    [InlineData("ja", eLocaleLanguage.JP)]
    [InlineData("en", eLocaleLanguage.EN)]
    public void AManagerWithNoAuthoredSettingsCanChooseEitherLanguage(string device, eLocaleLanguage language)
    {
        LocaleManager.SystemLanguage = device;
        var manager = new GameObject(_game.World, "locale").AddComponent<LocaleManager>(m => m.SystemSettings = _settings);

        manager.Initialize();

        Assert.Equal(language, manager.m_now_language);
        // Japanese must be allowed even in the row that runs in English, which shows that both
        // languages are enabled without authored settings.
        Assert.Equal(eLocaleLanguage.JP, manager.CheckCanUseLanguage(eLocaleLanguage.JP));
    }

    [Fact]
    public void ANextStartChoiceIsSavedButTheRunningGameKeepsItsLanguage()
    {
        var manager = Manager();
        manager.SetLocaleLanguage(eLocaleLanguage.JP, true, false);

        manager.SetNextPlayLanguage(eLocaleLanguage.EN);

        // The pending value is the language plus one, so EN is 2. Word 4 stays 0 because the
        // choice is taken over only by the Initialize of a later start.
        Assert.Equal(2, Words[27]);
        Assert.Equal(1, _settings.SaveCount);
        Assert.Equal(eLocaleLanguage.JP, manager.m_now_language);
        Assert.Equal(0, Words[4]);
    }

    [Fact]
    public void SettingALanguageWithSaveWritesTheSharedFileAndStoresTheLanguageAsGiven()
    {
        var manager = Manager(new() { m_languageEnables = [false, true] });

        manager.SetLocaleLanguage(eLocaleLanguage.JP, false, true);

        Assert.Equal(1, _settings.SaveCount);
        // Japanese is disabled here, so English runs, yet word 4 keeps the 0 of the language asked
        // for, not the 1 of the one in use.
        Assert.Equal(0, Words[4]);
        Assert.Equal(eLocaleLanguage.EN, manager.m_now_language);
    }

    /// <summary>
    /// The enable list is indexed by language, JP first. A language that is switched off, beyond
    /// the list or negative becomes EN, and EN needs no entry of its own. With localisation off the
    /// answer is JP, even when EN is asked for and enabled.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { true, true }, eLocaleLanguage.JP, eLocaleLanguage.JP)]
    [InlineData(true, new[] { true, true }, eLocaleLanguage.EN, eLocaleLanguage.EN)]
    [InlineData(true, new[] { false, true }, eLocaleLanguage.JP, eLocaleLanguage.EN)]
    [InlineData(true, new[] { true }, eLocaleLanguage.EN, eLocaleLanguage.EN)]
    [InlineData(true, new bool[0], eLocaleLanguage.JP, eLocaleLanguage.EN)]
    [InlineData(true, new[] { true, true }, (eLocaleLanguage)(-1), eLocaleLanguage.EN)]
    [InlineData(false, new[] { true, true }, eLocaleLanguage.EN, eLocaleLanguage.JP)]
    public void OnlyEnabledLanguagesAreUsed(bool localise, bool[] enables, eLocaleLanguage asked, eLocaleLanguage used) =>
        Assert.Equal(used, Manager(new() { m_localeEnable = localise, m_languageEnables = enables }).CheckCanUseLanguage(asked));

    [Fact]
    public void ThePlatformLocaleIsLeftAloneWhenTheDeviceLanguageIsNotUsed()
    {
        Manager(new() { m_languageEnables = [true, true], m_useDeviceLanguage = false }).SetLocaleLanguage(eLocaleLanguage.EN, true, false);
        Assert.Empty(_platform);
    }

    /// <summary>
    /// The value 5 is no known language: string files then fall back to the English suffix, but the
    /// platform name is empty.
    /// </summary>
    [Fact]
    public void LanguageNamesForStringFilesAndThePlatform()
    {
        Assert.Equal(
            ("_jp", "_en", "_en"),
            (eLocaleLanguage.JP.GetEventName(), eLocaleLanguage.EN.GetEventName(), ((eLocaleLanguage)5).GetEventName())
        );
        Assert.Equal(
            ("ja", "en", ""),
            (eLocaleLanguage.JP.GetAndroidLanguage(), eLocaleLanguage.EN.GetAndroidLanguage(), ((eLocaleLanguage)5).GetAndroidLanguage())
        );
    }
}

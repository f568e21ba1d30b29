/*
 * Drives the settings words in m_sys_i through the save manager's Sys and Share methods and checks
 * both the stored numbers and what is passed on. A recording audio object is attached before each
 * test, so the order and number of audio calls can be compared as text. Most tests start from
 * Sys_Initialize, because the defaults decide whether a later setter counts as a change. Two tests
 * also go through SaveLoadProc to cover a start without a file and a saved language choice.
 */
namespace Vardelune.Game.Tests.State;

/// <summary>The settings words: defaults, caps, boost switches, the minimap latch, the audio hand-over and the language hook.</summary>
public sealed class SystemSettingsTests : IDisposable
{
    readonly SaveWorld _w = new();
    readonly Audio _audio = new();

    public SystemSettingsTests() => _w.Save.Audio = _audio;

    public void Dispose() => _w.Dispose();

    SaveDataManager S => _w.Save;

    /// <summary>
    /// Stands in for the game's sound and keeps each call as a line of text, so a test can see a
    /// missing, repeated or misordered call.
    /// </summary>
    sealed class Audio : ISettingsAudio
    {
        public readonly List<string> Calls = new();

        public void BGM_SetVolume(float _volume) => Calls.Add($"bgm {_volume:0.00}");

        public void BGM_SetMute(bool _mute) => Calls.Add($"bgm mute {_mute}");

        public void SE_SetVolume(float _volume) => Calls.Add($"se {_volume:0.00}");

        public void SE_SetMute(bool _mute) => Calls.Add($"se mute {_mute}");
    }

    [Fact]
    public void TheDefaultsLeaveWordZeroAndTellTheAudioNothing()
    {
        // Filling the words with 9 first shows which ones Sys_Initialize writes: word 0 is the one
        // that keeps its 9.
        for (int w = 0; w < 28; w++)
            S.m_sys_i[w] = 9;

        S.Sys_Initialize();

        int[] expected = [9, 0, 1, 0, 0, 0, 0, 0, 70, 70, 0, 1, 1, 75, 100, 1, 0, 0, 1, 0, 1, 0, 1, 0, 1, 0, 0, 0];
        Assert.Equal(expected, S.m_sys_i);
        Assert.False(S.Sys_CheckMinimapSettingChanged());
        Assert.Empty(_audio.Calls);
        Assert.True(S.Sys_CheckLowMode());
    }

    /// <summary>
    /// The load succeeds even with no file, and the first-play check is true until the sequence
    /// ends with word 0 at 1. Share_AllUpdate is where the audio hears the default 70 as 0.70.
    /// </summary>
    [Fact]
    public void AFirstStartWithNoSharedFileEndsWithTheDefaultsAndWordZeroSet()
    {
        S.Share_AllInitialize();
        Assert.True(S.SaveLoadProc(false, 0, false));
        Assert.True(S.Share_FirstPlayCheck());
        S.Share_AllUpdate();

        Assert.Equal(1, S.m_sys_i[SaveDataManager.SYS_FIRST_PLAY]);
        Assert.Equal(["bgm 0.70", "bgm mute False", "se 0.70", "se mute False"], _audio.Calls);
        Assert.False(S.Share_FirstPlayCheck());
    }

    /// <summary>
    /// Adding int.MaxValue to 9999990 does not fit in an int and would wrap to a negative number,
    /// so it must still end at the cap and not at 0. Taking 5 from 3 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(3, -5, 0)]
    [InlineData(9999999, 1, 9999999)]
    [InlineData(9999990, int.MaxValue, 9999999)]
    [InlineData(10, int.MinValue, 0)]
    public void GemsStayWithinTheirCap(int start, int add, int result)
    {
        S.m_sys_i[SaveDataManager.SYS_POINT] = start;
        S.Sys_AddGem(add);
        Assert.Equal(result, S.Sys_GetGem());
    }

    /// <summary>
    /// The defaults are volume 70 and not muted, so the two music calls change nothing and stay
    /// silent. The second mute of the effects is a repeat and is not passed on either.
    /// </summary>
    [Fact]
    public void SoundSettersTellTheAudioOnlyWhenTheValueChanges()
    {
        S.Sys_Initialize();

        S.Sys_SetBgmVolume(70);
        S.Sys_SetSeVolume(35);
        S.Sys_SetBgmMute(false);
        S.Sys_SetSeMute(true);
        S.Sys_SetSeMute(true);

        Assert.Equal(["se 0.35", "se mute True"], _audio.Calls);
        Assert.True(S.Sys_GetSeMute());
    }

    /// <summary>
    /// The stored value runs backwards from what one might expect: 0 is on, and the default of 1 is
    /// off. Sys_GetBoostActiveKind turns a boost's kind into the index of the word that holds its
    /// switch.
    /// </summary>
    [Theory]
    [InlineData(SaveDataManager.SYS_BOOST_EXP, 18)]
    [InlineData(SaveDataManager.SYS_BOOST_GOLD, 20)]
    [InlineData(SaveDataManager.SYS_BOOST_ENCOUNT, 22)]
    [InlineData(SaveDataManager.SYS_BOOST_DAMAGE, 24)]
    public void ABoostIsOnAtZeroInTheWordAfterItsKind(int kind, int word)
    {
        S.Sys_Initialize();
        Assert.False(S.Sys_CheckCanUseBoost(kind));

        S.Sys_SetBoostActive(SaveDataManager.SYS_BOOST_ON, kind);

        Assert.Equal(0, S.m_sys_i[word]);
        Assert.True(S.Sys_CheckCanUseBoost(kind));
        Assert.Equal(word, SaveDataManager.Sys_GetBoostActiveKind(kind));
    }

    [Fact]
    public void ANumberThatIsNoBoostKindIsOffAndChangesNothing()
    {
        S.Sys_Initialize();
        // Word 18 holds the experience boost's switch, and 0 there means on. Passing 18 as a kind
        // must still report off, so the number is checked as a kind and not simply used as an
        // index.
        S.m_sys_i[18] = 0;
        // A copy is needed because m_sys_i is an array: holding the reference would compare it
        // with itself.
        var before = (int[])S.m_sys_i.Clone();

        S.Sys_SetBoostActive(0, 18);

        Assert.Equal(before, S.m_sys_i);
        Assert.Equal(SaveDataManager.SYS_BOOST_OFF, S.Sys_GetBoostActive(18));
        Assert.False(S.Sys_CheckCanUseBoost(18));
        Assert.Equal(-1, SaveDataManager.Sys_GetBoostActiveKind(18));
    }

    /// <summary>
    /// Changing the alpha or the size raises the latch, and asking about it lowers it again, so a
    /// second reader would miss the change.
    /// </summary>
    [Fact]
    public void TheMinimapLatchIsReadOnce()
    {
        S.Sys_SetMinimapAlpha(40);
        Assert.True(S.Sys_CheckMinimapSettingChanged());
        Assert.False(S.Sys_CheckMinimapSettingChanged());
        S.Sys_SetMinimapSize(SaveDataManager.SYS_MINIMAP_SIZE_BIG);
        Assert.True(S.Sys_CheckMinimapSettingChanged());
    }

    [Fact]
    public void TheLanguageChoiceReadsAndSavesTheseSettings()
    {
        var locale = _w.Game.Root.AddComponent<LocaleManager>(m => m.m_selfObject = LocaleManagerObject.CreateShipped());
        // The language manager woke after the save manager; the first step connects them.
        _w.Game.Step();

        locale.SetNextPlayLanguage(eLocaleLanguage.EN);

        Assert.Same(S, locale.SystemSettings);
        Assert.Equal(2, S.m_sys_i[SaveDataManager.SYS_LOCALE_NEXT_PLAY_SET]);
        // Clearing the word in memory makes the load prove something: the 2 can come back only if
        // choosing the language had already saved it.
        S.m_sys_i[SaveDataManager.SYS_LOCALE_NEXT_PLAY_SET] = 0;
        Assert.True(S.SaveLoadProc(false, 0, false));
        Assert.Equal(2, S.m_sys_i[SaveDataManager.SYS_LOCALE_NEXT_PLAY_SET]);
    }
}

/*
 * Exercises the ten-word player record through its setters, text formatters and initialiser. Gold
 * and play time are clamped on both sides, the position is stored as whole hundredths, and -1
 * marks an unknown map or an absent sample. Some tests read m_user_i directly, so they also pin
 * the order of the words.
 */
namespace Vardelune.Game.Tests.State;

/// <summary>The player words: gold and play time within their caps, the saved position, the enemy sample and the new-game values.</summary>
public sealed class PlayerRecordTests : IDisposable
{
    readonly SaveWorld _w = new();

    public PlayerRecordTests() => UiTextSource.Use();

    public void Dispose() => _w.Dispose();

    SaveDataManager S => _w.Save;

    /// <summary>
    /// 5 plus int.MaxValue does not fit in 32 bits; a wrapped sum would be negative and clamp to 0,
    /// so the row expecting 9999999 guards against overflow.
    /// </summary>
    [Theory]
    [InlineData(30, -100, 0)]
    [InlineData(9999999, 1, 9999999)]
    [InlineData(5, int.MaxValue, 9999999)]
    [InlineData(100, -40, 60)]
    public void GoldStaysWithinItsCap(int start, int add, int result)
    {
        S.User_SetGold(start);
        S.User_AddGold(add);
        Assert.Equal(result, S.User_GetGold());
    }

    [Fact]
    public void PlayTimeStaysWithinItsCap()
    {
        // 3599990 + 60 = 3600050 passes the cap of 3599999, which is 999 hours, 59 minutes and 59
        // seconds.
        S.User_SetPlayTime(3599990);
        S.User_AddPlayTime(60);
        Assert.Equal(3599999, S.User_GetPlayTime());
        S.User_SetPlayTime(-5);
        Assert.Equal(0, S.User_GetPlayTime());
    }

    [Theory]
    [InlineData(3599999, "999", "59", "59")]
    [InlineData(3661, "1", "01", "01")]
    [InlineData(59, "0", "00", "59")]
    public void PlayTimeTextHasPlainHoursAndTwoDigitMinutesAndSeconds(int seconds, string h, string m, string s)
    {
        // The expected text is built from the live locale pattern, so the test does not depend on
        // its wording.
        string pattern = LocaleTextNames.GetLocaleText(LocaleTextNames.UTIL_TIME_ID);
        string expected = pattern
            .Replace("【時】", h, StringComparison.Ordinal)
            .Replace("【分】", m, StringComparison.Ordinal)
            .Replace("【秒】", s, StringComparison.Ordinal);

        // Without this, a pattern lacking the placeholder would pass through Replace unchanged and
        // the comparison would prove little.
        Assert.Contains("【時】", pattern, StringComparison.Ordinal);
        Assert.Equal(expected, SaveDataManager.User_GetPlayTimeString(seconds));
    }

    [Fact]
    public void GoldTextHasThousandsSeparators()
    {
        S.User_SetGold(1234567);
        Assert.Contains("1,234,567", S.User_GetGoldString(), StringComparison.Ordinal);
        Assert.DoesNotContain("【", S.User_GetGoldString(), StringComparison.Ordinal);
    }

    [Fact]
    public void ThePositionIsKeptInHundredthsTruncatedTowardZero()
    {
        // -1.239 becomes -123.9 hundredths and is cut to -123, where rounding down would give
        // -124. The map name matches no map, so the map word becomes -1.
        S.User_SetMainPlayerData("nowhere", -1.239f, 2.5f, 9f, 6);

        Assert.Equal((-123, 250, 6), (S.m_user_i[7], S.m_user_i[8], S.User_GetMainPlayerDirection()));
        Assert.Equal(-1, S.m_user_i[SaveDataManager.USER_MAP_ID]);
        Assert.Equal(-1.23f, S.User_GetMainPlayerPosition().X, 5);
    }

    /// <summary>
    /// The sample is the ordered pair 2, 5 with the boss mark set, so 5, 2 fails. With bossCheck
    /// false the boss argument is ignored. The first row stores no sample and matches on the
    /// initial -1, -1.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, false, false, true)]
    [InlineData(2, 5, false, true, true)]
    [InlineData(2, 5, true, false, false)]
    [InlineData(2, 5, true, true, true)]
    [InlineData(5, 2, false, true, false)]
    public void TheSampleMatchesOnTribesAndOnTheBossOnlyWhenAsked(int tribe0, int tribe1, bool bossCheck, bool boss, bool result)
    {
        S.User_Initialize(false);
        if (tribe0 != -1)
            S.User_SetSampleData(2, 5, true);

        Assert.Equal(result, S.User_CheckSampleDataEqual(tribe0, tribe1, bossCheck, boss));
    }

    [Fact]
    public void ANewGameKeepsWordZeroAndThePlayTimeWhenAsked()
    {
        // Distinct values 50 to 59 show which words survive: word 0 as 50 and the play time in
        // word 4 as 54. The second call, with false, drops the play time too.
        for (int w = 0; w < 10; w++)
            S.m_user_i[w] = 50 + w;

        S.User_Initialize(true);

        Assert.Equal([50, -1, -1, 0, 54, 0, -1, 0, 0, 0], S.m_user_i);
        S.User_Initialize(false);
        Assert.Equal(0, S.User_GetPlayTime());
    }
}

/*
 * Builds the gold and play-time texts by putting numbers in place of the marks in the locale
 * texts; the overload without arguments uses the stored play time.
 */
using System.Globalization;

namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    public string User_GetGoldString() =>
        LocaleTextNames
            .GetLocaleText(LocaleTextNames.UTIL_GOLD_ID)
            .Replace("【金額】", Util.ConvertSeparator_1000(User_GetGold()), StringComparison.Ordinal);

    public string User_GetPlayTimeString() => User_GetPlayTimeString(User_GetPlayTime());

    /// <summary>Hours in plain decimal, minutes and seconds with two digits, in the play-time text.</summary>
    public static string User_GetPlayTimeString(int _seconds)
    {
        int hours = _seconds / 3600;
        // Whole minutes less those already counted as hours: 3725 seconds give 1 hour, 62 - 60 = 2
        // minutes and 5 seconds, shown as 1, 02 and 05.
        int minutes = _seconds / 60 - hours * 60;
        int seconds = _seconds % 60;
        // Clear drops what the Util builder held before, and ToString copies the finished text out
        // of it.
        var builder = Util.UtilFS.Clear().Append(LocaleTextNames.GetLocaleText(LocaleTextNames.UTIL_TIME_ID));
        builder.Replace("【時】", hours.ToString(CultureInfo.InvariantCulture));
        builder.Replace("【分】", minutes.ToString("00", CultureInfo.InvariantCulture));
        builder.Replace("【秒】", seconds.ToString("00", CultureInfo.InvariantCulture));
        return builder.ToString();
    }
}

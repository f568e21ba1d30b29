namespace Vardelune.Game;

/// <summary>The numeric sound ids of scripts, tables and screens, and the asset names behind them.</summary>
public static partial class AudioName
{
    public enum eBgmName
    {
        None = -1,
        BGM00 = 0,
        BGM01,
        BGM02,
        BGM03,
        BGM04,
        BGM05,
        BGM06,
        BGM07,
        BGM08,
        BGM09,
        BGM10,
        BGM11,
        BGM12,
        BGM13,
        BGM14,
        BGM15,
        BGM16,
        BGM17,
        BGM18,
        BGM19,
        BGM20,
        BGM21,
        BGM22,
        BGM23,
        BGM24,
        JINGLE01 = 1000,
        JINGLE02,
        JINGLE03,
        JINGLE04,
        JINGLE05,
    }

    public const int BGM_COUNT = 25;
    public const int JINGLE_FIRST = 1000;
    public const int JINGLE_COUNT = 5;
    public const int SE_COUNT = 99;

    /// <summary>"bgm00" to "bgm24" for music, "jingle01" to "jingle05" for 1000 to 1004; empty for any other id.</summary>
    public static string GetBgmFileName(int _index)
    {
        if (_index >= 0 && _index < BGM_COUNT)
            return "bgm" + _index.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        if (_index >= JINGLE_FIRST && _index < JINGLE_FIRST + JINGLE_COUNT)
            return "jingle" + (_index - JINGLE_FIRST + 1).ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        return "";
    }

    // Built once: a step sound asks for its name every few walking frames.
    static readonly string[] s_seNames = Enumerable
        .Range(0, SE_COUNT)
        .Select(i => "se" + i.ToString("00", System.Globalization.CultureInfo.InvariantCulture))
        .ToArray();

    /// <summary>"se00" to "se98"; empty for any other id, -1 included.</summary>
    public static string GetSeFileName(int _index) => _index >= 0 && _index < SE_COUNT ? s_seNames[_index] : "";
}

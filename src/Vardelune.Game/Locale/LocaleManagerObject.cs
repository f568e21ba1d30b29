namespace Vardelune.Game;

/// <summary>The language choice's tuning: which languages exist and how a first start picks one.</summary>
public sealed class LocaleManagerObject : SettingsAsset
{
    /// <summary>When false the game is Japanese only.</summary>
    public bool m_localeEnable = true;

    /// <summary>Per language, indexed by <see cref="eLocaleLanguage"/>.</summary>
    public bool[] m_languageEnables = [];

    /// <summary>Allows the device language on a first start and the platform locale call.</summary>
    public bool m_useDeviceLanguage = true;

    /// <summary>A first start follows the device language.</summary>
    public bool m_initPlayUseDeviceLanguage = true;

    /// <summary>The first-start language when the device's is not used.</summary>
    public eLocaleLanguage m_defaultInitLanguage = eLocaleLanguage.JP;

    /// <summary>The values the game ships with: both languages, the device's on a first start.</summary>
    public static LocaleManagerObject CreateShipped() => new() { m_languageEnables = [true, true] };
}

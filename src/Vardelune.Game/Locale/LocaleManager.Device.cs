namespace Vardelune.Game;

public sealed partial class LocaleManager
{
    [ThreadStatic]
    static string? t_systemLanguage;

    /// <summary>The device's system language code ("ja", "en", ...), set by the host; English when unset.</summary>
    public static string SystemLanguage
    {
        get => t_systemLanguage ?? "en";
        set => t_systemLanguage = value;
    }

    [ThreadStatic]
    static string? t_chosenLanguage;

    /// <summary>The language the player named at launch ("ja", "en"), or null; set by the host.</summary>
    public static string? ChosenLanguage
    {
        get => t_chosenLanguage;
        set => t_chosenLanguage = value;
    }

    [ThreadStatic]
    static Action<string>? t_platformSetLocale;

    /// <summary>The platform's locale setter, on a device that has one; the desktop has none.</summary>
    public static Action<string>? PlatformSetLocale
    {
        get => t_platformSetLocale;
        set => t_platformSetLocale = value;
    }

    /// <summary>The device language as the game may use it: English unless the device is Japanese.</summary>
    public eLocaleLanguage GetDeviceLanguage() => CheckCanUseLanguage(SystemLanguage == "ja" ? eLocaleLanguage.JP : eLocaleLanguage.EN);

    /// <summary>Tells the platform the locale in use; its errors are not caught here.</summary>
    public void ChangeDeviceLanguage(eLocaleLanguage _language)
    {
        if (Settings.m_useDeviceLanguage)
            PlatformSetLocale?.Invoke(_language.GetAndroidLanguage());
    }
}

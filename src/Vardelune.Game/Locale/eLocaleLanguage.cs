namespace Vardelune.Game;

/// <summary>The languages the game runs in, stored as an int in the system settings.</summary>
public enum eLocaleLanguage
{
    JP = 0,
    EN = 1,
}

/// <summary>The per-language names the rest of the game asks for.</summary>
public static class eLocaleLanguageExtension
{
    /// <summary>The suffix of the event string files: "_jp" for Japanese, "_en" for anything else.</summary>
    public static string GetEventName(this eLocaleLanguage _language) => _language == eLocaleLanguage.JP ? "_jp" : "_en";

    /// <summary>The platform's locale code; empty for a value that is no language.</summary>
    public static string GetAndroidLanguage(this eLocaleLanguage _language) =>
        _language switch
        {
            eLocaleLanguage.JP => "ja",
            eLocaleLanguage.EN => "en",
            _ => "",
        };
}

namespace Vardelune.Game;

/// <summary>Decides the run's language once at start-up and records the choice for the next start.</summary>
public sealed partial class LocaleManager : SingletonComponent<LocaleManager>
{
    /// <summary>System settings word of the chosen language.</summary>
    public const int SYS_LOCALE = 4;

    /// <summary>System settings word that is 0 until a first start has chosen a language.</summary>
    public const int SYS_LOCALE_INIT = 26;

    /// <summary>System settings word of a choice pending for the next start: 0 for none, else language + 1.</summary>
    public const int SYS_LOCALE_NEXT_PLAY_SET = 27;

    /// <summary>The authored settings.</summary>
    public LocaleManagerObject? m_selfObject;

    public eLocaleLanguage m_now_language = eLocaleLanguage.JP;

    /// <summary>Where the system settings words live and how the shared file is written; the save manager replaces the default.</summary>
    public ISystemSettingsWords SystemSettings { get; set; } = new MemorySystemSettingsWords();

    /// <summary>The running game's language: the manager's, or Japanese when there is no manager.</summary>
    public static eLocaleLanguage CurrentLanguage
    {
        get
        {
            var manager = Instance;
            return manager.IsAlive() ? manager.m_now_language : eLocaleLanguage.JP;
        }
    }

    // The shipped values, not the constructor's: with no language enabled the game could never be Japanese.
    static readonly LocaleManagerObject s_defaults = LocaleManagerObject.CreateShipped();

    // An unauthored manager reads the registry's asset, then the shipped values, rather than failing at start-up.
    LocaleManagerObject Settings
    {
        get
        {
            if (m_selfObject.IsAlive())
                return m_selfObject;
            var registered = Util.GetSettingsData<LocaleManagerObject>();
            return registered.IsAlive() ? registered : s_defaults;
        }
    }

    /// <summary>Chooses the language from the stored settings and the device; called once after the shared save file is loaded.</summary>
    public void Initialize()
    {
        var words = SystemSettings.Words;
        if (words[SYS_LOCALE_INIT] == 0)
        {
            words[SYS_LOCALE_INIT] = 1;
            words[SYS_LOCALE] = (int)(
                Settings.m_useDeviceLanguage && Settings.m_initPlayUseDeviceLanguage ? GetDeviceLanguage() : Settings.m_defaultInitLanguage
            );
        }
        else if (words[SYS_LOCALE_NEXT_PLAY_SET] > 0)
        {
            words[SYS_LOCALE] = words[SYS_LOCALE_NEXT_PLAY_SET] - 1;
            words[SYS_LOCALE_NEXT_PLAY_SET] = 0;
        }
        if (words[SYS_LOCALE] is not ((int)eLocaleLanguage.JP or (int)eLocaleLanguage.EN))
            words[SYS_LOCALE] = (int)eLocaleLanguage.EN;
        int stored = words[SYS_LOCALE];
        // A language named at launch outranks the stored one for this start; the settings keep their own.
        SetLocaleLanguage(
            ChosenLanguage is { } chosen ? (chosen == "ja" ? eLocaleLanguage.JP : eLocaleLanguage.EN) : (eLocaleLanguage)stored,
            true,
            false
        );
        words[SYS_LOCALE] = stored;
    }

    /// <summary>Applies a language to this run; <paramref name="_save"/> also writes the shared save file.</summary>
    public void SetLocaleLanguage(eLocaleLanguage _language, bool _changeRequest, bool _save)
    {
        m_now_language = CheckCanUseLanguage(_language);
        SystemSettings.Words[SYS_LOCALE] = (int)_language;
        JpnHyphenation.CURRENT_ENGLISH = _language == eLocaleLanguage.EN;
        if (_save)
            SaveShareFile();
        ChangeDeviceLanguage(m_now_language);
    }

    /// <summary>Records the language for the next start and writes the shared save file; this run keeps its language.</summary>
    public void SetNextPlayLanguage(eLocaleLanguage _language)
    {
        SystemSettings.Words[SYS_LOCALE_NEXT_PLAY_SET] = (int)_language + 1;
        SaveShareFile();
    }

    /// <summary>Japanese when localisation is off; otherwise the language when enabled, else English.</summary>
    public eLocaleLanguage CheckCanUseLanguage(eLocaleLanguage _language)
    {
        var settings = Settings;
        if (!settings.m_localeEnable)
            return eLocaleLanguage.JP;
        int index = (int)_language;
        return index >= 0 && index < settings.m_languageEnables.Length && settings.m_languageEnables[index] ? _language : eLocaleLanguage.EN;
    }

    void SaveShareFile()
    {
        if (!SystemSettings.SaveShareFile())
            Log("the shared save file could not be written after a language change");
    }

    static void Log(string message) => Engine.Log.Warning("LocaleManager: " + message);
}

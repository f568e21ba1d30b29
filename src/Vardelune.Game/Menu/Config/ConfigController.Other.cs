using System.Globalization;

namespace Vardelune.Game;

public sealed partial class ConfigController
{
    /// <summary>Shows the other tab; with <paramref name="_initialize"/> the version text, the title-back row and the cursor are set up.</summary>
    void Other_Initialize(bool _initialize)
    {
        m_proc_kind = PROC_KIND_OTHER;
        SetText(Tagged(HEADER_TAG), Text(LocaleTextNames.CONFIG_HEADER_OTHER_ID));
        Show(m_otherSpace.IsAlive() ? m_otherSpace.GameObject : null, true);
        if (!_initialize)
            return;
        Other_SetVersionText(VERSION_KIND_VERSION);
        Show(m_otherSpace.IsAlive() ? m_otherSpace.GameObject.Find(TITLE_BACK_PATH) : null, m_func_title_back is not null);
        ShowLanguage();
        StartCursor(CUR_KIND_OTHER);
    }

    /// <summary>The version row: the game's version, or the time this build was made; any other kind shows nothing.</summary>
    void Other_SetVersionText(int _kind)
    {
        m_version_kind = _kind;
        string text = _kind switch
        {
            VERSION_KIND_VERSION => Text(LocaleTextNames.CONFIG_VERSION_TITLE_VERSION_ID)
                .Replace("【バージョン】", GameInfo.Version, StringComparison.Ordinal),
            VERSION_KIND_TIME => Text(LocaleTextNames.CONFIG_VERSION_TITLE_TIME_ID).Replace("【時間】", BuildTime(), StringComparison.Ordinal),
            _ => "",
        };
        SetText(Tagged(VERSION_TAG), text);
    }

    /// <summary>When the game's own assembly was written, in UTC: the time of the build.</summary>
    public static string BuildTime()
    {
        string path = typeof(ConfigController).Assembly.Location;
        if (path.Length == 0 || !File.Exists(path))
            return "-";
        return File.GetLastWriteTimeUtc(path).ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);
    }

    /// <summary>Lights the language that the next start will use.</summary>
    void ShowLanguage()
    {
        var save = Save;
        if (!save.IsAlive())
            return;
        int next = save.m_sys_i[SaveDataManager.SYS_LOCALE_NEXT_PLAY_SET];
        int language = next > 0 ? next - 1 : (int)LocaleManager.CurrentLanguage;
        ButtonSwitch(LanguageRow(), language);
    }

    GameObject? LanguageRow() => m_otherSpace.IsAlive() ? m_otherSpace.GameObject.Find("Content/language/btn_space") : null;

    /// <summary>A select event of the other tab, by its row's group.</summary>
    void Other_SelectProc(int _group, int _index)
    {
        switch (_group)
        {
            case ConfigRows.UI_KIND_TITLE_BACK:
                SetCheckWindow(
                    true,
                    CHECK_KIND_TITLE_BACK,
                    Text(LocaleTextNames.CONFIG_TITLE_BACK_TEXT_ID),
                    Text(LocaleTextNames.CONFIG_TITLE_BACK_YES_ID),
                    Text(LocaleTextNames.CONFIG_TITLE_BACK_NO_ID)
                );
                break;
            case ConfigRows.UI_KIND_VERSION:
                Other_SetVersionText(m_version_kind == VERSION_KIND_VERSION ? VERSION_KIND_TIME : VERSION_KIND_VERSION);
                break;
            case ConfigRows.UI_KIND_LANGUAGE:
                m_change_language = _index == 0 ? eLocaleLanguage.JP : eLocaleLanguage.EN;
                string name = Text(_index == 0 ? LocaleTextNames.LOCALE_JA_NAME_ID : LocaleTextNames.LOCALE_EN_NAME_ID);
                SetCheckWindow(
                    true,
                    CHECK_KIND_LANGUAGE,
                    Text(LocaleTextNames.CONFIG_LAN_DIALOG_TEXT_ID).Replace("【言語】", name, StringComparison.Ordinal),
                    Text(LocaleTextNames.CONFIG_LAN_DIALOG_YES_ID),
                    Text(LocaleTextNames.CONFIG_LAN_DIALOG_NO_ID)
                );
                break;
        }
    }

    /// <summary>Opens the confirmation window of a kind with its texts, or closes it.</summary>
    void SetCheckWindow(bool _active, int _kind, string _text, string _confirm, string _cancel)
    {
        Show(m_checkSpace, _active);
        m_check_proc = _active;
        m_check_kind = _active ? _kind : CHECK_KIND_NONE;
        SetText(CheckText(CHECK_TEXT_TAG), _text);
        SetText(CheckText(CHECK_CONFIRM_TAG), _confirm);
        SetText(CheckText(CHECK_CANCEL_TAG), _cancel);
        if (_active)
            StartCursor(CUR_KIND_CEHCK);
        else
            StopCursor(CUR_KIND_CEHCK);
    }

    // A closed window is hidden from the tag lookup, so its texts are found inside it.
    GameObject? CheckText(string _tag) =>
        m_checkSpace.IsAlive()
            ? m_checkSpace.GetComponentsInChildren<Label>(includeInactive: true).Select(l => l.GameObject).FirstOrDefault(g => g.Tag == _tag)
            : null;

    /// <summary>Yes in the confirmation: the language is kept for the next start, or the title-back callback runs and the window stays.</summary>
    void Other_CheckWindowProc()
    {
        switch (m_check_kind)
        {
            case CHECK_KIND_LANGUAGE:
                var locale = LocaleManager.Instance;
                if (locale.IsAlive())
                    locale.SetNextPlayLanguage(m_change_language);
                SetCheckWindow(false, CHECK_KIND_NONE, "", "", "");
                ShowLanguage();
                break;
            case CHECK_KIND_TITLE_BACK:
                m_func_title_back?.Invoke();
                break;
        }
    }
}

using System.Text;

namespace Vardelune.Game;

public static partial class LocaleTextNames
{
    /// <summary>Ids run from 0 to one less than this.</summary>
    public const int TEXT_COUNT = 555;

    /// <summary>Where the menu help (text 165) takes in the paragraph of text 547.</summary>
    public const string HELP_MENU_ADD_CONTENT_MARKER = "【追加コンテンツ置換】";

    /// <summary>The built text table, under the resource folder; it carries the game's own texts too.</summary>
    public const string ASSET_PATH = "ui_text.tsv";

    // One per thread, as the world is, so games built side by side read their own assets.
    [ThreadStatic]
    static LocaleTextTable? s_table;

    [ThreadStatic]
    static Func<byte[]?>? s_source;

    /// <summary>Where the built table's bytes come from; setting it drops the table read so far.</summary>
    public static Func<byte[]?> Source
    {
        get => s_source ?? (() => SystemLibrary.DefaultResourceLoader(ASSET_PATH));
        set
        {
            s_source = value;
            s_table = null;
            s_missingLogged = false;
        }
    }

    /// <summary>Why the table cannot serve the game (missing, or a row of it damaged), or null when every text is there.</summary>
    public static string? LoadFault()
    {
        var bytes = Source();
        if (bytes is null)
            return $"{ASSET_PATH} is missing";
        string? fault = null;
        LocaleTextCheck.Check(Encoding.UTF8.GetString(bytes), (line, message) => fault ??= $"{ASSET_PATH}:{line}: {message}");
        return fault;
    }

    /// <summary>The text of an id in the current language; empty for an id the table does not hold.</summary>
    public static string GetLocaleText(int _id) => GetLocaleText(_id, LocaleManager.CurrentLanguage);

    /// <summary>The Japanese text for <see cref="eLocaleLanguage.JP"/>, the English for any other value.</summary>
    public static string GetLocaleText(int _id, eLocaleLanguage _language) => _id < TEXT_COUNT ? Table.Get(_id, _language) : "";

    [ThreadStatic]
    static bool s_missingLogged;

    // Read once on first use; while the table is missing, texts are empty and it is looked for again, since the host may point the loader at it later.
    // One table serves this class and the game texts, which share its file.
    internal static LocaleTextTable Table => s_table ?? Load();

    static LocaleTextTable Load()
    {
        var bytes = Source();
        if (bytes is null)
        {
            if (!s_missingLogged)
                Log($"no UI text table at \"{ASSET_PATH}\"; UI texts are empty until it is found");
            s_missingLogged = true;
            return LocaleTextTable.Empty;
        }
        var rows = LocaleTextTable.ReadRows(Encoding.UTF8.GetString(bytes), (line, message) => Log($"{ASSET_PATH}:{line}: {message}"));
        return s_table = LocaleTextTable.FromRows(rows, GameTextNames.ID_END);
    }

    static void Log(string message) => Engine.Log.Error("LocaleTextNames: " + message);
}

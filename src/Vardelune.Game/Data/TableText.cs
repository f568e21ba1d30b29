namespace Vardelune.Game;

/// <summary>The user-interface texts the tables' queries show, by text id in the current language.</summary>
public static class TableText
{
    /// <summary>Where the texts come from: the UI text table in the current language, unless a test gives its own.</summary>
    public static Func<int, string> Source { get; set; } = LocaleTextNames.GetLocaleText;

    public static string Get(int _id) => Source(_id);
}

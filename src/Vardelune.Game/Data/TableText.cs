namespace Vardelune.Game;

/// <summary>The user-interface texts the tables' queries show, by text id in the current language.</summary>
public static class TableText
{
    [ThreadStatic]
    static Func<int, string>? t_source;

    /// <summary>Where the texts come from: the UI text table in the current language, unless a test gives its own.</summary>
    /// <remarks>One per thread, as the world is, so tests side by side do not read each other's texts.</remarks>
    public static Func<int, string> Source
    {
        get => t_source ?? LocaleTextNames.GetLocaleText;
        set => t_source = value;
    }

    public static string Get(int _id) => Source(_id);
}

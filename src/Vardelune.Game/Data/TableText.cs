namespace Vardelune.Game;

/// <summary>The user-interface texts the tables' queries show, by text id in the current language.</summary>
public static class TableText
{
    /// <summary>Where the texts come from; the text table sets it, and until then every text is empty.</summary>
    public static Func<int, string> Source { get; set; } = _ => "";

    public static string Get(int _id) => Source(_id);
}

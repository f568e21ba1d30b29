namespace Vardelune.Game.Tests;

/// <summary>The game's UI text source from content/, which the game reads in the same form once built.</summary>
static class UiTextSource
{
    public static readonly string Path = Locate();

    public static string Text => File.ReadAllText(Path);

    /// <summary>Points the text table at the content source.</summary>
    public static void Use()
    {
        if (LocaleTextNames.GetLocaleText(LocaleTextNames.LOAD_NOW_LOADING_ID, eLocaleLanguage.JP).Length == 0)
            LocaleTextNames.Source = () => File.ReadAllBytes(Path);
    }

    static string Locate()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(System.IO.Path.Combine(dir.FullName, "Vardelune.slnx")))
                return System.IO.Path.Combine(dir.FullName, "content", "text", "ui_text.tsv");
        throw new FileNotFoundException("no Vardelune.slnx above the test folder");
    }
}

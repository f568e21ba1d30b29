namespace Vardelune.Game;

/// <summary>Turns any text id the screens store, of the fixed table or of the game's own texts, into its text.</summary>
internal static class UiText
{
    public static string Get(int _id) => Get(_id, LocaleManager.CurrentLanguage);

    public static string Get(int _id, eLocaleLanguage _language) =>
        _id < GameTextNames.ID_FIRST ? LocaleTextNames.GetLocaleText(_id, _language) : GameTextNames.Get(_id, _language);
}

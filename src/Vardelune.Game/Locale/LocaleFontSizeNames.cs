namespace Vardelune.Game;

/// <summary>Font sizes that differ by language, for texts whose wording is much longer in one of them.</summary>
public static class LocaleFontSizeNames
{
    public const int MENU_ITEM_TAG_ID = 0;
    public const int MENU_CHARA_EQU_HEADER_ID = 1;

    const int DEFAULT_SIZE = 32;

    public static int GetLocaleFontSize(int _id) => GetLocaleFontSize(_id, LocaleManager.CurrentLanguage);

    public static int GetLocaleFontSize(int _id, eLocaleLanguage _language) =>
        (_id, _language == eLocaleLanguage.JP) switch
        {
            (MENU_ITEM_TAG_ID, true) => 42,
            (MENU_ITEM_TAG_ID, false) => 32,
            (MENU_CHARA_EQU_HEADER_ID, true) => 34,
            (MENU_CHARA_EQU_HEADER_ID, false) => 30,
            _ => DEFAULT_SIZE,
        };
}

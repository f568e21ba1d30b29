/*
 * Looks up fixed sizes and positions by rect id; LocaleRectTransform applies them when its object
 * is created. A language other than JP takes the second layout, and an unknown id gives zero
 * instead of failing.
 */
using System.Numerics;

namespace Vardelune.Game;

/// <summary>Rect sizes and positions that differ by language, for panels laid out around texts of different lengths.</summary>
public static class LocaleRectNames
{
    public const int MENU_CHARA_EQU_HEADER_ID = 0;
    public const int MENU_EQU_PASSIVE_WINDOW_ID = 1;

    public static Vector2 GetLocaleRect_Size(int _id) => GetLocaleRect_Size(_id, LocaleManager.CurrentLanguage);

    /// <summary>
    /// The passive window is 44.4 taller outside Japanese, 345 against 300.6.
    /// </summary>
    public static Vector2 GetLocaleRect_Size(int _id, eLocaleLanguage _language) =>
        _id switch
        {
            MENU_CHARA_EQU_HEADER_ID => new(64f, 64f),
            MENU_EQU_PASSIVE_WINDOW_ID => _language == eLocaleLanguage.JP ? new(683.8f, 300.6f) : new(683.8f, 345f),
            _ => Vector2.Zero,
        };

    public static Vector2 GetLocaleRect_Pos(int _id) => GetLocaleRect_Pos(_id, LocaleManager.CurrentLanguage);

    /// <summary>
    /// The passive window sits 22.2 lower outside Japanese, half its extra height, which keeps the
    /// top edge in place if the pivot is centred.
    /// </summary>
    public static Vector2 GetLocaleRect_Pos(int _id, eLocaleLanguage _language) =>
        (_id, _language == eLocaleLanguage.JP) switch
        {
            (MENU_CHARA_EQU_HEADER_ID, true) => new(89.6f, -11.6f),
            (MENU_CHARA_EQU_HEADER_ID, false) => new(125f, -11.6f),
            (MENU_EQU_PASSIVE_WINDOW_ID, true) => new(-485.35f, 354.19f),
            (MENU_EQU_PASSIVE_WINDOW_ID, false) => new(-485.35f, 331.99f),
            _ => Vector2.Zero,
        };
}

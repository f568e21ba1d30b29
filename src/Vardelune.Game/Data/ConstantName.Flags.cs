/*
 * Names the event flags that code addresses by fixed number. The numbers are distinct but leave
 * gaps, so a new flag must take one that is not listed here.
 */
namespace Vardelune.Game;

public static partial class ConstantName
{
    public const int FLAG_OPENING = 1;
    /// <summary>
    /// The suffix gives no order: GAME_CLEAR_2 is 240, while GAME_CLEAR_1 is 250.
    /// </summary>
    public const int FLAG_GAME_CLEAR_2 = 240;
    public const int FLAG_GAMEOVER_SKIP = 249;
    public const int FLAG_GAME_CLEAR_1 = 250;
    public const int FLAG_MENU_ESCAPE = 261;
    public const int FLAG_MENU_WARP = 262;
    public const int FLAG_PARTY_EDIT_DISABLE = 279;
    public const int FLAG_NON_EDIT = 280;
    public const int FLAG_AUTOSAVE_CANCEL = 289;
    public const int FLAG_ACHIVE_START = 850;
    public const int FLAG_TUTO_BTL = 870;
    public const int FLAG_TUTO_PASSIVE = 871;
    public const int FLAG_TUTO_STR = 872;
    public const int FLAG_TUTO_ITEM = 873;
    public const int FLAG_TUTO_WARP = 874;
    public const int FLAG_TUTO_BTL_QURST = 875;
    public const int FLAG_BTL_START = 900;
    public const int FLAG_BTL_PLAYER_ENTRY = 940;
    public const int FLAG_BTL_END = 950;
}

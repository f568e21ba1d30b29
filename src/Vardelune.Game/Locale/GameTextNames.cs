namespace Vardelune.Game;

/// <summary>The game's own interface texts, beyond the fixed table's ids; they live in the same text file, in both languages.</summary>
public static class GameTextNames
{
    // The bounds are named so as not to end in _ID, which the text check takes for a text's name.
    /// <summary>The first id of a game text, the one after the fixed table's last.</summary>
    public const int ID_FIRST = LocaleTextNames.TEXT_COUNT;

    /// <summary>Game text ids run from <see cref="ID_FIRST"/> to one less than this.</summary>
    public const int ID_END = 1400;

    public const int SAVE_FAILED_TEXT_ID = 555;
    public const int SAVE_LOAD_FAILED_TEXT_ID = 556;
    public const int SAVE_DIALOG_OK_ID = 557;
    public const int TITLE_NEW_GAME_CHECK_TEXT_ID = 558;
    public const int TITLE_COPYRIGHT_ID = 559;
    public const int SAVE_LIST_FAILED_TEXT_ID = 560;
    public const int BATTLE_OPTION_ESCAPE_ID = 621;
    public const int MENU_TOP_CHARA_BTN_ID = 841;
    public const int MENU_TOP_ITEM_BTN_ID = 842;
    public const int MENU_TOP_PARTY_BTN_ID = 843;
    public const int MENU_TOP_QUEST_BTN_ID = 844;
    public const int MENU_TOP_ESCAPE_BTN_ID = 845;
    public const int MENU_TOP_WARP_BTN_ID = 846;
    public const int MENU_TOP_BOOST_BTN_ID = 847;
    public const int MENU_TOP_HELP_BTN_ID = 848;
    public const int MENU_TOP_SYSTEM_BTN_ID = 849;
    public const int MENU_TOP_CLOSE_BTN_ID = 850;
    public const int MENU_TOP_CARDS_BTN_ID = 851;
    public const int BATTLE_RESULT_TITLE_ID = 681;
    public const int BATTLE_RESULT_NO_ITEM_ID = 682;
    public const int BATTLE_RESULT_LEVEL_UP_ID = 683;
    public const int BATTLE_RESULT_RESERVE_ID = 684;
    public const int BATTLE_RESULT_GOLD_ID = 685;
    public const int BATTLE_GAMEOVER_CHOICE_ID = 686;
    public const int AUTO_SAVE_FAILED_TEXT_ID = 980;
    public const int MENU_ITEM_EFFECTS_BTN_ID = 1000;
    public const int MENU_ITEM_MAT_SUM_TITLE_ID = 1001;
    public const int SHOP_TITLE_ID = 1200;
    public const int SHOP_BACK_BTN_ID = 1201;
    public const int SHOP_COMPARE_BTN_ID = 1202;
    public const int MENU_CHARA_SELECT_SLOT_ID = 1040;
    public const int MENU_CHARA_CHANGE_LOCK_ID = 1041;
    public const int HELP_FIELD_KEYS_TEXT_ID = 1130;
    public const int HELP_BTL_KEYS_TEXT_ID = 1131;
    public const int MENU_BOOST_EXP_ID = 1080;
    public const int MENU_BOOST_GOLD_ID = 1081;
    public const int MENU_BOOST_ENCOUNT_ID = 1082;
    public const int MENU_BOOST_DAMAGE_ID = 1083;
    public const int MENU_BOOST_EXP_TEXT_ID = 1084;
    public const int MENU_BOOST_GOLD_TEXT_ID = 1085;
    public const int MENU_BOOST_ENCOUNT_TEXT_ID = 1086;
    public const int MENU_BOOST_DAMAGE_TEXT_ID = 1087;
    public const int MENU_BOOST_ON_ID = 1088;
    public const int MENU_BOOST_OFF_ID = 1089;
    public const int MENU_BOOST_NOTE_ID = 1090;
    public const int MENU_STR_GOLD_SHORTAGE_ID = 1091;

    /// <summary>The text of a game text id in the current language; empty for any other id.</summary>
    public static string Get(int _id) => Get(_id, LocaleManager.CurrentLanguage);

    /// <summary>The Japanese text for <see cref="eLocaleLanguage.JP"/>, the English for any other value; empty for an id that is no game text.</summary>
    public static string Get(int _id, eLocaleLanguage _language) => _id >= ID_FIRST && _id < ID_END ? LocaleTextNames.Table.Get(_id, _language) : "";
}

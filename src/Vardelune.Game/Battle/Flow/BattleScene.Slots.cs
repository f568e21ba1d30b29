namespace Vardelune.Game;

public partial class BattleScene
{
    public const int OBJ_LEN = 11;
    public const int CANVAS_LEN = 7;

    public const int OBJ_BUTTON_CANVAS = 0;
    public const int OBJ_BUTTON_COMMAND = 1;
    public const int OBJ_BG_BACK_HIDE = 2;
    public const int OBJ_BUTTON_BACK = 3;
    public const int OBJ_BUTTON_BACK_HIDE = 4;
    public const int OBJ_E_UI_CANVAS = 5;
    public const int OBJ_P_UI_CANVAS = 6;
    public const int OBJ_HEADER_MESSAGE_PARENT = 7;
    public const int OBJ_BUTTON_COMMAND_CURSOL = 8;
    public const int OBJ_BUTTON_OPTIPN_2 = 9;
    public const int OBJ_RESULT_CANVAS = 10;

    public const int CANVAS_PLAYER_UI = 0;
    public const int CANVAS_ENEMY_UI = 1;
    public const int CANVAS_HEADER_MESSAGE = 2;
    public const int CANVAS_TALK = 3;
    public const int CANVAS_COMMAND = 4;
    public const int CANVAS_OPTION_2 = 6;

    public const string TAG_BG_BACK_HIDE = "Battle/BG/BackHide";
    public const string TAG_BUTTON_BACK_HIDE = "Battle/Button/BackHide";
    public const string TAG_BUTTON_COMMAND = "Battle/Button/Command";
    public const string TAG_BUTTON_COMMAND_CURSOL = "Battle/Button/Command/Cursol";
    public const string TAG_BUTTON_BACK = "Battle/Button/Back";
    public const string TAG_BUTTON_OPTION_2 = "Battle/Button/Option_2";

    /// <summary>The screen's objects and alpha groups that several families share, one slot each.</summary>
    public GameObject?[] exObj = new GameObject?[OBJ_LEN];
    public CanvasGroup?[] exCanvas = new CanvasGroup?[CANVAS_LEN];

    /// <summary>
    /// Fills the object slots that are tagged on the screen; the command list's slots come from its canvas, since the list
    /// and its cursor and back button start hidden, where a tag search cannot see them.
    /// </summary>
    public void TurnCreateUI_FindSlots()
    {
        Slot_Find(OBJ_BG_BACK_HIDE, TAG_BG_BACK_HIDE);
        Slot_Find(OBJ_BUTTON_BACK_HIDE, TAG_BUTTON_BACK_HIDE);
        if (exObj[OBJ_BUTTON_BACK_HIDE].IsAlive())
            exObj[OBJ_BUTTON_BACK_HIDE]!.SetActive(false);
        Command_CheckAlive();
        Slot_Find(OBJ_E_UI_CANVAS, TAG_ENEMY_CANVAS);
        Slot_Find(OBJ_HEADER_MESSAGE_PARENT, TAG_HEADER_PARENT);
        Slot_Find(OBJ_BUTTON_OPTIPN_2, TAG_BUTTON_OPTION_2);
        Slot_Find(OBJ_RESULT_CANVAS, BattleResultScreen.TAG_RESULT_CANVAS);
    }

    /// <summary>The dimming, the command list and its back button, the header, the options and the results wait hidden until shown; an unseen button would still take taps.</summary>
    void TurnCreateUI_HideSlots()
    {
        int[] hidden =
        [
            OBJ_BG_BACK_HIDE,
            OBJ_BUTTON_COMMAND,
            OBJ_BUTTON_BACK,
            OBJ_BUTTON_BACK_HIDE,
            OBJ_HEADER_MESSAGE_PARENT,
            OBJ_BUTTON_OPTIPN_2,
            OBJ_RESULT_CANVAS,
        ];
        foreach (int slot in hidden)
            if (exObj[slot].IsAlive())
                exObj[slot]!.SetActive(false);
    }

    /// <summary>The slot's object by its tag, unless the slot is already filled.</summary>
    void Slot_Find(int _slot, string _tag)
    {
        if (!exObj[_slot].IsAlive())
            exObj[_slot] = World.FindWithTag(_tag);
    }

    public BattleNumberCreator? GetBattleNumberCtrl() => BattleNumberCtrl;

    /// <summary>Kept for enemy effects that play in turn; nothing reads them yet.</summary>
    public bool m_enemy_eff_play;
    public int[] m_enemy_eff_play_indexs = new int[10];
}

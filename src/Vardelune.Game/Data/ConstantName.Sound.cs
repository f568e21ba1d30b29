/*
 * Names the music, jingle and sound effect ids, and picks the cursor's sound from whether it moved
 * or confirmed.
 */
namespace Vardelune.Game;

public static partial class ConstantName
{
    public const int TITLE_BGM_ID = 1;
    public const int JINGLE_RESULT = 1001;

    public const int SE_CURSOR_CONFIRM = 0;
    public const int SE_CANCEL = 1;
    public const int SE_ENEMY_DEAD = 47;
    public const int SE_QUEST_NOTIFICATION = 70;
    /// <summary>
    /// Several names share one sound: 72 is also SE_AUTO_ON, 1 is both SE_CANCEL and SE_AUTO_OFF,
    /// and 94 is both SE_LEVEL_UP and SE_SKILL_LEARN. An id therefore does not tell which event
    /// played it.
    /// </summary>
    public const int SE_CHANGE = 72;
    public const int SE_AUTO_ON = 72;
    public const int SE_AUTO_OFF = 1;
    public const int SE_STRENGTH = 78;
    public const int SE_GET_REWARD = 79;
    public const int SE_LEVEL_UP = 94;
    public const int SE_SKILL_LEARN = 94;
    public const int SE_CURSOR_MOVE = 96;
    public const int SE_SAVE_COMPLETE = 97;
    public const int SE_QUEST_ENEMY = 98;

    public const int WALK_SE = 9;
    public const float WALK_SE_INTERVAL = 0.7f;
    public const int RUN_SE = 10;
    public const float RUN_SE_INTERVAL = 0.3f;

    /// <summary>The cursor's sound: moving, or confirming.</summary>
    public static int GetSE_Cursor(bool _move) => _move ? SE_CURSOR_MOVE : SE_CURSOR_CONFIRM;
}

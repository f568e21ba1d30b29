namespace Vardelune.Game;

public sealed partial class DebugManager
{
    public const int TURN_INIT = 0;
    public const int TURN_DEBUG_OFF = 1;
    public const int TURN_DEBUG_ON = 2;
    public const int TURN_DEBUG_RECT = 3;
    public const int TURN_DEBUG_CHARA_MOVE = 5;
    public const int TURN_DEBUG_AUDIO = 7;
    public const int TURN_DEBUG_MAP = 8;
    public const int TURN_DEBUG_BUFF = 10;
    public const int TURN_DEBUG_BUFF_SET = 11;
    public const int TURN_DEBUG_BATTLE = 12;
    public const int TURN_DEBUG_SKILL = 13;
    public const int TURN_DEBUG_PASSIVE = 14;
    public const int TURN_DEBUG_ELEMENT = 15;
    public const int TURN_DEBUG_TRIBE = 16;
    public const int TURN_DEBUG_FLAG = 17;
    public const int TURN_DEBUG_ITEM = 18;
    public const int TURN_DEBUG_SAVE = 19;
    public const int TURN_DEBUG_CHARA = 20;
    public const int TURN_DEBUG_VIEW = 21;
    public const int TURN_DEBUG_FIELD = 22;
    public const int TURN_DEBUG_PARTY = 23;
    public const int TURN_DEBUG_OTHER = 24;
    public const int TURN_DEBUG_STATUS = 25;
    public const int TURN_DEBUG_ENCOUNT = 26;
    public const int TURN_DEBUG_QUEST = 27;
    public const int TURN_DEBUG_HARDKEY = 28;

    public const float FRAME_MAIN_X = 10;
    public const float FRAME_MAIN_Y = 10;
    public const float FRAME_MAIN_W = 1900;
    public const float FRAME_MAIN_H = 1060;
    public const float SCROLL_X = 10;
    public const float SCROLL_Y = 10;
    public const float SCROLL_W = 1632;
    public const float SCROLL_H = 1040;
    public const float BTN_MAIN_W = 734.4f;
    public const float BTN_MAIN_H = 130;
    public const int BTN_MAIN_FONT = 42;
    public const float BTN_MIN_W = 200;
    public const float BTN_MIN_H = 50;
    public const int BTN_MIN_FONT = 32;
    public const int LABEL_FONT = 28;
    public const int SLI_MAIN_FONT = 32;

    public const int INT_LENGTH = 2;
    public const int I_LABEL_COUNT = 0;
    public const int I_LABEL_WIDTH = 1;

    /// <summary>The first and last of the switch flags in <see cref="exBool"/>; the pages name the ones between.</summary>
    public const int B_FPS = 0;
    public const int B_CAM_KEEP = 15;
    public const int BOOL_LENGTH = B_CAM_KEEP + 1;
    public const int POS_LENGTH = 1;
    public const int POS_MAIN = 0;

    /// <summary>Reference height of one line of the label panel.</summary>
    public const float LABEL_LINE_H = 33.6f;

    const int COLOR_COUNT = 13;
    const float DARK_SHADE = 1.5f;
    const float TEXTURE_ALPHA = 0.8f;

    // The layout's reference frame, which every position and size of the overlay is given in.
    const float REFERENCE_W = 1920f;
    const float REFERENCE_H = 1080f;

    /// <summary>Marks the button style as carrying no colour, so the next button sets its own again.</summary>
    const Util.eColorList NO_COLOR = (Util.eColorList)(-1);
}

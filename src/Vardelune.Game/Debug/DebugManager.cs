using System.Numerics;

namespace Vardelune.Game;

/// <summary>The debug overlay: an immediate-mode layer of pages over whatever scene runs, attached only by the debug start scene.</summary>
public sealed partial class DebugManager : GuiBehaviour
{
    public int TurnState;
    public int GUIState;

    public float ShowRateW = 1f;
    public float ShowRateH = 1f;

    public GuiStyle? CursorStyle;
    public GuiStyle? ButtonBaseStyle;
    public GuiStyle? AreaBaseStyle;
    public GuiStyle? LabelBaseStyle;
    public GuiStyle? SliderBaseStyle;
    public GuiStyle? SliderThumbStyle;
    public GuiStyle? SliderFontStyle;
    public GuiStyle? ScrollHorizontalStyle;
    public GuiStyle? ScrollVerticalStyle;
    public GuiStyleState? FontColor;

    public Texture[,] m_util_texs = new Texture[COLOR_COUNT, 2];
    public Util.eColorList m_button_use_tex_color = Util.eColorList.Black;

    public int[] exInt = new int[INT_LENGTH];
    public bool[] exBool = new bool[BOOL_LENGTH];
    public Vector2[] exPos = new Vector2[POS_LENGTH];

    public bool m_rect_map;
    public bool m_rect_player;
    public bool m_rect_warp;
    public bool m_rect_event;
    public TileMapComponent? TileMap;
    public bool m_btn_show_cancel;

    /// <summary>The GUI of the pass being drawn; the widget operations draw through it.</summary>
    Gui? m_gui;

    Gui G => m_gui ?? throw new InvalidOperationException("the overlay draws only inside a GUI pass");

    protected override void OnCreate()
    {
        base.OnCreate();
        TurnState = TURN_INIT;
    }

    /// <summary>Tells the log of a save or load the overlay could not carry out.</summary>
    static void Log(string _message) => Engine.Log.Warning($"DebugManager: {_message}");

    protected override void OnDestroyed()
    {
        DebugKeyHold.Overlay = false;
        base.OnDestroyed();
    }
}

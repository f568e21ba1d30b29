/*
 * Shows live input as text, so that a pad or keyboard can be checked against what the game reads.
 * m_hardkey_proc selects the screen: a two-button menu, the raw joystick buttons and axes, or the
 * logical keys. Hardkey_GUI draws the selected screen inside the page frame, and the text builders
 * poll the input again on every call, so nothing read is kept between passes.
 */
using System.Globalization;
using System.Text;

namespace Vardelune.Game;

public sealed partial class DebugManager
{
    public const int HARDKEY_PROC_TOP = 0;
    public const int HARDKEY_PROC_CHECK_CODE = 1;
    public const int HARDKEY_PROC_CHECK_KEY = 2;

    const int JOYSTICK_BUTTONS = 10;

    /// <summary>The named axes the code read-out shows, with their captions.</summary>
    static readonly (string Caption, string Axis)[] s_hardkeyAxes =
    [
        ("Axis X", "Xaxis"),
        ("Axis Y", "Yaxis"),
        ("Axis 3", "3rdAxis"),
        ("Axis 4", "4thAxis"),
        ("Axis 5", "5thAxis"),
        ("Axis 6", "6thAxis"),
        ("Axis 7", "7thAxis"),
        ("Axis 8", "8thAxis"),
    ];

    /// <summary>
    /// Holds one of the HARDKEY_PROC values; Hardkey_GUI draws an empty frame for any other number.
    /// </summary>
    public int m_hardkey_proc;

    public bool Hardkey_Initialize()
    {
        // Starting from the menu means a check screen left open earlier does not come back.
        m_hardkey_proc = HARDKEY_PROC_TOP;
        return true;
    }

    /// <summary>The hard-key page: the raw buttons and axes, or the game's logical keys.</summary>
    public void Hardkey_GUI() =>
        UsePageFrame(
            () =>
            {
                // Leaving goes one level at a time: a check screen returns to the menu, and the
                // menu hands over to TURN_DEBUG_ON.
                if (m_hardkey_proc == HARDKEY_PROC_TOP)
                    TurnState = TURN_DEBUG_ON;
                else
                    m_hardkey_proc = HARDKEY_PROC_TOP;
            },
            () =>
            {
                switch (m_hardkey_proc)
                {
                    case HARDKEY_PROC_TOP:
                        Row(() =>
                        {
                            // The switch has already picked the menu for this pass, so the chosen
                            // check screen first appears in the next one.
                            MainButton("コード確認", () => m_hardkey_proc = HARDKEY_PROC_CHECK_CODE);
                            MainButton("キー確認", () => m_hardkey_proc = HARDKEY_PROC_CHECK_KEY);
                        });
                        break;
                    case HARDKEY_PROC_CHECK_CODE:
                        Hardkey_GUI_CodeCheck();
                        break;
                    case HARDKEY_PROC_CHECK_KEY:
                        Hardkey_GUI_KeyCheck();
                        break;
                }
            }
        );

    public void Hardkey_GUI_CodeCheck() => G.Label(Hardkey_CodeText(), LabelBaseStyle!, GetOptionsRect(SCROLL_W, SCROLL_H));

    public void Hardkey_GUI_KeyCheck() => G.Label(Hardkey_KeyText(), LabelBaseStyle!, GetOptionsRect(SCROLL_W, SCROLL_H));

    /// <summary>Joystick buttons 0 to 9 as 1 or 0, a blank line, then the eight named axes' values.</summary>
    public string Hardkey_CodeText()
    {
        var input = World.Input;
        var text = new StringBuilder(512);
        for (int b = 0; b < JOYSTICK_BUTTONS; b++)
            text.Append("Btn ").Append(b).Append("　：　").Append(input.GetButton(b) ? "1" : "0").Append('\n');
        text.Append('\n');
        // The axis name is what the input is asked for and the caption is only shown, so a caption
        // can change freely but an axis name cannot. The invariant culture keeps the decimal sign
        // a point on any system.
        foreach (var (caption, axis) in s_hardkeyAxes)
            text.Append(caption).Append("　：　").Append(input.GetAxis(axis).ToString(CultureInfo.InvariantCulture)).Append('\n');
        return text.ToString();
    }

    /// <summary>Each logical key of the default configuration by name, 1 while held.</summary>
    public static string Hardkey_KeyText()
    {
        var text = new StringBuilder(512);
        foreach (int key in GamePadController.defKeyConfigList)
        {
            // The list holds plain integers; the cast makes Append print the key's name, or its
            // number if the enum has no name for it.
            var k = (GamePadController.Key)key;
            text.Append(k).Append("　：　").Append(GamePadController.PRESS_KEY(k) ? "1" : "0").Append('\n');
        }
        return text.ToString();
    }
}

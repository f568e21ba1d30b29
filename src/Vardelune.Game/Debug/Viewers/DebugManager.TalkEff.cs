/*
 * Holds the portrait tuner, the camp effect's character choice and the entry to the button
 * animation page. The Initialize methods route the overlay by setting m_other_proc, and the first
 * two also reset their own step to the character list. A click in a list stores the row and moves
 * the step to MAIN, and the BackProc methods undo this one level at a time. The portrait sliders
 * edit the loaded table in memory, so their values last as long as that table does.
 */
namespace Vardelune.Game;

public sealed partial class DebugManager
{
    public const int TALK_EFF_PROC_CHARA_SEL = 0;
    public const int TALK_EFF_PROC_MAIN = 1;
    public const int MENU_EFF_PROC_CHARA_SEL = 0;
    public const int MENU_EFF_PROC_MAIN = 1;

    const float VIEWER_BTN_H = 117;
    const float TALK_SLIDER_W = 1468.8f;
    /// <summary>
    /// This is an upper limit; a table with fewer rows gives fewer buttons.
    /// </summary>
    const int MENU_EFF_CHARA_COUNT = 10;

    public int m_talk_eff_proc;
    /// <summary>
    /// This row number comes from the name table but is used on the float table, so
    /// TalkEff_GUI_Main checks it against that table's own length.
    /// </summary>
    public int m_talk_eff_chara_index;
    public int m_menu_eff_proc;
    public int m_menu_eff_chara_index;

    public bool TalkEff_Initialize()
    {
        // The step is reset on entry while the last chosen row is kept; that row is not used until
        // a new click overwrites it.
        m_talk_eff_proc = TALK_EFF_PROC_CHARA_SEL;
        m_other_proc = OTHER_PROC_TALK_EFF;
        return true;
    }

    public bool MenuEff_Initialize()
    {
        m_menu_eff_proc = MENU_EFF_PROC_CHARA_SEL;
        m_other_proc = OTHER_PROC_MENU_EFF;
        return true;
    }

    public void TalkEff_BackProc()
    {
        // From the sliders this returns to the character list, and from the list it leaves for the
        // top of the other page.
        if (m_talk_eff_proc == TALK_EFF_PROC_MAIN)
            m_talk_eff_proc = TALK_EFF_PROC_CHARA_SEL;
        else
            m_other_proc = OTHER_PROC_TOP;
    }

    public void MenuEff_BackProc()
    {
        if (m_menu_eff_proc == MENU_EFF_PROC_MAIN)
            m_menu_eff_proc = MENU_EFF_PROC_CHARA_SEL;
        else
            m_other_proc = OTHER_PROC_TOP;
    }

    public void TalkEff_GUI()
    {
        if (m_talk_eff_proc == TALK_EFF_PROC_CHARA_SEL)
            TalkEff_GUI_CharaSel();
        else
            TalkEff_GUI_Main();
    }

    /// <summary>One button per portrait row, by name.</summary>
    public void TalkEff_GUI_CharaSel()
    {
        // The pattern covers both missing tables and a missing name array, and either one draws
        // nothing.
        var names = Tables() is { m_talk_s: { } n } ? n : null;
        if (names is null)
            return;
        PageScroll(() =>
            UseGrid(
                names.GetLength(0),
                2,
                row =>
                    EndingButton(
                        names[row, LoadDataManager.TALK_S_NAME] ?? "",
                        BTN_MAIN_W,
                        VIEWER_BTN_H,
                        () =>
                        {
                            // Both fields are set inside the click, and EndingButton then returns
                            // true to tell the grid that the pass is over. The sliders come up in
                            // the next pass.
                            m_talk_eff_chara_index = row;
                            m_talk_eff_proc = TALK_EFF_PROC_MAIN;
                        }
                    )
            )
        );
    }

    /// <summary>Scale and offsets of the chosen portrait, written straight into the loaded table; the next portrait shows them.</summary>
    public void TalkEff_GUI_Main()
    {
        var f = Tables() is { m_talk_f: { } n } ? n : null;
        int row = m_talk_eff_chara_index;
        // The cast to uint also rejects a negative row, so the sliders never index outside the
        // table's rows.
        if (f is null || (uint)row >= (uint)f.GetLength(0))
            return;
        PageScroll(() =>
        {
            TalkEff_Slider(f, row, "スケール値：", LoadDataManager.TALK_F_SCALE, 0.1f, 3f);
            TalkEff_Slider(f, row, "X座標補正：", LoadDataManager.TALK_F_POS_X, -300f, 300f);
            TalkEff_Slider(f, row, "Y座標補正：", LoadDataManager.TALK_F_POS_Y, -300f, 300f);
        });
    }

    void TalkEff_Slider(float[,] _f, int _row, string _caption, int _column, float _min, float _max) =>
        Row(() =>
        {
            // The value is read from the table in each pass, so the caption and slider show what
            // is stored. It is written back twice: by the callback when it changes, and by the
            // assignment from the slider's return value.
            float value = _f[_row, _column];
            _f[_row, _column] = UseSlider(
                _caption + General(value),
                SLI_MAIN_FONT,
                value,
                _min,
                _max,
                TALK_SLIDER_W,
                BTN_MAIN_H,
                v => _f[_row, _column] = v
            );
        });

    public void MenuEff_GUI()
    {
        if (m_menu_eff_proc == MENU_EFF_PROC_CHARA_SEL)
            MenuEff_GUI_CharaSel();
    }

    /// <summary>The ten characters by name; the tuning behind the choice is still to be settled.</summary>
    public void MenuEff_GUI_CharaSel()
    {
        // The names come from the character table here, not from the portrait table the talk list
        // uses, so row numbers of the two lists are not interchangeable.
        var names = Tables() is { m_chara_s: { } n } ? n : null;
        if (names is null)
            return;
        PageScroll(() =>
            UseGrid(
                Math.Min(MENU_EFF_CHARA_COUNT, names.GetLength(0)),
                2,
                row =>
                    EndingButton(
                        names[row, LoadDataManager.CHARA_S_NAME] ?? "",
                        BTN_MAIN_W,
                        VIEWER_BTN_H,
                        () =>
                        {
                            // The row is kept apart from m_talk_eff_chara_index, so choosing here
                            // leaves the portrait choice as it was.
                            m_menu_eff_chara_index = row;
                            m_menu_eff_proc = MENU_EFF_PROC_MAIN;
                        }
                    )
            )
        );
    }

    /// <summary>What the camp effect should tune is not settled yet.</summary>
    public void MenuEff_GUI_Main() { }

    public bool BtnAnim_Initialize()
    {
        // This page has no step of its own to reset, so routing the overlay to it is all the entry
        // does.
        m_other_proc = OTHER_PROC_BTN_ANIM;
        return true;
    }

    /// <summary>What the button animation should tune is not settled yet.</summary>
    public void BtnAnim_GUI() { }
}

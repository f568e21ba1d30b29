/*
 * Runs the choice list from opening to answer. Select_Setting shows and labels the wanted buttons,
 * starts the fade-in and sets the time before which input is ignored; Select_Proc, called after it
 * step by step, turns a button press into an index and starts the fade-out. Both fades share
 * m_select_coroutine, so a running one is stopped before the next begins. Without a live area from
 * Select_Initialize no button is found.
 */
namespace Vardelune.Game;

public sealed partial class UIManager
{
    public const string SELECT_AREA_TAG = "UIs/Select/Area";

    public GameObject? m_select_area;
    public float m_select_waitTime;
    public bool m_select_proc;
    public Routine? m_select_coroutine;

    public void Select_Initialize()
    {
        m_select_area = BindWindow(m_select_area, SELECT_AREA_TAG);
        m_select_proc = false;
    }

    /// <summary>Opens the choice list with the first <paramref name="_count"/> options; an option with no button is logged and left out.</summary>
    public void Select_Setting(int _count, string[] _texts, bool[] _interactables, int _default)
    {
        FieldUiHide();
        Select_StopCoroutine();
        if (m_select_area.IsAlive())
            m_select_area.SetActive(true);
        PlayerStop();
        var buttons = SelectButtons();
        // Buttons left showing by an earlier list go first: after six options, a list of two would
        // otherwise keep four old ones.
        foreach (var button in buttons)
            button.GameObject.SetActive(false);
        for (int i = 0; i < _count; i++)
            ShowOption(buttons, i, _texts, _interactables);
        StartRoutine(Util.DelayMethodFrame(1, StartSelectCursor));
        var data = WindowData;
        m_select_coroutine = StartRoutine(Seleft_FadeProc(true, data.m_select_fadeTime));
        m_select_proc = true;
        // Select_Proc returns -1 until this time: opened at 10 with a fade of 0.2 and a wait of
        // 0.3, the list takes no answer before 10.5.
        m_select_waitTime = Now + data.m_select_fadeTime + data.m_select_waitTime;
    }

    void StartSelectCursor()
    {
        if (!m_hard.IsAlive())
            return;
        // The shown options have moved the list's layout, which otherwise settles only at the end of this step.
        World.Layout.Settle();
        m_hard.StartCursor(CUR_KIND_SEL, true);
    }

    List<ButtonController> SelectButtons() =>
        m_select_area.IsAlive()
            ? m_select_area.GetComponentsInChildren<ButtonController>(true).Where(b => b.ActionType == eButtonActionType.Select).ToList()
            : [];

    /// <summary>
    /// Matches on SelectIndex, not on place in the list, so the buttons' order does not matter.
    /// Arrays may be short: with three options and two entries in each array, the third button is
    /// blank and not interactable.
    /// </summary>
    static void ShowOption(List<ButtonController> _buttons, int _index, string[] _texts, bool[] _interactables)
    {
        var button = _buttons.Find(b => b.SelectIndex == _index);
        if (!button.IsAlive())
        {
            Log.Warning($"the choice list has no button for option {_index}; it is left out");
            return;
        }
        button.GameObject.SetActive(true);
        var ui = button.GetComponent<Button>();
        if (ui.IsAlive())
            ui.Interactable = _index < _interactables.Length && _interactables[_index];
        var label = button.GetComponentInChildren<Label>(true);
        if (label.IsAlive())
            label.Text = _index < _texts.Length ? _texts[_index] : "";
    }

    /// <summary>The chosen option's index in the step it is chosen, else -1; only a choice closes the list.</summary>
    public int Select_Proc()
    {
        if (Now < m_select_waitTime)
            return -1;
        if (m_hard.IsAlive())
            m_hard.RequestProc(CUR_KIND_SEL, BTN_KIND_SEL, false, false);
        int index = GetButtonEvent(eButtonActionType.Select, false);
        if (index == -1)
            return -1;
        FieldUiShow();
        Select_StopCoroutine();
        m_select_coroutine = StartRoutine(Seleft_FadeProc(false, WindowData.m_select_fadeTime));
        // Goes false as the fade-out begins, so Select_CheckProc tells whether an answer is
        // awaited, not whether the list can still be seen.
        m_select_proc = false;
        return index;
    }

    public bool Select_CheckProc() => m_select_proc;

    public void Select_StopCoroutine() => StopFade(ref m_select_coroutine);

    IEnumerator<object?> Seleft_FadeProc(bool _active, float _time) =>
        WindowFade(m_select_area, _active, _time, true, () => m_select_coroutine = null);
}

/*
 * Runs the dialog of the battle result screen: shows and fades it, fills it with a slot message or
 * a skill message, and connects its button to the key cursor. Each of the three Show methods
 * switches the layout first and then writes its texts, so nothing of the previous message's layout
 * stays on. Objects are looked up when needed, and a part that is not alive is skipped.
 * StartDialogCursor activates the cursor that DialogKeys refreshes and runs.
 */
namespace Vardelune.Game;

public sealed partial class BattleResultScreen
{
    public const string TAG_DIALOG_SPACE = "Battle/Result/Dialog/Space";
    public const string TAG_DIALOG_SLOT_SPACE = "Battle/Result/Dialog/SlotSpace";
    public const string TAG_DIALOG_SKILL_SPACE = "Battle/Result/Dialog/SkillSpace";
    public const string TAG_DIALOG_SLOT_TEXT = "Battle/Result/Dialog/SlotText";
    public const string TAG_DIALOG_SKILL_TEXT = "Battle/Result/Dialog/SkillText";
    public const string TAG_DIALOG_SKILL_NAME = "Battle/Result/Dialog/SkillName";
    public const string TAG_DIALOG_SKILL_ICON = "Battle/Result/Dialog/SkillIcon";
    public const string RESULT_DIALOG_BTN = "window/confirm";
    /// <summary>
    /// Shared by StartDialogCursor and DialogKeys; if they used different kinds, the keys would
    /// drive a cursor that was not started here.
    /// </summary>
    public const int CUR_KIND_DIALOG = 0;

    public CanvasGroup? m_result_dialog_group;
    public GameObject? m_result_dialog_slot_space;
    public GameObject? m_result_dialog_skill_space;

    /// <summary>
    /// Finds the label again on each call, so no reference can go stale. A missing object gives
    /// null, which SetLabel ignores.
    /// </summary>
    Label? Tagged(string _tag)
    {
        var go = World.FindWithTag(_tag);
        return go.IsAlive() ? go.GetComponent<Label>() : null;
    }

    public void SetDialogActive(bool _active)
    {
        if (m_result_dialog_group.IsAlive())
            m_result_dialog_group.GameObject.SetActive(_active);
    }

    /// <summary>
    /// Changes only the opacity; at 0 the object is still active until SetDialogActive(false).
    /// </summary>
    public void SetDialogAlpha(float _alpha)
    {
        if (m_result_dialog_group.IsAlive())
            m_result_dialog_group.Alpha = _alpha;
    }

    public void ShowSlotDialog(string _text)
    {
        Spaces(true);
        SetLabel(Tagged(TAG_DIALOG_SLOT_TEXT), _text);
    }

    /// <summary>A new skill or passive: its icon and name under the message.</summary>
    public void ShowLearnDialog(string _text, bool _passive, int _id)
    {
        Spaces(false);
        // Needed each time, because an earlier strengthen dialog leaves str_space on and
        // learn_space off in the same skill space.
        LearnParts(false);
        SetLabel(Tagged(TAG_DIALOG_SKILL_TEXT), _text);
        SetLabel(Tagged(TAG_DIALOG_SKILL_NAME), ResultIcons.LearnName(_passive, _id));
        var icon = World.FindWithTag(TAG_DIALOG_SKILL_ICON);
        ResultIcons.ShowLearn(icon.IsAlive() ? icon.GetComponent<RawImage>() : null, _passive, _id);
    }

    /// <summary>A strengthened skill or passive: the old entry, an arrow, and the new one.</summary>
    public void ShowStrengthenDialog(string _text, bool _passive, int _id, int _old)
    {
        Spaces(false);
        LearnParts(true);
        SetLabel(Tagged(TAG_DIALOG_SKILL_TEXT), _text);
        // The new entry takes _id and the old one _old. Both are read with the same _passive, so
        // the two ids must be of the same sort.
        foreach (var (path, id) in (ReadOnlySpan<(string, int)>)[("str_space/icon_new", _id), ("str_space/icon_old", _old)])
        {
            var entry = m_result_dialog_skill_space.IsAlive() ? m_result_dialog_skill_space.Find(path) : null;
            ResultIcons.ShowLearn(Part<RawImage>(entry, "icon"), _passive, id);
            SetLabel(Part<Label>(entry, "name"), ResultIcons.LearnName(_passive, id));
        }
    }

    /// <summary>
    /// Shows the slot space or the skill space and hides the other. Each is checked by itself, so a
    /// missing one does not keep the other from switching.
    /// </summary>
    void Spaces(bool _slot)
    {
        if (m_result_dialog_slot_space.IsAlive())
            m_result_dialog_slot_space.SetActive(_slot);
        if (m_result_dialog_skill_space.IsAlive())
            m_result_dialog_skill_space.SetActive(!_slot);
    }

    /// <summary>
    /// Chooses between the single new entry and the old and new pair. Both lie under the skill
    /// space, so the choice shows only after Spaces(false).
    /// </summary>
    void LearnParts(bool _strengthen)
    {
        if (!m_result_dialog_skill_space.IsAlive())
            return;
        var learn = m_result_dialog_skill_space.Find("learn_space");
        var str = m_result_dialog_skill_space.Find("str_space");
        if (learn.IsAlive())
            learn.SetActive(!_strengthen);
        if (str.IsAlive())
            str.SetActive(_strengthen);
    }

    static void SetLabel(Label? _label, string _text)
    {
        if (_label.IsAlive())
            _label.Text = _text;
    }

    /// <summary>
    /// Searched by path below the dialog group on each call; null when the group or the button's
    /// object is gone.
    /// </summary>
    Button? DialogButton()
    {
        var window = m_result_dialog_group.IsAlive() ? m_result_dialog_group.GameObject.Find(RESULT_DIALOG_BTN) : null;
        return window.IsAlive() ? window.GetComponent<Button>() : null;
    }

    /// <summary>
    /// Locks or unlocks the button, which decides whether DialogKeys can press it.
    /// </summary>
    public void SetDialogButtonInteractable(bool _active)
    {
        var button = DialogButton();
        if (button.IsAlive())
            button.Interactable = _active;
    }

    /// <summary>
    /// The cursor kind is made active before it is started. Without the key handler this does
    /// nothing, and DialogKeys likewise returns at once.
    /// </summary>
    public void StartDialogCursor()
    {
        if (!m_result_hard.IsAlive())
            return;
        m_result_hard.SetCursolActive(CUR_KIND_DIALOG, true);
        m_result_hard.StartCursor(CUR_KIND_DIALOG, false);
    }

    /// <summary>Circle presses the dialog's button once it is unlocked.</summary>
    public void DialogKeys()
    {
        if (!m_result_hard.IsAlive())
            return;
        // The dialog lays its button out after it opens, so the cursor is laid on it again first.
        m_result_hard.RequestRefresh(CUR_KIND_DIALOG, CUR_KIND_DIALOG, HardkeyCursolEntry.CUR_NO_KEEP, false, false);
        m_result_hard.RequestProc(CUR_KIND_DIALOG, CUR_KIND_DIALOG, false, false);
    }
}

namespace Vardelune.Game;

/// <summary>Base of every game button: what its click reports and sounds like, and the click action the UI manager binds.</summary>
public class ButtonController : Component
{
    public eButtonActionType ActionType = eButtonActionType.Default;
    public int GroupIndex;
    public int SelectIndex;
    public eButtonUniqueType UniqueType = eButtonUniqueType.None;

    /// <summary>The click sound; <c>None</c> is silent.</summary>
    public AudioName.eSeName SeName = AudioName.eSeName.None;

    /// <summary>True: the button never plays its click sound.</summary>
    public bool SeCancel;

    /// <summary>The click action; empty until the UI manager binds it, and a button with none ignores clicks.</summary>
    public Action? SelfEvent;

    /// <summary>Ties the toolkit button's click to <see cref="ButtonProc"/> once, then registers with the UI manager.</summary>
    protected override void OnStart()
    {
        BindClick();
        var ui = UIManager.Instance;
        if (ui.IsAlive())
            ui.EntryButtonEvent(this);
    }

    protected override void OnDestroyed() => SelfEvent = null;

    // A copied button arrives with its listener already re-pointed here, so bind only when none targets this button.
    // A hold button, such as the battle's situation button, calls the click on every step while it is held.
    void BindClick()
    {
        var button = GetComponent<Button>();
        if (button.IsAlive() && !IsBound(button.ClickListeners))
            button.AddListener(ButtonProc);
        var hold = GetComponent<HoldButton>();
        if (hold.IsAlive() && !IsBound(hold.HoldListeners))
            hold.AddListener(ButtonProc);
    }

    bool IsBound(List<Action> _listeners) => _listeners.Exists(l => ReferenceEquals(l.Target, this) && l.Method.Name == nameof(ButtonProc));

    /// <summary>The click: the action, then the sound; nothing at all without an action.</summary>
    public virtual void ButtonProc()
    {
        if (SelfEvent is null)
            return;
        SelfEvent();
        PlaySE();
    }

    public void PlaySE()
    {
        if (SeCancel)
            return;
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            audio.SE_Play(AudioName.GetSeFileName((int)SeName));
    }

    public void SetButtonEvent(Action? _event) => SelfEvent = _event;
}

namespace Vardelune.Game;

/// <summary>Dims a button and switches it off, or shows it normal again.</summary>
public sealed class ButtonDarkState : Component
{
    public const int STATE_DEFAULT = 0;
    public const int STATE_DARK = 1;

    public ButtonDarkStateSetting? SelfData;
    public int SelfType;
    public Graphic[] TargetGraphics = [];
    public Color[] InitColors = [];

    protected override void OnStart()
    {
        var graphics = new List<Graphic>();
        var own = GetComponent<Graphic>();
        if (own.IsAlive())
            graphics.Add(own);
        graphics.AddRange(GetComponentsInChildren<Graphic>());
        TargetGraphics = graphics.ToArray();
        InitColors = graphics.Select(g => g.Color).ToArray();
    }

    /// <summary>Switches between normal (0) and dark (1); unless <paramref name="_interactable_cancel"/>, the button is interactable only when normal.</summary>
    public void RequestChangeState(int _state, bool _interactable_cancel)
    {
        if (_state == SelfType)
            return;
        SelfType = _state;
        if (!_interactable_cancel)
        {
            var button = GetComponent<Selectable>();
            if (!button.IsAlive())
                button = GetComponentInChildren<Selectable>(includeInactive: true);
            if (button.IsAlive())
                button.Interactable = _state == STATE_DEFAULT;
        }
        float rate = SelfData.IsAlive() ? SelfData.DarkRate : 0.5f;
        for (int i = 0; i < TargetGraphics.Length; i++)
        {
            if (!TargetGraphics[i].IsAlive())
                continue;
            var c = InitColors[i];
            TargetGraphics[i].Color = _state == STATE_DARK ? new Color(c.R * rate, c.G * rate, c.B * rate, c.A) : c;
        }
    }
}

/// <summary>How dark a dimmed button is: the factor on its red, green and blue.</summary>
public sealed class ButtonDarkStateSetting : SettingsAsset
{
    public float DarkRate = 0.5f;
}

namespace Vardelune.Engine;

/// <summary>A bar whose handle shows and sets a position from 0 to 1; its size is the visible share.</summary>
public partial class Scrollbar : Selectable, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler
{
    float _value;
    float _size = 0.2f;

    /// <summary>The handle, laid out by anchors inside its parent, the bar's track.</summary>
    public RectTransform? HandleRect { get; set; }

    public SlideDirection Direction { get; set; } = SlideDirection.LeftToRight;

    public List<Action<float>> ValueChangedListeners = new();

    public void AddListener(Action<float> listener) => ValueChangedListeners.Add(listener);

    public bool RemoveListener(Action<float> listener) => ValueChangedListeners.Remove(listener);

    public void RemoveAllListeners() => ValueChangedListeners.Clear();

    /// <summary>The position, 0 to 1; setting it tells the listeners if it changed.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    /// <summary>The handle's share of the track, 0 to 1.</summary>
    public float Size
    {
        get => _size;
        set
        {
            _size = Math.Clamp(value, 0f, 1f);
            UpdateVisuals();
        }
    }

    void Set(float value, bool notify)
    {
        value = Math.Clamp(value, 0f, 1f);
        if (value == _value)
            return;
        _value = value;
        UpdateVisuals();
        if (notify)
            Listeners.Run(this, ValueChangedListeners, value);
    }

    protected internal override void OnCreate() => UpdateVisuals();

    void UpdateVisuals()
    {
        if (!HandleRect.IsAlive())
            return;
        float movement = _value * (1f - _size);
        float min = Direction.Reversed() ? 1f - movement - _size : movement;
        SlideDirections.SetAxisAnchors(HandleRect, Direction.Axis(), min, min + _size);
    }
}

namespace Vardelune.Engine;

/// <summary>A value between a minimum and a maximum, set by dragging or by code; it clamps and tells its listeners of every change.</summary>
public partial class Slider : Selectable, IInitializePotentialDragHandler, IDragHandler
{
    float _min;
    float _max = 1f;
    float _value;
    bool _wholeNumbers;

    /// <summary>Stretched from the minimum to the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Placed at the value.</summary>
    public RectTransform? HandleRect { get; set; }

    public SlideDirection Direction { get; set; } = SlideDirection.LeftToRight;

    public List<Action<float>> ValueChangedListeners = new();

    public void AddListener(Action<float> listener) => ValueChangedListeners.Add(listener);

    public bool RemoveListener(Action<float> listener) => ValueChangedListeners.Remove(listener);

    public void RemoveAllListeners() => ValueChangedListeners.Clear();

    public float MinValue
    {
        get => _min;
        set
        {
            _min = value;
            Set(_value, notify: true);
            UpdateVisuals();
        }
    }

    public float MaxValue
    {
        get => _max;
        set
        {
            _max = value;
            Set(_value, notify: true);
            UpdateVisuals();
        }
    }

    /// <summary>Rounds every value to a whole number.</summary>
    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Set(_value, notify: true);
        }
    }

    /// <summary>The value; setting it clamps, rounds when whole numbers are on, and tells the listeners if it changed.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    /// <summary>The value as a fraction of the range, 0 when the range is empty.</summary>
    public float NormalizedValue
    {
        get => _max == _min ? 0f : Math.Clamp((_value - _min) / (_max - _min), 0f, 1f);
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0f, 1f);
    }

    float Constrain(float v)
    {
        v = Math.Clamp(v, MathF.Min(_min, _max), MathF.Max(_min, _max));
        return _wholeNumbers ? MathF.Round(v) : v;
    }

    void Set(float value, bool notify)
    {
        value = Constrain(value);
        if (value == _value)
            return;
        _value = value;
        UpdateVisuals();
        if (notify)
            Listeners.Run(this, ValueChangedListeners, value);
    }

    protected internal override void OnCreate()
    {
        _value = Constrain(_value);
        UpdateVisuals();
    }

    void UpdateVisuals()
    {
        int axis = Direction.Axis();
        float n = NormalizedValue;
        bool rev = Direction.Reversed();
        if (FillRect.IsAlive())
            SlideDirections.SetAxisAnchors(FillRect, axis, rev ? 1f - n : 0f, rev ? 1f : n);
        if (HandleRect.IsAlive())
            SlideDirections.SetAxisAnchors(HandleRect, axis, rev ? 1f - n : n, rev ? 1f - n : n);
    }
}

using Raylib_cs;

namespace Vardelune.Desktop;

/// <summary>Raylib's keyboard, mouse and pads, with every press held until a step has seen it.</summary>
public sealed class RaylibDevices : IDeviceState
{
    const int MaxPads = 4;

    static readonly GamepadButton[] PadButtons = Enum.GetValues<GamepadButton>();

    readonly HashSet<KeyboardKey> _keys = new();
    readonly HashSet<(int Pad, GamepadButton Button)> _padButtons = new();
    readonly bool[] _mouse = new bool[3];
    readonly List<int> _pads = new(MaxPads);

    public IReadOnlyList<int> Pads => _pads;

    /// <summary>Once a frame, after Raylib has polled its events: notes the presses made since.</summary>
    public void Capture()
    {
        // The queue keeps presses released within the same frame, which the held state never shows.
        for (int k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
            _keys.Add((KeyboardKey)k);
        for (int b = 0; b < _mouse.Length; b++)
            _mouse[b] |= Raylib.IsMouseButtonPressed((MouseButton)b);
        CapturePads();
    }

    void CapturePads()
    {
        _pads.Clear();
        for (int p = 0; p < MaxPads; p++)
        {
            if (!Raylib.IsGamepadAvailable(p))
                continue;
            _pads.Add(p);
            foreach (var b in PadButtons)
                if (b != GamepadButton.Unknown && Raylib.IsGamepadButtonPressed(p, b))
                    _padButtons.Add((p, b));
        }
    }

    /// <summary>A step has seen the latched presses; from now on only what is held counts.</summary>
    public void Consume()
    {
        _keys.Clear();
        _padButtons.Clear();
        Array.Clear(_mouse);
    }

    public bool Key(KeyboardKey key) => Raylib.IsKeyDown(key) || _keys.Contains(key);

    public bool Mouse(MouseButton button) => Raylib.IsMouseButtonDown(button) || ((int)button < _mouse.Length && _mouse[(int)button]);

    public bool PadButton(int pad, GamepadButton button) => Raylib.IsGamepadButtonDown(pad, button) || _padButtons.Contains((pad, button));

    public float PadAxis(int pad, GamepadAxis axis) => Raylib.GetGamepadAxisMovement(pad, axis);
}

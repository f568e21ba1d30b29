using System.Numerics;
using Raylib_cs;
using Vardelune.Engine;

namespace Vardelune.Desktop;

/// <summary>The window's input as the world reads it each step: the virtual joystick, touch 0, the pointer and the wheel.</summary>
public sealed class DesktopInput : IInputSource
{
    readonly RaylibDevices _devices = new();
    Vector2 _pointer;
    float _wheel;
    bool _secondary;
    bool _focused;

    /// <summary>Once a frame: reads the devices and converts the pointer through the letterbox.</summary>
    public void Capture(Letterbox letterbox)
    {
        _focused = Raylib.IsWindowFocused();
        _devices.Capture();
        _pointer = letterbox.WindowToScreen(Raylib.GetMousePosition());
        _wheel += Raylib.GetMouseWheelMove();
        _secondary |= Raylib.IsMouseButtonPressed(MouseButton.Right);
    }

    public void Poll(InputFrame frame)
    {
        frame.Pointer = _pointer;
        // Losing focus releases everything: a key let go in another window must not stay down here,
        // and a press in progress is canceled rather than lifted, so it cannot become a click.
        frame.TouchCanceled = !_focused;
        if (_focused)
        {
            InputMapper.Map(_devices, frame);
            frame.TouchHeld = _devices.Mouse(MouseButton.Left);
            frame.Wheel = _wheel;
            frame.SecondaryClick = _secondary;
        }
        _devices.Consume();
        _wheel = 0;
        _secondary = false;
    }
}

using System.Numerics;

namespace Vardelune.Engine;

/// <summary>
/// One immediate-mode GUI pass: controls are laid out, answer the input and record their drawing in the same call.
/// </summary>
/// <remarks>GUI coordinates are screen pixels with the origin at the top left and y down; a rect's X and Y are its top-left corner.</remarks>
public sealed partial class Gui
{
    /// <summary>Gap between neighbours in a row or column.</summary>
    public const float Spacing = 4f;

    /// <summary>GUI pixels a scroll view moves for one notch of the wheel.</summary>
    public const float WheelStep = 60f;

    readonly World _world;
    int _nextId;
    int _hot;
    int _candidate;
    TouchPhase _phase;
    Vector2 _pointer;
    float _wheel;
    bool _wheelUsed;

    internal Gui(World world)
    {
        _world = world;
        _root = new Group(GroupKind.Area, false, 0, 0, new Rect(0, 0, world.Screen.Width, world.Screen.Height));
    }

    public GuiSkin Skin { get; set; } = GuiSkin.CreateDefault();

    /// <summary>Screen size in GUI pixels.</summary>
    public Vector2 ScreenSize => new(_world.Screen.Width, _world.Screen.Height);

    /// <summary>The pointer in GUI coordinates.</summary>
    public Vector2 Pointer => _pointer;

    /// <summary>The control that holds the press in progress, or 0.</summary>
    public int HotControl => _hot;

    bool Held => _phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    internal void BeginPass()
    {
        var input = _world.Input;
        var screen = ScreenSize;
        _phase = input.TouchPhase;
        var p = _phase == TouchPhase.None ? input.PointerPosition : input.TouchPosition;
        _pointer = new Vector2(p.X, screen.Y - p.Y);
        _wheel = input.Wheel;
        _wheelUsed = false;
        _nextId = 0;
        _candidate = 0;
        _scrollIndex = 0;
        _root = new Group(GroupKind.Area, false, 0, 0, new Rect(0, 0, screen.X, screen.Y));
        _groups.Clear();
        ClearDrawing();
    }

    internal void EndPass()
    {
        UnwindTo(0);
        if (_phase == TouchPhase.Began && _candidate != 0)
            _hot = _candidate;
        else if (!Held)
            _hot = 0;
        FinishDrawing();
    }

    int NextId() => ++_nextId;

    /// <summary>Whether the pointer lies on this rect and inside the current clip.</summary>
    bool IsUnder(Rect r) => Top.Clip.Contains(_pointer) && r.Contains(_pointer);

    /// <summary>A press that begins on this control makes it the hot one; the last control under the pointer wins, as it is drawn on top.</summary>
    void OfferPress(int id, Rect r)
    {
        if (_phase == TouchPhase.Began && IsUnder(r))
            _candidate = id;
    }

    GuiStyleState StateOf(int id, GuiStyle style, Rect r) =>
        _hot == id ? style.Active
        : _hot == 0 && IsUnder(r) ? style.Hover
        : style.Normal;
}

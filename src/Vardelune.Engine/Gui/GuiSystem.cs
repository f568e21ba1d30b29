using System.Numerics;

namespace Vardelune.Engine;

/// <summary>Runs one GUI pass a step for every active <see cref="GuiBehaviour"/>, draws it over everything, and takes the pointer first.</summary>
/// <remarks>A press that begins on what the last pass drew belongs to the GUI until it ends: the canvases' event system never sees it.</remarks>
public sealed class GuiSystem : IWorldSystem
{
    readonly List<GuiBehaviour> _clients = new();
    readonly List<GuiBehaviour> _running = new();
    World? _world;
    Gui? _gui;

    /// <summary>The world's GUI, added on first use.</summary>
    public static GuiSystem Of(World world) => world.GetSystem<GuiSystem>() ?? world.AddSystem(new GuiSystem());

    public Gui Gui => _gui ?? throw new InvalidOperationException("the GUI is not attached to a world");

    /// <summary>The press in progress began on the GUI.</summary>
    public bool ClaimsTouch { get; private set; }

    /// <summary>This step's wheel turns over the GUI.</summary>
    public bool ClaimsWheel { get; private set; }

    public void Attach(World world)
    {
        _world = world;
        _gui = new Gui(world);
    }

    public void Detach()
    {
        _clients.Clear();
        _world = null;
    }

    internal void Add(GuiBehaviour client)
    {
        if (!_clients.Contains(client))
            _clients.Add(client);
    }

    internal void Remove(GuiBehaviour client) => _clients.Remove(client);

    public void BeforeStep()
    {
        if (_world is null || _gui is null)
            return;
        var input = _world.Input;
        if (input.TouchPhase == TouchPhase.Began)
            ClaimsTouch = _gui.IsOverGui(input.TouchPosition);
        else if (input.TouchPhase == TouchPhase.None)
            ClaimsTouch = false;
        ClaimsWheel = input.Wheel != 0 && _gui.IsOverGui(input.PointerPosition);
        ForEachActive(c => c.OnBeforeStep());
    }

    /// <summary>Whether a screen point lies on the GUI as last drawn.</summary>
    public bool IsOver(Vector2 screenPoint) => _gui is not null && _gui.IsOverGui(screenPoint);

    public void AfterStep()
    {
        if (_world is null || _gui is null)
            return;
        var gui = _gui;
        gui.BeginPass();
        // A pass that throws leaves its groups open; they are closed before the next client draws.
        ForEachActive(c => c.OnGui(gui), () => gui.UnwindTo(0));
        gui.EndPass();
    }

    /// <summary>Calls every active client, each guarded, over a copy so that a client may add or remove clients meanwhile.</summary>
    void ForEachActive(Action<GuiBehaviour> call, Action? after = null)
    {
        _running.Clear();
        _running.AddRange(_clients);
        foreach (var c in _running)
        {
            if (!c.IsActiveAndEnabled)
                continue;
            _world!.Guard(c, () => call(c));
            after?.Invoke();
        }
    }

    public void Draw(DrawList list) => _gui?.Emit(list);
}

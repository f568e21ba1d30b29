using System.Numerics;
using Vardelune.Engine.Tests.Events;

namespace Vardelune.Engine.Tests.Gui;

/// <summary>A component whose GUI pass is whatever the test gives it.</summary>
sealed class GuiPage : GuiBehaviour
{
    public Action<Engine.Gui> Draw = _ => { };
    public Action Before = () => { };

    protected internal override void OnBeforeStep() => Before();

    protected internal override void OnGui(Engine.Gui gui) => Draw(gui);
}

/// <summary>A world with canvases, an event system and one GUI page; pointer positions are given in GUI coordinates (y down).</summary>
sealed class GuiFixture
{
    public readonly UiFixture Ui = new();
    public readonly GuiPage Page;

    /// <param name="first">Builds what the world holds before the page, so it comes ahead of the page in every order.</param>
    public GuiFixture(Action<Engine.Gui> draw, Action<World>? first = null)
    {
        first?.Invoke(Ui.World);
        Page = new GameObject(Ui.World, "gui").AddComponent<GuiPage>();
        Page.Draw = draw;
        Ui.Step();
    }

    public World World => Ui.World;

    public static Vector2 Screen(float x, float y) => new(x, 1080 - y);

    public void Press(float x, float y)
    {
        Ui.Pointer.Position = Screen(x, y);
        Ui.Pointer.Held = true;
        Ui.Step();
    }

    public void MoveTo(float x, float y)
    {
        Ui.Pointer.Position = Screen(x, y);
        Ui.Step();
    }

    public void Release() => Ui.Release();

    public void Tap(float x, float y)
    {
        Press(x, y);
        Release();
    }

    public void Wheel(float x, float y, float amount) => Ui.Wheel(Screen(x, y).X, Screen(x, y).Y, amount);
}

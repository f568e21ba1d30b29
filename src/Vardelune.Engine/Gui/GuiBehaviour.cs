namespace Vardelune.Engine;

/// <summary>A component that draws with the immediate-mode GUI: its <see cref="OnGui"/> runs once a step while it is active, after every component's step.</summary>
public abstract class GuiBehaviour : Component
{
    protected internal override void OnCreate()
    {
        base.OnCreate();
        GuiSystem.Of(World).Add(this);
    }

    protected internal override void OnDestroyed()
    {
        World.GetSystem<GuiSystem>()?.Remove(this);
        base.OnDestroyed();
    }

    /// <summary>Runs before any component's step of this world step, so the GUI can take the input before the game reads it.</summary>
    protected internal virtual void OnBeforeStep() { }

    /// <summary>One GUI pass: lays out, reacts to input and records what to draw, all at once.</summary>
    protected internal abstract void OnGui(Gui gui);
}

namespace Vardelune.Game;

/// <summary>Keeps its object alive across every scene change.</summary>
public sealed class DontDestroyObject : Component
{
    protected override void OnCreate() => GameObject.KeepAlive();
}

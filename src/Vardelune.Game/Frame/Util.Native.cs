namespace Vardelune.Game;

public static partial class Util
{
    /// <summary>Set by a host that runs on a device with native services; the desktop host has none and leaves it unset.</summary>
    public static Func<INativeActivity?>? ActivityLookup { get; set; }

    /// <summary>The current activity, looked up anew on each call; null without native services.</summary>
    public static INativeActivity? GetCurrentActivity() => ActivityLookup?.Invoke();

    public static object? GetCurrentContext() => GetCurrentActivity()?.ApplicationContext;
}

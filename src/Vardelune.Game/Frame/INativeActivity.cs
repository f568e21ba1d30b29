namespace Vardelune.Game;

/// <summary>The host's handle to the device's running app, through which the native bridges reach its services.</summary>
public interface INativeActivity
{
    /// <summary>The application-wide context behind the activity.</summary>
    object? ApplicationContext { get; }
}

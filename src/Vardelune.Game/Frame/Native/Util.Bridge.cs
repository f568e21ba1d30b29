namespace Vardelune.Game;

public static partial class Util
{
    /// <summary>The device's classes; a host with native services sets its own, the desktop keeps the logging stand-in.</summary>
    public static INativeBridge NativeBridge { get; set; } = new LoggingNativeBridge();

    /// <summary>Closes the application; the host sets how, and without one the request is only logged.</summary>
    public static Action? QuitHandler { get; set; }

    public static void ApplicationQuit()
    {
        if (QuitHandler is null)
            Engine.Log.Info("quit asked for; this host closes by its window");
        else
            QuitHandler();
    }
}

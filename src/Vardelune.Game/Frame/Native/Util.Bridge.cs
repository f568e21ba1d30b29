namespace Vardelune.Game;

public static partial class Util
{
    [ThreadStatic]
    static INativeBridge? t_nativeBridge;

    [ThreadStatic]
    static Action? t_quitHandler;

    /// <summary>The device's classes; a host with native services sets its own, the desktop keeps the logging stand-in.</summary>
    public static INativeBridge NativeBridge
    {
        get => t_nativeBridge ??= new LoggingNativeBridge();
        set => t_nativeBridge = value;
    }

    /// <summary>Closes the application; the host sets how, and without one the request is only logged.</summary>
    public static Action? QuitHandler
    {
        get => t_quitHandler;
        set => t_quitHandler = value;
    }

    public static void ApplicationQuit()
    {
        if (QuitHandler is null)
            Engine.Log.Info("quit asked for; this host closes by its window");
        else
            QuitHandler();
    }
}

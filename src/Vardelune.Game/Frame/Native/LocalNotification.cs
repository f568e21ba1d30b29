/*
 * Turns notification requests into static calls on one native class and ignores what they return.
 * The single and suspend forms both go through the array form, which packs the lists into text.
 */
namespace Vardelune.Game;

/// <summary>Local notifications, which this platform does not show; each call is still passed to the device stand-in.</summary>
public sealed class LocalNotification : Component
{
    public const string NOTIFICATION_CLASS = "game.notification.LocalNotification";

    /// <summary>Set once start-up has reached its end.</summary>
    [ThreadStatic]
    public static bool m_notification_ok;

    /// <summary>
    /// The flag is per thread, so this marks only the calling thread.
    /// </summary>
    public static void NotificationOK() => m_notification_ok = true;

    /// <summary>
    /// Each list travels as one string joined by "|": delays 60 and 120 become "60|120".
    /// </summary>
    public static void SetNotification(string[] _title, string[] _message, long[] _delay) =>
        Util.NativeBridge.CallStatic(NOTIFICATION_CLASS, "set", string.Join("|", _title), string.Join("|", _message), string.Join("|", _delay));

    public static void SetNotification(string _title, string _message, long _delay) => SetNotification([_title], [_message], [_delay]);

    /// <summary>
    /// Repeats one title and message for three delays, giving three entries in one call.
    /// </summary>
    public static void Notification_Suspend(string _title, string _mes, long _time_1, long _time_2, long _time_3) =>
        SetNotification([_title, _title, _title], [_mes, _mes, _mes], [_time_1, _time_2, _time_3]);

    public static void Notification_Resume() => Util.NativeBridge.CallStatic(NOTIFICATION_CLASS, "resume");

    public static void DeleteNotification() => Util.NativeBridge.CallStatic(NOTIFICATION_CLASS, "delete");

    public static void Log(object _message) => Engine.Log.Info($"LocalNotification: {_message}");
}

/*
 * Requests the inquiry form with one static bridge call, passing the current activity and the
 * application id from the registered settings, or the default id when none are registered.
 */
namespace Vardelune.Game;

/// <summary>The publisher's inquiry mail form for this game.</summary>
public sealed class ZandelOtoiawase : Component
{
    public const string MAIL_CLASS = "game.zandel.sendmail.SendMail";

    public static void Otoiawase() =>
        Util.NativeBridge.CallStatic(MAIL_CLASS, "otoiawase", Util.GetCurrentActivity(), NativeServiceObject.Current.ApplicationId, "");

    public static void Log(object _message) => Engine.Log.Info($"ZandelOtoiawase: {_message}");
}

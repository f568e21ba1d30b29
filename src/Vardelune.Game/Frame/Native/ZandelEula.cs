namespace Vardelune.Game;

/// <summary>The terms-of-use version and the privacy-consent dialog of the publisher's side.</summary>
public sealed class ZandelEula : Component
{
    public const string EULA_ACTIVITY = "game.zandel.eula.EulaActivity";
    public const string EULA_CLASS = "game.zandel.eula.zandelEulaClass";
    public const string CONSENT_ACTIVITY = "game.zandel.eula2.ConsentActivity";

    public INativeObject? m_zandel_eula;

    /// <summary>The terms' version text; where the device gives none, the game's own version.</summary>
    public static string GetVersion() =>
        Util.NativeBridge.CallStatic(EULA_ACTIVITY, "getEulaVer", Util.GetCurrentActivity()) as string ?? GameInfo.Version;

    public static void ShowPrivacy() => Util.NativeBridge.CallStatic(CONSENT_ACTIVITY, "showchoiceDialogView", Util.GetCurrentActivity());

    public void Create() => m_zandel_eula ??= Util.NativeBridge.Create(EULA_CLASS, Util.GetCurrentActivity());

    public bool CheckUpCheck() => m_zandel_eula?.Call("EulaUpCheck") is true;

    public void UpCheckOK() => m_zandel_eula?.Call("EulaUpCheckOK");

    public bool CheckProcCancel() => m_zandel_eula is null;

    public static void Log(object _message) => Engine.Log.Info($"ZandelEula: {_message}");
}

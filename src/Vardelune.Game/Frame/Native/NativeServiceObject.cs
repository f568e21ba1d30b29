namespace Vardelune.Game;

/// <summary>Where the bridges send the player: the store page for a review and the application id of the inquiry form.</summary>
public sealed class NativeServiceObject : SettingsAsset
{
    public string ReviewPageAddress = "https://vardelune.game/review";
    public string ApplicationId = "game.vardelune";

    /// <summary>The registered asset, else the shipped values.</summary>
    public static NativeServiceObject Current
    {
        get
        {
            var registered = Util.GetSettingsData<NativeServiceObject>();
            return registered.IsAlive() ? registered : new NativeServiceObject();
        }
    }
}

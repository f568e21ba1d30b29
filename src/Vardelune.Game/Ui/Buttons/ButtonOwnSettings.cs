namespace Vardelune.Game;

/// <summary>The settings a button animates with: its authored asset, or else defaults of its own, so one button's writes never reach another.</summary>
static class ButtonOwnSettings
{
    public static T Of<T>(T? authored, ref T? own)
        where T : SettingsAsset, new()
    {
        if (authored.IsAlive())
            return authored;
        if (!own.IsAlive())
            own = new T();
        return own;
    }
}

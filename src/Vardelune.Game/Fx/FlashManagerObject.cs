/*
 * Supplies the pulse settings FlashManager advances, with these values used when no settings asset
 * is found; a kind is an index into the array, so entry order matters.
 */
namespace Vardelune.Game;

/// <summary>The flash kinds: 0 pulses the chosen battle command, 1 a party member's portrait.</summary>
public sealed class FlashManagerObject : SettingsAsset
{
    public FlashSetting[] SettingList =
    [
        new()
        {
            // With no ProcTime given, this kind keeps FlashSetting's 0.5 seconds.
            DefaultColor = Color.White,
            MinColor = new Color(0.72f, 0.72f, 0.78f, 1f),
            MaxColor = Color.White,
            NowColor = Color.White,
        },
        new()
        {
            DefaultColor = Color.White,
            MinColor = Color.White,
            MaxColor = new Color(1f, 0.9f, 0.72f, 1f),
            NowColor = Color.White,
            ProcTime = 0.4f,
        },
    ];
}

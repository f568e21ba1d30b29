namespace Vardelune.Game;

/// <summary>Tuning of the screen fade: the template of its canvas, built by the game when none is authored.</summary>
public sealed class FadeManagerObject : SettingsAsset
{
    /// <summary>Asset path of the fade canvas template.</summary>
    public string FadeCanvas = FadeCanvasLayout.PATH;
}

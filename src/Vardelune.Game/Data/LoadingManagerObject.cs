namespace Vardelune.Game;

/// <summary>Timing of the loading screen's fades and of its dots.</summary>
public sealed class LoadingManagerObject : SettingsAsset
{
    public float FadeInTime = 0.1f;
    public float FadeOutTime = 0.1f;
    public float LoadTextAnimetionSpeed = 0.25f;

    // Kept for the asset's shape; the manager takes its canvas from its own fields.
    public GameObject? CanvasPrefab;
    public LoadingCanvas? CanvasData;
}

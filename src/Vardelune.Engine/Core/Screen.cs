namespace Vardelune.Engine;

/// <summary>The virtual screen the game sees, whatever the monitor: 1920 x 1080 at 254 dpi.</summary>
public sealed class Screen
{
    public const int DefaultWidth = 1920;
    public const int DefaultHeight = 1080;

    public int Width { get; set; } = DefaultWidth;
    public int Height { get; set; } = DefaultHeight;
    public float Dpi { get; set; } = 254f;

    /// <summary>Whether the host shows the game full screen; the game may ask to toggle it.</summary>
    public bool FullScreen { get; set; }

    /// <summary>Window pixels per screen pixel, so that text can be rasterised sharp at any window size.</summary>
    public float PixelScale { get; set; } = 1f;
}

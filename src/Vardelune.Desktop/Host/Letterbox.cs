using System.Numerics;

namespace Vardelune.Desktop;

/// <summary>Where the game's fixed screen sits inside the window: scaled to fit, centred, black bars around it.</summary>
public readonly record struct Letterbox(
    int WindowWidth,
    int WindowHeight,
    int ScreenWidth,
    int ScreenHeight,
    float Scale,
    float OffsetX,
    float OffsetY
)
{
    /// <summary>Fits a screen of the given size into a window, keeping its aspect.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight, int screenWidth, int screenHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        float scale = MathF.Min((float)windowWidth / screenWidth, (float)windowHeight / screenHeight);
        float offsetX = MathF.Floor((windowWidth - screenWidth * scale) / 2);
        float offsetY = MathF.Floor((windowHeight - screenHeight * scale) / 2);
        return new Letterbox(windowWidth, windowHeight, screenWidth, screenHeight, scale, offsetX, offsetY);
    }

    /// <summary>A window pixel (y down, from the top left) as a screen pixel (y up, from the bottom left).</summary>
    public Vector2 WindowToScreen(Vector2 window) => new((window.X - OffsetX) / Scale, (WindowHeight - window.Y - OffsetY) / Scale);

    /// <summary>A screen pixel (y up) as a window pixel (y down).</summary>
    public Vector2 ScreenToWindow(Vector2 screen) => new(OffsetX + screen.X * Scale, WindowHeight - (OffsetY + screen.Y * Scale));
}

namespace Vardelune.Game;

public static partial class Util
{
    public const float INCH_CONV_MM = 25.4f;

    // Cached per thread: each test world runs on its own thread with its own screen.
    [ThreadStatic]
    public static float _DPI;

    [ThreadStatic]
    public static float _DPI_W_MM;

    [ThreadStatic]
    public static float _DPI_H_MM;

    /// <summary>The display density in dots per inch, the mean of both axes; the engine's screen has one density for both.</summary>
    public static float GetDPI()
    {
        if (_DPI <= 0)
        {
            float dpi = GameWorld.Current?.Screen.Dpi ?? new Vardelune.Engine.Screen().Dpi;
            _DPI = (dpi + dpi) / 2f;
        }
        return _DPI;
    }

    public static float GetDisplayWidthMM()
    {
        if (_DPI_W_MM <= 0)
            _DPI_W_MM = GetPlayDisplaySizeW() / GetDPI() * INCH_CONV_MM;
        return _DPI_W_MM;
    }

    public static float GetDisplayHeightMM()
    {
        if (_DPI_H_MM <= 0)
            _DPI_H_MM = GetPlayDisplaySizeH() / GetDPI() * INCH_CONV_MM;
        return _DPI_H_MM;
    }

    /// <summary>Screen pixels that span <paramref name="_mm"/> millimetres across.</summary>
    public static float GetDisplayPixelRequiredTargetSizeW(float _mm) => _mm / GetDisplayWidthMM() * GetPlayDisplaySizeW();

    public static float GetDisplayPixelRequiredTargetSizeH(float _mm) => _mm / GetDisplayHeightMM() * GetPlayDisplaySizeH();

    public static float GetDisplayPixelRequiredTargetSize(float _mm) =>
        (GetDisplayPixelRequiredTargetSizeW(_mm) + GetDisplayPixelRequiredTargetSizeH(_mm)) / 2f;

    public static System.Numerics.Vector2 GetDisplayPixelRequiredTargetVector(float _mm) =>
        new(GetDisplayPixelRequiredTargetSizeW(_mm), GetDisplayPixelRequiredTargetSizeH(_mm));
}

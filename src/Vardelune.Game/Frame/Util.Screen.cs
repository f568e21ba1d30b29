namespace Vardelune.Game;

public static partial class Util
{
    public const float BASE_DISPLAY_SIZE_W = 1920.0f;
    public const float BASE_DISPLAY_SIZE_H = 1080.0f;

    /// <summary>Width over height of the reference canvas; a narrower screen matches the width.</summary>
    const float BASE_ASPECT = 1.7777778f;

    // Per thread, as the world and its screen are; zero until read.
    [ThreadStatic]
    public static float PLAY_DISPLAY_SIZE_W;

    [ThreadStatic]
    public static float PLAY_DISPLAY_SIZE_H;

    [ThreadStatic]
    public static int AspectX;

    [ThreadStatic]
    public static int AspectY;

    [ThreadStatic]
    public static float AspectRate;

    // Read once: the on-screen pad and the caption window ask every frame, and the game's screen never changes size.
    public static float GetPlayDisplaySizeW()
    {
        if (PLAY_DISPLAY_SIZE_W <= 0)
            PLAY_DISPLAY_SIZE_W = GameWorld.Current?.Screen.Width ?? Vardelune.Engine.Screen.DefaultWidth;
        return PLAY_DISPLAY_SIZE_W;
    }

    public static float GetPlayDisplaySizeH()
    {
        if (PLAY_DISPLAY_SIZE_H <= 0)
            PLAY_DISPLAY_SIZE_H = GameWorld.Current?.Screen.Height ?? Vardelune.Engine.Screen.DefaultHeight;
        return PLAY_DISPLAY_SIZE_H;
    }

    /// <summary>True when the screen is narrower than 16:9, so canvases match the reference width; else the height.</summary>
    public static bool GetCanvasScalerWidthOrHeight() => GetPlayDisplaySizeW() / GetPlayDisplaySizeH() < BASE_ASPECT;

    /// <summary>Screen pixels per reference pixel along the matched axis.</summary>
    public static float GetCanvasScalerScreenRate() =>
        GetCanvasScalerWidthOrHeight() ? GetPlayDisplaySizeW() / BASE_DISPLAY_SIZE_W : GetPlayDisplaySizeH() / BASE_DISPLAY_SIZE_H;

    /// <summary>Safe-area correction is off: the screen has no notch.</summary>
    public static bool CheckUseSafeArea()
    {
        GetPlayDisplaySizeW();
        GetPlayDisplaySizeH();
        return false;
    }

    public static bool CheckiPhoneX() => false;

    /// <summary>Reduces the screen size to its aspect ratio, once.</summary>
    public static void CalcScreenAspect()
    {
        if (AspectX != 0)
            return;
        int w = (int)GetPlayDisplaySizeW(),
            h = (int)GetPlayDisplaySizeH();
        int g = Gcd(Math.Max(w, h), Math.Min(w, h));
        AspectX = w / g;
        AspectY = h / g;
        AspectRate = AspectX / (float)AspectY;
    }

    static int Gcd(int a, int b)
    {
        while (b != 0)
            (a, b) = (b, a % b);
        return a;
    }
}

using Raylib_cs;
using Vardelune.Engine;

namespace Vardelune.Desktop;

/// <summary>Full screen by F11 or Alt+Enter, or when the game asks for it through its screen.</summary>
static class WindowModes
{
    static bool s_shown;

    public static void Follow(Screen screen)
    {
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter)))
            screen.FullScreen = !screen.FullScreen;
        if (screen.FullScreen == s_shown)
            return;
        // Borderless keeps the monitor's own mode, so switching is instant and nothing else on it moves.
        Raylib.ToggleBorderlessWindowed();
        s_shown = screen.FullScreen;
    }
}

using Raylib_cs;
using Vardelune.Engine;

namespace Vardelune.Desktop;

/// <summary>Draws a world in a real window with the game's renderer and saves the frame as a PNG, for screenshots of screens built outside the game.</summary>
public static class FrameCapture
{
    // A few frames, so textures are uploaded and the window is mapped before the one that is kept.
    const int WarmFrames = 3;

    /// <summary>Opens a window of the given size, draws the world into it and writes the last frame; false when no window could be opened.</summary>
    public static bool Save(World world, string file, int width, int height)
    {
        if (!DesktopHost.OpenWindow(width, height, hidden: false))
            return false;
        try
        {
            using var renderer = new GlRenderer();
            var list = new DrawList();
            var box = Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), world.Screen.Width, world.Screen.Height);
            world.Screen.PixelScale = box.Scale;
            for (int frame = 0; frame < WarmFrames; frame++)
            {
                // A still step between frames lets texts rebuild when the first frame's glyphs outgrew the atlas, as the game's next frame would.
                if (frame > 0)
                    world.Step(0f);
                world.Draw(list);
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Raylib_cs.Color.Black);
                renderer.Render(list, box);
                if (frame == WarmFrames - 1)
                    Keep(file);
                Raylib.EndDrawing();
            }
            return File.Exists(file);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    // Read before the buffers swap, while the back buffer still holds the frame.
    static void Keep(string file)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
    }
}

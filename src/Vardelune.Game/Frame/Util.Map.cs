using System.Numerics;

namespace Vardelune.Game;

/// <summary>Draws a texture stretched over a rectangle of top-down screen pixels in the debug overlay's immediate-mode pass.</summary>
public delegate void DebugGuiTextureDrawer(Rect topDownScreenRect, Texture texture);

public static partial class Util
{
    const float MAP_CHIP_SIZE = 0.24f;
    const float MAP_CHIP_HALF = 0.12f;

    /// <summary>Set by the debug overlay while it is open; without it the debug rectangles are not drawn.</summary>
    public static DebugGuiTextureDrawer? DebugGuiDrawTexture
    {
        get => t_debugGuiDrawTexture;
        set => t_debugGuiDrawTexture = value;
    }

    [ThreadStatic]
    static DebugGuiTextureDrawer? t_debugGuiDrawTexture;

    /// <summary>The centre of the map chip under the point, truncating toward zero; field points lie at x ≥ 0 and y ≤ 0.</summary>
    public static Vector2 VectorMapChipCenterConvert(Vector2 _pos) =>
        new(
            MathF.Truncate(_pos.X / MAP_CHIP_SIZE) * MAP_CHIP_SIZE + MAP_CHIP_HALF,
            MathF.Truncate(_pos.Y / MAP_CHIP_SIZE) * MAP_CHIP_SIZE - MAP_CHIP_HALF
        );

    /// <summary>Draws the texture over the screen rectangle between two world points, <paramref name="_v0"/> its lower-left corner.</summary>
    public static void WorldPositionToScreenDrawGUIRect(Vector3 _v0, Vector3 _v1, Texture _tex)
    {
        var camera = GameWorld.Current?.MainCamera();
        if (!camera.IsAlive() || DebugGuiDrawTexture is null)
            return;
        DebugGuiDrawTexture(ScreenGuiRect(camera, _v0, _v1), _tex);
    }

    /// <summary>The top-down screen rectangle whose lower-left corner is <paramref name="v0"/>'s projection.</summary>
    internal static Rect ScreenGuiRect(Camera camera, Vector3 v0, Vector3 v1)
    {
        var p0 = camera.WorldToScreenPoint(v0);
        var p1 = camera.WorldToScreenPoint(v1);
        int half = (int)GetPlayDisplaySizeH() / 2;
        float flippedY0 = half - p0.Y + half;
        float w = MathF.Abs(p1.X - p0.X),
            h = MathF.Abs(p1.Y - p0.Y);
        return new Rect(p0.X, flippedY0 - h, w, h);
    }

    /// <summary>The rect's world position sent to the screen through the canvas's camera and back onto the rect's plane; zero when that fails.</summary>
    public static Vector3 ConvertRectToWorldPoint(Canvas _canvas, RectTransform _rect)
    {
        var position = _rect.Position;
        var camera = _canvas.Camera.IsAlive() ? _canvas.Camera : _canvas.World.MainCamera();
        if (_canvas.Mode == CanvasMode.Overlay || !camera.IsAlive())
            return position;
        var screen = camera.WorldToScreenPoint(position);
        if (!Matrix3x2.Invert(camera.WorldToScreenMatrix, out _))
            return Vector3.Zero;
        return camera.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, position.Z));
    }
}

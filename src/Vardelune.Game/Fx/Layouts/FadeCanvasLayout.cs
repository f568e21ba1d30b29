using System.Numerics;

namespace Vardelune.Game;

/// <summary>The fade canvas: one full-screen fade image above every screen but the loading and debug ones.</summary>
public static class FadeCanvasLayout
{
    public const string PATH = "Prefabs/Canvas/canvas_fade";

    public static GameObject Build(World _world)
    {
        var canvas = Ui.Canvas(_world, "FadeCanvas", Canvas.FadeOrder);
        var image = Ui.Node(canvas, "Fade").Stretch();
        image.AddComponent<FadeSetting>(f =>
        {
            f.Color = Color.Black;
            f.RaycastTarget = false;
            f.MaskTexture = IrisMask(MASK_WIDTH, MASK_HEIGHT);
        });
        return canvas;
    }

    const int MASK_WIDTH = 128;
    const int MASK_HEIGHT = 72;

    /// <summary>A mask that is darkest at the screen's edges, so a cover closes in on the centre like nightfall and an uncover opens from it.</summary>
    public static Texture IrisMask(int _width, int _height)
    {
        var mask = new Texture(_width, _height);
        var centre = new Vector2(_width / 2f, _height / 2f);
        float corner = centre.Length();
        for (int y = 0; y < _height; y++)
        for (int x = 0; x < _width; x++)
        {
            float m = 1f - Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), centre) / corner;
            mask.SetPixel(x, y, new Color(m, m, m, 1f));
        }
        return mask;
    }
}

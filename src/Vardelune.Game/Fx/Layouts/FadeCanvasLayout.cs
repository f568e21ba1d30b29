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
        });
        return canvas;
    }
}

using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>The menu's background canvas: a night vignette over the camp that darkens the corners where the page's panels lie.</summary>
public static class MenuBgCanvas
{
    public const string TEMPLATE_PATH = CacheManager.CANVAS_MENU_BG_PATH;
    public const string VIGNETTE_KEY = "menu_vignette";

    public static GameObject Build(Transform shelf, AssetStore assets)
    {
        var canvas = MenuPieces.HeldCanvas(shelf, "canvas_menu_bg", "Canvas_MenuBg");
        // Under the page's own canvas, over the camp.
        canvas.GetComponent<Canvas>()!.SortOrder = -1;
        var veil = Ui.Node(canvas, "vignette").Stretch();
        var image = veil.AddComponent<Image>(i => i.RaycastTarget = false);
        var sprite = FxArt.Load(assets, VIGNETTE_KEY, "MenuBgCanvas");
        if (sprite.IsAlive())
            image.Sprite = sprite;
        else
            image.Color = Color.Clear;
        return canvas.Transform.Parent!.GameObject;
    }
}

using System.Numerics;

namespace Vardelune.Game;

/// <summary>The saving icon: the spinning moon's picture strip in the bottom-right corner of a canvas, on a canvas of its own.</summary>
public static class SaveWriteIconLayout
{
    const float HEIGHT = 96;
    const float MARGIN = 40;

    public static SaveWriteIconController Build(GameObject _canvas)
    {
        var go = Ui.Node(_canvas, "SaveWriteIcon");
        var rect = go.Rect();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(1, 0);
        rect.AnchoredPosition = new Vector2(-MARGIN, MARGIN);
        go.AddComponent<Canvas>();
        var strip = UiArt.Texture(_canvas.World, UiArt.SAVE_ICON);
        // One frame of the strip sets the icon's shape; with the strip missing the icon still plays, unseen.
        if (strip.IsAlive())
        {
            float width = HEIGHT * strip.Width * SaveWriteIconController.RAW_W / strip.Height;
            rect.SizeDelta = new Vector2(width, HEIGHT);
            var icon = Ui.Node(go, "Icon").Stretch();
            icon.AddComponent<RawImage>(r =>
            {
                r.Texture = strip;
                r.RaycastTarget = false;
            });
        }
        return go.AddComponent<SaveWriteIconController>();
    }
}

using System.Numerics;

namespace Vardelune.Game;

/// <summary>The touch marks' canvas: a hidden mark template pinned to the bottom-left corner, so a mark's anchored position is its screen pixel.</summary>
public static class TouchMarksLayout
{
    /// <summary>Above every screen the game builds, below the fade.</summary>
    public const int SORT_ORDER = Canvas.FadeOrder - 1;

    public static TouchEffect Build(World _world)
    {
        var canvas = Ui.Canvas(_world, "TouchEffectCanvas", SORT_ORDER);
        canvas.GetComponent<Canvas>()!.HitTestEnabled = false;
        var mark = Ui.Node(canvas, "Mark");
        var rect = mark.Rect();
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        mark.AddComponent<Image>(i => i.RaycastTarget = false);
        mark.SetActive(false);
        return canvas.AddComponent<TouchEffect>(t =>
        {
            t.m_prefab = mark;
            t.m_tap_img = UiArt.Sprite(_world, UiArt.TOUCH_TAP);
            t.m_swipe_img = UiArt.Sprite(_world, UiArt.TOUCH_SWIPE);
        });
    }
}

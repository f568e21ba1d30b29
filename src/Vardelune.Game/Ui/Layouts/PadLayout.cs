namespace Vardelune.Game;

/// <summary>The on-screen pad's canvas: a base anchored at the screen centre with its lever on it, neither hit by the pointer.</summary>
public static class PadLayout
{
    /// <summary>Above the field's own screens, below the shared windows and the touch marks.</summary>
    public const int SORT_ORDER = 100;

    public static PadController Build(World _world)
    {
        var canvas = Ui.Canvas(_world, "PadCanvas", SORT_ORDER);
        canvas.GetComponent<Canvas>()!.HitTestEnabled = false;
        var group = canvas.AddComponent<CanvasGroup>();
        var pad = Picture(canvas, "Base", UiArt.PAD_BASE);
        var lever = Picture(pad, "Lever", UiArt.PAD_LEVER);
        return canvas.AddComponent<PadController>(p =>
        {
            p.SelfGroup = group;
            p.SelfRect = pad.Rect();
            p.LeverRect = lever.Rect();
        });
    }

    static GameObject Picture(GameObject _parent, string _name, string _key)
    {
        var go = Ui.Node(_parent, _name);
        var image = go.AddComponent<Image>(i => i.RaycastTarget = false);
        UiArt.Show(image, UiArt.Sprite(_parent.World, _key));
        return go;
    }
}

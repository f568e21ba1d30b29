using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>The themed pieces that screens are written with: <c>using static Vardelune.Game.Pieces;</c> and nest them.</summary>
public static partial class Pieces
{
    static ThemeArt Art(GameObject go) => ThemeArt.Of(go.World);

    /// <summary>An image showing a theme picture, hit by the pointer unless told otherwise.</summary>
    static Image Framed(GameObject go, ThemeSprite which, Color? tint = null, bool hit = true)
    {
        var image = go.AddComponent<Image>(i => i.RaycastTarget = hit);
        Art(go).Paint(image, which, tint);
        return image;
    }

    /// <summary>Fixes the size a layout group gives the object; a negative value leaves that axis to the content.</summary>
    static void Prefer(GameObject go, float width = -1, float height = -1, float flexibleHeight = -1) =>
        go.AddComponent<LayoutElement>(e =>
        {
            e.PreferredWidth = width;
            e.PreferredHeight = height;
            e.FlexibleHeight = flexibleHeight;
        });

    /// <summary>Keeps an object out of its parent's layout, for overlays laid over a group.</summary>
    static void OutOfLayout(GameObject go) => go.AddComponent<LayoutElement>(e => e.IgnoreLayout = true);

    static void Fit(GameObject go, bool width = true, bool height = true) =>
        go.AddComponent<ContentSizeFitter>(f =>
        {
            f.HorizontalFit = width ? FitMode.PreferredSize : FitMode.Unconstrained;
            f.VerticalFit = height ? FitMode.PreferredSize : FitMode.Unconstrained;
        });

    /// <summary>Stretches the object over its parent, leaving margins on the left, right, bottom and top.</summary>
    static GameObject Inset(GameObject go, float left, float right, float bottom, float top)
    {
        var rt = go.Stretch().Rect();
        rt.SizeDelta = new(-(left + right), -(bottom + top));
        rt.AnchoredPosition = new((left - right) / 2, (bottom - top) / 2);
        return go;
    }
}

/*
 * Builds the loading screen's object tree in code and hands its moving parts to a LoadingCanvas
 * component. Build creates the canvas, backdrop, text, walking chip and gauge in turn, and adds
 * LoadingCanvas last because it needs references to the finished pieces. The chip and gauge
 * helpers return exactly the objects or components that Build wires up.
 */
using System.Numerics;

namespace Vardelune.Game;

/// <summary>The loading screen: night sky, Elio walking beside "Now Loading", and a gold step gauge with its percentage.</summary>
public static class LoadingCanvasLayout
{
    public const string PATH = "Prefabs/Canvas/canvas_loading";

    /// <summary>Catalogue key of the 14-frame walking strip.</summary>
    public const string CHIP_TEXTURE = "loading/loading_chip";

    public static readonly (float W, float H) ChipSize = (108, 144);
    public static readonly (float W, float H) GaugeSize = (720, 36);

    /// <summary>
    /// The parent must exist, since the new canvas takes its world from it. Assets may be null; the
    /// screen is then built with its walking figure hidden.
    /// </summary>
    public static GameObject Build(Transform _parent, AssetStore? _assets)
    {
        var canvas = new GameObject(_parent.GameObject.World, "LoadingCanvas", _parent, rect: true);
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<Canvas>(c => c.SortOrder = Canvas.LoadingOrder);
        var group = canvas.AddComponent<CanvasGroup>();
        // The sky takes every touch, so nothing under the screen is pressed while it loads.
        Ui.Panel(canvas, "Back", color: Theme.NightDeep).Stretch();
        var text = Text(canvas, "LoadText", TextAnchor.MiddleLeft, (330, 60)).Anchor(AnchorPoint.BottomRight, -80, 110);
        var chip = Chip(canvas, _assets).Anchor(AnchorPoint.BottomRight, -420, 70);
        var (space, mask, front, percent) = GaugeSpace(canvas);
        canvas.AddComponent<LoadingCanvas>(l =>
        {
            l.SelfCanvasGroup = group;
            l.LoadText = text.GetComponent<Label>();
            l.GaugeSpace = space;
            l.GaugeMask = mask;
            l.GaugeFront = front;
            l.GaugeText = percent;
            l.m_chip_anim = chip.GetComponent<RawImage>();
        });
        return canvas;
    }

    /// <summary>
    /// Without a live strip the chip gets a white texture and is switched off, yet it still exists,
    /// so Build can pass its RawImage to LoadingCanvas.
    /// </summary>
    static GameObject Chip(GameObject _canvas, AssetStore? _assets)
    {
        var strip = _assets?.Load<Texture>(CHIP_TEXTURE);
        var chip = Ui.RawImage(_canvas, "Chip", strip.IsAlive() ? strip : Texture.White, ChipSize);
        // Shows a slice CHIP_RAW_W wide at full height from the strip's left edge, rather than the
        // whole strip squeezed into the chip.
        chip.GetComponent<RawImage>()!.UvRect = new Rect(0, 0, LoadingManager.CHIP_RAW_W, 1);
        chip.GetComponent<RawImage>()!.RaycastTarget = false;
        if (!strip.IsAlive())
            chip.SetActive(false);
        return chip;
    }

    /// <summary>
    /// Builds the track, the gold fill inside it and the percentage above, and returns the parts
    /// that LoadingCanvas needs.
    /// </summary>
    static (GameObject Space, RectTransform Mask, RectTransform Front, Label Percent) GaugeSpace(GameObject _canvas)
    {
        var space = Ui.Node(_canvas, "GaugeSpace", (GaugeSize.W, 110)).Anchor(AnchorPoint.BottomRight, -80, 240);
        var art = ThemeArt.Of(_canvas.World);
        var mask = Ui.Node(space, "GaugeMask", GaugeSize).Anchor(AnchorPoint.Bottom, 0, 0);
        art.Paint(mask.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.GaugeTrack);
        var front = Ui.Node(mask, "GaugeFront");
        var rt = front.Rect();
        // Both anchors sit on the track's left edge and span its height, and the pivot is on the
        // left too, so a larger width grows the fill to the right only.
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = new Vector2(0, 1);
        rt.Pivot = new Vector2(0, 0.5f);
        // Starts at one percent of the track: 720 × 0.01 = 7.2 wide. The zero height adds nothing
        // to the stretched anchors.
        rt.SizeDelta = new Vector2(GaugeSize.W * 0.01f, 0);
        rt.AnchoredPosition = Vector2.Zero;
        art.Paint(front.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.GaugeFill, Theme.Gold);
        // The number is shifted left by 56, the width of the separate "%" label, so its
        // right-aligned digits end where the sign begins.
        var percent = Text(space, "GaugeText", TextAnchor.MiddleRight, (200, 56)).Anchor(AnchorPoint.TopRight, -56, 0);
        Text(space, "Percent", TextAnchor.MiddleLeft, (56, 56)).Anchor(AnchorPoint.TopRight, 0, 0).GetComponent<Label>()!.Text = "%";
        return (space, mask.Rect(), rt, percent.GetComponent<Label>()!);
    }

    static GameObject Text(GameObject _parent, string _name, TextAnchor _align, (float W, float H) _size)
    {
        var go = Ui.Node(_parent, _name, _size);
        go.AddComponent<Label>(l =>
        {
            l.FontSize = Theme.FontSize(TextSize.Body);
            l.Color = Theme.LightText;
            l.Alignment = _align;
            l.RaycastTarget = false;
        });
        return go;
    }
}

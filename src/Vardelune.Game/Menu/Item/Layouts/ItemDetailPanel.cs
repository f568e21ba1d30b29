using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>The item detail panel: the icon with its name, kind and stars over an equipment part and a passive-and-material part.</summary>
public static partial class ItemDetailPanel
{
    public static readonly (float W, float H) Size = (840, 900);

    /// <summary>The shop's panel shows no description, so it is shorter.</summary>
    public const float ShopHeight = 680;
    public const float IconSize = 120;
    public const float StarSize = 44;
    public const float HeaderHeight = 200;
    public const float FaceSize = 60;
    public const float FaceGap = 8;
    public const float TabHeight = 60;

    const float Pad = Theme.WindowPadding;

    /// <summary>Builds the panel on a parent; with <paramref name="_shop_arrows"/> every party face carries its bobbing arrows.</summary>
    public static GameObject Build(GameObject _parent, string _name, bool _shop_arrows)
    {
        float height = _shop_arrows ? ShopHeight : Size.H;
        var panel = Ui.Node(_parent, _name, (Size.W, height));
        var window = Ui.Node(panel, "window").Stretch();
        ThemeArt.Of(_parent.World).Paint(window.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Window);
        window.Transform.SetSiblingIndex(0);
        Icon(panel);
        EquipSpace(panel, _shop_arrows);
        OtherSpace(panel, height);
        return panel;
    }

    /// <summary>"equip_icon": the icon, its stars below it and its name, kind and count beside it.</summary>
    static void Icon(GameObject _panel)
    {
        var icon = Ui.Node(_panel, ItemUIDataView.EQUIP_ICON_PATH, (IconSize, IconSize)).Anchor(AnchorPoint.TopLeft, Pad, -Pad + Theme.Space.S);
        icon.AddComponent<RawImage>(r => r.RaycastTarget = false);
        Beside(icon, ItemUIDataView.ICON_NAME_PATH, TextSize.Title, Theme.Ink, 0.72f);
        Beside(icon, ItemUIDataView.ICON_TYPE_PATH, TextSize.Small, Theme.Selected, 0.22f);
        var value = Beside(icon, ItemUIDataView.ICON_VALUE_PATH, TextSize.Small, Theme.Ink, 0.22f);
        value.Rect().AnchoredPosition = new Vector2(Size.W - 2 * Pad - IconSize - 240, value.Rect().AnchoredPosition.Y);
        var stars = Ui.Node(icon, ItemUIDataView.STAR_SPACE_PATH, (IconSize, StarSize)).Anchor(AnchorPoint.Bottom, 0, -StarSize / 2);
        for (int k = 1; k <= ItemUIDataView.EQUIP_STAR_MAX_COUNT; k++)
            Ui.Node(stars, ItemUIDataView.STAR_NAME + k, (StarSize, StarSize))
                .Anchor(AnchorPoint.Left, Theme.Space.XS, 0)
                .AddComponent<Image>(i => i.RaycastTarget = false);
    }

    static GameObject Beside(GameObject _icon, string _name, TextSize _size, Color _color, float _y)
    {
        var go = Ui.Node(_icon, _name, (Size.W - 2 * Pad - IconSize - Theme.Space.L, Theme.FontSize(_size) * 1.6f));
        var rt = go.Rect();
        rt.AnchorMin = rt.AnchorMax = new Vector2(1, _y);
        rt.Pivot = new Vector2(0, 0.5f);
        rt.AnchoredPosition = new Vector2(Theme.Space.L, 0);
        go.AddComponent<Label>(l =>
        {
            l.FontSize = Theme.FontSize(_size);
            l.Color = _color;
            l.Alignment = TextAnchor.MiddleLeft;
            l.HorizontalOverflow = HorizontalWrapMode.Overflow;
            l.VerticalOverflow = VerticalWrapMode.Overflow;
            l.RaycastTarget = false;
        });
        return go;
    }

    /// <summary>A part below the header, the full width of the window's inside.</summary>
    static GameObject Part(GameObject _panel, string _name)
    {
        var go = Ui.Node(_panel, _name).Anchor((0, 0), (1, 1));
        return Edges(go, Pad, Pad, Pad, HeaderHeight + Pad);
    }

    /// <summary>Sets the distances from the anchor box's left, bottom, right and top edges.</summary>
    static GameObject Edges(GameObject _go, float _left, float _bottom, float _right, float _top)
    {
        var rt = _go.Rect();
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = new Vector2(-_left - _right, -_bottom - _top);
        rt.AnchoredPosition = new Vector2((_left - _right) / 2, (_bottom - _top) / 2);
        return _go;
    }

    /// <summary>"scroll_view/content/text" in an inset frame: the view masks, and the text grows its content down from the top.</summary>
    static GameObject ScrollText(GameObject _part, float _top, float _height)
    {
        var frame = Ui.Node(_part, "scroll_frame").Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        frame.Rect().SizeDelta = new Vector2(0, _height);
        frame.Rect().AnchoredPosition = new Vector2(0, -_top);
        ThemeArt.Of(_part.World).Paint(frame.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Inset);
        var view = Ui.Node(_part, "scroll_view").Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        view.Rect().SizeDelta = new Vector2(-2 * Theme.Space.L, _height - 2 * Theme.Space.M);
        view.Rect().AnchoredPosition = new Vector2(0, -_top - Theme.Space.M);
        view.AddComponent<Image>(i => i.Color = Color.Clear);
        view.AddComponent<Mask>();
        var content = Ui.Node(view, "content").Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        content.Rect().SizeDelta = Vector2.Zero;
        var text = Ui.Node(content, "text").Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        text.Rect().SizeDelta = Vector2.Zero;
        text.AddComponent<Label>(l =>
        {
            l.FontSize = Theme.FontSize(TextSize.Body);
            l.Color = Theme.Ink;
            l.Alignment = TextAnchor.UpperLeft;
            l.RaycastTarget = false;
        });
        view.AddComponent<ScrollRect>(s =>
        {
            s.Content = content.Rect();
            s.Viewport = view.Rect();
            s.Horizontal = false;
        });
        return view;
    }
}

using System.Numerics;

namespace Vardelune.Game;

/// <summary>The field's own UI: the menu and check buttons, the minimap in its frame, the map-name banner and the big map.</summary>
public static class FieldUiLayout
{
    public const string CANVAS_NAME = "CanvasMapUI";

    /// <summary>The icon sheet: two by two cells of 32 pixels.</summary>
    public const string MINIMAP_ICONS = "ui/minimap_icons";
    const int SORT_ORDER = 50;
    const int BIG_MAP_SORT_ORDER = 60;
    const float MARGIN = 40f;
    const float CHECK_SIZE = 150f;
    const float MARKER_SIZE = 14f;
    const float ICON_SIZE = 24f;

    /// <summary>The parts the field scene keeps hold of.</summary>
    public sealed record Parts(
        CanvasGroup Group,
        CanvasGroup Banner,
        RectTransform MinimapPicture,
        RectTransform MinimapMarker,
        GameObject IconTemplate,
        GameObject BigMap
    );

    public static Parts Build(World _world)
    {
        var canvas = Ui.Canvas(_world, CANVAS_NAME, SORT_ORDER);
        var group = canvas.AddComponent<CanvasGroup>();
        var panel = Ui.Node(canvas, "Panel").Stretch();
        Pieces
            .Button("menu_btn", LocaleTextNames.MAP_MENU_BTN_ID)
            .At(AnchorPoint.TopRight, -MARGIN, -MARGIN)
            .With(go => Unique(go, eButtonUniqueType.Map_GotoMenu))
            .Build(panel);
        CheckButton(panel);
        var (picture, marker) = Minimap(panel);
        var icon = IconTemplate(canvas);
        var banner = Banner(canvas);
        var big = BigMapLayout.Build(_world, BIG_MAP_SORT_ORDER);
        return new Parts(group, banner, picture, marker, icon, big);
    }

    /// <summary>Makes a button report its unique id to the UI manager when clicked.</summary>
    internal static void Unique(GameObject _button, eButtonUniqueType _id) =>
        _button.AddComponent<ButtonController>(b =>
        {
            b.ActionType = eButtonActionType.Unique;
            b.UniqueType = _id;
        });

    /// <summary>A moon to press for looking at what lies in front of the leader.</summary>
    static void CheckButton(GameObject _panel)
    {
        var art = ThemeArt.Of(_panel.World);
        var go = Ui.Image(_panel, "check_button", art.Sprite(ThemeSprite.Moon), (CHECK_SIZE, CHECK_SIZE))
            .Anchor(AnchorPoint.BottomRight, -MARGIN, MARGIN);
        go.AddComponent<Button>();
        Unique(go, eButtonUniqueType.Map_FrontCheck);
        var glyph = Ui.Image(go, "glyph", art.Glyph(Glyph.Star), (CHECK_SIZE * 0.4f, CHECK_SIZE * 0.4f), Theme.Night);
        glyph.GetComponent<Image>()!.RaycastTarget = false;
    }

    /// <summary>The window onto the map's picture, in a gold frame at the top left; the picture is also the button to the big map.</summary>
    static (RectTransform Picture, RectTransform Marker) Minimap(GameObject _panel)
    {
        var area = Ui.Node(_panel, "minimap_area").Anchor(AnchorPoint.TopLeft, MARGIN, -MARGIN);
        var small = Ui.Node(area, "small").Anchor(AnchorPoint.TopLeft);
        small.Rect().SizeDelta = Vector2.Zero;
        var size = (MapScene.MINIMAP_DEF_SIZE_W, MapScene.MINIMAP_DEF_SIZE_H);
        // Both grow right and down from the corner, the frame ringing the window by half its extra size.
        var frame = Ui.Image(small, "frame", ThemeArt.Of(_panel.World).Sprite(ThemeSprite.Inset), size)
            .Anchor(AnchorPoint.TopLeft, -MapScene.MINIMAP_FRAME_ADD_W / 2f, MapScene.MINIMAP_FRAME_ADD_H / 2f)
            .Pivot(0f, 1f);
        frame.GetComponent<Image>()!.RaycastTarget = false;
        var mask = Ui.Node(small, "mask", size).Anchor(AnchorPoint.TopLeft).Pivot(0f, 1f);
        mask.AddComponent<Mask>();
        var picture = Ui.Image(mask, "map_image", null, size).Anchor(AnchorPoint.TopLeft).Pivot(0f, 1f);
        picture.AddComponent<CanvasGroup>();
        picture.AddComponent<Button>();
        Unique(picture, eButtonUniqueType.Map_Minimap);
        var marker = Ui.Image(picture, "player", ThemeArt.Of(_panel.World).Glyph(Glyph.Star), (MARKER_SIZE, MARKER_SIZE), Theme.GoldPale)
            .Anchor(AnchorPoint.TopLeft)
            .Pivot(0.5f, 0.5f);
        marker.GetComponent<Image>()!.RaycastTarget = false;
        Ui.Node(picture, "other_icon_area").Anchor(AnchorPoint.TopLeft);
        return (picture.Rect(), marker.Rect());
    }

    /// <summary>One icon of the icon sheet with its label, copied for every place of interest; kept switched off.</summary>
    static GameObject IconTemplate(GameObject _canvas)
    {
        var sheet = UiArt.Texture(_canvas.World, MINIMAP_ICONS);
        var icon = sheet.IsAlive()
            ? Ui.RawImage(_canvas, "minimap_icon", sheet, (ICON_SIZE, ICON_SIZE))
            : Ui.Node(_canvas, "minimap_icon", (ICON_SIZE, ICON_SIZE));
        icon.Pivot(0.5f, 0.5f);
        var label = Ui.Node(icon, MapScene.MINIMAP_ICON_NAME, (200, 40)).Anchor(AnchorPoint.Center);
        label.AddComponent<Label>(l =>
        {
            l.FontSize = Theme.FontSize(TextSize.Small);
            l.Color = Theme.LightText;
            l.Alignment = TextAnchor.MiddleCenter;
        });
        icon.SetActive(false);
        return icon;
    }

    /// <summary>The map-name plate and the two quest plates, stacked under the top edge.</summary>
    static CanvasGroup Banner(GameObject _canvas)
    {
        var banner = Ui.Node(_canvas, "map_text").Anchor(AnchorPoint.Top, 0, -MARGIN);
        var group = banner.AddComponent<CanvasGroup>(g => g.Interactable = false);
        Plate(banner, MapScene.MAP_TEXT_OBJ_PATH, 0f);
        Plate(banner, MapScene.MAP_TEXT_QUEST_1_PATH, -90f);
        Plate(banner, MapScene.MAP_TEXT_QUEST_2_PATH, -170f);
        banner.SetActive(false);
        return group;
    }

    static void Plate(GameObject _banner, string _name, float _y)
    {
        var plate = Ui.Image(_banner, _name, ThemeArt.Of(_banner.World).Sprite(ThemeSprite.Title), (400, 72)).Anchor(AnchorPoint.Top, 0, _y);
        plate.GetComponent<Image>()!.RaycastTarget = false;
        Ui.Node(plate, MapScene.MAP_TEXT_TEXT_PATH)
            .Stretch()
            .AddComponent<Label>(l =>
            {
                l.FontSize = Theme.FontSize(TextSize.Body);
                l.Color = Theme.LightText;
                l.Alignment = TextAnchor.MiddleCenter;
                // One line: the plate is sized to the text's width, so a wrapped word would fall out of sight.
                l.HorizontalOverflow = HorizontalWrapMode.Overflow;
            });
    }
}

/*
 * Builds the big map as a canvas tree: a full-screen shade, then the frame and a mask of equal
 * size, with the back button last. The picture sits inside the mask and carries the icon area and
 * the leader's marker, so both move and clip with it. FieldUiLayout calls Build once and passes
 * the canvas on for MapScene to hold.
 */
namespace Vardelune.Game;

/// <summary>The big map over the field: the whole map's picture in a gold frame with its name, the leader's marker and a back button.</summary>
public static class BigMapLayout
{
    const float MARKER_SIZE = 14f;

    public static GameObject Build(World _world, int _sortOrder)
    {
        var canvas = Ui.Canvas(_world, "CanvasBigMap", _sortOrder);
        var art = ThemeArt.Of(_world);
        var panel = Ui.Node(canvas, "Panel").Stretch();
        Ui.Panel(panel, "shade", color: Theme.Shade).Stretch();
        var big = Ui.Node(panel, "big").Anchor(AnchorPoint.Center);
        var size = (MapScene.BIGMAP_LIMIT_W, MapScene.BIGMAP_LIMIT_H);
        var frame = Ui.Image(big, "frame", art.Sprite(ThemeSprite.Window), size).Anchor(AnchorPoint.Center);
        var mask = Ui.Node(big, "mask", size).Anchor(AnchorPoint.Center);
        mask.AddComponent<Mask>();
        var picture = Ui.Image(mask, "map_image", null, size).Anchor(AnchorPoint.Center);
        picture.GetComponent<Image>()!.RaycastTarget = false;
        // A zero-sized node on the picture's top-left corner, so icons placed under it measure
        // from that corner.
        var origin = Ui.Node(picture, "other_icon_area").Anchor(AnchorPoint.TopLeft);
        origin.Rect().SizeDelta = System.Numerics.Vector2.Zero;
        Ui.Image(picture, "player", art.Glyph(Glyph.Star), (MARKER_SIZE, MARKER_SIZE), Theme.GoldPale).Anchor(AnchorPoint.TopLeft).Pivot(0.5f, 0.5f);
        // Raised by 36, half the plate's height of 72, and parented to the frame so it follows the
        // frame's top edge.
        var label = Ui.Image(frame, "label", art.Sprite(ThemeSprite.Title), (300, 72)).Anchor(AnchorPoint.Top, 0, 36);
        Ui.Node(label, "text")
            .Stretch()
            .AddComponent<Label>(l =>
            {
                l.FontSize = Theme.FontSize(TextSize.Body);
                l.Color = Theme.Ink;
                l.Alignment = TextAnchor.MiddleCenter;
            });
        // Parented to the panel, not to the map, so it keeps to the screen's corner whatever the
        // map's size.
        Pieces
            .Button("BacKButton", LocaleTextNames.SHOP_CANCEL_WINDOW_BUTTON_ID)
            .At(AnchorPoint.BottomRight, -40, 40)
            .With(go => FieldUiLayout.Unique(go, eButtonUniqueType.Menu_Back))
            .Build(panel);
        // Only the Canvas component is switched off; the object stays active, so showing the map
        // means enabling that component.
        canvas.GetComponent<Canvas>()!.Enabled = false;
        return canvas;
    }
}

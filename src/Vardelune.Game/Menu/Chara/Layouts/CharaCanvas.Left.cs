using Vardelune.Engine;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class CharaCanvas
{
    const float FaceSize = 96;
    const float FaceGap = 14;
    const float StripLeft = 150;

    /// <summary>"chara_space": the character's large picture, and the spinner and dots shown while it loads.</summary>
    static void Picture(GameObject canvas)
    {
        var space = Ui.Node(canvas, "chara_space", (680, 850)).Anchor(AnchorPoint.BottomLeft, 60, 0);
        var glow = Picture(space, "glow", AnchorPoint.Bottom, 0, 40, (620, 620), ThemeSprite.Moon);
        glow.Color = glow.Color.WithAlpha(0.18f);
        var img = Ui.Node(space, "chara_img").Stretch();
        img.AddComponent<Image>(i =>
        {
            i.RaycastTarget = false;
            i.PreserveAspect = true;
        });
        var loading = Ui.Node(space, "loading_space", (400, 200)).Anchor(AnchorPoint.Center);
        Picture(loading, "loading", AnchorPoint.Top, 0, 0, (96, 96), ThemeSprite.Moon);
        var text = Text(loading, "text", AnchorPoint.Bottom, 0, 0, (400, 72), TextSize.Body, TextAnchor.MiddleCenter);
        text.Color = Theme.LightText;
    }

    /// <summary>"Panel_1/chara_icon_space": ten face slots with their frames, the gliding selection and the arrows that page through the party.</summary>
    static void Faces(GameObject canvas)
    {
        float width = StripLeft + 10 * (FaceSize + FaceGap) + 90;
        var panel = Ui.Node(canvas, "Panel_1", (width, FaceSize + 2 * Theme.Space.L)).Anchor(AnchorPoint.TopLeft, 40, -30);
        var space = Ui.Node(panel, "chara_icon_space").Stretch();
        var rects = new RectTransform?[10];
        for (int slot = 0; slot < 10; slot++)
            rects[slot] = Face(space, slot).Rect();
        var cursor = Ui.Node(space, "IconCursol", (FaceSize + 2 * Theme.Space.S, FaceSize + 2 * Theme.Space.S))
            .Anchor(AnchorPoint.Left, StripLeft - Theme.Space.S, 0);
        ThemeArt.Of(canvas.World).Paint(cursor.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Cursor);
        cursor.Tag = MenuScene.CHARA_ICON_CURSOL_TAG;
        cursor.AddComponent<ImageSelectAnimation>(a => a.m_targetRects = rects);
        var arrows = Ui.Node(space, "arrow_space").Stretch();
        // The arrows sit as a pair left of the strip, so they stay beside the faces however few there are.
        ArrowButton(arrows, "left", eButtonUniqueType.Menu_Char_Prev, 0, true);
        ArrowButton(arrows, "right", eButtonUniqueType.Menu_Char_Next, 66, false);
    }

    static GameObject Face(GameObject space, int slot)
    {
        var marker = Ui.Node(space, "icon_" + slot, (FaceSize, FaceSize)).Anchor(AnchorPoint.Left, StripLeft + slot * (FaceSize + FaceGap), 0);
        marker.AddComponent<EntryController>(e => e.m_id = slot);
        var frame = Ui.Node(marker, ItemUIDataView.CHARA_FRAME_PATH).Stretch(-Theme.Space.XS);
        ThemeArt.Of(space.World).Paint(frame.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Inset);
        Ui.Node(marker, ItemUIDataView.CHARA_FACE_PATH).Stretch(Theme.Space.XS).AddComponent<Image>(i => i.RaycastTarget = false);
        return marker;
    }

    /// <summary>A small command button carrying a gold arrow that pages the party one way.</summary>
    static GameObject ArrowButton(GameObject parent, string name, eButtonUniqueType type, float x, bool left)
    {
        var go = MenuPieces.Unique(name, "", type, (56, FaceSize)).Build(parent).Anchor(AnchorPoint.Left, x, 0);
        var art = Ui.Node(go, "art", Theme.ArrowSize).Anchor(AnchorPoint.Center);
        // Mirrored rather than turned, so the lit facet stays at the upper left.
        if (left)
            art.Transform.LocalScale = new(-1, 1, 1);
        ThemeArt.Of(parent.World).Paint(art.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Arrow);
        return go;
    }
}

using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

public static partial class ItemDetailPanel
{
    public const string UP_ARROW_NAME = "up";
    public const string DOWN_ARROW_NAME = "down";
    public const float DescriptionHeight = 220;

    /// <summary>"equip_space": the value tabs, the description, the party's faces and the strengthening cost.</summary>
    static void EquipSpace(GameObject _panel, bool _shop_arrows)
    {
        var part = Part(_panel, ItemUIDataView.EQUIP_SPACE_PATH);
        var tabs = Ui.Node(part, "tab_area").Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        tabs.Rect().SizeDelta = new Vector2(0, 3 * TabHeight + 2 * Theme.Space.S);
        for (int n = 0; n < 3; n++)
            Tab(tabs, n);
        float top = 3 * TabHeight + 2 * Theme.Space.S + Theme.Space.M;
        // The shop shows no description, so its faces move up under the tabs.
        if (!_shop_arrows)
            ScrollText(part, top, DescriptionHeight);
        Faces(part, _shop_arrows, _shop_arrows ? top + Theme.Space.L : top + DescriptionHeight + Theme.Space.L);
        Cost(part);
    }

    /// <summary>"tab_n": a row with its value; the first also names the stat.</summary>
    static void Tab(GameObject _tabs, int _n)
    {
        var tab = Ui.Node(_tabs, "tab_" + _n).Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        tab.Rect().SizeDelta = new Vector2(0, TabHeight);
        tab.Rect().AnchoredPosition = new Vector2(0, -_n * (TabHeight + Theme.Space.S));
        ThemeArt.Of(_tabs.World).Paint(tab.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Row);
        float left = Theme.Space.L;
        if (_n == 0)
        {
            TabText(tab, "title", left, 140, Theme.Selected);
            left += 140;
        }
        TabText(tab, "name", left, 0, Theme.Ink);
    }

    static void TabText(GameObject _tab, string _name, float _left, float _width, Color _color)
    {
        var go = Ui.Node(_tab, _name).Anchor((0, 0), (1, 1));
        var rt = go.Rect();
        Edges(go, _left, 0, 0, 0);
        if (_width > 0)
        {
            rt.AnchorMax = new Vector2(0, 1);
            rt.Pivot = new Vector2(0, 0.5f);
            rt.SizeDelta = new Vector2(_width, 0);
            rt.AnchoredPosition = new Vector2(_left, 0);
        }
        else
            Edges(go, _left, 0, Theme.Space.L, 0);
        go.AddComponent<Label>(l =>
        {
            l.FontSize = Theme.FontSize(TextSize.Small);
            l.Color = _color;
            l.Alignment = TextAnchor.MiddleLeft;
            l.RaycastTarget = false;
        });
    }

    /// <summary>"chara_icon_area/icons": ten slot markers, each a frame and a face; in the shop each also carries its arrows.</summary>
    static void Faces(GameObject _part, bool _shop_arrows, float _top)
    {
        var area = Ui.Node(_part, "chara_icon_area").Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        area.Rect().SizeDelta = new Vector2(0, FaceSize + 2 * Theme.Space.XL);
        area.Rect().AnchoredPosition = new Vector2(0, -_top);
        var icons = Ui.Node(area, "icons").Stretch(Theme.Space.XL);
        for (int slot = 0; slot < ItemUIDataView.CHARA_ICON_SLOT_LENGTH; slot++)
            Face(icons, slot, _shop_arrows);
    }

    static void Face(GameObject _icons, int _slot, bool _shop_arrows)
    {
        var art = ThemeArt.Of(_icons.World);
        var marker = Ui.Node(_icons, "slot_" + _slot, (FaceSize, FaceSize)).Anchor(AnchorPoint.Left, _slot * (FaceSize + FaceGap), 0);
        marker.AddComponent<EntryController>(e => e.m_id = _slot);
        var frame = Ui.Node(marker, ItemUIDataView.CHARA_FRAME_PATH).Stretch(-Theme.Space.XS);
        art.Paint(frame.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Inset);
        Ui.Node(marker, ItemUIDataView.CHARA_FACE_PATH).Stretch(Theme.Space.XS).AddComponent<Image>(i => i.RaycastTarget = false);
        if (!_shop_arrows)
            return;
        var up = Arrow(marker, UP_ARROW_NAME, true);
        var down = Arrow(marker, DOWN_ARROW_NAME, false);
        marker.AddComponent<Shop_IconAnimCtrl>(c =>
        {
            c.m_upImage = up;
            c.m_downImage = down;
        });
    }

    /// <summary>An arrow just off the face: red above it pointing up for a gain, blue below it pointing down for a loss.</summary>
    static Image Arrow(GameObject _marker, string _name, bool _up)
    {
        (float W, float H) size = (Theme.ArrowSize.W * 0.7f, Theme.ArrowSize.H * 0.7f);
        float clear = size.W / 2 + Theme.Space.XS;
        var go = Ui.Node(_marker, _name, size).Anchor(_up ? AnchorPoint.Top : AnchorPoint.Bottom).Pivot(0.5f, 0.5f).At(0, _up ? clear : -clear);
        go.Transform.LocalRotationZ = 90;
        // Mirrored rather than turned half round, so the lit facet stays towards the upper left.
        if (!_up)
            go.Transform.LocalScale = new Vector3(-1, 1, 1);
        var image = go.AddComponent<Image>(i => i.RaycastTarget = false);
        ThemeArt
            .Of(_marker.World)
            .Paint(image, ThemeSprite.Arrow, _up ? ConstantName.GetTextColor_StatusUp() : ConstantName.GetTextColor_StatusDown());
        go.SetActive(false);
        return image;
    }

    /// <summary>"cost_space": the next strengthening's cost and the party's gold.</summary>
    static void Cost(GameObject _part)
    {
        var space = Ui.Node(_part, "cost_space").Anchor((0, 0), (1, 0)).Pivot(0.5f, 0f);
        space.Rect().SizeDelta = new Vector2(0, TabHeight);
        TabText(space, ItemUIDataView.COST_GOLD_PATH, Theme.Space.L, 300, ConstantName.GetTextColor_Default());
        TabText(space, ItemUIDataView.HAVE_GOLD_PATH, Theme.Space.L + 320, 300, Theme.Ink);
    }

    /// <summary>"other_space": the description of a passive or a material.</summary>
    static void OtherSpace(GameObject _panel, float _height)
    {
        var part = Part(_panel, ItemUIDataView.OTHER_SPACE_PATH);
        ScrollText(part, 0, _height - HeaderHeight - 2 * Pad);
    }
}

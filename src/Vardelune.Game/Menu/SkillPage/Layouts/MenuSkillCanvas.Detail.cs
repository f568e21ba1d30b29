using Vardelune.Engine;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class MenuSkillCanvas
{
    const float IconSize = 112;
    const float FactHeight = 60;

    /// <summary>"ViewSpace": the highlighted entry's mark, name, type and cost along the top; below, a skill's four facts over its description, or a passive's description alone.</summary>
    static void Detail(GameObject _panel)
    {
        float left = Theme.WindowPadding + ListWidth + Theme.Space.XL;
        float width = PanelSize.W - left - Theme.WindowPadding;
        float height = PanelSize.H - 2 * Theme.WindowPadding - Theme.Space.L;
        var view = Ui.Node(_panel, "ViewSpace", (width, height)).Anchor(AnchorPoint.BottomLeft, left, Theme.WindowPadding).Pivot(0f, 0f);
        view.Tag = MenuScene.SKILL_VIEW_TAG;
        Heading(view, width);
        float top = IconSize + Theme.Space.L;
        var skill = Ui.Node(view, SkillUIDataView.SKILL_SPACE_PATH, (width, height - top)).Anchor(AnchorPoint.Bottom).Pivot(0.5f, 0f);
        var facts = Ui.Node(skill, "tab_area", (width, 2 * FactHeight + Theme.Space.S)).Anchor(AnchorPoint.Top).Pivot(0.5f, 1f);
        int[] captions =
        [
            LocaleTextNames.SKILL_TAB_ELEMENT_ID,
            LocaleTextNames.SKILL_TAB_DAMAGE_ID,
            LocaleTextNames.SKILL_TAB_TARGET_ID,
            LocaleTextNames.SKILL_TAB_RANGE_ID,
        ];
        float factWidth = (width - Theme.Space.S) / 2;
        for (int i = 0; i < captions.Length; i++)
            Fact(facts, $"tab_{i + 1}", captions[i], factWidth)
                .Anchor(AnchorPoint.TopLeft, i % 2 * (factWidth + Theme.Space.S), -(i / 2) * (FactHeight + Theme.Space.S))
                .Pivot(0f, 1f);
        float factsHeight = 2 * FactHeight + Theme.Space.S + Theme.Space.M;
        Description(skill, (width, height - top - factsHeight));
        var passive = Ui.Node(view, SkillUIDataView.PASSIVE_SPACE_PATH, (width, height - top)).Anchor(AnchorPoint.Bottom).Pivot(0.5f, 0f);
        Description(passive, (width, height - top));
        passive.SetActive(false);
    }

    /// <summary>"equip_icon" with the name beside it, and the type and the SP cost on the line below the name.</summary>
    static void Heading(GameObject _view, float _width)
    {
        var icon = Ui.Node(_view, SkillUIDataView.ICON_PATH, (IconSize, IconSize)).Anchor(AnchorPoint.TopLeft).Pivot(0f, 1f);
        icon.AddComponent<Image>(i =>
        {
            i.Sprite = ThemeArt.Of(_view.World).Glyph(Glyph.Book);
            i.RaycastTarget = false;
        });
        float textWidth = _width - IconSize - Theme.Space.M;
        Place(Label("name", "", TextSize.Title).Build(icon), (textWidth, 64), AnchorPoint.TopRight, Theme.Space.M, 0, 0f, 1f);
        Place(
            Label("type", "", TextSize.Small, color: Theme.Selected).Build(icon),
            (textWidth / 2, 40),
            AnchorPoint.BottomRight,
            Theme.Space.M,
            0,
            0f,
            0f
        );
        Place(
            Label("value", "", TextSize.Small, TextAnchor.MiddleRight).Build(icon),
            (textWidth / 2, 40),
            AnchorPoint.BottomRight,
            _width - IconSize,
            0,
            1f,
            0f
        );
    }

    /// <summary>Pins a text; it is never made shorter than one line of its size, which would hide it.</summary>
    static void Place(GameObject _go, (float W, float H) _size, AnchorPoint _at, float _x, float _y, float _px, float _py)
    {
        var label = _go.GetComponent<Label>()!;
        string text = label.Text;
        label.Text = " ";
        float line = label.PreferredHeight;
        label.Text = text;
        _go.Anchor(_at, _x, _y).Pivot(_px, _py);
        _go.Rect().SizeDelta = new(_size.W, Math.Max(_size.H, line));
    }

    /// <summary>One fact of a skill: its caption at the left of a small well, the value at the right.</summary>
    static GameObject Fact(GameObject _area, string _name, int _caption, float _width)
    {
        var fact = Ui.Node(_area, _name, (_width, FactHeight));
        ThemeArt.Of(_area.World).Paint(fact.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Inset);
        float half = _width / 2 - Theme.Space.M;
        Place(
            Label("caption", _caption, TextSize.Small, color: Theme.Selected).Build(fact),
            (half, FactHeight),
            AnchorPoint.Left,
            Theme.Space.M,
            0,
            0f,
            0.5f
        );
        Place(
            Label("name", "", TextSize.Small, TextAnchor.MiddleRight).Build(fact),
            (half, FactHeight),
            AnchorPoint.Right,
            -Theme.Space.M,
            0,
            1f,
            0.5f
        );
        return fact;
    }

    /// <summary>"scroll_view/content/text": a description in a parchment well, which the detail view sizes to fit.</summary>
    static void Description(GameObject _space, (float W, float H) _size)
    {
        var frame = Ui.Node(_space, "scroll_view", _size).Anchor(AnchorPoint.Bottom).Pivot(0.5f, 0f);
        ThemeArt.Of(_space.World).Paint(frame.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Inset);
        frame.AddComponent<Mask>();
        var content = Ui.Node(frame, "content").Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        content.Rect().SizeDelta = new(-2 * Theme.Space.L, _size.H - 2 * Theme.Space.M);
        content.Rect().AnchoredPosition = new(0, -Theme.Space.M);
        var text = Label("text", "", TextSize.Body, TextAnchor.UpperLeft).Build(content).Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        text.Rect().SizeDelta = new(0, _size.H - 2 * Theme.Space.M);
        frame.AddComponent<ScrollRect>(s =>
        {
            s.Content = content.Rect();
            s.Viewport = frame.Rect();
            s.Horizontal = false;
            s.Vertical = false;
        });
    }
}

using Vardelune.Engine;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>The sizes in which the battle's skill window and the menu's skill page differ.</summary>
public readonly record struct SkillDetailSizes(
    float Icon,
    float NameHeight,
    float LineHeight,
    float HeadingGap,
    float FactHeight,
    float TextInset,
    TextSize TextSize
);

/// <summary>Fills the detail view both skill lists show beside them.</summary>
public static class SkillDetailLayout
{
    /// <summary>The chosen entry's mark, name, type and cost along the top; below, a skill's four facts over its description, or a passive's description alone.</summary>
    public static void Fill(GameObject _view, float _width, float _height, SkillDetailSizes _sizes)
    {
        Heading(_view, _width, _sizes);
        float top = _sizes.Icon + _sizes.HeadingGap;
        float factHeight = _sizes.FactHeight;
        var skill = Ui.Node(_view, SkillUIDataView.SKILL_SPACE_PATH, (_width, _height - top)).Anchor(AnchorPoint.Bottom).Pivot(0.5f, 0f);
        var facts = Ui.Node(skill, "tab_area", (_width, 2 * factHeight + Theme.Space.S)).Anchor(AnchorPoint.Top).Pivot(0.5f, 1f);
        int[] captions =
        [
            LocaleTextNames.SKILL_TAB_ELEMENT_ID,
            LocaleTextNames.SKILL_TAB_DAMAGE_ID,
            LocaleTextNames.SKILL_TAB_TARGET_ID,
            LocaleTextNames.SKILL_TAB_RANGE_ID,
        ];
        float factWidth = (_width - Theme.Space.S) / 2;
        for (int i = 0; i < captions.Length; i++)
            Fact(facts, $"tab_{i + 1}", captions[i], factWidth, factHeight)
                .Anchor(AnchorPoint.TopLeft, i % 2 * (factWidth + Theme.Space.S), -(i / 2) * (factHeight + Theme.Space.S))
                .Pivot(0f, 1f);
        float factsHeight = 2 * factHeight + Theme.Space.S + Theme.Space.M;
        Description(skill, (_width, _height - top - factsHeight), _sizes);
        var passive = Ui.Node(_view, SkillUIDataView.PASSIVE_SPACE_PATH, (_width, _height - top)).Anchor(AnchorPoint.Bottom).Pivot(0.5f, 0f);
        Description(passive, (_width, _height - top), _sizes);
        passive.SetActive(false);
    }

    /// <summary>"equip_icon" with the name beside it, and the type and the SP cost on the line below the name.</summary>
    static void Heading(GameObject _view, float _width, SkillDetailSizes _sizes)
    {
        var art = ThemeArt.Of(_view.World);
        var icon = Ui.Node(_view, SkillUIDataView.ICON_PATH, (_sizes.Icon, _sizes.Icon)).Anchor(AnchorPoint.TopLeft).Pivot(0f, 1f);
        icon.AddComponent<Image>(i =>
        {
            i.Sprite = art.Glyph(Glyph.Book);
            i.RaycastTarget = false;
        });
        float textWidth = _width - _sizes.Icon - Theme.Space.M;
        var line = (textWidth / 2, _sizes.LineHeight);
        Place(Label("name", "", TextSize.Title).Build(icon), (textWidth, _sizes.NameHeight), AnchorPoint.TopRight, Theme.Space.M, 0, 0f, 1f);
        Place(Label("type", "", TextSize.Small, color: Theme.Selected).Build(icon), line, AnchorPoint.BottomRight, Theme.Space.M, 0, 0f, 0f);
        Place(Label("value", "", TextSize.Small, TextAnchor.MiddleRight).Build(icon), line, AnchorPoint.BottomRight, _width - _sizes.Icon, 0, 1f, 0f);
    }

    /// <summary>Pins a text; it is never made shorter than one line of its size, which would hide it.</summary>
    static void Place(GameObject _go, (float W, float H) _size, AnchorPoint _at, float _x, float _y, float _px, float _py)
    {
        float line = LineHeight(_go.GetComponent<Label>());
        _go.Anchor(_at, _x, _y).Pivot(_px, _py);
        _go.Rect().SizeDelta = new(_size.W, Math.Max(_size.H, line));
    }

    static float LineHeight(Label? _label)
    {
        if (!_label.IsAlive())
            return 0;
        string text = _label.Text;
        _label.Text = " ";
        float height = _label.PreferredHeight;
        _label.Text = text;
        return height;
    }

    /// <summary>One fact of a skill: its caption at the left of a small well, the value at the right.</summary>
    static GameObject Fact(GameObject _area, string _name, int _caption, float _width, float _height)
    {
        var fact = Ui.Node(_area, _name, (_width, _height));
        ThemeArt.Of(_area.World).Paint(fact.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Inset);
        var half = (_width / 2 - Theme.Space.M, _height);
        Place(Label("caption", _caption, TextSize.Small, color: Theme.Selected).Build(fact), half, AnchorPoint.Left, Theme.Space.M, 0, 0f, 0.5f);
        Place(Label("name", "", TextSize.Small, TextAnchor.MiddleRight).Build(fact), half, AnchorPoint.Right, -Theme.Space.M, 0, 1f, 0.5f);
        return fact;
    }

    /// <summary>"scroll_view/content/text": a description in a parchment well, which the detail view sizes to fit.</summary>
    static void Description(GameObject _space, (float W, float H) _size, SkillDetailSizes _sizes)
    {
        var frame = Ui.Node(_space, "scroll_view", _size).Anchor(AnchorPoint.Bottom).Pivot(0.5f, 0f);
        ThemeArt.Of(_space.World).Paint(frame.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Inset);
        // The well is its own viewport: the text sits straight in its content, inset from the rim.
        frame.AddComponent<Mask>();
        var content = Ui.Node(frame, "content").Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        content.Rect().SizeDelta = new(-2 * _sizes.TextInset, _size.H - 2 * Theme.Space.M);
        content.Rect().AnchoredPosition = new(0, -Theme.Space.M);
        var text = Label("text", "", _sizes.TextSize, TextAnchor.UpperLeft).Build(content).Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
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

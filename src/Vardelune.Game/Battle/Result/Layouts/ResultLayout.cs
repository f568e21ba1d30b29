using Vardelune.Engine;
using static Vardelune.Game.GameTextNames;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>The results screen: the party's rows with their gauges at the left, the gold and the items won at the right, and the learning dialog.</summary>
public static partial class ResultLayout
{
    public const int RESULT_ORDER = 40;
    public const string LEVEL_UP_ARROW = "ui/level_up_arrow";
    static readonly (float W, float H) WindowSize = (1680, 940);
    const float Pad = Theme.WindowPadding;
    const float Top = Pad + Theme.TitleHeight + Theme.Space.M;
    const float PartyWidth = 900;
    const float MainRowHeight = 118;
    const float SubRowWidth = 292;
    const float SubRowHeight = 64;
    const float ItemRowWidth = 300;
    const float ItemRowHeight = 64;

    /// <summary>Builds the hidden results canvas and hands its parts to the scene.</summary>
    public static BattleResultScreen Build(World _world, BattleScene _scene)
    {
        var canvas = Ui.Canvas(_world, "BattleResult", RESULT_ORDER);
        canvas.Tag = BattleResultScreen.TAG_RESULT_CANVAS;
        var screen = canvas.AddComponent<BattleResultScreen>();
        var panel = Ui.Node(canvas, "Panel").Stretch();
        screen.m_result_group = panel.AddComponent<CanvasGroup>();
        Blocker().Build(panel).GetComponent<Image>()!.Color = Theme.NightDeep.WithAlpha(0.72f);
        var window = Window("window", WindowSize, Title("title", BATTLE_RESULT_TITLE_ID)).At(AnchorPoint.Center).Build(panel);
        PartyRows(window, screen);
        Loot(window, screen);
        Dialog(canvas, screen);
        _scene.m_result_screen = screen;
        canvas.SetActive(false);
        return screen;
    }

    /// <summary>A node pinned by its top-left corner at (x, y) below the window's top-left, out of the window's layout.</summary>
    static GameObject Place(GameObject _parent, string _name, float _x, float _y, (float W, float H) _size)
    {
        var go = Ui.Node(_parent, _name, _size);
        go.AddComponent<LayoutElement>(e => e.IgnoreLayout = true);
        go.Anchor(AnchorPoint.TopLeft, _x, -_y).Pivot(0f, 1f);
        return go;
    }

    static GameObject Text(
        GameObject _parent,
        string _name,
        string _text,
        TextSize _size,
        TextAnchor _align,
        Color _color,
        float _x,
        float _y,
        (float W, float H) _box
    )
    {
        var go = Place(_parent, _name, _x, _y, _box);
        var label = go.AddComponent<Label>(l =>
        {
            l.Text = _text.Length > 0 ? _text : " ";
            l.FontSize = Theme.FontSize(_size);
            l.Color = _color;
            l.Alignment = _align;
            l.RaycastTarget = false;
        });
        // A box lower than one line shows nothing, so it is never made lower than the line; it grows about its middle.
        float line = label.PreferredHeight;
        if (line > _box.H)
        {
            var rt = go.Rect();
            rt.SizeDelta = new(_box.W, line);
            rt.AnchoredPosition += new System.Numerics.Vector2(0, (line - _box.H) / 2);
        }
        label.Text = _text;
        return go;
    }

    static RawImage Raw(GameObject _parent, string _name, float _x, float _y, float _size)
    {
        var go = Place(_parent, _name, _x, _y, (_size, _size));
        return go.AddComponent<RawImage>(r =>
        {
            r.RaycastTarget = false;
            r.Color = Color.Clear;
        });
    }

    static Image Arrow(GameObject _parent, float _x, float _y, float _height)
    {
        var go = Place(_parent, BattleResultScreen.RESULT_CHARA_UP_ARROW_PATH, _x, _y, (_height * 48f / 56f, _height));
        var image = go.AddComponent<Image>(i => i.RaycastTarget = false);
        var sprite = UiArt.Sprite(_parent.World, LEVEL_UP_ARROW);
        image.Sprite = sprite;
        image.Color = sprite.IsAlive() ? Color.White.WithAlpha(0f) : Color.Clear;
        return image;
    }

    /// <summary>A gold-rimmed experience track ("exp_bg") holding its gauge ("exp_gauge").</summary>
    static Gauge ExpBar(GameObject _row, float _x, float _y, (float W, float H) _size)
    {
        var bg = Place(_row, "exp_bg", _x, _y, _size);
        var bar = Gauge("exp_gauge", _size, 0f, Theme.Skill).Build(bg);
        bar.Stretch();
        return bar.GetComponent<Gauge>()!;
    }

    static GameObject RowBack(GameObject _parent, string _name, float _x, float _y, (float W, float H) _size)
    {
        var row = Place(_parent, _name, _x, _y, _size);
        var image = row.AddComponent<Image>(i => i.RaycastTarget = false);
        ThemeArt.Of(_parent.World).Paint(image, ThemeSprite.Row);
        return row;
    }
}

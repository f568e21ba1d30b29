using System.Numerics;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class BattleCanvasLayout
{
    const float PartyPanelWidth = 440;
    const float PartyPanelHeight = 200;
    const float FaceSize = 156;
    const float DataWidth = 222;
    const float GaugeHeight = 20;
    const int PartyBuffSlots = 5;
    const float BuffSize = 40;

    /// <summary>A member's panel: the face on the left, SP, the name and HP on the right, statuses along the bottom.</summary>
    /// <remarks>SP runs along the top, so the SP numbers that rise from its bar pass above the panel, clear of the name and HP.</remarks>
    static GameObject PartyPanel(GameObject _shelf, AssetStore? _assets)
    {
        var panel = Ui.Node(_shelf, "PlayerUI", (PartyPanelWidth, PartyPanelHeight));
        panel.AddComponent<LayoutElement>(e => (e.PreferredWidth, e.PreferredHeight) = (PartyPanelWidth, PartyPanelHeight));
        Paint(Ui.Node(panel, "Frame").Stretch(), ThemeSprite.Window);
        var faceFrame = Ui.Node(panel, "FaceFrame", (FaceSize + 12, FaceSize + 12)).Anchor(AnchorPoint.Left, Theme.Space.L, 0);
        Paint(faceFrame, ThemeSprite.Inset);
        // The chosen member's face grows inside this window, so it never spills over the frame, the name or the gauges.
        var faceWindow = Ui.Node(panel, "FaceWindow", (FaceSize, FaceSize)).Anchor(AnchorPoint.Left, Theme.Space.L + 6, 0);
        faceWindow.AddComponent<Mask>();
        var face = Ui.Node(faceWindow, "Face", (FaceSize, FaceSize)).Anchor(AnchorPoint.Center, 0, 0);
        var faceImage = face.AddComponent<Image>(i => i.RaycastTarget = false);
        var data = Ui.Node(panel, "DataSpace", (DataWidth, PartyPanelHeight - 2 * Theme.Space.L)).Anchor(AnchorPoint.Right, -Theme.Space.L, 8);
        var name = Label("Name", "", TextSize.Body, TextAnchor.MiddleLeft, Theme.Emphasis).Build(data).Anchor(AnchorPoint.Left, 0, 12);
        Fit(name, DataWidth - 44);
        OneLine(name, TextSize.Body);
        var element = Icon("Element", (Sprite?)null, 38).Build(data).Anchor(AnchorPoint.Right, 0, 12);
        var (hpSpace, hpText, hpBar, hpDamage) = HpBlock(data);
        var (spBar, spText) = SpBlock(data);
        // The panels stand on the screen's lower edge, so the statuses sit just inside it and their turn counts stay on screen.
        var buffs = BuffRow(panel, PartyBuffSlots, BuffSize).Anchor(AnchorPoint.Bottom, 0, Theme.Space.XS);
        var cursor = PanelArrow(panel, true, _assets);
        var (button, window, windowText) = (TargetButton(panel, eButtonUniqueType.Battle_Player_0), ActionWindow(panel), (Label?)null);
        windowText = window.Find("text")!.GetComponent<Label>();
        var effect = Ui.Node(panel, "EffectGuide", (10, 10)).Anchor(AnchorPoint.Center, 0, 20);
        // Just above the panel: with its short rise a member's banner stays below the enemies' name plates.
        var banner = Ui.Node(panel, "ActionViewGuide", (10, 10)).Anchor(AnchorPoint.Top, 0, 45);
        panel.AddComponent<PlayerUIController>(c =>
        {
            c.PlayerImage = faceImage;
            c.PortraitWindow = faceWindow.Rect();
            c.NameSpace = name.GetComponent<Label>();
            c.m_elementIcon = element.GetComponent<Image>();
            c.m_hpSpace = hpSpace;
            c.m_hpText = hpText;
            c.m_hpGauge = hpBar;
            c.m_hpGaugeDmg = hpDamage;
            c.m_spGaugeBar = spBar;
            c.m_spText = spText;
            c.m_buffSpace = buffs;
            c.SelfCursol = cursor;
            c.SelfButton = button;
            c.ActionWindow = window.Rect();
            c.ActionWindowText = windowText;
            c.ActionWindowAddWidth = 2 * Theme.Space.XL;
            c.m_effectCreateGuide = effect;
            c.m_actionViewCreateGuide = banner;
            // The face shrinks about its lower right corner; this shift keeps it centred in its frame instead of sliding out below.
            c.TurnSmallAddPosition = new Vector2(-1, 1) * FaceSize * (1 - c.TurnSmallScale.X) / 2;
        });
        return panel;
    }

    /// <summary>Gives a label a width and the height of one line of its text, so no line is cut away.</summary>
    static void Fit(GameObject _go, float _width)
    {
        var label = _go.GetComponent<Label>()!;
        string text = label.Text;
        label.Text = "Ag";
        _go.Rect().SizeDelta = new(_width, label.PreferredHeight);
        label.Text = text;
    }

    /// <summary>Keeps a label to its one line, shrinking the text when it is too long instead of breaking it onto a line that is cut away.</summary>
    static void OneLine(GameObject _go, TextSize _size)
    {
        var label = _go.GetComponent<Label>()!;
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;
        label.BestFit = true;
        label.MinSize = Theme.FontSize(_size) * 2 / 3;
        label.MaxSize = Theme.FontSize(_size);
    }

    static void Paint(GameObject _go, ThemeSprite _which, Color? _tint = null) =>
        ThemeArt.Of(_go.World).Paint(_go.AddComponent<Image>(i => i.RaycastTarget = false), _which, _tint);

    /// <summary>"HP" with the numbers on the right, over a gauge whose damage bar trails the HP bar's end.</summary>
    static (GameObject, Label, Image, Image) HpBlock(GameObject _data)
    {
        var space = Ui.Node(_data, "HP_Space", (DataWidth, 56)).Anchor(AnchorPoint.BottomLeft, 0, 0);
        Label("label", LocaleTextNames.UTIL_HP_ID, TextSize.Small, TextAnchor.MiddleLeft, Theme.Selected)
            .Build(space)
            .Anchor(AnchorPoint.TopLeft, 0, 0);
        var text = Label("value", "0/0", TextSize.Small).Build(space).Anchor(AnchorPoint.TopRight, 0, 0);
        Fit(text, DataWidth - 60);
        OneLine(text, TextSize.Small);
        var (bar, damage) = Gauge(space, "Gauge", DataWidth, Theme.Health, Theme.Damage);
        return (space, text.GetComponent<Label>()!, bar, damage);
    }

    /// <summary>A gauge of the theme: its track, and a left-anchored bar whose child shows the damage still draining.</summary>
    static (Image Bar, Image Damage) Gauge(GameObject _parent, string _name, float _width, Color _fill, Color _damage)
    {
        var track = Ui.Node(_parent, _name, (_width, GaugeHeight)).Anchor(AnchorPoint.BottomLeft, 0, 0);
        Paint(track, ThemeSprite.GaugeTrack);
        var area = Ui.Node(track, "Area").Stretch(3);
        var bar = LeftBar(area, "Bar", _fill, 0f, 0f);
        var damage = LeftBar(bar.GameObject, "Damage", _damage, 1f, 0f);
        damage.RectTransform.SetAsFirstSibling();
        return (bar, damage);
    }

    static Image LeftBar(GameObject _parent, string _name, Color _color, float _anchorX, float _width)
    {
        var go = Ui.Node(_parent, _name);
        var rt = go.Rect();
        rt.AnchorMin = new Vector2(_anchorX, 0);
        rt.AnchorMax = new Vector2(_anchorX, 1);
        rt.Pivot = new Vector2(0, 0.5f);
        rt.SizeDelta = new Vector2(_width, 0);
        rt.AnchoredPosition = Vector2.Zero;
        var image = go.AddComponent<Image>(i => i.RaycastTarget = false);
        ThemeArt.Of(go.World).Paint(image, ThemeSprite.GaugeFill, _color);
        return image;
    }

    /// <summary>"SP" and its number, over a bar filled from the left; a full bar fills three quarters of its picture.</summary>
    static (Image, Label) SpBlock(GameObject _data)
    {
        var space = Ui.Node(_data, "SP_Space", (DataWidth, 40)).Anchor(AnchorPoint.TopLeft, 0, 0);
        Label("label", LocaleTextNames.UTIL_SP_ID, TextSize.Small, TextAnchor.MiddleLeft, Theme.Selected).Build(space).Anchor(AnchorPoint.Left, 0, 0);
        var text = Label("value", "0", TextSize.Small, TextAnchor.MiddleRight).Build(space).Anchor(AnchorPoint.Right, 0, 0);
        Fit(text, 64);
        float track = DataWidth - 60 - 68;
        var frame = Ui.Node(space, "Track", (track, 14)).Anchor(AnchorPoint.Left, 52, 0);
        Paint(frame, ThemeSprite.GaugeTrack);
        var fill = Ui.Node(frame, "Bar", (track / PlayerUIController.SP_BAR_MAX_RATE, 8)).Anchor(AnchorPoint.Left, 0, 0);
        var image = fill.AddComponent<Image>(i =>
        {
            i.RaycastTarget = false;
            i.Color = Theme.Skill;
            i.Type = ImageType.Filled;
            i.FillMethod = FillMethod.Horizontal;
        });
        return (image, text.GetComponent<Label>()!);
    }

    /// <summary>Status slots side by side, each an icon with its turns in the corner.</summary>
    static GameObject BuffRow(GameObject _panel, int _slots, float _size)
    {
        var row = Ui.Node(_panel, "BuffSpace", (_slots * (_size + Theme.Space.XS), _size));
        for (int i = 0; i < _slots; i++)
        {
            var slot = Ui.Node(row, $"buff{i}", (_size, _size)).Anchor(AnchorPoint.Left, i * (_size + Theme.Space.XS), 0);
            slot.AddComponent<Image>(im =>
            {
                im.RaycastTarget = false;
                im.Color = Color.Clear;
            });
            slot.AddComponent<EntryController>(e => e.m_id = i);
            var turn = Label(CharacterUIController.BUFF_TEXT_PATH, "", TextSize.Small, TextAnchor.LowerRight, Theme.LightText).Build(slot).Stretch();
            var label = turn.GetComponent<Label>()!;
            label.FontSize = (int)(Theme.FontSize(TextSize.Small) * 0.8f);
            turn.Rect().AnchoredPosition = new(6, -8);
            turn.AddComponent<CircleOutline>(o => (o.m_EffectColor, o.m_EffectDistance) = (Theme.NightDeep, 2.5f));
        }
        return row;
    }

    /// <summary>A clear button over the whole panel that reports its target; its id is raised by the slot.</summary>
    static Button TargetButton(GameObject _panel, eButtonUniqueType _type)
    {
        var go = Ui.Node(_panel, "Button").Stretch();
        go.AddComponent<Image>(i => i.Color = Color.Clear);
        var button = go.AddComponent<Button>();
        go.AddComponent<ButtonItemList_NonList>(b =>
        {
            b.ActionType = eButtonActionType.Unique;
            b.UniqueType = _type;
        });
        return button;
    }

    /// <summary>The small night-blue plate above the panel naming the chosen action.</summary>
    static GameObject ActionWindow(GameObject _panel)
    {
        var window = Title("ActionWindow", "").Build(_panel).Anchor(AnchorPoint.Top, 0, 36);
        window.Rect().SizeDelta = new(240, 64);
        window.Find("text")!.GetComponent<Label>()!.FontSize = Theme.FontSize(TextSize.Small);
        window.SetActive(false);
        return window;
    }
}

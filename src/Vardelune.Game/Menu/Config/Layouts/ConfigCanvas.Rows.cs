/*
 * Builds the scrolling views of the settings canvas and the rows inside them. GameRows fills the
 * game tab from the tables in ConfigRows, while OtherRows writes the other tab's rows out one by
 * one; both start each row with RowNode, which fixes its size and label, and then place the
 * controls to the right of the label. Every button gets a group and a select index, and the tags
 * and object names set here have to agree with the strings in ConfigRows and ConfigController.
 * View and ViewCursor return the scroll parts and guides that Build passes to the controller.
 */
using Vardelune.Engine;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class ConfigCanvas
{
    /// <summary>
    /// A sound row is the tightest fit: label 420, mute pair 260, two steps 144, slider 340 and
    /// percentage 150 make 1314, which leaves 66 for the gaps between them.
    /// </summary>
    const float RowWidth = 1380;
    const float RowHeight = 96;
    const float LabelWidth = 420;
    /// <summary>
    /// The pad size row has four choices: 420 + 4 * 220 = 1300, leaving 80 of the row's 1380 for
    /// its three gaps.
    /// </summary>
    static readonly (float W, float H) ChoiceSize = (220, 72);
    static readonly (float W, float H) MuteSize = (130, 72);
    static readonly (float W, float H) StepSize = (72, 72);
    static readonly (float W, float H) SliderSize = (340, 40);
    const float HandleSize = 52;

    /// <summary>A tab's view: a clipped, scrolling "Content" column with guides at its top and bottom that the cursor is kept between.</summary>
    static (ScrollRectCustom Scroll, GameObject Content, RectTransform GuideT, RectTransform GuideB) View(GameObject panel, string name)
    {
        float top = Theme.FrameWidth + Theme.Space.S + Theme.TitleHeight + Theme.Space.M;
        var view = Ui.Node(panel, name).Stretch();
        // On a stretched rect a negative size delta is an inset, shared equally by both sides
        // until the next line shifts it. Were top 100 and the padding 40, the height would shrink
        // by 140, 70 at each end, and moving down by 30 would make that 100 above and 40 below.
        view.Rect().SizeDelta = new(-2 * Theme.WindowPadding, -(top + Theme.WindowPadding));
        view.Rect().AnchoredPosition = new(0, -(top - Theme.WindowPadding) / 2);
        view.AddComponent<Image>(i => i.Color = Color.Clear);
        view.AddComponent<Mask>();
        var content = Ui.Column(view, "Content", Theme.Space.S).Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        // The column spans the view's width and starts with no height. The size fitter added below
        // gives it the height of its rows, and the pivot at the top makes it grow downwards.
        content.Rect().SizeDelta = new(0, 0);
        var stack = content.GetComponent<VerticalLayoutGroup>()!;
        stack.ChildAlignment = TextAnchor.UpperCenter;
        // The stack sets its children's sizes from their preferred sizes and does not spread spare
        // room among them, so a child needs a preferred size to show at the right one; RowNode
        // supplies it through a LayoutElement.
        stack.ChildControlWidth = stack.ChildControlHeight = true;
        stack.ChildForceExpandWidth = stack.ChildForceExpandHeight = false;
        stack.Padding = new Padding(0, 0, Theme.Space.S, Theme.Space.L);
        content.AddComponent<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        Ui.Node(content, "update_guide", (1, 1));
        var scroll = view.AddComponent<ScrollRectCustom>(s =>
        {
            s.Content = content.Rect();
            s.Viewport = view.Rect();
            s.Horizontal = false;
        });
        // These guides are children of the view and not of the content, so they stay in place
        // while the rows scroll past them.
        var guideT = Ui.Node(view, "guide_top", (10, 1)).Anchor(AnchorPoint.Top, 0, -Theme.Space.M).Rect();
        var guideB = Ui.Node(view, "guide_bottom", (10, 1)).Anchor(AnchorPoint.Bottom, 0, Theme.Space.M).Rect();
        return (scroll, content, guideT, guideB);
    }

    /// <summary>A key cursor inside a view's content, so it scrolls with the rows, with guides at its top and bottom edges.</summary>
    static (GameObject Cursor, (RectTransform, RectTransform) Guides) ViewCursor(GameObject content)
    {
        var cursor = Cursor().Build(content);
        // As children of the cursor these two move along with it, unlike the fixed guides made by
        // View; comparing the two pairs tells whether the cursor is inside the view.
        var t = Ui.Node(cursor, "guide_top", (10, 1)).Anchor(AnchorPoint.Top).Rect();
        var b = Ui.Node(cursor, "guide_bottom", (10, 1)).Anchor(AnchorPoint.Bottom).Rect();
        return (cursor, (t, b));
    }

    static void GameRows(GameObject content)
    {
        // Sliders come before options in a section, whatever their group numbers: ui_space shows
        // minimap alpha, pad alpha, minimap size, pad size. The section object takes the name from
        // the table, and the "Content/ui_space/..." paths rely on it.
        foreach (var (name, title) in ConfigRows.Sections)
        {
            var section = Column(name, Theme.Space.S, Heading(title)).Prefer(RowWidth).Build(content);
            foreach (var slider in ConfigRows.Sliders.Where(s => s.Section == name))
                SliderRow(section, slider);
            foreach (var option in ConfigRows.Options.Where(o => o.Section == name))
                OptionRow(section, option);
        }
    }

    static Piece Heading(int textId) => Label("heading", textId, TextSize.Body, TextAnchor.MiddleLeft, Theme.Selected).Prefer(height: 56);

    /// <summary>
    /// The size is given twice because the column sizes its children by preferred size; the node's
    /// own size alone would not hold there.
    /// </summary>
    static GameObject RowNode(GameObject parent, string name, int labelId)
    {
        var row = Ui.Node(parent, name, (RowWidth, RowHeight));
        row.AddComponent<LayoutElement>(e =>
        {
            e.PreferredWidth = RowWidth;
            e.PreferredHeight = RowHeight;
        });
        var label = Label("label", labelId).Build(row).Anchor(AnchorPoint.Left, Theme.Space.L);
        // The width gives up what the left inset takes, so inset and width together make
        // LabelWidth, where the controls begin.
        label.Rect().SizeDelta = new(LabelWidth - Theme.Space.L, RowHeight);
        return row;
    }

    /// <summary>A row of choices; the pad size and low mode rows are found by their path, the others by tag.</summary>
    static void OptionRow(GameObject section, ConfigRows.Option option)
    {
        // "Content/ui_space/pad_size/btn_space" splits so that index 2 is "pad_size"; with the
        // section above and the "btn_space" built below, the finished objects spell out the whole
        // path. A path must have at least three segments or the index throws.
        string name = option.ByPath ? option.Find.Split('/')[2] : $"row{option.Group}";
        var row = RowNode(section, name, option.LabelId);
        // All buttons of a row share its group and differ by index, which is the position of their
        // text in OptionIds.
        var buttons = option.OptionIds.Select((id, i) => MenuPieces.Select($"option{i}", Theme.Text(id), option.Group, i, ChoiceSize)).ToArray();
        var space = Row("btn_space", Theme.Space.M, buttons).Build(row).Anchor(AnchorPoint.Left, LabelWidth);
        space.AddComponent<ContentSizeFitter>(f => f.HorizontalFit = f.VerticalFit = FitMode.PreferredSize);
        // The fitter sets the width from the buttons, so the pivot goes to the left edge: the
        // space then grows to the right from LabelWidth, whether it holds two buttons or four.
        space.Rect().Pivot = new(0, 0.5f);
        if (!option.ByPath)
            space.Tag = option.Find;
    }

    /// <summary>A slider row: the mute pair of a sound row, then minus, the slider and plus, then the percentage.</summary>
    static void SliderRow(GameObject section, ConfigRows.Slider slider)
    {
        var row = RowNode(section, $"row{slider.Group}", slider.LabelId);
        float x = LabelWidth;
        if (slider.MuteTag is not null)
        {
            // "off" and "on" speak of the sound, not of the muting: "off" carries SELECT_MUTE and
            // "on" SELECT_SOUND.
            var pair = Row(
                    "Button",
                    Theme.Space.S,
                    MenuPieces.Select("off", Theme.Text(CONFIG_AUDIO_MUTE_OFF_ID), slider.Group, ConfigController.SELECT_MUTE, MuteSize),
                    MenuPieces.Select("on", Theme.Text(CONFIG_AUDIO_MUTE_ON_ID), slider.Group, ConfigController.SELECT_SOUND, MuteSize)
                )
                .Build(row);
            pair.Rect().SizeDelta = new(2 * MuteSize.W + Theme.Space.S, MuteSize.H);
            pair.Anchor(AnchorPoint.Left, x).Rect().Pivot = new(0, 0.5f);
            pair.Tag = slider.MuteTag;
        }
        // Runs for rows without a mute pair too, so every slider starts at the same x, 420 + 260
        // plus the two gaps, and the columns line up across sections.
        x += 2 * MuteSize.W + Theme.Space.S + Theme.Space.L;
        var space = Row(
                "Space",
                Theme.Space.S,
                MenuPieces.Select("minus", "−", slider.Group, ConfigController.SELECT_MINUS, StepSize),
                SliderPiece(slider),
                MenuPieces.Select("plus", "+", slider.Group, ConfigController.SELECT_PLUS, StepSize)
            )
            .Build(row);
        // There is no size fitter here, so the width is summed by hand: 2 * 72 + 340 = 484 plus
        // two gaps. Adding a piece to the row means adding it to this sum.
        space.Rect().SizeDelta = new(2 * StepSize.W + SliderSize.W + 2 * Theme.Space.S, StepSize.H);
        space.Anchor(AnchorPoint.Left, x).Rect().Pivot = new(0, 0.5f);
        space.Tag = slider.SpaceTag;
        // Built without text; the tag is how the percentage label is reached when there is a value
        // to write.
        var value = Label("value", "", TextSize.Body, TextAnchor.MiddleRight).Build(row).Anchor(AnchorPoint.Right, -Theme.Space.L);
        value.Rect().SizeDelta = new(150, RowHeight);
        value.Tag = slider.ValueTag;
    }

    /// <summary>
    /// Only describes the slider: the function runs when Row builds its pieces and hands it the
    /// parent.
    /// </summary>
    static Piece SliderPiece(ConfigRows.Slider row) =>
        new(
            "slider",
            parent =>
            {
                var go = Ui.Node(parent, "slider", SliderSize);
                go.AddComponent<LayoutElement>(e =>
                {
                    e.PreferredWidth = SliderSize.W;
                    e.PreferredHeight = HandleSize;
                });
                var art = ThemeArt.Of(go.World);
                art.Paint(go.AddComponent<Image>(), ThemeSprite.GaugeTrack);
                var fill = Ui.Node(go, "fill").Stretch();
                // The fill and the handle let the pointer through, so presses and drags land on
                // the track image, which shares its object with the Slider.
                var bar = fill.AddComponent<Image>(i => i.RaycastTarget = false);
                art.Paint(bar, ThemeSprite.GaugeFill, ConfigController.BarColor);
                if (row.BarTag is not null)
                    fill.Tag = row.BarTag;
                // The handle's centre runs between the track's ends inset by half a handle, so it never covers minus or plus.
                var area = Ui.Node(go, "handle_area").Stretch();
                // 340 - 52 leaves 288 for the handle's centre to travel: 26 from the left edge at
                // value 0, 170 at 50 and 314 at 100.
                area.Rect().SizeDelta = new(-HandleSize, 0);
                var handle = Ui.Node(area, "handle").Anchor(AnchorPoint.Center);
                // The slider stretches the handle over the track's height; this makes it a square a little taller than the track.
                handle.Rect().SizeDelta = new(HandleSize, HandleSize - SliderSize.H);
                art.Paint(handle.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Moon);
                go.AddComponent<Slider>(s =>
                {
                    // The slider moves these two rects itself as its value changes, so their place
                    // along the track is not set by hand.
                    s.FillRect = fill.Rect();
                    s.HandleRect = handle.Rect();
                    s.MinValue = 0;
                    s.MaxValue = 100;
                });
                return go;
            }
        );

    /// <summary>The other tab: the title return (only when a field is open), the version with its switch, and the language for the next start.</summary>
    static void OtherRows(GameObject content)
    {
        var title = RowNode(content, "title_back", CONFIG_TITLE_BACK_TITLE_ID);
        ChoiceAt(title, MenuPieces.Select("btn", Theme.Text(CONFIG_TITLE_BACK_BTN_ID), ConfigRows.UI_KIND_TITLE_BACK, 0, ChoiceSize));
        var version = RowNode(content, "version", CONFIG_VERSION_TITLE_VERSION_ID);
        // The version text needs more room than a plain label, so it is widened to 760 and its
        // button starts at 800 instead of LabelWidth; at 220 wide it ends at 1020, inside the row.
        var label = version.Find("label")!;
        label.Tag = ConfigController.VERSION_TAG;
        label.Rect().SizeDelta = new(760, RowHeight);
        ChoiceAt(version, MenuPieces.Select("btn", Theme.Text(CONFIG_VERSION_SWITCH_ID), ConfigRows.UI_KIND_VERSION, 0, ChoiceSize), 800);
        var language = RowNode(content, "language", CONFIG_LAN_TITLE_ID);
        // Both languages share one group and are told apart by index, 0 for Japanese and 1 for
        // English.
        var space = Row(
                "btn_space",
                Theme.Space.M,
                MenuPieces.Select("ja", Theme.Text(LOCALE_JA_NAME_ID), ConfigRows.UI_KIND_LANGUAGE, 0, ChoiceSize),
                MenuPieces.Select("en", Theme.Text(LOCALE_EN_NAME_ID), ConfigRows.UI_KIND_LANGUAGE, 1, ChoiceSize)
            )
            .Build(language);
        space.Rect().SizeDelta = new(2 * ChoiceSize.W + Theme.Space.M, ChoiceSize.H);
        space.Anchor(AnchorPoint.Left, LabelWidth).Rect().Pivot = new(0, 0.5f);
    }

    /// <summary>
    /// The pivot is moved to the left edge so that x is where the button starts, not its middle.
    /// </summary>
    static void ChoiceAt(GameObject row, Piece button, float x = LabelWidth) =>
        button.Build(row).Anchor(AnchorPoint.Left, x).Rect().Pivot = new(0, 0.5f);
}

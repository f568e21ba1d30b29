/*
 * Describes the settings of the game tab as data, so that a row's labels, its place in the layout
 * and its access to the save data stand in one entry. ConfigCanvas.GameRows walks Sections in
 * order and, for each name, builds the Sliders and then the Options whose Section equals it; an
 * entry whose Section matches no name there gets no row. The group number ties a built row back to
 * its entry: it is given to the row's buttons, and SliderOf and OptionOf turn it into the record
 * again. Get and Set are handed the SaveDataManager on each call, so the tables hold no settings
 * themselves.
 */
using static Vardelune.Game.LocaleTextNames;

namespace Vardelune.Game;

/// <summary>The settings screen's rows, declared once for the template that lays them out and the screen that drives them.</summary>
public static class ConfigRows
{
    /// <summary>
    /// Group numbers of the game tab. Each is used by one entry across Sliders and Options
    /// together, and must stay so: the lookups return the first match, and a row found by tag is
    /// named from its number, as "row5" for the talk speed.
    /// </summary>
    public const int UI_KIND_BGM = 0;
    public const int UI_KIND_SE = 1;
    public const int UI_KIND_INPUT = 2;
    public const int UI_KIND_INPUT_PAD = 3;
    public const int UI_KIND_INPUT_TOUCH = 4;
    public const int UI_KIND_TALK_SPEED = 5;
    public const int UI_KIND_MINIMAP_SIZE = 6;
    public const int UI_KIND_MINIMAP_ALPHA = 7;
    public const int UI_KIND_PAD_ALPHA = 8;
    public const int UI_KIND_PAD_SIZE = 9;
    public const int UI_KIND_LOW_MODE = 10;

    /// <summary>
    /// Groups of the other tab, which count from 0 again. 0 is therefore both the BGM slider and
    /// the title return, and a number means something only together with the tab its button sits
    /// on; passing one of these to SliderOf or OptionOf could return an unrelated row.
    /// </summary>
    public const int UI_KIND_TITLE_BACK = 0;
    public const int UI_KIND_VERSION = 1;
    public const int UI_KIND_EULA = 2;
    public const int UI_KIND_OTOIAWASE = 3;
    public const int UI_KIND_REVIEW = 4;
    public const int UI_KIND_LANGUAGE = 6;

    /// <summary>A row of buttons, one for each value; <see cref="Find"/> is its tag, or its path under the game view when it begins "Content/".</summary>
    public sealed record Option(
        int Group,
        string Section,
        string Find,
        int LabelId,
        int[] OptionIds,
        Func<SaveDataManager, int> Get,
        Action<SaveDataManager, int> Set
    )
    {
        /// <summary>
        /// The comparison is ordinal, so case matters. "Content/ui_space/pad_size/btn_space" gives
        /// true, and ConfigCanvas.OptionRow then names the row from the path and sets no tag;
        /// "Menu/Config/Game/UI/MinimapSize" gives false, and that string becomes the tag of the
        /// button space.
        /// </summary>
        public bool ByPath => Find.StartsWith("Content/", StringComparison.Ordinal);
    }

    /// <summary>A slider with minus and plus and its percentage; the sound rows also have a mute pair and a bar greyed while muted.</summary>
    public sealed record Slider(
        int Group,
        string Section,
        int LabelId,
        string SpaceTag,
        string ValueTag,
        int FormatId,
        string Placeholder,
        Func<SaveDataManager, int> Get,
        Action<SaveDataManager, int> Set,
        string? MuteTag = null,
        string? BarTag = null,
        Func<SaveDataManager, bool>? GetMute = null,
        Action<SaveDataManager, bool>? SetMute = null
    );

    /// <summary>The sections of the game tab, in order: the child name and its heading.</summary>
    public static readonly (string Name, int TitleId)[] Sections =
    [
        ("audio_space", CONFIG_AUDIO_TITLE_ID),
        ("input_space", CONFIG_INPUT_TITLE_ID),
        ("talk_space", CONFIG_TALK_TITLE_ID),
        ("ui_space", CONFIG_UI_TITLE_ID),
        ("view_space", CONFIG_TITLE_VIEW_ID),
    ];

    /// <summary>
    /// Array order is the order on screen within a section. The two sound rows pass all four mute
    /// arguments and the two alpha rows none; a MuteTag alone decides whether the mute pair is
    /// built, so a row that gives one needs GetMute and SetMute as well. The built slider runs from
    /// 0 to 100, which is the range Get and Set have to work in.
    /// </summary>
    public static readonly Slider[] Sliders =
    [
        new(
            UI_KIND_BGM,
            "audio_space",
            CONFIG_AUDIO_BGM_ID,
            "Menu/Config/Game/Audio/Bgm/Space",
            "Menu/Config/Game/Audio/Bgm/Volume",
            CONFIG_AUDIO_VOLUME_FORMAT_ID,
            "【音量】",
            s => s.Sys_GetBgmVolume(),
            (s, v) => s.Sys_SetBgmVolume(v),
            "Menu/Config/Game/Audio/Bgm/Button",
            "Menu/Config/Game/Audio/Bgm/Bar",
            s => s.Sys_GetBgmMute(),
            (s, m) => s.Sys_SetBgmMute(m)
        ),
        new(
            UI_KIND_SE,
            "audio_space",
            CONFIG_AUDIO_SE_ID,
            "Menu/Config/Game/Audio/Se/Space",
            "Menu/Config/Game/Audio/Se/Volume",
            CONFIG_AUDIO_VOLUME_FORMAT_ID,
            "【音量】",
            s => s.Sys_GetSeVolume(),
            (s, v) => s.Sys_SetSeVolume(v),
            "Menu/Config/Game/Audio/Se/Button",
            "Menu/Config/Game/Audio/Se/Bar",
            s => s.Sys_GetSeMute(),
            (s, m) => s.Sys_SetSeMute(m)
        ),
        new(
            UI_KIND_MINIMAP_ALPHA,
            "ui_space",
            CONFIG_UI_MINIMAP_ALPHA_ID,
            "Menu/Config/Game/UI/MinimapAlphaSlider",
            "Menu/Config/Game/UI/MinimapAlphaVol",
            CONFIG_UI_MINIMAP_ALPHA_FORMAT_ID,
            "【透明度】",
            s => s.Sys_GetMinimapAlpha(),
            (s, v) => s.Sys_SetMinimapAlpha(v)
        ),
        new(
            UI_KIND_PAD_ALPHA,
            "ui_space",
            CONFIG_UI_PAD_ALPHA_ID,
            "Menu/Config/Game/UI/PadAlphaSlider",
            "Menu/Config/Game/UI/PadAlphaVol",
            CONFIG_UI_PAD_ALPHA_FORMAT_ID,
            "【透明度】",
            s => s.Sys_GetPadAlpha(),
            (s, v) => s.Sys_SetPadAlpha(v)
        ),
    ];

    /// <summary>
    /// The position of an id in OptionIds becomes the select index of its button: for the talk
    /// speed, fast is 0, normal 1 and slow 2. Reordering the ids therefore changes which number
    /// each label stands for, not just the order on screen. A new id at the end adds a button
    /// without moving the others.
    /// </summary>
    public static readonly Option[] Options =
    [
        new(
            UI_KIND_INPUT,
            "input_space",
            "Menu/Config/Game/Input/InputBtn",
            CONFIG_INPUT_HANDLE_ID,
            [CONFIG_INPUT_HANDLE_PAD_ID, CONFIG_INPUT_HANDLE_TOUCH_ID],
            s => s.Sys_GetInputKind(),
            (s, v) => s.Sys_SetInputKind(v)
        ),
        new(
            UI_KIND_INPUT_PAD,
            "input_space",
            "Menu/Config/Game/Input/PadBtn",
            CONFIG_INPUT_PAD_ID,
            [CONFIG_INPUT_PAD_FIX_ID, CONFIG_INPUT_PAD_FLOAT_ID],
            s => s.Sys_GetPadKind(),
            (s, v) => s.Sys_SetPadKind(v)
        ),
        new(
            UI_KIND_INPUT_TOUCH,
            "input_space",
            "Menu/Config/Game/Input/TouchBtn",
            CONFIG_INPUT_TOUCH_ID,
            [CONFIG_INPUT_TOUCH_HOLD_ID, CONFIG_INPUT_TOUCH_CLICK_ID],
            s => s.Sys_GetTouchKind(),
            (s, v) => s.Sys_SetTouchKind(v)
        ),
        new(
            UI_KIND_TALK_SPEED,
            "talk_space",
            "Menu/Config/Game/Talk/TalkSpeedBtn",
            CONFIG_TALK_SPEED_ID,
            [CONFIG_TALK_SPEED_FAST_ID, CONFIG_TALK_SPEED_NORMAL_ID, CONFIG_TALK_SPEED_SLOW_ID],
            s => s.Sys_GetTalkSpeed(),
            (s, v) => s.Sys_SetTalkSpeed(v)
        ),
        new(
            UI_KIND_MINIMAP_SIZE,
            "ui_space",
            "Menu/Config/Game/UI/MinimapSize",
            CONFIG_UI_MINIMAP_SIZE_ID,
            [CONFIG_UI_MINIMAP_SIZE_S_ID, CONFIG_UI_MINIMAP_SIZE_M_ID, CONFIG_UI_MINIMAP_SIZE_L_ID],
            s => s.Sys_GetMinimapSize(),
            (s, v) => s.Sys_SetMinimapSize(v)
        ),
        new(
            UI_KIND_PAD_SIZE,
            "ui_space",
            "Content/ui_space/pad_size/btn_space",
            CONFIG_PADSIZE_ID,
            [CONFIG_PADSIZE_BTN_1_ID, CONFIG_PADSIZE_BTN_2_ID, CONFIG_PADSIZE_BTN_3_ID, CONFIG_PADSIZE_BTN_4_ID],
            s => s.Sys_GetPadSize(),
            (s, v) => s.Sys_SetPadSize(v)
        ),
        new(
            UI_KIND_LOW_MODE,
            "view_space",
            "Content/view_space/low_mode/btn_space",
            CONFIG_LOW_SPEED_ID,
            [CONFIG_LOW_SPEED_BTN_1_ID, CONFIG_LOW_SPEED_BTN_2_ID],
            s => s.Sys_GetLowMode(),
            (s, v) => s.Sys_SetLowMode(v)
        ),
    ];

    /// <summary>
    /// Searches from the start and gives null when no slider has the group, so callers can use the
    /// result to tell the kinds of row apart: 7 finds the minimap alpha, 6 gives null because the
    /// minimap size is an Option.
    /// </summary>
    public static Slider? SliderOf(int _group) => Array.Find(Sliders, s => s.Group == _group);

    /// <summary>
    /// The counterpart for button rows: 6 finds the minimap size, while 0, a slider's group, gives
    /// null.
    /// </summary>
    public static Option? OptionOf(int _group) => Array.Find(Options, o => o.Group == _group);

    /// <summary>A choice that is not the current value: dimmed, yet still lit while pointed at.</summary>
    public static readonly ButtonLook Unchosen = ButtonLook.Command with
    {
        Normal = ThemeSprite.ButtonDisabled,
        Text = Color.FromBytes(214, 212, 224),
    };
}

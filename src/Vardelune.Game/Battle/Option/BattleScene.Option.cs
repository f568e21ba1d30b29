/*
 * Finds the option area's images, groups and objects by tag and offers small switches for their
 * visibility and opacity. UI_Option_Initialize has to run first: the setters quietly do nothing
 * while their reference is missing. There are two separate dimming layers, one reached through
 * m_option_back_hide and the other through the m_bg_back_hide slot, and each has its own switch.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    public const string TAG_OPTION_BACK_HIDE = "Battle/Option/BackHide";
    public const string TAG_OPTION_BACK_BTN = "Battle/Option/BackButton";
    public const string TAG_OPTION_AUTO = "Battle/Button/Option/Auto_2";
    public const string TAG_OPTION_SPEED = "Battle/Button/Option/Speed_2";
    public const string TAG_OPTION_ESCAPE = "Battle/Option/Escape/Button";
    public const string TAG_OPTION_SITUATION = "Battle/Button/Option/Situation";
    /// <summary>
    /// The layout names the speed button with this constant and the L1 key looks it up under
    /// m_option_root by the same path, so button and key stay matched through one value.
    /// </summary>
    public const string UI_SPEED_BTN_PATH = "spd_btn";
    public const int AUTO_SPRITE_ON = 1;
    public const int AUTO_SPRITE_OFF = 0;
    public const int SPEED_SPRITE_MAX_COUNT = 3;
    public const float OPTION_BACK_HIDE_ALPHA_RATE = 0.78f;
    const int SE_AUTO_ON = 72;
    const int SE_AUTO_OFF = 1;

    public Image? m_option_back_hide;
    public Image? m_option_back_btn;
    public RawImage? m_option_ui_auto;
    RawImage? m_option_ui_speed;
    public CanvasGroup? m_option_ui_escape;
    public CanvasGroup? m_option_ui_situation;

    /// <summary>The buttons under the option group, collected once.</summary>
    public ButtonController?[] OptionButtons = [];
    CanvasGroup? m_option_group
    {
        get => exCanvas[CANVAS_OPTION_2];
        set => exCanvas[CANVAS_OPTION_2] = value;
    }

    /// <summary>
    /// Read from the slot on each use, so it follows whatever the slot holds at that moment and may
    /// be null.
    /// </summary>
    GameObject? m_option_root => exObj[OBJ_BUTTON_OPTIPN_2];
    GameObject? m_bg_back_hide => exObj[OBJ_BG_BACK_HIDE];

    /// <summary>The moon that fans the options out.</summary>
    public ButtonController? OptionParentButton;

    /// <summary>Finds the option objects by their tags; both dimming layers start hidden and the situation button unseen.</summary>
    public void UI_Option_Initialize()
    {
        // The lookups come before the switches below, which would otherwise find no object and
        // leave the layers as the layout built them.
        m_option_back_hide = Tagged<Image>(TAG_OPTION_BACK_HIDE);
        m_option_back_btn = Tagged<Image>(TAG_OPTION_BACK_BTN);
        m_option_ui_auto = Tagged<RawImage>(TAG_OPTION_AUTO);
        m_option_ui_speed = Tagged<RawImage>(TAG_OPTION_SPEED);
        m_option_ui_escape = Tagged<CanvasGroup>(TAG_OPTION_ESCAPE);
        m_option_ui_situation = Tagged<CanvasGroup>(TAG_OPTION_SITUATION);
        Slot_Find(OBJ_BUTTON_OPTIPN_2, TAG_BUTTON_OPTION_2);
        Slot_Find(OBJ_BG_BACK_HIDE, TAG_BG_BACK_HIDE);
        BG_BackHide_SetActive(false);
        UI_Option_SetBackHideActive(false);
        UI_Option_SetBackBtnActive(false);
        UI_Option_SetSituationButtonAlpha(0f);
        // The moon stays unseen until the first turn's options fade in.
        Option_Initialize();
    }

    /// <summary>
    /// Answers null both when no object carries the tag and when the object lacks the component, so
    /// callers test the result with IsAlive before use.
    /// </summary>
    T? Tagged<T>(string _tag)
        where T : Component
    {
        var go = World.FindWithTag(_tag);
        return go.IsAlive() ? go.GetComponent<T>() : null;
    }

    /// <summary>
    /// Showing replaces only the alpha, so the veil keeps the tint given by the layout; hiding
    /// leaves colour and raycast setting as they were.
    /// </summary>
    public void UI_Option_SetBackHideActive(bool _active)
    {
        if (!m_option_back_hide.IsAlive())
            return;
        m_option_back_hide.GameObject.SetActive(_active);
        if (!_active)
            return;
        m_option_back_hide.Color = m_option_back_hide.Color.WithAlpha(OPTION_BACK_HIDE_ALPHA_RATE);
        // The defeat screen lets taps through while it fades in; every other user wants the veil to hold them.
        m_option_back_hide.RaycastTarget = true;
    }

    /// <summary>
    /// Showing resets the image's alpha and the group's alpha together, because the two multiply
    /// and either one left low by a fade would keep the button faint.
    /// </summary>
    public void UI_Option_SetBackBtnActive(bool _active)
    {
        if (!m_option_back_btn.IsAlive())
            return;
        m_option_back_btn.GameObject.SetActive(_active);
        if (!_active)
            return;
        m_option_back_btn.Color = m_option_back_btn.Color.WithAlpha(1f);
        var group = m_option_back_btn.GetComponent<CanvasGroup>();
        if (group.IsAlive())
            group.Alpha = 1f;
    }

    /// <summary>
    /// Changes opacity only; the object stays active, so a button at 0 is unseen but not switched
    /// off by this call.
    /// </summary>
    public void UI_Option_SetEscapeButtonAlpha(float _alpha)
    {
        if (m_option_ui_escape.IsAlive())
            m_option_ui_escape.Alpha = _alpha;
    }

    public void UI_Option_SetSituationButtonAlpha(float _alpha)
    {
        if (m_option_ui_situation.IsAlive())
            m_option_ui_situation.Alpha = _alpha;
    }

    /// <summary>
    /// Switches the layer behind the panels and leaves its colour alone, unlike
    /// UI_Option_SetBackHideActive, which also sets alpha and raycast.
    /// </summary>
    public void BG_BackHide_SetActive(bool _active)
    {
        if (m_bg_back_hide.IsAlive())
            m_bg_back_hide.SetActive(_active);
    }

    public void BackButton_SetActive(bool _active) => Command_BackSetActive(_active);
}

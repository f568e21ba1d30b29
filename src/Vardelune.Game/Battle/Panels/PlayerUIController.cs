/*
 * Holds the panel's parts and fills them from a member's battle data. Initialize resets the
 * cursor, button and action window, stores the portrait's rest scale and colour for the later look
 * requests, and then sets up HP, SP and buffs. Parts that are missing are skipped. On destruction
 * the portrait is taken out of the flash manager.
 */
using System.Numerics;

namespace Vardelune.Game;

/// <summary>A party member's panel: portrait, name, HP and SP, statuses, the target button and the small window naming the chosen action.</summary>
public partial class PlayerUIController : CharacterUIController
{
    /// <summary>
    /// Narrowest HP bar while any HP is left.
    /// </summary>
    public const float HP_MIN_W = 3f;
    /// <summary>
    /// Gap kept at the end of the HP bar below full HP: a bar 200 wide stops at 197 even at 99.9
    /// percent.
    /// </summary>
    public const float HP_MAX_W = 3f;
    /// <summary>
    /// Fill amount that stands for full SP, so 30 of 60 SP fills 0.375.
    /// </summary>
    public const float SP_BAR_MAX_RATE = 0.75f;
    public const string SP_SPACE = "DataSpace/SP_Space";

    public Image? PlayerImage;
    public Label? NameSpace;
    public RectTransform? ActionWindow;
    public Label? ActionWindowText;
    public float ActionWindowAddWidth = 25f;

    public GameObject? m_hpSpace;
    public Label? m_hpText;
    /// <summary>
    /// The HP on display, which may lag behind the end value while a loss drains.
    /// </summary>
    public int m_hp_now_value;
    public int m_hp_max_value;
    public Image? m_hpGauge;
    public Image? m_hpGaugeDmg;
    public Image? m_spGaugeBar;
    public Label? m_spText;

    public void Initialize(BattleScene _scene, Sprite? _player, BattleScene.BaseData _player_data, int _index)
    {
        m_self_player = true;
        m_self_index = _index;
        SetCursolActive(false);
        SetPlayerButtonActive(false);
        var controller = SelfButton.IsAlive() ? SelfButton.GetComponent<ButtonController>() : null;
        // Adds the index to the first player's value, so member 2 gets the value two above
        // Battle_Player_0.
        if (controller.IsAlive())
            controller.UniqueType = eButtonUniqueType.Battle_Player_0 + _index;
        if (PlayerImage.IsAlive())
        {
            PlayerImage.Sprite = _player;
            PlayerImage.RectTransform.SetPivotFixPosition(0.5f, PlayerImage.RectTransform.Pivot.Y);
            // Colour and scale are taken as found, so this must run while the portrait is neither
            // tinted nor enlarged, or that state becomes its default.
            DefaultColor = PlayerImage.Color;
            InitScale = ExtendScale = ScaleOf(PlayerImage.RectTransform);
        }
        if (NameSpace.IsAlive())
            NameSpace.Text = _player_data.m_self_name;
        Element_UpdateIcon(_player_data.m_element_default);
        ActionWindowHide();
        Hp_Initialize(_player_data);
        Sp_SetUI(_scene, _player_data.m_sp, _player_data.m_sp_max);
        Buff_Initialize();
    }

    static Vector2 ScaleOf(Transform _t) => new(_t.LocalScale.X, _t.LocalScale.Y);

    public void SetPlayerButtonActive(bool _active) => SetButtonActive(_active);

    public void ActionWindowShow(string _text)
    {
        if (!ActionWindow.IsAlive() || !ActionWindowText.IsAlive())
            return;
        ActionWindow.GameObject.SetActive(true);
        ActionWindowText.Text = _text;
        // The text is set first because the width is measured from it; a text 80 wide gives a
        // window of 105.
        ActionWindow.SizeDelta = new Vector2(ActionWindowText.PreferredWidth + ActionWindowAddWidth, ActionWindow.SizeDelta.Y);
    }

    public void ActionWindowHide()
    {
        if (ActionWindowText.IsAlive())
            ActionWindowText.Text = "";
        if (ActionWindow.IsAlive())
            ActionWindow.GameObject.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        var flash = FlashManager.Instance;
        if (flash.IsAlive() && PlayerImage.IsAlive())
            flash.RemoveImage(PlayerImage);
    }
}

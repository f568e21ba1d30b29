namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>Switches automatic battle and says so by sound.</summary>
    public void Option_Auto_Push()
    {
        exBool[B_AUTO_MODE] = !exBool[B_AUTO_MODE];
        Option_Auto_SetSprite();
        PlaySE(exBool[B_AUTO_MODE] ? SE_AUTO_ON : SE_AUTO_OFF);
    }

    public void Option_Speed_Push()
    {
        m_battle_speed = m_battle_speed >= SPEED_SPRITE_MAX_COUNT - 1 ? 0 : m_battle_speed + 1;
        Option_Speed_SetSprite();
    }

    /// <summary>The auto button's sheet holds its off and on frames side by side.</summary>
    public void Option_Auto_SetSprite()
    {
        if (!m_option_ui_auto.IsAlive())
            return;
        var uv = m_option_ui_auto.UvRect;
        float x = (exBool[B_AUTO_MODE] ? AUTO_SPRITE_ON : AUTO_SPRITE_OFF) * 0.5f;
        m_option_ui_auto.UvRect = new Rect(x, uv.Y, uv.Width, uv.Height);
    }

    /// <summary>The speed sprite shows the speed's frame, and the enemies breathe at the new pace either way.</summary>
    public void Option_Speed_SetSprite()
    {
        if (m_option_root.IsAlive() && m_option_root.ActiveSelf && m_option_ui_speed.IsAlive())
        {
            var uv = m_option_ui_speed.UvRect;
            m_option_ui_speed.UvRect = new Rect(0.25f * m_battle_speed, uv.Y, uv.Width, uv.Height);
        }
        EnemyUI_ChangePlayScale();
    }

    public GameObject? Option_GetSpeedBtn() => m_option_root.IsAlive() ? m_option_root.Find(UI_SPEED_BTN_PATH) : null;

    public void Option_Initialize()
    {
        if (!m_option_group.IsAlive() && m_option_root.IsAlive())
            m_option_group = m_option_root.GetComponent<CanvasGroup>();
        Option_SetAlpha(0f);
    }

    public void Option_SetAlpha(float _alpha)
    {
        if (m_option_group.IsAlive())
            m_option_group.Alpha = _alpha;
        UI_Option_SetSituationButtonAlpha(_alpha);
    }

    public void Option_SetActive(bool _active)
    {
        if (!m_option_root.IsAlive())
            return;
        m_option_root.SetActive(_active);
        if (!_active)
            return;
        Option_Auto_SetSprite();
        Option_Speed_SetSprite();
    }

    public void Option_SetActive_2(bool _active) { }

    public void Option_CheckAlive()
    {
        if (OptionButtons.Length == 0 && m_option_root.IsAlive())
            OptionButtons = [.. m_option_root.GetComponentsInChildren<ButtonController>(true)];
    }

    /// <summary>While a target is chosen the option group refuses input and every option but the spared one looks dimmed.</summary>
    public void Option_SetDarkState(int _state, int _skip_index)
    {
        Option_CheckAlive();
        if (m_option_group.IsAlive())
            m_option_group.Interactable = _state == ButtonDarkState.STATE_DEFAULT;
        foreach (var button in OptionButtons)
        {
            var dark = button.IsAlive() ? button.GetComponent<ButtonDarkState>() : null;
            if (dark.IsAlive() && (int)button!.UniqueType != (int)eButtonUniqueType.Battle_Option_Config + _skip_index)
                dark.RequestChangeState(_state, true);
        }
    }
}

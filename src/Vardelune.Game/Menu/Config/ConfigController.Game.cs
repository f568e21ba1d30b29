using System.Globalization;

namespace Vardelune.Game;

public sealed partial class ConfigController
{
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    readonly HashSet<Slider> m_bound = new();

    /// <summary>Shows the game tab; with <paramref name="_initialize"/> every row is read from the stored settings.</summary>
    void Game_Initialize(bool _initialize)
    {
        m_proc_kind = PROC_KIND_GAME;
        SetText(Tagged(HEADER_TAG), Text(LocaleTextNames.CONFIG_HEADER_GAME_ID));
        Show(m_gameSpace.IsAlive() ? m_gameSpace.GameObject : null, true);
        if (!_initialize)
            return;
        foreach (var row in ConfigRows.Sliders)
            InitSlider(row);
        foreach (var row in ConfigRows.Options)
            Util_ButtonSwitch(row, true, 0);
        StartCursor(CUR_KIND_GAME);
    }

    void InitSlider(ConfigRows.Slider _row)
    {
        var slider = SliderOf(_row);
        var save = Save;
        if (!slider.IsAlive() || !save.IsAlive())
            return;
        if (m_bound.Add(slider))
            slider.AddListener(v => Game_SliderChanged(_row, v));
        slider.SetValueWithoutNotify(_row.Get(save));
        Game_SliderChanged(_row, slider.Value);
        Game_SoundBtn(_row.Group, true, false);
    }

    Slider? SliderOf(ConfigRows.Slider _row)
    {
        var space = Tagged(_row.SpaceTag);
        return space.IsAlive() ? space.GetComponentInChildren<Slider>(true) : null;
    }

    /// <summary>A slider's change: the whole percentage is shown, stored at once, and reported as a change of data.</summary>
    void Game_SliderChanged(ConfigRows.Slider _row, float _value)
    {
        int value = Math.Clamp((int)_value, 0, 100);
        string text = Text(_row.FormatId).Replace(_row.Placeholder, value.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        SetText(Tagged(_row.ValueTag), text);
        var save = Save;
        if (save.IsAlive())
            _row.Set(save, value);
        m_func_data_change?.Invoke();
    }

    void Game_MoveSlider(ConfigRows.Slider _row, int _delta)
    {
        var slider = SliderOf(_row);
        if (slider.IsAlive())
            slider.Value += _delta;
    }

    /// <summary>The music's mute pair; <paramref name="_active"/> asks for mute.</summary>
    void Game_BgmBtn(bool _initialize, bool _active) => Game_MuteBtn(ConfigRows.SliderOf(ConfigRows.UI_KIND_BGM)!, _initialize, _active);

    /// <summary>The sound effects' mute pair; <paramref name="_active"/> asks for mute.</summary>
    void Game_SeBtn(bool _initialize, bool _active) => Game_MuteBtn(ConfigRows.SliderOf(ConfigRows.UI_KIND_SE)!, _initialize, _active);

    /// <summary>The mute pair of a sound row; the other sliders have none.</summary>
    void Game_SoundBtn(int _group, bool _initialize, bool _active)
    {
        if (_group == ConfigRows.UI_KIND_BGM)
            Game_BgmBtn(_initialize, _active);
        else if (_group == ConfigRows.UI_KIND_SE)
            Game_SeBtn(_initialize, _active);
    }

    /// <summary>A mute pair: stores the requested state unless it is already stored, then lights the button of the state and greys a muted bar.</summary>
    void Game_MuteBtn(ConfigRows.Slider _row, bool _initialize, bool _mute)
    {
        var save = Save;
        if (!save.IsAlive() || _row.GetMute is null || _row.SetMute is null)
            return;
        bool mute = _row.GetMute(save);
        if (!_initialize && _mute == mute)
            return;
        if (!_initialize)
        {
            _row.SetMute(save, _mute);
            mute = _mute;
        }
        ButtonSwitch(Tagged(_row.MuteTag!), mute ? SELECT_MUTE : SELECT_SOUND);
        var bar = Tagged(_row.BarTag ?? "");
        var image = bar.IsAlive() ? bar.GetComponent<Image>() : null;
        if (image.IsAlive())
            image.Color = (mute ? Grey : Color.White) * BarColor;
    }

    /// <summary>The gold of a slider's filled part.</summary>
    public static readonly Color BarColor = Theme.Gold;

    /// <summary>An option row: stores the chosen value unless it is already stored, then lights the button of the current value.</summary>
    void Util_ButtonSwitch(ConfigRows.Option _row, bool _initialize, int _kind)
    {
        var save = Save;
        if (!save.IsAlive())
            return;
        int current = _row.Get(save);
        if (!_initialize && _kind == current)
            return;
        if (!_initialize)
        {
            _row.Set(save, _kind);
            current = _kind;
        }
        ButtonSwitch(RowObject(_row), current);
    }

    GameObject? RowObject(ConfigRows.Option _row) =>
        _row.ByPath ? (m_gameSpace.IsAlive() ? m_gameSpace.GameObject.Find(_row.Find) : null) : Tagged(_row.Find);

    /// <summary>Lights the buttons of a row whose select index is the current value and dims the others.</summary>
    static void ButtonSwitch(GameObject? _row, int _current)
    {
        if (!_row.IsAlive())
            return;
        foreach (var controller in _row.GetComponentsInChildren<ButtonController>(true))
        {
            bool chosen = controller.SelectIndex == _current;
            var button = controller.GetComponent<ThemeButton>();
            if (button.IsAlive())
                button.Look = chosen ? ButtonLook.Command : ConfigRows.Unchosen;
            else
                foreach (var graphic in controller.GameObject.GetComponentsInChildren<Graphic>(true))
                    graphic.Color = chosen ? Color.White : Grey;
        }
    }

    /// <summary>A select event of the game tab, by its row's group.</summary>
    void Game_SelectProc(int _group, int _index)
    {
        if (ConfigRows.SliderOf(_group) is { } slider)
        {
            if (_index is SELECT_MINUS or SELECT_PLUS)
                Game_MoveSlider(slider, _index == SELECT_MINUS ? -SLIDER_STEP : SLIDER_STEP);
            else if (_index is SELECT_MUTE or SELECT_SOUND)
                Game_SoundBtn(_group, false, _index == SELECT_MUTE);
        }
        else if (ConfigRows.OptionOf(_group) is { } option)
            Util_ButtonSwitch(option, false, _index);
    }
}

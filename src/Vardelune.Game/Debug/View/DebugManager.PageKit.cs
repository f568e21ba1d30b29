using System.Globalization;

namespace Vardelune.Game;

public sealed partial class DebugManager
{
    /// <summary>Font of every page button.</summary>
    public const int BTN_PAGE_FONT = 32;

    /// <summary>A page button: font 32, grey unless told otherwise, centred unless told otherwise.</summary>
    void PageButton(
        string _text,
        float _w,
        float _h,
        Action? _method,
        Util.eColorList _color = Util.eColorList.Gray,
        TextAnchor _anchor = TextAnchor.MiddleCenter
    ) => UseButton(_text, BTN_PAGE_FONT, GetOptionsRect(_w, _h), _method, _color, _anchor, false);

    /// <summary>A main button of 734.4 x 130, font 32.</summary>
    void MainButton(string _text, Action? _method, Util.eColorList _color = Util.eColorList.Gray) =>
        PageButton(_text, BTN_MAIN_W, BTN_MAIN_H, _method, _color);

    /// <summary>A button whose text and colour follow a live on/off value: red while on, grey while off.</summary>
    void StateButton(bool _on, string _onText, string _offText, float _w, float _h, Action _press) =>
        PageButton(_on ? _onText : _offText, _w, _h, _press, _on ? Util.eColorList.Red : Util.eColorList.Gray);

    void Row(Action _body) => UseHorizontalScope(null, _body);

    /// <summary>The page-sized scroll view on the shared slot.</summary>
    void PageScroll(Action _body) => UseScrollView(POS_MAIN, GetOptionsRect(SCROLL_W, SCROLL_H), _body);

    /// <summary>A slider of 734.4 x 130, font 32, captioned with its text and value.</summary>
    float MainSlider(string _caption, float _val, float _min, float _max, Action<float>? _method = null, string _unit = "") =>
        UseSlider(_caption + General(_val) + _unit, SLI_MAIN_FONT, _val, _min, _max, BTN_MAIN_W, BTN_MAIN_H, _method);

    /// <summary>The overlay's number form: whole numbers plain, others with at most seven significant digits.</summary>
    public static string General(float _value) => _value.ToString("G7", CultureInfo.InvariantCulture);

    static string Decimal(long _value) => _value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The loaded master tables, when they are there.</summary>
    static LoadDataManager? Tables()
    {
        var tables = LoadDataManager.Instance;
        return tables.IsAlive() ? tables : null;
    }

    /// <summary>Clears every effect the overlay played.</summary>
    static void ClearDebugEffects()
    {
        var effects = EffectManager.Instance;
        if (effects.IsAlive())
            effects.DataClear(DEBUG_EFFECT_KIND);
    }

    /// <summary>The running scene controller of a kind, or none.</summary>
    static T? OpenScene<T>()
        where T : BaseScene
    {
        var scenes = UserSceneManager.Instance;
        return scenes.IsAlive() ? scenes.GetScene<T>() : null;
    }

    /// <summary>The first active component of a type in the running scenes, found anew on every call.</summary>
    T? FindRunning<T>()
        where T : Component => World.FindObjectOfType<T>();

    /// <summary>A page button whose click ends the pass: true in the pass it was clicked in, after its method ran.</summary>
    bool EndingButton(string _text, float _w, float _h, Action _method, Util.eColorList _color = Util.eColorList.Gray)
    {
        bool pressed = false;
        PageButton(
            _text,
            _w,
            _h,
            () =>
            {
                pressed = true;
                _method();
            },
            _color
        );
        return pressed;
    }
}

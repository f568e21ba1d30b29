namespace Vardelune.Game;

public sealed partial class MenuScene
{
    static readonly Color s_shopOffColor = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>A switch not chosen: the greyed frame and text, still lit while pointed at.</summary>
    static readonly ButtonLook s_shopOffLook = ButtonLook.Command with
    {
        Normal = ThemeSprite.ButtonDisabled,
        Text = ButtonLook.Command.DisabledText,
    };

    /// <summary>Shows every row's two switches and marks the stored value of each.</summary>
    public void Shop_FuncBtnAllUpdate()
    {
        for (int group = SHOP_KIND_EXP; group <= SHOP_KIND_DMG; group++)
        {
            var row = Shop_Row(group);
            if (!row.IsAlive())
                continue;
            foreach (var name in (string[])["on", "off"])
            {
                var button = row.Find(name);
                if (button.IsAlive())
                    button.SetActive(true);
            }
            Shop_ButtonSwitch(row, true, 0, s_shopRows[group].Kind, Shop_Set, Shop_Get);
        }
    }

    /// <summary>Marks the stored value at <paramref name="_init"/>; otherwise stores a changed state and marks it, and leaves an unchanged one.</summary>
    public void Shop_ButtonSwitch(GameObject? _obj, bool _init, int _state, int _kind, Action<int, int> _set_func, Func<int, int> _get_func)
    {
        int now = _get_func(_kind);
        if (_init)
        {
            Shop_ButtonSwitch(_obj, now);
            return;
        }
        if (_state == now)
            return;
        _set_func(_state, _kind);
        Shop_ButtonSwitch(_obj, _state);
    }

    /// <summary>Draws the row's button of that state in full colour and the others greyed; themed buttons take the matching look.</summary>
    public void Shop_ButtonSwitch(GameObject? _obj, int _state)
    {
        if (!_obj.IsAlive())
            return;
        foreach (var button in _obj.GetComponentsInChildren<ButtonController>(true))
        {
            bool chosen = button.SelectIndex == _state;
            var themed = button.GetComponent<ThemeButton>();
            if (themed.IsAlive())
            {
                themed.Look = chosen ? ButtonLook.Command : s_shopOffLook;
                continue;
            }
            foreach (var graphic in button.GameObject.GetComponentsInChildren<Graphic>(true))
                graphic.Color = chosen ? Color.White : s_shopOffColor;
        }
    }
}

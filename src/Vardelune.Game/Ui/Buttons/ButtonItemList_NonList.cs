namespace Vardelune.Game;

/// <summary>A button outside any scroll list that brings its list cursor to itself when pushed.</summary>
public class ButtonItemList_NonList : ButtonController
{
    public ButtonItemListControll? ListCtrl;

    protected override void OnStart()
    {
        base.OnStart();
        ListCtrl = FindCursor(this);
    }

    public override void ButtonProc()
    {
        if (SelfEvent is null)
            return;
        SelfEvent();
        MoveCursor(ListCtrl, this, false);
        PlaySE();
    }

    /// <summary>Acts as a push with no sound; the battle screen picks targets by key this way.</summary>
    public void RequestStatePush(bool _anim_cancel)
    {
        if (SelfEvent is null)
            return;
        SelfEvent();
        MoveCursor(ListCtrl, this, _anim_cancel);
    }

    /// <summary>The cursor of the nearest ancestor that has one, starting with the button's parent.</summary>
    internal static ButtonItemListControll? FindCursor(Component _button)
    {
        var parent = _button.Transform.Parent;
        return parent.IsAlive() ? parent.GameObject.GetComponentInParent<ButtonItemListControll>() : null;
    }

    internal static void MoveCursor(ButtonItemListControll? _cursor, Component _button, bool _anim_cancel)
    {
        var image = _button.GetComponent<Image>();
        if (_cursor.IsAlive() && image.IsAlive())
            _cursor.RequestMove(image, _anim_cancel);
    }
}

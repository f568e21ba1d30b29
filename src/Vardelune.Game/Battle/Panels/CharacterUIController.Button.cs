/*
 * Switches the panel's tap button and cursor on and off and hands push requests to the button's
 * ButtonItemList_NonList component. Methods that act on an object do nothing when it is not alive,
 * so a panel may lack a button or a cursor.
 */
namespace Vardelune.Game;

public partial class CharacterUIController
{
    public GameObject? SelfCursol;
    public Button? SelfButton;

    /// <summary>The panel's tap button takes touches, and its picture catches them, only while active.</summary>
    protected void SetButtonActive(bool _active)
    {
        if (!SelfButton.IsAlive())
            return;
        SelfButton.Interactable = _active;
        var image = SelfButton.GetComponent<Image>();
        if (image.IsAlive())
            image.RaycastTarget = _active;
    }

    public void SetCursolActive(bool _active)
    {
        if (SelfCursol.IsAlive())
            SelfCursol.SetActive(_active);
    }

    public void RequestButtonPush(bool _anim_cancel)
    {
        // Stays null without a live button, and the check below then drops the request.
        var push = SelfButton.IsAlive() ? SelfButton.GetComponent<ButtonItemList_NonList>() : null;
        if (push.IsAlive())
            push.RequestStatePush(_anim_cancel);
    }

    public Button? GetBtn() => SelfButton;
}

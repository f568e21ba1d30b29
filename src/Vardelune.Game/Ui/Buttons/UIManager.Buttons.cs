/*
 * Turns button clicks into a record that is polled. Binding gives a button an action that writes
 * its kind's flag, value and group; a query reads one kind and, unless told to keep it, clears
 * that flag. Yes and No share one flag, as do Select and List, so a later click replaces an unread
 * one, while the three flags can be pending together.
 */
namespace Vardelune.Game;

public sealed partial class UIManager
{
    /// <summary>Binds the button's click to the record by its kind; a button that lacks the identity its kind needs becomes <c>Default</c>.</summary>
    public void EntryButtonEvent(ButtonController _btn)
    {
        // The action reads the button when it runs, so a recycled list node reports its new index.
        Action? action = _btn.ActionType switch
        {
            eButtonActionType.Yes => () => WriteYesNo(_btn, true),
            eButtonActionType.No => () => WriteYesNo(_btn, false),
            eButtonActionType.Select or eButtonActionType.List when _btn.SelectIndex >= 0 => () => WriteSelect(_btn),
            eButtonActionType.Unique when _btn.UniqueType != eButtonUniqueType.None => () => WriteUnique(_btn),
            _ => null,
        };
        if (action is not null)
            _btn.SetButtonEvent(action);
        else if (_btn.ActionType != eButtonActionType.Default)
            _btn.ActionType = eButtonActionType.Default;
    }

    void WriteYesNo(ButtonController _btn, bool _yes)
    {
        ButtonData.GroupIndex = _btn.GroupIndex;
        ButtonData.InputYesNo = true;
        ButtonData.InputResultYesNo = _yes;
    }

    void WriteSelect(ButtonController _btn)
    {
        ButtonData.GroupIndex = _btn.GroupIndex;
        ButtonData.InputSelect = true;
        ButtonData.SelectIndex = _btn.SelectIndex;
    }

    void WriteUnique(ButtonController _btn)
    {
        ButtonData.GroupIndex = _btn.GroupIndex;
        ButtonData.InputUnique = true;
        ButtonData.UniqueType = _btn.UniqueType;
    }

    /// <summary>The pending event of one kind, or -1; unless <paramref name="_isAfterResetCancel"/>, that kind is consumed either way.</summary>
    public int GetButtonEvent(eButtonActionType _action, bool _isAfterResetCancel)
    {
        int result = _action switch
        {
            eButtonActionType.Yes => ButtonData.InputYesNo && ButtonData.InputResultYesNo ? 1 : -1,
            eButtonActionType.No => ButtonData.InputYesNo && !ButtonData.InputResultYesNo ? 1 : -1,
            eButtonActionType.Select or eButtonActionType.List => ButtonData.InputSelect ? ButtonData.SelectIndex : -1,
            eButtonActionType.Unique => ButtonData.InputUnique ? (int)ButtonData.UniqueType : -1,
            _ => -1,
        };
        // Asking for Yes while a No is pending returns -1 and still clears the No, so a caller
        // that wants both answers must keep the event on its first query.
        if (!_isAfterResetCancel)
            Consume(_action);
        return result;
    }

    /// <summary>
    /// Clears only the flag; the index, type and group stay in the record, so the group can still
    /// be asked for after the event is consumed.
    /// </summary>
    void Consume(eButtonActionType _action)
    {
        switch (_action)
        {
            case eButtonActionType.Yes or eButtonActionType.No:
                ButtonData.InputYesNo = false;
                break;
            case eButtonActionType.Select or eButtonActionType.List:
                ButtonData.InputSelect = false;
                break;
            case eButtonActionType.Unique:
                ButtonData.InputUnique = false;
                break;
        }
    }

    /// <summary>
    /// The group of the last recorded click of whatever kind, since the three writers share this
    /// one field; another click replaces it.
    /// </summary>
    public int GetButtonGroup() => ButtonData.GroupIndex;

    public void ResetButtonData() => ButtonData.Initialize();

    public void Initialize() => ButtonData.Initialize();
}

/*
 * Opens, fills and closes the party screen's status window. Status_SetCharaData raises
 * m_status_proc, shows the window and goes through the EntryControllers below it, taking numbers
 * from the save through Status_Value and the name through Status_SetName. From then on MainProc
 * hands its frames to Status_Proc, unless a mode change or a dialog comes first, until a button
 * closes the window and input returns to the panel that had it.
 */
using System.Globalization;

namespace Vardelune.Game;

public sealed partial class PartyUIController
{
    /// <summary>
    /// These ids are matched against EntryController.m_id in the window, so renumbering one here
    /// means renumbering its entry there too.
    /// </summary>
    public const int STATUS_NAME = 0;
    public const int STATUS_LEVEL = 1;
    public const int STATUS_HP = 2;
    public const int STATUS_SP = 3;
    public const int STATUS_AVOID = 4;
    public const int STATUS_ATTACK = 5;
    public const int STATUS_GUARD = 6;
    public const int STATUS_SPEED = 7;
    public const int STATUS_SPLIT = 8;
    public const int STATUS_CRITICAL_RATE = 9;
    public const int STATUS_CRITICAL_DAMAGE = 10;
    public const int STATUS_STAMINA = 11;

    /// <summary>
    /// Menu_Back only closes the window here, while in MainRowProc the same button goes on to
    /// BackProc. The status button closes the window as well as opening it.
    /// </summary>
    void Status_Proc()
    {
        CommonKeys();
        if (!(UI() is var ui && ui.IsAlive()))
            return;
        var unique = (eButtonUniqueType)ui.GetButtonEvent(eButtonActionType.Unique, false);
        if (unique is eButtonUniqueType.Menu_Char_Change or eButtonUniqueType.Menu_Back)
        {
            m_status_proc = false;
            Show(m_statusSpace, false);
        }
    }

    /// <summary>Opens the status window on a character, each entry written by its id; nothing for an empty position.</summary>
    void Status_SetCharaData(int _id)
    {
        if (_id == -1 || !(Save() is var save && save.IsAlive()) || !m_statusSpace.IsAlive())
            return;
        m_status_proc = true;
        Show(m_statusSpace, true);
        // Carried from entry to entry: if HP gives 120 and the next entry's id has no value in
        // Status_Value, that entry shows 120 too. It stays empty until a number has been read, and
        // name entries leave it alone.
        string last = "";
        foreach (var entry in m_statusSpace.GetComponentsInChildren<EntryController>(true))
        {
            if (entry.m_id == STATUS_NAME)
            {
                Status_SetName(entry, save, _id);
                continue;
            }
            if (Status_Value(save, entry.m_id, _id) is { } value)
                last = value.ToString(CultureInfo.InvariantCulture);
            SetText(entry.GameObject, last);
        }
    }

    static int? Status_Value(SaveDataManager _save, int _entry, int _id) =>
        _entry switch
        {
            STATUS_LEVEL => _save.Chara_GetLevel(_id),
            STATUS_HP => _save.Chara_GetHPAtMenu(_id, true, -1, -1, -1, false, -1),
            STATUS_SP => _save.Chara_GetSPAtMenu(_id, true, -1, -1, -1),
            STATUS_AVOID => _save.Chara_GetAvoidAtMenu(_id, true, -1, -1, -1),
            STATUS_ATTACK => _save.Chara_GetAttackAtMenu(_id, true, -1, -1, -1, false, -1),
            STATUS_GUARD => _save.Chara_GetGuardAtMenu(_id, true, -1, -1, -1, false, -1),
            STATUS_SPEED => _save.Chara_GetSpeedAtMenu(_id, true, -1, -1, -1),
            STATUS_SPLIT => _save.Chara_GetSplitAtMenu(_id, true, -1, -1, -1),
            STATUS_CRITICAL_RATE => _save.Chara_GetCriticalRateAtMenu(_id, true, -1, -1, -1),
            STATUS_CRITICAL_DAMAGE => _save.Chara_GetCriticalDamageAtMenu(_id, true, -1, -1, -1),
            STATUS_STAMINA => _save.Chara_GetStaminaAtMenu(_id, true, -1, -1, -1),
            _ => null,
        };

    /// <summary>The name at its own width beside the element's mark, the two centred together in the window.</summary>
    void Status_SetName(EntryController _entry, SaveDataManager _save, int _id)
    {
        // The name label sits on the entry itself and the mark's image on its parent; unless both
        // are there, neither is changed.
        var label = _entry.GetComponent<Label>();
        var parent = _entry.Transform.Parent;
        var icon = parent.IsAlive() ? parent.GameObject.GetComponent<Image>() : null;
        if (!label.IsAlive() || !icon.IsAlive())
            return;
        label.Text = CharaName(_id);
        SetElementIcon(icon, _save.Chara_GetElementAtMenu(_id, true, -1, -1, -1));
        // The mark's line spans the window inside its frame, so centring in the line centres in the window.
        var line = icon.Transform.Parent;
        if (line.IsAlive())
            ItemUIDataView.SetIconAlign(icon.GameObject.Rect(), line.GameObject.Rect());
    }
}

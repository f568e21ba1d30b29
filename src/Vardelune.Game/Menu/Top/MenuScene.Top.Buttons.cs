/*
 * Turns the top page's button events into page changes, sub-menu and window switches, or the end
 * of the menu. Top_ButtonProc reads one unique event and either requests a page directly or goes
 * through a helper that first checks a flag. Two pieces of state steer the helpers:
 * exBool[B_TOP_SYS_SELECT] tells whether the system sub-menu is open, and m_top_use_escape tells
 * what the place button does. Top_SetPlaceButton sets the latter, so it must run before
 * Top_PlaceProc can choose correctly.
 */
namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>Event flag that keeps the party as it is.</summary>
    public const int TOP_PARTY_LOCK_FLAG = 279;

    public const int TUTO_KIND_WARP = 3;

    /// <summary>The page's unique button of the frame.</summary>
    void Top_ButtonProc()
    {
        if (!UI.IsAlive())
            return;
        switch ((eButtonUniqueType)UI.GetButtonEvent(eButtonActionType.Unique, false))
        {
            case eButtonUniqueType.Menu_Back:
                Top_BackProc();
                break;
            case eButtonUniqueType.Menu_Top_Chara:
                RequestChangeMenu(MENU_CHAR);
                break;
            case eButtonUniqueType.Menu_Top_Item:
                RequestChangeMenu(MENU_ITEM);
                break;
            case eButtonUniqueType.Menu_Top_Party:
                Top_PartyProc();
                break;
            case eButtonUniqueType.Menu_Top_Quest:
                RequestChangeMenu(MENU_QUEST);
                break;
            case eButtonUniqueType.Menu_Top_TitleBack:
                Top_PlaceProc();
                break;
            case eButtonUniqueType.Menu_Top_System:
                // The sub-menu is made active before its cursor starts, so the cursor has visible
                // buttons to stand on.
                Top_SetSysSelectActive(true);
                if (m_top_hard.IsAlive())
                    m_top_hard.StartCursor(TOP_CUR_KIND_SYS, false);
                break;
            case eButtonUniqueType.Menu_Top_Shop:
                RequestChangeMenu(MENU_SHOP);
                break;
            case eButtonUniqueType.Menu_Top_NULL:
                // The help page opens over the top page, so the system sub-menu and its cursor must not stay behind it.
                if (exBool[B_TOP_SYS_SELECT])
                    Top_BackProc();
                RequestChangeMenu(MENU_HELP);
                break;
            case eButtonUniqueType.Menu_Top_Sys_Config:
                RequestChangeMenu(MENU_CONFIG);
                break;
            case eButtonUniqueType.Menu_Top_Sys_Save:
                // Save and load share one page, and this flag tells them apart, so both cases set
                // it before the request; otherwise the value from the last visit would decide.
                m_save_proc_load = false;
                RequestChangeMenu(MENU_SAVE);
                break;
            case eButtonUniqueType.Menu_Top_Sys_Load:
                m_save_proc_load = true;
                RequestChangeMenu(MENU_SAVE);
                break;
            // Sent by the "cards" button of the info panel; it replays the level cards over the
            // camp figures.
            case eButtonUniqueType.Menu_Top_EffecrRestart:
                MenuTop_CharacterDataProcSetting();
                break;
        }
    }

    /// <summary>Back closes the system sub-menu when it is open; otherwise the menu ends after this frame.</summary>
    void Top_BackProc()
    {
        // With the sub-menu open, the first Back only closes it and a second one ends the menu.
        // That is why the help case tests the same flag before it calls this method.
        if (!exBool[B_TOP_SYS_SELECT])
        {
            exBool[B_MENU_PROC_END] = true;
            return;
        }
        Top_SetSysSelectActive(false);
        if (m_top_hard.IsAlive())
            m_top_hard.RequestRefresh(TOP_CUR_KIND_SYS, TOP_BTN_KIND_SYS, -1, false, false);
    }

    void Top_SetSysSelectActive(bool _active)
    {
        var select = GetObjectToIndex(O_TOP_SYS_SELECT);
        if (select.IsAlive())
            select.SetActive(_active);
        // The flag is set even when the object is not found, since Top_BackProc goes by the flag
        // and not by the object's state.
        exBool[B_TOP_SYS_SELECT] = _active;
    }

    void Top_PartyProc()
    {
        var ev = EventManager.Instance;
        // The lock needs both a live event manager and the flag; without the manager the party
        // page opens as usual.
        if (ev.IsAlive() && ev.CheckFlag(TOP_PARTY_LOCK_FLAG))
            Top_SetCheckWindowActive(true, TOP_CHECK_KIND_PARTY_DISABLE);
        else
            RequestChangeMenu(MENU_PARTY);
    }

    void Top_PlaceProc()
    {
        // Uses the choice Top_SetPlaceButton stored, so the action agrees with the face on show.
        // On the warp side the list opens first, and the tutorial follows only if it is still
        // needed.
        if (m_top_use_escape)
        {
            Top_Escape_SetActive(true);
            return;
        }
        Top_Warp_SetActive(true);
        if (Tuto_CheckNeed(TUTO_KIND_WARP))
            Tuto_SetActive(true, TUTO_KIND_WARP, m_top_hard, TOP_CUR_KIND_TUTO);
    }

    /// <summary>Towns and dungeons show the escape face of the place button, the field its warp face; it works only when its test passes.</summary>
    void Top_SetPlaceButton()
    {
        var cache = CacheManager.Instance;
        // Only the field map gives warp. With no cache manager the map type is unknown, and the
        // button falls back to escape.
        m_top_use_escape = !cache.IsAlive() || cache.m_mapType != MapDataObject.eMapType.Field;
        var escape = TopChild(TOP_ESCAPE_FACE_PATH);
        var warp = TopChild(TOP_WARP_FACE_PATH);
        if (escape.IsAlive())
            escape.SetActive(m_top_use_escape);
        if (warp.IsAlive())
            warp.SetActive(!m_top_use_escape);
        // Both faces are children of the same button, so the parent of whichever exists leads to
        // it. The escape face is tried first, even when it is the hidden one.
        var face = escape.IsAlive() ? escape : warp;
        var holder = face.IsAlive() ? face.Transform.Parent : null;
        var button = holder.IsAlive() ? holder.GameObject.GetComponent<Button>() : null;
        // The test must match the face: escape and warp each have their own condition.
        if (button.IsAlive())
            button.Interactable = m_top_use_escape ? Top_Escape_CheckUse() : Top_Warp_CheckUse();
    }
}

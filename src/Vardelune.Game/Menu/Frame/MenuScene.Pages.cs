/*
 * Routes each stage of a menu page's life to that page's own method, chosen by the MENU_ state
 * number. A page whose canvas CreateCanvas reports as new belongs to InitializeCanvas, while one
 * whose kept canvas is shown again belongs to ComeBackCanvas; ProcCanvas then steps it. Some
 * targets are partial void methods, and the compiler drops the call to one that has no body, so
 * its case does nothing. A state without a case is ignored without an error.
 */
namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>A page's opening step, once for each new canvas.</summary>
    void InitializeCanvas(int _state)
    {
        // CreateCanvas also returns true when it finds no template, so a page's opening step must
        // cope with a missing canvas, as Config_Initialize and Party_Initialize do with their
        // liveness checks.
        switch (_state)
        {
            case MENU_TOP:
                MenuTop_Initialize();
                break;
            case MENU_CHAR:
                Chara_Initialize();
                break;
            case MENU_STR:
                STR_Initialize();
                break;
            case MENU_CHANGE_EQUIP:
                Equip_Initialize();
                break;
            case MENU_SKILL:
                Skill_Initialize();
                break;
            case MENU_ITEM:
                Item_Initialize();
                break;
            case MENU_QUEST:
                Quest_Initialize();
                break;
            case MENU_SAVE:
                Save_Initialize();
                break;
            case MENU_PARTY:
                Party_Initialize();
                break;
            case MENU_CONFIG:
                Config_Initialize();
                break;
            case MENU_HELP:
                Help_Initialize();
                break;
            case MENU_SHOP:
                Shop_Initialize();
                break;
        }
    }

    /// <summary>The current page's step, every frame while it is shown.</summary>
    void ProcCanvas(int _state)
    {
        switch (_state)
        {
            case MENU_TOP:
                MenuTop_Main();
                break;
            case MENU_CHAR:
                Chara_MainProc();
                break;
            case MENU_STR:
                STR_MainProc();
                break;
            case MENU_CHANGE_EQUIP:
                Equip_MainProc();
                break;
            case MENU_SKILL:
                Skill_Main();
                break;
            case MENU_ITEM:
                Item_MainProc();
                break;
            case MENU_QUEST:
                Quest_MainProc();
                break;
            case MENU_SAVE:
                Save_Main();
                break;
            case MENU_PARTY:
                Party_Main();
                break;
            // Config_Main lets go of its controller once MainProc returns false, so further calls
            // return at once until Config_Initialize finds a controller again.
            case MENU_CONFIG:
                Config_Main();
                break;
            case MENU_HELP:
                Help_MainProc();
                break;
            case MENU_SHOP:
                Shop_MainProc();
                break;
        }
    }

    /// <summary>A kept canvas shown again after the deeper page <paramref name="_prev"/>.</summary>
    void ComeBackCanvas(int _state, int _prev)
    {
        // A page without a case here, such as MENU_STR, reappears just as it was left.
        switch (_state)
        {
            case MENU_TOP:
                Top_ComeBack(_prev);
                break;
            case MENU_CHAR:
                MenuChara_ComeBack(_prev);
                break;
            case MENU_ITEM:
                Item_ComeBack(_prev);
                break;
        }
    }

    void InitEffectPrevCanvas(int _state)
    {
        if (_state == MENU_TOP)
            MenuTop_InitEffectPrev();
    }

    /// <summary>
    /// Must run after UI input has been switched on for the shown page, because
    /// Config_InitEffectAfter switches it off again while the settings are still fading in.
    /// </summary>
    void InitEffectAfterCanvas(int _state)
    {
        if (_state == MENU_TOP)
            Top_InitEffectAfter();
        else if (_state == MENU_SHOP)
            Shop_InitEffectAfter();
        else if (_state == MENU_CONFIG)
            Config_InitEffectAfter();
    }
}

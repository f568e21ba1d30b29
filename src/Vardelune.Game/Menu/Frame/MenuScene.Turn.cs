/*
 * Steps the menu through its page changes, one state per call of TurnProc: TURN_INIT,
 * TURN_INIT_EFFECT, TURN_MAIN, TURN_END, TURN_END_EFFECT, TURN_FADE_WAIT and back to TURN_INIT.
 * TURN_MAIN repeats until RequestChangeMenu stores the next page and sets TURN_END. The steps
 * share m_menu_prev_state, m_menu_state and m_menu_next_state, and a step that must wait returns
 * without changing m_turn_state, so it runs again next frame.
 */
namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>One frame of the menu; true once it has ended, in the same frame that ended it.</summary>
    public bool TurnProc()
    {
        switch (m_turn_state)
        {
            case TURN_INIT:
                TurnInit();
                break;
            case TURN_INIT_EFFECT:
                TurnInitEffect();
                break;
            case TURN_MAIN:
                ProcCanvas(m_menu_state);
                break;
            case TURN_END:
                TurnEnd();
                break;
            case TURN_END_EFFECT:
                TurnEndEffect();
                break;
            case TURN_FADE_WAIT:
                TurnFadeWait();
                break;
        }
        return exBool[B_MENU_PROC_END];
    }

    /// <summary>Leaves the previous page and builds or restores the current one; the top page waits for its camp.</summary>
    void TurnInit()
    {
        int prev = m_menu_prev_state;
        int cur = m_menu_state;
        // Must stay ahead of the canvas work: this step is retried each frame while the wait
        // lasts, and nothing may be removed twice.
        if (cur == MENU_TOP && (Eff_CheckProc() || Top_CheckBGProc()))
            return;
        int pl = GetCanvasLayer(prev);
        int cl = GetCanvasLayer(cur);
        if (pl <= cl)
        {
            // GetNowCanvas looks up the layer of m_menu_state, so the old page is made current
            // while it is removed, then the new one is put back.
            m_menu_state = prev;
            RemoveCanvas(prev, cur);
            m_menu_state = cur;
        }
        else
            DestoryCanvas(prev);
        // A deeper page keeps the old canvas hidden below it: top (layer 0) to help (layer 1)
        // hides the top, while help back to top destroys the help canvas.
        if (pl < cl)
            HideKeptCanvas(pl);
        else
            DestoryCanvas(prev);
        if (CreateCanvas(cur))
            ShowNewCanvas(prev, cur, cl);
        else
            ComeBackCanvas(cur, prev);
        m_turn_state = TURN_INIT_EFFECT;
        m_init_eff_prev_proc = true;
    }

    void HideKeptCanvas(int _layer)
    {
        var kept = m_canvas_list[_layer];
        if (kept.IsAlive())
            SetCanvasShown(kept, false);
    }

    /// <summary>Opens the page on its new canvas and starts its staged show and the uncovering fade.</summary>
    void ShowNewCanvas(int _prev, int _cur, int _layer)
    {
        InitializeCanvas(_cur);
        m_ui_effect_list[_layer] = null;
        // From the character page back to the top the slot stays null, so TurnInitEffect has no
        // staged show to wait for.
        if (!(_cur == MENU_TOP && _prev == MENU_CHAR))
        {
            var canvas = m_canvas_list[_layer];
            var staged = canvas.IsAlive() ? canvas.GetComponentInChildren<ChildUIController>() : null;
            m_ui_effect_list[_layer] = staged;
            if (staged.IsAlive())
            {
                staged.RequestInitialize();
                staged.InProc();
            }
        }
        var fade = FadeManager.Instance;
        if (!StartFadeProcCancel(_cur) && fade.IsAlive())
            fade.FadeOut(FADE_OUT_TIME);
    }

    void TurnInitEffect()
    {
        if (m_init_eff_prev_proc)
        {
            m_init_eff_prev_proc = false;
            InitEffectPrevCanvas(m_menu_state);
        }
        var staged = m_ui_effect_list[GetCanvasLayer(m_menu_state)];
        if (staged.IsAlive() && staged.CheckNowInProc())
            return;
        if (UI.IsAlive())
            UI.SetEventSystemEnable(true);
        // Set before the call below, so a page change requested in there keeps its TURN_END.
        m_turn_state = TURN_MAIN;
        InitEffectAfterCanvas(m_menu_state);
    }

    /// <summary>Starts the page's staged hide unless the next page lies deeper, where this one stays underneath.</summary>
    void TurnEnd()
    {
        if (UI.IsAlive())
            UI.SetEventSystemEnable(false);
        int layer = GetCanvasLayer(m_menu_state);
        var staged = m_ui_effect_list[layer];
        if (layer >= GetCanvasLayer(m_menu_next_state) && staged.IsAlive())
            staged.OutProc();
        m_turn_state = TURN_END_EFFECT;
    }

    void TurnEndEffect()
    {
        var staged = m_ui_effect_list[GetCanvasLayer(m_menu_state)];
        if (staged.IsAlive() && staged.CheckNowOutProc())
            return;
        var fade = FadeManager.Instance;
        // Top to character shares layer 0 and fades; top to help goes from 0 to 1 and does not,
        // while settings and boost fade from any layer.
        bool sameLayer = GetCanvasLayer(m_menu_state) == GetCanvasLayer(m_menu_next_state);
        if ((sameLayer || CheckEndFadeProcNeed(m_menu_next_state)) && fade.IsAlive())
            fade.FadeIn(FADE_IN_TIME);
        m_turn_state = TURN_FADE_WAIT;
    }

    void TurnFadeWait()
    {
        var fade = FadeManager.Instance;
        if (fade.IsAlive() && fade.CheckNowFadeProc())
            return;
        // The order matters: the old page must be saved before m_menu_state is overwritten.
        m_menu_prev_state = m_menu_state;
        m_menu_state = m_menu_next_state;
        m_turn_state = TURN_INIT;
    }
}

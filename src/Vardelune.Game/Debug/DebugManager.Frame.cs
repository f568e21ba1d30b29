namespace Vardelune.Game;

public sealed partial class DebugManager
{
    /// <summary>Before the game reads the pad: the keys belong to the overlay while it is open and in the step that opens it.</summary>
    protected override void OnBeforeStep()
    {
        DebugKeyHold.Overlay = (TurnState != TURN_INIT && TurnState != TURN_DEBUG_OFF) || OpensInThisStep();
    }

    /// <summary>Whether this step's GUI pass will open the closed overlay: R1 and Square held, or a press on it released over it.</summary>
    bool OpensInThisStep()
    {
        if (TurnState != TURN_DEBUG_OFF || GUIState != TURN_DEBUG_OFF)
            return false;
        var config = GamePadController.GetConfigList();
        if (
            GamePadController.GetNowKey(config[(int)GamePadController.Key.R1])
            && GamePadController.GetNowKey(config[(int)GamePadController.Key.Square])
        )
            return true;
        // While closed the only control is the "デバッグ" button, so a press held by a control and lifted on the GUI is its click.
        var input = World.Input;
        var gui = GuiSystem.Of(World);
        return input.TouchPhase == TouchPhase.Ended && gui.Gui.HotControl != 0 && gui.IsOver(input.TouchPosition);
    }

    /// <summary>The per-frame step: takes the requested page, reads the pad and runs what the pad queued.</summary>
    protected override void Step()
    {
        if (TurnState != GUIState)
            m_hard_cursor = 1;
        GUIState = TurnState;
        if (GUIState == TURN_DEBUG_OFF)
            return;
        DebugKeyHold.Read(HardKey_Proc);
        RunQueued();
    }

    /// <summary>One GUI pass: collision overlays, the label panel, then the page of this frame.</summary>
    protected override void OnGui(Gui gui)
    {
        m_gui = gui;
        try
        {
            m_hard_count = 0;
            if (!IsClosed)
            {
                m_hard_count_list.Clear();
                // An open page owns the whole screen: a press on its bare margin must not reach the game beneath.
                gui.Block(new Rect(0, 0, gui.ScreenSize.X, gui.ScreenSize.Y));
            }
            DebugKeyHold.Read(() =>
            {
                Swallow(Rect_Draw);
                if (GUIState != TURN_INIT)
                    Swallow(GUI_Label_Show);
                DrawPage();
            });
        }
        finally
        {
            m_gui = null;
        }
    }

    void DrawPage()
    {
        switch (GUIState)
        {
            case TURN_INIT:
                GUI_Init();
                break;
            case TURN_DEBUG_OFF:
                GUI_DebugOff();
                break;
            case TURN_DEBUG_ON:
                GUI_DebugOn();
                break;
            default:
                if (FindPage(GUIState) is { } page)
                    Swallow(() => page.Draw(this));
                break;
        }
    }

    /// <summary>The label panel at the top right, while at least one line is switched on.</summary>
    public void GUI_Label_Show()
    {
        int count = exInt[I_LABEL_COUNT];
        if (count <= 0)
            return;
        UseArea(
            1350,
            10,
            560,
            // Lines are 35 high with the GUI's gap between them, so the reference 33.6 a line would clip the last one.
            count * MathF.Max(LABEL_LINE_H, LABEL_FONT * LABEL_H_RATE + Gui.Spacing)
                + Gui.Spacing,
            true,
            () =>
            {
                foreach (var line in m_label_lines)
                    line(this);
            }
        );
    }

    /// <summary>The collision overlays the rectangle page switched on, over the field.</summary>
    public void Rect_Draw()
    {
        if (!m_rect_map && !m_rect_player && !m_rect_warp && !m_rect_event)
            return;
        var chara = CharacterManager.Instance;
        if (!chara.IsAlive())
            return;
        var gui = G;
        if (m_rect_map && TileMap.IsAlive())
        {
            var map = TileMap;
            var tex = GetTextureAtColor(Util.eColorList.Red, false);
            gui.DrawCustom(list =>
            {
                var camera = map.World.MainCamera();
                if (camera.IsAlive() && map.IsAlive())
                    map.DrawCollisionOverlay(list, camera.CreateView(), tex);
            });
        }
        Util.DebugGuiDrawTexture = (rect, tex) => gui.DrawTexture(rect, tex);
        try
        {
            if (m_rect_player)
                chara.DebugDrawRect(eCharacterKind.Main, GetTextureAtColor(Util.eColorList.Gray, false)!);
            if (m_rect_warp)
                chara.Debug_Warp_DrawRect(GetTextureAtColor(Util.eColorList.SkyBlue, false)!);
            if (m_rect_event)
                chara.Debug_Event_DrawRect(GetTextureAtColor(Util.eColorList.Orange, false)!);
        }
        finally
        {
            Util.DebugGuiDrawTexture = null;
        }
    }
}

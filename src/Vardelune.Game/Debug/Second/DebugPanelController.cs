namespace Vardelune.Game;

/// <summary>The second debug panel: stacked layers of cloned UI templates, driven by touch or the key cursor, showing the event flags.</summary>
public sealed partial class DebugPanelController : Component
{
    public const int LAYER_MAX_LENGHT = 20;
    public const int TURN_INIT = -1;
    public const int TURN_TOP = 0;
    public const int TURN_FLAG = 1;
    public const string CURSOR_PATH = "cursor";
    public const string BTN_TEXT_PATH = "text";
    public const string SCROLL_PANEL_PATH = "panel";

    public GameObject? m_layer;
    public GameObject? m_panel;
    public GameObject? m_scroll_view;
    public GameObject? m_btn;
    public GameObject? m_slider;
    public GameObject? m_text;

    public readonly List<GameObject> m_layer_list = new(LAYER_MAX_LENGHT);
    public readonly List<HardkeyCursolEntry?> m_hard = new(LAYER_MAX_LENGHT);
    public readonly List<ScrollRectCustom> m_hard_scroll = new(LAYER_MAX_LENGHT);
    public readonly List<GameObject> m_back_btn = new(LAYER_MAX_LENGHT);
    public int m_layer_index = -1;
    public int m_turn_state = TURN_INIT;
    public bool m_btn_click;
    public Button? m_btn_click_temp;
    public int m_btn_proc_temp_1 = -1;
    public int m_btn_proc_temp_2 = -1;
    public int m_btn_proc_temp_3 = -1;
    public int m_create_count;
    public int m_flag_page;

    protected override void OnDestroyed()
    {
        DebugKeyHold.Panel = false;
        base.OnDestroyed();
    }

    protected override void Step()
    {
        bool wasOpen = m_turn_state != TURN_INIT;
        DebugKeyHold.Read(Turn_Update);
        // While open the panel has the keys; the field beneath sees none of them, the press that closes it included.
        DebugKeyHold.Panel = wasOpen || m_turn_state != TURN_INIT;
    }

    /// <summary>Open: the layer's cursor, Cross for its close button, then the layer's click handling. Closed: waits for its trigger.</summary>
    public void Turn_Update()
    {
        if (m_turn_state != TURN_INIT)
        {
            Turn_OpenStep();
            if (m_turn_state == TURN_FLAG)
            {
                Flag_Proc();
                return;
            }
            if (m_turn_state == TURN_TOP)
            {
                Top_Proc();
                return;
            }
        }
        if (CheckOpenTrigger())
        {
            CreateUI(TURN_TOP, Top_Create);
            var ui = UIManager.Instance;
            if (ui.IsAlive())
                ui.ResetButtonData();
        }
    }

    void Turn_OpenStep()
    {
        int layer = m_layer_index;
        var cursor = (uint)layer < (uint)m_hard.Count ? m_hard[layer] : null;
        if (cursor.IsAlive())
        {
            // A new layer's grid settles after the step that built it, so the cursor is laid on its button again.
            cursor.RequestRefresh(0, 0, HardkeyCursolEntry.CUR_NO_KEEP, false, false);
            int moved = cursor.RequestProc(0, 0, false, false);
            var node = cursor.GetBtnObj(0, 0);
            if (moved is >= 0 and <= 3 && layer < m_hard_scroll.Count && m_hard_scroll[layer].IsAlive() && node.IsAlive())
                m_hard_scroll[layer].SelectNodeShowPosMove(node, 2, false);
        }
        if (GamePadController.PUSH_CROSS_ONE() && (uint)layer < (uint)m_back_btn.Count)
            UIManager.RequestBtnClick(m_back_btn[layer]);
    }

    static bool CheckOpenTrigger()
    {
        var ui = UIManager.Instance;
        if (ui.IsAlive() && ui.GetButtonEvent(eButtonActionType.Unique, true) == (int)eButtonUniqueType.Debug_On)
            return true;
        return GamePadController.PRESS_L1() && GamePadController.PRESS_R1() && GamePadController.PRESS_TRIANGLE();
    }

    public static int GetLayerIndex(int _turn) => _turn is TURN_TOP or TURN_FLAG ? _turn : -1;

    /// <summary>Enters a state, building its layer when it has none yet; a state without a layer closes the panel.</summary>
    public void CreateUI(int _turn, Func<Transform, bool>? _create_func)
    {
        m_turn_state = _turn;
        if (GetLayerIndex(_turn) < 0)
        {
            m_layer_index = -1;
            return;
        }
        m_layer_index = _turn;
        if (_turn < m_layer_list.Count || !m_layer.IsAlive())
            return;
        var layer = World.Instantiate(m_layer, Transform);
        layer.SetActive(true);
        layer.Name += Decimal(_turn);
        m_layer_list.Add(layer);
        _create_func?.Invoke(layer.Transform);
        var cursor = layer.Transform.Find(CURSOR_PATH);
        if (cursor.IsAlive())
            cursor.SetAsLastSibling();
        var entry = layer.GetComponent<HardkeyCursolEntry>();
        m_hard.Add(entry);
        if (!entry.IsAlive())
            return;
        entry.SetBtns(0, 0, layer.GetComponentsInChildren<Button>(true).ToArray());
        entry.StartCursor(0, false);
    }

    /// <summary>Removes a layer only from the top of the stack, so the lists stay in step with the layers.</summary>
    public void RemoveUI(int _turn)
    {
        if (GetLayerIndex(_turn) < 0 || m_layer_list.Count != _turn + 1)
            return;
        World.DestroyImmediate(m_layer_list[_turn]);
        m_layer_list.RemoveAt(_turn);
        if (_turn < m_hard.Count)
            m_hard.RemoveAt(_turn);
        if (_turn < m_hard_scroll.Count)
            m_hard_scroll.RemoveAt(_turn);
        if (_turn < m_back_btn.Count)
            m_back_btn.RemoveAt(_turn);
    }

    static string Decimal(int _value) => _value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

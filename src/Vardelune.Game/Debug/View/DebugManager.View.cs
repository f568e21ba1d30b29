/*
 * Switches the overlay's optional displays on and off from one page. Each toggle flips its flag
 * first and then passes the new state to SetLabelData with the length of its line, so that call
 * must follow the flip. The frame rate and memory lines also need a helper component, which their
 * toggles obtain and let go; the map and key lines need just their flags.
 */
namespace Vardelune.Game;

public sealed partial class DebugManager
{
    public const int MAPDATA_LEN_1 = 20;
    public const int MAPDATA_LEN_2 = 15;
    public const int KEY_LEN = 30;

    public bool DebugView_Init() => true;

    /// <summary>The view page: switches for the debug button and the label panel's lines.</summary>
    public void DebugView_GUI() =>
        UsePageFrame(
            () => TurnState = TURN_DEBUG_ON,
            () =>
            {
                Row(() =>
                {
                    // The stored flag means hidden, so it is inverted here to light the switch
                    // while the debug button is shown.
                    ViewSwitch(!m_btn_show_cancel, "デバッグボタン：表示", "デバッグボタン：非表示", () => m_btn_show_cancel = !m_btn_show_cancel);
                    ViewSwitch(m_view_fps, "FPS 表示", "FPS 非表示", DebugView_ToggleFps);
                });
                Row(() =>
                {
                    ViewSwitch(m_view_map_data, "マップデータ 表示", "マップデータ 非表示", DebugView_ToggleMapData);
                    ViewSwitch(m_view_memory, "メモリ 表示", "メモリ 非表示", DebugView_ToggleMemory);
                });
                Row(() => ViewSwitch(m_view_key, "キーデータ 表示", "キーデータ 非表示", DebugView_ToggleKey));
            }
        );

    /// <summary>A switch of the view page: font 42, red with the first text while lit.</summary>
    void ViewSwitch(bool _lit, string _litText, string _darkText, Action _press) =>
        UseButton(
            _lit ? _litText : _darkText,
            BTN_MAIN_FONT,
            GetOptionsRect(BTN_MAIN_W, BTN_MAIN_H),
            _press,
            _lit ? Util.eColorList.Red : Util.eColorList.Gray,
            TextAnchor.MiddleCenter,
            false
        );

    void DebugView_ToggleFps()
    {
        m_view_fps = !m_view_fps;
        SetLabelData(m_view_fps, FPS_STR_LEN);
        // Switching off drops the reference and leaves the singleton itself in place; switching on
        // fetches it again if no live one is held.
        if (!m_view_fps)
            m_view_fps_ctrl = null;
        else if (!m_view_fps_ctrl.IsAlive())
            m_view_fps_ctrl = Util.GetSingletonObjectComponent<FPSManager>();
    }

    void DebugView_ToggleMapData()
    {
        m_view_map_data = !m_view_map_data;
        // Map data fills two label lines, so both lengths must be added and removed together under
        // the same flag.
        SetLabelData(m_view_map_data, MAPDATA_LEN_1);
        SetLabelData(m_view_map_data, MAPDATA_LEN_2);
    }

    /// <summary>The memory line lives on a component of the persistent root while it is on.</summary>
    void DebugView_ToggleMemory()
    {
        m_view_memory = !m_view_memory;
        SetLabelData(m_view_memory, MEMORY_STR_LEN);
        var root = Util.GetSingletonObjectRoot();
        if (m_view_memory && !m_view_memory_ctrl.IsAlive() && root.IsAlive())
            m_view_memory_ctrl = root.AddComponent<UIViewUsedMemory>();
        else if (!m_view_memory && m_view_memory_ctrl.IsAlive())
        {
            // The component is looked up on the root again before it is destroyed. If the root is
            // gone, the reference is cleared all the same, so the next switch-on can add a new
            // one.
            var held = root.IsAlive() ? root.GetComponent<UIViewUsedMemory>() : null;
            if (held.IsAlive())
                World.Destroy(held);
            m_view_memory_ctrl = null;
        }
    }

    void DebugView_ToggleKey()
    {
        m_view_key = !m_view_key;
        // Clearing the log in both directions keeps an old key press from showing when the line is
        // switched on again.
        m_view_key_log = "";
        SetLabelData(m_view_key, KEY_LEN);
    }
}

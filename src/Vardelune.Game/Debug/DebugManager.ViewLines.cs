namespace Vardelune.Game;

public sealed partial class DebugManager
{
    public const int FPS_STR_LEN = 7;
    public const int MEMORY_STR_LEN = 16;
    public const float LABEL_H_RATE = 1.25f;

    const float FPS_LINE_W = 196;
    const float MEMORY_LINE_W = 448;

    public bool m_view_fps;
    public FPSManager? m_view_fps_ctrl;
    public bool m_view_memory;
    public UIViewUsedMemory? m_view_memory_ctrl;

    /// <summary>The frame-rate line: frames of the last whole second; the width drawn, or 0 while off.</summary>
    public int DebugView_FpsShow()
    {
        if (!m_view_fps || !m_view_fps_ctrl.IsAlive())
            return 0;
        LabelLine("FPS : " + m_view_fps_ctrl.m_prev_frame_count, FPS_LINE_W);
        return (int)FPS_LINE_W;
    }

    /// <summary>The used-memory line, in KB and MB; the width drawn, or 0 while off.</summary>
    public int DebugView_MemoryShow()
    {
        if (!m_view_memory || !m_view_memory_ctrl.IsAlive())
            return 0;
        LabelLine("Memory : " + m_view_memory_ctrl.GetMemoryText(), MEMORY_LINE_W);
        return (int)MEMORY_LINE_W;
    }

    /// <summary>One line of the label panel in the label style, 35 high.</summary>
    public void LabelLine(string _text, float _width) => G.Label(_text, LabelBaseStyle!, GetOptionsRect(_width, LABEL_FONT * LABEL_H_RATE));
}

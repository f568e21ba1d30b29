namespace Vardelune.Game;

public sealed partial class UIManager
{
    public const string SHARED_CANVAS_TAG = "UIs/Canvas";

    /// <summary>The key cursor of the shared canvas, which the shared windows move over their buttons.</summary>
    public HardkeyCursolEntry? m_hard;

    partial void UtilUI_InitializeHardkey()
    {
        if (!m_hard.IsAlive())
        {
            var canvas = World.FindWithTag(SHARED_CANVAS_TAG);
            m_hard = canvas.IsAlive() ? canvas.GetComponent<HardkeyCursolEntry>() : null;
        }
        if (m_hard.IsAlive())
            m_hard.Initialize();
    }
}

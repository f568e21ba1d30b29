namespace Vardelune.Game;

/// <summary>The loading screen's manager on the persistent root; scenes hold their step while its load runs.</summary>
public class LoadingManager : Component
{
    /// <summary>True from the start of a load until its end; read directly by the scene-change test.</summary>
    public bool m_now_loading;

    public bool IsNowLoadingProc() => m_now_loading;
}

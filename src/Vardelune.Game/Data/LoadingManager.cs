namespace Vardelune.Game;

/// <summary>The loading screen's manager on the persistent root; scenes hold their step while its load runs.</summary>
public class LoadingManager : Component
{
    /// <summary>True from the start of a load until its end; read directly by the scene-change test.</summary>
    public bool m_now_loading;

    public bool IsNowLoadingProc() => m_now_loading;

    /// <summary>Resets the load: no routine, no steps done; whether the gauge shows and whether the screen stays up afterwards.</summary>
    public void InitAction(bool isGaugeShow, bool isAfterHideCansel) { }

    /// <summary>The load routine, invoked when the load starts and advanced once per frame, and its number of steps.</summary>
    public void SetAction(Func<IEnumerator<float>> action, int load_count) { }

    /// <summary>One step of the load is done.</summary>
    public void AddProgress() { }

    /// <summary>Shows the screen and runs the load; -1 in either count shows the plain loading text.</summary>
    public void LoadStart(int now_count, int max_count) { }
}

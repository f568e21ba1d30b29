namespace Vardelune.Game;

public sealed partial class CharacterManager
{
    /// <summary>Debug overlay: the leader's rectangles; other kinds draw nothing.</summary>
    public void DebugDrawRect(eCharacterKind _e, Texture _tex)
    {
        if (_e == eCharacterKind.Main && m_mainCtrl.IsAlive())
            m_mainCtrl.DebugDrawRect(_tex);
    }

    /// <summary>Debug overlay: every map event trigger's area.</summary>
    public void Debug_Event_DrawRect(Texture _tex)
    {
        foreach (var trigger in m_eventList)
            trigger.Debug_DrawRect(_tex);
    }
}

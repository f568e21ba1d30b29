namespace Vardelune.Game;

/// <summary>Tuning of the event manager: its number of slots and the camera slow-down curve; the talk fields are carried for authored assets.</summary>
public sealed class EventManagerObject : SettingsAsset
{
    public int EventMaxNumber = 5;
    public AnimationCurve m_util_slowDonwCurve = new();
    public int m_talk_analyzeCount = 1;
    public float m_talk_analyzeWaitTime = 0.1f;
    public float m_talk_autoNextTime;
    public bool m_talk_playStartSe;
    public bool m_talk_playSe;
    public int m_talk_playSartSeName = -1;
    public int m_talk_playSeName = -1;
    public float m_talk_seWaitTime = 0.1f;

    /// <summary>The game's own tuning: an empty curve would hold a slowed camera move still and then jump, so it eases out instead.</summary>
    public static EventManagerObject CreateShipped() => new() { m_util_slowDonwCurve = new(new Keyframe(0, 0, 0, 2), new Keyframe(1, 1, 0, 0)) };
}

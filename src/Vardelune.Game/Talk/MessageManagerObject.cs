namespace Vardelune.Game;

/// <summary>The talk window's tuning: the tap marker's blink, and the portraits' fade, shake and the tint of the one not speaking.</summary>
public sealed class MessageManagerObject : SettingsAsset
{
    public int m_keyWaitFrame = 5;
    public int m_lineCount = 3;
    public float m_tapImageFadeTime = 0.5f;
    public Color m_charaDarkColor = new(1, 1, 1, 1);
    public float m_charaFadeTime = 0.1f;
    public AnimationCurve m_charaShakeCurve = new();

    /// <summary>The values the game ships with, for a registry that holds none: a dimmed listener and a shake that dies away.</summary>
    public static MessageManagerObject CreateShipped() =>
        new()
        {
            m_charaDarkColor = new(0.55f, 0.55f, 0.62f, 1),
            m_charaShakeCurve = new(
                new Keyframe(0, 0),
                new Keyframe(0.15f, -0.8f),
                new Keyframe(0.3f, 1.2f),
                new Keyframe(0.45f, -1.8f),
                new Keyframe(0.6f, 2.4f),
                new Keyframe(0.75f, -3f),
                new Keyframe(0.9f, 3f),
                new Keyframe(1, 0)
            ),
        };
}

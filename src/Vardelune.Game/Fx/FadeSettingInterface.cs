namespace Vardelune.Game;

/// <summary>What the fade manager drives: how far the screen is covered, and in what colour.</summary>
public interface FadeSettingInterface
{
    float Range { get; set; }

    void SetFadeColor(Color _color);
}

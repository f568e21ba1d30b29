namespace Vardelune.Game;

/// <summary>The parts of the loading screen that the loading manager drives.</summary>
public sealed class LoadingCanvas : Component
{
    public CanvasGroup? SelfCanvasGroup;
    public Label? LoadText;
    public GameObject? GaugeSpace;
    public RectTransform? GaugeMask;
    public RectTransform? GaugeFront;
    public Label? GaugeText;
    public RawImage? m_chip_anim;

    public void SetGaugeText(int _percent)
    {
        if (GaugeText.IsAlive())
            GaugeText.Text = _percent.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

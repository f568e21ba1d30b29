/*
 * Puts the loading screen up: LoadStart builds the canvas if none is alive, writes the text, then
 * starts the load routine and, unless m_hide_cansel is set, the text and chip routines.
 * CreateCanvas fills SelfCanvas and CanvasData, and the small setters reach the gauge, text and
 * alpha through CanvasData. Each setter checks that its target is alive, so without a canvas it
 * does nothing.
 */
using System.Text;

namespace Vardelune.Game;

public partial class LoadingManager
{
    /// <summary>Shows the screen and runs the load; -1 in either count shows the plain loading text.</summary>
    public void LoadStart(int now_count, int max_count)
    {
        // A canvas that is still alive is reused as it stands, so its alpha and gauge are not
        // reset here.
        if (!SelfCanvas.IsAlive())
            CreateCanvas();
        m_load_text_string ??= new StringBuilder(LOAD_TEXT_LENGTH);
        string text = Theme.Text(LocaleTextNames.LOAD_NOW_LOADING_ID);
        if (now_count != -1 && max_count != -1)
            text = $"{text} {now_count}/{max_count}";
        m_load_text_base = text;
        SetLoadText(text);
        m_load_text_proc = true;
        m_load_text_count = 0;
        StartRoutine(LoadProc());
        if (!m_hide_cansel)
        {
            StartRoutine(LoadTextProc());
            StartRoutine(ChipProc());
        }
    }

    void CreateCanvas()
    {
        SelfCanvas = CanvasPrefab.IsAlive()
            ? World.Instantiate(CanvasPrefab, Transform)
            : LoadingCanvasLayout.Build(Transform, World.GetSystem<AssetStore>());
        SelfCanvas.SetActive(true);
        // CanvasInit returns early without CanvasData, so this has to be set before that call.
        CanvasData = SelfCanvas.GetComponent<LoadingCanvas>();
        CanvasInit(true);
    }

    /// <summary>Puts the gauge back at its smallest width; with <paramref name="isHide"/> the screen also turns transparent.</summary>
    public void CanvasInit(bool isHide)
    {
        if (!CanvasData.IsAlive())
            return;
        if (isHide)
            SetAlpha(0f);
        SetGauge(0f);
    }

    /// <summary>The bar's width for a share done, at least 1%, writing the whole percentage beside it.</summary>
    public float GetGaugeSize(float rate)
    {
        // Rate 0 still draws 1% of the mask's width. The text cuts the fraction off, so 0.557
        // shows 55.
        float r = Math.Clamp(rate, 0.01f, 1f);
        if (CanvasData.IsAlive())
            CanvasData.SetGaugeText(Math.Clamp((int)(r * 100f), 0, 100));
        var mask = CanvasData.IsAlive() ? CanvasData.GaugeMask : null;
        return mask.IsAlive() ? r * mask.Rect.Width : 0f;
    }

    void SetGauge(float _rate)
    {
        float width = GetGaugeSize(_rate);
        var front = CanvasData.IsAlive() ? CanvasData.GaugeFront : null;
        // Only the width follows the rate; the height keeps its current value.
        if (front.IsAlive())
            front.SizeDelta = new(width, front.SizeDelta.Y);
    }

    void SetAlpha(float _alpha)
    {
        var group = CanvasData.IsAlive() ? CanvasData.SelfCanvasGroup : null;
        if (group.IsAlive())
            group.Alpha = _alpha;
    }

    float Alpha => CanvasData.IsAlive() && CanvasData.SelfCanvasGroup.IsAlive() ? CanvasData.SelfCanvasGroup.Alpha : 0f;

    void SetLoadText(string _text)
    {
        var label = CanvasData.IsAlive() ? CanvasData.LoadText : null;
        if (label.IsAlive())
            label.Text = _text;
    }

    void ShowGaugeSpace(bool _show)
    {
        var space = CanvasData.IsAlive() ? CanvasData.GaugeSpace : null;
        if (space.IsAlive())
            space.SetActive(_show);
    }
}

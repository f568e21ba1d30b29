/*
 * Runs an overlay image through a flash before the button's action. OnStart records the overlay's
 * size and hides it; ButtonProc resets and shows it, then starts AnimationProc. That routine
 * brightens the overlay, fades and enlarges it, hides it again and only then invokes SelfEvent.
 * While m_coroutine is set, further pushes are ignored.
 */
using System.Numerics;

namespace Vardelune.Game;

/// <summary>A button whose overlay flashes from black to white, then fades while it grows; its action runs when that ends.</summary>
public sealed class ButtonFlashAnimation : ButtonMotionController
{
    public ButtonFlashSetting? AnimData;
    public Image? TargetImage;
    public Vector2 m_start_size;

    protected override void OnStart()
    {
        base.OnStart();
        if (!TargetImage.IsAlive())
            return;
        m_start_size = TargetImage.RectTransform.Size;
        TargetImage.Enabled = false;
        TargetImage.SetColor(0, 0, 0);
    }

    public override void ButtonProc()
    {
        if (SelfEvent is null || m_coroutine is not null || !TargetImage.IsAlive())
            return;
        // A flash stopped midway leaves the overlay's size, colour and visibility as they were, so
        // all three are set afresh here.
        TargetImage.RectTransform.SetSize(m_start_size);
        TargetImage.Color = Color.Black;
        TargetImage.Enabled = true;
        PlaySE();
        m_coroutine = StartRoutine(AnimationProc());
    }

    /// <summary>The length of a flash phase; every phase passes through here.</summary>
    public float GetProcTime(float _proc) => _proc;

    public IEnumerator<object?> AnimationProc()
    {
        var data = AnimData.IsAlive() ? AnimData : new ButtonFlashSetting();
        var overlay = TargetImage!;
        var clocks = World.Clocks;
        float start = clocks.Time;
        float r;
        while ((r = ButtonTime.Remaining(start, GetProcTime(data.FlashTime), clocks.Time)) > 0f)
        {
            overlay.SetColor(1 - r, 1 - r, 1 - r);
            yield return null;
        }
        overlay.SetColor(1, 1, 1);
        start = clocks.Time;
        // Fade and growth share one start time but have their own lengths; the loop lasts until
        // the longer one ends, and each flag stops its own writes after the final value.
        bool fading = true,
            growing = true;
        while (fading || growing)
        {
            if (fading)
            {
                float rf = ButtonTime.Remaining(start, GetProcTime(data.FadeTime), clocks.Time);
                overlay.SetAlpha(rf);
                fading = rf > 0f;
            }
            if (growing)
            {
                float rs = ButtonTime.Remaining(start, GetProcTime(data.ScaleTime), clocks.Time);
                // ScaleRate multiplies the recorded size: with a rate of 1.5, a width of 100 and
                // rs = 0.25, the width is 100 + 0.75 * 0.5 * 100 = 137.5.
                overlay.RectTransform.SetSize(m_start_size + (1 - rs) * (data.ScaleRate - 1) * m_start_size);
                growing = rs > 0f;
            }
            yield return null;
        }
        overlay.RectTransform.SetSize(m_start_size);
        overlay.Enabled = false;
        SelfEvent?.Invoke();
        // The handle outlives the action by one step, which keeps pushes ignored until then.
        yield return null;
        m_coroutine = null;
    }
}

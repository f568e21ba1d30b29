/*
 * Shrinks the image and brings it back, then runs the button's action. A push resets the scale,
 * plays the sound and starts the routine; while the routine's handle is set, further pushes are
 * ignored.
 */
using System.Numerics;

namespace Vardelune.Game;

/// <summary>A button whose image shrinks and comes back; its action runs when the motion ends.</summary>
public sealed class ButtonSmallAnimation : ButtonMotionController
{
    public ButtonSmallSetting? AnimData;
    public Vector2 m_start_scale;

    Image? ImageOf => GetComponent<Image>();

    protected override void OnStart()
    {
        base.OnStart();
        var image = ImageOf;
        if (image.IsAlive())
            m_start_scale = image.Transform.ScaleXY();
    }

    public override void ButtonProc()
    {
        var image = ImageOf;
        if (SelfEvent is null || m_coroutine is not null || !image.IsAlive())
            return;
        image.Transform.SetScaleXY(m_start_scale);
        PlaySE();
        m_coroutine = StartRoutine(AnimationProc(image));
    }

    public IEnumerator<object?> AnimationProc(Image _image)
    {
        var data = AnimData.IsAlive() ? AnimData : new ButtonSmallSetting();
        foreach (float a in ButtonTime.OutAndBack(World.Clocks, data.SmallTime, data.ReverseTime))
        {
            // Amount 0 is the rest scale and 1 the smallest: between 1 and 0.8, an amount of 0.5
            // gives 0.9.
            _image.Transform.SetScaleXY(m_start_scale - a * (m_start_scale - data.MinScale));
            yield return null;
        }
        _image.Transform.SetScaleXY(m_start_scale);
        SelfEvent?.Invoke();
        // The handle stays set for one more step, so a push right after the action is still
        // ignored.
        yield return null;
        m_coroutine = null;
    }
}

using System.Numerics;

namespace Vardelune.Game;

/// <summary>A button whose image dips and comes back; its action runs when the motion ends.</summary>
public sealed class ButtonDownAnimation : ButtonMotionController
{
    public ButtonDownSetting? AnimData;
    public Vector2 start_position;

    Image? ImageOf => GetComponent<Image>();

    protected override void OnStart()
    {
        base.OnStart();
        SetStartData();
    }

    /// <summary>Takes the image's present place as its rest place, once a layout that placed it is switched off.</summary>
    public void SetStartData()
    {
        var image = ImageOf;
        if (image.IsAlive())
            start_position = image.RectTransform.AnchoredPosition;
    }

    public override void ButtonProc()
    {
        var image = ImageOf;
        if (SelfEvent is null || m_coroutine is not null || !image.IsAlive())
            return;
        image.RectTransform.AnchoredPosition = start_position;
        PlaySE();
        m_coroutine = StartRoutine(AnimationProc(image));
    }

    public IEnumerator<object?> AnimationProc(Image _image)
    {
        var data = AnimData.IsAlive() ? AnimData : new ButtonDownSetting();
        var rect = _image.RectTransform;
        foreach (float a in ButtonTime.OutAndBack(World.Clocks, data.DownTime, data.UpTime))
        {
            rect.AnchoredPosition = start_position - new Vector2(0, a * data.DownDistance);
            yield return null;
        }
        rect.AnchoredPosition = start_position;
        SelfEvent?.Invoke();
        yield return null;
        m_coroutine = null;
    }
}

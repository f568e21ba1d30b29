using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>Scales a canvas laid out at 1920 x 1080: a screen narrower than 16:9 keeps the reference width, a wider one its height.</summary>
public class CanvasScalerCustom : CanvasScaler
{
    /// <summary>The scale decides the fit, so it is set before the canvas is sized.</summary>
    protected override void OnCreate()
    {
        SetScalerData();
        base.OnCreate();
    }

    public virtual void SetScalerData()
    {
        ReferenceResolution = new(Util.BASE_DISPLAY_SIZE_W, Util.BASE_DISPLAY_SIZE_H);
        MatchWidthOrHeight = Util.GetCanvasScalerWidthOrHeight() ? 0f : 1f;
    }
}

/// <summary>The opposite fit: a screen narrower than 16:9 keeps the reference height, a wider one its width.</summary>
public class CanvasScalerCustom_Reverse : CanvasScalerCustom
{
    public override void SetScalerData()
    {
        base.SetScalerData();
        MatchWidthOrHeight = Util.GetCanvasScalerWidthOrHeight() ? 1f : 0f;
    }
}

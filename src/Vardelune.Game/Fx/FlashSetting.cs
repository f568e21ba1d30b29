namespace Vardelune.Game;

/// <summary>One flash kind: a colour that swings between two ends, one swing every <see cref="ProcTime"/> seconds.</summary>
public sealed class FlashSetting
{
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);

    public Color DefaultColor = Grey;
    public Color MaxColor = Grey;
    public Color MinColor = Grey;
    public float ProcTime = 0.5f;
    public Color NowColor = Grey;
    public int NowSign = 1;
    public float NowTime;
    public float RangeR;
    public float RangeG;
    public float RangeB;
    public float RangeA;

    public void Initialize()
    {
        RangeR = MaxColor.R - MinColor.R;
        RangeG = MaxColor.G - MinColor.G;
        RangeB = MaxColor.B - MinColor.B;
        RangeA = MaxColor.A - MinColor.A;
        NowTime = 0f;
        NowColor = DefaultColor;
    }

    /// <summary>Moves the swing on by a step; the step that ends a swing shows exactly its end colour.</summary>
    public void ProcFlash(float _delta)
    {
        NowTime += _delta / ProcTime;
        bool rising = NowSign == 1;
        if (NowTime < 1f)
        {
            float k = rising ? NowTime : -NowTime;
            var from = rising ? MinColor : MaxColor;
            NowColor = new Color(from.R + k * RangeR, from.G + k * RangeG, from.B + k * RangeB, from.A + k * RangeA);
            return;
        }
        NowSign = rising ? -1 : 1;
        NowTime = 0f;
        NowColor = rising ? MaxColor : MinColor;
    }

    public Color GetNowColor() => NowColor;
}

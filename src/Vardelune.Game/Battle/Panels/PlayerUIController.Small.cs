/*
 * Shrinks the portrait aside and brings it back in steps driven by a rate from 0 to 1.
 * SetTurnSmallData runs once before TurnSmallProc, and SetTurnSmallReverseData once before
 * TurnSmallProcReverse, since both step methods work from the saved values and the small pivot.
 * IsNowSmall holds from the start of the shrink until the reverse is complete, and the selection
 * requests read it to choose their scale.
 */
using System.Numerics;

namespace Vardelune.Game;

public partial class PlayerUIController
{
    public Vector2 TurnSmallPivot = new(1, 0);
    public Vector2 TurnSmallScale = new(0.8f, 0.8f);
    public Vector2 TurnSmallAddPosition = new(27, -50);
    public bool IsNowSmall;
    public Vector2 PrevTurnSmallPivot;
    public Vector2 PrevTurnSmallScale;
    public Vector2 PrevTurnSmallPosition;
    public Vector2 InitTurnSmallPosition;

    /// <summary>Saves the portrait's pivot, scale and place, then pivots it on its corner so that it shrinks aside.</summary>
    public void SetTurnSmallData()
    {
        if (!PlayerImage.IsAlive())
            return;
        var rect = PlayerImage.RectTransform;
        PrevTurnSmallPivot = rect.Pivot;
        PrevTurnSmallScale = ScaleOf(rect);
        PrevTurnSmallPosition = rect.AnchoredPosition;
        IsNowSmall = true;
        rect.SetPivotFixPosition(TurnSmallPivot);
        // Read after the pivot change, because the steps add their offset to the anchored position
        // that belongs to the small pivot.
        InitTurnSmallPosition = rect.AnchoredPosition;
    }

    public void TurnSmallProc(float _rate)
    {
        if (!PlayerImage.IsAlive())
            return;
        var rect = PlayerImage.RectTransform;
        // From scale 1 to 0.8, a rate of 0.5 gives 0.9 and an offset of (13.5, -25).
        var s = PrevTurnSmallScale + (TurnSmallScale - PrevTurnSmallScale) * _rate;
        rect.LocalScale = new Vector3(s, 0f);
        rect.AnchoredPosition = InitTurnSmallPosition + TurnSmallAddPosition * _rate;
        if (_rate >= 1f)
            rect.SetPivotFixPosition(PrevTurnSmallPivot);
        // Keeps the shake's rest position in step; it is read after the pivot is restored, so it
        // fits the final pivot.
        InitCharaPosition = rect.AnchoredPosition;
    }

    public void SetTurnSmallReverseData()
    {
        // The finished shrink put the old pivot back, so the small one is needed again before the
        // reverse steps.
        if (PlayerImage.IsAlive())
            PlayerImage.RectTransform.SetPivotFixPosition(TurnSmallPivot);
    }

    public void TurnSmallProcReverse(float _rate)
    {
        if (!PlayerImage.IsAlive())
            return;
        var rect = PlayerImage.RectTransform;
        var s = TurnSmallScale + (PrevTurnSmallScale - TurnSmallScale) * _rate;
        rect.LocalScale = new Vector3(s, 0f);
        rect.AnchoredPosition = InitTurnSmallPosition + TurnSmallAddPosition * (1f - _rate);
        if (_rate >= 1f)
        {
            // The saved scale and place are written after the pivot, so the portrait ends exactly
            // where it was before the shrink.
            rect.SetPivotFixPosition(PrevTurnSmallPivot);
            rect.LocalScale = new Vector3(PrevTurnSmallScale, 0f);
            rect.AnchoredPosition = PrevTurnSmallPosition;
            IsNowSmall = false;
        }
        InitCharaPosition = rect.AnchoredPosition;
    }
}

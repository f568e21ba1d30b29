/*
 * Swings the cursor's child image between its initial place and that place plus
 * ChildAnimationVector. LateStep calls ChildAnimationProc, which derives the position from the
 * time left until ChildAnimationTime, the end of the present half swing. ChildAnimationSign is
 * true on the way out and false on the way back.
 */
namespace Vardelune.Game;

public sealed partial class ButtonItemListControll
{
    bool CanSwing => Data.CanChildAnimation && ChildAnimationTarget.IsAlive();

    void ChildAnimationProc()
    {
        if (ChildAnimationCancel || !CanSwing)
            return;
        float now = World.Clocks.Time;
        float length = Data.ChildAnimationTime;
        float r = length > 0f ? Math.Clamp((ChildAnimationTime - now) / length, 0f, 1f) : 0f;
        float a = ChildAnimationSign ? 1f - r : r;
        ChildAnimationTarget!.AnchoredPosition = ChildTargetInitPosition + a * Data.ChildAnimationVector;
        if (r > 0f)
            return;
        // The end of a half swing turns the direction and times the next half from now.
        ChildAnimationSign = !ChildAnimationSign;
        ChildAnimationTime = now + length;
    }

    /// <summary>Pauses or resumes the swing; a pause re-times the swing so that it resumes from where the child stands.</summary>
    public void RequestChildAnimationCancel(bool _cancel)
    {
        bool wasRunning = !ChildAnimationCancel && CanSwing;
        ChildAnimationCancel = _cancel;
        if (!wasRunning || !_cancel)
            return;
        var v = Data.ChildAnimationVector;
        float major = MathF.Max(MathF.Abs(v.X), MathF.Abs(v.Y));
        if (major == 0f)
            return;
        // The larger axis measures progress, since the other may not move at all.
        bool alongX = MathF.Abs(v.X) >= MathF.Abs(v.Y);
        var at = ChildAnimationTarget!.AnchoredPosition;
        float moved = alongX ? at.X - ChildTargetInitPosition.X : at.Y - ChildTargetInitPosition.Y;
        float p = Math.Clamp(MathF.Abs(moved) / major, 0f, 1f);
        // Outward with a length of 0.5 and 4 of 10 units covered, p = 0.4 leaves 0.6 * 0.5 = 0.3
        // seconds.
        ChildAnimationTime = World.Clocks.Time + (ChildAnimationSign ? 1f - p : p) * Data.ChildAnimationTime;
    }
}

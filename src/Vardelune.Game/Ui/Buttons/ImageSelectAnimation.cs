/*
 * Keeps a selected index and glides this image to the place it names. A request brings the index
 * into range, stores it at once, stops a running glide and starts a new one from where the image
 * stands. Next and previous therefore count from the stored index, even in the middle of a glide.
 */
using System.Numerics;

namespace Vardelune.Game;

/// <summary>A selection image that glides between a fixed set of places by index.</summary>
public sealed class ImageSelectAnimation : Component
{
    public ImageSelectSetting? AnimData;
    public RectTransform?[]? m_targetRects;
    public Vector2 m_correctAnchor;
    public int m_now_select_number;
    public Routine? m_stop_coroutine;

    ImageSelectSetting? _ownData;

    ImageSelectSetting Data => ButtonOwnSettings.Of(AnimData, ref _ownData);

    /// <summary>Selects an index, wrapping with <paramref name="_over"/> or stopping at the ends, over the first <paramref name="_set_max"/> places (-1: all).</summary>
    public int RequestMove(int _number, bool _over, int _set_max)
    {
        if (m_targetRects is null)
            return m_now_select_number;
        int count = _set_max == -1 ? m_targetRects.Length : _set_max;
        if (count <= 0)
            return m_now_select_number;
        int prev = m_now_select_number;
        int n = _number;
        // With 4 places, index 5 wraps to (5 - 4) % 4 = 1, or stops at 3 without wrapping.
        if (n >= count)
            n = _over ? (n - count) % count : count - 1;
        // With 4 places, one step back from 0 gives -1, which wraps to 3 or stops at 0.
        if (n < 0)
            n = _over ? Math.Abs(n + count) % count : 0;
        m_now_select_number = n;
        if (n == prev)
            return n;
        RequestStopCoroutine();
        var target = m_targetRects[n];
        if (target.IsAlive())
            m_stop_coroutine = StartRoutine(MoveProc(target));
        return n;
    }

    public int RequestMoveNext(int _add, bool _over, int _set_max) => RequestMove(m_now_select_number + _add, _over, _set_max);

    public int RequestMovePrev(int _sub, bool _over) => RequestMove(m_now_select_number - _sub, _over, -1);

    IEnumerator<object?> MoveProc(RectTransform _target)
    {
        var rect = (RectTransform)Transform;
        var clocks = World.Clocks;
        var from = rect.Position;
        float start = clocks.Time;
        float r;
        while ((r = ButtonTime.Remaining(start, Data.MoveTime, clocks.Time)) > 0f)
        {
            // The target's position is read again at each step, so the glide follows a target that
            // moves.
            rect.Position = from + (1 - r) * (_target.Position - from);
            // Added after the position is overwritten, so the correction does not pile up from
            // step to step.
            rect.AnchoredPosition += m_correctAnchor;
            yield return null;
        }
        rect.Position = _target.Position;
        rect.AnchoredPosition += m_correctAnchor;
        m_stop_coroutine = null;
    }

    public void RequestStopCoroutine()
    {
        StopRoutine(m_stop_coroutine);
        m_stop_coroutine = null;
    }
}

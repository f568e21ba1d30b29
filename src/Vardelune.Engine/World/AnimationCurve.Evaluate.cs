/*
 * Evaluate brings time into the key range with Wrap, picks the pair of keys around it with Segment
 * and blends them with Hermite. Segment relies on AddKey keeping _keys sorted by time. Curves with
 * fewer than two keys return early, because the later steps read a pair.
 */
namespace Vardelune.Engine;

/// <summary>Evaluation of a curve, wrapping time outside its keys.</summary>
public sealed partial class AnimationCurve
{
    public float Evaluate(float time)
    {
        if (_keys.Count == 0)
            return 0f;
        if (_keys.Count == 1)
            return _keys[0].Value;
        float t = Wrap(time);
        int i = Segment(t);
        return Hermite(_keys[i], _keys[i + 1], t);
    }

    float Wrap(float time)
    {
        float first = _keys[0].Time,
            last = _keys[^1].Time,
            span = last - first;
        if (time < first)
            return WrapWith(PreWrap, time, first, last, span);
        if (time > last)
            return WrapWith(PostWrap, time, first, last, span);
        return time;
    }

    static float WrapWith(CurveWrap mode, float time, float first, float last, float span)
    {
        if (span <= 0 || mode == CurveWrap.Clamp)
            return Math.Clamp(time, first, last);
        // Two spans are kept so that ping-pong can tell the way out from the way back. With keys
        // at 0 and 2, time 2.5 loops to 0.5 but bounces to 1.5.
        float d = (time - first) % (2 * span);
        if (d < 0)
            d += 2 * span;
        if (mode == CurveWrap.Loop)
            return first + d % span;
        return first + (d <= span ? d : 2 * span - d);
    }

    int Segment(float t)
    {
        for (int i = 0; i < _keys.Count - 2; i++)
            if (t < _keys[i + 1].Time)
                return i;
        return _keys.Count - 2;
    }

    static float Hermite(Keyframe a, Keyframe b, float t)
    {
        float dt = b.Time - a.Time;
        // An infinite tangent makes a step: a's value holds until b's time is reached.
        if (dt <= 0 || float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent))
            return t >= b.Time ? b.Value : a.Value;
        float s = (t - a.Time) / dt,
            s2 = s * s,
            s3 = s2 * s;
        float h00 = 2 * s3 - 3 * s2 + 1,
            h10 = s3 - 2 * s2 + s,
            h01 = -2 * s3 + 3 * s2,
            h11 = s3 - s2;
        return h00 * a.Value + h10 * dt * a.OutTangent + h01 * b.Value + h11 * dt * b.InTangent;
    }
}

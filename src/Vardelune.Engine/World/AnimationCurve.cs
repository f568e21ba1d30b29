namespace Vardelune.Engine;

/// <summary>A curve through keyframes, cubic Hermite between them; empty evaluates to 0, one key to its value.</summary>
public sealed partial class AnimationCurve
{
    readonly List<Keyframe> _keys = new();

    public AnimationCurve(params Keyframe[] keys)
    {
        foreach (var k in keys)
            AddKey(k);
    }

    public IReadOnlyList<Keyframe> Keys => _keys;

    public int Length => _keys.Count;

    public CurveWrap PreWrap { get; set; } = CurveWrap.Clamp;

    public CurveWrap PostWrap { get; set; } = CurveWrap.Clamp;

    /// <summary>Inserts a key in time order and answers its index; a key at an existing time replaces it.</summary>
    public int AddKey(Keyframe key)
    {
        int i = 0;
        while (i < _keys.Count && _keys[i].Time < key.Time)
            i++;
        if (i < _keys.Count && _keys[i].Time == key.Time)
            _keys[i] = key;
        else
            _keys.Insert(i, key);
        return i;
    }

    public void RemoveKey(int index) => _keys.RemoveAt(index);

    /// <summary>A straight line from (t0, v0) to (t1, v1), held beyond both ends.</summary>
    public static AnimationCurve Linear(float t0, float v0, float t1, float v1)
    {
        float slope = t1 != t0 ? (v1 - v0) / (t1 - t0) : 0f;
        return new AnimationCurve(new Keyframe(t0, v0, 0, slope), new Keyframe(t1, v1, slope, 0));
    }

    /// <summary>One value from t0 to t1.</summary>
    public static AnimationCurve Constant(float t0, float t1, float value) => new(new Keyframe(t0, value), new Keyframe(t1, value));

    /// <summary>Smooth from (t0, v0) to (t1, v1) with flat ends.</summary>
    public static AnimationCurve EaseInOut(float t0, float v0, float t1, float v1) => new(new Keyframe(t0, v0), new Keyframe(t1, v1));
}

/*
 * Sizes and places children along the group's main axis. LayMain measures them into _sizes,
 * Distribute rewrites those entries to fit the available length, and LayMain then walks them to
 * set positions.
 */
namespace Vardelune.Engine;

public abstract partial class LinearLayoutGroup
{
    /// <summary>
    /// Scratch space kept between passes; only the first n entries belong to the current one.
    /// </summary>
    float[] _sizes = new float[8];

    // Spare room goes to flexible children; a shortfall shrinks children from preferred towards minimum.
    void LayMain(List<RectTransform> children)
    {
        var axis = MainAxis;
        int n = children.Count;
        if (_sizes.Length < n)
            Array.Resize(ref _sizes, Math.Max(n, _sizes.Length * 2));
        float available = RectTransform.Size.Along(axis) - Padding.Total(axis) - Spacing * Math.Max(0, n - 1);
        float sumPref = 0,
            sumMin = 0,
            sumFlex = 0;
        for (int i = 0; i < n; i++)
        {
            _sizes[i] = ChildPreferred(children[i], axis);
            sumPref += _sizes[i];
            sumMin += ChildMin(children[i], axis);
            sumFlex += ChildFlexible(children[i], axis);
        }
        float used = Distribute(children, available, sumPref, sumMin, sumFlex);
        // Only leftover room is aligned. When the children overflow, the first one stays at the
        // start padding.
        float pos = Padding.Start(axis) + MathF.Max(0, available - used) * AlignmentFraction(axis);
        for (int i = 0; i < n; i++)
        {
            SetChildAlongAxis(children[i], axis, pos, Controls(axis) ? _sizes[i] : null);
            pos += _sizes[i] + Spacing;
        }
    }

    float Distribute(List<RectTransform> children, float available, float sumPref, float sumMin, float sumFlex)
    {
        if (!Controls(MainAxis))
            return sumPref;
        var axis = MainAxis;
        float used = 0;
        for (int i = 0; i < children.Count; i++)
        {
            // With 300 available, preferred sizes 100 and 100 and weights 1 and 3, the spare 100
            // splits into 25 and 75.
            if (available >= sumPref && sumFlex > 0)
                _sizes[i] += (available - sumPref) * ChildFlexible(children[i], axis) / sumFlex;
            else if (available < sumPref)
            {
                float min = ChildMin(children[i], axis);
                // With 150 available, preferred sizes totalling 200 and minimums 100, t is 0.5 and
                // each child ends halfway between its two sizes. Below the minimum total t stays
                // 0, so children overflow rather than shrink further.
                float t = sumPref > sumMin ? Math.Clamp((available - sumMin) / (sumPref - sumMin), 0f, 1f) : 0f;
                _sizes[i] = min + (_sizes[i] - min) * t;
            }
            used += _sizes[i];
        }
        return used;
    }
}

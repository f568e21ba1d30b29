namespace Vardelune.Engine;

/// <summary>Something that arranges rects and must settle before the step ends.</summary>
public interface ILayoutElement
{
    /// <summary>Lower values run first: content fitters run before the groups that hold them.</summary>
    int LayoutOrder => 0;

    void SettleLayout();
}

/// <summary>Collects rects whose size changed and lets their layout components settle at the step's end.</summary>
public sealed class LayoutScheduler
{
    readonly HashSet<ILayoutElement> _dirty = new();
    readonly List<ILayoutElement> _buffer = new();

    public void MarkDirty(RectTransform rect)
    {
        foreach (var c in rect.GameObject.ComponentList)
            if (c is ILayoutElement e)
                _dirty.Add(e);
        if (rect.Parent is RectTransform parent)
            foreach (var c in parent.GameObject.ComponentList)
                if (c is ILayoutElement e)
                    _dirty.Add(e);
    }

    public void MarkDirty(ILayoutElement element) => _dirty.Add(element);

    /// <summary>Runs every dirty element, repeating while settling dirties more; bounded so a cycle cannot hang.</summary>
    public void Settle()
    {
        for (int pass = 0; pass < 8 && _dirty.Count > 0; pass++)
        {
            _buffer.Clear();
            _buffer.AddRange(_dirty);
            _dirty.Clear();
            _buffer.Sort((a, b) => a.LayoutOrder.CompareTo(b.LayoutOrder));
            foreach (var e in _buffer)
            {
                if (e is Component c && (!c.IsActiveAndEnabled))
                    continue;
                e.SettleLayout();
            }
        }
        _dirty.Clear();
    }
}

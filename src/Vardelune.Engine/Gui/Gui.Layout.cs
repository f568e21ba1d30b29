namespace Vardelune.Engine;

public sealed partial class Gui
{
    enum GroupKind
    {
        Area,
        Layout,
        Scroll,
    }

    /// <summary>An open area, row, column or scroll content: where the next control goes and how much has been used.</summary>
    sealed class Group(GroupKind kind, bool horizontal, float x, float y, Rect clip)
    {
        public readonly GroupKind Kind = kind;
        public readonly bool Horizontal = horizontal;
        public readonly float X = x,
            Y = y;
        public readonly Rect Clip = clip;
        public float CursorX = x,
            CursorY = y,
            UsedW,
            UsedH,
            FixedW,
            FixedH;
        public ScrollFrame? Scroll;

        public Rect Next(float w, float h)
        {
            Rect r;
            if (Horizontal)
            {
                r = new Rect(CursorX, Y, w, h);
                CursorX += w + Spacing;
                UsedW = CursorX - Spacing - X;
                UsedH = MathF.Max(UsedH, h);
            }
            else
            {
                r = new Rect(X, CursorY, w, h);
                CursorY += h + Spacing;
                UsedH = CursorY - Spacing - Y;
                UsedW = MathF.Max(UsedW, w);
            }
            return r;
        }

        public float Width => FixedW > 0 ? FixedW : UsedW;
        public float Height => FixedH > 0 ? FixedH : UsedH;
    }

    Group _root;
    readonly List<Group> _groups = new();

    Group Top => _groups.Count > 0 ? _groups[^1] : _root;

    /// <summary>The rect of the control, space or group placed last, in GUI coordinates.</summary>
    public Rect LastRect { get; private set; }

    Rect Next(float w, float h) => LastRect = Top.Next(w, h);

    /// <summary>How many areas, rows, columns and scroll views are open.</summary>
    public int Depth => _groups.Count;

    /// <summary>The innermost area or scroll content, which areas are placed in.</summary>
    Group Frame()
    {
        for (int i = _groups.Count - 1; i >= 0; i--)
            if (_groups[i].Kind != GroupKind.Layout)
                return _groups[i];
        return _root;
    }

    /// <summary>Opens a fixed area at a rect relative to the enclosing area; controls inside flow top to bottom and are clipped to it.</summary>
    public void BeginArea(Rect rect, GuiStyle? style = null)
    {
        var outer = Frame();
        var r = rect with { X = outer.X + rect.X, Y = outer.Y + rect.Y };
        if (style is not null)
            DrawBackground(style.Normal, r, solid: style.Normal.Background is not null);
        var g = new Group(GroupKind.Area, false, r.X, r.Y, Top.Clip.Intersect(r)) { FixedW = r.Width, FixedH = r.Height };
        _groups.Add(g);
    }

    public void EndArea() => CloseThrough(GroupKind.Area);

    /// <summary>Opens a row: what follows is placed left to right until <see cref="EndHorizontal"/>.</summary>
    public void BeginHorizontal(params ReadOnlySpan<GuiOption> options) => OpenLayout(true, options);

    public void EndHorizontal() => CloseThrough(GroupKind.Layout);

    /// <summary>Opens a column inside the current group.</summary>
    public void BeginVertical(params ReadOnlySpan<GuiOption> options) => OpenLayout(false, options);

    public void EndVertical() => CloseThrough(GroupKind.Layout);

    void OpenLayout(bool horizontal, ReadOnlySpan<GuiOption> options)
    {
        var parent = Top;
        float x = parent.Horizontal ? parent.CursorX : parent.X;
        float y = parent.Horizontal ? parent.Y : parent.CursorY;
        var g = new Group(GroupKind.Layout, horizontal, x, y, parent.Clip)
        {
            FixedW = GuiOption.Find(options, true, 0),
            FixedH = GuiOption.Find(options, false, 0),
        };
        _groups.Add(g);
    }

    /// <summary>Leaves empty room in the current group.</summary>
    public void Space(float w, float h) => Next(w, h);

    /// <summary>Closes every group opened after the given depth, as their ends would, so a page that stopped early leaves nothing open.</summary>
    public void UnwindTo(int depth)
    {
        while (_groups.Count > Math.Max(0, depth))
            CloseTop();
    }

    // An end whose group is not on top closes whatever was left open inside it first.
    void CloseThrough(GroupKind kind)
    {
        for (int i = _groups.Count - 1; i >= 0; i--)
            if (_groups[i].Kind == kind)
            {
                UnwindTo(i);
                return;
            }
    }

    void CloseTop()
    {
        var g = _groups[^1];
        _groups.RemoveAt(_groups.Count - 1);
        switch (g.Kind)
        {
            case GroupKind.Layout:
                Next(g.Width, g.Height);
                break;
            case GroupKind.Scroll:
                FinishScroll(g);
                break;
        }
    }
}

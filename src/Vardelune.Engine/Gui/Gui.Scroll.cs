using System.Numerics;

namespace Vardelune.Engine;

public sealed partial class Gui
{
    /// <summary>What a scroll view keeps between passes: the size its content had, found only when the view ended.</summary>
    readonly List<Vector2?> _scrollContent = new();
    int _scrollIndex;

    /// <summary>One open scroll view: its rect, its viewport, its bars and where it stands.</summary>
    sealed class ScrollFrame
    {
        public Rect View,
            Viewport;
        public Vector2 Position,
            MaxScroll;
        public int Index,
            BarId,
            HorizontalBarId;
        public GuiStyle Vertical = null!,
            Horizontal = null!;
        public bool ShowV,
            ShowH;
    }

    /// <summary>Opens a scroll view of the size the options give and returns its position, clamped and moved by wheel or bar.</summary>
    /// <remarks>A bar shows only when the content is larger than the view; the wheel scrolls the view under the pointer.</remarks>
    public Vector2 BeginScrollView(Vector2 position, GuiStyle horizontalBar, GuiStyle verticalBar, params ReadOnlySpan<GuiOption> options)
    {
        int index = _scrollIndex++;
        while (_scrollContent.Count <= index)
            _scrollContent.Add(null);
        var view = Next(GuiOption.Find(options, true, 300), GuiOption.Find(options, false, 300));
        var f = new ScrollFrame
        {
            View = view,
            Index = index,
            BarId = NextId(),
            HorizontalBarId = NextId(),
            Vertical = verticalBar,
            Horizontal = horizontalBar,
        };
        // Until the view has ended once its content is unknown, so a position set from outside is kept as it is.
        var known = _scrollContent[index];
        Measure(f, known ?? Vector2.Zero);
        f.Position = known is null ? position : Move(f, position);
        var clip = Top.Clip.Intersect(f.Viewport);
        _groups.Add(new Group(GroupKind.Scroll, false, f.Viewport.X - f.Position.X, f.Viewport.Y - f.Position.Y, clip) { Scroll = f });
        return f.Position;
    }

    public void EndScrollView() => CloseThrough(GroupKind.Scroll);

    void Measure(ScrollFrame f, Vector2 content)
    {
        float barW = f.Vertical.FixedWidth > 0 ? f.Vertical.FixedWidth : 18f;
        float barH = f.Horizontal.FixedHeight > 0 ? f.Horizontal.FixedHeight : 18f;
        f.ShowV = content.Y > f.View.Height;
        f.ShowH = content.X > f.View.Width - (f.ShowV ? barW : 0);
        f.ShowV = content.Y > f.View.Height - (f.ShowH ? barH : 0);
        f.Viewport = f.View with
        {
            Width = MathF.Max(0, f.View.Width - (f.ShowV ? barW : 0)),
            Height = MathF.Max(0, f.View.Height - (f.ShowH ? barH : 0)),
        };
        f.MaxScroll = Vector2.Max(Vector2.Zero, content - f.Viewport.Size);
    }

    Vector2 Move(ScrollFrame f, Vector2 pos)
    {
        if (f.ShowV)
        {
            var track = VerticalTrack(f);
            pos.Y = Drag(f.BarId, track, _pointer.Y - track.Y, track.Height, f.Viewport.Height, f.MaxScroll.Y, pos.Y);
        }
        if (f.ShowH)
        {
            var track = HorizontalTrack(f);
            pos.X = Drag(f.HorizontalBarId, track, _pointer.X - track.X, track.Width, f.Viewport.Width, f.MaxScroll.X, pos.X);
        }
        if (_wheel != 0 && !_wheelUsed && IsUnder(f.View))
        {
            pos.Y -= _wheel * WheelStep;
            _wheelUsed = true;
        }
        return Vector2.Clamp(pos, Vector2.Zero, f.MaxScroll);
    }

    /// <summary>A bar pressed or dragged puts its thumb's middle under the pointer; <paramref name="along"/> is the pointer's offset on the track.</summary>
    float Drag(int id, Rect track, float along, float length, float view, float max, float value)
    {
        OfferPress(id, track);
        if (_hot != id || _phase == TouchPhase.None)
            return value;
        float thumb = ThumbLength(length, view, max);
        float span = length - thumb;
        return span > 0 ? Math.Clamp((along - thumb / 2) / span, 0f, 1f) * max : 0f;
    }

    static Rect VerticalTrack(ScrollFrame f) => new(f.Viewport.XMax, f.View.Y, f.View.Width - f.Viewport.Width, f.Viewport.Height);

    static Rect HorizontalTrack(ScrollFrame f) => new(f.View.X, f.Viewport.YMax, f.Viewport.Width, f.View.Height - f.Viewport.Height);

    static float ThumbLength(float track, float view, float max) => MathF.Max(MathF.Min(track, 24f), track * view / (view + max));

    void FinishScroll(Group g)
    {
        var f = g.Scroll!;
        _scrollContent[f.Index] = new Vector2(g.UsedW, g.UsedH);
        LastRect = f.View;
        AddHitRect(f.View);
        if (f.ShowV)
        {
            var track = VerticalTrack(f);
            float len = ThumbLength(track.Height, f.Viewport.Height, f.MaxScroll.Y);
            float at = f.MaxScroll.Y > 0 ? f.Position.Y / f.MaxScroll.Y : 0f;
            DrawBackground(f.Vertical.Normal, track, solid: false);
            DrawBackground(Skin.VerticalScrollbarThumb.Normal, track with { Y = track.Y + at * (track.Height - len), Height = len }, solid: false);
        }
        if (f.ShowH)
        {
            var track = HorizontalTrack(f);
            float len = ThumbLength(track.Width, f.Viewport.Width, f.MaxScroll.X);
            float at = f.MaxScroll.X > 0 ? f.Position.X / f.MaxScroll.X : 0f;
            DrawBackground(f.Horizontal.Normal, track, solid: false);
            DrawBackground(Skin.HorizontalScrollbarThumb.Normal, track with { X = track.X + at * (track.Width - len), Width = len }, solid: false);
        }
    }
}

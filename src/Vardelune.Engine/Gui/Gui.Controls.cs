namespace Vardelune.Engine;

public sealed partial class Gui
{
    /// <summary>A button; true in the pass in which a press that began on it is released over it.</summary>
    public bool Button(string text, GuiStyle style, params ReadOnlySpan<GuiOption> options)
    {
        int id = NextId();
        var r = Place(style, text, options);
        OfferPress(id, r);
        bool clicked = _hot == id && _phase == TouchPhase.Ended && IsUnder(r);
        DrawControl(id, style, r, text);
        return clicked;
    }

    /// <summary>A button that reports true in every pass while it is held down with the pointer over it.</summary>
    public bool RepeatButton(string text, GuiStyle style, params ReadOnlySpan<GuiOption> options)
    {
        int id = NextId();
        var r = Place(style, text, options);
        OfferPress(id, r);
        bool held = _hot == id && Held && IsUnder(r);
        DrawControl(id, style, r, text);
        return held;
    }

    /// <summary>A text; takes no input.</summary>
    public void Label(string text, GuiStyle style, params ReadOnlySpan<GuiOption> options)
    {
        var r = Place(style, text, options);
        DrawBackground(style.Normal, r, solid: false);
        DrawText(text, style, style.Normal, r);
    }

    /// <summary>A horizontal slider; pressing or dragging on it moves the value, which always comes back clamped.</summary>
    public float HorizontalSlider(float value, float min, float max, GuiStyle slider, GuiStyle thumb, params ReadOnlySpan<GuiOption> options)
    {
        int id = NextId();
        var r = Place(slider, null, options);
        float lo = MathF.Min(min, max),
            hi = MathF.Max(min, max);
        float thumbW = MathF.Min(thumb.FixedWidth > 0 ? thumb.FixedWidth : 16f, r.Width);
        float thumbH = thumb.FixedHeight > 0 ? thumb.FixedHeight : r.Height;
        OfferPress(id, r);
        bool dragging = _hot == id && _phase is TouchPhase.Moved or TouchPhase.Stationary or TouchPhase.Ended;
        if (dragging || (_phase == TouchPhase.Began && _candidate == id))
        {
            float span = r.Width - thumbW;
            float t = span > 0 ? Math.Clamp((_pointer.X - r.X - thumbW / 2) / span, 0f, 1f) : 0f;
            value = min + t * (max - min);
        }
        value = hi > lo ? Math.Clamp(value, lo, hi) : lo;
        DrawControl(id, slider, r, null);
        float at = hi > lo ? (value - min) / (max - min) : 0f;
        var thumbRect = new Rect(r.X + at * (r.Width - thumbW), r.Y + (r.Height - thumbH) / 2, thumbW, thumbH);
        DrawBackground(StateOf(id, thumb, r), thumbRect, solid: false);
        return value;
    }

    /// <summary>The rect the next control takes: options first, then the style's fixed size, then what its text needs.</summary>
    Rect Place(GuiStyle style, string? text, ReadOnlySpan<GuiOption> options)
    {
        float w = GuiOption.Find(options, true, -1),
            h = GuiOption.Find(options, false, -1);
        if (w < 0)
            w = style.FixedWidth > 0 ? style.FixedWidth : MeasureWidth(text, style) + style.Padding.Left + style.Padding.Right;
        if (h < 0)
            h = style.FixedHeight > 0 ? style.FixedHeight : LineHeight(style) + style.Padding.Top + style.Padding.Bottom;
        return Next(w, h);
    }

    void DrawControl(int id, GuiStyle style, Rect r, string? text)
    {
        var state = StateOf(id, style, r);
        DrawBackground(state, r, solid: true);
        if (!string.IsNullOrEmpty(text))
            DrawText(text, style, state, r);
    }
}

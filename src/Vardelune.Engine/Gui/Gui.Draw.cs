namespace Vardelune.Engine;

public sealed partial class Gui
{
    /// <summary>A recorded quad or text, in GUI coordinates, with the clip it was drawn under.</summary>
    struct DrawOp
    {
        public Texture? Texture;
        public Rect Rect,
            Clip;
        public Color Color;
        public TextLayoutResult? Text;
        public Action<DrawList>? Custom;
        public int FirstGlyph,
            GlyphCount;
    }

    readonly List<DrawOp> _ops = new();
    readonly List<PlacedGlyph> _glyphs = new();
    readonly List<Rect> _hitRects = new();
    readonly List<Rect> _lastHitRects = new();

    void ClearDrawing()
    {
        _ops.Clear();
        _glyphs.Clear();
        _hitRects.Clear();
    }

    /// <summary>Takes the pointer over a rect without drawing anything there, as an overlay does over what lies beneath it.</summary>
    public void Block(Rect r) => AddHitRect(r);

    void AddHitRect(Rect r)
    {
        var clipped = Top.Clip.Intersect(r);
        if (clipped.Width > 0 && clipped.Height > 0)
            _hitRects.Add(clipped);
    }

    /// <summary>Draws a state's background; a solid rect takes the pointer even when nothing shows, as an invisible button does.</summary>
    void DrawBackground(GuiStyleState state, Rect r, bool solid)
    {
        if (solid)
            AddHitRect(r);
        if (state.Background is { } tex && Top.Clip.Overlaps(r))
            _ops.Add(
                new DrawOp
                {
                    Texture = tex,
                    Rect = r,
                    Clip = Top.Clip,
                    Color = Color.White,
                }
            );
    }

    /// <summary>Stretches a texture over a rect given in GUI coordinates, outside the layout, under the current clip.</summary>
    public void DrawTexture(Rect rect, Texture texture)
    {
        if (texture.IsAlive() && Top.Clip.Overlaps(rect))
            _ops.Add(
                new DrawOp
                {
                    Texture = texture,
                    Rect = rect,
                    Clip = Top.Clip,
                    Color = Color.White,
                }
            );
    }

    /// <summary>Runs a drawing of its own, in screen pixels, at this point of the GUI's order when the frame is drawn.</summary>
    public void DrawCustom(Action<DrawList> draw) => _ops.Add(new DrawOp { Custom = draw, Clip = Top.Clip });

    void DrawText(string text, GuiStyle style, GuiStyleState state, Rect r)
    {
        if (string.IsNullOrEmpty(text) || !Top.Clip.Overlaps(r))
            return;
        var p = style.Padding;
        var inner = new Rect(r.X + p.Left, r.Y + p.Top, MathF.Max(0, r.Width - p.Left - p.Right), MathF.Max(0, r.Height - p.Top - p.Bottom));
        var layout = TextLayout.Layout(Settings(text, style, inner.Width) with { Color = state.TextColor, Size = inner.Size });
        _ops.Add(
            new DrawOp
            {
                Rect = inner,
                Clip = Top.Clip,
                Text = layout,
            }
        );
    }

    TextSettings Settings(string? text, GuiStyle style, float width) =>
        new()
        {
            Text = text ?? "",
            FontSize = FontSizeOf(style),
            Alignment = style.Alignment,
            RichText = false,
            HorizontalOverflow = style.WordWrap ? HorizontalWrapMode.Wrap : HorizontalWrapMode.Overflow,
            VerticalOverflow = VerticalWrapMode.Overflow,
            Size = new(MathF.Max(width, 1), 1),
        };

    float FontSizeOf(GuiStyle style) => style.FontSize > 0 ? style.FontSize : GuiSkin.DefaultFontSize;

    float MeasureWidth(string? text, GuiStyle style) => string.IsNullOrEmpty(text) ? 0 : TextLayout.PreferredWidth(Settings(text, style, 1));

    float LineHeight(GuiStyle style) => FontLibrary.Default.GetLineMetrics(FontSizeOf(style)).LineHeight;

    /// <summary>Rasterises every text of the pass, again if the font's atlas moved glyphs made earlier, so drawing finds them settled.</summary>
    void FinishDrawing()
    {
        _lastHitRects.Clear();
        _lastHitRects.AddRange(_hitRects);
        if (!_ops.Exists(o => o.Text is not null))
            return;
        var font = FontLibrary.Default;
        float scale = _world.Screen.PixelScale;
        int generation;
        do
        {
            generation = font.Generation;
            _glyphs.Clear();
            for (int i = 0; i < _ops.Count; i++)
            {
                var op = _ops[i];
                if (op.Text is null)
                    continue;
                op.FirstGlyph = _glyphs.Count;
                TextGlyphs.Build(op.Text, font, scale, -1, _glyphs);
                op.GlyphCount = _glyphs.Count - op.FirstGlyph;
                _ops[i] = op;
            }
        } while (font.Generation != generation);
    }

    /// <summary>Whether a screen point (y up) lies on something the last pass drew that takes the pointer.</summary>
    public bool IsOverGui(System.Numerics.Vector2 screenPoint)
    {
        var p = new System.Numerics.Vector2(screenPoint.X, ScreenSize.Y - screenPoint.Y);
        foreach (var r in _lastHitRects)
            if (r.Contains(p))
                return true;
        return false;
    }

    /// <summary>Adds the last pass's drawing to a frame, over whatever was drawn before it.</summary>
    internal void Emit(DrawList list)
    {
        var saved = list.Clip;
        var font = _glyphs.Count > 0 ? FontLibrary.Default : null;
        foreach (var op in _ops)
        {
            list.Clip = ToScreen(op.Clip);
            if (op.Custom is { } custom)
                custom(list);
            else if (op.Texture is { } tex)
                list.AddQuad(tex, Material.Default, ToScreen(op.Rect), new Rect(0, 0, 1, 1), op.Color);
            else if (font is not null)
                EmitGlyphs(list, font, op);
        }
        list.Clip = saved;
    }

    void EmitGlyphs(DrawList list, Font font, DrawOp op)
    {
        var origin = ToScreen(op.Rect).Min;
        for (int i = op.FirstGlyph; i < op.FirstGlyph + op.GlyphCount; i++)
        {
            var g = _glyphs[i];
            list.AddQuad(font.Texture, Material.Default, g.Local with { X = g.Local.X + origin.X, Y = g.Local.Y + origin.Y }, g.Uv, g.Color);
        }
    }

    /// <summary>A GUI rect (top-left, y down) as a screen rect (bottom-left, y up).</summary>
    Rect ToScreen(Rect r) => r with { Y = ScreenSize.Y - r.Y - r.Height };
}

using System.Numerics;

namespace Vardelune.Engine;

public partial class Label
{
    protected internal override void OnCreate()
    {
        base.OnCreate();
        _lastSize = RectTransform.Size;
        RectTransform.SizeChanged += OnSizeChanged;
    }

    protected internal override void OnDestroyed()
    {
        RectTransform.SizeChanged -= OnSizeChanged;
        base.OnDestroyed();
    }

    /// <summary>Without allocating, rebuilds when the window's scale or the font's atlas has moved on since the glyphs were made.</summary>
    protected internal override void LateStep()
    {
        base.LateStep();
        if (RasterScale() != _builtScale || ResolvedFont.Generation != _builtGeneration)
            SetVerticesDirty();
    }

    void OnSizeChanged(RectTransform rect)
    {
        var size = rect.Size;
        if (size == _lastSize)
            return;
        _lastSize = size;
        SetVerticesDirty();
        OnRectResized();
    }

    /// <summary>Runs after the rect's size changed, before <see cref="Resized"/> is raised.</summary>
    protected virtual void OnRectResized() => Resized?.Invoke(this);

    protected override void PopulateMesh(MeshBuilder mesh)
    {
        var layout = Layout;
        var font = ResolvedFont;
        float scale = RasterScale();
        // Growing the atlas moves glyphs made earlier in this same pass, so build again until it holds still.
        do
        {
            _builtGeneration = font.Generation;
            _glyphs.Clear();
            TextGlyphs.Build(layout, font, scale, VisibleCharacters, _glyphs);
        } while (font.Generation != _builtGeneration);
        _builtScale = scale;
        var origin = RectTransform.Rect.Min;
        foreach (var g in _glyphs)
            mesh.AddQuad(g.Local with { X = g.Local.X + origin.X, Y = g.Local.Y + origin.Y }, g.Uv, g.Color);
    }

    /// <summary>Window pixels per local unit, in quarter-octave steps so that a scaling animation reuses glyphs.</summary>
    protected virtual float RasterScale()
    {
        var lossy = Transform.LossyScale;
        var root = CanvasSystem.RootOf(this);
        var toScreen = root.IsAlive() ? CanvasSystem.CanvasToScreen(root) : Matrix3x2.Identity;
        float canvas = new Vector2(toScreen.M11, toScreen.M12).Length();
        float s = World.Screen.PixelScale * MathF.Max(MathF.Abs(lossy.X), MathF.Abs(lossy.Y)) * canvas;
        if (!(s > 0) || float.IsInfinity(s))
            return 1f;
        return MathF.Pow(2f, MathF.Ceiling(MathF.Log2(Math.Clamp(s, 0.25f, 4f)) * 4f - 0.001f) / 4f);
    }
}

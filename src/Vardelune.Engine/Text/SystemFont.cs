using SkiaSharp;

namespace Vardelune.Engine;

/// <summary>
/// A font family from the system, with real bold and italic faces where the family has them, falling back per character to
/// its own fallback faces, then to whatever face the system has.
/// </summary>
public sealed partial class SystemFont : Font
{
    const float MeasureSize = 100f;
    static readonly string[] s_languages = ["ja-JP", "ja"];

    readonly SKTypeface[] _faces = new SKTypeface[4];
    readonly bool[] _real = new bool[4];
    readonly SKTypeface[]? _fallbacks;
    readonly Dictionary<(int, FontStyle), FontFace> _faceCache = new();
    readonly Dictionary<(int, FontStyle), float> _advances = new();
    readonly GlyphAtlas _atlas = new();
    readonly FontLineMetrics _unitMetrics;

    // One font serves every world, and tests run worlds side by side.
    readonly Lock _gate = new();

    /// <summary>A font of the regular face and the faces asked, in order, for what it lacks; with none given the system's faces are its own.</summary>
    public SystemFont(SKTypeface regular, IReadOnlyList<SKTypeface>? fallbacks = null)
    {
        _fallbacks = fallbacks?.ToArray();
        Name = regular.FamilyName;
        FamilyName = regular.FamilyName;
        for (int s = 0; s < 4; s++)
            (_faces[s], _real[s]) = s == 0 ? (regular, true) : FindStyled(regular, (FontStyle)s);
        using var font = new FontFace(regular, false, false).CreateFont(MeasureSize);
        var m = font.Metrics;
        _unitMetrics = new FontLineMetrics(-m.Ascent / MeasureSize, m.Descent / MeasureSize);
    }

    public string FamilyName { get; }

    /// <summary>The families of the fallback faces, in the order they are asked.</summary>
    public IEnumerable<string> FallbackFamilyNames => _fallbacks?.Select(f => f.FamilyName) ?? [];

    /// <summary>Whether the family has a face of its own for this style, rather than a synthetic one.</summary>
    public bool HasRealFace(FontStyle style) => _real[(int)style];

    public override Texture Texture => _atlas.Texture;

    public override int Generation => _atlas.Generation;

    public override FontLineMetrics GetLineMetrics(float size) => new(_unitMetrics.Ascent * size, _unitMetrics.Descent * size);

    public override float GetAdvance(int codePoint, float size, FontStyle style)
    {
        using var hold = _gate.EnterScope();
        if (!_advances.TryGetValue((codePoint, style), out float unit))
        {
            using var font = FaceFor(codePoint, style).CreateFont(MeasureSize);
            unit = font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasureSize;
            _advances[(codePoint, style)] = unit;
        }
        return unit * size;
    }

    public override bool HasGlyph(int codePoint)
    {
        using var hold = _gate.EnterScope();
        return FaceFor(codePoint, FontStyle.Normal).Typeface.Has(codePoint);
    }

    /// <summary>Whether the family or one of its fallback faces draws the character, so that no other face is needed for it.</summary>
    public bool HasOwnGlyph(int codePoint)
    {
        if (_fallbacks is null)
            return HasGlyph(codePoint);
        using var hold = _gate.EnterScope();
        return _faces[0].Has(codePoint) || OwnFallback(codePoint) is not null;
    }

    public override bool TryGetGlyph(int codePoint, float size, FontStyle style, float pixelScale, out GlyphQuad glyph)
    {
        using var hold = _gate.EnterScope();
        int pixels = Math.Max(1, (int)MathF.Round(size * pixelScale));
        var entry = _atlas.Get(FaceFor(codePoint, style), codePoint, style, pixels);
        float k = size / pixels;
        glyph = new GlyphQuad(new Rect(entry.Left * k, entry.Bottom * k, entry.Width * k, entry.Height * k), _atlas.UvOf(entry));
        return entry.Width > 0;
    }
}

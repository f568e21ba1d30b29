using System.Numerics;

namespace Vardelune.Engine;

/// <summary>An effect asset: named actions of timed frames, with markers; shared by every player of it.</summary>
[SharedOnCopy]
public sealed class EffectTemplate
{
    public EffectTemplate(string name, IReadOnlyList<EffectAction> actions)
    {
        Name = name;
        Actions = actions;
    }

    public string Name { get; }

    public IReadOnlyList<EffectAction> Actions { get; }

    /// <summary>The index of the action with this name, or -1.</summary>
    public int IndexOf(string actionName)
    {
        for (int i = 0; i < Actions.Count; i++)
            if (string.Equals(Actions[i].Name, actionName, StringComparison.Ordinal))
                return i;
        return -1;
    }
}

/// <summary>One animation of an effect: frames shown for their durations, and markers at times within it.</summary>
public sealed class EffectAction(string name, IReadOnlyList<EffectFrame> frames, IReadOnlyList<EffectMarker> markers)
{
    public string Name { get; } = name;

    public IReadOnlyList<EffectFrame> Frames { get; } = frames;

    /// <summary>In time order.</summary>
    public IReadOnlyList<EffectMarker> Markers { get; } = [.. markers.OrderBy(m => m.Time)];

    /// <summary>The sum of the frame durations, in seconds.</summary>
    public float Duration { get; } = frames.Sum(f => f.Duration);
}

/// <summary>What an effect shows for <see cref="Duration"/> seconds: parts drawn in order, later ones on top.</summary>
public sealed record EffectFrame(float Duration, IReadOnlyList<EffectPart> Parts);

/// <summary>One sprite of a frame, placed in art pixels (one pixel is one local unit) around the effect's origin.</summary>
public sealed record EffectPart(Sprite Sprite)
{
    public Vector2 Offset { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; init; }

    public float Alpha { get; init; } = 1f;

    public Color Color { get; init; } = Color.White;

    /// <summary>Part space to effect-local space.</summary>
    public Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(Rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(Offset);

    /// <summary>The sprite's rectangle in art pixels around its pivot.</summary>
    public Rect PixelRect => new(-Sprite.Pivot.X * Sprite.Rect.Width, -Sprite.Pivot.Y * Sprite.Rect.Height, Sprite.Rect.Width, Sprite.Rect.Height);
}

/// <summary>A user-data event at a time of an action, with an optional integer, text and coordinate.</summary>
public sealed record EffectMarker(float Time, int? Int = null, string? Text = null, Vector2? Point = null);

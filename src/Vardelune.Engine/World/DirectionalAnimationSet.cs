using System.Numerics;

namespace Vardelune.Engine;

/// <summary>A named asset of sprite sets for a map character; each set holds the frames of all eight facings.</summary>
[SharedOnCopy]
public sealed class DirectionalAnimationSet
{
    public DirectionalAnimationSet(string name, IReadOnlyList<DirectionalSpriteSet> sets)
    {
        Name = name;
        Sets = sets;
    }

    public string Name { get; }

    public IReadOnlyList<DirectionalSpriteSet> Sets { get; }

    /// <summary>
    /// Cuts a sheet into cells: a row per facing, facing 0 at the top; set s takes columns
    /// s * frames to (s + 1) * frames - 1. The sheet is as many whole cells wide as fit.
    /// </summary>
    public static DirectionalAnimationSet FromSheet(
        string name,
        Texture sheet,
        int cellWidth,
        int cellHeight,
        int framesPerFacing,
        float pixelsPerUnit = 100f,
        Vector2? pivot = null
    )
    {
        if (cellWidth <= 0 || cellHeight <= 0 || framesPerFacing <= 0)
            throw new ArgumentOutOfRangeException(nameof(cellWidth), "cells and frame counts must be positive");
        int columns = sheet.Width / cellWidth;
        if (sheet.Height / cellHeight < Facing.Count || columns < framesPerFacing)
            throw new ArgumentException($"sheet {name} is too small for {Facing.Count} rows of {framesPerFacing} frames", nameof(sheet));
        var sets = new List<DirectionalSpriteSet>();
        for (int s = 0; (s + 1) * framesPerFacing <= columns; s++)
            sets.Add(CutSet(sheet, cellWidth, cellHeight, s * framesPerFacing, framesPerFacing, pixelsPerUnit, pivot ?? new Vector2(0.5f, 0f)));
        return new DirectionalAnimationSet(name, sets);
    }

    static DirectionalSpriteSet CutSet(Texture sheet, int w, int h, int firstColumn, int frames, float ppu, Vector2 pivot)
    {
        var facings = new Sprite[Facing.Count][];
        for (int f = 0; f < Facing.Count; f++)
        {
            float y = sheet.Height - (f + 1) * h;
            facings[f] = new Sprite[frames];
            for (int i = 0; i < frames; i++)
                facings[f][i] = new Sprite(sheet, new Rect((firstColumn + i) * w, y, w, h), pivot, ppu);
        }
        return new DirectionalSpriteSet(facings);
    }
}

/// <summary>The frames of each of the eight facings.</summary>
public sealed class DirectionalSpriteSet
{
    readonly Sprite[][] _facings;

    public DirectionalSpriteSet(Sprite[][] facings)
    {
        if (facings.Length != Facing.Count)
            throw new ArgumentException($"a sprite set needs {Facing.Count} facings", nameof(facings));
        _facings = facings;
    }

    public IReadOnlyList<Sprite> Frames(int facing) => facing is >= 0 and < Facing.Count ? _facings[facing] : [];
}

namespace Vardelune.Engine;

/// <summary>How a tile picks the art it shows.</summary>
public enum TileKind
{
    /// <summary>One cell of the atlas.</summary>
    Plain,

    /// <summary>Quarters picked from a strip of pieces by the neighbours of the same terrain.</summary>
    Auto,

    /// <summary>Cycles through its frames at its rate.</summary>
    Animated,

    /// <summary>An auto-tile whose strip of pieces cycles, such as water.</summary>
    AnimatedAuto,
}

/// <summary>One entry of a tile set: its art, its animation and what it does to walkers.</summary>
public sealed class Tile
{
    /// <summary>A plain tile showing one atlas cell.</summary>
    public Tile(int cell, TileCollisionKind collision = TileCollisionKind.Passable)
        : this(TileKind.Plain, [cell], 0f, collision) { }

    public Tile(TileKind kind, int[] frames, float frameRate, TileCollisionKind collision, int terrain = -1)
    {
        if (frames.Length == 0)
            throw new ArgumentException("a tile needs at least one frame", nameof(frames));
        Kind = kind;
        Frames = frames;
        FrameRate = frameRate;
        Collision = collision;
        Terrain = terrain;
    }

    public TileKind Kind { get; }

    /// <summary>Atlas cells, one a frame; an auto-tile's frame is the first of its strip of pieces.</summary>
    public int[] Frames { get; }

    /// <summary>Frames a second; 0 holds the first frame.</summary>
    public float FrameRate { get; }

    public TileCollisionKind Collision { get; set; }

    /// <summary>Auto-tiles of one terrain join each other; -1 gives the tile a terrain of its own.</summary>
    public int Terrain { get; }

    public bool IsAuto => Kind is TileKind.Auto or TileKind.AnimatedAuto;

    public bool IsAnimated => Frames.Length > 1 && FrameRate > 0f;

    /// <summary>The frame shown after <paramref name="seconds"/> of animation.</summary>
    public int FrameAt(float seconds) => IsAnimated ? (int)(seconds * FrameRate) % Frames.Length : 0;

    public static Tile Auto(int firstPiece, TileCollisionKind collision = TileCollisionKind.Passable, int terrain = -1) =>
        new(TileKind.Auto, [firstPiece], 0f, collision, terrain);

    public static Tile Animated(int[] frames, float frameRate, TileCollisionKind collision = TileCollisionKind.Passable) =>
        new(TileKind.Animated, frames, frameRate, collision);
}

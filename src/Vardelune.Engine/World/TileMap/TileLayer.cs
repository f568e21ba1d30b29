namespace Vardelune.Engine;

/// <summary>One painted layer of a map: a tile index per cell, row by row from the top, -1 where nothing is painted.</summary>
[SharedOnCopy]
public sealed class TileLayer
{
    /// <summary>Depths of the four layers a map usually has: ground, ground details, then two drawn over walkers.</summary>
    public static readonly float[] StandardDepths = [1.0f, 0.5f, -1.0f, -1.1f];

    public TileLayer(string name, float depth, int[] cells)
    {
        Name = name;
        Depth = depth;
        Cells = cells;
    }

    public string Name { get; }

    /// <summary>Draw depth among the world's sprites; smaller is nearer.</summary>
    public float Depth { get; }

    public int[] Cells { get; }

    /// <summary>The depth a layer takes from its place when the source gives none.</summary>
    public static float DefaultDepth(int index) =>
        index < StandardDepths.Length ? StandardDepths[index] : StandardDepths[^1] - 0.1f * (index - StandardDepths.Length + 1);
}

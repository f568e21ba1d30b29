namespace Vardelune.Engine;

/// <summary>Buffers reused by every frame's tile drawing, so that drawing allocates nothing once warm.</summary>
/// <remarks>Drawing runs on one thread and refills them each time, so copies of a map may share them.</remarks>
[SharedOnCopy]
internal sealed class TileDrawScratch
{
    public float[] Xs = new float[128];
    public float[] Ys = new float[128];
    public Vertex[] Vertices = new Vertex[4096];

    public void Reserve(int columns, int rows, int vertices)
    {
        if (Xs.Length < columns + 1)
            Xs = new float[(columns + 1) * 2];
        if (Ys.Length < rows + 1)
            Ys = new float[(rows + 1) * 2];
        // Doubled, so a camera that sees one more row or column now and then stops reallocating at once.
        if (Vertices.Length < vertices)
            Vertices = new Vertex[Math.Max(vertices, Vertices.Length * 2)];
    }
}

using System.Numerics;

namespace Vardelune.Engine;

/// <summary>One corner of a quad: screen position (y up), texture coordinate (origin bottom left), colour.</summary>
public struct Vertex(Vector2 position, Vector2 uv, uint color)
{
    public Vector2 Position = position;
    public Vector2 Uv = uv;
    public uint Color = color;
}

/// <summary>A run of quads sharing a texture, material and clip rectangle.</summary>
public struct DrawBatch
{
    public Texture Texture;
    public Material Material;

    /// <summary>Screen rectangle outside which nothing is drawn, or null.</summary>
    public Rect? Clip;
    public int FirstVertex;
    public int VertexCount;
}

/// <summary>
/// What one frame draws, in screen pixels of the 1920 x 1080 screen, y up, back to front.
/// Six vertices a quad (TL, TR, BR, BR, BL, TL); the backend needs nothing else.
/// </summary>
public sealed class DrawList
{
    Vertex[] _vertices = new Vertex[4096];
    readonly List<DrawBatch> _batches = new();

    public int VertexCount { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, VertexCount);

    public IReadOnlyList<DrawBatch> Batches => _batches;

    /// <summary>The clip rectangle applied to what is added next.</summary>
    public Rect? Clip { get; set; }

    public void Clear()
    {
        VertexCount = 0;
        _batches.Clear();
        Clip = null;
    }

    /// <summary>Appends vertices, six per quad, joining the last batch when texture, material and clip match.</summary>
    public void Add(Texture texture, Material material, ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.Length == 0)
            return;
        Reserve(vertices.Length);
        vertices.CopyTo(_vertices.AsSpan(VertexCount));
        Extend(texture, material, vertices.Length);
    }

    /// <summary>Adds one axis-aligned quad from its screen rectangle and texture rectangle.</summary>
    public void AddQuad(Texture texture, Material material, Rect screen, Rect uv, Color color)
    {
        Span<Vertex> v = stackalloc Vertex[6];
        uint c = color.ToRgba32();
        var tl = new Vertex(new(screen.XMin, screen.YMax), new(uv.XMin, uv.YMax), c);
        var tr = new Vertex(new(screen.XMax, screen.YMax), new(uv.XMax, uv.YMax), c);
        var br = new Vertex(new(screen.XMax, screen.YMin), new(uv.XMax, uv.YMin), c);
        var bl = new Vertex(new(screen.XMin, screen.YMin), new(uv.XMin, uv.YMin), c);
        v[0] = tl;
        v[1] = tr;
        v[2] = br;
        v[3] = br;
        v[4] = bl;
        v[5] = tl;
        Add(texture, material, v);
    }

    void Reserve(int n)
    {
        if (VertexCount + n > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, VertexCount + n));
    }

    void Extend(Texture texture, Material material, int count)
    {
        int last = _batches.Count - 1;
        if (last >= 0)
        {
            var b = _batches[last];
            if (ReferenceEquals(b.Texture, texture) && ReferenceEquals(b.Material, material) && b.Clip == Clip)
            {
                b.VertexCount += count;
                _batches[last] = b;
                VertexCount += count;
                return;
            }
        }
        _batches.Add(
            new DrawBatch
            {
                Texture = texture,
                Material = material,
                Clip = Clip,
                FirstVertex = VertexCount,
                VertexCount = count,
            }
        );
        VertexCount += count;
    }
}

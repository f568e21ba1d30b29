using System.Numerics;

namespace Vardelune.Engine;

/// <summary>The vertices of a graphic in its rect's local space, six a quad (TL, TR, BR, BR, BL, TL).</summary>
public sealed class MeshBuilder
{
    readonly List<Vertex> _vertices = new();

    /// <summary>The vertex list that mesh modifiers rewrite in place.</summary>
    public List<Vertex> Vertices => _vertices;

    public int Count => _vertices.Count;

    public void Clear() => _vertices.Clear();

    public void AddVertex(Vertex v) => _vertices.Add(v);

    /// <summary>Adds a quad from its four corners.</summary>
    public void AddQuad(Vertex tl, Vertex tr, Vertex br, Vertex bl)
    {
        _vertices.Add(tl);
        _vertices.Add(tr);
        _vertices.Add(br);
        _vertices.Add(br);
        _vertices.Add(bl);
        _vertices.Add(tl);
    }

    /// <summary>Adds an axis-aligned quad from a local rectangle and a texture rectangle.</summary>
    public void AddQuad(Rect local, Rect uv, Color color)
    {
        uint c = color.ToRgba32();
        AddQuad(
            new Vertex(new(local.XMin, local.YMax), new(uv.XMin, uv.YMax), c),
            new Vertex(new(local.XMax, local.YMax), new(uv.XMax, uv.YMax), c),
            new Vertex(new(local.XMax, local.YMin), new(uv.XMax, uv.YMin), c),
            new Vertex(new(local.XMin, local.YMin), new(uv.XMin, uv.YMin), c)
        );
    }

    /// <summary>Adds a quad with arbitrary corner positions and texture coordinates, for fills and skews.</summary>
    public void AddQuad(ReadOnlySpan<Vector2> positions, ReadOnlySpan<Vector2> uvs, Color color)
    {
        uint c = color.ToRgba32();
        AddQuad(
            new Vertex(positions[0], uvs[0], c),
            new Vertex(positions[1], uvs[1], c),
            new Vertex(positions[2], uvs[2], c),
            new Vertex(positions[3], uvs[3], c)
        );
    }
}

/// <summary>A component that rewrites the mesh of the graphic on its object; modifiers run in component order.</summary>
public interface IMeshModifier
{
    void ModifyMesh(List<Vertex> vertices);
}

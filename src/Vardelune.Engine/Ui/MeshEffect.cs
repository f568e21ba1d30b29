using System.Numerics;

namespace Vardelune.Engine;

/// <summary>A mesh modifier component that rebuilds its graphic whenever it or its settings change.</summary>
public abstract class MeshEffect : Component, IMeshModifier
{
    Color _effectColor = new(0, 0, 0, 0.5f);
    Vector2 _effectDistance = new(1, -1);
    bool _useGraphicAlpha = true;

    public Color EffectColor
    {
        get => _effectColor;
        set => Change(ref _effectColor, value);
    }

    /// <summary>The offset of the copies in local units; y up.</summary>
    public Vector2 EffectDistance
    {
        get => _effectDistance;
        set => Change(ref _effectDistance, value);
    }

    /// <summary>Whether the copies fade with the vertices they copy.</summary>
    public bool UseGraphicAlpha
    {
        get => _useGraphicAlpha;
        set => Change(ref _useGraphicAlpha, value);
    }

    public abstract void ModifyMesh(List<Vertex> vertices);

    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Refresh();
    }

    void Refresh()
    {
        if (GameObject is not null)
            GameObject.GetComponent<Graphic>()?.SetVerticesDirty();
    }

    protected internal override void OnActivated() => Refresh();

    protected internal override void OnDeactivated() => Refresh();

    /// <summary>Appends a shifted, recoloured copy of the first <paramref name="count"/> vertices.</summary>
    protected void AddCopy(List<Vertex> vertices, int count, Vector2 offset)
    {
        var c = _effectColor;
        for (int i = 0; i < count; i++)
        {
            var v = vertices[i];
            float a = _useGraphicAlpha ? c.A * (v.Color >> 24) / 255f : c.A;
            vertices.Add(new Vertex(v.Position + offset, v.Uv, c.WithAlpha(a).ToRgba32()));
        }
    }

    /// <summary>Moves the original vertices after the copies so they draw on top.</summary>
    protected static void MoveOriginalToEnd(List<Vertex> vertices, int count)
    {
        var original = vertices.GetRange(0, count);
        vertices.RemoveRange(0, count);
        vertices.AddRange(original);
    }
}

/// <summary>Draws one offset copy of the mesh beneath it.</summary>
public class Shadow : MeshEffect
{
    public override void ModifyMesh(List<Vertex> vertices)
    {
        int n = vertices.Count;
        AddCopy(vertices, n, EffectDistance);
        MoveOriginalToEnd(vertices, n);
    }
}

/// <summary>Rings the mesh with copies beneath it; the stock ten copies draw a text eleven times, in one batch.</summary>
public class Outline : MeshEffect
{
    int _copies = 10;

    /// <summary>How many copies go around the ring.</summary>
    public int Copies
    {
        get => _copies;
        set => Change(ref _copies, Math.Max(1, value));
    }

    public override void ModifyMesh(List<Vertex> vertices)
    {
        int n = vertices.Count;
        var d = EffectDistance;
        for (int k = 0; k < _copies; k++)
        {
            float a = 2f * MathF.PI * k / _copies;
            AddCopy(vertices, n, new Vector2(MathF.Cos(a) * MathF.Abs(d.X), MathF.Sin(a) * MathF.Abs(d.Y)));
        }
        MoveOriginalToEnd(vertices, n);
    }
}

namespace Vardelune.Game;

/// <summary>Rings a text or image with copies of its mesh at evenly spaced angles, drawn beneath it.</summary>
public class CircleOutline : Component, IMeshModifier
{
    public Color m_EffectColor = Color.Black;
    public float m_EffectDistance = 2;
    public int m_nEffectNumber = 10;
    public bool m_UseGraphicAlpha = true;

    public void ModifyMesh(List<Vertex> vertices) => ModifyVertices(vertices, m_EffectColor, m_EffectDistance, m_nEffectNumber, m_UseGraphicAlpha);

    /// <summary>Each pass turns the last block into one outline copy and appends the glyphs again, so they end on top.</summary>
    public static void ModifyVertices(List<Vertex> vertices, Color color, float distance, int number, bool useGraphicAlpha)
    {
        int start = 0;
        for (int i = 0; i < number; i++)
        {
            int end = vertices.Count;
            float angle = i * 2f * MathF.PI / number;
            ApplyShadow(vertices, color, start, end, distance * MathF.Cos(angle), distance * MathF.Sin(angle), useGraphicAlpha);
            start = end;
        }
    }

    static void ApplyShadow(List<Vertex> vertices, Color color, int start, int end, float x, float y, bool useGraphicAlpha)
    {
        uint rgba = color.ToRgba32();
        uint effectAlpha = rgba >> 24;
        for (int k = start; k < end; k++)
        {
            var v = vertices[k];
            vertices.Add(v);
            uint alpha = useGraphicAlpha ? effectAlpha * (v.Color >> 24) / 255 : effectAlpha;
            v.Position += new System.Numerics.Vector2(x, y);
            v.Color = (rgba & 0x00FFFFFF) | (alpha << 24);
            vertices[k] = v;
        }
    }

    protected override void OnActivated() => Refresh();

    protected override void OnDeactivated() => Refresh();

    /// <summary>Rebuilds the element's mesh after its values changed.</summary>
    public void Refresh() => this.SetGraphicDirty();
}

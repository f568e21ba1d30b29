namespace Vardelune.Game;

/// <summary>Colours each quad's top corners with one colour and its bottom corners with another.</summary>
public class TextGradation : Component, IMeshModifier
{
    public Color ColorTop = Color.White;
    public Color ColorBottom = Color.White;

    public void ModifyMesh(List<Vertex> vertices) => Gradation(vertices, ColorTop, ColorBottom);

    /// <summary>Quads come as (TL, TR, BR) and (BR, BL, TL), so stream positions 0, 1 and 5 of each six are the top.</summary>
    public static void Gradation(List<Vertex> vertices, Color top, Color bottom)
    {
        uint t = top.ToRgba32(),
            b = bottom.ToRgba32();
        for (int k = 0; k < vertices.Count; k++)
        {
            var v = vertices[k];
            v.Color = (k % 6) is 0 or 1 or 5 ? t : b;
            vertices[k] = v;
        }
    }

    protected override void OnActivated() => this.SetGraphicDirty();

    protected override void OnDeactivated() => this.SetGraphicDirty();
}

/// <summary>Gradient colours that several texts share.</summary>
public sealed class TextGradationColorSetting : SettingsAsset
{
    public Color ColorTop = Color.White;
    public Color ColorBottom = Color.White;
}

/// <summary>The gradient, with its colours taken from a shared asset.</summary>
public sealed class TextGradationSameColor : Component, IMeshModifier
{
    public TextGradationColorSetting? ColorSetting;

    public void ModifyMesh(List<Vertex> vertices)
    {
        var s = ColorSetting;
        if (s.IsAlive())
            TextGradation.Gradation(vertices, s.ColorTop, s.ColorBottom);
    }

    protected override void OnActivated() => this.SetGraphicDirty();

    protected override void OnDeactivated() => this.SetGraphicDirty();
}

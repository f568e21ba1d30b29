namespace Vardelune.Game;

/// <summary>Outline values that several texts share.</summary>
public sealed class CircleOutlineSetting : SettingsAsset
{
    public Color m_EffectColor = Color.Black;
    public float m_EffectDistance = 2;
    public int m_nEffectNumber = 10;
    public bool m_UseGraphicAlpha = true;
}

/// <summary>The circle outline, with its values taken from a shared settings asset; nothing is drawn while the asset is missing.</summary>
public sealed class CircleOutlineUseSettingData : Component, IMeshModifier
{
    public CircleOutlineSetting? SettingData;

    public void ModifyMesh(List<Vertex> vertices)
    {
        var s = SettingData;
        if (s.IsAlive())
            CircleOutline.ModifyVertices(vertices, s.m_EffectColor, s.m_EffectDistance, s.m_nEffectNumber, s.m_UseGraphicAlpha);
    }

    protected override void OnActivated() => this.SetGraphicDirty();

    protected override void OnDeactivated() => this.SetGraphicDirty();
}

namespace Vardelune.Game;

/// <summary>The full-screen fade image: its material turns the range, a mask and a colour into coverage.</summary>
public sealed class FadeSetting : Image, FadeSettingInterface
{
    public Texture? MaskTexture;
    public float FadeRange;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Material.Shader != ShaderKind.Fade)
            Material = FadeMaterial.Create(Color, MaskTexture);
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateTexture(MaskTexture);
    }

    public float Range
    {
        get => FadeRange;
        set
        {
            FadeRange = value;
            UpdateFade(value);
        }
    }

    /// <summary>Range 0 switches the image off, so nothing is drawn at all; the shader takes "_Range" as the share left clear.</summary>
    public void UpdateFade(float _range)
    {
        Enabled = true;
        FadeMaterial.SetRange(Material, 1f - _range);
        if (_range <= 0)
            Enabled = false;
    }

    public void UpdateTexture(Texture? _texture)
    {
        Material.SetTexture(FadeMaterial.MaskTextureProperty, _texture);
        Material.SetColor(FadeMaterial.ColorProperty, Color);
    }

    public void SetFadeColor(Color _color)
    {
        if (Color == _color)
            return;
        Color = _color;
        Material.SetColor(FadeMaterial.ColorProperty, _color);
    }
}

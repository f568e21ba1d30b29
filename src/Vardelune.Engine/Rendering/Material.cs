namespace Vardelune.Engine;

/// <summary>How the backend shades a batch.</summary>
public enum ShaderKind
{
    /// <summary>Texture times vertex colour, alpha blended.</summary>
    Normal,

    /// <summary>Grey-scale of the texture, times vertex colour.</summary>
    Grey,

    /// <summary>Texture times vertex colour, added to what is behind.</summary>
    Additive,

    /// <summary>A screen fade: a mask texture's value against a range decides the colour's coverage.</summary>
    Fade,

    /// <summary>Texture alpha only, as a mask of the vertex colour (glyphs).</summary>
    AlphaMask,

    /// <summary>The vertex colour, masked by texture alpha times vertex alpha, added to what is behind (effect colour overlays).</summary>
    AdditiveMask,
}

/// <summary>A shader with named properties; materials are assets, shared and writable.</summary>
public sealed class Material : EngineObject
{
    readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);
    readonly Dictionary<string, Texture?> _textures = new(StringComparer.Ordinal);

    public Material(ShaderKind shader, string name = "")
    {
        Shader = shader;
        Name = name;
    }

    public ShaderKind Shader { get; set; }

    /// <summary>The main colour, multiplied into every vertex.</summary>
    public Color Color { get; set; } = Color.White;

    public int Version { get; private set; }

    public void SetFloat(string name, float value)
    {
        _floats[name] = value;
        Version++;
    }

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public void SetColor(string name, Color value)
    {
        _colors[name] = value;
        Version++;
    }

    public Color GetColor(string name) => _colors.GetValueOrDefault(name, Color.White);

    public void SetTexture(string name, Texture? value)
    {
        _textures[name] = value;
        Version++;
    }

    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public bool HasProperty(string name) => _floats.ContainsKey(name) || _colors.ContainsKey(name) || _textures.ContainsKey(name);

    public static readonly Material Default = new(ShaderKind.Normal, "default");
    public static readonly Material GreyScale = new(ShaderKind.Grey, "grey");
    public static readonly Material Additive = new(ShaderKind.Additive, "additive");
}

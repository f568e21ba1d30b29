namespace Vardelune.Engine;

/// <summary>Texels trimmed from each side of every tile part, so that filtering never reaches the next atlas cell.</summary>
public readonly record struct TileInsets(float Left, float Right, float Bottom, float Top)
{
    /// <summary>The texture coordinates of a texel rectangle of a texture of the given size, trimmed.</summary>
    public Rect Apply(Rect texels, int textureWidth, int textureHeight)
    {
        float w = Math.Max(1, textureWidth),
            h = Math.Max(1, textureHeight);
        float u0 = (texels.XMin + Left) / w,
            u1 = (texels.XMax - Right) / w;
        float v0 = (texels.YMin + Bottom) / h,
            v1 = (texels.YMax - Top) / h;
        return new Rect(u0, v0, u1 - u0, v1 - v0);
    }
}

/*
 * Selects the shader for each batch the renderer draws and feeds the fade its uniforms. Use runs
 * once per batch, before its vertices are queued; for a fade, DrawFadeQuad then follows each quad,
 * because the mask's binding is lost whenever the queue is drawn. Mask textures come from the
 * renderer's TextureCache, which uploads them on demand.
 */
using System.Numerics;
using Raylib_cs;
using Vardelune.Engine;
using Material = Vardelune.Engine.Material;

namespace Vardelune.Desktop;

/// <summary>The compiled shader of each material kind and the uniforms the fade reads.</summary>
sealed class MaterialShaders : IDisposable
{
    /// <summary>
    /// Loading compiles on the GPU, so the window and its GL context must exist before this object
    /// is created.
    /// </summary>
    readonly Shader _grey = Raylib.LoadShaderFromMemory(null, ShaderSources.Grey);
    readonly Shader _alphaMask = Raylib.LoadShaderFromMemory(null, ShaderSources.AlphaMask);
    readonly Shader _fade = Raylib.LoadShaderFromMemory(null, ShaderSources.Fade);
    readonly int _range,
        _mask,
        _color,
        _hasMask;

    public MaterialShaders()
    {
        _range = Raylib.GetShaderLocation(_fade, "_Range");
        _mask = Raylib.GetShaderLocation(_fade, "_MaskTex");
        _color = Raylib.GetShaderLocation(_fade, "_Color");
        _hasMask = Raylib.GetShaderLocation(_fade, "_HasMask");
    }

    public void Use(Material material, TextureCache textures)
    {
        switch (material.Shader)
        {
            case ShaderKind.Grey:
                Raylib.BeginShaderMode(_grey);
                break;
            case ShaderKind.AlphaMask:
                Raylib.BeginShaderMode(_alphaMask);
                break;
            case ShaderKind.Fade:
                // The shader comes first: switching shaders draws the pending queue, which would
                // drop a mask bound earlier.
                Raylib.BeginShaderMode(_fade);
                SetFade(material, textures);
                break;
            // Kinds without a shader here, such as Additive, need the stock one put back, or the
            // previous batch's shader would stay on.
            default:
                Raylib.EndShaderMode();
                break;
        }
    }

    void SetFade(Material material, TextureCache textures)
    {
        var c = material.GetColor("_Color");
        // The shader turns this into a coverage of 1 - _Range, so 0.25 covers 0.75; unclamped, 1.2
        // would give a negative alpha.
        Raylib.SetShaderValue(_fade, _range, Math.Clamp(material.GetFloat("_Range"), 0f, 1f), ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_fade, _color, new Vector4(c.R, c.G, c.B, c.A), ShaderUniformDataType.Vec4);
        var mask = material.GetTexture("_MaskTex");
        // Tells the shader whether to sample the mask; with 0 it uses the coverage directly as
        // alpha.
        Raylib.SetShaderValue(_fade, _hasMask, mask.IsAlive() ? 1 : 0, ShaderUniformDataType.Int);
        if (mask.IsAlive())
            Raylib.SetShaderValueTexture(
                _fade,
                _mask,
                new Texture2D
                {
                    Id = textures.Get(mask),
                    Width = mask.Width,
                    Height = mask.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
    }

    /// <summary>Draws what a fade quad queued while its mask is still bound, and binds it again for the next.</summary>
    public void DrawFadeQuad(Material material, TextureCache textures)
    {
        // Draw, then bind: in the other order the draw would use up the binding meant for the next
        // quad.
        Rlgl.DrawRenderBatchActive();
        SetFade(material, textures);
    }

    public void Dispose()
    {
        Raylib.UnloadShader(_grey);
        Raylib.UnloadShader(_alphaMask);
        Raylib.UnloadShader(_fade);
    }
}

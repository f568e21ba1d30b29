using Raylib_cs;
using Vardelune.Engine;
using EngineColor = Vardelune.Engine.Color;
using Material = Vardelune.Engine.Material;

namespace Vardelune.Desktop;

/// <summary>Draws the engine's draw list with rlgl, letterboxed into the window at its real resolution.</summary>
public sealed partial class GlRenderer : IDisposable
{
    const int PurgeEveryFrames = 300;

    readonly TextureCache _textures = new();
    readonly MaterialShaders _shaders = new();
    int _frames;

    /// <summary>Draws one frame between BeginDrawing and EndDrawing; bars stay the clear colour.</summary>
    public void Render(DrawList list, Letterbox box)
    {
        var vertices = list.Vertices;
        // Mirrored quads turn their winding over, and every quad must show.
        Rlgl.DisableBackfaceCulling();
        foreach (var batch in list.Batches)
        {
            Apply(batch, box);
            Submit(batch, vertices.Slice(batch.FirstVertex, batch.VertexCount), box);
        }
        Rlgl.DrawRenderBatchActive();
        Reset();
        if (++_frames % PurgeEveryFrames == 0)
            _textures.Purge();
    }

    void Apply(in DrawBatch batch, Letterbox box)
    {
        // State that lives outside the vertex batch needs everything before it drawn first.
        Rlgl.DrawRenderBatchActive();
        Scissor(batch.Clip, box);
        Rlgl.SetBlendMode(batch.Material.Shader == ShaderKind.Additive ? BlendMode.Additive : BlendMode.Alpha);
        _shaders.Use(batch.Material, _textures);
    }

    static void Scissor(Rect? clip, Letterbox box)
    {
        // The screen itself always clips, so nothing drawn past its edges shows in the bars.
        var r = new Rect(0, 0, box.ScreenWidth, box.ScreenHeight);
        if (clip is { } c)
            r = r.Intersect(c);
        int x0 = (int)MathF.Round(box.OffsetX + r.XMin * box.Scale),
            y0 = (int)MathF.Round(box.OffsetY + r.YMin * box.Scale);
        int x1 = (int)MathF.Round(box.OffsetX + r.XMax * box.Scale),
            y1 = (int)MathF.Round(box.OffsetY + r.YMax * box.Scale);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    void Submit(in DrawBatch batch, ReadOnlySpan<Vertex> vertices, Letterbox box)
    {
        var tint = batch.Material.Color;
        bool fade = batch.Material.Shader == ShaderKind.Fade;
        uint glId = _textures.Get(batch.Texture.IsAlive() ? batch.Texture : Texture.White);
        for (int q = 0; q + 6 <= vertices.Length; q += 6)
        {
            Rlgl.CheckRenderBatchLimit(6);
            Rlgl.Begin(DrawMode.Triangles);
            // After Begin: a change of mode puts the batch back on the stock texture.
            Rlgl.SetTexture(glId);
            for (int i = q; i < q + 6; i++)
                Emit(vertices[i], tint, box);
            Rlgl.End();
            if (fade)
                // The mask's binding lasts one GL batch, so a fade draws quad by quad.
                _shaders.DrawFadeQuad(batch.Material, _textures);
        }
        Rlgl.SetTexture(0);
    }

    static void Emit(in Vertex v, EngineColor tint, Letterbox box)
    {
        var p = box.ScreenToWindow(v.Position);
        uint c = v.Color;
        Rlgl.Color4ub(Mul(c, tint.R), Mul(c >> 8, tint.G), Mul(c >> 16, tint.B), Mul(c >> 24, tint.A));
        // Engine textures keep their top row first while their coordinates start at the bottom.
        Rlgl.TexCoord2f(v.Uv.X, 1f - v.Uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    static byte Mul(uint channel, float tint) => (byte)Math.Clamp((int)MathF.Round((channel & 0xFF) * tint), 0, 255);

    static void Reset()
    {
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        _textures.Dispose();
        _shaders.Dispose();
    }
}

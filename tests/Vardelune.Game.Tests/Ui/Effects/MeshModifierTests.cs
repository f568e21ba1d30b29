/*
 * Runs the outline and gradient over a list of triangle vertices, six to a quad, and checks
 * positions, colours and order. The first tests call the static rewriting methods directly on a
 * list from Quads. The last puts the components on images in a world and counts the vertices of
 * the finished mesh.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>The circle outline and the gradient rewrite a graphic's triangle stream.</summary>
public sealed class MeshModifierTests
{
    static List<Vertex> Quads(int count, byte alpha = 255)
    {
        var b = new MeshBuilder();
        for (int i = 0; i < count; i++)
            b.AddQuad(new Rect(i * 10, 0, 10, 10), new Rect(0, 0, 1, 1), Color.White.WithAlpha(alpha / 255f));
        return b.Vertices;
    }

    [Fact]
    public void FourCopiesGoRoundTheQuadInOrderAndTheQuadDrawsLast()
    {
        var original = Quads(1);
        // ModifyVertices rewrites the list it is given, so a copy is passed and the original stays
        // for comparison.
        var v = new List<Vertex>(original);
        CircleOutline.ModifyVertices(v, Color.Black, 2, 4, true);

        Assert.Equal(30, v.Count);
        // Four copies sit a quarter turn apart at distance 2: right, up, left, down. The small
        // tolerance below absorbs the rounding of the angles.
        Vector2[] offsets = [new(2, 0), new(0, 2), new(-2, 0), new(0, -2)];
        for (int copy = 0; copy < 4; copy++)
        for (int k = 0; k < 6; k++)
        {
            var d = v[copy * 6 + k].Position - original[k].Position;
            Assert.True(Vector2.Distance(d, offsets[copy]) < 1e-4f, $"copy {copy} vertex {k} moved {d}");
            Assert.Equal(0xFF000000u, v[copy * 6 + k].Color);
        }
        // Later triangles draw over earlier ones, so the untouched quad has to be the last six
        // vertices or its outline would cover it.
        Assert.Equal(original, v.GetRange(24, 6));
    }

    [Theory]
    [InlineData(true, 128u)]
    [InlineData(false, 255u)]
    public void CopiesTakeTheElementsAlphaOnlyWhenAsked(bool useGraphicAlpha, uint alpha)
    {
        var v = Quads(1, alpha: 128);
        CircleOutline.ModifyVertices(v, Color.Black, 2, 2, useGraphicAlpha);
        // Two copies fill vertices 0 to 11, and alpha is the top byte of the packed colour. Opaque
        // black takes the quad's 128 when asked and otherwise keeps 255.
        Assert.All(v.GetRange(0, 12), x => Assert.Equal(alpha, x.Color >> 24));
    }

    [Fact]
    public void TheGradientColoursTheTopCornersOfEachQuad()
    {
        var v = Quads(2);
        var top = Color.FromBytes(255, 0, 0);
        TextGradation.Gradation(v, top, Color.Black);
        var tops = Enumerable.Range(0, 12).Where(k => v[k].Color == top.ToRgba32()).ToArray();
        // Six vertices describe four corners, so two corners appear twice. The top ones fall at 0,
        // 1 and 5 of each quad, and 6 more for the second.
        Assert.Equal([0, 1, 5, 6, 7, 11], tops);
        Assert.All(Enumerable.Range(0, 12).Except(tops), k => Assert.Equal(Color.Black.ToRgba32(), v[k].Color));
    }

    [Fact]
    public void AnOutlinedImageDrawsElevenTimesAndTheSharedFormWaitsForItsAsset()
    {
        using var world = new ThemeWorld();
        var plain = Ui.Panel(world.Canvas, "plain", (100, 40), color: Color.White);
        var shared = Ui.Panel(world.Canvas, "shared", (100, 40), color: Color.White);
        plain.AddComponent<CircleOutline>();
        var uses = shared.AddComponent<CircleOutlineUseSettingData>();
        world.Step();
        // 66 is 6 × 11, ten copies plus the image itself. The shared form has no setting yet and
        // leaves its 6 vertices alone.
        Assert.Equal((66, 6), (plain.GetComponent<Image>()!.Mesh.Count, shared.GetComponent<Image>()!.Mesh.Count));

        uses.SettingData = new CircleOutlineSetting { m_nEffectNumber = 3 };
        // The mesh is marked for rebuilding so the next step runs the outline with the new
        // setting: three copies and the image, 4 × 6 = 24.
        shared.GetComponent<Image>()!.SetVerticesDirty();
        world.Step();
        Assert.Equal(24, shared.GetComponent<Image>()!.Mesh.Count);
    }
}

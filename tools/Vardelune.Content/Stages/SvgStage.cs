/*
 * Draws each SVG under art/ into a PNG beside the other assets, at the scale of its manifest
 * entry. Build claims the output, stops when it is current, then passes the source through
 * WellFormed and Render. Either can report a fault and stop the build of that drawing before
 * anything is written.
 */
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Vardelune.Content;

/// <summary>Vector art to PNG at the scale its folder's manifest gives (1 when none).</summary>
public sealed class SvgStage : IContentStage
{
    public IReadOnlyList<string> Folders { get; } = ["art"];
    public IReadOnlyList<string> Extensions { get; } = [".svg"];

    public void Build(SourceFile source, BuildContext context)
    {
        string outputRelative = Path.ChangeExtension(source.AssetPath, ".png");
        string? output = context.Claim(source, outputRelative);
        if (output is null)
            return;
        context.AddKeyed(source, outputRelative);
        // The manifest counts as an input because it holds the scale: a new scale must redraw the
        // picture even when the SVG is untouched.
        string manifest = Path.Combine(context.ContentRoot, source.Manifest.Relative);
        if (!context.CheckOnly && context.IsUpToDate(output, source.FullPath, manifest))
            return;
        // Rendering runs in check-only mode too, since only Render finds a drawing without a size.
        if (!WellFormed(source, context) || Render(source, context) is not { } png)
            return;
        if (!context.CheckOnly)
            context.Write(output, png);
    }

    /// <summary>Reads the XML first, since the renderer does not say where a document is broken.</summary>
    static bool WellFormed(SourceFile source, BuildContext context)
    {
        try
        {
            using var reader = XmlReader.Create(source.FullPath, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            // Reading to the end is the whole test: the reader throws at the first malformed node.
            while (reader.Read()) { }
            return true;
        }
        catch (XmlException e)
        {
            context.Fault(source.Relative, Math.Max(1, e.LineNumber), e.Message);
            return false;
        }
    }

    static byte[]? Render(SourceFile source, BuildContext context)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(source.FullPath);
        var bounds = picture?.CullRect ?? SKRect.Empty;
        if (picture is null || bounds.Width <= 0 || bounds.Height <= 0)
        {
            context.Fault(source, "the drawing is empty or has no size (give the svg element a width, height or viewBox)");
            return null;
        }
        float scale = source.Entry.Scale;
        // Rounding up keeps a partly covered last pixel: a width of 10.3 at scale 2 is 20.6 and
        // becomes 21.
        var info = new SKImageInfo(
            (int)MathF.Ceiling(bounds.Width * scale),
            (int)MathF.Ceiling(bounds.Height * scale),
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(scale);
        // Set after the scale, so the shift is in drawing units; it brings the top left corner of
        // the bounds to pixel 0, 0.
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}

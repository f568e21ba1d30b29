using SkiaSharp;

namespace Vardelune.Engine;

/// <summary>Decodes PNG and JPEG files into textures, top row first, straight alpha.</summary>
public static class TextureDecoder
{
    /// <summary>The texture in <paramref name="bytes"/>; null when it is not an image.</summary>
    public static Texture? Decode(byte[] bytes, string name = "")
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        var info = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(codec, info);
        if (bitmap is null)
            return null;
        return new Texture(info.Width, info.Height, bitmap.Bytes) { Name = name };
    }
}

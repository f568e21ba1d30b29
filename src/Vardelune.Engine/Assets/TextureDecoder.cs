using SkiaSharp;

namespace Vardelune.Engine;

/// <summary>Decodes PNG and JPEG files into textures, top row first, straight alpha.</summary>
public static class TextureDecoder
{
    /// <summary>The widest and tallest texture a graphics card can be counted on to hold.</summary>
    public const int MaxSide = 16384;

    /// <summary>The texture in <paramref name="bytes"/>; null when it is not an image, or claims a size no texture can have.</summary>
    public static Texture? Decode(byte[] bytes, string name = "")
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        // A damaged header can claim gigapixels; refusing it here keeps a broken file from eating the memory.
        if (codec.Info.Width is <= 0 or > MaxSide || codec.Info.Height is <= 0 or > MaxSide)
        {
            Log.Warning($"image \"{name}\" claims {codec.Info.Width} x {codec.Info.Height} pixels, more than a texture can hold");
            return null;
        }
        var info = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(codec, info);
        if (bitmap is null)
            return null;
        return new Texture(info.Width, info.Height, bitmap.Bytes) { Name = name };
    }
}

using SkiaSharp;

namespace Vardelune.Game;

/// <summary>Decodes PNG or JPG bytes into an engine texture, top row first, straight alpha.</summary>
internal static class ImageDecoder
{
    /// <exception cref="InvalidDataException">The bytes are no image that can be decoded.</exception>
    public static Texture Decode(byte[] bytes, TextureFilter filter)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(bytes)) ?? throw new InvalidDataException("the bytes hold no PNG or JPG image");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(codec, info) ?? throw new InvalidDataException("the image cannot be decoded to RGBA");
        return new Texture(info.Width, info.Height, bitmap.Bytes, filter);
    }
}

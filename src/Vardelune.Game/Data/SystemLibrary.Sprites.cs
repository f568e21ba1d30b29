using System.Numerics;

namespace Vardelune.Game;

public sealed partial class SystemLibrary
{
    /// <summary>The engine's 32-bit RGBA texture format.</summary>
    const int TEXTURE_FORMAT_RGBA32 = 4;

    static readonly Vector2 s_centre = new(0.5f, 0.5f);

    public int GetTextureFormat() => TEXTURE_FORMAT_RGBA32;

    public void TextureLoadFilterSettinjg(TextureFilter _mode) => loadFilterMode = _mode;

    /// <summary>A sprite over the whole of a PNG or JPG image, with the pivot as a fraction of its size.</summary>
    public Sprite CreateSprite(byte[] _bytes, float _pivotX, float _pivotY)
    {
        var texture = ImageDecoder.Decode(_bytes, loadFilterMode);
        var sprite = new Sprite(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(_pivotX, _pivotY));
        texture.Readable = false;
        return sprite;
    }

    public Sprite CreateSprite(byte[] _bytes, int _start, int _size) => CreateSprite(_bytes.AsSpan(_start, _size).ToArray(), s_centre.X, s_centre.Y);

    public Sprite CreateResSprite(int _slot, int _entry)
    {
        var e = resPos[_slot]![_entry];
        return CreateSprite(resData[_slot]!, e.Offset, e.Size);
    }

    /// <summary>Cuts the image into w x h cells, rows from the top and left to right, stored from <paramref name="_pos"/> until <paramref name="_dst"/> is full.</summary>
    public void CreateSpriteSlice(byte[] _bytes, Sprite?[] _dst, int _pos, int _width, int _height, float _pivotX, float _pivotY)
    {
        var texture = ImageDecoder.Decode(_bytes, loadFilterMode);
        var pivot = new Vector2(_pivotX, _pivotY);
        int k = _pos;
        for (int y = texture.Height - _height; y >= 0 && k < _dst.Length; y -= _height)
        for (int x = 0; x + _width <= texture.Width && k < _dst.Length; x += _width)
            _dst[k++] = new Sprite(texture, new Rect(x, y, _width, _height), pivot);
        texture.Readable = false;
    }

    public void CreateSpriteSlice(byte[] _bytes, int _start, int _size, Sprite?[] _dst, int _pos, int _width, int _height) =>
        CreateSpriteSlice(_bytes.AsSpan(_start, _size).ToArray(), _dst, _pos, _width, _height, s_centre.X, s_centre.Y);

    public void CreateResSpriteSlice(int _slot, int _entry, Sprite?[] _dst, int _pos, int _width, int _height)
    {
        var e = resPos[_slot]![_entry];
        CreateSpriteSlice(resData[_slot]!, e.Offset, e.Size, _dst, _pos, _width, _height);
    }
}

using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vardelune.Desktop;

/// <summary>A clip's encoded file in native memory, which a stream reads for as long as it plays.</summary>
sealed unsafe class EncodedClip(string fileType, byte[] bytes) : IDisposable
{
    readonly byte* _data = Copy(bytes);
    readonly int _size = bytes.Length;
    readonly sbyte[] _type = [.. System.Text.Encoding.ASCII.GetBytes(fileType).Select(b => (sbyte)b), 0];
    Sound? _decoded;

    static byte* Copy(byte[] bytes)
    {
        var p = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.CopyTo(new Span<byte>(p, bytes.Length));
        return p;
    }

    public Music OpenStream()
    {
        fixed (sbyte* type = _type)
            return Raylib.LoadMusicStreamFromMemory(type, _data, _size);
    }

    /// <summary>The whole clip decoded once, which one-shot voices share as aliases.</summary>
    public Sound? Decoded()
    {
        if (_decoded is null)
        {
            Wave wave;
            fixed (sbyte* type = _type)
                wave = Raylib.LoadWaveFromMemory(type, _data, _size);
            if (!Raylib.IsWaveValid(wave))
                return null;
            _decoded = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
        }
        return _decoded;
    }

    public void Dispose() => NativeMemory.Free(_data);
}

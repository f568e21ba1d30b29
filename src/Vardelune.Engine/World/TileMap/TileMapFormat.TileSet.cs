/*
 * Saves a tile set to a stream and rebuilds it, and holds the guards the map reader relies on too.
 * Reading goes through Guarded, which hands a BinaryReader to a body method; that calls Expect for
 * the header, then takes the fields in exactly the order the writer put them. Fields carry no tag
 * or offset, so a change on one side needs the same change on the other.
 */
using System.Text;

namespace Vardelune.Engine;

public static partial class TileMapFormat
{
    public static void WriteTileSet(Stream stream, TileSet set)
    {
        // Disposing the writer flushes it but leaves the stream open for the caller.
        using var w = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        w.Write(s_setMagic);
        w.Write(Version);
        w.Write(set.TextureKey);
        w.Write(set.TilePixels);
        w.Write(set.Tiles.Count);
        foreach (var t in set.Tiles)
        {
            w.Write((byte)t.Kind);
            w.Write((sbyte)t.Collision);
            w.Write(t.Terrain);
            w.Write(t.FrameRate);
            w.Write(t.Frames.Length);
            foreach (int f in t.Frames)
                w.Write(f);
        }
    }

    /// <summary>Reads a tile set; its atlas is left for the caller to resolve from <see cref="TileSet.TextureKey"/>.</summary>
    /// <exception cref="InvalidDataException">The data is not a tile set this engine reads.</exception>
    public static TileSet ReadTileSet(Stream stream, string name = "") => Guarded(stream, r => ReadTileSetBody(r, name));

    static TileSet ReadTileSetBody(BinaryReader r, string name)
    {
        Expect(r, s_setMagic, "tile set");
        string key = r.ReadString();
        int pixels = r.ReadInt32();
        Check(pixels > 0, $"tiles of {pixels} pixels");
        int count = r.ReadInt32();
        // Checked before the array is sized from it, so a corrupt count fails here instead of in a
        // huge allocation; 32767 passes, 32768 does not.
        Check(count is >= 0 and <= short.MaxValue, $"{count} tiles");
        var tiles = new Tile[count];
        for (int i = 0; i < count; i++)
            tiles[i] = ReadTile(r, i);
        return new TileSet(key, tiles, pixels) { Name = name };
    }

    static Tile ReadTile(BinaryReader r, int index)
    {
        var kind = (TileKind)r.ReadByte();
        var collision = (TileCollisionKind)r.ReadSByte();
        // The casts accept any number, so this test is what stops values the enums do not name.
        Check(Enum.IsDefined(kind) && Enum.IsDefined(collision), $"tile {index}: kind {kind}, collision {collision}");
        int terrain = r.ReadInt32();
        float rate = r.ReadSingle();
        int frames = r.ReadInt32();
        // At least one frame is required because painting reads Frames[0]. A rate of 0 passes; NaN
        // fails the comparison and infinity fails IsFinite.
        Check(frames is > 0 and <= MaxFrames && rate >= 0 && float.IsFinite(rate), $"tile {index}: {frames} frames at {rate} a second");
        var cells = new int[frames];
        for (int f = 0; f < frames; f++)
        {
            cells[f] = r.ReadInt32();
            Check(cells[f] >= 0, $"tile {index}: atlas cell {cells[f]}");
        }
        return new Tile(kind, cells, rate, collision, terrain);
    }

    /// <summary>
    /// Turns early end and malformed text into InvalidDataException; one thrown by Check passes
    /// through unchanged.
    /// </summary>
    static T Guarded<T>(Stream stream, Func<BinaryReader, T> read)
    {
        using var r = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        try
        {
            return read(r);
        }
        catch (EndOfStreamException e)
        {
            throw new InvalidDataException("the data ends early", e);
        }
        catch (FormatException e)
        {
            throw new InvalidDataException("a text in the data is malformed", e);
        }
    }

    static void Expect(BinaryReader r, byte[] magic, string what)
    {
        // ReadBytes returns a shorter array at the end of the stream instead of throwing, so a
        // cut-off magic fails the comparison here.
        Check(r.ReadBytes(magic.Length).AsSpan().SequenceEqual(magic), $"data that is not a {what}");
        int version = r.ReadInt32();
        Check(version == Version, $"a {what} of version {version}");
    }

    static void Check(bool ok, string found)
    {
        if (!ok)
            throw new InvalidDataException($"unreadable: found {found}");
    }
}

/*
 * Maps engine textures to GL texture ids for the renderer and the fade shader. Get creates an
 * entry, uploads the pixels if they are new or changed, then applies the filter, so the id it
 * returns is ready to draw with. Entries hold their textures weakly, which lets Purge notice the
 * ones nobody else uses. All of it calls GL and needs the live context.
 */
using Raylib_cs;
using Vardelune.Engine;
using TextureFilter = Vardelune.Engine.TextureFilter;

namespace Vardelune.Desktop;

/// <summary>The GL copies of engine textures by id, uploaded on first use and again when their version changes.</summary>
sealed unsafe class TextureCache : IDisposable
{
    sealed class Entry(WeakReference<Texture> owner)
    {
        /// <summary>
        /// Weak, so the cache itself does not keep a texture alive and block Purge from freeing its
        /// GL copy.
        /// </summary>
        public readonly WeakReference<Texture> Owner = owner;
        public uint GlId;
        public int Version = -1;
        public int Width,
            Height;
        /// <summary>
        /// Null means no filter has been set on the current GL texture, so the next comparison in
        /// Get applies one.
        /// </summary>
        public TextureFilter? Filter;
    }

    readonly Dictionary<int, Entry> _entries = new();
    readonly List<int> _dead = new();

    public int Count => _entries.Count;

    public uint Get(Texture texture)
    {
        if (!_entries.TryGetValue(texture.Id, out var e))
            _entries[texture.Id] = e = new Entry(new WeakReference<Texture>(texture));
        // An id of 0 covers the first use and also retries an upload that gave no texture.
        if (e.Version != texture.Version || e.GlId == 0)
            Upload(e, texture);
        if (e.Filter != texture.Filter)
            ApplyFilter(e, texture.Filter);
        return e.GlId;
    }

    static void Upload(Entry e, Texture t)
    {
        fixed (byte* pixels = t.Pixels)
        {
            // Same size overwrites in place and keeps the id; a new size frees the old texture and
            // changes the id, so callers should ask Get again rather than store it.
            if (e.GlId != 0 && e.Width == t.Width && e.Height == t.Height)
                Rlgl.UpdateTexture(e.GlId, 0, 0, t.Width, t.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
            else
            {
                if (e.GlId != 0)
                    Rlgl.UnloadTexture(e.GlId);
                e.GlId = Rlgl.LoadTexture(pixels, t.Width, t.Height, PixelFormat.UncompressedR8G8B8A8, 1);
                Rlgl.TextureParameters(e.GlId, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
                Rlgl.TextureParameters(e.GlId, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
                // Filter settings belong to the GL texture just replaced, so forget them and let
                // Get set them again.
                e.Filter = null;
            }
        }
        e.Width = t.Width;
        e.Height = t.Height;
        e.Version = t.Version;
    }

    static void ApplyFilter(Entry e, TextureFilter filter)
    {
        int gl = filter == TextureFilter.Point ? Rlgl.TEXTURE_FILTER_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;
        Rlgl.TextureParameters(e.GlId, Rlgl.TEXTURE_MIN_FILTER, gl);
        Rlgl.TextureParameters(e.GlId, Rlgl.TEXTURE_MAG_FILTER, gl);
        e.Filter = filter;
    }

    /// <summary>Frees the GL copies of textures that were destroyed or collected.</summary>
    public void Purge()
    {
        _dead.Clear();
        // A failed TryGetTarget means the texture was collected; a destroyed one may still be
        // referenced, so both are checked.
        foreach (var (id, e) in _entries)
            if (!e.Owner.TryGetTarget(out var t) || t.IsDestroyed)
                _dead.Add(id);
        foreach (int id in _dead)
        {
            Rlgl.UnloadTexture(_entries[id].GlId);
            _entries.Remove(id);
        }
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values)
            Rlgl.UnloadTexture(e.GlId);
        _entries.Clear();
    }
}

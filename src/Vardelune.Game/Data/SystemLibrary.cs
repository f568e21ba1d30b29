namespace Vardelune.Game;

/// <summary>Gives the path under the resource folder's bytes, or null when no binary resource is there.</summary>
public delegate byte[]? BinaryResourceLoader(string path);

/// <summary>The game's in-house system library: binary resources, a 30-slot resource-archive reader, sprites from image bytes and debug stopwatches.</summary>
public sealed partial class SystemLibrary : SingletonComponent<SystemLibrary>
{
    public const int RESDEV_MAX = 30;
    public const string BIN_PATH = "Bin/";

    [ThreadStatic]
    static BinaryResourceLoader? t_defaultResourceLoader;

    /// <summary>What new libraries read resources with; the host points it at the asset store.</summary>
    /// <remarks>One per thread, as the world is, so games built side by side read their own assets.</remarks>
    public static BinaryResourceLoader DefaultResourceLoader
    {
        get => t_defaultResourceLoader ?? (_ => null);
        set => t_defaultResourceLoader = value;
    }

    /// <summary>This library's resource reader, the default unless a test gives its own.</summary>
    public BinaryResourceLoader ResourceLoader { get; set; } = DefaultResourceLoader;

    public byte[]?[] resData = new byte[RESDEV_MAX][];
    public int[] resNumber = new int[RESDEV_MAX];
    public ResEntry[]?[] resPos = new ResEntry[RESDEV_MAX][];
    public string[]?[] resName = new string[RESDEV_MAX][];
    public int[] resFileSize = new int[RESDEV_MAX];
    public TextureFilter loadFilterMode = TextureFilter.Point;

    /// <summary>The bytes of the binary resource "Bin/" + name; a missing one throws rather than giving a partial buffer.</summary>
    public byte[] GetLoadResourceBuffer(string _fileName)
    {
        var path = Util.UtilFS.Clear().Append(BIN_PATH).Append(_fileName).ToString();
        return ResourceLoader(path) ?? throw new FileNotFoundException($"no binary resource at \"{path}\"", path);
    }

    public void Initialize() { }
}

/// <summary>Where one entry's bytes lie in an archive's data block.</summary>
public readonly record struct ResEntry(int Offset, int Size);

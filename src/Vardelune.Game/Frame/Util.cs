using System.Text;

namespace Vardelune.Game;

/// <summary>Static helpers every part of the game uses: texts, bit flags, arrays, screen metrics, vectors, delays, the persistent root and data files.</summary>
public static partial class Util
{
    [ThreadStatic]
    static StringBuilder? t_utilFS;

    /// <summary>The shared scratch builder for resource paths and list texts; clear it before use.</summary>
    public static StringBuilder UtilFS => t_utilFS ??= new StringBuilder(1024);
}

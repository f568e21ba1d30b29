using System.Runtime.InteropServices;

namespace Vardelune.Desktop;

/// <summary>Asks the X library whether a display answers, since the window library crashes the process when it does not.</summary>
static partial class XDisplay
{
    const string Library = "libX11.so.6";

    /// <summary>True when the display opens; null when this machine has no X library to ask.</summary>
    public static bool? Opens(string name)
    {
        try
        {
            nint display = XOpenDisplay(name);
            if (display == 0)
                return false;
            _ = XCloseDisplay(display);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);
}

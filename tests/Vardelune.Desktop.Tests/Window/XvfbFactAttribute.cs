namespace Vardelune.Desktop.Tests;

/// <summary>A test that needs a real X display; skipped, saying why, only where the X tools are not installed.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        string[] missing = [.. new[] { "Xvfb", "xdotool", "import" }.Where(t => !Tools.Has(t))];
        if (missing.Length > 0)
            Skip = $"needs {string.Join(", ", missing)} (./test installs them)";
    }
}

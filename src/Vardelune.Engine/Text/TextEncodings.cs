using System.Text;

namespace Vardelune.Engine;

/// <summary>Text encodings the game's data formats use, registered once with the runtime.</summary>
public static class TextEncodings
{
    static readonly Lazy<Encoding> s_shiftJis = new(() =>
    {
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        return Encoding.GetEncoding(932);
    });

    /// <summary>Shift-JIS (code page 932); .NET only knows it once the code-page provider is registered.</summary>
    public static Encoding ShiftJis => s_shiftJis.Value;
}

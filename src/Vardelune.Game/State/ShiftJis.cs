using System.Text;

namespace Vardelune.Game;

/// <summary>The Shift-JIS code page of the game's data files, with its provider registered once.</summary>
public static class ShiftJis
{
    static readonly Lazy<Encoding> s_encoding = new(() =>
    {
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        return Encoding.GetEncoding("shift_jis");
    });

    public static Encoding Encoding => s_encoding.Value;
}

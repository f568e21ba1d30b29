using System.Text;

namespace Vardelune.Game;

/// <summary>The Shift-JIS code page of the game's data files.</summary>
public static class ShiftJis
{
    public static Encoding Encoding => TextEncodings.ShiftJis;
}

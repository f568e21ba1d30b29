namespace Vardelune.Game;

/// <summary>The typewriter's view after some characters are out: what to show, the tag delay, the current character, and whether all is out.</summary>
public sealed class TypedText
{
    public string m_textToPrint = "";
    public float m_delay;
    public char m_lastPrintedChar;
    public bool m_isComplete;
}

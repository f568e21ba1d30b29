namespace Vardelune.Game;

/// <summary>A list of event flags combined by and or or.</summary>
public sealed class FlagCheck
{
    public enum eCheckKind
    {
        And = 0,
        Or = 1,
    }

    public int[] m_flags = [];
    public eCheckKind m_checkKind = eCheckKind.And;
}

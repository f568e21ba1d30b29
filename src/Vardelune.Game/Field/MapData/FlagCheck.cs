namespace Vardelune.Game;

/// <summary>A list of event flags combined by and or or.</summary>
public sealed class FlagCheck
{
    public enum eFlagCheckKind
    {
        And = 0,
        Or = 1,
    }

    public int[] m_flags = [];
    public eFlagCheckKind m_checkKind = eFlagCheckKind.And;

    /// <summary>Whether the flags hold; an empty list, or no interpreter, holds for neither kind.</summary>
    public bool Check(EventManager? _evt)
    {
        if (m_flags is not { Length: > 0 } || !_evt.IsAlive())
            return false;
        return m_checkKind switch
        {
            eFlagCheckKind.And => Array.TrueForAll(m_flags, _evt.CheckFlag),
            eFlagCheckKind.Or => Array.Exists(m_flags, _evt.CheckFlag),
            _ => false,
        };
    }

    public bool Check() => Check(EventManager.Instance);
}

namespace Vardelune.Game;

/// <summary>Marks a child of a UI part with the slot, icon or entry it stands for.</summary>
public sealed class EntryController : Component
{
    public int m_kind = -1;
    public int m_id = -1;
}

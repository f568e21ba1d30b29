namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>The character page's chosen face: the index among the active characters.</summary>
    public int m_chara_select_index;
}

namespace Vardelune.Game;

public sealed partial class MenuScene
{
    PartyUIController? m_party_ui;

    /// <summary>Opens the party page on its canvas over the current party; every change marks the game for the closing save.</summary>
    public void Party_Initialize()
    {
        var canvas = GetNowCanvas();
        if (!m_party_ui.IsAlive() && canvas.IsAlive())
            m_party_ui = canvas.GetComponentInChildren<PartyUIController>(true);
        if (m_party_ui.IsAlive())
            m_party_ui.Initialize(-1, true, false, SetDataChanged, () => RequestChangeMenu(MENU_TOP), true);
    }

    public void Party_Main()
    {
        if (m_party_ui.IsAlive())
            m_party_ui.MainProc();
    }

    public void Party_Destroy()
    {
        if (m_party_ui.IsAlive())
            m_party_ui.RequestDestroy();
    }
}

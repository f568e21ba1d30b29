namespace Vardelune.Game;

public sealed partial class MenuScene
{
    ConfigController? m_config_ui;

    /// <summary>Opens the settings page on its canvas; a title return from it is saved as the menu closes.</summary>
    public void Config_Initialize()
    {
        var canvas = GetNowCanvas();
        if (!m_config_ui.IsAlive() && canvas.IsAlive())
            m_config_ui = canvas.GetComponentInChildren<ConfigController>(true);
        if (m_config_ui.IsAlive())
            m_config_ui.Initialize(() => RequestChangeMenu(MENU_TOP), SetDataChanged, Config_TitleBack);
    }

    /// <summary>The frame lets input in once a page has shown; the settings keep it out until their own fade-in is over.</summary>
    void Config_InitEffectAfter()
    {
        if (m_config_ui.IsAlive() && m_config_ui.IsFading && UI.IsAlive())
            UI.SetEventSystemEnable(false);
    }

    void Config_TitleBack()
    {
        if (!m_map_scene.IsAlive())
            return;
        m_request_title_back = true;
        m_map_scene.RequestTitleBack();
        RequestMenuEnd();
    }

    public void Config_Main()
    {
        if (!m_config_ui.IsAlive() || m_config_ui.MainProc())
            return;
        m_config_ui.RequestDestroy();
        m_config_ui = null;
    }
}

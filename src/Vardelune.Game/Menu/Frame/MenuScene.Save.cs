namespace Vardelune.Game;

public sealed partial class MenuScene
{
    SaveUIController? m_save_ui;

    /// <summary>Opens the slot page on its canvas, for saving or loading as the top page chose.</summary>
    public void Save_Initialize()
    {
        var canvas = GetNowCanvas();
        if (!m_save_ui.IsAlive() && canvas.IsAlive())
            m_save_ui = canvas.GetComponentInChildren<SaveUIController>(true);
        if (!m_save_ui.IsAlive())
            return;
        m_save_ui.Initialize(
            m_save_proc_load,
            SaveUIController.BACK_BTN_KIND_NONE,
            () => RequestChangeMenu(MENU_TOP),
            Save_LoadProc,
            Save_NewGameProc
        );
        m_save_ui.SetBackHideFilterAlhpa(0);
    }

    public void Save_Main()
    {
        if (m_save_ui.IsAlive())
            m_save_ui.MainProc();
    }

    public void Save_Destroy()
    {
        if (m_save_ui.IsAlive())
            m_save_ui.RequestDestroy();
    }

    void Save_LoadProc(int _fileNumber) => Save_RequestLoad(_fileNumber, false);

    void Save_NewGameProc(int _fileNumber) => Save_RequestLoad(_fileNumber, true);

    /// <summary>Hands the slot to the field, ends the menu and covers the screen at once while the field loads.</summary>
    void Save_RequestLoad(int _fileNumber, bool _newGame)
    {
        if (!m_map_scene.IsAlive())
            return;
        m_map_scene.RequestLoadProc(true, _fileNumber, "", -1, _newGame);
        m_load_file_pending = _fileNumber;
        RequestMenuEnd();
        var fade = FadeManager.Instance;
        if (!fade.IsAlive())
            return;
        fade.SetFadeColor(Color.Black);
        fade.FadeIn(0, null, Color.Black, 0, 1);
    }
}

using Vardelune.Game.Use_SaveDataHeader;

namespace Vardelune.Game;

public sealed partial class TitleScene
{
    /// <summary>Opens the slot screen for loading; a slot that cannot be read keeps the player on the title and says so.</summary>
    public void Save_SetEnable()
    {
        m_save_proc = true;
        if (!m_save_obj.IsAlive())
            (m_save_obj, m_save_ctrl) = OpenScreen<SaveUIController>(CacheManager.ePrefabCanvas.Save);
        if (!m_save_ctrl.IsAlive())
        {
            Save_Destroy();
            return;
        }
        m_save_ctrl.Initialize(true, 0, Save_OnClose, f => Save_OnLoad(f, CMD_KIND_CONTINUE), f => Save_OnLoad(f, CMD_KIND_TRANSFOR));
        NewsHide();
        CopyRightSetActive(false);
    }

    void Save_OnClose()
    {
        m_save_proc = false;
        Save_Destroy();
        NewsShow();
    }

    void Save_OnLoad(int _file_number, int _cmd)
    {
        if (LoadSaveFile(_file_number) && (_cmd != CMD_KIND_CONTINUE || SavedMapKnown()))
            Main_RequestChangeMap(_cmd, false);
    }

    public void Config_SetEnable()
    {
        m_config_proc = true;
        if (!m_config_obj.IsAlive())
            (m_config_obj, m_config_ctrl) = OpenScreen<ConfigController>(CacheManager.ePrefabCanvas.Config);
        if (!m_config_ctrl.IsAlive())
        {
            Config_Destroy();
            return;
        }
        m_config_ctrl.Initialize(Config_OnBack, null, null);
        NewsHide();
        CopyRightSetActive(false);
    }

    // Settings changed from the title live only in the shared file, which nothing else writes before the game ends.
    void Config_OnBack()
    {
        m_config_proc = false;
        Config_Destroy();
        var save = SaveDataManager.Instance;
        if (save.IsAlive() && !save.SaveLoadProc(true, SaveDataHeader.FILE_SHARE, false))
            Log("the settings could not be written to the shared file");
        NewsShow();
    }

    public void Save_Destroy()
    {
        if (m_save_ctrl.IsAlive())
            m_save_ctrl.RequestDestroy();
        DestroyScreen(m_save_obj);
        m_save_obj = null;
        m_save_ctrl = null;
        m_save_proc = false;
        CopyRightSetActive(true);
    }

    public void Config_Destroy()
    {
        if (m_config_ctrl.IsAlive())
            m_config_ctrl.RequestDestroy();
        DestroyScreen(m_config_obj);
        m_config_obj = null;
        m_config_ctrl = null;
        m_config_proc = false;
        CopyRightSetActive(true);
    }

    /// <summary>The copyright band sits below the load and settings panels' foot, so it goes while one is open.</summary>
    void CopyRightSetActive(bool _active)
    {
        var band = m_main_group.IsAlive() ? m_main_group.GameObject.Find(COPY_RIGHT) : null;
        if (band.IsAlive())
            band.SetActive(_active);
    }

    public void Update_SaveProc()
    {
        if (m_save_ctrl.IsAlive())
            m_save_ctrl.MainProc();
    }

    public void Update_ConfigProc()
    {
        if (m_config_ctrl.IsAlive())
            m_config_ctrl.MainProc();
    }

    /// <summary>A copy of a menu canvas and its screen controller; a canvas without one is logged and the caller closes it.</summary>
    (GameObject?, T?) OpenScreen<T>(CacheManager.ePrefabCanvas _kind)
        where T : Component
    {
        var cache = CacheManager.Instance;
        var template = cache.IsAlive() ? cache.GetPrefabCanvas(_kind) : null;
        if (!template.IsAlive())
        {
            Log($"the {_kind} screen is not in this build");
            return (null, null);
        }
        var screen = World.Instantiate(template);
        var controller = screen.GetComponentInChildren<T>(includeInactive: true);
        if (!controller.IsAlive())
            Log($"the {_kind} canvas has no screen controller");
        return (screen, controller);
    }

    void DestroyScreen(GameObject? _screen)
    {
        if (_screen.IsAlive())
            World.DestroyImmediate(_screen);
    }
}

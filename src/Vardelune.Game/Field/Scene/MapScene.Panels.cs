namespace Vardelune.Game;

public sealed partial class MapScene
{
    public GameObject? m_save_ui;
    public SaveUIController? m_save_ctrl;
    public bool m_save_proc;
    public bool m_save_title_bacl;
    public GameObject? m_party_obj;
    public PartyUIController? m_party_ctrl;
    public bool m_party_proc;

    public void Save_Initialize()
    {
        m_save_ui = null;
        m_save_ctrl = null;
        m_save_proc = false;
        m_save_title_bacl = false;
    }

    public GameObject? Save_GetPrefab() => Panel_GetTemplate(CacheManager.ePrefabCanvas.Save);

    /// <summary>Opens the slot screen for saving; a back kind of 2 returns to the title instead of closing.</summary>
    public void Save_SetEnable(int _back_btn_kind)
    {
        m_save_proc = true;
        m_save_title_bacl = false;
        bool created = !m_save_ui.IsAlive();
        if (created)
            (m_save_ui, m_save_ctrl) = Panel_Open<SaveUIController>(Save_GetPrefab());
        if (!m_save_ctrl.IsAlive())
        {
            // Without its screen the panel could never end, and the field would wait for it for ever.
            Log("the save panel is not in this build; the script goes on without it");
            Panel_Close(m_save_ui);
            Save_Initialize();
            return;
        }
        m_save_ctrl.Initialize(false, _back_btn_kind, () => Save_OnEnd(_back_btn_kind), null, null);
        // A script's save waits on the player: the first slot the keys reach is chosen already, so Circle works at once.
        m_save_ctrl.SelectSlot_Silent(1);
        if (created)
            UI_RequestHideProc(false, false);
    }

    void Save_OnEnd(int _back_btn_kind)
    {
        if (_back_btn_kind != SaveUIController.BACK_BTN_KIND_GOTO_TITLE)
        {
            m_save_proc = false;
            return;
        }
        m_save_title_bacl = true;
        RequestChangeTitleScene();
    }

    /// <summary>Steps the panel until a title return has started; true while it is open.</summary>
    public bool Save_MainProc()
    {
        if (!m_save_title_bacl && m_save_ctrl.IsAlive())
            m_save_ctrl.MainProc();
        return m_save_proc;
    }

    public void Save_Destroy()
    {
        if (m_save_ctrl.IsAlive())
            m_save_ctrl.RequestDestroy();
        Panel_Close(m_save_ui);
        Save_Initialize();
        UI_RequestShowProc(false, false);
    }

    public void Save_SetBackHideFilterAlhpa(float _alpha)
    {
        if (m_save_ctrl.IsAlive())
            m_save_ctrl.SetBackHideFilterAlhpa(_alpha);
    }

    public bool Save_CheckProc() => m_save_proc;

    /// <summary>The menu canvas template of a kind, from the scene cache or, without one, straight from the assets.</summary>
    GameObject? Panel_GetTemplate(CacheManager.ePrefabCanvas _kind)
    {
        var cache = CacheManager.Instance;
        if (cache.IsAlive())
            return cache.GetPrefabCanvas(_kind);
        var holder = CacheManager.GetPrefabCanvasPath(_kind) is { } path ? World.GetSystem<AssetStore>()?.Load<LoadTemplateOnly>(path) : null;
        return holder.IsAlive() ? holder.m_obj : null;
    }

    (GameObject?, T?) Panel_Open<T>(GameObject? _template)
        where T : Component
    {
        if (!_template.IsAlive())
            return (null, null);
        var panel = World.Instantiate(_template);
        return (panel, panel.GetComponentInChildren<T>(includeInactive: true));
    }

    void Panel_Close(GameObject? _panel)
    {
        if (_panel.IsAlive())
            World.DestroyImmediate(_panel);
    }
}

namespace Vardelune.Game;

public sealed partial class MapScene
{
    public void PartyEdit_Initialize()
    {
        m_party_obj = null;
        m_party_ctrl = null;
        m_party_proc = false;
    }

    public GameObject? PartyEdit_GetPrefab() => Panel_GetTemplate(CacheManager.ePrefabCanvas.Party);

    /// <summary>Opens the party screen on a column (-1 the current party, 1 to 3 a temporary one); it asks before it closes.</summary>
    public void PartyEdit_SetEnable(int _temp_kind)
    {
        m_party_proc = true;
        bool created = !m_party_obj.IsAlive();
        if (created)
            (m_party_obj, m_party_ctrl) = Panel_Open<PartyUIController>(PartyEdit_GetPrefab());
        if (!m_party_ctrl.IsAlive())
        {
            // Without its screen the panel could never end, and the field would wait for it for ever.
            Log("the party panel is not in this build; the script goes on without it");
            Panel_Close(m_party_obj);
            PartyEdit_Initialize();
            return;
        }
        m_party_ctrl.Initialize(_temp_kind, created, true, null, () => m_party_proc = false, false);
        if (created)
            UI_RequestHideProc(false, false);
    }

    /// <summary>Steps the panel while it exists; true until its closing question is answered yes.</summary>
    public bool PartyEdit_MainProc()
    {
        if (m_party_ctrl.IsAlive())
            m_party_ctrl.MainProc();
        return m_party_proc;
    }

    public void PartyEdit_Destroy()
    {
        if (m_party_ctrl.IsAlive())
            m_party_ctrl.RequestDestroy();
        Panel_Close(m_party_obj);
        PartyEdit_Initialize();
        UI_RequestShowProc(false, false);
    }

    public bool PartyEdit_CheckProc() => m_party_proc;
}

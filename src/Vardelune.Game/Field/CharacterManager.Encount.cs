namespace Vardelune.Game;

public sealed partial class CharacterManager
{
    const float MENU_BG_MIN_DISTANCE_START = 999999f;

    public readonly List<EncountController> m_encountList = new();

    public void Encount_Entry(EncountController _ctrl)
    {
        if (!m_encountList.Contains(_ctrl))
            m_encountList.Add(_ctrl);
    }

    public void Encount_Remove(EncountController _ctrl) => m_encountList.Remove(_ctrl);

    public void Encount_Clear() => m_encountList.Clear();

    public GameObject? GetEncountTemplate => FieldObjectTemplate(SelfData.EncountTemplate, FieldObjectLayout.ENCOUNT_TEMPLATE);

    /// <summary>Counts a whole step of the leader in every area; the first area whose count runs out starts a battle.</summary>
    public void Encount_CheckEncount(MapScene _scene)
    {
        if (!m_mainCtrl.IsAlive() || !m_mainCtrl.CheckMoveDistanceOverOneChipSize())
            return;
        var rect = GetMainCollRect();
        for (int i = 0; i < m_encountList.Count; i++)
        {
            var area = m_encountList[i];
            if (!area.IsAlive() || !area.CheckEncount(rect) || EncountsSwitchedOff())
                continue;
            int row = area.GetEncountTableIndex();
            // A table with no row to draw starts nothing; the area has already begun a fresh count.
            if (row == -1)
            {
                Log($"encounter table {area.GetTableNumber()} has no row to draw; no battle");
                continue;
            }
            var cache = CacheManager.Instance;
            if (cache.IsAlive())
                cache.m_encountTableIndex = row;
            _scene.RequestTurnBattleChange(false);
            foreach (var each in m_encountList)
                if (each.IsAlive())
                    each.EncountReset();
            return;
        }
    }

    static bool EncountsSwitchedOff()
    {
        var save = SaveDataManager.Instance;
        return save.IsAlive() && save.Sys_CheckCanUseBoost(SaveDataManager.SYS_BOOST_ENCOUNT);
    }

    /// <summary>Picks the menu backdrop from the areas around the leader, the enable flags aside.</summary>
    public void Encount_AllUpdateMenuBGID()
    {
        var rect = GetMainCollRect();
        float min = MENU_BG_MIN_DISTANCE_START;
        foreach (var area in m_encountList)
            if (area.IsAlive())
                area.UpdateMenuBGID(rect, ref min);
    }
}

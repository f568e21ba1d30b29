namespace Vardelune.Game;

public sealed partial class CharacterManager
{
    public readonly List<WarpContlloer> m_warpList = new();

    public void Warp_Entry(WarpContlloer _ctrl)
    {
        if (!m_warpList.Contains(_ctrl))
            m_warpList.Add(_ctrl);
    }

    public void Warp_Remove(WarpContlloer _ctrl) => m_warpList.Remove(_ctrl);

    public void Warp_Clear() => m_warpList.Clear();

    public GameObject? GetWarpTemplate => FieldObjectTemplate(SelfData.WarpTemplate, FieldObjectLayout.WARP_TEMPLATE);

    /// <summary>The first warp area the leader stands in changes the map; the party stops.</summary>
    public void Warp_CollCheckPlayer(MapScene _scene)
    {
        var rect = GetMainCollRect();
        foreach (var warp in m_warpList)
        {
            if (!warp.IsAlive() || !warp.CheckCollision(rect))
                continue;
            _scene.Load_RequestMapChange(warp.GetChangeMapName(), warp.GetChangeMapLocationNumber(), true);
            Player_Stop();
            return;
        }
    }

    public void Debug_Warp_DrawRect(Texture _tex)
    {
        foreach (var warp in m_warpList)
            if (warp.IsAlive())
                warp.Debug_DrawRect(_tex);
    }

    /// <summary>A template from the settings, else the one the field registers with the asset store.</summary>
    GameObject? FieldObjectTemplate(GameObject? _authored, string _path)
    {
        if (_authored.IsAlive())
            return _authored;
        var store = World.GetSystem<AssetStore>();
        return store is null ? null : store.Load<GameObject>(_path);
    }
}

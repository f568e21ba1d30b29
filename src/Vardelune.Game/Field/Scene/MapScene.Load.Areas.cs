using System.Collections.Generic;

namespace Vardelune.Game;

public sealed partial class MapScene
{
    /// <summary>One warp area for each of the map's warp records, reusing the last map's.</summary>
    public IEnumerable<float> Load_MapData_WarpData(MapDataObject _map_data)
    {
        var records = _map_data.WarpDatas;
        return Load_Areas<WarpContlloer>(
            CharacterManager.WARP_SPACE_TAG,
            records.Length,
            c => (c.GetWarpTemplate, c.Warp_Clear),
            (warp, i, reused) => warp.SetWrapData(records[i], reused)
        );
    }

    /// <summary>One encounter area for each of the map's encounter records, reusing the last map's with their counts.</summary>
    public IEnumerable<float> Load_MapData_EncountData(MapDataObject _map_data)
    {
        var records = _map_data.m_encountDatas;
        return Load_Areas<EncountController>(
            CharacterManager.ENCOUNT_SPACE_TAG,
            records.Length,
            c => (c.GetEncountTemplate, c.Encount_Clear),
            (area, i, reused) => area.SetEncountData(records[i], reused)
        );
    }

    /// <summary>Fills the create space of a tag with one area a record, from the character manager's template and list of the kind.</summary>
    IEnumerable<float> Load_Areas<T>(
        string _tag,
        int _count,
        Func<CharacterManager, (GameObject? Template, Action Clear)> _kind,
        Action<T, int, bool> _hand
    )
        where T : Component =>
        Load_Space(
            _tag,
            space =>
                WithCharacterManager(chara =>
                {
                    var (template, clear) = _kind(chara);
                    return Load_ReuseObjects(space, _count, template, clear, _hand);
                })
        );
}

using System.Collections.Generic;

namespace Vardelune.Game;

public sealed partial class MapScene
{
    /// <summary>One warp area for each of the map's warp records, reusing the last map's.</summary>
    public IEnumerable<float> Load_MapData_WarpData(MapDataObject _map_data)
    {
        var records = _map_data.WarpDatas;
        return Load_Space(
            CharacterManager.WARP_SPACE_TAG,
            space =>
                CharacterSeam(chara =>
                    Load_ReuseObjects<WarpContlloer>(
                        space,
                        records.Length,
                        chara.GetWarpTemplate,
                        chara.Warp_Clear,
                        (warp, i, reused) => warp.SetWrapData(records[i], reused)
                    )
                )
        );
    }

    /// <summary>One encounter area for each of the map's encounter records, reusing the last map's with their counts.</summary>
    public IEnumerable<float> Load_MapData_EncountData(MapDataObject _map_data)
    {
        var records = _map_data.m_encountDatas;
        return Load_Space(
            CharacterManager.ENCOUNT_SPACE_TAG,
            space =>
                CharacterSeam(chara =>
                    Load_ReuseObjects<EncountController>(
                        space,
                        records.Length,
                        chara.GetEncountTemplate,
                        chara.Encount_Clear,
                        (area, i, reused) => area.SetEncountData(records[i], reused)
                    )
                )
        );
    }
}

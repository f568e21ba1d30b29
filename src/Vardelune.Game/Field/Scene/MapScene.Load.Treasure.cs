using System.Collections.Generic;

namespace Vardelune.Game;

public sealed partial class MapScene
{
    /// <summary>One chest for each chest row of the current map, reusing the last map's chest objects; none while flag 280 is set.</summary>
    public IEnumerable<float> Load_MapData_TreasureData()
    {
        var rows = Load_TreasureRows();
        return Load_Space(
            CharacterManager.TREASURE_SPACE_TAG,
            space =>
                WithCharacterManager(chara =>
                    Load_ReuseObjects<TreasureController>(
                        space,
                        rows.Count,
                        chara.GetTreasureData(),
                        chara.Treasure_Clear,
                        (chest, i, reused) =>
                        {
                            chest.SetTreasureData(rows[i], reused);
                            chest.Initialize(chara.GetTreasureAnims(), reused, SelfData.m_emotionSprites);
                        }
                    )
                )
        );
    }

    /// <summary>The chest ids of the map now loading, in table order.</summary>
    List<int> Load_TreasureRows()
    {
        var ids = new List<int>();
        var data = LoadDataManager.Instance;
        var ev = EventManager.Instance;
        if (!data.IsAlive() || data.m_treasure_i is not { } rows || (ev.IsAlive() && ev.CheckFlag(ConstantName.FLAG_NON_EDIT)))
            return ids;
        int map = data.Map_GetID(SceneCache.m_mapDataName);
        for (int row = 0; row < rows.GetLength(0); row++)
            if (rows[row, LoadDataManager.TREASURE_I_MAP_ID] == map)
                ids.Add(rows[row, LoadDataManager.TREASURE_I_ID]);
        return ids;
    }
}

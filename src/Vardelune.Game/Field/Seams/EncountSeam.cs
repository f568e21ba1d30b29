using System.Collections.Generic;

namespace Vardelune.Game;

/// <summary>The map's encounter areas as the field asks them; none until they are built, and then nothing is met.</summary>
public interface IFieldEncounts
{
    IEnumerable<float> Load_EncountData(MapScene _scene, GameObject _space, MapDataObject _map);
    void Encount_CheckEncount(MapScene _scene);
    void Encount_Clear();
    void Encount_AllUpdateMenuBGID();
}

public sealed partial class CharacterManager
{
    public IFieldEncounts? Encounts;

    public void Encount_CheckEncount(MapScene _scene) => Encounts?.Encount_CheckEncount(_scene);

    public void Encount_Clear() => Encounts?.Encount_Clear();

    public void Encount_AllUpdateMenuBGID() => Encounts?.Encount_AllUpdateMenuBGID();
}

public sealed partial class MapScene
{
    public IEnumerable<float> Load_MapData_EncountData(MapDataObject _map_data) =>
        Load_Space(CharacterManager.ENCOUNT_SPACE_TAG, s => CharacterSeam(c => c.Encounts)?.Load_EncountData(this, s, _map_data));
}

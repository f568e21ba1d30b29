using System.Collections.Generic;

namespace Vardelune.Game;

/// <summary>What puts the map's event triggers into their create space; none until the triggers are built.</summary>
public interface IFieldEventLoader
{
    IEnumerable<float> Load_EventData(MapScene _scene, GameObject _space, MapDataObject _map);
}

public sealed partial class CharacterManager
{
    public IFieldEventLoader? EventLoader;
}

public sealed partial class MapScene
{
    public IEnumerable<float> Load_MapData_EventData(MapDataObject _map_data) =>
        Load_Space(CharacterManager.EVENT_SPACE_TAG, s => CharacterSeam(c => c.EventLoader)?.Load_EventData(this, s, _map_data));
}

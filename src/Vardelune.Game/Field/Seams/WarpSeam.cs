using System.Collections.Generic;

namespace Vardelune.Game;

/// <summary>The map's warp areas as the field asks them; none until they are built, and then no door leads anywhere.</summary>
public interface IFieldWarps
{
    IEnumerable<float> Load_WarpData(MapScene _scene, GameObject _space, MapDataObject _map);
    void Warp_CollCheckPlayer(MapScene _scene);
    void Warp_Clear();
}

public sealed partial class CharacterManager
{
    public IFieldWarps? Warps;

    public void Warp_CollCheckPlayer(MapScene _scene) => Warps?.Warp_CollCheckPlayer(_scene);

    public void Warp_Clear() => Warps?.Warp_Clear();
}

public sealed partial class MapScene
{
    public IEnumerable<float> Load_MapData_WarpData(MapDataObject _map_data) =>
        Load_Space(CharacterManager.WARP_SPACE_TAG, s => CharacterSeam(c => c.Warps)?.Load_WarpData(this, s, _map_data));
}

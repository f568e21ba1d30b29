/*
 * Recomputes the Z of registered Transforms in each Step from their layer kind, their Y on the
 * tile map and their priority; a smaller Z is nearer the front. PositionList and LayerList are
 * parallel, so entry i of one belongs to entry i of the other and both must change together. The
 * map comes from CharacterManager, and while there is none the Z values stay as they are.
 */
namespace Vardelune.Game;

/// <summary>Sorts the field's walkers by depth on the persistent root: lower on the map is drawn in front.</summary>
public sealed partial class ObjectLayerManager : SingletonComponent<ObjectLayerManager>
{
    public const float Z_OVERRAY_TOP = -1.1f;
    public const float Z_OVERRAY = -1.0f;
    public const float Z_GROUND_OVERRAY = 0.5f;
    public const float Z_GROUND = 1.0f;
    public const float Z_DEFAULT = 0.3f;
    public const float Z_RANGE_DEFAULT = 1.1f;
    public const float Z_RANGE_FIXED = 0.1f;
    public const float PRIORITY_ADD_Z = 0.00001f;

    public readonly List<Transform> PositionList = new();
    public readonly List<eObjectLayerData> LayerList = new();

    protected override void OnCreate()
    {
        if (CheckInstance())
            EffectManager.LayerEntryFactory = Effect_ObjectLayerEntry.Attach;
    }

    public void EntryList(Transform _transform, eObjectLayerData _data)
    {
        // A second entry is ignored, new layer data included; to change the data, call RemoveList
        // first.
        if (PositionList.Contains(_transform))
            return;
        PositionList.Add(_transform);
        LayerList.Add(_data);
    }

    public void RemoveList(Transform _transform)
    {
        int i = PositionList.IndexOf(_transform);
        if (i < 0)
            return;
        PositionList.RemoveAt(i);
        LayerList.RemoveAt(i);
    }

    public void ClearList()
    {
        PositionList.Clear();
        LayerList.Clear();
    }

    protected override void Step()
    {
        if (PositionList.Count == 0)
            return;
        var manager = CharacterManager.Instance;
        var map = manager.IsAlive() ? manager.GetTileMap() : null;
        // The height divides the depth below, so a map without rows must not get past this test.
        if (!map.IsAlive() || map.Height <= 0)
            return;
        float top = map.Origin.Y;
        float height = map.Height * map.CellSize;
        for (int i = 0; i < PositionList.Count; i++)
        {
            var t = PositionList[i];
            var data = LayerList[i];
            // Such an entry keeps its place in the list and is only passed over; with kind None
            // the Transform keeps its own Z.
            if (data.SelfKind == eObjectLayerKind.None || !t.IsAlive())
                continue;
            var p = t.Position;
            // The distance from the map's top, as a share of its height, is spread over the kind's
            // range. For Default with top 0, height 20 and Y -5 this is 0.3 - 0.25 * 1.1 = 0.025,
            // and priority 3 takes off another 0.00003. At Y -10 the result is -0.25, further in
            // front.
            float z = BaseZ(data.SelfKind) - MathF.Abs(top - p.Y) / height * Range(data.SelfKind) - data.PriorityLevel * PRIORITY_ADD_Z;
            t.Position = p with { Z = z };
        }
    }

    /// <summary>
    /// Each value is the back end of a band that reaches forward by Range. Default runs from 0.3 to
    /// -0.8 over the map's height and so stays between the ground overlays, which end at 0.4, and
    /// the overlays, which begin at -0.9. Changing a base or a range can make these bands overlap.
    /// </summary>
    public static float BaseZ(eObjectLayerKind _kind) =>
        _kind switch
        {
            eObjectLayerKind.OverlayTopOverMap => Z_OVERRAY_TOP,
            eObjectLayerKind.OverlayTopUnderMap or eObjectLayerKind.OverlayOverMap => Z_OVERRAY,
            eObjectLayerKind.OverlayUnderMap => Z_OVERRAY + Z_RANGE_FIXED,
            eObjectLayerKind.GroundOverlayOverMap => Z_GROUND_OVERRAY,
            eObjectLayerKind.GroundOverlayUnderMap => Z_GROUND_OVERRAY + Z_RANGE_FIXED,
            eObjectLayerKind.GroundOverMap => Z_GROUND,
            eObjectLayerKind.GroundUnderMap => Z_GROUND + Z_RANGE_FIXED,
            _ => Z_DEFAULT,
        };

    public static float Range(eObjectLayerKind _kind) => _kind == eObjectLayerKind.Default ? Z_RANGE_DEFAULT : Z_RANGE_FIXED;
}

namespace Vardelune.Game;

/// <summary>The draw layer a field object sorts in; each has a base depth and a range it spreads over the map's height.</summary>
public enum eObjectLayerKind
{
    None = 0,
    Default = 1,
    OverlayTopOverMap = 2,
    OverlayTopUnderMap = 3,
    OverlayOverMap = 4,
    OverlayUnderMap = 5,
    GroundOverlayOverMap = 6,
    GroundOverlayUnderMap = 7,
    GroundOverMap = 8,
    GroundUnderMap = 9,
}

/// <summary>A registered object's layer and its priority within it.</summary>
public readonly struct eObjectLayerData
{
    public readonly eObjectLayerKind SelfKind;
    public readonly int PriorityLevel;

    public eObjectLayerData(eObjectLayerKind _kind, int _priority)
    {
        SelfKind = _kind;
        PriorityLevel = _priority;
    }
}

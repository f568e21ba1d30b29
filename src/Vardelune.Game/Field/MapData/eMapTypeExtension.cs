using static Vardelune.Game.MapDataObject;

namespace Vardelune.Game;

/// <summary>Per map type: the leader's speed bounds, camera zoom, party scale, and whether followers show and steps sound.</summary>
public static class eMapTypeExtension
{
    static bool IsTownLike(eMapType _e) => _e is eMapType.Town or eMapType.Dungeon;

    public static float GetPlayerMoveSpeedMax(this eMapType _e) =>
        IsTownLike(_e) ? 0.9f
        : _e == eMapType.Field ? 0.5f
        : 0f;

    public static float GetPlayerMoveSpeedMin(this eMapType _e) =>
        IsTownLike(_e) ? 0.5f
        : _e == eMapType.Field ? 0.3f
        : 0f;

    public static float GetCameraZoom(this eMapType _e) =>
        IsTownLike(_e) ? 3.5f
        : _e == eMapType.Field ? 4.0f
        : 0f;

    /// <summary>Picture scale of leader and followers, and the rate of the leader's collision rectangle.</summary>
    public static float GetPlayerScale(this eMapType _e) =>
        IsTownLike(_e) ? 1.0f
        : _e == eMapType.Field ? 0.75f
        : 0f;

    public static bool GetSubPlayerShow(this eMapType _e) => _e != eMapType.Field;

    public static bool GetStepSeEnable(this eMapType _e) => _e != eMapType.Field;
}

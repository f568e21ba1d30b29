using System.Numerics;

namespace Vardelune.Game;

public static partial class Util
{
    const float MAP_CHIP_SIZE = 0.24f;
    const float MAP_CHIP_HALF = 0.12f;

    /// <summary>The centre of the map chip under the point, truncating toward zero; field points lie at x ≥ 0 and y ≤ 0.</summary>
    public static Vector2 VectorMapChipCenterConvert(Vector2 _pos) =>
        new(MathF.Truncate(_pos.X / MAP_CHIP_SIZE) * MAP_CHIP_SIZE + MAP_CHIP_HALF, MathF.Truncate(_pos.Y / MAP_CHIP_SIZE) * MAP_CHIP_SIZE - MAP_CHIP_HALF);
}

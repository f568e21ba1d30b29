/*
 * Supplies the shared text colours, each built from byte RGB values when its method is called. The
 * raised and lowered value colours delegate to the red and the blue, so changing either base also
 * changes how status differences look.
 */
namespace Vardelune.Game;

public static partial class ConstantName
{
    public static Color GetTextColor_Default() => Color.FromBytes(49, 50, 84);

    public static Color GetTextColor_Red() => Color.FromBytes(240, 30, 0);

    public static Color GetTextColor_Blue() => Color.FromBytes(40, 70, 220);

    public static Color GetTextColor_Gray() => Color.FromBytes(150, 150, 150);

    public static Color GetTextColor_Green() => Color.FromBytes(0, 159, 30);

    /// <summary>The colour of a raised value.</summary>
    public static Color GetTextColor_StatusUp() => GetTextColor_Red();

    /// <summary>The colour of a lowered value.</summary>
    public static Color GetTextColor_StatusDown() => GetTextColor_Blue();
}

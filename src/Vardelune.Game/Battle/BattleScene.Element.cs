namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>Fire beats Earth, Water beats Fire, Earth beats Water, and Light and Dark beat each other.</summary>
    public static bool Element_CheckGood(eElementKind _self, eElementKind _target) =>
        (_self, _target) switch
        {
            (eElementKind.Fire, eElementKind.Earth) => true,
            (eElementKind.Water, eElementKind.Fire) => true,
            (eElementKind.Earth, eElementKind.Water) => true,
            (eElementKind.Light, eElementKind.Dark) => true,
            (eElementKind.Dark, eElementKind.Light) => true,
            _ => false,
        };

    /// <summary>Fire is weak against Water, Water against Earth, Earth against Fire.</summary>
    public static bool Element_CheckBad(eElementKind _self, eElementKind _target) =>
        (_self, _target) switch
        {
            (eElementKind.Fire, eElementKind.Water) => true,
            (eElementKind.Water, eElementKind.Earth) => true,
            (eElementKind.Earth, eElementKind.Fire) => true,
            _ => false,
        };
}

namespace Vardelune.Game;

/// <summary>Depth setters on transforms.</summary>
public static class TransformExtension
{
    /// <summary>Sets the world z, keeping x and y; effects are ordered in depth by it.</summary>
    public static void SetPositionZ(this Transform _self, float _z) => _self.Position = _self.Position with { Z = _z };
}

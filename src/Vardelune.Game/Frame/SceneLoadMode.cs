namespace Vardelune.Game;

/// <summary>How a scene change loads its scene: the engine replaces every scene object but the kept ones.</summary>
public enum SceneLoadMode
{
    Single = 0,
}

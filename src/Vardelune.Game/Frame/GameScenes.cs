namespace Vardelune.Game;

/// <summary>Builds each of the game's scenes by its path; a scene is code, not a file.</summary>
public static class GameScenes
{
    public static void Register(World world, AssetStore assets)
    {
        world.Scenes.Register(eUserSceneKind.Logo.GetPath(), _ => BootScreen.Build(world, assets.Load<Texture>("logo/vardelune_logo")));
        world.Scenes.Register(eUserSceneKind.Map.GetPath(), _ => FieldLayout.Build(world));
    }
}

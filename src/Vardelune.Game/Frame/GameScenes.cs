/*
 * Ties the path of each scene kind listed here to a lambda that builds the scene in the given
 * world. Registration has to come before the first load, since VardeluneGame asks World.Scenes.Has
 * for the starting path and falls back to the logo when it is absent.
 */
namespace Vardelune.Game;

/// <summary>Builds each of the game's scenes by its path; a scene is code, not a file.</summary>
public static class GameScenes
{
    public static void Register(World world, AssetStore assets)
    {
        world.Scenes.Register(eUserSceneKind.Logo.GetPath(), _ => LogoSceneLayout.Build(world, assets));
        world.Scenes.Register(eUserSceneKind.Init.GetPath(), _ => new GameObject(world, "InitScene").AddComponent<InitScene>());
        world.Scenes.Register(eUserSceneKind.Debug.GetPath(), _ => new GameObject(world, "DebugScene").AddComponent<DebugScene>());
        world.Scenes.Register(eUserSceneKind.DownLoad.GetPath(), _ => DLSceneLayout.Build(world));
        world.Scenes.Register(eUserSceneKind.Title.GetPath(), _ => TitleLayout.Build(world));
        world.Scenes.Register(eUserSceneKind.Map.GetPath(), _ => FieldLayout.Build(world));
        world.Scenes.Register(eUserSceneKind.Battle.GetPath(), _ => BattleLayout.Build(world));
    }
}

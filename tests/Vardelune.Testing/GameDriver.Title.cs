using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Testing;

/// <summary>Opens the title straight away, over a persistent root carrying the managers and master tables that start-up leaves behind.</summary>
public static class GameDriverTitle
{
    /// <summary>
    /// Builds the root, lets <paramref name="prepare"/> lay down saves or state on it, and loads the title;
    /// returns once the title's controller has had its first step.
    /// </summary>
    public static TitleScene StartAtTitle(this GameDriver game, Action<GameObject>? prepare = null)
    {
        var root = Managers(game);
        prepare?.Invoke(root);
        game.World.Scenes.Load(eUserSceneKind.Title.GetPath());
        game.Step();
        return game.World.FindObjectOfType<TitleScene>() ?? throw new InvalidOperationException("the title scene has no controller");
    }

    static GameObject Managers(GameDriver game)
    {
        var world = game.World;
        var root = new GameObject(world, "SingletonObject") { Tag = Util.SINGLETON_OBJECT_TAG };
        root.AddComponent<DontDestroyObject>();
        root.AddComponent<UserSceneManager>();
        // This game's own assets: the default loader is shared by every game on the machine and may point elsewhere.
        var assets = game.Game.Assets;
        root.AddComponent<SystemLibrary>(l => l.ResourceLoader = path => assets.Load<byte[]>(path));
        root.AddComponent<EventManager>();
        var tables = root.AddComponent<LoadDataManager>();
        foreach (var table in LoadDataManager.Tables)
        {
            tables.LoadDataEvent(table.Name);
            game.Step();
        }
        root.AddComponent<SaveDataManager>();
        root.AddComponent<LocaleManager>(l => l.m_now_language = game.Game.Options.Lang == "en" ? eLocaleLanguage.EN : eLocaleLanguage.JP);
        root.AddComponent<CacheManager>();
        root.AddComponent<GamePadManager>();
        root.AddComponent<MultiTouchManager>();
        root.AddComponent<UIManager>();
        root.AddComponent<AudioManager>();
        root.AddComponent<EffectManager>();
        root.AddComponent<FadeManager>();
        root.AddComponent<LoadingManager>();
        return root;
    }
}

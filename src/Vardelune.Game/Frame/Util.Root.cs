namespace Vardelune.Game;

public static partial class Util
{
    /// <summary>Tag of the persistent root that carries the managers.</summary>
    public const string SINGLETON_OBJECT_TAG = "SingletonObject";

    /// <summary>Tag of the object that carries the settings-asset registry.</summary>
    public const string SETTINGS_OBJECT_LIST_TAG = "SettingsObjectList";

    /// <summary>The persistent root of the current world, or null.</summary>
    public static GameObject? GetSingletonObjectRoot() => GameWorld.Current?.FindWithTag(SINGLETON_OBJECT_TAG);

    /// <summary>The T on the persistent root, looked up anew on every call; null when there is none.</summary>
    public static T? GetSingletonObjectComponent<T>()
        where T : class
    {
        var root = GetSingletonObjectRoot();
        return root.IsAlive() ? root.GetComponent<T>() : null;
    }

    /// <summary>The settings-asset registry, or null when no object carries its tag.</summary>
    public static SettingsObjectList? GetSettingsObjectList()
    {
        var holder = GameWorld.Current?.FindWithTag(SETTINGS_OBJECT_LIST_TAG);
        return holder.IsAlive() ? holder.GetComponent<SettingsObjectList>() : null;
    }

    /// <summary>The registered settings asset of type T, or null when there is no registry or no such asset.</summary>
    public static T? GetSettingsData<T>()
        where T : SettingsAsset
    {
        var registry = GetSettingsObjectList();
        var found = registry.IsAlive() ? registry.GetData<T>() : null;
        return found.IsAlive() ? found : null;
    }
}

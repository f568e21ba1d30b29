namespace Vardelune.Game;

/// <summary>Gives every loaded asset of a resource folder, in the order the loader returns them; null when the folder is empty or missing.</summary>
public delegate IReadOnlyList<object?>? SettingsFolderLoader(string folder);

/// <summary>The registry of every settings asset; managers fetch theirs by type when they are created.</summary>
public sealed class SettingsObjectList : Component
{
    /// <summary>The resource folder that holds every settings asset.</summary>
    public const string SETTINGS_FOLDER = "Settings";

    [ThreadStatic]
    static SettingsFolderLoader? t_defaultLoader;

    /// <summary>What new registries load from; the host points it at the asset store.</summary>
    /// <remarks>One per thread, as the world is.</remarks>
    public static SettingsFolderLoader DefaultLoader
    {
        get => t_defaultLoader ?? (_ => null);
        set => t_defaultLoader = value;
    }

    /// <summary>This registry's loader, the default unless a test or scene gives its own.</summary>
    public SettingsFolderLoader Loader { get; set; } = DefaultLoader;

    /// <summary>The loaded assets; an entry is null where the loaded object was no settings asset.</summary>
    public SettingsAsset?[] ObjectList = [];

    /// <summary>Replaces the list with the folder's assets; an empty or missing folder keeps the old list.</summary>
    public void LoadData()
    {
        var loaded = Loader(SETTINGS_FOLDER);
        if (loaded is null || loaded.Count == 0)
            return;
        var list = new SettingsAsset?[loaded.Count];
        for (int i = 0; i < list.Length; i++)
            list[i] = loaded[i] as SettingsAsset;
        ObjectList = list;
    }

    /// <summary>The first asset that is a T, derived types included; null when none is.</summary>
    public T? GetData<T>()
        where T : SettingsAsset
    {
        foreach (var asset in ObjectList)
            if (asset is T found)
                return found;
        return null;
    }
}

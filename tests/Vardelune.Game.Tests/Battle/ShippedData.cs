using Vardelune.Engine;
using Vardelune.Game.Tests.Events;
using Vardelune.Testing;

namespace Vardelune.Game.Tests.Battle;

/// <summary>Loads the built game's tables into an event world, with a fresh first-play save beside them.</summary>
static class ShippedData
{
    public static (LoadDataManager Data, SaveDataManager Save) Load(EventWorld events, ITableCache? cache = null)
    {
        string bin = Path.Combine(GameDriver.BuiltAssets(), "Bin");
        foreach (var file in Directory.GetFiles(bin))
            events.Resources["Bin/" + Path.GetFileName(file)] = File.ReadAllBytes(file);
        var data = new GameObject(events.World, "Data").AddComponent<LoadDataManager>();
        var save = new GameObject(events.World, "Save").AddComponent<SaveDataManager>();
        foreach (var table in LoadDataManager.Tables)
            data.LoadDataEvent(table.Name);
        // The cache goes in before the save starts, so first-play set-up already reads through it.
        data.Cache = cache;
        save.Private_AllInitialize(false);
        save.Private_FirstPlaySetting();
        return (data, save);
    }
}

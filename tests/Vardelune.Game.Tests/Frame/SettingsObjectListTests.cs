/*
 * Checks how SettingsObjectList loads its assets and finds them by type. The loader is replaced by
 * one that serves _folder, so each test fills that list, calls LoadData and then asks GetData. The
 * holder carries the tag by which Util finds the list.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

public sealed class SettingsObjectListTests : IDisposable
{
    class FadeManagerObject : SettingsAsset
    {
        public float Time;
    }

    sealed class SlowFadeManagerObject : FadeManagerObject;

    sealed class EventManagerObject : SettingsAsset;

    readonly FrameWorld _game = new();
    readonly List<object?> _folder = new();
    readonly SettingsObjectList _list;

    public SettingsObjectListTests()
    {
        var holder = new GameObject(_game.World, "settings") { Tag = Util.SETTINGS_OBJECT_LIST_TAG };
        // Hands out a copy, so later changes to _folder count only from the next LoadData; any
        // other folder name gives null.
        _list = holder.AddComponent<SettingsObjectList>(l =>
            l.Loader = folder => folder == SettingsObjectList.SETTINGS_FOLDER ? _folder.ToList() : null
        );
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheFirstAssetOfATypeWinsDerivedTypesIncluded()
    {
        _folder.AddRange([
            new EventManagerObject(),
            "not a settings asset",
            new SlowFadeManagerObject { Time = 2 },
            new FadeManagerObject { Time = 1 },
        ]);
        _list.LoadData();

        Assert.Same(_list, Util.GetSettingsObjectList());
        Assert.Equal(4, _list.ObjectList.Length);
        // The string keeps its place as null, so the length stays 4 and GetData has to step over
        // it.
        Assert.Null(_list.ObjectList[1]);
        // The derived asset stands before the plain one and also fits the type, so 2 wins over 1.
        Assert.Equal(2, _list.GetData<FadeManagerObject>()!.Time);
        Assert.IsType<EventManagerObject>(_list.GetData<EventManagerObject>());
    }

    [Fact]
    public void AnEmptyFolderKeepsTheOldListAndAFullOneReplacesIt()
    {
        Assert.Null(_list.GetData<FadeManagerObject>());
        _folder.Add(new FadeManagerObject());
        _list.LoadData();
        _folder.Clear();
        // An empty result leaves the loaded list as it was.
        _list.LoadData();
        Assert.NotNull(_list.GetData<FadeManagerObject>());

        _folder.Add(new EventManagerObject());
        _list.LoadData();
        Assert.Null(_list.GetData<FadeManagerObject>());
        Assert.NotNull(_list.GetData<EventManagerObject>());
    }
}

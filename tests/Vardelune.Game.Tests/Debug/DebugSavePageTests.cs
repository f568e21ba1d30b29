using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The save page on the field: save to a file of its own, wander off by the map page, load back; failures keep the game.</summary>
public sealed class DebugSavePageTests
{
    const int SAVE_BUTTON = 102;
    const int FIELD_BUTTON = 401;
    const int SLOT_7 = 701;
    const string HALL = "E00_闇の霊廟_聖櫃の間";
    const string FIELDS = "F01_月影の野";

    static string FilePath(GameDriver game, int file) => Path.Combine(game.DataDir, $"SD_PRIVATE_{file}.sav");

    static Vector3 Leader() => CharacterManager.Instance!.MainPlayer_GetCtrl()!.Transform.Position;

    [Fact]
    public void ASaveToFileEightLoadsBackToTheSameMapAndPlace()
    {
        using var game = DebugPageDriver.OnField();
        var overlay = game.Overlay();
        var audio = AudioManager.Instance!;
        var cache = CacheManager.Instance!;
        Assert.Equal(HALL, cache.m_mapDataName);
        var saved = Leader();

        game.OpenPage(SAVE_BUTTON, DebugManager.TURN_DEBUG_SAVE).PressWidget(1);
        audio.m_se_next_play_name = "";
        File.Delete(Path.Combine(game.DataDir, "SD_SHARE.sav"));
        game.PressWidget(SLOT_7);
        Assert.True(File.Exists(FilePath(game, 8)));
        Assert.True(File.Exists(Path.Combine(game.DataDir, "SD_SHARE.sav")));
        Assert.Equal("se97", audio.m_se_next_play_name);
        Assert.False(overlay.m_save_proc_cancel);

        // Off to the fields by the map page: field page, "マップデバッグ", "マップ変更", then the fields in the name-ordered list.
        game.Back().Back().PressWidget(FIELD_BUTTON).PressWidget(101);
        Assert.Equal(DebugManager.TURN_DEBUG_MAP, overlay.GUIState);
        game.PressWidget(101);
        game.PressWidget(game.MapButton(FIELDS));
        game.StepUntil(() => cache.m_mapDataName == FIELDS && !game.World.FindObjectOfType<MapScene>()!.m_load_proc, 600, "the fields");

        game.Back().Back().Back();
        Assert.Equal(DebugManager.TURN_DEBUG_ON, overlay.GUIState);
        game.PressWidget(SAVE_BUTTON).PressWidget(2).PressWidget(SLOT_7);
        Assert.Equal(DebugManager.TURN_DEBUG_ON, overlay.GUIState);
        game.StepUntil(() => cache.m_mapDataName == HALL && !game.World.FindObjectOfType<MapScene>()!.m_load_proc, 600, "the hall again");
        Assert.True(Vector3.Distance(saved, Leader()) < 0.01f, $"the leader stands at {Leader()}, saved at {saved}");
        game.NoErrors();
    }

    [Fact]
    public void AFileThatCannotBeReadKeepsTheRunningGameAndAFailedSaveMakesNoSound()
    {
        using var game = DebugPageDriver.OnField();
        var overlay = game.Overlay();
        var save = SaveDataManager.Instance!;
        var audio = AudioManager.Instance!;
        File.WriteAllBytes(FilePath(game, 8), [1, 2, 3]);
        // A folder where the file should be makes its write fail.
        Directory.CreateDirectory(FilePath(game, 9));
        save.User_AddGold(1234 - save.User_GetGold());
        int flagsSet = EventManager.Instance!.m_ef.Count(w => w != 0);
        var lines = new List<string>();
        var sink = Log.Sink;
        Log.Sink = (level, line) =>
        {
            lines.Add(line);
            sink(level, line);
        };

        game.OpenPage(SAVE_BUTTON, DebugManager.TURN_DEBUG_SAVE).PressWidget(2).PressWidget(SLOT_7);
        Assert.Equal(1234, save.User_GetGold());
        Assert.Equal(flagsSet, EventManager.Instance!.m_ef.Count(w => w != 0));
        Assert.False(overlay.m_save_proc_cancel);

        Assert.Equal(DebugManager.TURN_DEBUG_ON, overlay.GUIState);
        game.PressWidget(SAVE_BUTTON).PressWidget(1);
        audio.m_se_next_play_name = "";
        game.PressWidget(801);
        Assert.Equal("", audio.m_se_next_play_name);
        Assert.False(overlay.m_save_proc_cancel);
        Assert.Contains(801, overlay.m_hard_count_list);
        Log.Sink = sink;
        // The overlay tells of neither failure in the log; the missing sound and the unchanged game are all it shows.
        Assert.DoesNotContain(lines, line => line.StartsWith("DebugManager", StringComparison.Ordinal));
    }

    [Fact]
    public void AFailedLoadPutsBackEvenALiveGameTheLoadLimitsWouldRefuse()
    {
        using var game = DebugPageDriver.OnField();
        var save = SaveDataManager.Instance!;
        File.WriteAllBytes(FilePath(game, 8), [1, 2, 3]);
        // More gold than a file may hold, as a page that writes unchecked values can leave it.
        save.m_user_i[SaveDataManager.USER_GOLD] = ConstantName.GOLD_MAX + 5;
        int map = save.m_user_i[SaveDataManager.USER_MAP_ID];

        game.OpenPage(SAVE_BUTTON, DebugManager.TURN_DEBUG_SAVE).PressWidget(2).PressWidget(SLOT_7);

        Assert.Equal((ConstantName.GOLD_MAX + 5, map), (save.m_user_i[SaveDataManager.USER_GOLD], save.m_user_i[SaveDataManager.USER_MAP_ID]));
        Assert.Equal(DebugManager.TURN_DEBUG_ON, game.Overlay().GUIState);
        game.NoErrors();
    }
}

using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>A touch on an entry of a long list acts at once and ends that pass's drawing at the entry; the next pass draws the whole list again.</summary>
public sealed class DebugListPressTests
{
    const int QUEST_BUTTON = 701;
    const int FIELD_BUTTON = 401;

    /// <summary>Touches the widget and returns the widgets the pass of the release drew, and those of the pass after it.</summary>
    static (List<int> Pressed, List<int> Next) Touch(GameDriver game, int widget)
    {
        game.GoTo(widget);
        game.Input.Pointer = game.FocusedPoint();
        game.Input.TouchHeld = true;
        game.Step();
        game.Input.TouchHeld = false;
        game.Step();
        var pressed = game.Overlay().m_hard_count_list.ToList();
        game.Step();
        return (pressed, game.Overlay().m_hard_count_list.ToList());
    }

    [Fact]
    public void AQuestTouchedFlipsItsBitAndNoLaterQuestIsDrawnInThatPass()
    {
        using var game = DebugPageDriver.AtTitle();
        var save = SaveDataManager.Instance!;
        game.OpenPage(QUEST_BUTTON, DebugManager.TURN_DEBUG_QUEST).PressWidget(102);
        byte before = save.m_quest_by[15, SaveDataManager.QUEST_KIND_BY_NEW];

        var (pressed, next) = Touch(game, 206);

        Assert.NotEqual(before, save.m_quest_by[15, SaveDataManager.QUEST_KIND_BY_NEW]);
        Assert.Equal(206, pressed[^1]);
        Assert.Equal(1010, next[^1]);
        game.NoErrors();
    }

    [Fact]
    public void AMapTouchedStartsItsChangeAndNoLaterMapIsDrawnInThatPass()
    {
        using var game = DebugPageDriver.OnField();
        game.OpenPage(FIELD_BUTTON, DebugManager.TURN_DEBUG_FIELD).PressWidget(101).PressWidget(101);
        int maps = game.Overlay().m_map_res_indexs!.Count;
        Assert.True(maps > 3, $"only {maps} maps are listed");

        var (pressed, _) = Touch(game, 302);

        Assert.Equal(302, pressed[^1]);
        Assert.True(game.World.FindObjectOfType<MapScene>()!.m_load_proc, "the map change did not start");
        game.NoErrors();
    }
}

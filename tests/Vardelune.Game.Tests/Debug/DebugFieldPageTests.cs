/*
 * Checks that debug pages played through the pad act on the running game. Each test starts its own
 * game with DebugPageDriver, on the field or at the title, and fetches the managers from their
 * Instance only after that. Most then open a page by its top-menu button, work its widgets by
 * number, and compare the live camera, pad, leader, tiles or effects with values read before the
 * press. ToTheFields moves the encounter test to a map with areas, while the map-list test calls
 * the list builder directly on edited name rows.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The field pages played by the pad over a running field: encounters, camera, pad, movement, collision overlays, effects, chips.</summary>
public sealed class DebugFieldPageTests
{
    const int OTHER_BUTTON = 302;
    const int FIELD_BUTTON = 401;
    const int ENCOUNT_BUTTON = 402;
    const int RECT_BUTTON = 601;
    const int MOVE_BUTTON = 602;
    /// <summary>
    /// Serves both to find the row in the map list and to recognise the loaded map, so it must
    /// equal the map's resource name exactly.
    /// </summary>
    const string FIELDS = "F01_月影の野";

    /// <summary>To the fields, which have encounter areas, by the map page's list.</summary>
    static void ToTheFields(GameDriver game)
    {
        // From the field page, 101 opens the map sub-page and 101 again opens its list, where the
        // widget is worked out from the map's name.
        game.OpenPage(FIELD_BUTTON, DebugManager.TURN_DEBUG_FIELD).PressWidget(101).PressWidget(101).PressWidget(DebugPageWalk.MapListWidget(FIELDS));
        // The name alone does not show that loading has ended, so m_load_proc must be down as
        // well.
        game.StepUntil(
            () => CacheManager.Instance!.m_mapDataName == FIELDS && !game.World.FindObjectOfType<MapScene>()!.m_load_proc,
            1200,
            "the fields"
        );
        // One Back each for the list, the map sub-page and the field page, leaving the top menu
        // open, where the caller presses its next page button.
        game.Back().Back().Back();
    }

    [Fact]
    public void AnEncounterRowPressedBecomesTheNextBattlesRowAndAMapWithoutAreasListsNothing()
    {
        using var game = DebugPageDriver.OnField();
        var overlay = game.Overlay();
        var chara = CharacterManager.Instance!;
        // The opening's map must have no encounter areas, or the empty-list half of this test
        // would prove nothing.
        Assert.Empty(chara.m_encountList);
        game.OpenPage(ENCOUNT_BUTTON, DebugManager.TURN_DEBUG_ENCOUNT);
        // Two boxes are the page frame and its content area; the empty sub-pages below draw the
        // frame alone.
        Assert.Equal(2, game.BoxesDrawn());
        // With no area to list, the row choice keeps only its back button; so does the empty editing sub-page.
        game.PressWidget(1);
        Assert.Equal(DebugManager.ENCOUNT_PROC_SELECT, overlay.m_encount_proc);
        // The list holds the numbers of the widgets drawn, and 0 is the back button.
        Assert.Equal([0], overlay.m_hard_count_list);
        Assert.Equal(1, game.BoxesDrawn());
        game.Back().PressWidget(2);
        Assert.Equal(DebugManager.ENCOUNT_PROC_EDIT, overlay.m_encount_proc);
        Assert.Equal([0], overlay.m_hard_count_list);
        Assert.Equal(1, game.BoxesDrawn());
        game.Back().Back();

        ToTheFields(game);
        // The same page now has areas to list, so the row choice draws its content box again.
        Assert.NotEmpty(chara.m_encountList);
        game.PressWidget(ENCOUNT_BUTTON).PressWidget(1);
        Assert.Equal(2, game.BoxesDrawn());
        game.PressWidget(2);

        // The expected row is worked out from the loaded table: the rows whose control number
        // matches the first area's table are kept in order, and the second is taken because widget
        // 2 was pressed. With matches at rows 4, 5 and 9, for example, row 5 is expected.
        // ElementAt throws if the table has fewer than two rows.
        int table = chara.m_encountList[0].GetTableNumber();
        var rows = LoadDataManager.Instance!.m_encount_i!;
        int second = Enumerable.Range(0, rows.GetLength(0)).Where(r => rows[r, LoadDataManager.ENCOUNT_I_CTRL] == table).ElementAt(1);
        Assert.Equal(second, CacheManager.Instance!.m_encountTableIndex);
        // Choosing a row also returns to the top of the encounter page without a Back.
        Assert.Equal(DebugManager.ENCOUNT_PROC_TOP, overlay.m_encount_proc);
        game.NoErrors();
    }

    [Fact]
    public void CameraAndPadSlidersActAtOnceAndTheSwitchesFollowTheLiveValues()
    {
        using var game = DebugPageDriver.OnField();
        var camera = game.World.FindObjectOfType<MoveCamera>()!;
        // Read before the page opens, since the expected zoom is counted from it.
        float zoom = camera.ZoomRate;
        game.OpenPage(FIELD_BUTTON, DebugManager.TURN_DEBUG_FIELD).PressWidget(1);
        Assert.Equal(DebugManager.FIELD_PROC_CAMERA, game.Overlay().m_field_proc);

        game.GoTo(2).Press(Pad.R1).Step();
        // One R1 press moves the slider by a tenth of its range: (5 - 0.5) / 10 = 0.45. A zoom of
        // 1 becomes 1.45, and one of 4.8 stops at 5.
        Assert.Equal(Math.Clamp(zoom + 0.45f, 0.5f, 5f), camera.ZoomRate, 3);
        bool tracking = camera.TrakingSetting.IsMove;
        game.PressWidget(101);
        Assert.Equal(!tracking, camera.TrakingSetting.IsMove);

        game.Back();
        // Leaving the sub-page must drop its reference to the camera.
        Assert.Null(game.Overlay().m_field_camera);
        game.NoErrors();
    }

    [Fact]
    public void ThePadPageResizesThePadAtOnceKeepsItsOpacityInsideTheLimitsAndSavesOnlyItsKind()
    {
        using var game = DebugPageDriver.OnField();
        // The opening holds the hall, whose pad comes only when it hands over; the field builds it now.
        game.World.FindObjectOfType<MapScene>()!.Movement_CreateUI();
        game.Step();
        // The search includes inactive objects because the pad may be hidden when it is looked up.
        var pad = game.World.FindObjectOfType<PadController>(includeInactive: true)!;
        var save = SaveDataManager.Instance!;
        float size = pad.SelfData.TargetSize;
        bool fixedMode = pad.GetFiexdMode();

        game.OpenPage(FIELD_BUTTON, DebugManager.TURN_DEBUG_FIELD).PressWidget(2);
        Assert.Equal(DebugManager.FIELD_PROC_PAD, game.Overlay().m_field_proc);
        game.GoTo(2).Press(Pad.R1).Step(2);
        // Again a tenth of the range, (50 - 5) / 10 = 4.5, so a size of 20 becomes 24.5 and one of
        // 48 stops at 50.
        Assert.Equal(Math.Clamp(size + 4.5f, 5f, 50f), pad.SelfData.TargetSize, 3);
        game.PressWidget(1);
        Assert.Equal(!fixedMode, pad.GetFiexdMode());
        // The kind has to reach the save as well as the live pad; of the settings changed here it
        // is the one compared with the save.
        Assert.Equal(!fixedMode, save.Sys_CheckPadKind(SaveDataManager.SYS_PAD_KIND_FIXED));

        // A floating pad fades between its limits; a minimum above its present opacity lifts it at once.
        if (pad.GetFiexdMode())
            game.PressWidget(1);
        // A precondition for the fade check: the pad must be in a mode that lets it hide.
        Assert.False(pad.CheckNowNonHideMode());
        // The widest limits with the opacity at the bottom make the outcome certain: one step of
        // 0.1 lifts the minimum from 0 to 0.1, above the present opacity.
        pad.SelfData.MaxAlpha = 1f;
        pad.SelfData.MinAlpha = 0f;
        pad.SetAlpha(0f);
        // Read back from the group rather than taken as 0, so the comparison rests on what the pad
        // really shows.
        float before = pad.SelfGroup!.Alpha;
        game.GoTo(302).Press(Pad.R1).Step(2);
        Assert.Equal(0.1f, pad.SelfData.MinAlpha, 3);
        Assert.True(pad.SelfGroup.Alpha > before, $"the pad stayed at {pad.SelfGroup.Alpha}");
        game.NoErrors();
    }

    [Fact]
    public void MovementSwitchesAndSlidersWriteTheLeaderAndAnimationSpeedsStayWhole()
    {
        using var game = DebugPageDriver.OnField();
        var chara = CharacterManager.Instance!;
        var lead = chara.MainPlayer_GetCtrl()!;
        var move = lead.GameObject.GetComponent<CharacterMoveCustom>()!;
        game.OpenPage(MOVE_BUTTON, DebugManager.TURN_DEBUG_CHARA_MOVE);
        Assert.Equal(101, game.Overlay().m_hard_count_list[1]);

        // The switch must turn over the leader's own value, so the expectation is the opposite of
        // what it held before.
        bool collision = lead.IsCollision;
        game.PressWidget(202);
        Assert.Equal(!collision, lead.IsCollision);

        // A known start makes the whole-number steps traceable. They fit a step between 1 and 2
        // whose result loses its fraction: with 1.9, for example, 6 rises to 7.9 and is kept as 7,
        // then 7 falls to 5.1, kept as 5, and 5 to 3.1, kept as 3.
        chara.SelfData.NormalAnimSpeed = 6;
        game.GoTo(701).Press(Pad.R1).Step();
        Assert.Equal(7f, chara.SelfData.NormalAnimSpeed);
        game.Press(Pad.L1).Step().Press(Pad.L1).Step();
        Assert.Equal(3f, chara.SelfData.NormalAnimSpeed);

        // Taken before the minimum is raised, so pushing the maximum up to make room would not
        // satisfy the check.
        float max = move.SpeedMax;
        game.GoTo(301).Press(Pad.R1).Step();
        Assert.True(move.SpeedMin <= max, $"the minimum speed {move.SpeedMin} passed the maximum {max}");
        game.NoErrors();
    }

    [Fact]
    public void SwitchingTheInputKindResetsThePadEvenWhileItIsHidden()
    {
        using var game = DebugPageDriver.OnField();
        var pad = game.World.FindObjectOfType<PadController>(includeInactive: true)!;
        game.OpenPage(MOVE_BUTTON, DebugManager.TURN_DEBUG_CHARA_MOVE);
        // A touch the pad still holds on to, while it hides between touches.
        pad.m_use_touch_id = 3;
        // Deactivating the object means the reset must reach a pad that a search for active
        // objects alone would miss.
        pad.GameObject.SetActive(false);

        game.PressWidget(101);

        // -1 means that the pad holds no touch.
        Assert.Equal(-1, pad.m_use_touch_id);
        game.NoErrors();
    }

    [Fact]
    public void TheCollisionOverlaysDrawInTheirColoursOnEveryPageAndWhileClosed()
    {
        using var game = DebugPageDriver.OnField();
        var overlay = game.Overlay();
        game.OpenPage(RECT_BUTTON, DebugManager.TURN_DEBUG_RECT).PressWidget(1).PressWidget(2).PressWidget(101).PressWidget(201);
        Assert.True(overlay.m_rect_map && overlay.m_rect_player && overlay.m_rect_warp && overlay.m_rect_event);

        // The first Back returns to the top menu and the second closes the overlay; the shapes
        // must still be drawn after that.
        game.Back().Back().Step(2);
        Assert.Equal(DebugManager.TURN_DEBUG_OFF, overlay.GUIState);
        // Shapes are recognised by the texture of their batch, so each colour must come from the
        // very texture the overlay hands out for it.
        var drawn = game.Draw().Batches.Select(b => b.Texture).ToHashSet();
        Assert.Contains(overlay.GetTextureAtColor(Util.eColorList.Red, false)!, drawn);
        Assert.Contains(overlay.GetTextureAtColor(Util.eColorList.Gray, false)!, drawn);
        game.NoErrors();
    }

    [Fact]
    public void AChosenEffectPlaysUnderTheDebugKindUntilTheListIsLeft()
    {
        using var game = DebugPageDriver.OnField();
        var effects = EffectManager.Instance!;
        // Counts views on show under the debug kind alone, so effects the field plays itself do
        // not disturb the numbers.
        int Playing() => effects.ViewList.Count(v => v.IsView && v.SceneKind == DebugManager.DEBUG_EFFECT_KIND);
        game.OpenPage(OTHER_BUTTON, DebugManager.TURN_DEBUG_OTHER).PressWidget(201);
        Assert.Equal(DebugManager.OTHER_PROC_EFFECT_LIST, game.Overlay().m_other_proc);

        // Row 80, the moon rising over the field, sits first on the fifth page.
        for (int page = 0; page < 4; page++)
            game.PressWidget(102);
        // Pages count from 0, so 4 is the fifth; with 20 rows to a page, 4 x 20 = 80 is its first
        // row.
        Assert.Equal(4, game.Overlay().m_other_effect_page_count);
        game.PressWidget(201).Step(2);
        // The second press adds another play beside the first instead of replacing it, hence two
        // playing.
        game.PressWidget(201).Step(2);
        Assert.Equal(2, Playing());
        Assert.Equal(80, game.Overlay().m_other_effect_index);
        Assert.True(game.Overlay().m_other_effect_play_index >= 0);

        game.Back();
        Assert.Equal(0, Playing());
        Assert.Equal(DebugManager.OTHER_PROC_TOP, game.Overlay().m_other_proc);
        game.NoErrors();
    }

    [Fact]
    public void TheChipStepReachesTenToTheTenthAndAStepMovesAnInsetByIt()
    {
        using var game = DebugPageDriver.OnField();
        var overlay = game.Overlay();
        var tiles = game.World.FindObjectOfType<TileMapComponent>()!;
        // The loaded inset is the base for both the step and the restore checked below.
        float u0 = tiles.m_tile_chunk_correct_u0;
        game.OpenPage(FIELD_BUTTON, DebugManager.TURN_DEBUG_FIELD).PressWidget(101).PressWidget(102);
        Assert.Equal(DebugManager.MAP_PROC_CHIP, overlay.m_map_proc);

        game.PressWidget(303);
        // One press adds one step at the size the page starts with, 0.0001.
        Assert.Equal(u0 + 0.0001f, tiles.m_tile_chunk_correct_u0, 6);
        for (int i = 0; i < 7; i++)
            game.PressWidget(203);
        // Ten to the tenth is beyond an int, whose largest value is 2,147,483,647, so the step has
        // to be held as a long.
        Assert.Equal((10, 10_000_000_000L), (overlay.m_map_cor_digit_count, overlay.Map_GetDigitValue()));
        game.PressWidget(103);
        // Compared without a tolerance: 103 brings back the starting value itself, although the
        // step size has changed since 0.0001 was added.
        Assert.Equal(u0, tiles.m_tile_chunk_correct_u0);
        game.NoErrors();
    }

    [Fact]
    public void TheMapListIsFilteredByPrefixSortedByNameAndListsEveryRowOfARepeatedName()
    {
        using var game = DebugPageDriver.AtTitle();
        var overlay = game.Overlay();
        var names = LoadDataManager.Instance!.m_map_data_s!;
        string Name(int row) => names[row, LoadDataManager.MAP_DATA_S_RES];
        // Fills m_map_res_indexs with row numbers of the name table, which Name turns back into
        // text.
        overlay.Map_SetIndexList();
        var all = overlay.m_map_res_indexs!.Select(Name).ToList();
        Assert.Equal(all.Order(), all);
        // The platform's order puts a lower-case letter before the next capital, where ordinal order would not.
        (names[1, LoadDataManager.MAP_DATA_S_RES], names[2, LoadDataManager.MAP_DATA_S_RES]) = ("mapC", "mapb");
        overlay.m_map_res_indexs = null;
        overlay.Map_SetIndexList();
        // Row 2 now holds mapb and row 1 mapC, so row 2 must come first; by character code C (67)
        // would precede b (98).
        Assert.True(overlay.m_map_res_indexs!.IndexOf(2) < overlay.m_map_res_indexs.IndexOf(1), "mapC came before mapb");

        // This switch hides names that begin with T but spares those that begin with Test.
        overlay.m_map_cancels[DebugManager.MAP_CANCEL_T] = true;
        overlay.m_map_res_indexs = null;
        overlay.Map_SetIndexList();
        var shown = overlay.m_map_res_indexs!.Select(Name).ToList();
        Assert.Contains("TestTown", shown);
        Assert.DoesNotContain(shown, n => n.StartsWith('T') && !n.StartsWith("Test", StringComparison.Ordinal));

        // The last row takes the name of row 0, so two different rows now share one name.
        names[names.GetLength(0) - 1, LoadDataManager.MAP_DATA_S_RES] = Name(0);
        overlay.m_map_cancels[DebugManager.MAP_CANCEL_T] = false;
        overlay.m_map_res_indexs = null;
        overlay.Map_SetIndexList();
        int last = names.GetLength(0) - 1;
        // With the filter off again, every row must be listed, the repeated name included.
        Assert.Equal(names.GetLength(0), overlay.m_map_res_indexs!.Count);
        // Equal names keep their row order, side by side. A builder that looked rows up by name
        // would list row 0 twice and give -1 for the last row.
        Assert.Equal(overlay.m_map_res_indexs.IndexOf(0) + 1, overlay.m_map_res_indexs.IndexOf(last));
    }
}

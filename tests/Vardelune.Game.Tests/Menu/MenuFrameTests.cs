/*
 * Opens the field menu in a camp world and follows it from its first turn to its release. After
 * Open the menu is still in its init turn, and StepUntilMain runs the world until the top page is
 * ready. Closing takes three calls in order: RequestMenuEnd raises the request, TurnProc carries
 * it out, and Free releases the menu. The tests compare the menu's fields, the effects, the field
 * scene and the automatic save file before and after these steps.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>The menu frame over a bare field: the camp it waits for, its close and the closing save.</summary>
public sealed class MenuFrameTests : IDisposable
{
    /// <summary>
    /// Owns the world; _w and _menu are shortcuts into it, so disposing the camp is enough.
    /// </summary>
    readonly CampWorld _camp = new();
    readonly MenuWorld _w;
    readonly MenuScene _menu;

    public MenuFrameTests()
    {
        _w = _camp.W;
        _menu = _camp.Menu;
    }

    public void Dispose() => _camp.Dispose();

    void Open() => _camp.Open();

    void StepUntilMain() => _w.StepUntil(() => _menu.m_turn_state == MenuScene.TURN_MAIN, 120, "the top page");

    /// <summary>
    /// The file the closing save writes, in the folder of this test's world.
    /// </summary>
    string AutoSave => Path.Combine(_w.Folder, "SD_PRIVATE_1.sav");

    [Fact]
    public void The_top_page_waits_for_the_camp_of_the_active_characters_and_its_picture_at_the_view_centre()
    {
        Open();
        // Directly after Open no page may exist yet, because the camp has still to load.
        Assert.Equal(MenuScene.TURN_INIT, _menu.m_turn_state);
        Assert.Null(_menu.GetNowCanvas());
        StepUntilMain();

        // Handles are kept per character number, and only characters 0 and 3 are active, so the
        // other slots stay negative.
        Assert.Equal([0, 3], Enumerable.Range(0, 10).Where(i => _menu.m_eff_indexs![i] >= 0));
        // The tent and the two figures, each with the action of its row.
        var players = _menu.m_effectSpace!.GetComponentsInChildren<EffectPlayer>().Select(p => p.ActionIndex).ToList();
        Assert.Equal([10, 0, 3], players);
        Assert.NotNull(_menu.m_bgSprite!.Sprite);
        Assert.Equal(new Vector3(2, 1, 0), _menu.m_bgSprite.Transform.Position);
        Assert.NotNull(_menu.GetNowCanvas());
    }

    [Fact]
    public void The_camp_and_its_picture_shrink_to_fill_a_zoomed_in_view_as_they_fill_the_screen_at_zoom_1()
    {
        // The towns' zoom: a view 3.5 times narrower than the whole screen's.
        _w.World.MainCamera()!.OrthographicSize = MenuScene.CAMP_VIEW_HALF_HEIGHT / 3.5f;
        Open();
        StepUntilMain();

        // A view 3.5 times smaller needs 1 / 3.5 of the scale to cover the same part of the
        // screen; depth stays at 1.
        var fit = new Vector3(1 / 3.5f, 1 / 3.5f, 1);
        Assert.Equal(fit, _menu.m_bgSprite!.Transform.LocalScale);
        Assert.All(_menu.m_effectSpace!.GetComponentsInChildren<EffectPlayer>(), p => Assert.Equal(fit, p.Transform.LocalScale));
    }

    [Fact]
    public void A_camp_template_and_a_picture_that_fail_to_load_are_logged_and_the_page_opens_without_them()
    {
        // Answers each template request at once with null, the sign of a failed load. The menu has
        // to count such answers as finished, or the top page would never open.
        _camp.Effects.Loader = (_, done) => done(null);
        _w.Data.m_map_data_i![_w.Cache.m_mapDataIndex, LoadDataManager.MAP_MENU_BG] = 42;
        var lines = new List<string>();
        var sink = Log.Sink;
        Log.Sink = (_, line) => lines.Add(line);
        try
        {
            Open();
            StepUntilMain();
        }
        finally
        {
            Log.Sink = sink;
        }

        Assert.All(_menu.m_eff_indexs!, h => Assert.Equal(-1, h));
        Assert.Null(_menu.m_bgSprite!.Sprite);
        Assert.NotNull(_menu.GetNowCanvas());
        Assert.Contains(lines, l => l.Contains("camp template") && l.Contains("did not load"));
        Assert.Contains(lines, l => l.Contains("camp background did not load"));
        _w.TakeErrors();
    }

    /// <summary>
    /// The cases are no reason to save, changed data, and a return to the title; either reason
    /// alone is enough.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_menu_ends_in_the_frame_that_asks_and_saves_only_after_a_change_or_a_title_return(bool changed, bool title)
    {
        Open();
        StepUntilMain();
        _menu.m_data_changed = changed;
        _menu.m_request_title_back = title;
        // An earlier save may have left this file, so it is deleted to let its existence
        // afterwards prove that the close wrote it.
        File.Delete(AutoSave);

        _menu.RequestMenuEnd();
        // True from this single call means the menu ended in the same frame as the request.
        Assert.True(_menu.TurnProc());
        _menu.Free();

        Assert.Equal(changed || title, File.Exists(AutoSave));
        Assert.Null(_menu.m_map_scene);
        // The closed menu keeps none of its page values, the end flag among them.
        Assert.DoesNotContain(true, _menu.exBool);
        Assert.All(_menu.exInt, v => Assert.Equal(0, v));
        Assert.False(_menu.m_effectSpace!.ActiveSelf);
        Assert.False(_menu.m_bgSprite!.GameObject.ActiveSelf);
        Assert.DoesNotContain(_camp.Effects.ViewList, v => v.SceneKind == EffectManager.SCENE_KIND_MENU);
    }

    [Fact]
    public void A_quest_change_is_re_evaluated_on_close_and_the_field_shows_its_banner_for_the_current_map()
    {
        Open();
        StepUntilMain();
        // Only this flag is set, so the banner request seen on the field comes from the quest
        // check at the close.
        _menu.m_quest_update = true;
        _menu.RequestMenuEnd();
        _menu.TurnProc();
        _menu.Free();

        var field = _camp.Field;
        string name = _w.Data.m_map_data_s![_w.Cache.m_mapDataIndex, LoadDataManager.MAP_DATA_S_NAME];
        // Shown means taken: the request is cleared and the banner's routine asked for.
        Assert.Equal((name, true, false), (field.m_map_text_request_name, field.m_map_text_come_back_btl, field.m_map_text_request));
        Assert.False(_menu.m_quest_update);
    }
}

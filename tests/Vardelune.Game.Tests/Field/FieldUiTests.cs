/*
 * Tests the map scene's UI code on a small text-drawn field, with the UI parts built separately
 * and assigned to the scene by hand. The constructor adds save and audio managers, wires the parts
 * in, and only then enables the scene, which FieldWorld leaves disabled. Tests call the scene's
 * fade, sound and minimap methods directly, stepping the world where time matters, and read the
 * results from the UI parts or from the list of requested sounds.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests.Field;

/// <summary>The field UI's fades, the step sounds, and the minimap's sizes, opacity and icon cells.</summary>
public sealed class FieldUiTests : IDisposable
{
    readonly FieldWorld _field = new("........", "........", "........");
    readonly List<string> _sounds = new();
    readonly MapScene _scene;
    readonly FieldUiLayout.Parts _ui;

    public FieldUiTests()
    {
        _field.Game.Root.AddComponent<SaveDataManager>();
        // The loader notes each requested key and answers with null at once, so the tests see
        // which sounds were asked for without needing audio data.
        _field.Game.Root.AddComponent<AudioManager>(a =>
            a.Loader = (key, done) =>
            {
                _sounds.Add(key);
                done(null);
            }
        );
        _ui = FieldUiLayout.Build(_field.Game.World);
        _scene = _field.Scene;
        _scene.m_map_ui_group = _ui.Group;
        _scene.m_minimapImage = _ui.MinimapPicture;
        _scene.m_minimapPlayerImage = _ui.MinimapMarker;
        _scene.m_minimapOtherObj = _ui.IconTemplate;
        _scene.m_bigmapCanvas = _ui.BigMap;
        // The scene is enabled after its fields are set, so its first frame already finds the
        // group, minimap and big map.
        _scene.Enabled = true;
        _field.Game.Step();
    }

    public void Dispose() => _field.Dispose();

    [Fact]
    public void The_first_step_sound_plays_at_once_and_later_ones_keep_their_gap()
    {
        // The stored time changes when a step sound is played, so comparing it before and after a
        // call tells whether that call was let through.
        float Played() => _scene.m_movement_se_prev_time;

        _field.Game.Step();
        _scene.Movement_SeProc(false);
        float first = Played();
        Assert.Equal(["se09"], _sounds);

        _field.Game.Wait(0.5f);
        // Half a second is too short a gap for a walking step, yet the dash call right after it
        // plays, since dashing uses a shorter gap. The key moves on from se09 to se10.
        _scene.Movement_SeProc(false);
        Assert.Equal(first, Played());
        _scene.Movement_SeProc(true);
        Assert.NotEqual(first, Played());
        Assert.Equal(["se09", "se10"], _sounds);

        float dashed = Played();
        _field.Game.Wait(0.2f);
        _scene.Movement_SeProc(true);
        Assert.Equal(dashed, Played());
        // 0.2 seconds was too soon for a dash step; with this wait about 0.35 have passed and the
        // next one plays, so the dash gap lies between the two.
        _field.Game.Wait(0.15f);
        _scene.Movement_SeProc(true);
        Assert.NotEqual(dashed, Played());
    }

    [Fact]
    public void A_fade_in_caught_half_way_by_a_fade_out_carries_on_from_where_it_was()
    {
        _scene.UI_RequestHideProc(true, false);
        _field.Game.Step(2);
        Assert.Equal(0f, _ui.Group.Alpha);

        _scene.UI_RequestShowProc(false, false);
        // Stops the fade part way. The wide range checked below only needs the opacity to be
        // clearly between its ends.
        _field.Game.Wait(0.1f);
        float half = _ui.Group.Alpha;
        Assert.InRange(half, 0.2f, 0.8f);

        _scene.UI_RequestHideProc(false, false);
        // Input is cut off as soon as the hide is requested, before any frame has run.
        Assert.False(_ui.Group.Interactable);
        _field.Game.Step();
        // The opacity may not rise above the value it was caught at, which would show as a flash
        // if the fade-out restarted from 1.
        Assert.InRange(_ui.Group.Alpha, 0f, half);
        _field.Game.Wait(0.2f);
        Assert.Equal(0f, _ui.Group.Alpha);

        _scene.UI_RequestShowProc(false, false);
        _field.Game.Wait(0.3f);
        Assert.Equal((1f, true), (_ui.Group.Alpha, _ui.Group.Interactable));
    }

    [Theory]
    [InlineData(SaveDataManager.SYS_MINIMAP_SIZE_SMALL, 240f, 135f)]
    [InlineData(1, 320f, 180f)]
    [InlineData(SaveDataManager.SYS_MINIMAP_SIZE_BIG, 480f, 270f)]
    public void The_size_setting_sizes_the_window_and_its_frame_and_the_opacity_setting_fades_them(int setting, float w, float h)
    {
        var save = SaveDataManager.Instance!;
        save.Sys_SetMinimapSize(setting);
        save.Sys_SetMinimapAlpha(40);

        // The saved settings reach the UI through this call, so both are written before it.
        _scene.Minimap_SetSystemSetting(null, null);

        var small = _ui.Group.GameObject.Find("Panel/minimap_area/small")!;
        Assert.Equal(new Vector2(w, h), small.Find("mask")!.Rect().SizeDelta);
        // The frame is 13.8 units larger than the window on each axis, so the 240 by 135 window
        // has a frame of 253.8 by 148.8.
        Assert.Equal(new Vector2(w + 13.8f, h + 13.8f), small.Find("frame")!.Rect().SizeDelta);
        // The setting is a percentage: 40 becomes 0.4, applied to the picture through its
        // CanvasGroup and to the frame through its colour's alpha.
        Assert.Equal(0.4f, _ui.MinimapPicture.GetComponent<CanvasGroup>()!.Alpha, 4);
        Assert.Equal(0.4f, small.Find("frame")!.GetComponent<Image>()!.Color.A, 4);
    }

    [Theory]
    [InlineData(0, 0f, 0.5f)]
    [InlineData(1, 0.5f, 0.5f)]
    [InlineData(2, 0f, 0f)]
    [InlineData(3, 0.5f, 0f)]
    public void An_icon_kind_picks_its_cell_of_the_sheet_top_row_first(int kind, float x, float y)
    {
        var sheet = new Texture(64, 64);

        // The sheet is two cells by two, with y measured from the bottom. Kind 1 is the right cell
        // of the top row at (0.5, 0.5), and kind 2 starts the bottom row at (0, 0).
        Assert.Equal(new Rect(x, y, 0.5f, 0.5f), MapScene.Minimap_IconCell(sheet, kind));
        // A negative kind has no cell and gives an empty rectangle.
        Assert.Equal(new Rect(0, 0, 0, 0), MapScene.Minimap_IconCell(sheet, -1));
    }

    [Fact]
    public void An_icon_made_for_a_place_sits_at_its_point_of_the_picture_and_the_big_map_copies_it_with_its_label()
    {
        // These three values set the scale from map units to picture units: 320 / 4.8 across and
        // 160 / 2.4 down.
        _field.Scene.m_minimap_map_size_w = 4.8f;
        _field.Scene.m_minimap_map_size_h = 2.4f;
        _field.Scene.m_minimap_now_size = new Vector2(320, 160);

        var icon = _scene.Minimap_OtherIconCreate(new Vector3(2.4f, -1.2f, 0), 1, "well", "Well", 0, 20)!;
        _scene.Minimap_OtherIconCreate(new Vector3(0.24f, -0.24f, 0), 0, "chest", "", 0, 0);

        // 2.4 / 4.8 * 320 = 160 and -1.2 / 2.4 * 160 = -80, the middle of the picture.
        Assert.Equal(new Vector2(160, -80), icon.AnchoredPosition);
        Assert.Same(icon, _scene.Minimap_GetOtherIcon_AtName("well"));
        _scene.Bigmap_SetEnable();
        var big = _ui.BigMap.Find("Panel/big/mask/map_image/other_icon_area")!.Transform;
        Assert.Equal(2, big.ChildCount);
        // The copies keep the order of creation: the first has the label text \"Well\" and shows
        // its name, the second has an empty one and hides it.
        Assert.True(big.GetChild(0).GameObject.Find("name")!.ActiveSelf);
        Assert.False(big.GetChild(1).GameObject.Find("name")!.ActiveSelf);
    }
}

/*
 * Exercises the action banners and the header message of a BattleScene held in a PanelWorld. A
 * banner is claimed with ActionView_GetCreateIndex, filled by ActionView_Initialize, advanced by
 * ActionView_Proc and given back by ActionView_Finish, and its index into m_action_view_obj_list
 * ties these calls together. The icon number passed to Initialize decides between no icon, a
 * status icon and a cell of the equipment sheets, the last needing a CacheManager in the world.
 */
using System.Numerics;
using Vardelune.Engine;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.Panels;

public sealed class BannerTests : IDisposable
{
    readonly PanelWorld _w = new();

    public BannerTests() =>
        _w.Settings.m_buffSprites = [.. Enumerable.Range(0, 33).Select(i => new Sprite(Texture.White, new Rect(0, 0, 1, 1), new(0.5f, 0.5f)))];

    public void Dispose() => _w.Dispose();

    [Fact]
    public void A_freed_banner_is_reused_and_one_more_is_made_while_all_are_taken()
    {
        int a = _w.Scene.ActionView_GetCreateIndex();
        int b = _w.Scene.ActionView_GetCreateIndex();
        Assert.NotEqual(a, b);
        _w.Scene.ActionView_Finish(a);
        // The freed index comes back first, so three claims leave just two banners in the list.
        Assert.Equal(a, _w.Scene.ActionView_GetCreateIndex());
        Assert.Equal(2, _w.Scene.m_action_view_obj_list.Count);
    }

    [Fact]
    public void A_banner_without_an_icon_shows_text_only_and_a_status_icon_shows_its_kind()
    {
        int i = _w.Scene.ActionView_GetCreateIndex();
        var banner = _w.Scene.m_action_view_obj_list[i];
        _w.Scene.ActionView_Initialize(i, new Vector3(960, 540, 0), "Attack", -1);
        Assert.Equal(Vector2.Zero, banner.m_selfIcon!.RectTransform.SizeDelta);
        // Initialize leaves the text fully transparent; opacity comes later from ActionView_Proc.
        Assert.Equal(0f, banner.m_selfText!.Color.A);
        _w.Scene.ActionView_Initialize(i, new Vector3(960, 540, 0), "Sleep", ACTION_VIEW_ICON_BUFF_KIND + 3);
        Assert.Equal(new Vector2(64, 64), banner.m_selfIcon.RectTransform.SizeDelta);
        Assert.Same(_w.Settings.m_buffSprites[eBuffKind.Critical_Buff.GetIconSpriteIndex()]!.Texture, banner.m_selfIcon.Texture);
        // With no icon sheet for it, a skill's banner is its text alone rather than a blank square.
        _w.Scene.ActionView_Initialize(i, new Vector3(960, 540, 0), "Gale", 83);
        Assert.Equal(Vector2.Zero, banner.m_selfIcon.RectTransform.SizeDelta);
    }

    [Fact]
    public void An_item_banner_shows_its_cell_of_the_shared_icon_sheets()
    {
        var cache = new GameObject(_w.World, "cache").AddComponent<CacheManager>();
        // Two sheets are needed because each holds 8 by 8 cells: 83 - 64 = 19 falls in the second,
        // at index 1.
        cache.SelfData.m_equipIcons = [new Texture(8, 8), new Texture(8, 8)];
        int i = _w.Scene.ActionView_GetCreateIndex();
        var banner = _w.Scene.m_action_view_obj_list[i];
        _w.Scene.ActionView_Initialize(i, new Vector3(960, 540, 0), "Gale", 83);
        Assert.Equal(new Vector2(64, 64), banner.m_selfIcon!.RectTransform.SizeDelta);
        Assert.Same(cache.SelfData.m_equipIcons[1], banner.m_selfIcon.Texture);
        // Icon 83 is cell 19 of the second sheet: column 3 of row 2.
        Assert.Equal(0.375f, banner.m_selfIcon.UvRect.X, 3);
        // Rows count down from the top while V runs up, so the bottom of row 2 is 1 - 3/8 = 0.625.
        // The expected value sits 0.001 above that, and three decimals are enough to tell the two
        // apart.
        Assert.Equal(0.626f, banner.m_selfIcon.UvRect.Y, 3);
    }

    [Fact]
    public void A_banner_by_the_right_edge_is_pulled_in_and_one_by_the_left_edge_pushed_out()
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        int i = _w.Scene.ActionView_GetCreateIndex();
        var banner = _w.Scene.m_action_view_obj_list[i];
        _w.Scene.ActionView_Initialize(i, new Vector3(1900, 540, 0), "A long banner", -1);
        banner.m_selfText!.RectTransform.GetWorldCorners(corners);
        // Corner 2 is the top right one. Centred on x = 1900 the text would cross the 1920 edge,
        // so it must be moved until its right side stands 30 inside.
        Assert.Equal(1920f - 30f, corners[2].X, 1);
        _w.Scene.ActionView_Initialize(i, new Vector3(10, 540, 0), "A long banner", 83);
        banner.m_selfIcon!.RectTransform.GetWorldCorners(corners);
        // The left margin is also 30, but it is measured on the icon's corner 0 and not on the
        // text.
        Assert.Equal(30f, corners[0].X, 1);
    }

    [Fact]
    public void A_step_fades_and_raises_the_banner_by_its_curves()
    {
        // Both curves return their own input, so a time of 0.5 gives half opacity and half of
        // ACTION_VIEW_DISTANCE_Y.
        _w.Settings.m_actionViewAlphaCurve = AnimationCurve.Linear(0, 0, 1, 1);
        _w.Settings.m_actionViewMoveCurve = AnimationCurve.Linear(0, 0, 1, 1);
        int i = _w.Scene.ActionView_GetCreateIndex();
        var at = new Vector3(960, 540, 0);
        _w.Scene.ActionView_Initialize(i, at, "Guard", -1);
        _w.Scene.ActionView_Proc(i, 0.5f, at);
        var banner = _w.Scene.m_action_view_obj_list[i];
        Assert.Equal(0.5f, banner.m_selfText!.Color.A, 3);
        Assert.Equal(at.Y + 0.5f * ACTION_VIEW_DISTANCE_Y, banner.Transform.Position.Y, 2);
    }

    [Fact]
    public void The_header_keeps_its_opacity_unless_told_to_start_hidden()
    {
        _w.Scene.HeaderMessage_Initialize("Victory", true);
        _w.Scene.HeaderMessage_SetAlpha(0.8f);
        _w.Scene.HeaderMessage_Initialize("Defeat", false);
        // Passing false replaces the text and leaves the 0.8 alone, whereas true resets the
        // opacity to 0.
        Assert.Equal(0.8f, _w.Scene.HeaderMessage_GetAlpha());
        Assert.Equal("Defeat", _w.World.FindWithTag(TAG_HEADER_TEXT)!.GetComponent<Label>()!.Text);
        _w.Scene.HeaderMessage_Initialize("Escaped", true);
        Assert.Equal(0f, _w.Scene.HeaderMessage_GetAlpha());
    }
}

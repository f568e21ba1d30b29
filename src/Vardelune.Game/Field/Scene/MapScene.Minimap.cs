/*
 * Draws the minimap: a picture of the whole map that scrolls behind a small window, with a marker
 * for the leader. Load_MapData queues Minimap_Initialize to run at the end of a load, where it
 * renders the picture, records the map's world size, applies the player's settings and then
 * creates the icons. That order matters, because marker, scroll and icons are all computed from
 * the map size and from m_minimap_now_size. Minimap_SetPlayerPosition follows the leader
 * afterwards, and Minimap_CheckSystemSettingChanged redoes the sizes when the menu closes.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class MapScene : IMinimapIcons
{
    public const float MINIMAP_DEF_SIZE_W = 320f;
    public const float MINIMAP_DEF_SIZE_H = 180f;
    public const float MINIMAP_SMALL_RATE = 0.75f;
    public const float MINIMAP_BIG_RATE = 1.5f;
    public const float MINIMAP_FRAME_ADD_W = 13.8f;
    public const float MINIMAP_FRAME_ADD_H = 13.8f;
    public const string MINIMAP_SMALL_MASK_PATH = "CanvasMapUI/Panel/minimap_area/small/mask";
    public const string MINIMAP_SMALL_FRAME_PATH = "CanvasMapUI/Panel/minimap_area/small/frame";
    public const string MINIMAP_SMALL_OTHER_AREA_PATH = "CanvasMapUI/Panel/minimap_area/small/mask/map_image/other_icon_area";
    public const string MINIMAP_ICON_NAME = "name";
    public const int MINIMAP_ICON_SIZE = 32;

    /// <summary>Texels of the map picture for one chip, fewer on a big map so the picture stays within its limit.</summary>
    const int MINIMAP_PIXELS_PER_CHIP = 8;
    /// <summary>
    /// Target for the longer side in texels. It is not a hard limit: a map over 1024 chips long
    /// still gets one texel a chip.
    /// </summary>
    const int MINIMAP_PICTURE_LIMIT = 1024;

    public RectTransform? m_minimapImage;
    public RectTransform? m_minimapPlayerImage;
    public GameObject? m_minimapOtherObj;
    /// <summary>
    /// World size of the map, the divisor that turns world positions into picture positions; zero
    /// until a map has been measured.
    /// </summary>
    public float m_minimap_map_size_w,
        m_minimap_map_size_h;
    /// <summary>
    /// Displayed picture size, window size, window centre and the leader's last drawn position; the
    /// first three are derived from the size setting and go stale if it changes without
    /// Minimap_SetSystemSetting.
    /// </summary>
    public Vector2 m_minimap_now_size,
        m_minimap_mask_size,
        m_minimap_center_guide,
        m_minimap_player_prev_pos;

    /// <summary>
    /// Owned here together with its texture; both are destroyed when the next map's picture
    /// replaces them.
    /// </summary>
    Sprite? m_minimap_sprite;

    /// <summary>Builds the minimap and big map for the new map: its picture, size, settings and icons.</summary>
    public void Minimap_Initialize()
    {
        // Done before the tile map check, so the last map's icons go even when no new picture can
        // be made.
        Minimap_OtherIconAllDelete();
        var tiles = TileMap();
        if (!tiles.IsAlive())
            return;
        // Kept until the image and the big map have been given the new sprite, so neither is left
        // showing a destroyed one.
        var old = m_minimap_sprite;
        int longest = Math.Max(1, Math.Max(tiles.Width, tiles.Height));
        // A map 100 chips long gets 8 texels a chip (1024 / 100 is 10, capped at 8); one of 200
        // gets 5, making 1000 texels.
        var picture = tiles.RenderPicture(Math.Clamp(MINIMAP_PICTURE_LIMIT / longest, 1, MINIMAP_PIXELS_PER_CHIP));
        picture.Filter = TextureFilter.Point;
        m_minimap_sprite = new Sprite(picture, new Rect(0, 0, picture.Width, picture.Height), new Vector2(0f, 1f));
        var image = m_minimapImage.IsAlive() ? m_minimapImage.GetComponent<Image>() : null;
        if (image.IsAlive())
            image.Sprite = m_minimap_sprite;
        // Set before the settings call, which already places the leader's marker with these
        // values.
        m_minimap_map_size_w = tiles.Width * CharacterManager.MAP_CHIP_SIZE_UNIT;
        m_minimap_map_size_h = tiles.Height * CharacterManager.MAP_CHIP_SIZE_UNIT;
        // Computes the picture size that the icons on the next line are placed with.
        Minimap_SetSystemSetting(null, null);
        Minimap_OtherIconCreate_AtLoadData();
        Bigmap_Setting(m_minimap_sprite);
        // The last map's picture is shown nowhere now; a hundred map changes keep one picture, not a hundred.
        if (old.IsAlive())
        {
            World.Destroy(old.Texture);
            World.Destroy(old);
        }
    }

    public float Minimap_GetTargetSize()
    {
        var save = SaveDataManager.Instance;
        int size = save.IsAlive() ? save.Sys_GetMinimapSize() : -1;
        // Any setting that is neither small nor big gives the default size.
        return size == SaveDataManager.SYS_MINIMAP_SIZE_SMALL ? MINIMAP_SMALL_RATE
            : size == SaveDataManager.SYS_MINIMAP_SIZE_BIG ? MINIMAP_BIG_RATE
            : 1f;
    }

    /// <summary>Sizes the window, frame and picture for the size setting and sets their opacity.</summary>
    public void Minimap_SetSystemSetting(RectTransform? _mask, RectTransform? _frame)
    {
        if (!_mask.IsAlive())
            _mask = UI_ChildRect(MINIMAP_SMALL_MASK_PATH);
        if (!_frame.IsAlive())
            _frame = UI_ChildRect(MINIMAP_SMALL_FRAME_PATH);
        float rate = Minimap_GetTargetSize();
        // The default window is 320 by 180; the small rate makes it 240 by 135 and the big one 480
        // by 270.
        m_minimap_mask_size = new Vector2(MINIMAP_DEF_SIZE_W * rate, MINIMAP_DEF_SIZE_H * rate);
        if (_mask.IsAlive())
            _mask.SizeDelta = m_minimap_mask_size;
        if (_frame.IsAlive())
            _frame.SizeDelta = m_minimap_mask_size + new Vector2(MINIMAP_FRAME_ADD_W, MINIMAP_FRAME_ADD_H);
        // Centre of the window measured from its top left corner with Y negative downwards: (160,
        // -90) at the default size.
        m_minimap_center_guide = new Vector2(m_minimap_mask_size.X * 0.5f, m_minimap_mask_size.Y * -0.5f);
        if (m_minimap_sprite.IsAlive() && m_minimapImage.IsAlive())
        {
            var native = m_minimap_sprite.Rect.Size;
            // The larger ratio makes the picture cover the window in both directions. An 800 by
            // 800 picture in a 320 by 180 window gets 0.4 and becomes 320 by 320. The edge
            // clamping in Minimap_SetPlayerPosition relies on the picture being no smaller than
            // the window.
            float k = MathF.Max(m_minimap_mask_size.X / native.X, m_minimap_mask_size.Y / native.Y);
            m_minimap_now_size = native * k;
            m_minimapImage.SizeDelta = m_minimap_now_size;
        }
        var save = SaveDataManager.Instance;
        // The setting is a percentage; without save data the minimap is opaque.
        float alpha = save.IsAlive() ? save.Sys_GetMinimapAlpha() / 100f : 1f;
        var group = m_minimapImage.IsAlive() ? m_minimapImage.GetComponent<CanvasGroup>() : null;
        if (group.IsAlive())
            group.Alpha = alpha;
        var frameImage = _frame.IsAlive() ? _frame.GetComponent<Image>() : null;
        if (frameImage.IsAlive())
            frameImage.SetAlpha(alpha);
        // Forced, because the sizes may have changed although the leader has not moved.
        Minimap_SetPlayerPosition(true);
    }

    public void Minimap_CheckSystemSettingChanged()
    {
        var save = SaveDataManager.Instance;
        if (!save.IsAlive() || !save.Sys_CheckMinimapSettingChanged())
            return;
        // Resizes first, since chest and map icons are then repositioned from the new picture
        // size.
        Minimap_SetSystemSetting(null, null);
        var chara = CharacterManagerOrNull();
        if (chara.IsAlive())
            chara.Treature_UpdateMinimapIcon(this);
        Minimap_OtherIconUpdate_AtLoadData();
    }

    /// <summary>
    /// Scales by proportion and keeps the sign: a quarter of the map's width lands at a quarter of
    /// the picture's. Before a map is measured it gives zero instead of dividing by zero.
    /// </summary>
    Vector2 Minimap_ToPicture(Vector2 _world, Vector2 _size) =>
        m_minimap_map_size_w > 0f && m_minimap_map_size_h > 0f
            ? new Vector2(_size.X * _world.X / m_minimap_map_size_w, _size.Y * _world.Y / m_minimap_map_size_h)
            : Vector2.Zero;

    /// <summary>Moves the leader's marker and scrolls the picture to keep the leader centred, clamped to the picture's edges.</summary>
    public void Minimap_SetPlayerPosition(bool _initialize)
    {
        var chara = CharacterManagerOrNull();
        var lead = chara.IsAlive() ? chara.MainPlayer_GetCtrl() : null;
        if (!lead.IsAlive() || !m_minimapImage.IsAlive())
            return;
        var p = lead.Transform.Position;
        var pos = new Vector2(p.X, p.Y);
        // An unmoved leader needs no new layout; the initialize flag skips this test.
        if (!_initialize && pos == m_minimap_player_prev_pos)
            return;
        m_minimap_player_prev_pos = pos;
        var m = Minimap_ToPicture(pos, m_minimap_now_size);
        if (m_minimapPlayerImage.IsAlive())
            m_minimapPlayerImage.AnchoredPosition = m;
        // The shift that puts the leader at the window's centre. With a 320 by 320 picture, a 320
        // by 180 window and the marker at (100, -200), it is (60, 110).
        var at = m_minimap_center_guide - m;
        var size = m_minimapImage.SizeDelta;
        // X runs from 0 down to window width minus picture width, so the example's 60 becomes 0
        // and no gap opens on the left.
        if (at.X > 0f)
            at.X = 0f;
        else if (size.X + at.X < m_minimap_mask_size.X)
            at.X = m_minimap_mask_size.X - size.X;
        // Y runs the other way, from 0 up to picture height minus window height, 140 in the
        // example. The 110 stays; a marker at -300 would ask for 210 and get 140.
        if (at.Y < 0f)
            at.Y = 0f;
        else if (size.Y - at.Y < m_minimap_mask_size.Y)
            at.Y = size.Y - m_minimap_mask_size.Y;
        m_minimapImage.AnchoredPosition = at;
    }
}

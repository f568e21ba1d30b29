/*
 * Creates, moves, finds and removes the icons that lie over the minimap picture. Icons are
 * children of one area and are identified by their object name, so creator and updater share no
 * list. Each position is converted from world to picture coordinates with the current picture
 * size, so Minimap_SetSystemSetting must run before icons are created, and they must be updated
 * after a resize. LoadDataManager.MapIcon_Create is given the scene to create or refresh the icons
 * of the current map, and the explicit interface methods offer the same work without UI types.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class MapScene
{
    Transform? Minimap_IconArea() => UI_ChildRect(MINIMAP_SMALL_OTHER_AREA_PATH);

    /// <summary>Adds an icon for a world position showing one cell of the icon sheet; its label shows only on the big map.</summary>
    public RectTransform? Minimap_OtherIconCreate(Vector3 _pos, int _kind, string _name, string _icon_name, int _icon_name_x, int _icon_name_y)
    {
        var area = Minimap_IconArea();
        if (!m_minimapOtherObj.IsAlive() || !area.IsAlive())
            return null;
        // Parented to the area at once, so Minimap_GetOtherIcon_AtName and
        // Minimap_OtherIconAllDelete can reach it.
        var icon = World.Instantiate(m_minimapOtherObj, area);
        icon.Name = _name;
        var label = icon.Find(MINIMAP_ICON_NAME);
        if (label.IsAlive())
        {
            label.SetActive(false);
            var text = label.GetComponent<Label>();
            if (text.IsAlive())
            {
                // The text and its mesh effects are disabled as well as the object, so activating
                // the label object alone does not show the name.
                text.Enabled = false;
                text.Text = _icon_name;
            }
            foreach (var effect in label.GetComponents<MeshEffect>())
                effect.Enabled = false;
            if (label.Transform is RectTransform labelRect)
                labelRect.AnchoredPosition = new Vector2(_icon_name_x, _icon_name_y);
        }
        var rect = icon.Transform as RectTransform;
        // Placed by the same method as later updates, so creation and refresh cannot disagree on
        // position or image.
        if (rect.IsAlive())
            Minimap_OtherIconUpdate(rect, new Vector2(_pos.X, _pos.Y), _kind);
        return rect;
    }

    public void Minimap_OtherIconUpdate(RectTransform _obj, Vector2 _pos, int _kind)
    {
        // Uses the picture size of this moment; a later resize leaves the icon where it was until
        // this is called again.
        _obj.AnchoredPosition = Minimap_ToPicture(_pos, m_minimap_now_size);
        var raw = _obj.GetComponent<RawImage>();
        if (raw.IsAlive())
            raw.UvRect = Minimap_IconCell(raw.Texture, _kind);
    }

    /// <summary>The texture rectangle of an icon cell; -1 shows nothing.</summary>
    public static Rect Minimap_IconCell(Texture? _sheet, int _kind)
    {
        // A rectangle of zero size samples no cell, which is how a negative kind or a missing
        // sheet stays blank.
        if (_kind < 0 || !_sheet.IsAlive())
            return new Rect(0, 0, 0, 0);
        // Cells are 32 texels, so a sheet 64 wide has 2 columns, each half the texture. The floor
        // of 1 keeps a sheet smaller than a cell from causing a division by zero.
        int c = Math.Max(1, _sheet.Width / MINIMAP_ICON_SIZE),
            r = Math.Max(1, _sheet.Height / MINIMAP_ICON_SIZE);
        return new Rect((float)(_kind % c) / c, 1f / r * (1 - _kind / r), 1f / c, 1f / r);
    }

    /// <summary>
    /// Null when the area is missing or no child has that name.
    /// </summary>
    public RectTransform? Minimap_GetOtherIcon_AtName(string _name)
    {
        var area = Minimap_IconArea();
        var found = area.IsAlive() ? area.Find(_name) : null;
        return found as RectTransform;
    }

    public void Minimap_OtherIconDestroy(RectTransform? _obj)
    {
        if (_obj.IsAlive())
            World.DestroyImmediate(_obj.GameObject);
    }

    public void Minimap_OtherIconAllDelete()
    {
        var area = Minimap_IconArea();
        if (!area.IsAlive())
            return;
        // Runs from the last child down because DestroyImmediate shortens the list at once;
        // counting up would skip children.
        for (int i = area.ChildCount - 1; i >= 0; i--)
            World.DestroyImmediate(area.GetChild(i).GameObject);
    }

    public void Minimap_OtherIconCreate_AtLoadData() => Minimap_MapIcons(false);

    public void Minimap_OtherIconUpdate_AtLoadData() => Minimap_MapIcons(true);

    void Minimap_MapIcons(bool _update_only)
    {
        var data = LoadDataManager.Instance;
        // Without the icon table there is nothing to place, and existing icons are left alone.
        if (data.IsAlive() && data.m_map_icon is not null)
            data.MapIcon_Create(this, SceneCache.m_mapDataIndex, _update_only);
    }

    object? IMinimapIcons.Minimap_GetOtherIcon_AtName(string _name) => Minimap_GetOtherIcon_AtName(_name);

    void IMinimapIcons.Minimap_OtherIconUpdate(object _icon, Vector2 _position, int _image)
    {
        // The icon arrives as a plain object from the lookup above; null, another type or a
        // destroyed icon is ignored.
        if (_icon is RectTransform rect && rect.IsAlive())
            Minimap_OtherIconUpdate(rect, _position, _image);
    }

    /// <summary>
    /// The created transform is not returned here, so callers of the interface get it back by name.
    /// </summary>
    void IMinimapIcons.Minimap_OtherIconCreate(Vector3 _position, int _image, string _name, string _label, int _textX, int _textY) =>
        Minimap_OtherIconCreate(_position, _image, _name, _label, _textX, _textY);
}

/*
 * Runs the large map that opens over the field. Bigmap_Setting fits the picture, frame and mask to
 * a map's sprite and leaves them hidden; Bigmap_SetEnable shows them, places the leader's marker
 * and mirrors the minimap's icons; Bigmap_Proc is then stepped until it returns false. Marker and
 * icons are placed by the picture's size, so Bigmap_Setting must have run for the current map
 * before it is opened. Parts are found by path when needed, and a missing one is skipped.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class MapScene
{
    public const float BIGMAP_LIMIT_W = 1400f;
    public const float BIGMAP_LIMIT_H = 850f;
    public const float BIGMAP_MASK_SUB_W = 16.1f;
    public const float BIGMAP_MASK_SUB_H = 16f;
    public const float BIGMAP_ICON_SCALE = 1.5f;
    /// <summary>
    /// The paths start at m_bigmapCanvas and must match the object names below it; a renamed object
    /// is not reported, its part is just left as it was.
    /// </summary>
    public const string BIGMAP_MASK_PATH = "Panel/big/mask";
    public const string BIGMAP_IMG_PATH = "Panel/big/mask/map_image";
    public const string BIGMAP_FRAME_PATH = "Panel/big/frame";
    public const string BIGMAP_PLAYER_PATH = "Panel/big/mask/map_image/player";
    public const string BIGMAP_SMALL_OTHER_AREA_PATH = "Panel/big/mask/map_image/other_icon_area";
    public const string BIGMAP_LABEL = "Panel/big/frame/label";
    public const float BIGMAP_LABEL_ADD_WIDTH = 65f;
    public const string UI_BIGMAP_BACK_PATH = "Panel/BacKButton";

    public GameObject? m_bigmapCanvas;

    RectTransform? Bigmap_Rect(string _path)
    {
        var found = m_bigmapCanvas.IsAlive() ? m_bigmapCanvas.Find(_path) : null;
        return found.IsAlive() ? found.Transform as RectTransform : null;
    }

    /// <summary>Sizes the big map to fit the map's picture in its box, and hides it.</summary>
    public void Bigmap_Setting(Sprite? _sprite)
    {
        var picture = Bigmap_Rect(BIGMAP_IMG_PATH);
        if (_sprite.IsAlive() && picture.IsAlive())
        {
            var image = picture.GetComponent<Image>();
            if (image.IsAlive())
                image.Sprite = _sprite;
            var native = _sprite.Rect.Size;
            // The smaller ratio keeps the proportions and both sides within the limits. A 2800 x
            // 850 sprite gives 0.5 and 1, so it becomes 1400 x 425; a 700 x 400 one gives 2 and
            // 2.125 and grows to 1400 x 800.
            float k = MathF.Min(BIGMAP_LIMIT_W / native.X, BIGMAP_LIMIT_H / native.Y);
            var size = native * k;
            picture.SizeDelta = size;
            var frame = Bigmap_Rect(BIGMAP_FRAME_PATH);
            if (frame.IsAlive())
                frame.SizeDelta = size;
            var mask = Bigmap_Rect(BIGMAP_MASK_PATH);
            // The mask is a little smaller than the frame, so the picture is cut off inside its
            // border: 1400 x 800 leaves 1383.9 x 784.
            if (mask.IsAlive())
                mask.SizeDelta = size - new Vector2(BIGMAP_MASK_SUB_W, BIGMAP_MASK_SUB_H);
        }
        Bigmap_SetActive(false);
    }

    /// <summary>Opens the big map over the field: the label, the leader's marker and a copy of every minimap icon.</summary>
    public void Bigmap_SetEnable()
    {
        Bigmap_SetActive(true);
        var label = Bigmap_Rect(BIGMAP_LABEL);
        var text = label.IsAlive() ? label.GetComponentInChildren<Label>(includeInactive: true) : null;
        if (text.IsAlive())
        {
            text.Text = m_map_text_request_name;
            // The width must be measured after the new text is set and before it is read below; a
            // text 200 wide gives a label 265 wide.
            text.UpdatePreferredSize(true, false);
            label!.SizeDelta = label.SizeDelta with { X = text.PreferredWidth + BIGMAP_LABEL_ADD_WIDTH };
        }
        UI_RequestHideProc(true, false);
        var mask = Bigmap_Rect(BIGMAP_MASK_PATH);
        var clip = mask.IsAlive() ? mask.GetComponent<Mask>() : null;
        // The mask stays off while the marker and icons are placed and goes on again at the end. A
        // return added in between would leave the picture unclipped.
        if (clip.IsAlive())
            clip.Enabled = false;
        var picture = Bigmap_Rect(BIGMAP_IMG_PATH);
        var size = picture.IsAlive() ? picture.SizeDelta : Vector2.Zero;
        var marker = Bigmap_Rect(BIGMAP_PLAYER_PATH);
        var chara = CharacterManagerOrNull();
        var lead = chara.IsAlive() ? chara.MainPlayer_GetCtrl() : null;
        if (marker.IsAlive() && lead.IsAlive())
        {
            // The minimap's own conversion is used with the big picture's size, so both maps agree
            // on where the leader stands.
            marker.AnchoredPosition = Minimap_ToPicture(new Vector2(lead.Transform.Position.X, lead.Transform.Position.Y), size);
            marker.LocalScale = new Vector3(BIGMAP_ICON_SCALE, BIGMAP_ICON_SCALE, 1f);
        }
        Bigmap_CopyIcons(size);
        if (clip.IsAlive())
            clip.Enabled = true;
    }

    /// <summary>The big icons match the minimap's in number and order; surplus ones go, missing ones are made.</summary>
    void Bigmap_CopyIcons(Vector2 _size)
    {
        var small = Minimap_IconArea();
        var big = Bigmap_Rect(BIGMAP_SMALL_OTHER_AREA_PATH);
        if (!small.IsAlive() || !big.IsAlive())
            return;
        int n = small.ChildCount;
        // Going from the last child down keeps the remaining indices valid, and removing at once
        // keeps ChildCount right for the loops below. With 7 big icons and 5 small ones, 6 and
        // then 5 go.
        for (int i = big.ChildCount - 1; i >= n; i--)
            World.DestroyImmediate(big.GetChild(i).GameObject);
        // Without the icon template nothing is made, which is why the copy loop below is also
        // bounded by the big icons' count.
        for (int i = big.ChildCount; i < n && m_minimapOtherObj.IsAlive(); i++)
            World.Instantiate(m_minimapOtherObj, big);
        for (int i = 0; i < n && i < big.ChildCount; i++)
            Bigmap_CopyIcon(small.GetChild(i), big.GetChild(i), _size);
    }

    void Bigmap_CopyIcon(Transform _from, Transform _to, Vector2 _size)
    {
        if (_from is not RectTransform from || _to is not RectTransform to)
            return;
        var s = from.AnchoredPosition;
        // Positions scale with the ratio of the two pictures: an icon at (100, -50) on a 400 x 200
        // minimap lands at (350, -175) on a 1400 x 700 picture. A minimap without a size would
        // divide by zero, so its icons go to the origin.
        to.AnchoredPosition =
            m_minimap_now_size.X > 0f && m_minimap_now_size.Y > 0f
                ? new Vector2(_size.X * s.X / m_minimap_now_size.X, _size.Y * s.Y / m_minimap_now_size.Y)
                : Vector2.Zero;
        to.LocalScale = new Vector3(BIGMAP_ICON_SCALE, BIGMAP_ICON_SCALE, 1f);
        var rawFrom = from.GetComponent<RawImage>();
        var rawTo = to.GetComponent<RawImage>();
        // Only the UV rectangle is copied, which picks the part of the texture to draw; the
        // texture itself stays the big icon's own.
        if (rawFrom.IsAlive() && rawTo.IsAlive())
            rawTo.UvRect = rawFrom.UvRect;
        var labelFrom = from.GameObject.Find(MINIMAP_ICON_NAME);
        var labelTo = to.GameObject.Find(MINIMAP_ICON_NAME);
        if (!labelFrom.IsAlive() || !labelTo.IsAlive())
            return;
        var textFrom = labelFrom.GetComponent<Label>();
        var textTo = labelTo.GetComponent<Label>();
        bool shown = textFrom.IsAlive() && !string.IsNullOrEmpty(textFrom.Text);
        // Big icons are reused by position, so a label left from an earlier opening must be hidden
        // when the small icon now in that place has no text.
        labelTo.SetActive(shown);
        if (!shown || !textTo.IsAlive())
            return;
        // The label and its effects are switched on here whatever state they have on the template
        // or the minimap.
        textTo.Enabled = true;
        foreach (var effect in labelTo.GetComponents<MeshEffect>())
            effect.Enabled = true;
        textTo.Text = textFrom!.Text;
        if (labelFrom.Transform is RectTransform a && labelTo.Transform is RectTransform b)
            b.AnchoredPosition = a.AnchoredPosition;
    }

    /// <summary>One frame of the open big map: L1 or Cross presses its back button, which closes it.</summary>
    public bool Bigmap_Proc()
    {
        // The key only requests a click on the back button. Closing waits for the button event
        // below, so pad and pointer share one path.
        if (GamePadController.GetKeyDown(GamePadController.Key.L1) || GamePadController.GetKeyDown(GamePadController.Key.Cross))
            UIManager.RequestBtnClick(UI_GetBigmapBackBtn());
        var ui = UIManager.Instance;
        // True means the map is still open, and that is also the answer while there is no UI
        // manager.
        if (!ui.IsAlive() || ui.GetButtonEvent(eButtonActionType.Unique, false) != (int)eButtonUniqueType.Menu_Back)
            return true;
        Bigmap_SetActive(false);
        UI_RequestShowProc(true, false);
        return false;
    }

    public void Bigmap_SetActive(bool _active)
    {
        if (!m_bigmapCanvas.IsAlive())
            return;
        // Switching the canvas component hides the map while its objects stay active; the whole
        // object is switched only when it has no canvas.
        var canvas = m_bigmapCanvas.GetComponent<Canvas>();
        if (canvas.IsAlive())
            canvas.Enabled = _active;
        else
            m_bigmapCanvas.SetActive(_active);
    }

    public GameObject? UI_GetBigmapBackBtn() => m_bigmapCanvas.IsAlive() ? m_bigmapCanvas.Find(UI_BIGMAP_BACK_PATH) : null;
}

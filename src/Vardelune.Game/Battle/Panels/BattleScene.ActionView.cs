using System.Numerics;

namespace Vardelune.Game;

public partial class BattleScene
{
    public const float ACTION_VIEW_DISTANCE_Y = 133f;

    /// <summary>How far inside the screen's edges a banner keeps.</summary>
    const float ACTION_VIEW_MARGIN = 30f;
    const float ACTION_VIEW_ICON_SIZE = 64f;

    public List<ActionViewController> m_action_view_obj_list = new();
    public bool m_ac_view_check_rect_create;
    public Rect m_ac_view_check_rect;

    /// <summary>Reserves a free banner, making a new one when all are in use, and answers its index.</summary>
    public int ActionView_GetCreateIndex()
    {
        int index = m_action_view_obj_list.FindIndex(b => b.IsAlive() && !b.m_playing);
        if (index < 0)
        {
            var template = SelfData.m_actionViewTemplate;
            var space = World.FindWithTag(TAG_ACTION_VIEW_SPACE);
            var made = template.IsAlive() ? World.Instantiate(template, space.IsAlive() ? space.Transform : Transform) : null;
            var banner = made.IsAlive() ? made.GetComponent<ActionViewController>() : null;
            if (!banner.IsAlive())
                banner = new GameObject(World, "ActionView", Transform, rect: true).AddComponent<ActionViewController>();
            m_action_view_obj_list.Add(banner);
            banner.RequestFinish();
            index = m_action_view_obj_list.Count - 1;
        }
        m_action_view_obj_list[index].RequestPlaying();
        return index;
    }

    /// <summary>Sets a reserved banner up at a world point, invisible, kept inside the screen.</summary>
    public void ActionView_Initialize(int _index, Vector3 _position, string _text, int _icon)
    {
        var banner = m_action_view_obj_list[_index];
        banner.GameObject.SetActive(true);
        banner.Transform.Position = _position;
        if (banner.m_selfText.IsAlive())
        {
            banner.m_selfText.Text = _text;
            var rect = banner.m_selfText.RectTransform;
            rect.SizeDelta = new Vector2(banner.m_selfText.PreferredWidth, rect.SizeDelta.Y);
        }
        ActionView_SetIcon(banner, _icon);
        banner.AlignIcon();
        ActionView_CheckRect(banner);
        ActionView_KeepInside(banner);
        banner.SetAlpha(0f);
    }

    void ActionView_SetIcon(ActionViewController _banner, int _icon)
    {
        var icon = _banner.m_selfIcon;
        if (!icon.IsAlive())
            return;
        var rect = icon.RectTransform;
        bool item = _icon < ACTION_VIEW_ICON_BUFF_KIND;
        // An item icon with no sheet leaves the banner its text alone, not a blank square.
        if (_icon == -1 || (item && !HasItemIcon(_icon)))
        {
            rect.SizeDelta = Vector2.Zero;
            return;
        }
        rect.SizeDelta = new Vector2(ACTION_VIEW_ICON_SIZE, ACTION_VIEW_ICON_SIZE);
        icon.Color = Color.White;
        if (item)
        {
            ItemUIDataView.SetIconDataAtTexture(icon, _icon, Color.White);
            return;
        }
        var sprites = SelfData.m_buffSprites;
        int at = ((eBuffKind)(_icon - ACTION_VIEW_ICON_BUFF_KIND)).GetIconSpriteIndex();
        var sprite = (uint)at < (uint)sprites.Length ? sprites[at] : null;
        icon.Texture = sprite.IsAlive() ? sprite.Texture : null;
        if (sprite.IsAlive())
            icon.UvRect = UvOf(sprite);
    }

    static bool HasItemIcon(int _icon)
    {
        var cache = CacheManager.Instance;
        return cache.IsAlive() && cache.GetEquipIcon(_icon).IsAlive();
    }

    /// <summary>The part of its texture a sprite shows, as fractions clamped to the texture.</summary>
    static Rect UvOf(Sprite _sprite)
    {
        var r = _sprite.Rect;
        float w = _sprite.Texture.Width,
            h = _sprite.Texture.Height;
        return new Rect(Math.Clamp(r.X / w, 0, 1), Math.Clamp(r.Y / h, 0, 1), Math.Clamp(r.Width / w, 0, 1), Math.Clamp(r.Height / h, 0, 1));
    }

    /// <summary>The world rectangle the banners can be seen in, built once a battle: their overlay's screen, or what the main camera shows.</summary>
    void ActionView_CheckRect(ActionViewController _banner)
    {
        if (m_ac_view_check_rect_create)
            return;
        var canvas = _banner.GameObject.GetComponentInParent<Canvas>(includeInactive: true);
        if (canvas.IsAlive() && canvas.Mode == CanvasMode.Overlay)
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            canvas.GameObject.Rect().GetWorldCorners(corners);
            m_ac_view_check_rect = new Rect(corners[0].X, corners[0].Y, corners[2].X - corners[0].X, corners[2].Y - corners[0].Y);
            m_ac_view_check_rect_create = true;
            return;
        }
        var camera = Camera.Main(World);
        if (!camera.IsAlive())
            return;
        float depth = -camera.Transform.Position.Z;
        var a = camera.ViewportToWorldPoint(new Vector3(0, 0, depth));
        var b = camera.ViewportToWorldPoint(new Vector3(1, 1, depth));
        float w = b.X - a.X,
            h = b.Y - a.Y;
        var centre = camera.Transform.Position;
        m_ac_view_check_rect = new Rect(centre.X - w / 2, centre.Y - h / 2, w, h);
        m_ac_view_check_rect_create = true;
    }

    /// <summary>Pulls a banner that would leave the screen back inside it by its margin.</summary>
    void ActionView_KeepInside(ActionViewController _banner)
    {
        if (!m_ac_view_check_rect_create || !_banner.m_selfText.IsAlive() || !_banner.m_selfIcon.IsAlive())
            return;
        var text = _banner.m_selfText.RectTransform;
        var icon = _banner.m_selfIcon.RectTransform;
        var view = m_ac_view_check_rect;
        Span<Vector2> corners = stackalloc Vector2[4];
        float right = ShiftedCorners(text, new Vector2(ACTION_VIEW_MARGIN, 0), corners).X;
        if (right > view.XMax)
        {
            MoveWorldX(icon, -(right - view.XMax));
            return;
        }
        float left = ShiftedCorners(icon, new Vector2(-ACTION_VIEW_MARGIN, 0), corners, 0).X;
        if (left < view.X)
            MoveWorldX(icon, view.X - left);
    }

    /// <summary>A world corner of a rect moved by an anchored offset for a moment: the top right by default, or the one asked for.</summary>
    static Vector2 ShiftedCorners(RectTransform _rect, Vector2 _offset, Span<Vector2> _corners, int _corner = 2)
    {
        var anchored = _rect.AnchoredPosition;
        _rect.AnchoredPosition = anchored + _offset;
        _rect.GetWorldCorners(_corners);
        _rect.AnchoredPosition = anchored;
        return _corners[_corner];
    }

    static void MoveWorldX(RectTransform _rect, float _dx) => _rect.Position += new Vector3(_dx, 0, 0);

    /// <summary>One step of a banner: its opacity and rise by the curves at the progress.</summary>
    public void ActionView_Proc(int _index, float _rate, Vector3 _position)
    {
        var banner = m_action_view_obj_list[_index];
        var settings = SelfData;
        banner.SetAlpha(settings.m_actionViewAlphaCurve.Evaluate(_rate));
        banner.Transform.Position = _position;
        banner.GameObject.Rect().AnchoredPosition += new Vector2(0, settings.m_actionViewMoveCurve.Evaluate(_rate) * ACTION_VIEW_DISTANCE_Y);
    }

    public void ActionView_Finish(int _index) => m_action_view_obj_list[_index].RequestFinish();
}

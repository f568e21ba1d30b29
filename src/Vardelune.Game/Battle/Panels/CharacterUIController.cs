using System.Numerics;

namespace Vardelune.Game;

/// <summary>What party and enemy panels share: status icons with paging, the element icon and the guides where banners, effects and numbers appear.</summary>
public partial class CharacterUIController : Component
{
    public const string BUFF_TEXT_PATH = "turn";

    public GameObject? m_buffSpace;
    public Image?[] m_buff_icons = [];
    public Label?[] m_buff_texts = [];
    public int m_buff_length;
    public int[] m_buff_turns = new int[BattleScene.BUFF_KIND_COUNT];
    public int m_buff_count;
    public int m_buff_page_count;
    public GameObject? m_actionViewCreateGuide;
    public GameObject? m_effectCreateGuide;
    public Image? m_elementIcon;
    public bool m_self_player;
    public int m_self_index;

    public Vector3 ActionView_GetCreatePosition() =>
        m_actionViewCreateGuide.IsAlive() ? m_actionViewCreateGuide.Transform.Position : Transform.Position;

    public void Element_UpdateIcon(BattleScene.eElementKind _element)
    {
        if (!m_elementIcon.IsAlive())
            return;
        var cache = CacheManager.Instance;
        var sprite = cache.IsAlive() ? cache.GetElementIcon((int)_element) : null;
        m_elementIcon.Sprite = sprite;
        m_elementIcon.Color = sprite.IsAlive() ? Color.White : Color.Clear;
    }

    /// <summary>The effect guide's world point, or one scattered around it; numbers keep clear of the screen's edges on the outer slots.</summary>
    public Vector3 GetEffectCreatePosition(bool _get_random, float _range_cor, bool _num_create)
    {
        if (!m_effectCreateGuide.IsAlive())
            return Transform.Position;
        if (!_get_random)
            return m_effectCreateGuide.Transform.Position;
        float r = _range_cor * 90f;
        var (xMin, xMax, yMin) = (-r, r, -r);
        if (_num_create && m_self_player)
        {
            yMin = -50f;
            if (m_self_index == 3)
                xMax = 20f;
        }
        else if (_num_create && m_self_index == 0)
            xMin = -30f;
        else if (_num_create && m_self_index == 4)
            xMax = 30f;
        var random = World.Random;
        var offset = new Vector2(random.Range(xMin, xMax), random.Range(yMin, r));
        return ShiftedWorld(m_effectCreateGuide.Rect(), offset);
    }

    /// <summary>The world point of a rect moved by an anchored offset for a moment.</summary>
    protected static Vector3 ShiftedWorld(RectTransform _rect, Vector2 _offset)
    {
        var anchored = _rect.AnchoredPosition;
        _rect.AnchoredPosition = anchored + _offset;
        var world = _rect.Position;
        _rect.AnchoredPosition = anchored;
        return world;
    }
}

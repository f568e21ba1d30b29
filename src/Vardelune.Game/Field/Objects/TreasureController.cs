using System.Numerics;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game;

/// <summary>A treasure chest on the field: it blocks its chip, shows a question balloon near the leader and opens once.</summary>
public sealed partial class TreasureController : Component
{
    public int m_self_id;
    public bool m_close;
    public bool m_invisible;
    public Rect m_rect;
    public RectTransform? m_minimap_icon;
    public EmotionController? m_emo_ctrl;

    /// <summary>The balloon picture a chest shows: the question mark.</summary>
    const int EMOTION_QUESTION = 1;
    const float CHEST_Z = 0.5f;
    public const string MINIMAP_ICON_NAME = "treasure";

    protected override void OnCreate()
    {
        m_minimap_icon = null;
        var chara = CharacterManager.Instance;
        if (chara.IsAlive())
            chara.Treasure_Entry(this);
    }

    protected override void OnDestroyed()
    {
        RequestEmotionHide();
        var chara = CharacterManager.Instance;
        if (chara.IsAlive())
            chara.Treasure_Remove(this);
        var layers = ObjectLayerManager.Instance;
        if (layers.IsAlive())
            layers.RemoveList(Transform);
    }

    public void SetTreasureData(int _id, bool _new_entry)
    {
        m_self_id = _id;
        var chara = CharacterManager.Instance;
        if (_new_entry && chara.IsAlive())
            chara.Treasure_Entry(this);
    }

    /// <summary>Reads the open state from the save, stands on the chest's chip and takes its picture and balloon.</summary>
    public void Initialize(IReadOnlyList<DirectionalAnimationSet> _ctrls, bool _new_entry, Sprite[]? _emo_sprites)
    {
        if (m_self_id == -1 || Rows() is not { } rows)
            return;
        m_rect = new Rect(0f, 0f, CharacterManager.MAP_CHIP_SIZE_UNIT, CharacterManager.MAP_CHIP_SIZE_UNIT);
        var save = SaveDataManager.Instance;
        m_close = !(save.IsAlive() && save.Treasure_CheckOpen(m_self_id));
        Transform.Position = ChipPosition(rows[m_self_id, TREASURE_I_MAP_X], rows[m_self_id, TREASURE_I_MAP_Y]);
        var layers = ObjectLayerManager.Instance;
        if (!_new_entry && layers.IsAlive())
            layers.EntryList(Transform, new eObjectLayerData(eObjectLayerKind.Default, 0));
        SetAnimationSet(_ctrls, Master()!.m_treasure_s![m_self_id, TREASURE_S_ANIM_NAME]);
        SetEmotion(_emo_sprites);
    }

    /// <summary>The bottom centre of a chip, at the chests' depth.</summary>
    public static Vector3 ChipPosition(int _x, int _y) =>
        new(
            CharacterManager.MAP_CHIP_SIZE_UNIT_HALF + CharacterManager.MAP_CHIP_SIZE_UNIT * _x,
            -CharacterManager.MAP_CHIP_SIZE_UNIT * _y - CharacterManager.MAP_CHIP_SIZE_UNIT,
            CHEST_Z
        );

    void SetAnimationSet(IReadOnlyList<DirectionalAnimationSet> _ctrls, string _name)
    {
        var anim = GetComponent<DirectionalAnimation>();
        DirectionalAnimationSet? set = null;
        foreach (var each in _ctrls)
            if (string.Equals(each.Name, _name, StringComparison.Ordinal))
            {
                set = each;
                break;
            }
        m_invisible = set is null;
        if (anim.IsAlive())
            foreach (var motion in anim.Motions)
                motion.Set = set;
        SetAnimation();
    }

    /// <summary>The closed or the open picture, each at its own frame rate.</summary>
    public void SetAnimation()
    {
        var anim = GetComponent<DirectionalAnimation>();
        if (m_invisible || !anim.IsAlive() || Rows() is not { } rows || m_self_id < 0)
            return;
        int index = rows[m_self_id, m_close ? TREASURE_I_ANIM_CLOSE_ID : TREASURE_I_ANIM_OPEN_ID];
        int speed = rows[m_self_id, m_close ? TREASURE_I_ANIM_CLOSE_SPEED : TREASURE_I_ANIM_OPEN_SPEED];
        foreach (var motion in anim.Motions)
        {
            motion.SetIndex = index;
            motion.FrameRate = speed;
        }
        anim.Facing = 0;
        anim.Motion = DirectionalAnimation.MotionIdle;
    }

    /// <summary>The chip's rectangle: one chip wide, its bottom edge on the chest's feet.</summary>
    public Rect WorldRect()
    {
        var p = Transform.Position;
        return new Rect(p.X - m_rect.Width / 2f + m_rect.X, p.Y + m_rect.Y, m_rect.Width, m_rect.Height);
    }

    /// <summary>Whether the chest blocks a rectangle; open chests block too, invisible ones never.</summary>
    public bool CheckCollAtMove(Rect _rect, bool _disable_cancel)
    {
        if (m_self_id == -1 || m_invisible || (_disable_cancel && !GameObject.ActiveInHierarchy))
            return false;
        return WorldRect().Overlaps(_rect);
    }

    static LoadDataManager? Master()
    {
        var data = LoadDataManager.Instance;
        return data.IsAlive() && data.m_treasure_i is not null ? data : null;
    }

    int[,]? Rows()
    {
        var data = Master();
        var rows = data.IsAlive() ? data.m_treasure_i : null;
        return rows is not null && m_self_id >= 0 && m_self_id < rows.GetLength(0) ? rows : null;
    }
}

using System.Numerics;

namespace Vardelune.Game;

/// <summary>A map event's trigger on a field object: its flags, its rectangle and its balloon, tested by the field each frame.</summary>
public sealed partial class EventController : Component
{
    public MapDataEvent? SelfData;
    public Rect m_collRect;
    public EmotionController? m_emo_ctrl;

    bool m_listed;
    bool m_warnedNoSlot;

    protected override void OnStart()
    {
        if (!m_listed)
            Entry();
    }

    protected override void OnDestroyed()
    {
        var manager = CharacterManager.Instance;
        if (manager.IsAlive())
            manager.Event_Remove(this);
        m_listed = false;
        RequestEmotionHide();
    }

    public void SetEventData(MapDataEvent _data, bool _register)
    {
        SelfData = _data;
        m_warnedNoSlot = false;
        if (_register)
            Entry();
    }

    void Entry()
    {
        var manager = CharacterManager.Instance;
        if (!manager.IsAlive())
            return;
        manager.Event_Entry(this);
        m_listed = true;
    }

    /// <summary>Places the trigger (its NPC moved by the record's offset, or where its record says), takes its rectangle and sets up the balloon, hidden.</summary>
    public void Initialize(NPCController? _npc, Sprite[]? _sprites)
    {
        if (SelfData is not { } data)
            return;
        var at = _npc.IsAlive() ? new Vector2(Transform.Position.X, Transform.Position.Y) + data.m_position : data.m_position;
        Transform.Position = new Vector3(at, Transform.Position.Z);
        if (_npc.IsAlive() && data.m_useSelfCollRect)
            data.m_collRect = _npc.Coll_GetSelfRectData();
        m_collRect = data.m_collRect;
        if (!data.m_useColl || data.m_iconKind == MapDataEvent.eEventIconKind.None)
        {
            if (m_emo_ctrl.IsAlive())
                SetBalloonSprite(null);
            m_emo_ctrl = null;
            return;
        }
        if (!m_emo_ctrl.IsAlive())
            m_emo_ctrl = FindBalloon();
        if (!m_emo_ctrl.IsAlive())
            return;
        m_emo_ctrl.RequestHideProc(true);
        if (_sprites is not null)
            SetBalloonSprite(BalloonSprite(_sprites, data.m_iconKind));
        SetEmotionPos();
    }

    EmotionController? FindBalloon()
    {
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<EmotionController>(includeInactive: true);
            if (found.IsAlive())
                return found;
        }
        return null;
    }

    static Sprite? BalloonSprite(Sprite[] _sprites, MapDataEvent.eEventIconKind _kind)
    {
        int i = (int)_kind - 1;
        return i >= 0 && i < _sprites.Length ? _sprites[i] : null;
    }

    void SetBalloonSprite(Sprite? _sprite)
    {
        var renderer = m_emo_ctrl.IsAlive() ? m_emo_ctrl.GetComponent<SpriteRenderer>() : null;
        if (renderer.IsAlive())
            renderer.Sprite = _sprite;
    }

    /// <summary>The balloon's tail over an NPC stands on the NPC's head, one chip above its feet; a place's on the rectangle's top.</summary>
    public void SetEmotionPos()
    {
        if (!m_emo_ctrl.IsAlive())
            return;
        bool onNpc = GetComponent<NPCController>().IsAlive();
        Vector3 pos;
        if (onNpc)
            pos = new Vector3(0f, CharacterManager.MAP_CHIP_SIZE_UNIT, 0f);
        else
        {
            var r = GetCollRect();
            var local = new Vector2(r.Center.X, r.YMax) - new Vector2(Transform.Position.X, Transform.Position.Y);
            pos = new Vector3(local, 0f);
        }
        if (SelfData is { } data)
            pos += new Vector3(data.m_iconPosCor, 0f);
        // The picture stands on clear rows under its tail; sink them so the tail itself touches the head or the rectangle.
        pos.Y -= FieldObjectLayout.BALLOON_TAIL_UNIT;
        m_emo_ctrl.SetPosition(Transform.LocalScale.X, pos, true);
    }

    public void RequestEmotionHide()
    {
        if (m_emo_ctrl.IsAlive())
            m_emo_ctrl.RequestHideProc(true);
    }

    public Rect GetCollRect() => GetCollRect(new Vector2(Transform.Position.X, Transform.Position.Y));

    /// <summary>The trigger rectangle centred across the offset point and standing on it.</summary>
    public Rect GetCollRect(Vector2 _pos)
    {
        var offset = SelfData is { } d ? new Vector2(d.m_collRect.X, d.m_collRect.Y) : Vector2.Zero;
        float w = m_collRect.Width,
            h = m_collRect.Height;
        return new Rect(_pos.X + offset.X - w / 2f, _pos.Y + offset.Y, w, h);
    }

    public void Debug_DrawRect(Texture _tex)
    {
        var r = GetCollRect();
        Util.WorldPositionToScreenDrawGUIRect(new Vector3(r.X, r.Y, 0f), new Vector3(r.XMax, r.YMax, 0f), _tex);
    }

    public static void Log(object _message) => Engine.Log.Info($"EventController: {_message}");
}

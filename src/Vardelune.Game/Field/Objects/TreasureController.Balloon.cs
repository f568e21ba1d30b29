namespace Vardelune.Game;

public sealed partial class TreasureController
{
    const float BALLOON_NEAR_ALPHA = 0.5f;
    const float BALLOON_LID_GAP_UNIT = 0.01f;

    /// <summary>The balloon among the chest's children, found once.</summary>
    EmotionController? Balloon()
    {
        if (!m_emo_ctrl.IsAlive())
            m_emo_ctrl = GetComponentInChildren<EmotionController>(includeInactive: true);
        return m_emo_ctrl.IsAlive() ? m_emo_ctrl : null;
    }

    /// <summary>Hides the balloon, gives it the question mark and stands it on the chest's lid.</summary>
    public void SetEmotion(Sprite[]? _emo_sprites)
    {
        var balloon = Balloon();
        if (!balloon.IsAlive())
            return;
        balloon.RequestHideProc(true);
        var sprite = balloon.GetComponent<SpriteRenderer>();
        if (_emo_sprites is { Length: > EMOTION_QUESTION } && sprite.IsAlive())
            sprite.Sprite = _emo_sprites[EMOTION_QUESTION];
        // The chest fills only the lower two thirds of its chip, so the balloon's tail is brought down to a pixel over the lid.
        float tail = FieldObjectLayout.CHEST_LID_UNIT + BALLOON_LID_GAP_UNIT - FieldObjectLayout.BALLOON_TAIL_UNIT;
        balloon.SetPosition(1f, new System.Numerics.Vector3(0f, tail, 0f), true);
    }

    public void RequestEmotionHide()
    {
        var balloon = Balloon();
        if (balloon.IsAlive())
            balloon.RequestHideProc(true);
    }

    /// <summary>
    /// The check-button test of a closed chest: true when it lies in front of the leader. Its balloon shows at full strength
    /// there, faintly when the chest is only near, and shrinks away otherwise.
    /// </summary>
    public bool CheckCollAtSerach(Rect _rect, Rect _around_rect)
    {
        if (m_self_id == -1 || !m_close || !GameObject.ActiveInHierarchy)
            return false;
        var own = WorldRect();
        bool hit = own.Overlaps(_rect);
        var balloon = Balloon();
        if (!balloon.IsAlive())
            return hit;
        if (!hit && !own.Overlaps(_around_rect))
        {
            balloon.RequestHideProc(false);
            return false;
        }
        if (!EventOrEncounterRunning())
            balloon.RequestShowProc(hit ? 1f : BALLOON_NEAR_ALPHA);
        return hit;
    }

    static bool EventOrEncounterRunning()
    {
        var ev = EventManager.Instance;
        var cache = CacheManager.Instance;
        return (ev.IsAlive() && ev.m_chara_event_now_proc) || (cache.IsAlive() && cache.m_now_encount_proc);
    }

    /// <summary>A closed chest's icon on the minimap, made anew.</summary>
    public void CreateMinimapIcon(MapScene _scene)
    {
        if (!m_close || Rows() is not { } rows || rows[m_self_id, LoadDataManager.TREASURE_I_ICON_KIND] == -1)
            return;
        if (m_minimap_icon.IsAlive())
            _scene.Minimap_OtherIconDestroy(m_minimap_icon);
        m_minimap_icon = _scene.Minimap_OtherIconCreate(
            Transform.Position,
            rows[m_self_id, LoadDataManager.TREASURE_I_ICON_KIND],
            MINIMAP_ICON_NAME,
            "",
            0,
            0
        );
    }

    public void UpdateMinimapIcon(MapScene _scene)
    {
        if (!m_minimap_icon.IsAlive())
        {
            CreateMinimapIcon(_scene);
            return;
        }
        if (Rows() is { } rows)
            _scene.Minimap_OtherIconUpdate(
                m_minimap_icon,
                new System.Numerics.Vector2(Transform.Position.X, Transform.Position.Y),
                rows[m_self_id, LoadDataManager.TREASURE_I_ICON_KIND]
            );
    }
}

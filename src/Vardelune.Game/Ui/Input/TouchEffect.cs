/*
 * Each Step first asks MultiTouchManager for a click or a drag and, on either, starts a mark at
 * the touch position, then advances the running marks. Marks live in the pool m_datas, where a
 * timer at or below zero means free to reuse. m_entry lets Step skip the animation while no mark
 * is running.
 */
using System.Numerics;

namespace Vardelune.Game;

/// <summary>Draws short-lived marks where the finger is: a growing ring on a tap, a shrinking trail while it drags.</summary>
public sealed class TouchEffect : Component
{
    /// <summary>
    /// Caps the pool; with every mark busy a new one is dropped. A drag at 60 steps a second keeps
    /// about 17 alive, since each lasts 0.27 s.
    /// </summary>
    public const int MAX_LENGTH = 64;
    public const int KIND_SWIPE = 0;
    public const int KIND_TAP = 1;
    public const float TIMER_SWIPE = 0.27f;
    public const float TIMER_TAP = 0.27f;
    public const float SCALE_SWIPE = 1.2f;
    public const float SCALE_TAP = 1.5f;

    /// <summary>One mark of the pool.</summary>
    public sealed class cTouchEff
    {
        public Image m_img = null!;
        public float m_timer;
        public int m_kind;
        public float m_alpha;
    }

    public GameObject? m_prefab;
    public Sprite? m_swipe_img;
    public Sprite? m_tap_img;
    public bool m_entry;
    public readonly List<cTouchEff> m_datas = new(MAX_LENGTH);

    protected override void OnCreate()
    {
        var scaler = GetComponent<CanvasScaler>();
        if (scaler.IsAlive())
            scaler.ReferenceResolution = new Vector2(Util.GetPlayDisplaySizeW(), Util.GetPlayDisplaySizeH());
    }

    protected override void Step()
    {
        Entry();
        if (m_entry)
            Animate(World.Clocks.UnscaledDeltaTime);
    }

    void Entry()
    {
        var touch = MultiTouchManager.Instance;
        if (!touch.IsAlive())
            return;
        int kind =
            touch.CheckTouch(eTouch.Click, false) ? KIND_TAP
            : touch.CheckTouch(eTouch.Touch_Move, false) ? KIND_SWIPE
            : -1;
        if (kind >= 0)
            Add(kind, touch.GetPositon(0));
    }

    void Add(int kind, Vector2 at)
    {
        var sprite = kind == KIND_TAP ? m_tap_img : m_swipe_img;
        // Without its picture a mark would be a bare white square.
        if (!sprite.IsAlive())
            return;
        var mark = m_datas.Find(static d => d.m_timer <= 0) ?? NewMark();
        if (mark is null)
            return;
        m_entry = true;
        mark.m_kind = kind;
        mark.m_alpha = 1;
        mark.m_timer = kind == KIND_TAP ? TIMER_TAP : TIMER_SWIPE;
        var img = mark.m_img;
        img.Sprite = sprite;
        float scale = kind == KIND_TAP ? SCALE_TAP : SCALE_SWIPE;
        img.Transform.LocalScale = new Vector3(scale, scale, 1);
        img.GameObject.SetActive(true);
        img.RectTransform.AnchoredPosition = at;
        // A reused mark still has the faint alpha of its last drawn step, so it is made opaque
        // again.
        img.Color = img.Color.WithAlpha(1);
        img.SetNativeSize();
    }

    cTouchEff? NewMark()
    {
        if (m_datas.Count >= MAX_LENGTH || !m_prefab.IsAlive())
            return null;
        var img = World.Instantiate(m_prefab, Transform).GetComponent<Image>();
        if (!img.IsAlive())
            return null;
        var mark = new cTouchEff { m_img = img };
        m_datas.Add(mark);
        return mark;
    }

    void Animate(float dt)
    {
        bool any = false;
        foreach (var mark in m_datas)
        {
            if (mark.m_timer <= 0)
                continue;
            any = true;
            float a = mark.m_timer / (mark.m_kind == KIND_TAP ? TIMER_TAP : TIMER_SWIPE);
            mark.m_alpha = a;
            mark.m_img.Color = mark.m_img.Color.WithAlpha(a);
            // With a falling from 1 towards 0, a tap grows from 1.5 towards 2.5 and a swipe
            // shrinks from 1.2 towards 0; at half life they stand at 2.0 and 0.6. The 2.5 is
            // SCALE_TAP plus 1, so changing SCALE_TAP alone would make the ring jump from its
            // starting size.
            float scale = mark.m_kind == KIND_TAP ? 2.5f - a : SCALE_SWIPE * a;
            mark.m_img.Transform.LocalScale = new Vector3(scale, scale, 1);
            mark.m_timer -= dt;
            if (mark.m_timer <= 0)
                mark.m_img.GameObject.SetActive(false);
        }
        // A mark that expires in this pass still counted as running, so m_entry falls one Step
        // later, on a pass that finds every timer spent.
        m_entry = any;
    }
}

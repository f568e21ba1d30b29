using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vardelune.Game;

/// <summary>The up and down arrows on a party face of the shop's item view, bobbing in one phase with every other face's.</summary>
public sealed class Shop_IconAnimCtrl : Component
{
    public const float ANIM_MOVE_RANGE = 10f;
    public const float ANIM_TIME = 0.3f;

    public Image? m_upImage;
    public Image? m_downImage;

    bool m_started;

    /// <summary>The phase every face shares; one per running game, so worlds side by side keep their own.</summary>
    sealed class SharedPhase
    {
        public float m_up_init_pos;
        public float m_down_init_pos;
        public bool m_anim_init = true;
        public bool m_anim_sign;
        public float m_anim_time;
    }

    static readonly ConditionalWeakTable<World, SharedPhase> s_phases = new();

    SharedPhase Phase => s_phases.GetValue(World, _ => new SharedPhase());

    public void SetImageActive(bool _up, bool _down)
    {
        if (m_upImage.IsAlive())
            m_upImage.GameObject.SetActive(_up);
        if (m_downImage.IsAlive())
            m_downImage.GameObject.SetActive(_down);
    }

    protected override void OnStart()
    {
        m_started = true;
        var phase = Phase;
        if (!phase.m_anim_init)
            return;
        phase.m_anim_init = false;
        phase.m_up_init_pos = YOf(m_upImage);
        phase.m_down_init_pos = YOf(m_downImage);
        Restart(phase);
    }

    // Enabling a face restarts the shared phase, which puts every face's arrows back in step.
    protected override void OnActivated()
    {
        if (!m_started)
            return;
        var phase = Phase;
        SetY(m_upImage, phase.m_up_init_pos);
        SetY(m_downImage, phase.m_down_init_pos);
        Restart(phase);
    }

    protected override void Step()
    {
        if (!m_started)
            return;
        var phase = Phase;
        float now = World.Clocks.Time;
        float r = Math.Clamp((phase.m_anim_time - now) / ANIM_TIME, 0f, 1f);
        float offset = ANIM_MOVE_RANGE * (phase.m_anim_sign ? 1f - r : r);
        SetY(m_upImage, phase.m_up_init_pos + offset);
        SetY(m_downImage, phase.m_down_init_pos - offset);
        if (r <= 0f)
        {
            phase.m_anim_sign = !phase.m_anim_sign;
            phase.m_anim_time = now + ANIM_TIME;
        }
    }

    void Restart(SharedPhase _phase)
    {
        _phase.m_anim_sign = true;
        _phase.m_anim_time = World.Clocks.Time + ANIM_TIME;
    }

    static float YOf(Image? _image) => _image.IsAlive() ? _image.RectTransform.AnchoredPosition.Y : 0f;

    static void SetY(Image? _image, float _y)
    {
        if (!_image.IsAlive())
            return;
        var rect = _image.RectTransform;
        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, _y);
    }
}

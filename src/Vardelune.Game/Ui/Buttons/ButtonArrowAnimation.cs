/*
 * Runs one out-and-back cycle on the world clock and places each arrow image at its rest position
 * plus a share of the move distance. OnStart sizes the per-arrow arrays to ButtonDatas and
 * measures each image, which must happen before Step indexes them. Each Step then gets one amount
 * from CycleAmount and hands it to MoveArrow for every arrow, so free arrows stay in phase.
 */
using System.Numerics;

namespace Vardelune.Game;

/// <summary>Moves the arrows below it back and forth in one shared cycle; an arrow busy with its own push rejoins near where it left.</summary>
public sealed class ButtonArrowAnimation : IButtonParent
{
    public ButtonArrowSetting? AnimData;
    public bool m_proc_cancel;
    /// <summary>
    /// Clock time at which the current phase ends, not a duration; time spent cancelled still
    /// counts towards it.
    /// </summary>
    public float m_move_time;
    public bool m_move_front;
    public Image?[] m_images = [];
    public Vector2[] m_init_positions = [];
    public Vector2[] m_move_signs = [];
    public bool[] m_x_moves = [];
    public bool[] m_button_parents = [];
    public bool[] m_wait_prev_fronts = [];
    public float[] m_wait_prev_rates = [];

    ButtonArrowSetting? _ownData;

    ButtonArrowSetting Data => ButtonOwnSettings.Of(AnimData, ref _ownData);

    protected override void OnStart()
    {
        base.OnStart();
        m_move_front = true;
        int n = ButtonDatas.Length;
        m_images = new Image?[n];
        m_init_positions = new Vector2[n];
        m_move_signs = new Vector2[n];
        m_x_moves = new bool[n];
        m_button_parents = new bool[n];
        m_wait_prev_fronts = new bool[n];
        m_wait_prev_rates = new float[n];
        for (int i = 0; i < n; i++)
            Measure(i);
        m_move_time = World.Clocks.Time + Data.MoveFrontTime;
    }

    // The pivot sits on the edge the arrow points to: (1, 0.5) moves right, (0.5, 0) down; a centred pivot moves right.
    void Measure(int i)
    {
        var image = ButtonDatas[i].GetImageComponent();
        m_images[i] = image;
        if (!image.IsAlive())
            return;
        var rect = image.RectTransform;
        var pivot = rect.Pivot;
        m_init_positions[i] = rect.AnchoredPosition;
        // Pivot (0, 0.5) gives a horizontal move with sign -1, left; (0.5, 1) fails this test and
        // moves vertically with sign +1.
        m_x_moves[i] = pivot.Y > 0.4f && pivot.Y < 0.6f;
        float sx = pivot.X < pivot.Y ? -1 : 1,
            sy = pivot.Y < pivot.X ? -1 : 1;
        m_move_signs[i] = m_x_moves[i] ? new Vector2(sx, 0) : new Vector2(0, sy);
    }

    /// <summary>Takes the arrows' present places as rest and restarts the cycle outward.</summary>
    public void RequestChildDataReset() => OnStart();

    public void SetProcCancelActive(bool _active) => m_proc_cancel = _active;

    protected override void Step()
    {
        if (m_proc_cancel)
            return;
        // Read before CycleAmount, which may flip the phase: the amount 1 that ends the outward
        // phase must still be paired with front being true.
        bool front = m_move_front;
        float a = CycleAmount();
        for (int i = 0; i < ButtonDatas.Length; i++)
            MoveArrow(i, front, a);
    }

    float CycleAmount()
    {
        float now = World.Clocks.Time;
        if (m_move_front)
        {
            float r = ButtonTime.Remaining(m_move_time - Data.MoveFrontTime, Data.MoveFrontTime, now);
            if (r == 0f)
            {
                m_move_front = false;
                // Counts from now rather than from the old deadline, so a late frame does not
                // shorten the next phase.
                m_move_time = now + Data.MoveBackTime;
            }
            return 1f - r;
        }
        float back = ButtonTime.Remaining(m_move_time - Data.MoveBackTime, Data.MoveBackTime, now);
        if (back == 0f)
        {
            m_move_front = true;
            m_move_time = now + Data.MoveFrontTime;
        }
        return back;
    }

    void MoveArrow(int i, bool front, float a)
    {
        var image = m_images[i];
        if (!image.IsAlive())
            return;
        if (ButtonDatas[i].CheckNowAnimationProc())
        {
            // Only the first busy frame stores the phase; the rate stays at the last amount
            // applied.
            if (!m_button_parents[i])
            {
                m_button_parents[i] = true;
                m_wait_prev_fronts[i] = front;
            }
            return;
        }
        if (m_button_parents[i])
        {
            // An arrow that left outward at 0.4 stays put through the back phase and rejoins once
            // an outward amount reaches 0.4, which avoids a jump.
            bool back = front == m_wait_prev_fronts[i] && (front ? a >= m_wait_prev_rates[i] : a <= m_wait_prev_rates[i]);
            if (!back)
                return;
        }
        // Computed from rest, so errors never add up: amount 0.5, distance 10 and sign (0, -1)
        // give rest plus (0, -5).
        image.RectTransform.AnchoredPosition = m_init_positions[i] + a * Data.MoveDistance * m_move_signs[i];
        m_button_parents[i] = false;
        m_wait_prev_rates[i] = a;
    }
}

/*
 * Holds the routines behind the loading screen, each advanced step by step by its caller. LoadProc
 * runs one whole load and hands its waits on from Fade, while LoadTextProc and ChipProc animate
 * the text and the chip for as long as m_load_text_proc is true. LoadProc clears that flag only
 * when the screen is really closed, so a kept screen goes on animating. SetChip and SetInputEnable
 * do nothing when their target is not alive.
 */
namespace Vardelune.Game;

public partial class LoadingManager
{
    /// <summary>Blocks input, fades the screen in, steps the caller's routine with the gauge following it, then fades out or keeps the screen.</summary>
    IEnumerator<object?> LoadProc()
    {
        SetInputEnable(false);
        m_now_loading = true;
        // True when the previous run left the screen up. The fade-in is then skipped, and
        // CanvasInit(false) is called only if the gauge is shown.
        bool kept = m_hide_cansel;
        if (!kept)
            CanvasInit(true);
        ShowGaugeSpace(m_gauge_show);
        if (kept && m_gauge_show)
            CanvasInit(false);
        if (!kept)
            foreach (var wait in Fade(Data.FadeInTime, fadeIn: true))
                yield return wait;
        if (m_load_action is not null)
        {
            SetAlpha(1f);
            if (m_gauge_show)
                ShowGaugeSpace(true);
            var routine = m_load_action();
            int prev = m_procCount;
            while (routine.MoveNext())
            {
                float done = Math.Max(routine.Current, 0f);
                // Progress is the caller's current fraction plus the finished steps, over the
                // total: 0.5 with m_procCount 1 and m_max_proc_count 4 gives 0.375. A negative
                // Current counts as 0, a total of 0 shows a full gauge, and the gauge is left
                // alone while the fraction is 0 and the count has not moved.
                if (m_gauge_show && (done > 0f || m_procCount != prev))
                    SetGauge(m_max_proc_count > 0 ? (done + m_procCount) / m_max_proc_count : 1f);
                prev = m_procCount;
                yield return null;
            }
        }
        if (m_gauge_show)
            SetGauge(1f);
        // Carries the choice to the next run, which reads it as kept. When the screen stays, input
        // returns without a fade-out or Release.
        m_hide_cansel = m_after_hide_cancel;
        if (m_hide_cansel)
        {
            m_now_loading = false;
            SetInputEnable(true);
            yield break;
        }
        foreach (var wait in Fade(Data.FadeOutTime, fadeIn: false))
            yield return wait;
        // Ends the loops of LoadTextProc and ChipProc before Release; input comes back only as the
        // last step.
        m_load_text_proc = false;
        Release();
        m_now_loading = false;
        SetInputEnable(true);
    }

    /// <summary>A linear fade on real time; a time above 0 takes at least one frame, a time of 0 lands at once.</summary>
    IEnumerable<object?> Fade(float _time, bool fadeIn)
    {
        float end = Now + _time;
        while (end > Now)
        {
            // Share of the time still left: 0.2 s of 0.5 s gives 0.4, so alpha is 0.6 fading in
            // and 0.4 fading out. A _time of 0 never enters the loop, so this does not divide by
            // zero.
            float left = (end - Now) / _time;
            SetAlpha(fadeIn ? 1f - left : left);
            yield return null;
        }
        // Sets the exact end value, since the last frame inside the loop stops short of it.
        SetAlpha(fadeIn ? 1f : 0f);
    }

    /// <summary>Adds a dot every step of the text speed: none at first, then 2, 3, 1, 2, 3 and round again.</summary>
    IEnumerator<object?> LoadTextProc()
    {
        float next = Now + Data.LoadTextAnimetionSpeed;
        while (m_load_text_proc)
        {
            if (Now >= next)
            {
                next = Now + Data.LoadTextAnimetionSpeed;
                m_load_text_count = m_load_text_count + 1 > LOAD_TEXT_MAX_COUNT ? 0 : m_load_text_count + 1;
                SetLoadText(DottedText());
            }
            yield return null;
        }
    }

    string DottedText()
    {
        var text = m_load_text_string ??= new System.Text.StringBuilder(LOAD_TEXT_LENGTH);
        text.Clear().Append(m_load_text_base);
        string dot = Theme.Text(LocaleTextNames.LOAD_NOW_LOADING_PERIOD_ID);
        // The bound is inclusive, so a count of 0 gives one dot and a count of 2 gives three.
        for (int i = 0; i <= m_load_text_count; i++)
            text.Append(dot);
        return text.ToString();
    }

    /// <summary>Walks the chip through the 14 frames of its strip, one frame each 0.2 s.</summary>
    IEnumerator<object?> ChipProc()
    {
        var uv = new Rect(0f, 0f, CHIP_RAW_W, 1f);
        int frame = 0;
        SetChip(uv);
        float end = Now + CHIP_ANIM_TIME;
        while (m_load_text_proc)
        {
            if (end < Now)
            {
                end = Now + CHIP_ANIM_TIME;
                frame++;
                uv.X += CHIP_RAW_W;
                // After the last frame both the index and the offset restart at 0, so rounding
                // from the repeated additions does not build up over the rounds.
                if (frame > CHIP_RAW_COUNT - 1)
                {
                    frame = 0;
                    uv.X = 0f;
                }
                SetChip(uv);
            }
            yield return null;
        }
    }

    void SetChip(Rect _uv)
    {
        var chip = CanvasData.IsAlive() ? CanvasData.m_chip_anim : null;
        if (chip.IsAlive())
            chip.UvRect = _uv;
    }

    static void SetInputEnable(bool _enable)
    {
        var ui = UIManager.Instance;
        if (ui.IsAlive())
            ui.SetEventSystemEnable(_enable);
    }
}

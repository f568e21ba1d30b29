/*
 * Runs the panel's timed part as two routines that share the alpha of the layers.
 * Situation_ShowPorc raises the alpha, then loops without end, so Situation_RequestHide has to
 * stop it before starting Situation_HidePorc. Either routine may take over from the other halfway,
 * and so starts from the alpha it finds.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>Fades the panel in, then swaps HP for attack and defense and turns the status pages every interval until stopped.</summary>
    public IEnumerator<object?> Situation_ShowPorc()
    {
        Situation_SetCanvasActive(true);
        var groups = Situation_Groups().ToArray();
        var from = Array.ConvertAll(groups, g => g.Alpha);
        float end = Now + SITUATION_FADE_IN_TIME;
        for (float left; (left = end - Now) > 0f; )
        {
            float rise = 1f - Math.Clamp(left / SITUATION_FADE_IN_TIME, 0f, 1f);
            // A show that interrupts a fade-out keeps the alpha reached until the rise passes it:
            // from 0.6, with 0.09 s of 0.12 left, the rise is 0.25 and 0.6 stays.
            for (int g = 0; g < groups.Length; g++)
                groups[g].Alpha = Math.Max(from[g], rise);
            yield return null;
        }
        foreach (var group in groups)
            group.Alpha = 1f;
        float status = 0f,
            page = 0f;
        bool swapped = false;
        while (true)
        {
            yield return null;
            status += World.Clocks.DeltaTime;
            page += World.Clocks.DeltaTime;
            if (status >= SITUATION_STATUS_CHANGE_INTERVAL)
            {
                // Subtracting the interval keeps the excess, so 1.52 s leaves 0.02 towards the
                // next swap and the rhythm does not drift.
                status -= SITUATION_STATUS_CHANGE_INTERVAL;
                swapped = !swapped;
                for (int i = 0; i < m_situation_status_space_players.Length; i++)
                    Situation_SwapStatus(i, swapped);
            }
            if (page >= SITUATION_BUFF_CHANGE_INTERVAL)
            {
                page -= SITUATION_BUFF_CHANGE_INTERVAL;
                Situation_BuffViewDataSetting(false);
                Situation_TribeViewDatasetting(false);
            }
        }
    }

    /// <summary>Fades out from whatever alpha was reached, then switches the layers off.</summary>
    public IEnumerator<object?> Situation_HidePorc()
    {
        Situation_SetCanvasActive(true);
        var groups = Situation_Groups().ToArray();
        float end = Now + SITUATION_FADE_OUT_TIME;
        float left;
        // The body runs once more when time is up, which brings the alpha to 0 before the layers
        // go off.
        do
        {
            left = end - Now;
            float fall = Math.Clamp(left / SITUATION_FADE_OUT_TIME, 0f, 1f);
            foreach (var group in groups)
                group.Alpha = Math.Min(group.Alpha, fall);
            if (left > 0f)
                yield return null;
        } while (left > 0f);
        Situation_SetCanvasActive(false);
        m_situation_hide_routine = null;
    }

    /// <summary>A party panel shows attack and defense in place of its HP, or HP again.</summary>
    void Situation_SwapStatus(int _i, bool _values)
    {
        var panel = _i < PlayerUIs.Length ? PlayerUIs[_i] : null;
        if (panel.IsAlive())
            panel.Hp_SetActive(!_values);
        // _i must lie within this array; the party panel alone may be missing.
        var space = m_situation_status_space_players[_i];
        if (space.IsAlive())
            space.SetActive(_values);
    }
}

/*
 * Runs the portraits' changes over time: showing, fading and shaking, one step per frame.
 * Chara_Show_Async decides what a slot needs and hands over to Chara_FadeOut, CreatePortrait or
 * Chara_FadeIn. The loops take their progress from Remaining, which falls from 1 to 0 on the world
 * clock, so frame rate does not change their length. Each routine that runs to its end clears its
 * own handle in the slot.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class MessageManager
{
    /// <summary>Shows the speaker in the slot: replaces another speaker there, or undarkens and re-poses the same one.</summary>
    IEnumerator<object?> Chara_Show_Async(int _id, int _action, int _slot, bool _was_leaving = false)
    {
        var slot = m_chara_eff[_slot];
        // The old speaker must be gone first: the destroying fade resets the slot, and the index
        // of -1 it leaves leads to CreatePortrait below.
        if (slot.HasPortrait && slot.m_eff_id != _id)
            yield return Chara_FadeOut(_slot, SelfData.m_charaFadeTime, true);
        var effects = EffectManager.Instance;
        if (!effects.IsAlive())
            Engine.Log.Warning("MessageManager: no effect manager to show a portrait with");
        else if (slot.m_eff_index < 0)
            CreatePortrait(effects, slot, _id, _action, _slot);
        else if (slot.m_eff_id == _id)
        {
            effects.ColorOff(slot.m_eff_index, slot.m_eff_kind);
            // A fade-out cut short leaves the portrait partly transparent, so it is faded in
            // again; otherwise only the tint has to go.
            if (_was_leaving)
                slot.m_fadeIn_coroutine = StartRoutine(Chara_FadeIn(_slot, SelfData.m_charaFadeTime));
            if (slot.m_eff_action != _action)
            {
                slot.m_eff_action = _action;
                effects.ChangeAction(slot.m_eff_index, slot.m_eff_kind, _action, 1, true, false);
            }
        }
        slot.m_create_coroutine = null;
    }

    IEnumerator<object?> Chara_FadeIn(int _slot, float _seconds)
    {
        var slot = m_chara_eff[_slot];
        if (slot.m_eff_index < 0)
            yield break;
        // Zero seconds goes straight to the end value, which also keeps Remaining from dividing by
        // zero.
        if (_seconds > 0)
        {
            float end = Now + _seconds;
            for (float k = 1; k > 0; k = Remaining(end, _seconds))
            {
                SetAlpha(slot, 1 - k);
                yield return null;
            }
        }
        // The loop ends at k = 0 without drawing it, so full alpha is set here.
        SetAlpha(slot, 1);
        slot.m_fadeIn_coroutine = null;
    }

    IEnumerator<object?> Chara_FadeOut(int _slot, float _seconds, bool _destroy)
    {
        var slot = m_chara_eff[_slot];
        if (slot.m_eff_index < 0)
            yield break;
        if (_seconds > 0)
        {
            float end = Now + _seconds;
            bool tinted = false;
            for (float a = 1; a > 0; a = Remaining(end, _seconds))
            {
                // A portrait being removed is darkened once, after a quarter of the fade: 0.025 s
                // into 0.1 s. A frame long enough to jump to the end skips the tint.
                if (_destroy && !tinted && a <= 0.75f)
                {
                    tinted = true;
                    Darken(slot);
                }
                SetAlpha(slot, a);
                yield return null;
            }
        }
        FadedOut(slot, _destroy);
    }

    void FadedOut(cCharaEffect _slot, bool _destroy)
    {
        // Without destroy the slot keeps its effect at alpha 0, ready for a later fade-in. With
        // it, the effect is released before Reset wipes the index and kind those calls need.
        SetAlpha(_slot, 0);
        var effects = EffectManager.Instance;
        if (_destroy && effects.IsAlive())
        {
            effects.TrakingRelease(_slot.m_eff_index, _slot.m_eff_kind);
            effects.DataClear(_slot.m_eff_kind);
        }
        if (_destroy)
            _slot.Reset();
        _slot.m_fadeOut_coroutine = null;
    }

    IEnumerator<object?> Chara_Proc_Shake(int _slot, float _seconds)
    {
        var slot = m_chara_eff[_slot];
        var effects = EffectManager.Instance;
        if (!effects.IsAlive())
            yield break;
        var start = effects.GetAnchordPosition(slot.m_eff_index, slot.m_eff_kind);
        if (_seconds > 0)
        {
            float end = Now + _seconds;
            for (float k = Remaining(end, _seconds); k > 0; k = Remaining(end, _seconds))
            {
                // Measured from the start position, so steps do not add up. Since k falls from 1,
                // the curve is read from its end: the shipped one gives 3 at 0.9, a shift of 15,
                // and only -4 at 0.15.
                float x = start.X + 0.05f * CHARA_UNIT_PIXELS * SelfData.m_charaShakeCurve.Evaluate(k);
                effects.SetAnchordPosition(slot.m_eff_index, slot.m_eff_kind, new Vector2(x, start.Y));
                yield return null;
            }
        }
        effects.SetAnchordPosition(slot.m_eff_index, slot.m_eff_kind, start);
        slot.m_shake_coroutine = null;
    }

    float Remaining(float _end, float _seconds) => Math.Clamp((_end - Now) / _seconds, 0f, 1f);

    static void SetAlpha(cCharaEffect _slot, float _alpha)
    {
        var effects = EffectManager.Instance;
        if (effects.IsAlive())
            effects.SetAlpha(_slot.m_eff_index, _slot.m_eff_kind, _alpha);
    }
}

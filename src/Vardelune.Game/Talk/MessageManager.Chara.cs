namespace Vardelune.Game;

public sealed partial class MessageManager
{
    /// <summary>Loads the speaker's portrait template ahead of the message; true while the caller must wait for it.</summary>
    public bool Chara_EffPreLoad(string _name, int _id, int _slot)
    {
        if (m_chara_eff_created)
            return false;
        if (m_chara_eff_create_start)
        {
            if (!m_chara_eff_answered)
                return true;
            m_chara_eff_created = true;
            return false;
        }
        var slot = m_chara_eff[_slot];
        if (slot.m_eff_index >= 0 && slot.m_eff_id == _id)
            return false;
        m_chara_eff_create_start = true;
        LoadPortrait(EffectManager.GetLoadPath_AtChara(_name));
        return true;
    }

    void LoadPortrait(string _key)
    {
        int request = ++m_chara_eff_request;
        void Arrived(GameObject? _template)
        {
            if (request != m_chara_eff_request || IsDestroyed)
                return;
            // A portrait that cannot be had must not hold the talk: say so and talk without the picture.
            if (!_template.IsAlive())
                Engine.Log.Warning($"MessageManager: no portrait template \"{_key}\"; the talk goes on without the picture");
            m_chara_eff_obj = _template.IsAlive() ? _template : null;
            m_chara_eff_answered = true;
        }
        var effects = EffectManager.Instance;
        if (effects.IsAlive() && effects.Loader is { } loader)
            loader(_key, Arrived);
        else if (World.GetSystem<AssetStore>() is { } store)
            store.LoadKeyed<GameObject>(_key, load => Arrived(load.Result));
        else
            Arrived(null);
    }

    public bool Chara_CheckEffLoading() => m_chara_eff_create_start;

    /// <summary>Records the portrait to show with the next opening of the window.</summary>
    public void Chara_EntryData(int _id, int _slot, int _action)
    {
        m_chara_entry = true;
        m_chara_id = _id;
        m_chara_pos = _slot;
        m_chara_action = _action;
    }

    /// <summary>Brings in the entered speaker; the other portrait is dimmed, or removed when it is the same speaker.</summary>
    public void Chara_Show()
    {
        if (!m_chara_entry || (uint)m_chara_pos >= CHARA_MAX_LENGTH)
            return;
        m_chara_entry = false;
        int slot = m_chara_pos;
        // A speaker who talks again while still fading out from the last close keeps the slot: it must come back whole.
        bool leaving = m_chara_eff[slot].m_fadeOut_coroutine is not null;
        Chara_StopAllCoroutine(slot);
        m_chara_eff[slot].m_create_coroutine = StartRoutine(Chara_Show_Async(m_chara_id, m_chara_action, slot, leaving));
        int other = 1 - slot;
        var listener = m_chara_eff[other];
        if (!listener.HasPortrait)
            return;
        if (listener.m_eff_id == m_chara_id)
        {
            Chara_StopAllCoroutine(other);
            listener.m_fadeOut_coroutine = StartRoutine(Chara_FadeOut(other, SelfData.m_charaFadeTime, true));
        }
        else
            Darken(listener);
    }

    void Darken(cCharaEffect _slot)
    {
        var effects = EffectManager.Instance;
        if (effects.IsAlive())
            effects.ColorOn(_slot.m_eff_index, _slot.m_eff_kind, EffectBlend.Multiply, SelfData.m_charaDarkColor);
    }

    public void Chara_Hide()
    {
        for (int i = 0; i < CHARA_MAX_LENGTH; i++)
        {
            if (!m_chara_eff[i].HasPortrait)
                continue;
            Chara_StopAllCoroutine(i);
            m_chara_eff[i].m_fadeOut_coroutine = StartRoutine(Chara_FadeOut(i, SelfData.m_charaFadeTime, true));
        }
    }

    /// <summary>Fades the chosen portraits in or out and keeps them; running routines go on.</summary>
    public void Chara_Fade(bool _in, int _slot, float _seconds)
    {
        foreach (int i in Slots(_slot))
        {
            var slot = m_chara_eff[i];
            if (!slot.HasPortrait)
                continue;
            if (_in)
                slot.m_fadeIn_coroutine = StartRoutine(Chara_FadeIn(i, _seconds));
            else
                slot.m_fadeOut_coroutine = StartRoutine(Chara_FadeOut(i, _seconds, false));
        }
    }

    public void Chara_Shake(int _slot, float _seconds)
    {
        foreach (int i in Slots(_slot))
        {
            if (!m_chara_eff[i].HasPortrait)
                continue;
            Chara_StopShakeCoroutine(i);
            m_chara_eff[i].m_shake_coroutine = StartRoutine(Chara_Proc_Shake(i, _seconds));
        }
    }

    /// <summary>A chosen portrait is being created or faded; shaking does not count.</summary>
    public bool Chara_CheckNowProc(int _slot)
    {
        foreach (int i in Slots(_slot))
        {
            var slot = m_chara_eff[i];
            if (slot.HasPortrait && (Running(slot.m_create_coroutine) || Running(slot.m_fadeIn_coroutine) || Running(slot.m_fadeOut_coroutine)))
                return true;
        }
        return false;
    }
}

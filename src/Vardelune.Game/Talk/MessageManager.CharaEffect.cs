/*
 * Holds the state behind the two portraits: what each slot shows, the speaker entered for the next
 * opening, and the progress of the template preload. Chara_EntryData fills the entry and
 * Chara_Show uses it up, while Chara_EffPreLoad drives the preload flags until
 * Chara_EffPreLoaf_Reset clears them. The stop methods work on the routine handles in a slot, and
 * Chara_Destroy joins them with the release of the effect.
 */
namespace Vardelune.Game;

public sealed partial class MessageManager
{
    /// <summary>One portrait slot: the effect shown, whose talk id and action it plays, and the slot's running routines.</summary>
    public sealed class cCharaEffect
    {
        /// <summary>
        /// -1 marks an empty slot in all four numbers; talk id 0 is a real speaker, as HasPortrait
        /// shows.
        /// </summary>
        public int m_eff_index = -1;
        public int m_eff_id = -1;
        public int m_eff_action = -1;
        public int m_eff_kind = -1;
        public Routine? m_create_coroutine;
        public Routine? m_fadeIn_coroutine;
        public Routine? m_fadeOut_coroutine;
        public Routine? m_shake_coroutine;

        public bool HasPortrait => m_eff_id >= 0;

        public void Initialize()
        {
            // Only forgets the handles; a routine still running is not stopped by this.
            Reset();
            m_create_coroutine = null;
            m_fadeIn_coroutine = null;
            m_fadeOut_coroutine = null;
            m_shake_coroutine = null;
        }

        /// <summary>
        /// Leaves the routine handles alone, because FadedOut calls this from inside a routine that
        /// may still have work to do, such as creating the next portrait.
        /// </summary>
        public void Reset()
        {
            m_eff_index = -1;
            m_eff_id = -1;
            m_eff_action = -1;
            m_eff_kind = -1;
        }
    }

    /// <summary>
    /// Index 0 is left and 1 is right; Chara_Show relies on there being two when it finds the
    /// listener as 1 - slot.
    /// </summary>
    public readonly cCharaEffect[] m_chara_eff = [new(), new()];
    public bool m_chara_entry;
    public int m_chara_id = -1;
    public int m_chara_pos = -1;
    public int m_chara_action = -1;
    public bool m_chara_eff_created;
    public bool m_chara_eff_create_start;
    public GameObject? m_chara_eff_obj;

    // Set when the preload's answer came, a missing template included; the count drops answers to a preload since reset.
    bool m_chara_eff_answered;
    int m_chara_eff_request;

    public void Chara_Initialize()
    {
        foreach (var slot in m_chara_eff)
            slot.Initialize();
        m_chara_entry = false;
        m_chara_id = -1;
        m_chara_pos = -1;
        m_chara_action = -1;
        Chara_EffPreLoaf_Reset();
    }

    public void Chara_EffPreLoaf_Reset()
    {
        m_chara_eff_obj = null;
        m_chara_eff_created = false;
        m_chara_eff_create_start = false;
        m_chara_eff_answered = false;
        // An answer is accepted only under its own number: if request 5 is pending, this makes the
        // count 6 and the late answer is dropped.
        m_chara_eff_request++;
    }

    /// <summary>Slots chosen by number, or both for -1.</summary>
    IEnumerable<int> Slots(int _slot)
    {
        // Any negative number picks both slots, and 2 or more picks none.
        for (int i = 0; i < CHARA_MAX_LENGTH; i++)
            if (_slot < 0 || _slot == i)
                yield return i;
    }

    public void Chara_ResetAtPos(int _slot) => m_chara_eff[_slot].Reset();

    /// <summary>
    /// Clears the handles too, so Chara_Show must look at the fade-out handle before calling this.
    /// Alpha and position stay as the routines left them.
    /// </summary>
    public void Chara_StopAllCoroutine(int _slot)
    {
        Chara_StopCreateCoroutine(_slot);
        Chara_StopFadeInCoroutine(_slot);
        Chara_StopFadeOutCoroutine(_slot);
        Chara_StopShakeCoroutine(_slot);
    }

    public void Chara_StopCreateCoroutine(int _slot) => Stop(ref m_chara_eff[_slot].m_create_coroutine);

    public void Chara_StopFadeInCoroutine(int _slot) => Stop(ref m_chara_eff[_slot].m_fadeIn_coroutine);

    public void Chara_StopFadeOutCoroutine(int _slot) => Stop(ref m_chara_eff[_slot].m_fadeOut_coroutine);

    public void Chara_StopShakeCoroutine(int _slot) => Stop(ref m_chara_eff[_slot].m_shake_coroutine);

    static void Stop(ref Routine? _routine)
    {
        _routine?.Stop();
        _routine = null;
    }

    /// <summary>
    /// A handle alone proves nothing: a fade on an empty slot ends early without clearing it.
    /// </summary>
    static bool Running(Routine? _routine) => _routine is { IsRunning: true };

    /// <summary>Stops the slot's routines and removes its portrait at once.</summary>
    public void Chara_Destroy(int _slot)
    {
        // Stopped first, or a running fade would go on with the slot's wiped index.
        Chara_StopAllCoroutine(_slot);
        var slot = m_chara_eff[_slot];
        var effects = EffectManager.Instance;
        if (slot.m_eff_index >= 0 && effects.IsAlive())
        {
            effects.TrakingRelease(slot.m_eff_index, slot.m_eff_kind);
            effects.DataClear(slot.m_eff_kind);
        }
        slot.Reset();
    }
}

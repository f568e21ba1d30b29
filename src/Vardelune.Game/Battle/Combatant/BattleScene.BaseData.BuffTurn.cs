/*
 * Counts statuses down, ends them early and gathers the damage for reflect and rage.
 * Buff_TurnUpdate works slot by slot, while Buff_TurnAdd and Buff_Release end a whole kind through
 * ClearSlots. The bulk releases go through Buff_Release, so turns are zeroed and a lost Runaway is
 * noted there too. Reflect and rage each add up damage until their Initialize method resets them.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    public partial class BaseData
    {
        /// <summary>One countdown after the combatant's action; a status whose turns reach exactly 0 ends.</summary>
        public void Buff_TurnUpdate()
        {
            foreach (var group in m_buffs)
                for (int slot = 0; slot < group.Length; slot++)
                {
                    var kind = group[slot];
                    if (kind == eBuffKind.None || kind.CheckTurnCancel())
                        continue;
                    // The skip mark is used up here, so it spares the status one countdown only.
                    if (m_buff_turn_update_skip[(int)kind])
                    {
                        m_buff_turn_update_skip[(int)kind] = false;
                        continue;
                    }
                    m_buff_turnActive = true;
                    // The test is for exactly 0: a counter that is already 0 drops to -1 and the
                    // slot stays filled.
                    if (--m_buff_turns[(int)kind] == 0)
                        group[slot] = eBuffKind.None;
                }
        }

        /// <summary>Changes the remaining turns (or Veil's charges); the status ends at 0 or less.</summary>
        public void Buff_TurnAdd(eBuffKind _e, int _count)
        {
            m_buff_turnActive = true;
            m_buff_turns[(int)_e] += _count;
            if (m_buff_turns[(int)_e] <= 0)
                ClearSlots(_e);
        }

        public void Buff_Release(eBuffKind _e)
        {
            m_buff_turnActive = true;
            m_buff_turns[(int)_e] = 0;
            // The mark is set only if Runaway was really held, which ClearSlots reports; releasing
            // an absent kind does not raise it.
            if (ClearSlots(_e) && _e == eBuffKind.Runaway)
                m_buff_runawayLost = true;
        }

        public void Buff_AllRelease()
        {
            foreach (var group in m_buffs)
                for (int slot = 0; slot < group.Length; slot++)
                    if (group[slot] != eBuffKind.None)
                        Buff_Release(group[slot]);
        }

        public void Buff_ReleaseWeak(int _release_count) => ReleaseCounted(_release_count, weak: true);

        public void Buff_ReleaseStrength(int _release_count) => ReleaseCounted(_release_count, weak: false);

        /// <summary>
        /// Releases in group and slot order, counting kinds rather than slots: with a count of 1,
        /// slots A, A, B lose both A and keep B. A count of 0 or less releases nothing.
        /// </summary>
        void ReleaseCounted(int _count, bool weak)
        {
            foreach (var group in m_buffs)
                for (int slot = 0; slot < group.Length; slot++)
                {
                    if (_count <= 0)
                        return;
                    var kind = group[slot];
                    if (kind != eBuffKind.None && (weak ? kind.CheckWeak() : kind.CheckStrength()))
                    {
                        Buff_Release(kind);
                        _count--;
                    }
                }
        }

        public bool Buff_CheckActiveWeak() => Buff_GetWeakCount() > 0;

        public bool Buff_CheckActiveStrength() => Buff_GetStrengthCount() > 0;

        /// <summary>
        /// Counts slots, so a kind stacked three times adds three here but costs ReleaseCounted
        /// only one.
        /// </summary>
        public int Buff_GetWeakCount() => m_buffs.Sum(g => g.Count(k => k.CheckWeak()));

        public int Buff_GetStrengthCount() => m_buffs.Sum(g => g.Count(k => k.CheckStrength()));

        public void Buff_ReflectSet(int _damage)
        {
            // The flag is separate from the sum, so a hit of 0 still counts as active.
            m_buff_reflectActive = true;
            m_buff_reflectDamage += _damage;
        }

        public void Buff_RageSet(int _damage)
        {
            m_buff_rageActive = true;
            m_buff_rageDamage += _damage;
        }

        public bool Buff_GetReflectActive() => m_buff_reflectActive;

        public bool Buff_GetRageActive() => m_buff_rageActive;

        /// <summary>The collected damage after Invincible, Runaway and Shield have had their say.</summary>
        public int Buff_GetReflectDamage() => CalcDamageBuff(m_buff_reflectDamage);

        /// <summary>
        /// Reading can spend the shield. With a shield of 100 and 60 collected, the first call
        /// returns 0 and leaves 40; the second breaks the shield and returns 20.
        /// </summary>
        public int Buff_GetRageDamage() => CalcDamageBuff(m_buff_rageDamage);

        public void Buff_ReflectInitialize()
        {
            m_buff_reflectDamage = 0;
            m_buff_reflectActive = false;
        }

        public void Buff_RageInitialize()
        {
            m_buff_rageDamage = 0;
            m_buff_rageActive = false;
        }

        /// <summary>Empties every slot of the kind's group holding it; true when one did.</summary>
        bool ClearSlots(eBuffKind _e)
        {
            int group = _e.GetArrayIndex();
            if (group < 0)
                return false;
            bool held = false;
            var slots = m_buffs[group];
            for (int slot = 0; slot < slots.Length; slot++)
                if (slots[slot] == _e)
                {
                    slots[slot] = eBuffKind.None;
                    held = true;
                }
            return held;
        }
    }
}

/*
 * Prepares a battle for passive tests and offers short ways to shape and observe it. The
 * constructor blanks the passive tables, creates the combatants, empties their slots and fields
 * them. A test then chains Passive, Effect and Flags, which write straight into the tables of
 * LoadDataManager, and assigns the ids to combatants itself. RunQueue plays the queued checks, and
 * Standing, Banners and Views show what came of them.
 */
using Vardelune.Engine;
using Vardelune.Game.Tests.Events;
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Battle;

/// <summary>A battle of two party members and two enemies over eight blank passives that a test shapes, with the battle event file at hand.</summary>
public sealed class PassiveWorld : IDisposable
{
    /// <summary>
    /// First dimension of the passive tables, so valid ids run from 0 to 7.
    /// </summary>
    public const int PASSIVES = 8;

    public PassiveWorld()
    {
        // Works here because W's initializer has already run by the time the constructor body
        // starts.
        FillPassives(Data);
        Party = [W.Player(0, 0), W.Player(1, 1)];
        Enemies = [W.Enemy(0, 0), W.Enemy(1, 1)];
        // -1 marks a slot as empty, so a combatant has only the passives a test gives it.
        foreach (var c in Party.Cast<BaseData>().Concat(Enemies))
            for (int slot = 0; slot < 5; slot++)
                c.Passive_SetID(slot, -1);
        W.Fielded(Party, Enemies);
    }

    public BattleWorld W { get; } = new();

    public BattleScene Scene => W.Scene;

    public LoadDataManager Data => W.Data;

    public PlayerData[] Party { get; }

    public EnemyData[] Enemies { get; }

    public List<string> Views => W.Views;

    /// <summary>
    /// The filter is lazy and runs again on each enumeration, so banners logged later are included.
    /// </summary>
    public IEnumerable<string> Banners => Views.Where(v => v.StartsWith("banner", StringComparison.Ordinal));

    /// <summary>Passive <paramref name="_id"/>: when it triggers and on what condition.</summary>
    public PassiveWorld Passive(
        int _id,
        ePassiveTiming _timing,
        int _value = 0,
        ePassiveFlagTarget _on = ePassiveFlagTarget.Self,
        ePassiveFlagKind _kind = ePassiveFlagKind.Always,
        int _flag_value = 0
    )
    {
        // Arguments left out are written as their defaults, so a second call for the same id
        // replaces the earlier trigger and condition but not the effects.
        Data.m_passive_sh![_id, PASSIVE_SH_TIMING] = (int)_timing;
        Data.m_passive_sh[_id, PASSIVE_SH_VALUE] = _value;
        Data.m_passive_sh[_id, PASSIVE_SH_FLG_TARGET] = (int)_on;
        Data.m_passive_sh[_id, PASSIVE_SH_FLG_KIND] = (int)_kind;
        Data.m_passive_sh[_id, PASSIVE_SH_FLG_VALUE] = _flag_value;
        return this;
    }

    /// <summary>One of the passive's two effects.</summary>
    public PassiveWorld Effect(
        int _id,
        int _eff,
        eSkillEff _kind,
        ePassiveFlagTarget _target = ePassiveFlagTarget.Self,
        int _rate = 100,
        int _value = 10,
        int _count = 0,
        int _turn = 3
    )
    {
        // With the default rate of 100 an effect does not depend on luck. A _count of 0 sets no
        // limit, so a stacking effect keeps growing at each check.
        Data.m_passive_i![_id, _eff, PASSIVE_I_EFF_KIND] = (int)_kind;
        Data.m_passive_i[_id, _eff, PASSIVE_I_EFF_TARGET] = (int)_target;
        Data.m_passive_i[_id, _eff, PASSIVE_I_EFF_RATE] = _rate;
        Data.m_passive_i[_id, _eff, PASSIVE_I_EFF_VALUE] = _value;
        Data.m_passive_i[_id, _eff, PASSIVE_I_EFF_COUNT] = _count;
        Data.m_passive_i[_id, _eff, PASSIVE_I_EFF_TURN] = _turn;
        return this;
    }

    /// <summary>
    /// Both flags are written on each call, so naming only one resets the other to false. Without
    /// _duplicate, a repeated trigger leaves the standing record at its first value.
    /// </summary>
    public PassiveWorld Flags(int _id, int _eff, bool _duplicate = false, bool _remove = false)
    {
        Data.m_passive_eff_b![_id, _eff, PASSIVE_EFF_B_DUPLICATE] = _duplicate;
        Data.m_passive_eff_b[_id, _eff, PASSIVE_EFF_B_REMOVE] = _remove;
        return this;
    }

    /// <summary>The battle event file, one eventer per entry, as the passives' events name them.</summary>
    public void BattleEvents(params (string Name, byte[] Code)[] _eventers)
    {
        var events = W.State.EventWorld;
        // An eventer is found by name, so an entry has to use a string from the passive table,
        // such as ev0a or ev0b for passive 0.
        events.Resources["Bin/ev_battle"] = EventBytes.File([.. _eventers.Select(e => (e.Name, Array.Empty<short>(), e.Code))]);
        events.Resources["Bin/ev_str_ev_battle_jp"] = EventBytes.Strings("Rook", "Hold the line");
        events.Resources["Bin/ev_str_ev_battle_en"] = EventBytes.Strings("Rook", "Hold the line");
    }

    /// <summary>Makes the battle the running scene, so that scripts reach it.</summary>
    public void Running()
    {
        // The manager is a component, so it needs a game object of its own in the world before the
        // battle can be entered in it.
        var scenes = new GameObject(W.World, "Scenes").AddComponent<UserSceneManager>();
        scenes.EntryList(Scene, eUserSceneKind.Battle);
    }

    /// <summary>Runs the passive state until the queue hands the turn on, a frame at a time.</summary>
    public int RunQueue(int _frames = 20)
    {
        int frames = 0;
        // The limit keeps a stuck queue from hanging the test. The counter also rises on the test
        // that fails at the limit, so with 20 frames a result of 21 means the queue never
        // finished, while 20 means it finished on the last one. A scene outside the passive state
        // gives 0.
        while (Scene.m_turn_state == TURN_PASSIVE_PROC && frames++ < _frames)
            Scene.Passive_Proc_ListOrder();
        return frames;
    }

    /// <summary>The standing records, as "eff value side index".</summary>
    public string[] Standing() =>
        [
            .. Scene.m_passive_activeList.Select(r =>
                $"{r.m_eff} {r.m_value} {r.m_target_player} {(r.m_target_all ? "all" : r.m_target_index.ToString())}"
            ),
        ];

    /// <summary>
    /// Depends on nothing but the manager passed in, so it can blank the tables without a
    /// PassiveWorld. It replaces the arrays outright, dropping whatever they held.
    /// </summary>
    internal static void FillPassives(LoadDataManager d)
    {
        d.m_passive_sh = new int[PASSIVES, PASSIVE_SH_LENGTH];
        d.m_passive_s = new string[PASSIVES, PASSIVE_S_LENGTH];
        d.m_passive_i = new int[PASSIVES, PASSIVE_DATA_LENGTH, PASSIVE_I_LENGTH];
        d.m_passive_eff_b = new bool[PASSIVES, PASSIVE_DATA_LENGTH, PASSIVE_EFF_B_LENGTH];
        d.m_passive_b = new bool[PASSIVES, PASSIVE_B_LENGTH];
        for (int id = 0; id < PASSIVES; id++)
        {
            // New int arrays hold 0, which is itself a valid id, so "no album entry" has to be
            // written as -1.
            d.m_passive_sh[id, PASSIVE_SH_ALBUM_ID] = -1;
            // A passive that no test shapes keeps the kind None; Passive replaces it with Always
            // unless told otherwise.
            d.m_passive_sh[id, PASSIVE_SH_FLG_KIND] = (int)ePassiveFlagKind.None;
            d.m_passive_s[id, PASSIVE_S_NAME] = $"P{id}";
            d.m_passive_s[id, PASSIVE_S_EV_0] = $"ev{id}a";
            d.m_passive_s[id, PASSIVE_S_EV_1] = $"ev{id}b";
            for (int eff = 0; eff < PASSIVE_DATA_LENGTH; eff++)
            {
                // Both effects start out as None_0, so a test that sets only effect 0 leaves
                // effect 1 idle. Effect does not write the id, which therefore stays at -1.
                d.m_passive_i[id, eff, PASSIVE_I_EFF_KIND] = (int)eSkillEff.None_0;
                d.m_passive_i[id, eff, PASSIVE_I_EFF_ID] = -1;
            }
        }
    }

    /// <summary>
    /// The scene, data and combatants all come from W, so releasing it is all the clean-up this
    /// class does.
    /// </summary>
    public void Dispose() => W.Dispose();
}

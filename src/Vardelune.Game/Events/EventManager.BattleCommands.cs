/*
 * Runs the battle commands of an event script: it starts field battles, passes end, talk and pause
 * requests to a running battle, and plays the encounter effect. BattleCommand reads a command's
 * operands before it tests for a scene, so the script position stays right even when there is
 * nothing to act on. Its result tells the slot whether to yield (true) or go on in the same frame
 * (false). The encounter row passes between commands through the cache manager, and the shown
 * effect's slot through m_evt_btl_enc_temp_1.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class EventManager
{
    const int BATTLE_ENC_EFFECT_KIND = 20;
    const int BATTLE_ENC_EFFECT_ROW = 63;

    /// <summary>The event map effect slot of the encounter effect a script showed, waited for by the next command.</summary>
    public int m_evt_btl_enc_temp_1;

    /// <summary>Battles started from the field, and inside a battle its combatants, its end, its talk and its pauses.</summary>
    bool BattleCommand(int _command)
    {
        var battle = RunningScene<BattleScene>();
        switch (_command)
        {
            case EV_BATTLE_ENCOUNT:
            case EV_BATTLE_SET_ONLY:
                int control = ReadEvent(2);
                int index = SetEncounterRow(control, ReadEvent(2));
                // A row of -1 means the lookup found no battle, so none is started, though the
                // encounter command still yields. The set-only form stores the row and goes on at
                // once.
                if (_command == EV_BATTLE_ENCOUNT && index != -1)
                    StartFieldBattle(false);
                return _command == EV_BATTLE_ENCOUNT;
            case EV_BATTLE_SET_DATA:
                Battle_SetDataCommand(battle);
                return false;
            case EV_BATTLE_WIN:
            case EV_BATTLE_LOSE:
                if (battle.IsAlive())
                    battle.Passive_RequestBattleEnd(_command == EV_BATTLE_WIN);
                return true;
            case EV_BATTLE_TALK:
                int face = ReadEvent(2);
                string title = ReadEventString();
                string text = ReadEventString();
                if (battle.IsAlive())
                    battle.Talk_Entry(face, title, text);
                return true;
            case EV_BATTLE_ENC_USE_PREV_SET:
                // No row is looked up here, so the index an earlier command left in the cache
                // stays as it is.
                StartFieldBattle(true);
                return false;
            case EV_BATTLE_SET_WAIT:
                float seconds = ReadEventTime();
                if (battle.IsAlive())
                    battle.SetWaitEvent(seconds);
                return true;
            default:
                EncounterEffectCommand(_command);
                return true;
        }
    }

    /// <summary>
    /// The wait command steps back two bytes, the length of its own number, while the effect still
    /// plays, so the slot reads the same command again on its next run.
    /// </summary>
    void EncounterEffectCommand(int _command)
    {
        if (_command == EV_BATTLE_SHOW_ENC_EFF)
        {
            var cache = CacheManager.Instance;
            m_evt_btl_enc_temp_1 = Map_Effect_PlayAtCentre(
                cache.IsAlive() ? cache.GetEncountEffect() : null,
                BATTLE_ENC_EFFECT_KIND,
                BATTLE_ENC_EFFECT_ROW,
                null
            );
        }
        else if (_command == EV_BATTLE_WAIT_ENC_EFF && Map_Effect_EndWait(m_evt_btl_enc_temp_1))
            ReverseNowEvent(2);
    }

    static void StartFieldBattle(bool _eff_skip)
    {
        var field = RunningScene<MapScene>();
        if (field.IsAlive())
            field.RequestTurnBattleChange(_eff_skip);
    }

    /// <summary>
    /// The result is stored even when it is -1, so a failed lookup also replaces the row set
    /// before.
    /// </summary>
    static int SetEncounterRow(int _control, int _id)
    {
        var data = LoadDataManager.Instance;
        var cache = CacheManager.Instance;
        int index = data.IsAlive() ? data.Encount_GetEventBattleIndex(_control, _id) : -1;
        if (cache.IsAlive())
            cache.m_encountTableIndex = index;
        return index;
    }

    static T? RunningScene<T>()
        where T : BaseScene
    {
        var scenes = UserSceneManager.Instance;
        var scene = scenes.IsAlive() ? scenes.GetScene<T>() : null;
        return scene.IsAlive() ? scene : null;
    }
}
